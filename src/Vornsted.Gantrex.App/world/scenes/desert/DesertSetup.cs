using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things stand in the desert and how its decorations move. The design is 7.2 units wide
/// (x −3.6 to 3.6) and 12.8 tall (y −6.4 to 6.4); the top panel covers y above 4.4, so nothing bought
/// stands above it.
/// </summary>
public static class DesertSetup
{
    // The dunes meet the sky a little above the middle of the screen, leaving the lower half for the field.
    public const float Horizon = 1.2f;

    // Upgrade pictures: x, y of each foot, far ones small and high, near ones big and low.
    public static readonly Vector2 Palace = new(-1.9f, 1.0f);
    public static readonly Vector2 Refinery = new(1.9f, 0.75f);
    public static readonly Vector2 Tower = new(2.55f, -0.75f);
    public static readonly Vector2 Pipeline = new(-3.9f, -1.0f);
    public static readonly Vector2 Oasis = new(-2.35f, -0.55f);
    public static readonly Vector2 Pump = new(-0.2f, -2.4f);
    public static readonly Vector2 Storage = new(2.25f, -3.0f);
    public static readonly Vector2 Camp = new(-2.1f, -4.2f);
    public static readonly Vector2 Assistant = new(1.05f, -3.35f);

    // Stones and dry grass scattered over the field, thicker towards the front (x, y, scale, mirrored).
    public static readonly (float X, float Y, float Scale, bool Flip)[] Rocks =
    {
        (-3.1f, -1.6f, 0.6f, false), (0.9f, -5.2f, 1.2f, true), (-1.2f, -5.8f, 0.9f, false), (3.1f, -4.6f, 0.8f, false),
    };
    public static readonly (float X, float Y, float Scale, bool Flip)[] Tufts =
    {
        (-3.3f, -5.1f, 1.2f, false), (2.6f, -5.6f, 1.1f, true), (-0.8f, -4.4f, 0.8f, false), (3.2f, -1.5f, 0.6f, true), (-2.9f, -2.9f, 0.7f, false),
    };

    // Clouds cross in a minute and a half or more; two of them, at different heights and speeds.
    public static readonly (float Y, float Scale, float Duration, float StartX)[] Clouds =
    {
        (3.6f, 0.8f, 95f, -1.5f),
        (2.5f, 0.6f, 130f, 2.2f),
    };

    // A faint band of blown sand drifts left along the horizon; two copies make it endless.
    public const float HazeSpeed = -0.18f;
    public const float HazeY = Horizon - 0.3f;
}
