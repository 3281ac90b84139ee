/*
 * Covers two sides of the physics: bodies that move over time, and Physics2D queries that look up
 * boxes. Box builds a shape on its own object, and Body puts a Body2D on top of such a shape. The
 * motion tests set up the scene, let the host run, and read position and velocity afterwards. The
 * query tests run no frame at all, so boxes must be found, and changes to them seen, without a
 * physics step in between.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.Physics;

public class PhysicsTests
{
    /// <summary>
    /// The position is the centre of the box and the rotation is in degrees. Layer holds the mask
    /// value itself, not an index: a box on layer 2 is found with layerMask 2.
    /// </summary>
    private static BoxShape Box(string name, Vector2 center, Vector2 size, bool passThrough = false, int layer = 1, float rotation = 0f)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(center, 0);
        go.Transform.LocalRotation = rotation;
        var b = go.AddComponent<BoxShape>();
        b.Size = size;
        b.PassThrough = passThrough;
        b.Layer = layer;
        return b;
    }

    /// <summary>
    /// Shape and body share one object, whose name "body" is what the overlap test expects in its
    /// log.
    /// </summary>
    private static Body2D Body(Vector2 at, Vector2 size, BodyType type = BodyType.Dynamic)
    {
        var shape = Box("body", at, size);
        var body = shape.GameObject.AddComponent<Body2D>();
        body.Type = type;
        return body;
    }

    /// <summary>
    /// The floor's top is at -0.05 + 0.05 = 0, so a body one unit high rests at y = 0.5. In the
    /// thrown case a single step would carry it from 5 to about -3, clean past the floor, so
    /// testing for overlap only at the end of a step would miss the landing. The mist on the way
    /// must not stop it.
    /// </summary>
    [Theory]
    [InlineData(0f)]      // dropped
    [InlineData(-400f)]   // thrown down at 8 units per fixed step onto a floor 0.1 thick
    public void DynamicBodyFallsAndRestsOnTopOfASolidBox(float startSpeed)
    {
        using var host = new HeadlessHost();
        Box("floor", new Vector2(0, -0.05f), new Vector2(10, 0.1f));
        Box("mist", new Vector2(0, 2), new Vector2(10, 1), passThrough: true);
        var body = Body(new Vector2(0, 5), new Vector2(1, 1));
        body.Velocity = new Vector2(0, startSpeed);
        int landings = 0;
        body.Landed += (_, _) => landings++;
        host.Advance(3f);
        Assert.True(body.IsGrounded);
        Assert.Equal("floor", body.Ground!.GameObject.Name);
        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
        Assert.Equal(0f, body.Velocity.Y);
        // A drop from 5 lands after about one second, so the body has rested for about two by now.
        // Landed fires on contact and not for each step at rest.
        Assert.Equal(1, landings);
        host.Advance(1f);
        Assert.Equal(0.5f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void BodiesStandStillAtTimeScaleZeroAndKinematicOnesIgnoreGravityAndFloors()
    {
        using var host = new HeadlessHost();
        Box("floor", new Vector2(0, -0.05f), new Vector2(10, 0.1f));
        var falling = Body(new Vector2(-2, 5), Vector2.One);
        var lift = Body(new Vector2(2, 1), Vector2.One, BodyType.Kinematic);
        lift.Velocity = new Vector2(0, -1f);
        // Gets both bodies moving first; otherwise standing still at scale zero would prove
        // little.
        host.Step(10);
        GameTime.TimeScale = 0f;
        var fallingAt = falling.Transform.Position;
        var liftAt = lift.Transform.Position;
        host.Step(30);
        Assert.Equal(fallingAt, falling.Transform.Position);
        Assert.Equal(liftAt, lift.Transform.Position);
        // Scaled time must run again before Advance, or the lift would never reach the floor. It
        // started at y = 1 and sinks 1 unit per second, so two seconds plus the ten earlier frames
        // bring it below -1.
        GameTime.TimeScale = 1f;
        host.Advance(2f);
        Assert.True(lift.Transform.Position.Y < -1f); // through the floor
        Assert.Equal(0f, lift.Velocity.X);
    }

    /// <summary>
    /// Without drag the speed after 2 s is about 9.8 * 2 = 19.6. With drag 2 it levels off near
    /// 4.9. The bodies stand six units apart so that they do not touch.
    /// </summary>
    [Fact]
    public void DragSlowsTheFallTowardsAFinalSpeed()
    {
        using var host = new HeadlessHost();
        var free = Body(new Vector2(-3, 0), Vector2.One);
        var dragged = Body(new Vector2(3, 0), Vector2.One);
        dragged.Drag = 2f;
        host.Advance(2f);
        Assert.True(free.Velocity.Y < -18f);
        Assert.InRange(dragged.Velocity.Y, -5.5f, -4f); // terminal speed g / drag, about 4.9
    }

    /// <summary>
    /// The boxes span y 1.5 to 2.5, -0.5 to 0.5 and -2.5 to -1.5. An origin inside a box gives that
    /// box at distance 0. From y = 1.4 the nearest top below is the zone's at 0.5, hence 0.9;
    /// leaving out pass-through shapes moves the hit on to "lower".
    /// </summary>
    [Fact]
    public void RaysFindTheBoxHoldingTheOriginThenTheNearestBelowHonouringFilters()
    {
        using var host = new HeadlessHost();
        var upper = Box("upper", new Vector2(0, 2), new Vector2(2, 1));
        var zone = Box("zone", new Vector2(0, 0), new Vector2(2, 1), passThrough: true);
        var lower = Box("lower", new Vector2(0, -2), new Vector2(2, 1), layer: 4);

        var inside = Physics2D.RaycastDown(new Vector2(0, 2.2f));
        Assert.Same(upper, inside.Shape);
        Assert.Equal(0f, inside.Distance);

        var below = Physics2D.RaycastDown(new Vector2(0, 1.4f));
        Assert.Same(zone, below.Shape);
        Assert.Equal(0.9f, below.Distance, 4);
        Assert.Equal(new Vector2(0, 0.5f), below.Point);

        Assert.Same(lower, Physics2D.RaycastDown(new Vector2(0, 1.4f), includePassThrough: false).Shape);
        Assert.Same(zone, Physics2D.RaycastDown(new Vector2(0, 1.4f), layerMask: 1).Shape);
        // A hit converts to bool and is false for a miss. The zone is 0.9 away, beyond the limit
        // of 0.5.
        Assert.False(Physics2D.RaycastDown(new Vector2(0, 1.4f), distance: 0.5f));
        Assert.False(Physics2D.RaycastDown(new Vector2(5, 1.4f)));

        var hits = new List<RaycastHit2D>();
        // Hits come nearest first: the tops are 2.5, 4.5 and 6.5 units below the origin of the
        // ray.
        Physics2D.RaycastAll(new Vector2(0, 5), -Vector2.UnitY, hits);
        Assert.Equal(new[] { "upper", "zone", "lower" }, hits.Select(h => h.GameObject!.Name));

        zone.GameObject.SetActive(false);
        Assert.Same(lower, Physics2D.RaycastDown(new Vector2(0, 1.4f)).Shape);
    }

    /// <summary>
    /// Scaled by 2 the box is 4 x 4, and turned by 45 degrees its corner points up at 2 * sqrt(2),
    /// about 2.83.
    /// </summary>
    [Fact]
    public void QueriesFollowATurnedAndScaledBox()
    {
        using var host = new HeadlessHost();
        var box = Box("diamond", Vector2.Zero, new Vector2(2, 2), rotation: 45f);
        box.Transform.LocalScale = new Vector3(2, 2, 1);
        float corner = 2f * MathF.Sqrt(2f); // half-diagonal after scaling
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0, corner - 0.05f)));
        // This point would be inside the scaled box if it were not turned, so it catches a query
        // that ignores rotation.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.9f, 1.9f)));
        var hit = Physics2D.RaycastDown(new Vector2(0, 10));
        Assert.Equal(10f - corner, hit.Distance, 3);
    }

    /// <summary>
    /// Box b lies inside a, so both hold the origin and the filter alone picks the result.
    /// OverlapPointAll returns the number of boxes found.
    /// </summary>
    [Fact]
    public void PointQueriesFilterByLayerAndPassThrough()
    {
        using var host = new HeadlessHost();
        var a = Box("a", Vector2.Zero, new Vector2(2, 2), layer: 1);
        var b = Box("b", Vector2.Zero, new Vector2(1, 1), passThrough: true, layer: 2);
        var found = new List<BoxShape>();
        Assert.Equal(2, Physics2D.OverlapPointAll(Vector2.Zero, found));
        Assert.Same(b, Physics2D.OverlapPoint(Vector2.Zero, layerMask: 2));
        Assert.Same(a, Physics2D.OverlapPoint(Vector2.Zero, includePassThrough: false));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, 5)));
    }

    /// <summary>
    /// Keeps its entries per instance, so the two sides can be checked apart. Begin entries end in
    /// a frame number that depends on timing, which is why the test compares just their start.
    /// </summary>
    private sealed class OverlapLog : Behaviour, IOverlapHandler
    {
        public readonly List<string> Seen = new();
        public void OnOverlapBegin(BoxShape self, BoxShape other) => Seen.Add($"begin {other.GameObject.Name} at {GameTime.FrameCount}");
        public void OnOverlapEnd(BoxShape self, BoxShape other) => Seen.Add($"end {other.GameObject.Name}");
    }

    /// <summary>
    /// Nothing solid lies below, so within two seconds the body has entered the zone at y 2.5 and
    /// left it at 1.5. The zone has no Body2D of its own and is still told.
    /// </summary>
    [Fact]
    public void FallingThroughAPassThroughZoneReportsItsBeginAndEndToBothSides()
    {
        using var host = new HeadlessHost();
        var zone = Box("zone", new Vector2(0, 2), new Vector2(4, 1), passThrough: true);
        var zoneLog = zone.GameObject.AddComponent<OverlapLog>();
        var body = Body(new Vector2(0, 5), new Vector2(0.5f, 0.5f));
        var bodyLog = body.GameObject.AddComponent<OverlapLog>();
        host.Advance(2f);
        Assert.Equal(2, bodyLog.Seen.Count);
        Assert.StartsWith("begin zone", bodyLog.Seen[0]);
        Assert.Equal("end zone", bodyLog.Seen[1]);
        Assert.Equal(new[] { "begin body", "end body" }, zoneLog.Seen.Select(s => s.StartsWith("begin") ? "begin body" : s));
    }
}
