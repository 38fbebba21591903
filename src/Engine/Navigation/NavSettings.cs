namespace Engine;

/// <summary>Who a <see cref="NavMap"/> is baked for, and where. Lengths are metres.</summary>
public sealed record NavSettings
{
    /// <summary>How far the surface keeps from walls and drops, give or take a third. It also sets how fine the bake is.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>The headroom that a floor needs. It must be more than three steps.</summary>
    public float Height { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; init; } = 45f;

    /// <summary>Only this part of the world is baked, whatever its height; by default, all of it.</summary>
    public Bounds? Area { get; init; }

    /// <summary>
    /// When there are any, only ground that can be walked to from one of these points is kept,
    /// so that nobody is ever put down on a car roof or behind the fence.
    /// </summary>
    public IReadOnlyList<Vector3> Anchors { get; init; } = [];

    internal void Validate()
    {
        // With less headroom, a few steps round one corner could lead to the storey above.
        bool storeysAreDistinct = StepHeight >= 0f && Height > 3f * StepHeight;
        if (!(Radius > 0f && float.IsFinite(Radius + Height) && storeysAreDistinct && MaxSlope is >= 0f and < 90f))
            throw new ArgumentException($"Nobody can walk with {this}.");
    }
}
