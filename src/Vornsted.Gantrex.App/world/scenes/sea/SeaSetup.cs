using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things float on the open sea and how its decorations move (design x −3.6 to 3.6, y −6.4 to
/// 6.4; the top panel covers y above 4.4).
/// </summary>
public static class SeaSetup
{
    // The sea meets the sky a little above the middle; far things sit just below it, small.
    public const float Horizon = 1.3f;

    public static readonly Vector2 Buoy = new(-1.0f, -1.3f);
    public static readonly Vector2 Platform = new(-1.0f, -1.3f);
    public static readonly Vector2 FarPlatform = new(2.3f, 0.95f);
    public static readonly Vector2 Tanker = new(1.4f, -3.4f);
    public static readonly Vector2 FarTanker = new(-2.4f, 0.7f);
    public static readonly Vector2 Lab = new(2.5f, -0.9f);
    public static readonly Vector2 Converter = new(-2.3f, -4.3f);
    public static readonly Vector2 Dolphins = new(0.6f, 0.2f);
    public static readonly Vector2 AssistantBoat = new(2.6f, -5.3f);
    public static readonly Vector3 Helicopter = new(3f, 0, -2);

    // The swell scrolls slowly sideways: a whole tile every 40 s near, every 80 s far.
    public static readonly Vector2 NearSwell = new(0.025f, 0f);
    public static readonly Vector2 FarSwell = new(-0.0125f, 0f);

    // Reflections show at a third of the picture's strength.
    public const float ReflectionAlpha = 0.35f;

    // The helicopter takes 5 s a leg; the assistant's boat 14 s each way; a sailing boat far out 30 s.
    public const float HelicopterLeg = 5f;
    public const float AssistantTrip = 14f;
    public const float SailTrip = 30f;
    public const float YachtTrip = 16f;

    // A gull circles over the platform once in 9 s.
    public const float GullTurnSeconds = 9f;
    public const float GullRadius = 1.1f;
}
