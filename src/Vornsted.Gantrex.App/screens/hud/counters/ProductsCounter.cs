using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The player's oil products; the prefix is the scene's.</summary>
public sealed class ProductsCounter : PlayerStateCounterController
{
    protected override string GetMessageKey() => MessengerKeys.PRODUCTS_CHANGED;

    protected override double GetCurrentValue() => PlayerState.GetProductsCount();
}
