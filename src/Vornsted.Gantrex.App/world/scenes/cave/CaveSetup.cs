using System.Numerics;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything in the cavern stands. World units of the 7.2 × 12.8 design, y up; the top panel
/// covers y above 4.4, where only the shaft, the pipe's chains and the vault reach, and the oil tank's
/// display the bottom-right corner (x above 1.4, y below -3), so the rails lead off to the left.
/// </summary>
public static class CaveSetup
{
    // Order rule: the backdrop is below -80; pictures sort by how near they stand (lower on the
    // screen = nearer = higher order). A picture that replaces another comes after it in this list:
    // the rope ladder gives way to the timbered shaft, the timber to the steel lift; the rubble in
    // the tunnel to the railway; the torches to the generator's lights.
    public static readonly ScenePicture[] Pictures =
    [
        new(NONE, CavePictures.Ladder, -2.5f, -1.35f, -70, CAVE_BALK),
        new(CAVE_BALK, nameof(CAVE_BALK), -2.5f, -1.35f, -69),
        new(CAVE_CABIN, nameof(CAVE_CABIN), -2.5f, -1.35f, -68, CAVE_BALK)
        {
            Parts = [new(CavePictures.Cage, -2.5f, -1.3f, -67)],
        },
        new(CAVE_HANGING_PIPE, nameof(CAVE_HANGING_PIPE), 0f, 0f, -72),
        new(CAVE_VENTS, nameof(CAVE_VENTS), 2.85f, 2.3f, -71)
        {
            Parts = [new(CavePictures.Fan, 2.85f, 2.3f, -70, 0.72f)],
        },
        new(NONE, CavePictures.Torches, 0f, 0.6f, -70, CAVE_GENERATOR),
        new(CAVE_GENERATOR, nameof(CAVE_GENERATOR), -1.2f, -2.75f, -50)
        {
            Parts = [new(CavePictures.Garland, 0f, 0f, -66)],
        },
        new(CAVE_BARRIER, nameof(CAVE_BARRIER), 0f, -1.32f, -62),
        new(CAVE_PUMP, nameof(CAVE_PUMP), 0.7f, -1.55f, -60),
        new(CAVE_GROUND_PIPE, nameof(CAVE_GROUND_PIPE), 0f, 0f, -56),
        new(CAVE_BARREL, nameof(CAVE_BARREL), 2.45f, -2.9f, -52),
        new(CAVE_SIGN, nameof(CAVE_SIGN), 0.15f, -3.0f, -51),
        new(NONE, CavePictures.Rubble, -3.35f, -3.75f, -47, CAVE_RAILWAY) { Flip = true },
        new(CAVE_RAILWAY, nameof(CAVE_RAILWAY), 0f, -3.75f, -46) { Flip = true },
        new(CAVE_TROLLEY, nameof(CAVE_TROLLEY), -2.1f, -3.66f, -44),
        new(CAVE_CRANE, nameof(CAVE_CRANE), -1.85f, -5.1f, -36)
        {
            Parts = [new(CavePictures.Hook, -0.65f, -3.28f, -37)],
        },
        new(CAVE_ROUND_STORAGE, nameof(CAVE_ROUND_STORAGE), 0.55f, -5.85f, -30),
        new(CAVE_BARRELS, nameof(CAVE_BARRELS), -0.85f, -6.2f, -29),
        new(CAVE_SMALL_PUMP, nameof(CAVE_SMALL_PUMP), -2.85f, -5.95f, -28),
    ];


    // The lift rides up the shaft and back; the trolley runs along the rails and back; the fan turns.
    public const float CageRise = 3.6f;
    public const float CageSeconds = 5f;
    public const float TrolleyRun = 3.0f;
    public const float TrolleySeconds = 6.5f;
    public const float FanTurnSeconds = 0.9f;

    /// <summary>The lake's light drifts this much of its texture a second.</summary>
    public static readonly Vector2 ShimmerSpeed = new(0.015f, 0f);
    public const float ShimmerAlpha = 0.7f;

    /// <summary>Crystal clusters: x, y, scale, teal (else violet), mirrored in the lake (on its far shore).</summary>
    public static readonly (float X, float Y, float Scale, bool Teal, bool Mirrored)[] Crystals =
        [(-1.5f, -0.36f, 0.75f, true, true), (2.1f, -0.32f, 0.85f, false, true), (-3.2f, 1.5f, 0.5f, false, false), (3.15f, -0.95f, 0.6f, true, false), (-0.4f, 3.5f, 0.45f, true, false)];
    public static readonly Color LakeTint = new(15, 42, 51);

    /// <summary>Bats hanging about under the vault: x, y, and their drift (x offset, seconds, y offset, seconds).</summary>
    public static readonly (float X, float Y, float Dx, float Sx, float Dy, float Sy)[] Bats =
        [(-0.9f, 3.7f, 0.6f, 2.6f, 0.2f, 1.3f), (2.0f, 3.35f, -0.5f, 3.1f, 0.25f, 1.1f)];
}
