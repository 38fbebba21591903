namespace Engine;

/// <summary>States, of which the first is the default, and the transitions between them in order of precedence.</summary>
public sealed record MotionLayer(MotionState[] States, params Transition[] Transitions)
{
    public string Name { get; init; } = "Base Layer";
    public float Weight { get; init; } = 1f;

    /// <summary>The names of the objects that it may move; null for all.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    /// <summary>By its own name, or with the layer's before it: "Base Layer.Idle".</summary>
    internal MotionState? Find(ReadOnlySpan<char> name)
    {
        if (name.StartsWith(Name) && name[Name.Length..].StartsWith('.'))
            name = name[(Name.Length + 1)..];
        foreach (var state in States)
            if (name.SequenceEqual(state.Name))
                return state;
        return null;
    }
}
