/*
 * Checks that the back key doesn't reach a dialog while a rewarded video is playing, and that it
 * works again afterwards. The test enables the services, waits for a video, opens a dialog and
 * starts the video over it.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>The back key in a game scene, with the application object and its ad service running.</summary>
public sealed class SceneBackKeyTests : IDisposable
{
    private readonly GameHost _game = new(registerScenes: () => Scenes.Register(1, "screens", () => SceneScreens.Install()));

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    [Fact]
    public void While_a_rewarded_video_plays_the_back_key_leaves_the_dialog_under_it_open()
    {
        _game.Load("screens");
        SponsorBreakAds.Mode = VideoMode.Available;
        Context.AnalyticsHelper.EnableAnalytics();
        Context.AdsHelper.EnableAds();
        // Analytics and ads are enabled first; a video becomes available only after some steps, so
        // the test polls with a limit.
        Assert.True(Host.StepUntil(() => Context.AdsHelper.HasVideo(), 120));

        Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.MONEY, null, "dialog_positive", "dialog_neutral", 1, null, null);
        Host.Advance(0.5f);
        int paid = 0;
        Context.AdsHelper.PlayVideo(() => paid++, AdsPlacements.HomeX2Bonus);
        Host.Step(2);

        Host.PressKey(Key.Escape).Step();
        Assert.Single(Registry.ActiveDialogs);

        // Waits for the reward callback and for the pending reward to clear, because the key press
        // below is meant to arrive once the video has let go of the input.
        Assert.True(Host.StepUntil(() => paid == 1 && !Context.AdsHelper.HasPendingReward, 60 * 15));
        Host.PressKey(Key.Escape).Step();
        Assert.Empty(Registry.ActiveDialogs);
    }
}
