/*
 * Builds the chest-opening dialog's object tree and stores its parts in the fields of
 * ChestOpenDialog. Build lays two layers over one panel: Info, which holds NotReady and Ready, and
 * Opened. Ready and Opened start switched off, so a new dialog shows its countdown side. View runs
 * once per kind in ChestUtils.Kinds, and ChestOpenPanel.Setup later shows the view whose type
 * matches the opened chest. Prize tiles sit in slots whose ChestPrizeEffect flies them from the
 * open chest to the slot's centre.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The open dialog: a header in the kind's colour; the closed chest in its glow with either its countdown
/// and video or the open button; and, once opened, the chest thrown open with one prize view per kind.
/// </summary>
public static class ChestOpenDialogTemplate
{
    /// <summary>
    /// Static fields are set in the order written, so PanelSize is still zero while this one is
    /// being made. Build reads PanelSize and must not run before the class is initialised.
    /// </summary>
    public static readonly Template Template = new(nameof(ChestOpenDialog), Build);

    public static readonly Vector2 PanelSize = new(500, 740);
    public const float TileGap = 5;
    /// <summary>
    /// The open chest ends 92 + 216 = 308 below the panel's top, so two rows of tiles start 44
    /// units under it.
    /// </summary>
    public const float TilesTop = 352;
    public const int TilesPerRow = 5;

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ChestOpenDialog>(nameof(ChestOpenDialog), PanelSize);
        dialog._title = DialogTemplates.AddTitleBand(panel);
        // "Серебряный сундук" would reach the close button at the band's full size.
        LabUi.FitLabel(dialog._title.GetComponent<Text>()!);
        dialog._headerImage = dialog._title.Transform.Parent!.GetComponent<Image>();
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        // Height of a button's centre above the panel's bottom: half its height plus 26 keeps the
        // lower edge at 26 whatever height the look gives it.
        float bottomY = 26 + look.ButtonSize.Y / 2;

        // Before opening.
        var info = ScreenUi.Stretched("Info", panel);
        dialog._infoObject = info.GameObject;
        Glow(info, 250, 360);
        var chestRt = ScreenUi.CenterTop(ScreenUi.Rect("Chest", info), 150, 230, 196);
        // One dialog serves all kinds, so bronze is just what it is built with; the image is kept
        // in a field so that its sprite can be changed.
        dialog._chestImage = ScreenUi.Image(chestRt, ChestArt.Closed(ChestType.BRONZE));
        dialog._chestImage.PreserveAspect = true;
        dialog._chestImage.RaycastTarget = false;
        // A slow breath; nothing moves it, so the dialog's layout cannot push it about.
        var breath = chestRt.GameObject.AddComponent<YoYoEffect>();
        breath._amplitude = 0f;
        breath._withScale = true;
        breath._maxScale = 1.04f;
        breath._duration = 1.3f;

        var notReady = ScreenUi.Stretched("NotReady", info);
        dialog._notReadyObjects = notReady.GameObject;
        // The waiting side is stacked by hand: this line covers 392 to 432, the countdown 434 to
        // 500 and the hint 520 to 580. Moving one means checking its neighbours.
        Line(notReady, "OpensIn", 392, 40, 24, Palette.Shade(Palette.Ink, 0.2f), bold: false).GameObject.AddComponent<TermLabel>()._term = TermKeys.ChestOpensIn;
        var timerRt = ScreenUi.CenterTop(ScreenUi.Rect("Countdown", notReady), 434, 300, 66);
        var hourglass = ScreenUi.Anchored(ScreenUi.Rect("Icon", timerRt), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(56, 56));
        ScreenUi.Image(hourglass, Resources.LoadSprite("hourglass")).PreserveAspect = true;
        var timeRt = ScreenUi.Stretched("Time", timerRt);
        // Clears the hourglass, which ends at 10 + 56 = 66, with 4 units to spare.
        timeRt.OffsetMin = new Vector2(70, 0);
        var time = ScreenUi.Label(timeRt, "", 48, Palette.Shade(Palette.Ink, 0.05f), TextAnchor.MiddleLeft, bold: true);
        time.Wrap = HorizontalWrap.Overflow;
        LabUi.FitLabel(time);
        time.GameObject.AddComponent<LocalizedText>();
        dialog._countdown = time.GameObject.AddComponent<CountdownTimer>();
        Hint(notReady, TermKeys.ChestVideoHint);
        dialog._videoButton = DialogRows.PlaceBottom(DialogRows.Video(notReady, "Video", "", new Vector2(230, look.ButtonSize.Y)), 0, bottomY);
        // The caption is looked up by its object name; if DialogRows.Video named that child
        // otherwise, this would throw while the dialog is built.
        var videoCaption = dialog._videoButton.Transform.Find("Caption")!.GameObject;
        videoCaption.AddComponent<TermLabel>()._term = TermKeys.ChestSpeedUp;
        LabUi.FitLabel(videoCaption.GetComponent<Text>()!);

        var ready = ScreenUi.Stretched("Ready", info);
        dialog._readyObjects = ready.GameObject;
        // Where the countdown stands while the chest waits.
        var readyText = Line(ready, "ReadyHint", 426, 70, 30, Palette.Hex("#2E9A2E"), bold: true);
        readyText.Outline = true;
        readyText.OutlineColor = Color.White;
        readyText.OutlineDistance = new Vector2(1.5f, 1.5f);
        readyText.GameObject.AddComponent<TermLabel>()._term = TermKeys.ChestReadyHint;
        var open = Fit(DialogTemplates.AddTextButton(ready, "Open", look.Positive, TermKeys.ChestOpen, new Vector2(230, look.ButtonSize.Y)));
        dialog._openButton = DialogRows.PlaceBottom(open, 0, bottomY);
        dialog._openButtonLabel = open.GetComponentInChildren<TermLabel>(true);
        ready.GameObject.SetActive(false);

        // After opening.
        var opened = ScreenUi.Stretched("Opened", panel);
        dialog._openObject = opened.GameObject;
        dialog._raysImage = Glow(opened, 200, 330);
        var openRt = ScreenUi.CenterTop(ScreenUi.Rect("OpenChest", opened), 92, 220, 216);
        dialog._openChestImage = ScreenUi.Image(openRt, ChestArt.Open(ChestType.BRONZE));
        dialog._openChestImage.PreserveAspect = true;
        dialog._openChestImage.RaycastTarget = false;
        var chestPanel = opened.GameObject.AddComponent<ChestOpenPanel>();
        // All views share the one open chest as the start of their tiles' flight. They are left
        // switched on here, and ChestOpenPanel.Setup turns off those of other kinds.
        chestPanel._views = ChestUtils.Kinds.Select(kind => View(opened, kind, openRt, bottomY)).ToArray();
        dialog._panel = chestPanel;
        opened.GameObject.SetActive(false);
        return dialog.GameObject;
    }

    // A longer word in another language shrinks to the button instead of running over it.
    private static Button Fit(Button button)
    {
        if (button.GetComponentInChildren<Text>(true) is { } label) LabUi.FitLabel(label);
        return button;
    }

    /// <summary>
    /// The centre is counted down from the parent's top, hence the minus sign below. 200 is exactly
    /// the open chest's middle (92 + 216 / 2), and 250 is 2 below the closed one's (150 + 196 / 2).
    /// </summary>
    private static Image Glow(RectTransform parent, float centreFromTop, float size)
    {
        // Placed by its centre, which it turns about.
        var rt = ScreenUi.Anchored(ScreenUi.Rect("Glow", parent), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -centreFromTop), new Vector2(size, size));
        var image = ScreenUi.Image(rt, ChestArt.Rays());
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Makes an empty label, 30 units in from either side of the panel, that shrinks from the given
    /// size down to 14; the caller adds the TermLabel that gives it words.
    /// </summary>
    private static Text Line(RectTransform parent, string name, float top, float height, float size, Color color, bool bold)
    {
        var rt = ScreenUi.CenterTop(ScreenUi.Rect(name, parent), top, PanelSize.X - 60, height);
        var text = ScreenUi.Label(rt, "", size, color, bold: bold);
        text.BestFit = true;
        text.MinSize = 14;
        text.MaxSize = size;
        return text;
    }

    private static void Hint(RectTransform parent, string term)
        => Line(parent, "Hint", 520, 60, 21, Palette.Shade(Palette.Ink, 0.3f), bold: false).GameObject.AddComponent<TermLabel>()._term = term;

    /// <summary>
    /// Tiles are stored in index order because ChestOpenView.SetPrizes puts prize i into tile i and
    /// hides the tiles beyond the chest's prizes.
    /// </summary>
    private static ChestOpenView View(RectTransform opened, ChestType kind, RectTransform chest, float bottomY)
    {
        var look = DialogLook.Current;
        var root = ScreenUi.Stretched(kind + "View", opened);
        var view = root.GameObject.AddComponent<ChestOpenView>();
        view._type = kind;
        int count = ChestPrizes.TileCount(kind);
        var tiles = new Prize[count];
        var size = PrizeTileTemplate.Size;
        // Rounds up: 5 tiles give 1 row, 6 give 2. The top below is tuned for one or two rows; a
        // third would lift the block by half a row.
        int rows = (count + TilesPerRow - 1) / TilesPerRow;
        // A single row sits lower, halfway down the room two rows take.
        float top = TilesTop + (2 - rows) * (size.Y + TileGap) / 2;
        for (int i = 0; i < count; i++)
        {
            int row = i / TilesPerRow;
            // The last row may be short: of 7 tiles, row 0 holds 5 and row 1 holds 2.
            int inRow = Math.Min(TilesPerRow, count - row * TilesPerRow);
            int col = i % TilesPerRow;
            // Centres the row on the panel: five tiles stand at -2 to 2 steps, two tiles at -0.5
            // and 0.5.
            float x = (col - (inRow - 1) / 2f) * (size.X + TileGap);
            var slot = ScreenUi.Anchored(ScreenUi.Rect("Tile" + i, root), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f),
                new Vector2(x, -top - size.Y / 2 - row * (size.Y + TileGap)), size);
            // The prize must be a child of its slot: the effect moves the prize back to local zero
            // while the slot stays put, and ChestOpenView finds the effect through the prize's
            // parents.
            var prize = PrizeTileTemplate.Create(slot, "Prize", Vector2.Zero);
            var effect = slot.GameObject.AddComponent<ChestPrizeEffect>();
            effect._startPoint = chest;
            effect._movingObject = prize.Transform;
            tiles[i] = prize;
        }
        view._prizes = tiles;
        var take = Fit(DialogTemplates.AddTextButton(root, "Take", look.Positive, TermKeys.ChestTake, new Vector2(230, look.ButtonSize.Y)));
        view._takeButton = DialogRows.PlaceBottom(take, 0, bottomY);
        // Other kinds leave the series fields null, which ChestOpenView checks for before using
        // them.
        if (kind != ChestType.DIAMOND) return view;

        // Shares the bottom line with "Take"; ShowButtons shows either that button or this pair.
        // At 190 wide and 105 off centre, the two leave 20 units between them.
        var second = Fit(DialogTemplates.AddTextButton(root, "SecondTake", look.Neutral, TermKeys.ChestTake, new Vector2(190, look.ButtonSize.Y)));
        view._secondTakeButton = DialogRows.PlaceBottom(second, -105, bottomY);
        var next = Fit(DialogTemplates.AddTextButton(root, "Next", look.Positive, TermKeys.ChestNext, new Vector2(190, look.ButtonSize.Y)));
        view._nextButton = DialogRows.PlaceBottom(next, 105, bottomY);
        var countRt = ScreenUi.Anchored(ScreenUi.Rect("Count", root), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, bottomY + look.ButtonSize.Y / 2 + 4), new Vector2(300, 40));
        var countText = ScreenUi.Label(countRt, "", 26, ChestArt.KindColor(ChestType.DIAMOND), bold: true);
        countText.Wrap = HorizontalWrap.Overflow;
        countText.Outline = true;
        countText.OutlineColor = Color.White;
        countText.OutlineDistance = new Vector2(1.5f, 1.5f);
        view._countObject = countText;
        view._countLabel = countText.GameObject.AddComponent<TermLabel>();
        return view;
    }
}
