/*
 * Builds the island scene in one pass over a shared SceneryBuilder: the fixed backdrop, then the
 * upgrade pictures, then the things that move in the sky. Positions, scales and timings come from
 * IslandSetup, images from IslandArt and IslandPictures, and motion from scripts added to the game
 * objects here. What covers what is settled by the sorting-order numbers, a higher one lying in
 * front, so a new piece needs a number that fits those in IslandSetup.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.IslandSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The island's world: sky and sea, the island and its palms, the luxuries bought, yachts mirrored in the water, gulls and clouds.</summary>
public static class IslandScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.ISLAND, IslandArt.SkyTop);
        BuildBackdrop(b);
        BuildPictures(b);
        BuildSky(b);
        b.Finish();
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        b.Back("sky", IslandArt.Sky, 0, IslandArt.Horizon - 0.4f, -100);
        b.Back("islets", IslandArt.Islets, 0, IslandArt.Horizon - 0.1f, -98);
        b.Back("sea", IslandArt.Sea, 0, IslandArt.Horizon, -96);
        var sparkle = b.Back("sparkle", IslandArt.Sparkle, 0, IslandArt.Horizon - 0.05f - IslandArt.Sparkle.WorldSize.Y / 2, -95);
        sparkle.GameObject.AddComponent<Water2DScript>().speed = S.SparkleSpeed;
        b.Back("island", IslandArt.Land, 0, 0, -92);
        // OrderAt slots the plants between the pictures by their y: a palm at 1.9 gets -71, behind
        // the helicopter area at -70; one at -2.7 gets -56, just in front of the golf cars at -57;
        // one at -3.55 gets -44, between beach and pier.
        foreach (var (x, y, s, f) in S.Bushes) b.Back("bush", IslandArt.Bush, x, y, OrderAt(y), s, f);
        foreach (var (x, y, s, f) in S.Palms) b.Back("palm", IslandArt.Palm, x, y, OrderAt(y), s, f);
    }

    /// <summary>Dressing stands in the order of its depth among the pictures.</summary>
    private static int OrderAt(float y) => y < -3f ? -44 : y < -1.7f ? -56 : y < 0.5f ? -62 : -71;

    private static void BuildPictures(SceneryBuilder b)
    {
        var views = ScenePictureViews.Add(b, S.Pictures, IslandPictures.Book);
        foreach (var heli in new[] { ISLAND_HELICOPTER_ONE, ISLAND_HELICOPTER_TWO, ISLAND_HELICOPTER_THREE })
        {
            // The enum member's name is the key, so S.Pictures must list the helicopters and
            // yachts under exactly those names.
            var body = ScenePictureViews.PictureOf(views[heli.ToString()]);
            SceneryBuilder.Part(body.Transform, "rotor", IslandPictures.Book.Get(IslandPictures.Rotor), 0, S.RotorHeight, body.GetComponent<SpriteRenderer>()!.SortingOrder + 1);
        }
        ScenePictureViews.PictureOf(views[nameof(ISLAND_HELICOPTER_TWO)]).AddComponent<HelicopterAnimScript>().duration = S.TourLegSeconds;
        Drift(ScenePictureViews.PictureOf(views[nameof(ISLAND_HELICOPTER_THREE)]), S.Hover);
        foreach (var yacht in new[] { ISLAND_YACHT_ONE, ISLAND_YACHT_TWO, ISLAND_YACHT_THREE })
        {
            var picture = ScenePictureViews.PictureOf(views[yacht.ToString()]);
            var sr = picture.GetComponent<SpriteRenderer>()!;
            var mirror = picture.AddComponent<WaterReflectableScript>();
            mirror.sprite = Reflections.Faded(sr.Sprite!, sr.Sprite!.Name + "_water", S.ReflectionAlpha, S.Water);
            // One step behind its own yacht: the yacht at -36 has its reflection at -37.
            mirror.spriteLayerOrder = sr.SortingOrder - 1;
            Drift(picture, S.Swell);
        }
    }

    private static void Drift(GameObject go, (float X, float XSeconds, float Y, float YSeconds) drift)
    {
        // All four values are floats, so the compiler won't notice a swap; the tuple must stay in
        // the order offset, seconds, offset, seconds.
        var m = go.AddComponent<MovementAnim>();
        (m.horizontalOffset, m.horizontalDuration, m.verticalOffset, m.verticalDuration) = drift;
    }

    private static void BuildSky(SceneryBuilder b)
    {
        // Clouds at -99 pass behind the islets (-98), while the sail at -97 passes in front of
        // them but behind the sea's edge (-96).
        foreach (var (y, scale, duration, x) in S.Clouds)
            b.Decoration("cloud", IslandArt.Cloud, x, y, -99, scale).GameObject.AddComponent<CloudAnimScript>().duration = duration;
        var sail = b.Decoration("sail", IslandArt.Sailboat, S.Sail.StartX, S.Sail.Y, -97, S.Sail.Scale);
        sail.GameObject.AddComponent<CloudAnimScript>().duration = S.Sail.Duration;
        foreach (var (x, y, dx, sx, dy, sy) in S.Gulls)
        {
            // At -20 the gulls fly in front of the yachts and behind the two airborne helicopters
            // (-14 and -12).
            var gull = b.Decoration("gull", IslandArt.Gull, x, y, -20, 0.6f).GameObject.AddComponent<MovementAnim>();
            (gull.horizontalOffset, gull.horizontalDuration, gull.verticalOffset, gull.verticalDuration) = (dx, sx, dy, sy);
        }
    }
}
