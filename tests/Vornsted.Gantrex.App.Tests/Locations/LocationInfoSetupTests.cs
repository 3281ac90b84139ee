/*
 * Checks the display data of locations and upgrades against the files in the repository: icons as
 * PNG files and texts in the English and Russian term tables. RepoRoot finds the repository from
 * the test's output folder, and the two static paths are built from it. The other tests cover
 * failed lookups and the list sprites, which are painted in a location's colours and then reused.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Locations;

public sealed class LocationInfoSetupTests
{
    private static readonly string Icons = Path.Combine(RepoRoot(), "assets", "icons");
    private static readonly string TermsFolder = Path.Combine(RepoRoot(), "src", "Vornsted.Gantrex.Library", "Resources", "Terms");

    /// <summary>
    /// Climbs from the folder of the test binaries until a parent holds the solution file. Run
    /// outside the repository, the climb ends at null and the return throws, so the class's static
    /// fields cannot be initialised.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Vornsted.Gantrex.slnx"))) dir = dir.Parent;
        return dir!.FullName;
    }

    /// <summary>
    /// Reads one language's term file with the library's own parser, so the test sees the keys just
    /// as that parser yields them.
    /// </summary>
    private static Dictionary<string, string> Table(string code)
    {
        var t = new Dictionary<string, string>();
        PropertiesUtils.Load(t, File.ReadAllText(Path.Combine(TermsFolder, code + ".properties")), code);
        return t;
    }

    [Fact]
    public void Every_location_and_every_upgrade_has_a_setup_a_shipped_icon_and_texts_in_both_languages()
    {
        var tables = new[] { Table("en"), Table("ru") };
        var missing = new List<string>();
        // Collects problems instead of asserting, so one run reports all the missing icons and
        // texts together. A term counts as missing when its key is absent or its text is blank, in
        // either language.
        void Check(string what, string icon, params string[] terms)
        {
            if (!File.Exists(Path.Combine(Icons, icon + ".png"))) missing.Add($"{what}: icon {icon}");
            foreach (var t in tables)
                foreach (var term in terms)
                    if (!t.TryGetValue(term, out var text) || string.IsNullOrWhiteSpace(text)) missing.Add($"{what}: term {term}");
        }
        foreach (var location in LocationsContainer.GetAll())
        {
            var setup = LocationInfoSetups.Get(location.LocationType);
            Assert.Equal(location.LocationType, setup.Type);
            Check(location.LocationType.ToString(), setup.IconName, setup.NameKey);
            // Compares sequences, so the setups must list the upgrades in the same order as the
            // location does.
            Assert.Equal(location.Upgrades, setup.UpgradeInfoSetups.Select(s => s.Type));
            foreach (var u in location.Upgrades)
            {
                var info = setup.GetInfoSetup(u);
                Check(u.ToString(), info.IconName, info.NameKey, info.DescriptionKey);
            }
        }
        // The joined list is the failure message, one problem to a line.
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void An_upgrade_of_another_location_is_not_found_by_name()
    {
        var home = LocationInfoSetups.Get(LocationType.HOME);
        // The exception's message is the bare name of the upgrade asked for, even though that
        // upgrade exists in another location.
        Assert.Equal("DESERT_OILPUMP", Assert.Throws<KeyNotFoundException>(() => home.GetInfoSetup(LocationUpgradeType.DESERT_OILPUMP)).Message);
        Assert.Throws<KeyNotFoundException>(() => LocationInfoSetups.Get(LocationType.NONE));
    }

    [Fact]
    public void The_list_sprites_are_painted_in_the_locations_colours_once()
    {
        var sea = LocationInfoSetups.Get(LocationType.SEA);
        var back = sea.TopPanelBack;
        // The second read must return the same object, so the sprite is painted once and kept.
        Assert.Same(back, sea.TopPanelBack);
        Assert.True(back.Border.X > 0, "a nine-slice panel");
        Assert.NotSame(back, LocationInfoSetups.Get(LocationType.MARS).TopPanelBack);
        // The pixel in the middle of the panel, away from the border: pixels lie row by row, so
        // for a width of 20 and a height of 10 the index is 5 × 20 + 10 = 110.
        var px = back.Texture.Pixels[back.Texture.Height / 2 * back.Texture.Width + back.Texture.Width / 2];
        Assert.True(px.B > px.R, "the sea's panel is blue");
        Assert.NotNull(sea.ShopItemBack);
        Assert.NotNull(sea.ShopScrollHandle);
        Assert.NotNull(sea.ShopBuyButton);
    }
}
