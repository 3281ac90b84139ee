using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>Small helpers the casino's screens share.</summary>
internal static class CasinoUi
{
    /// <summary>A one-line label that shrinks (down to <paramref name="min"/>) to fit its box rather than wrap.</summary>
    public static Text Fit(Text text, float min, float max)
    {
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = min;
        text.MaxSize = max;
        return text;
    }
}
