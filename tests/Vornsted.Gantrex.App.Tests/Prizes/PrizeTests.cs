/*
 * Drives one prize tile in a running game host and checks what it draws, what ApplyPrize adds to
 * the player's stock, and how a PrizeRoll turns into text and back. The constructor builds the
 * tile on a canvas and steps the host once; a test then calls SetPrize or Show, followed by
 * ApplyPrize where the credit matters. Gains are measured as the difference between two Holdings
 * readings. Constructor parts go through the static ConstructorPartPrize.Credit, which a test may
 * replace and Dispose puts back.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Prizes;

/// <summary>A prize tile on a canvas over a save file: what it shows and what it credits.</summary>
public sealed class PrizeTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly Prize _tile;

    public PrizeTests()
    {
        var canvas = Canvas.Create("Tiles");
        _tile = PrizeTileTemplate.Create(canvas.RectTransform, "Tile", Vector2.Zero);
        _game.Host.Step();
    }

    public void Dispose()
    {
        // The credit handler is static, so a recorder left in place would outlive its test and
        // catch the parts that later tests expect to be stored.
        ConstructorPartPrize.Credit = ConstructorPartPrize.StoreAtOnce;
        _game.Dispose();
    }

    /// <summary>
    /// Each expected gain starts from Holdings.None, so a stock that a row does not name has to
    /// stay unchanged.
    /// </summary>
    public static TheoryData<PrizeType, long, Holdings> Credits => new()
    {
        { PrizeType.Money, 1_500, Holdings.None with { Money = 1_500 } },
        { PrizeType.Oil, 2_000, Holdings.None with { Products = 2_000 } },
        // Rubies, not diamonds.
        { PrizeType.DiamondsRuby, 1, Holdings.None with { Rubies = 1 } },
        { PrizeType.GoldTokens, 3, Holdings.None with { GoldTokens = 3 } },
        { PrizeType.SilverTokens, 4, Holdings.None with { SilverTokens = 4 } },
        { PrizeType.Picks, 2, Holdings.None with { Picks = 2 } },
        { PrizeType.SmallDynamites, 5, Holdings.None with { SmallDynamites = 5 } },
        { PrizeType.BigDynamites, 6, Holdings.None with { BigDynamites = 6 } },
        // One diamond chest whatever the amount.
        { PrizeType.Case, 7, Holdings.None with { Diamond = 1 } },
        { PrizeType.Case, 1, Holdings.None with { Diamond = 1 } },
        { PrizeType.Skull, 9, Holdings.None },
    };

    [Theory]
    [MemberData(nameof(Credits))]
    public void Each_kind_credits_its_own_stock_and_nothing_else(PrizeType type, long amount, Holdings gain)
    {
        // Read before SetPrize, so that a credit made by merely showing the prize would also turn
        // up in the gain.
        var before = Holdings.Read();
        _tile.SetPrize(type, amount, showConsIcon: true);
        _tile.ApplyPrize(ConstructorPlace.chest, "chest");
        Assert.Equal(gain, before.Gain(Holdings.Read()));
    }

    [Fact]
    public void A_part_s_square_picture_sits_inside_the_card_s_face_and_the_next_icon_is_full_size_again()
    {
        // Show takes a finished roll, so the constructor and part are fixed here and no random
        // draw has to be scripted.
        _tile.Show(new PrizeRoll(PrizeType.ConstructorPart, 1, ConstructorType.SILVER, ConstructorPartType.PART_03), showConsIcon: true);
        _game.Host.Step();
        var card = ScreenRects.Of(_tile.GameObject);
        var part = ScreenRects.Of(_tile.Icon!.GameObject);
        // The card's drawn face lies about 9 units inside its rectangle (outline, shadow).
        Assert.True(part.Min.X >= card.Min.X + 9 && part.Max.X <= card.Max.X - 9 && part.Min.Y >= card.Min.Y + 9, $"part {part} on card {card}");
        float partWidth = part.Max.X - part.Min.X;

        _tile.SetPrize(PrizeType.Money, 100, showConsIcon: true);
        _game.Host.Step();
        var money = ScreenRects.Of(_tile.Icon!.GameObject);
        // A money icon left at the part's smaller size would fail here: after a part 50 units wide
        // it must be wider than 60.
        Assert.True(money.Max.X - money.Min.X > partWidth * 1.2f, $"money icon {money} after a part {part}");
        // Both icons share one centre, so changing the size must not shift the icon on the card.
        Assert.Equal((part.Min + part.Max) / 2, (money.Min + money.Max) / 2);
    }

    [Fact]
    public void A_tile_keeps_its_prize_so_each_credit_pays_again()
    {
        _tile.SetPrize(PrizeType.Money, 100, false);
        _tile.ApplyPrize(ConstructorPlace.chest, "chest");
        _tile.ApplyPrize(ConstructorPlace.wheel_daily, "well");
        // ApplyPrize does not use the prize up: two calls of 100 give 200, and a caller that wants
        // one payment must call it once.
        Assert.Equal(200, PlayerState.GetMoneyCount());
    }

    /// <summary>
    /// Zero is printed, not hidden as 1 is, and larger amounts are divided and given a suffix:
    /// 1,500 / 1,000 shows as 1.5K.
    /// </summary>
    [Theory]
    [InlineData(1L, "")]          // a single item shows no number
    [InlineData(2L, "2")]
    [InlineData(0L, "0")]
    [InlineData(1_500L, "1.5K")]
    [InlineData(2_000_000L, "2M")]
    public void The_amount_shows_short_and_a_single_item_shows_none(long amount, string shown)
    {
        _tile.SetPrize(PrizeType.Oil, amount, false);
        Assert.Equal(shown, _tile._amountText!.Value);
    }

    [Fact]
    public void The_icon_comes_from_the_table_and_a_kind_without_a_row_shows_none()
    {
        _tile.SetPrize(PrizeType.Picks, 1, false);
        Assert.Same(PrizesIcons.Default.Get(PrizeType.Picks), _tile.Icon!.Sprite);
        Assert.NotNull(_tile.Icon.Sprite);
        // The new table has a row for Money alone, so the next SetPrize finds none for Picks and
        // must clear the sprite set above instead of keeping it.
        _tile._setup = new PrizesIcons(new[] { new PrizeInfo(PrizeType.Money, Resources.LoadSprite("banknotes")) });
        _tile.SetPrize(PrizeType.Picks, 1, false);
        Assert.Null(_tile.Icon.Sprite);
    }

    [Fact]
    public void A_part_prize_draws_a_constructor_then_one_of_its_parts()
    {
        // Ints names the upper bound of a range and then the answers for it: 3 out of 0 to 6 picks
        // SILVER_DOUBLE, and 7 out of 0 to 15 picks PART_07.
        using var random = new ScriptedRandom().Ints(6, 3).Ints(15, 7);
        _tile.SetPrize(PrizeType.ConstructorPart, 1, showConsIcon: false);
        Assert.Equal(ConstructorType.SILVER_DOUBLE, _tile.ConsType);
        Assert.Equal(ConstructorPartType.PART_07, _tile.PartType);
        // The constructor is drawn first and the part second, with no further draw. This is
        // checked before the second SetPrize, which draws anew.
        Assert.Equal(new[] { (0, 6), (0, 15) }, random.Draws);
        // Without the part's icon the tile keeps the table's, but still carries the part.
        Assert.Same(PrizesIcons.Default.Get(PrizeType.ConstructorPart), _tile.Icon!.Sprite);
        Assert.NotNull(_tile.ConsIcon);
        _tile.SetPrize(PrizeType.ConstructorPart, 1, showConsIcon: true);
        Assert.Same(_tile.ConsIcon, _tile.Icon.Sprite);
    }

    [Fact]
    public void A_part_reaches_the_constructors_credit_with_its_picture_and_place()
    {
        var credited = new List<(ConstructorType, ConstructorPartType, Sprite?, ConstructorPlace)>();
        // The recorder stands in for the real credit, so the part is not stored and the holdings
        // compared at the end stay the same.
        ConstructorPartPrize.Credit = (c, p, s, place) => credited.Add((c, p, s, place));
        using var random = new ScriptedRandom().Ints(6, 4).Ints(15, 14);
        _tile.SetPrize(PrizeType.ConstructorPart, 5, showConsIcon: false);
        var before = Holdings.Read();
        _tile.ApplyPrize(ConstructorPlace.wheel_casino, "well");
        // Single also shows that the amount of 5 is ignored for parts: one call credits one part.
        Assert.Equal((ConstructorType.GOLD, ConstructorPartType.PART_14, _tile.ConsIcon, ConstructorPlace.wheel_casino), Assert.Single(credited));
        Assert.Equal(Holdings.None, before.Gain(Holdings.Read()));
    }

    [Fact]
    public void Until_the_constructor_screens_take_over_a_new_part_is_stored_and_a_duplicate_pays_a_ruby()
    {
        // Each SetPrize draws a constructor and a part, so both ranges get two answers. The same
        // pair, 2 and 7, comes up twice as SILVER and PART_07, which makes the second prize a
        // duplicate.
        using var random = new ScriptedRandom().Ints(6, 2, 2).Ints(15, 7, 7);
        _tile.SetPrize(PrizeType.ConstructorPart, 1, true);
        _tile.ApplyPrize(ConstructorPlace.chest, "chest");
        Assert.Equal(1, _game.Data.GetLong("ConstructorUtils.HAVE_PART_SILVER_PART_07"));
        Assert.Equal(0, PlayerState.GetRubiesCount());
        _tile.SetPrize(PrizeType.ConstructorPart, 1, true);
        _tile.ApplyPrize(ConstructorPlace.chest, "chest");
        // The stored value marks that the part is owned and does not count copies, so it stays 1
        // while the duplicate turns into a ruby.
        Assert.Equal(1, _game.Data.GetLong("ConstructorUtils.HAVE_PART_SILVER_PART_07"));
        Assert.Equal(1, PlayerState.GetRubiesCount());
    }

    /// <summary>
    /// The constructor and part are written for a ConstructorPart roll alone. Other kinds read back
    /// as BRONZE and PART_00, which is why their rows use those two values; a different pair would
    /// be lost on the way.
    /// </summary>
    [Theory]
    [InlineData(PrizeType.Money, 1_234L, ConstructorType.BRONZE, ConstructorPartType.PART_00, "Money:1234")]
    [InlineData(PrizeType.ConstructorPart, 1L, ConstructorType.GOLD_DOUBLE, ConstructorPartType.PART_11, "ConstructorPart:1:GOLD_DOUBLE:PART_11")]
    [InlineData(PrizeType.Skull, 1L, ConstructorType.BRONZE, ConstructorPartType.PART_00, "Skull:1")]
    public void A_roll_is_stored_as_text_and_read_back(PrizeType type, long amount, ConstructorType constructor, ConstructorPartType part, string text)
    {
        var roll = new PrizeRoll(type, amount, constructor, part);
        Assert.Equal(text, roll.ToString());
        Assert.True(PrizeRoll.TryParse(text, out var back));
        Assert.Equal(roll, back);
    }

    /// <summary>
    /// A part prize needs all four fields and a money prize takes just two. A number is no kind,
    /// although Enum.TryParse by itself would accept 42, and PART_15 lies one past the last part,
    /// PART_14.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Money")]
    [InlineData("Money:")]
    [InlineData("Money:1.5")]
    [InlineData("Gold:5")]
    [InlineData("42:5")]
    [InlineData("Money:5:BRONZE:PART_01")]
    [InlineData("ConstructorPart:1")]
    [InlineData("ConstructorPart:1:PLATINUM:PART_01")]
    [InlineData("ConstructorPart:1:BRONZE:PART_15")]
    public void Anything_else_is_not_a_roll(string text) => Assert.False(PrizeRoll.TryParse(text, out _));
}
