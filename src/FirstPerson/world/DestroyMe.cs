namespace fennick;

/// <summary>Destroys its object after a time.</summary>
public sealed class DestroyMe : Component
{
    public float timeToDestroy;

    public void DestroyMeObj() => Owner.Destroy();

    protected override void OnFirstFrame() => After(timeToDestroy, DestroyMeObj);
}
