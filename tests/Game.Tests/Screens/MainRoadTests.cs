/*
 * Plays two whole sessions from text scripts, one command to a line, and then checks what they
 * leave behind. Both scripts begin with the shared steps into the menu and go on through the
 * screens by the words and button names found there. No fighting command is given until the retry,
 * so the defeats come from standing idle.
 */
namespace Game.Tests;

/// <summary>The shipped game from a cold start, played with clicks and keys alone.</summary>
public class MainRoadTests() : GameTest(new Workshop.RunOptions())
{
    /// <summary>
    /// The blank line at the end gives the text a final line break; without it the last wait would
    /// run into the first command appended to it.
    /// </summary>
    const string IntoTheMenu = """
        until "PLAY AS GUEST" 60
        wait 1
        click "PLAY AS GUEST"
        wait 1

        """;

    [Fact]
    public void A_mission_is_lost_revived_retried_and_won()
    {
        Save.SaveSystem.Data.gems = 30;
        // Waiting for the targets after each revive makes sure the failure screen has gone, so the
        // next wait cannot be met by the old one.
        Play(
            IntoTheMenu
                + """
                click "PLAY"
                wait 1
                click "LevelNode_Level_01"
                wait 1
                click "START MISSION"
                until "MISSION FAILED" 120
                click "ReviveGemsButton"
                until "TARGETS"
                until "MISSION FAILED" 120
                click "RewardedButton"
                until "TARGETS"
                until "MISSION FAILED" 120
                click "RETRY"
                until "TARGETS"
                fight 300
                until "VICTORY"
                click "MAIN MENU"
                until "SURVIVAL"
                """
        );
        Assert.Equal("MainMenu", Scene.Current.Name);
        Assert.True(Save.SaveSystem.Data.GetOrCreateLevel("Level_01").completed);
    }

    [Fact]
    public void Survival_runs_to_game_over_and_back()
    {
        Play(
            IntoTheMenu
                + """
                click "SURVIVAL"
                until "WAVE 1"
                until "YOU FELL" 180
                click "MENU"
                until "PLAY"
                """
        );
        // A time scale of 1 shows that the end of the run has not left the clock slowed or
        // stopped.
        Assert.Equal(("MainMenu", 1f), (Scene.Current.Name, Clock.TimeScale));
    }
}
