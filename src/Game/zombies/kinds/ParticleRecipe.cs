using Game.Levels;

namespace Game.Enemies;

/// <summary>One of the zombies' particle effects: a stream if it has a <see cref="Rate"/>, a puff if it has a <see cref="Count"/>.</summary>
sealed record ParticleRecipe(string Name, string Material, int MaxParticles, Color Color, Spread Lifetime, Spread Size)
{
    public float Rate { get; init; }
    public int Count { get; init; }
    public Vector3 Offset { get; init; }
    public EmitterShape Shape { get; init; }
    public Spread Speed { get; init; }
    public float Gravity { get; init; }
    public (Vector3 Min, Vector3 Max) Drift { get; init; }
    public (float Limit, float Damping) Drag { get; init; } = (float.PositiveInfinity, 0f);
    public Gradient? Fade { get; init; }
    public Curve? Growth { get; init; }

    /// <summary>Starts it on a new child of <paramref name="parent"/>, which it follows and goes with.</summary>
    public Emitter PlayOn(Entity parent) => Play(parent, Offset);

    /// <summary>Starts it at a point of the world, and clears it away a second later.</summary>
    public void PlayAt(Vector3 point) => Play(null, point).Owner.Destroy(delay: 1f);

    Emitter Play(Entity? parent, Vector3 position)
    {
        var emitter = FxKit.System(parent, Name, Material, MaxParticles, position);
        (emitter.Color, emitter.Lifetime, emitter.Size) = (Color, Lifetime, Size);
        (emitter.Shape, emitter.Speed, emitter.Gravity, emitter.Drift) = (Shape, Speed, Gravity, Drift);
        (emitter.SpeedLimit, emitter.SpeedDamping) = Drag;
        (emitter.ColorOverLife, emitter.SizeOverLife) = (Fade, Growth);
        emitter.Rate = Rate;

        // The smoke picture holds four puffs; drawn whole, their gaps show as a grid.
        if (Material == ZombieEffects.Smoke)
            FxKit.Sheet(emitter, 2, 2, animate: false);
        emitter.Play();
        emitter.Emit(Count);
        return emitter;
    }
}
