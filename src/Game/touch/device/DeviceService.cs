namespace Game.Mobile;

static class DeviceService
{
    /// <summary>Starts a service on an object named "[Type]" that lives to the end of the run, unless it is running.</summary>
    public static void Start<T>()
        where T : Component, new()
    {
        if (Scene.Find<T>(includeInactive: true) is not null)
            return;
        var host = new SceneObject($"[{typeof(T).Name}]");
        host.KeepAcrossScenes();
        host.Add<T>();
    }
}
