/*
 * Forces the draws behind ChestPrizes.Roll and checks which prizes and amounts come out. Draws
 * from 0 to 100 choose kinds, two further draws pick a part's constructor and number, and float
 * draws set oil and money amounts. Scripted values are used up in order, so a script has to follow
 * the order in which the tiles are rolled. The last test covers the home volume, which is the V
 * the amounts scale with.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>The four chests' prize tables with the random source forced.</summary>
public sealed class ChestRollTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rolls a set without opening a chest or touching stock; V is 1,000 unless a test gives
    /// another.
    /// </summary>
    private static List<PrizeRoll> Roll(ChestType kind, double v = 1_000) => ChestPrizes.Roll(kind, v, ConstructorViewSetup.Default);

    /// <summary>
    /// The cases sit on both sides of each limit: 0 to 50 gives a pick, 51 to 80 a small dynamite
    /// and 81 to 100 a big one.
    /// </summary>
    [Theory]
    [InlineData(0, PrizeType.Picks)]
    [InlineData(50, PrizeType.Picks)]
    [InlineData(51, PrizeType.SmallDynamites)]
    [InlineData(80, PrizeType.SmallDynamites)]
    [InlineData(81, PrizeType.BigDynamites)]
    [InlineData(100, PrizeType.BigDynamites)]
    public void The_first_bronze_draw_chooses_the_tool(int a, PrizeType tool)
    {
        // The trailing 0 feeds the second draw, which this check does not look at.
        using var random = new ScriptedRandom().Ints(101, a, 0);
        var set = Roll(ChestType.BRONZE);
        Assert.Equal(new PrizeRoll(tool, 1), set[0]);
    }

    [Theory]
    [InlineData(0, PrizeType.Oil)]
    [InlineData(50, PrizeType.Oil)]
    [InlineData(51, PrizeType.Money)]
    [InlineData(100, PrizeType.Money)]
    public void The_second_bronze_draw_chooses_oil_or_money(int b, PrizeType kind)
    {
        // The first draw is fixed at 0 because the tool is rolled before the tile checked here, at
        // index 1.
        using var random = new ScriptedRandom().Ints(101, 0, b);
        Assert.Equal(kind, Roll(ChestType.BRONZE)[1].Type);
    }

    /// <summary>
    /// Limits of the last tile: up to 30 a pick, then a part to 55, a small dynamite to 73, a big
    /// one to 85 and a ruby to 100.
    /// </summary>
    [Theory]
    [InlineData(30, PrizeType.Picks)]
    [InlineData(31, PrizeType.ConstructorPart)]
    [InlineData(55, PrizeType.ConstructorPart)]
    [InlineData(56, PrizeType.SmallDynamites)]
    [InlineData(73, PrizeType.SmallDynamites)]
    [InlineData(74, PrizeType.BigDynamites)]
    [InlineData(85, PrizeType.BigDynamites)]
    [InlineData(86, PrizeType.DiamondsRuby)]
    [InlineData(100, PrizeType.DiamondsRuby)]
    public void The_third_gold_draw_chooses_the_last_tile(int c, PrizeType kind)
    {
        using var random = new ScriptedRandom().Ints(101, 0, 0, c);
        var tile = Roll(ChestType.GOLD)[4];
        Assert.Equal(kind, tile.Type);
        Assert.Equal(1, tile.Amount);
    }

    [Fact]
    public void With_V_1000_an_oil_tile_holds_1000_to_2000()
    {
        // Two rolls share the script: each uses two zeros, a pick and then oil, and one float,
        // first the lowest and then the highest.
        using var random = new ScriptedRandom().Ints(101, 0, 0, 0, 0).Floats(1_000f, 2_000f);
        Assert.Equal(1_000, Roll(ChestType.BRONZE)[1].Amount);
        Assert.Equal(2_000, Roll(ChestType.BRONZE)[1].Amount);
        // The recorded bounds show that the range asked for is V to 2V, not just that the scripted
        // ends pass through.
        Assert.All(random.FloatDraws, d => Assert.Equal((1_000f, 2_000f), d));
    }

    [Fact]
    public void With_V_1000_a_money_tile_holds_350_to_1200()
    {
        // A draw of 100 picks money, which uses two floats. Both results fit twice their product:
        // 2 x 500 x 0.35 = 350 and 2 x 1,000 x 0.6 = 1,200.
        using var random = new ScriptedRandom().Ints(101, 0, 100, 0, 100).Floats(500f, 0.35f, 1_000f, 0.6f);
        Assert.Equal(new PrizeRoll(PrizeType.Money, 350), Roll(ChestType.BRONZE)[1]);
        Assert.Equal(new PrizeRoll(PrizeType.Money, 1_200), Roll(ChestType.BRONZE)[1]);
        Assert.Equal(new[] { (500f, 1_000f), (0.35f, 0.6f), (500f, 1_000f), (0.35f, 0.6f) }, random.FloatDraws);
    }

    [Fact]
    public void Amounts_are_cut_toward_zero()
    {
        using var random = new ScriptedRandom().Ints(101, 0, 0).Floats(1_999.9f);
        // 1,999.9 becomes 1,999, where rounding would give 2,000.
        Assert.Equal(1_999, Roll(ChestType.BRONZE)[1].Amount);
    }

    [Fact]
    public void Silver_adds_a_silver_token_gold_a_gold_token_and_a_drawn_tile_diamond_two_gold_sets()
    {
        // Silver uses 10 and 90 for a pick and money. Diamond then uses 60, 90, 40 for its first
        // gold set and 20, 10, 95 for its second. The part draws are shared the same way: silver
        // takes 1 and 5, diamond the rest.
        using var random = new ScriptedRandom().Ints(101, 10, 90, 60, 90, 40, 20, 10, 95).Ints(6, 1, 2, 3, 4).Ints(15, 5, 6, 7, 8);
        var silver = Roll(ChestType.SILVER);
        Assert.Equal(new[] { PrizeType.Picks, PrizeType.Money, PrizeType.ConstructorPart, PrizeType.SilverTokens }, silver.Select(t => t.Type));
        Assert.Equal((ConstructorType.BRONZE_DOUBLE, ConstructorPartType.PART_05), (silver[2].Constructor, silver[2].Part));
        // Must follow the silver roll, since it reads on from where that one left the script.
        var diamond = Roll(ChestType.DIAMOND);
        Assert.Equal(new[]
        {
            PrizeType.SmallDynamites, PrizeType.Money, PrizeType.ConstructorPart, PrizeType.GoldTokens, PrizeType.ConstructorPart,
            PrizeType.Picks, PrizeType.Oil, PrizeType.ConstructorPart, PrizeType.GoldTokens, PrizeType.DiamondsRuby,
        }, diamond.Select(t => t.Type));
        // Each part draws its constructor and then its part, in tile order.
        Assert.Equal(new[] { (ConstructorType.SILVER, ConstructorPartType.PART_06), (ConstructorType.SILVER_DOUBLE, ConstructorPartType.PART_07), (ConstructorType.GOLD, ConstructorPartType.PART_08) },
            diamond.Where(t => t.Type == PrizeType.ConstructorPart).Select(t => (t.Constructor, t.Part)));
        // Oil and money are left out because their amounts come from float draws; the other tiles
        // hold one piece.
        Assert.All(diamond.Where(t => t.Type is not (PrizeType.Oil or PrizeType.Money)), t => Assert.Equal(1, t.Amount));
    }

    [Theory]
    [InlineData(ChestType.BRONZE, 3)]
    [InlineData(ChestType.SILVER, 4)]
    [InlineData(ChestType.GOLD, 5)]
    [InlineData(ChestType.DIAMOND, 10)]
    public void Each_kind_has_its_number_of_tiles(ChestType kind, int tiles)
    {
        // Nothing is scripted here, so the count has to hold whatever is drawn. Diamond's 10 is
        // two gold sets of 5.
        Assert.Equal(tiles, Roll(kind).Count);
        // TileCount states the number separately from the roll, so the two have to be kept in
        // step.
        Assert.Equal(tiles, ChestPrizes.TileCount(kind));
    }

    [Fact]
    public void V_is_the_home_containers_volume_and_counts_as_the_first_barrels_before_it_is_bought()
    {
        // Nothing has been bought yet, so the minimum stands in for the container's volume.
        Assert.Equal(ChestSetup.MinimumHomeVolume, ChestSetup.HomeVolume());
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 1);
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_OILS, 2);
        Assert.Equal(ContainerUtils.GetContainerVolume(ContainerType.HOME), ChestSetup.HomeVolume());
        // A fixed figure beside the comparison above, so a change to the container's volume table
        // shows up here too.
        Assert.Equal(2_200, ChestSetup.HomeVolume());
    }
}
