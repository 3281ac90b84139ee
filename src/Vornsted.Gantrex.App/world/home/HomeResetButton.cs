using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// What the home field adds to its screen for the progress reset: the reset button under the catalogue's,
/// with the multiplier it earns, and its controller.
/// </summary>
public static class HomeResetButton
{
    private static readonly ButtonStyle ResetStyle = new(Palette.Hex("#F2B52A"), Radius: 36, Depth: 6);

    public static void Install(RectTransform canvas)
    {
        var reset = new GameObject(nameof(ProgressResetController)).AddComponent<ProgressResetController>();
        reset._resetButton = ResetButton(canvas);
    }

    // A gold round button under the catalogue's on the left: the multiplier the reset earns, "Reset" under it.
    private static Button ResetButton(RectTransform canvas)
    {
        float y = -HudLook.RoundButtonTop - HudLook.RoundButtonSize * 1.5f - 44;
        var button = TopPanelBuilder.RoundButton(canvas, "Reset", ResetStyle, Resources.LoadSprite("sparkles"), TermKeys.ResetButton, Vector2.Zero);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(HudLook.ButtonMargin + HudLook.RoundButtonSize / 2, y);
        var badge = DialogRows.Badge(rt, "Next", "", Palette.Hex("#E8483A"), new Vector2(0, 1), new Vector2(6, -6), 38);
        badge.AddComponent<ResetBadge>();
        // Hidden until the scene's start finds a reset possible.
        button.GameObject.SetActive(false);
        return button;
    }
}
