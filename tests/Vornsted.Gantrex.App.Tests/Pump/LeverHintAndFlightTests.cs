/*
 * Steps a game host by hand and samples the lever's hint hand and the flying gem at chosen
 * moments, checking angle, sprite, scale and removal. The hint tests pass Hand objects to the
 * view, read the hand on show back from FingerHint, and end it with StopFingerAnim. The three
 * tests work on a HomeField of their own, and a removed object is recognised by comparing equal to
 * null.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Pump;

/// <summary>The hand that works the lever for the player, and the one-shot gem flight.</summary>
public class LeverHintAndFlightTests
{
    /// <summary>
    /// The object is handed over inactive, while the hand that the view then exposes as FingerHint
    /// must be active.
    /// </summary>
    private static GameObject Hand(string name, Sprite sprite)
    {
        var go = new GameObject(name);
        go.AddComponent<SpriteRenderer>().Sprite = sprite;
        go.SetActive(false);
        return go;
    }

    [Fact]
    public void TheSwipingHandTurnsDownAndBackSwappingItsFingerAndKeepsTheLeverFromTheMouse()
    {
        using var field = new HomeField();
        var view = field.View;
        var collider = field.Detector.GetComponent<BoxShape>()!;
        var on = Hand("finger_on", PrizeArt.HandUp);
        var off = Hand("finger_off", PrizeArt.HandDown);
        // Half a second is one way of the swing. The samples below fall at 0.45 s (still going
        // down, HandUp), 0.55 s (just turned, HandDown) and 1.05 s (a full round done, HandUp
        // again near the start angle).
        view.PlayFingerSwipeAnim(on, off, 0.5f);
        var hand = view.FingerHint!;
        Assert.False(collider.Enabled);
        Assert.True(hand.ActiveSelf);
        Assert.Same(field.Detector.Transform, hand.Transform.Parent);
        Assert.Equal(view._fingerPosition!.Position.X, hand.Transform.Position.X, 2);
        Assert.Equal(view.startAngleZ, hand.Transform.LocalRotation);

        var sprite = hand.GetComponent<SpriteRenderer>()!;
        field.Host.Advance(0.45f);
        Assert.Same(PrizeArt.HandUp, sprite.Sprite);
        field.Host.Advance(0.1f);
        Assert.Same(PrizeArt.HandDown, sprite.Sprite);
        // Just past the turn: on its way back from the lowest angle.
        Assert.InRange(hand.Transform.LocalRotation, (view.startAngleZ + view.endAngleZ) / 2, view.endAngleZ);
        field.Host.Advance(0.5f);
        Assert.Same(PrizeArt.HandUp, sprite.Sprite);
        Assert.InRange(hand.Transform.LocalRotation, view.startAngleZ, (view.startAngleZ + view.endAngleZ) / 2);

        // The mouse cannot work the lever meanwhile.
        field.Press(field.Detector.ActionDistance * 1.1f).Host.PointerUp();
        Assert.Equal(0.0, PlayerState.GetProductsCount());

        view.StopFingerAnim();
        // One frame passes before the checks, so the removal has taken effect when the hand is
        // compared with null.
        field.Host.Step();
        Assert.True(collider.Enabled);
        Assert.True(hand == null);
        field.Stroke();
        Assert.Equal(2.0, PlayerState.GetProductsCount());
    }

    [Fact]
    public void TheTurningHandLoopsBetweenItsAnglesAndASecondHintReplacesTheFirst()
    {
        using var field = new HomeField();
        var view = field.View;
        var pivot = Hand("pivot", PrizeArt.HandUp);
        view.PlayFingerAnim(pivot, pivot, pivot, 0.4f);
        var first = view.FingerHint!;
        view.PlayFingerAnim(pivot, pivot, pivot, 0.4f);
        var hand = view.FingerHint!;
        // Both hints were started without a frame between them; after this one only the second may
        // be left.
        field.Host.Step();
        Assert.True(first == null);
        // Inactive renderers are counted too, so a first hand that was merely hidden would fail
        // here.
        Assert.Single(field.Detector.GetComponentsInChildren<SpriteRenderer>(true));
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < 120; i++)
        {
            field.Host.Step();
            lowest = Math.Min(lowest, hand.Transform.LocalRotation);
            highest = Math.Max(highest, hand.Transform.LocalRotation);
        }
        // The outer 0.01 allows for rounding, the inner 2 for a frame that does not fall exactly
        // on a turning point.
        Assert.InRange(lowest, view.startAngleZ - 0.01f, view.startAngleZ + 2);
        Assert.InRange(highest, view.endAngleZ - 2, view.endAngleZ + 0.01f);
        view.StopFingerAnim();
        field.Host.Step();
        Assert.True(hand == null);
    }

    [Fact]
    public void AFlyingGemShrinksTurnsHalfARoundAndIsGoneOnArrival()
    {
        using var field = new HomeField();
        var go = new GameObject("flying_gem");
        go.AddComponent<SpriteRenderer>().Sprite = PrizeArt.Gem;
        var flight = go.AddComponent<FlyingDiamondAnim>();
        var start = new Vector3(-1, -2, 0);
        var end = new Vector3(2, 5, 0);
        flight.SetAnimation(start, end, 0.8f);
        Assert.Equal(start, go.Transform.Position);
        // 0.75 of 0.8 s is about 94% of the way. At an even pace that gives a turn of about 169
        // degrees, a scale of about 0.53 and under half a unit left to fly, all inside the ranges
        // below.
        field.Host.Advance(0.75f);
        Assert.True(go != null);
        Assert.InRange(go.Transform.LocalRotation, 150f, 180f);
        Assert.InRange(go.Transform.LocalScale.X, 0.5f, 0.6f);
        Assert.Equal(1f, go.Transform.LocalScale.Z);
        Assert.True(Vector3.Distance(end, go.Transform.Position) < 1f);
        field.Host.Advance(0.2f);
        Assert.True(go == null);
    }
}
