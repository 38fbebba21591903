/*
 * Stages fights in shipped scenes, then opens the pause menu or ends the mission and checks that
 * the player takes no harm from them. Most tests call Enter, which loads the scene and leaves harm
 * as the one thing that moves the player's health; Bystander or FaceFrom then sets up the
 * opponent. The pause tests record the state, wait far longer than the danger would need, compare,
 * and then resume to see the danger carry on. That last step matters, since a threat that had
 * merely vanished would also leave health unchanged.
 */
using fennick;
using Game.Enemies;
using Game.Levels;
using Game.Waves;
using Game.Weapons;

namespace Game.Tests;

/// <summary>The pause and the win, in the shipped scenes: nothing that fights the player may act behind the menu or after the last kill.</summary>
public sealed class HeldFightTests : ProvingGroundTest
{
    /// <summary>
    /// High enough to outlast the hits a test provokes, so that health can be compared before and
    /// after.
    /// </summary>
    const float PlentyOfHealth = 1000f;
    const string Grenade = "<Keyboard>/g";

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
        // Lets each threat get under way, so that the pause meets them in the middle of their
        // action.
        Driver.Wait(0.2f);

        Driver.Press(Escape);
        Driver.Frames(2);
        Assert.True(PauseMenu.isPaused);
        var before = Snapshot();
        Driver.Wait(30f);
        // Picture compares by content, so one moved zombie or glob, a new wave or a lost puddle
        // fails here.
        Assert.Equal(before, Snapshot());

        Driver.Press(Escape);
        Driver.Frames(2);
        Assert.False(PauseMenu.isPaused);
        // The glob has to finish the flight it was held in, which shows that the fight resumed.
        Await(() => Scene.Find<AcidGlob>() is null, seconds: 2f);
        Driver.Wait(1f);
        Assert.True(Stats.health < before.Health - 10f, $"{before.Health} before, {Stats.health} after");
    }

    [Fact]
    public void A_grenade_thrown_just_before_the_pause_waits_behind_the_menu_and_goes_off_after_its_remaining_fuse()
    {
        Enter("Level_04");
        var victim = Bystander(metres: 2.5f);
        // The point is at foot level between player and zombie, so the grenade comes down near the
        // victim.
        LookAt(Position + Movement.Transform.Forward * 1.5f);

        Driver.Hold(Grenade);
        Driver.Release(Grenade);
        Driver.Frames();
        // Fuse times are taken on Hostiles.Time, not on the driver's waits, because that clock
        // must not advance behind the menu.
        float thrownAt = Hostiles.Time;
        var grenade = Scene.Find<LiveGrenade>()!.Get<Body>()!;
        Driver.Wait(0.05f);
        Driver.Tap(Escape);
        Assert.True(PauseMenu.isPaused);
        // With 0.05 s gone since the throw, 2.15 s of the 2.2 s fuse remain.
        float fuseLeft = 2.2f - (Hostiles.Time - thrownAt);
        // Velocity and spin are held as well as position: a body that stood still but lost its
        // speed would not fly on as thrown.
        var held = (
            grenade.Position,
            grenade.Velocity,
            grenade.Spin,
            Health: Stats.health,
            Victim: victim.health,
            Kills: Kills()
        );
        Driver.Wait(30f);
        Assert.True(grenade.Exists());
        Assert.Equal(held, (grenade.Position, grenade.Velocity, grenade.Spin, Stats.health, victim.health, Kills()));

        Driver.Tap(Escape);
        Assert.False(PauseMenu.isPaused);
        float resumedAt = Hostiles.Time;
        // Stops 0.1 s short of the end of the fuse; the 0.2 s wait further down then passes it by
        // about 0.1 s. Together they show that the pause neither shortened nor restarted the fuse.
        Driver.WaitFor(() => Hostiles.Time >= resumedAt + fuseLeft - 0.1f);
        Assert.True(grenade.Exists());
        Assert.Equal(held.Health, Stats.health);
        Driver.Wait(0.2f);
        Assert.False(grenade.Exists());
        Assert.True(victim.health < held.Victim, $"The zombie 2.5 m off kept {victim.health}.");
    }

    [Fact]
    public void A_rocket_in_flight_stands_behind_the_menu_and_strikes_after_it()
    {
        Enter("Level_04");
        var victim = Bystander(metres: 15f);
        var target = victim.Transform.Position + Vector3.Up;
        var from = Position + Vector3.Up * 1.5f + Movement.Transform.Forward;
        var rocket = Content.Weapons.Ballistics.Rocket.Spawn(from, Quaternion.Identity).Get<Bullet>()!;
        (rocket.Destination, rocket.Speed, rocket.Damage, rocket.Duration) = (target, 30f, 500f, 3.5f);
        (rocket.ExplosionOnHit, rocket.ExplosionRadius) = (true, 3f);
        // The rocket starts about 14 m from its target and flies at 30, so it needs nearly half a
        // second; after 0.1 s it is well on its way but has not struck.
        Driver.Wait(0.1f);
        Assert.True(rocket.Exists());

        Driver.Tap(Escape);
        var held = (rocket.Transform.Position, victim.health);
        Driver.Wait(30f);
        Assert.True(rocket.Exists());
        Assert.Equal(held, (rocket.Transform.Position, victim.health));

        Driver.Tap(Escape);
        Await(() => !rocket.Exists(), seconds: 1f);
        Assert.True(victim.health < held.health);
    }

    [Fact]
    public void Healing_waits_behind_the_menu_and_comes_after_it_on_time()
    {
        // Calls EnterMission directly, because Enter switches off the healing that is tested here.
        EnterMission("Level_04");
        // A further wound would lower the health that is compared below.
        foreach (var zombie in Zombies())
            zombie.SetCombatEnabled(false);
        Stats.Damage(50f, false);
        float hurt = Stats.health;
        Driver.Wait(2f);

        Driver.Tap(Escape);
        Driver.Wait(30f);
        Assert.Equal(hurt, Stats.health);

        // Five seconds from the wound to the first heal, two of them before the pause.
        Driver.Tap(Escape);
        // 2 s before the pause and 2.8 s after it make 4.8 s, just under the five; the next 0.4 s
        // bring it to 5.2 s.
        Driver.Wait(2.8f);
        Assert.Equal(hurt, Stats.health);
        Driver.Wait(0.4f);
        Assert.True(Stats.health > hurt);
    }

    [Fact]
    public void A_fall_that_lands_behind_the_menu_hurts_only_after_it()
    {
        Enter("Level_04");
        Bystander(metres: 20f);
        float floor = Position.Y;
        Movement.TeleportPlayer(Position + Vector3.Up * 12f, Quaternion.Identity, true, true);
        // The player must have left the ground before the menu opens, or there would be no fall to
        // hold.
        Driver.Wait(0.2f);
        Assert.False(Movement.Grounded);
        float before = Stats.health;
        // Measured from the floor noted before the teleport, so it is the whole drop and not just
        // the part left at this moment.
        float fall = Stats.CurrentFallHeight!.Value - floor;

        Driver.Tap(Escape);
        // The body goes on falling behind the menu; only the harm of the landing is put off.
        Await(() => Movement.Grounded);
        Driver.Wait(3f);
        Assert.Equal(before, Stats.health);

        Driver.Tap(Escape);
        Driver.Frames(2);
        Assert.Equal(before - fall * Stats.fallDamageMultiplier, Stats.health, 0.5f);
    }

    [Fact]
    public void From_the_last_kill_on_the_players_own_grenade_at_their_feet_does_no_harm()
    {
        Enter("Level_04");
        // Looks almost straight down, so the grenade lands at the player's own feet.
        LookAt(Position + Vector3.Down * 5f + Movement.Transform.Forward * 0.3f);
        Driver.Tap(Grenade);
        var grenade = Scene.Find<LiveGrenade>()!;
        // Copied to a list first, because the kills change the set being walked through.
        foreach (var reporter in Scene.Live<EnemyKillReporter>().ToList())
            reporter.Get<EnemyHealth>()!.Damage(1e6f, false);
        // The mission must be over while the grenade is still live, or its blast would come before
        // the win.
        Assert.True(Scene.Find<LevelController>()!.Finished);
        float atTheWin = Stats.health;

        Await(() => !grenade.Exists(), seconds: 10f);
        // Rules out that health stayed the same only because the grenade rolled away. The position
        // is still readable after the grenade has gone.
        Assert.True(Vector3.Distance(grenade.Transform.Position, Position) < 2f);
        Driver.Wait(1f);
        Assert.Equal(atTheWin, Stats.health);
    }

    [Fact]
    public void From_the_last_kill_on_neither_a_turret_nor_acid_hurts_the_player_and_the_win_stands()
    {
        Enter("Level_30");
        var turret = Scene.Live<Turret>().First();
        foreach (var zombie in Zombies())
            zombie.SetCombatEnabled(false);
        FaceFrom(turret, metres: 7f);
        // Proves that this turret can hit the player from here, so the quiet after the win means
        // something.
        Await(() => Stats.health < PlentyOfHealth, seconds: 3f);

        AcidPuddle.Spawn(Position);
        AcidGlob.Launch(Position + new Vector3(0f, 2f, -9f), Position, 12f);
        // Gives the puddle and the glob one frame in the scene before the win, so that they are
        // already there when it comes.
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

        // Noted now, because the turret may be destroyed during the bursts.
        var aim = turret.Transform.Position;
        // Ends with the gun, or after 20 bursts of 0.4 s, so a gun that cannot be destroyed fails
        // the test instead of hanging it.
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
        // The target equals the number of kill reporters, so a mission can be won with its guns
        // left standing.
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
        // Ends any protection still running, which would hide the harm the tests wait for.
        EnemyAI.PlayerShieldUntil = 0f;
        (Stats.maxHealth, Stats.health, Stats.shield) = (PlentyOfHealth, PlentyOfHealth, 0f);
    }

    /// <summary>Stands in front of the turret, on its side of any wall, and waits for it to turn.</summary>
    void FaceFrom(Turret turret, float metres)
    {
        var gun = turret.Transform.Position;
        // The spot is sought on the -z side of the gun, up to 2 m from the wanted point, and the
        // test fails if there is no walkable ground.
        Assert.True(NavSurface.Nearest(gun - Vector3.Forward * metres, 2f, out var spot));
        StandAt(spot);
        LookAt(gun);
    }

    /// <summary>The one zombie left in the way, so far ahead, doing nothing.</summary>
    EnemyHealth Bystander(float metres)
    {
        Await(() => Zombies().Any(), seconds: 10f);
        var bystander = Zombies().First();
        foreach (var zombie in Zombies())
            zombie.SetCombatEnabled(false);
        // The filter does the moving: Warp sends each other zombie 30 m back and returns whether
        // it worked. Only those that could not be moved reach the loop body and are killed.
        foreach (
            var other in Zombies()
                .Where(zombie => zombie != bystander && !zombie.Get<NavAgent>()!.Warp(Position + Vector3.Back * 30f))
        )
            other.Get<EnemyHealth>()!.Damage(1e6f, false);
        Assert.True(bystander.Get<NavAgent>()!.Warp(Position + Movement.Transform.Forward * metres));
        Driver.Frames();
        return bystander.Get<EnemyHealth>()!;
    }

    static int Kills() => Scene.Find<LevelController>()!.Kills;

    static IEnumerable<EnemyAI> Zombies() => Scene.Live<EnemyAI>().Where(zombie => !zombie.IsDead);

    /// <summary>
    /// A scene without waves counts as wave 0, so one picture serves for missions and survival
    /// alike.
    /// </summary>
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
        /// <summary>
        /// A record would compare the array by reference, and two snapshots would then never be
        /// equal. Positions must match exactly and in the same order.
        /// </summary>
        public bool Equals(Picture? other) =>
            other is not null
            && (Health, Wave, Hazards) == (other.Health, other.Wave, other.Hazards)
            && Positions.SequenceEqual(other.Positions);

        /// <summary>
        /// Leaves out the positions, which is allowed: equal pictures still give equal hashes.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Health, Wave, Hazards);

        public override string ToString() =>
            $"health {Health}, wave {Wave}, {Hazards} hazards, at {string.Join(" ", Positions)}";
    }
}
