using System.Globalization;

namespace Engine;

/// <summary>The engine's life: starting, the order of a frame, and quitting. One runs in a process at a time.</summary>
public static class Runtime
{
    /// <summary>Raised once as the run ends, after components have heard and before they are destroyed.</summary>
    public static event Action? Quitting;

    static FolderClaim folderClaim = FolderClaim.Take(null);

    public static Host Host { get; private set; } = new();
    public static bool IsRunning { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The game is minimised, or in the background on a phone.</summary>
    public static bool IsSuspended { get; private set; }

    /// <summary>Starts a fresh engine, ending any that was running, and loads the first scene.</summary>
    /// <exception cref="DataFolderInUseException">Another game runs on the host's data folder; nothing in it was touched.</exception>
    public static void Start(Host host)
    {
        var next = FolderClaim.Take(host.DataFolder);
        Quit();
        folderClaim = next;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        (Host, IsRunning, QuitRequested, HasFocus, IsSuspended) = (host, true, false, true, false);
        ResetEngine();

        host.RegisterContent?.Invoke();
        RunHooks(host.ResetHooks);
        RunHooks(host.BeforeSplashHooks);
        RunHooks(host.BeforeFirstSceneHooks);
        if ((host.FirstScene ?? Scene.Recipes.FirstOrDefault()?.Name) is { } firstScene)
            Scene.Load(firstScene);
        Scene.AdvanceLoad();
        RunHooks(host.AfterFirstSceneHooks);
    }

    /// <summary>Plays one frame that took so many real seconds. The host then draws it.</summary>
    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Scene.AdvanceLoad();

        // Device events.
        Devices.Update();
        UiInput.Update();

        // New components start, then physics catches up.
        Lifecycle.RunFirstFrames();
        while (Clock.NextPhysicsStep())
        {
            Simulation.BeginStep();
            Lifecycle.PhysicsSteps.Run();
            Simulation.Step(Clock.PhysicsStep);
        }
        Simulation.Interpolate(Clock.StepFraction);

        // The game thinks.
        Lifecycle.Frames.Run();
        DelayedCalls.Fire();
        Routines.Resume();

        // Agents walk.
        Crowd.Walk();

        // Animation poses the bones, which late calls may then bend.
        Animator.UpdateAll();

        // Late calls and destruction.
        Lifecycle.LateFrames.Run();
        Destruction.Flush();

        // Particles move.
        Emitter.SimulateAll();

        // The interface is laid out.
        Ui.Layout();

        // What is seen.
        Visibility.Update();

        // What is heard.
        Sound.Update();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run: tells the game, destroys every object, flushes the preferences and lets the data folder go.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Scene.NotifyAll(Callback.OnQuit);
        RunHooks(Quitting?.GetInvocationList().Cast<Action>() ?? []);
        Quitting = null;
        Scene.DestroyEverything();
        Preferences.Flush();
        Log.Info("[Runtime] The run ended in order.");
        Log.Close();
        folderClaim.Dispose();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Devices.ReleaseAll();
        Scene.NotifyAll(Callback.OnFocusChanged);
    }

    public static void SetSuspended(bool suspended)
    {
        if (IsSuspended == suspended)
            return;
        IsSuspended = suspended;
        Scene.NotifyAll(Callback.OnSuspendChanged);
    }

    static void ResetEngine()
    {
        Clock.Reset();
        Log.Open(folderClaim.MayWrite);
        if (folderClaim.Remark is { } remark)
            Log.Warning(remark);
        Preferences.Open();
        Rng.Shared = new Rng(Host.Seed);
        Assets.Reset();
        Scene.Reset();
        SceneIndex.Reset();
        Lifecycle.Reset();
        Destruction.Reset();
        Routines.Reset();
        DelayedCalls.Reset();
        Physics.Reset();
        Screen.Reset();
        Quality.Reset();
        Crowd.Reset();
        Visibility.Reset();
        Emitter.ResetAll();
        Ui.Reset();
        Sound.Reset();
        InputAction.DisableAll();
        Rebinding.Reset();
        Devices.Reset();
    }

    static void RunHooks(IEnumerable<Action> hooks)
    {
        foreach (var hook in hooks)
            Log.Guard(hook, hook.Method.DeclaringType);
    }
}
