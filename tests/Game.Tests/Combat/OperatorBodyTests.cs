/*
 * Runs fitting of showcase models, emotes, reviving and the third-person body against a live
 * scene. Except for the model fitting, which needs no scene, each test calls Deploy, acts through
 * the game's own entry points, lets Driver advance time and then reads the result. The
 * third-person preference is set before Deploy, so the player is deployed with it already on.
 * State that an action should restore is captured before that action and compared afterwards.
 */
using Content.Placeables;
using fennick;
using Game.Enemies;
using Game.Player;
using Game.UI;
using Game.UI.Premium;

namespace Game.Tests;

public class OperatorBodyTests : CombatTest
{
    [Theory]
    [InlineData(1.1f, 2f)]
    [InlineData(0.1f, 10f)]
    [InlineData(100f, 0.05f)]
    public void AModelIsFittedWithinLimitsAndStoodOnTheGround(float height, float factor)
    {
        // The cube starts off the ground and off centre, so grounding has to move it. A height of
        // 1.1 is doubled to 2.2, while 0.1 and 100 end at 1 and 5, because the factor stops at 10
        // and at 0.05.
        var model = new SceneObject("Model") { Transform = { Position = new(3f, 7f, 0f), LocalScale = new(height) } };
        model.Add(new MeshRenderer { Mesh = Primitives.Cube });
        Assert.True(ShowcaseModelNormalizer.NormalizeAndGround(model, out _, out float scaled));
        Assert.Equal(factor, scaled, 0.001f);
        // The cube's origin is its middle, so standing on the ground means half the scaled height:
        // 100 * 0.05 / 2 = 2.5.
        Assert.Equal(height * factor / 2f, model.Transform.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData("time")]
    [InlineData("wound")]
    [InlineData("tap")]
    public void AnEmoteGivesBackTheViewAndWhatItHid(string ending)
    {
        Deploy();
        // Both are read before Play, which empties the mask; the later checks need the same camera
        // and its earlier value.
        var (view, drawn) = (Camera.Main!, Camera.Main!.Mask);
        Assert.True(EmoteDirector.Play());
        Driver.Wait(1f);
        Assert.Equal(["TAP TO RETURN"], Driver.Texts());
        Assert.Equal(LayerMask.None, view.Mask);

        if (ending == "wound")
            Player.Damage(1f, false);
        if (ending == "tap")
            Scene.FindNamed("TapToReturn")!.Get<Button>()!.Clicked.Raise();
        // One second has already passed, so an untouched emote must end by itself within 7.1
        // seconds, whereas a wound or a tap has to end it within 0.1.
        Driver.Wait(ending == "time" ? 6.1f : 0.1f);
        Assert.False(EmoteDirector.Playing);
        Assert.Equal(drawn, view.Mask);
        Assert.NotNull(Scene.FindNamed("CombatHudCanvas"));
        Assert.True(Scene.Find<Crosshair>()!.Enabled);
    }

    [Fact]
    public void AnEmoteThatBecomesTheVictoryDanceNeverEnds()
    {
        Deploy();
        EmoteDirector.Play();
        Assert.True(EmoteDirector.PlayVictory());
        // A wound ends an ordinary emote, and 8 seconds would outlast one; the victory dance must
        // survive both.
        Player.Damage(10f, false);
        Driver.Wait(8f);
        Assert.True(EmoteDirector.Playing);
        Assert.False(Driver.Shows("TAP TO RETURN"));
    }

    [Fact]
    public void AReviveClearsTheGroundAndReleasesOnlyWhatItHeld()
    {
        Deploy();
        // Distances from the origin are 2, 3 and 12. After the revive the first two must stand at
        // 11, while the third, already farther out, keeps its place.
        var (near, held, far) = (Zombie(0f, 2f), Zombie(3f, 0f), Zombie(-12f, 0f));
        var turret = Placeable.Turret.Spawn(new(25f, 0f, 25f), Quaternion.Identity).GetInChildren<Turret>()!;
        Driver.Frames(2);
        // A player who is still alive can't be revived, so this call must return false.
        Assert.False(PlayerRevive.Revive(Player));

        // Only this zombie is switched on; the other one checked stays off, which shows that the
        // revive gives back the earlier state and doesn't enable everything.
        near.Get<EnemyAI>()!.SetCombatEnabled(true);
        Player.Damage(500f, false);
        Assert.True(PlayerRevive.Revive(Player));
        Assert.Equal(
            [11, 11, 12],
            new[] { near, held, far }.Select(zombie => Maths.RoundToInt(zombie.Transform.Position.Length()))
        );
        (bool, bool, bool) Fighting() =>
            (near.Get<EnemyAI>()!.CombatEnabled, held.Get<EnemyAI>()!.CombatEnabled, turret.Enabled);

        // The pause is bracketed: everything is still held after 2.4 seconds and released by 3.1.
        Driver.Wait(2.4f);
        Assert.Equal((false, false, false), Fighting());
        Driver.Wait(0.7f);
        Assert.Equal((true, false, true), Fighting());
        Assert.Equal((false, 100f), (Player.IsDead, Player.Health));
    }

    [Fact]
    public void TheShoulderCameraKeepsOutOfWallsAndGivesWayToAiming()
    {
        MobileControlPreferences.ThirdPerson = true;
        Deploy("Rifle");
        Assert.Equal(2.52f, ThirdPersonBody.ContainerWorldShift.Length(), 0.01f);

        // With a depth of 1 the wall's near face lies at z -1, so the camera has to stop 0.2 to
        // 0.3 in front of it.
        Wall(new(0f, 2f, -1.5f), new(10f, 4f, 1f));
        Driver.Frames();
        Assert.InRange(Camera.Main!.Transform.Position.Z, -0.8f, -0.7f);

        Driver.Hold(Aim);
        Driver.Wait(0.2f);
        Assert.Equal((false, Vector3.Zero), (ThirdPersonBody.Active, ThirdPersonBody.ContainerWorldShift));
    }

    [Theory]
    [InlineData("Rifle")]
    [InlineData("Shotgun")]
    [InlineData("SMG")]
    [InlineData("RocketLauncher")]
    public void TheBodyKeepsBothHandsOnALongGun(string weapon)
    {
        MobileControlPreferences.ThirdPerson = true;
        Deploy(weapon);
        var body = Scene.FindNamed("TPBody")!.Transform;
        // Looks the hand up by name under the body at each call and measures in world space, so it
        // follows the current pose.
        float Gap(string hand, Transform hold) => Vector3.Distance(body.FindBelow(hand)!.Position, hold.Position);

        // The first pass measures the idle hold, the second the hold 0.4 seconds after a shot. The
        // left hand is allowed more slack than the right, 0.1 against 0.02.
        foreach (bool firing in new[] { false, true })
        {
            if (firing)
                Driver.Press(Fire);
            Driver.Wait(0.4f);
            Assert.InRange(Gap("RightHand", ThirdPersonBody.Muzzle!.Parent!), 0f, 0.02f);
            Assert.InRange(Gap("LeftHand", body.FindBelow("Foregrip")!), 0f, 0.1f);
        }

        Driver.Hold(Forward);
        Driver.Hold(Sprint);
        Driver.Wait(1.5f);
        Assert.InRange(Gap("RightHand", ThirdPersonBody.Muzzle!.Parent!), 0f, 0.02f);
    }

    [Fact]
    public void TheBodyStepsAsideForTheDancer()
    {
        MobileControlPreferences.ThirdPerson = true;
        Deploy();
        // Found before the dance and kept, so the last check proves that this same object was
        // switched off and on again.
        var body = Scene.FindNamed("TPBody")!;
        EmoteDirector.Play();
        Driver.Frames();
        Assert.False(body.Active);
        EmoteDirector.Stop();
        Driver.Frames(2);
        Assert.True(body.Active);
    }
}
