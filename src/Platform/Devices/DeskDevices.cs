namespace Platform;

/// <summary>The keyboard, mouse and touchscreen. Standing in for a phone, the mouse is one finger and no longer a mouse.</summary>
public sealed class DeskDevices(bool asPhone)
{
    const int MouseFinger = 1000;

    bool fingerDown;

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public Vector2 Pointer { get; private set; }

    /// <summary>A desktop has none until something touches it.</summary>
    public Touchscreen Touchscreen => field ??= Touchscreen.Current ?? Devices.Add(new Touchscreen());

    /// <summary>Those that are plugged in from the start.</summary>
    public IReadOnlyList<Device> Plugged => field ??= asPhone ? [Keyboard, new Touchscreen()] : [Keyboard, Mouse];

    /// <summary>In pixels from the bottom left.</summary>
    public void PlacePointer(Vector2 position)
    {
        Pointer = position;
        Mouse.Position.Queue(position);
        if (fingerDown)
            Touchscreen.QueueTouch(MouseFinger, position);
    }

    public void SetButton(Control button, bool down)
    {
        button.Queue(down ? 1f : 0f);
        if (!asPhone || button != Mouse.LeftButton)
            return;
        fingerDown = down;
        if (down)
            Touchscreen.QueueTouch(MouseFinger, Pointer);
        else
            Touchscreen.QueueLift(MouseFinger);
    }
}
