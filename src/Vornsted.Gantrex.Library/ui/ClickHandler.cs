/*
 * Calls back without arguments, so a handler must itself know what was clicked.
 */
namespace Vornsted.Gantrex.Library.UI;

public delegate void ClickHandler();
