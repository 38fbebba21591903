namespace fennick;

/// <summary>The one way in which anything is hurt.</summary>
public interface IDamageable
{
    void Damage(float damage, bool isHeadshot);
}
