/*
 * Draws one catalogue row and reports the press of its button. SetupView binds an item and a click
 * callback, fills in what depends on the kind alone (title, description, effect chips), then calls
 * UpdateState, which reads the item's state and draws the rest. While enabled, the row also
 * listens for changes of money, diamonds, active pump and active barrel, and each of them runs
 * UpdateState again. The row changes no game state itself: Action passes the bound item to the
 * callback, and the owner decides what happens.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A row of the catalogue: the kind's picture and name, what it does and its effects with their
/// factors, a coloured dot with its state, the price while it is for sale, and its one action. A kind
/// that is researched shows the laboratory's drawing, greyed.
/// </summary>
public sealed class CustomItemView : Behaviour
{
    public Text? _titleText;
    public TermLabel? _stateText;
    public TermLabel? _middleDescriptionText;
    public Text? _priceText;
    public TermLabel? _actionText;
    public Image? _dotImage;
    public Image? _previewImage;
    public Image? _background;
    public Image? _priceImage;
    public Image? _actionImage;
    public Button? _actionButton;
    public Image? _actionButtonFace;
    public GameObject? _priceBlock;
    /// <summary>Up to three effect chips: icon and factor.</summary>
    public GameObject[] _effects = Array.Empty<GameObject>();
    /// <summary>
    /// Both arrays run parallel to _effects: index i is the same chip in all three, so neither may
    /// be shorter than _effects.
    /// </summary>
    public Image[] _effectIcons = Array.Empty<Image>();
    public Text[] _effectValues = Array.Empty<Text>();
    /// <summary>
    /// The first entry of a matching type gives a chip its icon; an effect without an entry gets a
    /// null sprite.
    /// </summary>
    public List<DescriptionIcon> _descriptionIcon = new();
    /// <summary>
    /// When this is unset, ApplyDrawingLook falls back to ResearchInfoSetups.Default.
    /// </summary>
    public ResearchInfoSetups? _researchesSetup;
    public GameObject? _drawingBg;
    public GameObject? _transparentGrey;

    public Sprite? _dotRed, _dotGreen, _dotYellow, _dotGrey;
    public Sprite? _moneyIcon, _diamondsIcon;
    public Sprite? _buyIcon, _premiumBuyIcon, _applyIcon, _workingIcon, _laboratoryIcon;
    public Sprite? _defaultButton, _workingButton, _laboratoryButton, _premiumButton, _applyButton;
    public Sprite? _defaultBackground, _premiumBackground, _laboratoryBackground;

    public static readonly Color COLOR_YELLOW = Engine.Art.Palette.Hex("#D08A00");
    public static readonly Color COLOR_GREEN = Engine.Art.Palette.Hex("#2E8B2E");
    public static readonly Color COLOR_RED = Engine.Art.Palette.Hex("#D23A3A");
    public static readonly Color COLOR_LIGHT_GREY = Engine.Art.Palette.Hex("#7C8794");
    public static readonly Color COLOR_GREY = Engine.Art.Palette.Hex("#5A6470");

    /// <summary>
    /// A chip with a factor takes ChipWidth, an icon alone ChipIconWidth, and ChipGap separates
    /// neighbours. SetupView overwrites the template's starting widths and x positions with these.
    /// </summary>
    public const float ChipWidth = 86, ChipIconWidth = 40, ChipGap = 6;

    private static bool IsGesture(BarrelEffect effect) => effect is BarrelEffect.Shake or BarrelEffect.Touch or BarrelEffect.Auto;

    private ICustomItemData? _itemData;
    private Action<ICustomItemData>? _clickCallback;
    /// <summary>
    /// True while the four Messenger listeners are registered, so that OnDisable removes only what
    /// OnEnable has added.
    /// </summary>
    [NonCloned] private bool _listening;

    public ICustomItemData? Item => _itemData;
    /// <summary>
    /// The state last drawn by UpdateState, not a fresh read; it is NONE until the first draw.
    /// </summary>
    public CustomItemState ShownState { get; private set; }
    public string StateTerm => _stateText?.Term ?? "";
    public string ActionTerm => _actionText?.Term ?? "";
    /// <summary>
    /// False when the block is missing as well as when it is hidden.
    /// </summary>
    public bool PriceShown => _priceBlock is { ActiveSelf: true };
    public string PriceText => _priceText?.Value ?? "";
    public Color PriceColor => _priceText?.Color ?? Color.White;
    public bool ActionShown => _actionButton is { GameObject.ActiveSelf: true };
    public bool DrawingLook => _drawingBg is { ActiveSelf: true };
    /// <summary>
    /// Hidden chips give null, which OfType drops; a visible icon-only chip still counts and gives
    /// an empty string.
    /// </summary>
    public IEnumerable<string> EffectTexts => _effects.Select((e, i) => e.ActiveSelf ? _effectValues[i].Value : null).OfType<string>();

    protected override void OnEnable()
    {
        if (_actionButton is not null) _actionButton.OnClick += Action;
        _listening = true;
        Messenger.AddListener(MessengerKeys.ACTIVE_MACHINE_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.MONEY_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.DIAMONDS_CHANGED, UpdateState);
    }

    protected override void OnDisable()
    {
        if (_actionButton is not null) _actionButton.OnClick -= Action;
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.ACTIVE_MACHINE_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.MONEY_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.DIAMONDS_CHANGED, UpdateState);
    }

    /// <summary>
    /// Can run again on the same row with another item: each chip is set or hidden anew, so none of
    /// the previous item's effects stay.
    /// </summary>
    public void SetupView(ICustomItemData itemData, Action<ICustomItemData> clickCallback)
    {
        _itemData = itemData;
        _clickCallback = clickCallback;
        if (_titleText is not null) _titleText.Value = Terms.Get(itemData.TitleKey);
        // Only the first description key is used; an item without any gets an empty term.
        _middleDescriptionText?.SetTerm(itemData.DescriptionKey.Count > 0 ? itemData.DescriptionKey[0] : "");
        float x = 0;
        for (int i = 0; i < _effects.Length; i++)
        {
            // Types and BonusValues are paired by index and may be shorter than the chip list. A
            // missing effect hides the chip and a missing value counts as 0, which means no
            // factor; effects beyond the last chip are not shown.
            var effect = i < itemData.Types.Count ? itemData.Types[i] : (BarrelEffect?)null;
            float value = i < itemData.BonusValues.Count ? itemData.BonusValues[i] : 0;
            // 0 means no factor and 1 changes nothing, with a small tolerance for float rounding:
            // 1.5 is shown, while 1.00005 is treated as 1.
            bool factor = value != 0 && Math.Abs(value - 1) > 0.0001f;
            // A figure of 1 says nothing, except for a gesture, whose icon alone tells how the pump works.
            bool shown = effect is { } e && (factor || IsGesture(e));
            _effects[i].SetActive(shown);
            // Skipping here leaves x as it was, so the next visible chip closes the gap.
            if (!shown) continue;
            _effectIcons[i].Sprite = _descriptionIcon.FirstOrDefault(d => d.type == effect)?.icon;
            _effectValues[i].GameObject.SetActive(factor);
            _effectValues[i].Value = factor ? LabUi.Times(value) : "";
            // Chips line up from the left, an icon-only chip narrower.
            var rt = (RectTransform)_effects[i].Transform;
            float width = factor ? ChipWidth : ChipIconWidth;
            rt.SizeDelta = new System.Numerics.Vector2(width, rt.SizeDelta.Y);
            // The chip is placed by its middle, hence the half width. For a factor chip, an
            // icon-only chip and another factor chip, x starts at 0, 92 and 138, and the middles
            // fall at 43, 112 and 181.
            rt.AnchoredPosition = new System.Numerics.Vector2(x + width / 2, rt.AnchoredPosition.Y);
            ((RectTransform)_effectIcons[i].Transform).AnchoredPosition = new System.Numerics.Vector2(factor ? 19 : width / 2, 0);
            x += width + ChipGap;
        }
        if (_previewImage is not null) _previewImage.Sprite = itemData.PreviewSprite;
        _drawingBg?.SetActive(false);
        UpdateState();
    }

    /// <summary>
    /// Puts back the plain look first (price visible, no drawing, normal title and preview),
    /// because a row may have shown a CLOSED kind before; each case then changes only what differs.
    /// Without a bound item it returns at once, which covers an event that arrives before
    /// SetupView.
    /// </summary>
    public void UpdateState()
    {
        if (_itemData is not { } item) return;
        var state = item.State;
        ShownState = state;
        _priceBlock?.SetActive(true);
        _drawingBg?.SetActive(false);
        _transparentGrey?.SetActive(false);
        if (_titleText is not null) _titleText.Color = LabUi.Ink;
        if (_previewImage is not null) _previewImage.Sprite = item.PreviewSprite;
        switch (state)
        {
            case CustomItemState.BUY_FOR_MONEY:
                Look(_dotRed, COLOR_RED, TermKeys.CommonTextNotBought, TermKeys.StateCanBuy, _buyIcon, _defaultButton, reacts: true);
                Price(_moneyIcon, item.Price, PlayerState.GetMoneyCount());
                break;
            case CustomItemState.BUY_FOR_DIAMONDS:
                Look(_dotRed, COLOR_RED, TermKeys.CommonTextNotBought, TermKeys.StateCanBuy, _premiumBuyIcon, _defaultButton, reacts: true);
                Price(_diamondsIcon, item.Price, PlayerState.GetDiamondsCount());
                break;
            case CustomItemState.WAIT_FOR_APPLY:
                Look(_dotYellow, COLOR_YELLOW, TermKeys.StateUnActive, TermKeys.PartDialogHasApply, _applyIcon, _applyButton, reacts: true);
                _priceBlock?.SetActive(false);
                break;
            case CustomItemState.APPLIED:
                // The active kind has no action left, so its button is hidden, though its label,
                // icon and face are still set.
                Look(_dotGreen, COLOR_GREEN, TermKeys.StateActive, TermKeys.StateActive, _workingIcon, _workingButton, reacts: false);
                _priceBlock?.SetActive(false);
                break;
            case CustomItemState.CLOSED:
                Look(_dotGrey, COLOR_LIGHT_GREY, TermKeys.UpgradeLocked, TermKeys.LaboratoryName, _laboratoryIcon, _laboratoryButton, reacts: true);
                _priceBlock?.SetActive(false);
                // Has to come after the reset at the top of the method, which would otherwise undo
                // the drawing and the grey.
                ApplyDrawingLook(item);
                break;
            default:
                throw new ArgumentException("State is not supported : " + state);
        }
        // Premium is tested first, so it wins when a kind is both premium and a laboratory item.
        if (_background is not null)
            _background.Sprite = item.IsPremium() ? _premiumBackground : item.IsLaboratoryItem() ? _laboratoryBackground : _defaultBackground;
        // Must follow Look, which has just set the default face. Only the two buying states are
        // changed, so an owned premium kind keeps the apply face.
        if (_actionButtonFace is not null && item.IsPremium() && state is CustomItemState.BUY_FOR_DIAMONDS or CustomItemState.BUY_FOR_MONEY)
            _actionButtonFace.Sprite = _premiumButton;
    }

    /// <summary>
    /// Sets everything that goes with a state in one place. With reacts false the button is both
    /// hidden and made non-interactable; a missing button ends the method, so anything added for
    /// other parts belongs above that check.
    /// </summary>
    private void Look(Sprite? dot, Color stateColor, string stateTerm, string actionTerm, Sprite? actionIcon, Sprite? buttonSprite, bool reacts)
    {
        if (_dotImage is not null) _dotImage.Sprite = dot;
        _stateText?.SetTerm(stateTerm);
        if (_stateText?.Label is { } label) label.Color = stateColor;
        _actionText?.SetTerm(actionTerm);
        if (_actionImage is not null) _actionImage.Sprite = actionIcon;
        if (_actionButtonFace is not null) _actionButtonFace.Sprite = buttonSprite;
        if (_actionButton is null) return;
        _actionButton.GameObject.SetActive(reacts);
        _actionButton.Interactable = reacts;
    }

    private void Price(Sprite? icon, long price, double held)
    {
        if (_priceImage is not null) _priceImage.Sprite = icon;
        if (_priceText is null) return;
        _priceText.Value = TextUtils.FormatShort(price);
        // Holding exactly the price is enough: for a price of 500, 499 held turns it red and 500
        // does not. The colour is only a hint, as the button still reacts and the dialog checks
        // the funds.
        _priceText.Color = held < price ? COLOR_RED : LabUi.Ink;
    }

    // A kind that is researched shows its research's drawing, on blueprint paper, greyed.
    private void ApplyDrawingLook(ICustomItemData item)
    {
        _drawingBg?.SetActive(true);
        _transparentGrey?.SetActive(true);
        if (_titleText is not null) _titleText.Color = COLOR_GREY;
        // Only pumps and barrels have a lookup. For another item, or when no research is found,
        // the preview already set by UpdateState stays under the grey.
        var research = item switch
        {
            CustomMachineData m => ResearchesContainer.Get(m.Type),
            CustomHomeContainerData c => ResearchesContainer.Get(c.Type),
            _ => null,
        };
        if (research is not null && _previewImage is not null)
            _previewImage.Sprite = (_researchesSetup ?? ResearchInfoSetups.Default).Get(research.Type).Sprite;
    }

    /// <summary>
    /// Passes on the item bound at the moment of the press, so a row that was set up again reports
    /// its new item.
    /// </summary>
    public void Action()
    {
        if (_itemData is not null) _clickCallback?.Invoke(_itemData);
    }
}
