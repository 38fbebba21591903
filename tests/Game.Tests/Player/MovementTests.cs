/*
 * Drives a player through the lanes of a test scene and checks how it walks, jumps, slides,
 * dashes, grapples, climbs and heals. The constructor stands the player in the open lane, and a
 * test that needs a wall, ramp or ladder moves it there first. Keys given to Hold stay down until
 * HoldFor or Release lets them go, so the order of these calls decides what the player is doing
 * when a condition is read. Driver advances the frames in between.
 */
using fennick;
using Workshop;
using static Workshop.ProvingGround;

namespace Game.Tests;

public class MovementTests : ProvingGroundTest
{
    public MovementTests() => StandAt(Lanes.Open);

    static float Speed => Velocity.Flat.Length();

    /// <summary>
    /// The third case shows that sprint adds nothing when moving backwards: the speed stays 5, not
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(5f, Forward)]
    [InlineData(9f, Forward, Sprint)]
    [InlineData(5f, "<Keyboard>/s", Sprint)]
    [InlineData(2.5f, Forward, Crouch)]
    public void EachGait_ReachesItsSpeed_AndStops(float speed, params string[] keys)
    {
        Hold(keys);
        Driver.Wait(1.5f);
        // Dividing by the weight multiplier takes out the slowdown of the carried weapon, so the
        // bare gait speeds can be compared, within 10%.
        Assert.InRange(Speed / Player.PlayerMultipliers.WeightMultiplier.Value, speed * 0.9f, speed * 1.1f);
        HoldFor(0f, keys);
        Await(() => Speed < 0.1f, 1f);
    }

    [Fact]
    public void WalkingAndJumping_AgreeAtEveryFrameRate_AndTheViewNeverJitters()
    {
        var results = new[] { 30, 60, 144 }.Select(Measure).ToArray();
        // The run at 60 frames a second is the yardstick for the other two.
        Assert.All(results, result => Assert.Equal(results[1].Walked, result.Walked, 0.15f));
        Assert.All(results, result => Assert.Equal(1.15f, result.Jumped, 0.08f));

        (float Walked, float Jumped) Measure(int rate)
        {
            Driver.FrameTime = 1f / rate;
            StandAt(Lanes.Open);
            Driver.Hold(Forward);
            Driver.Wait(1f);
            var strides = new float[rate];
            // One second of frames at this rate. A single frame without movement would make the
            // smallest stride zero and the ratio infinite, so a stutter fails the check below.
            for (int i = 0; i < rate; i++)
            {
                float before = Eye.Position.Z;
                Driver.Frames();
                strides[i] = Eye.Position.Z - before;
            }
            Assert.InRange(strides.Max() / strides.Min(), 1f, 1.03f);
            float walked = Position.Z;
            Driver.Release(Forward);
            Driver.Wait(0.5f);

            float floor = Position.Y,
                peak = floor;
            Driver.Press(Jump);
            // The condition also records the peak as it is polled, and ends once the player has
            // dropped 0.3 below it: with a peak of 1.15 it stops under 0.85. The result is
            // ignored, because a jump that never happened leaves a height near zero, which fails
            // the 1.15 check.
            Driver.WaitFor(() => (peak = MathF.Max(peak, Position.Y)) > Position.Y + 0.3f, 1f);
            Driver.Wait(0.5f);
            return (walked, peak - floor);
        }
    }

    [Fact]
    public void AGamepad_WalksAndLooks_UntilItIsUnplugged()
    {
        Driver.Gamepad.LeftStick.Queue(new Vector2(0f, 1f));
        Driver.Wait(1f);
        Assert.InRange(Position.Z, 4f, 5.2f);

        Driver.Gamepad.RightStick.Queue(new Vector2(1f, 1f));
        Driver.Wait(0.3f);
        Assert.True(Eye.Forward is { X: > 0.1f, Y: > 0.1f }, $"Looking along {Eye.Forward}");
        // The right stick is still pushed over when the pad goes, so a remembered stick value
        // would keep turning the view.
        Devices.Remove(Driver.Gamepad);
        Driver.Frames(2);
        var facing = Eye.Forward;
        Driver.Wait(0.3f);
        Assert.True(Vector3.Distance(facing, Eye.Forward) < 1e-3f);
    }

    [Fact]
    public void AJumpOnASlope_LeavesTheGround()
    {
        Driver.FrameTime = 1f / 144f;
        StandAt(Lanes.Ramp);
        Hold(Forward);
        Await(() => Position.Y > 1f);
        HoldFor(0f, Forward);
        Driver.Wait(0.5f);
        float standing = Position.Y;
        Driver.Wait(0.5f);
        // Half a second at rest on the ramp must not let the player creep downhill.
        Assert.Equal(standing, Position.Y, 0.03f);

        Driver.Press(Jump);
        Await(() => Position.Y > standing + 0.9f, 0.5f);
    }

    [Fact]
    public void ASlide_GoesUnderALowRoof_WhereThePlayerCannotStandUp()
    {
        StandAt(Lanes.Crawl);
        Hold(Forward, Sprint);
        Await(() => Position.Z > 3f);
        Hold(Crouch);
        // More than 6 is above walking speed, so the slide has to carry the sprint's momentum.
        Await(() => Movement.IsSliding && Speed > 6f, 0.2f);
        Await(() => Position.Z > 7f);
        HoldFor(0f, Crouch, Sprint, Forward);
        Driver.Wait(0.5f);
        // No key is down any more; the roof alone keeps the player crouched.
        Assert.True(Movement.IsCrouching && Eye.Position.Y < 1.1f);

        Hold(Forward);
        // Walking out from under the roof is enough to stand up, with no further key for it.
        Await(() => !Movement.IsCrouching && Eye.Position.Y > 1.55f);
    }

    [Fact]
    public void StandingUpInTheAir_EndsTheSlide_AndTheCrouchSpeed()
    {
        Hold(Forward, Crouch);
        Driver.Wait(1f);
        Driver.Press(Jump);
        Driver.Wait(0.15f);
        // Crouch is let go in mid-air, while Forward stays down, so the walking speed has to be
        // back after the landing.
        Driver.Release(Crouch);
        Driver.Wait(1f);
        Assert.False(Movement.IsSliding);
        Assert.Equal(Movement.WalkSpeed, Movement.CurrentSpeed);
    }

    [Fact]
    public void Firing_NeverStartsASprint()
    {
        Hold(Forward);
        Driver.Press(Jump);
        Await(() => !Movement.Grounded);
        Hold(Fire);
        Driver.Frames(3);
        Assert.Equal(Movement.WalkSpeed, Movement.CurrentSpeed);
    }

    [Fact]
    public void AnAim_KeepsItsSpeed_ThroughAStop()
    {
        var weapon = Player.WeaponReference.Weapon!;
        (weapon.setMovementSpeedWhileAiming, weapon.movementSpeedWhileAiming) = (true, 2f);
        Hold(Aim);
        HoldFor(0.5f, Forward, Sprint);
        Driver.Wait(0.5f);
        // CurrentSpeed is the speed in force, not the measured one: it must still read 2 half a
        // second after the movement keys were let go.
        Assert.Equal(2f, Movement.CurrentSpeed);
    }

    [Fact]
    public void Dashes_AreCounted_AndNeverOutnumberTheirCharges()
    {
        for (int i = 0; i < 4; i++)
        {
            float from = Position.Z;
            Driver.Press(Dash);
            Driver.Wait(0.4f);
            // Three dashes cover more than 2 units and the fourth must not. A charge that came
            // back within the first 1.2 seconds would break this.
            Assert.Equal(i < 3, Position.Z - from > 2f);
        }
        StandAt(Lanes.Open);
        Driver.Wait(3f);
        // Three seconds are enough to refill, and the count has to stop at 3.
        Assert.Equal(3, Movement.dashBehaviour.currentDashes);
    }

    [Fact]
    public void SpentStamina_EndsASprint_AndComesBack()
    {
        StandAt(Lanes.Open with { Z = -3f, X = 7f });
        Hold(Forward, Sprint);
        // Seeing the sprint first matters: from a standstill the next condition would be true at
        // once.
        Await(() => Speed > 8f);
        Await(() => Speed < 5.5f, 7f);
        // From Z = -3 this is a sprint of 43 to 58 units, so stamina that runs out too early or
        // too late fails here.
        Assert.InRange(Position.Z, 40f, 55f);
        // Both keys are still down, so stamina has to recover even while sprint is held.
        Await(() => Movement.staminaBehaviour.currentStamina > 2f);
    }

    [Fact]
    public void AWall_CarriesASprintingJump_AndThrowsThePlayerOff()
    {
        StandAt(Lanes.WallRun);
        Hold(Forward, Sprint);
        Await(() => Position.Z > 4f);
        Driver.Press(Jump);
        Await(() => Movement.IsWallRunning, 0.5f);
        Driver.Wait(0.6f);
        Assert.True(Movement.IsWallRunning && Speed > 7f);
        Driver.Press(Jump);
        // The wall is on the +X side of the lane, so being thrown off it lowers X.
        Await(() => Position.X < Lanes.WallRun.X - 1f, 1f);
    }

    [Fact]
    public void ASecondJumpAtAWall_BouncesBack()
    {
        StandAt(Lanes.WallBounce);
        HoldFor(1.5f, Forward);
        Driver.Press(Jump);
        Await(() => Position.Y > 0.9f);
        Driver.Press(Jump);
        // A plain jump peaks near 1.15, so a height of 1.6 can come only from the second jump, and
        // the smaller Z shows the push away from the wall.
        Await(() => Position is { Y: > 1.6f, Z: < 4.8f }, 0.5f);
    }

    [Fact]
    public void TheHook_DrawsARope_AndHaulsThePlayerUp()
    {
        StandAt(Lanes.Grapple);
        LookAt(Lanes.Grapple + new Vector3(0f, 11.6f, 19f));
        Hold(Grapple);
        Await(() => Position is { Y: > 4f, Z: > 8f });
        var rope = Movement.Owner.Get<Line>()!;
        Assert.NotEmpty(rope.Points);
        HoldFor(0f, Grapple);
        Assert.Empty(rope.Points);
    }

    [Fact]
    public void ALadder_LeadsOntoTheTower_AndTheFallFromItHurts()
    {
        StandAt(Lanes.Ladder);
        Hold(Forward);
        Await(() => Movement.IsClimbing);
        Driver.Gamepad.RightStick.Queue(new Vector2(0f, 1f));
        Driver.Wait(0.2f);
        Driver.Gamepad.RightStick.Queue(Vector2.Zero);
        Assert.True(Eye.Forward.Y > 0.05f, "The stick looks up on a ladder as it does off one.");

        Await(() => Movement.Grounded && Position is { Y: > TowerHeight, Z: > 6.5f });
        Assert.Equal(100f, Stats.Health);
        // Forward is still held, so the player walks on over the tower's edge and falls.
        Await(() => Movement.Grounded && Position.Y < 1f);
        Driver.Frames(2);
        // Damage is about 4 per unit fallen, with 1.5 units of slack: a tower 10 units high would
        // cost between 34 and 40.
        Assert.InRange(100f - Stats.Health, 4f * (TowerHeight - 1.5f), 4f * TowerHeight);
    }

    [Fact]
    public void ALadderCaughtInAFall_IsClimbedDownUnhurt()
    {
        StandAt(Lanes.Ladder + new Vector3(0f, 7f, 5.3f));
        Hold("<Keyboard>/s");
        Await(() => Movement.IsClimbing);
        Await(() => Movement.Grounded && !Movement.IsClimbing);
        Driver.Wait(0.2f);
        Assert.Equal(100f, Stats.Health);
    }

    [Fact]
    public void Health_ComesBackAfterAPause_ButNotToTheDead_WhoRespawnWithoutTheirFall()
    {
        Stats.Damage(50f, false);
        Driver.Wait(4.9f);
        Assert.Equal(50f, Stats.Health);
        // The first 4.9 seconds bring nothing back and the next second brings exactly 6.
        Driver.Wait(1f);
        Assert.Equal(56f, Stats.Health);

        StandAt(Lanes.Open + Vector3.Up * 30f);
        Stats.Damage(Stats.Health, false);
        // Longer than the pause before healing, and long enough for the body to drop from 30 units
        // up, so both effects get their chance on a dead player.
        Driver.Wait(7f);
        Assert.True(Stats is { IsDead: true, Health: 0f });
        Stats.Respawn(Lanes.Open + Vector3.Up * 0.3f);
        Driver.Wait(1f);
        // Full health after landing shows that the height of the earlier fall was not charged to
        // the new life.
        Assert.Equal(100f, Stats.Health);
    }

    [Fact]
    public void KeyLabels_FollowTheDevice_InALaterSceneToo()
    {
        // Loading the scene again means the press is noticed in a later scene than the one the
        // test began in.
        Driver.LoadScene(ProvingGround.Name);
        Driver.Press("<Gamepad>/buttonSouth");
        Assert.Equal(DeviceDetection.InputMode.Controller, DeviceDetection.Instance!.mode);
    }
}
