/*
 * Builds the statistics dialog as a tree of interface objects and hands its parts to the
 * StatisticsDialog component. Build lays out the panel from top to bottom: the two figures, the
 * dials, the list header and the scrolling rows, with small helpers returning the texts and
 * records that the dialog later fills. No amount is read here; the fills start at 0 and the
 * dialog's refresh supplies the numbers. Some of the nesting matters, because the dialog moves the
 * parent of a drop and rebuilds the layout of a figure's parent.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The statistics in the dialogs' look: the oil of a stroke and the passive income, the four dials, and
/// the scrolling container rows in the order of the map.
/// </summary>
public static class StatisticsTemplate
{
    /// <summary>
    /// Static fields are set from top to bottom, so Build must not run while this one is being
    /// made: Dials and GreyLazy are still null then.
    /// </summary>
    public static readonly Template Template = new(nameof(StatisticsDialog), Build);

    /// <summary>The processes with a dial, left to right.</summary>
    public static readonly IReadOnlyList<LocationType> Dials = [LocationType.JUNGLE, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE];

    /// <summary>
    /// Made on the first Build and shared by the dialogs built after it.
    /// </summary>
    private static readonly Lazy<Material> GreyLazy = new(() => Material.CreateGrayscale(0.9f, "statistics_grey"));

    /// <summary>Every container but the jungle's and the mine's, in the order of the map.</summary>
    public static IEnumerable<ContainerType> Containers()
    {
        // The two enums are matched by name. TryParse also accepts digits, which ToString gives
        // for a value without a name, so IsDefined is needed to reject those.
        foreach (var location in LocationsContainer.GetAll())
            if (Enum.TryParse<ContainerType>(location.LocationType.ToString(), out var container) && Enum.IsDefined(container)
                && container is not (ContainerType.NONE or ContainerType.JUNGLE or ContainerType.MINE))
                yield return container;
    }

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<StatisticsDialog>(nameof(StatisticsDialog), StatisticsLook.PanelSize);
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.StatsTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        dialog._greyMaterial = GreyLazy.Value;
        // The drop rests at the bar's right end, so a distance of one bar width brings it to the
        // left end when the container is empty.
        dialog._tearMoveDist = StatisticsLook.BarWidth;

        dialog._mining = Figure(panel, -112, PrizeArt.Drop, TermKeys.StatsOilPerStroke);
        dialog._autoMining = Figure(panel, 112, Resources.LoadSprite("robot"), TermKeys.StatsPassive);

        // With a 500 wide panel and four dials the step is 115, and the centres fall at -172.5,
        // -57.5, 57.5 and 172.5, even about the middle.
        float step = (StatisticsLook.PanelSize.X - 40) / Dials.Count;
        for (int i = 0; i < Dials.Count; i++)
            dialog._researches.Add(Dial(panel, Dials[i], (i - (Dials.Count - 1) / 2f) * step));

        // As wide as a row, so the left insets 60, 252 and 352 line up with the bar and the two
        // values in Row.
        var header = LabUi.Place(panel, "ListHeader", new Vector2(0.5f, 1), new Vector2(0, -StatisticsLook.ListTop - 12), new Vector2(448, 24));
        LabUi.TermText(header, "Filling", TermKeys.StatsFilling, 15, ShopLook.SoftInk, bold: true, TextAnchor.MiddleLeft, new Vector4(60, 0, 200, 0));
        LabUi.TermText(header, "Capacity", TermKeys.StatsCapacity, 15, ShopLook.SoftInk, bold: true, TextAnchor.MiddleLeft, new Vector4(252, 0, 100, 0));
        LabUi.TermText(header, "Rate", TermKeys.StatsRate, 15, ShopLook.SoftInk, bold: true, TextAnchor.MiddleLeft, new Vector4(352, 0, 0, 0));

        var view = ScreenUi.Stretched("View", panel);
        view.OffsetMin = new Vector2(16, 16);
        view.OffsetMax = new Vector2(-16, -StatisticsLook.ListTop - 28);
        // An invisible image that, unlike the decorative ones, is not taken out of raycasts, so
        // drags between the rows can reach the scroll area.
        view.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = RectTransform.Create("Content", view);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        scroll.Content = content;
        float y = 4;
        foreach (var container in Containers())
        {
            // The order of adding is the index the dialog uses for its caches and resting places.
            // Three rows start at 4, 76 and 148 and give a content height of 220.
            dialog._locations.Add(Row(content, container, y));
            y += StatisticsLook.RowHeight + StatisticsLook.RowGap;
        }
        content.SizeDelta = new Vector2(StatisticsLook.PanelSize.X - 32, y);
        return dialog.GameObject;
    }

    /// <summary>
    /// The caption is both the object's name and the term key; the returned text is the number,
    /// which the dialog fills.
    /// </summary>
    private static Text Figure(RectTransform panel, float x, Sprite icon, string caption)
    {
        var pill = LabUi.Place(panel, caption, new Vector2(0.5f, 1), new Vector2(x, -StatisticsLook.FiguresTop - 30), new Vector2(216, 60));
        LabUi.Panel(pill, UiArt.Row);
        LabUi.Icon(pill, "Icon", icon, new Vector2(0, 0.5f), new Vector2(30, 0), 40);
        LabUi.TermText(pill, "Caption", caption, 15, ShopLook.SoftInk, bold: true, TextAnchor.MiddleLeft, new Vector4(56, 30, 8, 4));
        var value = RectTransform.Create("Value", pill);
        value.Stretch();
        value.OffsetMin = new Vector2(56, 4);
        value.OffsetMax = new Vector2(-8, -28);
        // The dialog rebuilds the layout of the number's parent when the number changes, so the
        // text must stay a direct child of this group.
        var layout = value.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        var text = RectTransform.Create("Text", value);
        text.SizeDelta = new Vector2(150, 28);
        var label = text.GameObject.AddComponent<Text>();
        label.FontSize = 24;
        label.Bold = true;
        label.Color = ShopLook.Ink;
        label.Alignment = TextAnchor.MiddleLeft;
        label.Wrap = HorizontalWrap.Overflow;
        label.RaycastTarget = false;
        return label;
    }

    private static ResearchesInfo Dial(RectTransform panel, LocationType location, float x)
    {
        var info = new ResearchesInfo { Type = location };
        // Placed by its centre, half the size below DialsTop, so the dial spans 150 to 234 down
        // the panel and leaves room for the timer and the name above the list at 312.
        var dial = LabUi.Place(panel, "Dial" + location, new Vector2(0.5f, 1), new Vector2(x, -StatisticsLook.DialsTop - StatisticsLook.DialSize / 2), new Vector2(StatisticsLook.DialSize, StatisticsLook.DialSize));
        info.ClocksBG = dial.GameObject.AddComponent<Image>();
        info.ClocksBG.Sprite = StatisticsArt.DialFace;
        info.ClocksBG.RaycastTarget = false;
        // The two sweeps start from the same origin in opposite directions, and the dialog gives
        // them shares that add up to 1, so they meet without overlap: 0.25 left beside 0.75 done.
        info.ClocksDown = Sweep(dial, "Done", StatisticsArt.Disc(left: false), clockwise: false);
        info.ClocksUp = Sweep(dial, "Left", StatisticsArt.Disc(left: true), clockwise: true);
        info.Icon = LabUi.Icon(dial, "Icon", LocationInfoSetups.Get(location).Icon, new Vector2(0.5f, 0.5f), Vector2.Zero, 40);

        var timer = LabUi.Place(panel, "Timer" + location, new Vector2(0.5f, 1), new Vector2(x, -StatisticsLook.DialsTop - StatisticsLook.DialSize - 14), new Vector2(110, 26));
        // The dialog reaches the label through the timer's Text and GetComponent, so the text, its
        // localizer and the timer share one object.
        var text = timer.GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Bold = true;
        text.Color = ShopLook.Green;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = HorizontalWrap.Overflow;
        text.RaycastTarget = false;
        timer.GameObject.AddComponent<LocalizedText>();
        info.Timer = timer.GameObject.AddComponent<CountdownTimer>();
        var name = LabUi.Place(panel, "Name" + location, new Vector2(0.5f, 1), new Vector2(x, -StatisticsLook.DialsTop - StatisticsLook.DialSize - 38), new Vector2(110, 22));
        LabUi.TermText(name, "Text", LocationInfoSetup.NAME_PREFIX + location, 14, ShopLook.SoftInk, bold: true, TextAnchor.MiddleCenter);
        return info;
    }

    private static Image Sweep(RectTransform dial, string name, Sprite sprite, bool clockwise)
    {
        var rt = ScreenUi.Stretched(name, dial);
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;
        image.FillClockwise = clockwise;
        image.FillAmount = 0;
        image.RaycastTarget = false;
        return image;
    }

    private static LocationInfo Row(RectTransform content, ContainerType type, float y)
    {
        // Throws if no location has the container's name; Containers yields only types that come
        // from one.
        var location = Enum.Parse<LocationType>(type.ToString());
        var row = LabUi.Place(content, type.ToString(), new Vector2(0.5f, 1), new Vector2(0, -y - StatisticsLook.RowHeight / 2), new Vector2(448, StatisticsLook.RowHeight));
        LabUi.Panel(row, UiArt.Row);
        var info = new LocationInfo { type = type };
        info.icon = LabUi.Icon(row, "Icon", LocationInfoSetups.Get(location).Icon, new Vector2(0, 0.5f), new Vector2(30, 0), 44);
        LabUi.TermText(row, "Name", LocationInfoSetup.NAME_PREFIX + location, 16, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(60, 36, 200, 4));

        // The centre is half a bar width past 60, so the bar covers 60 to 236 in the row, and the
        // drop's resting place is at 236.
        var bar = LabUi.Place(row, "Bar", new Vector2(0, 0), new Vector2(60 + StatisticsLook.BarWidth / 2, 20), new Vector2(StatisticsLook.BarWidth, StatisticsLook.BarHeight));
        LabUi.Panel(bar, UiArt.Track);
        var fill = ScreenUi.Stretched("Fill", bar);
        info.Bar = fill.GameObject.AddComponent<Image>();
        info.Bar.Sprite = UiArt.PanelSprite(UiArt.GoldFill);
        info.Bar.Type = ImageType.Filled;
        info.Bar.FillMethod = FillMethod.Horizontal;
        info.Bar.FillAmount = 0;
        info.Bar.RaycastTarget = false;
        var percent = LabUi.Label(bar, "Percent", 15, ShopLook.Ink, bold: true, TextAnchor.MiddleCenter);
        percent.Wrap = HorizontalWrap.Overflow;
        percent.Outline = true;
        percent.OutlineColor = new Color(255, 255, 255, 200);
        percent.OutlineDistance = new Vector2(1.5f, 1.5f);
        info.collectedPercent = percent;

        // The drop rides along the bar: full at its right end.
        var tearPlace = LabUi.Place(row, "TearPlace", new Vector2(0, 0), new Vector2(60 + StatisticsLook.BarWidth, 22), new Vector2(22, 28));
        // The dialog shifts the parent, TearPlace, and not this image, so the two levels have to
        // stay.
        var tear = ScreenUi.Stretched("Tear", tearPlace);
        info.OilTear = tear.GameObject.AddComponent<Image>();
        info.OilTear.Sprite = StatisticsArt.Tear;
        info.OilTear.PreserveAspect = true;
        info.OilTear.RaycastTarget = false;

        info.capacityText = Value(row, 252, Resources.LoadSprite("oil_drum"));
        info.speedText = Value(row, 352, Resources.LoadSprite("lightning"));
        return info;
    }

    private static Text Value(RectTransform row, float x, Sprite icon)
    {
        LabUi.Icon(row, "Icon", icon, new Vector2(0, 0.5f), new Vector2(x + 12, 0), 24);
        // The right inset ends each column before the next: an x of 252 gives 100, so the text
        // runs from 280 to 348; for 352 the sum is 0 and the floor of 4 applies.
        var text = LabUi.Label(row, "Value", 20, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(x + 28, 0, Math.Max(4, 448 - x - 96), 0));
        text.Wrap = HorizontalWrap.Overflow;
        return text;
    }
}
