/*
 * Starts the game from a save full of impossible numbers and unknown ids, clicks through the menu
 * into the first mission, and fights there. It passes only if the one usable weapon is in hand and
 * hits something.
 */
using fennick;
using Game.Core;
using Game.Weapons;

namespace Game.Tests;

/// <summary>A save that can be read but makes no sense must still carry a player through the menu and into a fight.</summary>
public class DamagedSaveTests : MenuTest
{
    /// <summary>
    /// The order matters: each name must be on the page that the clicks before it have opened, and
    /// the last one starts the mission awaited next.
    /// </summary>
    static readonly string[] Tour =
    [
        "HomeTile_ARSENAL",
        "ClassTab_Rifle",
        "UPGRADE",
        "DONE",
        "SKINS",
        "DONE",
        "ScopesButton",
        "DONE",
        "BuyGrenades",
        "BACK",
        "HomeTile_OPERATORS",
        "DancesButton",
        "BACK",
        "HomeTile_DAILY",
        "LoginDay1",
        "LoginDay7",
        "BACK",
        "HomeTile_CRATES",
        "BACK",
        "PLAY",
        "ChapterTab_1",
        "LevelNode_Level_01",
        "START MISSION",
    ];

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void EveryNumberAtItsLimitAndEveryIdUnknown(int n)
    {
        // Rifle is the only equipped id that is also a real weapon, and it is listed twice among
        // unknown and empty ones, so it must be what the player holds. Today's key makes the
        // broken tasks count as the current day's.
        StartOver(
            $$"""
            {"levels": [{"levelId": "Level_01", "completed": true, "bestScore": {{n}}, "stars": {{n}}}, {"levelId": "Nowhere"}],
             "survivalBestWave": {{n}}, "totalKills": {{n}}, "totalLevelsCompleted": {{n}}, "coins": {{n}}, "gems": {{n}},
             "ownedWeapons": ["Spoon", "", "Rifle"], "equippedWeapons": ["Spoon", "Rifle", "Rifle", "", "_", "Fork"], "grenades": {{n}},
             "weaponUpgrades": [{"weaponClass": "Rifle", "damage": {{n}}, "fireRate": {{n}}, "reload": {{n}}, "magazine": {{n}}}],
             "ownedSkins": ["none"], "equippedSkins": ["Rifle:none", "Rifle", ":"], "equippedScopes": ["Rifle:none", "Katana:x8"],
             "cratesOpened": {{n}}, "cratesSinceSkin": {{n}}, "freeCrates": {{n}}, "loginDay": {{n}}, "starChestsClaimed": {{n}},
             "dailyKey": "{{DailyService.TodayKey}}", "dailyTasks": [{"kind": {{n}}, "target": {{n}}, "progress": {{n}}, "rewardCoins": {{n}}}],
             "selectedCharacter": "Nobody", "selectedDance": "Nothing"}
            """
        );
        Enter(Tour);
        AwaitScene("Level_01");
        Driver.Fight(15f);

        Assert.Equal("Rifle", Scene.Find<WeaponController>()!.Weapon!.Name);
        // Adding the free grenades to int.MaxValue would wrap below zero, and int.MinValue would
        // stay there; both fall outside this range.
        Assert.InRange(GrenadeSystem.Count, GrenadeSystem.FreePerMission, int.MaxValue);
        Assert.True(CombatFeel.EnemyHits > 0);
    }
}
