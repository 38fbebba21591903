namespace Engine;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers
{
    Hit,
    Ignore,
}
