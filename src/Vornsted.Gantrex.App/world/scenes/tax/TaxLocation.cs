using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The tax office's own behaviour: its cash box, its diamond desk and its bribe envelope, none of which does anything.</summary>
public sealed class TaxLocation : Behaviour
{
    public CashTax? _taxCashBox;
    public SpriteButton? _sellDiamondsButton;
    public SpriteButton? _bribeButton;

    protected override void OnFirstFrame()
    {
        _taxCashBox?.Setup(OnSellClicked);
        if (_sellDiamondsButton is not null) _sellDiamondsButton.OnClick += Nothing;
        if (_bribeButton is not null) _bribeButton.OnClick += Nothing;
    }

    /// <summary>A sale at the tax cash box: there is never tax to pay, so nothing happens.</summary>
    public void OnSellClicked(CashTax cashBox, int rate) { }

    private static void Nothing() { }
}
