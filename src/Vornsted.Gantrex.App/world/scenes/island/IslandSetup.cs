using System.Numerics;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything on the island stands. World units of the 7.2 × 12.8 design, y up; the top panel
/// covers y above 4.4, so the hovering helicopter keeps below it.
/// </summary>
public static class IslandSetup
{
    // Order rule: sky and sea are below -90; pictures sort by how near they stand (lower on the screen
    // = nearer = higher order). A picture that replaces another comes after it in this list: the home
    // plot clears the wild bushes, and each house outgrows the smaller one before it. Every other
    // purchase stays in sight, as each of them pays its rent.
    public static readonly ScenePicture[] Pictures =
    [
        new(ISLAND_HELICOPTER_AREA, nameof(ISLAND_HELICOPTER_AREA), 2.55f, 1.35f, -70),
        new(ISLAND_HELICOPTER_ONE, nameof(ISLAND_HELICOPTER_ONE), 2.55f, 1.38f, -69) { Scale = 0.55f },
        new(NONE, IslandPictures.Bushes, 0f, 0.55f, -66, ISLAND_HOME_AREA),
        new(ISLAND_HOME_AREA, nameof(ISLAND_HOME_AREA), 0f, 0.5f, -67),
        new(ISLAND_HOME_ONE, nameof(ISLAND_HOME_ONE), 0f, 0.8f, -65),
        new(ISLAND_HOME_TWO, nameof(ISLAND_HOME_TWO), 0f, 0.8f, -65, ISLAND_HOME_ONE),
        new(ISLAND_HOME_THREE, nameof(ISLAND_HOME_THREE), 0f, 0.85f, -65, ISLAND_HOME_ONE, ISLAND_HOME_TWO),
        new(ISLAND_GOLF_COURSE, nameof(ISLAND_GOLF_COURSE), 2.05f, -1.15f, -61),
        new(ISLAND_PARKING, nameof(ISLAND_PARKING), -2.35f, -1.45f, -60),
        new(ISLAND_CAR_ONE, nameof(ISLAND_CAR_ONE), -3.15f, -1.2f, -58),
        new(ISLAND_CAR_TWO, nameof(ISLAND_CAR_TWO), -2.35f, -1.25f, -58),
        new(ISLAND_CAR_THREE, nameof(ISLAND_CAR_THREE), -1.55f, -1.3f, -58),
        new(ISLAND_GOLF_CAR_ONE, nameof(ISLAND_GOLF_CAR_ONE), 1.25f, -1.6f, -57),
        new(ISLAND_GOLF_CAR_TWO, nameof(ISLAND_GOLF_CAR_TWO), 2.95f, -1.5f, -57) { Flip = true },
        new(ISLAND_BEACH, nameof(ISLAND_BEACH), -2.1f, -4.05f, -45) { Scale = 1.2f },
        new(ISLAND_PIER, nameof(ISLAND_PIER), 2.35f, -3.55f, -42),
        new(ISLAND_YACHT_TWO, nameof(ISLAND_YACHT_TWO), 3.2f, -4.9f, -39),
        new(ISLAND_YACHT_ONE, nameof(ISLAND_YACHT_ONE), 1.5f, -5.35f, -38),
        new(ISLAND_YACHT_THREE, nameof(ISLAND_YACHT_THREE), -1.2f, -5.85f, -36),
        new(ISLAND_HELICOPTER_THREE, nameof(ISLAND_HELICOPTER_THREE), -1.9f, 3.35f, -14) { Scale = 0.8f },
        new(ISLAND_HELICOPTER_TWO, nameof(ISLAND_HELICOPTER_TWO), -3.0f, 3.8f, -12) { Scale = 0.6f, Flip = true },
    ];

    /// <summary>A helicopter's rotor stands this far above its middle (in the helicopter's own units).</summary>
    public const float RotorHeight = 0.3f;
    /// <summary>The second helicopter tours the island; the third hovers; yachts ride the swell.</summary>
    public const float TourLegSeconds = 5f;
    public static readonly (float X, float XSeconds, float Y, float YSeconds) Hover = (0.3f, 5f, 0.15f, 1.8f);
    public static readonly (float X, float XSeconds, float Y, float YSeconds) Swell = (0.05f, 4f, 0.03f, 1.6f);
    /// <summary>How strongly the yachts show in the water, and the water's colour they take.</summary>
    public const float ReflectionAlpha = 0.45f;
    public static readonly Color Water = new(31, 155, 208);

    /// <summary>Palms and bushes: x, y, scale, flipped.</summary>
    public static readonly (float X, float Y, float Scale, bool Flip)[] Palms =
        [(-3.45f, 1.9f, 1.0f, false), (3.55f, 0.0f, 0.9f, true), (-0.95f, -3.55f, 0.85f, false), (-3.7f, -2.7f, 1.1f, true), (0.95f, -3.35f, 0.8f, false), (-1.65f, 2.0f, 0.7f, false), (1.3f, 2.05f, 0.75f, true)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] Bushes =
        [(-3.2f, 0.0f, 0.9f, false), (3.35f, -2.5f, 1.0f, true), (0.85f, -2.4f, 0.8f, false), (-0.5f, -2.65f, 0.9f, true), (-1.2f, -0.45f, 0.7f, false)];

    /// <summary>The sea's glints drift this much of their texture a second.</summary>
    public static readonly Vector2 SparkleSpeed = new(0.01f, 0.004f);
    // Clouds and a far sail cross to the right (y, scale, seconds to cross, start x); gulls wheel about.
    public static readonly (float Y, float Scale, float Duration, float StartX)[] Clouds = [(4.0f, 0.9f, 90f, -1.2f), (3.55f, 0.6f, 120f, 2.4f)];
    public static readonly (float Y, float Scale, float Duration, float StartX) Sail = (IslandArt.Horizon - 0.05f, 0.6f, 150f, -1.5f);
    public static readonly (float X, float Y, float Dx, float Sx, float Dy, float Sy)[] Gulls =
        [(0.4f, 3.7f, 1.2f, 7f, 0.3f, 2.5f), (1.6f, 4.0f, -0.9f, 6f, 0.25f, 2.1f)];
}
