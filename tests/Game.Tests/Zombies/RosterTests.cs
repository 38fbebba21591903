/*
 * Checks which zombies are given a special kind, in missions and in survival, and how a new kind
 * is announced. The choice is random but seeded, so the tests either run the same yard twice or
 * repeat the draws with their own SubtractiveRandom and compare zombie by zombie. Such a copy has
 * to take its draws in the same order and number as the game; one draw more or less shifts every
 * later pick. LineUp opens a mission yard and returns its zombies in row order, which makes an
 * index stand for a place.
 */
using Game.Core;
using Game.Enemies;
using Game.Levels;
using Game.Waves;

namespace Game.Tests;

public class RosterTests : ZombieTest
{
    [Theory]
    [InlineData("Level_03", 20, 4, "Bloater=3 of 20")]
    [InlineData("Level_03", 2, 2, "Bloater=1 of 2")]
    [InlineData("Level_08", 10, 0, "classic of 10")]
    [InlineData("Level_11", 10, 4, "Bloater=2 Spitter=1 of 10")]
    [InlineData("Level_13", 14, 5, "Bloater=4 Spitter=2 Armored=1 of 14")]
    [InlineData("Level_21", 10, 1, "Bloater=1 Spitter=1 Armored=1 of 10")]
    [InlineData("Level_25", 10, 0, "Spitter=1 Armored=1 Bloater=1 Screamer=1 of 10")]
    public void A_mission_gets_its_share_of_kinds_and_the_same_ones_every_time(
        string scene,
        int count,
        int hinted,
        string given
    )
    {
        Assert.Equal(Muster(), Muster());
        Assert.Contains($"[ZombieRoster] {scene}: {given}", Logged);
        // The boss carries a hint too, yet it must stay without a kind.
        Assert.Null(Scene.Find<BossZombie>()!.Get<ZombieVariant>());

        // Pairs each kind with its place in the row, so two runs agree only if the same zombies
        // were picked, not merely the same numbers.
        List<(int, ZombieKind)> Muster()
        {
            var placed = LineUp(
                scene,
                count,
                hinted,
                yard => Content.Zombies.ZombieTemplates.PlaceBoss(yard, new(0f, 0f, -40f), 0f).Add<VariantHint>()
            );
            return [.. ZombieVariant.Active.Select(variant => (placed.IndexOf(variant.Get<EnemyAI>()!), variant.kind))];
        }
    }

    /// <summary>
    /// Twelve zombies of mission 25, from west to east, the first so many hinted as bloaters. Every hinted zombie costs
    /// a draw for its place in the shuffle, a lone one too, so the mix's picks after it fall where the draws say.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Every_hinted_zombie_costs_a_draw_before_the_mix_is_picked(int hinted)
    {
        const string Level = "Level_25";
        const int Count = 12,
            HintsHonoured = 3;
        (ZombieKind Kind, int Target)[] mix =
        [
            (ZombieKind.Spitter, 1),
            (ZombieKind.Armored, 2),
            (ZombieKind.Bloater, 1),
            (ZombieKind.Screamer, 1),
        ];

        var draws = new SubtractiveRandom(DailyService.StableHash(Level));
        var expected = new ZombieKind?[Count];
        var ordinary = Enumerable.Range(0, Count).ToList();
        // All keys are drawn before any kind is given, one for each hinted zombie. With five
        // hinted, five draws are spent although only the three lowest keys become bloaters.
        int[] keys = [.. Enumerable.Range(0, hinted).Select(_ => draws.Next())];
        foreach (int zombie in Enumerable.Range(0, hinted).OrderBy(zombie => keys[zombie]).Take(HintsHonoured))
            Give(zombie, ZombieKind.Bloater);
        // Bloaters from hints count toward the target: with three already given and a target of 1,
        // the bloater step draws nothing.
        foreach (var (kind, target) in mix)
            while (expected.Count(given => given == kind) < target)
                Give(ordinary[draws.Next(ordinary.Count)], kind);

        var placed = LineUp(Level, Count, hinted);
        Assert.Equal(expected, placed.Select(zombie => zombie.Get<ZombieVariant>()?.kind));

        // Removing the zombie shortens the list that later draws index into, so the order of calls
        // affects who is picked next and nobody is picked twice.
        void Give(int zombie, ZombieKind kind)
        {
            expected[zombie] = kind;
            ordinary.Remove(zombie);
        }
    }

    /// <summary>
    /// Opens a yard under a scene's name with a row of zombies from west to east, the first so many hinted as bloaters,
    /// and waits until the roster has given out its kinds.
    /// </summary>
    List<EnemyAI> LineUp(string scene, int count, int hinted, Action<SceneObject>? alsoPlace = null)
    {
        var placed = new List<EnemyAI>();
        EnterYard(
            yard =>
            {
                // Two units apart from x = -20, in the order of the list.
                placed.AddRange(
                    Enumerable
                        .Range(0, count)
                        .Select(i => Zombie(2f * i - 20f, 35f, yard, i < hinted ? ZombieKind.Bloater : null))
                );
                alsoPlace?.Invoke(yard);
            },
            scene
        );
        Driver.Frames(3);
        return placed;
    }

    /// <summary>
    /// The same roll can mean different kinds in different waves: 0.04 is a bloater in wave 8 and a
    /// screamer in wave 9. A roll that is too high, such as 0.35, leaves the zombie ordinary.
    /// </summary>
    [Theory]
    [InlineData(2, 0.0, null)]
    [InlineData(3, 0.0, ZombieKind.Spitter)]
    [InlineData(5, 0.22, ZombieKind.Armored)]
    [InlineData(8, 0.04, ZombieKind.Bloater)]
    [InlineData(9, 0.04, ZombieKind.Screamer)]
    [InlineData(9, 0.23, ZombieKind.Spitter)]
    [InlineData(9, 0.35, null)]
    public void Survival_brings_in_kinds_as_the_waves_mount(int wave, double roll, ZombieKind? kind) =>
        Assert.Equal(kind, ZombieRoster.SurvivalKind(wave, roll));

    [Fact]
    public void Every_zombie_of_a_wave_gets_one_roll_from_the_seed_of_the_scene()
    {
        const int Wave = 9;
        // Set before the yard opens, so that the spawner starts with this wave.
        CarryOver.SetSurvival(Wave, 0);
        EnterYard(
            yard =>
                yard.Add(
                    new WaveSpawner
                    {
                        enemyPrefabs = [Content.Zombies.ZombieTemplates.Of(0)],
                        spawnPoints = [Zombie(0f, 40f, yard).Transform],
                        secondsBetweenSpawns = 0.1f,
                    }
                ),
            "Survival"
        );
        // At 0.1 s between spawns, 4 s is enough for the whole wave. The zombie used as spawn
        // point is an enemy as well and is among the 21 found.
        Driver.Wait(4f);

        var rolls = new SubtractiveRandom(1989765237);
        var kinds = Scene.FindAll<EnemyAI>().ConvertAll(zombie => zombie.Get<ZombieVariant>()?.kind);
        Assert.Equal(21, kinds.Count);
        // Guards against an empty success: if no zombie had a kind, the comparison below would say
        // little.
        Assert.Contains(kinds, kind => kind is not null);
        // Takes one roll per zombie in scene order, ordinary ones included, so a zombie that
        // rolled twice or not at all would put the rest out of step.
        Assert.Equal(kinds.ConvertAll(_ => ZombieRoster.SurvivalKind(Wave, rolls.NextDouble())), kinds);
    }

    [Fact]
    public void A_kind_is_announced_once_for_good_and_never_under_the_cinematic()
    {
        const string Banner = "NEW THREAT   ARMORED";
        EnterLevel();
        Assert.True(WakeUpCinematic.Playing);
        Assert.True(Driver.WaitFor(() => !WakeUpCinematic.Playing));
        Assert.False(Logged.Exists(line => line.Contains("NEW THREAT")));
        Driver.Until(Banner, 1f);
        // The stored mark is what keeps the second visit silent; the log must hold a single
        // announcement after both.
        Assert.Equal(1, Preferences.GetInt("game.threat.Armored"));
        Driver.Wait(4.3f);
        Assert.False(Driver.Shows(Banner));

        EnterLevel();
        Driver.Wait(3f);
        Assert.Single(Logged, "[ZombieRoster] NEW THREAT Armored");

        void EnterLevel() => EnterYard(yard => Zombie(0f, 20f, yard, ZombieKind.Armored), "Level_02");
    }
}
