/*
 * Follows a stroke from the dragged lever to its two results: the product balance, in memory and
 * in the save file, and the falling drop that goes back to its pool. Saving happens on a separate
 * writer, so the tests wait for it before they read the file.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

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
    public void A_stroke_that_finds_the_products_tampered_with_still_counts_from_a_reset_balance()
    {
        using var field = new HomeField();
        field.Stroke();
        field.Game.WaitForWriter();
        // Someone edited the balance in memory (or the file) without its digest.
        Context.DataHelper.Get<HashedDouble>(PlayerState.PRODUCTS)!.Value = 1e9;

        field.Stroke();

        // The altered balance is dropped to 0 before the stroke's 2 is added, so neither the
        // earlier 2 nor the altered amount survives.
        Assert.Equal(2.0, PlayerState.GetProductsCount());
        field.Game.WaitForWriter();
        Assert.Equal(2.0, Convert.ToDouble(field.Game.ReadFile("HashedDouble", PlayerState.PRODUCTS)));
    }

    [Fact]
    public void StrokeDropsOilThatFallsAndReturnsToThePool()
    {
        using var field = new HomeField();
        field.Stroke();
        var pool = field.Controller.DropPool!;
        var drops = EngineObject.FindObjectsOfType<DropItem>();
        Assert.Single(drops);
        // By now the drop has landed: the search finds no active one, and the pool holds it for
        // reuse.
        field.Host.Advance(3.5f);
        Assert.Empty(EngineObject.FindObjectsOfType<DropItem>());
        Assert.Equal(1, pool.FreeCount);
    }
}
