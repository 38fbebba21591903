/*
 * Checks what each special kind of zombie changes and what its power does to the player and to
 * other zombies. Mutate turns a plain zombie into a kind; the test then shoots it, kills it or
 * waits, and compares health, damage or log lines with sums worked out by hand. Positions are
 * chosen close to the edge of an effect, so moving a zombie even slightly can change the result.
 */
using Game.Enemies;
using Workshop;

namespace Game.Tests;

public class KindTests : ZombieTest
{
    [Theory]
    [InlineData(ZombieKind.Spitter, 90f, 1f, 1f, 1f)]
    [InlineData(ZombieKind.Bloater, 170f, 0.62f, 1.32f, 1f)]
    [InlineData(ZombieKind.Armored, 180f, 0.85f, 1f, 1.3f)]
    [InlineData(ZombieKind.Screamer, 75f, 1.1f, 0.9f, 1f)]
    public void A_kind_multiplies_what_the_zombie_already_had(
        ZombieKind kind,
        float health,
        float pace,
        float girth,
        float damage
    )
    {
        EnterYard();
        var zombie = Idler(0f, 10f);
        Driver.Frames(2);
        // Taken before the change, because pace and girth are factors on what this zombie already
        // had. A bloater of speed 3, for example, would drop to 3 * 0.62 = 1.86.
        var (speed, size) = (SpeedOf(zombie), zombie.Transform.LocalScale.X);
        Mutate(zombie, kind);
        Assert.Equal(health, HealthOf(zombie).health, 0.01f);
        Assert.Equal(speed * pace, SpeedOf(zombie), 0.001f);
        Assert.Equal(size * girth, zombie.Transform.LocalScale.X, 0.001f);
        Assert.Equal(damage, zombie.damageMultiplier);
        Assert.NotNull(zombie.GetInChildren<SkinnedRenderer>()!.ColorOverride);
    }

    /// <summary>
    /// The distances lie 0.1 inside and outside a band from 5 to 17; the last row is well within it
    /// but has a wall in the way.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false, false)]
    [InlineData(5.1f, false, true)]
    [InlineData(16.9f, false, true)]
    [InlineData(17.1f, false, false)]
    [InlineData(10f, true, false)]
    public void A_spitter_hits_a_player_whom_it_can_see_at_middle_range(float distance, bool behindWall, bool spits)
    {
        EnterYard();
        if (behindWall)
            ZombieYard.Block(null, new(0f, 1.5f, 5f), new(5f, 3f, 0.5f));
        var spitter = Zombie(0f, distance);
        spitter.Get<NavAgent>()!.Speed = 0f;
        Mutate(spitter, ZombieKind.Spitter);
        // The wait ends with the first damage, so the 12 below is the hit alone, before the puddle
        // adds its burns.
        Assert.Equal(spits, Driver.WaitFor(() => DamageTaken > 0f, 6f));
        Assert.Equal(spits ? 12f : 0f, DamageTaken);
        Assert.Equal(spits, Scene.Find<AcidPuddle>() is not null);
    }

    /// <summary>
    /// Ten burns of 3 make 30. The other two rows put the player just outside the puddle, once to
    /// the side and once in height.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0f, 30f)]
    [InlineData(1.3f, 0f, 0f)]
    [InlineData(0f, -1.7f, 0f)]
    public void A_puddle_burns_ten_times_at_most_and_dries_up(float aside, float above, float damage)
    {
        EnterYard();
        AcidPuddle.Spawn(new(aside, above, 0f));
        Driver.Wait(5.1f);
        Assert.Equal(damage, DamageTaken);
        Assert.Null(Scene.Find<AcidPuddle>());
    }

    [Fact]
    public void The_shield_swallows_acid_blast_and_gas()
    {
        EnterYard();
        EnemyAI.PlayerShieldUntil = Clock.Time + 10f;
        AcidGlob.Launch(new(0f, 1.5f, 8f), Vector3.Zero, 12f);
        BloaterBurst.Detonate(Vector3.Up, null);
        // Runs 1 s past the shield, so acid or gas that was still there by then would show up as
        // damage.
        Driver.Wait(11f);
        Assert.Equal(0f, DamageTaken);
        Assert.Null(Scene.Find<BloaterBurst>());
    }

    [Fact]
    public void Armour_gives_back_most_of_each_pellet_but_nothing_of_a_headshot_or_a_kill()
    {
        EnterYard();
        var zombie = Idler(0f, 6f);
        Mutate(zombie, ZombieKind.Armored);
        Driver.Wait(0.6f);
        var health = HealthOf(zombie);

        // Three pellets in one frame take 30, and 6 of each 10 are given back: 180 - 30 + 18 =
        // 168.
        InNextFrame(() => Enumerable.Range(0, 3).ToList().ForEach(_ => Shoot(BellyOf(zombie), 10f)));
        Assert.Equal(180f - 30f + 18f, health.health, 0.01f);

        float wounded = 0f;
        InNextFrame(() =>
        {
            Shoot(SkullOf(zombie), 10f);
            // Noted right after the shot and compared two frames later, which would reveal any
            // health given back. From 168, a hit of at least 10 leaves at most 158.
            wounded = health.health;
        });
        Assert.True(wounded <= 158f);
        Assert.Equal(wounded, health.health);

        InNextFrame(() => health.Damage(wounded, false));
        Assert.Equal(0f, health.health);

        void InNextFrame(Action action)
        {
            // Runs the action from the zombie's own timer inside a frame, then leaves time for the
            // armour to answer.
            zombie.After(0f, action);
            Driver.Frames(2);
        }
    }

    [Fact]
    public void A_dead_bloater_hurts_by_distance_sets_off_the_next_and_leaves_gas()
    {
        EnterYard();
        var (first, second, bystander) = (Idler(0f, 2f), Idler(0f, 6f), Idler(2.25f, 2f));
        Mutate(first, ZombieKind.Bloater);
        Mutate(second, ZombieKind.Bloater);
        // Weak enough for the first blast, 4 units away, to kill it and set it off.
        HealthOf(second).health = 5f;
        Kill(first);
        Driver.Wait(0.2f);
        // The player is 2 units from the first bloater: 6 + 30 * (1 - 0.444) = 22.67. The second,
        // at 6, is beyond the reach of 4.5 and adds nothing.
        const float Blast = 6f + 30f * (1f - 2f / 4.5f);
        Assert.Equal(Blast + 4f, DamageTaken, 0.1f);
        Assert.Equal(35f, HealthOf(bystander).health, 0.1f);
        Driver.Wait(5f);
        Assert.Equal(Blast + 8 * 4f, DamageTaken, 0.1f);
        // The first blast hits the second bloater and the bystander. The second hits nobody, since
        // the bystander is about 4.59 away from it, just out of reach.
        Assert.Equal(
            ["[BloaterBurst] blast hit 2 zombies", "[BloaterBurst] blast hit 0 zombies"],
            Logged.Where(line => line.StartsWith("[BloaterBurst]"))
        );
    }

    [Fact]
    public void A_shriek_enrages_the_ten_nearest_of_the_living()
    {
        EnterYard();
        var screamer = Zombie(0f, 15f);
        screamer.Get<NavAgent>()!.Speed = 0f;
        // Lined up by distance, 0.95 apart, so the ten nearest are the first ten of the list.
        var horde = Enumerable.Range(1, 13).Select(i => Idler(i * 0.95f, 15f)).ToList();
        Mutate(screamer, ZombieKind.Screamer);
        Assert.True(Driver.WaitFor(() => Logged.Exists(line => line.EndsWith("enraged 10")), 4f));
        Assert.Equal(horde[..10], horde.Where(zombie => zombie.Get<ZombieRage>() is not null));

        horde[..4].ForEach(Kill);
        // With the four nearest dead, numbers 5 to 13 are left. Eight are enraged, as the last
        // one, at 12.35, is out of range while the twelfth, at 11.4, is not.
        Assert.True(screamer.Get<ZombieVariant>()!.ActNow());
        Assert.Contains("[ZombieVariant] screamer Zombie_Clerk enraged 8", Logged);
    }
}
