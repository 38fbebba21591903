namespace Engine;

/// <summary>
/// Walks its object over the scene's <see cref="NavSurface"/>, round other agents. The object's position is its feet.
/// While it is enabled and on the surface it sets that position; it sets the facing only while it walks.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>In metres: how far from the surface an agent may be put down and still step onto it.</summary>
    const float AttachReach = 1f;

    readonly Route route = new();
    NavMap? map;
    NavPlace? place;
    Vector2 velocity;

    /// <summary>The object's position as the agent left it; any other means that code has moved the object.</summary>
    Vector3 lastPosition;

    /// <summary>In metres a second.</summary>
    [field: Authored]
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres a second squared, for braking too.</summary>
    [field: Authored]
    public float Acceleration { get; set; } = 8f;

    /// <summary>In degrees a second.</summary>
    [field: Authored]
    public float TurnSpeed { get; set; } = 360f;

    /// <summary>The room that it keeps from other agents, whatever its object's scale. Room from walls is baked.</summary>
    [field: Authored]
    public float Radius { get; set; } = 0.4f;

    [field: Authored]
    public float Height { get; set; } = 1.8f;

    /// <summary>It has arrived, and drops its path, this far short of its destination.</summary>
    [field: Authored]
    public float StoppingDistance { get; set; }

    /// <summary>Brakes and stands. The path is kept, and new destinations do not release it.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnSurface => place is not null;

    /// <summary>A destination has been set, and there is no path to it yet.</summary>
    public bool IsPathPending => route.IsPending;

    public bool HasPath => route.HasPath;
    public PathOutcome PathOutcome => route.Outcome;

    /// <summary>Along the path to its end; 0 without one.</summary>
    public float RemainingDistance => route.Remaining;

    /// <summary>Level with the ground. A write takes effect at once; the agent accelerates from there.</summary>
    public Vector3 Velocity
    {
        get => new(velocity.X, 0f, velocity.Y);
        set => velocity = value.Finite ? value.XZ : velocity;
    }

    /// <summary>Cheap enough to call every frame. Refused off the surface, and for a point that is not finite.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnSurface || !destination.Finite)
            return false;
        route.Aim(destination);
        return true;
    }

    public void ClearPath() => route.Clear();

    /// <summary>Puts it down at rest and without a path. Refused when the point is not on or near the surface.</summary>
    public bool Warp(Vector3 position)
    {
        if (!IsLive || NavSurface.Current?.PlaceNearest(position, AttachReach) is not { } landing)
            return false;
        Detach();
        Attach(landing);
        return true;
    }

    /// <summary>Shoves it along the surface at once, sliding along walls. Its path is kept.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsLive || !offset.Finite)
            return;
        CatchUp(NavSurface.Current);
        if (place?.Moved(offset.XZ) is { } moved)
            Attach(moved);
    }

    protected override void OnEnabled() => Locate();

    protected override void OnDisabled() => Detach();

    /// <summary>Finds its footing again if code has moved its object, or the scene has another map.</summary>
    internal void CatchUp(NavMap? current)
    {
        if (current != map || Transform.Position != lastPosition)
            Locate();
    }

    void Locate()
    {
        (map, lastPosition) = (NavSurface.Current, Transform.Position);
        if (map?.PlaceNearest(lastPosition, AttachReach) is { } footing)
        {
            Attach(footing);
            route.Invalidate();
        }
        else
            Detach();
    }

    void Attach(NavPlace footing)
    {
        (map, place) = (NavSurface.Current, footing);
        SetPosition(footing.Position);
    }

    void Detach()
    {
        (place, velocity) = (null, Vector2.Zero);
        route.Clear();
    }

    void SetPosition(Vector3 position)
    {
        if (position != Transform.Position)
            Transform.Position = position;
        lastPosition = Transform.Position;
    }
}
