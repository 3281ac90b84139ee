namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The combo bar as the designer set it. 270 counted strokes fill it (about three minutes of brisk
/// pumping, two and a half of automatic pumping); a full bar pays a hundred strokes' oil at the rate
/// without the video multiplier, and a gem. A pause of more than <see cref="InactivitySeconds"/> of game
/// time without a stroke empties it: game time, so a sponsor break or a minimised window never does.
/// </summary>
public static class ComboSetup
{
    public const int MaxProgress = 270;
    public const long BonusStrokes = 100;
    public const double InactivitySeconds = 6;
}
