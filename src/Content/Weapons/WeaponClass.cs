using fennick;

namespace Content.Weapons;

/// <summary>The values in which the classes of weapon differ, at the standard tier and before upgrades.</summary>
/// <param name="Damage">Of one ray, projectile or swing.</param>
/// <param name="Interval">Seconds from one shot or swing to the next.</param>
/// <param name="Reload">Seconds, at every tier: the sounds and the hands keep time with it.</param>
/// <param name="Weight">The share of the player's speed that is left.</param>
/// <param name="Shake">Trauma for each ray. An automatic must add less than the 0.39 a second that fades.</param>
/// <param name="Specialise">Gives a record whatever only this class has.</param>
sealed record WeaponClass(
    string Id,
    string Title,
    float Damage,
    float Interval,
    int Magazine,
    float Reload,
    int Range,
    float Weight,
    float Shake,
    Action<Weapon_SO, WeaponTier> Specialise
);
