using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The roulette's pictures, painted at twice their size in canvas units: the still bowl with its ball
/// track, the turning wheel with its coloured pockets, the ball and the two chips.
/// </summary>
public static class RouletteArt
{
    private const float K = 2f;
    /// <summary>Canvas units from the centre to the bowl's outer edge.</summary>
    public const float BowlRadius = 140f;
    /// <summary>Canvas units from the centre to the turning wheel's edge (just inside the ball track).</summary>
    public const float WheelRadius = 104f;
    public const float NumberRingInner = 80f;
    public const float PocketInner = 52f;
    public const float BallRadius = 7f;
    public const float ChipRadius = 21f;

    public static Sprite Bowl => BakedSprites.Get("roulette_bowl", BakeBowl);
    public static Sprite Wheel => BakedSprites.Get("roulette_wheel", BakeWheel);
    public static Sprite Ball => BakedSprites.Get("roulette_ball", BakeBall);
    public static Sprite SilverChip => BakedSprites.Get("roulette_chip_silver", () => BakeChip("roulette_chip_silver", Palette.Hex("#C9D2DC"), Palette.Hex("#5E6B78")));
    public static Sprite GoldChip => BakedSprites.Get("roulette_chip_gold", () => BakeChip("roulette_chip_gold", Palette.Hex("#FFD45A"), Palette.Hex("#A0680E")));

    private static Sprite BakeBowl()
    {
        int s = (int)(BowlRadius * 2 * K);
        var c = new ArtCanvas(s, s);
        float m = s / 2f;
        var outer = Shape.Circle(m, m, BowlRadius * K - 2);
        c.DropShadow(outer, new Vector2(0, 6), 10, new Color(0, 0, 0, 140));
        // The wooden rim with a gold ring.
        c.FillShape(outer, Paint.Radial(new Vector2(m - 40, m - 60), BowlRadius * K * 1.2f, Palette.Hex("#8A4A22"), Palette.Hex("#3A1A0A")));
        c.StrokeShape(Shape.Circle(m, m, (BowlRadius - 6) * K), 3 * K, CasinoLook.Gold);
        // The ball track: polished dark wood, lighter where the lamp shines.
        var track = Shape.Circle(m, m, (BowlRadius - 12) * K);
        c.FillShape(track, Paint.Radial(new Vector2(m - 50, m - 70), BowlRadius * K, Palette.Hex("#5B2C14"), Palette.Hex("#1E0C04")));
        c.StrokeShape(Shape.Circle(m, m, (WheelRadius + 2) * K), 2 * K, new Color(255, 210, 140, 90));
        // Diamond deflectors on the track.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8 + 0.2f;
            var p = new Vector2(m + MathF.Cos(a) * (BowlRadius - 20) * K, m + MathF.Sin(a) * (BowlRadius - 20) * K);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5 * K;
            var n = new Vector2(-d.Y, d.X) * 0.55f;
            c.FillShape(Shape.Polygon(p + d, p + n, p - d, p - n), Palette.Hex("#E8E0D0"));
        }
        c.OutlineInside(outer, 2 * K, Palette.Hex("#1C0A02"));
        return c.ToSprite("roulette_bowl", pixelsPerUnit: 100f * K);
    }

    private static Sprite BakeWheel()
    {
        int s = (int)(WheelRadius * 2 * K);
        var c = new ArtCanvas(s, s);
        float m = s / 2f;
        int n = CasinoSetup.PocketNumbers.Length;
        float step = MathF.Tau / n;
        // The number ring and the pockets: a slice per pocket in its colour, centred on its angle.
        for (int i = 0; i < n; i++)
        {
            var colour = CasinoLook.ColourOf(CasinoSetup.ColourOf(CasinoSetup.PocketNumbers[i]));
            float a0 = i * step - step / 2, a1 = i * step + step / 2;
            c.FillShape(Slice(m, a0, a1, NumberRingInner * K, (WheelRadius - 1) * K), Paint.Solid(colour));
            c.FillShape(Slice(m, a0, a1, PocketInner * K, (NumberRingInner - 3) * K), Paint.Solid(Palette.Shade(colour, -0.25f)));
        }
        // Frets between the pockets and rings round them.
        for (int i = 0; i < n; i++)
        {
            float a = i * step - step / 2;
            var from = Pixel(m, a, PocketInner * K);
            var to = Pixel(m, a, (WheelRadius - 1) * K);
            c.FillShape(Shape.Line(2.2f * K, from, to), Palette.Hex("#E9E4DA"));
        }
        c.StrokeShape(Shape.Circle(m, m, (NumberRingInner - 1.5f) * K), 3 * K, CasinoLook.Gold);
        c.StrokeShape(Shape.Circle(m, m, (WheelRadius - 1.5f) * K), 3 * K, CasinoLook.GoldDark);
        // The centre cone with its turret and four spokes.
        var cone = Shape.Circle(m, m, PocketInner * K);
        c.FillShape(cone, Paint.Radial(new Vector2(m - 18, m - 24), PocketInner * K * 1.3f, Palette.Hex("#9A5A2A"), Palette.Hex("#3E1C08")));
        c.StrokeShape(cone, 2.5f * K, CasinoLook.Gold);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4 + MathF.PI / 4;
            c.FillShape(Shape.Line(5 * K, Pixel(m, a, 10 * K), Pixel(m, a, (PocketInner - 8) * K)), Paint.Solid(Palette.Shade(CasinoLook.Gold, -0.1f)));
            c.FillShape(Shape.Circle(Pixel(m, a, (PocketInner - 8) * K).X, Pixel(m, a, (PocketInner - 8) * K).Y, 5 * K), Paint.Solid(CasinoLook.Gold));
        }
        var hub = Shape.Circle(m, m, 14 * K);
        c.FillShape(hub, Paint.Radial(new Vector2(m - 6, m - 8), 18 * K, Palette.Hex("#FFF1B8"), CasinoLook.GoldDark));
        return c.ToSprite("roulette_wheel", pixelsPerUnit: 100f * K);
    }

    // A point at an angle of the turning frame (counter-clockwise, canvas y up) in the picture's pixels (y down).
    private static Vector2 Pixel(float m, float angle, float r) => new(m + MathF.Cos(angle) * r, m - MathF.Sin(angle) * r);

    private static Shape Slice(float m, float a0, float a1, float inner, float outer)
    {
        const int steps = 8;
        var points = new List<Vector2>();
        for (int i = 0; i <= steps; i++) points.Add(Pixel(m, a0 + (a1 - a0) * i / steps, outer));
        for (int i = steps; i >= 0; i--) points.Add(Pixel(m, a0 + (a1 - a0) * i / steps, inner));
        return Shape.Polygon(points.ToArray());
    }

    private static Sprite BakeBall()
    {
        int s = (int)((BallRadius + 3) * 2 * K);
        var c = new ArtCanvas(s, s);
        float m = s / 2f;
        var ball = Shape.Circle(m, m, BallRadius * K);
        c.DropShadow(ball, new Vector2(0, 2 * K), 2 * K, new Color(0, 0, 0, 150));
        c.FillShape(ball, Paint.Radial(new Vector2(m - 3 * K, m - 3 * K), BallRadius * K * 1.6f, Color.White, Palette.Hex("#9AA3AE")));
        c.FillShape(Shape.Circle(m - 2.5f * K, m - 2.5f * K, 2 * K), new Color(255, 255, 255, 230));
        return c.ToSprite("roulette_ball", pixelsPerUnit: 100f * K);
    }

    private static Sprite BakeChip(string name, Color face, Color edge)
    {
        int s = (int)((ChipRadius + 4) * 2 * K);
        var c = new ArtCanvas(s, s);
        float m = s / 2f;
        var chip = Shape.Circle(m, m, ChipRadius * K);
        c.DropShadow(chip, new Vector2(0, 3 * K), 3 * K, new Color(0, 0, 0, 150));
        c.FillShape(chip, Paint.Radial(new Vector2(m - 6 * K, m - 8 * K), ChipRadius * K * 1.5f, Palette.Shade(face, 0.3f), edge));
        // Notches round the edge and an inner ring, as on a casino chip.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var p = new Vector2(m + MathF.Cos(a) * (ChipRadius - 3.5f) * K, m + MathF.Sin(a) * (ChipRadius - 3.5f) * K);
            c.FillShape(Shape.Circle(p.X, p.Y, 3.2f * K), new Color(255, 255, 255, 220));
        }
        c.StrokeShape(Shape.Circle(m, m, (ChipRadius - 8) * K), 1.5f * K, new Color(255, 255, 255, 170));
        c.FillShape(Shape.Circle(m, m, (ChipRadius - 9) * K), Paint.Solid(face));
        c.OutlineInside(chip, 1.5f * K, Palette.Shade(edge, -0.4f));
        return c.ToSprite(name, pixelsPerUnit: 100f * K);
    }
}
