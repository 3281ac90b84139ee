namespace Vornsted.Gantrex.Library.UI;

/// <summary>Runs when the negative button of a message dialog is clicked, before the dialog closes.</summary>
public delegate void NegativeHandler();
