/*
 * Holds the casino's shared palette: plain colours, the styles that panel sprites are drawn from,
 * and the colour of each roulette point type. The values are read-only and set once when the class
 * is initialised. CasinoDialogFrame draws the game dialogs' background from Panel, and their
 * counters, toast line and value plates from Plate, so a change to either style shows in every
 * dialog built on that frame.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The casino's colours: a night-purple hall with gold trim and neon accents.</summary>
public static class CasinoLook
{
    public static readonly Color Night = Palette.Hex("#1C0B33");
    public static readonly Color Plum = Palette.Hex("#3B1660");
    public static readonly Color Violet = Palette.Hex("#6A2BA8");
    /// <summary>
    /// Also the text colour of the toast line, which sits on the dark Plate.
    /// </summary>
    public static readonly Color Gold = Palette.Hex("#FFC533");
    public static readonly Color GoldDark = Palette.Hex("#9A6A12");
    public static readonly Color NeonPink = Palette.Hex("#FF4FD8");
    public static readonly Color NeonCyan = Palette.Hex("#3FE8FF");
    public static readonly Color Felt = Palette.Hex("#1F7A4A");
    public static readonly Color FeltDark = Palette.Hex("#0F4A2B");
    public static readonly Color Win = Palette.Hex("#7CFF6B");
    public static readonly Color Red = Palette.Hex("#E8344A");
    public static readonly Color Blue = Palette.Hex("#2F7BEA");
    public static readonly Color Yellow = Palette.Hex("#F2C21B");
    public static readonly Color ZeroGreen = Palette.Hex("#2EB15A");

    /// <summary>The games' dialog panel: deep purple with a gold rim.</summary>
    public static readonly PanelStyle Panel = new(Palette.Hex("#4A1D78"), Palette.Hex("#26103F"), Radius: 26, OutlineWidth: 4f,
        Outline: Palette.Hex("#E0A526"), Shadow: new Color(0, 0, 0, 130), ShadowBlur: 8, ShadowOffsetY: 6, HighlightAlpha: 0.18f);

    /// <summary>A dark inset plate (counters, labels, the toast line).</summary>
    public static readonly PanelStyle Plate = new(Palette.Hex("#190A2C"), Palette.Hex("#2A1246"), Radius: 16, OutlineWidth: 2.5f,
        Outline: Palette.Hex("#B07E1E"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.08f);

    /// <summary>The green baize of the roulette table and the bugs' track.</summary>
    public static readonly PanelStyle Baize = new(Palette.Hex("#23915A"), Palette.Hex("#146238"), Radius: 18, OutlineWidth: 4f,
        Outline: Palette.Hex("#D9A441"), ShadowBlur: 4, ShadowOffsetY: 3, HighlightAlpha: 0.12f);

    /// <summary>
    /// Red, Blue and Yellow have their own arms and any other value falls to ZeroGreen, so a type
    /// added to the enum would show green without an error until it gets an arm here.
    /// </summary>
    public static Color ColourOf(RoulettePointType type) => type switch
    {
        RoulettePointType.Red => Red,
        RoulettePointType.Blue => Blue,
        RoulettePointType.Yellow => Yellow,
        _ => ZeroGreen,
    };
}
