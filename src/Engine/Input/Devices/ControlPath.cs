namespace Engine;

/// <summary>Paths such as "&lt;Gamepad&gt;/leftStick/up". One that names nothing finds nothing, and is no error.</summary>
public static class ControlPath
{
    /// <summary>One of each kind, to answer for devices that are not plugged in.</summary>
    static readonly Device[] Samples = [new Keyboard(), new Mouse(), new Gamepad()];

    public static bool NamesAControl(string path) => Resolve(path, Samples).Any();

    /// <summary>What a player would call it: "Space", "LMB", "LS Up".</summary>
    public static string DisplayName(string path) =>
        Resolve(path, Samples).FirstOrDefault()?.DisplayName ?? path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Every name that a binding can show, once each.</summary>
    public static IEnumerable<string> DisplayNames =>
        Samples
            .SelectMany(device => device.Controls)
            .Where(control => !control.IsPointerMotion)
            .Select(control => control.DisplayName)
            .Distinct();

    public static IEnumerable<Control> Resolve(string path, IEnumerable<Device> devices) =>
        path.Split(">/", 2) is [['<', .. var layout], var name]
            ? devices.Where(device => device.Layout == layout).Select(device => device.Find(name)).OfType<Control>()
            : [];
}
