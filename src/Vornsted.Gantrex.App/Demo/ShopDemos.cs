using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Ways into the shop that no single registry call gives, for "--open".</summary>
public static class ShopDemos
{
    /// <summary>The shop on its equipment page: opened on diamonds (the registry has no pumps page of its own), then switched.</summary>
    public static void OpenPumps(OilDialogsContainer registry)
    {
        registry.ShowPremShopDialog(ShopPageType.NONE);
        if (registry.ActiveDialogs.LastOrDefault()?.GetComponent<PremShopDialog>() is { } shop) shop.ShowPremShop(ShopPageType.PUMPS);
    }
}
