/*
 * Puts the taiga scene together in one call to Build. One SceneryBuilder passes through the steps:
 * backdrop, pictures, pump beams, weather, then Finish. Positions and speeds come from
 * SiberiaSetup, sprites from SiberiaArt, SiberiaPictures and DecorKit. The order numbers decide
 * what covers what, so they have to be read together with those in SiberiaSetup.Pictures.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using S = Vornsted.Gantrex.App.Locations.SiberiaSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The taiga scene's world: sky and peaks, the far forest and the snowfield, the purchases, and falling snow.</summary>
public static class SiberiaScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.SIBERIA, SiberiaArt.SkyTop);
        BuildBackdrop(b);
        var views = ScenePictureViews.Add(b, S.Pictures, SiberiaPictures.Book);
        // The beams need the views made just above. First throws if no picture requires the
        // upgrade, so both pumps must stay in SiberiaSetup.Pictures.
        AddBeam(views[nameof(LocationUpgradeType.SIBERIA_PUMP)], S.Pictures.First(p => p.Requires == LocationUpgradeType.SIBERIA_PUMP), false);
        AddBeam(views[nameof(LocationUpgradeType.SIBERIA_ADDITIONAL_PUMP)], S.Pictures.First(p => p.Requires == LocationUpgradeType.SIBERIA_ADDITIONAL_PUMP), true);
        BuildWeather(b);
        b.Finish();
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        // Sky, peaks and taiga are set a little below the horizon, and the field at -92 is drawn
        // over them. The clouds at -98 fit between sky and peaks.
        b.Back("sky", SiberiaArt.Sky, 0, SiberiaArt.Horizon - 0.5f, -100);
        b.Back("peaks", SiberiaArt.Peaks, 0, SiberiaArt.Horizon - 0.2f, -97);
        b.Back("taiga", SiberiaArt.Taiga, 0, SiberiaArt.Horizon - 0.3f, -95);
        b.Back("field", SiberiaArt.Field, 0, SiberiaArt.Horizon, -92);
        // OrderAt turns height into depth: a fir at y 0.75 gets -65, one at -3.6 gets -40 and one
        // at -6.4 gets -20, in front of all the pictures.
        foreach (var (x, y, s, f) in S.SmallFirs) b.Back("fir", SiberiaArt.SmallFir, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.Firs) b.Back("fir", SiberiaArt.FirTree, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.Drifts) b.Back("drift", SiberiaArt.Drift, x, y, -85, s, f);
    }

    /// <summary>A pump view gets its nodding beam and the snow on its slab.</summary>
    private static void AddBeam(Transform view, ScenePicture frame, bool second)
    {
        // The bearing height is in the picture's own units, so it is scaled before being added to
        // the pump's foot. For the first pump, at order -48, the beam gets -47 and the snow -46.
        var beam = SceneryBuilder.Part(view, "beam", SiberiaPictures.PumpBeam(second), frame.X, frame.Y + OilKit.PumpBearingY * frame.Scale, frame.Order + 1, frame.Scale);
        SceneryBuilder.Nod(beam.GameObject);
        SceneryBuilder.Part(view, "snow", SiberiaPictures.SlabSnow, frame.X, frame.Y, frame.Order + 2, frame.Scale);
    }

    /// <summary>Dressing stands in the order of its depth among the pictures.</summary>
    private static int OrderAt(float y) => y < -5.5f ? -20 : y < -3f ? -40 : y < 0f ? -52 : -65;

    private static void BuildWeather(SceneryBuilder b)
    {
        var cloud = DecorKit.Cloud("siberia_cloud", S.CloudLight, S.CloudShade);
        foreach (var (y, scale, duration, x) in S.Clouds)
            b.Decoration("cloud", cloud, x, y, -98, scale).GameObject.AddComponent<CloudAnimScript>().duration = duration;
        var crow = DecorKit.Bird("siberia_crow", S.Crow);
        // Order -68 keeps the crows behind the pictures, the farthest of which is at -66.
        b.Decoration("crow", crow, 0, 0, -68, 0.75f).GameObject.AddComponent<SiberiaBirdOneAnim>();
        b.Decoration("crow", crow, 0, 0, -68, 0.65f).GameObject.AddComponent<SiberiaBirdTwoAnim>();
        foreach (var (speed, scale, alpha, order) in S.Snow)
        {
            var snow = b.Decoration("snow", SiberiaArt.Snowfall, 0, 0, order);
            snow.Alpha = alpha;
            // The tiling is the inverse of the scale: 0.7 repeats the texture about 1.43 times and
            // gives small flakes, 1.15 about 0.87 times and gives large ones.
            snow.Material.MainTextureScale = new Vector2(1f / scale, 1f / scale);
            snow.GameObject.AddComponent<Water2DScript>().speed = speed;
        }
    }
}
