/*
 * Walks agents over small baked sites and checks where they stand, how they move and what path
 * they hold. Outside the dormant scene's test, each test bakes its site first and then creates the
 * agents, sets destinations and runs frames, in which the movement happens. The crowd tests go
 * through Chase, which renews every agent's orders and then runs a single frame, so that spacing
 * or garbage can be measured frame by frame.
 */
namespace Engine.Tests;

public class NavAgentTests : EngineTest
{
    /// <summary>
    /// The two points lie 20 m apart on either side of z = 0, where the tests put their walls.
    /// </summary>
    static readonly Vector3 South = new(0f, 0f, -10f);
    static readonly Vector3 North = new(0f, 0f, 10f);

    [Fact]
    public void ItAcceleratesTurnsAndStopsShortOfItsDestination()
    {
        new Site().Bake();
        var agent = AgentAt(North);
        (agent.Speed, agent.Acceleration, agent.TurnSpeed, agent.StoppingDistance) = (3f, 4f, 120f, 1.5f);
        Assert.Equal(0f, agent.RemainingDistance);

        agent.SetDestination(South);
        Assert.True(agent.IsPathPending);
        RunSeconds(0.5f);
        Assert.False(agent.IsPathPending);
        // Half a second at 4 m/s² gives 2 m/s and covers 0.5 m, which leaves 19.5 of the 20 m. At
        // 120 degrees a second the agent has turned 60 of the 180 degrees it needs.
        AssertNear(new(0f, 0f, -2f), agent.Velocity, 0.01f);
        Assert.Equal(60f, Vector3.Angle(Vector3.Forward, agent.Transform.Forward), 0.5f);
        Assert.Equal(19.5f, agent.RemainingDistance, 0.1f);

        RunSeconds(9f);
        // It halts 1.5 m before z = -10. Arriving clears the path, so the remaining distance is 0
        // and not 1.5.
        AssertNear(new(0f, 0f, -8.5f), agent.Transform.Position, 0.06f);
        Assert.Equal((Vector3.Zero, 0f, false), (agent.Velocity, agent.RemainingDistance, agent.HasPath));
    }

    [Fact]
    public void StoppedItKeepsItsPathAndLetsCodeTurnItAndDisabledItLetsGo()
    {
        new Site().Bake();
        var agent = AgentAt(South);
        agent.IsStopped = true;
        agent.SetDestination(North);
        // A stopped agent still finds its path but leaves its rotation alone, so the facing set
        // here has to survive the second that follows.
        agent.Transform.Face(South + Vector3.Right);
        RunSeconds(1f);
        AssertNear(South, agent.Transform.Position, 0.01f);
        AssertNear(Vector3.Right, agent.Transform.Forward, 0.01f);
        Assert.Equal(20f, agent.RemainingDistance, 0.01f);

        agent.IsStopped = false;
        RunSeconds(1f);
        // The agent takes a velocity set from outside as its own and speeds up from there: a
        // quarter of its 3.5 m/s, plus one frame at 8 m/s².
        agent.Velocity *= 0.25f;
        RunFrames();
        Assert.Equal(3.5f * 0.25f + 8f * FrameTime, agent.Velocity.Z, 0.01f);

        agent.Enabled = false;
        agent.Transform.Position = new(1f, 0.5f, 1f);
        RunFrames();
        Assert.Equal((false, 0.5f), (agent.IsOnSurface, agent.Transform.Position.Y));
        // While disabled it could float at 0.5 m. Enabling puts it back on the ground and does not
        // bring the old path back.
        agent.Enabled = true;
        Assert.Equal((true, false, 0f), (agent.IsOnSurface, agent.HasPath, agent.Transform.Position.Y));
    }

    [Fact]
    public void ShovesSlideAlongWallsWarpsCrossThemAndNonsenseIsRefused()
    {
        var site = new Site();
        site.Box(Vector3.Zero, new(40f, 3f, 0.05f));
        site.Bake();
        // Four metres up is too far from the surface to join it, and without a surface a
        // destination is refused.
        var agent = AgentAt(South.WithY(4f));
        Assert.False(agent.IsOnSurface || agent.SetDestination(North));

        Assert.True(agent.Warp(South));
        // Unhindered, this would end at z = 10. The wall takes the forward part and leaves the 5 m
        // sideways.
        agent.Move(new(5f, 0f, 20f));
        AssertNear(new(5f, 0f, -0.45f), agent.Transform.Position, 0.15f);
        Assert.True(agent.Warp(North));

        Assert.False(agent.Warp(Vector3.NaN) || agent.Warp(new(99f)) || agent.SetDestination(Vector3.NaN));
        // An infinite shove and settings that are not numbers must not move the agent or corrupt
        // its position. The frames of zero length would show up a division by the frame time.
        agent.Move(Vector3.PositiveInfinity);
        (agent.Velocity, agent.Speed, agent.Radius) = (Vector3.NaN, float.NaN, float.NaN);
        agent.SetDestination(South);
        RunFrames(5);
        RunFrames(5, frameTime: 0f);
        AssertNear(North, agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void ADormantSceneIsBakedBeforeItsAgentsWakeAndTheyClimbIt()
    {
        NavAgent agent = null!;
        Scene.Register(new SceneRecipe("Site", "Site", Assemble));
        Scene.Load("Site");
        RunFrames();

        var top = new Vector3(0f, 3f, 8f);
        Assert.True(agent.SetDestination(top));
        // The ray starts 1 m above the agent's feet, so a hit at any other distance means that it
        // floats or sinks on the way up.
        for (int frame = 0; frame < 900; frame++)
        {
            RunFrames();
            Assert.True(Physics.CastRay(agent.Transform.Position + Vector3.Up, Vector3.Down, out var ground));
            Assert.Equal(1f, ground.Distance, 0.05f);
        }
        AssertNear(top, agent.Transform.Position, 0.1f);

        // The agent is made before there is any surface. The scene has to wait for the yielded
        // bake before it wakes the agent, or the agent would find nothing to stand on.
        IEnumerable<Task> Assemble()
        {
            agent = AgentAt(new(0f, 0f, 8f));
            var site = new Site();
            site.Box(new(0f, 2.8f, 5f), new(3f, 0.2f, 10f));
            site.Ramp(new(0f, 0f, -6f), new(0f, 3f, 0f), 3f);
            yield return site.Root.Add<NavSurface>().BakeFrom(site.Root);
        }
    }

    [Fact]
    public void SixtyPassAGapAndSurroundTheirPrey()
    {
        var site = new Site();
        site.WallWithGap(2f);
        site.Bake();
        var horde = Ranks(60, South);
        // The limit is looser here than at the end, because agents squeezing through the gap may
        // press closer together than agents at rest.
        for (int frame = 0; frame < 40 * 60; frame++)
        {
            Chase(horde, North);
            Assert.True(ClosestPair(horde) > 0.65f, $"Two are {ClosestPair(horde)} m apart in frame {frame}.");
        }

        var offsets = horde.Select(agent => agent.Transform.Position - North).ToList();
        Assert.InRange(offsets.Min(offset => offset.Length()), 1.2f, 1.8f);
        Assert.InRange(offsets.Max(offset => offset.Length()), 3f, 6f);
        Assert.True(ClosestPair(horde) > 0.75f);
        // Each quarter round the prey needs an agent within reach, so a horde that queues up on
        // the near side fails.
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Assert.Contains(offsets, offset => offset.Length() <= 1.8f && Vector3.Angle(offset, side) < 45f);
        Assert.InRange(horde.Average(agent => agent.Velocity.Length()), 0f, 0.1f);
    }

    [Fact]
    public void TwoGroupsCrossInAGapAndThoseOnOneSpotSpreadOut()
    {
        var site = new Site();
        site.WallWithGap(2f);
        site.Bake();
        var northbound = Ranks(10, South);
        // All ten start on exactly the same spot, where no direction leads apart, and must spread
        // without being given a destination.
        NavAgent[] southbound = [.. northbound.Select(_ => AgentAt(North))];
        RunSeconds(2f);
        Assert.True(ClosestPair(southbound) > 0.75f);

        Array.ForEach(northbound, agent => agent.SetDestination(North));
        Array.ForEach(southbound, agent => agent.SetDestination(South));
        RunSeconds(25f);
        Assert.All(northbound, agent => AssertNear(North, agent.Transform.Position, 3f));
        Assert.All(southbound, agent => AssertNear(South, agent.Transform.Position, 3f));
    }

    [Fact]
    public void AHordeFollowsMovingPreyThroughClutterWithoutGarbage()
    {
        var rng = new Rng(5);
        // The anchor keeps only ground connected to the centre, so any two points picked from the
        // map can reach each other.
        var map = Site.Cluttered(rng, 60f, 150).Bake(new() { Anchors = [Vector3.Zero] });
        NavAgent[] horde = [.. Enumerable.Range(0, 40).Select(_ => AgentAt(Somewhere()))];
        var prey = AgentAt(Somewhere());
        prey.Speed = 6f;
        long garbage = 0;
        for (int frame = 0; frame < 30 * 60; frame++)
        {
            if (frame % 300 == 0)
                prey.SetDestination(Somewhere());
            // Only the chase is measured, not the prey's new destination, and the first 600 frames
            // are left out so that buffers can grow to their size.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Chase(horde, prey.Transform.Position);
            garbage += frame < 600 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }
        prey.Enabled = false;
        for (int frame = 0; frame < 40 * 60; frame++)
            Chase(horde, prey.Transform.Position);

        Assert.All(horde, agent => AssertNear(prey.Transform.Position, agent.Transform.Position, 9f));
        Assert.InRange(garbage, 0, 20_000);

        Vector3 Somewhere() => map.Nearest(Site.Anywhere(rng, 60f), 30f, out var point) ? point : default;
    }

    /// <summary>One frame of what a zombie's brain does.</summary>
    static void Chase(NavAgent[] horde, Vector3 prey)
    {
        foreach (var agent in horde)
        {
            // The flag halts an agent at 1.8 m, before its path would end at 1.4 m, and frees it
            // again if it is pushed out or the prey moves off.
            agent.IsStopped = Vector3.Distance(agent.Transform.Position, prey) <= 1.8f;
            agent.StoppingDistance = 1.4f;
            agent.SetDestination(prey);
        }
        RunFrames();
    }

    static NavAgent AgentAt(Vector3 position)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = position;
        return walker.Add<NavAgent>();
    }

    /// <summary>
    /// Rows of ten, 1 m apart and centred on the front point, with each further row 1 m behind
    /// towards negative z.
    /// </summary>
    static NavAgent[] Ranks(int count, Vector3 front) =>
        [.. Enumerable.Range(0, count).Select(i => AgentAt(front + new Vector3(i % 10 - 4.5f, 0f, -(i / 10))))];

    /// <summary>
    /// Pairs each agent with those before it only, so no pair is measured twice and none with
    /// itself. It needs at least two agents, as Min throws on an empty sequence.
    /// </summary>
    static float ClosestPair(NavAgent[] agents) =>
        agents
            .SelectMany(
                (a, i) => agents.Take(i),
                (a, b) => Vector3.Distance(a.Transform.Position, b.Transform.Position)
            )
            .Min();
}
