/*
 * Tests what surrounds the menu's pages: the entry panel, the notices about saving, the top bar,
 * the campaign map and the settings. Many tests load the menu twice or restart the game between
 * loads, because a notice belongs to one run while data must outlive it. The save tests damage the
 * file or block its folder first, then follow the notices and the files on disk together. The
 * order matters there: a failure set up before the menu has made its own first save would show
 * another notice.
 */
using Game.Core;
using Game.Levels;
using Game.Save;
using Game.UI;
using Game.UI.Premium;

namespace Game.Tests;

public class ShellTests : MenuTest
{
    const string SavedHere = "Your progress is saved on this device. Sign in to use your Google Play Games profile.";
    const string NotSavedHere =
        "Your progress is not being saved on this device. Sign in to use your Google Play Games profile.";

    /// <summary>
    /// Completion and stars are kept apart, so a mission that counts as properly cleared needs
    /// both.
    /// </summary>
    static void Clear(string id, int stars)
    {
        Data.GetOrCreateLevel(id).completed = true;
        MissionStars.Record(id, stars);
    }

    [Fact]
    public void TheEntryPanelOutlastsAFailedSignInAndShowsOnceInARun()
    {
        Driver.LoadScene("MainMenu");
        Driver.Frames(2);
        var panel = Piece("EntryPanel").Transform;
        // The panel must not report a failure before anyone has tried to sign in.
        Assert.DoesNotContain(
            Ui.VisibleLabels(),
            label => label.Owner.Transform.IsWithin(panel) && label.Text.Contains("GOOGLE PLAY UNAVAILABLE")
        );
        // Pressing again must give the same answer, and Single fails if the messages pile up in
        // the panel.
        for (int press = 0; press < 3; press++)
        {
            Click("CONTINUE WITH GOOGLE PLAY");
            Assert.Equal("GOOGLE PLAY UNAVAILABLE", TextOf("ConnectionStatus"));
            // The top bar is behind the panel: the panel says it too, below the button.
            var said = Ui.VisibleLabels()
                .Single(label => label.Text == "GOOGLE PLAY UNAVAILABLE" && label.Owner.Transform.IsWithin(panel));
            // Screen y grows upwards, so the top of the message must lie under the bottom edge of
            // the button.
            Assert.True(said.Rect.ScreenArea.Max.Y < Piece("GooglePlayButton").Rect.ScreenArea.Min.Y);
        }
        Click("PLAY AS GUEST");

        Driver.LoadScene("MainMenu");
        Driver.Frames(2);
        Assert.False(Driver.Shows("PLAY AS GUEST"));
        // Loading the menu a second time must not leave a second set of cinematics behind.
        Assert.Single(Scene.All<MenuCinematics>());
    }

    [Theory]
    [InlineData("""{"coins": 5""")]
    [InlineData(null)] // A folder where the file should be.
    public void AnUnreadableSaveIsToldOnceByTheNameItWasKeptUnder(string? text)
    {
        if (text is null)
        {
            File.Delete(SavePath);
            // The folder holds a child, so that finding the child under the new name later proves
            // that the folder was moved whole.
            Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
            Driver.Restart();
        }
        else
            StartOver(text);
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        ExpectErrors("[SaveSystem] Load failed, starting fresh: ");
        Assert.Equal("A new game was begun. The old save was kept as save.json.damaged.", TextOf("SaveNoticeBody"));
        Assert.Equal(SavedHere, TextOf("EntryLegal"));
        Assert.Equal(text is null, Directory.Exists(Path.Combine(SavePath + ".damaged", "inside")));
        // The fresh game must already be on disk with its starting weapons, not only in memory.
        Assert.NotEmpty(OnDisk.ownedWeapons);
        Click("OK");
        Assert.False(Driver.Shows("YOUR SAVE COULD NOT BE READ"));
        Click("PLAY AS GUEST");

        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Assert.False(Driver.Shows("YOUR SAVE COULD NOT BE READ"));
        // A restart reads the save anew. The notice stays away only if the file now at that path
        // can be read.
        Driver.Restart();
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Assert.False(Driver.Shows("YOUR SAVE COULD NOT BE READ"));
    }

    [Fact]
    public void SavesThatFailAreToldOnceAndNeverClaimedToWork()
    {
        Enter(); // The day's tasks are drawn and saved, so that the next run need not save before the menu asks.
        RefuseWrites();
        Driver.Restart();
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);

        ExpectErrors("[SaveSystem] Save failed: ");
        Assert.Equal("YOUR PROGRESS IS NOT BEING SAVED", TextOf("SaveNoticeTitle"));
        var folder = Piece("SaveNoticeFolder").GetInChildren<Label>()!;
        Assert.Equal(
            (
                "The game cannot write to its folder:",
                FolderNoticeTest.DrawnOn(folder, Path.GetDirectoryName(SavePath)!)
            ),
            // The path is written as it is drawn, line by line, and may break after each separator, where it holds a
            // break that does not show.
            (TextOf("SaveNoticeBody"), FolderNoticeTest.Seen(folder.Text))
        );
        Assert.Equal(NotSavedHere, TextOf("EntryLegal"));
        Click("OK");
        // A second failure is logged again, but the notice that the player has closed must not
        // come back.
        Assert.False(SaveSystem.Save());
        Driver.Frames();
        ExpectErrors("[SaveSystem] Save failed: ");
        Assert.False(Driver.Shows("YOUR PROGRESS IS NOT BEING SAVED"));

        // One save that succeeds is enough to turn the line about progress back to its usual
        // wording.
        AllowWrites();
        Assert.True(SaveSystem.Save());
        Driver.Frames();
        Assert.Equal(SavedHere, TextOf("EntryLegal"));
    }

    [Fact]
    public void AFullDiskIsToldWhereverTheSaveFailsAndLeavesNoDraft()
    {
        // On other systems the test fails loudly, since passing there would claim something that
        // was never tried.
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("The full device is a Linux one.");
        Enter("HomeTile_OPERATORS", ">");
        // The link stands where the save's draft is written, and is made after the menu has opened
        // so that only the selection's save runs into it.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full"); // Every write to this device finds it full.
        Click("SELECT OPERATOR");

        ExpectErrors("[SaveSystem] Save failed: No space left on device");
        Assert.Equal("The disk is full. Free some space, and the game will save again.", TextOf("SaveNoticeBody"));
        // The link leads to a device that exists, so Path.Exists would still find it if the failed
        // save had left it there.
        Assert.False(Path.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void ASaveThatCanOnlyBeKeptAsideLaterIsNamedOnceItIs()
    {
        // A lone brace is JSON that cannot be parsed, and is short enough to recognise when the
        // file turns up under its new name.
        File.WriteAllText(SavePath, "{");
        // While the folder is unwritable the old save can be neither renamed nor replaced. Leaving
        // the block makes it writable again.
        using (new Engine.Tests.Unwritable(Path.GetDirectoryName(SavePath)!))
        {
            Driver.Restart();
            Driver.LoadScene("MainMenu");
            Driver.Wait(1f);
            Assert.Equal(
                "A new game was begun. The old save will be kept under a new name before anything is saved.",
                TextOf("SaveNoticeBody")
            );
            // Two notices are waiting, and closing the first brings up the second.
            Click("OK");
            Assert.Equal("YOUR PROGRESS IS NOT BEING SAVED", TextOf("SaveNoticeTitle"));
            Click("OK", "PLAY AS GUEST");
            Assert.Equal("{", File.ReadAllText(SavePath));
        }
        Assert.Contains(Driver.TakeErrors(), error => error.StartsWith("[SaveSystem] Load failed, starting fresh: "));

        // This first save that can succeed has to move the old file aside before it writes, or the
        // player's only copy would be overwritten.
        Assert.True(SaveSystem.Save());
        Driver.Frames();
        Assert.Equal("The old save has now been kept as save.json.damaged.", TextOf("SaveNoticeBody"));
        Assert.Equal("{", File.ReadAllText(SavePath + ".damaged"));
        Click("OK");
        Assert.False(Driver.Shows("YOUR SAVE COULD NOT BE READ"));
    }

    [Fact]
    public void ASilentSignInLiftsTheEntryPanelAndNamesThePlayer()
    {
        // Nothing hands this object on, so creating it is what puts the scripted sign-in in place.
        // It must exist before the menu loads.
        var services = new ScriptedClients();
        Driver.LoadScene("MainMenu");
        Driver.Frames(2);

        Assert.False(Driver.Shows("PLAY AS GUEST"));
        Assert.Equal(services.DisplayName, TextOf("ConnectionStatus"));
    }

    [Fact]
    public void AMenuThatFailsToBuildLeavesOnlyThePlainOne()
    {
        // The loader throws when the menu asks for this picture, which breaks the building of the
        // menu partway.
        Assets.Register<Texture>("UI/ScopeVista", () => throw new InvalidDataException("Broken picture."));
        Driver.LoadScene("MainMenu");
        Driver.Frames(2);

        Assert.Contains(Driver.TakeErrors(), error => error.Contains("Initialization failed"));
        Assert.Null(Scene.Find<PremiumMenuUI>());
        Assert.Null(Scene.FindNamed("[WeaponShowcaseRig]"));
        Assert.True(Scene.Find<MainMenuUI>()!.Enabled);
        // A change of balance must pass without an exception, which a listener left over from the
        // half-built menu could cause.
        Economy.Award(Currency.Coins, 1);
    }

    [Fact]
    public void TheTopBarShowsTheProfileAndCountsUpToANewBalance()
    {
        (Data.coins, Data.totalKills, Data.totalLevelsCompleted) = (5000, 10, 1);
        Enter();
        Assert.Equal(("LV 2", "5,000"), (TextOf("LevelChip"), TextOf("CoinChip")));
        Assert.Equal(2f / 3f, Piece("XpFill").Rect.AnchorMax.X, 0.001f);

        Economy.Award(Currency.Coins, 1200);
        // The chip counts up and does not jump: just after the award it has covered 100 of the
        // 1,200, and two seconds later all of it.
        Assert.Equal("5,100", TextOf("CoinChip"));
        Driver.Wait(2f);
        Assert.Equal("6,200", TextOf("CoinChip"));
    }

    [Fact]
    public void TheCareerCountsOnlyTheCampaignsMissionsAndNoCountTurnsNegative()
    {
        Clear("Level_01", 1);
        // Completed, but not a mission of the campaign, so the career must still read 1 of 30.
        Data.GetOrCreateLevel("Level_999").completed = true;
        (Data.totalKills, Data.grenades, Data.coins) = (int.MaxValue, int.MaxValue, 6000);
        Enter("HomeTile_ARSENAL", "BuyGrenades", "BACK");

        // The count was full before the purchase. Adding even one in plain int arithmetic would
        // have wrapped it to a negative number.
        Assert.Equal(int.MaxValue, Data.grenades);
        Assert.Contains("MISSIONS 1/30   ·   KILLS 2,147,483,647", TextOf("CareerStats"));
        Assert.Equal("LV 14655", TextOf("LevelChip"));
    }

    [Fact]
    public void TheMapOpensOnTheChapterOfTheNextMissionAndItsBriefingStartsIt()
    {
        for (int level = 1; level <= 12; level++)
            Clear($"Level_{level:00}", stars: 2);
        Enter("PLAY");
        // With twelve missions cleared, 11 and 12 can be replayed, 13 is next and open, and 14 is
        // still locked.
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(11, 4).Select(level => Piece($"LevelNode_Level_{level}").Get<Button>()!.Interactable)
        );

        // The map has opened on a later chapter, so the tab must be clicked before the node of
        // Level_02 can be.
        Click("ChapterTab_1", "LevelNode_Level_02");
        Assert.EndsWith("2 / 3   ·   NEXT: FINISH ABOVE 60% HEALTH WITH 30% ACCURACY", TextOf("OperationDetails"));
        Click("START MISSION");
        AwaitScene("Level_02");
    }

    [Fact]
    public void SectorsKeepTheCataloguesOrderAndTheirOwnStars()
    {
        // Sorted as text, L10 would come before L2. The numbers shown come from the place in this
        // list, so L10 reads 03.
        GameCatalog.Instance!.campaignLevels =
        [
            .. ((string[])["L1", "L2", "L10"]).Select(id => new LevelDefinition { levelId = id }),
        ];
        Clear("L10", stars: 1);
        Enter("PLAY");

        Assert.Equal(("02", "03"), (TextOf("LevelNode_L2"), TextOf("LevelNode_L10")));
        var stars = Scene.Live<Picture>().Where(picture => picture.Owner.Name == "SectorStar");
        // Only the cleared sector shows stars, so there are three in all, and a full red channel
        // marks the one that was earned.
        Assert.Equal([true, false, false], stars.Select(star => star.Color.R == 1f));
    }

    [Fact]
    public void SettingsAreClampedStoredAndRestored()
    {
        // Volume starts at its top: the increase is held at 100% and the decrease gives 90%.
        // Without the clamp it would end at 100%. Gyro aim steps down from OFF round to ALWAYS.
        Enter(
            "SettingsButton",
            "MASTERVOLUMEIncrease",
            "MASTERVOLUMEDecrease",
            "GRAPHICSQUALITYIncrease",
            "LOOKSENSITIVITYIncrease",
            "GYROAIMDecrease"
        );
        Driver.Restart();
        Enter("SettingsButton");
        string[] rows = ["MASTERVOLUMEValue", "GRAPHICSQUALITYValue", "LOOKSENSITIVITYValue", "GYROAIMValue"];
        Assert.Equal(["90%", "LOW", "40", "ALWAYS"], rows.Select(TextOf));

        Click("RESTORE CONTROL DEFAULTS");
        // Only the controls go back, sensitivity from 40 to 35 and gyro to OFF. Volume and
        // graphics keep what was chosen.
        Assert.Equal(["90%", "LOW", "35", "OFF"], rows.Select(TextOf));
        Click("BACK", "TRAINING");
        AwaitScene("Training");
        Assert.Equal(0, Quality.Level);
    }
}
