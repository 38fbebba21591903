/*
 * Holds one fixed set of traits for each special kind, which Of looks up. ZombieVariant multiplies
 * size, pace, health and damage by these factors once, during its set-up, and lays the tint,
 * metallic and gloss values over the zombie's renderers. Title and Hint are texts and can be read
 * without any zombie.
 */
namespace Game.Enemies;

/// <summary>How a kind differs from an ordinary zombie. The numbers are factors on what the zombie already has.</summary>
sealed record KindTraits(string Title, string Hint, Color Tint, float Gloss)
{
    static readonly KindTraits Spitter = new(
        "SPITTER",
        "THROWS ACID FROM RANGE  -  KEEP MOVING",
        new(0.55f, 0.82f, 0.38f),
        Gloss: 0.35f
    )
    {
        Health = 0.9f,
        Aura = ZombieEffects.AcidDrip,
    };

    static readonly KindTraits Bloater = new(
        "BLOATER",
        "BURSTS INTO TOXIC GAS  -  SHOOT IT FROM A DISTANCE",
        new(0.8f, 0.84f, 0.46f),
        Gloss: 0.55f
    )
    {
        Size = new(1.32f, 1.06f, 1.32f),
        Speed = 0.62f,
        Health = 1.7f,
        Aura = ZombieEffects.BloaterGas,
    };

    /// <summary>
    /// Body hits also lose 60 per cent to ZombieVariant's refund, so against them 1.8 times the
    /// health lasts roughly 1.8 / 0.4 = 4.5 times as long. Headshots get no refund.
    /// </summary>
    static readonly KindTraits Armored = new(
        "ARMORED",
        "BULLETS BOUNCE OFF ITS PLATES  -  AIM FOR THE HEAD",
        new(0.42f, 0.44f, 0.5f),
        Gloss: 0.55f
    )
    {
        Speed = 0.85f,
        Health = 1.8f,
        Damage = 1.3f,
        Metallic = 0.75f,
    };

    static readonly KindTraits Screamer = new(
        "SCREAMER",
        "ITS SHRIEK ENRAGES THE HORDE  -  KILL IT FIRST",
        new(0.92f, 0.86f, 0.96f),
        Gloss: 0.3f
    )
    {
        Size = new(0.9f, 1.04f, 0.9f),
        Speed = 1.1f,
        Health = 0.75f,
    };

    /// <summary>
    /// A kind names only what sets it apart: a factor left out stays at 1 and changes nothing.
    /// </summary>
    public Vector3 Size { get; private init; } = Vector3.One;
    public float Speed { get; private init; } = 1f;
    public float Health { get; private init; } = 1f;
    public float Damage { get; private init; } = 1f;
    public float Metallic { get; private init; }
    public ParticleRecipe? Aura { get; private init; }

    /// <summary>
    /// The last arm takes every other value, so a new kind needs an arm of its own or it gets the
    /// screamer's traits.
    /// </summary>
    public static KindTraits Of(ZombieKind kind) =>
        kind switch
        {
            ZombieKind.Spitter => Spitter,
            ZombieKind.Bloater => Bloater,
            ZombieKind.Armored => Armored,
            _ => Screamer,
        };
}
