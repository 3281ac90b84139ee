/*
 * Times the painting of the game's procedural art and prints the figures to the console. Run goes
 * from cold to warm: the start-up pictures and the chest pictures are each timed on a single pass,
 * then one synthetic 512x512 scene is baked repeatedly for a mean and a p99. The order is part of
 * the measurement, because whatever runs earlier has already been compiled for what follows. Real
 * location scenes come at the end, each started in its own headless host on a new temporary
 * folder.
 */
using System.Diagnostics;
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>Start-up art: how long a typical 512x512 scene texture and the nine-slice sprites take to bake.</summary>
public static class ArtBench
{
    public static void Run()
    {
        // The game's own start-up art, first (cold, as the first frame pays for it): the loading screen and the home field.
        var startup = Stopwatch.StartNew();
        StartupSet();
        double startupMs = startup.Elapsed.TotalMilliseconds;

        var chests = Stopwatch.StartNew();
        // One pass only, and before the synthetic scene: a second call would no longer show the
        // first-use cost.
        ChestSet();
        double chestsMs = chests.Elapsed.TotalMilliseconds;

        var cold = Stopwatch.StartNew();
        // Cold for this method only, as the two sets above have already run in the process.
        Scene512();
        double first = cold.Elapsed.TotalMilliseconds;

        // Twenty untimed bakes keep most of the JIT's work out of the hundred samples below.
        for (int i = 0; i < 20; i++) Scene512();
        var times = new List<double>();
        for (int i = 0; i < 100; i++)
        {
            // Each bake is timed by itself, since a percentile needs separate samples and not one
            // total.
            var sw = Stopwatch.StartNew();
            Scene512();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        var ui = Stopwatch.StartNew();
        NineSliceArt.Panel("panel", new PanelStyle(Palette.Paper, Palette.Shade(Palette.Paper, -0.1f)));
        NineSliceArt.Button("button", ButtonStyle.Green);
        double nine = ui.Elapsed.TotalMilliseconds;

        Console.WriteLine($"art: start-up set (loading screen + home field, cold) {startupMs,8:F2} ms");
        Console.WriteLine($"art: chest screens (opened chests, glow, slots, stars, part pictures; baked when first shown) {chestsMs,8:F2} ms");
        Console.WriteLine("art: 512x512 texture (gradient, shadowed rounded panel, outline, radial disc, star, noise)");
        Console.WriteLine($"  first bake (cold)   {first,8:F2} ms");
        Console.WriteLine($"  mean                {times.Average(),8:F2} ms");
        // Relies on the ascending sort above: with 100 samples the index is 99 - 1 = 98, the
        // second slowest bake.
        Console.WriteLine($"  p99                 {times[(int)(times.Count * 0.99) - 1],8:F2} ms");
        Console.WriteLine($"  panel + button      {nine,8:F2} ms");
        LabArtBench.Run();
        // Comes last because its hosts run game code, which would warm up what the figures above
        // time cold.
        LocationBakes();
    }

    /// <summary>A fully upgraded location's first visit, cold: every picture of it is painted then.</summary>
    private static void LocationBakes()
    {
        Console.WriteLine("art: a location's first visit, fully upgraded (cold: its pictures are painted then; the first also compiles the scene code)");
        foreach (var location in new[] { LocationType.ISLAND, LocationType.SIBERIA, LocationType.CAVE, LocationType.MARS, LocationType.UNDERWATER })
        {
            // Never the player's save: the demo buys upgrades.
            var folder = Path.Combine(Path.GetTempPath(), "gantrex-bench-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            // Disposed at the end of each pass, before the next location's host is built; building
            // it falls outside the stopwatch, which covers only the start and the first step.
            using var host = new HeadlessHost(_ => SceneryDemo.Register(0, location, upgraded: true), folder);
            var sw = Stopwatch.StartNew();
            host.Start(0).Step();
            Console.WriteLine($"  {location.ToString().ToLowerInvariant(),-12}        {sw.Elapsed.TotalMilliseconds,8:F2} ms");
        }
    }

    private static void StartupSet()
    {
        StartupArt.Backdrop();
        StartupArt.Emblem();
        StartupArt.Ribbon();
        StartupArt.BarFrame();
        StartupArt.SegmentOnSprite();
        StartupArt.SegmentOffSprite();
        HomeFieldArt.BakeAll();
    }

    // Everything the chest screens bake the first time they are shown.
    private static void ChestSet()
    {
        foreach (var kind in ChestUtils.Kinds)
        {
            ChestArt.Open(kind);
            ChestArt.Stars(kind);
            ChestArt.Closed(kind);
        }
        ChestArt.Rays();
        ChestArt.Sparkle();
        ChestArt.EmptySlot(vip: false);
        ChestArt.EmptySlot(vip: true);
        foreach (var type in Enum.GetValues<ConstructorType>()) ConstructorPartArt.Preview(type);
        // The icon is read only for the work its getter does, and the value is dropped.
        foreach (var info in PrizesIcons.Default.Info) _ = info.Icon;
    }

    private static Texture Scene512()
    {
        var c = new ArtCanvas(512, 512);
        c.Fill(Paint.Vertical(0, 512, Palette.SkyTop, Palette.SkyBottom));
        // A 40-pixel margin on every side: the panel spans 40 to 40 + 432 = 472, the same range
        // its gradient runs over below.
        var panel = Shape.RoundedRect(40, 40, 432, 432, 40);
        c.DropShadow(panel, new Vector2(0, 8), 12, new Color(0, 0, 0, 100));
        c.FillShape(panel, Paint.Vertical(40, 472, Palette.Paper, Palette.Sand));
        c.OutlineInside(panel, 4, Palette.Ink);
        c.FillShape(Shape.Circle(256, 256, 120), Paint.Radial(new Vector2(256, 256), 120, Color.White, Palette.Gold));
        c.FillShape(Shape.Star(256, 256, 5, 90, 40), Palette.Ruby);
        c.Noise(0.08f, 6, 3);
        return c.ToTexture("bench");
    }
}
