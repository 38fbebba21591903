/*
 * Plays the game through its input alone, from the first scene to the request to quit, and checks
 * what the screen shows on the way. The scripted walks rest on two helpers: PressUntil repeats one
 * button until a condition holds, and Use moves the selection to a button by its text and presses
 * it. Both give up after a bounded number of tries, so a dead end fails with a message instead of
 * hanging. The last test leaves the choice of input to a seeded Monkey.
 */
using Game.Levels;
using Game.UI;
using Workshop;

namespace Game.Tests;

/// <summary>From a cold start, with nothing but what a player has.</summary>
public class WayThroughTests() : GameTest(new RunOptions())
{
    const string South = "<Gamepad>/buttonSouth";

    static readonly string[] Directions = ["up", "right", "down", "left"];

    [Fact]
    public void A_gamepad_alone_gets_from_the_intro_into_a_mission_out_of_it_and_out_of_the_game()
    {
        PressUntil(() => Scene.Current.Name == "MainMenu");
        Use("PLAY AS GUEST");
        Use("TRAINING");
        Assert.True(Driver.WaitFor(() => Driver.Shows("WEAPON RACK")));
        Driver.Wait(2f);

        Driver.Press("<Gamepad>/select");
        Use("WEAPON RACK");
        Use("CLOSE");
        Assert.True(Screen.PointerLocked);
        Driver.Press("<Gamepad>/start");
        Use("MAIN MENU");
        Assert.True(Driver.WaitFor(() => Scene.Current.Name == "MainMenu"));

        Use("QUIT");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void The_waking_can_be_skipped_and_the_coach_names_the_controls_of_the_device_in_use()
    {
        Driver.LoadScene("Level_01");
        Driver.Wait(1f);
        Driver.Press(Jump);
        Assert.False(WakeUpCinematic.Playing);
        // The hint follows the device last used: the jump leaves it on the keyboard's words, and
        // the pad button pressed next turns it to the stick.
        Assert.True(Driver.Shows("MOVE  -  use W/A/S/D"));

        Driver.Press("<Gamepad>/buttonWest");
        Assert.True(Driver.Shows("MOVE  -  use the left stick"));

        Driver.Wait(1f);
        Driver.Press("<Keyboard>/tab");
        Driver.Click("SKIP");
        Assert.Equal(1, Preferences.GetInt(FirstMissionCoach.DoneKey));
    }

    [Fact]
    public void Five_minutes_of_random_input_meet_no_error_and_no_dead_end()
    {
        // The fixed seed lets a failing run be played again with the same choices.
        var monkey = new Monkey(Driver, seed: 3);
        monkey.Play(300f);
        Assert.True(monkey.ScenesVisited.Count > 2, "It never got past the menu.");
    }

    /// <summary>
    /// Asks before it presses, so a condition that already holds costs no press; otherwise up to 20
    /// presses, each with as much as two seconds to take effect.
    /// </summary>
    void PressUntil(Func<bool> done)
    {
        for (int presses = 0; !done(); presses++)
        {
            Assert.True(presses < 20, $"Still in {Scene.Current.Name}");
            Driver.Press(South);
            Driver.WaitFor(done, 2f);
        }
    }

    /// <summary>Wanders with the d-pad until the selection shows on a button with this text, and uses it.</summary>
    void Use(string text)
    {
        Driver.Wait(1.5f);
        // Seeded anew in each call, so the walk to one button does not depend on how many moves an
        // earlier one took.
        var rng = new Rng(1);
        // The label must match the whole text, capitals included, and with nothing selected the
        // comparison of null with true is false.
        bool IsThere() =>
            UiInput.ShowsSelection
            && UiInput.Selected?.GetAllInChildren<Label>().Any(label => label.Text == text) == true;
        for (int moves = 0; !IsThere(); moves++)
        {
            Assert.True(moves < 500, $"The pad cannot reach \"{text}\" among {string.Join(" | ", Driver.Texts())}");
            Driver.Press("<Gamepad>/dpad/" + rng.Pick(Directions));
        }
        Driver.Press(South);
    }
}
