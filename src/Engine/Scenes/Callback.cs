namespace Engine;

/// <summary>The callbacks of <see cref="Component"/>, by their method names.</summary>
enum Callback
{
    OnWake,
    OnEnabled,
    OnFirstFrame,
    OnPhysicsStep,
    OnFrame,
    OnLateFrame,
    OnDisabled,
    OnDestroyed,
    OnDiscarded,
    OnReparented,
    OnChildrenChanged,
    OnFocusChanged,
    OnSuspendChanged,
    OnQuit,
}
