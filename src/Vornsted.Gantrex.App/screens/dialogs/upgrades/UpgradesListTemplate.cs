/*
 * Builds the object tree behind UpgradesListDialog and fills the dialog's fields, so that its
 * Setup, Show and purchases find every part in place. Build works from the outside in: root and
 * frame, then title band with picture, counters, the scrolling view and the scroll handle. The
 * vertical layout hangs on one number, the bottom of the title band: the counters are placed from
 * it, and the list top derived from it is shared by the view and the handle's track. ScrollHandle
 * comes after the view because it needs the finished ScrollRect to attach its bar.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The upgrades list: a paper frame between the panels with the page's title and picture, the money and
/// diamonds counters, the scrolling rows and a scroll handle on the right. It is not modal: the panels'
/// buttons around it stay in reach and close it again.
/// </summary>
public static class UpgradesListTemplate
{
    public static readonly Template Template = new(nameof(UpgradesListDialog), Build);

    public const float SideMargin = 12;
    /// <summary>
    /// Used twice and must stay shared: the track is this wide, and the view's right margin is this
    /// plus 18. With 22 the view ends 40 from the frame's edge and the track starts 34 from it,
    /// which leaves a gap of 6.
    /// </summary>
    public const float HandleWidth = 22;
    private static readonly PanelStyle HandleTrack = new(new Color(60, 40, 20, 70), new Color(60, 40, 20, 90), Radius: 10, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0);

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var root = RectTransform.Create(nameof(UpgradesListDialog));
        root.Stretch();
        var dialog = root.GameObject.AddComponent<UpgradesListDialog>();

        var frame = RectTransform.Create("Frame", root);
        frame.Stretch();
        // These top and bottom offsets are only a starting size: the dialog fits the frame between
        // the panels in Show and again on its first frame.
        frame.OffsetMin = new Vector2(SideMargin, 120);
        frame.OffsetMax = new Vector2(-SideMargin, -170);
        dialog._frame = frame;
        dialog._openAnimationTarget = frame;
        dialog._openFade = frame.GameObject.AddComponent<CanvasGroup>();
        var face = frame.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Panel(look.Panel);
        face.Type = ImageType.Sliced;

        var title = DialogTemplates.AddTitleBand(frame);
        dialog._title = title;
        // A default only. Setup replaces it for home and for location pages, and the top panel
        // sets the pump page's title after opening the list.
        title._term = TermKeys.LocationUpgradeDialogTitle;
        dialog._closeButton = DialogTemplates.AddCloseButton(frame);
        // The title label sits inside the band, so its parent is the band that carries the
        // picture.
        dialog._icon = PompIcon((RectTransform)title.Transform.Parent!);

        float bandBottom = look.ContentTop;
        // The strip is 300 wide and the two counters sit at -75 and 75, the middles of its two
        // halves.
        var counters = DialogTemplates.Place(frame, "Counters", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -bandBottom - 32), new Vector2(300, HudLook.CounterSize.Y));
        var money = CounterViews.Create<MoneyCounter>(counters, "Money", HudIcons.Money);
        ((RectTransform)money.Transform.Parent!).AnchoredPosition = new Vector2(-75, 0);
        dialog._moneyCounter = money;
        var diamonds = CounterViews.Create<DiamondsCounter>(counters, "Diamonds", HudIcons.Diamonds);
        ((RectTransform)diamonds.Transform.Parent!).AnchoredPosition = new Vector2(75, 0);
        // The counter's parent is stored, not the counter itself, so HideDiamonds removes the
        // picture and plate along with the number.
        dialog._diamondsCounter = diamonds.Transform.Parent!.GameObject;

        // Measured downwards from the frame's top. The 64 units under the band are the room for
        // the counters.
        float listTop = bandBottom + 64;
        var view = RectTransform.Create("View", frame);
        view.Stretch();
        view.OffsetMin = new Vector2(14, 16);
        view.OffsetMax = new Vector2(-(HandleWidth + 18), -listTop);
        // Fully transparent, so it draws nothing, but it gives the view a surface that catches
        // drags in the gaps between rows.
        view.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        // Pinned to the view's top centre, so the content grows downwards from its starting height
        // of 0 as rows are added.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(UpgradeRowTemplates.Width, 0);
        scroll.Content = content;
        var list = content.GameObject.AddComponent<RecycleListView>();
        list._scrollRect = scroll;
        list._scrollPadding = 6;
        list._itemsPadding = new Vector2(0, 8);
        // The order must match GetViewTypeNumber in the dialog: 0 is a location row, 1 a pump row.
        // Swapped samples would lack the item view that SetupView asks for.
        list._itemSamples = new[] { UpgradeRowTemplates.LocationRow(content), UpgradeRowTemplates.MachineRow(content) };
        dialog._list = list;

        // A child of the view rather than of the content, so it stays out of the recycled rows. It
        // starts hidden, and Setup shows it when there are no upgrades.
        var empty = DialogTemplates.Label(view, "Empty", 24, Palette.Shade(Palette.Ink, 0.35f), bold: false, inset: new Vector4(24, 24, 24, 24));
        empty.GameObject.AddComponent<TermLabel>()._term = TermKeys.UpgradesEmpty;
        empty.GameObject.SetActive(false);
        dialog._emptyNote = empty.GameObject;

        // The orange handle is a fallback: Setup swaps in the location's own picture when it gets
        // location info.
        dialog._scrollHandle = ScrollHandle(frame, scroll, listTop);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static LocationPompIcon PompIcon(RectTransform band)
    {
        var image = HudWidgets.Icon(band, "PageIcon", null, new Vector2(0, 0.5f), new Vector2(34, 4), 66);
        var icon = image.GameObject.AddComponent<LocationPompIcon>();
        icon._image = image;
        Sprite Of(LocationType t) => LocationInfoSetups.Get(t).Icon;
        // Home and the pump page have pictures of their own, loaded by name; the others reuse the
        // icon from their location's info.
        icon._home = Resources.LoadSprite("oil_drum");
        icon._barrel = Resources.LoadSprite("fuel_pump");
        icon._desert = Of(LocationType.DESERT);
        icon._sea = Of(LocationType.SEA);
        icon._war = Of(LocationType.WAR);
        icon._moon = Of(LocationType.MOON);
        icon._asteroid = Of(LocationType.ASTEROID);
        icon._island = Of(LocationType.ISLAND);
        icon._underwater = Of(LocationType.UNDERWATER);
        icon._siberia = Of(LocationType.SIBERIA);
        icon._jungle = Of(LocationType.JUNGLE);
        icon._mine = Of(LocationType.MINE);
        icon._cave = Of(LocationType.CAVE);
        icon._mars = Of(LocationType.MARS);
        return icon;
    }

    // A thin track with a handle along the list's right edge: a slider that mirrors the list's scroll bar.
    internal static Image ScrollHandle(RectTransform frame, ScrollRect scroll, float listTop)
    {
        var track = RectTransform.Create("ScrollHandle", frame);
        track.AnchorMin = new Vector2(1, 0);
        track.AnchorMax = new Vector2(1, 1);
        track.Pivot = new Vector2(1, 0.5f);
        // The track is 4 units shorter than the view at both ends: 20 against 16 at the bottom,
        // listTop + 4 against listTop at the top.
        track.OffsetMin = new Vector2(-(HandleWidth + 12), 20);
        track.OffsetMax = new Vector2(-12, -listTop - 4);
        var trackFace = track.GameObject.AddComponent<Image>();
        trackFace.Sprite = Library.UI.UiArt.PanelSprite(HandleTrack);
        trackFace.Type = ImageType.Sliced;

        var area = RectTransform.Create("Area", track);
        area.Stretch();
        // The inset of 30 is half the handle's height of 60. The handle's middle travels along
        // this area, so at either end its edge meets the track's end instead of passing it. Change
        // both numbers together.
        area.OffsetMin = new Vector2(0, 30);
        area.OffsetMax = new Vector2(0, -30);
        var handle = RectTransform.Create("Handle", area);
        handle.SizeDelta = new Vector2(0, 60);
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Type = ImageType.Sliced;
        handleImage.Sprite = Library.UI.UiArt.ButtonSprite(ButtonStyle.Orange);

        var slider = track.GameObject.AddComponent<Slider>();
        slider.Direction = BarDirection.TopToBottom;
        slider.HandleRect = handle;

        // The list's own scroll bar has no picture: the slider shows it.
        var barRt = RectTransform.Create("ScrollBar", track);
        barRt.Stretch();
        var barHandle = RectTransform.Create("Handle", barRt);
        barHandle.SizeDelta = Vector2.Zero;
        var bar = barRt.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = barHandle;
        bar.Value = 1;
        scroll.VerticalScrollbar = bar;
        // Joins the visible slider to the pictureless bar, so it needs both to exist on the track
        // by now.
        track.GameObject.AddComponent<CustomSlider>()._scrollbar = bar;
        return handleImage;
    }
}
