using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Tweens of a transform's placement. Each is bound to the transform and starts at once.</summary>
public static class TransformTweens
{
    private static Tweener Make(Transform t, TweenProperty p, Vector4 end, float duration)
        => Tween.Run(new Tweener(p, t, end, duration));

    private static Vector4 F(float v) => new(v, 0, 0, 0);

    /// <summary>Moves to a world position.</summary>
    public static Tweener TweenMove(this Transform t, Vector3 to, float duration) => Make(t, TweenProperty.Position, new Vector4(to, 0), duration);
    public static Tweener TweenMoveX(this Transform t, float to, float duration) => Make(t, TweenProperty.PositionX, F(to), duration);
    public static Tweener TweenMoveY(this Transform t, float to, float duration) => Make(t, TweenProperty.PositionY, F(to), duration);
    public static Tweener TweenMoveZ(this Transform t, float to, float duration) => Make(t, TweenProperty.PositionZ, F(to), duration);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tweener TweenLocalMove(this Transform t, Vector3 to, float duration) => Make(t, TweenProperty.LocalPosition, new Vector4(to, 0), duration);
    public static Tweener TweenLocalMoveX(this Transform t, float to, float duration) => Make(t, TweenProperty.LocalPositionX, F(to), duration);
    public static Tweener TweenLocalMoveY(this Transform t, float to, float duration) => Make(t, TweenProperty.LocalPositionY, F(to), duration);
    public static Tweener TweenLocalMoveZ(this Transform t, float to, float duration) => Make(t, TweenProperty.LocalPositionZ, F(to), duration);

    /// <summary>Turns to a world rotation about z in degrees (no wrapping: 0 to 360 is a full turn).</summary>
    public static Tweener TweenRotate(this Transform t, float degrees, float duration) => Make(t, TweenProperty.Rotation, F(degrees), duration);
    public static Tweener TweenLocalRotate(this Transform t, float degrees, float duration) => Make(t, TweenProperty.LocalRotation, F(degrees), duration);

    public static Tweener TweenScale(this Transform t, Vector3 to, float duration) => Make(t, TweenProperty.Scale, new Vector4(to, 0), duration);
    /// <summary>Scales uniformly on all three axes.</summary>
    public static Tweener TweenScale(this Transform t, float to, float duration) => Make(t, TweenProperty.Scale, new Vector4(to, to, to, 0), duration);
    public static Tweener TweenScaleX(this Transform t, float to, float duration) => Make(t, TweenProperty.ScaleX, F(to), duration);
    public static Tweener TweenScaleY(this Transform t, float to, float duration) => Make(t, TweenProperty.ScaleY, F(to), duration);

    /// <summary>Hops to a world position: <paramref name="jumps"/> arcs of <paramref name="power"/> height.</summary>
    public static JumpTween TweenJump(this Transform t, Vector3 to, float power, int jumps, float duration)
        => Tween.Run(new JumpTween(t, to, power, jumps, duration, local: false));

    public static JumpTween TweenLocalJump(this Transform t, Vector3 to, float power, int jumps, float duration)
        => Tween.Run(new JumpTween(t, to, power, jumps, duration, local: true));

    /// <summary>Shakes the local position by up to <paramref name="strength"/> units, <paramref name="vibrato"/> times a second.</summary>
    public static ShakeTween TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Tween.Run(new ShakeTween(t, ShakeKind.Position, duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut));

    public static ShakeTween TweenShakePosition(this Transform t, float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Tween.Run(new ShakeTween(t, ShakeKind.Position, duration, new Vector3(strength, 0), vibrato, randomness, fadeOut));

    public static ShakeTween TweenShakeScale(this Transform t, float duration, float strength = 0.2f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Tween.Run(new ShakeTween(t, ShakeKind.Scale, duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut));

    /// <summary>Shakes the local rotation by up to <paramref name="degrees"/> either way.</summary>
    public static ShakeTween TweenShakeRotation(this Transform t, float duration, float degrees = 15f, int vibrato = 10, bool fadeOut = true)
        => Tween.Run(new ShakeTween(t, ShakeKind.Rotation, duration, new Vector3(degrees, 0, 0), vibrato, 0f, fadeOut));

    /// <summary>Moves along a Catmull-Rom path through the world waypoints, at even speed.</summary>
    public static PathTween TweenPath(this Transform t, Vector3[] waypoints, float duration, bool closed = false)
        => Tween.Run(new PathTween(t, waypoints, duration, closed, local: false));

    public static PathTween TweenLocalPath(this Transform t, Vector3[] waypoints, float duration, bool closed = false)
        => Tween.Run(new PathTween(t, waypoints, duration, closed, local: true));

    /// <summary>Kills the tweens bound to this transform's object or its components.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tween.KillOf(t.GameObject, complete);

    public static int KillTweens(this GameObject go, bool complete = false) => Tween.KillOf(go, complete);
}
