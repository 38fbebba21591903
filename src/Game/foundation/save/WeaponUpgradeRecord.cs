namespace Game.Save;

/// <summary>The upgrade levels that all tiers of a weapon class share.</summary>
public sealed class WeaponUpgradeRecord
{
    public string weaponClass = "";
    public int damage;
    public int fireRate;
    public int reload;
    public int magazine;
}
