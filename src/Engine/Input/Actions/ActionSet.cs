/*
 * Builds input actions from JSON text, then lets callers find them, switch them on or off and
 * narrow what they listen to. The constructor reads everything once, from maps down to bindings,
 * and links each binding back to the set. Through that link bindings consult OnlyGroup and
 * OnlyDevices when they resolve their controls.
 */
using System.Text.Json;

namespace Engine;

/// <summary>A game's action maps and control schemes, read from JSON. docs/input.md shows the format.</summary>
public sealed class ActionSet : Asset
{
    public ActionSet(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Name = Text(root, "name");
        // The collection expressions run the lazy reads at once, as they must: the document is
        // disposed when the constructor ends.
        Maps = [.. Items(root, "maps").Select(ReadMap)];
        Schemes = [.. Items(root, "schemes").Select(ReadScheme)];
        // Without this link a binding would ignore OnlyGroup and OnlyDevices.
        foreach (var binding in Actions.SelectMany(action => action.Bindings))
            binding.Set = this;
    }

    public IReadOnlyList<ActionMap> Maps { get; }
    public IReadOnlyList<ControlScheme> Schemes { get; }
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>When set, only the bindings of this group count.</summary>
    public string? OnlyGroup
    {
        get;
        // Raising the revision makes each binding look up its controls again when next read,
        // instead of keeping its cached ones.
        set => (field, Devices.Revision) = (value, Devices.Revision + 1);
    }

    /// <summary>When set, only these devices count.</summary>
    public IReadOnlyList<Device>? OnlyDevices
    {
        get;
        set => (field, Devices.Revision) = (value, Devices.Revision + 1);
    }

    /// <exception cref="KeyNotFoundException">There is no such map.</exception>
    public ActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"There is no map \"{name}\".");

    /// <summary>
    /// The first match in map order wins, and no match gives null. Ids are made anew on each load,
    /// so a stored one will not match later.
    /// </summary>
    public InputAction? Find(string nameOrId) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id.ToString() == nameOrId);

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    ActionMap ReadMap(JsonElement map) => new(this, Text(map, "name"), [.. Items(map, "actions").Select(ReadAction)]);

    /// <summary>
    /// A missing type reads as empty text, which Enum.Parse rejects with an exception; the other
    /// keys may be left out.
    /// </summary>
    static InputAction ReadAction(JsonElement action) =>
        new()
        {
            Name = Text(action, "name"),
            Kind = Enum.Parse<ActionKind>(Text(action, "type")),
            ExpectedControl = Text(action, "expects"),
            ChecksInitialState = Flag(action, "initialState"),
            HasDeadZone = Flag(action, "deadZone"),
            Bindings = [.. Items(action, "bindings").Select(ReadBinding)],
        };

    /// <summary>
    /// Order in the JSON matters: Composite.Read takes the parts directly after a head and stops at
    /// the first binding that is not a part.
    /// </summary>
    static Binding ReadBinding(JsonElement binding) =>
        new()
        {
            Name = Text(binding, "composite") + Text(binding, "part"),
            IsComposite = binding.TryGetProperty("composite", out _),
            IsPart = binding.TryGetProperty("part", out _),
            Path = Text(binding, "path"),
            Groups = Text(binding, "groups"),
        };

    static ControlScheme ReadScheme(JsonElement scheme) =>
        new(Text(scheme, "name"), Text(scheme, "group"), [.. Items(scheme, "devices").Select(item => item.ToString())]);

    static string Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) ? value.ToString() : "";

    static bool Flag(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.GetBoolean();

    static IEnumerable<JsonElement> Items(JsonElement element, string name) =>
        element.TryGetProperty(name, out var list) ? list.EnumerateArray() : [];
}
