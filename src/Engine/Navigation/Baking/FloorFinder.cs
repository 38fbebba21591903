using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The first stage of a bake: finds the floors of a row. One serves one worker, row after row.</summary>
sealed class FloorFinder(NavGrid grid, NavSettings settings)
{
    /// <summary>In cells: a shape that ends on a grid line does not fill the column beyond it.</summary>
    const float Graze = 1e-3f;

    readonly float leastRise = Solid.LeastRise(settings);
    readonly List<Slab>[] columns = [.. Enumerable.Range(0, grid.Columns).Select(_ => new List<Slab>())];
    readonly List<Floor> floors = [];

    /// <summary>Every row's floors, from west to east and from the bottom up.</summary>
    public static Floor[][] FindAll(Solid[] solids, NavGrid grid, NavSettings settings)
    {
        var rows = new Floor[grid.Rows][];
        using var finders = new ThreadLocal<FloorFinder>(() => new(grid, settings));
        Parallel.For(0, grid.Rows, row => rows[row] = finders.Value!.Find(solids, row));
        return rows;
    }

    Floor[] Find(Solid[] solids, int row)
    {
        // A flat wall on the line between two rows belongs to the northern one.
        float south = grid.Z(row - Graze);
        float north = grid.Z(row + 1 - Graze);
        foreach (var solid in solids)
            if (solid.Bounds.Min.Z <= north && solid.Bounds.Max.Z >= south)
                Fill(solid, solid.ExtentBetween(south, north), grid.Z(row + 0.5f));

        floors.Clear();
        for (int column = 0; column < columns.Length; column++)
        {
            AddFloors(column, CollectionsMarshal.AsSpan(columns[column]));
            columns[column].Clear();
        }
        return [.. floors];
    }

    void Fill(Solid solid, (float West, float East) extent, float z)
    {
        if (extent.East < grid.X(0) || extent.West > grid.X(grid.Columns))
            return;
        int first = grid.NearestColumn(extent.West + Graze * grid.Cell);
        int last = Math.Max(first, grid.NearestColumn(extent.East - Graze * grid.Cell));
        for (int column = first; column <= last; column++)
            InsertByBottom(columns[column], solid.SlabAt(grid.X(column + 0.5f), z, grid.Cell * 0.5f, leastRise));
    }

    static void InsertByBottom(List<Slab> slabs, Slab slab)
    {
        int at = slabs.Count;
        while (at > 0 && slabs[at - 1].Bottom > slab.Bottom)
            at--;
        slabs.Insert(at, slab);
    }

    void AddFloors(int column, ReadOnlySpan<Slab> slabs)
    {
        var (top, walkableTop) = (float.MinValue, float.NegativeInfinity);
        for (int i = 0; i < slabs.Length; i++)
        {
            top = MathF.Max(top, slabs[i].Top);
            if (slabs[i].IsWalkable)
                walkableTop = MathF.Max(walkableTop, slabs[i].Top);
            float ceiling = i + 1 < slabs.Length ? slabs[i + 1].Bottom : float.MaxValue;

            // Anything lower than a step is stepped on, however steep or round.
            if (ceiling - top >= settings.Height && top - walkableTop <= settings.StepHeight)
                floors.Add(new(column, top, ceiling));
        }
    }
}
