/*
 * Lays out the laboratory backdrop from the sprites in LaboratoryArt and the positions in
 * LaboratorySetup, aliased as S. Build opens one SceneryBuilder, hands it to BuildBench for each
 * side and to BuildBubbles, and calls Finish once the last piece is in. Pieces that move are made
 * with Decoration, whose result takes a Flicker or RisingBubble component.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using S = Vornsted.Gantrex.App.Locations.LaboratorySetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The laboratory: benches of bubbling glassware under green lamps, blueprints pinned to the wall, a drawing table in front.</summary>
public static class LaboratoryScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.LABORATORY, LaboratoryArt.WallTop);
        b.Back("wall", LaboratoryArt.Wall, 0, S.FloorLine - 0.1f, -100);
        b.Back("floor", LaboratoryArt.FloorTiles, 0, S.FloorLine, -99);
        b.Back("board", LaboratoryArt.Board, S.Board.X, S.Board.Y, -95);
        b.Back("clock", LaboratoryArt.Clock, S.Clock.X, S.Clock.Y, -95);
        b.Back("shelf", LaboratoryArt.Shelf, S.Shelf.X, S.Shelf.Y, -95);
        foreach (var (x, y) in S.Lamps)
        {
            // The glow sits 0.8 below the lamp's own point, so a lamp at y 4.2 is lit around 3.4.
            var glow = b.Decoration("lamp light", LaboratoryArt.Glow, x, y - 0.8f, -94, 0.9f);
            glow.Color = new Color(255, 236, 180, 120);
            var light = glow.GameObject.AddComponent<Flicker>();
            light.amount = 0.04f;
            light.duration = 1.6f;
            b.Decoration("lamp", LaboratoryArt.Lamp, x, y, -93);
        }
        BuildBench(b, S.LeftBench, left: true);
        BuildBench(b, S.RightBench, left: false);
        b.Back("drawing table", LaboratoryArt.DrawingTable, S.DrawingTable.X, S.DrawingTable.Y, -60, S.DrawingTableScale);
        BuildBubbles(b);
        b.Finish();
    }

    private static void BuildBench(SceneryBuilder b, System.Numerics.Vector2 at, bool left)
    {
        float k = S.BenchScale;
        b.Back("bench", LaboratoryArt.Bench, at.X, at.Y, -80, k);
        // Height of the bench top, from which the pieces on it are placed: -1.7 + 0.98 * 1.3 =
        // -0.426. Upward offsets scale with k, sideways ones do not.
        float top = at.Y + 0.98f * k;
        if (left)
        {
            b.Back("flask", LaboratoryArt.Flask(0), at.X - 0.9f, top, -79, k);
            b.Back("flask", LaboratoryArt.Conical(1), at.X + 0.65f, top, -79, k);
            b.Back("tubes", LaboratoryArt.TubeRack, at.X - 0.1f, top, -79, k);
        }
        else
        {
            b.Back("microscope", LaboratoryArt.Microscope, at.X - 1.15f, top, -79, k);
            b.Back("flask", LaboratoryArt.Flask(2), at.X - 0.65f, top, -79, k);
            b.Back("tripod", LaboratoryArt.Tripod, S.Burner.X, top, -79, k);
            b.Back("burner", LaboratoryArt.Burner, S.Burner.X, top, -78, k);
            var flame = b.Decoration("flame", LaboratoryArt.Flame, S.Burner.X, top + 0.38f * k, -78, k);
            var flicker = flame.GameObject.AddComponent<Flicker>();
            flicker.amount = S.FlickerAmount;
            flicker.duration = S.FlickerSeconds;
            b.Back("flask", LaboratoryArt.Conical(3), S.Burner.X, top + 0.72f * k, -77, 0.85f * k);
        }
    }

    // Each bubbling flask sends its bubbles up one after another.
    private static void BuildBubbles(SceneryBuilder b)
    {
        int colour = 0;
        foreach (var neck in S.BubblingFlasks)
        {
            // colour++ picks the liquid and then steps on, so the delay below sees 1, 2, 3. The
            // modulo starts the liquids over if there are more flasks than liquids.
            var tint = Palette.Shade(LaboratoryArt.Liquids[colour++ % LaboratoryArt.Liquids.Length], 0.4f);
            for (int i = 0; i < S.BubblesPerFlask; i++)
            {
                var bubble = b.Decoration("bubble", LaboratoryArt.Bubble, neck.X, neck.Y, -76, S.BenchScale);
                bubble.Color = tint;
                // Hidden until its tween sets an alpha, or a bubble waiting out its delay would
                // sit in the neck.
                bubble.Alpha = 0;
                var rise = bubble.GameObject.AddComponent<RisingBubble>();
                rise.rise = S.BubbleRise;
                rise.duration = S.BubbleSeconds;
                // Spreads a flask's bubbles evenly over one rise and shifts each flask a little:
                // the first flask's start at 0.23, 0.83 and 1.43 seconds, the second's at 0.46,
                // 1.06 and 1.66.
                rise.delay = i * S.BubbleSeconds / S.BubblesPerFlask + colour * 0.23f;
            }
        }
    }
}
