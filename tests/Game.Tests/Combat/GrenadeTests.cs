/*
 * Checks grenades from the count the player holds, through flight and fuse, to what a blast does.
 * Throw and Count are static but need a loaded scene to work with, so Deploy comes first; blast
 * tests call Explode directly to choose the exact spot. Damage is read from the health that is
 * left.
 */
using fennick;
using Game.Weapons;

namespace Game.Tests;

public class GrenadeTests : CombatTest
{
    static void Explode(Vector3 at) => Scene.Find<GrenadeSystem>()!.Explode(at);

    [Fact]
    public void TheFreeGrenadesGoBeforeTheStock()
    {
        Save.grenades = 5;
        Assert.False(GrenadeSystem.Throw());
        Deploy();
        // Two free grenades and a stock of 5 make 7. The first two throws leave the stock alone
        // and the third takes from it. Half a second after a throw the next is still refused,
        // after a full second it is not.
        foreach (var expected in new[] { (6, 5), (5, 5), (4, 4) })
        {
            Assert.True(GrenadeSystem.Throw());
            Driver.Wait(0.5f);
            Assert.False(GrenadeSystem.Throw());
            Assert.Equal(expected, (GrenadeSystem.Count, Save.grenades));
            Driver.Wait(0.5f);
        }
        Driver.Restart();
        Assert.Equal(4, Save.grenades);
    }

    [Fact]
    public void TrainingThrowsAreFreeUntilTheSceneIsLeft()
    {
        Save.grenades = -3;
        Deploy();
        GrenadeSystem.SetUnlimited();
        Assert.True(GrenadeSystem.Throw());
        Assert.Equal(9, GrenadeSystem.Count);
        Deploy();
        // A negative stock counts as none, so only the two free grenades remain.
        Assert.Equal(2, GrenadeSystem.Count);
    }

    [Fact]
    public void AGrenadeBouncesOffAWallAndGoesOffWhenItsFuseEnds()
    {
        Deploy();
        Wall(new(0f, 5f, 12f), new(20f, 10f, 1f));
        var zombie = Zombie(2f, 8f);
        GrenadeSystem.Throw();
        Driver.Wait(2.1f);
        // The fuse ends between 2.1 and 2.3 seconds after the throw. The zombie stands in front of
        // the wall and must lose between 45 and 240 health.
        Assert.Equal(1000f, zombie.health);
        Driver.Wait(0.2f);
        Assert.InRange(zombie.health, 760f, 955f);
        Assert.Null(Scene.Find<LiveGrenade>());
    }

    [Fact]
    public void TheBlastWoundsEachOnceByDistanceAndWallsShieldOnlyZombies()
    {
        Deploy();
        // This wall stands between the blast and the player, who is hurt all the same. The next
        // one covers the zombie at x = -2, which loses nothing; the last zombie, 8 metres away, is
        // out of reach.
        Wall(new(0f, 1f, 0.7f), new(1f, 2f, 0.1f));
        Wall(new(-1f, 1f, 1f), new(0.1f, 2f, 1f));
        EnemyHealth[] zombies = [Zombie(0f, 2f), Zombie(5f, 1f), Zombie(-2f, 1f), Zombie(0f, 9f)];
        Driver.Wait(0.6f);

        Explode(new(0f, 0f, 1f));
        // The added 0.4 keeps a loss just under a whole number from being cut to the one below.
        Assert.Equal([218, 115, 0, 0], zombies.Select(zombie => (int)(1000.4f - zombie.health)));
        Assert.Equal(28.1f, 100f - Player.Health, 0.1f);
    }

    /// <summary>Its stand and its own box are no cover from a blast at its base: 213, 211 and 198 damage by distance.</summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.6f, 0f)]
    [InlineData(1.5f, 2.4f)]
    public void ABlastBesideASentryGunWoundsIt(float metres, float left)
    {
        Deploy();
        var stand = Content.Placeables.Placeable.HostileTurret.Spawn(new(3f, 0f, 6f), Quaternion.Identity);
        var sentry = stand.GetInChildren<EnemyHealth>()!;
        Driver.Wait(0.1f);

        Explode(new(3f - metres, 0f, 6f));
        Driver.Wait(0.05f);
        // Health may fall below zero, hence the Max. The gun has about 200, so only the blast at
        // 1.5 metres leaves it standing.
        Assert.Equal(left, MathF.Max(0f, sentry.health), 0.1f);
        Assert.Equal(left > 0f, sentry.Exists());
    }

    [Fact]
    public void ABlastWoundsASentryGunWithoutDrawingBlood()
    {
        Deploy();
        var gun = Content.Placeables.Placeable.HostileTurret.Spawn(new(3f, 0f, 4f), Quaternion.Identity);
        var zombie = Zombie(-3f, 4f);
        var sentry = gun.GetInChildren<EnemyHealth>()!;
        Driver.Wait(0.1f);

        Explode(new(0f, 0f, 4f));
        Driver.Wait(0.05f);
        Assert.True(sentry.health < sentry.maxHealth);
        Assert.True(zombie.health < zombie.maxHealth);
        // Gun and zombie are equally far from the blast, at x = 3 and -3, so only the kind of
        // target can make the difference.
        Assert.Equal([-3f], Bleeding());

        // Where blood is flying, by the bursts' places across the yard.
        static float[] Bleeding() =>
            [
                .. Scene
                    .Live<Emitter>()
                    .Where(emitter =>
                        emitter.Transform.Parent?.Owner.Name == "BloodBurst" && emitter.Particles.Length > 0
                    )
                    .Select(emitter => MathF.Round(emitter.Transform.Position.X))
                    .Distinct(),
            ];
    }
}
