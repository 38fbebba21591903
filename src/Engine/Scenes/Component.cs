namespace Engine;

/// <summary>Behaviour on a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract class Component : Entity
{
    [Authored]
    bool enabled = true;

    /// <summary>The component's own switch. A disabled component still wakes, and its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (IsAwake)
                Lifecycle.Switch(this);
        }
    }

    /// <summary>Enabled on an active object: true from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Lower runs earlier in every phase; equals run in the order in which they started.</summary>
    protected virtual int ExecutionOrder => 0;

    internal int Order => ExecutionOrder;
    internal bool IsAwake { get; set; }
    internal bool HasStarted { get; set; }

    /// <summary>Counts the times that its routines were all stopped; a routine from an earlier count is dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine's first step now and the rest on later frames, until the object is switched off.
    /// Gives null when the routine has already ended, or the object is not active.
    /// </summary>
    public Routine? Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls an action once after so much game time, unless the component is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCalls.Start(this, action, seconds, null);

    /// <summary>Calls an action after a first delay and then at an interval, in game time.</summary>
    public DelayedCall Every(float firstDelay, float interval, Action action) =>
        DelayedCalls.Start(this, action, firstDelay, interval);

    /// <summary>Cancels this component's delayed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    /// <summary>Takes this one component off its object at the end of the frame.</summary>
    public void DestroyComponent() => Destruction.Schedule(this, 0f);

    public void DestroyComponentNow() => Destruction.Perform(this);

    /// <summary>Once, when its object is first active. A whole tree wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which it is live, before any step of that frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that woke; see <see cref="OnDiscarded"/>.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>In place of <see cref="OnDestroyed"/> when its object was never active.</summary>
    protected virtual void OnDiscarded() { }

    /// <summary>Its object or an ancestor has a new parent.</summary>
    protected virtual void OnReparented() { }

    /// <summary>Its object gained, lost or reordered a child.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The window gained or lost the focus: read <see cref="Runtime.HasFocus"/>.</summary>
    protected virtual void OnFocusChanged() { }

    /// <summary>The game was put away or brought back: read <see cref="Runtime.IsSuspended"/>.</summary>
    protected virtual void OnSuspendChanged() { }

    protected virtual void OnQuit() { }

    /// <summary>One fault, one component: an exception is logged and the frame goes on.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                // csharpier-ignore-start
                case Callback.OnWake:
                    OnWake();
                    break;
                case Callback.OnEnabled:
                    OnEnabled();
                    break;
                case Callback.OnFirstFrame:
                    OnFirstFrame();
                    break;
                case Callback.OnPhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.OnFrame:
                    OnFrame();
                    break;
                case Callback.OnLateFrame:
                    OnLateFrame();
                    break;
                case Callback.OnDisabled:
                    OnDisabled();
                    break;
                case Callback.OnDestroyed:
                    OnDestroyed();
                    break;
                case Callback.OnDiscarded:
                    OnDiscarded();
                    break;
                case Callback.OnReparented:
                    OnReparented();
                    break;
                case Callback.OnChildrenChanged:
                    OnChildrenChanged();
                    break;
                case Callback.OnFocusChanged:
                    OnFocusChanged();
                    break;
                case Callback.OnSuspendChanged:
                    OnSuspendChanged();
                    break;
                case Callback.OnQuit:
                    OnQuit();
                    break;
                // csharpier-ignore-end
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }
}
