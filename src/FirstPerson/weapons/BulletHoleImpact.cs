namespace fennick;

/// <summary>The marks that a weapon leaves, by the layer that it hits.</summary>
public sealed class BulletHoleImpact
{
    public SceneObject? defaultImpact;
    public List<BulletHoleImpactEntry> bulletHoleImpact = [];
}
