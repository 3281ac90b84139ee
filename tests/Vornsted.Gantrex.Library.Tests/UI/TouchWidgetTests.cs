/*
 * Checks the widgets that answer to a finger: world buttons, toggles, opaque-click images, a click
 * detector and a swipe detector. The tests send pointer events through a headless host, so hit
 * testing and event delivery are exercised along with the widget. World objects also need a
 * camera, and a step comes before the first touch. The three kinds of world button share their
 * tests through a helper that builds one by name and another that reduces its appearance to a
 * word.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public class TouchWidgetTests
{
    /// <summary>
    /// Shared by the tests and compared by reference, so a widget must show these very objects and
    /// not equal copies.
    /// </summary>
    private static readonly Sprite Normal = WidgetKit.Sprite("normal");
    private static readonly Sprite Pressed = WidgetKit.Sprite("pressed");

    public static TheoryData<string> WorldButtons => new() { "tint", "swap", "scale" };

    // The look of a world button as a word: "pressed" or "normal".
    private static string Look(GameObject go)
    {
        var renderer = go.GetComponent<SpriteRenderer>()!;
        if (go.GetComponent<Tint2DButton>() is not null) return renderer.Color == new Color(10, 20, 30) ? "pressed" : "normal";
        if (go.GetComponent<SpriteSwap2DButton>() is not null) return ReferenceEquals(renderer.Sprite, Pressed) ? "pressed" : "normal";
        // The third kind is recognised by scale alone. "odd" stands for any size between or beyond
        // the two, so a half-finished change fails both the pressed and the normal check.
        var s = go.Transform.LocalScale;
        return s == new Vector3(0.9f) ? "pressed" : s == Vector3.One ? "normal" : "odd";
    }

    /// <summary>
    /// Builds a one-unit button at the origin. Clicks are returned as a function because the
    /// counter is a captured local: a plain number would be copied while still zero.
    /// </summary>
    private static (GameObject Go, Func<int> Clicks) WorldButton(string kind)
    {
        var go = WidgetKit.WorldBox("button", Vector2.Zero, new Vector2(1, 1));
        var renderer = go.GetComponent<SpriteRenderer>()!;
        // Sprite and colour are set before the button component is added, because the button takes
        // its released look from the renderer when it is made.
        renderer.Sprite = Normal;
        renderer.Color = new Color(250, 240, 230);
        int clicks = 0;
        switch (kind)
        {
            case "tint":
                var tint = go.AddComponent<Tint2DButton>();
                tint._pressedColor = new Color(10, 20, 30);
                tint.OnClick += () => clicks++;
                break;
            case "swap":
                var swap = go.AddComponent<SpriteSwap2DButton>();
                swap._pressedSprite = Pressed;
                swap.OnClick += () => clicks++;
                break;
            default:
                go.AddComponent<SpriteButton>().OnClick += () => clicks++;
                break;
        }
        return (go, () => clicks);
    }

    [Theory]
    [MemberData(nameof(WorldButtons))]
    public void A_world_button_shows_its_pressed_look_while_held_and_clicks_on_release(string kind)
    {
        using var host = new HeadlessHost();
        WidgetKit.Camera();
        var (go, clicks) = WorldButton(kind);
        host.Step();
        var renderer = go.GetComponent<SpriteRenderer>()!;
        var at = HeadlessHost.ScreenPointOf(go);

        host.PointerDown(at);
        Assert.Equal("pressed", Look(go));
        host.PointerUp();
        Assert.Equal("normal", Look(go));
        Assert.Equal(1, clicks());
        // The released look is the one the renderer had when the button was made.
        Assert.Equal(new Color(250, 240, 230), renderer.Color);
        Assert.Same(Normal, renderer.Sprite);
    }

    [Theory]
    [MemberData(nameof(WorldButtons))]
    public void A_world_button_released_outside_springs_back_without_a_click(string kind)
    {
        using var host = new HeadlessHost();
        WidgetKit.Camera();
        var (go, clicks) = WorldButton(kind);
        host.Step();
        var at = HeadlessHost.ScreenPointOf(go);
        // The press starts on the button and the finger leaves it before lifting, so the look must
        // return to normal although no click follows.
        host.PointerDown(at).MoveTo(at + new Vector2(200, 0), frames: 2).PointerUp();
        Assert.Equal("normal", Look(go));
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void Setting_the_colour_or_sprite_properties_re_applies_the_current_state()
    {
        using var host = new HeadlessHost();
        WidgetKit.Camera();
        var (go, _) = WorldButton("tint");
        var tint = go.GetComponent<Tint2DButton>()!;
        host.Step();
        // The button is not held here, so a new normal colour shows at once; the pressed colour is
        // changed below during a hold for the same reason.
        tint.NormalColor = new Color(1, 2, 3);
        Assert.Equal(new Color(1, 2, 3), go.GetComponent<SpriteRenderer>()!.Color);
        host.PointerDown(HeadlessHost.ScreenPointOf(go));
        tint.PressedColor = new Color(4, 5, 6);
        Assert.Equal(new Color(4, 5, 6), go.GetComponent<SpriteRenderer>()!.Color);
        host.PointerUp();
    }

    /// <summary>
    /// Counts the calls to UpdateState in place of drawing anything, so the base class can be
    /// tested apart from a particular look.
    /// </summary>
    private sealed class CountingToggle : ToggleButton
    {
        public int Shown;
        public override void UpdateState() => Shown++;
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_reports_every_assignment_even_an_unchanged_one()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var button = Button.Create(canvas.Transform, "Sound", new Vector2(100, 100));
        var toggle = button.GameObject.AddComponent<CountingToggle>();
        // Written to the field and not the property, so the starting state causes no report.
        toggle._isChecked = true;
        var reports = new List<bool>();
        toggle.OnCheckChanged += reports.Add;
        host.Step();
        Assert.Equal(0, toggle.Shown);                 // the initial state is not applied by itself

        host.TapOn(button.GameObject);
        host.TapOn(button.GameObject);
        toggle.IsChecked = true;
        // From true, two taps give false and true, and assigning true again still reports. Each of
        // the three also refreshes the look, hence the count of three.
        Assert.Equal(new[] { false, true, true }, reports);
        Assert.Equal(3, toggle.Shown);
    }

    [Fact]
    public void Cross_and_sprite_toggles_show_their_state()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var cross = Button.Create(canvas.Transform, "Music", new Vector2(100, 100)).GameObject.AddComponent<CrossToggleButton>();
        cross._crossObject = RectTransform.Create("Cross", cross.Transform).GameObject;
        var swap = Button.Create(canvas.Transform, "Vibro", new Vector2(100, 100)).GameObject.AddComponent<SpriteSwapToggleButton>();
        swap._checkedSprite = Pressed;
        swap._uncheckedSprite = Normal;
        host.Step();

        cross.IsChecked = true;
        swap.IsChecked = true;
        // The cross marks the off state: it is hidden while checked and shown while unchecked.
        Assert.False(cross._crossObject.ActiveSelf);
        Assert.Same(Pressed, swap.GetComponent<Image>()!.Sprite);
        cross.IsChecked = false;
        swap.IsChecked = false;
        Assert.True(cross._crossObject.ActiveSelf);
        Assert.Same(Normal, swap.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Taps_on_clear_pixels_of_an_opaque_click_image_reach_what_lies_below()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var below = Button.Create(canvas.Transform, "Below", new Vector2(200, 200));
        // Left half solid, right half at alpha 0.3 (under the 0.4 threshold).
        var px = new Color[4 * 2];
        // The picture is 4 by 2 pixels, and i % 4 is the column, so columns 0 and 1 are solid and
        // 2 and 3 are faint. An alpha of 77 / 255 is about 0.3.
        for (int i = 0; i < px.Length; i++) px[i] = i % 4 < 2 ? Color.White : new Color(255, 255, 255, 77);
        // Created after the other button under the same parent and with the same size, so it
        // covers that button and gets the first chance at a tap.
        var top = Button.Create(canvas.Transform, "Top", new Vector2(200, 200));
        top.GetComponent<Image>()!.Sprite = new Sprite("half", new Texture("half", 4, 2, px));
        top.GetComponent<Image>()!.Type = ImageType.Simple;
        top.GameObject.AddComponent<OpaqueClickButton>();
        var hits = new List<string>();
        below.OnClick += () => hits.Add("below");
        top.OnClick += () => hits.Add("top");
        host.Step();

        // The screen is 540 wide with its middle at 270, so x = 220 falls on the solid half and x
        // = 320 on the faint one.
        host.Tap(new Vector2(220, 480));
        host.Tap(new Vector2(320, 480));
        Assert.Equal(new[] { "top", "below" }, hits);
    }

    [Fact]
    public void A_click_detector_reports_taps_on_its_world_object_only()
    {
        using var host = new HeadlessHost();
        WidgetKit.Camera();
        var go = WidgetKit.WorldBox("roulette", Vector2.Zero, new Vector2(1, 1));
        int clicks = 0;
        go.AddComponent<Physics2DClickDetector>().OnClick += () => clicks++;
        host.Step();
        host.TapOn(go);
        // A tap near the screen corner misses the box in the middle, so the count stays at one.
        host.Tap(new Vector2(20, 20));
        Assert.Equal(1, clicks);
    }

    // Threshold on the default 540 x 960 screen: 960 / 2 / 6.4 * 1.5 = 112.5 pixels.
    [Theory]
    [InlineData(0, -120, "Up")]
    [InlineData(0, 120, "Down")]
    [InlineData(120, 0, "Right")]
    [InlineData(-120, 0, "Left")]
    [InlineData(0, -112.5f, null)]            // exactly the threshold is not a swipe
    [InlineData(150, -150, null)]            // a perfect diagonal is not a swipe either
    [InlineData(130, -60, "Right")]
    [InlineData(40, 60, null)]
    public void A_swipe_counts_by_its_longer_axis_once_the_finger_lifts(float dx, float dy, string? expected)
    {
        // Screen y runs down, so a negative dy is an upward swipe. For (130, -60) the horizontal
        // part is longer and beyond 112.5, giving Right; for (40, 60) neither part reaches the
        // threshold.
        using var host = new HeadlessHost();
        var detector = new GameObject("swipe").AddComponent<SwipeDetector>();
        var seen = new List<SwipeDirection>();
        detector.OnSwipe += seen.Add;
        host.Step();
        Assert.Equal(112.5f, detector._swipeThreshold, 3);

        var from = new Vector2(270, 480);
        host.PointerDown(from).MoveTo(from + new Vector2(dx, dy), frames: 4);
        Assert.Empty(seen);                        // nothing while the finger is down
        host.PointerUp();
        // A null expectation means that no swipe at all may be reported, not one without a
        // direction.
        Assert.Equal(expected is null ? Array.Empty<SwipeDirection>() : new[] { Enum.Parse<SwipeDirection>(expected) }, seen);
        // A detected swipe starts the next one where it ended; a refused one keeps its points.
        Assert.Equal(expected is null ? MathF.Abs(dy) : 0, detector.VerticalMove(), 3);
        // After the refused (40, 60) the detector still reports 60 down and 40 across, while after
        // an accepted swipe both distances are zero.
        Assert.Equal(expected is null ? MathF.Abs(dx) : 0, detector.HorizontalValMove(), 3);
    }

    [Fact]
    public void A_finger_that_goes_far_and_comes_back_before_lifting_is_no_swipe()
    {
        using var host = new HeadlessHost();
        var detector = new GameObject("swipe").AddComponent<SwipeDetector>();
        int swipes = 0;
        detector.OnSwipe += _ => swipes++;
        host.Step();
        var from = new Vector2(270, 480);
        // The finger travels 400 pixels, far over the threshold, but lifts where it began. Only
        // the distance between start and end counts, and that is zero.
        host.PointerDown(from).MoveTo(from + new Vector2(0, -400), frames: 5).MoveTo(from, frames: 5).PointerUp();
        Assert.Equal(0, swipes);
    }
}
