/*
 * Starts 100 endless animations, one per sprite, cycling through five kinds so that each kind gets
 * twenty. Nothing here updates them afterwards: they run as the host steps its frames. With the
 * scene option, the sprites-and-UI case is built first and the tweens run on top of its load.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// 100 endlessly running tweens of every common kind: yoyo moves, scale pulses, fades, incremental
/// turns and looping sequences; optionally on top of the sprites-and-UI scene.
/// </summary>
public sealed class TweensCase(bool withScene) : IBenchCase
{
    public string Name => withScene ? "scene + 100 tweens" : "100 tweens";

    public void Build(HeadlessHost host)
    {
        if (withScene) new SpritesAndUiCase().Build(host);
        var sprite = new Sprite("dot", new Texture("dot", 8, 8, Enumerable.Repeat(Color.White, 64).ToArray()));
        for (int i = 0; i < 100; i++)
        {
            var go = new GameObject($"tweened{i}");
            // Integer division makes a ten by ten grid from -5 to 4 on both axes; index 37 lands
            // at (2, -2). It must be set before the tweens, whose targets are worked out from the
            // position.
            go.Transform.LocalPosition = new Vector3(i % 10 - 5, i / 10 - 5, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            var t = go.Transform;
            // Seven durations from 0.5 to 1.1 seconds, so the loops do not all turn round on the
            // same frame.
            float d = 0.5f + i % 7 * 0.1f;
            switch (i % 5)
            {
                case 0: t.TweenMoveY(t.Position.Y + 1f, d).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.TweenScale(1.2f, d).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo); break;
                case 2: sr.TweenFade(0.2f, d).SetLoops(-1, LoopType.Yoyo); break;
                case 3: t.TweenLocalRotate(360f, d).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental); break;
                default:
                    // Moves out while shrinking, waits, then moves back while growing, 2d + 0.1
                    // seconds in all, or 1.9 for index 4. The return target is the x read while
                    // building, so each loop ends where it began.
                    Tween.Sequence()
                        .Append(t.TweenMoveX(t.Position.X + 0.5f, d).SetEase(Ease.OutCubic))
                        .Join(t.TweenScale(0.8f, d))
                        .AppendInterval(0.1f)
                        .Append(t.TweenMoveX(t.Position.X, d).SetEase(Ease.InCubic))
                        .Join(t.TweenScale(1f, d))
                        .SetLoops(-1);
                    break;
            }
        }
    }
}
