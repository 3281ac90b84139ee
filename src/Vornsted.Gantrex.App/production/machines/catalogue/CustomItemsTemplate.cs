/*
 * Builds the catalogue dialog's object tree in code and wires it into the public fields of
 * CustomItemsDialog and CustomItemView. Build makes the frame, the two tabs and the list; Row
 * makes the one card that serves as the pattern for the list's rows. Sprites and icons for the
 * different states are all loaded here, while the choice among them, the texts and the preview are
 * left to CustomItemView at run time. The dialog likewise chooses between the two tab sprites made
 * here.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The catalogue's template: the list frame with the pumps and barrels tabs, and a row card per kind:
/// picture on the left, name, state, description and effect chips in the middle, price and action on the right.
/// </summary>
public static class CustomItemsTemplate
{
    public static readonly Template Template = new(nameof(CustomItemsDialog), Build);

    public const float RowWidth = UpgradeRowTemplates.Width;
    /// <summary>
    /// Bands, price and tabs of text are placed from the row's middle, where RowHeight / 2 = 84 is
    /// the top edge, so a change of height moves them along with that edge.
    /// </summary>
    public const float RowHeight = 168;
    /// <summary>
    /// Side insets of the text bands, which keep the left free for the picture and the right for
    /// price and action. Those two take their x from TextRight as well: -144 / 2 + 6 = -66 from the
    /// right edge.
    /// </summary>
    private const float TextLeft = 134, TextRight = 144;

    private static GameObject Build()
    {
        var (frame, dialog) = ListFrame.Build<CustomItemsDialog>(nameof(CustomItemsDialog), TermKeys.ItemPumps, 70, RowWidth);
        dialog._title = frame.Title;
        dialog._tabOn = Library.UI.UiArt.ButtonSprite(ButtonStyle.Orange);
        dialog._tabOff = Library.UI.UiArt.ButtonSprite(new ButtonStyle(Palette.Hex("#C9B28E")));
        (dialog._machinesButton, dialog._machinesTab) = Tab(frame.Header, "Pumps", TermKeys.ItemPumps, Resources.LoadSprite("fuel_pump"), -104);
        (dialog._barrelsButton, dialog._barrelsTab) = Tab(frame.Header, "Barrels", TermKeys.ItemBarrels, Resources.LoadSprite("oil_drum"), 104);
        // The row is created under the frame's content first, because AddList takes the finished
        // object.
        dialog._listView = frame.AddList(Row(frame.Content));
        return frame.Root.GameObject;
    }

    /// <summary>
    /// x is measured from the header's middle. The tabs stand at -104 and 104, 208 apart, and are
    /// 196 wide, which leaves 12 between them.
    /// </summary>
    private static (Button, Image) Tab(RectTransform header, string name, string term, Sprite icon, float x)
    {
        var button = Button.Create(header, name, new Vector2(196, 60), ButtonStyle.Orange);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(x, 0);
        // The open tab is the one that is not interactable, yet it has to look lit. The button's
        // own greying is therefore off, and the dialog swaps the sprites to show which tab is
        // open.
        button._greyWhenNotInteractable = false;
        LabUi.Icon(rt, "Icon", icon, new Vector2(0, 0.5f), new Vector2(32, 3), 40);
        LabUi.Outlined(LabUi.TermText(rt, "Label", term, 22, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(54, 8, 10, 6)).Label!);
        // The button's target graphic is returned as an Image so that the dialog can change its
        // sprite; the cast needs Button.Create to have made one.
        return (button, (Image)button.TargetGraphic!);
    }

    /// <summary>
    /// The order of creation matters, because later children lie over earlier ones: the drawing
    /// paper goes before the preview, and the grey goes after the picture and texts it has to
    /// cover.
    /// </summary>
    private static GameObject Row(RectTransform content)
    {
        var row = RectTransform.Create("CustomItemRow", content);
        row.SizeDelta = new Vector2(RowWidth, RowHeight);
        var card = row.GameObject.AddComponent<Image>();
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        var view = row.GameObject.AddComponent<CustomItemView>();
        view._background = card;
        view._defaultBackground = Library.UI.UiArt.PanelSprite(Library.UI.UiArt.Row);
        view._premiumBackground = Library.UI.UiArt.PanelSprite(new PanelStyle(Palette.Hex("#FFE7A3"), Palette.Hex("#F4C85A"), Radius: 12, OutlineWidth: 2.5f, Outline: Palette.Hex("#B8862B"), ShadowBlur: 3, ShadowOffsetY: 2));
        view._laboratoryBackground = Library.UI.UiArt.PanelSprite(new PanelStyle(Palette.Hex("#DCE9F5"), Palette.Hex("#BDD3E8"), Radius: 12, OutlineWidth: 2, Outline: Palette.Hex("#6F8FB0"), ShadowBlur: 3, ShadowOffsetY: 2));
        // Only a starting look: UpdateState picks one of the three backgrounds for the bound item.
        card.Sprite = view._defaultBackground;

        // Paper behind a research drawing. It shares the preview's middle and is 126 wide against
        // 122, so a rim of 2 shows on each side.
        var drawing = LabUi.Place(row, "DrawingBg", new Vector2(0, 0.5f), new Vector2(68, 0), new Vector2(126, 126));
        LabUi.Panel(drawing, new PanelStyle(ResearchArt.Paper, ResearchArt.PaperDeep, Radius: 14, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0.15f));
        view._drawingBg = drawing.GameObject;
        view._previewImage = LabUi.Icon(row, "Preview", null, new Vector2(0, 0.5f), new Vector2(68, 0), 122);

        // The bands stack downwards from the top edge at 84: title from 74 to 44, state from 42 to
        // 18, description from 16 to -28, chips from -34 to -70. The row ends at -84, so a taller
        // band needs the ones below it moved.
        var title = Band(row, "Title", RowHeight / 2 - 10, 30);
        view._titleText = LabUi.Label(title, "Text", 23, LabUi.Ink, bold: true, TextAnchor.MiddleLeft);
        // A long title runs on in one line instead of wrapping into the state line below it.
        view._titleText.Wrap = HorizontalWrap.Overflow;
        var state = Band(row, "State", RowHeight / 2 - 42, 24);
        view._dotImage = LabUi.Icon(state, "Dot", null, new Vector2(0, 0.5f), new Vector2(9, 0), 18);
        view._stateText = LabUi.TermText(state, "Text", "", 17, LabUi.SoftInk, bold: true, TextAnchor.MiddleLeft, new Vector4(24, 0, 0, 0));
        var description = Band(row, "Description", RowHeight / 2 - 68, 44);
        var descriptionText = LabUi.TermText(description, "Text", "", 16, LabUi.SoftInk, bold: false, TextAnchor.UpperLeft);
        // Text that does not fit the band's height of 44 is cut off, so it cannot run into the
        // chips.
        descriptionText.Label!.VerticalOverflow = VerticalOverflow.Truncate;
        view._middleDescriptionText = descriptionText;

        var chips = Band(row, "Effects", RowHeight / 2 - 118, 36);
        // SetupView takes its count from _effects and uses the same index in the other two arrays,
        // so another chip means enlarging all three and the loop below.
        view._effects = new GameObject[3];
        view._effectIcons = new Image[3];
        view._effectValues = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            // Starting middles at 46, 138 and 230. SetupView gives each visible chip a new x and
            // width but keeps the height and y set here.
            var chip = LabUi.Place(chips, "Effect" + i, new Vector2(0, 0.5f), new Vector2(46 + i * 92, 0), new Vector2(86, 34));
            LabUi.Panel(chip, new PanelStyle(Palette.Hex("#EAF7E2"), Palette.Hex("#CFEBC0"), Radius: 14, OutlineWidth: 1.5f, Outline: Palette.Hex("#7DBF62"), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0));
            view._effectIcons[i] = LabUi.Icon(chip, "Icon", null, new Vector2(0, 0.5f), new Vector2(19, 0), 28);
            view._effectValues[i] = LabUi.Label(chip, "Value", 19, CustomItemView.COLOR_GREEN, bold: true, TextAnchor.MiddleCenter, new Vector4(34, 1, 4, 1));
            view._effectValues[i].Wrap = HorizontalWrap.Overflow;
            view._effects[i] = chip.GameObject;
        }
        view._descriptionIcon = EffectIcons();

        // The price stands above the action at the same x: its y is 84 - 30 = 54, the button's is
        // -18.
        var price = LabUi.Place(row, "Price", new Vector2(1, 0.5f), new Vector2(-TextRight / 2 + 6, RowHeight / 2 - 30), new Vector2(124, 36));
        LabUi.Panel(price, new PanelStyle(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.5f), Radius: 14, OutlineWidth: 1.5f, Outline: new Color(60, 40, 20, 80), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0));
        view._priceImage = LabUi.Icon(price, "Icon", null, new Vector2(0, 0.5f), new Vector2(20, 0), 28);
        view._priceText = LabUi.Label(price, "Value", 21, LabUi.Ink, bold: true, TextAnchor.MiddleCenter, new Vector4(36, 1, 6, 1));
        view._priceText.Wrap = HorizontalWrap.Overflow;
        view._priceBlock = price.GameObject;
        view._moneyIcon = HudIcons.Money;
        view._diamondsIcon = HudIcons.Diamonds;

        var action = LabUi.Place(row, "Action", new Vector2(1, 0.5f), new Vector2(-TextRight / 2 + 6, -18), new Vector2(128, 84));
        // This Image is the button's visible face. The view keeps it apart from the Button because
        // Look and the premium rule change its sprite with the state.
        view._actionButtonFace = action.GameObject.AddComponent<Image>();
        view._actionButtonFace.Type = ImageType.Sliced;
        view._actionButton = action.GameObject.AddComponent<Button>();
        view._actionImage = LabUi.Icon(action, "Icon", null, new Vector2(0, 0.5f), new Vector2(28, 3), 38);
        view._actionText = LabUi.TermText(action, "Label", "", 19, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(48, 10, 6, 6));
        LabUi.Outlined(view._actionText.Label!);
        view._defaultButton = Library.UI.UiArt.ButtonSprite(ButtonStyle.Green);
        view._applyButton = Library.UI.UiArt.ButtonSprite(ButtonStyle.Orange);
        view._workingButton = Library.UI.UiArt.ButtonSprite(ButtonStyle.Gray);
        view._laboratoryButton = Library.UI.UiArt.ButtonSprite(new ButtonStyle(Palette.Hex("#3FB8C9")));
        // Takes the place of the default face while a premium kind is for sale.
        view._premiumButton = Library.UI.UiArt.ButtonSprite(new ButtonStyle(Palette.Hex("#B04BD8")));
        view._buyIcon = Resources.LoadSprite("shopping_cart");
        view._premiumBuyIcon = Resources.LoadSprite("gem");
        view._applyIcon = Resources.LoadSprite("check");
        view._workingIcon = Resources.LoadSprite("gear");
        view._laboratoryIcon = Resources.LoadSprite("test_tube");
        view._dotRed = Dot("red", Palette.Hex("#E5484D"));
        view._dotGreen = Dot("green", Palette.Hex("#4CB848"));
        view._dotYellow = Dot("yellow", Palette.Hex("#F5B81B"));
        view._dotGrey = Dot("grey", Palette.Hex("#98A2AE"));

        // A translucent sheet over the whole row, switched on by the view for a CLOSED kind and
        // off for the other states.
        var grey = ScreenUi.Stretched("TransparentGrey", row);
        var greyImage = grey.GameObject.AddComponent<Image>();
        greyImage.Sprite = Library.UI.UiArt.PanelSprite(new PanelStyle(new Color(120, 130, 140, 70), new Color(120, 130, 140, 70), Radius: 12, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0));
        greyImage.Type = ImageType.Sliced;
        // The sheet spans the row, so it must not catch presses meant for what lies under it.
        greyImage.RaycastTarget = false;
        view._transparentGrey = grey.GameObject;
        // The action stays on top of the grey, so the laboratory button reads as the way forward.
        action.SetAsLastSibling();
        return row.GameObject;
    }

    /// <summary>The icons of the effect kinds.</summary>
    public static List<DescriptionIcon> EffectIcons() =>
    [
        new(Resources.LoadSprite("lock"), BarrelEffect.StealProtection),
        new(HudIcons.Rubies, BarrelEffect.Diamonds),
        new(HudIcons.Products, BarrelEffect.Oil),
        new(Resources.LoadSprite("oil_drum"), BarrelEffect.Capacity),
        new(Resources.LoadSprite("lightning"), BarrelEffect.Speed),
        new(Resources.LoadSprite("firecracker"), BarrelEffect.Shake),
        new(Resources.LoadSprite("point_up"), BarrelEffect.Touch),
        new(Resources.LoadSprite("robot"), BarrelEffect.Auto),
        new(Resources.LoadSprite("magnet"), BarrelEffect.Scan),
    ];

    /// <summary>
    /// The name becomes part of the key given to BakedSprites, so a dot of another colour needs a
    /// name of its own.
    /// </summary>
    private static Sprite Dot(string name, Color color) => BakedSprites.Get("catalogue_dot_" + name, () =>
    {
        var c = new ArtCanvas(32, 32);
        // A radius of 12 around the middle of a 32 canvas leaves 4 on each side, room for the soft
        // shadow and its offset.
        var disc = Shape.Circle(16, 16, 12);
        c.DropShadow(disc, new Vector2(0, 1), 2, new Color(0, 0, 0, 70));
        // The gradient's centre at (13, 12) is off the disc's middle at (16, 16), which makes the
        // flat disc look rounded.
        c.FillShape(disc, Paint.Radial(new Vector2(13, 12), 14, Palette.Shade(color, 0.35f), color));
        c.OutlineInside(disc, 2, Palette.Shade(color, -0.4f));
        return c.ToSprite("catalogue_dot_" + name);
    });

    /// <summary>
    /// Gives each text line the same side insets, so they align. topFromMiddle is the band's upper
    /// edge, counted upwards from the row's middle; it turns negative in the lower half.
    /// </summary>
    private static RectTransform Band(RectTransform row, string name, float topFromMiddle, float height)
        => ScreenUi.Band(row, name, TextLeft, TextRight, topFromMiddle, height);
}
