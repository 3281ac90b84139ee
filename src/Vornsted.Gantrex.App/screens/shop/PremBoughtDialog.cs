/*
 * Fills a result dialog that holds two windows, of which Setup shows one. For VIP it just swaps
 * the windows; for the rest it reads the catalogue row, lets Equipment or Amount set the terms,
 * pictures and sizes by kind of purchase, then shows as many rows as the bundle has goods and
 * rebuilds the layout. PremBoughtTemplate assigns the widget fields, so Setup has to come after
 * the build. Widgets left null are skipped.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// What a purchase added: the bundle's picture and name and one row per good with its amount. For VIP it
/// shows the VIP window instead: the advantages always in force.
/// </summary>
public sealed class PremBoughtDialog : Dialog
{
    public const float IconLift = 64f;
    public const float IconHeight = 224f;
    public const float SumFontSize = 92f;
    public const float AmountWidth = 250f;
    public const float AmountIcon = 84f;

    public GameObject? _dialogWindow;
    public GameObject? _vipWindow;
    public TermLabel? _purchaseName;
    public TermLabel? _addedLabel;
    public TermLabel? _freeBonusText;
    /// <summary>Shown with the free bonus (its ribbon); the text alone when not set.</summary>
    public GameObject? _freeBonusParent;
    public Text? _addedAmountText;
    /// <summary>
    /// Index i in these four arrays means the same row on screen, so they must keep one length: the
    /// loops run to the length of one array and index the others with the same i.
    /// </summary>
    public GameObject?[] _sumParents = new GameObject?[4];
    public Text?[] _sumTexts = new Text?[4];
    public TermLabel?[] _sumDescriptions = new TermLabel?[4];
    public Image?[] _descriptionImages = new Image?[4];
    public Image? _mainIcon;
    public Button? _okButton;
    public Button? _vipOkButton;
    public Button? _vipCloseButton;
    public VipInfoDialog? _vipInfo;
    public Color _green = ShopLook.Green, _yellow = ShopLook.Yellow, _blue = ShopLook.Blue;
    public BoughtSprites _sprites = new();
    public PremPurchasesSetup? _catalogue;

    [NonCloned] private PremPurchaseType _type;

    public PremPurchaseType Type => _type;
    /// <summary>
    /// Read from the window itself, not from _type, so it is false before the first VIP Setup and
    /// when no VIP window is set.
    /// </summary>
    public bool ShowsVip => _vipWindow is { ActiveSelf: true };
    /// <summary>
    /// The default is fetched on first read and kept in the field; another catalogue has to be
    /// assigned before Setup reads this.
    /// </summary>
    public PremPurchasesSetup Catalogue => _catalogue ??= PremPurchasesSetup.Default;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_okButton is not null) _okButton.OnClick += Hide;
        if (_vipOkButton is not null) _vipOkButton.OnClick += Hide;
        if (_vipCloseButton is not null) _vipCloseButton.OnClick += Hide;
    }

    public void Setup(PremPurchaseType type)
    {
        _type = type;
        // VIP has no amounts to list, so the catalogue is not read and the widgets of the other
        // window keep what they had.
        if (type == PremPurchaseType.VIP)
        {
            _dialogWindow?.SetActive(false);
            _vipWindow?.SetActive(true);
            return;
        }
        _vipWindow?.SetActive(false);
        _dialogWindow?.SetActive(true);
        var row = Catalogue.Get(type);
        // The bundle's own name stays for equipment; Amount, called further down, replaces it with
        // a general title for diamonds or chests.
        _purchaseName?.SetTerm(row.NameKey);
        if (_freeBonusText is not null && row.FreeBonus > 0)
            _freeBonusText.SetTerm(TermKeys.ShopFree, ("amount", PremShopElement.FormatAmount(row.FreeBonus)));
        if (_addedAmountText is not null) _addedAmountText.Value = PremShopElement.FormatAmount(row.BonusValue(0));
        if (_mainIcon is not null) _mainIcon.Sprite = row.ApproveIcon ?? row.Icon;

        // The first match wins. SILVER_KIT gives four goods, the pump pair followed by the barrel
        // pair, and the order of the arguments must match the order of BonusValue(0),
        // BonusValue(1) and so on, because the amounts are filled in by index below.
        if (PremPurchaseUtils.IsMine(type))
            Equipment(_yellow, (TermKeys.MineToolsTnt, _sprites.BigDynamite), (TermKeys.MineToolsPicks, _sprites.Picks), (TermKeys.MineToolsTntSmall, _sprites.SmallDynamite));
        else if (PremPurchaseUtils.IsPump(type))
            Equipment(_green, (TermKeys.ItemChance, _sprites.PumpDiamonds), (TermKeys.ItemExtraction, _sprites.Oil));
        else if (PremPurchaseUtils.IsBarrel(type))
            Equipment(_green, (TermKeys.ItemVolume, _sprites.Volume), (TermKeys.ItemSpeed, _sprites.FillRate));
        else if (type == PremPurchaseType.SILVER_KIT)
            Equipment(_green, (TermKeys.ItemChance, _sprites.PumpDiamonds), (TermKeys.ItemExtraction, _sprites.Oil), (TermKeys.ItemVolume, _sprites.Volume), (TermKeys.ItemSpeed, _sprites.FillRate));
        else Amount(PremPurchaseUtils.IsChests(type));

        bool free = row.FreeBonus != 0;
        if (_freeBonusText is not null) (_freeBonusParent ?? _freeBonusText.GameObject).SetActive(free);
        // With a free bonus the name keeps to one line, shrunk to its room.
        if (_purchaseName?.Label is { } name) name.Wrap = free ? HorizontalWrap.Overflow : HorizontalWrap.Wrap;

        // A bundle with BonusCount 2 shows rows 0 and 1 and hides 2 and 3. The free bonus is added
        // into each shown amount: a value of 100 with a bonus of 20 is written as "x" and the
        // formatted 120.
        for (int j = 0; j < _sumParents.Length; j++)
        {
            bool shown = j < row.BonusCount;
            _sumParents[j]?.SetActive(shown);
            if (shown && _sumTexts[j] is { } sum) sum.Value = "x" + PremShopElement.FormatAmount(row.BonusValue(j) + row.FreeBonus);
        }
        // Done last, since rows were switched on or off and boxes resized above, and the layout
        // has to be worked out from the final state.
        if (Transform is RectTransform rt) LayoutRebuilder.ForceRebuild(rt);
    }

    /// <summary>
    /// Sets names and pictures for the first rows.Length rows and the colour for every sum text;
    /// which rows are visible is decided afterwards in Setup.
    /// </summary>
    private void Equipment(Color color, params (string Term, Sprite? Sprite)[] rows)
    {
        _addedLabel?.SetTerm(TermKeys.PurchaseAddedEquipment);
        _addedAmountText?.Transform.Parent?.GameObject.SetActive(false);
        for (int i = 0; i < _sumTexts.Length; i++)
        {
            if (_sumTexts[i] is { } sum) sum.Color = color;
            if (i >= rows.Length) continue;
            _sumDescriptions[i]?.SetTerm(rows[i].Term);
            if (_descriptionImages[i] is { } image) image.Sprite = rows[i].Sprite;
        }
    }

    // Diamonds and chests: one big number under a bigger picture.
    private void Amount(bool chests)
    {
        // The parent holds the amount line, which the template builds hidden and Equipment hides,
        // so it is switched on here.
        _addedAmountText?.Transform.Parent?.GameObject.SetActive(true);
        if (_mainIcon?.Transform is RectTransform icon)
        {
            // The lift is relative to the current position while the height is absolute: from the
            // template's offset of -224 one lift of 64 gives -160, which leaves room for the
            // taller picture of 224.
            icon.AnchoredPosition += new System.Numerics.Vector2(0, IconLift);
            icon.SizeDelta = icon.SizeDelta with { Y = IconHeight };
        }
        _purchaseName?.SetTerm(chests ? TermKeys.VipDialogDiamondCases : TermKeys.VipDialogDiamondsTitle);
        _addedLabel?.SetTerm(chests ? TermKeys.PurchaseAddedCases : TermKeys.PurchaseAddedDiamonds);
        // The row has to grow with its number: 92 for the font plus 12 makes a height of 104, the
        // same as the number's box below.
        if (_sumParents[0]?.Transform is RectTransform first) first.SizeDelta = first.SizeDelta with { Y = SumFontSize + 12 };
        for (int i = 0; i < _sumTexts.Length; i++)
        {
            if (_sumTexts[i] is { } sum)
            {
                sum.Color = _blue;
                sum.FontSize = SumFontSize;
                sum.Alignment = TextAnchor.MiddleLeft;
                if (sum.Transform.Parent is RectTransform box) box.SizeDelta = new System.Numerics.Vector2(AmountWidth, SumFontSize + 12);
            }
            // Hides the label's whole column, not just its text, so the row is left with the
            // picture and the number.
            if (_sumDescriptions[i]?.Transform.Parent is { } label) label.GameObject.SetActive(false);
            if (_descriptionImages[i] is { } image)
            {
                image.Sprite = chests ? _sprites.Case : _sprites.Diamond;
                if (image.Transform is RectTransform picture) picture.SizeDelta = new System.Numerics.Vector2(AmountIcon, AmountIcon);
            }
        }
    }
}
