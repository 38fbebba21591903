namespace Engine;

/// <summary>A best-first search from corner to corner. It keeps its tables between searches, and so makes no garbage.</summary>
sealed class PathSearch
{
    const int Start = -1;

    struct Note
    {
        /// <summary>The searches in which the corner was last reached, and last had the goal in sight.</summary>
        public int ReachedIn,
            SeesGoalIn;

        public int CameFrom;
        public float Walked;
    }

    readonly PriorityQueue<(int Corner, float Walked), float> open = new();
    readonly List<Corner> seen = [];
    Note[] notes = [];
    int search;

    [field: ThreadStatic]
    public static PathSearch ForThisThread => field ??= new();

    /// <summary>Adds the bends of the shortest way between two places that are out of each other's sight.</summary>
    public bool Run(Corner[] corners, NavPlace from, NavPlace to, List<NavPlace> bends)
    {
        Begin(corners.Length, to);
        var (start, goal) = (from.Position, to.Position);
        Sight.CollectCorners(from, seen);
        foreach (var corner in seen)
            Reach(corner, Start, Vector3.Distance(start, corner.Position), goal);

        while (open.TryDequeue(out var next, out _))
        {
            var note = notes[next.Corner];
            if (next.Walked > note.Walked)
                continue;

            // The estimate is exact for a corner that sees the goal, so the first of those to come up is the best.
            if (note.SeesGoalIn == search)
            {
                Retrace(corners, next.Corner, bends);
                return true;
            }
            foreach (var (other, length) in corners[next.Corner].Links)
                if (notes[other].ReachedIn != search || note.Walked + length < notes[other].Walked)
                    Reach(corners[other], next.Corner, note.Walked + length, goal);
        }
        return false;
    }

    void Begin(int cornerCount, NavPlace goal)
    {
        if (notes.Length < cornerCount)
            notes = new Note[cornerCount];
        search++;
        open.Clear();
        Sight.CollectCorners(goal, seen);
        foreach (var corner in seen)
            notes[corner.Index].SeesGoalIn = search;
    }

    void Reach(Corner corner, int cameFrom, float walked, Vector3 goal)
    {
        ref var note = ref notes[corner.Index];
        (note.ReachedIn, note.CameFrom, note.Walked) = (search, cameFrom, walked);
        open.Enqueue((corner.Index, walked), walked + Vector3.Distance(corner.Position, goal));
    }

    void Retrace(Corner[] corners, int last, List<NavPlace> bends)
    {
        int first = bends.Count;
        for (int at = last; at != Start; at = notes[at].CameFrom)
            bends.Add(corners[at].Place);
        bends.Reverse(first, bends.Count - first);
    }
}
