namespace Workshop;

/// <summary>Logs when F9 reaches an action, which shows from outside that a real key went the whole way.</summary>
sealed class KeyEcho : Component
{
    public const string Heard = "[KeyEcho] F9 reached its action.";

    readonly InputAction echo = new() { Name = "Echo", Bindings = [new Binding { Path = "<Keyboard>/f9" }] };

    public int Count { get; private set; }

    protected override void OnWake() =>
        echo.Performed += () =>
        {
            Count++;
            Log.Info(Heard);
        };

    protected override void OnEnabled() => echo.Enable();

    protected override void OnDisabled() => echo.Disable();
}
