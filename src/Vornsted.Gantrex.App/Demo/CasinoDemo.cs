/*
 * Plays a casino demo by itself through the same dialogs a player uses. CasinoDemos sets What and
 * Seed after adding the component; the first frame seeds the shared random source and starts Play,
 * which opens the dialog and hands it to that game's routine. The roulette, slots and bug race
 * routines repeat bet, start, wait and pause until their dialog is gone, while the exchange and
 * the bet demo run once.
 */
using System.Collections;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Opens what a casino demo shows once the scene has had its first frame, and plays its rounds.</summary>
public sealed class CasinoDemo : Behaviour
{
    public string What = CasinoDemos.Roulette;

    /// <summary>The demos' draws come from one seed, so every run shows the same rounds.</summary>
    public int Seed = 2026;

    protected override void OnFirstFrame()
    {
        // Seeded here and not on creation, because the builder assigns Seed only after
        // AddComponent returns; it has to come before Play makes a game draw.
        GameRandom.Seed(Seed);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        yield return null;
        var registry = OilDialogsContainer.Find();
        if (registry is null) yield break;
        switch (What)
        {
            case CasinoDemos.Exchange:
                yield return Exchange(registry);
                break;
            case CasinoDemos.Bet:
                var table = registry.ShowRouleteDialog();
                yield return Wait.Seconds(0.6f);
                Cell(table, -1)?.Press();
                break;
            case CasinoDemos.Roulette:
                yield return Roulette(registry.ShowRouleteDialog());
                break;
            case CasinoDemos.Slots:
                yield return Slots(registry.ShowSlotsDialog());
                break;
            case CasinoDemos.Bugs:
                yield return Bugs(registry.ShowBugsDialog());
                break;
            case CasinoDemos.Wheel:
                yield return Wheel(registry.ShowCasinoWheelDialog(), again: true);
                break;
            case CasinoDemos.DailyWheel:
                // The home field's own call opens the day's wheel.
                var daily = FindObjectOfType<WheelDialog>();
                // The dialog is looked up, not opened, so without a wheel on screen the demo ends
                // quietly.
                if (daily is not null) yield return Wheel(daily, again: false);
                break;
        }
    }

    private static IEnumerator Exchange(OilDialogsContainer registry)
    {
        var exchange = registry.ShowBuyTokensDialog();
        yield return Wait.Seconds(0.5f);
        for (int i = 0; i < 5; i++) exchange.Plus();
        yield return Wait.Seconds(2.5f);
        exchange.ToggleState();
    }

    /// <summary>
    /// Gives null when no cell has that id, which is why callers use a conditional call. Id -1 is
    /// bet on with the colour multiplier, 7 with the number multiplier.
    /// </summary>
    private static RouletteButton? Cell(RouletteDialog table, int number)
        => table.GetComponentsInChildren<RouletteButton>().FirstOrDefault(c => c.ButtonId == number);

    private static IEnumerator Roulette(RouletteDialog table)
    {
        while (IsAlive(table))
        {
            yield return Wait.Seconds(0.6f);
            // The second argument is the stake times its multiplier, so a changed stake has to be
            // changed in both places.
            Cell(table, -1)?.MakeBet(10, 10 * CasinoSetup.ColourMultiplier, TokenType.Silver);
            Cell(table, 7)?.MakeBet(5, 5 * CasinoSetup.NumberMultiplier, TokenType.Gold);
            yield return Wait.Seconds(0.8f);
            table._controller?.StartRoulette();
            // The alive test comes first so that closing the table in mid-spin ends the wait and
            // Running is not read from a dead dialog; the loop condition then stops the routine.
            yield return Wait.Until(() => !IsAlive(table) || !table.Running);
            yield return Wait.Seconds(4f);
        }
    }

    private static IEnumerator Slots(SlotsDialog slots)
    {
        while (IsAlive(slots))
        {
            yield return Wait.Seconds(0.6f);
            slots.MakeBet(10, TokenType.Silver);
            yield return Wait.Seconds(0.8f);
            slots.StartSlots();
            yield return Wait.Until(() => !IsAlive(slots) || !slots.Running);
            yield return Wait.Seconds(4f);
        }
    }

    private static IEnumerator Bugs(BugsDialog race)
    {
        while (IsAlive(race))
        {
            yield return Wait.Seconds(0.6f);
            race.MakeBet(10, 1, 10 * CasinoSetup.BugsMultiplier, TokenType.Silver);
            yield return Wait.Seconds(0.8f);
            race.StartBugs();
            yield return Wait.Until(() => !IsAlive(race) || !race.Racing);
            yield return Wait.Seconds(1.5f);
        }
    }

    /// <summary>
    /// With again false the body runs once: one turn, and a prize still waiting is left alone. With
    /// again true a waiting prize brings a second StartWheel after the four seconds, and the loop
    /// goes on until the dialog closes.
    /// </summary>
    private static IEnumerator Wheel(WheelDialog wheel, bool again)
    {
        do
        {
            yield return Wait.Seconds(0.8f);
            if (!IsAlive(wheel)) yield break;
            wheel.StartWheel();
            yield return Wait.Until(() => !IsAlive(wheel) || !wheel.Turning);
            yield return Wait.Seconds(4f);
            if (IsAlive(wheel) && wheel.PrizeWaiting && again) wheel.StartWheel();
            yield return Wait.Seconds(2f);
        } while (again && IsAlive(wheel));
    }
}
