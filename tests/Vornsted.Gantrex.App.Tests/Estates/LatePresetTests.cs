/*
 * Checks that the preset option is split off the command line only together with a data directory,
 * and that applying the late preset writes a save with the advanced states it promises. The second
 * test needs a running GameHost, because the preset works on the game's static state.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>"--preset late": its option and the grown save it writes.</summary>
public sealed class LatePresetTests
{
    [Fact]
    public void The_preset_is_taken_out_by_name_and_never_runs_on_the_player_s_save()
    {
        // The name and its value are removed together; the other arguments keep their order.
        var o = PresetOptions.Split(new[] { "--data-dir", "/tmp/x", "--preset", "late", "--scene", "jungle" });
        Assert.Equal("late", o.Preset);
        Assert.Equal(new[] { "--data-dir", "/tmp/x", "--scene", "jungle" }, o.Rest);
        // Refused in turn: no data directory, an unknown preset name, and an option without a
        // value. Leaving the preset out is fine and gives null.
        Assert.Throws<ArgumentException>(() => PresetOptions.Split(new[] { "--preset", "late" }));
        Assert.Throws<ArgumentException>(() => PresetOptions.Split(new[] { "--data-dir", "/tmp/x", "--preset", "early" }));
        Assert.Throws<ArgumentException>(() => PresetOptions.Split(new[] { "--data-dir", "/tmp/x", "--preset" }));
        Assert.Null(PresetOptions.Split(new[] { "--scene", "jungle" }).Preset);
    }

    [Fact]
    public void The_grown_save_has_every_site_state_the_city_built_an_hour_of_rent_and_money_to_reset()
    {
        using var game = new GameHost();
        LatePreset.Apply();
        Assert.Equal(
            new[] { DiamondExtractionPlaceState.COMPLETED, DiamondExtractionPlaceState.IN_PROGRESS, DiamondExtractionPlaceState.WAITING },
            new[] { DiamondExtractionPlace.WELL, DiamondExtractionPlace.TRAILER, DiamondExtractionPlace.PUMP }.Select(DiamondExtractionUtils.GetState));
        Assert.Equal(LatePreset.CityLevel, (int)game.FileLong(CityBalance.CITY_LEVEL));
        // An hour is 3,600 seconds of rent; the extra second allows for time passing between
        // applying the preset and reading it.
        Assert.InRange(IslandUtils.GetRentMoney(), 3_600 * IslandUtils.GetRentMoneyPerSec(), 3_601 * IslandUtils.GetRentMoneyPerSec());
        // Without this, a rent of zero would pass the range above.
        Assert.True(IslandUtils.GetRentMoneyPerSec() > 0);
        Assert.True(ProgressResetUtils.CanReset());
        Assert.All(LocationsContainer.GetAll(), l => Assert.True(LocationUtils.IsOpened(l.LocationType), l.LocationType.ToString()));
        Assert.Equal(LatePreset.Money, game.FileDouble(PlayerState.MONEY));
    }
}
