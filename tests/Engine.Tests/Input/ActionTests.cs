/*
 * Drives actions with made-up device input and checks what they report, frame by frame. A value
 * given to a control with Queue waits until RunFrames delivers it, so several values queued before
 * one frame stand for input that came faster than the game drew. The constructor plugs in a
 * keyboard and a mouse, enables the map, and makes Fire and Pause write to one shared string, so a
 * test can compare the whole order of events at once. Tests that need a gamepad add their own.
 */
namespace Engine.Tests;

public class ActionTests : EngineTest
{
    /// <summary>
    /// The order of Move's bindings matters, as the rebinding test picks them by index: 0 is the
    /// Keys composite, 1 its up (W), 2 its right (D), and 3 the Stick composite. The right trigger
    /// feeds both Fire and Throttle, so that one control can be read as a button and as an axis in
    /// the same frame.
    /// </summary>
    const string Definition = """
        { "name": "Test", "maps": [{ "name": "Play", "actions": [
          { "name": "Fire", "type": "Button", "expects": "Button", "bindings": [
            { "path": "<Mouse>/leftButton", "groups": "Keyboard" },
            { "path": "<Gamepad>/rightTrigger", "groups": "Gamepad" },
            { "path": "<Pen>/tip" }] },
          { "name": "Pause", "type": "Button", "bindings": [{ "path": "<Keyboard>/escape" }] },
          { "name": "Flick", "type": "Button", "bindings": [{ "path": "<Gamepad>/leftStick/up" }] },
          { "name": "Throttle", "type": "Value", "bindings": [{ "path": "<Gamepad>/rightTrigger" }] },
          { "name": "Move", "type": "Value", "initialState": true, "bindings": [
            { "composite": "Keys", "path": "2DVector" },
            { "part": "up", "path": "<Keyboard>/w", "groups": "Keyboard" },
            { "part": "right", "path": "<Keyboard>/d", "groups": "Keyboard" },
            { "composite": "Stick", "path": "2DVector(mode=2)" },
            { "part": "up", "path": "<Gamepad>/leftStick/up" },
            { "part": "left", "path": "<Gamepad>/leftStick/left" }] }] }] }
        """;

    readonly Keyboard keys = new();
    readonly Mouse mouse = new();
    readonly ActionMap map = new ActionSet(Definition)["Play"];
    /// <summary>
    /// A transcript of Fire and Pause: "(" as one starts, its name as it is performed and ")" as it
    /// is cancelled. "(Fire" therefore means still held, and "(Fire)" pressed and let go.
    /// </summary>
    string heard = "";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the transcript starts empty every time.
    /// </summary>
    public ActionTests()
    {
        Devices.Add(keys);
        Devices.Add(mouse);
        map.Enable();
        foreach (var action in new[] { map["Fire"], map["Pause"] })
        {
            action.Started += () => heard += "(";
            action.Performed += () => heard += action.Name;
            action.Canceled += () => heard += ")";
        }
    }

    [Theory]
    [InlineData("<Keyboard>/escape", "Pause")]
    [InlineData("<Mouse>/leftButton", "Fire")]
    [InlineData("<Gamepad>/rightTrigger", "Fire")]
    [InlineData("<Gamepad>/buttonSouth", "")]
    [InlineData("<Gamepad>/dpad/down", "")]
    public void ATapWithinOneFrame_IsHeldForThatFrame_AndLetGoInTheNext(string path, string action)
    {
        // Added for every row so that the gamepad paths find a control; in the keyboard and mouse
        // rows it stays idle.
        Devices.Add(new Gamepad { IsVirtual = true });
        var button = Assert.Single(Devices.ControlsAt(path));
        // Press and release both wait for the same frame. If only the last value counted, the tap
        // would be lost.
        button.Queue(1f);
        button.Queue(0f);

        var frames = new List<(bool, bool, bool, string)>();
        for (int i = 0; i < 3; i++)
        {
            RunFrames();
            frames.Add((button.IsHeld, button.WasPressed, button.WasReleased, heard));
        }
        // An empty name marks a control that no recorded action is bound to: the button itself
        // must still show the tap while the transcript stays empty.
        string started = action == "" ? "" : $"({action}";
        string ended = action == "" ? "" : $"({action})";
        Assert.Equal([(true, true, false, started), (false, false, true, ended), (false, false, false, ended)], frames);
    }

    [Fact]
    public void TwoTapsWithinOneFrame_CountTwice_AndHoldBackNothingElse()
    {
        var fire = map["Fire"];
        // The key press is queued behind the second mouse press, which has to wait for the next
        // frame. Move must nevertheless read up in the first frame, so one button's backlog may
        // not delay another control.
        mouse.LeftButton.Queue(1f);
        mouse.LeftButton.Queue(0f);
        mouse.LeftButton.Queue(1f);
        keys[Key.W].Queue(1f);
        mouse.LeftButton.Queue(0f);

        var frames = new List<(bool, bool, string, Vector2)>();
        for (int i = 0; i < 4; i++)
        {
            RunFrames();
            frames.Add((fire.IsHeld, fire.WasPressed, heard, map["Move"].Vector));
        }
        // The second frame holds both the end of the first tap and the start of the second, hence
        // ")(Fire" added in one go. The third only lets go.
        Assert.Equal(
            [
                (true, true, "(Fire", Vector2.Up),
                (true, true, "(Fire)(Fire", Vector2.Up),
                (false, false, "(Fire)(Fire)", Vector2.Up),
                (false, false, "(Fire)(Fire)", Vector2.Up),
            ],
            frames
        );
    }

    /// <summary>
    /// However many taps pile up, only one may be carried over; otherwise thirty taps would go on
    /// firing for thirty frames. The trigger is pressed to 0.8 to show that a partial pull counts
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("<Mouse>/leftButton", 1f)]
    [InlineData("<Keyboard>/escape", 1f)]
    [InlineData("<Gamepad>/rightTrigger", 0.8f)]
    [InlineData("<Gamepad>/dpad/down", 1f)]
    public void ThirtyTapsWithinOneFrame_HoldOverOneTap_AndAreQuietInTheThirdFrame(string path, float pressed)
    {
        Devices.Add(new Gamepad { IsVirtual = true });
        var button = Assert.Single(Devices.ControlsAt(path));
        for (int i = 0; i < 30; i++)
        {
            button.Queue(pressed);
            button.Queue(0f);
        }

        var frames = new List<(bool, bool, bool)>();
        for (int i = 0; i < 5; i++)
        {
            RunFrames();
            frames.Add((button.IsHeld, button.WasPressed, button.WasReleased));
        }
        (bool, bool, bool) quiet = (false, false, false);
        // Frame one presses, frame two lets go and presses again, so all three flags are true, and
        // frame three only releases.
        Assert.Equal([(true, true, false), (true, true, true), (false, false, true), quiet, quiet], frames);
    }

    [Fact]
    public void ATurboFasterThanTheFrames_PressesOnceAFrame_AndStopsTwoFramesAfterIt()
    {
        var fire = map["Fire"];
        var presses = new List<int>();
        // Even frames queue one tap and odd frames two, which makes twelve taps over frames 0 to 7
        // and none after that.
        for (int frame = 0; frame < 12; frame++)
        {
            // Three taps in every two frames, as a 30 Hz turbo gives a game at 20 frames a second.
            for (int tap = 0; tap < (frame < 8 ? 1 + frame % 2 : 0); tap++)
            {
                mouse.LeftButton.Queue(1f);
                mouse.LeftButton.Queue(0f);
            }
            RunFrames();
            if (fire.WasPressed)
                presses.Add(frame);
        }
        // Frames 0 to 8: the last taps are queued in frame 7, and the one held over from them
        // presses once more in frame 8.
        Assert.Equal(Enumerable.Range(0, 9), presses);
        Assert.False(fire.IsHeld);
    }

    [Fact]
    public void AStickAndATrigger_ReadAsAxes_GiveTheirLatestValue_WhileTheirTapsAreHeldAsButtons()
    {
        var pad = Devices.Add(new Gamepad());
        // The stick goes up, to the centre and then left before a frame runs. As an axis it must
        // read left at once, while Flick, bound to its up direction, still gets its one frame of
        // being held.
        pad.LeftStick.Queue(Vector2.UnitY);
        pad.LeftStick.Queue(Vector2.Zero);
        pad.LeftStick.Queue(-Vector2.UnitX);
        pad.RightTrigger.Queue(1f);
        pad.RightTrigger.Queue(0f);

        var frames = new List<(Vector2, Vector2, bool, float, bool)>();
        for (int i = 0; i < 2; i++)
        {
            RunFrames();
            var read = (pad.LeftStick.Vector, map["Move"].Vector, map["Flick"].IsHeld, map["Throttle"].Value);
            frames.Add((read.Item1, read.Item2, read.Item3, read.Item4, map["Fire"].IsHeld));
        }
        Assert.Equal(
            [(-Vector2.UnitX, -Vector2.UnitX, true, 0f, true), (-Vector2.UnitX, -Vector2.UnitX, false, 0f, false)],
            frames
        );

        // A stick swept round faster than the frames is where it was last put, every frame.
        var swept = new List<(bool, bool)>();
        // Each sweep ends on the left, a sixth farther out every frame. A backlog of older
        // positions would show up as another direction or as a y that is not zero.
        for (int frame = 1; frame <= 6; frame++)
        {
            foreach (var way in new[] { Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX })
                pad.LeftStick.Queue(way * frame / 6f);
            RunFrames();
            var stick = pad.LeftStick.Vector;
            swept.Add((stick.X < 0f && stick.Y == 0f, map["Move"].Vector == stick));
        }
        Assert.All(swept, frame => Assert.Equal((true, true), frame));
    }

    [Fact]
    public void APressOverFrames_AndAReleaseAfterALongHold_TakeEffectAtOnce()
    {
        Send(keys[Key.Escape], 1f);
        Assert.True(map["Pause"].IsHeld);
        Send(keys[Key.Escape], 0f);
        Assert.Equal(("(Pause)", true), (heard, map["Pause"].WasReleased));

        Send(mouse.LeftButton, 1f);
        RunSeconds(1f);
        // After a long hold nothing is left to be held back, so the release and the new press both
        // take effect in the one frame that follows.
        mouse.LeftButton.Queue(0f);
        mouse.LeftButton.Queue(1f);
        RunFrames();
        Assert.Equal(("(Pause)(Fire)(Fire", true), (heard, map["Fire"].WasPressed));
        Send(mouse.LeftButton, 0f);
        Assert.Equal("(Pause)(Fire)(Fire)", heard);
    }

    [Fact]
    public void MutingLetsGo_AndAPressThatBeganMuted_IsNeverHeard()
    {
        Send(mouse.LeftButton, 1f);
        // Muting cancels the action straight away; no frame runs before the check.
        mouse.LeftButton.IsMuted = true;
        Assert.Equal("(Fire)", heard);

        Send(mouse.LeftButton, 0f);
        Send(mouse.LeftButton, 1f);
        // The button is down as the mute ends, but its press began muted, so neither that press
        // nor its release reaches the action.
        mouse.LeftButton.IsMuted = false;
        Send(mouse.LeftButton, 0f);
        Assert.Equal("(Fire)", heard);

        // Only a press that begins after the mute is heard again.
        Send(mouse.LeftButton, 1f);
        Assert.Equal("(Fire)(Fire", heard);
    }

    [Fact]
    public void AHotPluggedTrigger_HasAPressPoint_AndUnpluggingLetsGo()
    {
        // The pad arrives after the map was enabled, so the bindings have to pick up new devices
        // by themselves.
        var pad = Devices.Add(new Gamepad());
        Send(pad.RightTrigger, 0.4f);
        Assert.Equal("", heard);
        Send(pad.RightTrigger, 0.6f);
        // 0.4 was too little to start a press, and 0.6 was enough. Easing back to 0.45 must not
        // end it, or a trigger resting near its press point would flicker.
        Send(pad.RightTrigger, 0.45f);
        Assert.Equal("(Fire", heard);
        // Removal cancels what the device held, again without waiting for a frame.
        Devices.Remove(pad);
        Assert.Equal("(Fire)", heard);
        Assert.Null(Gamepad.Current);
    }

    [Fact]
    public void OfTwoComposites_TheStrongerWins_AndASticksDeadZoneIsNothing()
    {
        var pad = Devices.Add(new Gamepad());
        Send(pad.LeftStick, -0.1f);
        Assert.Equal(Vector2.Zero, map["Move"].Vector);
        // A single number moves the stick along x. Past the dead zone the value is rescaled, so
        // -0.525 comes out as -0.5.
        Send(pad.LeftStick, -0.525f);
        AssertNear(new(-0.5f, 0f, 0f), map["Move"].Vector.WithZ(0f));

        // The stick stays where it was. W and D together give a diagonal of length 1, 0.7071 on
        // each axis, which beats the stick's 0.5.
        Send(keys[Key.W], 1f);
        Send(keys[Key.D], 1f);
        AssertNear(new(0.7071f, 0.7071f, 0f), map["Move"].Vector.WithZ(0f));
    }

    [Fact]
    public void Disabling_Cancels_AndOnlyValueActionsPickUpWhatIsStillHeld()
    {
        Send(mouse.LeftButton, 1f);
        Send(keys[Key.W], 1f);
        map.Disable();
        map.Enable();
        // Fire needs a new press after being enabled, whereas Move, which has initialState set,
        // reads the W key that is still down without any frame running.
        Assert.Equal(("(Fire)", false, Vector2.Up), (heard, map["Fire"].IsHeld, map["Move"].Vector));

        // Losing focus lets go of held keys, though no release was ever queued.
        Runtime.SetFocus(false);
        RunFrames();
        Assert.Equal(Vector2.Zero, map["Move"].Vector);
    }

    [Fact]
    public void MouseMovement_AddsUpOverAFrame_AndTheLastUsedMouseIsCurrent()
    {
        var other = Devices.Add(new Mouse { IsVirtual = true });
        Assert.Same(mouse, Mouse.Current);
        // Movements within a frame are summed: (3, 1) and then 2 along x give (5, 1). Plugging the
        // mouse in did not make it current, but using it does.
        other.Delta.Queue(new Vector2(3f, 1f));
        Send(other.Delta, 2f);
        Assert.Equal(new Vector2(5f, 1f), Mouse.Current!.Delta.Vector);
        // A delta belongs to one frame only and falls back to zero when nothing new arrives.
        RunFrames();
        Assert.Equal(Vector2.Zero, other.Delta.Vector);
    }

    [Fact]
    public void ARebind_IgnoresThePointer_TakesTheNextPress_AndSwallowsItsEscape()
    {
        var move = map["Move"];
        Send(mouse.LeftButton, 1f);
        // Finishing the first rebind starts a second one for D, whose last callback records that
        // it was cancelled.
        Rebinding.Start(move, 1, () => Rebinding.Start(move, 2, () => { }, () => heard += "cancelled"), () => { });
        // Neither the movement nor the release of the mouse button may be taken as the new
        // binding; Left Shift is the first input that is.
        Send(mouse.Delta, 30f);
        Send(mouse.LeftButton, 0f);
        Send(keys[Key.LeftShift], 1f);
        // Escape cancels the second rebind and must not reach Pause, which would otherwise add
        // "(Pause" to the transcript.
        Send(keys[Key.Escape], 1f);
        // An override that matches no key leaves the display name at D.
        move.Bindings[2].OverridePath = "<Keyboard>/noSuchKey";

        Assert.Equal("(Fire)cancelled", heard);
        Assert.Equal("Left Shift/D", move.DisplayString("Keyboard"));
        // Left Shift has not been let go since it was taken, yet Move stays at zero until the key
        // sends a press again.
        Assert.Equal(("RT", Vector2.Zero), (map["Fire"].DisplayString("Gamepad"), move.Vector));
        Send(keys[Key.LeftShift], 1f);
        Assert.Equal(Vector2.Up, move.Vector);
    }

    /// <summary>
    /// One value and one frame. Use Queue by itself where several values have to land in the same
    /// frame.
    /// </summary>
    static void Send(Control control, float value)
    {
        control.Queue(value);
        RunFrames();
    }
}
