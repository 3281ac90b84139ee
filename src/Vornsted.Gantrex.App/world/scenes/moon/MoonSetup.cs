using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where things stand on the moon and how its decorations move (design x −3.6 to 3.6, y −6.4 to 6.4;
/// the top panel covers y above 4.4).
/// </summary>
public static class MoonSetup
{
    // The grey plain rises to a near horizon; the Earth hangs over it, under the panel's edge.
    public const float Horizon = 0.9f;
    public static readonly Vector2 Earth = new(-2.0f, 3.2f);

    public static readonly Vector2 Flag = new(-0.2f, -1.9f);
    public static readonly Vector2 Station = new(-1.6f, -0.6f);
    public static readonly Vector2 Command = new(1.0f, 0.6f);
    public static readonly Vector2 Factory = new(2.4f, -0.4f);
    public static readonly Vector2 Pump = new(-0.2f, -2.5f);
    public static readonly Vector2 Storage = new(2.25f, -3.0f);
    public static readonly Vector2 Rover = new(-2.4f, -4.2f);
    public static readonly Vector2 Worker = new(1.0f, -3.4f);
    public static readonly Vector2 Owner = new(-2.2f, 0.9f);
    public static readonly Vector2 Assistant = new(0.4f, -5.0f);

    // The rover trundles 1.4 units back and forth in 7 s.
    public const float RoverRange = 1.4f;
    public const float RoverTrip = 7f;

    // A rocket crosses high over the plain every 12 s, 5 s a pass.
    public static readonly Vector2 RocketFrom = new(-5f, 2.2f);
    public static readonly Vector2 RocketTo = new(5f, 3.8f);
    public const float RocketPass = 5f;
    public const float RocketPause = 12f;

    // A satellite circles slowly near the Earth, once in 40 s.
    public const float SatelliteRadius = 0.9f;
    public const float SatelliteTurn = 40f;
}
