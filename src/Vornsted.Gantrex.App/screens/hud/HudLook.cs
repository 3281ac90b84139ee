using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The designer's values of the panels, in canvas units of the 540 x 960 design: sizes and places of the
/// strips, counters and buttons, and their colours. The location's own colours come from its info setup.
/// </summary>
public static class HudLook
{
    /// <summary>The panels' canvas: over the scene's own displays, under the dialogs and help faces.</summary>
    public const int CanvasSortOrder = SceneScreens.CanvasSortOrder - 20;

    // Top strip: the counters' row; the buttons hang below it. The strip reaches far above the
    // screen so that moving the panel below a display cut-out leaves no gap.
    public const float TopStripHeight = 74;
    public const float TopStripOverhang = 240;
    /// <summary>Down to below the round buttons' names: a list opens under this.</summary>
    public const float TopPanelHeight = 184;
    public static readonly Vector2 CounterSize = new(124, 48);
    public const float CounterGap = 6;
    public const float CounterTop = 13;
    public const float CounterFontSize = 25;
    public const float CounterIconSize = 46;

    public const float RoundButtonSize = 74;
    public const float RoundButtonTop = 82;
    public const float ButtonMargin = 12;
    /// <summary>Between a round button's name and the round button under it.</summary>
    public const float SecondRowGap = 34;

    // Bottom strip at home and its three buttons.
    public const float BottomStripHeight = 108;
    public static readonly Vector2 BottomButtonSize = new(150, 84);
    public const float BottomButtonIconSize = 52;

    public static readonly PanelStyle CounterPill = new(new Color(20, 28, 40, 190), new Color(12, 18, 28, 205), Radius: 22, OutlineWidth: 2f,
        Outline: new Color(255, 255, 255, 70), Shadow: new Color(0, 0, 0, 60), ShadowBlur: 3, ShadowOffsetY: 2, HighlightAlpha: 0.12f);

    public static readonly ButtonStyle MapButton = new(Palette.Hex("#2F9BEA"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle HomeButton = new(Palette.Hex("#5CC93B"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle ChestsButton = new(Palette.Hex("#FF9F1C"), Radius: 36, Depth: 6);

    public static readonly PanelStyle Badge = new(Palette.Hex("#FFD34D"), Palette.Hex("#F29B12"), Radius: 20, OutlineWidth: 3f,
        Outline: Palette.Hex("#8A4512"), ShadowBlur: 4, ShadowOffsetY: 3, HighlightAlpha: 0.35f);
    public static readonly Color BadgeText = Color.White;
    public static readonly Color BadgeOutline = Palette.Hex("#7A3A0C");
}
