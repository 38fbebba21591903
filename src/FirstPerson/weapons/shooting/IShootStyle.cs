namespace fennick;

/// <summary>One of the ways in which a weapon shoots. A style is made for one draw of one weapon.</summary>
public interface IShootStyle
{
    /// <summary>One pull of the trigger, which the style ignores while it is not ready.</summary>
    void Shoot(float spread, float damageMultiplier, float shakeMultiplier);

    /// <summary>Before each ray or projectile, or once for each attack.</summary>
    event Action? onShoot;
}
