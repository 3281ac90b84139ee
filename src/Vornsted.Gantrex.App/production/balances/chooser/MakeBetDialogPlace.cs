namespace Vornsted.Gantrex.App.Production;

/// <summary>Which casino game asked the amount chooser for a bet.</summary>
public enum MakeBetDialogPlace
{
    Roulete = 0,
    Bugs = 1,
    Slots = 2,
}
