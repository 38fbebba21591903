namespace Game.Mobile;

/// <summary>Something on the screen that works one control of the virtual gamepad, and lets it go when it is disabled.</summary>
public abstract class OnScreenControl : Component
{
    Control? control;

    public string? virtualControlPath { get; private set; }

    /// <summary>Plugged in when the first control is bound, and shared by all of them.</summary>
    static Gamepad VirtualPad =>
        Devices.All.OfType<Gamepad>().FirstOrDefault(pad => pad.IsVirtual)
        ?? Devices.Add(new Gamepad { IsVirtual = true });

    /// <summary>False if the gamepad has no control with such a path; nothing is sent then.</summary>
    public bool Bind(string? path)
    {
        virtualControlPath = path;
        control = VirtualPad.Controls.FirstOrDefault(candidate => candidate.Path == path);
        return control is not null;
    }

    protected void Send(Vector2 value) => control?.Queue(value);

    protected void Send(bool held) => control?.Queue(held ? 1f : 0f);

    protected override void OnDisabled() => Send(Vector2.Zero);
}
