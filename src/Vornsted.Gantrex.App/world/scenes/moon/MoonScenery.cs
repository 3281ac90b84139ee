/*
 * Builds the moon base from MoonArt, the shared kits and the placements in MoonSetup. Build lays
 * the backdrop from the sky at -100 to the craters at -89, adds the orbiting satellite and passing
 * rocket behind the hills, then creates a view per upgrade and fills it with parts. The last
 * number before a part's scale is its drawing order, which follows depth: distant things are low,
 * and the assistant at -40 is in front of everything else.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.MoonSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The moon base: a cratered plain under the stars and the Earth, and a picture for each of its ten upgrades.</summary>
public static class MoonScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.MOON, MoonArt.SkyTop);
        b.Back("sky", MoonArt.Sky, 0, S.Horizon - 0.1f, -100);
        b.Back("earth", MoonArt.EarthPlanet, S.Earth.X, S.Earth.Y, -99);
        b.Back("hills", MoonArt.Hills, 0, S.Horizon, -96);
        b.Back("ground", MoonArt.Ground, 0, S.Horizon - 0.1f, -90);
        // One step above the ground at -90, so the craters lie on the plain but under everything
        // that stands on it.
        b.Back("craters", MoonArt.Craters, 0, -2.8f, -89);
        BuildDecorations(b);
        BuildViews(b);
        b.Finish();
    }

    private static void BuildDecorations(SceneryBuilder b)
    {
        // Placed at the Earth's own centre, which is the middle of the circle; the 0.9 radius then
        // carries it around.
        var sat = b.Decoration("satellite", MoonArt.Satellite, S.Earth.X, S.Earth.Y, -98, 0.6f);
        var orbit = sat.GameObject.AddComponent<CircularMotionAnim>();
        orbit.radius = S.SatelliteRadius;
        // A full turn in radians divided by the seconds it takes: 6.283 / 40 is about 0.157 per
        // second.
        orbit.speed = System.MathF.Tau / S.SatelliteTurn;

        var rocket = b.Decoration("rocket", SpaceKit.Rocket("moon_rocket", MoonArt.Silver, Palette.Hex("#E74C3C")), S.RocketFrom.X, S.RocketFrom.Y, -97, 0.45f);
        // The tilt is set by hand and not derived from the flight path, which runs 10 units right
        // and 1.6 up. Changing the end points' direction calls for a new angle here.
        rocket.Transform.LocalRotation = -70f;
        var fly = rocket.GameObject.AddComponent<RocketAnim>();
        // Both ends lie at x -5 and 5, beyond the design's edges at -3.6 and 3.6, so the rocket
        // enters and leaves out of sight.
        fly.startPoint = S.RocketFrom;
        fly.endPoint = S.RocketTo;
        fly.duration = S.RocketPass;
        fly.delay = S.RocketPause;
    }

    private static void BuildViews(SceneryBuilder b)
    {
        var owner = b.View("owner's residence", MOON_OWNER);
        // At -94 the residence sits between the hills at -96 and the ground at -90, as part of the
        // far horizon.
        SceneryBuilder.Part(owner, "residence", SpaceKit.Dome("moon_owner_dome", Palette.Gold, Palette.Hex("#F9E79F"), 0.55f), S.Owner.X, S.Owner.Y, -94, 0.8f);

        var command = b.View("command centre", MOON_COMMAND);
        SceneryBuilder.Part(command, "tower", MoonArt.Command, S.Command.X, S.Command.Y, -88, 0.85f);

        var factory = b.View("factory", MOON_FACTORY);
        SceneryBuilder.Part(factory, "refinery", OilKit.Refinery("moon_refinery", MoonArt.Silver, Palette.Hex("#AEB6BF")), S.Factory.X, S.Factory.Y, -86, 0.7f);

        // Unlike the other views this one is there from the start, and the station named here
        // takes its place.
        var flag = b.StartView("flag", MOON_STATION);
        SceneryBuilder.Part(flag, "flag", MoonArt.Flag, S.Flag.X, S.Flag.Y, -70);

        var station = b.View("station", MOON_STATION);
        SceneryBuilder.Part(station, "dome", SpaceKit.Dome("moon_station_dome", MoonArt.Silver, Palette.Hex("#7FB3D5"), 0.75f), S.Station.X, S.Station.Y, -80);

        var pump = b.View("oil pump", MOON_PUMP);
        SceneryBuilder.NoddingPump(pump, "moon", MoonArt.Blue, S.Pump, -60);

        // The storage tanks outgrow the barrels, so they come after them.
        var barrels = b.View("barrels", MOON_BARREL);
        SceneryBuilder.Part(barrels, "barrels", OilKit.Barrels("moon_barrels", MoonArt.Silver, 3), S.Storage.X, S.Storage.Y, -55, 1.1f);
        var storage = b.View("storage", MOON_STORAGE, MOON_BARREL);
        SceneryBuilder.Part(storage, "tank", OilKit.Tank("moon_tank_big", MoonArt.Silver, MoonArt.Blue, 1.0f, 1.2f), S.Storage.X - 0.3f, S.Storage.Y, -56);
        // The small tank stands lower and to the right, at about (2.85, -3.25) against (1.95,
        // -3.0) for the big one, so it is nearer and sorts one step higher.
        SceneryBuilder.Part(storage, "tank", OilKit.Tank("moon_tank_small", MoonArt.Silver, MoonArt.Blue, 0.7f, 0.8f), S.Storage.X + 0.6f, S.Storage.Y - 0.25f, -55);

        var astronaut = OilKit.Worker("moon_astronaut", Palette.Hex("#F4F6F7"), Palette.Hex("#D5DBE1"), Palette.Hex("#7FB3D5"));
        var worker = b.View("worker", MOON_WORKER);
        SceneryBuilder.Part(worker, "astronaut", astronaut, S.Worker.X, S.Worker.Y, -50, 1.1f, flip: true);

        var transport = b.View("transport", MOON_TRANSPORTATION);
        // The part is kept because the movement goes on the rover itself and not on the view that
        // holds it.
        var rover = SceneryBuilder.Part(transport, "rover", SpaceKit.Rover("moon_rover", MoonArt.Silver), S.Rover.X, S.Rover.Y, -45, 1.1f);
        var drive = rover.GameObject.AddComponent<HorizontalMovementAnim>();
        drive.horizontalOffset = S.RoverRange;
        drive.duration = S.RoverTrip;

        var assistant = b.View("assistant", MOON_ASSISTANT);
        SceneryBuilder.Part(assistant, "astronaut", OilKit.Worker("moon_assistant", Palette.Hex("#F4F6F7"), Palette.Hex("#E67E22"), Palette.Hex("#7FB3D5")), S.Assistant.X, S.Assistant.Y, -40, 1.1f);
    }
}
