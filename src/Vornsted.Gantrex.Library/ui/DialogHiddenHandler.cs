using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Told that a dialog was hidden (it is destroyed right after); receives the dialog's object.</summary>
public delegate void DialogHiddenHandler(GameObject dialog);
