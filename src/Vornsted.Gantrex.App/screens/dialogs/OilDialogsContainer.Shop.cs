using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The premium shop, a bundle's info dialog and the purchase-added dialog.</summary>
public partial class OilDialogsContainer
{
    public Template _premShopDialogTemplate = PremShopTemplate.Template;
    public Template _premInfoDialogTemplate = PremInfoTemplate.Template;
    public Template _premBoughtDialogTemplate = PremBoughtTemplate.Template;
    /// <summary>The catalogue the shop's dialogs of this scene show.</summary>
    public PremPurchasesSetup _premPurchasesSetup = PremPurchasesSetup.Default;

    /// <summary>Whether the game offers its shop (not in the restricted regional mode).</summary>
    public static bool HasPremShop => !GeodataManager.IsChina();

    /// <summary>
    /// Opens the shop: the chests page for CHESTS, the mine page for MINE, the diamonds page for anything
    /// else. Nothing opens in the restricted regional mode.
    /// </summary>
    public void ShowPremShopDialog(ShopPageType pageType)
    {
        if (GeodataManager.IsChina()) return;
        var dialog = CreateDialog<PremShopDialog>(_premShopDialogTemplate);
        dialog._catalogue = _premPurchasesSetup;
        ShowStretched(dialog);
        switch (pageType)
        {
            case ShopPageType.CHESTS:
                dialog.ShowPremShop(ShopPageType.CHESTS);
                break;
            case ShopPageType.MINE:
                dialog.ShowPremShop(ShopPageType.MINE);
                Production.GameAnalytics.Send("ui_mineshop_show");
                break;
            default:
                dialog.ShowPremShop(ShopPageType.DIAMONDS);
                break;
        }
    }

    /// <summary>The shop's diamonds page (what the shortfall dialogs open).</summary>
    public void ShowPremShopDialog() => ShowPremShopDialog(ShopPageType.NONE);

    public PremInfoDialog ShowPremShopInfoDialog(PremPurchase premPurchase, ShopPageType pageType)
    {
        var dialog = CreateDialog<PremInfoDialog>(_premInfoDialogTemplate);
        dialog._catalogue = _premPurchasesSetup;
        dialog.Setup(premPurchase.Copy(), pageType);
        return ShowStretched(dialog);
    }

    /// <summary>What a purchase added; for VIP the VIP window. Nothing for NO_ADS.</summary>
    public void ShowPremCompletedDialog(PremPurchaseType type)
    {
        if (type == PremPurchaseType.NO_ADS) return;
        var dialog = CreateDialog<PremBoughtDialog>(_premBoughtDialogTemplate);
        dialog._catalogue = _premPurchasesSetup;
        dialog.Setup(type);
        ShowStretched(dialog);
    }
}
