/*
 * Paints the city's buildings and boats from small tables of sizes, colours and shapes, and keeps
 * one sprite per kind. Building and Boat look in their arrays first and bake only when the slot is
 * empty, so later calls return the same sprite. BakeBuilding draws shadow, body, windows, door and
 * outline, then hands the canvas to Roof for the top. BakeBoat draws a hull common to the kinds
 * and adds one of three superstructures. The kind number is the array index, so it must lie within
 * BuildingKinds or BoatKinds.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big city's pictures from a small kit: ten kinds of building (painted light and tinted per lot),
/// five kinds of boat, the ten growth stages of a ruby plot, the villa, its helipad and the piers.
/// Each stands on its foot at its pivot.
/// </summary>
public static partial class CityPictures
{
    private static readonly Color Glass = Palette.Hex("#9CD8FF");
    private static readonly Color Lit = Palette.Hex("#FFE7A0");
    private static readonly Color Frame = Palette.Hex("#EDEFF2");
    private static readonly Color Shade = new(20, 24, 30, 70);

    /// <summary>A building kind: its size, whether its windows are a glass curtain, and its roof.</summary>
    private readonly record struct Kind(float Width, float Height, bool Curtain, int Roof, Color Wall);

    /// <summary>
    /// The position in this list is the kind number that callers pass, and it also seeds the lit
    /// windows. Inserting or reordering entries changes which picture a number gives; appending
    /// leaves the existing ones alone.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(0.42f, 2.1f, true, 1, Palette.Hex("#6FB4E8")),
        new(0.5f, 1.35f, false, 0, Palette.Hex("#E8D9B8")),
        new(0.46f, 0.95f, false, 3, Palette.Hex("#C8664A")),
        new(0.38f, 2.35f, false, 2, Palette.Hex("#F2F2EE")),
        new(0.44f, 1.75f, true, 4, Palette.Hex("#4FC0B0")),
        new(0.5f, 0.6f, false, 3, Palette.Hex("#F5C26B")),
        new(0.4f, 1.95f, true, 1, Palette.Hex("#5A6678")),
        new(0.48f, 2.55f, true, 5, Palette.Hex("#8FB8D8")),
        new(0.42f, 1.55f, false, 4, Palette.Hex("#D8B4E0")),
        new(0.46f, 1.1f, false, 0, Palette.Hex("#F0E070")),
    ];

    public static int BuildingKinds => Kinds.Length;

    /// <summary>
    /// Must stay below Kinds: static fields initialise in textual order, and Kinds would still be
    /// null if this ran first.
    /// </summary>
    private static readonly Sprite?[] Buildings = new Sprite?[Kinds.Length];

    /// <summary>A building of kind <paramref name="kind"/> (0 to 9), standing on its foot's middle.</summary>
    public static Sprite Building(int kind) => Buildings[kind] ??= BakeBuilding("city_building_" + kind, Kinds[kind], kind);

    private static Sprite BakeBuilding(string name, Kind k, int seed)
    {
        float w = k.Width / 2, h = k.Height;
        // The 0.45 above the walls is room for the roof, whose spire and mast rise 0.42; a taller
        // roof needs a taller canvas.
        var u = new UnitCanvas(-w - 0.06f, -0.05f, w + 0.06f, h + 0.45f, 4);
        u.Fill(u.Ellipse(0.04f, 0, w + 0.06f, 0.05f), Shade);
        var body = u.Box(-w, 0, w, h);
        // Light on the left and dark on the right rounds the body; the spire in Roof repeats this
        // direction.
        u.Fill(body, u.Horizontal(-w, w, (0f, Palette.Shade(k.Wall, 0.18f)), (0.55f, k.Wall), (1f, Palette.Shade(k.Wall, -0.32f))));
        if (k.Curtain)
        {
            // Glass bands 0.1 high repeat every 0.16, starting above the door. The 2.1 tall tower
            // gets 12, the last from 1.94 to 2.04.
            for (float y = 0.18f; y < h - 0.08f; y += 0.16f)
                u.Fill(u.Box(-w + 0.03f, y, w - 0.03f, y + 0.1f), u.Horizontal(-w, w, (0f, Palette.Shade(Glass, 0.25f)), (1f, Palette.Shade(Glass, -0.25f))), 0.85f);
            for (float x = -w + 0.1f; x < w - 0.02f; x += 0.1f) u.Fill(u.Box(x, 0.15f, x + 0.012f, h - 0.05f), Palette.Shade(k.Wall, -0.2f), 0.7f);
        }
        else
        {
            // About one column per 0.11 of width, rounded down and at least 2: a 0.5 wide building
            // gets 4, a 0.38 one gets 3.
            int cols = Math.Max(2, (int)(k.Width / 0.11f));
            float cw = (k.Width - 0.08f) / cols;
            int row = 0;
            // Stopping 0.12 short of the top keeps the last window, 0.1 high, inside the wall. A
            // 0.6 tall house gets two rows, at 0.22 and 0.39.
            for (float y = 0.22f; y < h - 0.12f; y += 0.17f, row++)
                for (int c = 0; c < cols; c++)
                {
                    // Hashing the kind and the window's place fixes which windows are lit. The
                    // factor 8 keeps the keys distinct for up to 8 columns.
                    bool lit = ScenePaint.Hash(200 + seed, row * 8 + c) < 0.3f;
                    float x = -w + 0.04f + c * cw;
                    u.Fill(u.Box(x + cw * 0.18f, y, x + cw * 0.82f, y + 0.1f, 0.01f), lit ? Lit : Palette.Shade(Glass, -0.1f));
                }
        }
        // A door at the foot.
        u.Fill(u.Box(-0.05f, 0, 0.05f, 0.13f), Palette.Shade(k.Wall, -0.55f));
        // Comes after the windows and door so that nothing paints over the edge line; the roof
        // then covers its top.
        u.Outline(body, 2f, Palette.Shade(k.Wall, -0.62f));
        Roof(u, k, w, h);
        return u.ToSprite(name, 0, 0);
    }

    /// <summary>
    /// Draws upward from the wall top at h. Here w is half the building's width, unlike k.Width, so
    /// shapes run from -w to w.
    /// </summary>
    private static void Roof(UnitCanvas u, Kind k, float w, float h)
    {
        var rim = Palette.Shade(k.Wall, -0.62f);
        switch (k.Roof)
        {
            case 1: // an antenna
                u.Fill(u.Box(-w * 0.6f, h, w * 0.6f, h + 0.06f), Palette.Shade(k.Wall, -0.25f));
                u.Fill(u.Line(0.018f, new Vector2(0, h + 0.06f), new Vector2(0, h + 0.38f)), Palette.Hex("#55595F"));
                u.Fill(u.Circle(0, h + 0.39f, 0.025f), Palette.Hex("#FF4A3D"));
                break;
            case 2: // a spire
                var spire = u.Poly(new(-w * 0.5f, h), new(0, h + 0.42f), new(w * 0.5f, h));
                u.Fill(spire, u.Horizontal(-w, w, (0f, Palette.Shade(k.Wall, 0.2f)), (1f, Palette.Shade(k.Wall, -0.3f))));
                u.Outline(spire, 2f, rim);
                break;
            case 3: // a pitched roof
                var roof = u.Poly(new(-w - 0.03f, h), new(0, h + 0.2f), new(w + 0.03f, h));
                u.Fill(roof, Palette.Hex("#A04A3A"));
                // This roof is the same red on any wall, so its outline is derived from that red
                // and not from rim.
                u.Outline(roof, 2f, Palette.Shade(Palette.Hex("#A04A3A"), -0.5f));
                break;
            case 4: // a slanted crown
                var crown = u.Poly(new(-w, h), new(-w, h + 0.12f), new(w, h + 0.3f), new(w, h));
                u.Fill(crown, Palette.Shade(k.Wall, 0.15f));
                u.Outline(crown, 2f, rim);
                break;
            case 5: // stepped top with a mast
                u.Fill(u.Box(-w * 0.7f, h, w * 0.7f, h + 0.14f), Palette.Shade(k.Wall, -0.1f));
                u.Fill(u.Box(-w * 0.4f, h + 0.14f, w * 0.4f, h + 0.26f), Palette.Shade(k.Wall, -0.2f));
                u.Fill(u.Line(0.016f, new Vector2(0, h + 0.26f), new Vector2(0, h + 0.42f)), Palette.Hex("#55595F"));
                break;
            // Roof 0 lands here, as would a number without a case of its own.
            default: // a flat roof with a water tank
                u.Fill(u.Box(-w - 0.02f, h, w + 0.02f, h + 0.04f), Palette.Shade(k.Wall, -0.3f));
                u.Fill(u.Box(w * 0.2f, h + 0.04f, w * 0.7f, h + 0.16f, 0.02f), Palette.Hex("#8A6A4A"));
                break;
        }
    }

    /// <summary>
    /// Indexed by boat kind, so it needs at least as many colours as Boats has slots.
    /// </summary>
    private static readonly Color[] BoatPaints = [Palette.Hex("#E8483A"), Palette.Hex("#2F7FD0"), Palette.Hex("#FFC533"), Palette.Hex("#2BB673"), Palette.Hex("#3A3F48")];
    private static readonly Sprite?[] Boats = new Sprite?[5];

    public static int BoatKinds => Boats.Length;

    /// <summary>A moored boat of kind <paramref name="kind"/> (0 to 4), seen from the side, sitting on the water at its pivot.</summary>
    public static Sprite Boat(int kind) => Boats[kind] ??= BakeBoat("city_boat_" + kind, kind);

    private static Sprite BakeBoat(string name, int kind)
    {
        var u = new UnitCanvas(-0.2f, -0.08f, 0.2f, 0.55f, 4);
        var paint = BoatPaints[kind];
        // Half the hull's length, growing with the kind from 0.15 to 0.198; the cabin and
        // windscreen scale with it.
        float len = 0.15f + 0.012f * kind;
        var hull = u.Poly(new(-len, 0.1f), new(len + 0.03f, 0.12f), new(len - 0.02f, 0.0f), new(-len + 0.03f, -0.02f));
        u.Fill(u.Ellipse(0, -0.02f, len + 0.03f, 0.025f), new Color(10, 40, 70, 70));
        // White turns to paint from 60% of the way down, at about y = 0.036, which the painted
        // stripe from 0.02 to 0.04 hides.
        u.Fill(hull, u.Vertical(0.12f, -0.02f, (0f, Color.White), (0.6f, Palette.Shade(Color.White, -0.1f)), (1f, paint)));
        u.Fill(u.Box(-len + 0.02f, 0.02f, len, 0.04f), paint);
        u.Outline(hull, 1.5f, Palette.Shade(paint, -0.6f));
        // Three shapes serve five kinds: 0 and 3 get a cabin, 1 and 4 a sail, 2 a windscreen.
        // Pairs that share a shape differ in paint and length.
        switch (kind % 3)
        {
            case 0: // a cabin
                var cabin = u.Box(-len * 0.5f, 0.1f, len * 0.35f, 0.19f, 0.03f);
                u.Fill(cabin, Frame);
                u.Fill(u.Box(-len * 0.4f, 0.13f, len * 0.25f, 0.17f, 0.01f), Glass);
                u.Outline(cabin, 1.5f, Palette.Shade(Frame, -0.5f));
                break;
            case 1: // a mast and a furled sail
                u.Fill(u.Line(0.012f, new Vector2(-0.02f, 0.1f), new Vector2(-0.02f, 0.52f)), Palette.Hex("#6B5A48"));
                u.Fill(u.Poly(new(-0.01f, 0.48f), new(0.1f, 0.14f), new(-0.01f, 0.14f)), Palette.Shade(Color.White, -0.05f));
                break;
            default: // a low windscreen
                u.Fill(u.Poly(new(-len * 0.1f, 0.11f), new(len * 0.3f, 0.11f), new(len * 0.05f, 0.2f)), Glass);
                break;
        }
        return u.ToSprite(name, 0, 0);
    }
}
