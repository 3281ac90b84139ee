/*
 * Runs one economy demo in two phases, both of which switch on What: OnCreate writes balances,
 * upgrades and casino tokens into the player's state, and OnFirstFrame then opens dialogs through
 * the top panel or the dialogs registry. A new demo name therefore needs a case in each switch; a
 * name without one changes nothing and opens nothing. Balances brings the three currencies to
 * fixed totals, whereas upgrades and tokens are only appended.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Sets an economy demo's balances once the save is open, and on the first frame opens what it shows.</summary>
[ExecutionOrder(-100)]
public sealed class EconomyDemo : Behaviour
{
    public const string Channel = "demo";

    public string What = EconomyDemos.Upgrades;

    protected override void OnCreate()
    {
        switch (What)
        {
            case EconomyDemos.Upgrades:
                Balances(money: 2_500, diamonds: 15, rubies: 4);
                MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 3);
                MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_NEW_PARTS, 1);
                break;
            case EconomyDemos.BarrelUpgrades:
                Balances(money: 1_200, diamonds: 3, rubies: 0);
                LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 1);
                LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_PETROL, 2);
                break;
            case EconomyDemos.NoMoney:
                Balances(money: 1_500, diamonds: 50, rubies: 0);
                break;
            // These two demos share one poor purse: 40 money for the purchase tried in
            // NoMoneyShop, and 2 diamonds against the 10 that NoDiamonds asks for.
            case EconomyDemos.NoMoneyShop:
            case EconomyDemos.NoDiamonds:
                Balances(money: 40, diamonds: 2, rubies: 0);
                break;
            case EconomyDemos.NoRubies:
                Balances(money: 0, diamonds: 20, rubies: 3);
                break;
            case EconomyDemos.Chooser:
                Balances(money: 0, diamonds: 0, rubies: 0);
                CasinoUtils.AppendTokensAmount(57, TokenType.Silver);
                CasinoUtils.AppendTokensAmount(12, TokenType.Gold);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        var panel = FindObjectOfType<CommonTopPanelController>();
        var registry = OilDialogsContainer.Find();
        // Without the home field's top panel or a dialogs registry there is nothing to open on, so
        // the demo ends quietly with its balances already set.
        if (panel is null || registry is null) return;
        switch (What)
        {
            case EconomyDemos.Upgrades:
                panel.ShowMachineUpgradesDialog();
                break;
            case EconomyDemos.BarrelUpgrades:
                panel.ShowLocationUpgradesDialog();
                break;
            // Both names take the same steps, a purchase tried from the open upgrades list; only
            // the purse set in OnCreate differs, 1,500 money and 50 diamonds against 40 and 2.
            case EconomyDemos.NoMoney:
            case EconomyDemos.NoMoneyShop:
                panel.ShowMachineUpgradesDialog();
                var list = FindObjectOfType<UpgradesListDialog>();
                list?.OnBuyMachineUpgradeClicked(MachineUpgradesContainer.Get(MachineUpgradeType.PUMP_HYDRAULICS));
                break;
            case EconomyDemos.NoDiamonds:
                panel.ShowLocationUpgradesDialog();
                PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(10, null);
                break;
            case EconomyDemos.NoRubies:
                // One ruby more than the 3 that OnCreate leaves in the purse.
                registry.ShowNoRubiesDialog(4, null);
                break;
            case EconomyDemos.Chooser:
                var chooser = registry.CreateDialog<SimpleCountChooseDialog>(SimpleCountChooseTemplate.Template);
                chooser.Setup(MakeBetDialogPlace.Roulete, null, 0, false);
                if (chooser._yesButton is not null) chooser._yesButton.OnClick += chooser.Hide;
                registry.ShowDialog(chooser.GameObject);
                break;
        }
    }

    /// <summary>
    /// The Append calls take a change, not a total, so each passes the target minus the present
    /// count: holding 100 with a target of 40 passes -60. This gives the same totals whatever the
    /// save held before.
    /// </summary>
    private static void Balances(double money, double diamonds, double rubies)
    {
        PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), Channel, 0);
        PlayerState.AppendDiamondsCount(diamonds - PlayerState.GetDiamondsCount(), Channel, 0);
        PlayerState.AppendRubiesCount(rubies - PlayerState.GetRubiesCount(), Channel, 0);
    }
}
