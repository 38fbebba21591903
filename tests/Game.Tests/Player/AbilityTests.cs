/*
 * Turns on movement settings one test at a time and drives the player with real key presses, then
 * checks velocity, position or the events raised. The settings belong to the live player, so a
 * test changes them before the input that they govern, and some tests run frames in between. Waits
 * are measured against cooldowns, so changing one can alter what a test proves.
 */
using fennick;
using static fennick.PlayerMovementSettings;
using static Workshop.ProvingGround;

namespace Game.Tests;

/// <summary>The ways of moving that need a setting which neither the game nor the proving ground has on.</summary>
public class AbilityTests : ProvingGroundTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each starts from the open lane.
    /// </summary>
    public AbilityTests() => StandAt(Lanes.Open);

    static PlayerMovementSettings Settings => Movement.playerSettings;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void AirJumps_AreCounted_AndWaitForTheCooldown(int maxJumps, int made)
    {
        Settings.maxJumps = maxJumps;
        int jumps = 0;
        Movement.Events.OnJump.Add(() => jumps++);
        Driver.Frames();
        Driver.Press(Jump);
        Driver.Wait(0.1f);
        Driver.Press(Jump);
        // The second press comes 0.1 s after the first, within the cooldown, and must not count.
        Assert.Equal(1, jumps);
        Driver.Wait(0.15f);
        // The first press here comes about 0.25 s after the jump and counts if a second jump is
        // allowed. The next finds none left. The loop ends on landing, where a press would be an
        // ordinary jump.
        for (int i = 0; i < 2 && !Movement.Grounded; i++)
        {
            Driver.Press(Jump);
            Driver.Wait(0.27f);
        }
        Assert.Equal(made, jumps);
    }

    [Theory]
    [InlineData(DirectionalJumpMethod.InputBased, -1)]
    [InlineData(DirectionalJumpMethod.ForwardMovement, 1)]
    public void AnAirJumpWhilePullingBack_GoesTheWayOfItsMethod(DirectionalJumpMethod method, int way)
    {
        (Settings.maxJumps, Settings.directionalJumpMethod, Settings.directionalJumpForce) = (2, method, 4f);
        // Without control in the air, holding back cannot change the speed itself, so what is
        // measured comes from the jump alone.
        Settings.controlAirborne = 0f;
        Driver.Frames();
        Driver.Press(Jump);
        Driver.Wait(0.25f);
        Hold("<Keyboard>/s");
        Driver.Press(Jump);
        Driver.Frames(2);
        Assert.Equal(4f * way, Velocity.Z, 0.1f);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, false)]
    public void AJumpJustAfterAnEdge_StillCounts(float late, bool jumps)
    {
        // The block is 1 high around 9.5, so its top is at 10, where the player is put.
        Workshop.ZombieYard.Block(null, Lanes.Open + Vector3.Up * 9.5f, new(2f, 1f, 2f));
        StandAt(Lanes.Open + Vector3.Up * 10f);
        Hold(Forward);
        Await(() => !Movement.Grounded);
        // A jump 0.05 s after leaving the edge is still granted. After 0.2 s it is not, and the
        // player goes on falling.
        Driver.Wait(late);
        Driver.Press(Jump);
        Driver.Frames(2);
        Assert.Equal(jumps, Velocity.Y > 0f);
    }

    [Theory]
    [InlineData(DashMethod.ForwardAlways, 0f, 1f)]
    [InlineData(DashMethod.InputBased, 1f, 0f)]
    public void ADash_GoesTheWayOfItsMethod_AndCanShieldThePlayer(DashMethod method, float x, float z)
    {
        (Settings.dashMethod, Settings.damageProtectionWhileDashing) = (method, true);
        // Right is held in both cases: the input-based dash must go along x, the other straight
        // ahead along z.
        Hold("<Keyboard>/d");
        Driver.Frames(2);
        Driver.Press("<Mouse>/middleButton");
        Driver.Wait(0.1f);
        // The blow falls 0.1 s into the dash, so full health shows that the protection was on.
        Stats.Damage(30f, false);
        Assert.Equal(100f, Stats.Health);
        Assert.True(Vector3.Angle(Velocity, new(x, 0f, z)) < 15f, $"Moving at {Velocity}");
    }

    [Fact]
    public void ARespawn_TellsTheHudOfEachChargeThatItRefills()
    {
        var gained = new List<int>();
        Movement.Events.OnDashGained.Add(gained.Add);
        // Two dashes leave one of three charges, so the refill must report 2 and then 3.
        for (int i = 0; i < 2; i++)
        {
            Driver.Press("<Mouse>/middleButton");
            Driver.Wait(0.3f);
        }
        Stats.Respawn(Position);
        // Long enough for a recharge still running from before the respawn to show itself as an
        // extra entry.
        Driver.Wait(3f);
        Assert.Equal([2, 3], gained);
    }

    [Fact]
    public void ALinearHook_PullsThePlayerIn_AndLetsGoByItself()
    {
        (Settings.grapplingHookMethod, Settings.grappleForce) = (GrapplingHookMethod.Linear, 40f);
        Workshop.ZombieYard.Block(null, Lanes.Open + new Vector3(0f, 2f, 20f), new(4f, 4f, 1f));
        bool released = false;
        Settings.events.OnStopGrapple.Add(() => released = true);
        Hold(Grapple);
        Await(() => released);
        // The near face of the block is at 19.5, so the hook must let go within 2.5 of it.
        Assert.InRange(Position.Z - Lanes.Open.Z, 17f, 19.5f);
    }

    [Fact]
    public void ASwingingHook_HoldsThePlayerUp_UntilItIsLetGo()
    {
        (Settings.grapplingHookMethod, Settings.grappleSpringForce) = (GrapplingHookMethod.Swing, 40f);
        var beam = Lanes.Open + new Vector3(0f, 40f, 6f);
        Workshop.ZombieYard.Block(null, beam, new(4f, 4f, 4f));
        StandAt(Lanes.Open + Vector3.Up * 32f);
        LookAt(beam);
        Hold(Grapple);
        Driver.Wait(3f);
        // A player who was not held would have fallen from 32 to the ground in these 3 s, some 40
        // from the beam.
        Assert.InRange(Vector3.Distance(Position, beam), 8f, 18f);
        HoldFor(0f, Grapple);
        Await(() => Movement.Grounded);
    }

    [Fact]
    public void ToggledInputs_Latch_AndASprintStandsThePlayerUp()
    {
        Settings.alternateCrouch = Settings.alternateSprint = true;
        // The input manager has to be told of the new modes, after the settings are changed.
        Player.InputManager.SetPlayerInputModes(Settings);
        Driver.Press(Crouch);
        Driver.Wait(0.5f);
        Assert.True(Movement.IsCrouching);
        Hold(Forward);
        Driver.Press(Sprint);
        Driver.Wait(0.5f);
        Assert.Equal((false, Movement.RunSpeed), (Movement.IsCrouching, Movement.CurrentSpeed));
        // A second tap releases the latched sprint, although forward is still held.
        Driver.Press(Sprint);
        Assert.Equal(Movement.WalkSpeed, Movement.CurrentSpeed);
    }

    [Theory]
    [InlineData(Name)]
    [InlineData("Level_10")]
    public void NoTriggerVolume_CountsAsGround(string scene)
    {
        Driver.LoadScene(scene);
        Driver.Wait(0.5f);
        // Inactive colliders are searched too, since a trigger that is switched on later would
        // count as ground just the same.
        var underfoot = Scene
            .FindAll<Collider>(includeInactive: true)
            .Where(collider => collider.IsTrigger && Settings.whatIsGround.Contains(collider.Owner.Layer));
        Assert.Empty(underfoot.Select(collider => collider.Owner.Name));
    }
}
