/*
 * Drives the main menu with the premium one switched off, from the welcome to the settings,
 * missions and shop. The constructor registers the config and scenes and fills the catalog before
 * it loads the menu, then passes the welcome as a guest, so each test begins on the page behind
 * it. Tests arrange a case by writing to the shared SaveSystem.Data and GameCatalog.Instance, act
 * through the driver or Use, and read the same objects back.
 */
using Game.Core;
using Game.Levels;
using Game.Save;
using Game.UI;
using Game.UI.Premium;

namespace Game.Tests;

public class PlainMenuTests : GameTest
{
    public PlainMenuTests()
    {
        Assets.Register(PremiumMenuBootstrap.ConfigResourcePath, () => new PremiumUIConfig { isEnabled = false });
        // Thirty missions, Level_01 to Level_30, make the list long enough that survival has to be
        // scrolled to.
        GameCatalog.Instance!.campaignLevels =
        [
            .. Enumerable
                .Range(1, 30)
                .Select(n => new LevelDefinition { levelId = $"Level_{n:00}", displayName = $"Mission {n}" }),
        ];
        Scene.Register(new SceneRecipe("Survival", "Tests/Survival", () => { }));
        Scene.Register(new SceneRecipe("MainMenu", "Tests/MainMenu", () => new SceneObject("Menu").Add<MainMenuUI>()));
        Driver.LoadScene("MainMenu");
        Driver.Until("PLAY AS GUEST");
        Driver.Click("PLAY AS GUEST");
    }

    /// <summary>
    /// The row must already be on the open page: a missing one is null here, and the lookup throws.
    /// </summary>
    static Button ButtonOf(GameCatalog.Entry entry) =>
        Scene.FindNamed($"Row_{entry.displayName}")!.GetInChildren<Button>()!;

    /// <summary>
    /// Submits the button itself, wherever its row is scrolled to, then gives the page two frames
    /// to answer.
    /// </summary>
    void Use(GameCatalog.Entry entry)
    {
        ButtonOf(entry).Submit();
        Driver.Frames(2);
    }

    [Fact]
    public void An_unreadable_save_is_told_on_the_welcome()
    {
        // A lone brace is not valid JSON, so the save cannot be read after the restart.
        File.WriteAllText(DataFolder.PathOf(SaveSystem.FileName)!, "{");
        Driver.Restart();
        Assets.Register(PremiumMenuBootstrap.ConfigResourcePath, () => new PremiumUIConfig { isEnabled = false });
        Driver.LoadScene("MainMenu");
        Driver.Until("PLAY AS GUEST");

        Assert.Null(Scene.Find<PremiumMenuUI>());
        Assert.True(Driver.Shows("A new game was begun. The old save was kept as save.json.damaged."));
        Assert.NotEmpty(Driver.TakeErrors());
    }

    [Fact]
    public void Settings_last_and_a_reset_takes_two_presses_close_together()
    {
        SaveSystem.Data.totalKills = 7;
        // The wait of 4 seconds lets the first press lapse. The click on the confirming text then
        // counts as a first press again, which is why the 7 kills are still there until the next
        // click.
        Play(
            "click \"SETTINGS  ⚙\"\nclick \"-\"\nclick \"◄\"\nclick \"RESET PROGRESS\"\nwait 4\nclick \"PRESS AGAIN TO CONFIRM\""
        );
        Assert.Equal(
            (0.9f, 1, 7),
            (Preferences.GetFloat("vol"), Preferences.GetInt("graphicsQuality", -1), SaveSystem.Data.totalKills)
        );
        Driver.Click("PRESS AGAIN TO CONFIRM");
        Assert.Equal(0, SaveSystem.Data.totalKills);

        // The reset clears progress but not the choice to play as a guest, so the welcome stays
        // away.
        Driver.LoadScene("MainMenu");
        Driver.Frames(2);
        Assert.False(Driver.Shows("PLAY AS GUEST"));
    }

    [Fact]
    public void Only_the_first_mission_is_open_at_first_and_survival_can_be_scrolled_to()
    {
        Driver.Click("▶  START");
        var view = Scene.Find<ScrollView>()!;
        Assert.Equal(
            ["Mission 1", "☠  SURVIVAL"],
            view.GetAllInChildren<Button>().Where(button => button.Interactable).Select(button => button.Label!.Text)
        );
        view.Scroll = view.Range;
        Driver.Frames();
        Driver.Click("☠  SURVIVAL");
        Assert.True(SceneFader.IsTransitioning);
    }

    [Fact]
    public void A_purchase_that_cannot_be_saved_takes_and_gives_nothing()
    {
        var sold = GameCatalog.Instance!.weapons.First(entry => entry.price > 0);
        SaveSystem.Data.ownedWeapons.Remove(sold.id);
        // Both purses are full, so the price can be met in either currency, and their sum shows
        // whether anything was taken.
        SaveSystem.Data.coins = SaveSystem.Data.gems = 1_000_000;
        Driver.Click("ARMORY  🛒");
        // A folder under this name keeps a file from being written there, which makes the save
        // fail.
        Directory.CreateDirectory(DataFolder.PathOf("save.json.tmp")!);
        Use(sold);
        Assert.NotEmpty(Driver.TakeErrors());
        Assert.Equal(2_000_000, SaveSystem.Data.coins + SaveSystem.Data.gems);
        Assert.DoesNotContain(sold.id, SaveSystem.Data.ownedWeapons);
    }

    [Fact]
    public void The_shop_equips_four_weapons_at_most_and_sells_nothing_that_only_crates_give()
    {
        var (catalog, data) = (GameCatalog.Instance!, SaveSystem.Data);
        (data.equippedWeapons, data.ownedCharacters) = ([.. catalog.weapons[..4].Select(entry => entry.id)], []);
        (data.coins, data.gems) = (1_000_000, 1_000_000);
        Driver.Click("ARMORY  🛒");
        Assert.False(ButtonOf(catalog.weapons[4]).Interactable);
        // Using an equipped weapon takes it off. Weapons 0 to 3 become 1 to 3, which frees a place
        // for weapon 4 at the end.
        Use(catalog.weapons[0]);
        Use(catalog.weapons[4]);
        Assert.Equal(catalog.weapons[1..5].Select(entry => entry.id), data.equippedWeapons);

        // With a price far below the balance, money cannot be what stops this sale.
        catalog.FindCharacter("Hero_05")!.price = 100;
        Driver.Click("HEROES");
        var sold = catalog.characters.First(entry => !entry.crateOnly && !entry.ownedByDefault);
        Use(catalog.FindCharacter("Hero_05")!);
        Use(sold);
        Assert.Equal((sold.id, 2_000_000 - sold.price), (data.selectedCharacter, data.coins + data.gems));
        Assert.DoesNotContain("Hero_05", data.ownedCharacters);
    }
}
