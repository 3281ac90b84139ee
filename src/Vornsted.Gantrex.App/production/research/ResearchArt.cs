using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The laboratory's pictures: each research is a drawing on blueprint paper, its pump or barrel traced
/// in white lines from the catalogue picture (edges of its shape and of its shading). Baked on first use.
/// </summary>
public static class ResearchArt
{
    public const int Size = 160;

    public static readonly Color Paper = Palette.Hex("#2466B5");
    public static readonly Color PaperDeep = Palette.Hex("#163F78");
    private static readonly Color Chalk = Palette.Hex("#EAF4FF");
    private static readonly Lazy<Texture> PlainPump = new(() => PumpArt.Preview(MachineType.NORMAL).Texture);

    /// <summary>The drawing of a research's kind.</summary>
    public static Sprite Preview(Research research) => BakedSprites.Get("research_" + research.Type, () => Bake(research));

    /// <summary>The same drawing, of the research that unlocks a kind (the catalogue's locked rows).</summary>
    public static Sprite Preview(ResearchType type) => Preview(ResearchesContainer.Get(type));

    private static Sprite Bake(Research research)
    {
        var c = new ArtCanvas(Size, Size);
        var sheet = Shape.RoundedRect(4, 4, Size - 8, Size - 8, 12);
        c.DropShadow(sheet, new Vector2(0, 3), 4, new Color(0, 0, 0, 90));
        c.FillShape(sheet, Paint.Vertical(4, Size - 4, Palette.Shade(Paper, 0.12f), PaperDeep));
        var grid = new Color(190, 220, 255, 40);
        for (float v = 16; v < Size - 8; v += 16)
        {
            c.FillShape(Shape.Rect(v, 6, 1, Size - 12).Intersect(sheet), grid);
            c.FillShape(Shape.Rect(6, v, Size - 12, 1).Intersect(sheet), grid);
        }
        // A drawing is lines only: every pump is traced from the plain pump's picture (its colours would not show).
        var source = research.MachineType != MachineType.NONE
            ? PlainPump.Value
            : ContainerArt.Barrel(research.HomeContainerType).Sprite.Texture;
        float fit = Size - 34;
        float scale = fit / MathF.Max(source.Width, source.Height);
        int w = Math.Max(1, (int)(source.Width * scale)), h = Math.Max(1, (int)(source.Height * scale));
        var trace = Trace(source, w, h);
        if (research.MachineType == MachineType.NORMAL_DOUBLE)
        {
            // A twin: two pumps side by side, a little smaller.
            float k = 0.78f;
            c.DrawTexture(trace, new RectF(4, (Size - h * k) / 2f + 8, w * k, h * k));
            c.DrawTexture(trace, new RectF(Size - w * k - 4, (Size - h * k) / 2f + 8, w * k, h * k));
        }
        else c.DrawTexture(trace, new RectF((Size - w) / 2f, (Size - h) / 2f + 2, w, h));
        // A pump's drawing carries its kind's mark, stamped in the corner.
        if (research.MachineType != MachineType.NONE && ContainerArt.EmblemOf((HomeContainerType)(int)research.MachineType) is { } emblem)
        {
            var stamp = Shape.Circle(Size - 30, 30, 19);
            c.FillShape(stamp, PaperDeep.WithAlpha(0.85f));
            c.StrokeShape(stamp, 2, Chalk.WithAlpha(0.8f));
            var icon = Resources.LoadTexture("icons/" + emblem);
            c.DrawTexture(Trace(icon, 30, 30), new RectF(Size - 45, 15, 30, 30));
        }
        // Dimension marks along the bottom and the left, as on a working drawing.
        var mark = Chalk.WithAlpha(0.55f);
        c.FillShape(Shape.Rect(22, Size - 18, Size - 44, 1.5f), mark);
        c.FillShape(Shape.Rect(22, Size - 22, 1.5f, 9), mark);
        c.FillShape(Shape.Rect(Size - 23.5f, Size - 22, 1.5f, 9), mark);
        c.FillShape(Shape.Rect(14, 22, 1.5f, Size - 44), mark);
        c.OutlineInside(sheet, 2, Palette.Shade(PaperDeep, -0.35f));
        return c.ToSprite("research_" + research.Type);
    }

    // White lines where the picture's outline or shading changes, a faint wash inside.
    private static Texture Trace(Texture source, int w, int h)
    {
        var small = new ArtCanvas(w, h);
        small.DrawTexture(source, small.Bounds);
        var alpha = new float[w * h];
        var light = new float[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = small.Get(x, y);
                alpha[y * w + x] = p.A;
                light[y * w + x] = p.R * 0.3f + p.G * 0.59f + p.B * 0.11f;
            }
        float At(float[] a, int x, int y) => a[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)];
        var px = new Color[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float ax = At(alpha, x + 1, y) - At(alpha, x - 1, y), ay = At(alpha, x, y + 1) - At(alpha, x, y - 1);
                float lx = At(light, x + 1, y) - At(light, x - 1, y), ly = At(light, x, y + 1) - At(light, x, y - 1);
                float outline = MathF.Sqrt(ax * ax + ay * ay) * 1.4f;
                float shading = MathF.Sqrt(lx * lx + ly * ly) * 2.2f * alpha[y * w + x];
                float a = Math.Clamp(MathF.Max(outline, shading) + alpha[y * w + x] * 0.14f, 0f, 1f);
                px[y * w + x] = Chalk.WithAlpha(a);
            }
        return new Texture("research_trace", w, h, px);
    }
}
