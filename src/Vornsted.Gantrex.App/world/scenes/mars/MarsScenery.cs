/*
 * Assembles the Mars scene from the art, the picture table and the placements in MarsSetup. Build
 * lays the fixed backdrop, then adds the upgrade pictures and attaches their movement, then the
 * drifting dust and meteors, and finishes the builder last. The number passed with each layer is
 * its drawing order, and a higher one is nearer to the viewer, so new layers must fit between the
 * existing values.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using S = Vornsted.Gantrex.App.Locations.MarsSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The red planet's world: sky and moons, mountains and dunes, the cratered plain, the purchases, dust and meteors.</summary>
public static class MarsScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.MARS, MarsArt.SkyTop);
        b.Back("sky", MarsArt.Sky, 0, MarsArt.Horizon - 0.6f, -100);
        b.Back("mountains", MarsArt.Mountains, 0, MarsArt.Horizon - 0.2f, -97);
        b.Back("dunes", MarsArt.Dunes, 0, MarsArt.Horizon - 0.6f, -95);
        b.Back("ground", MarsArt.Ground, 0, MarsArt.Horizon, -90);
        // Boulders sort by how low they stand. One at y -4.4 gets -33 and covers the rover at -44,
        // one at -1.2 gets -70 and stays behind the tunnels at -66, and anything from -4 up to
        // just under -2 gets -55.
        foreach (var (x, y, s, f) in S.Boulders) b.Back("boulder", MarsArt.Boulder, x, y, y < -4f ? -33 : y < -2f ? -55 : -70, s, f);
        BuildPictures(b);
        BuildSky(b);
        b.Finish();
    }

    private static void BuildPictures(SceneryBuilder b)
    {
        var views = ScenePictureViews.Add(b, S.Pictures, MarsPictures.Book);
        // Just the beam part nods. The lookup needs each pump's entry in S.Pictures to list a part
        // with the PumpBeam key.
        foreach (var pump in new[] { LocationUpgradeType.MARS_ADDITIONAL_PUMP_1, LocationUpgradeType.MARS_ADDITIONAL_PUMP_2 })
            SceneryBuilder.Nod(ScenePictureViews.PartOf(views[pump.ToString()], MarsPictures.PumpBeam));
        var shuttle = ScenePictureViews.PictureOf(views[nameof(LocationUpgradeType.MARS_SHUTTLE)]).AddComponent<MarsShuttle>();
        (shuttle.minDelay, shuttle.height, shuttle.duration, shuttle.waitSeconds) = (S.ShuttleMinDelay, S.ShuttleClimb, S.ShuttleSeconds, S.ShuttleWait);
        var rover = ScenePictureViews.PictureOf(views[nameof(LocationUpgradeType.MARS_ROVER)]).AddComponent<HorizontalMovementAnim>();
        (rover.horizontalOffset, rover.duration) = (S.RoverRun, S.RoverSeconds);
        Drift(views[nameof(LocationUpgradeType.MARS_SATELLITE1)], S.SatelliteDrift);
        // The same drift with its sideways offset negated, 0.5 becoming -0.5, so that the two
        // satellites do not move in step.
        Drift(views[nameof(LocationUpgradeType.MARS_SATELLITE2)], S.SatelliteDrift with { X = -S.SatelliteDrift.X });
        Drift(views[nameof(LocationUpgradeType.MARS_ASSISTANT)], S.AstronautDrift);
    }

    private static void Drift(Transform view, (float X, float XSeconds, float Y, float YSeconds) drift)
    {
        // The tuple is unpacked by position, so the order here must stay X, X seconds, Y, Y
        // seconds.
        var m = ScenePictureViews.PictureOf(view).AddComponent<MovementAnim>();
        (m.horizontalOffset, m.horizontalDuration, m.verticalOffset, m.verticalDuration) = drift;
    }

    private static void BuildSky(SceneryBuilder b)
    {
        foreach (var (y, scale, duration, x) in S.Dust)
            b.Decoration("dust", MarsArt.Dust, x, y, -93, scale).GameObject.AddComponent<CloudAnimScript>().duration = duration;
        foreach (var (minDelay, minY, maxY, hop, seconds) in S.Meteors)
        {
            // Order -96 puts meteors in front of the mountains at -97 and behind the dunes at -95.
            var m = b.Decoration("meteor", MarsArt.Meteor, S.MeteorStartX, minY, -96).GameObject.AddComponent<AsteroidMeteorController>();
            (m.minDelay, m.minY, m.maxY, m.heightOffset, m.duration) = (minDelay, minY, maxY, hop, seconds);
        }
    }
}
