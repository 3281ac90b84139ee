/*
 * Puts together the sea location in one pass: Build opens a SceneryBuilder, lays the sky, water
 * and two swell layers, then hands the same builder to BuildDecorations and BuildViews before
 * Finish closes it. Decorations hang on the builder itself, while upgrade pictures hang on the
 * view opened for their LocationUpgradeType. Places and timings come from SeaSetup through the
 * alias S. Layer orders run from the sky at -100 to the rotor at -29, so a new object needs an
 * order that fits between its neighbours.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.SeaSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The open sea: rigs and tankers on a rolling swell that mirrors them, and a picture for each of its ten upgrades.</summary>
public static class SeaScenery
{
    /// <summary>
    /// Reflections lie between the sea (-95) and the far swell (-92), so both swells are drawn over
    /// the mirrored pictures. Moving this out of that gap would hide the reflections or lift them
    /// off the water.
    /// </summary>
    private const int ReflectionOrder = -93;

    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.SEA, SeaArt.SkyTop);
        b.Back("sky", SeaArt.Sky, 0, S.Horizon - 0.1f, -100);
        b.Back("sea", SeaArt.Sea, 0, S.Horizon, -95);
        // The two swells are given speeds of opposite sign, -0.0125 far and 0.025 near, so the
        // layers slide against each other and the near one moves twice as fast.
        Swell(b, "far swell", SeaArt.Swell("sea_swell_far", 2.0f, 4, 0.35f), S.Horizon, S.FarSwell, -92);
        Swell(b, "near swell", SeaArt.Swell("sea_swell_near", 6.5f, 9, 0.5f), S.Horizon - 1.6f, S.NearSwell, -91);
        BuildDecorations(b);
        BuildViews(b);
        b.Finish();
    }

    private static void Swell(SceneryBuilder b, string name, Sprite sprite, float y, Vector2 speed, int order)
        => b.Back(name, sprite, 0, y, order).GameObject.AddComponent<Water2DScript>().speed = speed;

    /// <summary>A floating thing with its picture mirrored in the water below its waterline.</summary>
    internal static SpriteRenderer Afloat(Transform parent, string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
    {
        var sr = SceneryBuilder.Part(parent, name, sprite, x, y, order, scale, flip);
        var r = sr.GameObject.AddComponent<WaterReflectableScript>();
        // Half a turn about the x axis swaps top and bottom but leaves left and right alone, which
        // is what a mirror in water does.
        r.localRotation = new Vector3(180, 0, 0);
        r.spriteLayerOrder = ReflectionOrder;
        r.tint = Color.White.WithAlpha(S.ReflectionAlpha);
        return sr;
    }

    private static void BuildDecorations(SceneryBuilder b)
    {
        var cloud = DecorKit.Cloud("sea_cloud", new Color(255, 255, 255, 235), new Color(215, 232, 248, 210));
        // Both clouds share one sprite; the smaller one gets the longer duration, 150 against 110.
        // Order -98 keeps them in front of the sky and behind the sea.
        b.Decoration("cloud", cloud, -1.0f, 3.4f, -98, 0.85f).GameObject.AddComponent<CloudAnimScript>().duration = 110f;
        b.Decoration("cloud", cloud, 2.0f, 2.3f, -98, 0.55f).GameObject.AddComponent<CloudAnimScript>().duration = 150f;

        var sail = Afloat(b.Decor, "sailboat", SeaArt.Sailboat, -0.5f, S.Horizon - 0.25f, -90, 0.5f);
        var drift = sail.GameObject.AddComponent<HorizontalMovementAnim>();
        drift.horizontalOffset = 1.6f;
        drift.duration = S.SailTrip;

        // The yacht reuses the sailboat picture at 1.1 instead of 0.5, and starts at the Near
        // point that its own animation script defines, so the two stay in step if that point
        // moves.
        var yacht = Afloat(b.Decor, "yacht", SeaArt.Sailboat, yachtAnimScript.Near.X, yachtAnimScript.Near.Y, -40, 1.1f);
        yacht.GameObject.AddComponent<yachtAnimScript>().duration = S.YachtTrip;

        var gull = b.Decoration("gull", DecorKit.Bird("sea_gull", Palette.Hex("#F4F6F7")), S.Platform.X, S.Platform.Y + 3.2f, -60, 0.7f);
        var circle = gull.GameObject.AddComponent<CircularMotionAnim>();
        circle.radius = S.GullRadius;
        // A full turn is Tau radians, so the speed is about 6.283 / 9 = 0.70 radians a second.
        circle.speed = MathF.Tau / S.GullTurnSeconds;
    }

    private static void BuildViews(SceneryBuilder b)
    {
        var farRig = b.View("far platform", SEA_MOREPLATFORM);
        Afloat(farRig, "platform", SeaArt.Platform("sea_platform", false), S.FarPlatform.X, S.FarPlatform.Y, -89, 0.45f, flip: true);

        var farTanker = b.View("far tanker", SEA_MORETANKER);
        Afloat(farTanker, "tanker", SeaArt.Tanker("sea_tanker_far", Palette.Hex("#2E4053")), S.FarTanker.X, S.FarTanker.Y, -88, 0.45f, flip: true);

        var dolphins = b.View("dolphins", SEA_ECOLOGY);
        for (int i = 0; i < 2; i++)
        {
            // The second dolphin is placed at (1.3, 0.05) with scale 0.7, against (0.6, 0.2) and
            // 0.8 for the first. Its 0.6 s delay is half the vertical duration, which keeps the
            // pair from moving in unison. Part is used instead of Afloat, so they get no
            // reflection.
            var d = SceneryBuilder.Part(dolphins, "dolphin", SeaArt.Dolphin, S.Dolphins.X + i * 0.7f, S.Dolphins.Y - i * 0.15f, -87, 0.8f - i * 0.1f);
            var swim = d.GameObject.AddComponent<MovementAnim>();
            swim.startDelay = i * 0.6f;
            swim.horizontalOffset = 0.5f;
            swim.horizontalDuration = 4f;
            swim.verticalOffset = 0.25f;
            swim.verticalDuration = 1.2f;
        }

        // The buoy floats at (-1.0, -1.3), the same point as the main platform, so its view names
        // both upgrades that put a rig there.
        var buoy = b.StartView("buoy", SEA_PLATFORM, SEA_HELICOPTERPLATFORM);
        Afloat(buoy, "buoy", SeaArt.Buoy, S.Buoy.X, S.Buoy.Y, -80).GameObject.AddComponent<AsteroidBarrelAnim>().offset = 0.06f;

        // The rig with a helideck outgrows the plain rig, so it comes after it.
        var rig = b.View("platform", SEA_PLATFORM);
        Afloat(rig, "platform", SeaArt.Platform("sea_platform", false), S.Platform.X, S.Platform.Y, -80);
        var padRig = b.View("helideck platform", SEA_HELICOPTERPLATFORM, SEA_PLATFORM);
        Afloat(padRig, "platform", SeaArt.Platform("sea_platform_helideck", true), S.Platform.X, S.Platform.Y, -80);
        // The parked helicopter is placed by offset from the platform, at (-0.1, 0.3), one order
        // above the rig so that it shows in front of the deck. Moving S.Platform carries it along.
        SceneryBuilder.Part(padRig, "parked helicopter", DecorKit.Helicopter("sea_helicopter_parked", Palette.Hex("#E74C3C")), S.Platform.X + 0.9f, S.Platform.Y + 1.6f, -79, 0.55f);

        var lab = b.View("research module", SEA_NANOTECHNOLOGY);
        Afloat(lab, "lab", SeaArt.Lab, S.Lab.X, S.Lab.Y, -78).GameObject.AddComponent<AsteroidBarrelAnim>().offset = 0.05f;

        var tanker = b.View("tanker", SEA_TANKER);
        Afloat(tanker, "tanker", SeaArt.Tanker("sea_tanker", SeaArt.Hull), S.Tanker.X, S.Tanker.Y, -60, 0.95f);

        var converter = b.View("water to oil", SEA_WATERTOOIL);
        Afloat(converter, "converter", SeaArt.Converter, S.Converter.X, S.Converter.Y, -55);

        var heli = b.View("tanker helicopter", SEA_HELICOPTERTANKER);
        var flyer = SceneryBuilder.Part(heli, "helicopter", DecorKit.Helicopter("sea_helicopter", Palette.Hex("#F39C12")), S.Helicopter.X, S.Helicopter.Y, -30, 0.7f);
        // The rotor is a child of the helicopter, so its offset is relative to the body and it
        // follows the flight that HelicopterAnimScript drives.
        SceneryBuilder.Part(flyer.Transform, "rotor", DecorKit.Rotor("sea_rotor"), -0.02f, 0.3f, -29);
        flyer.GameObject.AddComponent<HelicopterAnimScript>().duration = S.HelicopterLeg;

        var assistant = b.View("assistant", SEA_ASSISTANT);
        var boat = Afloat(assistant, "boat", SeaArt.AssistantBoat, S.AssistantBoat.X, S.AssistantBoat.Y, -35);
        boat.GameObject.AddComponent<BoatAnim>().duration = S.AssistantTrip;
    }
}
