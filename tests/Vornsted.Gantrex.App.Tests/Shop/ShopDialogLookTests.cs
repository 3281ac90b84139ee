/*
 * Shows the shop's info and purchase-added dialogs and compares their label terms, values, colours
 * and active objects with fixed expectations. Info and Bought open a dialog through the registry
 * and run two frames before a test reads it; ShownRows and Sums then reduce its label arrays to
 * what is visible. Tests that go through several bundles hide one dialog before opening the next.
 * The remaining tests follow the VIP view, from the scene name that picks an advantage to the
 * chest slots that ask for the chests one.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using static Vornsted.Gantrex.App.Screens.PremPurchaseType;

namespace Vornsted.Gantrex.App.Tests.Shop;

/// <summary>What the info and purchase-added dialogs show for each kind of bundle, and where the VIP view puts its weight.</summary>
public sealed class ShopDialogLookTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, theory rows included, so no
    /// case inherits another's field.
    /// </summary>
    private readonly ShopField _shop = new();

    public void Dispose() => _shop.Dispose();

    private PremInfoDialog Info(PremPurchaseType type, ShopPageType page)
    {
        var dialog = ShopField.Registry.ShowPremShopInfoDialog(PremPurchasesSetup.Default.Get(type), page);
        _shop.Host.Step(2);
        return dialog;
    }

    /// <summary>
    /// The row is the label's parent, so the parent's own active flag decides. Terms are returned
    /// in array order, which keeps the comparison independent of the language in use.
    /// </summary>
    private static string[] ShownRows(PremInfoDialog d) => d._descriptionLabels.Where(l => l!.Transform.Parent!.GameObject.ActiveSelf).Select(l => l!.Term).ToArray();

    /// <summary>
    /// Rows and values pair up by index: for SILVER_KIT, ItemChance goes with x4 and ItemSpeed with
    /// x1.25. A bundle with only two factors expects two rows, not blanks for the others.
    /// </summary>
    public static TheoryData<PremPurchaseType, string[], string[]> EquipmentRows() => new()
    {
        { SILVER_KIT, [TermKeys.ItemChance, TermKeys.ItemExtraction, TermKeys.ItemVolume, TermKeys.ItemSpeed], ["x4", "x1.3", "x1.5", "x1.25"] },
        { BARREL_GOLD, [TermKeys.ItemVolume, TermKeys.ItemSpeed], ["x2", "x1.5"] },
        { PUMP_GOLD_DOUBLE, [TermKeys.ItemChance, TermKeys.ItemExtraction], ["x5", "x4"] },
    };

    [Theory]
    [MemberData(nameof(EquipmentRows))]
    public void Equipment_shows_a_green_row_per_factor_and_its_name_on_the_button(PremPurchaseType type, string[] rows, string[] values)
    {
        var d = Info(type, ShopPageType.PUMPS);
        Assert.Equal(TermKeys.ItemPump, d._title!.Term);
        Assert.Equal(rows, ShownRows(d));
        // Only as many bonus labels are read as the bundle has values, two for BARREL_GOLD; the
        // row check above already proves that no further row is shown.
        Assert.Equal(values, d._bonusLabels.Take(values.Length).Select(l => l!.Value));
        Assert.All(d._bonusLabels.Take(values.Length), l => Assert.Equal(ShopLook.Green, l!.Color));
        Assert.False(d._bigDescription!.ActiveSelf);
        Assert.Equal(PremPurchasesSetup.Default.Get(type).NameKey, d._actionText!.Term);
        Assert.Equal(ShopLook.Green, d._actionText.Label!.Color);
    }

    [Fact]
    public void Mine_tools_show_three_orange_rows_without_an_x_and_chests_and_diamonds_their_description()
    {
        var mine = Info(MINE_MEGA, ShopPageType.MINE);
        Assert.Equal([TermKeys.MineToolsTnt, TermKeys.MineToolsPicks, TermKeys.MineToolsTntSmall], ShownRows(mine));
        // Tool counts stand bare here, while the purchase-added dialog writes them with an x, as
        // in x20.
        Assert.Equal(["8", "40", "16"], mine._bonusLabels.Take(3).Select(l => l!.Value));
        Assert.Equal(ShopLook.Orange, mine._actionText!.Label!.Color);
        mine.Hide();

        var chests = Info(CHESTS_GIGA, ShopPageType.CHESTS);
        Assert.Equal((TermKeys.VipDialogDiamondCasesTitle, TermKeys.VipDialogDiamondCases), (chests._title!.Term, chests._description!.Term));
        Assert.True(chests._bigDescription!.ActiveSelf);
        Assert.Empty(ShownRows(chests));
        Assert.Equal("20", chests._amountText!.Value);
        Assert.True(chests._freeBonusParent!.ActiveSelf);
        Assert.Equal(ShopLook.Yellow, chests._actionText!.Label!.Color);
        chests.Hide();

        var diamonds = Info(DIAMONDS_MINI, ShopPageType.DIAMONDS);
        Assert.Equal((TermKeys.VipDialogDiamondsTitle, TermKeys.VipDialogDiamonds), (diamonds._title!.Term, diamonds._description!.Term));
        Assert.False(diamonds._freeBonusParent!.ActiveSelf);
    }

    private PremBoughtDialog Bought(PremPurchaseType type)
    {
        ShopField.Registry.ShowPremCompletedDialog(type);
        _shop.Host.Step(2);
        // The dialog is looked up by type after the frames have run. The null-forgiving mark
        // checks nothing at run time, so a missing dialog only fails where the test first uses it.
        return ShopField.Top<PremBoughtDialog>()!;
    }

    /// <summary>
    /// Finds the index of each active parent and reads the text at that same index, so _sumParents
    /// and _sumTexts must stay parallel. With parents 0, 1 and 2 active, MINE_GIGA gives x20, x100,
    /// x40.
    /// </summary>
    private static string[] Sums(PremBoughtDialog d) => d._sumParents.Where(p => p!.ActiveSelf).Select(p => Array.IndexOf(d._sumParents, p)).Select(i => d._sumTexts[i]!.Value).ToArray();

    [Fact]
    public void What_a_purchase_added_reads_for_tools_equipment_chests_and_diamonds()
    {
        var tools = Bought(MINE_GIGA);
        Assert.Equal(TermKeys.PurchaseAddedEquipment, tools._addedLabel!.Term);
        Assert.Equal(["x20", "x100", "x40"], Sums(tools));
        Assert.All(tools._sumTexts.Take(3), t => Assert.Equal(ShopLook.Yellow, t!.Color));
        // Index 1 is the second sum, so the picks belong to x100.
        Assert.Equal(TermKeys.MineToolsPicks, tools._sumDescriptions[1]!.Term);
        tools.Hide();

        var kit = Bought(SILVER_KIT);
        Assert.Equal(["x4", "x1.3", "x1.5", "x1.25"], Sums(kit));
        Assert.Equal(TermKeys.ItemSpeed, kit._sumDescriptions[3]!.Term);
        Assert.Equal(ShopLook.Green, kit._sumTexts[0]!.Color);
        kit.Hide();

        var chests = Bought(CHESTS_MEGA);
        Assert.Equal((TermKeys.PurchaseAddedCases, TermKeys.VipDialogDiamondCases), (chests._addedLabel!.Term, chests._purchaseName!.Term));
        // The sum counts the free chests in; the added amount shows those paid for.
        Assert.Equal(["x10"], Sums(chests));
        // A sum of 10 with 8 paid for leaves 2 free chests, which goes with the free-bonus object
        // being active below.
        Assert.Equal("8", chests._addedAmountText!.Value);
        Assert.True(chests._freeBonusParent!.ActiveSelf);
        Assert.Equal(PremBoughtDialog.SumFontSize, chests._sumTexts[0]!.FontSize);
        Assert.Equal(ShopLook.Blue, chests._sumTexts[0]!.Color);
        Assert.False(chests._sumDescriptions[0]!.Transform.Parent!.GameObject.ActiveSelf);
        chests.Hide();

        var diamonds = Bought(DIAMONDS_GIGA);
        Assert.Equal((TermKeys.PurchaseAddedDiamonds, TermKeys.VipDialogDiamondsTitle), (diamonds._addedLabel!.Term, diamonds._purchaseName!.Term));
        Assert.Equal(["x1200"], Sums(diamonds));
        Assert.False(diamonds._freeBonusParent!.ActiveSelf);
    }

    /// <summary>
    /// Pins that the case of the scene name is ignored, that two scenes may share an advantage, and
    /// that a name without one gives null instead of a default.
    /// </summary>
    [Theory]
    [InlineData("home", VipInfoDialog.InfoType.Manual)]
    [InlineData("HOME", VipInfoDialog.InfoType.Manual)]
    [InlineData("bank", VipInfoDialog.InfoType.Ads)]
    [InlineData("tax", VipInfoDialog.InfoType.Tax)]
    [InlineData("desert", VipInfoDialog.InfoType.Auto)]
    [InlineData("big_city", VipInfoDialog.InfoType.Auto)]
    [InlineData("startup", null)]
    [InlineData("2", null)]
    public void The_vip_view_puts_the_scenes_advantage_first(string scene, VipInfoDialog.InfoType? chosen)
        => Assert.Equal(chosen, VipInfoDialog.ForScene(scene));

    [Fact]
    public void The_vip_view_shows_the_chosen_advantage_large_and_the_others_small_and_the_chest_slots_ask_for_chests()
    {
        var window = Bought(VIP);
        var view = window._vipInfo!;
        // At home: manual pumping.
        Assert.Equal(VipInfoDialog.InfoType.Manual, view.Shown);
        Assert.Equal([true, false, false, false], view._big.Select(b => b!.ActiveSelf));
        Assert.Equal([false, true, true, true], view._small.Select(s => s!.ActiveSelf));
        // Tax has no large panel among the four, so choosing it turns all the big ones off and
        // leaves all the small ones on.
        view.ShowInfo(VipInfoDialog.InfoType.Tax);
        Assert.All(view._big, b => Assert.False(b!.ActiveSelf));
        Assert.All(view._small, s => Assert.True(s!.ActiveSelf));
        window.Hide();

        var info = ShopField.Registry.ShowPremShopInfoDialog(PremPurchasesSetup.Default.Get(VIP), ShopPageType.VIP);
        // Called before any frame runs. The field is at home, whose own choice is Manual, so
        // finding Chests afterwards shows that this request wins over the scene.
        info.OpenInChests();
        _shop.Host.Step(2);
        Assert.Equal(VipInfoDialog.InfoType.Chests, info._vipInfo!.Shown);
        // Index 2 is the large panel of the chests advantage, as index 0 is that of manual
        // pumping.
        Assert.True(info._vipInfo._big[2]!.ActiveSelf);
    }

    [Fact]
    public void The_vip_chest_slots_badge_opens_the_vip_page_on_the_chests_advantage()
    {
        ShopField.Registry.ShowChestsDialog();
        _shop.Host.Step(2);
        var chests = ShopField.Top<Vornsted.Gantrex.App.Production.ChestsDialog>()!;
        // The order counts: the badge is looked up only after the slots toggle has been tapped,
        // and the info dialog only after the badge's tap and a further frame.
        _shop.Tap(chests._slotsToggle!);
        var badge = Vornsted.Gantrex.Engine.EngineObject.FindObjectOfType<VipSlotBadge>()!;
        _shop.Tap(badge);
        _shop.Host.Step();
        var info = ShopField.Top<PremInfoDialog>()!;
        Assert.Equal(ShopPageType.VIP, info.Page);
        Assert.Equal(VipInfoDialog.InfoType.Chests, info._vipInfo!.Shown);
    }
}
