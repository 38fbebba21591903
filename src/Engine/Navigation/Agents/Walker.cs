namespace Engine;

/// <summary>What the crowd needs to know of an agent during one frame. Vectors are (x, z).</summary>
struct Walker
{
    /// <summary>The rank of an agent that is going nowhere: everyone walks round it.</summary>
    public const float Standing = -1f;

    public NavAgent Agent;
    public NavPlace Place;
    public float Elevation;
    public float Radius;
    public Vector2 Velocity;

    /// <summary>The velocity that it would choose if it were alone.</summary>
    public Vector2 Wish;

    /// <summary>How far others have pushed it.</summary>
    public Vector2 Pushed;

    /// <summary>The way it has left to go. The lower rank has right of way, so no ring of walkers can wait for each other.</summary>
    public float Rank;

    /// <inheritdoc cref="Route.IsEager"/>
    public bool IsEager;

    public readonly bool IsStanding => Rank == Standing;

    public readonly bool SharesStoreyWith(in Walker other) =>
        Elevation < other.Elevation + other.Agent.Height && other.Elevation < Elevation + Agent.Height;
}
