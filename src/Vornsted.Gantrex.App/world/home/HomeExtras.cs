using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// What the home field adds to its screen: the catalogue button under the top panel on the left, the
/// reset button with the multiplier it earns on the right, and the home location with its flying reward.
/// </summary>
public static class HomeExtras
{
    private static readonly ButtonStyle ResetStyle = new(Palette.Hex("#F2B52A"), Radius: 36, Depth: 6);
    private static readonly ButtonStyle CatalogueStyle = new(Palette.Hex("#9A5CF0"));

    /// <summary>The flying reward: the bird with its pouch, a flapping wing, a box to tap and the ruby it brings.</summary>
    public static readonly Template Fly = new("FlyingReward", () =>
    {
        var go = new GameObject("FlyingReward");
        var body = go.AddComponent<SpriteRenderer>();
        body.Sprite = HomeFlyArt.Bird;
        body.SortingOrder = 40;
        var wing = SceneryPart(go.Transform, "wing", HomeFlyArt.Wing, 0.02f, 0.02f, 41);
        var flap = new AnimationClip("flap", loop: true).Curve("", AnimProperty.ScaleY, AnimationCurve.Smooth((0f, 1f), (0.2f, -0.7f), (0.4f, 1f)));
        wing.GameObject.AddComponent<ClipAnimation>().AddClip(flap).SetAnimation(0, flap, true);
        var ruby = SceneryPart(go.Transform, "ruby", HudIcons.Rubies, 0.01f, -0.4f, 42);
        float size = 0.45f / MathF.Max(HudIcons.Rubies.WorldSize.X, HudIcons.Rubies.WorldSize.Y);
        ruby.Transform.LocalScale = new Vector3(size, size, 1);
        var box = go.AddComponent<BoxShape>();
        box.PassThrough = true;
        box.Size = new Vector2(1.3f, 1.1f);
        box.Offset = new Vector2(0, -0.1f);
        var fly = go.AddComponent<FlyController>();
        fly._diamond = ruby.GameObject;
        return go;
    });

    public static void Install(RectTransform canvas)
    {
        var home = new GameObject(nameof(HomeLocation)).AddComponent<HomeLocation>();
        home._customButton = CatalogueButton(canvas);
        home._flyTemplate = Fly;

        var reset = new GameObject(nameof(ProgressResetController)).AddComponent<ProgressResetController>();
        reset._resetButton = ResetButton(canvas);
    }

    private static Button CatalogueButton(RectTransform canvas)
    {
        var button = Button.Create(canvas, "CustomItems", new Vector2(170, 64), CatalogueStyle);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(HudLook.ButtonMargin + 85, -HudLook.RoundButtonTop - HudLook.RoundButtonSize / 2);
        var icon = DialogTemplates.Place(rt, "Icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(32, 3), new Vector2(46, 46));
        var image = icon.GameObject.AddComponent<Image>();
        image.Sprite = Resources.LoadSprite("fuel_pump");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var label = DialogTemplates.Label(rt, "Label", 20, Color.White, bold: true, inset: new Vector4(58, 8, 8, 6));
        label.Wrap = HorizontalWrap.Overflow;
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = 20;
        label.Shadow = true;
        label.ShadowColor = new Color(0, 0, 0, 110);
        label.ShadowDistance = new Vector2(0, -2);
        label.GameObject.AddComponent<TermLabel>()._term = TermKeys.HomeCustomItems;
        return button;
    }

    // A gold round button under the map button: the multiplier the reset earns, "Reset" under it.
    private static Button ResetButton(RectTransform canvas)
    {
        float y = -HudLook.RoundButtonTop - HudLook.RoundButtonSize * 1.5f - 44;
        var button = TopPanelBuilder.RoundButton(canvas, "Reset", ResetStyle, Resources.LoadSprite("sparkles"), TermKeys.ResetButton,
            new Vector2(-HudLook.ButtonMargin - HudLook.RoundButtonSize / 2, y));
        var rt = (RectTransform)button.Transform;
        var badge = DialogRows.Badge(rt, "Next", "", Palette.Hex("#E8483A"), new Vector2(0, 1), new Vector2(6, -6), 38);
        badge.AddComponent<ResetBadge>();
        // Hidden until the scene's start finds a reset possible.
        button.GameObject.SetActive(false);
        return button;
    }

    private static SpriteRenderer SceneryPart(Transform parent, string name, Sprite sprite, float x, float y, int order)
        => Locations.SceneryBuilder.Part(parent, name, sprite, x, y, order);
}
