/*
 * Keeps the effects as shared, read-only recipes; ParticleRecipe's PlayOn and PlayAt make a new
 * emitter from one each time. Aura fills in what the streams around a zombie's body have in
 * common, and Burst does the same for sudden puffs. The rest are written out in full.
 */
using Game.Levels;

namespace Game.Enemies;

/// <summary>Every particle effect of the special kinds.</summary>
static class ZombieEffects
{
    const string Ember = "FX_Ember";
    /// <summary>
    /// ParticleRecipe compares its material with this name to decide whether to cut the picture
    /// into four, so smoke recipes must use it.
    /// </summary>
    public const string Smoke = "FX_Smoke";

    public static readonly ParticleRecipe AcidDrip = Aura(
        "AcidDrip",
        Ember,
        new(0.55f, 1f, 0.2f, 0.9f),
        offset: new(0f, 1.5f, 0.12f),
        rate: 8f,
        size: new(0.02f, 0.05f),
        rise: -0.6f
    );

    public static readonly ParticleRecipe BloaterGas = Aura(
        "Gas",
        Smoke,
        new(0.62f, 0.85f, 0.25f, 0.2f),
        offset: new(0f, 1.1f, 0f),
        rate: 6f,
        size: new(0.35f, 0.8f),
        rise: 0.25f
    );

    public static readonly ParticleRecipe Blast = Burst(
        "Blast",
        Smoke,
        40,
        new(0.55f, 0.85f, 0.2f, 0.45f),
        speed: new(2f, 5f),
        size: new(0.9f, 2.2f),
        life: new(1.4f, 2.6f),
        gravity: -0.05f
    );

    public static readonly ParticleRecipe Spray = Burst(
        "Spray",
        Ember,
        60,
        new(0.6f, 1f, 0.2f),
        speed: new(4f, 9f),
        size: new(0.03f, 0.08f),
        life: new(0.5f, 1.1f),
        gravity: 1f
    );

    /// <summary>
    /// Both a puff and a stream: 30 particles at once, then 7 a second until BloaterBurst sets the
    /// rate to zero after about 2 seconds. That makes some 44, within the limit of 2 * 30 = 60.
    /// </summary>
    public static readonly ParticleRecipe GasCloud = Burst(
        "Gas",
        Smoke,
        30,
        new(0.5f, 0.8f, 0.2f, 0.2f),
        speed: new(0.2f, 0.6f),
        size: new(1.2f, 2.4f),
        life: new(2.4f, 4f),
        gravity: -0.02f
    ) with
    {
        Rate = 7f,
    };

    /// <summary>
    /// The growth curve runs from 0.05 * 18 = 0.9 to 18. The lifetime has to stay under the one
    /// second after which PlayAt clears the emitter away.
    /// </summary>
    public static readonly ParticleRecipe Shockwave = new(
        "ScreamWave",
        "FX_FireGlow",
        2,
        new(1f, 0.35f, 0.3f, 0.55f),
        Lifetime: 0.7f,
        Size: 0.5f
    )
    {
        Count = 1,
        Growth = Curve.Eased((0f, 0.05f * 18f), (1f, 18f)),
        Fade = FxKit.Fade(0.02f, 0.9f, 1f),
    };

    public static readonly ParticleRecipe ArmorSparks = new(
        "ArmorSparks",
        Ember,
        24,
        new(1f, 0.8f, 0.4f),
        FxKit.Range(0.2f, 0.45f),
        FxKit.Range(0.02f, 0.05f)
    )
    {
        Count = 14,
        Shape = EmitterShape.Sphere(0.2f),
        Speed = new(2f, 5f),
        Gravity = 1.2f,
    };

    /// <summary>
    /// At 70 a second and at most half a second each, about 35 are alive at a time, well within the
    /// limit of 60.
    /// </summary>
    public static readonly ParticleRecipe GlobTrail = new(
        "Trail",
        Ember,
        60,
        new(0.5f, 1f, 0.2f, 0.9f),
        FxKit.Range(0.25f, 0.5f),
        FxKit.Range(0.05f, 0.11f)
    )
    {
        Rate = 70f,
        Gravity = 0.6f,
    };

    /// <summary>
    /// Sized to fit AcidPuddle: 1.68 is 1.4 times its radius of 1.2, so the corners lie about 1.19
    /// from the centre, just inside the burning circle. Change the two together.
    /// </summary>
    public static readonly ParticleRecipe Fumes = new(
        "Fumes",
        Smoke,
        20,
        new(0.55f, 0.9f, 0.2f, 0.22f),
        FxKit.Range(0.8f, 1.4f),
        FxKit.Range(0.3f, 0.6f)
    )
    {
        Rate = 10f,
        Shape = EmitterShape.Box(new(1.68f, 0.05f, 1.68f)),
        Drift = (new(-0.05f, 0.3f, -0.05f), new(0.05f, 0.6f, 0.05f)),
        Fade = FxKit.Fade(0.2f, 0.5f, 1f),
    };

    /// <summary>
    /// An endless stream; it stops when ZombieRage destroys the emitter's owner at the end of the
    /// rage.
    /// </summary>
    public static readonly ParticleRecipe RageHaze = new(
        "RageHaze",
        "FX_Mote",
        30,
        new(1f, 0.2f, 0.15f, 0.8f),
        FxKit.Range(0.5f, 0.9f),
        FxKit.Range(0.04f, 0.09f)
    )
    {
        Rate = 14f,
        Offset = new(0f, 1.4f, 0f),
        Shape = EmitterShape.Box(new(0.4f, 0.5f, 0.4f)),
        Drift = (new(-0.05f, 0.2f, -0.05f), new(0.05f, 0.4f, 0.05f)),
    };

    /// <summary>
    /// The drift strays by 0.05 on each axis around the rise. A negative rise sinks: AcidDrip's
    /// -0.6 gives -0.65 to -0.55 upwards, and -0.05 to 0.05 sideways.
    /// </summary>
    static ParticleRecipe Aura(
        string name,
        string material,
        Color colour,
        Vector3 offset,
        float rate,
        Spread size,
        float rise
    ) =>
        new(name, material, 60, colour, FxKit.Range(0.8f, 1.8f), size)
        {
            Rate = rate,
            Offset = offset,
            Shape = EmitterShape.Box(new(0.35f, 0.35f, 0.3f)),
            Drift = (Vector3.Up * rise - new Vector3(0.05f), Vector3.Up * rise + new Vector3(0.05f)),
            Fade = FxKit.Fade(0.15f, 0.5f, 1f),
        };

    /// <summary>
    /// The limit is twice the count, which leaves room for a rate added on top, as GasCloud does.
    /// Negative gravity lets smoke float up, while Spray's falls.
    /// </summary>
    static ParticleRecipe Burst(
        string name,
        string material,
        int count,
        Color colour,
        Spread speed,
        Spread size,
        Spread life,
        float gravity
    ) =>
        new(name, material, 2 * count, colour, life, size)
        {
            Count = count,
            Shape = EmitterShape.Sphere(0.4f),
            Speed = speed,
            Gravity = gravity,
            Drag = (0.4f, 0.15f),
            Fade = FxKit.Fade(0.05f, 0.6f, 1f),
        };
}
