using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything stands in the tax office. World units of the 7.2 × 12.8 design, y up; the top
/// panel covers y above 4.1.
/// </summary>
public static class TaxSetup
{
    /// <summary>The counter's marble top; the wall is above it, the counter's front and the floor below.</summary>
    public const float CounterTop = 0.45f;
    public const float CounterFoot = -1.6f;

    /// <summary>The three teller windows over the counter, shuttered: VIP clients have nothing to pay at them.</summary>
    public static readonly float[] Windows = [-2.3f, 0f, 2.3f];
    public const float WindowFoot = 0.5f;
    public static readonly Vector2 WindowSize = new(1.6f, 2.15f);

    public static readonly Vector2 Plaque = new(0f, 3.45f);
    // The posters hang between the windows, under the lamps (the panel's buttons cover the wall's corners).
    public static readonly Vector2 ShopPoster = new(-1.15f, 1.65f);
    public static readonly Vector2 VipPoster = new(1.15f, 1.65f);
    public const float PosterScale = 0.72f;
    public static readonly Vector2 CashBox = new(0f, CounterTop);
    public static readonly Vector2 DiamondDesk = new(-2.05f, -3.7f);
    public static readonly Vector2 BribeTable = new(2.2f, -4.0f);
    public static readonly Vector2[] Plants = [new(-3.2f, -1.75f), new(3.25f, -1.75f)];
    public static readonly Vector2 Notice = new(0f, -0.75f);

    /// <summary>The screen canvas (540 × 960) over the 7.2 × 12.8 design.</summary>
    public const float CanvasPerUnit = 75f;
}
