/*
 * Builds the forge dialog as a tree of objects and hands the pieces to the fields that
 * ForgeDialog, ForgeContent, ForgeScroll and ForgeDetail read later. Build lays the panel out from
 * the top down, each block's middle derived from the one above, and calls Strip for the scrolling
 * row, which calls Tile for its sample tile. Names, pictures and counts stay empty here, because
 * ForgeDialog.Setup fills them when a constructor is shown. A field left unassigned here is
 * skipped by the null checks in those classes, so the matching element would stay dead without an
 * error.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The forge dialog: the constructor's name between its arrows, its part grid, the strip of parts with
/// their prices (the chosen one framed in the middle), and the start button, or the running job.
/// </summary>
public static class ForgeDialogTemplate
{
    public static readonly Template Template = new(nameof(ForgeDialog), Build);

    public const float Cell = 54;
    /// <summary>
    /// A tile and its gap take 116 + 14 = 130 units, the distance the row travels from one chosen
    /// tile to the next.
    /// </summary>
    public const float TileWidth = 116, TileHeight = 136, TileGap = 14;
    public const float StripWidth = 430;

    /// <summary>
    /// Offsets below are measured down from the panel's top edge and so are negated when placed.
    /// With Cell at 54 the grid's middle is top + 187, the strip's middle top + 414 and the action
    /// row top + 538, so a change to Cell or TileHeight moves everything beneath it, while the
    /// panel height of 716 is fixed and must be adjusted by hand.
    /// </summary>
    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ForgeDialog>(nameof(ForgeDialog), new Vector2(500, 716));
        DialogTemplates.AddTitleBand(panel)._term = TermKeys.ForgeTitle;
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        float top = look.ContentTop;

        var name = DialogTemplates.Place(panel, "Name", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 22), new Vector2(330, 40));
        dialog._constructorName = LabUi.TermText(name, "Text", "", 26, LabUi.Ink, bold: true, TextAnchor.MiddleCenter);
        float gridMiddle = top + 52 + 2.5f * Cell;
        // Five cells a side plus a 7 unit rim: 5 * 54 + 14 = 284. It shares its middle with the
        // grid, which is added after it.
        var well = DialogTemplates.Place(panel, "Well", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -gridMiddle), new Vector2(5 * Cell + 14, 5 * Cell + 14));
        LabUi.Panel(well, LabUi.Well);
        dialog._grid = PartGridTemplate.Build(panel, "Grid", new Vector2(0, -gridMiddle), Cell);
        dialog._leftButton = LabUi.Arrow(panel, "Left", right: false, new Vector2(0, 1), new Vector2(46, -gridMiddle));
        dialog._rightButton = LabUi.Arrow(panel, "Right", right: true, new Vector2(1, 1), new Vector2(-46, -gridMiddle));
        var parts = DialogTemplates.Place(panel, "Parts", new Vector2(0, 1), new Vector2(0, 1), new Vector2(56, -gridMiddle - 72), new Vector2(88, 40));
        LabUi.Panel(parts, LabUi.InkPill);
        dialog._partsText = LabUi.Label(parts, "Count", 22, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(6, 2, 6, 2));
        // Overflow keeps a count such as 15/15 on one line in the narrow pill.
        dialog._partsText.Wrap = HorizontalWrap.Overflow;

        float stripMiddle = gridMiddle + 2.5f * Cell + 24 + TileHeight / 2;
        dialog._content = Strip(panel, stripMiddle);

        // The start button, the busy panel and the ready panel share this height.
        // ForgeDialog.Setup picks by the forge's state, so at most one of the three is active
        // after it has run.
        float actions = stripMiddle + TileHeight / 2 + 56;
        var start = DialogTemplates.AddTextButton(panel, "Start", ButtonStyle.Green, TermKeys.ForgeStart, new Vector2(250, 80));
        var startRt = (RectTransform)start.Transform;
        startRt.AnchorMin = startRt.AnchorMax = new Vector2(0.5f, 1);
        startRt.AnchoredPosition = new Vector2(0, -actions);
        dialog._startButton = start;

        var busy = DialogTemplates.Place(panel, "Busy", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -actions), new Vector2(440, 86));
        LabUi.Panel(busy, LabUi.Well);
        dialog._busyPart = LabUi.Icon(busy, "Part", null, new Vector2(0, 0.5f), new Vector2(46, 0), 70);
        LabUi.TermText(busy, "Text", TermKeys.ForgeBusy, 19, LabUi.SoftInk, bold: true, TextAnchor.MiddleLeft, new Vector4(92, 4, 150, 4));
        var timerRt = LabUi.Place(busy, "Timer", new Vector2(1, 0.5f), new Vector2(-76, 0), new Vector2(130, 46));
        LabUi.Panel(timerRt, LabUi.InkPill);
        var timer = LabUi.Label(timerRt, "Text", 26, Palette.Gold, bold: true, TextAnchor.MiddleCenter, new Vector4(6, 2, 6, 2));
        timer.Wrap = HorizontalWrap.Overflow;
        timer.GameObject.AddComponent<LocalizedText>();
        // ForgeDialog.Setup starts this countdown with the stored start time and the one hour
        // duration, and its finish redraws the dialog, which swaps the busy panel for the ready
        // one.
        dialog._busyCountdown = timer.GameObject.AddComponent<CountdownTimer>();
        dialog._busyGroup = busy.GameObject;
        // Hidden until Setup finds a job in progress.
        busy.GameObject.SetActive(false);

        var ready = DialogTemplates.Place(panel, "Ready", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -actions), new Vector2(440, 86));
        LabUi.Panel(ready, LabUi.Well);
        LabUi.Icon(ready, "Sparkles", Resources.LoadSprite("sparkles"), new Vector2(0, 0.5f), new Vector2(46, 0), 60);
        LabUi.TermText(ready, "Text", TermKeys.ForgeReady, 20, LabUi.Green, bold: true, TextAnchor.MiddleLeft, new Vector4(88, 4, 14, 4));
        dialog._readyGroup = ready.GameObject;
        ready.GameObject.SetActive(false);

        var note = DialogTemplates.Place(panel, "Note", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -actions), new Vector2(420, 64));
        dialog._note = LabUi.TermText(note, "Text", TermKeys.ConstructorOwned, 21, LabUi.SoftInk, bold: false, TextAnchor.MiddleCenter);
        note.GameObject.SetActive(false);
        return dialog.GameObject;
    }

    // The horizontal strip: one tile width of margin at each end, so every tile can stand in the middle frame.
    private static ForgeContent Strip(RectTransform panel, float middle)
    {
        var area = DialogTemplates.Place(panel, "Strip", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -middle), new Vector2(StripWidth, TileHeight + 12));
        var content = area.GameObject.AddComponent<ForgeContent>();
        // The frame belongs to the area and not to the moving row, so it stays in the middle while
        // tiles pass through it. It reaches 7 units beyond a tile at each side and 5 above and
        // below.
        var frame = LabUi.Place(area, "Chosen", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TileWidth + 14, TileHeight + 10));
        frame.GameObject.AddComponent<SelectionBoxView>();
        LabUi.Panel(frame, new PanelStyle(Palette.Hex("#FFE08A"), Palette.Hex("#FFC533"), Radius: 18, OutlineWidth: 3, Outline: Palette.Hex("#C07A10"), ShadowBlur: 4, ShadowOffsetY: 2, HighlightAlpha: 0.3f));

        var viewport = ScreenUi.Stretched("Viewport", area);
        viewport.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        viewport.GameObject.AddComponent<RectMask>();
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        // ForgeScroll eases the row to the nearest tile once dragging ends; inertia would keep
        // moving it against that easing.
        scroll.Inertia = false;
        var tiles = RectTransform.Create("Tiles", viewport);
        tiles.AnchorMin = new Vector2(0, 0);
        tiles.AnchorMax = new Vector2(0, 1);
        // Anchored and pivoted at the left edge, the row grows to the right as the fitter widens
        // it.
        tiles.Pivot = new Vector2(0, 0.5f);
        var row = tiles.GameObject.AddComponent<HorizontalLayoutGroup>();
        // (430 - 116) / 2 = 157, which puts the first tile's middle at 157 + 58 = 215, half the
        // strip. The row then scrolls 130 units per tile: three tiles make it 690 wide with 260 to
        // scroll, so the second is centred at 0.5, just what ForgeScroll.SnapPosition(1) returns.
        // Unequal padding or tile widths would break that match.
        float side = (StripWidth - TileWidth) / 2;
        row.Padding = new RectOffset(side, side, 0, 0);
        row.Spacing = TileGap;
        row.ChildAlignment = TextAnchor.MiddleLeft;
        tiles.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = tiles;
        content._tilesParent = tiles;
        content._tileTemplate = Tile(tiles);

        var strip = area.GameObject.AddComponent<ForgeScroll>();
        strip._scroll = scroll;
        content._scroll = strip;
        // ForgeScroll subscribes to both arrows in its first frame, so they must be assigned
        // before then.
        strip._leftButton = LabUi.Arrow(area, "StripLeft", right: false, new Vector2(0, 0.5f), new Vector2(-8, 0), 52);
        strip._rightButton = LabUi.Arrow(area, "StripRight", right: true, new Vector2(1, 0.5f), new Vector2(8, 0), 52);
        return content;
    }

    /// <summary>
    /// Makes the sample tile that ForgeContent holds as its template, with an empty picture that
    /// ForgeDetail.Setup fills.
    /// </summary>
    private static GameObject Tile(RectTransform tiles)
    {
        var tile = RectTransform.Create("Tile", tiles);
        tile.SizeDelta = new Vector2(TileWidth, TileHeight);
        var element = tile.GameObject.AddComponent<LayoutElement>();
        // Minimum equals preferred, so the layout cannot squeeze tiles and upset the even 130 unit
        // step.
        element.PreferredWidth = element.MinWidth = TileWidth;
        element.PreferredHeight = TileHeight;
        LabUi.Panel(tile, new PanelStyle(Palette.Hex("#27405F"), Palette.Hex("#16263D"), Radius: 14, OutlineWidth: 2, Outline: new Color(255, 255, 255, 90), ShadowBlur: 2, ShadowOffsetY: 2, HighlightAlpha: 0.15f));
        tile.GameObject.AddComponent<ForgeDetailView>();
        var detail = tile.GameObject.AddComponent<ForgeDetail>();
        detail._image = LabUi.Icon(tile, "Part", null, new Vector2(0.5f, 1), new Vector2(0, -52), 92);
        var price = LabUi.Place(tile, "Price", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(96, 30));
        LabUi.Panel(price, LabUi.DarkPill);
        LabUi.Icon(price, "Diamond", HudIcons.Diamonds, new Vector2(0, 0.5f), new Vector2(16, 0), 24);
        detail._price = LabUi.Label(price, "Value", 20, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(28, 1, 4, 1));
        detail._price.Wrap = HorizontalWrap.Overflow;
        // The whole pill is the group, so hiding it takes the diamond icon away with the number.
        detail._priceGroup = price.GameObject;
        // Inactive, so the sample does not appear as a part of its own.
        tile.GameObject.SetActive(false);
        return tile.GameObject;
    }
}
