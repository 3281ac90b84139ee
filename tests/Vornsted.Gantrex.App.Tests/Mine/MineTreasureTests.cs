/*
 * Releases treasures by digging their cells and checks the amount and label they carry, where they
 * come to rest, and that a tap credits them once. Dig is the usual way in: it lays the ground,
 * drags a pick onto it and hands back the treasure that appears. Amounts come from the scripted
 * random and, for oil, from a static volume function that some tests replace and Dispose puts
 * back. The later tests leave the scene during the flight or scroll the grid under a resting
 * treasure.
 */
using Vornsted.Gantrex.App.Minigames.Mine;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using static Vornsted.Gantrex.App.Minigames.Mine.GroundType;
using static Vornsted.Gantrex.App.Production.MineGameToolType;

namespace Vornsted.Gantrex.App.Tests.Mine;

/// <summary>Treasures: what they carry and show, their fall, and a tap that credits them once.</summary>
public sealed class MineTreasureTests : IDisposable
{
    private readonly ScriptedRandom _random = new();
    private readonly MineGame _mine = new();
    /// <summary>
    /// Kept before any test replaces it. The function is static, so without restoring it in Dispose
    /// a later test would size its oil by this one's volume.
    /// </summary>
    private readonly Func<double> _volume = MineTresure.HomeContainerVolume;

    public MineTreasureTests()
    {
        // Each dig spends a pick, so the stock is topped up first.
        MineUtils.AppendPicksAmount(10, 0);
        _mine.Enter().OpenGrid();
    }

    public void Dispose()
    {
        MineTresure.HomeContainerVolume = _volume;
        _mine.Dispose();
        _random.Dispose();
    }

    /// <summary>
    /// Single fails if another uncollected treasure is still about, so a test can call this again
    /// only after collecting the first one.
    /// </summary>
    private MineTresure Dig(GroundType ground, int column = 3)
    {
        _mine.Set(6, column, ground);
        _mine.Drag(PICK, 6, column);
        return EngineObject.FindObjectsOfType<MineTresure>().Single(t => !t.IsCollected);
    }

    [Theory]
    [InlineData(1000, 0f, 500f, "X500")]
    [InlineData(1000, 1f, 1000f, "X1K")]
    [InlineData(1000, 0.7509f, 875.45f, "X875")]
    [InlineData(1, 1f, 1f, "")]
    [InlineData(1, 0f, 0.5f, "")]
    public void Oil_carries_half_to_all_of_the_home_barrels_volume_and_shows_it_when_above_one(double volume, float share, float amount, string label)
    {
        MineTresure.HomeContainerVolume = () => volume;
        // Picks a fixed point in whatever range is asked for. For a volume of 1,000 the range is
        // 500 to 1,000, so a share of 0.7509 gives 500 + 500 * 0.7509 = 875.45, labelled X875.
        _random.Float = (a, b) => a + (b - a) * share;
        var oil = Dig(OIL);
        Assert.Equal(amount, oil.PrizeValue, 2);
        Assert.Equal(label, oil.Label);
        Assert.Same(MineItemArt.Oil, oil._spriteRenderer!.Sprite);
    }

    [Fact]
    public void Oil_is_sized_by_the_home_containers_own_volume()
    {
        // Three barrels of 200 make the 600 checked below. The volume function is left alone here,
        // because its own answer is what is being tested.
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 3);    // 200 of volume each
        double volume = ContainerUtils.GetContainerVolume(new Container(ContainerType.HOME));
        Assert.Equal(600, volume);
        // Returns the larger bound, so the oil carries the full volume and can be compared
        // exactly.
        _random.Float = (a, b) => MathF.Max(a, b);
        Assert.Equal(600f, Dig(OIL).PrizeValue);
    }

    [Theory]
    [InlineData(GOLD_TOKEN, 1, "")]
    [InlineData(GOLD_TOKEN, 2, "X2")]
    [InlineData(SILVER_TOKEN, 2, "X2")]
    [InlineData(DIAMOND_RUBY, 1, "")]
    public void Tokens_and_rubies_are_one_or_two_and_show_a_count_only_for_two(GroundType ground, int count, string label)
    {
        _random.Tokens(count);
        var t = Dig(ground);
        Assert.Equal(count, t.PrizeValue);
        Assert.Equal(label, t.Label);
    }

    /// <summary>
    /// Balances are given as functions because the test reads each one several times, before and
    /// after the flight.
    /// </summary>
    public static TheoryData<GroundType, Func<double>> Credits => new()
    {
        { OIL, PlayerState.GetProductsCount },
        { SILVER_TOKEN, () => CasinoUtils.GetTokensAmount(TokenType.Silver) },
        { GOLD_TOKEN, () => CasinoUtils.GetTokensAmount(TokenType.Gold) },
        { DIAMOND_RUBY, PlayerState.GetRubiesCount },
        { BRONZE_CASE, () => ChestUtils.GetChestsCount(ChestType.BRONZE) },
        { SILVER_CASE, () => ChestUtils.GetChestsCount(ChestType.SILVER) },
        { GOLD_CASE, () => ChestUtils.GetChestsCount(ChestType.GOLD) },
    };

    [Theory]
    [MemberData(nameof(Credits))]
    public void A_tapped_treasure_is_credited_at_the_tap_once_and_flies_into_the_cart(GroundType ground, Func<double> balance)
    {
        MineTresure.HomeContainerVolume = () => 1000;
        _random.Tokens(1);
        using var sounds = new SoundLog();
        var t = Dig(ground);
        _mine.Host.Advance(1f);                                        // it has come to rest
        // No share is scripted here and oil comes out at the low end of its range, half of 1,000;
        // the other kinds are worth one.
        var expected = ground == OIL ? 500 : 1;
        _mine.Host.Tap(_mine.Screen(t.GameObject));
        Assert.Equal(expected, balance());
        Assert.True(t.IsCollected);
        Assert.Contains(SoundNames.Click, sounds.Names);
        // The body is removed at the tap, so falling no longer acts on the treasure while it flies
        // to the cart.
        Assert.Null(t.GetComponent<Body2D>());

        _mine.Host.Tap(_mine.Screen(t.GameObject));                    // no second credit mid-flight
        Assert.Equal(expected, balance());
        var cart = GameObject.FindWithTag(MineGameController.MineMiniTag)!;
        // Allows up to 200 frames for the flight. The balance is read again after it, because
        // arriving must not credit a second time.
        Assert.True(_mine.Host.StepUntil(() => !EngineObject.IsAlive(t), 200));
        Assert.Equal(expected, balance());
        Assert.NotNull(cart);
    }

    [Fact]
    public void A_treasure_tapped_just_before_leaving_the_scene_is_in_the_save_once()
    {
        var chest = Dig(GOLD_CASE);
        _mine.Host.Advance(1f);
        _mine.Host.Tap(_mine.Screen(chest.GameObject));
        _mine.Host.Step(5);
        Engine.Scenes.Load(Home.HomeScene.Name);                     // mid-flight
        _mine.Host.Step(3);
        _mine.Game.WaitForWriter();
        // The key is the prefix followed by the chest type's name. The value is 1 because the tap
        // had already credited it when the scene was left.
        Assert.Equal(1L, _mine.Game.ReadFile("HashedLong", ChestUtils.PACK_COUNT_ + ChestType.GOLD));
    }

    [Fact]
    public void A_treasure_falls_through_dug_space_and_rests_on_the_first_solid_cell()
    {
        var gem = Dig(DIAMOND_RUBY);
        _mine.Host.Advance(1.5f);
        var floor = _mine.Cell(3, 3);                                // plain ground under the open shaft
        // The cell's centre plus half a step is its top edge, and the treasure's centre rests 0.3
        // above that.
        Assert.Equal(floor.Transform.Position.Y + MineSetup.Step / 2 + 0.3f, gem.Transform.Position.Y, 2);
        Assert.Equal(floor.Transform.Position.X, gem.Transform.Position.X, 3);
    }

    [Fact]
    public void A_treasure_stays_where_it_lies_when_the_row_that_released_it_is_recycled()
    {
        // With the ticks stopped the grid scrolls only when the test asks it to, further down.
        _mine.StopTicks();
        var token = Dig(SILVER_TOKEN);
        // A reference to the slot itself, which stays the same one when its row moves to another
        // position.
        var releasing = _mine.Cell(6, 3);
        // Its row climbs to the top over three scrolls and is recycled by the fourth.
        _mine.Set(9, 3, GOLD_TOKEN);
        _mine.Drag(PICK, 9, 3);
        // Dig cannot be used for this one: the silver token is still uncollected, so two treasures
        // are present and the first is filtered out.
        var fromTop = EngineObject.FindObjectsOfType<MineTresure>().Single(t => t != token);
        var topCell = _mine.Cell(9, 3);
        _mine.Host.Advance(1.5f);
        // Measured from the cell at (3, 3), which stands at (4, 3) after the scroll. Comparing
        // with that same cell shows that the treasure rose together with the ground.
        float below = fromTop.Transform.Position.Y - _mine.Cell(3, 3).Transform.Position.Y;

        // Digging in row 3 is what makes the grid due for a scroll; the next two calls start it
        // and carry it to its end.
        _mine.Drag(PICK, 3, 0);
        _mine.Grid.CheckNeedRowUp();
        _mine.Grid.FinishScroll();
        _mine.Host.Step(2);
        // The top row went to the bottom; the treasure it released rose with the rows instead.
        Assert.Same(topCell, _mine.Cell(0, 3));
        Assert.Equal(below, fromTop.Transform.Position.Y - _mine.Cell(4, 3).Transform.Position.Y, 2);
        // The recycled slot lets go of its treasure, while the slot from row 6 only moved up and
        // keeps its own.
        Assert.Null(topCell.SpawnedTreasure);
        Assert.Same(token, releasing.SpawnedTreasure);
    }
}
