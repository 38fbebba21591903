/*
 * Tests how a zombie senses, moves and attacks, by placing it at measured distances and letting
 * game time run. Most tests bracket a moment or a range: one check just before the limit and one
 * just after. Zombie and Idler supply the enemies, and Shooter turns a zombie into a ranged one
 * with exact aim. Damage is read as a running total, so each expected value is a number of blows
 * times the damage of one.
 */
using fennick;
using Game.Enemies;
using Workshop;

namespace Game.Tests;

public class BrainTests : ZombieTest
{
    [Fact]
    public void A_zombie_patrols_near_home_until_the_player_is_in_sight_and_gives_up_when_outrun()
    {
        EnterYard();
        var zombie = Zombie(0f, 36f);
        float farthest = 0f;
        for (int second = 0; second < 30; second++)
        {
            Driver.Wait(1f);
            farthest = Math.Max(farthest, Vector3.Distance(zombie.Transform.Position, new(0f, 0f, 36f)));
        }
        Assert.InRange(farthest, 1f, 10f);
        Assert.Equal(EnemyAI.State.Patrol, zombie.CurrentState);

        // The rows run in order on one zombie: it notices the player at 24, holds on to the chase
        // at 29 and gives up at 31. Reordering them would change what the middle row shows.
        foreach (
            var (z, state) in new[]
            {
                (24f, EnemyAI.State.Chase),
                (29f, EnemyAI.State.Chase),
                (31f, EnemyAI.State.Patrol),
            }
        )
        {
            zombie.Get<NavAgent>()!.Warp(new(0f, 0f, z));
            Driver.Frames(2);
            Assert.Equal(state, zombie.CurrentState);
        }
    }

    [Fact]
    public void A_pack_walks_round_a_wall_and_all_of_it_strikes()
    {
        // The wall spans x from -6 to 6 and the pack starts behind it between -2.5 and 2.5, so no
        // zombie has a straight way through.
        EnterYard(yard => ZombieYard.Block(yard, new(0f, 1.5f, 6f), new(12f, 3f, 0.5f)));
        var strikers = new HashSet<EnemyAI>();
        for (int i = 0; i < 6; i++)
        {
            var zombie = Zombie(i - 2.5f, 10f);
            // Weak blows keep the player alive until all six have struck. The set holds each
            // zombie once, so repeated blows by one do not raise the count.
            zombie.meleeDamage = 1f;
            zombie.Attacked += () => strikers.Add(zombie);
        }
        Assert.True(Driver.WaitFor(() => strikers.Count == 6, 30f), $"{strikers.Count} struck");
    }

    [Fact]
    public void Blows_wait_for_the_shield_and_then_keep_their_rhythm()
    {
        EnterYard();
        EnemyAI.PlayerShieldUntil = Clock.Time + 2f;
        Zombie(0f, 1.5f).damageMultiplier = 2f;
        Driver.Wait(1.9f);
        Assert.Equal(0f, DamageTaken);
        // Now 2.1 s in, just past the shield: one blow of 12 * 2 = 24. The next 2.25 s bring two
        // more, for 72, and the blows held back by the shield are not made up.
        Driver.Wait(0.2f);
        Assert.Equal(24f, DamageTaken);
        Driver.Wait(2.25f);
        Assert.Equal(72f, DamageTaken);
    }

    [Fact]
    public void A_pause_spends_none_of_the_shield()
    {
        EnterYard();
        // Measured on the clock of the hostiles. The 5 s pause must not count, so after 0.5 + 0.4
        // s of play the shield still holds, and 0.2 s later the first blow of 12 lands.
        EnemyAI.PlayerShieldUntil = Hostiles.Time + 1f;
        Zombie(0f, 1.5f);
        Driver.Wait(0.5f);
        PauseMenu.Instance!.TogglePause();
        Driver.Wait(5f);
        PauseMenu.Instance!.TogglePause();
        Driver.Wait(0.4f);
        Assert.Equal(0f, DamageTaken);
        Driver.Wait(0.2f);
        Assert.Equal(12f, DamageTaken);
    }

    [Fact]
    public void A_held_zombie_only_turns_and_a_released_one_waits_to_see_the_player()
    {
        EnterYard();
        var (held, released) = (Zombie(10f, 0f), Idler(0f, 35f));
        // Outlasts the 4.5 s of waiting, so the zombie is still held when its place and its turn
        // toward -X are checked.
        held.HoldUntil = Clock.Time + 5f;
        Driver.Wait(1f);
        released.SetCombatEnabled(true);
        Driver.Wait(3.5f);
        Assert.Equal(10f, held.Transform.Position.X, 0.01f);
        Assert.Equal(-1f, held.Transform.Forward.X, 0.01f);
        Assert.Equal(35f, released.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_zombie_near_the_surface_steps_onto_it_and_one_far_from_it_warns_and_harms_nothing()
    {
        EnterYard();
        var (near, lost) = (Zombie(49f, 0f), Zombie(70f, 0f));
        // Raised to 100 so that distance is not what keeps the lost zombie from striking; being
        // off the surface must be the reason.
        lost.sightRange = lost.meleeAttackRange = 100f;
        Driver.Wait(2f);
        Assert.True(near.Get<NavAgent>()!.IsOnSurface);
        Assert.Single(Logged, "[EnemyAI] Zombie_Clerk has no NavMesh within 6 m; it cannot move.");
        Assert.Equal(0f, DamageTaken);
    }

    [Fact]
    public void A_ranged_zombie_needs_a_line_of_sight_to_shoot()
    {
        EnterYard();
        // Stands halfway between the shooter at 10 and the player. Once it is gone, one shot of 10
        // lands within a second.
        var wall = ZombieYard.Block(null, new(0f, 1.5f, 5f), new(30f, 3f, 0.5f));
        Shooter(speed: 30f);
        Driver.Wait(2f);
        Assert.Equal(0f, DamageTaken);
        wall.DestroyNow();
        Driver.Wait(1f);
        Assert.Equal(10f, DamageTaken);
    }

    [Fact]
    public void A_pooled_projectile_lives_its_whole_life()
    {
        EnterYard();
        // At 0.1 units a second the round covers only 0.4 units in its 4 s, so it ends by age and
        // not by a hit. The long fire interval keeps a second round from confusing the search.
        var zombie = Shooter(speed: 0.1f);
        zombie.fireInterval = 100f;
        Assert.True(Driver.WaitFor(() => Scene.Find<TurretProjectile>() is not null, 1f));
        Driver.Wait(3.9f);
        Assert.NotNull(Scene.Find<TurretProjectile>());
        Driver.Wait(0.2f);
        Assert.Null(Scene.Find<TurretProjectile>());
        // The spent round is switched off rather than destroyed, so all six of the pool remain.
        Assert.Equal(6, Scene.FindAll<TurretProjectile>(includeInactive: true).Count);
    }

    [Fact]
    public void A_ranged_zombie_cools_down_while_it_has_nowhere_to_fire_from()
    {
        EnterYard();
        var zombie = Shooter(speed: 30f);
        int shots = 0;
        zombie.Attacked += () => shots++;
        Assert.True(Driver.WaitFor(() => shots == 1, 3f));
        var mouth = zombie.firePoint;
        // Without a muzzle no shot can leave, but the cooldown must go on: once the muzzle is
        // back, the second shot comes within two frames instead of after another full interval.
        zombie.firePoint = null;
        Driver.Wait(1.5f);
        Assert.Equal(1, shots);
        zombie.firePoint = mouth;
        Driver.Frames(2);
        Assert.Equal(2, shots);
    }

    /// <summary>
    /// Stands at 10 units with no spread and no patrol, so that hits depend only on speed and
    /// cover. Cover is what lies on the Ground layer.
    /// </summary>
    static EnemyAI Shooter(float speed)
    {
        var zombie = Zombie(0f, 10f);
        (zombie.kind, zombie.projectileSpeed, zombie.aimSpreadDegrees, zombie.patrolRadius) = (
            EnemyAI.EnemyKind.Ranged,
            speed,
            0f,
            0f
        );
        zombie.obstacleLayers = LayerMask.Of(Layers.Ground);
        zombie.firePoint = new SceneObject("Mouth", zombie)
        {
            Transform = { LocalPosition = new(0f, 1.5f, 0.4f) },
        }.Transform;
        zombie.projectilePrefab = Template.Build(
            "Dart",
            dart =>
            {
                dart.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
                dart.Add<TurretProjectile>();
            }
        );
        return zombie;
    }
}
