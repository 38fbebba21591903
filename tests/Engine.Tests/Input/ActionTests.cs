namespace Engine.Tests;

public class ActionTests : EngineTest
{
    const string Definition = """
        { "name": "Test", "maps": [{ "name": "Play", "actions": [
          { "name": "Fire", "type": "Button", "expects": "Button", "bindings": [
            { "path": "<Mouse>/leftButton", "groups": "Keyboard" },
            { "path": "<Gamepad>/rightTrigger", "groups": "Gamepad" },
            { "path": "<Pen>/tip" }] },
          { "name": "Pause", "type": "Button", "bindings": [{ "path": "<Keyboard>/escape" }] },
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
    string heard = "";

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
        Devices.Add(new Gamepad { IsVirtual = true });
        var button = Assert.Single(Devices.ControlsAt(path));
        button.Queue(1f);
        button.Queue(0f);

        var frames = new List<(bool, bool, bool, string)>();
        for (int i = 0; i < 3; i++)
        {
            RunFrames();
            frames.Add((button.IsHeld, button.WasPressed, button.WasReleased, heard));
        }
        string started = action == "" ? "" : $"({action}";
        string ended = action == "" ? "" : $"({action})";
        Assert.Equal([(true, true, false, started), (false, false, true, ended), (false, false, false, ended)], frames);
    }

    [Fact]
    public void TwoTapsWithinOneFrame_CountTwice_AndHoldBackNothingElse()
    {
        var fire = map["Fire"];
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

    [Fact]
    public void APressOverFrames_AndAReleaseAfterALongHold_TakeEffectAtOnce()
    {
        Send(keys[Key.Escape], 1f);
        Assert.True(map["Pause"].IsHeld);
        Send(keys[Key.Escape], 0f);
        Assert.Equal(("(Pause)", true), (heard, map["Pause"].WasReleased));

        Send(mouse.LeftButton, 1f);
        RunSeconds(1f);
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
        mouse.LeftButton.IsMuted = true;
        Assert.Equal("(Fire)", heard);

        Send(mouse.LeftButton, 0f);
        Send(mouse.LeftButton, 1f);
        mouse.LeftButton.IsMuted = false;
        Send(mouse.LeftButton, 0f);
        Assert.Equal("(Fire)", heard);

        Send(mouse.LeftButton, 1f);
        Assert.Equal("(Fire)(Fire", heard);
    }

    [Fact]
    public void AHotPluggedTrigger_HasAPressPoint_AndUnpluggingLetsGo()
    {
        var pad = Devices.Add(new Gamepad());
        Send(pad.RightTrigger, 0.4f);
        Assert.Equal("", heard);
        Send(pad.RightTrigger, 0.6f);
        Send(pad.RightTrigger, 0.45f);
        Assert.Equal("(Fire", heard);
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
        Send(pad.LeftStick, -0.525f);
        AssertNear(new(-0.5f, 0f, 0f), map["Move"].Vector.WithZ(0f));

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
        Assert.Equal(("(Fire)", false, Vector2.Up), (heard, map["Fire"].IsHeld, map["Move"].Vector));

        Runtime.SetFocus(false);
        RunFrames();
        Assert.Equal(Vector2.Zero, map["Move"].Vector);
    }

    [Fact]
    public void MouseMovement_AddsUpOverAFrame_AndTheLastUsedMouseIsCurrent()
    {
        var other = Devices.Add(new Mouse { IsVirtual = true });
        Assert.Same(mouse, Mouse.Current);
        other.Delta.Queue(new Vector2(3f, 1f));
        Send(other.Delta, 2f);
        Assert.Equal(new Vector2(5f, 1f), Mouse.Current!.Delta.Vector);
        RunFrames();
        Assert.Equal(Vector2.Zero, other.Delta.Vector);
    }

    [Fact]
    public void ARebind_IgnoresThePointer_TakesTheNextPress_AndSwallowsItsEscape()
    {
        var move = map["Move"];
        Send(mouse.LeftButton, 1f);
        Rebinding.Start(move, 1, () => Rebinding.Start(move, 2, () => { }, () => heard += "cancelled"), () => { });
        Send(mouse.Delta, 30f);
        Send(mouse.LeftButton, 0f);
        Send(keys[Key.LeftShift], 1f);
        Send(keys[Key.Escape], 1f);
        move.Bindings[2].OverridePath = "<Keyboard>/noSuchKey";

        Assert.Equal("(Fire)cancelled", heard);
        Assert.Equal("Left Shift/D", move.DisplayString("Keyboard"));
        Assert.Equal(("RT", Vector2.Zero), (map["Fire"].DisplayString("Gamepad"), move.Vector));
        Send(keys[Key.LeftShift], 1f);
        Assert.Equal(Vector2.Up, move.Vector);
    }

    static void Send(Control control, float value)
    {
        control.Queue(value);
        RunFrames();
    }
}
