namespace Engine;

/// <summary>One thing on a device that the player can move. Its value changes at the start of a frame only.</summary>
public sealed class Control
{
    public const float PressPoint = 0.5f;

    /// <summary>Lower than the press point, so that a trembling trigger does not chatter.</summary>
    public const float ReleasePoint = 0.375f;

    const float InnerDeadZone = 0.125f;
    const float OuterDeadZone = 0.925f;

    readonly List<(Control Button, Vector2 Direction)> directions = [];
    Vector2 way = Vector2.Right;
    int pressedInFrame = -1;
    int releasedInFrame = -1;
    bool unheard;
    bool analog;

    internal Control(Device device, string name, ControlKind kind, string displayName) =>
        (Device, Name, Kind, DisplayName) = (device, name, kind, displayName);

    public Device Device { get; }
    public string Name { get; }
    public ControlKind Kind { get; }
    public string DisplayName { get; }

    /// <summary>Such as "&lt;Gamepad&gt;/leftStick/up".</summary>
    public string Path => $"<{Device.Layout}>/{Name}";

    /// <summary>A stick's has its dead zone taken out.</summary>
    public Vector2 Vector { get; private set; }

    public float Value => Vector.X;
    public bool IsHeld { get; private set; }
    public bool WasPressed => pressedInFrame == Clock.Frame;
    public bool WasReleased => releasedInFrame == Clock.Frame;

    /// <summary>Went down this frame, and play hears it; see <see cref="IsMuted"/>.</summary>
    public bool WasPressedInPlay => WasPressed && !Source.unheard;

    /// <summary>
    /// Keeps it from actions and from <see cref="Heard"/>, so that the interface has it to itself. A button that is down
    /// when this is lifted stays unheard until it has been let go.
    /// </summary>
    public bool IsMuted
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            unheard = value || Kind == ControlKind.Button && Vector != Vector2.Zero;
            InputAction.Notify(this);
        }
    }

    /// <summary>Its value as far as play is concerned; see <see cref="IsMuted"/>.</summary>
    public Vector2 Heard => Source.unheard ? Vector2.Zero : Vector;

    /// <summary>What an action hears of it, as a button or as an axis.</summary>
    internal Vector2 HeardAs(bool axis) =>
        Source.unheard ? Vector2.Zero
        : axis && IsAnalog ? Latest
        : Vector;

    internal bool HasDeadZone { get; set; }

    /// <summary>A stick or a trigger: read as an axis, it gives its latest value, even while the end of a tap waits.</summary>
    internal bool IsAnalog
    {
        get => Source.analog;
        set => analog = value;
    }

    /// <summary>A stick's value never waits; each of its directions is a button that may.</summary>
    bool IsStick => Kind == ControlKind.Vector && IsAnalog;

    /// <summary>What waits for the next frame; see <see cref="Devices"/>.</summary>
    internal HeldOver? HeldOver { get; set; }

    /// <summary>Its value as an axis reads it.</summary>
    internal Vector2 Latest
    {
        get
        {
            if (Source != this && Source.IsStick)
                return Share(Source.Vector, way);
            return HeldOver is { } held ? Shaped(held.Latest) : Vector;
        }
    }

    /// <summary>It moves when the pointer does, so moving it never means "bind this".</summary>
    internal bool IsPointerMotion { get; set; }

    /// <summary>The stick or wheel that this is one direction of; otherwise itself.</summary>
    internal Control Source
    {
        get => field ?? this;
        private set;
    }

    /// <summary>The value arrives at the start of the next frame, in order with all others.</summary>
    public void Queue(Vector2 value) => Devices.Queue(this, value);

    /// <summary>For one direction of a stick or wheel, this moves the whole of it that way.</summary>
    public void Queue(float value) => Source.Queue(way * value);

    internal static float WithoutDeadZone(float amount) =>
        MathF.Sign(amount) * Maths.InverseLerp(InnerDeadZone, OuterDeadZone, MathF.Abs(amount));

    internal void AddDirection(Control button, Vector2 direction)
    {
        (button.Source, button.way) = (this, direction);
        directions.Add((button, direction));
    }

    /// <summary>The button for the direction that a value mostly points in.</summary>
    internal Control DirectionOf(Vector2 value) => directions.MaxBy(way => Vector2.Dot(value, way.Direction)).Button;

    /// <summary>Takes a value as held without its having been pressed.</summary>
    internal void Hold(Vector2 value) => (Vector, IsHeld) = (value, true);

    internal void Receive(Vector2 value) => Set(Shaped(value), IsStick);

    /// <summary>
    /// Whether the value would let go of this, or of one of its directions, in the frame that it went down. A value that
    /// only moves, as the pointer's and the wheel's do, never would.
    /// </summary>
    internal bool CutsShort(Vector2 value)
    {
        if (Kind == ControlKind.Delta || IsPointerMotion || IsStick)
            return false;
        var next = Shaped(value);
        if (IsHeld && WasPressed && next.Length() < ReleasePoint)
            return true;
        foreach (var (button, direction) in directions)
            if (button.IsHeld && button.WasPressed && Vector2.Dot(next, direction) < ReleasePoint)
                return true;
        return false;
    }

    /// <summary>Whether, after the value that let go of it, this one would press it or one of its directions again.</summary>
    internal bool PressesAfter(Vector2 letGo, Vector2 value)
    {
        var (before, after) = (Shaped(letGo), Shaped(value));
        if (before.Length() < ReleasePoint && after.Length() >= PressPoint)
            return true;
        foreach (var (_, direction) in directions)
            if (Vector2.Dot(before, direction) < ReleasePoint && Vector2.Dot(after, direction) >= PressPoint)
                return true;
        return false;
    }

    Vector2 Shaped(Vector2 value) =>
        Kind == ControlKind.Delta ? Vector + value
        : HasDeadZone ? value.Normalized * WithoutDeadZone(value.Length())
        : value;

    internal void Set(Vector2 value) => Set(value, false);

    static Vector2 Share(Vector2 value, Vector2 direction) => new(MathF.Max(0f, Vector2.Dot(value, direction)), 0f);

    /// <summary>A stick's directions may follow it through <see cref="Devices.Follow"/>, which holds a tap of one over.</summary>
    void Set(Vector2 value, bool directionsMayWait)
    {
        Vector = value;
        unheard &= IsMuted || value != Vector2.Zero;
        bool held = value.Length() >= (IsHeld ? ReleasePoint : PressPoint);
        if (held && !IsHeld)
            pressedInFrame = Clock.Frame;
        else if (!held && IsHeld)
            releasedInFrame = Clock.Frame;
        IsHeld = held;
        foreach (var (button, direction) in directions)
            if (directionsMayWait)
                Devices.Follow(button, Share(value, direction));
            else
                button.Set(Share(value, direction));
    }
}
