/*
 * Drives the shop on top of a loaded home field. Taps go through the host as pointer input, while
 * OpenShop asks the dialog registry directly; both then step frames so the result can be read at
 * once. Dispose ends the field and the game under it.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The home field with its panels, and helpers to work the shop and its dialogs by mouse.</summary>
public sealed class ShopField : IDisposable
{
    public ShopField(TempFolder? folder = null)
    {
        // Without a folder the game host creates its own and deletes it on dispose; a folder
        // passed in stays with the caller.
        Field = new HomeField(folder);
        Host.Step();
    }

    public HomeField Field { get; }
    public GameHost Game => Field.Game;
    public HeadlessHost Host => Field.Host;
    public static OilDialogsContainer Registry => OilDialogsContainer.Find()!;
    public static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;

    /// <summary>The dialog shown last, if it is a <typeparamref name="T"/>.</summary>
    public static T? Top<T>() where T : Dialog => Registry.ActiveDialogs.LastOrDefault()?.GetComponent<T>();

    public ShopField Tap(Component target)
    {
        Host.TapOn(target.GameObject);
        Host.Step(2);
        return this;
    }

    public PremShopDialog OpenShop(ShopPageType page = ShopPageType.NONE)
    {
        Registry.ShowPremShopDialog(page);
        Host.Step(2);
        return Top<PremShopDialog>()!;
    }

    /// <summary>
    /// Inactive tiles count too, and Single throws unless exactly one tile sells this type.
    /// </summary>
    public static PremShopElement Tile(PremPurchaseType type)
        => EngineObject.FindObjectsOfType<PremShopElement>(includeInactive: true).Single(t => t.purchaseType == type);

    public static void Balances(double money, double diamonds)
    {
        // Only a difference can be appended: with 30 held and 100 wanted, this adds 70.
        PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);
        PlayerState.AppendDiamondsCount(diamonds - PlayerState.GetDiamondsCount(), "test", 0);
    }

    public void Dispose() => Field.Dispose();
}
