/*
 * Drives buttons through a headless host that feeds pointer events and steps frames, then reads
 * clicks, scale and materials off the scene. Scene builds the plain case, one button in the centre
 * of a canvas under the point Middle; the scroll and sound tests build their own. A test presses
 * with PointerDown, looks at the held state, then lifts with PointerUp. Whoever calls Scene owns
 * the returned host and disposes it.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public class ButtonTests
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// The button is anchored at zero so that it lies under Middle, and one frame is stepped before
    /// the first pointer event.
    /// </summary>
    private static (HeadlessHost Host, Button Button) Scene()
    {
        var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var button = Button.Create(canvas.Transform, "Play", new Vector2(200, 80), ButtonStyle.Green, "PLAY");
        ((RectTransform)button.Transform).AnchoredPosition = Vector2.Zero;
        host.Step();
        return (host, button);
    }

    [Fact]
    public void A_held_button_sinks_and_darkens_and_clicks_once_when_lifted_over_it()
    {
        var (host, button) = Scene();
        using var _ = host;
        int clicks = 0;
        button.OnClick += () => clicks++;
        var face = (Image)button.TargetGraphic!;
        // Kept before the press so that the lift can be shown to restore this exact colour.
        var colour = face.Color;

        host.PointerDown(Middle);
        Assert.True(button.IsPressed);
        Assert.Equal(0.93f, button.Transform.LocalScale.X, 3);
        Assert.True(face.Color.G < colour.G);
        Assert.Equal(0, clicks);

        host.PointerUp();
        Assert.False(button.IsPressed);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(colour, face.Color);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_finger_slid_off_before_lifting_restores_the_button_without_a_click()
    {
        var (host, button) = Scene();
        using var _ = host;
        int clicks = 0;
        button.OnClick += () => clicks++;
        // The finger ends 380 pixels from the centre, well outside a button 80 high, before it
        // lifts.
        host.PointerDown(Middle).MoveTo(new Vector2(270, 100), frames: 3).PointerUp();
        Assert.Equal(0, clicks);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_disabled_button_is_grey_ignores_taps_and_gets_its_colours_back()
    {
        var (host, button) = Scene();
        using var _ = host;
        int clicks = 0;
        button.OnClick += () => clicks++;
        var face = (Image)button.TargetGraphic!;
        var own = new Material("own");
        // A material of the face's own, so that Assert.Same below can tell getting it back from
        // getting a default one or a copy.
        face.Material = own;

        button.Interactable = false;
        Assert.Equal(1f, face.Material!.Grayscale);
        host.PointerDown(Middle);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        host.PointerUp();
        // A click made from code is refused like a tap.
        button.Click();
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Assert.Same(own, face.Material);
        host.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_that_shows_a_choice_keeps_its_colours_while_it_ignores_taps()
    {
        var (host, button) = Scene();
        using var _ = host;
        int clicks = 0;
        button.OnClick += () => clicks++;
        button._greyWhenNotInteractable = false;
        var face = (Image)button.TargetGraphic!;

        button.Interactable = false;
        // The grey look is a material put on the face, so null here means none was applied.
        Assert.Null(face.Material);
        host.Tap(Middle);
        Assert.Equal(0, clicks);
        button.Interactable = true;
        host.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_clone_of_a_greyed_out_button_colours_its_own_images_again()
    {
        var (host, button) = Scene();
        using var _ = host;
        var own = new Material("own");
        ((Image)button.TargetGraphic!).Material = own;
        button.Interactable = false;

        // The copy is made while the face wears the grey material. Knowledge of the earlier
        // material must come with it, or enabling the clone would leave it grey.
        var clone = EngineObject.Instantiate(button.GameObject, button.Transform.Parent, keepWorldPlacement: false).GetComponent<Button>()!;
        host.Step();
        var cloneFace = (Image)clone.TargetGraphic!;
        Assert.Equal(1f, cloneFace.Material!.Grayscale);

        clone.Interactable = true;
        Assert.Same(own, cloneFace.Material);
        // Enabling the clone must not touch the original, which is still disabled.
        Assert.Equal(1f, ((Image)button.TargetGraphic!).Material!.Grayscale);
    }

    [Fact]
    public void Disabling_a_held_button_lets_it_spring_back()
    {
        var (host, button) = Scene();
        using var _ = host;
        host.PointerDown(Middle);
        // Disabling ends the press at once, with the finger still down: scale and IsPressed are
        // back before PointerUp.
        button.Interactable = false;
        Assert.False(button.IsPressed);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        host.PointerUp();
    }

    [Fact]
    public void A_button_in_a_scroll_view_does_not_click_when_the_finger_scrolls_the_view()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var view = WidgetKit.Image("View", canvas.Transform, Middle, new Vector2(400, 600));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view.Transform);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(400, 2000);
        scroll.Content = content;
        var button = Button.Create(content, "Row", new Vector2(300, 80));
        var row = (RectTransform)button.Transform;
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1);
        row.AnchoredPosition = new Vector2(0, -100);
        int clicks = 0;
        button.OnClick += () => clicks++;
        host.Step();

        var at = HeadlessHost.ScreenPointOf(button.GameObject);
        // The move of 150 turns the press into a scroll, which must cancel the button's hold as
        // well as its click.
        host.Drag(at, at + new Vector2(0, -150), frames: 6);
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // A plain tap where the row now is still clicks it.
        host.Advance(1f);
        // TapOn aims at the object's place now; the point used for the drag was taken before the
        // scroll moved the row.
        host.TapOn(button.GameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_scale_touch_button_shrinks_the_element_flat_while_held()
    {
        var (host, button) = Scene();
        using var _ = host;
        var touch = button.GameObject.AddComponent<ScaleTouchButton>();
        button.Transform.LocalScale = new Vector3(2, 2, 1);
        host.Step();
        host.PointerDown(Middle);
        // 2 times the touched scale 0.8 is 1.6; the depth is set to 0 and stays 0 after the lift.
        // The button's own 0.93 does not show in the result.
        Assert.Equal(new Vector3(1.6f, 1.6f, 0), button.Transform.LocalScale);
        host.PointerUp();
        Assert.Equal(new Vector3(2, 2, 0), button.Transform.LocalScale);
        Assert.Equal(0.8f, touch._touchedScale);
    }

    [Fact]
    public void The_click_sound_plays_once_per_tap_however_often_the_buttons_were_listened_to()
    {
        using var app = new AppHost().Start();
        var canvas = Canvas.Create();
        var panel = RectTransform.Create("Panel", canvas.Transform);
        panel.Stretch();
        var button = Button.Create(panel, "Ok", new Vector2(200, 80));
        var sound = panel.GameObject.AddComponent<ButtonSound>();
        app.Host.Step();
        sound.ListenChildren(panel.GameObject);

        app.Host.Tap(Middle);
        var playing = Context.SoundPlayer.Sources.Where(s => s.IsPlaying).ToList();
        // A second subscription to the same button would start a second source and fail here.
        Assert.Single(playing);
        Assert.Equal(SoundNames.ButtonClick, playing[0].Clip!.Name);

        // The wait lets the first click's sound end; otherwise it would still be found playing
        // after the listeners are removed.
        app.Host.Advance(1f);
        sound.RemoveListener(panel.GameObject);
        app.Host.Tap(Middle);
        Assert.DoesNotContain(Context.SoundPlayer.Sources, s => s.IsPlaying);
    }
}
