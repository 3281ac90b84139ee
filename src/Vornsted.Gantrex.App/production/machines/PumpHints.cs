using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The hands that show how a pump is worked (and that work it during automatic pumping), above every pump part.</summary>
public static class PumpHints
{
    public const int SortingOrder = 40;

    /// <summary>
    /// Where the lever's hands turn about, in the lever's touch area: turning from 51 to 92 degrees carries a
    /// hand at <see cref="LeverHandOffset"/> from the grip at rest down to the grip pulled down, so the hand
    /// rides the lever's own arc.
    /// </summary>
    public static readonly Vector2 LeverHandPivot = new(3.56f, -0.27f);
    public static readonly Vector2 LeverHandOffset = new(-0.68f, 2.94f);
    /// <summary>The hand's own turn on its arm: at the arm's first angle the finger points straight down.</summary>
    public const float LeverHandTurn = 129f;

    public static readonly Template FingerOn = new("finger_on", () => Hand("finger_on", PrizeArt.HandUp));
    public static readonly Template FingerOff = new("finger_off", () => Hand("finger_off", PrizeArt.HandDown));
    /// <summary>A hand on the lever's arc, pointing or pressing.</summary>
    public static readonly Template LeverOn = new("lever_finger_on", () => Arm("lever_finger_on", PrizeArt.HandUp));
    public static readonly Template LeverOff = new("lever_finger_off", () => Arm("lever_finger_off", PrizeArt.HandDown));

    private static GameObject Hand(string name, Sprite sprite)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = SortingOrder;
        return go;
    }

    private static GameObject Arm(string name, Sprite sprite)
    {
        var pivot = new GameObject(name);
        var hand = Hand("hand", sprite);
        hand.Transform.SetParent(pivot.Transform, false);
        hand.Transform.LocalPosition = new Vector3(LeverHandOffset, 0);
        hand.Transform.LocalRotation = LeverHandTurn;
        return pivot;
    }
}
