/*
 * Checks the daily and weekly tasks and the login calendar against a clock that the tests set.
 * RestartAt starts the game at a given moment, after which the tasks are drawn, reported on and
 * claimed through DailyService. Progress arrives either by a direct Report or by way of GameEvents
 * and a real shot in a scene. Since the draw depends on the date and the weapons owned, the
 * expected ids are exact, and a change to the hash, the generator or the task pool shows up here.
 */
using Content.Player;
using Game.Core;
using Game.Save;

namespace Game.Tests;

public sealed class DailyTests : ProgressTest
{
    static string Ids(IEnumerable<TaskRecord> tasks) => string.Join(' ', tasks.Select(task => task.id));

    /// <summary>
    /// The year is the calendar year of the date, unlike in ISO weeks: Monday 2024-12-30 is
    /// 2024-W53 and the Wednesday after it 2025-W01, so one week that spans New Year has two keys.
    /// </summary>
    [Theory]
    [InlineData("2025-06-01", "2025-W22")]
    [InlineData("2024-12-30", "2024-W53")]
    [InlineData("2025-01-01", "2025-W01")]
    [InlineData("2027-01-03", "2027-W53")]
    [InlineData("2027-01-04", "2027-W01")]
    public void AWeeksKeyKeepsTheDatesOwnYear(string date, string key)
    {
        // At 18:00 six hours remain until midnight, whatever the date.
        RestartAt(date + "T18:00");
        Assert.Equal(
            (date, key, TimeSpan.FromHours(6)),
            (DailyService.TodayKey, DailyService.WeekKey, DailyService.UntilTomorrow)
        );
    }

    [Fact]
    public void TheGeneratorAgreesWithTheRuntimesSubtractiveOneOnEveryDaysSeed()
    {
        Assert.Equal(1894102707, DailyService.StableHash("2025-06-01"));
        // Covers each day from 2025 through 2029. A seeded Random keeps the older subtractive
        // algorithm, which makes it a reference for the game's own generator.
        for (var day = new DateTime(2025, 1, 1); day.Year < 2030; day = day.AddDays(1))
        {
            int seed = DailyService.StableHash($"{day:yyyy-MM-dd}");
            var (ours, theirs) = (new SubtractiveRandom(seed), new Random(seed));
            for (int draw = 0; draw < 120; draw++)
                Assert.Equal(theirs.NextDouble(), ours.NextDouble());
        }
    }

    [Fact]
    public void TasksAreFixedByTheDateAndTheClassesOwned()
    {
        RestartAt("2025-06-01");
        Assert.Equal(("smg40 head15 kills60", "wwins12"), (Ids(DailyService.Daily), Ids(DailyService.Weekly)));
        Assert.Equal("40 KILLS WITH THE SMG", DailyService.Describe(OnDisk.dailyTasks[0]));

        // Emptying the task list makes the next read of Daily draw again for the same date, now
        // without a weapon owned, so the SMG task no longer comes up.
        Data.ownedWeapons.Clear();
        Data.dailyTasks.Clear();
        Assert.Equal("wins3 pistol25 star1", Ids(DailyService.Daily));
    }

    [Fact]
    public void TasksRollOverAtMidnightAndTheWeeklyOneOnMonday()
    {
        // One second before midnight on a Saturday: the wait carries the game into Sunday, which
        // changes the daily tasks but leaves the week and its one win standing.
        RestartAt("2025-05-31T23:59:59");
        DailyService.ReportWin(stars: 1);
        Driver.Wait(2f);
        Assert.Equal(("smg40 head15 kills60", 1), (Ids(DailyService.Daily), DailyService.Weekly[0].progress));

        // The second of June is a Monday, so the week's key moves from W22 to W23 and the progress
        // starts at zero.
        RestartAt("2025-06-02");
        Assert.Equal((0, "2025-W23"), (DailyService.Weekly[0].progress, OnDisk.weeklyKey));
    }

    [Fact]
    public void ProgressStopsAtTheTargetAndIsPaidOnce()
    {
        RestartAt("2025-06-01");
        var (smg, headshots) = (DailyService.Daily[0], DailyService.Daily[1]);
        // Kills with a rifle must not move the SMG task, and 14 headshots stay one short of the 15
        // needed to claim.
        DailyService.Report(TaskKind.WeaponKills, 3, "Rifle");
        DailyService.Report(TaskKind.Headshots, 14);
        Assert.False(DailyService.TryClaim(headshots, out _));

        // 14 and 3 make 17, but the progress is held at the target of 15.
        DailyService.Report(TaskKind.Headshots, 3);
        Assert.Equal((0, 15, 2), (smg.progress, headshots.progress, DailyService.ClaimableCount));
        Assert.True(DailyService.TryClaim(headshots, out string? label));
        Assert.False(DailyService.TryClaim(headshots, out _));
        Assert.Equal(("5,000 COINS", 5000, true), (label, OnDisk.coins, OnDisk.dailyTasks[1].claimed));
    }

    [Fact]
    public void KillsCountForTheWeaponInHandAndWavesByTheBest()
    {
        DailyService.Refresh();
        Data.dailyTasks =
        [
            new() { kind = TaskKind.Kills, target = 9 },
            new()
            {
                kind = TaskKind.WeaponKills,
                param = "SMG",
                target = 9,
            },
            new() { kind = TaskKind.SurvivalWave, target = 10 },
        ];
        // No player stands in the scene yet, so this kill counts for the plain task alone; the one
        // after the SMG is in hand counts for both, which gives 2 and 1.
        GameEvents.RaiseEnemyKilled();
        PlayerTemplate.Place(Vector3.Zero, 0f);
        Driver.Frames(2);
        Scene.Find<fennick.WeaponController>()!.Weapon = Content.Weapons.Arsenal.Record("SMG_MK2");
        GameEvents.RaiseEnemyKilled();
        GameEvents.RaiseWaveCleared(7, 0);
        // A lower wave after wave 7 must leave the record at 7: waves are neither added up nor
        // overwritten.
        GameEvents.RaiseWaveCleared(4, 0);
        Assert.Equal([2, 1, 7], Data.dailyTasks.Select(task => task.progress));
    }

    [Fact]
    public void AShotToTheHeadThatKillsCountsForItsTask()
    {
        DailyService.Refresh();
        Data.dailyTasks = [new() { kind = TaskKind.Headshots, target = 9 }];
        Driver.LoadMeadow(
            "Range",
            zombies: 0,
            site =>
            {
                // The collider sits on a child tagged Critical while the health is on its parent,
                // so the hit has to find its way up. One point of health makes the first shot a
                // kill.
                var target = new SceneObject("Target", site) { Transform = { Position = new(0f, 1.6f, 5f) } };
                new SceneObject("Head", target) { Layer = Layers.Enemy, Tag = "Critical" }.Add(
                    new SphereCollider { Radius = 1f }
                );
                target.Add(new fennick.EnemyHealth { maxHealth = 1f }).Owner.Add<Levels.EnemyKillReporter>();
            }
        );
        Driver.Wait(1.5f);
        Driver.Press(Fire);
        Assert.Equal(1, Data.dailyTasks[0].progress);
    }

    [Fact]
    public void TheCalendarPaysOnceADayAndStartsAgainAfterTheSeventh()
    {
        // Six days are already claimed, so this claim is the seventh, and the one on a later date
        // begins again with the first day's coins.
        StartOver("""{"loginDay": 6}""");
        Assert.True(DailyService.TryClaimLogin(out string? label));
        Assert.Equal(("FREE CRATE", 1), (label, OnDisk.freeCrates));
        Assert.False(DailyService.TryClaimLogin(out _));

        RestartAt("2026-11-20");
        Assert.True(DailyService.TryClaimLogin(out label));
        Assert.Equal("2,000 COINS", label);
        Assert.Equal("25,000 COINS  +  5 GEMS  +  2 FREE CRATES", DailyService.RewardLabel(25_000, 5, 2));
    }
}
