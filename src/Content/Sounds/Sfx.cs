/*
 * Turns short names into clips in two ways. Single clips are requested from Assets by exact path,
 * the kind of path under which SoundLibrary.Register enters each recipe. Numbered takes are found
 * by searching the recipe list for a prefix, so adding a take to the recipes needs no change here.
 */
namespace Content.Sounds;

/// <summary>The clips that other content wires into templates and records. Game code loads its own by path.</summary>
public static class Sfx
{
    /// <summary>The layers that have footsteps and bullet impacts of their own.</summary>
    public static IReadOnlyList<string> Surfaces { get; } = ["Ground", "Grass", "Mud", "Wood", "Metal"];

    /// <summary>
    /// The lookup runs on each read, not when the class initialises, so Surfaces can be read
    /// without requesting a clip.
    /// </summary>
    public static SoundClip Jump => Clip("Player/Jump");
    public static SoundClip Land => Clip("Player/Land");
    public static SoundClip Crouch => Clip("Player/Crouch");
    public static SoundClip Stand => Clip("Player/Stand");
    public static SoundClip Slide => Clip("Player/Slide");
    public static SoundClip Dash => Clip("Player/Dash");

    public static SoundClip MeleeSwing => Clip("Weapons/Melee_Swing");
    public static SoundClip Switch => Clip("Weapons/Switch");
    public static SoundClip Explosion => Clip("Weapons/Explosion");
    public static SoundClip FlashlightOn => Clip("Weapons/Flashlight_On");
    public static SoundClip FlashlightOff => Clip("Weapons/Flashlight_Off");

    public static SoundClip Click => Clip("UI/UI_Click");
    public static SoundClip Hover => Clip("UI/UI_Hover");
    public static SoundClip Hitmarker => Clip("UI/Hitmarker");
    public static SoundClip Prompt => Clip("UI/Prompt");

    public static SoundClip HealthPickup => Clip("Props/Pickup_Health");
    public static SoundClip WeaponPickup => Clip("Props/Pickup_Weapon");
    public static SoundClip ExperiencePickup => Clip("Props/Pickup_Experience");

    /// <summary>Made an octave low, since coins play it at pitch 2.</summary>
    public static SoundClip CoinPickup => Clip("Props/Pickup_Coin");

    public static SoundClip DoorOpen => Clip("Props/Door_Open");
    public static SoundClip DoorClose => Clip("Props/Door_Close");
    public static SoundClip DoorLocked => Clip("Props/Door_Locked");
    public static SoundClip CrateBreak => Clip("Props/Crate_Break");
    public static SoundClip LootboxOpen => Clip("Props/Lootbox_Open");
    public static SoundClip TurretShot => Clip("Props/Turret_Shot");
    public static SoundClip JumpPad => Clip("Props/Jump_Pad");

    /// <param name="weaponClass">"Pistol", "SMG", "Rifle", "Shotgun", "Revolver", "RocketLauncher" or "Katana".</param>
    public static WeaponSoundSet Weapon(string weaponClass)
    {
        string stem = $"Weapons/{weaponClass}_";
        // "Pistol" gives the prefix "Weapons/Pistol_Shot_" and the clip "Weapons/Pistol_Draw"; the
        // holster clip is the same for every class.
        var set = new WeaponSoundSet(Takes(stem + "Shot_"), Clip(stem + "Draw"), Clip("Weapons/Holster"));
        // Returning here means no reload or dry-fire path is requested for a blade, and those
        // members keep the set's own defaults.
        if (weaponClass == BladeSounds.Class)
            return set;
        return set with
        {
            Reload = Clip(stem + "Reload"),
            EmptyReload = Clip(stem + "EmptyReload"),
            DryFire = Clip(stem + "DryFire"),
        };
    }

    /// <param name="surface">One of <see cref="Surfaces"/>.</param>
    public static SoundClip[] Steps(string surface) => Takes($"Steps/{surface}_");

    /// <summary>A bullet striking one of <see cref="Surfaces"/>.</summary>
    public static SoundClip[] Hits(string surface) => Takes($"Impacts/{surface}_");

    /// <summary>
    /// The name must match the rest of a recipe's path exactly, folder included.
    /// </summary>
    static SoundClip Clip(string name) => Assets.Require<SoundClip>("Sound/" + name);

    /// <summary>
    /// Keeps recipe order and yields an empty array when nothing matches, as with a misspelt
    /// surface. Stems end in an underscore so that a name which merely begins another does not
    /// collect its takes too.
    /// </summary>
    static SoundClip[] Takes(string stem) =>
        [
            .. SoundLibrary
                .Recipes.Where(recipe => recipe.Path.StartsWith("Sound/" + stem, StringComparison.Ordinal))
                .Select(SoundLibrary.ClipOf),
        ];
}
