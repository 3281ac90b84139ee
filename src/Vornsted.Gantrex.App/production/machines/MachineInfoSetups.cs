/*
 * Holds the display rows of the pump kinds in one list, built on first use and then kept. All
 * exposes that list in the order the rows were added, and Get searches it for a single kind. The
 * factors are typed in here, not read from Machine, so changing a pump's multipliers or
 * DiamondMaxRandom leaves the shown figures as they were until its row is edited too.
 */
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The catalogue data of every pump kind.</summary>
public static class MachineInfoSetups
{
    /// <summary>
    /// Build runs once, at the first read of Value, even when threads race for it; an exception
    /// from it is cached and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<List<MachineInfoSetup>> Lazy = new(Build);

    public static IReadOnlyList<MachineInfoSetup> All => Lazy.Value;

    /// <summary>The setup of a kind; none throws <see cref="KeyNotFoundException"/> naming the kind.</summary>
    public static MachineInfoSetup Get(MachineType type)
        => Lazy.Value.FirstOrDefault(s => s.Type == type) ?? throw new KeyNotFoundException(type.ToString());

    /// <summary>
    /// Keep one row per kind: Get stops at the first match, so a second row would appear in All
    /// only. No picture is loaded here, as each setup fetches its Preview when first read.
    /// </summary>
    private static List<MachineInfoSetup> Build()
    {
        var list = new List<MachineInfoSetup>();
        // Splits the pairs into two arrays that share an index: SILVER gives Types [Oil, Diamonds]
        // and BonusesValue [1.3, 4].
        void Row(MachineType t, string name, string description, params (BarrelEffect Effect, float Value)[] effects)
            => list.Add(new MachineInfoSetup(t, name, new[] { description }, effects.Select(e => e.Effect).ToArray(), effects.Select(e => e.Value).ToArray()));

        // The oil factor is the pump multiplier times its drops; the gem factor how much more often a ruby falls.
        Row(MachineType.NORMAL, TermKeys.PumpNameNormal, TermKeys.PumpDescriptionNormal, (BarrelEffect.Oil, 1f));
        Row(MachineType.ZOMBIE, TermKeys.PumpNameZombie, TermKeys.PumpDescriptionZombie, (BarrelEffect.Oil, 1f));
        Row(MachineType.GIRL, TermKeys.PumpNameGirl, TermKeys.PumpDescriptionGirl, (BarrelEffect.Oil, 1f));
        Row(MachineType.ACCELEROMETER, TermKeys.PumpNameAccelerometer, TermKeys.PumpDescriptionAccelerometer, (BarrelEffect.Shake, 1f));
        Row(MachineType.CLICK, TermKeys.PumpNameClick, TermKeys.PumpDescriptionClick, (BarrelEffect.Touch, 1f));
        Row(MachineType.BLACK, TermKeys.PumpNameBlack, TermKeys.PumpDescriptionBlack, (BarrelEffect.Oil, 1.1f));
        Row(MachineType.BRONZE, TermKeys.PumpNameBronze, TermKeys.PumpDescriptionBronze, (BarrelEffect.Oil, 1.2f));
        // A stroke's gem chance is 1 in DiamondMaxRandom while that exceeds 42, so a factor of 4
        // stands for a range a quarter as wide.
        Row(MachineType.SILVER, TermKeys.PumpNameSilver, TermKeys.PumpDescriptionSilver, (BarrelEffect.Oil, 1.3f), (BarrelEffect.Diamonds, 4f));
        Row(MachineType.GOLD, TermKeys.PumpNameGold, TermKeys.PumpDescriptionGold, (BarrelEffect.Oil, 1.5f), (BarrelEffect.Diamonds, 4f));
        Row(MachineType.COWBOY, TermKeys.PumpNameCowboy, TermKeys.PumpDescriptionCowboy, (BarrelEffect.Oil, 1.1f), (BarrelEffect.Diamonds, 2f));
        Row(MachineType.CACTUS, TermKeys.PumpNameCactus, TermKeys.PumpDescriptionCactus, (BarrelEffect.Oil, 1.25f), (BarrelEffect.Diamonds, 4f));
        Row(MachineType.AUTO, TermKeys.PumpNameAuto, TermKeys.PumpDescriptionAuto, (BarrelEffect.Auto, 1f));
        Row(MachineType.FINGER, TermKeys.PumpNameFinger, TermKeys.PumpDescriptionFinger, (BarrelEffect.Touch, 1f));
        Row(MachineType.NORMAL_DOUBLE, TermKeys.PumpNameNormalDouble, TermKeys.PumpDescriptionNormalDouble, (BarrelEffect.Oil, 2f));
        // Two drops at a pump multiplier of 1.5 give 3, so this is not simply twice the 1.2 of
        // BRONZE.
        Row(MachineType.BRONZE_DOUBLE, TermKeys.PumpNameBronzeDouble, TermKeys.PumpDescriptionBronzeDouble, (BarrelEffect.Oil, 3f));
        Row(MachineType.SILVER_DOUBLE, TermKeys.PumpNameSilverDouble, TermKeys.PumpDescriptionSilverDouble, (BarrelEffect.Oil, 3.5f), (BarrelEffect.Diamonds, 5f));
        Row(MachineType.GOLD_DOUBLE, TermKeys.PumpNameGoldDouble, TermKeys.PumpDescriptionGoldDouble, (BarrelEffect.Oil, 4f), (BarrelEffect.Diamonds, 5f));
        return list;
    }
}
