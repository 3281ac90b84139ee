/*
 * Throws bursts of droplets and rings, taking each from a stack of finished ones and creating a
 * new object only when that stack is empty. A droplet or ring runs itself once played and calls
 * Return when done, which makes it available for the next burst. The stacks have no limit, so the
 * objects kept grow to the largest number in flight at once.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Small flying oil droplets: a gush out of the nozzle on every stroke and a splash where a drop meets
/// the pond. Droplets are reused.
/// </summary>
public sealed class OilSpray : Behaviour
{
    public Sprite? DropletSprite;
    public Sprite? RippleSprite;
    public string SortingLayer = SortingLayers.Default;
    public int SortingOrder = 40;

    private readonly Stack<OilDroplet> _free = new();
    private readonly Stack<OilRipple> _freeRipples = new();

    /// <summary>Droplets out of a nozzle, upwards in a cone.</summary>
    public void Gush(Vector3 at, int count = 12)
    {
        for (int i = 0; i < count; i++)
        {
            // 90 degrees is straight up, so this is a cone of 30 degrees to either side.
            float angle = GameRandom.Range(60f, 120f) * (MathF.PI / 180f);
            float speed = GameRandom.Range(2.2f, 4.2f);
            Emit(at, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed, GameRandom.Range(0.1f, 0.2f), GameRandom.Range(0.45f, 0.8f));
        }
    }

    /// <summary>A crown of droplets and a spreading ring where something hits the oil.</summary>
    public void Splash(Vector3 at, int count = 7)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = GameRandom.Range(35f, 145f) * (MathF.PI / 180f);
            float speed = GameRandom.Range(0.9f, 2.0f);
            // Only the sideways part is multiplied by 1.3, which makes the crown wider and flatter
            // than the gush.
            Emit(at, new Vector2(MathF.Cos(angle) * 1.3f, MathF.Sin(angle)) * speed, GameRandom.Range(0.08f, 0.15f), GameRandom.Range(0.3f, 0.5f));
        }
        if (RippleSprite is null) return;
        var ripple = _freeRipples.Count > 0 ? _freeRipples.Pop() : NewRipple();
        ripple.Play(at);
    }

    private void Emit(Vector3 at, Vector2 velocity, float size, float life)
    {
        // Without a sprite nothing is taken from the stack, so a burst simply shows no droplets.
        if (DropletSprite is null) return;
        var d = _free.Count > 0 ? _free.Pop() : NewDroplet();
        d.Play(at, velocity, size, life);
    }

    private OilDroplet NewDroplet()
    {
        var go = GameObject.Create("droplet", Transform);
        var sr = go.AddComponent<SpriteRenderer>();
        // Sprite and sorting are set only on creation; changing the spray's fields later leaves
        // reused droplets as they were.
        sr.Sprite = DropletSprite;
        sr.SortingLayerName = SortingLayer;
        sr.SortingOrder = SortingOrder;
        var d = go.AddComponent<OilDroplet>();
        d.Spray = this;
        return d;
    }

    private OilRipple NewRipple()
    {
        var go = GameObject.Create("ripple", Transform);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = RippleSprite;
        sr.SortingLayerName = SortingLayer;
        // One below the droplets, so they are drawn over the ring.
        sr.SortingOrder = SortingOrder - 1;
        var r = go.AddComponent<OilRipple>();
        r.Spray = this;
        return r;
    }

    /// <summary>
    /// Expects a droplet that is already hidden, returned once per flight; a second push would let
    /// two bursts play the same object.
    /// </summary>
    internal void Return(OilDroplet d) => _free.Push(d);
    internal void Return(OilRipple r) => _freeRipples.Push(r);

    /// <summary>
    /// Rings are children of the same transform, so the component check keeps them out of the
    /// count.
    /// </summary>
    public int ActiveDroplets => Transform.Children.Count(c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<OilDroplet>() is not null);
}
