/*
 * Tests what a new game owns, the shape of the save file, and how loading copes with damaged,
 * partial or absurd contents. Most tests write raw text through StartOver, which restarts the game
 * on it, then read the live record through Data or the file through OnDisk. An unreadable file
 * gives way to a new game, whereas a readable one with gaps keeps what it has. The remaining tests
 * cover the catalogue and counters that are already at their maximum.
 */
using System.Text.Json;
using Content.Zombies;
using Game.Core;
using Game.Enemies;
using Game.Levels;
using Game.Save;
using Game.Waves;
using Game.Weapons;

namespace Game.Tests;

public sealed class SaveTests : ProgressTest
{
    [Fact]
    public void ANewGameOwnsAllThatIsSoldFullyUpgraded()
    {
        var catalog = GameCatalog.Instance!;
        Assert.True(Data.GetOrCreateLevel("Level_01").unlocked);
        Assert.Equal(catalog.weapons.Select(weapon => weapon.id), Data.ownedWeapons);
        // Hero_05 is absent because a new game owns only operators that are sold; the shop refuses
        // that one as an invalid item.
        Assert.Equal(["Hero_01", "Hero_02", "Hero_03", "Hero_04", "Hero_06", "Hero_07"], Data.ownedCharacters);
        Assert.Equal(catalog.dances.Length, Data.ownedDances.Count);
        Assert.Equal(["holo", "x3", "x4", "x6", "x8"], Data.ownedScopes);
        Assert.Equal(7, Data.weaponUpgrades.Count);
        Assert.All(
            Data.weaponUpgrades,
            up =>
                Assert.Equal(
                    (5, 5, 5, up.weaponClass == "Katana" ? 0 : 5),
                    (up.damage, up.fireRate, up.reload, up.magazine)
                )
        );
        Assert.Empty(Data.ownedSkins);
        Assert.Equal(0, Data.coins);
    }

    [Fact]
    public void TheCatalogueSuppliesEverythingThatItLists()
    {
        var catalog = GameCatalog.Instance!;
        Assert.Equal(28, catalog.weapons.Length);
        Assert.All(catalog.weapons, entry => Assert.True(entry.weapon!.Name == entry.id && entry.price > 0));
        // Distinct() leaves four only if no two of the first four weapons share a class, so
        // reordering the catalogue can break this.
        Assert.Equal(4, catalog.weapons.Take(4).Select(entry => WeaponUpgrades.ClassOf(entry.id)).Distinct().Count());
        Assert.All(catalog.characters, entry => Assert.NotNull(Assets.MakerOf(entry.modelPath!)));
        Assert.All(catalog.dances, entry => Assert.True(entry.clip!.Loops));
    }

    [Fact]
    public void TheFileHoldsTheFieldsInOrderAndSurvivesARestart()
    {
        Data.dailyTasks = [new() { id = "upgrade1", kind = TaskKind.Upgrades }];
        Data.totalKills = 77;
        Assert.True(SaveSystem.Save());

        using var file = JsonDocument.Parse(File.ReadAllText(SavePath));
        // The comparison is exact, so adding, renaming or moving a saved field fails here until
        // the list is changed with it.
        Assert.Equal(
            "version levels survivalBestWave survivalBestScore totalKills totalLevelsCompleted coins gems ownedWeapons "
                + "equippedWeapons grenades weaponUpgrades ownedSkins equippedSkins cratesOpened cratesSinceSkin "
                + "cratesSinceSkinField cratesSinceSkinLegendary freeCrates ownedScopes equippedScopes loginDay "
                + "loginClaimKey dailyKey dailyTasks weeklyKey weeklyTasks starChestsClaimed ownedCharacters "
                + "selectedCharacter ownedDances selectedDance",
            string.Join(' ', file.RootElement.EnumerateObject().Select(member => member.Name))
        );
        // The enum is stored as its number, so inserting a TaskKind before Upgrades would change
        // the meaning of tasks in existing saves.
        Assert.Equal(6, file.RootElement.GetProperty("dailyTasks")[0].GetProperty("kind").GetInt32());
        Driver.Restart();
        Assert.Equal(77, Data.totalKills);
    }

    /// <summary>
    /// The cases are an empty file, a JSON null, bytes that are not JSON, a file cut off midway, a
    /// wrong type, a number too large for the field and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\u0001 garbage")]
    [InlineData("""{"coins": 500, "ownedWeapons": ["Pis""")]
    [InlineData("""{"coins": "many"}""")]
    [InlineData("""{"coins": 1e99}""")]
    [InlineData("""{"selectedDance": "\ud800"}""")]
    public void AnUnreadableSaveIsKeptAsideAndANewGameBegins(string text)
    {
        StartOver(text);
        Assert.NotEmpty(Data.ownedWeapons);
        ExpectErrors("[SaveSystem] Load failed, starting fresh: ");
        Assert.True(SaveSystem.Save());
        // Checked after a successful save, so the new game's file has not cost the player the old
        // text.
        Assert.Equal(text, File.ReadAllText(SavePath + ".damaged"));
    }

    [Fact]
    public void AnEmptyFieldKeepsItsDefaultAndTheRestLoads()
    {
        // In this raw string only doubled braces interpolate. The tasks carry today's key so that
        // they count as current and are still there to be read below.
        StartOver(
            $$"""
            {"coins": null, "gems": 40, "totalKills": 12, "loginClaimKey": null, "ownedWeapons": null,
             "levels": [{"levelId": "Level_02", "completed": true, "bestScore": 900, "stars": null, "unlocked": null}],
             "weaponUpgrades": [{"weaponClass": "SMG", "damage": null, "reload": 3}],
             "dailyKey": "{{DailyService.TodayKey}}", "dailyTasks": [{"kind": null, "target": 60, "claimed": null}]}
            """
        );
        Assert.Equal((0, 40, 12, ""), (Data.coins, Data.gems, Data.totalKills, Data.loginClaimKey));
        var level = Assert.Single(Data.levels);
        Assert.Equal(("Level_02", true, 900, 0), (level.levelId, level.completed, level.bestScore, level.stars));
        Assert.Equal((0, 3), (Data.weaponUpgrades[0].damage, Data.weaponUpgrades[0].reload));
        Assert.Equal(
            (TaskKind.Kills, 60, false),
            (Data.dailyTasks[0].kind, Data.dailyTasks[0].target, Data.dailyTasks[0].claimed)
        );
        // A null list becomes an empty one. It must not be mistaken for a new game, which would
        // hand out every weapon.
        Assert.Empty(Data.ownedWeapons);
    }

    [Fact]
    public void AnEmptyRecordIsNotANewGameButAResetIs()
    {
        // An empty object is valid JSON and so loads as a record with default values. Reset, by
        // contrast, writes a stocked new game to disk at once, which is why OnDisk is read without
        // a call to Save.
        StartOver("{}");
        Assert.Empty(Data.ownedWeapons);
        SaveSystem.Reset();
        Assert.NotEmpty(OnDisk.ownedWeapons);
    }

    [Fact]
    public void EveryCountStopsAtTheLargestNumber()
    {
        (Data.totalKills, Data.totalLevelsCompleted, Data.cratesOpened) = (int.MaxValue, int.MaxValue, int.MaxValue);
        // The gems pay for one crate, whose opening would push cratesOpened past int.MaxValue and
        // wrap it to a negative number.
        Economy.Award(Currency.Gems, CrateService.PriceOne);
        Assert.True(CrateService.TryOpen(1, out _, out _));

        Driver.LoadMeadow("Mission", zombies: 1, site => site.Add(new LevelController { definition = new() }));
        Meadow.Zombies.ForEach(Meadow.Kill);
        Driver.Frames();
        // Confirms that the mission recorded its result; without this the counters could match
        // simply because nothing was added.
        Assert.True(Scene.Find<LevelController>()!.ProgressSaved);

        var hunter = ZombieTemplates.Hunters()[..1];
        Driver.LoadMeadow(
            "Arena",
            zombies: 0,
            site => site.Add(new WaveSpawner { enemyPrefabs = hunter, spawnPoints = [site.Transform] })
        );
        // The shield outlasts the wait, so the player cannot die before the first wave has arrived
        // and been killed.
        EnemyAI.PlayerShieldUntil = float.MaxValue;
        Driver.Wait(4.2f);
        Meadow.Zombies.ForEach(Meadow.Kill);
        Driver.Frames(2);
        // A score above zero proves that the arena kills were counted, so the unchanged totals
        // below mean that adding stopped at the limit.
        Assert.True(Scene.Find<WaveSpawner>()!.Score > 0);

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (Data.totalKills, Data.totalLevelsCompleted, Data.cratesOpened)
        );
    }

    [Fact]
    public void NullsUnknownIdsAndAbsurdNumbersDoNoHarm()
    {
        StartOver(
            $$"""
            {"coins": 2147483647, "gems": 2147483647, "levels": [null, {"levelId": null, "stars": 2147483647}],
             "ownedWeapons": [null, "Spoon"], "ownedSkins": null, "equippedScopes": ["Rifle:none", null],
             "weaponUpgrades": [{"weaponClass": "SMG", "damage": -9}], "cratesSinceSkin": -2147483648,
             "loginDay": 99, "freeCrates": 2147483647, "starChestsClaimed": -4, "dailyKey": "{{DailyService.TodayKey}}",
             "dailyTasks": [{"id": null, "kind": 42}, {"kind": 0, "target": 2147483647, "progress": 2147483646}]}
            """
        );
        // The second task stands at 2147483646 of 2147483647, so adding 5 would overflow. Progress
        // has to stop at the target for IsDone to hold.
        DailyService.Report(TaskKind.Kills, 5);
        Assert.True(DailyService.IsDone(DailyService.Daily[1]));
        Assert.All(DailyService.Daily, task => Assert.NotNull(DailyService.Describe(task)));
        Assert.Equal(3, DailyService.ClaimableCount);
        Assert.True(DailyService.TryClaimLogin(out _));
        Assert.True(CrateService.TryOpen(10, out _, out _));
        // Both values began at int.MaxValue, and claiming the login reward and opening ten crates
        // must not have wrapped them.
        Assert.Equal((int.MaxValue, int.MaxValue), (Economy.Coins, CrateService.FreeCrates));
        Assert.True(WeaponUpgrades.TryUpgrade("SMG", WeaponUpgrades.Stat.Damage, out _));
        // The "Rifle:none" entry falls back to x2. The star total is 3 because the null level adds
        // nothing and the huge star count is capped at three.
        Assert.Equal(("x2", 3), (ScopeCatalog.Equipped("Rifle")!.id, MissionStars.Total));
    }
}
