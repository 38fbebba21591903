/*
 * Loads the training range with a wall at a chosen distance and checks where the dummies stand,
 * how damage is averaged, how a fallen dummy returns, and that an open weapon rack keeps input
 * from the gun. Each test starts with Enter, which builds the scene and lets it settle before
 * anything is read. Keys, clicks and time then go through Driver, and results are read from
 * Meadow, Scene and the CombatFeel counters.
 */
using fennick;
using Game.Levels;
using Game.Weapons;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

public class TrainingRangeTests : GameTest
{
    /// <summary>
    /// wallAt is the wall's near face: the box is 0.2 deep and centred 0.1 further on, so 30 gives
    /// a wall from z 30 to 30.2.
    /// </summary>
    void Enter(float wallAt)
    {
        Driver.LoadMeadow(
            TrainingRange.SceneName,
            zombies: 8,
            site => site.Add(new BoxCollider { Center = new(0f, 2f, wallAt + 0.1f), Size = new(1f, 4f, 0.2f) })
        );
        Driver.Wait(0.8f);
    }

    /// <summary>
    /// The expected length is 2 short of a wall at 30, but 12 for a wall at 8 and 45 for one at 90,
    /// so the middle and both limits are covered.
    /// </summary>
    [Theory]
    [InlineData(30f, 28f)]
    [InlineData(8f, 12f)]
    [InlineData(90f, 45f)]
    public void SixDummiesAreSpreadAsFarAsTheWallAllows(float wallAt, float range)
    {
        Enter(wallAt);
        // Dividing by the length leaves fractions that are the same in each case: with 28, the
        // first dummy stands near 5.04.
        Assert.Equal(
            [0.18f, 0.32f, 0.48f, 0.64f, 0.8f, 0.95f],
            Meadow.Zombies.Select(dummy => MathF.Round(dummy.Transform.Position.Z / range, 2))
        );
    }

    [Fact]
    public void DamageIsAveragedAndAFallenDummyComesBackWhole()
    {
        Enter(wallAt: 30f);
        var dummy = Meadow.Zombies[0].Get<EnemyHealth>()!;
        var (name, place) = (dummy.Owner.Name, dummy.Transform.Position);
        // 60 damage shown as 20 a second means an average over three seconds, hence the 3.1
        // allowed for it to fall to 0.
        dummy.Damage(60f, isHeadshot: false);
        Driver.Until("DPS 20", 0.1f);
        Driver.Until("DPS 0", 3.1f);

        dummy.Kill();
        Driver.Wait(2.4f);
        Assert.Equal(5, Meadow.Zombies.Count);
        Driver.Wait(3f);
        // The component is looked up again because the earlier one belongs to the dummy that was
        // killed; name and place were saved beforehand for the comparison.
        var next = Meadow.Zombies[0].Get<EnemyHealth>()!;
        Assert.Equal((name, place, next.maxHealth), (next.Owner.Name, next.Transform.Position, next.health));
        Assert.Single(next.GetAllInChildren<Collider>(), collider => collider.Owner.Tag == "Critical");
    }

    [Fact]
    public void TheRackHandsOutAnyWeaponAndNothingRunsOut()
    {
        Enter(wallAt: 30f);
        Screen.PointerLocked = false;
        foreach (string button in (string[])["WEAPON RACK", "SHOTGUN", "APEX"])
            Driver.Click(button);
        Meadow.Player.Damage(50f, isHeadshot: false);
        Driver.Frames();

        var weapons = Scene.Find<WeaponController>()!;
        Assert.Equal(("Shotgun_APEX", 999), (weapons.Weapon!.Name, weapons.Id!.totalBullets));
        Assert.True(Driver.Shows("IN HAND"));
        Assert.Equal(Meadow.Player.maxHealth, Meadow.Player.health);
    }

    /// <summary>
    /// A pad's trigger reached the gun past an open rack, and a pause taken and left over the rack locked the pointer
    /// under it, where Tab could not free it again. The pad's aim and look are held too.
    /// </summary>
    [Fact]
    public void NothingDoneOnAnOpenRackReachesTheGun_EvenAfterAPause()
    {
        Enter(wallAt: 30f);
        // Puts a dummy straight ahead, so that the one shot hits and the counters start the loop
        // at 1 and 1.
        Meadow.Zombies[0].Transform.Position = new(0f, 0f, 6f);
        Driver.Press(Fire);
        Driver.Wait(0.3f);
        Assert.Equal((1, 1), (CombatFeel.ShotsFired, CombatFeel.EnemyHits));

        Driver.Press(Tab);
        Driver.Click("WEAPON RACK");
        var rack = Scene.FindNamed("WeaponRack")!.Rect.ScreenArea;
        var card = Scene.FindNamed("WeaponRack")!.Transform.Find("Btn_")!.Owner.Rect.ScreenArea.Center;
        var bare = new Vector2(rack.Center.X, rack.Y + 30f);
        var (weapons, eye) = (Scene.Find<WeaponController>()!, Camera.Main!.Transform);
        float heading = eye.Angles.Y;
        string[] pad = ["<Gamepad>/rightTrigger", "<Gamepad>/leftTrigger", "<Gamepad>/rightStick/right"];
        // The second pass opens and leaves the pause menu over the rack first; both passes must
        // leave the counters, heading and pointer as they were.
        foreach (bool afterAPause in (bool[])[false, true])
        {
            if (afterAPause)
            {
                Driver.Press(Escape);
                Driver.Press(Escape);
            }
            foreach (var place in (Vector2[])[card, bare])
                Driver.ClickAt(place);
            Driver.Press(Tab);
            Driver.ClickAt(bare);
            Hold(pad);
            Driver.Wait(0.5f);
            Assert.Equal((false, heading), (weapons.IsAiming, eye.Angles.Y));
            HoldFor(0f, pad);
            Driver.Wait(0.3f);
            Assert.Equal((1, 1, false), (CombatFeel.ShotsFired, CombatFeel.EnemyHits, Screen.PointerLocked));
        }

        // With the rack closed the same key must hit again, taking the hits from 1 to 2, which
        // shows that the gun was only held back.
        Driver.Click("CLOSE");
        Driver.Wait(0.3f);
        Driver.Press(Fire);
        Driver.Wait(0.3f);
        Assert.Equal(2, CombatFeel.EnemyHits);
    }
}
