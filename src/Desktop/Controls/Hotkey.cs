namespace Desktop;

/// <summary>A key and a pad control that do what one of the touch buttons does. They are outside the action map.</summary>
sealed record Hotkey(Key Key, string PadPath, string PadName)
{
    /// <summary>What the player would call it on the device in use.</summary>
    public string Name => DesktopControls.UsesPad ? PadName : KeyName;

    public bool WasPressed =>
        Keyboard.WasPressed(Key) || Devices.LastUsed<Gamepad>(realOnly: true)?.Find(PadPath)?.WasPressed == true;

    string KeyName { get; } = Key.ToString().ToUpperInvariant();
}
