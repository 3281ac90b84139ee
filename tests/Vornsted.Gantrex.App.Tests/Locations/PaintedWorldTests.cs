/*
 * Opens five painted locations as demo scenes over a save file in a temporary folder, changes the
 * saved upgrades and checks which pictures are active and how opaque they are. Open must run
 * first, because the other helpers search the loaded scene for LocationUpgradeView objects.
 * Purchases and the reset go through LocationUpgradeUtils while the scene is open, and the tests
 * then advance the host by hand to reach chosen points of a fade.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Locations;

/// <summary>
/// The sea floor, taiga, cavern, red planet and island as a player sees them change: purchases made
/// while the scene is open, and a progress reset, over a real save file.
/// </summary>
public sealed class PaintedWorldTests
{
    /// <summary>
    /// Per location: a purchase that clears a start picture away, then one that outgrows the first
    /// purchase's own picture.
    /// </summary>
    public static TheoryData<LocationType, LocationUpgradeType, string, LocationUpgradeType> Replacements => new()
    {
        { LocationType.UNDERWATER, UNDERWATER_BROKEN_SHIP, UnderwaterPictures.Wreck, UNDERWATER_STATION },
        { LocationType.SIBERIA, SIBERIA_REMOVE_HOUSE, SiberiaPictures.House, SIBERIA_STORAGE },
        { LocationType.CAVE, CAVE_BALK, CavePictures.Ladder, CAVE_CABIN },
        { LocationType.MARS, MARS_TREE1, "", MARS_TREE2 },
        { LocationType.ISLAND, ISLAND_HOME_ONE, "", ISLAND_HOME_TWO },
    };

    public static TheoryData<LocationType> Locations => new() { LocationType.UNDERWATER, LocationType.SIBERIA, LocationType.CAVE, LocationType.MARS, LocationType.ISLAND };

    /// <summary>
    /// The scene is registered while the host is built, and one step runs before the load. The name
    /// passed to Load is the lowercased enum name behind a prefix, so UNDERWATER loads
    /// "scenery_underwater". Passing the same folder again continues from the same save.
    /// </summary>
    private static GameHost Open(TempFolder folder, LocationType location, bool upgraded)
    {
        var game = new GameHost(folder, registerScenes: () => SceneryDemo.Register(1, location, upgraded));
        game.Host.Step();
        return game.Load("scenery_" + location.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// Hidden pictures are inactive objects, so they must be included; otherwise View would throw
    /// for a picture that is not showing.
    /// </summary>
    private static List<LocationUpgradeView> Views() => EngineObject.FindObjectsOfType<LocationUpgradeView>(includeInactive: true);
    private static LocationUpgradeView View(string name) => Views().Single(v => v.Name == name);
    private static float Alpha(LocationUpgradeView v) => v.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)[0].Alpha;
    /// <summary>
    /// Sorted by name, so two results compare equal whatever order the search returns.
    /// </summary>
    private static string[] Shown() => Views().Where(v => v.GameObject.ActiveSelf).Select(v => v.Name).OrderBy(n => n).ToArray();
    /// <summary>
    /// A start picture is one that requires no upgrade. This lists them whether active or not,
    /// which gives the expected set to hold against Shown.
    /// </summary>
    private static string[] StartPictures() => Views().Where(v => v.RequiredUpgrade == NONE).Select(v => v.Name).OrderBy(n => n).ToArray();

    [Theory]
    [MemberData(nameof(Replacements))]
    public void A_purchase_fades_its_picture_in_over_a_second_and_hides_what_it_replaces(LocationType location, LocationUpgradeType first, string startPicture, LocationUpgradeType second)
    {
        using var folder = new TempFolder();
        using var game = Open(folder, location, upgraded: false);
        var before = Shown();
        Assert.Equal(StartPictures(), before);

        LocationUpgradeUtils.AppendUpgrades(first, 1);
        var bought = View(first.ToString());
        Assert.True(bought.GameObject.ActiveSelf);
        Assert.Equal(0f, Alpha(bought));
        // An empty name marks a location whose first purchase clears no start picture, as in the
        // MARS and ISLAND rows.
        if (startPicture != "") Assert.False(View(startPicture).GameObject.ActiveSelf, $"{startPicture} stays after {first}");
        game.Host.Advance(0.5f);
        Assert.InRange(Alpha(bought), 0.4f, 0.6f);
        // 0.5 + 0.55 = 1.05 seconds, just past the end of the fade, so alpha must have stopped at
        // exactly 1.
        game.Host.Advance(0.55f);
        Assert.Equal(1f, Alpha(bought));

        LocationUpgradeUtils.AppendUpgrades(second, 1);
        Assert.False(bought.GameObject.ActiveSelf, $"{first} stays after {second} outgrew it");
        var grown = View(second.ToString());
        Assert.True(grown.GameObject.ActiveSelf);
        Assert.Equal(0f, Alpha(grown));
        game.Host.Advance(1.05f);
        Assert.Equal(1f, Alpha(grown));
        // Nothing else changed.
        var expected = before.Where(n => n != startPicture).Append(second.ToString()).OrderBy(n => n).ToArray();
        // The first purchase is missing from the expected names because the second has replaced
        // it: the sea floor loses the wreck and gains only the station.
        Assert.Equal(expected, Shown());
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void After_a_reset_only_the_start_pictures_show_at_once_and_on_the_next_visit(LocationType location)
    {
        using var folder = new TempFolder();
        using (var game = Open(folder, location, upgraded: true))
        {
            game.Host.Advance(2f);
            // Passes only if not one start picture is among the active ones, so the reset below
            // has something to bring back.
            Assert.DoesNotContain(StartPictures(), Shown().Contains);
            LocationUpgradeUtils.ClearState();
            Assert.Equal(StartPictures(), Shown());
            // No time passes after the reset, so full alpha here means the start pictures return
            // without a fade.
            Assert.All(Views().Where(v => v.GameObject.ActiveSelf), v => Assert.Equal(1f, Alpha(v)));
            // The save must be written before this game closes, because the second visit reads it
            // from the same folder.
            game.WaitForWriter();
        }
        using var again = Open(folder, location, upgraded: false);
        Assert.Equal(StartPictures(), Shown());
    }
}
