namespace Workshop;

/// <summary>
/// Logs when F9 reaches an action, and when the frame that it went down in sees it held, which shows from outside that a
/// real key went the whole way, however briefly it was tapped.
/// </summary>
public sealed class KeyEcho : Component
{
    public const string Heard = "[KeyEcho] F9 reached its action.";
    public const string Held = "[KeyEcho] F9 was held in the frame that it went down in.";

    readonly InputAction echo = new() { Name = "Echo", Bindings = [new Binding { Path = "<Keyboard>/f9" }] };

    public int Count { get; private set; }

    protected override void OnWake() =>
        echo.Performed += () =>
        {
            Count++;
            Log.Info(Heard);
        };

    protected override void OnEnabled() => echo.Enable();

    protected override void OnFrame()
    {
        if (echo is { WasPressed: true, IsHeld: true })
            Log.Info(Held);
    }

    protected override void OnDisabled() => echo.Disable();
}
