/*
 * Works sliders, toggles, dropdowns and buttons as a player would, with pointer, keys and pad, and
 * checks their values and the events they raise. Clicking a widget also selects it, and the keys
 * then go to what is selected, so many tests click or select before they type. A slider has two
 * events, Changed for each new value and Settled for the end of a push or drag, and the tests keep
 * a list for each to catch extra calls.
 */
namespace Engine.Tests;

public class WidgetTests : UiTest
{
    [Fact]
    public void ASliderClampsAndTellsOfRealChangesOnly()
    {
        var slider = Canvas.AddSlider("Slider", 0f, 10f, 2f);
        List<float> heard = [];
        slider.Changed.Add(heard.Add);
        // Setting the value it already has is silent. The click in the middle gives 5, an arrow
        // adds a twentieth of the range, 99 is clamped to 10, and lowering Max pulls the value
        // down to 4, which is told as well.
        slider.Value = 2f;
        Click(slider);
        Type(Key.RightArrow);
        slider.Value = 99f;
        slider.Max = 4f;
        Assert.Equal([5f, 5.5f, 10f, 4f], heard);
    }

    [Fact]
    public void ASliderSettlesOnceForADrag_AndForATapOfAKeyAsItIsLetGo()
    {
        var slider = Canvas.AddSlider("Slider", 0f, 10f, 2f);
        var track = slider.Rect.ScreenArea;
        List<float> changed = [],
            settled = [];
        slider.Changed.Add(changed.Add);
        slider.Settled.Add(settled.Add);
        Click(slider);
        Assert.Equal([5f], settled);
        Keyboard[Key.RightArrow].Queue(1f);
        RunFrames();
        Assert.Equal(5.5f, slider.Value);
        // The value changes as the key goes down, but settling waits for the release.
        Assert.Equal([5f], settled);
        Keyboard[Key.RightArrow].Queue(0f);
        RunFrames();
        Type(Key.RightArrow);
        Assert.Equal([5f, 5.5f, 6f], settled);
        // Drags from the middle to a tenth of the track in eleven held points. Nothing may settle
        // until the pointer is let go at the last one.
        for (int step = 0; step <= 10; step++)
            Point(new(track.X + track.Width * (0.5f - step * 0.04f), track.Center.Y), down: true);
        Assert.Equal([5f, 5.5f, 6f], settled);
        Point(new(track.X + track.Width * 0.1f, track.Center.Y));
        Assert.Equal([5f, 5.5f, 6f, slider.Value], settled);
        // A range is enough, as the exact value at a tenth of the track is not the point; what
        // settled must equal the value the slider ended with.
        Assert.InRange(slider.Value, 0f, 2f);
        Assert.True(changed.Count > 10, $"The drag made {changed.Count} changes.");
    }

    /// <summary>
    /// A key or the pad held on a slider steps it ten times a second, and it settles once, as the push ends: when it
    /// is let go, or when the slider can no longer take it.
    /// </summary>
    [Theory]
    [InlineData("key let go")]
    [InlineData("pad let go")]
    [InlineData("another selected")]
    [InlineData("page hidden")]
    [InlineData("pointer locked")]
    public void AHeldPushSettlesASliderOnce_AsItEnds(string end)
    {
        var page = Canvas.AddRect("Page").Stretch();
        var slider = page.AddSlider("Slider", 0f, 10f, 10f).At(Anchor.Center, 0f, 0f, 400f, 40f);
        var other = Canvas.AddButton("Other", "OTHER", () => { }).At(Anchor.Left, 20f, 0f, 100f, 60f);
        var pad = Devices.Add(new Gamepad());
        List<float> changed = [],
            settled = [];
        slider.Changed.Add(changed.Add);
        slider.Settled.Add(settled.Add);
        slider.Select();
        // Ended two frames after a step, so that the next step, four frames away, cannot be what ends it.
        Push(Vector2.UnitX * -1f);
        // Sixteen steps of 0.5 take the slider from 10 to 2. The frame limit ends the loop if the
        // steps stop coming, and the count check then fails.
        for (int frame = 0; changed.Count < 16 && frame < 200; frame++)
            RunFrames();
        RunFrames(2);
        Assert.Equal(16, changed.Count);
        Assert.Empty(settled);

        switch (end)
        {
            case "key let go" or "pad let go":
                Push(Vector2.Zero);
                break;
            case "another selected":
                other.Select();
                break;
            case "page hidden":
                page.Owner.Active = false;
                break;
            default:
                Screen.PointerLocked = true;
                break;
        }
        RunFrames();
        Assert.Equal([2f], settled);
        Assert.Equal(16, changed.Count);
        // In the cases that end otherwise the key is still down until here. The half second would
        // hold several more steps, so it shows that neither a late release nor a resumed push
        // settles it again.
        Push(Vector2.Zero);
        RunSeconds(0.5f);
        Assert.Single(settled);

        void Push(Vector2 direction)
        {
            // Only the pad case uses the pad. On the keyboard any direction but zero presses the
            // left arrow, so this can push to the left only.
            if (end == "pad let go")
                pad.Dpad.Queue(direction);
            else
                Keyboard[Key.LeftArrow].Queue(direction == Vector2.Zero ? 0f : 1f);
        }
    }

    [Fact]
    public void ACopiedToggleWorksItsOwnMark()
    {
        var original = Canvas.AddToggle("Toggle");
        var copy = original.Spawn(Canvas);
        Click(copy);
        // The copy's Mark must point at its own child: if it still pointed at the original's, the
        // click would switch that one on.
        Assert.Equal((false, true), (original.Mark!.Enabled, copy.Mark!.Enabled));
    }

    [Fact]
    public void ADropdownListScrollsWithTheKeysAndClosesWithoutAChoice()
    {
        var dropdown = Canvas.AddDropdown("Dropdown", Enumerable.Range(0, 20).Select(number => $"Option {number}"));
        dropdown.Value = 15;
        Click(dropdown);
        // Two steps from 15 highlight 17, and the list has to scroll to show it. The caption still
        // reads 15, so the label found is the one in the list.
        Type(Key.DownArrow, Key.DownArrow);
        Assert.Contains(Ui.VisibleLabels(), label => label.Text == "Option 17");
        Assert.DoesNotContain(Ui.VisibleLabels(), label => label.Text == "Option 0");
        Type(Key.Enter);
        Assert.Equal((17, "Option 17", false), (dropdown.Value, dropdown.Caption!.Text, dropdown.IsOpen));

        // Choosing has handed the selection back to the dropdown, so Enter opens it again. The
        // press in the screen's corner then closes it and leaves 17 chosen.
        Type(Key.Enter);
        Assert.True(dropdown.IsOpen);
        Point(Vector2.One, down: true);
        Point(Vector2.One);
        Assert.Equal((17, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void TheKeysReachOnlyWhatAPointerCould()
    {
        List<string> pressed = [];
        Add(Canvas, "First", 0f, 100f);
        Add(Canvas, "Disabled", 0f, 0f).Interactable = false;
        Add(Canvas, "Beside", 400f, 30f);
        Add(Canvas, "Below", 0f, -100f);
        // With nothing selected, the first push only selects "First". The second passes over the
        // disabled button to "Below", and from there right leads to "Beside".
        Type(Key.DownArrow, Key.Enter, Key.DownArrow, Key.Enter, Key.RightArrow, Key.Enter);

        // The dialog covers the selected "Beside", so the first Enter does nothing. "Confirm" lies
        // below all the others, so the second push up would leave it if covered buttons could be
        // reached.
        Add(Canvas.AddPicture("Dialog", Color.Black).Stretch(), "Confirm", 0f, -300f);
        Type(Key.Enter, Key.UpArrow, Key.UpArrow, Key.Enter);
        Screen.PointerLocked = true;
        Type(Key.Enter);
        Assert.Equal(["First", "Below", "Beside", "Confirm"], pressed);

        Button Add(Entity parent, string name, float x, float y) =>
            parent.AddButton(name, name, () => pressed.Add(name)).At(Anchor.Center, x, y, 300f, 60f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyARealPadNavigates(bool isVirtual)
    {
        var toggle = Canvas.AddToggle("Toggle");
        var pad = Devices.Add(new Gamepad { IsVirtual = isVirtual });
        RunFrames();
        // Stick and button arrive in the same frame: the push must select the toggle before the
        // button is handled, or it would stay off.
        pad.LeftStick.Queue(Vector2.Down);
        pad.South.Queue(1f);
        RunFrames();
        Assert.Equal(!isVirtual, toggle.IsOn);
        Assert.Equal(!isVirtual, UiInput.ShowsSelection);
    }
}
