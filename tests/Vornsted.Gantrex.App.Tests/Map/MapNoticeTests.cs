/*
 * Checks when the map speaks up about affordable locations, who speaks, and how this shares the
 * help faces with the desert tutorial. Each test prepares money and tutorial flags at HOME, enters
 * MAP and advances the host across the delays. What the player sees is read through Open, Said and
 * Speaker, and what the game remembers through MapNotificationUtils, so a location can be checked
 * both as shown and as recorded.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Map;

/// <summary>The map tells once about each location that has just become affordable, one face after another.</summary>
public sealed class MapNoticeTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose() => _game.Dispose();

    private static HelpFaceController Faces => EngineObject.FindObjectOfType<HelpFaceController>()!;
    /// <summary>
    /// The first of the three face views that is open, or null when none is; Said and Speaker are
    /// then null too.
    /// </summary>
    private static HelpFaceView? Open => new[] { Faces.LeftView, Faces.RightView, Faces.RightMirrorView }.FirstOrDefault(v => v.IsOpen);
    private static string? Said => Open?.Label.Value;
    private static Sprite? Speaker => Open?.Portrait.Sprite;
    private static Sprite? PortraitOf(FaceType type) => HelpFaceData.Default.GetFace(type)?.FaceSprite;

    /// <summary>
    /// Marks three helps as shown so that they do not take the face before a notice can. The money
    /// is added to the balance and not set, so the amount is the total only on a new game.
    /// </summary>
    private void EnterWithMoney(double money)
    {
        _game.Enter(LocationType.HOME);
        TutorialUtils.SetTutorialShown(TutorialType.MAP_MINE_UNLOCK, true);
        TutorialUtils.SetTutorialShown(TutorialType.BUY_DESERT, true);
        TutorialUtils.SetTutorialShown(TutorialType.MAP_LABORATORY_UNLOCK, true);
        PlayerState.AppendMoneyCount(money, "test", 0);
        _game.Enter(LocationType.MAP);
    }

    [Fact]
    public void Two_affordable_places_are_told_half_a_second_in_and_after_the_first_face_closes_then_the_desert_help_runs()
    {
        // 8,000 covers both the desert and the sea, which gives two notices to queue.
        EnterWithMoney(8_000);
        Assert.Null(Open);
        _game.Host.Advance(0.4f);
        Assert.Null(Open);
        _game.Host.Advance(0.2f);
        Assert.Equal(Terms.Get(App.Screens.TermKeys.MapLocationBlockRemovedMessage), Said);
        Assert.Same(PortraitOf(FaceType.DESERT), Speaker);
        // A place is recorded when its own face appears, so the sea stays unrecorded while it
        // waits.
        Assert.True(MapNotificationUtils.NotificationShown(LocationType.DESERT));
        Assert.False(MapNotificationUtils.NotificationShown(LocationType.SEA));

        // The second waits for the first face to close, however long that takes.
        _game.Host.Advance(5f);
        Assert.Same(PortraitOf(FaceType.DESERT), Speaker);
        Faces.Hide(false);
        _game.Host.Advance(0.4f);
        Assert.Null(Open);
        // The wait starts again when the face closes; a few steps of slack cover the rest of the
        // half second.
        Assert.True(_game.Host.StepUntil(() => Open is not null, 12));
        Assert.Same(PortraitOf(FaceType.SEA), Speaker);
        Assert.True(MapNotificationUtils.NotificationShown(LocationType.SEA));

        // Two seconds after the last notice the desert help looks again; it now finds it due.
        TutorialUtils.SetTutorialShown(TutorialType.BUY_DESERT, false);
        Faces.Hide(false);
        // 1.85 + 0.2 = 2.05 seconds, so the two checks stand on either side of the two-second
        // mark.
        _game.Host.Advance(1.85f);
        Assert.Null(Open);
        _game.Host.Advance(0.2f);
        Assert.Same(PortraitOf(FaceType.DESERT), Speaker);
        Assert.Equal(Terms.Get(Vornsted.Gantrex.Library.Text.TermKeys.HelpDesertBuy), Said);
    }

    [Fact]
    public void A_place_is_told_once_even_at_the_exact_price()
    {
        EnterWithMoney(1_000);
        _game.Host.Advance(0.6f);
        Assert.Same(PortraitOf(FaceType.DESERT), Speaker);
        Faces.Hide(true);
        // Three seconds outlast both the half-second notice delay and the two-second wait for the
        // desert help, so silence means neither is coming.
        _game.Host.Advance(3f);
        Assert.Null(Open);
        _game.Enter(LocationType.HOME);
        _game.Enter(LocationType.MAP);
        _game.Host.Advance(3f);
        Assert.Null(Open);
    }

    [Fact]
    public void Nothing_is_told_of_a_place_the_money_does_not_cover_or_that_is_bought()
    {
        // One short of the desert's price of 1,000.
        EnterWithMoney(999);
        _game.Host.Advance(3f);
        Assert.Null(Open);
        Assert.False(MapNotificationUtils.NotificationShown(LocationType.DESERT));
        PlayerState.AppendMoneyCount(10_000, "test", 0);
        LocationUtils.SetOpened(LocationType.DESERT, true);
        _game.Enter(LocationType.HOME);
        _game.Enter(LocationType.MAP);
        _game.Host.Advance(0.6f);
        Assert.Same(PortraitOf(FaceType.SEA), Speaker);
        // A bought place is passed over without being recorded as told, even though the balance of
        // 10,999 would cover it.
        Assert.False(MapNotificationUtils.NotificationShown(LocationType.DESERT));
    }

    [Fact]
    public void The_desert_help_on_entering_cancels_the_pending_notice()
    {
        // EnterWithMoney is not used here because it marks the desert help as shown, and this test
        // needs that help to be due on entry.
        _game.Enter(LocationType.HOME);
        TutorialUtils.SetTutorialShown(TutorialType.MAP_MINE_UNLOCK, true);
        PlayerState.AppendMoneyCount(1_500, "test", 0);
        _game.Enter(LocationType.MAP);
        Assert.Equal(Terms.Get(Vornsted.Gantrex.Library.Text.TermKeys.HelpDesertBuy), Said);
        Assert.False(EngineObject.FindObjectOfType<MapLocation>()!.NoticeRunning);
        // A full second passes the notice's half-second delay, so the flag staying false shows it
        // was dropped and not merely late.
        _game.Host.Advance(1f);
        Assert.False(MapNotificationUtils.NotificationShown(LocationType.DESERT));
    }

    [Fact]
    public void The_desert_helps_hand_taps_the_desert_marker()
    {
        _game.Enter(LocationType.HOME);
        TutorialUtils.SetTutorialShown(TutorialType.MAP_MINE_UNLOCK, true);
        PlayerState.AppendMoneyCount(1_500, "test", 0);
        _game.Enter(LocationType.MAP);
        _game.Host.Advance(1f);
        // The tap lands on the help's hand, not on the marker, yet it must open the desert's
        // purchase dialog and record the help as shown.
        _game.Host.TapOn(Open!.Hand.GameObject);
        _game.Host.Step();
        var dialog = EngineObject.FindObjectOfType<BeautifulThreeButtonDialog>()!;
        Assert.Equal("map_buy_DESERT", dialog.TxtMessage!.Term);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.BUY_DESERT));
    }
}
