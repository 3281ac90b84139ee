/*
 * Builds the jungle location in one pass over a single SceneryBuilder: backdrop, loose
 * decorations, diamond sites, the pictures of the remaining upgrades and, once the builder is
 * finished, the screen canvas over the sites. JungleSites.Build returns the site views and
 * JungleSites.BuildScreen attaches countdowns and buttons to them, so the list is carried across
 * Finish. Depth comes from fixed orders for the flat layers and from OrderAt for things standing
 * on the clearing.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.JungleSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The jungle's world: sky, misty hills and canopy, the clearing with the mine hill, the three diamond
/// sites with their carts and machines, the grove, and parrots, butterflies, creepers and leaves.
/// </summary>
public static class JungleScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.JUNGLE, JungleArt.SkyTop);
        BuildBackdrop(b);
        BuildDecorations(b);
        var sites = JungleSites.Build(b);
        BuildViews(b);
        b.Finish();
        JungleSites.BuildScreen(sites);
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        var far = GameObject.Create("Far", b.Backdrop);
        // Orders start at -100 and leave gaps that the decorations use: clouds at -99 pass between
        // sky and hills, mist at -93 lies between canopy and ground.
        foreach (var (name, sprite, y, order) in new[]
        {
            ("sky", JungleArt.Sky, JungleArt.Horizon - 0.2f, -100),
            ("hills", JungleArt.FarHills, JungleArt.Horizon - 0.3f, -97),
        })
            SceneryBuilder.Put(GameObject.Create(name, far.Transform).Transform, name, sprite, 0, y, order);
        // The layers are taken from the children of Far, so sky and hills have to exist before
        // this call.
        far.AddComponent<Parallax2D>().BuildLayersFromChildren();
        b.Back("canopy", JungleArt.CanopyWall, 0, JungleArt.Horizon - 0.4f, -94);
        b.Back("ground", JungleArt.Ground, 0, JungleArt.Horizon, -92);
        b.Back("mine hill", JungleArt.MineHill, 0.6f, -0.6f, -90);
        // Height decides overlap here: the stone at y -0.6 gets -60 + 4 = -56, the one at y -4.3
        // gets -60 + 26 = -34 and draws over it.
        foreach (var (x, y, s, f) in S.Stones) b.Back("stone", JungleArt.Stone, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.Ferns) b.Back("fern", JungleArt.Fern, x, y, OrderAt(y), s, f);
    }

    /// <summary>Nearer (lower) things draw over farther ones.</summary>
    internal static int OrderAt(float y) => -60 - (int)MathF.Round(y * 6f);

    private static void BuildDecorations(SceneryBuilder b)
    {
        foreach (var (y, scale, duration, x) in S.Clouds)
            b.Decoration("cloud", DecorKit.Cloud("jungle_cloud", new Color(255, 255, 255, 220), new Color(214, 236, 226, 200)), x, y, -99, scale)
                .GameObject.AddComponent<CloudAnimScript>().duration = duration;
        var mist = b.Decoration("mist", JungleArt.Mist, 0, JungleArt.Horizon + 0.1f, -93);
        mist.GameObject.AddComponent<Water2DScript>().speed = new Vector2(S.MistSpeed, 0);
        foreach (var (x, y, dx, sx, dy, sy) in S.Parrots)
        {
            var parrot = b.Decoration("parrot", JungleArt.Parrot, x, y, -30, 0.9f).GameObject.AddComponent<MovementAnim>();
            (parrot.horizontalOffset, parrot.horizontalDuration, parrot.verticalOffset, parrot.verticalDuration) = (dx, sx, dy, sy);
        }
        // Vines (-12) and leaves (-10) frame the view in front of the clearing; even the nearest
        // fern, at y -5.6, only reaches -26.
        foreach (var (x, y, s) in S.Vines) b.Decoration("vine", JungleArt.Vine, x, y, -12, s);
        foreach (var (x, y, s, f) in S.Leaves) b.Decoration("leaf", JungleArt.BigLeaf, x, y, -10, s, f);
    }

    // The upgrades that are not a site's machine: the chute, the buffer stop, the pipe, the deck and the grove.
    private static void BuildViews(SceneryBuilder b)
    {
        var book = JunglePictures.Book;
        // The picture sits at its view's own zero point; the cart only lends its order, -62, and
        // the chute goes two steps behind it.
        SceneryBuilder.Part(b.View("well chute", JUNGLE_WELL_CARRIAGE), "chute", book.Get(nameof(JUNGLE_WELL_CARRIAGE)), 0, 0, OrderAt(S.WellCart.Y) - 2);
        SceneryBuilder.Part(b.View("buffer stop", JUNGLE_TRAILER), "stop", book.Get(nameof(JUNGLE_TRAILER)), S.Station.X - 0.15f, S.Station.Y - 0.05f, OrderAt(S.Station.Y));
        SceneryBuilder.Part(b.View("pump pipe", JUNGLE_PIPE), "pipe", book.Get(nameof(JUNGLE_PIPE)), 0, 0, OrderAt(S.Pump.Y) + 1);
        // The deck shares the cart's position, so the -2 is what keeps it underneath the cart.
        SceneryBuilder.Part(b.View("loading deck", JUNGLE_PUMP_CARRIAGE), "deck", book.Get(nameof(JUNGLE_PUMP_CARRIAGE)), S.PumpCart.X, S.PumpCart.Y, OrderAt(S.PumpCart.Y) - 2);
        var grove = b.View("grove", JUNGLE_ECOLOGY);
        SceneryBuilder.Part(grove, "grove", book.Get(nameof(JUNGLE_ECOLOGY)), S.Grove.X, S.Grove.Y, OrderAt(S.Grove.Y));
        foreach (var (x, y, dx, sx, dy, sy) in S.Butterflies)
        {
            // Butterflies are parts of the grove's view, not decorations, so they are shown or
            // hidden along with it; +4 puts them in front of the grove picture.
            var fly = SceneryBuilder.Part(grove, "butterfly", JungleArt.Butterfly, x, y, OrderAt(S.Grove.Y) + 4).GameObject.AddComponent<MovementAnim>();
            (fly.horizontalOffset, fly.horizontalDuration, fly.verticalOffset, fly.verticalDuration) = (dx, sx, dy, sy);
        }
    }
}
