/*
 * Builds the chests dialog's object tree and fills the fields of ChestsDialog and of the row
 * components. Build makes the frame and the tabs, then Inventory and Slots, which fill the same
 * content area because ChestsDialog.ShowTab shows one of them at a time. Slot rows and free rows
 * both start from RowBase and add their own parts. Slots also hands back the slots' chest
 * transforms, which ChestsDialog.Land uses as targets for a flying chest.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The chests dialog in the dialogs' look: two tabs under the title, the inventory's four rows, and the
/// scrolling slots (slot 4 crowned for VIP) followed by the free chests.
/// </summary>
public static class ChestsDialogTemplate
{
    /// <summary>
    /// Build reads sizes and styles that are static fields set after this one, so it must not run
    /// until the class is fully initialised.
    /// </summary>
    public static readonly Template Template = new(nameof(ChestsDialog), Build);

    public static readonly Vector2 PanelSize = new(500, 720);
    /// <summary>
    /// The panel's 500 less the 18 unit margins that Build leaves on both sides of the content;
    /// change these together.
    /// </summary>
    public const float RowWidth = 464;
    public const float ScrollBarSpace = 20;
    /// <summary>
    /// 464 - 20 - 6 = 438, which leaves 3 units on either side of a row inside the 444 wide
    /// scrolling content.
    /// </summary>
    public const float SlotRowWidth = RowWidth - ScrollBarSpace - 6;
    public const float InventoryRowHeight = 128;
    public const float SlotRowHeight = 116;
    public const float RowGap = 10;
    public const float ContentTop = 140;

    public static readonly PanelStyle RowStyle = Library.UI.UiArt.Row;
    public static readonly PanelStyle VipRowStyle = new(Palette.Hex("#F1E6FF"), Palette.Hex("#D9C4F5"), Radius: 12, OutlineWidth: 2.5f,
        Outline: Palette.Hex("#8A63C9"), ShadowBlur: 3, ShadowOffsetY: 2);
    /// <summary>
    /// The two tab styles differ in colour alone; radius and depth match, so a tab keeps its shape
    /// when the toggle swaps its sprite.
    /// </summary>
    public static readonly ButtonStyle TabOn = new(Palette.Hex("#FFD166"), Radius: 18, Depth: 4);
    public static readonly ButtonStyle TabOff = new(Palette.Hex("#B98A55"), Radius: 18, Depth: 4);
    public static readonly ButtonStyle BuyButton = ButtonStyle.Blue;

    /// <summary>
    /// Created on the first read of Grey and then shared by the inventory, slot and free rows.
    /// </summary>
    private static readonly Lazy<Material> GreyLazy = new(() => Material.CreateGrayscale(0.9f, "chest_grey"));
    public static Material Grey => GreyLazy.Value;

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ChestsDialog>(nameof(ChestsDialog), PanelSize);
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.ChestsTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        // Takes the title band as the last child but one, which holds because the close button was
        // added right after it. Adding another child to the panel before this line would put the
        // icon on the wrong parent.
        var titleIcon = DialogTemplates.Place((RectTransform)panel.Children[^2], "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(36, 4), new Vector2(64, 64));
        ScreenUi.Image(titleIcon, ChestArt.Closed(ChestType.GOLD)).PreserveAspect = true;

        (dialog._inventoryToggle, dialog._inventoryLabel) = Tab(panel, "InventoryTab", TermKeys.ChestsTabInventory, -116);
        (dialog._slotsToggle, dialog._slotsLabel) = Tab(panel, "SlotsTab", TermKeys.ChestsTabSlots, 116);

        var content = ScreenUi.Stretched("Content", panel);
        content.OffsetMin = new Vector2(18, 18);
        // The top offset is measured from the panel's upper right corner, so both parts are
        // negative to move inward. The content is then 720 - 140 - 18 = 562 high.
        content.OffsetMax = new Vector2(-18, -ContentTop);
        // Neither list is switched off here; ChestsDialog shows the inventory and hides the slots
        // on its first frame.
        dialog._inventoryList = Inventory(content).GameObject;
        var (slots, scroll, places) = Slots(content);
        dialog._slotsList = slots.GameObject;
        dialog._slotsScroll = scroll;
        dialog._places = places;
        // Kept as a template because PlayChestAnimation makes a new chest for a flight and Land
        // destroys it afterwards.
        dialog._flyingChestTemplate = new Template("FlyingChest", FlyingChest);
        return dialog.GameObject;
    }

    /// <summary>
    /// The tab is placed by its distance from the panel's middle: at -116 and 116, two tabs 222
    /// wide leave 10 units between them.
    /// </summary>
    private static (ToggleButton, Text) Tab(RectTransform panel, string name, string term, float x)
    {
        var button = Button.Create(panel, name, new Vector2(222, 58), TabOff);
        // ChestsDialog.SetToggle makes the current tab's button not interactable; greying it then
        // would dull the very tab that should look lit.
        button._greyWhenNotInteractable = false;
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
        rt.AnchoredPosition = new Vector2(x, -98);
        var toggle = rt.GameObject.AddComponent<SpriteSwapToggleButton>();
        toggle._checkedSprite = Library.UI.UiArt.ButtonSprite(TabOn);
        toggle._uncheckedSprite = Library.UI.UiArt.ButtonSprite(TabOff);
        var label = DialogTemplates.Label(rt, "Label", 24, Color.White, bold: true, inset: new Vector4(8, 8, 8, 4));
        label.Wrap = HorizontalWrap.Overflow;
        label.BestFit = true;
        label.MinSize = 14;
        label.MaxSize = 24;
        label.GameObject.AddComponent<TermLabel>()._term = term;
        return (toggle, label);
    }

    // ---- inventory ---------------------------------------------------------------------------

    private static RectTransform Inventory(RectTransform content)
    {
        var list = ScreenUi.Stretched("Inventory", content);
        var view = list.GameObject.AddComponent<ChestsListView>();
        // Places start at 4, 142, 280 and 418, and the last ends at 546, so the four rows fit the
        // 562 high content without scrolling.
        var places = new RectTransform[4];
        for (int i = 0; i < places.Length; i++)
            places[i] = ScreenUi.CenterTop(ScreenUi.Rect("Place" + (i + 1), list), 4 + i * (InventoryRowHeight + RowGap), RowWidth, InventoryRowHeight);
        view._places = places;
        // The kind's number picks its place, so the values in ChestUtils.Kinds must lie between 1
        // and 4 and differ; a value outside would throw, and a repeated one would stack two rows.
        foreach (var kind in ChestUtils.Kinds)
            InventoryRow(places[(int)kind - 1], kind);
        return list;
    }

    /// <summary>
    /// Builds a row that fills its place and gives ChestInventoryItemView what it needs to draw the
    /// kind: sprites, colours, waiting hours and the parts to change.
    /// </summary>
    private static ChestInventoryItemView InventoryRow(RectTransform place, ChestType kind)
    {
        var row = ScreenUi.Anchored(ScreenUi.Rect(kind + "Row", place), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(RowWidth, InventoryRowHeight));
        ScreenUi.Image(row, Library.UI.UiArt.PanelSprite(RowStyle), ImageType.Sliced).RaycastTarget = false;
        var item = row.GameObject.AddComponent<ChestInventoryItemView>();
        item._type = kind;
        item._hours = ChestSetup.WaitHours(kind);
        item._chestSprite = ChestArt.Closed(kind);
        item._greyMaterial = Grey;
        item._titleColor = ChestArt.KindColor(kind);
        item._openSprite = Library.UI.UiArt.ButtonSprite(ButtonStyle.Green);
        item._buySprite = Library.UI.UiArt.ButtonSprite(BuyButton);

        var chestRt = ScreenUi.Anchored(ScreenUi.Rect("Chest", row), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(70, 10), new Vector2(110, 92));
        item._chestImage = ScreenUi.Image(chestRt, item._chestSprite);
        item._chestImage.PreserveAspect = true;
        item._chestImage.RaycastTarget = false;
        var starsRt = ScreenUi.Anchored(ScreenUi.Rect("Stars", row), new Vector2(0, 0), new Vector2(0.5f, 0), new Vector2(70, 8), new Vector2(96, 24));
        item._starsImage = ScreenUi.Image(starsRt, ChestArt.Stars(kind));
        item._starsImage.PreserveAspect = true;
        item._starsImage.RaycastTarget = false;
        // A child of the chest picture, pinned to its lower right corner and reaching 6 units past
        // its edge, so it moves with the chest.
        var countRt = ScreenUi.Anchored(ScreenUi.Rect("Count", chestRt), new Vector2(1, 0), new Vector2(1, 0), new Vector2(6, 4), new Vector2(64, 34));
        item._countText = ScreenUi.Label(countRt, "x0", 28, Palette.Gold, TextAnchor.MiddleRight, bold: true);
        item._countText.Wrap = HorizontalWrap.Overflow;
        item._countText.Outline = true;
        item._countText.OutlineColor = Palette.Ink;
        item._countText.OutlineDistance = new Vector2(2, 2);

        var title = Title(row, 138, 18, 180, 25, item._titleColor, new Color(255, 255, 255, 200));
        item._titleText = title.GameObject.AddComponent<TermLabel>();
        item._titleText._term = TermKeys.ChestName(kind);

        var timerIconRt = ScreenUi.Place(ScreenUi.Rect("TimerIcon", row), 138, 64, 30, 30);
        // A diamond chest opens without a wait, so it gets the lightning instead of the hourglass,
        // matching the text chosen below.
        item._timerImage = ScreenUi.Image(timerIconRt, Resources.LoadSprite(kind == ChestType.DIAMOND ? "lightning" : "hourglass"));
        item._timerImage.PreserveAspect = true;
        item._timerImage.RaycastTarget = false;
        var timerRt = ScreenUi.Place(ScreenUi.Rect("Timer", row), 172, 60, 150, 38);
        var timer = ScreenUi.Label(timerRt, "", 19, Palette.Shade(Palette.Ink, 0.25f), TextAnchor.MiddleLeft);
        timer.BestFit = true;
        timer.MinSize = 12;
        timer.MaxSize = 19;
        item._timerText = timer.GameObject.AddComponent<TermLabel>();
        // The diamond's text is fixed, so its term is enough; the other kinds go through SetTerm
        // because their text carries the hours.
        if (kind == ChestType.DIAMOND) item._timerText._term = TermKeys.ChestOpensAtOnce;
        else item._timerText.SetTerm(TermKeys.ChestWaitHours, ("hours", item._hours));

        var button = Button.Create(row, "Open", new Vector2(124, 64), ButtonStyle.Green);
        var buttonRt = (RectTransform)button.Transform;
        buttonRt.AnchorMin = buttonRt.AnchorMax = new Vector2(1, 0.5f);
        buttonRt.AnchoredPosition = new Vector2(-74, 0);
        button._greyWhenNotInteractable = false;
        item._openButton = button;
        item._openButtonImage = button.GetComponent<Image>();
        item._openButtonLabel = ButtonLabel(buttonRt, TermKeys.ChestOpen, 24);
        return item;
    }

    // ---- slots ------------------------------------------------------------------------------

    private static (RectTransform List, ScrollRect Scroll, RectTransform?[] Places) Slots(RectTransform content)
    {
        var list = ScreenUi.Stretched("Slots", content);
        var view = ScreenUi.Stretched("View", list);
        // Stops short of the list's right edge, leaving a free strip for the scroll bar.
        view.OffsetMax = new Vector2(-ScrollBarSpace, 0);
        // Draws nothing but gives the viewport a surface to drag on, since the row backgrounds
        // have RaycastTarget off.
        view.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var inner = RectTransform.Create("Content", view);
        // Hung from its top edge, so the height set at the end grows downward and the rows' tops
        // count from a fixed line.
        inner.AnchorMin = inner.AnchorMax = inner.Pivot = new Vector2(0.5f, 1);
        scroll.Content = inner;

        // Four entries to match ChestsDialog.Land, which clamps the slot to 1 to 4 and reads entry
        // slot - 1. A larger ChestUtils.SlotCount would run past the end here.
        var places = new RectTransform?[4];
        float y = 4;
        // Slots count from 1 and the last is the VIP one. With four slots the rows start at 4,
        // 130, 256 and 382, the free chests' header at 508 and their first row at 552.
        for (int slot = 1; slot <= ChestUtils.SlotCount; slot++)
        {
            var row = SlotRow(inner, y, slot, vip: slot == ChestUtils.SlotCount);
            // The chest picture, not the row, is the landing target, so the flying chest comes
            // down right on top of it.
            places[slot - 1] = (RectTransform)row._chestImage!.Transform;
            y += SlotRowHeight + RowGap;
        }
        var header = ScreenUi.CenterTop(ScreenUi.Rect("FreeHeader", inner), y, SlotRowWidth, 40);
        var headerText = ScreenUi.Label(header, "", 23, Palette.Shade(Palette.Ink, 0.15f), bold: true);
        headerText.GameObject.AddComponent<TermLabel>()._term = TermKeys.ChestFree;
        y += 44;
        foreach (var kind in ChestSetup.FreeChestRows)
        {
            FreeRow(inner, y, kind);
            y += SlotRowHeight + RowGap;
        }
        // Has to follow both loops, as y is the full height only now. The gap after the last row
        // stays as a bottom margin.
        inner.SizeDelta = new Vector2(RowWidth - ScrollBarSpace, y);
        // The bar belongs to the list and not to the masked view, which would clip it.
        scroll.VerticalScrollbar = ScrollBar(list);
        return (list, scroll, places);
    }

    // A thin bar along the list's right edge.
    private static Scrollbar ScrollBar(RectTransform list)
    {
        // Stretched to the list's height less 6 at either end, and 14 wide, so it stays inside the
        // 20 unit strip beside the view.
        var track = RectTransform.Create("ScrollBar", list);
        track.AnchorMin = new Vector2(1, 0);
        track.AnchorMax = new Vector2(1, 1);
        track.Pivot = new Vector2(1, 0.5f);
        track.OffsetMin = new Vector2(-14, 6);
        track.OffsetMax = new Vector2(0, -6);
        var face = track.GameObject.AddComponent<Image>();
        face.Sprite = Library.UI.UiArt.PanelSprite(Library.UI.UiArt.Track);
        face.Type = ImageType.Sliced;
        face.Color = new Color(255, 255, 255, 90);
        var handle = RectTransform.Create("Handle", track);
        handle.Stretch();
        var handleFace = handle.GameObject.AddComponent<Image>();
        handleFace.Sprite = Library.UI.UiArt.ButtonSprite(ButtonStyle.Orange);
        handleFace.Type = ImageType.Sliced;
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Value = 1;
        return bar;
    }

    /// <summary>
    /// Builds what slot and free rows have in common. The ready look, countdown and open button are
    /// all switched off at the end, so a new row shows just its background and an empty slot until
    /// its component or caller adds more.
    /// </summary>
    private static ChestsListItemView RowBase(RectTransform inner, float y, string name, bool vip)
    {
        var row = ScreenUi.CenterTop(ScreenUi.Rect(name, inner), y, SlotRowWidth, SlotRowHeight);
        ScreenUi.Image(row, Library.UI.UiArt.PanelSprite(vip ? VipRowStyle : RowStyle), ImageType.Sliced).RaycastTarget = false;
        var item = row.GameObject.AddComponent<ChestsListItemView>();
        item._isVipSlot = vip;
        item._greyMaterial = Grey;
        item._emptySlotSprite = ChestArt.EmptySlot(false);
        item._vipEmptySlotSprite = ChestArt.EmptySlot(true);
        item._readySprite = Library.UI.UiArt.ButtonSprite(ButtonStyle.Green);
        item._videoSprite = Library.UI.UiArt.ButtonSprite(DialogRows.VideoButton);

        var chestRt = ScreenUi.Anchored(ScreenUi.Rect("Chest", row), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(66, 0), new Vector2(100, 86));
        // Starts with the plain empty slot even on a VIP row; the VIP picture is in its own field
        // for the component to use.
        item._chestImage = ScreenUi.Image(chestRt, item._emptySlotSprite);
        item._chestImage.PreserveAspect = true;
        item._chestImage.RaycastTarget = false;

        // The ready look: sparkles round the chest.
        var ready = ScreenUi.Stretched("Ready", row);
        int n = 0;
        // Each entry is x from the row's left edge, y from its middle and size, set around the
        // chest's centre at 66.
        foreach (var (x, yy, s) in new[] { (28f, 34f, 30f), (108f, 28f, 24f), (98f, -30f, 20f) })
        {
            var sparkle = ScreenUi.Anchored(ScreenUi.Rect("Sparkle", ready), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, yy), new Vector2(s, s));
            ScreenUi.Image(sparkle, ChestArt.Sparkle()).RaycastTarget = false;
            var pulse = sparkle.GameObject.AddComponent<YoYoEffect>();
            // Scale only: the list scrolls under it.
            pulse._amplitude = 0f;
            // Durations come out as 1.1, 1.45 and 1.8 seconds, so the sparkles do not pulse in
            // step.
            pulse._duration = 1.1f + 0.35f * n++;
            pulse._withScale = true;
            pulse._maxScale = 1.35f;
        }
        item._addItems = ready.GameObject;
        ready.GameObject.SetActive(false);

        var title = Title(row, 128, 14, 162, 24, Color.White, new Color(90, 60, 30, 150));
        // Gets no term here or in the callers, so the title stays empty until ChestsListItemView
        // sets one.
        item._title = title.GameObject.AddComponent<TermLabel>();
        item._titleOutline = title;

        // The hourglass and the time share this parent, so switching one object shows or hides
        // both.
        var timer = ScreenUi.Place(ScreenUi.Rect("Countdown", row), 128, 58, 180, 40);
        var hourglass = ScreenUi.Place(ScreenUi.Rect("Icon", timer), 0, 4, 30, 30);
        ScreenUi.Image(hourglass, Resources.LoadSprite("hourglass")).PreserveAspect = true;
        var timeRt = ScreenUi.Place(ScreenUi.Rect("Time", timer), 36, 0, 144, 40);
        var time = ScreenUi.Label(timeRt, "", 26, Palette.Shade(Palette.Ink, 0.1f), TextAnchor.MiddleLeft, bold: true);
        time.Wrap = HorizontalWrap.Overflow;
        time.GameObject.AddComponent<LocalizedText>();
        item._countdown = time.GameObject.AddComponent<CountdownTimer>();
        item._countdownParent = timer.GameObject;
        timer.GameObject.SetActive(false);

        var open = Button.Create(row, "Open", new Vector2(132, 64), ButtonStyle.Green);
        var openRt = (RectTransform)open.Transform;
        openRt.AnchorMin = openRt.AnchorMax = new Vector2(1, 0.5f);
        openRt.AnchoredPosition = new Vector2(-78, 0);
        item._openButton = open;
        item._openButtonImage = open.GetComponent<Image>();
        var video = ScreenUi.Anchored(ScreenUi.Rect("Video", openRt), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(8, 3), new Vector2(36, 36));
        ScreenUi.Image(video, Resources.LoadSprite("tv")).PreserveAspect = true;
        item._openButtonVideoIcon = video.GameObject;
        item._openButtonLabel = ButtonLabel(openRt, TermKeys.ChestOpen, 22);
        open.GameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Adds the slot's number, the add button and the ready text to a common row. The add button
    /// has the size and position of the hidden open button, so the two are not meant to show
    /// together.
    /// </summary>
    private static ChestsListItemView SlotRow(RectTransform inner, float y, int slot, bool vip)
    {
        var item = RowBase(inner, y, "Slot" + slot, vip);
        item._id = slot;
        var add = Button.Create(item.Transform, "Add", new Vector2(132, 64), ButtonStyle.Blue);
        var addRt = (RectTransform)add.Transform;
        addRt.AnchorMin = addRt.AnchorMax = new Vector2(1, 0.5f);
        addRt.AnchoredPosition = new Vector2(-78, 0);
        ButtonLabel(addRt, TermKeys.ChestAdd, 24);
        item._addButton = add;
        // Hangs under the ready look made by RowBase, so it appears and disappears with the
        // sparkles without a field of its own.
        var readyRt = ScreenUi.Place(ScreenUi.Rect("ReadyText", (RectTransform)item._addItems!.Transform), 128, 60, 180, 38);
        var readyText = ScreenUi.Label(readyRt, "", 24, Palette.Hex("#2E9A2E"), TextAnchor.MiddleLeft, bold: true);
        readyText.Outline = true;
        readyText.OutlineColor = new Color(255, 255, 255, 200);
        readyText.OutlineDistance = new Vector2(1.5f, 1.5f);
        readyText.GameObject.AddComponent<TermLabel>()._term = TermKeys.ChestReady;
        if (vip)
        {
            // Centred 12 below the row's top and 28 high, so it sticks out 2 units above the row.
            var badge = ScreenUi.Anchored(ScreenUi.Rect("Vip", (RectTransform)item.Transform), new Vector2(0, 1), new Vector2(0.5f, 0.5f), new Vector2(42, -12), new Vector2(64, 28));
            // Unlike the row's background, this image keeps its RaycastTarget, because the badge
            // has to receive taps.
            ScreenUi.Image(badge, Library.UI.UiArt.PanelSprite(HudLook.Badge), ImageType.Sliced);
            // A tap tells what the VIP slot is.
            badge.GameObject.AddComponent<VipSlotBadge>();
            var text = ScreenUi.Label(ScreenUi.Stretched("Text", badge), "", 18, Color.White, bold: true);
            text.Outline = true;
            text.OutlineColor = HudLook.BadgeOutline;
            text.OutlineDistance = new Vector2(1.5f, 1.5f);
            text.GameObject.AddComponent<TermLabel>()._term = TermKeys.ChestVipSlot;
        }
        return item;
    }

    /// <summary>
    /// Marks a common row as an ad chest of a fixed kind. It has no slot number and no add button,
    /// and its interval in hours feeds both the component and the caption.
    /// </summary>
    private static void FreeRow(RectTransform inner, float y, ChestType kind)
    {
        var item = RowBase(inner, y, "Free" + kind, vip: false);
        item._isAdsChest = true;
        item._type = kind;
        item._hoursAds = ChestSetup.FreeIntervalHours(kind);
        // Under the title while the chest is ready: how often one comes.
        var everyRt = ScreenUi.Place(ScreenUi.Rect("Every", (RectTransform)item.Transform), 128, 62, 180, 32);
        var every = ScreenUi.Label(everyRt, "", 18, Palette.Shade(Palette.Ink, 0.3f), TextAnchor.MiddleLeft);
        every.BestFit = true;
        every.MinSize = 12;
        every.MaxSize = 18;
        every.GameObject.AddComponent<TermLabel>().SetTerm(TermKeys.ChestFreeEvery, ("hours", item._hoursAds));
        // The caption lies over the same area as the countdown (62 to 94 against 58 to 98), so it
        // is kept as an object that can be hidden while the time runs.
        item._caption = everyRt.GameObject;
    }

    // A bold one-line title that shrinks to its room, outlined so it reads on the row.
    private static Text Title(RectTransform row, float x, float y, float width, float size, Color color, Color outline)
    {
        var rt = ScreenUi.Place(ScreenUi.Rect("Title", row), x, y, width, 40);
        var title = ScreenUi.Label(rt, "", size, color, TextAnchor.MiddleLeft, bold: true);
        title.Wrap = HorizontalWrap.Overflow;
        title.BestFit = true;
        title.MinSize = 14;
        title.MaxSize = size;
        title.Outline = true;
        title.OutlineColor = outline;
        title.OutlineDistance = new Vector2(1.5f, 1.5f);
        return title;
    }

    /// <summary>
    /// Returns the TermLabel rather than the text, so a row can give its button another term later.
    /// The label must carry that component, as the rows store the result without a check.
    /// </summary>
    private static TermLabel ButtonLabel(RectTransform button, string termKey, float size)
        => HudWidgets.ButtonLabel(button, termKey, size, new Vector4(10, 8, 8, 4)).GetComponent<TermLabel>()!;

    /// <summary>
    /// Has the 100 by 86 size of a slot's chest picture, so when Land brings its scale back to 1 it
    /// matches the one beneath. It is built switched off and without a sprite; PlayChestAnimation
    /// turns on the copy and sets its picture.
    /// </summary>
    private static GameObject FlyingChest()
    {
        var rt = RectTransform.Create("FlyingChest");
        rt.SizeDelta = new Vector2(100, 86);
        var image = rt.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }
}
