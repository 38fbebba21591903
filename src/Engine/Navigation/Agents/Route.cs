namespace Engine;

/// <summary>An agent's destination and its progress along the path there. It decides when a new path is worth finding.</summary>
sealed class Route
{
    /// <summary>A destination may drift by this share of the way left before the path is found again...</summary>
    const float DriftShare = 0.05f;

    /// <summary>...or by any amount for this many seconds.</summary>
    const float DriftTime = 0.5f;

    /// <summary>In metres: this near a bend, it has been rounded.</summary>
    const float BendReach = 0.01f;

    /// <summary>In seconds: how long it tries for a way round a crowd without getting any nearer.</summary>
    const float Patience = 6f;

    /// <summary>In metres: the least that counts as getting nearer.</summary>
    const float Headway = 0.3f;

    readonly NavPath path = new();
    Vector3? destination;
    Vector3 plannedFor;
    float age;
    bool isLost;
    int next;
    float leastRemaining;
    float stalledFor;

    /// <summary>The length of the path after the next point.</summary>
    float beyondNext;

    /// <summary>How far the end of the path is from the destination, seen from above.</summary>
    float shortfall;

    public bool HasPath => path.Count > 0;
    public bool IsPending => destination is not null && (!HasPath || HasDrifted);
    public PathOutcome Outcome => path.Outcome;
    public float Remaining { get; private set; }
    public Vector2 NextPoint => path.Places[next].Point;

    /// <summary>It has lately got nearer or been sent somewhere new. Otherwise it settles for waiting.</summary>
    public bool IsEager => stalledFor < Patience;

    bool HasDrifted =>
        destination is { } goal && Vector3.Distance(goal, plannedFor) > (age < DriftTime ? DriftShare * Remaining : 0f);

    public void Aim(Vector3 goal) => destination = goal;

    public void Clear()
    {
        path.Clear();
        (destination, Remaining, isLost) = (null, 0f, false);
    }

    /// <summary>Drops a path that has been walked, but not a newer destination that still waits for its own.</summary>
    public void Finish()
    {
        var waiting = destination != plannedFor ? destination : null;
        Clear();
        destination = waiting;
    }

    /// <summary>Keeps the destination and has the path found again.</summary>
    public void Invalidate()
    {
        path.Clear();
        Remaining = 0f;
    }

    /// <summary>What the path falls short by counts toward the stopping distance, so a chaser closes right up to a ledge.</summary>
    public float DistanceToStop(float stoppingDistance) =>
        stoppingDistance > shortfall ? Remaining - (stoppingDistance - shortfall) : Remaining;

    /// <summary>Says whether it used a search. Without leave to, it keeps to the path that it has.</summary>
    public bool Update(NavMap map, NavPlace place, bool maySearch)
    {
        age += Clock.Delta;
        bool searched = maySearch && (IsPending || isLost) && Plan(map, place);
        if (HasPath)
            Advance(place);
        return searched;
    }

    bool Plan(NavMap map, NavPlace place)
    {
        if (IsPending)
            leastRemaining = float.PositiveInfinity;
        (plannedFor, age, isLost) = (destination!.Value, 0f, false);
        bool searched = map.PlanFrom(place, plannedFor, path);
        if (HasPath)
        {
            shortfall = Vector2.Distance(path.Places[^1].Point, plannedFor.XZ);
            MakeFor(1);
        }
        else
            Clear();
        return searched;
    }

    /// <summary>Cuts past any bend that is no longer in the way, and notices being pushed out of sight of the next.</summary>
    void Advance(NavPlace place)
    {
        int before = next;
        while (next + 1 < path.Count && (IsAtBend(place) || Sight.IsClear(place, path.Places[next + 1])))
            MakeFor(next + 1);
        isLost = next == before && !Sight.IsClear(place, path.Places[next]);
        Remaining = Vector3.Distance(place.Position, path[next]) + beyondNext;
        stalledFor += Clock.Delta;
        if (Remaining < leastRemaining - Headway)
            (leastRemaining, stalledFor) = (Remaining, 0f);
    }

    bool IsAtBend(NavPlace place) => Vector2.Distance(place.Point, NextPoint) < BendReach;

    void MakeFor(int index) => (next, beyondNext) = (index, path.LengthFrom(index));
}
