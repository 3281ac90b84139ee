/*
 * Builds in code the object tree of the laboratory dialog and the one sample row its list is
 * given. Build makes the frame and passes the result of Row to the list; Row lays out the drawing
 * and the texts, then calls State for the right column, while Line makes the sample for the
 * figures inside the row. The methods fill the fields of the dialog and its views but put in no
 * research data: titles, prices and drawings start empty, and the state groups start inactive.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The laboratory's template: the list frame with the money and diamonds counters, and a row card per
/// research: its drawing on the left, the name, kind and figures in the middle, its state on the right.
/// </summary>
public static class ResearchItemsTemplate
{
    /// <summary>
    /// Build is handed over as a delegate, not called here. KindPill is initialised after this
    /// field, so Build has to run later than this constructor, or the kind pill would get an unset
    /// style.
    /// </summary>
    public static readonly Template Template = new(nameof(ResearchItemsDialog), Build);

    public const float RowWidth = UpgradeRowTemplates.Width;
    public const float RowHeight = 172;
    /// <summary>
    /// Widths kept free at the row's left and right for the drawing and the state column; the text
    /// bands lie between them. The drawing, 118 wide and centred at 66, ends at 125, so 7 remain
    /// before the text.
    /// </summary>
    private const float TextLeft = 132, TextRight = 146;

    private static readonly PanelStyle KindPill = new(Palette.Hex("#3FB8C9"), Palette.Hex("#2A8C9B"), Radius: 10, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.2f);

    private static GameObject Build()
    {
        var (frame, dialog) = ListFrame.Build<ResearchItemsDialog>(nameof(ResearchItemsDialog), TermKeys.LaboratoryName, 64, RowWidth);
        var money = CounterViews.Create<MoneyCounter>(frame.Header, "Money", HudIcons.Money);
        Center(money, new Vector2(-75, 0));
        dialog._moneyCounter = money;
        var diamonds = CounterViews.Create<DiamondsCounter>(frame.Header, "Diamonds", HudIcons.Diamonds);
        Center(diamonds, new Vector2(75, 0));
        dialog._list = frame.AddList(Row(frame.Content));
        return frame.Root.GameObject;
    }

    /// <summary>
    /// Moves the counter's parent, not the counter itself, because the component sits inside its
    /// pill. Both anchors go to the middle of the header, so -75 and 75 keep the pills 150 apart
    /// whatever the header's width. The cast needs a parent that is a RectTransform.
    /// </summary>
    private static void Center(Behaviour counter, Vector2 at)
    {
        var pill = (RectTransform)counter.Transform.Parent!;
        pill.AnchorMin = pill.AnchorMax = new Vector2(0.5f, 0.5f);
        pill.AnchoredPosition = at;
    }

    /// <summary>
    /// Heights in here are measured from the row's middle with y up, so RowHeight / 2 = 86 is the
    /// top edge. The title band starts 10 below it and is 32 high, from 76 down to 44; the kind
    /// pill, centred on 30 and 24 high, follows from 42 to 18.
    /// </summary>
    private static GameObject Row(RectTransform content)
    {
        var row = RectTransform.Create("ResearchRow", content);
        row.SizeDelta = new Vector2(RowWidth, RowHeight);
        var card = row.GameObject.AddComponent<Image>();
        card.Sprite = Library.UI.UiArt.PanelSprite(Library.UI.UiArt.Row);
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        var view = row.GameObject.AddComponent<ResearchItemView>();

        view._preview = LabUi.Icon(row, "Drawing", null, new Vector2(0, 0.5f), new Vector2(66, 0), 118);

        var title = Band(row, "Title", RowHeight / 2 - 10, 32);
        view._title = LabUi.TermText(title, "Text", "", 23, LabUi.Ink, bold: true, TextAnchor.MiddleLeft);
        view._title.Label!.Wrap = HorizontalWrap.Overflow;

        var kind = RectTransform.Create("Kind", row);
        kind.AnchorMin = kind.AnchorMax = kind.Pivot = new Vector2(0, 0.5f);
        kind.AnchoredPosition = new Vector2(TextLeft, RowHeight / 2 - 56);
        kind.SizeDelta = new Vector2(96, 24);
        LabUi.Panel(kind, KindPill);
        view._type = LabUi.TermText(kind, "Text", "", 15, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(6, 1, 6, 1));

        // What it does (the kinds whose advantage is no figure) ...
        var description = Band(row, "Description", RowHeight / 2 - 76, 78);
        // The whole band is kept as a group so it can be switched off: it starts at 10 and the
        // figures start at 8, so the two would be drawn over each other if both had content.
        view._descriptionGroup = description.GameObject;
        view._descriptionIcon = LabUi.Icon(description, "Icon", null, new Vector2(0, 0.5f), new Vector2(20, 0), 40);
        var descriptionText = LabUi.TermText(description, "Text", "", 18, LabUi.SoftInk, bold: false, TextAnchor.MiddleLeft, new Vector4(46, 0, 0, 0));
        descriptionText.Label!.VerticalOverflow = VerticalOverflow.Truncate;
        view._description = descriptionText;

        // ... or its figures.
        var lines = Band(row, "Characteristics", RowHeight / 2 - 78, 66);
        // Two lines fill the band: 30 + 4 + 30 = 64 of its 66. A third would need 98 and run past
        // the row's bottom edge.
        var layout = lines.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.UpperLeft;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        layout.Spacing = 4;
        var list = lines.GameObject.AddComponent<SimpleListView>();
        list._itemSample = Line(lines);
        view._characteristics = list;

        State(row, view);
        return row.GameObject;
    }

    /// <summary>
    /// The height of 30 is set both as the size and on the LayoutElement, so it holds whether or
    /// not the layout group controls heights. The width of 0 does no harm, since the group controls
    /// the children's widths.
    /// </summary>
    private static GameObject Line(RectTransform lines)
    {
        var line = RectTransform.Create("Line", lines);
        line.SizeDelta = new Vector2(0, 30);
        var element = line.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = element.MinHeight = 30;
        var item = line.GameObject.AddComponent<ResearchCharacteristicItemView>();
        item._icon = LabUi.Icon(line, "Icon", null, new Vector2(0, 0.5f), new Vector2(14, 0), 28);
        // The left inset of 34 clears the 28 wide icon, and the right one of 62 leaves room for
        // the value, which is right-aligned on the same line. Without wrapping, a long title stays
        // on one line and can run into that room.
        var title = LabUi.TermText(line, "Title", "", 17, LabUi.SoftInk, bold: false, TextAnchor.MiddleLeft, new Vector4(34, 0, 62, 0));
        title.Label!.Wrap = HorizontalWrap.Overflow;
        item._title = title;
        item._value = LabUi.Label(line, "Value", 20, LabUi.Green, bold: true, TextAnchor.MiddleRight);
        item._value.Wrap = HorizontalWrap.Overflow;
        return line.GameObject;
    }

    // The right column: one group per state, each filling the column.
    private static void State(RectTransform row, ResearchItemView view)
    {
        // With TextRight at 146 the column is 134 wide and centred 73 from the row's right edge,
        // so it spans 140 to 6 from that edge and stays clear of the text bands.
        var column = RectTransform.Create("State", row);
        column.AnchorMin = column.AnchorMax = new Vector2(1, 0.5f);
        column.SizeDelta = new Vector2(TextRight - 12, RowHeight - 24);
        column.AnchoredPosition = new Vector2(-TextRight / 2, 0);

        var locked = Group(column, "Locked");
        view._lockedGroup = locked.GameObject;
        LabUi.Icon(locked, "Lock", Resources.LoadSprite("lock"), new Vector2(0.5f, 1), new Vector2(0, -30), 50);
        LabUi.TermText(locked, "Label", TermKeys.UpgradeLocked, 19, LabUi.SoftInk, bold: true, TextAnchor.MiddleCenter, new Vector4(0, 52, 0, 58));
        var hint = LabUi.TermText(locked, "Hint", "", 14, LabUi.SoftInk, bold: false, TextAnchor.UpperCenter, new Vector4(0, 0, 0, 90));
        hint.Label!.VerticalOverflow = VerticalOverflow.Truncate;
        view._lockedHint = hint;

        var buy = Group(column, "Buy");
        view._buyGroup = buy.GameObject;
        var button = LabUi.Place(buy, "Start", new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(132, 116));
        view._buyButtonFace = button.GameObject.AddComponent<Image>();
        view._buyButtonFace.Type = ImageType.Sliced;
        view._moneyButtonSprite = UpgradesArt.Button(UpgradesArt.MoneyButton);
        view._diamondsButtonSprite = UpgradesArt.Button(UpgradesArt.DiamondsButton);
        // Money is just the starting face; the view holds both sprites so the face can follow the
        // currency of the research.
        view._buyButtonFace.Sprite = view._moneyButtonSprite;
        view._buyButton = button.GameObject.AddComponent<Button>();
        // The anchors split the 116 high button into halves of 58: this label keeps 50 of the
        // upper one after a top margin of 8, the price pill 42 of the lower one after a bottom
        // margin of 16.
        var label = RectTransform.Create("Label", button);
        label.AnchorMin = new Vector2(0, 0.5f);
        label.AnchorMax = Vector2.One;
        label.OffsetMin = new Vector2(8, 0);
        label.OffsetMax = new Vector2(-8, -8);
        LabUi.Outlined(LabUi.TermText(label, "Text", TermKeys.LaboratoryStart, 22, Color.White, bold: true, TextAnchor.MiddleCenter).Label!);
        var pill = RectTransform.Create("Price", button);
        pill.AnchorMin = Vector2.Zero;
        pill.AnchorMax = new Vector2(1, 0.5f);
        pill.OffsetMin = new Vector2(9, 16);
        pill.OffsetMax = new Vector2(-9, 0);
        LabUi.Panel(pill, LabUi.DarkPill);
        view._price = LabUi.Label(pill, "Value", 22, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(34, 2, 6, 2));
        view._price.Wrap = HorizontalWrap.Overflow;
        // Both currency icons take the same spot and start active, so one has to be hidden for the
        // price shown. They are kept as GameObjects for that switch.
        view._moneyIcon = LabUi.Icon(pill, "Money", HudIcons.Money, new Vector2(0, 0.5f), new Vector2(20, 0), 30).GameObject;
        view._diamondIcon = LabUi.Icon(pill, "Diamonds", HudIcons.Diamonds, new Vector2(0, 0.5f), new Vector2(20, 0), 30).GameObject;

        var running = Group(column, "Countdown");
        view._countdownGroup = running.GameObject;
        LabUi.Icon(running, "Hourglass", Resources.LoadSprite("hourglass"), new Vector2(0.5f, 1), new Vector2(0, -30), 50);
        var timerRt = LabUi.Place(running, "Timer", new Vector2(0.5f, 0), new Vector2(0, 52), new Vector2(124, 40));
        LabUi.Panel(timerRt, LabUi.InkPill);
        var timer = LabUi.Label(timerRt, "Text", 24, Palette.Gold, bold: true, TextAnchor.MiddleCenter, new Vector4(6, 2, 6, 2));
        timer.Wrap = HorizontalWrap.Overflow;
        timer.GameObject.AddComponent<LocalizedText>();
        view._countdown = timer.GameObject.AddComponent<CountdownTimer>();
        // The inset of 116 leaves 32 of the column's 148 for this label, which is the strip under
        // the timer: its 40 high pill is centred 52 above the bottom.
        LabUi.TermText(running, "Label", TermKeys.LaboratoryInProgress, 16, LabUi.SoftInk, bold: true, TextAnchor.MiddleCenter, new Vector4(0, 0, 0, 116));

        var done = Group(column, "Completed");
        view._completedGroup = done.GameObject;
        LabUi.Icon(done, "Tick", UpgradesArt.StatusActive, new Vector2(0.5f, 0.5f), new Vector2(0, 16), 64);
        LabUi.TermText(done, "Label", TermKeys.LaboratoryDone, 20, LabUi.Green, bold: true, TextAnchor.MiddleCenter, new Vector4(0, 0, 0, 100));
    }

    /// <summary>
    /// The groups fill the same column and so lie on top of one another. Each starts inactive: the
    /// column stays blank until one is activated, and two active at once would overlap.
    /// </summary>
    private static RectTransform Group(RectTransform column, string name)
    {
        var rt = RectTransform.Create(name, column);
        rt.Stretch();
        rt.GameObject.SetActive(false);
        return rt;
    }

    // A strip of the text column at a distance from the row's middle (y up).
    private static RectTransform Band(RectTransform row, string name, float topFromMiddle, float height)
        => ScreenUi.Band(row, name, TextLeft, TextRight, topFromMiddle, height);
}
