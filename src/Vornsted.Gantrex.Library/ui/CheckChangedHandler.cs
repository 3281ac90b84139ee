/*
 * Passes a check state to a listener, which can return no answer.
 */
namespace Vornsted.Gantrex.Library.UI;

public delegate void CheckChangedHandler(bool isChecked);
