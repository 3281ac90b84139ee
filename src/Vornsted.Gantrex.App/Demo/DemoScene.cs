using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// The engine showcase: a baked sky gradient, icons, text in English and Russian and a
/// nine-slice button. The screenshot tests look for each of these at known places.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";

    public static void Register(int index) => Scenes.Register(index, Name, Build);

    private static void Build()
    {
        var go = new GameObject("Demo");
        go.AddComponent<DemoDrawer>();
    }
}

/// <summary>Draws the showcase straight through the backend.</summary>
public sealed class DemoDrawer : Behaviour, IWorldSystem
{
    private Texture? _sky;
    private Sprite? _button;
    private Sprite? _panel;
    private readonly List<Sprite> _icons = new();

    public int Order => 1000;

    protected override void OnCreate()
    {
        var sky = new ArtCanvas(64, 256);
        sky.Fill(Paint.Vertical(0, 256, (0f, Palette.SkyTop), (0.65f, Palette.SkyBottom), (0.66f, Palette.Sand), (1f, Palette.Shade(Palette.Sand, -0.25f))));
        _sky = sky.ToTexture("demo_sky");
        _button = NineSliceArt.Button("demo_button", ButtonStyle.Green);
        _panel = NineSliceArt.Panel("demo_panel", new PanelStyle(Palette.Paper, Palette.Shade(Palette.Paper, -0.12f)));
        foreach (var n in new[] { "oil_drum", "money_bag", "gem", "coin", "pick", "firecracker" })
            _icons.Add(Resources.LoadSprite(n));
        World.Current.AddSystem(this);
    }

    public void Render()
    {
        var r = World.Current.GetService<IRenderBackend>();
        if (r is null || _sky is null) return;
        float w = r.Width, h = r.Height;
        r.BeginFrame(Color.Black);
        Quad(r, _sky, new RectF(0, 0, w, h), new RectF(0, 0, 1, 1), Color.White);

        float s = w / 540f;
        DrawNineSlice(r, _panel!, new RectF(30 * s, 90 * s, 480 * s, 360 * s), s);
        r.DrawText("Oil Gantrex", new Vector2(60 * s, 120 * s), 48 * s, Palette.Ink);
        r.DrawText("Нефть и деньги: 1 234 ₽", new Vector2(60 * s, 190 * s), 28 * s, Palette.Ink);
        for (int i = 0; i < _icons.Count; i++)
        {
            var icon = _icons[i];
            Quad(r, icon.Texture, new RectF((60 + i * 72) * s, 260 * s, 64 * s, 64 * s), new RectF(0, 0, 1, 1), Color.White);
        }
        r.DrawText("small text 12 px", new Vector2(60 * s, 350 * s), 12 * s, Palette.Ink);
        r.DrawText("rotated", new Vector2(380 * s, 400 * s), 20 * s, Palette.Ruby, 15f);

        var button = new RectF(120 * s, 600 * s, 300 * s, 96 * s);
        DrawNineSlice(r, _button!, button, s);
        var label = "PLAY";
        float size = 40 * s;
        float tw = FontFace.Default.MeasureWidth(label, size);
        r.DrawText(label, new Vector2(button.Center.X - tw / 2, button.Y + (button.Height - 6 * s - FontFace.Default.LineBoxHeight(size)) / 2), size, Color.White);
        r.EndFrame();
    }

    private static void Quad(IRenderBackend r, Texture t, RectF dst, RectF uv, Color tint)
        => r.DrawQuad(t,
            new QuadVertex(new Vector2(dst.X, dst.Y), new Vector2(uv.X, uv.Y)),
            new QuadVertex(new Vector2(dst.XMax, dst.Y), new Vector2(uv.XMax, uv.Y)),
            new QuadVertex(new Vector2(dst.XMax, dst.YMax), new Vector2(uv.XMax, uv.YMax)),
            new QuadVertex(new Vector2(dst.X, dst.YMax), new Vector2(uv.X, uv.YMax)),
            tint);

    private static void DrawNineSlice(IRenderBackend r, Sprite sp, RectF dst, float scale)
    {
        var t = sp.Texture;
        var b = sp.Border; // left, bottom, right, top
        float[] xs = { 0, b.X, t.Width - b.Z, t.Width };
        float[] ys = { 0, b.W, t.Height - b.Y, t.Height };
        float[] dx = { dst.X, dst.X + b.X * scale, dst.XMax - b.Z * scale, dst.XMax };
        float[] dy = { dst.Y, dst.Y + b.W * scale, dst.YMax - b.Y * scale, dst.YMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                Quad(r, t, new RectF(dx[i], dy[j], dx[i + 1] - dx[i], dy[j + 1] - dy[j]),
                    new RectF(xs[i] / t.Width, ys[j] / t.Height, (xs[i + 1] - xs[i]) / t.Width, (ys[j + 1] - ys[j]) / t.Height), Color.White);
    }
}
