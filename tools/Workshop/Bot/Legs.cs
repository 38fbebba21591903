namespace Workshop;

/// <summary>Gets the bot about with W, A, S and D, along the ground that the zombies walk on.</summary>
sealed class Legs(Fingers fingers)
{
    const float ReplanSeconds = 0.3f;
    const float CornerReached = 0.5f;
    const float StuckSeconds = 1f;
    const float StuckMetres = 0.4f;
    const float RetreatStride = 3f;
    const int RetreatChoices = 12;

    /// <summary>The sine of 22.5 degrees, which shares the compass evenly among the eight ways that four keys give.</summary>
    const float KeyThreshold = 0.38f;

    readonly NavPath path = new();
    readonly NavPath trial = new();
    int corner;
    float replanAt;
    float progressAt;
    Vector3 progressFrom;

    /// <summary>Where it is going, on the level; zero when it stands.</summary>
    public Vector3 Heading { get; private set; }

    public void Approach(Vector3 feet, Vector3 goal)
    {
        if (Clock.Time >= replanAt)
            Plan(feet, goal);
        Follow(feet);
    }

    /// <summary>Makes for whichever spot a stride away leaves the most room.</summary>
    public void Retreat(Vector3 feet, IReadOnlyList<Vector3> threats)
    {
        if (Clock.Time >= replanAt)
            Plan(feet, RoomiestSpot(feet, threats));
        Follow(feet);
    }

    public void Stand() => Heading = Vector3.Zero;

    /// <summary>Holds the keys that lead along <see cref="Heading"/>, whichever way it is looking.</summary>
    public void Step(Vector3 feet, Vector3 facing, bool hurry)
    {
        var forward = facing.Flat.Normalized;
        var (ahead, aside) = (Vector3.Dot(Heading, forward), Vector3.Dot(Heading, Vector3.Cross(Vector3.Up, forward)));
        fingers.Set("<Keyboard>/w", ahead > KeyThreshold);
        fingers.Set("<Keyboard>/s", ahead < -KeyThreshold);
        fingers.Set("<Keyboard>/d", aside > KeyThreshold);
        fingers.Set("<Keyboard>/a", aside < -KeyThreshold);
        fingers.Set("<Keyboard>/leftShift", hurry && ahead > 0.9f);

        // Whatever is in the way is a kerb to jump or a door to open.
        bool stuck = IsStuck(feet);
        fingers.Drum("<Keyboard>/space", stuck);
        fingers.Set("<Keyboard>/e", stuck);
    }

    void Plan(Vector3 feet, Vector3 goal)
    {
        (corner, replanAt) = (0, Clock.Time + ReplanSeconds);
        NavSurface.FindPath(NavSurface.Nearest(feet, RetreatStride, out var start) ? start : feet, goal, path);
    }

    void Follow(Vector3 feet)
    {
        while (corner < path.Count && (path[corner] - feet).Flat.Length() < CornerReached)
            corner++;
        Heading = corner < path.Count ? (path[corner] - feet).Flat.Normalized : Vector3.Zero;
    }

    Vector3 RoomiestSpot(Vector3 feet, IReadOnlyList<Vector3> threats)
    {
        var (best, mostRoom) = (feet, 0f);
        for (int i = 0; i < RetreatChoices; i++)
        {
            var way = Quaternion.FromAngles(0f, i * 360f / RetreatChoices, 0f) * Vector3.Forward;
            if (!NavSurface.Nearest(feet + way * RetreatStride, 1f, out var spot) || !IsShortWalk(feet, spot))
                continue;
            // Judged halfway there as well, so that it does not run through one zombie to get away from two.
            float room = Room(spot, threats) + Room((feet + spot) / 2f, threats);
            if (room > mostRoom)
                (best, mostRoom) = (spot, room);
        }
        return best;
    }

    bool IsShortWalk(Vector3 from, Vector3 to) =>
        NavSurface.FindPath(from, to, trial) == PathOutcome.Complete && trial.Length < 1.5f * RetreatStride;

    static float Room(Vector3 spot, IReadOnlyList<Vector3> threats)
    {
        float room = float.MaxValue;
        for (int i = 0; i < threats.Count; i++)
            room = Math.Min(room, Vector3.Distance(spot, threats[i]));
        return room;
    }

    bool IsStuck(Vector3 feet)
    {
        if (Heading == Vector3.Zero || (feet - progressFrom).Flat.Length() > StuckMetres)
            (progressFrom, progressAt) = (feet, Clock.Time);
        return Clock.Time - progressAt > StuckSeconds;
    }
}
