/*
 * Performs the opening action of a bank, map or container demo on a scene that is already built.
 * BankMapDemos adds the component and sets What straight after, so What is first read in the
 * routine started on the first frame. That routine waits one more frame, finds the live objects
 * and drives them through their own click and dialog methods. A name without a case, such as tank,
 * leaves the scene as it stands.
 */
using System.Collections;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Opens what a bank, map or container demo shows, once the scene has had its first frame.</summary>
public sealed class BankMapDemo : Behaviour
{
    public string What = BankMapDemos.SellOil;

    protected override void OnFirstFrame() => StartRoutine(Open());

    private IEnumerator Open()
    {
        // Let the scene's own first frame run (rates drawn, markers drawn, containers built).
        yield return null;
        var bank = FindObjectOfType<BankLocation>();
        switch (What)
        {
            // The guard covers both names: with no bank found, neither matches and nothing opens.
            case BankMapDemos.SellOil or BankMapDemos.FirstSale when bank is not null:
                var best = bank._cashBoxes.OrderByDescending(b => b.CurrentRate).First();
                bank.OnSellClicked(best, best.CurrentRate);
                break;
            case BankMapDemos.SellDiamonds:
                OilDialogsContainer.Find()?.ShowBankSellDiamondsDialog();
                break;
            case BankMapDemos.BankOffer when bank is not null:
                bank.ShowBetterPriceWoman();
                break;
            case BankMapDemos.MoneyForVideo when bank is not null:
                bank._moneyForVideoButton?.Click();
                break;
            case BankMapDemos.CollectOil or BankMapDemos.CollectOilX3:
                var view = FindObjectOfType<HomeContainerView>();
                view?.OnTapped();
                break;
            case BankMapDemos.MapBuy:
                FindObjectsOfType<MapMarker>().FirstOrDefault(m => m.LocationType == LocationType.DESERT)?.OnClick();
                break;
        }
    }
}
