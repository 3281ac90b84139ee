using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// The engine showcase, built from the engine's own components: a baked sky-to-sand gradient and
/// an oil drum in the world, and on the canvas a panel with text in English and Russian, a row
/// of icons and a nine-slice button. The screenshot tests look for each of these where they are
/// placed here (positions are canvas units from the top-left of the 540 x 960 design).
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";

    public static readonly string[] Icons = { "oil_drum", "money_bag", "gem", "coin", "pick", "firecracker" };

    public static void Register(int index) => Scenes.Register(index, Name, Build);

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = 4.8f;
        camera.BackgroundColor = Palette.SkyTop;

        // A quarter of the design size is plenty for smooth gradients; the sand gets a little grain.
        var sky = new ArtCanvas(135, 240);
        sky.Fill(Paint.Vertical(0, 240, (0f, Palette.SkyTop), (0.65f, Palette.SkyBottom), (0.652f, Palette.Sand), (1f, Palette.Shade(Palette.Sand, -0.25f))));
        sky.FillRect(new RectF(0, 150, 135, 10), Paint.Vertical(150, 160, new Color(255, 255, 255, 0), new Color(255, 255, 255, 70)));
        sky.Noise(0.08f, 1.5f, 7, new RectF(0, 157, 135, 83));
        var skySprite = sky.ToSprite("demo_sky");
        var skyRenderer = new GameObject("Sky").AddComponent<SpriteRenderer>();
        skyRenderer.Sprite = skySprite;
        skyRenderer.Size = new Vector2(5.4f / skySprite.WorldSize.X, 9.6f / skySprite.WorldSize.Y);
        skyRenderer.SortingOrder = -10;

        var shadow = new GameObject("Drum shadow").AddComponent<SpriteRenderer>();
        shadow.Sprite = NineSliceArt.SoftDot("demo_shadow", 64, new Color(60, 35, 10, 140));
        shadow.Transform.LocalPosition = new Vector3(0, -3.95f, 0);
        shadow.Size = new Vector2(2.4f, 0.5f);
        shadow.SortingOrder = -5;

        var drum = new GameObject("Drum").AddComponent<SpriteRenderer>();
        drum.Sprite = Resources.LoadSprite("oil_drum");
        drum.Transform.LocalPosition = new Vector3(0, -3.1f, 0);
        drum.Size = new Vector2(1.4f);

        var canvas = Canvas.Create("Canvas");
        var root = canvas.Transform;

        var panel = Place(ImageOn(root, "Panel"), 30, 90, 480, 360);
        panel.Sprite = NineSliceArt.Panel("demo_panel", new PanelStyle(Palette.Paper, Palette.Shade(Palette.Paper, -0.12f)));
        panel.Type = ImageType.Sliced;

        Label(root, "Title", "Oil Gantrex", 60, 118, 440, 64, 48, Palette.Ink);
        Label(root, "Russian", "Нефть и деньги: 1 234 ₽", 60, 188, 440, 40, 28, Palette.Ink);
        for (int i = 0; i < Icons.Length; i++)
        {
            var icon = Place(ImageOn(root, "Icon " + Icons[i]), 60 + i * 72, 260, 64, 64);
            icon.Sprite = Resources.LoadSprite(Icons[i]);
            icon.PreserveAspect = true;
        }
        Label(root, "Small", "small text at 12 units", 60, 340, 300, 20, 12, Palette.Ink);

        // The same icon in colour and greyed out (a locked item), and a progress bar.
        var open = Place(ImageOn(root, "Rocket"), 60, 372, 56, 56);
        open.Sprite = Resources.LoadSprite("rocket");
        var locked = Place(ImageOn(root, "Rocket locked"), 128, 372, 56, 56);
        locked.Sprite = open.Sprite;
        locked.Material = Material.CreateGrayscale();
        var track = Place(ImageOn(root, "Bar track"), 200, 386, 160, 28);
        track.Sprite = NineSliceArt.Panel("demo_track", new PanelStyle(Palette.Shade(Palette.Ink, 0.3f), Palette.Ink, Radius: 10, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0));
        track.Type = ImageType.Sliced;
        var fill = Place(ImageOn(root, "Bar fill"), 203, 389, 154, 22);
        fill.Sprite = NineSliceArt.Panel("demo_fill", new PanelStyle(Palette.Shade(Palette.Gold, 0.3f), Palette.Shade(Palette.Gold, -0.15f), Radius: 8, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.6f;
        var tilted = Label(root, "Tilted", "tilted", 400, 384, 100, 30, 20, Palette.Ruby);
        tilted.Transform.LocalRotation = 15f;

        var button = Place(ImageOn(root, "Button"), 120, 600, 300, 96);
        button.Sprite = NineSliceArt.Button("demo_button", ButtonStyle.Green);
        button.Type = ImageType.Sliced;
        var caption = Label(button.Transform, "Caption", "PLAY", 0, 0, 300, 90, 40, Color.White);
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.Bold = true;
        caption.Shadow = true;
        caption.ShadowColor = new Color(0, 0, 0, 90);
        caption.ShadowDistance = new Vector2(0, -2);
        var click = button.GameObject.AddComponent<DemoButton>();
        click.Face = button;
        click.Caption = caption;

        // Empty until the matching control arrives (the window test presses them).
        var controls = canvas.GameObject.AddComponent<DemoControls>();
        controls.Shake = Label(root, "Shake", "", 60, 470, 200, 36, 28, Palette.Ink);
        controls.TwoFingers = Label(root, "Two fingers", "", 280, 470, 220, 36, 28, Palette.Ink);
        controls.Back = Label(root, "Back", "", 60, 520, 200, 36, 28, Palette.Ink);
    }

    private static Image ImageOn(Transform parent, string name)
        => RectTransform.Create(name, parent).GameObject.AddComponent<Image>();

    /// <summary>Puts an element at a top-left position and size inside its parent.</summary>
    private static T Place<T>(T graphic, float x, float y, float w, float h) where T : Graphic
    {
        var rt = graphic.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return graphic;
    }

    private static Text Label(Transform parent, string name, string value, float x, float y, float w, float h, float size, Color color)
    {
        var t = Place(RectTransform.Create(name, parent).GameObject.AddComponent<Text>(), x, y, w, h);
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        t.Wrap = HorizontalWrap.Overflow;
        t.Alignment = TextAnchor.UpperLeft;
        return t;
    }
}
