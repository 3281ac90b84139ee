namespace Vornsted.Gantrex.Engine.Art;

/// <summary>Colour helpers for painting in one palette.</summary>
public static class Palette
{
    /// <summary>Towards white for positive <paramref name="amount"/> (0..1), towards black for negative.</summary>
    public static Color Shade(Color c, float amount)
        => amount >= 0 ? Color.Lerp(c, new Color(255, 255, 255, c.A), amount) : Color.Lerp(c, new Color(0, 0, 0, c.A), -amount);

    public static Color Hex(string hex) => Color.FromHex(hex);

    // The game's base hues: warm sand and oil, sky blues, money greens.
    public static readonly Color Oil = Hex("#2B2118");
    public static readonly Color Sand = Hex("#F2C46D");
    public static readonly Color SkyTop = Hex("#3A8DDE");
    public static readonly Color SkyBottom = Hex("#BFE6FF");
    public static readonly Color Grass = Hex("#67B847");
    public static readonly Color Money = Hex("#4CB848");
    public static readonly Color Gold = Hex("#FFC533");
    public static readonly Color Ruby = Hex("#E0344B");
    public static readonly Color Ink = Hex("#1E2A3A");
    public static readonly Color Paper = Hex("#FFF7E8");
}
