/*
 * Checks where the camera points and how wide it sees, starting each test in the open lane looking
 * along zero yaw. Input goes in through Driver, frames pass, and the result is read from the eye,
 * the player's orientation or the main camera.
 */
using static Workshop.ProvingGround;

namespace Game.Tests;

public class ViewTests : ProvingGroundTest
{
    public ViewTests() => StandAt(Lanes.Open);

    static float Yaw => Maths.AngleDelta(0f, Eye.Angles.Y);
    static float FieldOfView => Camera.Main!.FieldOfView;

    [Fact]
    public void TheMouse_TurnsLessInAnAim_AndNeverPastTheVertical()
    {
        Driver.Look(125f, 0f);
        Driver.Frames();
        Assert.Equal(10f, Yaw, 0.01f);
        Hold(Aim);
        Driver.Wait(0.2f);
        // The same 125 counts that turned the view 10 degrees add only 4 in an aim, giving 14. The
        // huge vertical move has to stop 0.3 degrees short of straight up, where a yaw worked out
        // from the eye's direction is unreliable, so the orientation is read instead.
        Driver.Look(125f, 9000f);
        Driver.Frames();
        Assert.Equal(14f, Player.PlayerMovementState.Orientation.Yaw, 0.01f);
        Assert.Equal(0.3f, Vector3.Angle(Eye.Forward, Vector3.Up), 0.05f);
    }

    [Theory]
    [InlineData(10f, false, 10f)]
    [InlineData(35f, false, 0f)]
    [InlineData(10f, true, 0f)]
    public void AimAssist_DrawsAGamepadToAnEnemyInPlainView(float bearing, bool hidden, float yaw)
    {
        Driver.Press("<Gamepad>/dpad/right");
        var way = Quaternion.FromAngles(0f, bearing, 0f) * Vector3.Forward;
        var enemy = new SceneObject("Enemy")
        {
            Layer = Layers.Enemy,
            Transform = { Position = Eye.Position + way * 6f },
        };
        enemy.Add(new SphereCollider { Radius = 0.2f });
        if (hidden)
            Workshop.ZombieYard.Block(null, Eye.Position + way * 3f, Vector3.One);
        // No stick is touched, so any turn comes from the assist. An enemy at 10 degrees is met
        // fully, one at 35 is left alone, and so is one behind the block halfway to it.
        Driver.Wait(1.5f);
        Assert.Equal(yaw, Yaw, 0.3f);
    }

    [Fact]
    public void TheFieldOfView_WidensInASprint_AndAnAimOverrulesIt()
    {
        Hold(Forward, Sprint);
        Driver.Wait(1f);
        Assert.Equal(67f, FieldOfView, 0.1f);
        Hold(Aim);
        Driver.Wait(0.5f);
        // Letting go of the sprint during the aim must not pull the view back towards 60.
        HoldFor(0.5f, Sprint, Forward);
        Driver.Wait(0.5f);
        Assert.Equal(Player.WeaponReference.Weapon!.aimingFOV, FieldOfView, 0.1f);
        HoldFor(0f, Aim);
        Driver.Wait(1.2f);
        Assert.Equal(60f, FieldOfView, 0.1f);
    }

    [Fact]
    public void AShake_MovesTheCameraButNotTheAim_AndDiesAway()
    {
        var effects = Player.cameraEffects!;
        effects.ExplosionShake(20f);
        Assert.Equal(0.5f, effects.Trauma);
        // A weaker shake straight after the strong one must not cut it short.
        effects.ExplosionShake(5f);
        Await(() => effects.camShakeTarget!.LocalPosition.Length() > 0.05f, 0.2f);
        Driver.Wait(0.9f);
        Assert.True(effects.Trauma > 0f);
        // Trauma is still there 0.9 to 1.1 seconds after the shakes and has to be gone 0.25
        // seconds later.
        Driver.Wait(0.25f);
        Assert.Equal((0f, 0f), (effects.Trauma, Yaw));
    }
}
