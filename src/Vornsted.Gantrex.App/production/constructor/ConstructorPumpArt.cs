using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Each premium pump's assembly picture: the pump (two of them for a twin) from the pump art on a
/// blueprint plate, cut into fifteen square parts in grid order (three across and five down for a
/// single pump, five across and three down for a twin), so a grid that shows each held part in its
/// place assembles the pump. The picture is baked once, on first use; the parts are regions of it.
/// </summary>
public static class ConstructorPumpArt
{
    /// <summary>The side of one part in pixels.</summary>
    public const int Cell = 128;

    public static (int Columns, int Rows) Grid(ConstructorHandsType hands)
        => hands == ConstructorHandsType.ONE_HANDED ? (3, 5) : (5, 3);

    /// <summary>The whole picture, every part in place.</summary>
    public static Sprite Picture(ConstructorType type) => BakedSprites.Get("constructor_picture_" + type, () => Bake(type));

    /// <summary>The part at grid position <paramref name="index"/> (left to right, top to bottom).</summary>
    public static Sprite Part(ConstructorType type, int index)
    {
        var (columns, _) = Grid(ConstructorUtils.GetHandsType(type));
        var picture = Picture(type);
        int col = index % columns, row = index / columns;
        return new Sprite($"constructor_{type}_part_{index:00}", picture.Texture, new RectF(col * Cell, row * Cell, Cell, Cell));
    }

    /// <summary>The part's place in the picture, in its own pixels from the top left.</summary>
    public static RectF PartRegion(ConstructorType type, int index)
    {
        var (columns, _) = Grid(ConstructorUtils.GetHandsType(type));
        return new RectF(index % columns * Cell, index / columns * Cell, Cell, Cell);
    }

    private static Sprite Bake(ConstructorType type)
    {
        var hands = ConstructorUtils.GetHandsType(type);
        var (columns, rows) = Grid(hands);
        int w = columns * Cell, h = rows * Cell;
        var c = new ArtCanvas(w, h);
        var metal = ConstructorPartArt.Metal(type);
        Plate(c, w, h, metal);
        // A single pump stands with its lever raised (tall); twins keep theirs level, pointing apart (wide).
        var machine = ConstructorUtils.GetMachineType(type);
        var pump = hands == ConstructorHandsType.ONE_HANDED ? StandingPump(machine) : PumpArt.Preview(machine).Texture;
        var box = Opaque(pump);
        if (hands == ConstructorHandsType.ONE_HANDED)
        {
            // The pump, its lever raised, fills the tall plate and stands on its lower edge.
            float scale = MathF.Min(w * 0.9f / box.Width, h * 0.86f / box.Height);
            float left = (w - box.Width * scale) / 2, bottom = h - 34;
            Shadow(c, left + box.Width * scale * 0.36f, bottom - 6, box.Width * scale * 0.4f);
            Draw(c, pump, box, scale, left, bottom);
            // Spare gears on the plate beside the pump, so the side parts carry more than plate.
            var gear = ConstructorPartArt.Preview(type).Texture;
            foreach (var (col, row) in new[] { (0, 1), (2, 3), (0, 3) })
                c.DrawTexture(gear, new RectF(col * Cell + 24, row * Cell + 24, Cell - 48, Cell - 48), opacity: 0.9f);
        }
        else
        {
            // Twins: the left one turned about, levers pointing away from each other.
            float scale = MathF.Min(w * 0.49f / box.Width, h * 0.84f / box.Height);
            float bottom = h - 22, width = box.Width * scale;
            Shadow(c, w / 2 - width * 0.36f, bottom - 4, width * 0.38f);
            Shadow(c, w / 2 + width * 0.36f, bottom - 4, width * 0.38f);
            var mirrored = Mirror(pump);
            var mirroredBox = new RectF(pump.Width - box.XMax, box.Y, box.Width, box.Height);
            Draw(c, mirrored, mirroredBox, scale, w / 2 - width + 4, bottom);
            Draw(c, pump, box, scale, w / 2 - 4, bottom);
        }
        Badge(c, w / 2f, hands == ConstructorHandsType.ONE_HANDED ? Cell * 0.55f : Cell * 0.42f, metal, ConstructorUtils.GetBasePrice(type));
        Seams(c, columns, rows, metal);
        return c.ToSprite("constructor_picture_" + type);
    }

    // A dark blueprint plate in the pump's metal: a soft light behind the pump, a faint drawing grid, a rim.
    private static void Plate(ArtCanvas c, int w, int h, Color metal)
    {
        var deep = Color.Lerp(Palette.Hex("#16263D"), metal, 0.18f);
        c.Fill(Paint.Vertical(0, h, Palette.Shade(deep, 0.16f), Palette.Shade(deep, -0.3f)));
        c.FillShape(Shape.Rect(0, 0, w, h), Paint.Radial(new Vector2(w * 0.5f, h * 0.55f), new Vector2(w * 0.62f, h * 0.6f),
            (0f, Palette.Shade(metal, -0.1f).WithAlpha(0.55f)), (1f, metal.WithAlpha(0f))));
        var line = new Color(200, 225, 255, 34);
        for (float x = 12; x < w; x += 24) c.FillShape(Shape.Rect(x, 0, 1, h), line);
        for (float y = 12; y < h; y += 24) c.FillShape(Shape.Rect(0, y, w, 1), line);
        c.Noise(0.05f, 3f, 7);
    }

    /// <summary>The lever at this angle (degrees, up from level): the pump stands tall enough to fill a tall plate.</summary>
    public const float LeverAngle = 58f;

    // The pump from its parts as the catalogue draws it, but with the lever raised.
    private static Texture StandingPump(MachineType type)
    {
        var p = PumpArt.For(type);
        var u = new UnitCanvas(-1.5f, -0.15f, 2.3f, 6.6f, 4);
        void Draw(Sprite sprite, Vector2 at)
        {
            var size = sprite.WorldSize;
            float x0 = at.X - sprite.Pivot.X * size.X, y1 = at.Y + (1 - sprite.Pivot.Y) * size.Y;
            u.Canvas.DrawTexture(sprite.Texture, new RectF(u.X(x0), u.Y(y1), UnitCanvas.U(size.X), UnitCanvas.U(size.Y)));
        }
        float a = LeverAngle * MathF.PI / 180f;
        var joint = PumpArt.LeverPivot + new Vector2(MathF.Cos(a), MathF.Sin(a)) * PumpArt.RodJointOffset;
        Draw(p.Shadow, Vector2.Zero);
        Draw(p.Rod, joint);
        Draw(p.Nozzle, PumpArt.NozzleAt);
        Draw(p.Body, PumpArt.BodyAt);
        Draw(p.Base, Vector2.Zero);
        Draw(p.Cap, PumpArt.CapAt);
        Draw(p.GaugeFace, PumpArt.GaugeCentre);
        DrawRotated(u, p.Lever, PumpArt.LeverPivot, LeverAngle);
        return u.Canvas.ToTexture("constructor_pump_" + type);
    }

    // A sprite turned about its pivot (degrees counter-clockwise) with its pivot at a point of the canvas.
    private static void DrawRotated(UnitCanvas u, Sprite sprite, Vector2 at, float degrees)
    {
        var t = sprite.Texture;
        int sw = t.Width, sh = t.Height;
        float px = sprite.Pivot.X * sw, py = (1 - sprite.Pivot.Y) * sh;
        float a = -degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        // Only the turned picture's bounding box, relative to the pivot.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (cx, cy) in new[] { (0f, 0f), (sw, 0f), (0f, sh), (sw, sh) })
        {
            float dx = cx - px, dy = cy - py;
            float rx = dx * cos - dy * sin, ry = dx * sin + dy * cos;
            minX = MathF.Min(minX, rx); maxX = MathF.Max(maxX, rx);
            minY = MathF.Min(minY, ry); maxY = MathF.Max(maxY, ry);
        }
        int w = (int)MathF.Ceiling(maxX - minX) + 1, h = (int)MathF.Ceiling(maxY - minY) + 1;
        var src = new ArtCanvas(sw, sh);
        src.DrawTexture(t, src.Bounds);
        var px2 = new Color[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float dx = x + minX, dy = y + minY;
                float sx = px + dx * cos + dy * sin, sy = py - dx * sin + dy * cos;
                int ix = (int)MathF.Floor(sx), iy = (int)MathF.Floor(sy);
                if (ix < 0 || iy < 0 || ix >= sw || iy >= sh) continue;
                px2[y * w + x] = src.Get(ix, iy).ToColor();
            }
        var turned = new Texture(sprite.Name + "_turned", w, h, px2);
        u.Canvas.DrawTexture(turned, new RectF(u.X(at.X) + minX, u.Y(at.Y) + minY, w, h));
    }

    // The part of a picture that is painted (alpha above a trace), in its pixels.
    private static RectF Opaque(Texture t)
    {
        int x0 = t.Width, y0 = t.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
            {
                if (t.Pixels[y * t.Width + x].A < 24) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        return x1 < 0 ? new RectF(0, 0, t.Width, t.Height) : new RectF(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    // Draws the painted box of a picture at a scale, its left edge and its foot where given.
    private static void Draw(ArtCanvas c, Texture t, RectF box, float scale, float left, float bottom)
        => c.DrawTexture(t, new RectF(left - box.X * scale, bottom - box.YMax * scale, t.Width * scale, t.Height * scale));

    private static void Shadow(ArtCanvas c, float x, float y, float rx)
        => c.FillShape(Shape.Ellipse(x, y, rx, rx * 0.16f), Paint.Radial(new Vector2(x, y), new Vector2(rx, rx * 0.16f),
            (0f, new Color(0, 0, 0, 110)), (1f, new Color(0, 0, 0, 0))));

    // The maker's star over the pump, one point more per grade, and a rivet in each corner of the plate.
    private static void Badge(ArtCanvas c, float x, float y, Color metal, int grade)
    {
        int points = grade >= 30 ? 7 : grade >= 8 ? 6 : 5;
        var star = Shape.Star(x, y, points, 34, 19);
        c.DropShadow(star, new Vector2(0, 3), 4, new Color(0, 0, 0, 120));
        c.FillShape(star, Paint.Radial(new Vector2(x - 8, y - 10), 40, Palette.Shade(metal, 0.55f), Palette.Shade(metal, -0.2f)));
        c.OutlineInside(star, 2.5f, Palette.Shade(metal, -0.55f));
        c.FillShape(Shape.Circle(x, y, 8), Palette.Shade(metal, 0.7f));
        foreach (var (rx, ry) in new[] { (14f, 14f), (c.Width - 14f, 14f), (14f, c.Height - 14f), (c.Width - 14f, c.Height - 14f) })
        {
            var rivet = Shape.Circle(rx, ry, 6);
            c.FillShape(rivet, Paint.Radial(new Vector2(rx - 2, ry - 2), 7, Palette.Shade(metal, 0.6f), Palette.Shade(metal, -0.4f)));
            c.OutlineInside(rivet, 1.2f, new Color(0, 0, 0, 110));
        }
    }

    // Each part reads as a tile of its own: a light top-left edge and a dark bottom-right one.
    private static void Seams(ArtCanvas c, int columns, int rows, Color metal)
    {
        var light = Palette.Shade(metal, 0.6f).WithAlpha(0.45f);
        var dark = new Color(0, 0, 0, 90);
        for (int col = 0; col < columns; col++)
            for (int row = 0; row < rows; row++)
            {
                float x = col * Cell, y = row * Cell;
                c.FillShape(Shape.Rect(x, y, Cell, 2), light);
                c.FillShape(Shape.Rect(x, y, 2, Cell), light);
                c.FillShape(Shape.Rect(x, y + Cell - 2, Cell, 2), dark);
                c.FillShape(Shape.Rect(x + Cell - 2, y, 2, Cell), dark);
            }
    }

    private static Texture Mirror(Texture t)
    {
        var px = new Color[t.Pixels.Length];
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                px[y * t.Width + x] = t.Pixels[y * t.Width + (t.Width - 1 - x)];
        return new Texture(t.Name + "_mirrored", t.Width, t.Height, px);
    }
}
