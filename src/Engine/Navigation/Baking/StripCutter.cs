namespace Engine;

/// <summary>The third stage of a bake: gathers floors into strips, and keeps the islands that are worth walking on.</summary>
static class StripCutter
{
    /// <summary>In square metres. Anything smaller is the top of some prop.</summary>
    const float SmallestIsland = 1f;

    /// <summary>The strips from south to north.</summary>
    public static List<Strip> Cut(Floor[][] rows, NavGrid grid, NavSettings settings)
    {
        List<Strip> strips = [];
        Strip?[] southOwners = [];
        for (int row = 0; row < rows.Length; row++)
            southOwners = CutRow(rows[row], row, southOwners, strips);

        var areas = NumberIslands(strips, grid);
        strips.RemoveAll(strip => areas[strip.Island] < SmallestIsland);
        if (settings.Anchors.Count > 0)
        {
            var anchored = settings.Anchors.Select(point => IslandNearest(point, strips, rows, grid)).ToHashSet();
            strips.RemoveAll(strip => !anchored.Contains(strip.Island));
        }
        return strips;
    }

    /// <summary>Gives the strip of each of the row's floors.</summary>
    static Strip?[] CutRow(Floor[] floors, int row, Strip?[] southOwners, List<Strip> strips)
    {
        var owners = new Strip?[floors.Length];
        for (int first = 0; first < floors.Length; first++)
        {
            if (floors[first].IsMargin || owners[first] is not null)
                continue;

            // Only margins lie at an edge, so every link of the other floors leads somewhere.
            int beyond = first;
            while (!floors[beyond].IsMargin)
                beyond = floors[beyond].East;
            var strip = new Strip(row, first, floors[first].Column, floors[beyond].Column);
            strips.Add(strip);
            for (int at = first; at != beyond; at = floors[at].East)
            {
                owners[at] = strip;
                if (southOwners[floors[at].South] is { } south && (strip.South is not [.., var last] || last != south))
                    Join(south, strip);
            }
        }
        return owners;
    }

    static void Join(Strip south, Strip north)
    {
        south.North.Add(north);
        north.South.Add(south);
    }

    /// <summary>Gives the area of each island.</summary>
    static List<float> NumberIslands(List<Strip> strips, NavGrid grid)
    {
        List<float> areas = [];
        Stack<Strip> open = [];
        foreach (var seed in strips.Where(strip => strip.Island == Strip.NoIsland))
        {
            int cells = 0;
            for (open.Push(seed); open.TryPop(out var strip); )
            {
                if (strip.Island != Strip.NoIsland)
                    continue;
                strip.Island = areas.Count;
                cells += strip.End - strip.Start;
                foreach (var neighbour in strip.South.Concat(strip.North))
                    open.Push(neighbour);
            }
            areas.Add(cells * grid.Cell * grid.Cell);
        }
        return areas;
    }

    static int IslandNearest(Vector3 point, List<Strip> strips, Floor[][] rows, NavGrid grid)
    {
        int column = grid.NearestColumn(point.X);
        return strips.MinBy(SquaredDistance)?.Island ?? Strip.NoIsland;

        float SquaredDistance(Strip strip)
        {
            var floor = rows[strip.Row][strip.FirstFloor];
            while (floor.Column < Math.Min(column, strip.End - 1))
                floor = rows[strip.Row][floor.East];
            return Vector3.DistanceSquared(point, new(grid.X(floor.Column), floor.Height, grid.Z(strip.Row)));
        }
    }
}
