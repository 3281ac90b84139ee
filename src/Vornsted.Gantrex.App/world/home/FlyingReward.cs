/*
 * Builds the bird in code when the template's factory runs, stacking body, wing and ruby in that
 * sorting order and handing the ruby to the FlyController that steers it.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>The flying reward's template: the bird with its pouch, a flapping wing, a box to tap and the ruby it brings.</summary>
public static class FlyingReward
{
    public static readonly Template Template = new("FlyingReward", () =>
    {
        var go = new GameObject("FlyingReward");
        go.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var body = go.AddComponent<SpriteRenderer>();
        body.Sprite = HomeFlyArt.Bird;
        body.SortingOrder = 40;
        var wing = Locations.SceneryBuilder.Part(go.Transform, "wing", HomeFlyArt.Wing, 0.02f, 0.02f, 41);
        // The vertical scale passes through zero to -0.7 and back within 0.4 s, so the wing flips
        // over and returns.
        var flap = new AnimationClip("flap", loop: true).Curve("", AnimProperty.ScaleY, AnimationCurve.Smooth((0f, 1f), (0.2f, -0.7f), (0.4f, 1f)));
        wing.GameObject.AddComponent<ClipAnimation>().AddClip(flap).SetAnimation(0, flap, true);
        var ruby = Locations.SceneryBuilder.Part(go.Transform, "ruby", HudIcons.Rubies, 0.01f, -0.4f, 42);
        // Dividing by the longer side makes that side 0.45 in the bird's own space, whatever the
        // icon's size.
        float size = 0.45f / MathF.Max(HudIcons.Rubies.WorldSize.X, HudIcons.Rubies.WorldSize.Y);
        ruby.Transform.LocalScale = new Vector3(size, size, 1);
        var box = go.AddComponent<BoxShape>();
        box.PassThrough = true;
        box.Size = new Vector2(1.3f, 1.1f);
        box.Offset = new Vector2(0, -0.1f);
        var fly = go.AddComponent<FlyController>();
        // The controller hides the ruby on its first frame and shows it once paid.
        fly._diamond = ruby.GameObject;
        return go;
    });
}
