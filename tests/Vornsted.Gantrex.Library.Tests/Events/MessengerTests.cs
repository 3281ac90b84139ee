/*
 * Checks the order, lifetime and error rules of Messenger, whose listeners live in static state
 * shared by the whole test process. Each test therefore takes a fresh key and removes its handlers
 * before it ends. Handlers mostly add their name to a list or raise a counter, and its content
 * after a broadcast shows who ran and in which order.
 */
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.Library.Tests.Events;

public class MessengerTests
{
    /// <summary>
    /// The random part keeps a broadcast from reaching handlers of other tests, even when test
    /// classes run in parallel.
    /// </summary>
    private static string Key() => "test." + Guid.NewGuid().ToString("N");

    [Fact]
    public void Plain_handlers_run_before_payload_handlers_each_in_registration_order()
    {
        var key = Key();
        var calls = new List<string>();
        Messenger.BroadcastBundleHandler b1 = _ => calls.Add("b1");
        Messenger.BroadcastHandler p1 = () => calls.Add("p1");
        Messenger.BroadcastBundleHandler b2 = _ => calls.Add("b2");
        Messenger.BroadcastHandler p2 = () => calls.Add("p2");
        Messenger.AddListener(key, b1);
        Messenger.AddListener(key, p1);
        Messenger.AddListener(key, b2);
        Messenger.AddListener(key, p2);

        // Registration mixed the two kinds as b1, p1, b2, p2. The broadcast first runs the plain
        // group and then the payload group, and only within a group does registration order count.
        Messenger.Broadcast(key, new Bundle());

        Assert.Equal(new[] { "p1", "p2", "b1", "b2" }, calls);
        Messenger.RemoveListener(key, b1); Messenger.RemoveListener(key, b2);
        Messenger.RemoveListener(key, p1); Messenger.RemoveListener(key, p2);
        Assert.False(Messenger.HasListeners(key));
    }

    [Fact]
    public void A_key_is_heard_while_someone_listens_or_while_broadcasts_are_held()
    {
        var key = Key();
        Assert.False(Messenger.IsHeard(key));
        int got = 0;
        Messenger.BroadcastHandler h = () => got++;
        // Broadcasts made inside the action are held until it returns. The handler is added after
        // the broadcast and still receives it, so got becomes 1.
        Messenger.DeliverAfter(() =>
        {
            Assert.True(Messenger.IsHeard(key));          // a listener may still come before it is delivered
            Messenger.Broadcast(key);
            Messenger.AddListener(key, h);
        });
        Assert.Equal(1, got);
        Assert.True(Messenger.IsHeard(key));
        Messenger.RemoveListener(key, h);
        Assert.False(Messenger.IsHeard(key));
    }

    [Fact]
    public void Missing_payload_becomes_the_shared_empty_bundle()
    {
        var key = Key();
        var seen = new List<Bundle>();
        Messenger.BroadcastBundleHandler h = b => seen.Add(b);
        Messenger.AddListener(key, h);

        // An explicit null and a left-out payload must both arrive as the same shared instance.
        Messenger.Broadcast(key, null);
        Messenger.Broadcast(key);

        Assert.All(seen, b => Assert.Same(Messenger.EMPTY_BUNDLE, b));
        // Indexing the first entry also fails the test if no broadcast arrived, which the check
        // over an empty list would let pass.
        Assert.Equal(0.0, seen[0].Get<double>(MessengerKeys.UPDATED_VALUE));
        // Writing into the shared bundle would leak into every later broadcast.
        Assert.Throws<InvalidOperationException>(() => Messenger.EMPTY_BUNDLE.Set("x", 1));
        Assert.Equal(0, Messenger.EMPTY_BUNDLE.Count);
        Messenger.RemoveListener(key, h);
    }

    [Fact]
    public void Same_handler_twice_runs_twice_and_one_removal_leaves_one()
    {
        var key = Key();
        int count = 0;
        Messenger.BroadcastHandler h = () => count++;
        Messenger.AddListener(key, h);
        Messenger.AddListener(key, h);
        Messenger.Broadcast(key);
        Assert.Equal(2, count);

        Messenger.RemoveListener(key, h);
        // One registration is left, so the count rises from 2 to 3 and not to 4.
        Messenger.Broadcast(key);
        Assert.Equal(3, count);

        Messenger.RemoveListener(key, h);
        Messenger.RemoveListener(key, h); // already gone: nothing happens
        Assert.False(Messenger.HasListeners(key));
        Messenger.Broadcast(key);
        Assert.Equal(3, count);
    }

    [Fact]
    public void Removal_takes_the_most_recent_registration()
    {
        var key = Key();
        var calls = new List<string>();
        Messenger.BroadcastHandler a = () => calls.Add("a");
        Messenger.BroadcastHandler b = () => calls.Add("b");
        Messenger.AddListener(key, a);
        Messenger.AddListener(key, b);
        Messenger.AddListener(key, a);

        // The registrations are a, b, a. Taking the last one leaves a, b; taking the first would
        // leave b, a, and the order of calls below tells the two apart.
        Messenger.RemoveListener(key, a);
        Messenger.Broadcast(key);

        Assert.Equal(new[] { "a", "b" }, calls);
        Messenger.RemoveListener(key, a); Messenger.RemoveListener(key, b);
    }

    [Fact]
    public void Changes_during_a_broadcast_only_affect_later_broadcasts()
    {
        var key = Key();
        var calls = new List<string>();
        Messenger.BroadcastHandler late = () => calls.Add("late");
        Messenger.BroadcastHandler second = () => calls.Add("second");
        Messenger.BroadcastBundleHandler latePayload = _ => calls.Add("latePayload");
        // This handler changes both lists in the middle of a broadcast: it adds a plain handler,
        // removes one that has not run yet and adds a payload handler.
        Messenger.BroadcastHandler first = () =>
        {
            calls.Add("first");
            Messenger.AddListener(key, late);
            Messenger.RemoveListener(key, second);
            Messenger.AddListener(key, latePayload);
        };
        Messenger.AddListener(key, first);
        Messenger.AddListener(key, second);

        // The plain step works on the list as it stood when the step began, so "second" still runs
        // although it was just removed, and "late" has to wait for the next broadcast.
        Messenger.Broadcast(key);
        // The payload list is read when its step starts, so a payload handler added by a plain one runs.
        Assert.Equal(new[] { "first", "second", "latePayload" }, calls);

        calls.Clear();
        // It must go before the second broadcast, or it would register "late" and "latePayload"
        // once more and the cleanup below would leave copies behind.
        Messenger.RemoveListener(key, first);
        Messenger.Broadcast(key);
        Assert.Equal(new[] { "late", "latePayload" }, calls);
        Messenger.RemoveListener(key, late); Messenger.RemoveListener(key, latePayload);
    }

    [Fact]
    public void A_throwing_handler_ends_the_broadcast_and_reaches_the_caller()
    {
        var key = Key();
        var calls = new List<string>();
        Messenger.BroadcastHandler boom = () => throw new InvalidOperationException("boom");
        Messenger.BroadcastHandler after = () => calls.Add("after");
        Messenger.BroadcastBundleHandler payload = _ => calls.Add("payload");
        Messenger.AddListener(key, boom);
        Messenger.AddListener(key, after);
        Messenger.AddListener(key, payload);

        // The exception skips the remaining plain handlers and the whole payload step, so neither
        // name gets into the list.
        Assert.Throws<InvalidOperationException>(() => Messenger.Broadcast(key));
        Assert.Empty(calls);
        // A throw does not unregister anything, so all three handlers still have to be removed.
        Messenger.RemoveListener(key, boom); Messenger.RemoveListener(key, after); Messenger.RemoveListener(key, payload);
    }

    [Fact]
    public void A_key_without_handlers_broadcasts_to_nobody_and_remembers_nothing()
    {
        var key = Key();
        // Nobody listens and no DeliverAfter is holding broadcasts, so this one is lost; the
        // handler added next must not receive it late.
        Messenger.Broadcast(key, new Bundle().Set("a", 1));
        int count = 0;
        Messenger.BroadcastHandler h = () => count++;
        Messenger.AddListener(key, h);
        Assert.Equal(0, count);
        Messenger.RemoveListener(key, h);
    }
}
