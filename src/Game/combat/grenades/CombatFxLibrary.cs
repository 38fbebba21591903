namespace Game.Weapons;

/// <summary>What a grenade looks like.</summary>
public sealed class CombatFxLibrary : DataAsset
{
    public const string Path = "FX/CombatFxLibrary";

    /// <summary>Plays by itself, is over within six seconds, and does no harm.</summary>
    public SceneObject? grenadeExplosion;

    /// <summary>About 0.6 in radius; a thrown one is scaled down from that.</summary>
    public Mesh? grenadeMesh;

    public Material? grenadeMaterial;

    public static CombatFxLibrary? Instance => Assets.Load<CombatFxLibrary>(Path);
}
