using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using S = Vornsted.Gantrex.App.Locations.SiberiaSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The taiga scene's world: sky and peaks, the far forest and the snowfield, the purchases, and falling snow.</summary>
public static class SiberiaScenery
{
    public static Transform Build()
    {
        var root = SceneProps.Group(null, "SiberiaScenery");
        BuildBackdrop(root);
        ScenePictureViews.Build(SceneProps.Group(root, "Upgrades"), S.Pictures, SiberiaPictures.Book);
        BuildWeather(root);
        return root;
    }

    private static void BuildBackdrop(Transform root)
    {
        var back = SceneProps.Group(root, "Backdrop");
        SceneProps.Put(back, "sky", SiberiaArt.Sky, 0, SiberiaArt.Horizon - 0.5f, -100);
        SceneProps.Put(back, "peaks", SiberiaArt.Peaks, 0, SiberiaArt.Horizon - 0.2f, -97);
        SceneProps.Put(back, "taiga", SiberiaArt.Taiga, 0, SiberiaArt.Horizon - 0.3f, -95);
        SceneProps.Put(back, "field", SiberiaArt.Field, 0, SiberiaArt.Horizon, -92);
        foreach (var (x, y, s, f) in S.SmallFirs) SceneProps.Put(back, "fir", SiberiaArt.SmallFir, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.Firs) SceneProps.Put(back, "fir", SiberiaArt.FirTree, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.Drifts) SceneProps.Put(back, "drift", SiberiaArt.Drift, x, y, -85, s, f);
    }

    /// <summary>Dressing stands in the order of its depth among the pictures.</summary>
    private static int OrderAt(float y) => y < -5.5f ? -20 : y < -3f ? -40 : y < 0f ? -52 : -65;

    private static void BuildWeather(Transform root)
    {
        var weather = SceneProps.Group(root, "Weather");
        foreach (var (speed, scale, alpha, order) in S.Snow)
        {
            var snow = SceneProps.Put(weather, "snow", SiberiaArt.Snowfall, 0, 0, order);
            snow.Alpha = alpha;
            snow.Size = new System.Numerics.Vector2(1f, 1f);
            snow.Material.MainTextureScale = new System.Numerics.Vector2(1f / scale, 1f / scale);
            snow.GameObject.AddComponent<Water2DScript>().speed = speed;
        }
    }
}
