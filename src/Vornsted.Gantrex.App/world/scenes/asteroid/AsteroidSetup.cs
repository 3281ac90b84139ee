using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things stand on the asteroid and how its decorations move (design x −3.6 to 3.6, y −6.4 to
/// 6.4; the top panel covers y above 4.4).
/// </summary>
public static class AsteroidSetup
{
    // A curved rocky horizon low on the screen: the asteroid is small, space is big.
    public const float Horizon = 0.6f;
    public static readonly Vector2 Planet = new(2.0f, 3.0f);

    public static readonly Vector2 Beacon = new(-0.2f, -2.0f);
    public static readonly Vector2 Robot = new(-0.2f, -2.2f);
    public static readonly Vector2 Pump = new(-0.4f, -2.6f);
    public static readonly Vector2 BarrelPad = new(2.3f, -3.2f);
    public static readonly Vector2 Pipe = new(-3.9f, -0.7f);
    public static readonly Vector2 Locator = new(-2.6f, -0.3f);
    public static readonly Vector2 RocketStation = new(2.4f, -0.6f);
    public static readonly Vector2 Ship1 = new(-2.2f, 2.2f);
    public static readonly Vector2 Ship2 = new(0.6f, 3.0f);
    public static readonly Vector2 Ship3 = new(-0.4f, 1.4f);
    public static readonly Vector2 Assistant = new(0.9f, -4.6f);
    public static readonly Vector2 Robot2 = new(-2.4f, -4.4f);

    // The barrel hovers 0.15 over its pad, up and back in 1.6 s; the ships bob more slowly.
    public const float BarrelHover = 0.15f, BarrelHoverSeconds = 1.6f;
    public const float ShipBob = 0.2f, ShipBobSeconds = 2.4f;

    // Lava bubbles in the cracks of the ground, each on its own random rhythm.
    public static readonly Vector2[] Bubbles = { new(-2.9f, -1.6f), new(1.4f, -1.4f), new(-1.4f, -5.6f), new(2.9f, -5.2f) };

    // Meteors arc over the sky: they wait 3 to 30 s, then pass in 6 s between heights 1.6 and 4.
    public const float MeteorMinDelay = 3f, MeteorMinY = 1.6f, MeteorMaxY = 4f, MeteorHop = 0.8f, MeteorPass = 6f;

    // The rocket lifts 2.5 units in 3 s, hangs 2 s and settles back in 3 s, once each time it shows.
    public const float RocketLift = 2.5f, RocketLiftSeconds = 3f, RocketHang = 2f, RocketMinDelay = 1f;
}
