/*
 * Assembles the asteroid location from static sprites, moving decorations and one view per
 * upgrade. Build opens a SceneryBuilder, lays the backdrop, lets BuildDecorations and BuildViews
 * add to the same builder, and closes with Finish. Positions and timings come from AsteroidSetup,
 * pictures from AsteroidArt, SpaceKit and OilKit, while draw orders are written here and run from
 * −100 for the sky to −40 for the assistant. Motion comes from components attached to parts after
 * they are created, with their timing fields filled in straight away.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.AsteroidSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The asteroid mine: dark rock with lava under a violet nebula, meteors, and a picture for each of its thirteen upgrades.</summary>
public static class AsteroidScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.ASTEROID, AsteroidArt.SkyTop);
        // The sky reaches 0.1 below the horizon (0.6 − 0.1 = 0.5), so the rim, placed at 0.6 and
        // drawn later, overlaps it and leaves no seam.
        b.Back("sky", AsteroidArt.Sky, 0, S.Horizon - 0.1f, -100);
        b.Back("planet", AsteroidArt.Ringed, S.Planet.X, S.Planet.Y, -99);
        b.Back("rim", AsteroidArt.Rim, 0, S.Horizon, -92);
        b.Back("ground", AsteroidArt.Ground, 0, S.Horizon - 0.3f, -90);
        b.Back("cracks", AsteroidArt.Cracks, 0, -3.0f, -89);
        BuildDecorations(b);
        BuildViews(b);
        b.Finish();
    }

    private static void BuildDecorations(SceneryBuilder b)
    {
        // One meteor waits beyond each side of the visible width of ±3.6, and the right one is
        // mirrored. Order −98 puts both in front of the planet (−99) but behind the ships (−95)
        // and the rim (−92).
        foreach (var (x, flip) in new[] { (-4.6f, false), (4.8f, true) })
        {
            var meteor = b.Decoration("meteor", AsteroidArt.Meteor, x, 3f, -98, 0.8f, flip);
            var m = meteor.GameObject.AddComponent<AsteroidMeteorController>();
            // Only the lower limit of the wait is set from here; no upper limit is passed.
            m.minDelay = S.MeteorMinDelay;
            m.minY = S.MeteorMinY;
            m.maxY = S.MeteorMaxY;
            m.heightOffset = S.MeteorHop;
            m.duration = S.MeteorPass;
        }
        foreach (var at in S.Bubbles)
        {
            // The pool is drawn at −88, just above the cracks at −89, and its bubble at −87, set
            // 0.05 lower so that it sits in the lava.
            b.Decoration("lava", AsteroidArt.LavaPool, at.X, at.Y, -88);
            var bubble = b.Decoration("bubble", AsteroidArt.Bubble, at.X, at.Y - 0.05f, -87);
            // The bubble swells, then bursts: the animator's one state plays once per bubble.
            var pop = new AnimationClip("bubble").Curve("", AnimProperty.Alpha, new AnimationCurve(new Keyframe(0, 1), new Keyframe(1.2f, 1), new Keyframe(1.5f, 0)));
            // The clip drives alpha alone: fully opaque until 1.2 s, then down to 0 at 1.5 s.
            var animator = bubble.GameObject.AddComponent<StateAnimator>();
            animator.AddState("bubble", pop);
            // This string has to match the name given to AddState, because the state is looked up
            // by name.
            animator.DefaultState = "bubble";
            bubble.GameObject.AddComponent<AsteroidLavaBubleController>();
        }
    }

    private static void BuildViews(SceneryBuilder b)
    {
        // The last two arguments are scale and start delay. Delays of 0, 0.8 and 1.6 s keep the
        // three ships from bobbing in step.
        Ship(b, "first ship", ASTEROID_SHIP_1, SpaceKit.Ship("asteroid_ship_1", Palette.Hex("#AAB7B8"), Palette.Hex("#58D68D")), S.Ship1, 0.7f, 0f);
        Ship(b, "second ship", ASTEROID_SHIP_2, SpaceKit.Ship("asteroid_ship_2", Palette.Hex("#5DADE2"), Palette.Hex("#F4D03F")), S.Ship2, 0.55f, 0.8f);
        Ship(b, "third ship", ASTEROID_SHIP_3, SpaceKit.Ship("asteroid_ship_3", AsteroidArt.Violet, Palette.Hex("#F1948A")), S.Ship3, 0.9f, 1.6f);

        // The big locator outgrows the small one, so it comes after it.
        var small = b.View("locator", ASTEROID_LOCATOR);
        SceneryBuilder.Part(small, "dish", SpaceKit.Dish("asteroid_dish_small", Palette.Hex("#D5D8DC"), 0.5f), S.Locator.X, S.Locator.Y, -84);
        var big = b.View("big locator", ASTEROID_LOCATOR_BIG, ASTEROID_LOCATOR);
        // Both dishes share one point and order −84, so the big one takes the small one's place
        // instead of standing beside it.
        SceneryBuilder.Part(big, "dish", SpaceKit.Dish("asteroid_dish_big", Palette.Hex("#D5D8DC"), 0.9f), S.Locator.X, S.Locator.Y, -84);

        var station = b.View("rocket station", ASTEROID_ROCKET_STATION);
        SceneryBuilder.Part(station, "tower", SpaceKit.LaunchTower("asteroid_launch_tower", Palette.Hex("#E67E22")), S.RocketStation.X, S.RocketStation.Y, -82);
        var rocketView = b.View("rocket", ASTEROID_ROCKET);
        // The rocket stands at (2.15, −0.45), a little left of and above the tower's point, and
        // order −83 keeps it behind the tower at −82 while it climbs.
        var rocket = SceneryBuilder.Part(rocketView, "rocket", SpaceKit.Rocket("asteroid_rocket", Palette.Hex("#F4F6F7"), AsteroidArt.Violet), S.RocketStation.X - 0.25f, S.RocketStation.Y + 0.15f, -83, 0.95f);
        var lift = rocket.GameObject.AddComponent<MarsShuttle>();
        // After the 1 s delay a flight takes 3 s up, 2 s hanging and 3 s down, 8 s in all.
        lift.minDelay = S.RocketMinDelay;
        lift.height = S.RocketLift;
        lift.duration = S.RocketLiftSeconds;
        lift.waitSeconds = S.RocketHang;

        var pipe = b.View("pipe", ASTEROID_PIPE);
        SceneryBuilder.Part(pipe, "pipe", OilKit.Pipeline("asteroid_pipe", Palette.Hex("#A569BD"), 7.8f), S.Pipe.X, S.Pipe.Y, -78);

        var beacon = b.StartView("beacon", ASTEROID_ROBOT);
        // The beacon uses the pump's point, and order −62 lets the pump at −60 cover it.
        SceneryBuilder.Part(beacon, "beacon", AsteroidArt.Beacon, S.Pump.X, S.Pump.Y, -62);

        var pump = b.View("oil pump", ASTEROID_PUMP);
        SceneryBuilder.NoddingPump(pump, "asteroid", AsteroidArt.Violet, S.Pump, -60);

        var pad = b.View("barrel platform", ASTEROID_BARREL_PLATFORM);
        SceneryBuilder.Part(pad, "pad", AsteroidArt.BarrelPad, S.BarrelPad.X, S.BarrelPad.Y, -56);
        var barrel = b.View("barrel", ASTEROID_BAREL);
        // The drum floats 0.35 above the pad's point, at y −2.85, and is drawn one step in front
        // of it. The hover component moves the drum alone, so the pad stays still.
        var drum = SceneryBuilder.Part(barrel, "barrel", OilKit.Barrels("asteroid_barrel", AsteroidArt.Teal, 1), S.BarrelPad.X, S.BarrelPad.Y + 0.35f, -55, 1.6f);
        var hover = drum.GameObject.AddComponent<AsteroidBarrelAnim>();
        hover.offset = S.BarrelHover;
        hover.duration = S.BarrelHoverSeconds;

        var robot = b.View("robot", ASTEROID_ROBOT);
        SceneryBuilder.Part(robot, "robot", SpaceKit.Robot("asteroid_robot", Palette.Hex("#F5B041")), S.Robot2.X, S.Robot2.Y, -45, 1.2f);

        var assistant = b.View("assistant", ASTEROID_ASSISTANT);
        SceneryBuilder.Part(assistant, "astronaut", OilKit.Worker("asteroid_assistant", Palette.Hex("#F4F6F7"), AsteroidArt.Violet, Palette.Hex("#85C1E9")), S.Assistant.X, S.Assistant.Y, -40, 1.1f, flip: true);
    }

    /// <summary>
    /// Adds one ship as a view of its own upgrade and gives it a drifting motion. Sideways travel
    /// is twice the vertical (0.4 against 0.2) and its duration 2.5 times as long (6 s against 2.4
    /// s), so the ship wanders instead of sliding along one straight line.
    /// </summary>
    private static void Ship(SceneryBuilder b, string name, LocationUpgradeType upgrade, Sprite sprite, System.Numerics.Vector2 at, float scale, float delay)
    {
        var view = b.View(name, upgrade);
        var ship = SceneryBuilder.Part(view, "ship", sprite, at.X, at.Y, -95, scale);
        var drift = ship.GameObject.AddComponent<MovementAnim>();
        drift.startDelay = delay;
        drift.verticalOffset = S.ShipBob;
        drift.verticalDuration = S.ShipBobSeconds;
        drift.horizontalOffset = S.ShipBob * 2;
        drift.horizontalDuration = S.ShipBobSeconds * 2.5f;
    }
}
