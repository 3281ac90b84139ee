/*
 * Fills the world with sprites and a canvas with nested UI, all created directly in Build, which
 * does not read its host and so can be called by TweensCase to lay the same scene under its
 * tweens. After that two small behaviours keep things changing: Drift moves a tenth of the sprites
 * and Progress refills the bars. Textures are plain white squares made in memory, so no asset
 * files are needed.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// 2,000 world sprites over two layers (a tenth of them moving every frame) and a canvas of 200 UI
/// elements: panels, nine-sliced buttons, progress bars, labels with rich text, a masked list in a
/// vertical layout group.
/// </summary>
public sealed class SpritesAndUiCase : IBenchCase
{
    public string Name => "2000 sprites + 200 UI";

    /// <summary>
    /// Nudges its sprite sideways by at most 0.01 units a frame. The sine of a growing phase
    /// changes sign, so the sprite sways about instead of leaving the view.
    /// </summary>
    private sealed class Drift : Behaviour
    {
        public float Phase;
        protected override void OnUpdate()
        {
            Phase += GameTime.Delta;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + MathF.Sin(Phase) * 0.01f, p.Y, p.Z);
        }
    }

    private sealed class Progress : Behaviour
    {
        public Image? Bar;
        /// <summary>
        /// Adds a fifth of the bar each second, so it fills in five seconds; the remainder wraps it
        /// from 1 back to near 0 and it changes on every frame.
        /// </summary>
        protected override void OnUpdate() { if (Bar is not null) Bar.FillAmount = (Bar.FillAmount + GameTime.Delta * 0.2f) % 1f; }
    }

    private static Sprite MakeSprite(string name, int size, Vector4 border = default)
    {
        var px = new Color[size * size];
        Array.Fill(px, Color.White);
        return new Sprite(name, new Texture(name, size, size, px), border: border);
    }

    public void Build(HeadlessHost host)
    {
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        camGo.AddComponent<Camera>().OrthographicSize = 5f;

        var sprites = new[] { MakeSprite("rock", 32), MakeSprite("oil", 16), MakeSprite("barrel", 24) };
        // The fixed seed gives the same layout on each run, which keeps results comparable.
        var rng = new Random(7);
        for (int i = 0; i < 2000; i++)
        {
            var go = new GameObject($"s{i}");
            go.Transform.LocalPosition = new Vector3((float)(rng.NextDouble() * 6 - 3), (float)(rng.NextDouble() * 10 - 5), (float)rng.NextDouble());
            var sr = go.AddComponent<SpriteRenderer>();
            // Neighbouring sprites differ in texture and, by the remainders below, in sorting
            // order, so the renderer gets a mixed set to sort.
            sr.Sprite = sprites[i % sprites.Length];
            // Multiples of ten go to the UI layer: 200 sprites there and 1,800 on the default one.
            sr.SortingLayerName = i % 10 == 0 ? SortingLayers.UI : SortingLayers.Default;
            sr.SortingOrder = i % 7;
            // Remainder 1 picks 200 movers, none of them on the UI layer. The index as starting
            // phase keeps them from swaying in step.
            if (i % 10 == 1) go.AddComponent<Drift>().Phase = i;
        }

        var canvas = Canvas.Create("ui");
        // Borders of 10 on a 30 pixel square leave a 10 pixel centre to stretch when the image is
        // sliced.
        var panel = MakeSprite("panel", 30, new Vector4(10, 10, 10, 10));
        var icon = MakeSprite("icon", 20);
        // Running count that ends the row loop below; whoever adds elements above that loop must
        // raise it too, or the total drifts from 200.
        int elements = 1;
        // Top bar: counters with icons and labels.
        var top = RectTransform.Create("top", canvas.Transform);
        top.AnchorMin = new Vector2(0, 1); top.AnchorMax = Vector2.One; top.Pivot = new Vector2(0.5f, 1);
        top.SizeDelta = new Vector2(0, 80);
        top.GameObject.AddComponent<Image>().Sprite = panel;
        var row = top.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8; row.Padding = new RectOffset(10, 10, 10, 10);
        elements++;
        for (int i = 0; i < 4; i++)
        {
            var counter = RectTransform.Create($"counter{i}", top);
            counter.SizeDelta = new Vector2(120, 60);
            counter.GameObject.AddComponent<Image>().Sprite = icon;
            var label = RectTransform.Create("label", counter);
            label.Stretch();
            var t = label.GameObject.AddComponent<Text>();
            t.Value = $"<b>{i * 1234}</b> <color=#ffcc00>K</color>";
            t.FontSize = 22; t.Alignment = TextAnchor.MiddleRight; t.Outline = true;
            elements += 2;
        }
        // A masked list of rows with a button, a bar and a label each.
        var view = RectTransform.Create("view", canvas.Transform);
        view.SizeDelta = new Vector2(500, 700);
        view.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 80);
        view.GameObject.AddComponent<RectMask>();
        var content = RectTransform.Create("content", view);
        // Anchored and pivoted at the top edge, so the content grows downwards as the fitter sets
        // its height from the rows.
        content.AnchorMin = new Vector2(0, 1); content.AnchorMax = Vector2.One; content.Pivot = new Vector2(0.5f, 1);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 6; column.ChildControlWidth = true; column.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        elements += 2;
        // The count is 12 on entry (1, the top bar, eight for the counters, two for the view and
        // content) and each row adds 3, so 63 rows are made and it stops at 201.
        for (int i = 0; elements < 200; i++)
        {
            var item = RectTransform.Create($"row{i}", content);
            item.SizeDelta = new Vector2(480, 70);
            var bg = item.GameObject.AddComponent<Image>();
            bg.Sprite = panel; bg.Type = ImageType.Sliced;
            var bar = RectTransform.Create("bar", item);
            // With a zero SizeDelta the anchors alone set the size: half the row's width and a
            // fifth of its height.
            bar.AnchorMin = new Vector2(0.1f, 0.2f); bar.AnchorMax = new Vector2(0.6f, 0.4f); bar.SizeDelta = Vector2.Zero;
            var fill = bar.GameObject.AddComponent<Image>();
            // Staggers the starting fills; row 40 gives 1.2, which wraps to 0.2.
            fill.Sprite = icon; fill.Type = ImageType.Filled; fill.FillAmount = i * 0.03f % 1f;
            bar.GameObject.AddComponent<Progress>().Bar = fill;
            var label = RectTransform.Create("label", item);
            label.AnchorMin = new Vector2(0.1f, 0.5f); label.AnchorMax = new Vector2(0.9f, 0.9f); label.SizeDelta = Vector2.Zero;
            var t = label.GameObject.AddComponent<Text>();
            t.Value = $"Upgrade {i}: pump faster"; t.FontSize = 18; t.BestFit = true; t.MinSize = 10; t.MaxSize = 20;
            elements += 3;
        }
    }
}
