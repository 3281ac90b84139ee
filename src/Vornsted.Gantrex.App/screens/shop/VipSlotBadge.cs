using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The crown badge of the VIP chest slot: a tap shows the VIP advantages with the chests one large.</summary>
public sealed class VipSlotBadge : Behaviour
{
    protected override void OnFirstFrame()
    {
        var button = GetComponent<Button>() ?? GameObject.AddComponent<Button>();
        button.OnClick += Open;
    }

    public void Open()
    {
        if (OilDialogsContainer.Find() is not { } registry) return;
        registry.ShowPremShopInfoDialog(registry._premPurchasesSetup.Get(PremPurchaseType.VIP), ShopPageType.VIP).OpenInChests();
    }
}
