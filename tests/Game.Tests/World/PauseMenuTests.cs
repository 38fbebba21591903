/*
 * Works the pause menu and its settings pages by key, pad and pointer, then checks the game, the
 * screen and preferences.json. Most of it is about storage: when a change reaches the disk, how
 * many writes it takes, and what a restart reads back. Tests on storage read the file directly,
 * since the value in memory would hide a missing write. Two tests boot the game again with a
 * made-up Display in order to control the list of resolutions.
 */
using System.Text.Json.Nodes;
using fennick;
using fennick.Settings;

namespace Game.Tests;

public class PauseMenuTests : ProvingGroundTest
{
    static GameSettingsManager Settings => GameSettingsManager.Instance!;

    /// <summary>
    /// Escape toggles the menu, so call this with the menu closed. The wait lets the menu fade in
    /// before the click, and any label on the first page will do, RESUME included.
    /// </summary>
    void Open(string page)
    {
        Driver.Press(Escape);
        Driver.Wait(0.3f);
        Driver.Click(page);
    }

    [Fact]
    public void Pausing_FreesThePointer_AndFades_EvenWithTimeStopped()
    {
        // With game time stopped, a fade that ran on scaled time would never finish and RESUME
        // would still show.
        Clock.TimeScale = 0f;
        Open("RESUME");
        Driver.Wait(0.3f);
        Assert.False(PauseMenu.isPaused || Driver.Shows("RESUME"));
        Assert.True(Screen.PointerLocked && Player.PlayerControl.IsControllable);
    }

    [Fact]
    public void AGamepad_WorksTheMenu()
    {
        // Start opens the menu, one step down moves the selection, and the south button enters the
        // page, which must be the settings.
        foreach (string button in new[] { "start", "dpad/down", "buttonSouth" })
        {
            Driver.Press($"<Gamepad>/{button}");
            Driver.Wait(0.2f);
        }
        Assert.True(Driver.Shows("VERTICAL SYNC"));
    }

    [Fact]
    public void AReboundKey_SurvivesARestart_AndOneThatNamesNoControlIsIgnored()
    {
        Open("KEY BINDINGS");
        Driver.Click("JUMP Key");
        Driver.Wait(0.2f);
        Driver.Press("<Keyboard>/j");
        Driver.Wait(0.2f);
        // Stores a path that names no control for one movement binding. After the restart, walking
        // forward must still work.
        Preferences.SetString($"{InputManager.inputActions.GameControls.Get()}Movement1", "<Keyboard>/nothing");
        Restart();

        Driver.Press(Jump);
        Driver.Wait(0.15f);
        // The old jump key must do nothing after the restart; only J may lift the player.
        Assert.True(Movement.Grounded);
        Driver.Press("<Keyboard>/j");
        Driver.Wait(0.15f);
        Assert.False(Movement.Grounded);
        HoldFor(0.5f, Forward);
        Assert.True(Position.Z > 1f);
    }

    /// <summary>Read from the disk, where a game that is killed leaves it: nothing has quit.</summary>
    [Fact]
    public void AReboundKey_AndEachReset_AreOnTheDiskAtOnce()
    {
        string jump = $"{InputManager.inputActions.GameControls.Get()}Jumping0";
        Open("KEY BINDINGS");
        RebindJumpToJ();
        Assert.Equal("<Keyboard>/j", OnDisk(jump));

        Driver.Click("JUMP Reset");
        // A reset keeps the entry in the file with an empty text. A missing key would read as null
        // and fail here.
        Assert.Equal("", OnDisk(jump));

        RebindJumpToJ();
        Driver.Click("BACK");
        Driver.Click("SETTINGS");
        Driver.Click("RESET ALL");
        Assert.Equal("", OnDisk(jump));

        void RebindJumpToJ()
        {
            // The pause after the click gives the menu time to start listening, and the one after
            // the key lets it show the new name.
            Driver.Click("JUMP Key");
            Driver.Wait(0.2f);
            Driver.Press("<Keyboard>/j");
            Driver.Wait(0.2f);
            Assert.True(Driver.Shows("J"));
        }

        static string? OnDisk(string key) =>
            JsonNode.Parse(File.ReadAllText(DataFolder.PathOf("preferences.json")!))![key]?.GetValue<string>();
    }

    /// <summary>
    /// Read from the disk, where a game that is killed leaves it. A click is written as it is made, and a key's tap as
    /// it is let go; a drag is written once, when it is let go or when its page closes.
    /// </summary>
    [Fact]
    public void ASettingChanged_IsOnTheDiskAtOnce_ButADragOnlyAsItEnds()
    {
        var controls = Settings.Controls;
        Open("SETTINGS");
        Driver.Click("INVERT MOUSE Toggle");
        Driver.Click("QUALITY List");
        Driver.Click("LOW");
        // A toggle is stored as 0 or 1 and a list as the index of its choice, so LOW is 0.
        Assert.Equal((1f, 0f), (OnDisk("invertY"), OnDisk("graphicsQuality")));

        var track = Scene.Live<Slider>().Single(slider => slider.Owner.Name == "MOUSE SPEED X Slider").Rect.ScreenArea;
        string written = Drag(track, 0.2f, 0.8f);
        // The whole file is compared, so a write of any key during the drag would show.
        Assert.Equal(written, File.ReadAllText(PreferencesFile));
        Driver.Release("<Mouse>/leftButton");
        Driver.Frames();
        // The value follows the pointer's place along the track: about 16 at 0.8, 10 at 0.5 and 6
        // at 0.3, which the ranges here and below allow for.
        Assert.InRange(controls.MouseSensitivityX.Value, 15f, 17f);
        Assert.Equal(controls.MouseSensitivityX.Value, OnDisk("playerSensX"));

        Driver.Press("<Keyboard>/leftArrow");
        Assert.Equal(controls.MouseSensitivityX.Value, OnDisk("playerSensX"));

        // Closing the menu takes the pointer back, which lets go of the drag.
        Drag(track, 0.8f, 0.5f);
        Driver.Press(Escape);
        Driver.Wait(0.5f);
        Assert.False(Driver.Shows("MOUSE SPEED X"));
        Assert.InRange(controls.MouseSensitivityX.Value, 9f, 11f);
        Assert.Equal(controls.MouseSensitivityX.Value, OnDisk("playerSensX"));

        // A page that closes under a pointer that still holds the slider writes what the drag left.
        Driver.Release("<Mouse>/leftButton");
        Open("SETTINGS");
        Drag(track, 0.5f, 0.3f);
        // Pressed in code, because a click by pointer would need the one that is still holding the
        // slider.
        Scene.Live<FennickButton>().Single(button => button.Owner.Name == "BackButton").ButtonClick();
        Driver.Frames();
        Assert.False(Driver.Shows("MOUSE SPEED X"));
        Assert.InRange(controls.MouseSensitivityX.Value, 4f, 8f);
        Assert.Equal(controls.MouseSensitivityX.Value, OnDisk("playerSensX"));

        // Leaves the button down, and gives what the disk held as the drag began.
        string Drag(Rect area, float from, float to)
        {
            var row = area.Center.Y;
            Driver.Desk.PlacePointer(new(area.X + area.Width * from, row));
            Driver.Frames();
            Driver.Hold("<Mouse>/leftButton");
            Driver.Frames();
            // Read once the button is down, so the caller's comparison covers just the moves that
            // follow.
            string before = File.ReadAllText(PreferencesFile);
            HashSet<float> seen = [];
            for (int frame = 1; frame <= 12; frame++)
            {
                // Twelve even steps: from 0.2 to 0.8 the first lands at 0.25 and the last exactly
                // on 0.8.
                Driver.Desk.PlacePointer(new(area.X + area.Width * Maths.Lerp(from, to, frame / 12f), row));
                Driver.Frames();
                seen.Add(controls.MouseSensitivityX.Value);
            }
            // Guards against an empty pass: a slider that ignored the pointer would leave the file
            // untouched as well.
            Assert.True(seen.Count >= 10, $"The drag took {seen.Count} values.");
            return before;
        }
    }

    /// <summary>
    /// Gives null for a key that is not in the file. The number is narrowed to float so that it can
    /// be compared exactly with a setting's value.
    /// </summary>
    static float? OnDisk(string key) =>
        (float?)JsonNode.Parse(File.ReadAllText(PreferencesFile))![key]?.GetValue<double>();

    /// <summary>The clicks on the settings page that take each setting away from its default.</summary>
    static readonly string[] ChangesOfEverySetting =
    [
        "FULL SCREEN Toggle",
        "VERTICAL SYNC Toggle",
        "FRAME RATE List",
        "120",
        "QUALITY List",
        "LOW",
        "VOLUME Slider",
        "MOUSE SPEED X Slider",
        "INVERT MOUSE Toggle",
    ];

    static string PreferencesFile => DataFolder.PathOf("preferences.json")!;

    /// <summary>
    /// A key or the pad held on a slider steps it ten times a second, and the preferences are written once, as the
    /// push ends: when it is let go, when another key takes the selection off the slider, or when the menu resumes the
    /// game. The page's own close writes them, whatever a slider on it does.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/rightArrow", "let go")]
    [InlineData("<Gamepad>/dpad/right", "let go")]
    [InlineData("<Keyboard>/rightArrow", "down arrow")]
    [InlineData("<Keyboard>/rightArrow", "resume")]
    public void AHeldPushOnASlider_IsWrittenOnce_AsItEnds(string control, string end)
    {
        var sensitivity = Settings.Controls.MouseSensitivityX;
        // Starts low so that the slider has room to climb throughout the push.
        sensitivity.Value = 1f;
        Open("SETTINGS");
        Scene.Live<Slider>().Single(slider => slider.Owner.Name == "MOUSE SPEED X Slider").Select();
        Driver.Frames();
        // Starts counting after the page is open and the slider selected, so earlier writes are
        // left out.
        using var replaces = new FileReplaces(PreferencesFile);
        Driver.Hold(control);
        HashSet<float> seen = [];
        for (int frame = 0; frame < 120; frame++)
        {
            Driver.Frames();
            seen.Add(sensitivity.Value);
        }
        // At 60 frames a second the loop lasts two seconds, in which ten steps a second would give
        // about 20. The range allows for a delay before the repeats begin.
        Assert.InRange(seen.Count, 15, 18);
        Assert.Equal(0, replaces.Count);

        // In the last two cases the first control stays down, so the write must come from the
        // other key and not from a release.
        switch (end)
        {
            case "let go":
                Driver.Release(control);
                break;
            case "down arrow":
                Driver.Hold("<Keyboard>/downArrow");
                break;
            case "resume":
                Driver.Hold(Escape);
                break;
        }
        Driver.Frames(3);
        Assert.Equal(1, replaces.Count);
        Assert.Equal(sensitivity.Value, OnDisk("playerSensX"));
        Assert.True(sensitivity.Value > 15f);
        // Lets go of everything, held or not. The count must stay at 1, so a late release may not
        // write a second time.
        foreach (string held in new[] { control, "<Keyboard>/downArrow", Escape })
            Driver.Release(held);
        Driver.Wait(0.5f);
        Assert.Equal(1, replaces.Count);
    }

    /// <summary>The reset of every setting and of every binding is one write, with all the defaults in it.</summary>
    [Fact]
    public void ResetAll_IsWrittenOnce()
    {
        string jump = $"{InputManager.inputActions.GameControls.Get()}Jumping0";
        Open("KEY BINDINGS");
        Driver.Click("JUMP Key");
        Driver.Wait(0.2f);
        Driver.Press("<Keyboard>/j");
        Driver.Click("BACK");
        Driver.Click("SETTINGS");
        // Moves the settings off their defaults first; otherwise the reset would have nothing to
        // restore and the table below would prove little.
        Array.ForEach([.. ChangesOfEverySetting, "INVERT GAMEPAD Toggle"], Driver.Click);
        Assert.Equal("<Keyboard>/j", JsonNode.Parse(File.ReadAllText(PreferencesFile))![jump]?.GetValue<string>());

        using var replaces = new FileReplaces(PreferencesFile);
        Driver.Click("RESET ALL");
        Assert.Equal(1, replaces.Count);
        var onDisk = JsonNode.Parse(File.ReadAllText(PreferencesFile))!;
        Assert.Equal("", onDisk[jump]?.GetValue<string>());
        // The frame rate and the quality are stored as places in their lists, so 3 is an index and
        // not a number of frames.
        foreach (
            var (key, value) in new[]
            {
                ("fullScreen", 1.0),
                ("vsync", 0.0),
                ("maxFrameRate", 3.0),
                ("graphicsQuality", 2.0),
                ("masterVolume", 1.0),
                ("playerSensX", 4.0),
                ("invertY", 0.0),
                ("invertYController", 0.0),
            }
        )
            Assert.True(onDisk[key]?.GetValue<double>() == value, $"{key} is {onDisk[key]} on the disk, not {value}.");
    }

    [Fact]
    public void EachSetting_ChangesWhatItSays_AndSurvivesARestart()
    {
        EnterAsAMissionDoes();
        Open("SETTINGS");
        // The changes are checked twice, once as made and once after a restart, so both the effect
        // and the storage are covered.
        Array.ForEach(ChangesOfEverySetting, Driver.Click);
        Driver.Press(Escape);
        AssertChanged();
        Restart();
        EnterAsAMissionDoes();
        AssertChanged();

        // For its first seconds the game keeps tuning any player that it finds, frame rate and all.
        void EnterAsAMissionDoes()
        {
            Driver.Wait(5f);
            Driver.LoadScene(Workshop.ProvingGround.Name);
            Driver.Wait(0.2f);
        }

        void AssertChanged()
        {
            Assert.True(Screen.Display is { IsFullScreen: true, VerticalSync: true });
            Assert.Equal((120, 0), (Screen.FrameCap, Quality.Level));
            // Half the amplitude is 20 · log10(0.5), about -6 decibels, which is what a click on
            // the middle of the volume slider gives.
            Assert.Equal(-6f, SoundGroup.Master.Decibels, 0.2f);
            Driver.Look(100f, 100f);
            Driver.Frames();
            // The click on the MOUSE SPEED X slider sets it to about 10, and at that speed 100
            // units of mouse travel turn the view 20 degrees.
            Assert.Equal(20f, Eye.Angles.Y, 0.5f);
            Assert.Equal(8f, Eye.Angles.X, 0.5f);
        }
    }

    [Fact]
    public void Resetting_MovesEveryControl_TheResolutionToo()
    {
        var host = Workshop.GameDriver.HostFor(Driver.Options);
        // Boots again on a copy of the driver's host whose display offers two sizes, so the list
        // of resolutions does not depend on the machine.
        Desktop.Boot.Start(host with { Display = new TwoSizes(), Devices = new Platform.DeskDevices(false).Plugged });
        Driver.Wait(1f);
        PauseMenu.Instance!.TogglePause();
        var page = Scene.Find<fennick.Settings.UI.SettingsMenuController>(includeInactive: true)!;
        page.Owner.Active = true;
        Driver.Frames(2);
        // Moved off its default so that the return to 1 can be seen.
        page.masterVolumeSlider!.slider!.Value = 0.5f;
        Assert.Equal(0, page.resolutionDropdown!.Value);

        page.resetButton!.Clicked.Raise();
        // The reset picks the second size, 1920 wide, and both the screen and the list on the page
        // must follow.
        Assert.Equal((1920, 1), (Screen.Width, page.resolutionDropdown.Value));
        Assert.Equal((1f, 3), (page.masterVolumeSlider.slider.Value, page.frameRateDropdown!.dropdown!.Value));
    }

    sealed class TwoSizes() : Display(1280, 720)
    {
        public override IReadOnlyList<DisplayMode> Modes => [new(1280, 720), new(1920, 1080)];
    }

    [Fact]
    public void TheResolutionList_GivesARefreshRateOnlyWhereTheDisplayKnowsOne()
    {
        var host = Workshop.GameDriver.HostFor(Driver.Options);
        Desktop.Boot.Start(
            host with
            {
                Display = new RatesKnownAndNot(),
                Devices = new Platform.DeskDevices(false).Plugged,
            }
        );
        Driver.Wait(1f);
        PauseMenu.Instance!.TogglePause();
        var page = Scene.Find<fennick.Settings.UI.SettingsMenuController>(includeInactive: true)!;
        page.Owner.Active = true;
        Driver.Frames(2);

        // Rates of 0/1 and 0/0 add nothing to the label. 60000/1001 is shown rounded as 59.94, and
        // a whole 144 still gets two decimals.
        Assert.Equal(
            ["1280 x 720", "1600 x 900", "1920 x 1080 @ 59.94Hz", "2560 x 1440 @ 144.00Hz"],
            page.resolutionDropdown!.Options
        );
    }

    /// <summary>A virtual screen reports no rate, which may come as a zero rate or as a rate over nothing.</summary>
    sealed class RatesKnownAndNot() : Display(1280, 720)
    {
        public override IReadOnlyList<DisplayMode> Modes =>
            [new(1280, 720, 0, 1), new(1600, 900, 0, 0), new(1920, 1080, 60000, 1001), new(2560, 1440, 144)];
    }

    [Fact]
    public void StoredValuesOutOfRange_FallBackToValidOnes()
    {
        // The bad values are stored from the empty scene, and the restart then has to read them.
        Driver.LoadScene(Workshop.ProvingGround.Empty);
        foreach (string key in new[] { "maxFrameRate", "graphicsQuality", "resolution", "resolution_width" })
            Preferences.SetInt(key, 99999);
        Preferences.SetFloat("masterVolume", 40f);
        Preferences.SetFloat("playerSensX", -3f);
        Restart();
        // Numbers outside a list give the default choice, here 60 frames and quality 2. The
        // sliders go to their nearest end instead: -3 becomes 0.1, not the default of 4.
        Assert.Equal((60, 2, 1280), (Screen.FrameCap, Quality.Level, Screen.Width));
        Assert.Equal((1f, 0.1f), (Settings.Audio.MasterVolume.Value, Settings.Controls.MouseSensitivityX.Value));
    }

    [Fact]
    public void AWindow_StaysAsThePlayerLeftIt()
    {
        Screen.Display.Resize(1000, 640, fullScreen: false);
        // Raised by hand, to tell the game that the new size was the player's doing.
        Screen.Display.ResizedByPlayer!();
        Driver.LoadScene(Workshop.ProvingGround.Name);
        Driver.Wait(0.2f);
        // Loading a scene may not put an earlier stored size back, and the settings page must then
        // list the window's own size.
        Assert.Equal((1000, 640, false), (Screen.Width, Screen.Height, Screen.Display.IsFullScreen));
        Open("SETTINGS");
        Assert.True(Driver.Shows("1000 x 640"));
    }
}
