namespace fennick;

/// <summary>Slows the player by the weight of the weapon in hand.</summary>
public sealed class WeaponWeightSystem : WeaponSystem
{
    public WeaponWeightSystem(WeaponContext context)
        : base(context)
    {
        events.OnUnholster.Add((_, _) => GetWeaponWeightModifier());
        events.OnReleaseWeapon.Add(GetWeaponWeightModifier);
        events.OnUnselectingWeapon.Add(GetWeaponWeightModifier);
        GetWeaponWeightModifier();
    }

    /// <summary>The record decides whether anything is held: a dropped weapon lingers until the end of the frame.</summary>
    public void GetWeaponWeightModifier() =>
        context.Dependencies.PlayerMultipliers.WeightMultiplier.BaseValue = weapon is null
            ? 1f
            : id?.weightMultiplier ?? weapon.weightMultiplier;
}
