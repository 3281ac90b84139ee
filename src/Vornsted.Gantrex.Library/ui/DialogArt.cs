/*
 * Draws the round close button and the spinner ring in code, and passes panel and button faces on
 * to UiArt. Both drawings go through Bake, which looks the key up in a shared dictionary and runs
 * the drawing lambda only on a miss. Callers with equal keys therefore share one sprite.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>The dialogs' sprites, baked once per style with the art toolkit (panels and faces shared with the widgets).</summary>
public static class DialogArt
{
    private static readonly Dictionary<object, Sprite> Baked = new();

    public static Sprite Panel(PanelStyle style) => UiArt.PanelSprite(style);

    public static Sprite Button(ButtonStyle style) => UiArt.ButtonSprite(style);

    /// <summary>A round button face with a white cross.</summary>
    public static Sprite CloseButton(ButtonStyle style) => Bake(("close", style), () =>
    {
        // The radius is (64 - 8) / 2 = 28 around (32, 31); the lip sits 3 lower, so its rim shows
        // beneath the face.
        const int size = 64, margin = 4;
        var c = new ArtCanvas(size, size);
        float r = (size - 2 * margin) / 2f, cx = size / 2f, cy = size / 2f - 1;
        var lip = Shape.Circle(cx, cy + 3, r);
        var face = Shape.Circle(cx, cy, r - 1);
        c.DropShadow(lip, new Vector2(0, 2), 3, new Color(0, 0, 0, 90));
        c.FillShape(lip, Palette.Shade(style.Face, -0.45f));
        c.FillShape(face, Paint.Vertical(cy - r, cy + r, Palette.Shade(style.Face, 0.25f), Palette.Shade(style.Face, -0.12f)));
        c.OutlineInside(face, style.OutlineWidth, Palette.Shade(style.Face, -0.6f));
        float arm = r * 0.42f;
        var cross = Shape.Line(7f, new Vector2(cx - arm, cy - arm), new Vector2(cx + arm, cy + arm));
        var cross2 = Shape.Line(7f, new Vector2(cx + arm, cy - arm), new Vector2(cx - arm, cy + arm));
        // Both shadows go down before either white stroke, or the second shadow would darken the
        // first stroke.
        c.FillShape(cross.Offset(0, 2), new Color(0, 0, 0, 70));
        c.FillShape(cross2.Offset(0, 2), new Color(0, 0, 0, 70));
        c.FillShape(cross, Color.White);
        c.FillShape(cross2, Color.White);
        return c.ToSprite("dialog_close");
    });

    /// <summary>A ring of dots fading round, for the progress overlay's spinner.</summary>
    public static Sprite Spinner(Color color) => Bake(("spinner", color), () =>
    {
        const int size = 96, dots = 10;
        var c = new ArtCanvas(size, size);
        float ring = size * 0.36f, dot = size * 0.075f;
        for (int i = 0; i < dots; i++)
        {
            float a = i / (float)dots * MathF.Tau;
            // Opacity climbs from 0.25 at dot 0 to 1 at dot 9; dividing by dots - 1 makes the last
            // dot fully opaque.
            float k = 0.25f + 0.75f * i / (dots - 1);
            var at = new Vector2(size / 2f + MathF.Cos(a) * ring, size / 2f + MathF.Sin(a) * ring);
            c.FillShape(Shape.Circle(at.X, at.Y, dot * (0.7f + 0.3f * k)), color.WithAlpha(k));
        }
        return c.ToSprite("dialog_spinner");
    });

    private static Sprite Bake(object key, Func<Sprite> make)
    {
        lock (Baked)
        {
            // Drawing happens under the lock, so concurrent callers never bake a key twice; if
            // make throws, nothing is stored and the next call retries.
            if (!Baked.TryGetValue(key, out var sprite)) Baked[key] = sprite = make();
            return sprite;
        }
    }
}
