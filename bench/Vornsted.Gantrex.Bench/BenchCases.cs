/*
 * Holds one ordered list of benchmark cases, built once when the type is first used, so its
 * readers share the same case objects. The constructors called here only store their arguments; a
 * case makes its scene later, when Build is given a host. Cases keep probes and counters in
 * fields, so building the same object again replaces what its report reads.
 */
using Vornsted.Gantrex.Bench.Cases;

namespace Vornsted.Gantrex.Bench;

/// <summary>Every case the benchmark runs, in order. Add new cases here.</summary>
public static class BenchCases
{
    /// <summary>
    /// Order also settles lookups: FrameBlame takes the first case whose name contains its
    /// argument, so "100 tweens" finds the entry without the scene.
    /// </summary>
    public static IReadOnlyList<IBenchCase> All { get; } = new IBenchCase[]
    {
        new SpritesAndUiCase(),
        new TweensCase(withScene: false),
        new TweensCase(withScene: true),
        new AudioMixCase(),
        new ListScrollCase(),
        new HomeCase(),
        new BonusPumpingCase(),
        new BusiestLocationCase(),
        new BusiestLocationCase(App.Production.LocationType.ISLAND),
        new BusiestLocationCase(App.Production.LocationType.MARS),
        new BusiestLocationCase(App.Production.LocationType.CAVE),
        new BusiestLocationCase(App.Production.LocationType.UNDERWATER),
        new BusiestLocationCase(App.Production.LocationType.SIBERIA),
        new BusiestLocationCase(App.Production.LocationType.JUNGLE),
        new BigCityCase(),
        new BankMapCase(App.Production.LocationType.BANK, passive: false),
        new BankMapCase(App.Production.LocationType.MAP, passive: false),
        new BankMapCase(App.Production.LocationType.BANK, passive: true),
        new BankMapCase(App.Production.LocationType.MAP, passive: true),
        new ChestOpenCase(),
        new CasinoCase(App.Demo.CasinoDemos.Roulette),
        new CasinoCase(App.Demo.CasinoDemos.Slots),
        new CasinoCase(App.Demo.CasinoDemos.Bugs),
        new CasinoCase(App.Demo.CasinoDemos.Wheel),
    };
}
