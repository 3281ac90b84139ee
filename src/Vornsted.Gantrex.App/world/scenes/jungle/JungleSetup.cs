using System.Numerics;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where everything stands in the jungle and how its decorations move. World units of the 7.2 × 12.8
/// design, y up; the top panel and its buttons cover y above 3.9, so nothing bought stands above it.
/// </summary>
public static class JungleSetup
{
    // The three sites run from the top of the clearing to the front: the well on the left under the
    // canopy, the trailer's rails coming out of the hill on the right, the pump at the front left.
    public static readonly Vector2 Well = new(-2.25f, 0.7f);
    public static readonly Vector2 WellCart = new(-0.95f, 0.3f);
    public static readonly Vector2 MineMouth = new(2.45f, 0.2f);
    public static readonly Vector2 Station = new(0.45f, -1.85f);
    public static readonly Vector2 Trailer = new(1.05f, -1.6f);
    public static readonly Vector2 Pump = new(-2.25f, -3.1f);
    public static readonly Vector2 PumpCart = new(-0.1f, -3.9f);
    public static readonly Vector2 Grove = new(2.2f, -4.35f);

    /// <summary>Each site's countdown and button stand this far above its cart.</summary>
    public const float UiAbove = 1.05f;

    /// <summary>The screen canvas (540 × 960) over the 7.2 × 12.8 design: 75 canvas units to a world unit.</summary>
    public const float CanvasPerUnit = 75f;
    /// <summary>The first-time hand's offset from the middle of a site's button, so its fingertip rests on it.</summary>
    public static readonly Vector2 HandNudge = new(30, -30);

    /// <summary>A site is tapped anywhere in this box around its cart and machine (centre offset from the cart, size).</summary>
    public static readonly (Vector2 Offset, Vector2 Size) WellTap = (new(-0.6f, 0.45f), new(2.4f, 1.6f));
    public static readonly (Vector2 Offset, Vector2 Size) TrailerTap = (new(0.4f, 0.5f), new(2.2f, 1.6f));
    public static readonly (Vector2 Offset, Vector2 Size) PumpTap = (new(-1.0f, 0.5f), new(3.0f, 1.7f));

    /// <summary>A collected diamond flies from its cart to the diamonds counter in this many seconds.</summary>
    public const float DiamondFlight = 1.0f;

    // Work clips: the well's winch turns once in 1.6 s, the pump's head knocks twice a second, the
    // mine's lamp blinks every 0.8 s; a finished run sparkles for 0.9 s.
    public const float WinchTurnSeconds = 1.6f;
    public const float PumpKnockSeconds = 0.5f;
    public const float LampBlinkSeconds = 0.8f;
    public const float FinishSeconds = 0.9f;

    // Clouds cross in two minutes; mist drifts along the foot of the canopy; two parrots loop about.
    public static readonly (float Y, float Scale, float Duration, float StartX)[] Clouds = [(3.9f, 0.7f, 120f, -1.0f), (3.3f, 0.5f, 160f, 2.0f)];
    public const float MistSpeed = 0.01f;
    public static readonly (float X, float Y, float Dx, float Sx, float Dy, float Sy)[] Parrots =
        [(-0.6f, 3.1f, 1.6f, 6f, 0.3f, 2.2f), (1.4f, 2.5f, -1.1f, 5f, 0.25f, 1.7f)];
    public static readonly (float X, float Y, float Dx, float Sx, float Dy, float Sy)[] Butterflies =
        [(1.7f, -3.7f, 0.35f, 2.4f, 0.18f, 0.9f), (2.7f, -3.9f, -0.3f, 2.0f, 0.2f, 1.1f)];

    /// <summary>Ferns and stones over the clearing (x, y, scale, mirrored), thicker towards the front.</summary>
    public static readonly (float X, float Y, float Scale, bool Flip)[] Ferns =
        [(-3.3f, 1.35f, 0.8f, false), (-0.1f, 1.5f, 0.6f, true), (3.3f, -1.1f, 0.9f, true), (-3.4f, -1.4f, 1.0f, false), (-1.3f, -2.1f, 0.8f, true), (3.3f, -3.0f, 1.1f, false), (1.0f, -5.6f, 1.3f, true), (-2.6f, -5.3f, 1.4f, false)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] Stones =
        [(-0.3f, -0.6f, 0.7f, false), (2.9f, -2.2f, 0.9f, true), (-3.0f, -4.3f, 1.1f, false), (1.5f, -5.0f, 0.8f, false)];
    /// <summary>Creepers hang from the canopy at the sides; big leaves reach in at the bottom corners.</summary>
    public static readonly (float X, float Y, float Scale)[] Vines = [(-3.45f, 3.9f, 1.0f), (-2.9f, 3.9f, 0.7f), (3.4f, 3.9f, 0.9f)];
    public static readonly (float X, float Y, float Scale, bool Flip)[] Leaves = [(-3.9f, -6.5f, 1.2f, false), (3.9f, -6.5f, 1.1f, true)];
}
