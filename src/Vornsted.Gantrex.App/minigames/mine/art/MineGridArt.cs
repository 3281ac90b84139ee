using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The pictures of the digging grid, painted on first use: earth strata, dark unexplored rock, stones
/// that crack, treasures showing in the ground, the open tunnel, the rock wall behind it, the lit
/// footprint frame and the dust of a dig.
/// </summary>
public static class MineGridArt
{
    // One cell of 96 pixels at 100 a unit: a hair over the 0.955 step, so neighbours never show a seam.
    private const int Cell = 96;
    private const float CellUnits = Cell / UnitCanvas.PixelsPerUnit;

    public static readonly Color Soil = Palette.Hex("#9A6434");
    public static readonly Color SoilDeep = Palette.Hex("#6E4223");
    public static readonly Color Rock = Palette.Hex("#2B1D15");
    public static readonly Color Wall = Palette.Hex("#241911");
    public static readonly Color Stone = Palette.Hex("#9AA0A6");
    public static readonly Color Lamp = Palette.Hex("#FFD36B");

    private static readonly Lazy<MineSlotsData> SlotsDataLazy = new(BuildSlotsData);

    /// <summary>The cells' sprite table: two or three pictures per ground.</summary>
    public static MineSlotsData SlotsData => SlotsDataLazy.Value;

    public static Sprite Highlight => BakedSprites.Get("mine_highlight", BakeHighlight);
    public static Sprite Dust => BakedSprites.Get("mine_dust", BakeDust);
    public static Sprite WallTile => BakedSprites.Get("mine_wall_tile", BakeWallTile);
    public static Sprite Backdrop => BakedSprites.Get("mine_backdrop", BakeBackdrop);

    /// <summary>Height of the rock wall tile, the moving background's wrap.</summary>
    public const float WallTileUnits = 4f;

    private static MineSlotsData BuildSlotsData()
    {
        var data = new MineSlotsData();
        void Add(GroundType type, int count, Func<int, ArtCanvas> paint)
        {
            var sprites = new List<Sprite>();
            for (int i = 0; i < count; i++)
            {
                int variant = i;
                sprites.Add(BakedSprites.Get($"mine_cell_{type}_{variant}", () => paint(variant).ToSprite($"mine_cell_{type}_{variant}", pixelsPerUnit: UnitCanvas.PixelsPerUnit)));
            }
            data._mineSlotData.Add(new MineSlotData(type, sprites));
        }
        Add(GroundType.DESTROYED, 3, Tunnel);
        Add(GroundType.DARK, 2, Dark);
        Add(GroundType.REGULAR, 3, v => Earth(v));
        Add(GroundType.STONE_1, 2, v => Boulder(v, cracked: false));
        Add(GroundType.STONE_2, 2, v => Boulder(v, cracked: true));
        Add(GroundType.BOMB, 2, v => Embedded(v, MineItemArt.Bomb, 0.62f));
        Add(GroundType.OIL, 2, OilPocket);
        Add(GroundType.SILVER_TOKEN, 2, v => Embedded(v, MineItemArt.SilverToken, 0.56f));
        Add(GroundType.GOLD_TOKEN, 2, v => Embedded(v, MineItemArt.GoldToken, 0.56f));
        Add(GroundType.DIAMOND_RUBY, 2, v => Embedded(v, MineItemArt.Ruby, 0.56f));
        Add(GroundType.BRONZE_CASE, 2, v => Embedded(v, MineItemArt.Chest(ChestType.BRONZE), 0.66f));
        Add(GroundType.SILVER_CASE, 2, v => Embedded(v, MineItemArt.Chest(ChestType.SILVER), 0.66f));
        Add(GroundType.GOLD_CASE, 2, v => Embedded(v, MineItemArt.Chest(ChestType.GOLD), 0.66f));
        return data;
    }

    /// <summary>Plain earth: warm soil in strata, with pebbles and roots; the variants differ in their layers.</summary>
    private static ArtCanvas Earth(int variant, bool grain = true)
    {
        var c = new ArtCanvas(Cell, Cell);
        c.Fill(Paint.Vertical(0, Cell, (0f, Palette.Shade(Soil, 0.08f)), (1f, Palette.Shade(Soil, -0.12f))));
        var rng = new ValueNoise(11 + variant * 7);
        // Strata: soft darker and lighter bands running across, a little wavy.
        for (int band = 0; band < 4; band++)
        {
            float y = 10 + band * 24 + rng.At(band, 0.5f) * 10;
            float thick = 4 + rng.At(band, 3.3f) * 5;
            var pts = new List<Vector2>();
            for (int x = 0; x <= Cell; x += 12) pts.Add(new Vector2(x, y + (rng.At(x * 0.08f, band * 2.1f) - 0.5f) * 6));
            var shade = band % 2 == 0 ? Palette.Shade(SoilDeep, -0.05f) : Palette.Shade(Soil, 0.22f);
            c.StrokeShape(Shape.Line(thick, pts.ToArray()), 0.5f, shade, 0.55f);
            c.FillShape(Shape.Line(thick, pts.ToArray()), shade, 0.45f);
        }
        // Pebbles.
        for (int i = 0; i < 5; i++)
        {
            float px = 8 + rng.At(i * 1.9f, 7.1f) * (Cell - 16), py = 8 + rng.At(i * 2.7f, 1.3f) * (Cell - 16);
            float r = 2.5f + rng.At(i, 9.9f) * 3.5f;
            var pebble = Shape.Ellipse(px, py, r * 1.3f, r);
            c.FillShape(pebble.Offset(0.8f, 1.2f), new Color(40, 24, 12, 90));
            c.FillShape(pebble, Palette.Shade(Palette.Hex("#B89270"), (rng.At(i, 4.4f) - 0.5f) * 0.4f));
            c.FillShape(Shape.Circle(px - r * 0.4f, py - r * 0.35f, r * 0.35f), new Color(255, 240, 220, 90));
        }
        if (grain) c.Noise(0.16f, 6f, 21 + variant);
        EdgeShade(c);
        return c;
    }

    // A faint darker rim so a block of earth reads as blocks without drawing a grid.
    private static void EdgeShade(ArtCanvas c)
    {
        var inner = Shape.RoundedRect(0, 0, Cell, Cell, 10);
        c.OutlineInside(inner, 3f, new Color(40, 22, 10, 70));
        c.FillShape(Shape.Rect(3, 2, Cell - 6, 2), new Color(255, 230, 190, 40));
    }

    /// <summary>Unexplored ground: dark rock with a few faint seams, so it reads as "not yet known".</summary>
    private static ArtCanvas Dark(int variant)
    {
        var c = new ArtCanvas(Cell, Cell);
        c.Fill(Paint.Vertical(0, Cell, (0f, Palette.Shade(Rock, 0.08f)), (1f, Palette.Shade(Rock, -0.2f))));
        var rng = new ValueNoise(41 + variant * 13);
        for (int i = 0; i < 3; i++)
        {
            var a = new Vector2(rng.At(i, 1) * Cell, rng.At(i, 2) * Cell);
            var b = a + new Vector2((rng.At(i, 3) - 0.5f) * 50, (rng.At(i, 4) - 0.5f) * 30);
            var m = (a + b) / 2 + new Vector2((rng.At(i, 5) - 0.5f) * 14, (rng.At(i, 6) - 0.5f) * 14);
            c.FillShape(Shape.Line(1.6f, a, m, b), new Color(110, 80, 60, 70));
        }
        for (int i = 0; i < 4; i++)
            c.FillShape(Shape.Circle(rng.At(i, 8) * Cell, rng.At(i, 9) * Cell, 1.5f + rng.At(i, 10) * 2f), new Color(150, 120, 90, 50));
        c.Noise(0.22f, 5f, 51 + variant);
        c.OutlineInside(Shape.RoundedRect(0, 0, Cell, Cell, 8), 2.5f, new Color(0, 0, 0, 90));
        return c;
    }

    /// <summary>Dug: open tunnel (mostly see-through to the rock wall), with loose crumbs on its floor.</summary>
    private static ArtCanvas Tunnel(int variant)
    {
        // Only the crumbs: the rock wall behind shows through, with no seams between neighbours.
        var c = new ArtCanvas(Cell, Cell);
        var rng = new ValueNoise(61 + variant * 5);
        for (int i = 0; i < variant; i++)
        {
            float x = 6 + rng.At(i, 1) * (Cell - 12), r = 1.8f + rng.At(i, 2) * 2.6f;
            float y = Cell - 4 - r - rng.At(i, 3) * 6;
            c.FillShape(Shape.Ellipse(x, y, r * 1.4f, r), Palette.Shade(SoilDeep, (rng.At(i, 4) - 0.5f) * 0.5f), 0.85f);
        }
        return c;
    }

    /// <summary>A grey boulder sunk in the earth; cracked, it shows a split and chips.</summary>
    private static ArtCanvas Boulder(int variant, bool cracked)
    {
        var c = Earth(variant + 5, grain: false);
        var rng = new ValueNoise(71 + variant * 3);
        var pts = new Vector2[9];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = i / (float)pts.Length * MathF.PI * 2;
            float r = 36 + (rng.At(i, 1) - 0.5f) * 12;
            pts[i] = new Vector2(Cell / 2f + MathF.Cos(a) * r * 1.08f, Cell / 2f + 3 + MathF.Sin(a) * r * 0.92f);
        }
        var boulder = Shape.Polygon(pts);
        c.DropShadow(boulder, new Vector2(2, 4), 5, new Color(20, 10, 5, 140));
        c.FillShape(boulder, Paint.Linear(new Vector2(20, 14), new Vector2(76, 90), Palette.Shade(Stone, 0.35f), Palette.Shade(Stone, -0.4f)));
        // Facets and a light top.
        c.FillShape(Shape.Polygon(pts[5], pts[6], pts[7], new Vector2(Cell / 2f, Cell / 2f)), new Color(255, 255, 255, 45));
        c.FillShape(Shape.Polygon(pts[1], pts[2], pts[3], new Vector2(Cell / 2f, Cell / 2f + 6)), new Color(0, 0, 0, 45));
        c.Noise(0.14f, 3f, 81 + variant, boulder.Bounds);
        c.StrokeShape(boulder, 2.5f, Palette.Shade(Stone, -0.65f));
        if (cracked)
        {
            var crack = new[] { new Vector2(30, 16), new Vector2(44, 38), new Vector2(38, 52), new Vector2(56, 66), new Vector2(52, 84) };
            c.FillShape(Shape.Line(3.2f, crack), Palette.Hex("#2A2E33"));
            c.FillShape(Shape.Line(2f, new Vector2(44, 38), new Vector2(64, 34), new Vector2(74, 42)), Palette.Hex("#2A2E33"));
            c.FillShape(Shape.Line(1.6f, new Vector2(38, 52), new Vector2(24, 58)), Palette.Hex("#2A2E33"));
            c.FillShape(Shape.Line(1.2f, crack.Select(p => p + new Vector2(1.6f, 0)).ToArray()), new Color(255, 255, 255, 70));
            // Chips fallen out.
            c.FillShape(Shape.Polygon(new(70, 78), new(78, 76), new(76, 84)), Palette.Shade(Stone, -0.1f));
            c.FillShape(Shape.Polygon(new(18, 74), new(24, 72), new(23, 79)), Palette.Shade(Stone, -0.2f));
        }
        return c;
    }

    /// <summary>A treasure half showing in the earth: a dark hollow around it and crumbs over its lower edge.</summary>
    private static ArtCanvas Embedded(int variant, Sprite item, float size)
    {
        var c = Earth(variant + 2, grain: true);
        float s = Cell * size;
        var hollow = Shape.Ellipse(Cell / 2f, Cell / 2f + 4, s * 0.56f, s * 0.5f);
        c.FillShape(hollow, Paint.Radial(new Vector2(Cell / 2f, Cell / 2f), new Vector2(s * 0.6f), (0f, new Color(20, 10, 5, 210)), (1f, new Color(40, 22, 10, 120))));
        var tex = item.Texture;
        float aspect = item.Region.Width / item.Region.Height;
        float w = aspect >= 1 ? s : s * aspect, h = aspect >= 1 ? s / aspect : s;
        c.DrawTexture(tex, new RectF((Cell - w) / 2, (Cell - h) / 2, w, h));
        // Earth still over the bottom of it.
        var rng = new ValueNoise(91 + variant);
        for (int i = 0; i < 6; i++)
        {
            float x = Cell / 2f - s * 0.45f + i * s * 0.18f;
            float y = Cell / 2f + h * 0.38f + rng.At(i, 1) * 4;
            c.FillShape(Shape.Ellipse(x, y, 5 + rng.At(i, 2) * 4, 4), Palette.Shade(Soil, (rng.At(i, 3) - 0.6f) * 0.4f));
        }
        return c;
    }

    /// <summary>An oil pocket: a glossy black pool in the earth.</summary>
    private static ArtCanvas OilPocket(int variant)
    {
        var c = Earth(variant + 8, grain: true);
        var pool = Shape.Ellipse(Cell / 2f, Cell / 2f + 6, 30 + variant * 3, 20);
        c.FillShape(pool.Inflate(4), new Color(40, 22, 10, 140));
        c.FillShape(pool, Paint.Radial(new Vector2(Cell / 2f - 8, Cell / 2f), new Vector2(36), (0f, Palette.Hex("#3A2E24")), (1f, Palette.Hex("#0C0806"))));
        c.FillShape(Shape.Ellipse(Cell / 2f - 10, Cell / 2f - 2, 10, 4), new Color(255, 240, 210, 120));
        // A drop beading above the pool.
        var drop = MineItemArt.OilDrop;
        c.DrawTexture(drop.Texture, new RectF(Cell / 2f + 6, Cell / 2f - 30, 22, 30));
        return c;
    }

    /// <summary>The lit footprint: a warm glowing frame with a light fill.</summary>
    private static Sprite BakeHighlight()
    {
        var c = new ArtCanvas(Cell, Cell);
        var frame = Shape.RoundedRect(3, 3, Cell - 6, Cell - 6, 12);
        c.FillShape(frame, new Color(255, 220, 120, 60));
        c.Glow(frame.Inflate(-6), 6, new Color(255, 200, 80, 70));
        c.StrokeShape(frame, 5f, Lamp);
        c.StrokeShape(frame, 1.5f, new Color(255, 255, 240, 230));
        return c.ToSprite("mine_highlight", pixelsPerUnit: UnitCanvas.PixelsPerUnit);
    }

    private static Sprite BakeDust()
    {
        var c = new ArtCanvas(24, 24);
        c.FillShape(Shape.Circle(12, 12, 11), Paint.Radial(new Vector2(12, 12), new Vector2(11), (0f, new Color(255, 255, 255, 255)), (1f, new Color(255, 255, 255, 0))));
        return c.ToSprite("mine_dust", pixelsPerUnit: 100f);
    }

    /// <summary>The rock wall behind the tunnels: dark lumpy rock with cracks, one tile that repeats upwards.</summary>
    private static Sprite BakeWallTile()
    {
        const float ppu = 50f;
        int w = (int)(7.4f * ppu), h = (int)(WallTileUnits * ppu);
        var c = new ArtCanvas(w, h);
        c.Fill(Palette.Shade(Wall, -0.05f));
        var rng = new ValueNoise(101);
        // Rock lumps, each lit a little from above; those near the tile's edges repeat across it so it wraps.
        for (int i = 0; i < 34; i++)
        {
            float x = rng.At(i, 3) * w, y = rng.At(i, 4) * h, rx = 10 + rng.At(i, 5) * 20, ry = rx * (0.55f + rng.At(i, 6) * 0.3f);
            var tone = Palette.Shade(Wall, (rng.At(i, 7) - 0.6f) * 0.2f);
            foreach (var dy in new[] { -h, 0, h })
            {
                var lump = Shape.Ellipse(x, y + dy, rx, ry);
                c.FillShape(lump, Paint.Vertical(y + dy - ry, y + dy + ry, Palette.Shade(tone, 0.1f), Palette.Shade(tone, -0.2f)), 0.6f);
                c.StrokeShape(lump, 1.2f, Palette.Shade(Wall, -0.4f), 0.35f);
            }
        }
        for (int i = 0; i < 7; i++)
        {
            var a = new Vector2(rng.At(i, 11) * w, 10 + rng.At(i, 12) * (h - 20));
            var pts = new Vector2[4];
            for (int k = 0; k < 4; k++) pts[k] = a + new Vector2(k * 14, (rng.At(i * 4 + k, 13) - 0.5f) * 18);
            c.FillShape(Shape.Line(1.4f, pts), new Color(0, 0, 0, 110));
        }
        c.Noise(0.18f, 6f, 103);
        return c.ToSprite("mine_wall_tile", pivot: new Vector2(0.5f, 0f), pixelsPerUnit: ppu);
    }

    /// <summary>Behind the whole grid: a deep, lamp-lit darkness.</summary>
    private static Sprite BakeBackdrop()
    {
        const float ppu = 20f;
        int w = (int)(8f * ppu), h = (int)(14f * ppu);
        var c = new ArtCanvas(w, h);
        c.Fill(Paint.Vertical(0, h, (0f, Palette.Hex("#1A120D")), (0.6f, Palette.Hex("#241810")), (1f, Palette.Hex("#120C08"))));
        c.Noise(0.15f, 6f, 111);
        return c.ToSprite("mine_backdrop", pixelsPerUnit: ppu);
    }

    public static float CellSize => CellUnits;
}
