/*
 * Builds the desert scene from DesertArt, the shared kits and the positions in DesertSetup. Build
 * opens a SceneryBuilder, fills it with the backdrop, the moving decorations and the upgrade
 * views, and closes it with Finish. Depth follows the order numbers, from the sky at -100 towards
 * the near objects, so a new item needs an order that fits between its neighbours. Moving things
 * are given a component that drives them.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.DesertSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The desert oil field: dunes under a hot sky, and a picture for each of its ten upgrades.</summary>
public static class DesertScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.DESERT, DesertArt.SkyTop);
        BuildBackdrop(b);
        BuildDecorations(b);
        BuildViews(b);
        b.Finish();
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        // The far layers follow the camera by their share (nothing moves while the camera stands still).
        var far = GameObject.Create("Far", b.Backdrop);
        // Only these two layers go under the parallax object; the nearer dunes and the ground are
        // added straight to the backdrop.
        foreach (var (name, sprite, y, order) in new[]
        {
            ("sky", DesertArt.Sky, S.Horizon - 0.2f, -100),
            ("far dunes", DesertArt.FarDunes, S.Horizon, -96),
        })
        {
            var layer = GameObject.Create(name, far.Transform).Transform;
            SceneryBuilder.Put(layer, name, sprite, 0, y, order);
        }
        // The layers are taken from the object's children, so this call has to come after the loop
        // that creates them.
        far.AddComponent<Parallax2D>().BuildLayersFromChildren();
        b.Back("ground", DesertArt.Ground, 0, 0.55f, -90);
        b.Back("mid dunes", DesertArt.MidDunes, 0, 0.75f, -89);
        b.Back("ripples", DesertArt.Ripples, 0.3f, -4.6f, -87);
        b.Back("ripples", DesertArt.Ripples, -0.6f, -1.9f, -87, 0.8f, flip: true);
        // A rock's order rises as it stands lower, so nearer ones cover farther ones: y -3 gives
        // -34 and y -4.7 gives -31. The cast drops the fraction, so heights within the same half
        // unit can share an order.
        foreach (var (x, y, scale, flip) in S.Rocks)
            b.Back("rock", Home.HomeFieldArt.Rock, x, y, -40 - (int)(y * 2), scale, flip);
        foreach (var (x, y, scale, flip) in S.Tufts)
            b.Back("tuft", Home.HomeFieldArt.Tuft, x, y, -40 - (int)(y * 2), scale, flip);
    }

    private static void BuildDecorations(SceneryBuilder b)
    {
        foreach (var (y, scale, duration, x) in S.Clouds)
        {
            var cloud = b.Decoration("cloud", DecorKit.Cloud("desert_cloud", new Color(255, 255, 255, 230), new Color(250, 226, 200, 210)), x, y, -98, scale);
            var anim = cloud.GameObject.AddComponent<CloudAnimScript>();
            anim.duration = duration;
        }
        // The haze sprite's pivot is its left end and it is 8.4 wide, so copies at -4.2 and 4.2
        // form one unbroken strip from -4.2 to 12.6. Both get the same speed, or a gap would open
        // between them.
        for (int i = 0; i < 2; i++)
        {
            var haze = b.Decoration("haze", DesertArt.Haze, -4.2f + i * 8.4f, S.HazeY, -93);
            haze.GameObject.AddComponent<RepeatingBackground>()._speed = S.HazeSpeed;
        }
        var bird = DecorKit.Bird("desert_bird", Palette.Hex("#4A3A30"));
        b.Decoration("bird", bird, 0, 0, -70, 0.8f).GameObject.AddComponent<DesertBirdOneAnim>();
        b.Decoration("bird", bird, 0, 0, -70, 0.7f).GameObject.AddComponent<DesertBirdTwoAnim>();
        // This bird is the smallest and has order -97, in front of the clouds but behind the far
        // dunes, so it appears distant; the other two fly at -70.
        b.Decoration("bird", bird, 0, 0, -97, 0.55f).GameObject.AddComponent<DesertBirdThreeAnim>();
    }

    /// <summary>
    /// Views are tied to the upgrade they show and are listed roughly from far to near, as their
    /// orders are.
    /// </summary>
    private static void BuildViews(SceneryBuilder b)
    {
        var palace = b.View("sheikh palace", DESERT_SHEIKH);
        SceneryBuilder.Part(palace, "palace", DesertArt.Palace, S.Palace.X, S.Palace.Y, -94, 0.8f);

        var refinery = b.View("refinery", DESERT_FACTORY);
        SceneryBuilder.Part(refinery, "refinery", OilKit.Refinery("desert_refinery", Palette.Hex("#D9C6A5"), Palette.Hex("#B8C0C8")), S.Refinery.X, S.Refinery.Y, -86, 0.75f);

        var tower = b.View("drilling tower", DESERT_TOWER);
        SceneryBuilder.Part(tower, "tower", OilKit.Derrick("desert_derrick", DesertArt.Rust, 3.0f), S.Tower.X, S.Tower.Y, -80);

        var pipe = b.View("pipeline", DESERT_PIPELINE);
        SceneryBuilder.Part(pipe, "pipe", OilKit.Pipeline("desert_pipeline", Palette.Hex("#9AA3AD"), 7.8f), S.Pipeline.X, S.Pipeline.Y, -78);

        var oasis = b.View("oasis", DESERT_ECOLOGY);
        SceneryBuilder.Part(oasis, "pond", DesertArt.OasisPond, S.Oasis.X, S.Oasis.Y, -77);
        // The two palms take the orders on either side of the pond's -77: the smaller stands
        // behind it, while the larger, mirrored and placed lower, stands in front.
        SceneryBuilder.Part(oasis, "palm", DesertArt.PalmTree, S.Oasis.X - 0.6f, S.Oasis.Y + 0.05f, -78, 0.95f);
        SceneryBuilder.Part(oasis, "palm", DesertArt.PalmTree, S.Oasis.X + 0.55f, S.Oasis.Y - 0.1f, -76, 1.1f, flip: true);

        // The stake is tied to the same upgrade as the pump and shares its position and order,
        // because it marks the spot the pump will occupy.
        var plot = b.StartView("survey stake", DESERT_OILPUMP);
        SceneryBuilder.Part(plot, "stake", DesertArt.Stake, S.Pump.X, S.Pump.Y, -60);

        var pump = b.View("oil pump", DESERT_OILPUMP);
        SceneryBuilder.NoddingPump(pump, "desert", DesertArt.PumpPaint, S.Pump, -60);

        // The tank farm outgrows the barrel stack, so it comes after it.
        var barrels = b.View("barrels", DESERT_BARREL);
        SceneryBuilder.Part(barrels, "barrels", OilKit.Barrels("desert_barrels", Palette.Hex("#2F7FC1"), 3), S.Storage.X, S.Storage.Y, -55, 1.1f);
        // The second upgrade names the view this one takes over from. Both use the same position,
        // order and scale, so they would overlap if shown together.
        var store = b.View("underground store", DESERT_UNDERGROUND, DESERT_BARREL);
        SceneryBuilder.Part(store, "domes", DesertArt.Underground, S.Storage.X, S.Storage.Y, -55, 1.1f);

        var worker = b.View("assistant", DESERT_ASSISTANT);
        SceneryBuilder.Part(worker, "worker", OilKit.Worker("desert_worker", Palette.Hex("#F4F1EA"), Palette.Hex("#E74C3C"), Palette.Hex("#C58A5C")), S.Assistant.X, S.Assistant.Y, -50, 1.1f, flip: true);

        // The camp has the highest order of the views, so it is drawn over any other it touches.
        var camp = b.View("bedouin camp", DESERT_ARAB);
        SceneryBuilder.Part(camp, "camp", DesertArt.Camp, S.Camp.X, S.Camp.Y, -45);
    }

    /// <summary>The pump's beam rocks about its bearing (the builder's one nod; kept here for the scenes that call it so).</summary>
    internal static void Nod(GameObject beam) => SceneryBuilder.Nod(beam);
}
