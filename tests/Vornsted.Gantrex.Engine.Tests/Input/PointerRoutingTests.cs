/*
 * Checks which object receives a pointer event when UI images, modals and world boxes compete for
 * the same point. Each test calls Host() first, builds its scene, drives the pointer through the
 * host, and compares the recorded strings with an expected sequence. The logging components write
 * entries of the form "object:event" into the static EventLog.All, so the order of entries is the
 * order of delivery. Scenes are laid out in pixels for canvases, with y up from the bottom, and in
 * units for the world, at 100 pixels per unit; pointer positions have y down from the top.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine.Tests.UI;

namespace Vornsted.Gantrex.Engine.Tests.Input;

public class PointerRoutingTests
{
    /// <summary>
    /// The middle of the 540 x 960 window, which shows the world origin. A canvas position of (270,
    /// 480) lands on the same spot, because flipping y at half the height changes nothing.
    /// </summary>
    private static readonly Vector2 Center = new(270, 480);

    /// <summary>
    /// Clears the log before building anything, since the static list outlives a test and leftover
    /// entries would break the exact comparisons. The caller owns the host and disposes it with
    /// using.
    /// </summary>
    private static HeadlessHost Host()
    {
        EventLog.All.Clear();
        var host = new HeadlessHost();
        UiKit.Camera();
        return host;
    }

    /// <summary>
    /// Adds a component to the object behind another component, so an image can be created and
    /// given a logger in one expression. The new component is returned for tests that read its
    /// fields, such as LastScroll.
    /// </summary>
    private static T On<T>(Component c) where T : Behaviour, new() => c.GameObject.AddComponent<T>();

    /// <summary>
    /// The panel and the world box both lie under Center. With RaycastTarget on, the panel takes
    /// the tap; with it off, the same tap reaches the world and IsPointerOverUi turns false,
    /// although the image is still there.
    /// </summary>
    [Fact]
    public void UiIsHitBeforeTheWorldAndPassesPointersOnWhenNotARaycastTarget()
    {
        using var host = Host();
        var world = UiKit.WorldBox("world", Vector2.Zero, new Vector2(1, 1));
        world.AddComponent<EventLog>();
        var canvas = Canvas.Create();
        var img = UiKit.Image("panel", canvas.Transform, new Vector2(270, 480), new Vector2(200, 200));
        On<EventLog>(img);

        host.Tap(Center);
        Assert.Equal(new[] { "panel:down", "panel:up", "panel:click" }, EventLog.All);
        Assert.True(Engine.Input.IsPointerOverUi(0));

        EventLog.All.Clear();
        img.RaycastTarget = false;
        host.Tap(Center);
        Assert.Equal(new[] { "world:down", "world:up", "world:click" }, EventLog.All);
        Assert.False(Engine.Input.IsPointerOverUi(0));
    }

    /// <summary>
    /// Both images cover the same rectangle, so only the canvas order can decide. In the last case
    /// -1 loses to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "second")]   // same canvas order: the later canvas is on top
    [InlineData(5, 0, "first")]    // higher sort order wins whatever the creation order
    [InlineData(-1, 3, "second")]
    public void TopMostCanvasWins(int firstOrder, int secondOrder, string expected)
    {
        using var host = Host();
        var a = Canvas.Create("a", firstOrder);
        On<ClickOnly>(UiKit.Image("first", a.Transform, new Vector2(270, 480), new Vector2(100, 100)));
        var b = Canvas.Create("b", secondOrder);
        On<ClickOnly>(UiKit.Image("second", b.Transform, new Vector2(270, 480), new Vector2(100, 100)));
        host.Tap(Center);
        Assert.Equal(new[] { $"{expected}:click" }, EventLog.All);
    }

    /// <summary>
    /// Two images share one rectangle on one canvas. The log is not cleared between the taps, so
    /// its two entries show the winner before and after the reordering.
    /// </summary>
    [Fact]
    public void LaterSiblingIsOnTopAndSiblingOrderChangesIt()
    {
        using var host = Host();
        var c = Canvas.Create();
        var back = UiKit.Image("back", c.Transform, new Vector2(270, 480), new Vector2(100, 100));
        var front = UiKit.Image("front", c.Transform, new Vector2(270, 480), new Vector2(100, 100));
        On<ClickOnly>(back);
        On<ClickOnly>(front);
        host.Tap(Center);
        back.Transform.SetAsLastSibling();
        host.Tap(Center);
        Assert.Equal(new[] { "front:click", "back:click" }, EventLog.All);
    }

    /// <summary>
    /// The modal blocks by its place in the stack, not by its area: the three lower targets lie
    /// outside the dialog's rectangle and still get nothing. This includes "sibling", which is on
    /// the same canvas but was created before the dialog.
    /// </summary>
    [Fact]
    public void OpenModalBlocksEverythingBelowButNotItsOwnContent()
    {
        using var host = Host();
        var (_, _, modal, ok) = ModalScene();

        var worldPoint = new Vector2(70, 480);
        // The taps hit, in order, the world box, lowButton, sibling and ok. The sibling sits at
        // canvas y 200, which is pointer y 960 - 200 = 760.
        host.Tap(worldPoint).Tap(new Vector2(400, 480)).Tap(new Vector2(270, 760)).Tap(HeadlessHost.ScreenPointOf(ok.GameObject));
        Assert.Equal(new[] { "ok:click" }, EventLog.All);

        EventLog.All.Clear();
        modal.GameObject.SetActive(false);
        host.Tap(worldPoint).Tap(new Vector2(400, 480)).Tap(new Vector2(270, 760));
        Assert.Equal(new[] { "world:click", "lowButton:click", "sibling:click" }, EventLog.All);
    }

    [Fact]
    public void HitTestNamesWhatATapThereWouldReachWithoutSendingAnything()
    {
        using var host = Host();
        var (world, lowButton, modal, ok) = ModalScene();
        // HitTest sends no input and there is no earlier tap to run a frame, so the new scene is
        // given one here.
        host.Step();

        var worldPoint = new Vector2(70, 480);
        Assert.Same(ok.GameObject, Engine.Input.HitTest(HeadlessHost.ScreenPointOf(ok.GameObject)));
        // Under an open modal nothing below is reachable, wherever the modal's own content is.
        Assert.Null(Engine.Input.HitTest(worldPoint));
        Assert.Null(Engine.Input.HitTest(new Vector2(400, 480)));

        // No step follows, so the queries below must see the closed modal at once and not a frame
        // later.
        modal.GameObject.SetActive(false);
        Assert.Same(world, Engine.Input.HitTest(worldPoint));
        Assert.Same(lowButton.GameObject, Engine.Input.HitTest(new Vector2(400, 480)));
        // A point in the upper right corner, away from the box and both remaining buttons, gives
        // null and not some fallback object.
        Assert.Null(Engine.Input.HitTest(new Vector2(500, 40)));
        Assert.Empty(EventLog.All);
    }

    // A world box, a button on a low canvas, a sibling on a high canvas, and over them a small modal dialog
    // away from everything else with its ok button; every one of them takes clicks.
    private static (GameObject World, Image LowButton, Modal Modal, Image Ok) ModalScene()
    {
        var world = UiKit.WorldBox("world", new Vector2(-2, 0), new Vector2(1, 1));
        world.AddComponent<ClickOnly>();
        var low = Canvas.Create("low", 0);
        var lowButton = UiKit.Image("lowButton", low.Transform, new Vector2(400, 480), new Vector2(80, 80));
        On<ClickOnly>(lowButton);
        var high = Canvas.Create("high", 1);
        On<ClickOnly>(UiKit.Image("sibling", high.Transform, new Vector2(270, 200), new Vector2(80, 80)));
        var dialog = RectTransform.Create("dialog", high.Transform);
        // With both anchors on the parent's lower left corner, AnchoredPosition counts in canvas
        // pixels from there, the same way as the positions passed to UiKit.Image.
        dialog.AnchorMin = dialog.AnchorMax = Vector2.Zero;
        dialog.AnchoredPosition = new Vector2(270, 800);
        dialog.SizeDelta = new Vector2(200, 100);
        var modal = dialog.GameObject.AddComponent<Modal>();
        var ok = UiKit.Image("ok", dialog, Vector2.Zero, new Vector2(80, 40));
        // Moves the anchors to the middle of the dialog, so that the zero position given above
        // means its centre. The tests ask ScreenPointOf for the resulting place and need no number
        // of their own.
        ok.RectTransform.AnchorMin = ok.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        On<ClickOnly>(ok);
        return (world, lowButton, modal, ok);
    }

    /// <summary>
    /// The pressed object keeps the pointer until release. Here the pointer is let go at the centre
    /// of "other", which spans 420 to 520 pixels across, and "other" must still hear nothing.
    /// </summary>
    [Fact]
    public void DragEventsStayWithThePressedObjectOutsideItsShape()
    {
        using var host = Host();
        var lever = UiKit.WorldBox("lever", Vector2.Zero, new Vector2(1, 1));
        var log = lever.AddComponent<EventLog>();
        var other = UiKit.WorldBox("other", new Vector2(2, 0), new Vector2(1, 1));
        other.AddComponent<EventLog>();

        var far = new Vector2(470, 480); // over "other", two units right
        host.Drag(Center, far, frames: 5);

        Assert.Equal("lever:down", EventLog.All[0]);
        Assert.Equal("lever:begin", EventLog.All[1]);
        Assert.Contains("lever:drag", EventLog.All);
        // On release, up comes before end. A handler that clears its state on up has to expect one
        // more call.
        Assert.Equal(new[] { "lever:up", "lever:end" }, EventLog.All.Skip(EventLog.All.Count - 2));
        Assert.DoesNotContain(EventLog.All, e => e.StartsWith("other") || e == "lever:click");
        Assert.Equal(far, log.LastPosition);
        Assert.Equal(Center, log.LastPress);
        // LastWorld is the pointer's place in world units: (470 - 270) / 100 = 2.
        Assert.Equal(2f, log.LastWorld.X, 3);
    }

    /// <summary>
    /// A click is decided at release, by comparing the object under the pointer with the pressed
    /// one. Image a spans 50 to 150 pixels across and b 350 to 450, so x = 250 in the second half
    /// is over neither. That trip of 150 pixels is far beyond the drag threshold and still does not
    /// cost the click.
    /// </summary>
    [Fact]
    public void ClickNeedsUpOnTheSameObject()
    {
        using var host = Host();
        var c = Canvas.Create();
        On<ClickOnly>(UiKit.Image("a", c.Transform, new Vector2(100, 480), new Vector2(100, 100)));
        On<ClickOnly>(UiKit.Image("b", c.Transform, new Vector2(400, 480), new Vector2(100, 100)));

        host.PointerDown(new Vector2(100, 480)).MoveTo(new Vector2(400, 480), frames: 3).PointerUp();
        Assert.Empty(EventLog.All);

        // Leaving and coming back still clicks.
        host.PointerDown(new Vector2(100, 480)).MoveTo(new Vector2(250, 480), frames: 2).MoveTo(new Vector2(110, 470)).PointerUp();
        Assert.Equal(new[] { "a:click" }, EventLog.All);
    }

    /// <summary>
    /// Each kind of event looks for its own handler up the hierarchy. The label lies on top and
    /// takes down and up, but it has no click handler, so the click climbs to the button. Child
    /// positions count from the parent's lower left corner, which puts the label at (100, 40) in
    /// the middle of the 200 x 80 button.
    /// </summary>
    [Fact]
    public void EventsBubbleToTheNearestAncestorThatHandlesThem()
    {
        using var host = Host();
        var c = Canvas.Create();
        var button = UiKit.Image("button", c.Transform, new Vector2(270, 480), new Vector2(200, 80));
        On<ClickOnly>(button);
        var label = UiKit.Image("label", button.Transform, new Vector2(100, 40), new Vector2(150, 40));
        On<PressOnly>(label);

        host.Tap(Center);
        Assert.Equal(new[] { "label:down", "label:up", "button:click" }, EventLog.All);
    }

    /// <summary>
    /// Once the scroll area takes over the drag, the item is told up early, before scroll:begin, so
    /// that it does not stay pressed. The real release must then not send a second up or a click.
    /// </summary>
    [Fact]
    public void DragTakenByAnAncestorCancelsTheChildsPressAndClick()
    {
        using var host = Host();
        var c = Canvas.Create();
        var scroll = UiKit.Image("scroll", c.Transform, new Vector2(270, 480), new Vector2(400, 600));
        On<DragOnly>(scroll);
        var item = UiKit.Image("item", scroll.Transform, new Vector2(200, 300), new Vector2(300, 80));
        On<PressOnly>(item);
        On<ClickOnly>(item);

        host.Drag(Center, Center + new Vector2(0, -150), frames: 5);
        Assert.Equal("item:down", EventLog.All[0]);
        Assert.Equal("item:up", EventLog.All[1]);
        Assert.Equal("scroll:begin", EventLog.All[2]);
        Assert.Equal("scroll:end", EventLog.All[^1]);
        Assert.DoesNotContain("item:click", EventLog.All);
        // This overload looks for exactly one entry equal to the value; other entries may be
        // present.
        Assert.Single(EventLog.All, "item:up");

        // The cancelled press must leave nothing behind: a plain tap afterwards gives the full
        // sequence again.
        EventLog.All.Clear();
        host.Tap(Center);
        Assert.Equal(new[] { "item:down", "item:up", "item:click" }, EventLog.All);
    }

    [Theory]
    [InlineData(4f, false)]  // a finger's wobble on a tap
    [InlineData(9f, false)]  // just under the threshold of ten pixels
    [InlineData(11f, true)]  // just over it
    [InlineData(30f, true)]
    public void AMoveUnderTheDragThresholdStaysATapAndALongerOneBecomesADrag(float distance, bool drags)
    {
        using var host = Host();
        var c = Canvas.Create();
        var scroll = UiKit.Image("scroll", c.Transform, new Vector2(270, 480), new Vector2(400, 600));
        On<DragOnly>(scroll);
        var item = UiKit.Image("item", scroll.Transform, new Vector2(200, 300), new Vector2(300, 80));
        On<ClickOnly>(item);

        // (0.6, 0.8) has length 1, so the pointer moves exactly the given distance on a slant. For
        // 11 the parts are 6.6 and 8.8, so a check on each axis would miss the drag; for 9 they
        // are 5.4 and 7.2, whose sum of 12.6 would start one wrongly. Only the straight-line
        // length satisfies the cases.
        host.PointerDown(Center).MoveTo(Center + new Vector2(distance * 0.6f, distance * 0.8f), frames: 3).PointerUp();
        Assert.Equal(drags, EventLog.All.Contains("scroll:begin"));
        Assert.Equal(!drags, EventLog.All.Contains("item:click"));
    }

    /// <summary>
    /// Sorting layer is compared first, then order, then depth: "UI" with order 0 beats "Default"
    /// with order 9. Depth counts when the other two are equal.
    /// </summary>
    [Theory]
    [InlineData("Default", 0, 0f, "Default", 1, 0f, "b")]
    [InlineData("Default", 5, 0f, "Default", 1, 0f, "a")]
    [InlineData("UI", 0, 0f, "Default", 9, 0f, "a")]
    [InlineData("Default", 0, 1f, "Default", 0, -1f, "b")] // nearer the camera (lower z) wins a tie
    public void WorldObjectsArePickedBySortingLayerOrderAndDepth(string layerA, int orderA, float zA, string layerB, int orderB, float zB, string expected)
    {
        using var host = Host();
        UiKit.WorldBox("a", Vector2.Zero, new Vector2(1, 1), layerA, orderA, zA).AddComponent<ClickOnly>();
        UiKit.WorldBox("b", new Vector2(0.3f, 0), new Vector2(1, 1), layerB, orderB, zB).AddComponent<ClickOnly>();
        // Box a spans -0.5 to 0.5 and b -0.2 to 0.8. The tap at 0.15 units is in the middle of
        // their overlap, so both are candidates.
        host.Tap(Center + new Vector2(15, 0));
        Assert.Equal(new[] { $"{expected}:click" }, EventLog.All);
    }

    /// <summary>
    /// The two presses overlap in time. Each release must find the object pressed by its own
    /// pointer id, so both clicks arrive and neither log sees the other's id.
    /// </summary>
    [Fact]
    public void PointersAreTrackedIndependently()
    {
        using var host = Host();
        var a = UiKit.WorldBox("a", new Vector2(-1.5f, 0), new Vector2(1, 1));
        var la = a.AddComponent<EventLog>();
        var b = UiKit.WorldBox("b", new Vector2(1.5f, 0), new Vector2(1, 1));
        var lb = b.AddComponent<EventLog>();

        host.PointerDown(new Vector2(120, 480), pointerId: 0);
        host.PointerDown(new Vector2(420, 480), pointerId: 1);
        host.PointerUp(0);
        host.PointerUp(1);
        Assert.Equal(new[] { "a:down", "b:down", "a:up", "a:click", "b:up", "b:click" }, EventLog.All);
        Assert.Equal(0, la.LastPointer);
        Assert.Equal(1, lb.LastPointer);
    }

    [Fact]
    public void WheelScrollsWhatIsUnderThePointer()
    {
        using var host = Host();
        var c = Canvas.Create();
        var list = UiKit.Image("list", c.Transform, new Vector2(270, 480), new Vector2(200, 200));
        var log = On<EventLog>(list);
        // The list spans 170 to 370 pixels across, so a wheel turn at (10, 10) misses it and is
        // dropped. The second turn also shows that the sign and size of the delta arrive
        // unchanged.
        host.Scroll(2f, new Vector2(10, 10));
        Assert.Empty(EventLog.All);
        host.Scroll(-1.5f, Center);
        Assert.Equal(new[] { "list:scroll" }, EventLog.All);
        Assert.Equal(-1.5f, log.LastScroll);
    }

    /// <summary>
    /// The target disappears while the pointer is still held. The 100 pixel move would otherwise be
    /// enough for a drag, yet neither it nor the release may reach the destroyed object.
    /// </summary>
    [Fact]
    public void DestroyedPressTargetGetsNothingMore()
    {
        using var host = Host();
        var go = UiKit.WorldBox("gone", Vector2.Zero, new Vector2(1, 1));
        go.AddComponent<EventLog>();
        host.PointerDown(Center);
        EngineObject.Destroy(go);
        host.Step().MoveTo(Center + new Vector2(100, 0), frames: 3).PointerUp();
        Assert.Equal(new[] { "gone:down" }, EventLog.All);
    }
}
