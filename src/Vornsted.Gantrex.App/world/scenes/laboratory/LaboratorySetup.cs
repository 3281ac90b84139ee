using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things stand in the laboratory and how its flasks move. The design is 7.2 units wide and 12.8
/// tall (y −6.4 to 6.4); the top panel and its buttons cover y above 3.6, so the wall's drawings hang below.
/// </summary>
public static class LaboratorySetup
{
    // The wall meets the floor a little below the middle; the benches stand on that line.
    public const float FloorLine = -0.9f;

    public static readonly Vector2 Board = new(0.35f, 2.15f);
    public static readonly Vector2 Shelf = new(-2.45f, 1.35f);
    public static readonly Vector2 Clock = new(2.7f, 3.15f);
    // The benches stand a third bigger than drawn, so the glass on them reads at a glance.
    public const float BenchScale = 1.3f;
    public static readonly Vector2 LeftBench = new(-1.8f, -1.7f);
    public static readonly Vector2 RightBench = new(1.95f, -1.7f);
    public static readonly Vector2 DrawingTable = new(0.1f, -4.6f);
    public const float DrawingTableScale = 1.15f;
    public static readonly (float X, float Y)[] Lamps = [(-1.8f, 4.2f), (1.9f, 4.2f)];

    // Bubbles rise from each flask's neck (x, y of the neck), one every second or so.
    public static readonly Vector2[] BubblingFlasks = [new(-2.71f, -0.45f), new(-1.15f, -0.7f), new(1.3f, -0.53f)];
    public const float BubbleRise = 0.9f;
    public const float BubbleSeconds = 1.8f;
    public const int BubblesPerFlask = 3;

    // The burner's flame flickers five times a second, by a tenth of its size.
    public static readonly Vector2 Burner = new(2.65f, -0.62f);
    public const float FlickerSeconds = 0.2f;
    public const float FlickerAmount = 0.12f;
}
