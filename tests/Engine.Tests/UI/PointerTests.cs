/*
 * Checks which graphic a pointer hits and what presses, drags, clicks and the wheel then do. Input
 * is queued on fake devices and takes effect when frames run, mostly through the base class's
 * Point and Click. Results are read from the click counter, from what the listeners heard or from
 * the widgets themselves.
 */
namespace Engine.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// Notes what it hears in order, so that a test can compare the whole sequence, and with it
    /// what must not have been heard.
    /// </summary>
    sealed class Listener : Component, IPressHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(UiPointer pointer) => Heard.Add($"down {pointer.Id}");

        public void OnDrag(UiPointer pointer) => Heard.Add($"drag {pointer.Delta.X}");

        public void OnPointerUp(UiPointer pointer) => Heard.Add($"up {pointer.Id}");
    }

    /// <summary>
    /// Raised by the buttons' callbacks. xUnit makes a new instance for each test, so it starts at
    /// zero.
    /// </summary>
    int clicks;

    [Fact]
    public void TheTopmostGraphicThatTakesThePointerIsHit()
    {
        var low = Canvas.AddPicture("Low", Color.White);
        // Neither a group alpha of 0 nor a clear colour keeps a graphic from being hit; only
        // TakesPointer or an empty shape does. The label is added last yet is never the one hit.
        var group = Canvas.AddChild("Group", new UiGroup { Alpha = 0f });
        var high = group.AddPicture("High", Color.Clear);
        var above = Canvas.Overlay("Above", sortOrder: 1);
        var top = above.AddPicture("Top", Color.White);
        Canvas.AddLabel("Text", "Over", 20f);

        AssertHit(top);
        above.TakesPointer = false;
        AssertHit(high);
        group.TakesPointer = false;
        AssertHit(low);
        low.Transform.LocalScale = Vector3.Zero;
        AssertHit(null);

        static void AssertHit(Graphic? expected)
        {
            RunFrames();
            Assert.Same(expected, Ui.GraphicAt(Middle));
        }
    }

    [Fact]
    public void AClickBubblesUpUnlessItIsCalledOff()
    {
        var group = Canvas.AddChild("Group", new UiGroup());
        var button = group.AddButton("Button", "GO", () => clicks++);
        Click(button.AddPicture("Icon", Color.White));
        Assert.Equal(1, clicks);

        // Each way happens between press and release. The first moves the pointer off the button,
        // while the others leave it there, so the release alone would count as a click. The
        // group's way must stay last, since the loop restores the lock and the focus but not
        // Interactable.
        Action[] ways =
        [
            () => Point(Vector2.Zero, down: true),
            () => Screen.PointerLocked = true,
            () => Runtime.SetFocus(false),
            () => group.Interactable = false,
        ];
        foreach (var callOff in ways)
        {
            Point(Middle, down: true);
            callOff();
            Point(Mouse.Position.Vector);
            Screen.PointerLocked = false;
            Runtime.SetFocus(true);
        }
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void EachFingerStaysWithWhatItPressed()
    {
        var touch = Devices.Add(new Touchscreen());
        var stick = Canvas.AddPicture("Stick", Color.Clear).At(Anchor.BottomLeft, 0f, 0f, 100f, 100f).Owner;
        Listener[] listeners = [stick.Add<Listener>(), stick.Add<Listener>()];
        Canvas.AddButton("Fire", "", () => clicks++);
        RunFrames();

        touch.QueueTouch(3, new(50f, 50f));
        RunFrames();
        // Two pixels are too few to begin a drag, so nothing is heard. The next move reports 452 -
        // 52 = 400, without those two pixels.
        touch.QueueTouch(3, new(52f, 50f));
        RunFrames();
        touch.QueueTouch(3, new(452f, 50f));
        // Finger 4 presses and lifts between two frames and must still click, while finger 3 keeps
        // dragging the stick it has long left.
        touch.QueueTouch(4, Middle);
        touch.QueueLift(4);
        RunFrames();
        touch.QueueLift(3);
        RunFrames();

        Assert.All(listeners, listener => Assert.Equal(["down 3", "drag 400", "up 3"], listener.Heard));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItAndSwallowsTheClick()
    {
        var view = Canvas.AddScrollView("List").At(Anchor.Center, 0f, 0f, 300f, 200f);
        for (int i = 0; i < 10; i++)
            view.Content!.AddButton("Row", "", () => clicks++);
        RunFrames();
        // The view spans y 260 to 460, so this point at 210 lies below it. Rows that reach that
        // far are cut off and must not be hit.
        Assert.Null(Ui.GraphicAt(Middle - new Vector2(0f, 150f)));

        Point(Middle, down: true);
        Point(Middle + new Vector2(0f, 40f), down: true);
        Assert.Equal(40f, view.Scroll);
        Point(Middle + new Vector2(0f, 40f));
        Assert.Equal(0, clicks);

        Mouse.Scroll.Queue(new Vector2(0f, -50f));
        RunFrames();
        Assert.Equal(360f, view.Scroll);
    }

    [Fact]
    public void ATintFadesWhileTheGameIsPausedAndDisabledWins()
    {
        var button = Canvas.AddButton("Button", "");
        var face = button.Get<Picture>()!;
        Clock.TimeScale = 0f;
        RunFrames();
        Point(Middle, down: true);
        // Right after the press the tint is still on its way. It gets there with TimeScale at 0,
        // so the fade cannot run on game time.
        Assert.NotEqual(button.Tints.Pressed, face.Tint);
        RunSeconds(0.2f);
        Assert.Equal(button.Tints.Pressed.Pack(), face.Tint.Pack());
        // The mouse button is still down here, so the disabled tint has to win over the pressed
        // one.
        button.Interactable = false;
        RunSeconds(0.2f);
        Assert.Equal(button.Tints.Disabled.Pack(), face.Tint.Pack());
    }
}
