using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>Something the player could buy: where, on which page, at what price, and what it would earn.</summary>
public sealed record Purchase(string Name, LocationType Where, object? Row, double Price, PriceType Currency, double Gain)
{
    /// <summary>The upgrade row to buy first: the row itself, or the first unbought step of the chain that leads to it.</summary>
    public object? FirstStep { get; init; }

    public override string ToString() => $"{Name} {Price:0} ({Gain:0.###}/s)";
}

/// <summary>
/// The player's sums: what it earns a second as it plays, and, for every purchase in sight, how soon it
/// would pay for itself counting the wait to afford it: the purchase that pays back soonest wins.
/// </summary>
public sealed class Plan
{
    private readonly PlayerSetup _setup;

    public Plan(PlayerSetup setup) => _setup = setup;

    /// <summary>Share of a session the player spends at the pump (the rest is trips, sales and reading).</summary>
    public const double PumpShare = 0.75;

    private double MoneyPerOil => _setup.MoneyPerOil;
    private double GapSeconds => _setup.HoursBetweenSessions * 3600;
    private double SessionSeconds => _setup.SessionMinutes * 60;

    /// <summary>Money a second of play: the pump, the passive income, the containers while playing and what they hold after a break.</summary>
    public double Income()
    {
        double oil = MachineUtils.GetMachineExtraction() * _setup.StrokesPerSecond * PumpShare + PassiveExtractionUtils.GetPassiveExtraction();
        foreach (var container in Containers())
        {
            oil += ContainerUtils.GetFullExtraction(container);
            oil += Math.Min(ContainerUtils.GetContainerExtraction(container) * GapSeconds, ContainerUtils.GetFullVolume(container)) / SessionSeconds;
        }
        return oil * MoneyPerOil;
    }

    /// <summary>The money the player holds and could hold after a sale of its oil.</summary>
    public static double Wealth(double moneyPerOil) => PlayerState.GetMoneyCount() + Math.Floor(PlayerState.GetProductsCount()) * moneyPerOil;

    private static IEnumerable<ContainerType> Containers()
    {
        foreach (var location in LocationsContainer.GetAll())
        {
            if (location.ContainerType == ContainerType.NONE || !LocationUtils.IsOpened(location.LocationType)) continue;
            if (ContainerUtils.GetFullVolume(location.ContainerType) > 0) yield return location.ContainerType;
        }
    }

    /// <summary>The oil a second and the room a location upgrade would add, in money a second of play.</summary>
    public double GainOf(LocationUpgrade row)
    {
        double oil = row.PassiveExtractionBonus * PassiveExtractionUtils.VipFactor * ProgressResetUtils.GetCurrentMultiplier();
        var location = LocationsContainer.Get(LocationsContainer.GetByUpgrade(row.Type));
        var container = location.ContainerType;
        if (container != ContainerType.NONE && (row.ContainerExtractionBonus > 0 || row.ContainerVolumeBonus > 0))
        {
            double volumeFactor = ContainerUtils.GetVolumeBonus(container), rateFactor = ContainerUtils.GetExtractionBonus(container);
            double rate = ContainerUtils.GetContainerExtraction(container), volume = ContainerUtils.GetFullVolume(container);
            double newRate = rate + row.ContainerExtractionBonus, newVolume = volume + row.ContainerVolumeBonus * volumeFactor;
            // A container holds nothing until it has room: what it brings in play and after a break.
            double before = volume > 0 ? rate * rateFactor + Math.Min(rate * GapSeconds, volume) / SessionSeconds : 0;
            double after = newVolume > 0 ? newRate * rateFactor + Math.Min(newRate * GapSeconds, newVolume) / SessionSeconds : 0;
            oil += after - before;
        }
        return oil * MoneyPerOil;
    }

    /// <summary>
    /// The money a second of play a row paid in gems would add: the island's rent runs day and night
    /// (a fifth of the items' rent, paid on the next visit); any other row as a money row.
    /// </summary>
    public double GemGainOf(LocationUpgrade row)
    {
        if (LocationsContainer.GetByUpgrade(row.Type) != LocationType.ISLAND) return GainOf(row);
        return App.Locations.IslandUtils.GetItemRent(row.Type) / 5.0 * (SessionSeconds + GapSeconds) / SessionSeconds;
    }

    /// <summary>
    /// The row to buy with gems: of the rows paid in rubies (rubies alone, the diamonds kept) or in
    /// diamonds in the opened locations, the one that earns most for its chain's price, by the first step
    /// of its chain, when the gems held cover that step; nothing when there is none.
    /// </summary>
    public LocationUpgrade? BestGemRow()
    {
        double rubies = PlayerState.GetRubiesCount(), diamonds = PlayerState.GetDiamondsCount();
        LocationUpgrade? best = null;
        double bestRatio = 0;
        foreach (var location in LocationsContainer.GetAll())
        {
            if (!LocationUtils.IsOpened(location.LocationType)) continue;
            foreach (var row in LocationUpgradesContainer.Get(location.Upgrades))
            {
                if (!Available(row) || PaidInMoney(row) || Chain(row) is not { } chain) continue;
                double held = row.PriceType switch { PriceType.DIAMONDS_RUBIN => rubies, PriceType.DIAMONDS => diamonds, _ => -1 };
                // The first step must be affordable now; the chain's worth is what it leads to.
                if (held < LocationUpgradeUtils.GetPrice(chain.First)) continue;
                double ratio = GemGainOf(row) / chain.Price;
                if (ratio > bestRatio) { best = chain.First; bestRatio = ratio; }
            }
        }
        return best;
    }

    /// <summary>The money a second one more purchase of a pump upgrade would add at the pump.</summary>
    public double GainOf(MachineUpgrade row)
    {
        var counts = MachineUpgradeUtils.GetPurchasesCount();
        double now = MachineUtils.GetMachineExtraction(counts);
        counts[row.Type] = counts.GetValueOrDefault(row.Type) + 1;
        return (MachineUtils.GetMachineExtraction(counts) - now) * _setup.StrokesPerSecond * PumpShare * MoneyPerOil;
    }

    private static bool Available(LocationUpgrade row) => row.Reusable || LocationUpgradeUtils.GetUpgradesCount(row) == 0;

    private static bool PaidInMoney(LocationUpgrade row) => row.PriceType is PriceType.MONEY or PriceType.MONEY_BY_DIAMOND_PRICE;

    private static bool SameCurrency(LocationUpgrade a, LocationUpgrade b) => PaidInMoney(a) ? PaidInMoney(b) : a.PriceType == b.PriceType;

    /// <summary>
    /// What a row costs with the unbought rows before it on its chain, and the first of them to buy;
    /// nothing when a row of the chain is paid in another currency.
    /// </summary>
    private static (double Price, LocationUpgrade First)? Chain(LocationUpgrade row)
    {
        double price = 0;
        var step = row;
        for (int guard = 0; guard < 32; guard++)
        {
            if (!SameCurrency(step, row)) return null;
            price += LocationUpgradeUtils.GetPrice(step);
            if (LocationUpgradeUtils.IsUnlocked(step)) return (price, step);
            step = LocationUpgradesContainer.Get(step.Dependency);
            if (!Available(step)) return null;
        }
        return null;
    }

    /// <summary>Everything in sight to buy with money, with its gain: the pump upgrades and the opened locations' rows.</summary>
    public List<Purchase> MoneyPurchases()
    {
        var list = new List<Purchase>();
        foreach (var row in MachineUpgradesContainer.GetAll())
        {
            double gain = GainOf(row);
            if (gain > 0) list.Add(new Purchase(row.Type.ToString(), LocationType.HOME, row, MachineUpgradeUtils.GetPrice(row), PriceType.MONEY, gain) { FirstStep = row });
        }
        foreach (var location in LocationsContainer.GetAll())
        {
            // A location is bought as soon as the money covers it; until then its rows are out of sight.
            if (!LocationUtils.IsOpened(location.LocationType)) continue;
            foreach (var row in LocationUpgradesContainer.Get(location.Upgrades))
            {
                if (!Available(row) || !PaidInMoney(row) || Chain(row) is not { } chain) continue;
                double gain = GainOf(row);
                if (gain > 0) list.Add(new Purchase(row.Type.ToString(), location.LocationType, row, chain.Price, PriceType.MONEY, gain) { FirstStep = chain.First });
            }
        }
        return list;
    }

    /// <summary>Seconds until a purchase has paid for itself from now: the wait to afford it, then its payback.</summary>
    public double PaybackSeconds(Purchase p, double wealth, double income)
        => Math.Max(0, p.Price - wealth) / Math.Max(income, 1e-9) + p.Price / p.Gain;

    /// <summary>The money purchase that pays back soonest.</summary>
    public Purchase? Best()
    {
        double wealth = Wealth(MoneyPerOil), income = Income();
        Purchase? best = null;
        double bestSeconds = double.MaxValue;
        foreach (var p in MoneyPurchases())
        {
            double s = PaybackSeconds(p, wealth, income);
            if (s < bestSeconds) { best = p; bestSeconds = s; }
        }
        return best;
    }

    public static double PriceOf(object row) => row switch
    {
        MachineUpgrade m => MachineUpgradeUtils.GetPrice(m),
        LocationUpgrade l => LocationUpgradeUtils.GetPrice(l),
        _ => double.MaxValue,
    };

    /// <summary>Minutes of play within which a reset in reach is worth saving for: spending meanwhile only goes with the reset.</summary>
    public const double ResetHorizonMinutes = 60;

    /// <summary>The next reset at least doubles the income (the first two do).</summary>
    public static bool ResetDoubles()
    {
        long r = ProgressResetUtils.GetRestarts();
        return ProgressResetUtils.MultiplierFor(r + 1) >= 2 * ProgressResetUtils.MultiplierFor(r);
    }

    /// <summary>The money the player saves for its next reset, when that reset doubles the income and comes within reach; else nothing.</summary>
    public double? ResetGoal()
    {
        if (!ResetDoubles() || ProgressResetUtils.Requirement(ProgressResetUtils.GetRestarts()) is not { } need) return null;
        if (!LocationUtils.IsOpened(need.Location)) return null;
        double goal = need.Money + 1;
        return Wealth(MoneyPerOil) + Income() * ResetHorizonMinutes * 60 >= goal ? goal : null;
    }

    /// <summary>The money the player saves for: its reset, or the first step of its best purchase, or the cheapest location on sale.</summary>
    public double NextPrice()
    {
        if (ResetGoal() is { } reset) return reset;
        double target = double.MaxValue;
        if (Best() is { } best) target = PriceOf(best.FirstStep!);
        foreach (var location in LocationsContainer.GetAll())
            if (location.Price > 0 && location.Price < target && LocationUtils.GetLocationState(location.LocationType) == LocationState.WAIT_FOR_PURCHASE)
                target = location.Price;
        return target;
    }
}
