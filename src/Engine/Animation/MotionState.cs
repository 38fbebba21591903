namespace Engine;

/// <summary>One thing that a layer can be doing: a clip, or a blend of clips along a parameter.</summary>
public sealed record MotionState
{
    /// <summary>Without a clip, the state leaves the pose to the layers below.</summary>
    public MotionState(string name, MotionClip? clip = null) =>
        (Name, Clips) = (name, clip is null ? [] : [(0f, clip)]);

    /// <summary>Blends the two clips on either side of the parameter's value, in step with each other.</summary>
    public MotionState(string name, string parameter, params (float At, MotionClip Clip)[] clips) =>
        (Name, BlendParameter, Clips) = (name, parameter, clips);

    public string Name { get; }
    public string? BlendParameter { get; }

    /// <summary>In rising order.</summary>
    public (float At, MotionClip Clip)[] Clips { get; }

    /// <summary>A parameter that multiplies its speed; negative plays it backward.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that it fades to by itself as it ends.</summary>
    public string? Then { get; init; }

    public float ThenFade { get; init; } = 0.1f;

    /// <summary>No transition from any state leads out of it.</summary>
    public bool IsFinal { get; init; }
}
