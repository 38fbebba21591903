namespace fennick;

/// <summary>A kind of ammunition, named by weapons and by the pickups that feed them.</summary>
public sealed class BulletTypeIdentifier_SO : Item_SO
{
    public enum BulletType
    {
        Custom,
        Universal,
    }

    public BulletType bulletType;
}
