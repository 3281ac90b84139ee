using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The laboratory's and the forge's own buttons in the top panel: researches, constructor and forge, from the left.</summary>
public static class LabPanelButtons
{
    public const string ForgeButtonTag = TutorialTargets.ForgeButton;

    public static readonly ButtonStyle ResearchesStyle = new(Palette.Hex("#3FB8C9"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle ConstructorStyle = new(Palette.Hex("#9A5CF0"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle ForgeStyle = new(Palette.Hex("#E8672A"), Radius: 36, Depth: 6);

    public static bool Has(Production.LocationType location) => location is Production.LocationType.LABORATORY or Production.LocationType.FORGE;

    public static void Add(RectTransform panel, CommonTopPanelController controller, float y)
    {
        float x = HudLook.ButtonMargin + HudLook.RoundButtonSize / 2;
        // A little wider apart than the map and home buttons, so longer names stay clear of each other.
        float step = HudLook.RoundButtonSize + 18;
        controller._researchesItemsButton = Left(TopPanelBuilder.RoundButton(panel, "Researches", ResearchesStyle, Resources.LoadSprite("test_tube"), TermKeys.PanelResearches, Vector2.Zero), x, y);
        controller._constructorButton = Left(TopPanelBuilder.RoundButton(panel, "Constructor", ConstructorStyle, Resources.LoadSprite("gear"), TermKeys.PanelConstructor, Vector2.Zero), x + step, y);
        controller._forgeButton = Left(TopPanelBuilder.RoundButton(panel, "Forge", ForgeStyle, Resources.LoadSprite("hammer"), TermKeys.PanelForge, Vector2.Zero), x + 2 * step, y);
        controller._forgeButton.GameObject.Tag = ForgeButtonTag;
        // The reset badge would stand over the forge's button: it moves right, beside it.
        if (controller._xBonus?.Transform is RectTransform badge)
        {
            badge.AnchorMin = badge.AnchorMax = new Vector2(0, 1);
            badge.AnchoredPosition = new Vector2(x + 2 * step + HudLook.RoundButtonSize / 2 + BadgeGap + badge.SizeDelta.X / 2, badge.AnchoredPosition.Y);
        }
    }

    /// <summary>Space between the forge's button and the reset badge beside it.</summary>
    public const float BadgeGap = 8;

    private static Library.UI.Button Left(Library.UI.Button button, float x, float y)
    {
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, y);
        return button;
    }
}
