namespace Engine;

/// <summary>The walkable ground of a place. It never changes once baked, and any thread may bake or ask it.</summary>
public sealed class NavMap : Asset
{
    const int AnyIsland = -1;

    readonly NavGrid grid;
    readonly Patch[][] patchesByRow;
    readonly Corner[] corners;

    NavMap(NavSettings settings, NavGrid grid, Patch[] patches)
    {
        (Settings, this.grid) = (settings, grid);
        corners = CornerFinder.Find(patches);
        var rows = Enumerable.Range(0, grid.Rows).Select(_ => new List<Patch>()).ToArray();
        foreach (var patch in patches)
            for (int row = patch.Relief.FirstRow; row <= patch.Relief.LastRow; row++)
                rows[row].Add(patch);
        patchesByRow = Array.ConvertAll(rows, row => row.ToArray());
    }

    public NavSettings Settings { get; }

    /// <summary>How far to the side of the surface a point still counts as on it: someone may stand against a wall.</summary>
    float SideReach => 2f * Settings.Radius;

    /// <exception cref="ArgumentException">The settings make no sense, or the ground is hundreds of metres across.</exception>
    public static NavMap Bake(NavGeometry geometry, NavSettings settings)
    {
        settings.Validate();
        var solids = geometry.ToSolids(settings);
        var grid = NavGrid.Covering(solids, settings);
        var floors = FloorFinder.FindAll(solids, grid, settings);
        FloorLinker.Link(floors, settings);
        var strips = StripCutter.Cut(floors, grid, settings);
        WallFitter.Fit(strips);
        return new(settings, grid, PatchBuilder.Build(strips, floors, grid));
    }

    /// <summary>The nearest walkable point within a radius. Over a slope, that is the point straight below.</summary>
    public bool Nearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var place = PlaceNearest(point, radius, AnyIsland);
        nearest = place?.Position ?? default;
        return place is not null;
    }

    /// <summary>Whether both points are on the surface, with a way from one to the other.</summary>
    public bool IsReachable(Vector3 from, Vector3 to) =>
        PlaceAt(from) is { } start && PlaceAt(to)?.Patch.Island == start.Patch.Island;

    /// <summary>Fills a path with the shortest way to a goal, or to the nearest point to it that can be reached.</summary>
    public PathOutcome FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (PlaceAt(from) is { } start)
            PlanFrom(start, to, path);
        return path.Outcome;
    }

    /// <summary>The place of someone who stands or jumps at a point, unless that is off the surface.</summary>
    internal NavPlace? PlaceAt(Vector3 point) =>
        PlaceNearest(point, Settings.Height, AnyIsland) is { } place
        && Vector2.Distance(place.Point, point.XZ) <= SideReach
            ? place
            : null;

    internal NavPlace? PlaceNearest(Vector3 point, float radius) => PlaceNearest(point, radius, AnyIsland);

    /// <summary>Says whether it had to search, which costs far more than finding the goal in plain sight.</summary>
    internal bool PlanFrom(NavPlace start, Vector3 goal, NavPath path)
    {
        path.Clear();
        var atGoal = PlaceAt(goal);
        bool arrives = atGoal?.Patch.Island == start.Patch.Island;
        if ((arrives ? atGoal : PlaceNearest(goal, float.PositiveInfinity, start.Patch.Island)) is not { } end)
            return false;

        path.Places.Add(start);
        bool mustSearch = !Sight.IsClear(start, end);
        bool found = !mustSearch || PathSearch.ForThisThread.Run(corners, start, end, path.Places);
        path.Places.Add(found ? end : start);
        path.Outcome = arrives && found ? PathOutcome.Complete : PathOutcome.Partial;
        return mustSearch;
    }

    /// <summary>Works outward row by row, both ways, until the rows are farther off than the best so far.</summary>
    NavPlace? PlaceNearest(Vector3 point, float radius, int island)
    {
        if (!point.Finite || !(radius >= 0f) || grid.Rows == 0)
            return null;
        NavPlace? best = null;
        float bestSquare = radius * radius;
        int home = grid.NearestRow(point.Z);
        for (int row = home; row < grid.Rows && IsInRange(grid.Z(row) - point.Z); row++)
            Scan(row);
        for (int row = home - 1; row >= 0 && IsInRange(point.Z - grid.Z(row + 1)); row--)
            Scan(row);
        return best;

        bool IsInRange(float gap) => gap <= 0f || gap * gap <= bestSquare;

        void Scan(int row)
        {
            foreach (var patch in patchesByRow[row])
            {
                // A patch lies in several rows, and is tried in the first of them to be scanned.
                if (row != Maths.Clamp(home, patch.Relief.FirstRow, patch.Relief.LastRow))
                    continue;
                if (island != AnyIsland && patch.Island != island)
                    continue;
                if (Vector3.DistanceSquared(patch.Bounds.ClosestPoint(point), point) > bestSquare)
                    continue;
                var place = patch.PlaceNearest(point.XZ);
                if (Vector3.DistanceSquared(place.Position, point) is var square && square <= bestSquare)
                    (best, bestSquare) = (place, square);
            }
        }
    }
}
