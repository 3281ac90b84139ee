using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// An orthographic 2D camera looking down -z: its position is the centre of the view, its
/// orthographic size the half-height in world units. It draws into the letterboxed game area.
/// </summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> Active = new();

    /// <summary>Half of the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = new(49, 77, 121);

    /// <summary>The camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            for (int i = 0; i < Active.Count; i++)
            {
                var c = Active[i];
                if (c.GameObject.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>The window rectangle this camera draws into.</summary>
    public RectF PixelRect => GameViewport.Area;

    /// <summary>Width over height of the view.</summary>
    public float Aspect { get { var r = PixelRect; return r.Height <= 0 ? 1f : r.Width / r.Height; } }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit { get { var r = PixelRect; return r.Height / (2f * MathF.Max(1e-5f, OrthographicSize)); } }

    /// <summary>The visible world rectangle.</summary>
    public RectF WorldView
    {
        get
        {
            var p = Transform.Position;
            float h = OrthographicSize, w = h * Aspect;
            return new RectF(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    public Vector2 WorldToScreen(Vector2 world)
    {
        var r = PixelRect;
        var p = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector2(r.X + r.Width / 2f + (world.X - p.X) * ppu, r.Y + r.Height / 2f - (world.Y - p.Y) * ppu);
    }

    /// <summary>A window pixel to the world plane at the camera's z.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var r = PixelRect;
        var p = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3(p.X + (screen.X - r.X - r.Width / 2f) / ppu, p.Y - (screen.Y - r.Y - r.Height / 2f) / ppu, 0f);
    }

    /// <summary>Affine map from world to window pixels used for drawing.</summary>
    internal Matrix3x2 WorldToScreenMatrix()
    {
        var r = PixelRect;
        var p = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Matrix3x2(ppu, 0, 0, -ppu, r.X + r.Width / 2f - p.X * ppu, r.Y + r.Height / 2f + p.Y * ppu);
    }

    protected override void OnEnable()
    {
        EngineSystems.Install(World.Current);
        Active.Add(this);
    }
    protected override void OnDisable() => Active.Remove(this);
}
