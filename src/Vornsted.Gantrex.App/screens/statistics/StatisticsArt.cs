using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The statistics' pictures: the dial's face with its hour marks, and the discs its two sweeps are cut from.</summary>
public static class StatisticsArt
{
    private const int S = 128;

    public static Sprite DialFace => BakedSprites.Get("stats_dial_face", () =>
    {
        var c = new ArtCanvas(S, S);
        var face = Shape.Circle(S / 2f, S / 2f, S / 2f - 6);
        c.DropShadow(face, new Vector2(0, 3), 4, new Color(0, 0, 0, 90));
        c.FillShape(face, Paint.Vertical(6, S - 6, StatisticsLook.DialFace, Palette.Shade(StatisticsLook.DialFace, -0.1f)));
        c.StrokeShape(face, 4f, Palette.Hex("#8A5A2B"));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            var from = new Vector2(S / 2f, S / 2f) + dir * (S / 2f - 14);
            var to = new Vector2(S / 2f, S / 2f) + dir * (S / 2f - (i % 3 == 0 ? 24 : 19));
            c.FillShape(Shape.Line(i % 3 == 0 ? 4f : 2.5f, from, to), Palette.Hex("#8A5A2B"));
        }
        return c.ToSprite("stats_dial_face");
    });

    /// <summary>A disc inside the face's rim, to be cut by a radial fill.</summary>
    public static Sprite Disc(bool left) => BakedSprites.Get(left ? "stats_dial_left" : "stats_dial_done", () =>
    {
        var c = new ArtCanvas(S, S);
        var color = left ? StatisticsLook.DialLeft : StatisticsLook.DialDone;
        c.FillShape(Shape.Circle(S / 2f, S / 2f, S / 2f - 26), Paint.Vertical(26, S - 26, Palette.Shade(color, 0.15f), Palette.Shade(color, -0.1f)), left ? 0.95f : 0.7f);
        return c.ToSprite(left ? "stats_dial_left" : "stats_dial_done");
    });

    /// <summary>The drop that rides the bar.</summary>
    public static Sprite Tear => Production.PrizeArt.Droplet;
}
