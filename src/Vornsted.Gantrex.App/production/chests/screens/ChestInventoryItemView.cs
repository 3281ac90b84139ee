using System.Globalization;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// One kind's row of the chest inventory: the chest, its stars and wait, how many are held, and the button
/// that puts one into a slot (a diamond chest opens at once; with none held it leads to the shop).
/// </summary>
public sealed class ChestInventoryItemView : Behaviour
{
    public ChestType _type;
    public long _hours;
    public Sprite? _openSprite;
    public Sprite? _buySprite;
    public Sprite? _chestSprite;
    public Image? _chestImage;
    public Image? _starsImage;
    public Image? _timerImage;
    public Material? _greyMaterial;
    public Engine.Text? _countText;
    public TermLabel? _titleText;
    public TermLabel? _timerText;
    public Button? _openButton;
    public Image? _openButtonImage;
    public TermLabel? _openButtonLabel;
    public Color _titleColor = Color.White;

    [NonCloned] private long _count;
    [NonCloned] private Color _countTextColor;
    [NonCloned] private bool _colorTaken;
    [NonCloned] private BusSubscription? _counts;

    public ChestType Type => _type;
    public long Count => _count;
    /// <summary>True while the row's button leads nowhere (a diamond row with none held where the game has no shop).</summary>
    public bool ButtonGreyed => _openButton is { Interactable: false };

    protected override void OnEnable() => (_counts ??= new BusSubscription(Draw, ChestUtils.CHEST_COUNT_CHANGED)).On();

    protected override void OnDisable() => _counts?.Off();

    protected override void OnFirstFrame()
    {
        if (_openButton is not null) _openButton.OnClick += OnOpenClicked;
        Draw();
    }

    public void SetCount(long count) => _count = count;

    public void Draw()
    {
        if (!_colorTaken && _countText is not null)
        {
            _countTextColor = _countText.Color;
            _colorTaken = true;
        }
        _count = ChestUtils.GetChestsCount(_type);
        bool has = _count > 0;
        var material = has ? null : _greyMaterial;
        if (_openButtonImage is not null) _openButtonImage.Sprite = _openSprite;
        _openButtonLabel?.SetTerm(TermKeys.ChestOpen);
        if (_countText is not null)
        {
            _countText.Value = "x" + _count.ToString(CultureInfo.InvariantCulture);
            _countText.Color = has ? _countTextColor : Color.White;
        }
        foreach (var image in new[] { _chestImage, _starsImage, _timerImage })
            if (image is not null) image.Material = material;
        if (_titleText?.Label is { } title) title.Color = _titleColor;
        if (_openButton is not null) _openButton.Interactable = true;
        if (_type != ChestType.DIAMOND)
        {
            if (_openButtonImage is not null) _openButtonImage.Material = material;
            return;
        }
        if (_openButtonImage is not null) _openButtonImage.Material = null;
        if (has) return;
        if (_openButtonImage is not null) _openButtonImage.Sprite = _buySprite;
        _openButtonLabel?.SetTerm(TermKeys.ChestBuy);
        // Where the game has no shop (the restricted regional mode) the buy look leads nowhere, and says so.
        if (!OilDialogsContainer.HasPremShop && _openButton is not null)
        {
            _openButton.Interactable = false;
            if (_openButtonImage is not null) _openButtonImage.Material = _greyMaterial;
        }
    }

    /// <summary>Slots a chest, opens a diamond chest, or leads to the shop's chests.</summary>
    public void OnOpenClicked()
    {
        var registry = OilDialogsContainer.Find();
        _count = ChestUtils.GetChestsCount(_type);
        if (_type == ChestType.DIAMOND)
        {
            if (_count > 0) registry?.ShowChestOpenDialog(ChestUtils.DirectSlot, ChestType.DIAMOND);
            else if (OilDialogsContainer.HasPremShop) registry?.ShowPremShopDialog(ShopPageType.CHESTS);
            Draw();
            return;
        }
        if (_count <= 0) return;
        if (ChestUtils.GetFreeSlot() == 0)
        {
            registry?.ShowToast(TermKeys.ChestNoFreeSlot, TermKeys.ChestNoFreeSlotTitle);
            return;
        }
        // Stored first; the flight only shows it.
        int slot = ChestUtils.PutIntoSlot(_type);
        if (slot > 0 && GetComponentInParent<ChestsDialog>() is { } dialog && _chestImage is not null)
            dialog.PlayChestAnimation(_chestImage.Transform, _chestSprite, slot, _type);
        Draw();
    }
}
