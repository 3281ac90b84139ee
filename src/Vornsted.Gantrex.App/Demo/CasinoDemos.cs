using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Demo scenes of the casino ("--demo casino-exchange" and the others): the casino (or, for the daily
/// wheel, home) over a save seeded with money, diamonds and tokens, with the screen open; the games play
/// their rounds by themselves. They run in a data folder of their own, never the player's save.
/// </summary>
public static class CasinoDemos
{
    public const string Exchange = "casino-exchange";
    public const string Bet = "casino-bet";
    public const string Roulette = "roulette";
    public const string Slots = "slots";
    public const string Bugs = "bugs";
    public const string Wheel = "wheel";
    public const string DailyWheel = "daily-wheel";

    public static readonly IReadOnlyList<string> Names = new[] { Exchange, Bet, Roulette, Slots, Bugs, Wheel, DailyWheel };

    /// <summary>The demo as scene 0, every location scene after it (so its buttons lead somewhere).</summary>
    public static void Register(string what)
    {
        Scenes.Register(0, "demo_" + what, () => Build(what));
        GameScenes.RegisterLocationsAfterFirst();
    }

    private static void Build(string what)
    {
        GameApplication.EnsureCreated();
        SeedOnOpen.Place(() => Seed(what));
        if (what == DailyWheel) HomeScene.Build();
        else LocationScene.Build(LocationType.CASINO);
        var demo = new GameObject(nameof(CasinoDemo)).AddComponent<CasinoDemo>();
        demo.What = what;
        demo.Seed = SeedOf(what);
    }

    /// <summary>
    /// Each game's seed shows its best moments early: the roulette's first spin lands on the 7 the gold is
    /// on, the first pull shows three money bags, the backed bug wins the first race, and the casino wheel
    /// pays money and then shows the skull; the day's wheel gives oil.
    /// </summary>
    public static int SeedOf(string what) => what switch
    {
        Roulette => 12,
        Slots => 70,
        Bugs => 2,
        Wheel => 76,
        DailyWheel => 8,
        _ => 2026,
    };

    /// <summary>A player who has been round the casino before: money, diamonds, both kinds of tokens, no first-time hands.</summary>
    public static void Seed(string what)
    {
        var data = Context.DataHelper;
        foreach (var step in new[] { TutorialType.HELP_07, TutorialType.HELP_13, TutorialType.HELP_32, TutorialType.CASINO_ROULETTE_FIRST,
                     TutorialType.CASINO_SLOTS_FIRST, TutorialType.CASINO_BUGS_FIRST })
            data.SetLong(TutorialUtils.ShownKey(step), 1);
        LocationUtils.SetOpened(LocationType.SEA, true);
        LocationUtils.AppendVisits(LocationType.CASINO, 1);
        PlayerState.AppendMoneyCount(48_500, "demo", 0);
        PlayerState.AppendDiamondsCount(36, "demo", 0);
        CasinoUtils.AppendTokensAmount(120, TokenType.Silver);
        CasinoUtils.AppendTokensAmount(14, TokenType.Gold);
        if (what == DailyWheel)
        {
            data.SetLong(TutorialUtils.ShownKey(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION), 1);
            data.SetLong(TutorialChain.HELP_SHOWN, 1);
            // Turned on an earlier day: today's turn is due.
            data.SetLong(SessionUtils.WHEEL_TURNED_LAST_TIME, Clock.UtcTicks - SessionUtils.TICKS_PER_DAY);
        }
    }
}
