using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>What "--pump", "--bonus" and "--tutorial" asked for, applied once when the first scene is built.</summary>
public static class DevPlay
{
    public static PlayOptions? Requested { get; set; }

    public static void ApplyOnce()
    {
        var o = Requested;
        if (o is null) return;
        Requested = null;
        if (o.Tutorial is { } step)
        {
            // The list's own steps are reached through it: from the step that opens it, tapping its hands.
            bool throughList = step is TutorialType.HELP_14_1 or TutorialType.HELP_14_2;
            TutorialChain.PrepareBefore(throughList ? TutorialType.HELP_14 : step);
            if (throughList) new GameObject(nameof(DevTutorialDriver)).AddComponent<DevTutorialDriver>()._target = step;
            Log.Info($"[DevPlay] the first play waits at {step}");
        }
        if (o.TutorialDone)
        {
            TutorialChain.Finish();
            Log.Info("[DevPlay] the first play is over");
        }
        if (o.Pump is { } kind)
        {
            // A researched kind given outright: its research counts as announced, so no face speaks over the pump.
            if (ResearchesContainer.Get(kind) is { } research) ResearchUtils.SetCompleteMessageShown(research);
            MachineUtils.SetMachineOwned(kind, true);
            MachineUtils.SetActiveMachine(kind);
            Log.Info($"[DevPlay] pump {kind}");
        }
        if (o.Bonus is { } bonus)
        {
            long full = BonusesUtils.GetBonusDuration();
            switch (bonus)
            {
                case "x2": BonusesUtils.SetTimeLeft(Bonuses.X2, full); break;
                case "x3": BonusesUtils.SetTimeLeft(Bonuses.X3, full); break;
                case "auto": BonusesUtils.SetTimeLeft(Bonuses.AUTO, full); break;
                case "speedup":
                    BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, full);
                    BonusesUtils.SetTimeLeft(Bonuses.AUTO, full);
                    break;
            }
            Log.Info($"[DevPlay] bonus {bonus}, {full} s");
        }
    }
}
