using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class InfoSetupTests
{
    [Fact]
    public void EveryPumpKindAndEveryUpgradeHasItsCatalogueDataAndNoneHasNone()
    {
        Assert.All(MachinesContainer.GetAll(), m => Assert.Equal(m.Type, MachineInfoSetups.Get(m.Type).Type));
        Assert.All(MachineUpgradesContainer.GetAll(), u => Assert.Equal(u.Type, MachineUpgradeInfoSetups.Get(u.Type).Type));
        Assert.Equal("NONE", Assert.Throws<KeyNotFoundException>(() => MachineInfoSetups.Get(MachineType.NONE)).Message);
        Assert.Equal("NONE", Assert.Throws<KeyNotFoundException>(() => MachineUpgradeInfoSetups.Get(MachineUpgradeType.NONE)).Message);
        Assert.All(MachineInfoSetups.All, s => Assert.Equal(s.Types.Length, s.BonusesValue.Length));
    }

    public static TheoryData<MachineType> EveryKind => new(MachinesContainer.GetAll().Select(m => m.Type));

    // Every kind, so a factor mistyped in the catalogue data cannot disagree with the row the game plays by.
    [Theory]
    [MemberData(nameof(EveryKind))]
    public void OilAndGemFactorsShownMatchTheCatalogueRow(MachineType kind)
    {
        var setup = MachineInfoSetups.Get(kind);
        var row = MachinesContainer.Get(kind);
        double oilFactor = row.ExtractionMultiplier * row.DropMultiplier;
        int oil = Array.IndexOf(setup.Types, BarrelEffect.Oil);
        if (oil >= 0) Assert.Equal(oilFactor, setup.BonusesValue[oil], 5);
        else Assert.Equal(1, oilFactor, 5); // a kind that shows no oil factor pumps as the plain one

        // The gem factor: how much more often than the plain pump's roll a ruby falls.
        double gemFactor = (double)MachinesContainer.Get(MachineType.NORMAL).DiamondMaxRandom / row.DiamondMaxRandom;
        int gems = Array.IndexOf(setup.Types, BarrelEffect.Diamonds);
        if (gems >= 0) Assert.Equal(gemFactor, setup.BonusesValue[gems], 5);
        else Assert.Equal(1, gemFactor, 5);
    }

    [Fact]
    public void PreviewIsAPaintedPicture()
    {
        var preview = MachineInfoSetups.Get(MachineType.SILVER).Preview;
        var px = preview.Texture.Pixels;
        Assert.True(px.Count(p => p.A > 200) > px.Length / 6, "the pump covers a good part of its picture");
    }
}
