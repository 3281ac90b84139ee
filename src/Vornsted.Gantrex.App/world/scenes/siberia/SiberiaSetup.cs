using System.Numerics;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything in the taiga stands. World units of the 7.2 × 12.8 design, y up; the top panel
/// covers y above 4.4 and the oil tank's display the bottom-right corner (x above 1.4, y below -3),
/// so nothing bought stands there.
/// </summary>
public static class SiberiaSetup
{
    /// <summary>Far things take the winter air's colour.</summary>
    public static readonly Color Haze = new(205, 222, 238);

    // Order rule: the backdrop is below -80; pictures sort by how near they stand (lower on the
    // screen = nearer = higher order). A picture that replaces another comes after it in this list.
    // The old house gives way to the storage, the forest to the factory and the big tank.
    public static readonly ScenePicture[] Pictures =
    [
        new(SIBERIA_TOWER_2, nameof(SIBERIA_TOWER_2), -0.6f, 1.0f, -66) { Tint = Haze },
        new(SIBERIA_STANDS, nameof(SIBERIA_STANDS), 0f, 0.15f, -64),
        new(SIBERIA_PIPELINE, nameof(SIBERIA_PIPELINE), 0f, 0.15f, -63),
        new(NONE, SiberiaPictures.House, -2.2f, -0.4f, -60, SIBERIA_REMOVE_HOUSE),
        new(SIBERIA_REMOVE_HOUSE, nameof(SIBERIA_REMOVE_HOUSE), -2.2f, -0.4f, -61),
        new(SIBERIA_PIPE_STORAGE, nameof(SIBERIA_PIPE_STORAGE), -1.1f, -0.15f, -59),
        new(SIBERIA_STORAGE, nameof(SIBERIA_STORAGE), -1.9f, -0.45f, -58, SIBERIA_REMOVE_HOUSE),
        new(SIBERIA_TOWER_1, nameof(SIBERIA_TOWER_1), 2.5f, -0.9f, -56),
        new(SIBERIA_BARREL, nameof(SIBERIA_BARREL), -2.4f, -2.3f, -50),
        new(SIBERIA_PUMP_PIPE, nameof(SIBERIA_PUMP_PIPE), -0.35f, -2.25f, -49),
        new(SIBERIA_PUMP, nameof(SIBERIA_PUMP), 1.3f, -2.7f, -48) { Scale = PumpScale },
        new(SIBERIA_ASSISTANT, nameof(SIBERIA_ASSISTANT), -1.0f, -3.05f, -46),
        new(SIBERIA_ECOLOGY, nameof(SIBERIA_ECOLOGY), 3.0f, -2.75f, -47) { Flip = true },
        new(NONE, SiberiaPictures.Forest, -1.6f, -5.0f, -30, SIBERIA_REMOVE_FOREST),
        new(SIBERIA_REMOVE_FOREST, nameof(SIBERIA_REMOVE_FOREST), -1.6f, -5.0f, -31),
        new(SIBERIA_FACTORY, nameof(SIBERIA_FACTORY), -2.0f, -5.35f, -28, SIBERIA_REMOVE_FOREST),
        new(SIBERIA_ADDITIONAL_STORAGE, nameof(SIBERIA_ADDITIONAL_STORAGE), 0.05f, -5.75f, -26),
        new(SIBERIA_ADDITIONAL_PUMP, nameof(SIBERIA_ADDITIONAL_PUMP), 0.3f, -4.15f, -40),
    ];

    /// <summary>The first pump jack is the big one.</summary>
    public const float PumpScale = 1.15f;


    /// <summary>Firs and drifts dressing the snowfield: x, y, scale, flipped.</summary>
    public static readonly (float X, float Y, float Scale, bool Flip)[] Firs =
        [(-3.55f, -1.9f, 1.0f, false), (3.65f, -1.5f, 0.85f, true), (-3.6f, -6.4f, 1.3f, false), (3.55f, -6.3f, 1.2f, true)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] SmallFirs =
        [(3.3f, 0.75f, 1f, false), (-3.75f, 0.55f, 1.1f, true), (1.4f, 1.05f, 0.7f, false), (-3.2f, -3.6f, 1.2f, true)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] Drifts =
        [(-0.8f, -1.55f, 1f, false), (2.0f, -4.0f, 1.3f, true), (-3.0f, -3.8f, 1.1f, false), (0.6f, -6.6f, 1.6f, false), (1.8f, -1.2f, 0.8f, true)];

    /// <summary>Two layers of snow falling at different speeds (texture offset per second) and sizes.</summary>
    public static readonly (Vector2 Speed, float Scale, float Alpha, int Order)[] Snow =
        [(new(0.004f, -0.035f), 0.7f, 0.7f, -70), (new(-0.006f, -0.06f), 1.15f, 0.9f, -5)];

    // Grey clouds crossing slowly (y, scale, seconds to cross, where each starts); crows on the desert's rounds.
    public static readonly (float Y, float Scale, float Duration, float StartX)[] Clouds =
        [(3.9f, 0.9f, 110f, -2.0f), (2.7f, 0.65f, 150f, 1.6f)];
    public static readonly Color CloudLight = new(250, 252, 255, 235);
    public static readonly Color CloudShade = new(205, 218, 232, 220);
    public static readonly Color Crow = new(46, 53, 64);
}
