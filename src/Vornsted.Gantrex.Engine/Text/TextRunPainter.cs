using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Draws laid-out runs inside a rectangle of a label's own space (y up), for the canvas label and the
/// world label alike, so both look the same at the same size on screen.
/// </summary>
internal static class TextRunPainter
{
    public static void Draw(RenderContext ctx, in Matrix3x2 toScreen, RectF r, List<TextLayoutRun> runs, Color baseColor, Material? material,
        float alpha, Typeface regular, Typeface bold, in TextEffects fx)
    {
        if (runs.Count == 0) return;
        if (material is not null) baseColor *= material.Color;
        // Size on screen follows the element's scale; rotation follows its x axis.
        float scaleY = MathF.Sqrt(toScreen.M21 * toScreen.M21 + toScreen.M22 * toScreen.M22);
        // Backends turn text counter-clockwise on screen (y down), the opposite sense of the x axis angle.
        float rotation = -MathF.Atan2(toScreen.M12, toScreen.M11) * (180f / MathF.PI);
        var look = new Look(r, material, scaleY, rotation, regular, bold);
        // Outline and shadow fade with the text, so a label faded out leaves no ghost edge behind.
        float effectAlpha = alpha * baseColor.Alpha;
        if (fx.Shadow) Pass(ctx, toScreen, runs, look, fx.ShadowDistance, fx.ShadowColor, effectAlpha, true);
        if (fx.Outline)
        {
            var d = fx.OutlineDistance;
            Pass(ctx, toScreen, runs, look, new Vector2(d.X, d.Y), fx.OutlineColor, effectAlpha, true);
            Pass(ctx, toScreen, runs, look, new Vector2(-d.X, d.Y), fx.OutlineColor, effectAlpha, true);
            Pass(ctx, toScreen, runs, look, new Vector2(d.X, -d.Y), fx.OutlineColor, effectAlpha, true);
            Pass(ctx, toScreen, runs, look, new Vector2(-d.X, -d.Y), fx.OutlineColor, effectAlpha, true);
        }
        Pass(ctx, toScreen, runs, look, Vector2.Zero, baseColor, alpha, false);
    }

    private readonly record struct Look(RectF Rect, Material? Material, float ScaleY, float Rotation, Typeface Regular, Typeface Bold);

    private static void Pass(RenderContext ctx, in Matrix3x2 toScreen, List<TextLayoutRun> runs, in Look look, Vector2 offset, Color color,
        float alpha, bool effect)
    {
        var fontBackend = ctx.FontBackend;
        var r = look.Rect;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var c = effect ? color : (run.HasColor ? run.Color : color);
            if (!effect && run.HasColor) c = c.WithAlpha(c.Alpha * color.Alpha);
            c = c.MultiplyAlpha(alpha);
            if (c.A == 0) continue;
            var topLeft = new Vector2(r.X + run.X + offset.X, r.YMax - run.Top + offset.Y);
            if (run.Sprite is not null)
            {
                if (effect) continue;
                var rect = new RectF(topLeft.X, topLeft.Y - run.Height, run.Width, run.Height);
                var tint = run.HasColor ? c : Color.White.MultiplyAlpha(color.Alpha * alpha);
                ctx.DrawRect(run.Sprite.Texture, toScreen, rect, RenderContext.SpriteUv(run.Sprite), tint, look.Material);
                continue;
            }
            var font = run.Bold ? look.Bold : look.Regular;
            var screen = Vector2.Transform(topLeft, toScreen);
            float size = run.EmSize * look.ScaleY;
            ctx.SetGrayscale(0f);
            if (fontBackend is not null) fontBackend.DrawText(font, run.Text, screen, size, c, look.Rotation);
            else ctx.Backend.DrawText(run.Text, screen, size, c, look.Rotation);
        }
    }
}
