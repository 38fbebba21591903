/*
 * Checks the feedback around shooting: shot statistics, headshot kills, blood stains, tracers, hit
 * stops and the sounds of a wounded player. Tests that need the player call Deploy first, and then
 * fire, raise hits or deal damage directly. The hit stop tests work on the clock alone.
 */
using fennick;
using Game.Player;
using Game.Weapons;

namespace Game.Tests;

public class CombatFeelTests : CombatTest
{
    static int Showing(string name) => Scene.Live<Renderer>().Count(renderer => renderer.Owner.Name == name);

    static SoundSource Loop(string name) => CombatAudio.Instance!.Transform.Find(name)!.Get<SoundSource>()!;

    static void Strike(EnemyHealth zombie, bool head, bool damaging = true)
    {
        // Compares "is critical" with the wanted answer, so false picks the first collider that is
        // not critical.
        var part = zombie.GetAllInChildren<Collider>().First(collider => collider.Owner.Tag == "Critical" == head);
        Hub.Events.OnHit.Raise(Layers.Enemy, 0f, new Hit(part, part.Bounds.Center, Vector3.Back, 1f), damaging);
    }

    [Fact]
    public void AShellCountsEachPelletOnceSoThatAllOnTargetIsFullAccuracy()
    {
        Deploy("Shotgun");
        var zombie = Zombie(0f, 2f);
        // The wide box catches the whole spread and overlaps the zombie's own colliders, so a
        // pellet could meet several of them. Eight pellets must still give eight hits.
        zombie.Owner.Add(new BoxCollider { Size = new(2f, 6f, 1f) });
        Driver.Frames(2);
        Driver.Press(Fire);
        Driver.Wait(0.3f);
        Assert.Equal((8, 8, 1f), (CombatFeel.ShotsFired, CombatFeel.EnemyHits, CombatFeel.Accuracy));
    }

    [Theory]
    [InlineData(2, 1, true, 1)]
    [InlineData(1, 3, true, 1)]
    [InlineData(2, 0, true, 0)]
    [InlineData(1, 1, false, 0)]
    public void AFrameHasAsManyHeadshotKillsAsBothKillsAndDamagingHeadHits(
        int kills,
        int headHits,
        bool damaging,
        int expected
    )
    {
        Deploy();
        EnemyHealth[] zombies = [Zombie(0f, 5f), Zombie(3f, 5f)];
        Driver.Wait(0.6f);
        int heard = 0;
        CombatFeel.HeadshotKills += count => heard += count;

        // Hits and kills are raised with no frame between them and matched by number, not by
        // zombie: all hits go to the first one. The result is the smaller count, so 2 kills with 1
        // hit give 1, and so do 1 kill with 3 hits. Hits that do no damage count as none.
        for (int hit = 0; hit < headHits; hit++)
            Strike(zombies[0], head: true, damaging);
        foreach (var zombie in zombies[..kills])
            zombie.Damage(5000f, false);
        Driver.Frames(2);
        Assert.Equal((expected, expected), (CombatFeel.Headshots, heard));
    }

    [Fact]
    public void APlayerSwitchedOffAndOnIsNotCountedTwice()
    {
        Deploy("Revolver");
        // If switching on subscribed again without the old subscription having gone, the single
        // shot would count as two.
        foreach (bool enabled in new[] { false, true })
        {
            Scene.Find<PlayerDependencies>()!.Enabled = enabled;
            Driver.Wait(0.6f);
        }
        Driver.Press(Fire);
        Assert.Equal(1, CombatFeel.ShotsFired);
    }

    [Fact]
    public void StainsArePooledAndLastHalfAMinute()
    {
        Deploy();
        for (int wound = 0; wound < 40; wound++)
            CombatFeel.SpawnBloodStatic(new(0f, 1f, 4f), Vector3.Forward, heavy: false);
        Driver.Wait(29.9f);
        // Of 40 stains only 28 show, the size of the pool.
        Assert.Equal(28, Showing("BloodDecal"));
        Driver.Wait(0.2f);
        Assert.Equal(0, Showing("BloodDecal"));
    }

    [Fact]
    public void TheNextSceneStartsWithoutStainsTracersOrStatistics()
    {
        Deploy("Rifle");
        CombatFeel.SpawnBloodStatic(new(0f, 1f, 4f), Vector3.Forward, heavy: true);
        Driver.Press(Fire);
        Assert.Equal((1, 1, 1), (Showing("BloodDecal"), Showing("Tracer"), CombatFeel.ShotsFired));

        // With the clock stopped, the clearing cannot depend on game time passing.
        Clock.TimeScale = 0f;
        Driver.LoadScene(Workshop.ProvingGround.Empty);
        Assert.Equal((0, 0, 0), (Showing("BloodDecal"), Showing("Tracer"), CombatFeel.ShotsFired));
    }

    [Fact]
    public void HitStopIsBriefAndRare()
    {
        bool StopsAfter(float seconds)
        {
            Driver.Wait(seconds);
            Assert.Equal((1f, 0.02f), (Clock.TimeScale, Clock.PhysicsStep));
            HitStop.OnHeadshots(1);
            return Clock.TimeScale == 0.12f;
        }

        // The second try, one second after the stop, is refused; the third, at 1.6 seconds, works.
        // So a refused try does not start the wait anew, or 0.6 seconds would be too short.
        Assert.Equal([true, false, true], new[] { 0f, 1f, 0.6f }.Select(StopsAfter).ToArray());
    }

    [Theory]
    [InlineData(0f, null, 0.02f)]
    [InlineData(0.25f, 0.005f, 0.005f)]
    public void WhoeverTakesTheClockDuringAHitStopKeepsWhatTheySet(float scale, float? step, float stepAfter)
    {
        HitStop.OnHeadshots(1);
        Driver.Frames();
        (Clock.TimeScale, Clock.PhysicsStep) = (scale, step ?? Clock.PhysicsStep);
        Driver.Wait(0.2f);
        Assert.Equal((scale, stepAfter), (Clock.TimeScale, Clock.PhysicsStep));
    }

    [Fact]
    public void HeartAndBreathFollowTheWoundsAndComeBackAfterARevive()
    {
        Deploy();
        Player.Damage(500f, false);
        Driver.Wait(2f);
        Assert.False(Loop("Wind").IsPlaying);

        PlayerRevive.Revive(Player);
        Player.Damage(70f, false);
        Driver.Wait(2f);
        // Death silenced the loops, so they must have been started again after the revive.
        Assert.True(Loop("Wind").IsPlaying && Loop("Heartbeat").IsPlaying);
        Assert.Equal(0.32f, Loop("Heartbeat").Volume, 0.005f);
        Assert.Equal(1.09f, Loop("Heartbeat").Pitch, 0.005f);
        Assert.Equal(0.314f, Loop("Breathing").Volume, 0.005f);
    }
}
