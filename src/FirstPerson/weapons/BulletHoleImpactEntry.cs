namespace fennick;

/// <summary>The mark that a weapon leaves on one layer.</summary>
public sealed class BulletHoleImpactEntry
{
    public string layerName = "";
    public SceneObject? bulletHoleImpact;

    /// <summary>-1 until the name has been looked up.</summary>
    public int cachedLayerIndex = -1;
}
