using System.Numerics;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything on the red planet stands. World units of the 7.2 × 12.8 design, y up; the top
/// panel covers y above 4.1 (its buttons), so the satellites keep below it and the shuttle only passes
/// behind it; the oil tank's display covers the bottom-right corner (x above 1.4, y below -3).
/// </summary>
public static class MarsSetup
{
    /// <summary>Far things take the dust's colour.</summary>
    public static readonly Color Haze = new(245, 205, 185);

    // Order rule: the sky is below -95, the ground below -80; pictures sort by how near they stand
    // (lower on the screen = nearer = higher order). A picture that replaces another comes after it:
    // the lander takes the survey flag's place, each greenhouse outgrows the smaller one before it.
    public static readonly ScenePicture[] Pictures =
    [
        new(MARS_SATELLITE1, nameof(MARS_SATELLITE1), -1.9f, 3.2f, -94) { Scale = 0.75f },
        new(MARS_SATELLITE2, nameof(MARS_SATELLITE2), 1.5f, 3.5f, -94) { Scale = 0.7f },
        new(MARS_PLATFORM, nameof(MARS_PLATFORM), -0.35f, 0.25f, -76) { Scale = FarScale, Tint = Haze },
        new(MARS_SHUTTLE, nameof(MARS_SHUTTLE), -0.35f, 0.25f + 0.25f * FarScale, -75) { Scale = FarScale, Tint = Haze },
        new(MARS_TUNNELS, nameof(MARS_TUNNELS), 0f, -1.55f, -66),
        new(MARS_ANTENNA, nameof(MARS_ANTENNA), 2.85f, -0.8f, -65),
        new(MARS_HOUSE, nameof(MARS_HOUSE), 0.8f, -1.25f, -63),
        new(NONE, MarsPictures.Flag, -1.9f, -1.45f, -62, MARS_MODULE),
        new(MARS_MODULE, nameof(MARS_MODULE), -1.9f, -1.45f, -62),
        new(MARS_ADDITIONAL_BARREL_1, nameof(MARS_ADDITIONAL_BARREL_1), 3.15f, -2.55f, -56),
        new(MARS_ADDITIONAL_PUMP_1, nameof(MARS_ADDITIONAL_PUMP_1), -0.3f, -2.95f, -53)
        {
            Scale = 0.9f,
            Parts = [new(MarsPictures.PumpBeam, -0.3f, -2.95f + OilKit.PumpBearingY * 0.9f, -52, 0.9f)],
        },
        new(MARS_PUMP, nameof(MARS_PUMP), -2.35f, -3.7f, -50),
        new(MARS_ASSISTANT, nameof(MARS_ASSISTANT), 0.95f, -3.3f, -49),
        new(MARS_BARREL, nameof(MARS_BARREL), 2.3f, -2.95f, -48),
        new(MARS_ROVER, nameof(MARS_ROVER), 0.5f, -4.25f, -44),
        new(MARS_TREE1, nameof(MARS_TREE1), -0.4f, -5.75f, -36),
        new(MARS_TREE2, nameof(MARS_TREE2), -0.4f, -5.75f, -36, MARS_TREE1),
        new(MARS_TREE3, nameof(MARS_TREE3), -0.4f, -5.75f, -36, MARS_TREE1, MARS_TREE2),
        new(MARS_ADDITIONAL_BARREL_2, nameof(MARS_ADDITIONAL_BARREL_2), -2.5f, -4.8f, -40),
        new(MARS_ADDITIONAL_PUMP_2, nameof(MARS_ADDITIONAL_PUMP_2), -2.45f, -6.05f, -30)
        {
            Scale = 0.95f,
            Parts = [new(MarsPictures.PumpBeam, -2.45f, -6.05f + OilKit.PumpBearingY * 0.95f, -29, 0.95f)],
        },
    ];

    /// <summary>The launch pad and shuttle stand far off, smaller.</summary>
    public const float FarScale = 0.7f;


    // The shuttle lifts off a little after it appears (or the scene opens), climbs out of sight behind
    // the top panel, waits there and settles back on its pad.
    public const float ShuttleMinDelay = 1.5f;
    public const float ShuttleClimb = 5.5f;
    public const float ShuttleSeconds = 3.5f;
    public const float ShuttleWait = 2.5f;

    /// <summary>The rover drives this far and back; the astronaut and satellites drift.</summary>
    public const float RoverRun = -1.3f;
    public const float RoverSeconds = 9f;
    public static readonly (float X, float XSeconds, float Y, float YSeconds) SatelliteDrift = (0.5f, 9f, 0.15f, 4f);
    public static readonly (float X, float XSeconds, float Y, float YSeconds) AstronautDrift = (-0.35f, 5f, 0.03f, 0.6f);

    /// <summary>Boulders: x, y, scale, flipped.</summary>
    public static readonly (float X, float Y, float Scale, bool Flip)[] Boulders =
        [(-3.2f, -1.2f, 0.7f, false), (3.3f, -4.4f, 0.9f, true), (-1.0f, -6.5f, 1.2f, false), (1.5f, -0.5f, 0.5f, true), (-3.3f, -4.3f, 0.8f, false)];

    // Dust drifting low over the plain (y, scale, seconds to cross, start x); meteors hopping across
    // the sky from off the left edge now and then.
    public static readonly (float Y, float Scale, float Duration, float StartX)[] Dust = [(1.4f, 1.1f, 120f, -1.0f), (2.2f, 0.8f, 160f, 2.0f)];
    public static readonly (float MinDelay, float MinY, float MaxY, float Hop, float Seconds)[] Meteors = [(3f, 2.6f, 4.2f, 0.8f, 3.2f), (12f, 2.4f, 3.8f, 0.6f, 4f)];
    public const float MeteorStartX = -5f;
}
