namespace Content.Weapons;

/// <summary>One step up within every class, as factors on the class's values.</summary>
/// <param name="Suffix">Follows the class in a weapon's id.</param>
/// <param name="Interval">The time between shots or swings.</param>
/// <param name="Wildness">Spread and recoil.</param>
sealed record WeaponTier(string Suffix, float Damage, float Interval, float Magazine, float Range, float Wildness);
