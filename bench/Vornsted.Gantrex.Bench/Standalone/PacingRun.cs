using System.Globalization;
using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The early game's pacing, played by a scripted new player in the real scenes on a fresh save in a
/// temporary folder: 1.5 strokes a second at home, the barrel collected when full; a trip by the map
/// to the bank whenever the oil in hand buys the next thing wanted, selling at the best of the three
/// boxes; there, the cheapest useful upgrade (pump, or a home barrel row that adds to its rate or its
/// room once it runs full) while one is affordable, and the desert as soon as the money covers it.
/// Prints the game-time minute of each purchase up to the desert ("14.2 DESERT").
/// </summary>
public static class PacingRun
{
    public const float DefaultStrokesPerSecond = 1.5f;
    public const float Delta = 1f / 30f;
    /// <summary>Seconds a trip between scenes takes the player (taps and loading).</summary>
    public const float HopSeconds = 2f;
    /// <summary>An upgrade is useful when it pays for itself within this many seconds.</summary>
    public const double UsefulPayback = 300;
    public const double MoneyPerOil = 0.5;
    public const double GiveUpMinutes = 90;

    private static float StrokesPerSecond = DefaultStrokesPerSecond;
    private static HeadlessHost _host = null!;
    private static double _time;
    private static bool _barrelFull;

    /// <summary>Optional argument: strokes a second (1.5 unless given).</summary>
    public static int Run(string[] args)
    {
        if (args.Length > 0 && float.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var pace) && pace > 0)
            StrokesPerSecond = pace;
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-pacing-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(_ => GameScenes.Register("home"), folder);
        _host = host;
        host.Start(0);
        Step(1f);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "minute purchase   (scripted player: {0} strokes/s, best of three boxes, cheapest useful upgrade)", StrokesPerSecond));
        while (_time < GiveUpMinutes * 60)
        {
            Pump(60f);
            if (!WantsToSell()) continue;
            Travel("map");
            Travel("bank");
            SellAtTheBestBox();
            if (PlayerState.GetMoneyCount() >= LocationsContainer.Get(LocationType.DESERT).Price)
            {
                Travel("map");
                var desert = EngineObject.FindObjectsOfType<MapMarker>().Single(m => m.LocationType == LocationType.DESERT);
                desert.OnClick();
                Step(0.5f);
                EngineObject.FindObjectOfType<App.Screens.BeautifulThreeButtonDialog>()!._positiveButton!.Click();
                Print("DESERT");
                Step(1f);
                return LocationUtils.IsOpened(LocationType.DESERT) ? 0 : 1;
            }
            while (CheapestUseful() is { } buy && buy.Price <= PlayerState.GetMoneyCount())
            {
                PlayerState.AppendMoneyCount(-buy.Price, "pacing", 0);
                buy.Apply();
                Print(buy.Name);
            }
            Travel("home");
        }
        Console.WriteLine($"no desert after {GiveUpMinutes} minutes");
        return 1;
    }

    private static void Step(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Delta);
        _host.Step(frames, Delta);
        _time += frames * Delta;
    }

    private static void Travel(string scene)
    {
        Scenes.Load(scene);
        Step(HopSeconds);
    }

    private static void Print(string what)
        => Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:0.0} {1}", _time / 60, what));

    // Strokes at the home pump; the barrel is emptied whenever it is found full.
    private static void Pump(float seconds)
    {
        var pump = EngineObject.FindObjectOfType<MachineExtractionController>()!;
        float period = 1f / StrokesPerSecond, owed = 0;
        for (float t = 0; t < seconds; t += Delta)
        {
            owed += Delta;
            while (owed >= period) { pump.DropItem(); owed -= period; }
            _host.Step(1, Delta);
            _time += Delta;
            var controller = BackgroundGameContext.ContainerExtractionController;
            long volume = controller.GetContainerVolume(ContainerType.HOME);
            if (volume > 0 && controller.GetContainerFilling(ContainerType.HOME) >= volume) Collect(controller);
        }
    }

    private static void Collect(ContainerExtractionController controller)
    {
        _barrelFull = true;
        controller.TryCollectContainer(ContainerType.HOME, null);
        Step(CollectOilDialogDelay);
        EngineObject.FindObjectOfType<CollectOilDialog>()?._okBtn?.Click();
    }

    private const float CollectOilDialogDelay = 3.1f;

    private static bool WantsToSell()
    {
        double value = PlayerState.GetProductsCount() * MoneyPerOil + PlayerState.GetMoneyCount();
        double next = Math.Min(CheapestUseful()?.Price ?? double.MaxValue, LocationsContainer.Get(LocationType.DESERT).Price);
        return value >= next;
    }

    private static void SellAtTheBestBox()
    {
        var bank = EngineObject.FindObjectOfType<BankLocation>()!;
        // A moment for the boxes to redraw: the player waits for a fair rate, a few seconds at most.
        for (int i = 0; i < 4 && bank._cashBoxes.Max(b => b.CurrentRate) < 50; i++) Step(1f);
        var best = bank._cashBoxes.OrderByDescending(b => b.CurrentRate).First();
        bank.OnSellClicked(best, best.CurrentRate);
        var sale = EngineObject.FindObjectOfType<SellOilDialog>()!;
        do Step(0.1f); while (!sale._okButton!.GameObject.ActiveSelf);
        sale._okButton.Click();
        Step(0.5f);
    }

    private sealed record Purchase(string Name, double Price, Action Apply);

    private static Purchase? CheapestUseful()
    {
        var options = new List<Purchase>();
        double perStroke = MachineUtils.GetMachineExtraction();
        foreach (var row in MachineUpgradesContainer.GetAll())
        {
            double price = MachineUpgradeUtils.GetPrice(row);
            var counts = MachineUpgradeUtils.GetPurchasesCount();
            counts[row.Type] += 1;
            double gain = (MachineUtils.GetMachineExtraction(counts) - perStroke) * StrokesPerSecond * MoneyPerOil;
            if (gain > 0 && price / gain <= UsefulPayback)
                options.Add(new(row.Type.ToString(), price, () => MachineUpgradeUtils.AppendUpgrades(row.Type, 1)));
        }
        foreach (var row in LocationUpgradesContainer.Get(LocationsContainer.Get(LocationType.HOME).Upgrades))
        {
            if (!LocationUpgradeUtils.IsUnlocked(row) || (!row.Reusable && LocationUpgradeUtils.GetUpgradesCount(row) > 0)) continue;
            double price = LocationUpgradeUtils.GetPrice(row);
            double gain = row.ContainerExtractionBonus * MoneyPerOil;
            bool roomWanted = row.ContainerVolumeBonus > 0 && _barrelFull;
            if ((gain > 0 && price / gain <= UsefulPayback) || (roomWanted && price <= UsefulPayback * MoneyPerOil))
                options.Add(new(row.Type.ToString(), price, () =>
                {
                    LocationUpgradeUtils.AppendUpgrades(row.Type, 1);
                    if (row.ContainerVolumeBonus > 0) _barrelFull = false;
                }));
        }
        return options.OrderBy(o => o.Price).FirstOrDefault();
    }
}
