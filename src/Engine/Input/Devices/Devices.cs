namespace Engine;

/// <summary>The devices that are plugged in, and the queue through which everything that they do arrives.</summary>
public static class Devices
{
    /// <summary>The least recently used comes first.</summary>
    static readonly List<Device> Plugged = [];

    static readonly List<Device> Snapshot = [];
    static readonly Queue<(Control Control, Vector2 Value)> Arriving = [];

    /// <summary>The controls with something held over to the next frame, in the order that they were held.</summary>
    static readonly List<Control> Late = [];

    static readonly List<Control> Replaying = [];

    /// <summary>Raised for every change of a device's state.</summary>
    public static event Action<Device>? Used;

    public static IReadOnlyList<Device> All => Plugged;

    /// <summary>Changes whenever bindings must look for their controls again, as when a device comes or goes.</summary>
    internal static int Revision { get; set; }

    /// <summary>A new device counts as the last used of its kind only when it is the only one.</summary>
    public static T Add<T>(T device)
        where T : Device
    {
        Plugged.Insert(0, device);
        Revision++;
        return device;
    }

    /// <summary>Whatever was held on it is let go.</summary>
    public static void Remove(Device device)
    {
        if (!Plugged.Contains(device))
            return;
        foreach (var control in device.Controls)
            Settle(control);
        Plugged.Remove(device);
        Revision++;
    }

    public static T? LastUsed<T>(bool realOnly = false)
        where T : Device
    {
        for (int i = Plugged.Count - 1; i >= 0; i--)
            if (Plugged[i] is T device && !(realOnly && device.IsVirtual))
                return device;
        return null;
    }

    /// <summary>The controls with a path such as "&lt;Keyboard&gt;/space", one for each device of that kind.</summary>
    public static IEnumerable<Control> ControlsAt(string path) => ControlPath.Resolve(path, Plugged);

    internal static void Reset()
    {
        Plugged.Clear();
        Plugged.AddRange(Runtime.Host.Devices);
        Arriving.Clear();
        Late.ForEach(control => control.HeldOver = null);
        Late.Clear();
        Used = null;
        Revision++;
    }

    internal static void ReleaseAll() => Plugged.ForEach(device => device.QueueRelease());

    internal static void Queue(Control control, Vector2 value)
    {
        if (float.IsFinite(value.X + value.Y))
            Arriving.Enqueue((control, value));
    }

    internal static void Update()
    {
        Snapshot.Clear();
        Snapshot.AddRange(Plugged);
        foreach (var device in Snapshot)
            device.BeginFrame();

        // One at a time, so that a press and a release within one frame are both heard. What was held over goes first.
        Replaying.Clear();
        Replaying.AddRange(Late);
        Late.Clear();
        foreach (var control in Replaying)
        {
            var held = control.HeldOver!.Value;
            control.HeldOver = null;
            if (!Plugged.Contains(control.Device))
                continue;
            Offer(control, held.LetGo);
            if (held.Press is { } press)
                Offer(control, press);
            if (held.Last is { } last)
                Offer(control, last);
        }
        for (int arrived = Arriving.Count; arrived > 0; arrived--)
        {
            var (control, value) = Arriving.Dequeue();
            if (Plugged.Contains(control.Device))
                Offer(control, value);
        }
    }

    /// <summary>A stick's direction follows the stick at once, unless that would cut a tap of it short.</summary>
    internal static void Follow(Control direction, Vector2 share)
    {
        if (direction.HeldOver is null && !direction.CutsShort(share))
            direction.Set(share);
        else
            HoldOver(direction, share);
    }

    /// <summary>Returns a control to rest without that counting as use.</summary>
    internal static void Settle(Control control)
    {
        if (control.Vector == Vector2.Zero)
            return;
        control.Set(Vector2.Zero);
        InputAction.Notify(control);
    }

    internal static void NoteUse(Device device)
    {
        Plugged.Remove(device);
        Plugged.Add(device);
        Used?.Invoke(device);
    }

    /// <summary>
    /// A value that would let go of a control in the frame that it went down waits for the next, and so does all that
    /// follows it on that control, merged into at most one more tap: the briefest tap is held for one whole frame and
    /// counts once, and a control let go is quiet from the frame after its last held-over tap.
    /// </summary>
    static void Offer(Control control, Vector2 value)
    {
        if (control.HeldOver is null && !control.CutsShort(value))
            Deliver(control, value);
        else
            HoldOver(control, value);
    }

    static void HoldOver(Control control, Vector2 value)
    {
        if (control.HeldOver is { } held)
            control.HeldOver = held.Then(value, control.PressesAfter(held.LetGo, value));
        else
        {
            control.HeldOver = new HeldOver(value);
            Late.Add(control);
        }

        // What reads it as an axis has its latest value now.
        InputAction.Notify(control.Source);
    }

    static void Deliver(Control control, Vector2 value)
    {
        if (Rebinding.Swallows(control, value))
            return;
        var before = control.Vector;
        control.Receive(value);

        // A stick that drifts inside its dead zone is not the player picking up the pad.
        if (control.Vector == before)
            return;
        NoteUse(control.Device);
        InputAction.Notify(control.Source);
    }
}
