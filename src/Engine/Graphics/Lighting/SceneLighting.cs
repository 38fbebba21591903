namespace Engine;

/// <summary>Carries a scene's <see cref="Lighting"/> while the scene is assembled, and puts it in force as it wakes.</summary>
public sealed class SceneLighting : Component
{
    public Lighting Lighting = new();

    protected override int ExecutionOrder => int.MinValue;

    protected override void OnWake() => Lighting.Current = Lighting;
}
