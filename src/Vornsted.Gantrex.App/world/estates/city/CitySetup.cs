using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything stands in the big city: the city's lots above the bay, the villa on its headland
/// with the marina's three piers, and the farm's fifteen plots in front. World units of the 7.2 × 12.8
/// design, y up; the top panel covers y above 4.1 and the three track buttons y below −5.2.
/// </summary>
public static class CitySetup
{
    /// <summary>The city's ground meets the sky here; the bay's shore is below it.</summary>
    public const float Skyline = 1.45f;
    public const float Shore = 0.1f;
    public const float FieldTop = -2.4f;

    // The city's lots: four rows from the far one (small, hazy) to the front one; each row's buildings
    // stand side by side across the screen. 34 + 28 + 22 + 16 = 100 lots, one per city level.
    public static readonly (float BaseY, int Count, float Scale, float Haze)[] CityRows =
        [(1.4f, 34, 0.5f, 0.45f), (1.05f, 28, 0.62f, 0.3f), (0.7f, 22, 0.8f, 0.15f), (0.32f, 16, 1f, 0f)];
    public const float CityLeft = -3.45f, CityRight = 3.45f;

    // The marina: three piers out from the headland; boats moor along each pier's far side,
    // 17 + 17 + 16 = 50 berths, one per villa level.
    public static readonly (float Y, int Berths)[] Piers = [(-0.55f, 17), (-1.25f, 17), (-1.95f, 16)];
    public const float PierLeft = -1.95f, PierRight = 3.6f;
    public const float BerthLeft = -1.75f, BerthStep = 0.32f;
    public static readonly Vector2 Villa = new(-2.9f, -0.55f);
    public static readonly Vector2 Helipad = new(-2.75f, -1.75f);

    // The farm: 5 plots across in 3 rows; the middle row's middle plot is planted first, then outwards.
    public static readonly float[] PlotColumns = [-2.8f, -1.4f, 0f, 1.4f, 2.8f];
    public static readonly (float Y, float Scale)[] PlotRows = [(-2.95f, 0.88f), (-3.68f, 0.94f), (-4.42f, 1f)];

    // Decorations: clouds cross in two minutes, gulls wheel over the bay, a sailboat tacks across it,
    // and the villa's helicopter tours four points over the city now and then.
    public static readonly (float Y, float Scale, float Duration, float StartX)[] Clouds = [(3.6f, 0.8f, 110f, -1.5f), (2.9f, 0.55f, 150f, 2.1f)];
    public static readonly (float X, float Y, float Dx, float Sx, float Dy, float Sy)[] Gulls =
        [(0.6f, -0.2f, 1.3f, 6f, 0.25f, 2.2f), (-0.8f, -1.6f, -1.0f, 5f, 0.2f, 1.8f)];
    public static readonly (float X, float Y, float Offset, float Seconds) Sail = (0.6f, -2.25f, 2.6f, 18f);
    public static readonly Vector3[] HelicopterTour = [new(-1.5f, 2.6f, 0), new(1.8f, 3.1f, 0), new(2.6f, 1.9f, 0), new(-0.6f, 2.2f, 0)];

    /// <summary>The screen canvas (540 × 960) over the 7.2 × 12.8 design.</summary>
    public const float CanvasPerUnit = 75f;
}
