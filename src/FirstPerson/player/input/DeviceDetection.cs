namespace fennick;

/// <summary>Knows whether the player last used keyboard and mouse or a gamepad, so that key labels can follow.</summary>
public sealed class DeviceDetection : Component
{
    public enum InputMode
    {
        Keyboard,
        Controller,
    }

    public event Action<InputMode>? OnInputModeChanged;

    /// <summary>The first to wake, for as long as it exists.</summary>
    public static DeviceDetection? Instance
    {
        get => field.OrNull();
        private set;
    }

    public InputMode mode { get; private set; }

    protected override void OnWake() => Instance ??= this;

    protected override void OnEnabled() => Devices.Used += Notice;

    protected override void OnDisabled() => Devices.Used -= Notice;

    void Notice(Device device)
    {
        var used = device switch
        {
            Keyboard or Mouse => InputMode.Keyboard,
            Gamepad => InputMode.Controller,
            _ => mode,
        };
        if (used != mode)
        {
            mode = used;
            OnInputModeChanged?.Invoke(mode);
        }
    }
}
