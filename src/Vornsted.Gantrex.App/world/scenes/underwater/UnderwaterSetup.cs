using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything on the sea floor stands. World units of the 7.2 × 12.8 design, y up; the top
/// panel covers y above 4.4, so nothing a player buys reaches up there except what rises to the surface,
/// and the oil tank's display covers the bottom-right corner (x above 1.4, y below -3), so nothing
/// bought stands there either.
/// </summary>
public static class UnderwaterSetup
{
    /// <summary>Far things take the water's colour.</summary>
    public static readonly Color Haze = new(190, 222, 240);
    /// <summary>The tower stands farthest back and takes the water's colour most.</summary>
    public static readonly Color DeepHaze = new(150, 200, 225);

    // Order rule: the backdrop is below -80; pictures sort by how near they stand (lower on the
    // screen = nearer = higher order). A picture that replaces another comes after it in this list,
    // so evaluating in list order leaves the replacement on top.
    public static readonly ScenePicture[] Pictures =
    [
        new(UNDERWATER_TOWER, nameof(UNDERWATER_TOWER), -2.75f, -1.0f, -60) { Scale = 0.85f, Tint = DeepHaze },
        new(UNDERWATER_PIPE, nameof(UNDERWATER_PIPE), -0.5f, -1.7f, -55),
        new(UNDERWATER_PIPE_FILTER, nameof(UNDERWATER_PIPE_FILTER), -0.5f, 0.5f, -54),
        new(NONE, UnderwaterPictures.Wreck, 1.85f, -1.25f, -58, UNDERWATER_BROKEN_SHIP) { Tint = Haze },
        new(UNDERWATER_BROKEN_SHIP, nameof(UNDERWATER_BROKEN_SHIP), 1.85f, -1.3f, -59) { Tint = Haze },
        new(UNDERWATER_STATION, nameof(UNDERWATER_STATION), 1.85f, -1.3f, -57, UNDERWATER_BROKEN_SHIP),
        new(UNDERWATER_PIPE_BATHYSCAPHE, nameof(UNDERWATER_PIPE_BATHYSCAPHE), 2.4f, -0.15f, -58),
        new(UNDERWATER_BATHYSCAPHE, nameof(UNDERWATER_BATHYSCAPHE), 2.45f, 1.85f, -56),
        new(UNDERWATER_ASSISTANT, nameof(UNDERWATER_ASSISTANT), -1.2f, 1.9f, -50),
        new(UNDERWATER_PUMP_PIPE, nameof(UNDERWATER_PUMP_PIPE), -0.5f, -1.7f, -48),
        new(UNDERWATER_PUMP, nameof(UNDERWATER_PUMP), 1.55f, -2.55f, -45),
        new(UNDERWATER_PUMP_FILTER, nameof(UNDERWATER_PUMP_FILTER), 2.55f, -2.65f, -44),
        new(UNDERWATER_PROTECTION, nameof(UNDERWATER_PROTECTION), 2.0f, -2.75f, -40),
        new(UNDERWATER_BARREL, nameof(UNDERWATER_BARREL), -2.2f, -3.45f, -38),
        new(UNDERWATER_ADDITIONAL_PUMP_PIPE, nameof(UNDERWATER_ADDITIONAL_PUMP_PIPE), -1.2f, -4.95f, -36),
        new(NONE, UnderwaterPictures.Boulders, -1.3f, -5.05f, -30, UNDERWATER_ROCKS),
        new(UNDERWATER_ROCKS, nameof(UNDERWATER_ROCKS), -1.3f, -5.05f, -34),
        new(UNDERWATER_ADDITIONAL_PUMP, nameof(UNDERWATER_ADDITIONAL_PUMP), -1.8f, -5.4f, -28),
        new(UNDERWATER_STORAGE, nameof(UNDERWATER_STORAGE), 0.35f, -4.75f, -32),
        new(UNDERWATER_ECOLOGY, nameof(UNDERWATER_ECOLOGY), -0.2f, -6.2f, -24),
    ];


    // Backdrop layers, farthest first, with how closely each follows the camera (1 = fixed to the view).
    public const float WaterFollow = 0.9f;
    public const float ReefsFollow = 0.6f;
    public const float FloorFollow = 0.3f;

    /// <summary>Kelp and corals dressing the floor: x, y, scale, flipped.</summary>
    public static readonly (float X, float Y, float Scale, bool Flip)[] Kelp =
        [(-3.35f, -2.1f, 0.9f, false), (-0.1f, -1.3f, 0.6f, true), (3.3f, -3.9f, 1.1f, true), (-3.4f, -6.0f, 1.3f, false), (0.5f, -0.95f, 0.5f, false)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] CoralFans =
        [(-3.0f, -1.2f, 0.6f, false), (3.35f, -1.5f, 0.7f, true), (-3.1f, -6.3f, 1.0f, false)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] CoralBalls =
        [(0.15f, -3.3f, 0.7f, false), (3.1f, -6.4f, 1.1f, true), (-2.9f, -4.6f, 0.8f, false)];
    public static readonly Vector2[] Starfish = [new(0.9f, -3.9f), new(-0.4f, -6.0f), new(1.7f, -6.2f)];

    // Living things. Jellyfish drift up and start again from where they were put; fish and the turtle
    // cross the view from left to right and come round again.
    public static readonly Vector2[] Jellyfish = [new(-2.3f, 1.4f), new(0.8f, 2.6f), new(3.0f, -0.2f)];
    public static readonly (float X, float Y, float Start, float Finish, float Seconds, float Scale)[] Fish =
        [(-1.6f, 3.1f, -5.8f, 5.2f, 28f, 0.9f), (1.9f, 0.4f, -7.4f, 5.6f, 40f, 0.7f), (-4.5f, -3.0f, -6.5f, 6.0f, 34f, 1.0f)];
    public static readonly (float X, float Y, float Start, float Finish, float Seconds, float Scale) Turtle = (-0.5f, 2.3f, -8f, 6f, 70f, 0.8f);
    /// <summary>The bathyscaphe bobs by this much over these seconds.</summary>
    public const float BathyscapheBob = 0.12f;
    public const float BathyscapheBobSeconds = 2.4f;
    /// <summary>The diver drifts left and right and up and down.</summary>
    public static readonly (float X, float XSeconds, float Y, float YSeconds) DiverDrift = (0.9f, 6f, 0.25f, 2.2f);
}
