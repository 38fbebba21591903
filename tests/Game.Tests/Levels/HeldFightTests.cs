using fennick;
using Game.Enemies;
using Game.Levels;
using Game.Waves;
using Game.Weapons;

namespace Game.Tests;

/// <summary>The pause and the win, in the shipped scenes: nothing that fights the player may act behind the menu or after the last kill.</summary>
public sealed class HeldFightTests : ProvingGroundTest
{
    const float PlentyOfHealth = 1000f;

    /// <summary>A zombie at arm's length, a glob on its way, a puddle underfoot and gas all round.</summary>
    [Theory]
    [InlineData("Level_04")]
    [InlineData("Survival")]
    public void A_pause_holds_the_fight_as_it_stands_and_the_fight_goes_on_after(string scene)
    {
        Enter(scene);
        Await(() => Zombies().Any(), seconds: 10f);
        var feet = Position;
        var striker = Zombies().First();
        Assert.True(striker.Get<NavAgent>()!.Warp(feet + Movement.Transform.Forward * 1.2f));
        AcidPuddle.Spawn(feet);
        BloaterBurst.Detonate(feet + new Vector3(1.5f, 1f, 0f), null);
        AcidGlob.Launch(feet + new Vector3(0f, 2f, 9f), feet, 12f);
        Driver.Wait(0.2f);

        Driver.Press(Escape);
        Driver.Frames(2);
        Assert.True(PauseMenu.isPaused);
        var before = Snapshot();
        Driver.Wait(30f);
        Assert.Equal(before, Snapshot());

        Driver.Press(Escape);
        Driver.Frames(2);
        Assert.False(PauseMenu.isPaused);
        Await(() => Scene.Find<AcidGlob>() is null, seconds: 2f);
        Driver.Wait(1f);
        Assert.True(Stats.health < before.Health - 10f, $"{before.Health} before, {Stats.health} after");
    }

    [Fact]
    public void From_the_last_kill_on_neither_a_turret_nor_acid_hurts_the_player_and_the_win_stands()
    {
        Enter("Level_30");
        var turret = Scene.Live<Turret>().First();
        foreach (var zombie in Zombies())
            zombie.SetCombatEnabled(false);
        FaceFrom(turret, metres: 7f);
        Await(() => Stats.health < PlentyOfHealth, seconds: 3f);

        AcidPuddle.Spawn(Position);
        AcidGlob.Launch(Position + new Vector3(0f, 2f, -9f), Position, 12f);
        Driver.Frames();
        foreach (var reporter in Scene.Live<EnemyKillReporter>().ToList())
            reporter.Get<EnemyHealth>()!.Damage(1e6f, false);
        float atTheWin = Stats.health;

        var mission = Scene.Find<LevelController>()!;
        Assert.True(mission.Finished);
        Driver.Wait(25f);
        Assert.Equal(atTheWin, Stats.health);
        Assert.False(Stats.IsDead);
        Assert.InRange(mission.LastStars, 1, 3);
    }

    [Fact]
    public void A_sentry_gun_can_be_shot_out_and_is_no_kill()
    {
        Enter("Level_30");
        var mission = Scene.Find<LevelController>()!;
        var turret = Scene.Live<Turret>().First();
        var gun = turret.GetInParents<EnemyHealth>()!;
        foreach (var zombie in Zombies())
            zombie.SetCombatEnabled(false);
        FaceFrom(turret, metres: 6f);
        int hitsOnGun = 0;
        Player.WeaponEvents!.Events.OnHit.Add(
            (_, _, hit, _) => hitsOnGun += gun.Exists() && hit.Collider.Transform.IsWithin(gun.Transform) ? 1 : 0
        );

        var aim = turret.Transform.Position;
        for (int burst = 0; burst < 20 && gun.Exists(); burst++)
        {
            LookAt(aim);
            HoldFor(0.4f, Fire);
        }
        Assert.False(gun.Exists());
        float afterward = Stats.health;
        Driver.Wait(3f);

        Assert.Equal(afterward, Stats.health);
        Assert.Equal(0, mission.Kills);
        Assert.Equal(Scene.Live<EnemyKillReporter>().Count(), mission.TargetKills);

        // Each hit on it counts toward the accuracy behind the stars.
        Assert.InRange(hitsOnGun, 1, CombatFeel.ShotsFired);
        Assert.Equal(hitsOnGun, CombatFeel.EnemyHits);
    }

    void Enter(string scene)
    {
        EnterMission(scene);

        // Health must change only by harm, and healing would make up for it.
        foreach (var pack in Scene.Live<Healthpack>().ToList())
            pack.Owner.DestroyNow();
        (Stats.enableAutoHeal, Stats.healAmount) = (false, 0f);
        EnemyAI.PlayerShieldUntil = 0f;
        (Stats.maxHealth, Stats.health, Stats.shield) = (PlentyOfHealth, PlentyOfHealth, 0f);
    }

    /// <summary>Stands in front of the turret, on its side of any wall, and waits for it to turn.</summary>
    void FaceFrom(Turret turret, float metres)
    {
        var gun = turret.Transform.Position;
        Assert.True(NavSurface.Nearest(gun - Vector3.Forward * metres, 2f, out var spot));
        StandAt(spot);
        LookAt(gun);
    }

    static IEnumerable<EnemyAI> Zombies() => Scene.Live<EnemyAI>().Where(zombie => !zombie.IsDead);

    static Picture Snapshot() =>
        new(
            Stats.health,
            Scene.Find<WaveSpawner>()?.Wave ?? 0,
            Scene.FindAll<AcidPuddle>().Count + Scene.FindAll<BloaterBurst>().Count,
            [
                .. Zombies().Select(zombie => zombie.Transform.Position),
                .. Scene.FindAll<AcidGlob>().Select(glob => glob.Transform.Position),
            ]
        );

    /// <summary>What must not change behind the menu.</summary>
    sealed record Picture(float Health, int Wave, int Hazards, Vector3[] Positions)
    {
        public bool Equals(Picture? other) =>
            other is not null
            && (Health, Wave, Hazards) == (other.Health, other.Wave, other.Hazards)
            && Positions.SequenceEqual(other.Positions);

        public override int GetHashCode() => HashCode.Combine(Health, Wave, Hazards);

        public override string ToString() =>
            $"health {Health}, wave {Wave}, {Hazards} hazards, at {string.Join(" ", Positions)}";
    }
}
