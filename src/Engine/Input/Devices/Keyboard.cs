namespace Engine;

/// <summary>Its controls are named as the keys are: "w", "leftShift", and "1" for <see cref="Key.Digit1"/>.</summary>
public sealed class Keyboard : Device
{
    readonly Dictionary<Key, Control> keys = [];

    public Keyboard()
        : base("Keyboard")
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            string name = key.ToString().Replace("Digit", "");
            keys[key] = Define(char.ToLowerInvariant(name[0]) + name[1..]);
        }
    }

    public static Keyboard? Current => Devices.LastUsed<Keyboard>();

    public Control this[Key key] => keys[key];

    /// <summary>Whether a key went down this frame; false without a keyboard.</summary>
    public static bool WasPressed(Key key) => Current?[key].WasPressed ?? false;

    /// <summary>Whether a key went down this frame and play hears it; false for a muted key.</summary>
    public static bool WasPressedInPlay(Key key) => Current?[key].WasPressedInPlay ?? false;

    public static bool IsHeld(Key key) => Current?[key].IsHeld ?? false;
}
