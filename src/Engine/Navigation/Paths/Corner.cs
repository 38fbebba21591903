namespace Engine;

/// <summary>A point where the boundary juts into the walkable ground. A shortest path bends nowhere else.</summary>
/// <param name="wallA">With <paramref name="wallB"/>, the directions in which the boundary leaves it.</param>
sealed class Corner(int index, NavPlace place, Vector2 wallA, Vector2 wallB)
{
    /// <summary>How far off the very tip it stands, in metres, so that it sees along both of its walls.</summary>
    public const float Clearance = 0.02f;

    /// <summary>A point this near the line of a wall counts as on it.</summary>
    const float Slack = 2f * Clearance;

    public int Index => index;
    public NavPlace Place => place;
    public Vector3 Position { get; } = place.Position;

    /// <summary>The corners that a shortest path may go on to.</summary>
    public (int Corner, float Length)[] Links { get; set; } = [];

    /// <summary>Whether a line from a point brushes past the obstacle. One that heads into it is on no shortest path.</summary>
    public bool IsPassedFrom(Vector2 point)
    {
        float a = Vector2.Cross(point - place.Point, wallA);
        float b = Vector2.Cross(point - place.Point, wallB);
        return a * b >= 0f || MathF.Abs(a) <= Slack || MathF.Abs(b) <= Slack;
    }
}
