using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>What the casino's two choosers add to the common amount chooser.</summary>
internal static class ChooserPanels
{
    public static readonly PanelStyle PrizePlate = new(Palette.Hex("#FFFDF6"), Palette.Hex("#F1E3C4"), Radius: 14, OutlineWidth: 2f,
        Outline: Palette.Hex("#C9A46A"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.2f);

    /// <summary>Makes the chooser's panel taller, keeping what hangs from its top and its bottom in place.</summary>
    public static RectTransform Grow(GameObject dialog, float by)
    {
        var panel = (RectTransform)dialog.Transform.Find("Panel")!;
        panel.SizeDelta += new Vector2(0, by);
        return panel;
    }

    /// <summary>A silver and a gold token icon at one place of a row; the dialog shows the one of its kind.</summary>
    public static (GameObject Silver, GameObject Gold) KindIcons(RectTransform row, Vector2 fromRight, float size)
    {
        var silver = HudWidgets.Icon(row, "SilverKind", DialogIconArt.SilverCoin(), new Vector2(1, 0.5f), fromRight, size);
        var gold = HudWidgets.Icon(row, "GoldKind", DialogIconArt.GoldCoin(), new Vector2(1, 0.5f), fromRight, size);
        return (silver.GameObject, gold.GameObject);
    }
}
