/*
 * Builds the token exchange dialog by extending the common amount chooser instead of laying out a
 * new one. Build gets the chooser with a BuyTokensDialog on it, makes its panel taller, moves the
 * chooser's own rows to new heights and adds the tabs, price row and rate lines between and below
 * them. Each new control the dialog must drive is stored in one of its fields, so this code only
 * arranges and wires. Heights are negative offsets from the panel's top, and they mark a row's
 * centre, not its upper edge.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The cashier's window: buy and sell tabs on top, the token kinds, the amount, what it costs or brings
/// in with the currency's icon, the rate of the kind, and no and yes.
/// </summary>
public static class BuyTokensDialogTemplate
{
    /// <summary>
    /// Build is handed over as a delegate. The two button styles below are initialised after this
    /// field, so Build must not run while this field is being set.
    /// </summary>
    public static readonly Template Template = new(nameof(BuyTokensDialog), Build);

    public const float ExtraHeight = 170;
    private static readonly ButtonStyle BuyFace = new(Palette.Hex("#4CB848"));
    private static readonly ButtonStyle SellFace = new(Palette.Hex("#FF9F1C"));

    private static GameObject Build()
    {
        var go = SimpleCountChooseTemplate.Build<BuyTokensDialog>();
        var dialog = go.GetComponent<BuyTokensDialog>()!;
        var panel = ChooserPanels.Grow(go, ExtraHeight);
        dialog._title?.SetTerm(TermKeys.CasinoExchangeTitle);
        var look = DialogLook.Current;
        float top = look.ContentTop;

        // Each tab is 176 wide and centred 96 off the middle, so it covers 8 to 184 on its side
        // and a gap of 16 stays between the two.
        dialog._buyTokenToggle = Tab(panel, "BuyTab", BuyFace, TermKeys.CasinoExchangeBuy, new Vector2(-96, -top - 44));
        dialog._sellTokenToggle = Tab(panel, "SellTab", SellFace, TermKeys.CasinoExchangeSell, new Vector2(96, -top - 44));

        Move(panel, "Silver", -top - 124);
        Move(panel, "Gold", -top - 124);
        var caption = Caption(panel, "Mode", -top - 184, 360, 34, 24);
        // No term is set here, unlike the rate lines, whose terms are fixed; the text is left to
        // whatever uses _sellText.
        dialog._sellText = caption.GameObject.AddComponent<TermLabel>();
        Move(panel, "AmountRow", -top - 238);

        // The row is 58 high around 322, so it covers 293 to 351 below the content top; the rate
        // lines, 40 high around 388, start at 368.
        var row = DialogTemplates.Place(panel, "Price", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 322), new Vector2(400, 58));
        ScreenUi.Image(row, UiArt.PanelSprite(ChooserPanels.PrizePlate), ImageType.Sliced).RaycastTarget = false;
        var get = DialogTemplates.Label(row, "Caption", 24, Palette.Ink, bold: true, inset: new Vector4(16, 4, 190, 4));
        get.Alignment = TextAnchor.MiddleLeft;
        CasinoUi.Fit(get, 14, 24);
        dialog._getText = get.GameObject.AddComponent<TermLabel>();
        // The right inset of 64 ends the amount at 336 of the row's 400 units, clear of the
        // currency icon, which covers 344 to 388.
        var price = DialogTemplates.Label(row, "Value", 32, dialog._greenColor, bold: true, inset: new Vector4(200, 4, 64, 4));
        price.Alignment = TextAnchor.MiddleRight;
        CasinoUi.Fit(price, 16, 32);
        dialog._diamondsPrice = price;
        // Both currency icons take the same spot and neither is hidden here, so the dialog has to
        // show one at a time.
        dialog._dollarIcon = HudWidgets.Icon(row, "Money", HudIcons.Money, new Vector2(1, 0.5f), new Vector2(-34, 0), 44).GameObject;
        dialog._diamondIcon = HudWidgets.Icon(row, "Diamonds", HudIcons.Diamonds, new Vector2(1, 0.5f), new Vector2(-34, 0), 44).GameObject;

        // The two rate lines also share one place, which is why their objects, not their labels,
        // are kept for switching.
        dialog._silverInfo = Info(panel, "SilverInfo", DialogIconArt.SilverCoin(), TermKeys.CasinoSilverInfo, -top - 388).GameObject;
        dialog._goldInfo = Info(panel, "GoldInfo", DialogIconArt.GoldCoin(), TermKeys.CasinoGoldInfo, -top - 388).GameObject;
        return go;
    }

    private static void Move(RectTransform panel, string child, float y)
    {
        // The child is looked up by name and must already exist in the panel: the "!" checks
        // nothing, so a renamed row fails on the next line. Only the height changes; the row's
        // sideways place is kept.
        var rt = (RectTransform)panel.Find(child)!;
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y);
    }

    private static Button Tab(RectTransform panel, string name, ButtonStyle style, string term, Vector2 at)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), at, new Vector2(176, 58));
        var face = ScreenUi.Image(rt, UiArt.ButtonSprite(style), ImageType.Sliced);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // The chosen tab takes no taps but keeps its colour.
        button._greyWhenNotInteractable = false;
        HudWidgets.ButtonLabel(rt, term, 26, new Vector4(10, 10, 10, 6));
        return button;
    }

    private static Text Caption(RectTransform panel, string name, float y, float width, float height, float size)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(width, height));
        var text = ScreenUi.Label(rt, "", size, Palette.Hex("#8A5A2B"), bold: true);
        CasinoUi.Fit(text, 14, size);
        return text;
    }

    // One line of the kind's rate under the price: its coin and "1 token = ...".
    private static RectTransform Info(RectTransform panel, string name, Sprite coin, string term, float y)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(400, 40));
        // The coin covers 3 to 37 from the left edge, and the text's left inset of 46 keeps it
        // clear.
        HudWidgets.Icon(rt, "Coin", coin, new Vector2(0, 0.5f), new Vector2(20, 0), 34);
        var text = DialogTemplates.Label(rt, "Rate", 22, Palette.Hex("#5A4630"), bold: false, inset: new Vector4(46, 2, 4, 2));
        text.Alignment = TextAnchor.MiddleLeft;
        CasinoUi.Fit(text, 12, 22);
        text.GameObject.AddComponent<TermLabel>()._term = term;
        return rt;
    }
}
