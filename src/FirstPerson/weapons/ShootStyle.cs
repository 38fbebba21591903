namespace fennick;

/// <summary>How a shot is made.</summary>
public enum ShootStyle
{
    Hitscan,
    Projectile,
    Melee,
    Custom,
}
