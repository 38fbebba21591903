/*
 * Pick joins the stem and one random digit into an asset path and loads that clip. The result can
 * be null, which callers have to allow for.
 */
namespace Game.Enemies;

/// <summary>The takes of one sound: a path, and the digits that may end it.</summary>
sealed record Takes(string Stem, params int[] Digits)
{
    public static readonly Takes Spit = new("Audio/ZV_Spitter_Vox_Idle_0", 1, 2, 3);
    public static readonly Takes Shriek = new("Audio/ZV_Biter_Attack_Vox_0", 1, 2, 3);
    public static readonly Takes Pain = new("Audio/ZV_Spitter_Vox_Takes_Damage_0", 2, 3, 6);
    /// <summary>
    /// Must stay below Pain: static fields are set in the order they are written, and the copy is
    /// made from it. The path can only end in 02.
    /// </summary>
    public static readonly Takes UnderShriek = Pain with { Digits = [2] };
    public static readonly Takes SpitterDeath = new("Audio/ZV_Spitter_Vox_Death_0", 2, 3);
    public static readonly Takes ScreamerDeath = SpitterDeath with { Digits = [2] };
    public static readonly Takes Clank = new("Sound/Zombies/Metal_Hit_", 1, 2, 3);
    public static readonly Takes Splash = new("Audio/ZV_Blast_Bounce_0", 1, 4, 8);
    public static readonly Takes Blast = new("Audio/ZV_Blast_Explosion_0", 1, 5, 6, 7);

    public SoundClip? Pick() => Assets.Load<SoundClip>(Stem + Rng.Shared.Pick(Digits));
}
