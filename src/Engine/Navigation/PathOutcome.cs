namespace Engine;

public enum PathOutcome
{
    /// <summary>The start is not on the surface, or an end is not a finite point.</summary>
    None,

    /// <summary>The goal is out of reach; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
