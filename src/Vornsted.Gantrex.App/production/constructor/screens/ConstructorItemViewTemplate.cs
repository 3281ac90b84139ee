/*
 * Lays out one page of the constructor dialog in code. Build adds a ConstructorItemView to the
 * given panel, creates the title, the part grid and the row of pills under it, and stores what
 * later code must fill or switch in the view's fields; the title and the numbers start without a
 * value. Heights count down from the panel's top edge, so they are passed as negative y, and the
 * pill row is derived from the grid's height. Bonus makes the two green pills, which differ only
 * in name, icon and position.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The constructor's page: the pump's name, its part grid, the parts held and what the pump adds.</summary>
public static class ConstructorItemViewTemplate
{
    /// <summary>
    /// Side of one grid place. ConstructorTemplates derives the heights of its arrows and its
    /// button from it too, while the panel's size is fixed there, so a larger cell also needs a
    /// larger panel.
    /// </summary>
    public const float Cell = 84;

    /// <summary>Builds the page under <paramref name="panel"/>, its name <paramref name="top"/> units below the panel's top.</summary>
    public static ConstructorItemView Build(RectTransform panel, float top)
    {
        var view = panel.GameObject.AddComponent<ConstructorItemView>();
        var name = DialogTemplates.Place(panel, "Name", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 20), new Vector2(360, 40));
        view._title = LabUi.TermText(name, "Text", "", 28, LabUi.Ink, bold: true, TextAnchor.MiddleCenter);
        view._title.Label!.Wrap = HorizontalWrap.Overflow;
        float gridTop = top + 46;
        // Created before the grid so that it lies behind it, on the same centre: 5 * 84 + 16 = 436
        // units leave a rim of 8 round the 420-unit grid.
        var well = DialogTemplates.Place(panel, "Well", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -gridTop - 2.5f * Cell), new Vector2(5 * Cell + 16, 5 * Cell + 16));
        LabUi.Panel(well, LabUi.Well);
        view._grid = PartGridTemplate.Build(panel, "Grid", new Vector2(0, -gridTop - 2.5f * Cell), Cell);

        // Height of the pills: top + 46 + 420 + 36 = top + 502.
        float row = gridTop + 5 * Cell + 36;
        var parts = DialogTemplates.Place(panel, "Parts", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-120, -row), new Vector2(124, 44));
        LabUi.Panel(parts, LabUi.InkPill);
        LabUi.Icon(parts, "Icon", Resources.LoadSprite("gear"), new Vector2(0, 0.5f), new Vector2(22, 0), 34);
        view._partsText = LabUi.Label(parts, "Count", 24, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(40, 2, 8, 2));
        view._partsText.Wrap = HorizontalWrap.Overflow;
        (view._extractionGroup, view._extractionText) = Bonus(panel, "Extraction", HudIcons.Products, new Vector2(20, -row));
        (view._diamondGroup, view._diamondText) = Bonus(panel, "Diamonds", HudIcons.Rubies, new Vector2(140, -row));
        return view;
    }

    private static (GameObject, Text) Bonus(RectTransform panel, string name, Sprite icon, Vector2 at)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), at, new Vector2(108, 44));
        LabUi.Panel(rt, new PanelStyle(Palette.Hex("#EAF7E2"), Palette.Hex("#CFEBC0"), Radius: 16, OutlineWidth: 2, Outline: Palette.Hex("#7DBF62"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0));
        LabUi.Icon(rt, "Icon", icon, new Vector2(0, 0.5f), new Vector2(22, 0), 34);
        var text = LabUi.Label(rt, "Value", 24, LabUi.Green, bold: true, TextAnchor.MiddleCenter, new Vector4(40, 2, 6, 2));
        text.Wrap = HorizontalWrap.Overflow;
        return (rt.GameObject, text);
    }
}
