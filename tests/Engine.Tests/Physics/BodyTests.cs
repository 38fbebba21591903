/*
 * Drives rigid bodies through fixed physics steps and compares where they end up with values
 * worked out by hand. A test places colliders with the inherited helpers, makes bodies of them
 * through Loose, Ball or Walker, sets velocities or pushes, and then calls Steps to let the
 * simulation act. The expected numbers rest on a step of 0.02 s, gravity of 9.81 and a default
 * mass of 1, so changing one of these defaults breaks several tests at once.
 */
namespace Engine.Tests;

public class BodyTests : PhysicsTest
{
    static Body Ball(Vector3 at, float radius = 0.045f) => Loose(Put(at, new SphereCollider { Radius = radius }));

    /// <summary>
    /// The two pushes add up to 10 on a mass of 2. A force gains 10 / 2 * 0.02 = 0.1, an
    /// acceleration 10 * 0.02 = 0.2, an impulse 10 / 2 = 5 and a velocity change the full 10.
    /// </summary>
    [Theory]
    [InlineData(PushKind.Force, 0.1f)]
    [InlineData(PushKind.Acceleration, 0.2f)]
    [InlineData(PushKind.Impulse, 5f)]
    [InlineData(PushKind.VelocityChange, 10f)]
    public void PushesWaitForTheStepAddUpAndActOnce(PushKind kind, float gain)
    {
        var body = Ball(Vector3.Zero);
        (body.Mass, body.UsesGravity, body.Velocity) = (2f, false, Vector3.Right * 2f);
        body.Push(Vector3.Right * 4f, kind);
        body.Push(Vector3.Right * 6f, kind);
        // Halving 2 to 1 here shows that the pushes are still pending: had they acted at once,
        // their gain would be halved too. The three steps that follow show that they are spent
        // after one.
        body.Velocity *= 0.5f;
        Steps(3);
        AssertNear(Vector3.Right * (1f + gain), body.Velocity);
    }

    [Fact]
    public void AHeldBodyStandsStillAndThenGoesOnAsIfItHadNeverStopped()
    {
        Floor();
        var held = Ball(new(0f, 1f, 0f));
        var twin = Ball(new(0f, 1f, 5f));
        foreach (var ball in new[] { held, twin })
        {
            ball.Velocity = new(3f, 2f, 0f);
            ball.Spin = new(0f, 0f, -20f);
        }
        Steps(10);
        // This push is still waiting when the hold begins, so it must outlast the hold and act on
        // release, just as it acts on the twin in the next step.
        foreach (var ball in new[] { held, twin })
            ball.Push(Vector3.Up * 4f, PushKind.VelocityChange);
        held.IsHeld = true;
        var (at, motion) = (held.Position, (held.Velocity, held.Spin));
        Steps();
        // The transform is read one step into the hold, as it may still catch up with the body
        // during that step. Position, velocity and spin must not change even then.
        var shown = (held.Transform.Position, held.Transform.Rotation);
        Steps(80);
        Assert.Equal(
            (at, shown, motion),
            (held.Position, (held.Transform.Position, held.Transform.Rotation), (held.Velocity, held.Spin))
        );

        // The twin has run 1 + 80 steps during the hold, so 81 steps after release must bring the
        // held ball to the same place, 5 m over in z.
        var (where, speed) = (twin.Position + Vector3.Back * 5f, twin.Velocity);
        held.IsHeld = false;
        Steps(81);
        AssertNear(where, held.Position);
        AssertNear(speed, held.Velocity);
    }

    [Fact]
    public void AThrownBallBouncesRollsAndRests()
    {
        TiledFloor(10);
        var ball = Ball(new(-9f, 2f, 0.3f), 0.1f);
        ball.Get<Collider>()!.Bounce = 0.5f;
        ball.Velocity = Vector3.Right * 4f;
        var listener = ball.Owner.Add<Listener>();
        // The ball falls 1.9 m in about 31 steps, keeps half its speed and so rises to a quarter
        // of the height, 0.1 + 0.475, near step 47.
        Steps(48);
        Assert.Equal(0.1f + 1.9f / 4f, ball.Position.Y, 0.06f);
        // The ball lands at about (4, -6.1, 0), so the relative velocity is that of the floor as
        // seen from the ball.
        AssertNear(new(-4f, 6.2f, 0f), Assert.Single(listener.Contacts).RelativeVelocity, 0.2f);

        Steps(70);
        Assert.InRange(ball.Velocity.X, 0.3f, 3f);
        // Rolling without slipping means that speed equals spin times radius; moving along +x
        // takes a negative spin about z.
        Assert.Equal(ball.Velocity.X, -ball.Spin.Z * 0.1f, 0.02f);
        Steps(400);
        Assert.True(ball.IsAsleep);
        // A z of still 0.3 shows that the seams between tiles did not turn the ball aside.
        AssertNear(new(ball.Position.X, 0.1f, 0.3f), ball.Position, 0.002f);
    }

    [Theory]
    [InlineData("crate", 0.3f)]
    [InlineData("crate on a mesh", 0.3f)]
    [InlineData("shell", 0.01f)]
    [InlineData("rod", 0.05f)]
    public void ATumblingThingSettlesOnItsSide(string thing, float restHeight)
    {
        if (thing.EndsWith("mesh"))
            Sheet(Vector3.Zero, 60f);
        else
            TiledFloor(8);
        // A fixed seed repeats the same 25 drops, so a failing drop number can be looked into.
        var rng = new Random(5);
        for (int drop = 0; drop < 25; drop++)
        {
            var angles = new Vector3(rng.Next(360), rng.Next(360), rng.Next(360));
            var body = Loose(
                thing switch
                {
                    "shell" => Box(Vector3.Up * 2f, new(0.02f, 0.02f, 0.05f), angles),
                    "rod" => Put(Vector3.Up * 2f, new CapsuleCollider { Radius = 0.05f, Height = 0.5f }, angles),
                    _ => Box(Vector3.Up * 2f, new(0.6f), angles),
                }
            );
            body.Push(new(2f, 1f, 0f), PushKind.Impulse);
            body.Twist(angles * 0.001f, PushKind.Impulse);
            Steps(400);
            Assert.True(body.IsAsleep, $"Drop {drop} still moves at {body.Velocity} and spins at {body.Spin}.");
            // A shell may also come to rest standing on its end, at half its length, 0.025, hence
            // its wider upper limit.
            Assert.InRange(body.Position.Y, restHeight - 0.003f, thing == "shell" ? 0.027f : restHeight + 0.003f);
            body.Owner.DestroyNow();
        }
    }

    [Fact]
    public void AStackSleepsUntilItsSupportGoes()
    {
        Floor();
        var shelf = Box(Vector3.Up, new(3f, 0.2f, 3f));
        // Each box starts 0.1 above what is under it: the shelf's top is at 1.1 and the first
        // box's underside at 1.2. Settled, the centres are at 1.6, 2.6 and 3.6.
        Body[] stack =
        [
            .. Enumerable.Range(0, 3).Select(i => Loose(Box(new(0.05f * i, 1.7f + 1.1f * i, 0f), Vector3.One))),
        ];
        Steps(200);
        Assert.All(stack, body => Assert.True(body.IsAsleep));
        AssertNear(new(0.1f, 3.6f, 0f), stack[2].Position, 0.05f);

        // Sleeping boxes must wake when the shelf goes; they then drop 1.1 m onto the floor, the
        // top one to 2.5.
        shelf.Owner.Destroy();
        Steps(200);
        AssertNear(new(0.1f, 2.5f, 0f), stack[2].Position, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingTunnelsThroughAThinWall(bool mesh)
    {
        // The sheet faces along its own y, so it is turned to face the oncoming bodies.
        if (mesh)
            Sheet(Vector3.Forward * 3f, 80f, new(-90f, 0f, 0f));
        else
            Box(Vector3.Forward * 3f, new(80f, 80f, 0.01f));
        // At 40 m/s a body covers 0.8 m a step, far more than the wall's 0.01. The starts spread
        // over that distance, so that the wall is met at different moments within a step.
        for (float start = 0f; start < 0.8f; start += 0.07f)
        {
            Body[] bodies =
            [
                Ball(new(-9f, 0f, start)),
                Loose(Box(new(0f, 0f, start), new(0.02f, 0.05f, 0.3f), new(start * 400f, 40f, 0f))),
                Walker(new(9f, 0f, start)),
            ];
            for (int i = 0; i < 12; i++)
            {
                // Restoring the velocity before each step keeps the bodies pressing on the wall
                // after it has stopped them.
                Array.ForEach(bodies, body => body.Velocity = new(3f, 0f, 40f));
                Steps();
            }
            Assert.All(bodies, body => Assert.InRange(body.Position.Z, 2.5f, 3f));
            Array.ForEach(bodies, body => body.Owner.DestroyNow());
        }
    }

    [Fact]
    public void IgnoredPairsAndLayersPassThroughEachOther()
    {
        var floor = Floor();
        Body[] balls = [.. Enumerable.Range(0, 4).Select(i => Ball(new(i, 1f, 0f)))];
        balls[0].Owner.Layer = Layers.IgnoreRaycast;
        balls[1].IsKinematic = true;
        balls[1].Push(Vector3.Down * 99f, PushKind.Impulse);
        balls[2].Owner.Layer = Layers.Water;
        Physics.SetLayersCollide(Layers.Default, Layers.Water, false);
        Physics.Ignore(floor, balls[3].Get<Collider>()!);
        // Switching the ball off and on must not make the ignored pair forgotten.
        balls[3].Owner.Active = false;
        balls[3].Owner.Active = true;
        Steps(50);
        // The first ball rests on the floor, as its layer does not keep it from colliding. The
        // kinematic one heeds neither gravity nor the push, and the other two fall about 5 m in 1
        // s.
        Assert.Equal([0f, 1f, -4f, -4f], balls.Select(ball => MathF.Round(ball.Position.Y)));
    }

    [Fact]
    public void ABlastFadesWithDistanceAndLifts()
    {
        Body[] balls = [Ball(new(3.5f, 0f, 0f), 0.5f), Ball(new(-7f, 0f, 0f), 0.5f), Ball(Vector3.Zero, 0.5f)];
        foreach (var ball in balls)
        {
            ball.UsesGravity = false;
            ball.Blast(500f, Vector3.Zero, radius: 6f, lift: 3.5f);
        }
        Steps(2);
        // Distance counts from the ball's surface: 3 of 6 m leaves half of 500 * 0.02 = 10. The
        // lift of 3.5 moves the source as far down as the ball is out, so the push goes up at 45
        // degrees. The second ball's surface, at 6.5 m, is out of reach.
        AssertNear(new Vector3(1f, 1f, 0f).Normalized * 5f, balls[0].Velocity, 0.001f);
        AssertNear(Vector3.Zero, balls[1].Velocity);
        AssertNear(Vector3.Up * 10f, balls[2].Velocity, 0.001f);
    }

    /// <summary>
    /// The soft spring stretches until it carries the weight: 9.81 / (4.5 * 4.5) = 0.484 beyond the
    /// 5 m of slack. The stiff one must hold at 5 without blowing up.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 5.484f)]
    [InlineData(1e7f, 5f)]
    public void ASpringHangsSlackThenHolds(float spring, float length)
    {
        var body = Walker(Vector3.Down);
        body.Owner.Add(
            new SpringJoint
            {
                MaxDistance = 5f,
                Spring = spring,
                Damper = 2f,
                MassScale = 4.5f,
            }
        );
        Steps(10);
        // Still within the slack, the body falls freely: 9.81 * 0.2 s = 1.962.
        Assert.Equal(-1.962f, body.Velocity.Y, 0.001f);
        Steps(500);
        Assert.Equal(-length, body.Position.Y, 0.02f);
    }

    [Fact]
    public void NonsenseIsRefused()
    {
        Floor();
        Body[] bodies =
        [
            Ball(Vector3.Up),
            Ball(Vector3.Up),
            Ball(Vector3.Up, 0f),
            Loose(Box(Vector3.Up, Vector3.Zero)),
        ];
        foreach (var body in bodies)
        {
            Vector3 nan = new(float.NaN);
            (body.Velocity, body.Spin, body.Position, body.Mass) = (nan, nan, nan, 0f);
            body.Push(new(float.PositiveInfinity));
            body.Twist(nan);
            body.MoveBy(nan);
            body.Blast(float.NaN, Vector3.Up, 0f);
        }
        Steps(25);
        // Half a second of free fall from 1 m ends well below 0.5, so the bound shows that gravity
        // still works on these bodies. A NaN height would fail the comparison as well.
        Assert.All(bodies, body => Assert.True(body.Velocity.Finite && body.Spin.Finite && body.Position.Y < 0.5f));
    }

    [Fact]
    public void StepsAndQueriesMakeNoGarbage()
    {
        TiledFloor(6);
        Sheet(new(0f, 0.05f, 0f), 4f);
        Box(Vector3.Zero, new(30f)).IsTrigger = true;
        var (walker, crate) = (Walker(Vector3.Zero), Loose(Box(new(3f, 1f, 3f), new(0.5f))));
        var zombie = Put(Vector3.One, new CapsuleCollider());
        List<Collider> found = [];
        void Play()
        {
            for (int i = 0; i < 200; i++)
            {
                var heading = Quaternion.FromAngles(0f, i * 9f, 0f) * Vector3.Forward;
                zombie.Transform.Position = heading.WithY(1f);
                crate.Spin = heading * 3f;
                Walk(walker, heading, 5f);
                Physics.CastRay(Vector3.Up * 3f, Vector3.Down, out _);
                Physics.CastSphere(Vector3.Up * 3f, 0.3f, Vector3.Down, out _);
                Physics.Overlap(Vector3.Zero, 4f, found);
            }
        }
        // An unmeasured first run lets reused lists grow, so that the second shows only what each
        // step costs.
        Play();

        // A list may still grow once; one object for each step would be several times this.
        Assert.InRange(BytesAllocatedBy(Play), 0, 1000);
    }
}
