namespace Engine.Tests;

/// <summary>Writes down every callback that it gets, as "name:callback".</summary>
class Probe : Component
{
    public static List<string> Calls { get; } = [];

    /// <summary>The calls since the last time, optionally only those that end in a certain way.</summary>
    public static string Take(string ending = "")
    {
        string taken = string.Join(" ", Calls.Where(call => call.EndsWith(ending)));
        Calls.Clear();
        return taken;
    }

    public static Probe On(string name, Entity? parent = null) => new SceneObject(name, parent).Add<Probe>();

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("off");

    protected override void OnDestroyed() => Note("gone");

    protected override void OnDiscarded() => Note("discarded");

    void Note(string callback) => Calls.Add($"{Owner.Name}:{callback}");
}
