/*
 * Draws the switch in code, one sprite per state, asked of BakedSprites by name with the drawing
 * handed along as a callback. The track is drawn first and the knob over it, each as shadow, fill
 * and outline, so later steps cover earlier ones.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The settings' own pictures: the on/off switch (a green or grey track with its white knob).</summary>
public static class SettingsArt
{
    public const int SwitchWidth = 96, SwitchHeight = 52;

    public static Sprite Switch(bool on) => BakedSprites.Get(on ? "settings_switch_on" : "settings_switch_off", () =>
    {
        var c = new ArtCanvas(SwitchWidth, SwitchHeight);
        var track = Shape.RoundedRect(3, 4, SwitchWidth - 6, SwitchHeight - 8, (SwitchHeight - 8) / 2f);
        var face = on ? Palette.Hex("#5CC93B") : Palette.Hex("#A9B3BF");
        c.DropShadow(track, new Vector2(0, 2), 3, new Color(0, 0, 0, 80));
        c.FillShape(track, Paint.Vertical(4, SwitchHeight - 4, Palette.Shade(face, -0.12f), Palette.Shade(face, 0.12f)));
        c.StrokeShape(track, 2.5f, Palette.Shade(face, -0.4f));
        // The radius is (52 - 14) / 2 = 19, which puts the knob's centre at x 70 when on and 26
        // when off, 4 inside the track's end either way.
        float r = (SwitchHeight - 14) / 2f;
        float x = on ? SwitchWidth - 7 - r : 7 + r;
        var knob = Shape.Circle(x, SwitchHeight / 2f, r);
        c.DropShadow(knob, new Vector2(0, 2), 3, new Color(0, 0, 0, 90));
        c.FillShape(knob, Paint.Vertical(SwitchHeight / 2f - r, SwitchHeight / 2f + r, Color.White, Palette.Hex("#DDE3EA")));
        c.StrokeShape(knob, 1.5f, Palette.Hex("#8A96A3"));
        return c.ToSprite(on ? "settings_switch_on" : "settings_switch_off");
    });
}
