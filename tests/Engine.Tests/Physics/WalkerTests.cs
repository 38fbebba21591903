/*
 * Drives a walking body through small built scenes and checks where it stands after a number of
 * physics steps. A test builds its scenery first, makes the walker, then advances the simulation
 * through Walk, Steps or RunFrames, asserting between steps or at the end. The expected numbers
 * rest on a step of 0.02 s and a capsule 0.4 m in radius and 2 m tall, so a change to any of these
 * moves many of them. BuildRoom and CanWalkAway serve the long random run, while the other tests
 * isolate one behaviour apiece.
 */
namespace Engine.Tests;

public class WalkerTests : PhysicsTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TenMinutesOfRandomPushesNeverPassThroughStickOrJitter(int seed)
    {
        BuildRoom();
        // Listed before the walker exists, so that its own capsule is not among the colliders that
        // the gap is measured to.
        var scenery = Scene.Live<Collider>().ToList();
        var walker = Walker(new(0f, 0f, -1f));
        var capsule = walker.Get<Collider>()!;
        var rng = new Random(seed);
        void CheckClear()
        {
            // Shifts the measured shape from the transform's position to the body's, as the two
            // can differ between steps.
            var shape = capsule.Measure().Moved(walker.Position - walker.Transform.Position);
            // The distance is signed: below zero it is the depth of an overlap, of which up to 1
            // cm is let pass.
            float gap = scenery.Min(collider => collider.DistanceTo(shape, shape.Bounds));
            var at = walker.Position;
            Assert.True(gap > -0.01f, $"{-gap} m deep at {at}.");
            // The walls stand at 8 m and the roof at 6 m, so this catches a walker that has
            // tunnelled out and touches nothing any more.
            Assert.True(MathF.Abs(at.X) < 8f && MathF.Abs(at.Z) < 8f && at.Y is > -0.01f and < 6f, $"Out at {at}.");
        }

        while (Clock.Time < 600f)
        {
            var heading = Quaternion.FromAngles(0f, rng.NextSingle() * 360f, 0f) * Vector3.Forward;
            // At 40 m/s a step covers 0.8 m, sixteen times the thickness of a 0.05 m wall, so a
            // check of end positions alone would miss the wall.
            float speed = rng.Next(6) == 0 ? 40f : 9f;
            walker.Velocity = heading * speed + Vector3.Up * (rng.Next(4) == 0 ? 10f : 0f);
            for (int i = rng.Next(5, 60); i > 0; i--)
            {
                Walk(walker, heading, speed);
                CheckClear();
            }

            // Let go, it comes to a dead stop.
            for (int i = 0; i < 60; i++)
                Walk(walker, Vector3.Zero, 0f);
            // After 1.2 s without a push, five more steps are held against this one position and
            // not against the step before, so that a slow creep adds up and fails.
            var rest = walker.Position;
            for (int i = 0; i < 5; i++)
            {
                Walk(walker, Vector3.Zero, 0f);
                AssertNear(rest, walker.Position, 0.001f);
            }
            // The probe itself moves the walker, so the next round starts from wherever it got to.
            Assert.True(CanWalkAway(walker), $"Stuck at {rest}.");
        }
    }

    [Fact]
    public void SeamsInFloorsAndWallsAreNotFelt()
    {
        TiledFloor(10);
        // Twenty boxes end to end from z = -20 to 20, with their near face at x = 0.5. The walker
        // at x = 0.1 touches them from the start.
        for (int i = -10; i < 10; i++)
            Box(new(1f, 1f, i * 2 + 1), new(1f, 2f, 2f));
        var walker = Walker(new(0.1f, 0f, -19f));
        for (int i = 0; i < 200; i++)
        {
            var before = walker.Position;
            walker.Velocity = new(2f, 0f, 9f);
            Steps();
            // X must not change although 2 m/s presses into the wall. Along the wall 9 m/s would
            // give 0.18 m a step; 0.178 is expected, and a catch on a seam would fall short of it.
            AssertNear(before.WithZ(before.Z + 0.178f), walker.Position, 0.001f);
        }
    }

    [Theory]
    [InlineData(0.15f, 2.5f, true)]
    [InlineData(0.15f, 9f, true)]
    [InlineData(0.19f, 5f, true)]
    [InlineData(0.5f, 9f, false)]
    public void KerbsAreRiddenWithoutALeapAndLedgesAreNot(float height, float speed, bool climbs)
    {
        Floor();
        // The block's front edge is at z = 2 and its top at the given height.
        Box(new(0f, height / 2f, 22f), new(40f, height, 40f));
        // The starts are 13 mm apart, so that the capsule meets the edge at different points
        // within a step.
        for (float start = 0f; start < 0.2f; start += 0.013f)
        {
            var walker = Walker(new(0f, 0f, start));
            for (int i = 0; i < 70; i++)
            {
                Walk(walker, Vector3.Forward, speed);
                Assert.InRange(walker.Position.Y, -0.005f, climbs ? height + 0.06f : 0.005f);
            }
            // In 1.4 s a free walk at 9 m/s covers up to 12.6 m, and 9.9 m counts as climbed. A
            // walker that the ledge stops stays near z = 1.6, the edge less its radius.
            Assert.Equal(climbs, walker.Position.Z > speed * 1.1f);
            // Removed at once, or the next walker would be made beside this one.
            walker.Owner.DestroyNow();
        }
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(55f, true)]
    [InlineData(65f, false)]
    public void ItStandsOnSlopesUpToSixtyDegrees(float slope, bool stands)
    {
        Box(Vector3.Zero, new(50f, 1f, 50f), new(slope, 0f, 0f));
        var walker = Walker(Vector3.Up * 2f);
        Steps(50);
        // One second is given to fall and land; standing then means moving less than 1 mm in the
        // next second.
        var landed = walker.Position;
        Steps(50);
        Assert.Equal(stands, Vector3.Distance(landed, walker.Position) < 0.001f);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(30f, true)]
    [InlineData(10f, false)]
    [InlineData(45f, false)]
    [InlineData(90f, false)]
    public void PressedIntoAWedgeItHoldsStillAndCanBackOut(float angle, bool overhead)
    {
        Floor();
        if (overhead)
            Box(Vector3.Up * 2.2f, new(9f, 0.1f, 30f), new(angle, 0f, 0f));
        else
            foreach (float side in (float[])[-1f, 1f])
                Box(new(side * 0.8f, 2f, 0f), new(0.1f, 4f, 30f), new(0f, -side * angle / 2f, 0f));
        var walker = Walker(new(0.1f, 0f, -1f));
        for (int i = 0; i < 200; i++)
            Walk(walker, Vector3.Forward, 9f);
        var wedged = walker.Position;
        // Being squeezed must neither lift it off the floor nor press it in.
        Assert.InRange(wedged.Y, -0.01f, 0.001f);
        for (int i = 0; i < 200; i++)
        {
            Walk(walker, Vector3.Forward, 9f);
            AssertNear(wedged, walker.Position, 0.002f);
        }
        for (int i = 0; i < 20; i++)
            Walk(walker, Vector3.Back, 9f);
        // Twenty steps back at 9 m/s cover up to 3.6 m, so 1.5 m leaves room for a slow start but
        // not for sticking.
        Assert.True(walker.Position.Z < wedged.Z - 1.5f);
    }

    [Fact]
    public void FloorsBrakeDriftButWallsDoNotShortenAJump()
    {
        Floor();
        Box(new(1f, 5f, 0f), new(1f, 10f, 10f));
        var walker = Walker(new(0.1f, 0f, 0f));
        walker.Velocity = Vector3.Forward * 0.1f;
        Steps(2);
        AssertNear(Vector3.Zero, walker.Velocity);

        walker.Push(Vector3.Up * 10f, PushKind.Impulse);
        float top = 0f;
        for (int i = 0; i < 30; i++)
        {
            Walk(walker, Vector3.Right, 5f);
            // The walker is pressed against the wall all the way up. If that contact braked it as
            // the floor does, the top would fall short of 1.16 m.
            top = MathF.Max(top, walker.Position.Y);
        }
        Assert.Equal(1.16f, top, 0.02f);
    }

    [Fact]
    public void AMovingColliderShovesItButNeverThroughAWall()
    {
        Floor();
        Box(new(2f, 2f, 0f), new(0.05f, 4f, 10f));
        // The side walls leave 2.5 cm on either side of the capsule, so the walker cannot slip
        // round what pushes it.
        Box(new(0f, 2f, 0.45f), new(10f, 4f, 0.05f));
        Box(new(0f, 2f, -0.45f), new(10f, 4f, 0.05f));
        var walker = Walker(Vector3.Zero);
        var zombie = Put(new(-1f, 1f, 0f), new CapsuleCollider { Radius = 0.4f });
        for (int i = 0; i < 300; i++)
        {
            zombie.Transform.Position = Vector3.Approach(zombie.Transform.Position, new(1.5f, 1f, 0f), 0.06f);
            Steps();
        }
        // The wall's face at 1.975 less the radius of 0.4. The pusher stops at x = 1.5 and goes on
        // overlapping the walker, and the wall must win.
        AssertNear(new(1.575f, 0f, 0f), walker.Position, 0.03f);
    }

    [Fact]
    public void GrowingLiftsItOutOfTheFloorWithoutAHop()
    {
        Floor();
        var walker = Walker(Vector3.Up * 0.5f);
        // With the centre at the origin, the position is the capsule's middle: 0.5 above the floor
        // at half height, 1 at full height. Growing thus sinks its lower end half a metre into the
        // floor, and the lift out must leave no velocity behind.
        walker.Get<CapsuleCollider>()!.Center = Vector3.Zero;
        walker.Transform.LocalScale = new(1f, 0.5f, 1f);
        Steps(5);
        walker.Transform.LocalScale = Vector3.One;
        Steps(2);
        AssertNear(Vector3.Up, walker.Position, 0.01f);
        AssertNear(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void MovesAddUpAndCollideAndTeleportsKeepVelocity()
    {
        Box(new(0f, 3.5f, 0f), new(4f, 1f, 4f));
        var walker = Walker(Vector3.Zero);
        walker.UsesGravity = false;
        walker.MoveBy(Vector3.Up * 0.3f);
        walker.MoveBy(Vector3.Up * 0.3f);
        Steps();
        AssertNear(Vector3.Up * 0.6f, walker.Position);
        walker.MoveBy(Vector3.Up * 9f);
        Steps();
        // The box's underside is at 3 m and the capsule is 2 m tall, so a move of 9 m ends with
        // the feet at 1 m.
        AssertNear(Vector3.Up, walker.Position, 0.001f);

        walker.Velocity = Vector3.Right * 5f;
        walker.Transform.Position = Vector3.Up * 20f;
        Steps();
        AssertNear(new(0.1f, 20f, 0f), walker.Position);
    }

    [Fact]
    public void ItGlidesEvenlyAtAnyFrameRate()
    {
        // Shorter than a physics step, so about three frames share one. The transform must still
        // advance by 5 / 144, about 0.035 m, in each of them.
        const float Frame = 1f / 144f;
        var walker = Walker(Vector3.Zero);
        (walker.UsesGravity, walker.Velocity) = (false, Vector3.Forward * 5f);
        RunFrames(10, Frame);
        for (int i = 0; i < 100; i++)
        {
            float before = walker.Transform.Position.Z;
            RunFrames(1, Frame);
            Assert.Equal(5f * Frame, walker.Transform.Position.Z - before, 1e-4f);
        }
    }

    static bool CanWalkAway(Body walker)
    {
        // Distance is measured from here through all eight headings, without going back in
        // between. One heading covers at most 0.8 m in its eight steps.
        var start = walker.Position;
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            for (int i = 0; i < 8; i++)
                Walk(walker, Quaternion.FromAngles(0f, yaw, 0f) * Vector3.Forward, 5f);
            if (Vector3.Distance(start, walker.Position) > 0.3f)
                return true;
        }
        return false;
    }

    // Thin walls and a roof around a sharp corner, kerbs, ramps, a low overhang and a post.
    static void BuildRoom()
    {
        TiledFloor(4);
        Box(new(0f, 6f, 0f), new(17f, 0.05f, 17f));
        Box(new(8f, 3f, 0f), new(0.05f, 6f, 17f));
        Box(new(-8f, 3f, 0f), new(0.05f, 6f, 17f));
        Box(new(0f, 3f, 8f), new(17f, 6f, 0.05f));
        Sheet(new(0f, 3f, -8f), 17f, new(90f, 0f, 0f));
        // Half its length times the sine of 20 degrees is 1.2, so one end meets the wall at x = 8
        // and closes a 20 degree corner.
        Box(new(6.8f, 3f, 5f), new(0.05f, 6f, 7f), new(0f, 20f, 0f));
        Box(new(-3f, 0.075f, 4f), new(5f, 0.15f, 3f), new(0f, 30f, 0f));
        Box(new(2f, 0.15f, 3f), new(2f, 0.3f, 2f));
        Box(new(-6f, 0.5f, -4f), new(4f, 0.2f, 6f), new(25f, 0f, 0f));
        Sheet(new(6f, 1f, -6f), 5f, new(0f, 0f, 40f));
        // The tilt brings one end down to about 1.7 m, too low for the walker to pass under.
        Box(new(0f, 2.4f, -6f), new(3f, 0.1f, 4f), new(-20f, 0f, 0f));
        Put(new(-1f, 1.5f, 1f), new CapsuleCollider { Radius = 0.2f, Height = 4f });
    }
}
