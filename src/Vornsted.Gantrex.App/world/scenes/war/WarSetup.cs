using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things stand on the contested oil field and how its decorations move (design x −3.6 to 3.6,
/// y −6.4 to 6.4; the top panel covers y above 4.4).
/// </summary>
public static class WarSetup
{
    // A low horizon under a smoky sky: the ruins of a town stand on it.
    public const float Horizon = 1.0f;

    public static readonly Vector2 Wreck = new(-0.3f, -2.3f);
    public static readonly Vector2 Pump = new(-0.3f, -2.3f);
    public static readonly Vector2 Dozer = new(-2.3f, -0.7f);
    public static readonly Vector2 Tower = new(2.5f, -0.6f);
    public static readonly Vector2 Storage = new(2.2f, -3.2f);
    public static readonly Vector2 LightTank = new(-2.3f, -3.6f);
    public static readonly Vector2 HeavyTank = new(1.6f, -5.2f);
    public static readonly Vector2 Squad = new(-1.6f, -5.0f);
    public static readonly Vector2 Assistant = new(0.95f, -3.3f);

    // Jets cross high from left to right, 4 s a pass, every 9 s back the other way.
    public static readonly Vector2 JetStart = new(-5.5f, 3.6f);
    public static readonly Vector2 JetEnd = new(5.5f, 2.7f);
    public const float JetPass = 4f;
    public const float JetPause = 9f;

    // A patrol helicopter tours the field, 6 s a leg.
    public const float PatrolLeg = 6f;
}
