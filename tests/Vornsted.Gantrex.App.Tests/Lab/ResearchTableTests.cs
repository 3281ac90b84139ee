/*
 * Pins the contents of the research table and what the laboratory shows for each row. One set of
 * expected rows drives the checks on order, prices, rewards and dependencies, including the
 * lookups from a machine or container back to its research. The display checks combine
 * ResearchInfoSetups, which holds texts and pictures, with ResearchItemView, which works out the
 * figures. A change to a research's price, order or effect has to be matched in the data here.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using M = Vornsted.Gantrex.App.Production.MachineType;
using H = Vornsted.Gantrex.App.Production.HomeContainerType;
using R = Vornsted.Gantrex.App.Production.ResearchType;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The fourteen researches as the laboratory lists them, and what each row shows.</summary>
public sealed class ResearchTableTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Columns are type, price, currency, machine, container and required upgrade. Exactly one of
    /// machine and container is set in a row, the other being NONE, and each upgrade opens one pump
    /// and one barrel. The row order is itself part of the test.
    /// </summary>
    public static TheoryData<R, long, PriceType, M, H, U> Rows => new()
    {
        { R.PUMP_ACCELEROMETER, 650, PriceType.MONEY, M.ACCELEROMETER, H.NONE, U.DESERT_OILPUMP },
        { R.BARREL_ACCELEROMETER, 350, PriceType.MONEY, M.NONE, H.ACCELEROMETER, U.DESERT_OILPUMP },
        { R.PUMP_CLICK, 6_500, PriceType.MONEY, M.CLICK, H.NONE, U.DESERT_BARREL },
        { R.BARREL_CLICK, 3_300, PriceType.MONEY, M.NONE, H.CLICK, U.DESERT_BARREL },
        { R.PUMP_NORMAL_DOUBLE, 10_000_000, PriceType.MONEY, M.NORMAL_DOUBLE, H.NONE, U.DESERT_PIPELINE },
        { R.BARREL_NORMAL_DOUBLE, 7_500_000, PriceType.MONEY, M.NONE, H.NORMAL_DOUBLE, U.DESERT_PIPELINE },
        { R.PUMP_COWBOY, 50, PriceType.DIAMONDS, M.COWBOY, H.NONE, U.DESERT_SHEIKH },
        { R.BARREL_COWBOY, 5, PriceType.DIAMONDS, M.NONE, H.COWBOY, U.DESERT_SHEIKH },
        { R.PUMP_CACTUS, 150, PriceType.DIAMONDS, M.CACTUS, H.NONE, U.DESERT_ARAB },
        { R.BARREL_CACTUS, 50, PriceType.DIAMONDS, M.NONE, H.CACTUS, U.DESERT_ARAB },
        { R.PUMP_AUTO, 45_000, PriceType.MONEY, M.AUTO, H.NONE, U.DESERT_TOWER },
        { R.BARREL_AUTO, 20_000, PriceType.MONEY, M.NONE, H.AUTO, U.DESERT_TOWER },
        { R.PUMP_FINGER, 200_000, PriceType.MONEY, M.FINGER, H.NONE, U.DESERT_ECOLOGY },
        { R.BARREL_FINGER, 100_000, PriceType.MONEY, M.NONE, H.FINGER, U.DESERT_ECOLOGY },
    };

    [Fact]
    public void The_table_lists_the_fourteen_in_its_order_and_finds_each_kind_s_research()
    {
        var expected = Rows.Select(r => (R)r[0]).ToList();
        Assert.Equal(expected, ResearchesContainer.GetAll().Select(r => r.Type));
        foreach (var row in Rows)
        {
            var research = ResearchesContainer.Get((R)row[0]);
            // The cells come back as boxed objects, so the casts must name the exact types. The
            // prices unbox as long because the typed Add has already widened the integer literals.
            Assert.Equal(((long)row[1], (PriceType)row[2], (M)row[3], (H)row[4], (U)row[5]),
                (research.Price, research.PriceType, research.MachineType, research.HomeContainerType, research.DependencyUpgrade));
            // The reverse lookup must return the same object, not an equal copy. The branch picks
            // whichever reward the row really has.
            if (research.MachineType != M.NONE) Assert.Same(research, ResearchesContainer.Get(research.MachineType));
            else Assert.Same(research, ResearchesContainer.Get(research.HomeContainerType));
        }
        Assert.Null(ResearchesContainer.Get(M.BRONZE));
        // Seven pump rows carry H.NONE, yet looking it up must give null and not the first of
        // them. An unknown machine or container gives null as well, while an unknown research type
        // throws.
        Assert.Null(ResearchesContainer.Get(H.NONE));
        Assert.Throws<KeyNotFoundException>(() => ResearchesContainer.Get(R.NONE));
        // A list the caller may change without touching the table.
        ResearchesContainer.GetAll().Clear();
        Assert.Equal(14, ResearchesContainer.GetAll().Count);
    }

    [Fact]
    public void Every_research_shows_figures_or_what_it_does_and_the_five_without_figures_have_a_picture()
    {
        var setups = ResearchInfoSetups.Default;
        var described = new List<R>();
        foreach (var research in ResearchesContainer.GetAll())
        {
            var info = setups.Get(research.Type);
            var lines = ResearchItemView.CharacteristicsOf(research, setups);
            Assert.NotNull(info.Sprite);
            Assert.True(Library.Text.Terms.Has(info.NameKey), info.NameKey);
            Assert.True(Library.Text.Terms.Has(info.DescriptionKey), info.DescriptionKey);
            // A row needs something to show: either figures or a picture of what it does. Rows
            // flagged for a picture are collected and compared with the expected five below.
            if (info.HasDescriptionSprite)
            {
                Assert.NotNull(info.DescriptionSprite);
                described.Add(research.Type);
            }
            else Assert.NotEmpty(lines);
            if (lines.Count == 0) Assert.True(info.HasDescriptionSprite, $"{research.Type} would show an empty list");
        }
        R[] noFigures = [R.PUMP_ACCELEROMETER, R.PUMP_CLICK, R.PUMP_AUTO, R.BARREL_AUTO, R.PUMP_FINGER];
        // Both sides are sorted, so the comparison is about which researches have pictures and not
        // about the order in which they were found.
        Assert.Equal(noFigures.Order(), described.Order());
        var empty = new ResearchInfoSetups([]);
        // The exception message is the bare type name, which tells a maintainer which setup is
        // missing.
        Assert.Equal("PUMP_CLICK", Assert.Throws<KeyNotFoundException>(() => empty.Get(R.PUMP_CLICK)).Message);
    }

    /// <summary>
    /// Covers six of the nine researches that show figures. Each expected string is the title key,
    /// a space and the formatted factor.
    /// </summary>
    public static TheoryData<R, string[]> Figures => new()
    {
        // The cactus pump: a quarter more oil, gems four times as often (500 against the plain 2,000).
        { R.PUMP_CACTUS, ["laboratory_item_oil x1.25", "item_chance x4"] },
        { R.PUMP_COWBOY, ["laboratory_item_oil x1.1", "item_chance x2"] },
        // The twin pump: two drops of the plain oil.
        { R.PUMP_NORMAL_DOUBLE, ["laboratory_item_oil x2"] },
        { R.BARREL_NORMAL_DOUBLE, ["item_volume x1.2", "item_speed x1.1"] },
        { R.BARREL_CLICK, ["item_speed x1.2"] },
        { R.BARREL_CACTUS, ["item_volume x1.25", "item_speed x1.25"] },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_row_s_figures_read_x_with_up_to_two_decimals(R type, string[] lines)
    {
        // Joins key and factor the way the expected strings are written. Whole factors carry no
        // decimals and 1.1 gets no trailing zero, and since sequences are compared, the order of
        // the lines counts too.
        var shown = ResearchItemView.CharacteristicsOf(ResearchesContainer.Get(type), ResearchInfoSetups.Default)
            .Select(l => l.TitleKey + " " + App.Screens.LabUi.Times(l.Value));
        Assert.Equal(lines, shown);
    }
}
