namespace Game.Core;

/// <summary>For the services that live to the end of the run, each on an object of its own.</summary>
static class KeptService
{
    /// <summary>Starts a service on an object named "[Type]", unless it is running.</summary>
    public static T Start<T>()
        where T : Component, new()
    {
        if (Scene.Find<T>(includeInactive: true) is { } running)
            return running;
        var host = new SceneObject($"[{typeof(T).Name}]");
        host.KeepAcrossScenes();
        return host.Add<T>();
    }

    /// <summary>Counts a timer down on the unscaled clock. True, and wound up again, when it has run out.</summary>
    public static bool IsDue(ref float timer, float interval)
    {
        timer -= GameClock.UnscaledDeltaTime;
        if (timer > 0f)
            return false;
        timer = interval;
        return true;
    }
}
