/*
 * Shows a completed combo as an object that looks after itself. Build makes the template with a
 * flash and a particle burst, and ComboProgressBar places a copy at the pump's drop position. The
 * copy's first frame starts both effects and books its own removal, so the caller keeps no
 * reference.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A full combo bar, seen at the pump: a flash and a burst of sparkles around the gem; gone after a second and a half.</summary>
public sealed class ComboBurst : Behaviour
{
    /// <summary>
    /// Outlasts the longest sparkle (1.4 seconds) and the flash's fade (0.9); raise it if either
    /// grows, or they are cut off.
    /// </summary>
    public const float Lifetime = 1.6f;

    public ParticleBurst? _sparks;
    public SpriteRenderer? _flash;

    public static readonly Template Default = new("combo_burst", Build);

    protected override void OnFirstFrame()
    {
        _sparks?.Play();
        if (_flash != null)
        {
            _flash.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
            // Growth ends at 0.6 seconds and the fade at 0.9, so the last third of the fade plays
            // at full size.
            _flash.Transform.TweenScale(new Vector3(3.4f, 3.4f, 1), 0.6f);
            _flash.TweenFade(0f, 0.9f);
        }
        Destroy(GameObject, Lifetime);
    }

    private static GameObject Build()
    {
        var root = new GameObject("combo_burst");
        var flash = GameObject.Create("flash", root.Transform).AddComponent<SpriteRenderer>();
        flash.Sprite = ComboBarArt.Flash;
        flash.SortingOrder = 45;
        var sparks = GameObject.Create("sparks", root.Transform).AddComponent<ParticleBurst>();
        sparks.Sprite = ComboBarArt.Spark;
        sparks.BurstCount = 40;
        sparks.StartSpeedMin = 1.6f;
        sparks.StartSpeedMax = 4.2f;
        sparks.StartSize = 0.5f;
        sparks.EndSizeScale = 0.3f;
        sparks.Gravity = new Vector2(0, -3f);
        sparks.LifetimeMin = 0.8f;
        sparks.LifetimeMax = 1.4f;
        sparks.SpinMax = 360f;
        // One above the flash, so the sparkles are drawn over it.
        sparks.SortingOrder = 46;
        var burst = root.AddComponent<ComboBurst>();
        burst._sparks = sparks;
        burst._flash = flash;
        return root;
    }
}
