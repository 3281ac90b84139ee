/*
 * Drives the help-face overlay through showing, tapping, hiding and replacing faces, and checks
 * its event order and its count of open faces. The overlay has a left and a right view, and Show
 * picks one of them from the face type and the mirror flag. Two message listeners write "closed"
 * and "complete" into one list, so a test can compare both the events and their order. Closing
 * takes effect at once for the count and the first event, while the completion waits for the move
 * back. Time moves only through the host, so waits are sums of the view's own durations plus a
 * small margin.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>The help-face overlay in a scene of its own, driven by taps.</summary>
public sealed class HelpFaceTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly List<string> _events = new();
    /// <summary>
    /// Set by the scene's builder, not by the constructor itself, so it is null until the host has
    /// started the scene.
    /// </summary>
    private HelpFaceController _faces = null!;

    public HelpFaceTests()
    {
        _host = new HeadlessHost(_ => Scenes.Register(0, "faces", () =>
        {
            var canvas = Canvas.Create("Canvas");
            _faces = HelpFaceController.Create(canvas.RectTransform);
        }));
        _host.Start(0);
        // Messenger is static, so these registrations outlive the host unless Dispose removes them
        // with the same methods.
        Messenger.AddListener(MessengerKeys.HELP_CLOSED, OnClosed);
        Messenger.AddListener(MessengerKeys.HELP_COMPLETE, OnComplete);
        _host.Step();
    }

    public void Dispose()
    {
        Messenger.RemoveListener(MessengerKeys.HELP_CLOSED, OnClosed);
        Messenger.RemoveListener(MessengerKeys.HELP_COMPLETE, OnComplete);
        _host.Dispose();
    }

    private void OnClosed() => _events.Add("closed");
    private void OnComplete() => _events.Add("complete");

    /// <summary>
    /// Taps 300 units off the background's own screen point, to hit the background and not what
    /// lies at that point.
    /// </summary>
    private void TapBackground(HelpFaceView view) => _host.Tap(HeadlessHost.ScreenPointOf(view.Background.GameObject) + new System.Numerics.Vector2(0, -300));

    [Fact]
    public void A_face_slides_in_speaks_and_closes_on_a_tap_with_its_events_in_order()
    {
        // helpMessage asks for the completion event: faces shown without it report only "closed"
        // when they are hidden.
        _faces.Show(FaceType.HOME, "help_home_combo_bar", helpMessage: true);
        var view = _faces.LeftView;
        Assert.Same(view, _faces.Current);
        Assert.Equal(1, _faces.ActiveHelpsAmount);
        Assert.False(view.Bubble.GameObject.ActiveSelf);

        // The bubble is inactive while the portrait slides in, then it fades up; after both
        // durations the label is fully opaque, with alpha 255.
        _host.Advance(HelpFaceView.MoveInSeconds + HelpFaceView.FadeSeconds + 0.1f);
        Assert.True(view.Shown);
        Assert.True(view.Bubble.GameObject.ActiveSelf);
        Assert.Equal(255, view.Label.Color.A);
        // The label must show the translated text; seeing the key itself would mean that the term
        // wasn't resolved.
        Assert.NotEqual("help_home_combo_bar", view.Label.Value);
        Assert.Equal(view.RestPosition, view.PortraitRoot.AnchoredPosition);

        TapBackground(view);
        // The tap sends "closed" and drops the count at once, while the face is still on screen;
        // "complete" follows only when it has moved back.
        Assert.Equal(new[] { "closed" }, _events);
        Assert.Equal(0, _faces.ActiveHelpsAmount);
        _host.Advance(HelpFaceView.MoveBackSeconds + 0.1f);
        Assert.Equal(new[] { "closed", "complete" }, _events);
        Assert.False(view.Shown);

        // Nothing is left to tap.
        Assert.False(view.GameObject.ActiveInHierarchy);
        // Neither a tap on the hidden view nor another Hide may repeat an event or take the count
        // below zero.
        TapBackground(view);
        _faces.Hide(false);
        _host.Advance(1f);
        Assert.Equal(new[] { "closed", "complete" }, _events);
        Assert.Equal(0, _faces.ActiveHelpsAmount);
    }

    [Fact]
    public void A_face_with_a_hand_ignores_the_background_and_reacts_to_the_hand_only()
    {
        int clicks = 0;
        // With a hand, the hand's own action is the way on, so a tap on the background neither
        // closes the face nor sends an event.
        _faces.Show(FaceType.HOME, "help_home_combo_bar", withHand: true, handY: 100, handX: 40, handAction: () => clicks++);
        var view = _faces.LeftView;
        _host.Advance(1f);
        TapBackground(view);
        Assert.Empty(_events);
        Assert.Equal(1, _faces.ActiveHelpsAmount);

        _host.TapOn(view.Hand.GameObject);
        Assert.Equal(1, clicks);

        // The hand taps every second: its picture alternates.
        var seen = new HashSet<Sprite?>();
        // Samples the picture once per tap period. Four samples that alternate between two sprites
        // leave two entries in the set; a still hand would leave one.
        for (int i = 0; i < 4; i++) { _host.Advance(HelpHandUI.TapPeriod); seen.Add(view.Hand.Image.Sprite); }
        Assert.True(view.Hand.Clicking);
        Assert.Equal(2, seen.Count);

        _faces.HideHand();
        Assert.False(view.Hand.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_forced_hide_closes_at_once_and_sends_no_completion()
    {
        _faces.Show(FaceType.HOME, "help_home_combo_bar", helpMessage: true);
        _host.Advance(1f);
        // Passing true skips the move back, so Shown is false with no frame in between. The
        // completion is dropped although helpMessage was set, and the extra second proves that it
        // doesn't arrive late.
        _faces.Hide(true);
        Assert.False(_faces.LeftView.Shown);
        _host.Advance(1f);
        Assert.Equal(new[] { "closed" }, _events);
        Assert.Equal(0, _faces.ActiveHelpsAmount);
    }

    [Fact]
    public void Hiding_the_overlay_announces_each_open_face_once_and_the_count_never_goes_below_zero()
    {
        // Hiding with no face open is allowed and does nothing.
        _faces.Hide(false);
        Assert.Empty(_events);
        Assert.Equal(0, _faces.ActiveHelpsAmount);

        _faces.Show(FaceType.BANK, "help_home_combo_bar");
        _host.Advance(1f);
        _faces.Hide(false);
        // The second call arrives while the face is still moving back; it has been counted out
        // already, so no second "closed" is sent.
        _faces.Hide(false);
        _host.Advance(1f);
        Assert.Equal(new[] { "closed" }, _events);
        Assert.Equal(0, _faces.ActiveHelpsAmount);
    }

    [Fact]
    public void A_face_on_the_other_side_sends_the_shown_one_back_without_a_completion()
    {
        _faces.Show(FaceType.HOME, "help_home_combo_bar", helpMessage: true);
        _host.Advance(1f);
        // HOME uses the left view and BANK the right one. Swapping sides is a replacement, not a
        // closing, so the count stays at 1 and neither event is sent.
        _faces.Show(FaceType.BANK, "help_home_combo_bar");
        Assert.Equal(1, _faces.ActiveHelpsAmount);
        Assert.Same(_faces.RightView, _faces.Current);
        _host.Advance(1f);
        Assert.False(_faces.LeftView.Shown);
        Assert.True(_faces.RightView.Shown);
        Assert.Empty(_events);
    }

    [Fact]
    public void Showing_the_same_view_again_moves_it_back_and_in_and_still_counts_one_face()
    {
        _faces.Show(FaceType.HOME, "help_home_combo_bar");
        _host.Advance(1f);
        _faces.Show(FaceType.HOME, "help_home_combo_bar", offsetY: 40);
        Assert.Equal(1, _faces.ActiveHelpsAmount);
        // The view first moves back and then in again, so the wait covers both moves. Its portrait
        // must end exactly on the rest position.
        _host.Advance(HelpFaceView.MoveBackSeconds + HelpFaceView.MoveInSeconds + 0.2f);
        Assert.True(_faces.LeftView.Shown);
        Assert.Equal(_faces.LeftView.RestPosition, _faces.LeftView.PortraitRoot.AnchoredPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_face_opened_by_a_listener_of_the_closing_moves_in_and_stays(bool force)
    {
        _faces.Show(FaceType.HOME, "help_home_combo_bar");
        _host.Advance(1f);
        void Next()
        {
            // Unregisters itself first; otherwise the closing tap at the end of the test would
            // open yet another face.
            Messenger.RemoveListener(MessengerKeys.HELP_CLOSED, Next);
            _faces.Show(FaceType.HOME, "help_home_combo_bar", offsetY: 40);
        }
        Messenger.AddListener(MessengerKeys.HELP_CLOSED, Next);
        // Hide broadcasts HELP_CLOSED before it returns, so Next calls Show in the middle of the
        // closing. What is left of the old closing, animated or forced, must not hide or count out
        // the new face.
        _faces.Hide(force);
        Assert.Equal(1, _faces.ActiveHelpsAmount);

        // Covers the longest path, the unforced one: the old face moves back, the new one moves
        // in, then the bubble fades up.
        _host.Advance(HelpFaceView.MoveBackSeconds + HelpFaceView.MoveInSeconds + HelpFaceView.FadeSeconds + 0.2f);
        var view = _faces.LeftView;
        Assert.True(view.GameObject.ActiveInHierarchy);
        Assert.True(view.Shown);
        Assert.True(view.Bubble.GameObject.ActiveSelf);
        Assert.Equal(view.RestPosition, view.PortraitRoot.AnchoredPosition);
        Assert.Equal(1, _faces.ActiveHelpsAmount);

        // And it still closes on a tap.
        TapBackground(view);
        Assert.Equal(0, _faces.ActiveHelpsAmount);
    }

    /// <summary>
    /// The mirror flag matters for HOME, which then moves to a separate mirrored view on the right;
    /// BANK gives the same view either way. NONE falls back to the left view with its portrait
    /// switched off, so only the text is shown.
    /// </summary>
    [Theory]
    [InlineData(FaceType.HOME, false, "Left face")]
    [InlineData(FaceType.HOME, true, "Right face mirrored")]
    [InlineData(FaceType.BANK, false, "Right face")]
    [InlineData(FaceType.BANK, true, "Right face")]
    [InlineData(FaceType.NONE, false, "Left face")]
    public void The_face_row_and_the_mirror_choose_the_view(FaceType face, bool mirror, string view)
    {
        _faces.Show(face, "help_home_combo_bar", isMirror: mirror);
        Assert.Equal(view, _faces.Current!.GameObject.Name);
        Assert.Equal(face != FaceType.NONE, _faces.Current.Portrait.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_face_set_up_again_while_it_shows_replaces_it_without_completing_it()
    {
        _faces.Show(FaceType.HOME, "help_home_combo_bar", helpMessage: true);
        _host.Advance(HelpFaceView.MoveInSeconds + HelpFaceView.FadeSeconds + 0.1f);
        // Both calls ask for a completion, yet replacing the first face counts as neither closed
        // nor complete, and the count stays at 1.
        _faces.Show(FaceType.HOME, "help_home_combo_bar", helpMessage: true);
        _host.Advance(HelpFaceView.MoveBackSeconds + HelpFaceView.MoveInSeconds + 0.2f);
        Assert.Empty(_events);
        Assert.True(_faces.LeftView.Shown);
        Assert.Equal(1, _faces.ActiveHelpsAmount);
    }
}
