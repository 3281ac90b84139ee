using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The world map's round wheel-of-fortune button, in the bottom-left corner: the shop and VIP hold the
/// top-left corner and the markers the rest.</summary>
public static class MapWheelButton
{
    public const string Tag = "mapWheel";
    private static readonly ButtonStyle Face = new(Palette.Hex("#9A5CF0"), Radius: 36, Depth: 6);

    public static Button Build(RectTransform root)
    {
        var button = TopPanelBuilder.RoundButton(root, "Wheel", Face, WheelArt.Disc, TermKeys.MapWheelButton, Vector2.Zero);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 0);
        // Its caption hangs under it, so it stands a caption's height above the margin.
        rt.AnchoredPosition = new Vector2(HudLook.ButtonMargin + HudLook.RoundButtonSize / 2, HudLook.ButtonMargin + 26 + HudLook.RoundButtonSize / 2);
        button.GameObject.Tag = Tag;
        return button;
    }
}
