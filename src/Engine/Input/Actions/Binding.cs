namespace Engine;

/// <summary>
/// One line of an action's bindings: a control, the head of a composite ("1DAxis", "2DVector"), or one of the parts
/// that follow such a head.
/// </summary>
public sealed class Binding
{
    Control[] controls = [];
    int resolvedAt = -1;

    public Guid Id { get; } = Guid.NewGuid();

    /// <summary>A composite's name, or a part's role: "up", "negative".</summary>
    public string Name { get; init; } = "";

    public required string Path { get; init; }

    /// <summary>Separated by semicolons.</summary>
    public string Groups { get; init; } = "";

    public bool IsComposite { get; init; }
    public bool IsPart { get; init; }

    /// <summary>The player's choice, or null. A path that names no control is ignored.</summary>
    public string? OverridePath
    {
        get;
        set => (field, resolvedAt) = (value is null || ControlPath.NamesAControl(value) ? value : field, -1);
    }

    public string EffectivePath => OverridePath ?? Path;

    internal ActionSet? Set { get; set; }

    internal Control[] Controls
    {
        get
        {
            if (resolvedAt != Devices.Revision)
                (controls, resolvedAt) = ([.. Devices.ControlsAt(EffectivePath).Where(IsAllowed)], Devices.Revision);
            return controls;
        }
    }

    /// <summary>The value of whichever of its controls is moved furthest, read as a button or as an axis.</summary>
    internal Vector2 Strongest(bool asAxis)
    {
        var strongest = Vector2.Zero;
        foreach (var control in Controls)
        {
            var heard = control.HeardAs(asAxis);
            if (heard.LengthSquared() > strongest.LengthSquared())
                strongest = heard;
        }
        return strongest;
    }

    public bool IsIn(string group) => Groups.Split(';').Contains(group);

    bool IsAllowed(Control control) =>
        (Set?.OnlyGroup is not { } group || IsIn(group)) && (Set?.OnlyDevices?.Contains(control.Device) ?? true);
}
