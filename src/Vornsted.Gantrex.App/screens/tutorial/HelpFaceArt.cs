/*
 * Draws the help overlay's pictures in code: a round badge per character, the bubble panel and the
 * hand in two states. Each public method forms a name from its inputs and asks BakedSprites for
 * it, passing the drawing as a callback. The name is therefore the cache key, and anything new
 * that changes a picture must also change its name.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The characters' badges, the speech bubble and the tapping hand, baked once on first use.</summary>
public static class HelpFaceArt
{
    public const int PortraitSize = 200;

    public static Sprite Portrait(FaceType type)
    {
        var name = "help_face_" + type;
        return BakedSprites.Get(name, () => BakePortrait(name, type));
    }

    public static Sprite Bubble()
    {
        const string name = "help_bubble";
        return BakedSprites.Get(name, () => NineSliceArt.Panel(name, new PanelStyle(Color.White, Palette.Shade(Palette.Paper, -0.04f),
            Radius: 22, OutlineWidth: 3, Outline: Palette.Shade(Palette.Ink, 0.25f))));
    }

    public static Sprite Hand(bool pressed)
    {
        var name = pressed ? "help_hand_pressed" : "help_hand";
        return BakedSprites.Get(name, () => BakeHand(name, pressed));
    }

    private static Sprite BakePortrait(string name, FaceType type)
    {
        // A type without a row gets the first row's badge, so the order of HelpFaceInfoSetup.Rows
        // matters here.
        var row = HelpFaceInfoSetup.Of(type) ?? HelpFaceInfoSetup.Rows[0];
        const int s = PortraitSize;
        var c = new ArtCanvas(s, s);
        float r = s / 2f - 10;
        var disc = Shape.Circle(s / 2f, s / 2f - 2, r);
        c.DropShadow(disc, new Vector2(0, 5), 7, new Color(0, 0, 0, 110));
        c.FillShape(disc, Paint.Radial(new Vector2(s * 0.42f, s * 0.34f), r * 1.3f,
            Palette.Shade(row.Badge, 0.45f), Palette.Shade(row.Badge, -0.25f)));
        // A soft light behind the character.
        c.FillShape(disc.Inflate(-10), Paint.Radial(new Vector2(s / 2f, s * 0.45f), r * 0.8f, new Color(255, 255, 255, 90), new Color(255, 255, 255, 0)));
        // Without its icon texture the badge is still finished, just with no picture on the disc.
        var icon = Resources.TryLoadTexture("icons/" + row.Icon);
        if (icon is not null) c.DrawTexture(icon, new RectF(s * 0.18f, s * 0.15f, s * 0.64f, s * 0.64f));
        c.OutlineInside(disc, 7, Color.White);
        c.OutlineInside(disc.Inflate(1), 2, Palette.Shade(row.Badge, -0.5f));
        return c.ToSprite(name);
    }

    private static Sprite BakeHand(string name, bool pressed)
    {
        const int s = 128;
        var c = new ArtCanvas(s, s);
        // Pressed: a little smaller and lower, with a ring where the finger touches.
        float inset = pressed ? 10 : 0;
        if (pressed) c.StrokeShape(Shape.Circle(s * 0.36f, s * 0.14f, 14), 4, new Color(255, 255, 255, 200));
        var icon = Resources.TryLoadTexture("icons/point_up");
        // Unpressed fills the canvas, (0, 0) at 128 x 128; pressed gives (10, 16) at 108 x 108, so
        // swapping the two sprites reads as a tap.
        var dest = new RectF(inset, inset + (pressed ? 6 : 0), s - 2 * inset, s - 2 * inset);
        if (icon is not null)
        {
            // A faint black copy, moved by 3 and 5, serves as the shadow; it must be drawn before
            // the hand to lie beneath it.
            c.DrawTexture(icon, new RectF(dest.X + 3, dest.Y + 5, dest.Width, dest.Height), new Color(0, 0, 0, 255), 0.35f);
            c.DrawTexture(icon, dest);
        }
        else c.FillShape(Shape.Circle(s / 2f, s / 2f, s / 3f), Palette.Paper);
        return c.ToSprite(name);
    }
}
