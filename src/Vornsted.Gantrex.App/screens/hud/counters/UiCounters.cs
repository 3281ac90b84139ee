using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// A group of resource counters. Its two "more" buttons (buy money, buy diamonds) lead to nothing in
/// this game and are switched off for good on the first frame.
/// </summary>
public sealed class UiCounters : Behaviour
{
    public MoneyCounter? moneyCounter;
    public DiamondsCounter? diamondsCounter;
    public RubiesCounter? rubiesCounter;
    public ProductsCounter? productsCounter;
    public Button? _moreMoney;
    public Button? _moreDiamondsButton;

    protected override void OnFirstFrame()
    {
        _moreDiamondsButton?.GameObject.SetActive(false);
        _moreMoney?.GameObject.SetActive(false);
    }
}
