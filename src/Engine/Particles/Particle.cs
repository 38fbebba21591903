namespace Engine;

/// <summary>One living particle, in its emitter's space or the world's.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>What gravity, forces and the speed limit act on.</summary>
    public Vector3 Velocity;

    /// <summary>A steady motion on top of the velocity.</summary>
    public Vector3 Drift;

    public Color Color;
    public float Size;

    /// <summary>In radians.</summary>
    public float Roll;

    public float Spin;
    public float Age;
    public float Lifetime;
    public int FirstTile;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
