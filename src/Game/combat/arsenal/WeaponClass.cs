namespace Game.Weapons;

static class WeaponClass
{
    /// <summary>What each is called on a tab, and what begins its weapons' ids, in the order of the tabs.</summary>
    public static readonly (string Display, string Id)[] All =
    [
        ("PISTOL", "Pistol"),
        ("SMG", "SMG"),
        ("RIFLE", "Rifle"),
        ("SHOTGUN", "Shotgun"),
        ("REVOLVER", "Revolver"),
        ("LAUNCHER", "RocketLauncher"),
        ("MELEE", "Katana"),
    ];
}
