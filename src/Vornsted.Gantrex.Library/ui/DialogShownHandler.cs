using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Told that a dialog was shown; receives the dialog's object.</summary>
public delegate void DialogShownHandler(GameObject dialog);
