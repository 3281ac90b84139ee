/*
 * Switches the active pump once before and once after EnableAnalytics and looks at the pending
 * queue.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Production;

public class GameAnalyticsTests
{
    [Fact]
    public void Production_events_reach_the_analytics_queue_only_after_consent()
    {
        using var game = new GameHost();
        game.Host.Step();
        MachineUtils.SetActiveMachine(MachineType.NORMAL);
        Context.AnalyticsHelper.EnableAnalytics();
        MachineUtils.SetActiveMachine(MachineType.NORMAL);

        // Single fails on two events as well as on none, so the earlier switch must have been
        // dropped, not held back until consent.
        var queued = Context.AnalyticsHelper.Sender!.Pending.Single();
        Assert.Equal("pump_apply", queued.EventName);
        Assert.Equal("NORMAL", queued.EventParameters!["type"]);
    }
}
