namespace fennick;

/// <summary>While it is enabled, the reload key starts the scene again. When that should be is the scene's business.</summary>
public sealed class DeathRestart : Component
{
    public PlayerDependencies playerDependencies = null!;

    protected override void OnFrame()
    {
        if (playerDependencies.InputManager.Reloading)
            Scene.Load(Scene.CurrentIndex);
    }
}
