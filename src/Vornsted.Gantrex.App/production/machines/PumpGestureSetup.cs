namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// How each of the other pump kinds turns a gesture into strokes.
///
/// The rule: a player working any gesture strokes about as often as on the lever, some 1.5 strokes a second
/// (<see cref="HomePumpSetup"/>), so a kind earns by its catalogue multiplier and by the effort it saves,
/// never by a hidden speed. The less a kind asks of the player, the slower it strokes:
/// - tap: one stroke per click, as fast as the player clicks (the most effort);
/// - shake: at most one stroke per 0.4 s however hard the shaking (2.5 a second at the very most, and a
///   desktop shake burst, `S` or a quick wiggle of the mouse, lasts 0.2 s: about 1.5 a second in practice);
/// - hold: the first stroke after half a second held, then one each 0.6 s (1.7 a second, a finger resting);
/// - automatic: one stroke a second with no effort at all;
/// - two levers: like the lever, both pulled at once (double pumps drop two drops and twice the oil).
/// The shake threshold is on the vertical change of the acceleration against its slow average, in g:
/// a desktop shake burst swings it by about 4.5, a phone at rest by 0, a phone carried about by under 1.
/// </summary>
public static class PumpGestureSetup
{
    // Shake.
    public const float ShakeDropDelay = 0.4f;
    public const float ShakeAnimDuration = 0.15f;
    /// <summary>In g; the view compares against its square, as the gesture reading does.</summary>
    public const float ShakeThreshold = 1.5f;
    public const float AccelerometerUpdateInterval = 1f / 60f;
    public const float LowPassKernelWidthInSeconds = 1f;

    // Tap: the press plays down and up again in this time; every click strokes, also meanwhile.
    public const float TapPressSeconds = 0.06f;

    // Hold.
    public const float HoldExtractionDelay = 0.5f;
    public const float HoldExtractionSpeed = 0.6f;
    public const float HoldAnimDuration = 0.15f;

    // Automatic.
    public const float AutoExtractionSpeed = 1f;
    public const float AutoAnimDuration = 0.5f;

    // Two levers: the lever's drag length and spring-back; the hands turn between these angles.
    public const float TwoLeverActionDistance = HomePumpSetup.ActionDistance;
    public const float TwoLeverRestoreSpeed = HomePumpSetup.RestoreSpeed;
    public const float TwoLeverHintStartAngle = -20f;
    public const float TwoLeverHintEndAngle = 10f;

    /// <summary>The tutorial hand's half-cycle on every pump.</summary>
    public const float HintSeconds = 0.5f;
}
