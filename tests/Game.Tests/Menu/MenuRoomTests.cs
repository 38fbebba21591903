using Game.Levels;
using Game.Localization;
using Game.Save;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

/// <summary>
/// Every page, panel and card of the main menu as a player reaches them, the pause menu's pages and the notices of a
/// save that fails, on a screen of one shape and in one language: every text fits its box and has its room (see
/// <see cref="ScreenFitTest.InspectRoom"/>). The player has won the first mission with three stars and has gems to
/// open crates with. Every language is toured on a screen of 4:3 and one of 16:9; English, Arabic and Hindi also on
/// 1024x600 and 2560x1080, and Arabic on 900x700.
/// </summary>
public abstract class MenuRoomTests(int width, int height, string language) : ScreenFitTest(width, height, language)
{
    static string SavePath => DataFolder.PathOf(SaveSystem.FileName)!;

    [Fact]
    public void OnEveryPageAndCardOfTheMenu()
    {
        SaveSystem.Data.GetOrCreateLevel("Level_01").completed = true;
        MissionStars.Record("Level_01", 3);
        SaveSystem.Data.gems = 5000;
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Assert.Equal(Language, Loc.Lang);
        Visit("entry");
        SignInWhereThereIsNone();
        Visit("home", "GuestButton");

        Visit("arsenal", "HomeTile_ARSENAL");
        var tabs = Scene.Live<Button>().Select(tab => tab.Owner.Name).Where(name => name.StartsWith("ClassTab_"));
        foreach (string tab in tabs.ToList())
            Visit(tab, tab);
        Visit("a rifle's card", "ClassTab_Rifle", "TierCard3");
        Visit("upgrades", "UpgradeButton");
        Visit("skins", "UpgradeClose", "SkinsButton");
        Visit("a skin", "Skin10");
        Visit("scopes", "SkinClose", "ScopesButton");
        Visit("a scope", "Scope6");
        // The SMG's skins hold Arabic's deepest name, whose dots below come nearest the rarity under it.
        Visit("an SMG's skin", "ScopeClose", "ClassTab_SMG", "SkinsButton", "Skin5");
        Click("SkinClose", "ArsenalBack");

        Visit("operators", "HomeTile_OPERATORS");
        Visit("another operator", "OperatorPrevious");
        Visit("dances", "DancesButton");
        Click("BackButton");

        Visit("crates", "HomeTile_CRATES");
        Visit("odds", "Odds");
        Click("OddsClose");
        Open("OpenOne");
        Visit("one crate's card");
        Click("RevealContinue");
        Open("OpenTen");
        Visit("ten crates' cards");
        Click("RevealContinue", "CratesBack");

        Visit("daily", "HomeTile_DAILY");
        Visit("a day's reward", "LoginDay1");
        Visit("a star chest", "OpenChest");
        Click("DailyBack");

        Visit("the map", "StartButton");
        Visit("the second chapter", "ChapterTab_2");
        Visit("the first chapter", "ChapterTab_1");
        Visit("the briefing", "LevelNode_Level_01");
        Click("BackToMapButton", "BackButton");
        Visit("settings", "SettingsButton");
        AssertEverythingFits();
    }

    [Fact]
    public void OnTheNoticesOfASaveThatFails()
    {
        Directory.CreateDirectory(SavePath + ".tmp");
        Driver.Restart();
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Assert.True(IsShown("SaveNoticeCard"));
        Visit("the unsaved progress");
        Directory.Delete(SavePath + ".tmp");
        Driver.TakeErrors();

        File.WriteAllText(SavePath, "{");
        Driver.Restart();
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Assert.True(IsShown("SaveNoticeCard"));
        Visit("the damaged save");
        Driver.TakeErrors();
        AssertEverythingFits();
    }

    [Fact]
    public void InThePauseMenuItsSettingsAndKeys()
    {
        Driver.LoadScene("Level_01");
        Driver.Wait(8f);
        Driver.Press(Escape);
        Visit("pause");
        Visit("the pause's settings", "SettingsButton");
        Visit("the key bindings", "BackButton", "ControlsButton");
        AssertEverythingFits();
    }

    void Visit(string where, params string[] clicks)
    {
        Click(clicks);
        Driver.Wait(1f);
        InspectTexts(Ui.VisibleLabels(), height: false);
        InspectButtons();
        InspectRoom(where);
    }

    /// <summary>From the entry panel, which stays up and says so; the top bar says it on every page after.</summary>
    void SignInWhereThereIsNone()
    {
        var status = Scene.Live<Label>().First(label => label.Owner.Name == "ConnectionStatus");
        string guest = status.Text;
        Driver.Click("GooglePlayButton");
        Assert.True(Driver.WaitFor(() => status.Text != guest));
        Assert.True(IsShown("EntryPanel"));
        Visit("signing in where it is unavailable");
    }

    /// <summary>Buys with gems, and waits for the cards.</summary>
    void Open(string button)
    {
        var crate = Scene.Live<UiRect>().First(rect => rect.Owner.Name == "Crate_Elite").Transform;
        Driver.ClickAt(crate.Find(button)!.Owner.Rect.ScreenArea.Center);
        Assert.True(Driver.WaitFor(() => IsShown("RevealContinue")));
    }

    static bool IsShown(string name) => Scene.FindNamed(name)?.ActiveInHierarchy == true;

    void Click(params string[] targets)
    {
        foreach (string target in targets)
        {
            Driver.Click(target);
            Driver.Wait(1f);
        }
    }

    public sealed class English800() : MenuRoomTests(800, 600, "en");

    public sealed class English1024() : MenuRoomTests(1024, 600, "en");

    public sealed class English1280() : MenuRoomTests(1280, 720, "en");

    public sealed class English2560() : MenuRoomTests(2560, 1080, "en");

    public sealed class Arabic800() : MenuRoomTests(800, 600, "ar");

    public sealed class Arabic1024() : MenuRoomTests(1024, 600, "ar");

    public sealed class Arabic1280() : MenuRoomTests(1280, 720, "ar");

    public sealed class Arabic2560() : MenuRoomTests(2560, 1080, "ar");

    public sealed class Hindi800() : MenuRoomTests(800, 600, "hi");

    public sealed class Hindi1024() : MenuRoomTests(1024, 600, "hi");

    public sealed class Hindi1280() : MenuRoomTests(1280, 720, "hi");

    public sealed class Hindi2560() : MenuRoomTests(2560, 1080, "hi");

    public sealed class Arabic900() : MenuRoomTests(900, 700, "ar");

    public sealed class Spanish1024() : MenuRoomTests(1024, 768, "es");

    public sealed class Spanish1366() : MenuRoomTests(1366, 768, "es");

    public sealed class Chinese800() : MenuRoomTests(800, 600, "zh");

    public sealed class Chinese1600() : MenuRoomTests(1600, 900, "zh");
}
