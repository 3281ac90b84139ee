namespace Vornsted.Gantrex.Library.UI;

/// <summary>Told how many dialogs are open after one opened or closed.</summary>
public delegate void CountChangeHandler(int count);
