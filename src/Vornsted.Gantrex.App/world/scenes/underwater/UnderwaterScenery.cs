using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using S = Vornsted.Gantrex.App.Locations.UnderwaterSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The sea-floor scene's world: water and reefs, the floor and its dressing, the purchases and the sea life.</summary>
public static class UnderwaterScenery
{
    public static Transform Build()
    {
        var root = SceneProps.Group(null, "UnderwaterScenery");
        BuildBackdrop(root);
        BuildPictures(root);
        BuildLife(root);
        return root;
    }

    private static void BuildBackdrop(Transform root)
    {
        var back = SceneProps.Group(root, "Backdrop");
        SceneProps.Put(back, "water", UnderwaterArt.Water, 0, 0, -100);
        SceneProps.Put(back, "reefs", UnderwaterArt.Reefs, 0, UnderwaterArt.FloorTop - 0.4f, -96);
        SceneProps.Put(back, "floor", UnderwaterArt.Floor, 0, UnderwaterArt.FloorTop + 0.3f, -92);
        foreach (var (x, y, s, f) in S.Kelp) SceneProps.Put(back, "kelp", UnderwaterArt.KelpStrand, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.CoralFans) SceneProps.Put(back, "coral", UnderwaterArt.CoralFan, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.CoralBalls) SceneProps.Put(back, "coral", UnderwaterArt.CoralBall, x, y, OrderAt(y), s, f);
        foreach (var p in S.Starfish) SceneProps.Put(back, "starfish", UnderwaterArt.Starfish, p.X, p.Y, -85);
    }

    /// <summary>Dressing stands in the order of its depth among the pictures.</summary>
    private static int OrderAt(float y) => y < -4.5f ? -20 : y < -2.5f ? -42 : -62;

    private static void BuildPictures(Transform root)
    {
        var views = ScenePictureViews.Build(SceneProps.Group(root, "Upgrades"), S.Pictures, UnderwaterPictures.Book);
        var bob = views[nameof(LocationUpgradeType.UNDERWATER_BATHYSCAPHE)].GetChild(0).GameObject.AddComponent<UnderwaterSubmarine>();
        bob.offset = S.BathyscapheBob;
        bob.duration = S.BathyscapheBobSeconds;
        var drift = views[nameof(LocationUpgradeType.UNDERWATER_ASSISTANT)].GetChild(0).GameObject.AddComponent<MovementAnim>();
        (drift.horizontalOffset, drift.horizontalDuration, drift.verticalOffset, drift.verticalDuration) = S.DiverDrift;
    }

    private static void BuildLife(Transform root)
    {
        var life = SceneProps.Group(root, "Life");
        foreach (var j in S.Jellyfish)
        {
            var jelly = SceneProps.Put(life, "jellyfish", UnderwaterArt.Jellyfish, j.X, j.Y, -52, 0.8f);
            jelly.Alpha = 0.85f;
            jelly.GameObject.AddComponent<UnderwaterJellyFishController>();
        }
        foreach (var fish in S.Fish) Cross(SceneProps.Put(life, "fish", UnderwaterArt.FishSchool, fish.X, fish.Y, -51, fish.Scale), fish);
        var turtle = SceneProps.Put(life, "turtle", UnderwaterArt.Turtle, S.Turtle.X, S.Turtle.Y, -64, S.Turtle.Scale);
        turtle.Color = S.Haze;
        Cross(turtle, S.Turtle);
    }

    private static void Cross(SpriteRenderer sr, (float X, float Y, float Start, float Finish, float Seconds, float Scale) path)
    {
        var swim = sr.GameObject.AddComponent<CloudAnimScript>();
        swim.startX = path.Start;
        swim.finishX = path.Finish;
        swim.duration = path.Seconds;
    }
}
