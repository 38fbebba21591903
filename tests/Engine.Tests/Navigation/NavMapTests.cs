/*
 * Checks what baking makes of a site's colliders and which paths the resulting map gives. Each
 * test first builds its geometry, since a map shows the site as it was when baked, and then asks
 * the map for nearest points, reachability and paths. IsReachable and FindPath have to agree: a
 * reachable goal gives a complete path, and one that is cut off gives a partial path to the
 * closest point that can be reached.
 */
namespace Engine.Tests;

public class NavMapTests : EngineTest
{
    static readonly Vector3 South = new(0f, 0f, -10f);
    static readonly Vector3 North = new(0f, 0f, 10f);

    /// <summary>
    /// Filled anew by each FindPath, so a result has to be checked before the next search.
    /// </summary>
    readonly NavPath path = new();

    [Fact]
    public void APathIsStraightInTheOpenAndTakesTheShorterWayRoundAHouse()
    {
        var site = new Site();
        // The house spans x from -3 to 7, so the way round its west side is the shorter. With
        // about 0.45 m of clearance at the corners it is some 21.7 m long, against 26.7 m round
        // the east.
        site.Box(new(2f, 0f, 0f), new(10f, 5f, 6f));
        var map = site.Bake();

        Assert.Equal(PathOutcome.Complete, map.FindPath(new(-15f, 0f, -12f), new(-6f, 0f, 17f), path));
        Assert.Equal(2, path.Count);

        Assert.Equal(PathOutcome.Complete, map.FindPath(South, North, path));
        Assert.InRange(path.Length, 21.4f, 21.9f);
        AssertNear(North, path[path.Count - 1], 0.01f);
        Assert.False(map.Nearest(new(2f, 0f, 0f), 3f, out _), "The inside of a box is not walkable.");
    }

    [Theory]
    [InlineData(0.4f, 0f, true)] // A kerb of just the step height.
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.2f, 1.7f, false)] // A beam too low to pass under.
    [InlineData(0.2f, 1.9f, true)]
    public void ABarrierIsCrossedOnlyWithinStepAndHeadroom(float thickness, float above, bool crossed)
    {
        var site = new Site();
        // The barrier runs across the whole site, so the only way is over or under it. The second
        // number is the height of its underside: the beam at 1.7 m is too low to pass and, with
        // its top at 1.9 m, too high to step on.
        site.Box(new(0f, above, 0f), new(40f, thickness, 2f));
        Assert.Equal(crossed, site.Bake().IsReachable(South, North));
    }

    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(1.1f, true)]
    public void AGapMustBeWiderThanTheWalker(float gap, bool passed)
    {
        // The walker needs clearance on both sides, so 0.7 m is too narrow although its middle
        // would fit through.
        var site = new Site();
        site.WallWithGap(gap);
        Assert.Equal(passed, site.Bake().IsReachable(South, North));
    }

    [Theory]
    [InlineData("ramp", 0f, true)]
    [InlineData("ramp", 88f, true)]
    [InlineData("stairs", 33f, true)]
    [InlineData("mesh", 120f, true)]
    [InlineData("cliff", 10f, false)]
    public void AWalkwayIsAStoreyOfItsOwnAboveTheGround(string access, float yaw, bool climbable)
    {
        var site = new Site();
        // The whole site is turned, so that slopes and edges are also baked at angles that do not
        // line up with the axes.
        site.Root.Transform.Turn(0f, yaw, 0f);
        site.Box(new(0f, 2.8f, 5f), new(3f, 0.2f, 10f));
        AddAccess(site, access);
        var map = site.Bake();

        var below = site.Root.Transform.PointToWorld(new(0f, 0f, 8f));
        var above = below.WithY(3f);
        // Each search starts 1 m from the storey it should find and 2 m from the other, so both
        // storeys must exist in the same place.
        Assert.True(map.Nearest(below + Vector3.Up, 5f, out var nearest));
        AssertNear(below, nearest, 0.01f);
        Assert.True(map.Nearest(above - Vector3.Up, 5f, out nearest));
        AssertNear(above, nearest, 0.01f);
        Assert.Equal(climbable, map.IsReachable(below, above));
        Assert.Equal(climbable ? PathOutcome.Complete : PathOutcome.Partial, map.FindPath(below, above, path));
        // Without a way up, the closest reachable point is straight below the goal, which is where
        // the path began.
        AssertNear(climbable ? above : below, path[path.Count - 1], 0.01f);
        if (!climbable)
            return;

        // Roughly 14 m back to the foot of the slope, 6.7 m up it and 8 m along the walkway, or
        // 28.7 m.
        Assert.InRange(path.Length, 24f, 32f);
        for (float x = -1f; x <= 1f; x += 0.25f)
        {
            // Halfway up, the surface must be 1.5 m high across the width of the slope. Stairs may
            // be off by one step of 0.2 m.
            Assert.True(map.Nearest(site.Root.Transform.PointToWorld(new(x, 1.5f, -3f)), 0.3f, out nearest));
            Assert.Equal(1.5f, nearest.Y, access == "stairs" ? 0.2f : 0.06f);
        }
    }

    [Fact]
    public void AGoalOutOfReachGivesAPathToTheNearestPointOnThisSide()
    {
        var site = new Site();
        site.Box(Vector3.Zero, new(40f, 3f, 0.02f));
        var map = site.Bake();

        // The goal is only 0.3 m behind the thin wall, but on the far side, so the path must stop
        // on the near side and not jump through.
        Assert.Equal(PathOutcome.Partial, map.FindPath(South, new(5f, 0f, 0.3f), path));
        AssertNear(new(5f, 0f, -0.45f), path[path.Count - 1], 0.15f);
        Assert.Equal(PathOutcome.Partial, map.FindPath(South, new(300f, 0f, -10f), path));
        AssertNear(new(19.6f, 0f, -10f), path[path.Count - 1], 0.15f);
        // This goal lies too close to the wall to stand on, yet it is on the near side, so moving
        // it to the nearest walkable point still counts as arriving.
        Assert.Equal(PathOutcome.Complete, map.FindPath(South, new(5f, 0f, -0.3f), path));
    }

    [Fact]
    public void AnchorsAndAreaLimitWhatIsKept()
    {
        var site = new Site(5000f);
        site.Box(North, new(4f, 1.5f, 4f));
        var area = Bounds.Around(Vector3.Zero, new(30f));
        var roof = North.WithY(1.5f);

        // A site this large can be baked only when an area limits it.
        Assert.Throws<ArgumentException>(() => site.Bake());
        Assert.True(site.Bake(new() { Area = area }).Nearest(roof, 1f, out _));
        // The roof is too high to step onto from the ground, so with an anchor on the ground it is
        // dropped, though the same area without anchors kept it.
        var map = site.Bake(new() { Area = area, Anchors = [South] });
        Assert.False(map.Nearest(roof, 1f, out _));
        Assert.True(map.Nearest(South, 0.1f, out _));
        // The area reaches 15 m from the centre, which puts this point 2 m outside and beyond the
        // 1 m search.
        Assert.False(map.Nearest(new(17f, 0f, 0f), 1f, out _));
    }

    [Fact]
    public void OnlySolidSceneryIsBaked()
    {
        var site = new Site();
        Action<Collider>[] exemptions =
        [
            collider => collider.IsTrigger = true,
            collider => collider.Enabled = false,
            collider => collider.Owner.Active = false,
            collider => collider.Owner.Layer = Layers.Player,
            collider => collider.Owner.Add<Body>(),
            collider => collider.Owner.Add<NavAgent>(),
        ];
        // All six boxes stand on the same spot, so a single one that counted would make South
        // unwalkable.
        foreach (var exempt in exemptions)
            exempt(site.Box(South, new(2f, 3f, 2f)));
        // The post is the counterpart: a plain solid collider that must be baked, and that pushes
        // the nearest point out to its side.
        site.At(North + Vector3.Up, Quaternion.Identity).Add<CapsuleCollider>();
        var map = site.Bake();

        Assert.True(map.Nearest(South, 0.01f, out _));
        Assert.True(map.Nearest(North, 2f, out var besidePost));
        Assert.InRange(Vector3.Distance(North, besidePost), 0.7f, 1.05f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AmongClutterEveryPathArrivesKeepsClearAndIsAsShortAsItsReverse(int seed)
    {
        var rng = new Rng(seed);
        var map = Site.Cluttered(rng, 50f, 100 * seed).Bake();
        var back = new NavPath();
        int arrived = 0;
        for (int i = 0; i < 2000; i++)
        {
            Assert.True(map.Nearest(Site.Anywhere(rng, 50f), 30f, out var from));
            Assert.True(map.Nearest(Site.Anywhere(rng, 50f), 30f, out var to));
            bool reachable = map.IsReachable(from, to);
            Assert.Equal(reachable ? PathOutcome.Complete : PathOutcome.Partial, map.FindPath(from, to, path));
            for (int leg = 1; leg < path.Count; leg++)
            {
                // The sphere is swept along each leg 0.7 m above the path. It is thinner than the
                // clearance a walker keeps, so a hit means that the leg really cuts into
                // something.
                var start = path[leg - 1] + Vector3.Up * 0.7f;
                var offset = path[leg] - path[leg - 1];
                Assert.False(
                    Physics.CastSphere(start, 0.2f, offset.Normalized, out _, offset.Length()),
                    $"{from} to {to}"
                );
            }
            if (!reachable)
                continue;
            arrived++;
            // Searching from the other end must give the same length, which a search that settles
            // for a detour would often miss.
            map.FindPath(to, from, back);
            Assert.Equal(path.Length, back.Length, 0.1f);
        }
        // Guards against a map so broken up that the checks above hardly ever run.
        Assert.True(arrived > 500);
    }

    [Fact]
    public void NonsenseIsRefused()
    {
        var geometry = new NavGeometry();
        // Baking nothing is allowed and gives a map that finds no point, even with an endless
        // search distance.
        Assert.False(NavMap.Bake(geometry, new()).Nearest(Vector3.Zero, float.PositiveInfinity, out _));
        Assert.False(NavSurface.Nearest(Vector3.Zero, 10f, out _));
        Assert.Throws<ArgumentException>(() => NavMap.Bake(geometry, new() { Radius = 0f }));

        geometry.AddBox(Vector3.Zero, new(30f, 0f, 30f), Quaternion.Identity);
        // These three boxes are empty, not a number or endless. They join the valid ground above
        // and must not spoil it.
        geometry.AddBox(Vector3.One, Vector3.Zero, Quaternion.Identity);
        geometry.AddBox(Vector3.NaN, Vector3.One, Quaternion.Identity);
        geometry.AddBox(Vector3.Zero, Vector3.PositiveInfinity, Quaternion.Identity);
        var map = NavMap.Bake(geometry, new());
        foreach (var bad in new[] { Vector3.NaN, Vector3.PositiveInfinity })
        {
            Assert.False(map.Nearest(bad, 10f, out _));
            Assert.Equal(PathOutcome.None, map.FindPath(bad, North, path));
            Assert.Equal(PathOutcome.None, map.FindPath(North, bad, path));
        }
        Assert.False(map.Nearest(North, float.NaN, out _));
        // Going nowhere is still a complete path, of length 0.
        Assert.Equal(PathOutcome.Complete, map.FindPath(North, North, path));
        Assert.Equal(0f, path.Length);
    }

    /// <summary>Each way up ends at (0, 3, 0), and all but the cliff start at (0, 0, -6).</summary>
    static void AddAccess(Site site, string access)
    {
        // Step 1 begins at z = -6 and is 0.2 m high; step 15 is 3 m high, level with the walkway.
        // The ramp climbs 3 m over 6 m, about 27 degrees, while the cliff does so over 2 m, about
        // 56 degrees.
        if (access == "stairs")
            for (int step = 1; step <= 15; step++)
                site.Box(new(0f, 0f, -6.2f + step * 0.4f), new(3f, step * 0.2f, 0.4f));
        else if (access == "mesh")
            site.Root.Add(new MeshCollider { Mesh = Wedge() });
        else
            site.Ramp(new(0f, 0f, access == "ramp" ? -6f : -2f), new(0f, 3f, 0f), 3f);
    }

    /// <summary>
    /// A prism with the ramp's slope. The triangles are, in pairs, the slope, the two sides and the
    /// upright back; the underside is left open.
    /// </summary>
    static Mesh Wedge() =>
        new()
        {
            Positions =
            [
                new(-1.5f, 0f, -6f),
                new(-1.5f, 3f, 0f),
                new(-1.5f, 0f, 0f),
                new(1.5f, 0f, -6f),
                new(1.5f, 3f, 0f),
                new(1.5f, 0f, 0f),
            ],
            Normals = new Vector3[6],
            Parts =
            [
                [0, 1, 4, 0, 4, 3, 0, 2, 1, 3, 4, 5, 1, 2, 5, 1, 5, 4],
            ],
        };
}
