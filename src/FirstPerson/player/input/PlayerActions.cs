using System.Collections;

namespace fennick;

/// <summary>
/// Every input that the first-person layer understands, as PlayerActions.json defines it. There is no look action:
/// the mouse and the right stick are read directly.
/// </summary>
public sealed partial class PlayerActions : IEnumerable<InputAction>, IDisposable
{
    public PlayerActions()
    {
        using var definition = new StreamReader(
            typeof(PlayerActions).Assembly.GetManifestResourceStream("PlayerActions.json")!
        );
        asset = new ActionSet(definition.ReadToEnd());
        GameControls = new(asset["GameControls"]);
        UI = new(asset["UI"]);
    }

    public ActionSet asset { get; }
    public GameControlsActions GameControls { get; }
    public UIActions UI { get; }

    public ControlScheme GamepadScheme => field ??= controlSchemes.First(scheme => scheme.Name == "Gamepad");
    public ControlScheme KeyboardScheme => field ??= controlSchemes.First(scheme => scheme.Name == "Keyboard");
    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;
    public IEnumerable<Binding> bindings => asset.Actions.SelectMany(action => action.Bindings);

    /// <summary>The one binding group that counts, or null for all.</summary>
    public string? bindingMask
    {
        get => asset.OnlyGroup;
        set => asset.OnlyGroup = value;
    }

    /// <summary>The devices that count, or null for all.</summary>
    public IReadOnlyList<Device>? devices
    {
        get => asset.OnlyDevices;
        set => asset.OnlyDevices = value;
    }

    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.Find(actionNameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{actionNameOrId}\".") : null);

    /// <summary>The index of the first binding that matches within its action, or -1.</summary>
    public int FindBinding(Func<Binding, bool> bindingMask, out InputAction? action)
    {
        action = asset.Actions.FirstOrDefault(candidate => candidate.Bindings.Any(bindingMask));
        return action?.Bindings.Index().First(entry => bindingMask(entry.Item)).Index ?? -1;
    }

    public bool Contains(InputAction action) => action.Map.Set == asset;

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => Disable();
}
