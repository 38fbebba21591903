using fennick;
using Game.Levels;

namespace Game.Tests;

public class TrainingRangeTests : GameTest
{
    void Enter(float wallAt)
    {
        Driver.LoadMeadow(
            TrainingRange.SceneName,
            zombies: 8,
            site => site.Add(new BoxCollider { Center = new(0f, 2f, wallAt + 0.1f), Size = new(1f, 4f, 0.2f) })
        );
        Driver.Wait(0.8f);
    }

    [Theory]
    [InlineData(30f, 28f)]
    [InlineData(8f, 12f)]
    [InlineData(90f, 45f)]
    public void SixDummiesAreSpreadAsFarAsTheWallAllows(float wallAt, float range)
    {
        Enter(wallAt);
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
        dummy.Damage(60f, isHeadshot: false);
        Driver.Until("DPS 20", 0.1f);
        Driver.Until("DPS 0", 3.1f);

        dummy.Kill();
        Driver.Wait(2.4f);
        Assert.Equal(5, Meadow.Zombies.Count);
        Driver.Wait(3f);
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
}
