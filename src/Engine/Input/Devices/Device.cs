using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A set of controls. It counts once it has been given to <see cref="Devices.Add"/>.</summary>
public abstract partial class Device(string layout)
{
    static readonly (string Name, Vector2 Direction)[] Directions =
    [
        ("up", Vector2.Up),
        ("down", Vector2.Down),
        ("left", Vector2.Left),
        ("right", Vector2.Right),
    ];

    readonly List<Control> controls = [];

    /// <summary>Its kind, as paths name it.</summary>
    public string Layout { get; } = layout;

    public string Name { get; init; } = layout;

    /// <summary>Fed by the game itself, as on-screen controls do.</summary>
    public bool IsVirtual { get; init; }

    public IReadOnlyList<Control> Controls => controls;

    public Control? Find(string name)
    {
        foreach (var control in controls)
            if (control.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return control;
        return null;
    }

    /// <summary>Lets go of everything, as when the window loses the focus and will not see the releases.</summary>
    public virtual void QueueRelease()
    {
        foreach (var control in controls)
            if (control.Source == control && !control.IsPointerMotion && control.Vector != Vector2.Zero)
                control.Queue(Vector2.Zero);
    }

    internal virtual void BeginFrame() { }

    /// <summary>Without a display name, "leftShift" shows as "Left Shift".</summary>
    protected Control Define(string name, string? displayName = null, ControlKind kind = ControlKind.Button)
    {
        displayName ??= char.ToUpperInvariant(name[0]) + WordStart().Replace(name[1..], " $0");
        controls.Add(new Control(this, name, kind, displayName));
        return controls[^1];
    }

    /// <summary>A two-axis control, with a button for each of its four directions.</summary>
    protected Control DefineWithDirections(string name, string displayName, ControlKind kind)
    {
        var whole = Define(name, displayName, kind);
        foreach (var (way, direction) in Directions)
        {
            string shown = $"{displayName} {char.ToUpperInvariant(way[0])}{way[1..]}";
            whole.AddDirection(Define($"{name}/{way}", shown), direction);
        }
        return whole;
    }

    [GeneratedRegex("[A-Z]|(?<=[a-z]{2})[0-9]")]
    private static partial Regex WordStart();
}
