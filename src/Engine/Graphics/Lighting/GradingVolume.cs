namespace Engine;

/// <summary>Grades the whole scene, for the cameras that ask for it.</summary>
public sealed class GradingVolume : Component
{
    /// <summary>Shared with every scene that uses the same asset: take a copy before changing it.</summary>
    public Grading Profile = new();
}
