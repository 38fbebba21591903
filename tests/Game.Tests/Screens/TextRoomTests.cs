using fennick;
using Game.UI;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

/// <summary>
/// The home page through all its tips, the briefing, the pause menu and both result panels, on a screen of one shape
/// and in one language: every text fits its box, and no button lies over a text that is not its own.
/// </summary>
public abstract class TextRoomTests(int width, int height, string language) : ScreenFitTest(width, height, language)
{
    const int Tips = 7;
    const float TipSeconds = 5f;

    [Fact]
    public void OnTheHomePageAndTheBriefing()
    {
        Driver.Wait(1f);
        Driver.Click("GuestButton");
        Driver.Wait(1.5f);
        for (int tip = 0; tip < Tips; tip++)
        {
            Inspect();
            Driver.Wait(TipSeconds);
        }
        Driver.Click("NextMission");
        Driver.Wait(1f);
        Inspect();
        AssertEverythingFits();
    }

    [Fact]
    public void InAMissionsPauseMenuAndResults()
    {
        Driver.LoadScene("Level_02");
        Driver.Wait(8f);
        Driver.Press(Escape);
        Driver.Wait(1f);
        Inspect("the pause menu");
        Driver.Press(Escape);
        Driver.Wait(1f);
        Scene.Find<PlayerStats>()!.Damage(10_000f, isHeadshot: false);
        Driver.Wait(1.5f);
        Assert.True(Scene.FindNamed("DefeatPanel")?.Active);
        Inspect("the defeat panel");

        Scene.Find<LevelResultUI>()!.RestartLevel();
        Assert.True(Driver.WaitFor(() => !SceneFader.IsTransitioning));
        Play("fight 240");
        Driver.Wait(3f);
        Assert.True(Scene.FindNamed("VictoryPanel")?.Active);
        Inspect("the victory panel");
        AssertEverythingFits();
    }

    void Inspect()
    {
        InspectTexts(Ui.VisibleLabels(), height: true);
        InspectCover();
    }

    /// <summary>In a mission, each text also keeps its room from the rules and plates around it.</summary>
    void Inspect(string where)
    {
        Inspect();
        InspectRoom(where);
    }

    public sealed class Tall() : TextRoomTests(800, 900, "en");

    public sealed class Small() : TextRoomTests(800, 600, "es");

    public sealed class RightToLeft() : TextRoomTests(1280, 720, "ar");

    public sealed class Wide() : TextRoomTests(2560, 1080, "hi");
}
