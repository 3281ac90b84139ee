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

    [Theory]
    [InlineData(MachineType.NORMAL)]
    [InlineData(MachineType.GOLD_DOUBLE)]
    public void OilFactorShownMatchesTheCatalogueRow(MachineType kind)
    {
        var setup = MachineInfoSetups.Get(kind);
        var row = MachinesContainer.Get(kind);
        int oil = Array.IndexOf(setup.Types, BarrelEffect.Oil);
        Assert.Equal(row.ExtractionMultiplier * row.DropMultiplier, setup.BonusesValue[oil], 5);
    }

    [Fact]
    public void PreviewIsAPaintedPicture()
    {
        var preview = MachineInfoSetups.Get(MachineType.SILVER).Preview;
        var px = preview.Texture.Pixels;
        Assert.True(px.Count(p => p.A > 200) > px.Length / 6, "the pump covers a good part of its picture");
    }
}
