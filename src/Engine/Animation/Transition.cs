namespace Engine;

/// <summary>A way into a state, taken when a trigger is set or a switch stands a certain way.</summary>
/// <param name="Parameter">A trigger, which is used up, unless <see cref="When"/> is given.</param>
public sealed record Transition(string To, string Parameter, float Fade = 0.1f)
{
    /// <summary>Null for any state.</summary>
    public string? From { get; init; }

    public bool? When { get; init; }
}
