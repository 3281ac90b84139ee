/*
 * Loads the painted scenes in a running GameHost and checks which LocationUpgradeView objects
 * exist and which are active. Open registers and loads one scene, Views collects its upgrade
 * views, and the tests compare them with the location table. A view that requires NONE is a start
 * picture, and a machine view is part of the pump. The save lies in a TempFolder that must outlive
 * its host, so the folder is declared first and disposed last.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Locations;

/// <summary>Each painted location built through the scene seam over a real save, fresh and fully upgraded.</summary>
public sealed class PaintedLocationTests
{
    /// <summary>
    /// Home is left out because its scene has pump views and no start pictures; it has a test of
    /// its own.
    /// </summary>
    public static TheoryData<LocationType> Painted => new()
    {
        LocationType.DESERT, LocationType.SEA, LocationType.WAR, LocationType.MOON, LocationType.ASTEROID,
        LocationType.UNDERWATER, LocationType.SIBERIA, LocationType.CAVE, LocationType.MARS, LocationType.ISLAND,
    };

    /// <summary>
    /// The scene must be registered before Load asks for it by name, for example scenery_desert.
    /// The invariant lower case keeps the plain i in names such as siberia under a Turkish culture.
    /// </summary>
    private static GameHost Open(TempFolder folder, LocationType location, bool upgraded)
    {
        var game = new GameHost(folder, registerScenes: () => SceneryDemo.Register(1, location, upgraded));
        game.Host.Step();
        return game.Load("scenery_" + location.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// Inactive objects are included, since the tests must also find the pictures that are hidden.
    /// </summary>
    private static List<LocationUpgradeView> Views() => EngineObject.FindObjectsOfType<LocationUpgradeView>(includeInactive: true);

    [Theory]
    [MemberData(nameof(Painted))]
    public void Every_upgrade_has_a_picture_and_a_new_player_sees_only_the_start_pictures(LocationType location)
    {
        using var folder = new TempFolder();
        using var game = Open(folder, location, upgraded: false);
        Assert.NotNull(Camera.Main);
        Assert.Equal(SceneryBuilder.BaseWidth, Camera.Main!.GetComponent<CamResizer>()!._baseWidth);

        var views = Views();
        // A set, because several views may require the same upgrade. Equality with the table then
        // rules out both an upgrade without a picture and a picture for another location's
        // upgrade.
        var pictured = views.Where(v => !v.IsMachine).Select(v => v.RequiredUpgrade).Where(t => t != LocationUpgradeType.NONE).ToHashSet();
        Assert.Equal(LocationsContainer.Get(location).Upgrades.ToHashSet(), pictured);
        Assert.All(views, v => Assert.Equal(v.RequiredUpgrade == LocationUpgradeType.NONE, v.GameObject.ActiveSelf));
        // The check above would also pass with no start picture at all; this one demands at least
        // one.
        Assert.Contains(views, v => v.RequiredUpgrade == LocationUpgradeType.NONE);
    }

    [Theory]
    [MemberData(nameof(Painted))]
    public void Fully_upgraded_every_picture_shows_but_those_outgrown_and_the_start_ones(LocationType location)
    {
        using var folder = new TempFolder();
        using var game = Open(folder, location, upgraded: true);
        var views = Views();
        // With all upgrades bought, a picture hides when another upgrade's picture lists it in
        // ConflictingUpgrades. If the picture for B lists A, then A goes and B stays, unless a
        // further one lists B.
        var outgrown = views.Where(v => v.RequiredUpgrade != LocationUpgradeType.NONE).SelectMany(v => v.ConflictingUpgrades).ToHashSet();
        foreach (var v in views)
        {
            bool expected = v.RequiredUpgrade != LocationUpgradeType.NONE && !outgrown.Contains(v.RequiredUpgrade);
            Assert.True(expected == v.GameObject.ActiveSelf, $"{v.Name} shown: {v.GameObject.ActiveSelf}");
        }
        // Something outgrows something in every location, and it comes after what it outgrows.
        Assert.NotEmpty(outgrown);
        foreach (var v in views.Where(v => v.RequiredUpgrade != LocationUpgradeType.NONE))
            foreach (var c in v.ConflictingUpgrades)
                Assert.True(views.FindIndex(w => w.RequiredUpgrade == c) < views.IndexOf(v), $"{v.Name} comes before the {c} it outgrows");
        // No assertion follows; the step fails if running the scene throws.
        game.Host.Advance(2f);  // the decorations run
    }

    [Fact]
    public void At_home_each_barrel_and_pump_upgrade_has_a_picture_and_the_pump_still_works()
    {
        using var folder = new TempFolder();
        // The block ends the first host before the second opens the same folder.
        using (var fresh = Open(folder, LocationType.HOME, upgraded: false))
        {
            var views = Views();
            // NONE is not filtered out here, so a home picture without a required upgrade would
            // fail the comparison.
            var pictured = views.Where(v => !v.IsMachine).Select(v => v.RequiredUpgrade).ToHashSet();
            Assert.Equal(LocationsContainer.Get(LocationType.HOME).Upgrades.ToHashSet(), pictured);
            var pumpParts = views.Where(v => v.IsMachine).Select(v => v.RequiredMachineUpgrade).ToHashSet();
            Assert.Equal(Enum.GetValues<MachineUpgradeType>().Where(t => t != MachineUpgradeType.NONE).ToHashSet(), pumpParts);
            Assert.All(views, v => Assert.False(v.GameObject.ActiveSelf));
            Assert.NotNull(EngineObject.FindObjectOfType<MachineExtractionController>());
        }
        using var upgraded = Open(folder, LocationType.HOME, upgraded: true);
        var shown = Views().Where(v => v.GameObject.ActiveSelf).Select(v => v.Name).ToList();
        Assert.Equal(22, shown.Count);  // all 23 but the stock, which the oil bases outgrow
        Assert.DoesNotContain("stock", shown);
        Assert.NotNull(EngineObject.FindObjectOfType<MachineExtractionController>()!.GetActiveMachine());
    }
}
