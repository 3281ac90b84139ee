using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The plain world of a location that has no painting of its own yet: its sky and ground in its
/// colours with rolling hills between, and a wooden sign. Painted once per location, at low resolution.
/// </summary>
public static class PlaceholderArt
{
    /// <summary>Pixels a world unit: gradients need no more.</summary>
    private const float Ppu = 24f;
    /// <summary>The painted area in world units: the 7.2 wide view with room to spare on tall screens.</summary>
    public const float Width = 9f, Height = 18f;
    /// <summary>Where the ground meets the hills, in world units above the middle of the view.</summary>
    public const float Horizon = -1.2f;

    public static readonly Color Wood = Palette.Hex("#9A6534");

    public static Sprite Backdrop(LocationSkin skin, LocationType type)
        => BakedSprites.Get($"placeholder_{type}", () => PaintBackdrop(skin, $"placeholder_{type}", (int)type));

    public static Sprite SignBoard => BakedSprites.Get("placeholder_sign", () => NineSliceArt.Panel("placeholder_sign",
        new PanelStyle(Palette.Shade(Wood, 0.18f), Palette.Shade(Wood, -0.12f), Radius: 14, OutlineWidth: 4, Outline: Palette.Shade(Wood, -0.55f),
            ShadowBlur: 8, ShadowOffsetY: 6, HighlightAlpha: 0.2f)));

    public static Sprite SignPost => BakedSprites.Get("placeholder_post", () =>
    {
        var c = new ArtCanvas(40, 200);
        var post = Shape.RoundedRect(8, 0, 24, 200, 6);
        c.DropShadow(post, new Vector2(3, 0), 4, new Color(0, 0, 0, 70));
        c.FillShape(post, Paint.Linear(new Vector2(8, 0), new Vector2(32, 0), Palette.Shade(Wood, -0.1f), Palette.Shade(Wood, -0.4f)));
        c.OutlineInside(post, 3, Palette.Shade(Wood, -0.6f));
        return c.ToSprite("placeholder_post");
    });

    public static Sprite Glow => BakedSprites.Get("placeholder_glow", () => NineSliceArt.SoftDot("placeholder_glow", 128, new Color(255, 255, 255, 160)));

    private static Sprite PaintBackdrop(LocationSkin skin, string name, int seed)
    {
        int w = (int)(Width * Ppu), h = (int)(Height * Ppu);
        float horizon = (Height / 2 - Horizon) * Ppu; // pixels from the top
        var c = new ArtCanvas(w, h);
        var skyTop = Palette.Shade(skin.Sky, -0.25f);
        var skyLow = Palette.Shade(skin.Sky, 0.35f);
        c.Fill(Paint.Vertical(0, horizon, (0f, skyTop), (0.6f, skin.Sky), (1f, skyLow)));
        var sun = new Vector2(w * 0.74f, horizon * 0.32f);
        c.FillShape(Shape.Circle(sun.X, sun.Y, 90), Paint.Radial(sun, 90, new Color(255, 250, 225, 150), new Color(255, 250, 225, 0)));
        c.FillShape(Shape.Circle(sun.X, sun.Y, 14), new Color(255, 252, 238, 235));

        // Each location's hills roll differently: two waves whose phase follows the location.
        Shape Hills(float baseY, float amp, float step)
        {
            var pts = new List<Vector2> { new(0, h) };
            for (float x = 0; x <= w + step; x += step / 4)
                pts.Add(new Vector2(x, baseY - amp * (0.5f + 0.3f * MathF.Sin(x / step + seed * 1.7f) + 0.2f * MathF.Sin(x / step * 2.3f + seed))));
            pts.Add(new Vector2(w, h));
            return Shape.Polygon(pts.ToArray());
        }
        var far = Color.Lerp(skyLow, skin.Ground, 0.45f);
        c.FillShape(Hills(horizon + 4, 46, 34), Paint.Vertical(horizon - 50, horizon + 10, Palette.Shade(far, 0.12f), far));
        var near = Color.Lerp(skin.Ground, skyLow, 0.2f);
        c.FillShape(Hills(horizon + 8, 22, 26), near);

        var ground = Shape.Rect(0, horizon, w, h - horizon);
        c.FillShape(ground, Paint.Vertical(horizon, h, (0f, Palette.Shade(skin.Ground, 0.1f)), (0.5f, skin.Ground), (1f, Palette.Shade(skin.Ground, -0.35f))));
        c.FillShape(Shape.Rect(0, horizon, w, 3), Palette.Shade(skin.Ground, 0.3f), 0.6f);
        c.Noise(0.06f, 6f, seed, new RectF(0, horizon, w, h - horizon));
        // A shadowed patch where the sign stands.
        c.FillShape(Shape.Ellipse(w / 2f, horizon + 1.9f * Ppu, 1.7f * Ppu, 0.35f * Ppu), new Color(0, 0, 0, 60));
        return c.ToSprite(name, pixelsPerUnit: Ppu);
    }
}
