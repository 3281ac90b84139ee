using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The tax office's own panel: three pay-tax windows, the premium-shop poster and the VIP sign, which do
/// nothing (VIP clients owe no tax), and a map button when the office has one of its own.
/// </summary>
public sealed class TaxTopPanelController : Behaviour
{
    public SpriteButton? _premShopButton;
    public SpriteButton?[] _payTaxButtons = new SpriteButton?[3];
    public SpriteButton? _vipAccountButton;
    public Button? _mapButton;

    private CommonLocationController? _location;

    public CommonLocationController? Location => _location;

    protected override void OnCreate() => _location = FindObjectOfType<CommonLocationController>();

    protected override void OnFirstFrame()
    {
        _location ??= FindObjectOfType<CommonLocationController>();
        if (_premShopButton is not null) _premShopButton.OnClick += Nothing;
        foreach (var button in _payTaxButtons)
            if (button is not null) button.OnClick += ShowTaxItemsDialog;
        if (_mapButton is not null) _mapButton.OnClick += MoveMap;
    }

    /// <summary>Nothing to show: the VIP status is always in force and tax is never owed.</summary>
    public void ShowTaxItemsDialog() { }

    public void MoveMap() => Scenes.Load("map");

    private static void Nothing() { }
}
