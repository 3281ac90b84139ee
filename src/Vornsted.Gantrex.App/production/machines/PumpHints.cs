using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The hands that show how a pump is worked (and that work it during automatic pumping), above every pump part.</summary>
public static class PumpHints
{
    public const int SortingOrder = 40;

    public static readonly Template FingerOn = new("finger_on", () => Hand("finger_on", PrizeArt.HandUp));
    public static readonly Template FingerOff = new("finger_off", () => Hand("finger_off", PrizeArt.HandDown));
    /// <summary>The hand that turns on the lever while the pump works by itself.</summary>
    public static readonly Template FingerOnPivot = new("finger_on_pivot", () => Hand("finger_on_pivot", PrizeArt.HandUp));

    private static GameObject Hand(string name, Sprite sprite)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = SortingOrder;
        return go;
    }
}
