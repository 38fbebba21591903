namespace Game.Weapons;

/// <summary>Makes the objects that the combat services live on.</summary>
static class KeptService
{
    /// <summary>A component on an object of its own, which outlives every scene.</summary>
    public static T Create<T>(string name)
        where T : Component, new()
    {
        var host = new SceneObject(name);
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
