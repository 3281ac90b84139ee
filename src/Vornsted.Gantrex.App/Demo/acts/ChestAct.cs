using System.Collections;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--act chest": a diamond chest (given when none is held) opened through its dialog's button, its
/// prizes flying in, and taken with its take button between half a second and three seconds later. A
/// chest left opened by an earlier game is taken first. Logs what the prizes will change, right after
/// the opening and before they are taken: "[Act] chest opened SET with KEY=VALUE;... parts N new D held".
/// </summary>
public static class ChestAct
{
    /// <summary>The saved balances a chest's prizes change (oil aside: the pump changes it too).</summary>
    public static readonly string[] Balances =
    {
        PlayerState.MONEY, PlayerState.RUBIES, CasinoUtils.CASINO_GOLD_TOKENS, CasinoUtils.CASINO_SILVER_TOKENS,
        MineUtils.PICKS, MineUtils.DYNAMITES_SMALL, MineUtils.DYNAMITES_BIG, ChestUtils.PACK_COUNT_ + ChestType.DIAMOND,
    };

    public static IEnumerator Run()
    {
        OilDialogsContainer? registry = null;
        // Over whatever is open (a part's dialog, a notice): the act does not wait for the player.
        while ((registry = OilDialogsContainer.Find()) is null) yield return Wait.Seconds(0.2f);
        if (ChestUtils.GetOpenedChest() is { } waiting)
        {
            DevActs.Say($"chest waiting {waiting.Encode()}");
            var resumed = registry.ShowOpenedChestDialog(waiting);
            yield return Wait.Seconds(1f);
            if (EngineObject.IsAlive(resumed)) resumed.Take();
            DevActs.Say("chest taken");
            yield return Wait.Seconds(0.5f);
        }
        if (ChestUtils.GetChestsCount(ChestType.DIAMOND) <= 0) ChestUtils.AddChests(ChestType.DIAMOND, 1);
        var dialog = registry.ShowChestOpenDialog(0, ChestType.DIAMOND);
        yield return Wait.Seconds(0.3f);
        dialog._openButton?.Click();
        if (ChestUtils.GetOpenedChest() is not { } chest)
        {
            DevActs.Say("chest did not open");
            yield break;
        }
        // A part already held pays a ruby; a new one may complete a pump and pay its compensation too.
        var held = new HashSet<(ConstructorType, ConstructorPartType)>();
        int duplicates = 0, fresh = 0;
        foreach (var prize in chest.Prizes.Where(p => p.Type == PrizeType.ConstructorPart))
        {
            if (ConstructorUtils.IsPartOwned(prize.Constructor, prize.Part) || !held.Add((prize.Constructor, prize.Part))) duplicates++;
            else fresh++;
        }
        DevActs.Say($"chest opened {chest.Encode()} with {string.Join(";", Balances.Select(k => k + "=" + DevActs.Number(Value(k))))} parts {fresh} new {duplicates} held");
        yield return Wait.Seconds(GameRandom.Range(0.5f, 3f));
        if (EngineObject.IsAlive(dialog) && dialog.Visible && dialog.View is { } view)
            (view._takeButton is { } take && take.GameObject.ActiveInHierarchy ? take : view._secondTakeButton)?.Click();
        DevActs.Say(ChestUtils.GetOpenedChest() is null ? "chest taken" : "chest not taken");
    }

    private static double Value(string key)
        => key.StartsWith(ChestUtils.PACK_COUNT_, StringComparison.Ordinal) || key.StartsWith("MineUtils.", StringComparison.Ordinal)
            ? Context.DataHelper.GetLong(key)
            : Context.DataHelper.GetDouble(key);
}
