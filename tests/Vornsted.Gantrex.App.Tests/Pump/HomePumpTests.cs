using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class HomePumpTests
{
    [Fact]
    public void HundredStrokesByDraggingTheLeverGiveHundredTimesTheOilAndReachTheFile()
    {
        using var field = new HomeField();
        double oil = field.Controller.MachineExtractionValue;
        Assert.Equal(2.0, oil);
        for (int i = 0; i < 100; i++) field.Stroke();
        Assert.Equal(100 * (long)oil, PlayerState.GetProductsCount());
        field.Game.WaitForWriter();
        Assert.Equal(200.0, Convert.ToDouble(field.Game.ReadFile("HashedDouble", PlayerState.PRODUCTS)));
    }

    [Fact]
    public void StrokeDropsOilThatFallsAndReturnsToThePool()
    {
        using var field = new HomeField();
        field.Stroke();
        var pool = field.Controller.DropPool!;
        var drops = EngineObject.FindObjectsOfType<DropItem>();
        Assert.Single(drops);
        field.Host.Advance(3.5f);
        Assert.Empty(EngineObject.FindObjectsOfType<DropItem>());
        Assert.Equal(1, pool.FreeCount);
    }
}
