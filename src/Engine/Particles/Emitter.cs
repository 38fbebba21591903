namespace Engine;

/// <summary>
/// A particle effect, simulated in game time. A <see cref="ParticleRenderer"/> on the same object draws it.
/// Rates are per second, lengths metres, and the object's scale applies to shape, speed and size alike.
/// </summary>
public sealed partial class Emitter : Component
{
    /// <summary>Plays whenever it is enabled. Switching it off always clears it.</summary>
    public bool PlayWhenEnabled = true;

    public bool Loop = true;

    /// <summary>The length of one round of emission.</summary>
    public float Duration = 5f;

    /// <summary>Starts as if it had already played one round.</summary>
    public bool Prewarm;

    public int MaxParticles = 1000;
    public float Rate = 10f;

    /// <summary>Particles emitted together at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles stay where they were emitted when the object moves on.</summary>
    public bool InWorld;

    public EmitterShape Shape;
    public Spread Lifetime = 5f;
    public Spread Speed = 5f;
    public Spread Size = 1f;

    /// <summary>In radians.</summary>
    public Spread Roll;

    /// <summary>In radians a second.</summary>
    public Spread Spin;

    public ColorSpread Color = Engine.Color.White;

    /// <summary>Multiplies the colour, over each particle's life from 0 to 1.</summary>
    public Gradient? ColorOverLife;

    /// <summary>Multiplies the size, over each particle's life from 0 to 1.</summary>
    public Curve? SizeOverLife;

    /// <summary>A share of the world's gravity; negative rises.</summary>
    public float Gravity;

    /// <summary>An acceleration along the world's axes.</summary>
    public Vector3 Force;

    /// <summary>A steady velocity along the world's axes, each drawn between its ends.</summary>
    public (Vector3 Min, Vector3 Max) Drift;

    public Turbulence Turbulence;
    public float SpeedLimit = float.PositiveInfinity;

    /// <summary>The share of the speed above the limit that is lost every thirtieth of a second.</summary>
    public float SpeedDamping;

    /// <summary>The texture is a sheet of so many tiles, read from the top left; each particle starts on a random one.</summary>
    public (int Columns, int Rows) Sheet = (1, 1);

    /// <summary>Each particle runs through the sheet once in its life.</summary>
    public bool AnimateSheet;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or showing the last particles of a round that ran out by itself.</summary>
    public bool IsPlaying => IsEmitting || ranOut && count > 0;

    /// <summary>Starts a round here and below. One that loops and is already emitting goes on undisturbed.</summary>
    public void Play() => ForTree(Transform, static emitter => emitter.Begin());

    /// <summary>Stops emitting here and below; living particles live out their lives.</summary>
    public void Stop() => ForTree(Transform, static emitter => emitter.IsEmitting = emitter.ranOut = false);

    /// <summary>Removes the living particles here and below.</summary>
    public void Clear() => ForTree(Transform, static emitter => emitter.count = 0);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Begin();
    }

    protected override void OnDisabled() => (IsEmitting, count) = (false, 0);

    static void ForTree(Transform node, Action<Emitter> action)
    {
        if (node.Get<Emitter>() is { } emitter)
            action(emitter);
        foreach (var child in node.ChildList)
            ForTree(child, action);
    }
}
