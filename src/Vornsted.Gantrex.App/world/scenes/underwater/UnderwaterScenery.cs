/*
 * Assembles the sea-floor scene from the positions in UnderwaterSetup, the backdrop art in
 * UnderwaterArt and the pictures in UnderwaterPictures. Build opens a SceneryBuilder, passes it
 * through the backdrop, the purchases and the sea life, and closes it with Finish, so additions
 * belong between those two calls. What covers what is decided by the sorting orders, which must
 * fit the picture orders of -60 to -24 in UnderwaterSetup.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using S = Vornsted.Gantrex.App.Locations.UnderwaterSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The sea-floor scene's world: water and reefs, the floor and its dressing, the purchases and the sea life.</summary>
public static class UnderwaterScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.UNDERWATER, UnderwaterArt.WaterTop);
        BuildBackdrop(b);
        BuildPictures(b);
        BuildLife(b);
        b.Finish();
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        b.Back("water", UnderwaterArt.Water, 0, 0, -100);
        b.Back("reefs", UnderwaterArt.Reefs, 0, UnderwaterArt.FloorTop - 0.4f, -96);
        b.Back("floor", UnderwaterArt.Floor, 0, UnderwaterArt.FloorTop + 0.3f, -92);
        // OrderAt sorts dressing into three bands: y -6.0 gives -20, in front of every picture;
        // -3.9 gives -42, between the pump filter and the dome; -2.1 gives -62, behind them all. A
        // y of exactly -4.5 or -2.5 falls into the farther band.
        foreach (var (x, y, s, f) in S.Kelp) b.Back("kelp", UnderwaterArt.KelpStrand, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.CoralFans) b.Back("coral", UnderwaterArt.CoralFan, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.CoralBalls) b.Back("coral", UnderwaterArt.CoralBall, x, y, OrderAt(y), s, f);
        foreach (var p in S.Starfish) b.Back("starfish", UnderwaterArt.Starfish, p.X, p.Y, -85);
    }

    /// <summary>Dressing stands in the order of its depth among the pictures.</summary>
    private static int OrderAt(float y) => y < -4.5f ? -20 : y < -2.5f ? -42 : -62;

    private static void BuildPictures(SceneryBuilder b)
    {
        var views = ScenePictureViews.Add(b, S.Pictures, UnderwaterPictures.Book);
        // Both names looked up here must stay in S.Pictures, as the views are built from that
        // list. The motion components go on the object PictureOf returns for each view.
        var bob = ScenePictureViews.PictureOf(views[nameof(LocationUpgradeType.UNDERWATER_BATHYSCAPHE)]).AddComponent<UnderwaterSubmarine>();
        bob.offset = S.BathyscapheBob;
        bob.duration = S.BathyscapheBobSeconds;
        var drift = ScenePictureViews.PictureOf(views[nameof(LocationUpgradeType.UNDERWATER_ASSISTANT)]).AddComponent<MovementAnim>();
        (drift.horizontalOffset, drift.horizontalDuration, drift.verticalOffset, drift.verticalDuration) = S.DiverDrift;
    }

    private static void BuildLife(SceneryBuilder b)
    {
        foreach (var j in S.Jellyfish)
        {
            var jelly = b.Decoration("jellyfish", UnderwaterArt.Jellyfish, j.X, j.Y, -52, 0.8f);
            jelly.Alpha = 0.85f;
            jelly.GameObject.AddComponent<UnderwaterJellyFishController>();
        }
        foreach (var fish in S.Fish) Cross(b.Decoration("fish", UnderwaterArt.FishSchool, fish.X, fish.Y, -51, fish.Scale), fish);
        // Order -64 puts the turtle behind every picture, while the jellyfish and fish at -52 and
        // -51 pass in front of the riser; the haze tint adds to its distance.
        var turtle = b.Decoration("turtle", UnderwaterArt.Turtle, S.Turtle.X, S.Turtle.Y, -64, S.Turtle.Scale);
        turtle.Color = S.Haze;
        Cross(turtle, S.Turtle);
    }

    /// <summary>
    /// X in the path is only where the swimmer is first placed. Start and Finish lie beyond the 3.6
    /// half width of the design, so coming round again happens out of view. The first school covers
    /// 11 units in 28 seconds.
    /// </summary>
    private static void Cross(SpriteRenderer sr, (float X, float Y, float Start, float Finish, float Seconds, float Scale) path)
    {
        var swim = sr.GameObject.AddComponent<CloudAnimScript>();
        swim.startX = path.Start;
        swim.finishX = path.Finish;
        swim.duration = path.Seconds;
    }
}
