using Game.Core;
using Game.Levels;
using Game.Localization;
using Game.Save;

namespace Game.Tests;

/// <summary>
/// Every chapter of the campaign map, on a screen of one shape and in one language, before the first mission and
/// with every mission won: each caption keeps its room from the routes, the rings, the stars and the other captions
/// (see <see cref="ScreenFitTest.InspectRoom"/>).
/// </summary>
public abstract class MapRoomTests(int width, int height, string language) : ScreenFitTest(width, height, language)
{
    [Fact]
    public void OnEveryChapterOfTheMap_UnplayedAndWon()
    {
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Assert.Equal(Language, Loc.Lang);
        Driver.Click("GuestButton");
        Driver.Wait(1f);
        VisitChapters("unplayed");

        foreach (var level in GameCatalog.Instance!.campaignLevels)
        {
            SaveSystem.Data.GetOrCreateLevel(level!.levelId).completed = true;
            MissionStars.Record(level.levelId, 2);
        }
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        VisitChapters("won");
        AssertEverythingFits();
    }

    void VisitChapters(string state)
    {
        Driver.Click("StartButton");
        Driver.Wait(1f);
        int chapters = Scene.Live<Button>().Count(tab => tab.Owner.Name.StartsWith("ChapterTab_"));
        Assert.Equal(3, chapters);
        foreach (int chapter in Enumerable.Range(1, chapters))
        {
            Driver.Click("ChapterTab_" + chapter);
            Driver.Wait(0.5f);
            InspectTexts(Ui.VisibleLabels(), height: false);
            InspectRoom($"{state}, chapter {chapter}");
        }
        Driver.Click("BackButton");
        Driver.Wait(1f);
    }

    public sealed class English800() : MapRoomTests(800, 600, "en");

    public sealed class English1920() : MapRoomTests(1920, 1080, "en");

    public sealed class Spanish800() : MapRoomTests(800, 600, "es");

    public sealed class Spanish1920() : MapRoomTests(1920, 1080, "es");

    public sealed class Chinese800() : MapRoomTests(800, 600, "zh");

    public sealed class Chinese1920() : MapRoomTests(1920, 1080, "zh");

    public sealed class Arabic800() : MapRoomTests(800, 600, "ar");

    public sealed class Arabic1920() : MapRoomTests(1920, 1080, "ar");

    public sealed class Hindi800() : MapRoomTests(800, 600, "hi");

    public sealed class Hindi1920() : MapRoomTests(1920, 1080, "hi");
}
