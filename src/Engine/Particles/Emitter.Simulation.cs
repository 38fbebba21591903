namespace Engine;

public sealed partial class Emitter
{
    const float WorldGravity = 9.81f;
    const float PrewarmStep = 0.1f;

    /// <summary>Apart from the game's own, so that an effect more or less never changes how a fight goes.</summary>
    static Rng rng = new(0);

    Particle[] particles = [];
    int count;
    float roundTime;
    float owed;
    bool beginning;
    bool ranOut;
    Vector3 lastPosition;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>The box around the particles' centres, in the space that they are kept in.</summary>
    internal Bounds Reach { get; private set; } = Bounds.Empty;

    /// <summary>Emits at once, whether or not it is playing.</summary>
    public void Emit(int amount)
    {
        for (int i = 0; i < amount; i++)
            EmitOne(Transform.Position, age: 0f);
    }

    internal static void ResetAll() => rng = new(Runtime.Host.Seed);

    internal static void SimulateAll()
    {
        foreach (var emitter in Scene.Live<Emitter>())
            emitter.Simulate(Clock.Delta);
    }

    // The round's burst waits for the end of the frame, by when the caller has placed and tuned the effect.
    void Begin()
    {
        if (!(IsEmitting && Loop))
            (IsEmitting, beginning, roundTime, owed) = (true, true, 0f, 0f);
    }

    void Simulate(float delta)
    {
        if (count > 0)
            Move(delta);
        if (!IsEmitting)
            return;
        if (beginning)
            StartFirstRound();
        Stream(delta);
    }

    void StartFirstRound()
    {
        beginning = false;
        lastPosition = Transform.Position;
        Emit(Burst);
        for (float time = 0f; Prewarm && Loop && time < Duration; time += PrewarmStep)
            Simulate(PrewarmStep);
    }

    /// <summary>Emits this frame's share, each particle where and when it fell due, so that fast trails stay even.</summary>
    void Stream(float delta)
    {
        var position = Transform.Position;
        owed += Rate * delta;
        while (owed >= 1f)
        {
            owed--;
            float age = MathF.Min(owed / Rate, delta);
            EmitOne(Vector3.Lerp(position, lastPosition, age / delta), age);
        }
        lastPosition = position;

        roundTime += delta;
        if (roundTime < Duration)
            return;
        (roundTime, IsEmitting, ranOut) = (0f, Loop, !Loop);
        if (Loop)
            Emit(Burst);
    }

    void EmitOne(Vector3 origin, float age)
    {
        if (count >= MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, count * 4)));

        var (position, direction) = Shape.Draw(rng);
        var velocity = direction * Speed.At(rng.Value());
        var drift = ToOwnSpace(Vector3.Lerp(Drift.Min, Drift.Max, new Vector3(rng.Value(), rng.Value(), rng.Value())));
        float size = Size.At(rng.Value());
        if (InWorld)
        {
            var (rotation, scale) = (Transform.Rotation, Transform.Scale);
            position = origin + rotation * (position * scale);
            velocity = rotation * (velocity * scale);
            size *= MathF.Abs(scale.X);
        }
        position += (velocity + drift) * age;

        Reach = (count == 0 ? Bounds.Empty : Reach).Including(position);
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Drift = drift,
            Color = Color.At(rng.Value()),
            Size = size,
            Roll = Roll.At(rng.Value()),
            Spin = Spin.At(rng.Value()),
            Age = age,
            Lifetime = MathF.Max(Lifetime.At(rng.Value()), 1e-3f),
            FirstTile = rng.Range(0, Sheet.Columns * Sheet.Rows),
        };
    }

    void Move(float delta)
    {
        var push = ToOwnSpace(Force + Vector3.Down * (WorldGravity * Gravity)) * delta;
        float damping = SpeedDamping > 0f ? 1f - MathF.Pow(1f - Maths.Clamp01(SpeedDamping), delta * 30f) : 0f;
        var reach = Bounds.Empty;
        int living = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity += push;
            if (damping > 0f)
                particle.Velocity = Vector3.Lerp(particle.Velocity, particle.Velocity.Limited(SpeedLimit), damping);
            var eddy = Turbulence.Strength > 0f ? Turbulence.At(particle.Position, Clock.Time) : Vector3.Zero;
            particle.Position += (particle.Velocity + particle.Drift + eddy) * delta;
            particle.Roll += particle.Spin * delta;
            reach = reach.Including(particle.Position);

            // Survivors close up in order, so that blended particles never swap places on screen.
            particles[living++] = particle;
        }
        (count, Reach) = (living, reach);
    }

    Vector3 ToOwnSpace(Vector3 world) => InWorld ? world : Transform.DirectionToLocal(world);
}
