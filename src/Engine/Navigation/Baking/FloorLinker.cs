namespace Engine;

/// <summary>The second stage of a bake: joins floors that are a step apart, and marks the margin along every edge.</summary>
static class FloorLinker
{
    /// <summary>Lets a kerb of exactly the step height be climbed in spite of rounding.</summary>
    const float StepSlack = 1e-3f;

    /// <summary>The floor at the edge is itself the first cell of the margin.</summary>
    const int MarginReach = NavGrid.CellsPerRadius - 1;

    public static void Link(Floor[][] rows, NavSettings settings)
    {
        Parallel.For(0, rows.Length, row => LinkRow(rows[row], rows.ElementAtOrDefault(row + 1) ?? [], settings));
        Parallel.For(0, rows.Length, row => MarkMargins(rows, row));
    }

    static void LinkRow(Floor[] row, Floor[] northRow, NavSettings settings)
    {
        var (eastCursor, northCursor) = (0, 0);
        for (int i = 0; i < row.Length; i++)
        {
            ref var floor = ref row[i];
            floor.East = StepFrom(floor, row, floor.Column + 1, ref eastCursor, settings);
            floor.North = StepFrom(floor, northRow, floor.Column, ref northCursor, settings);
            if (floor.East != Floor.None)
                row[floor.East].West = i;
            if (floor.North != Floor.None)
                northRow[floor.North].South = i;
        }
    }

    /// <summary>The floor of a column that can be stepped to. The cursor remembers where in the row the search has got to.</summary>
    static int StepFrom(in Floor from, Floor[] row, int column, ref int cursor, NavSettings settings)
    {
        while (cursor < row.Length && row[cursor].Column < column)
            cursor++;
        for (int i = cursor; i < row.Length && row[i].Column == column; i++)
        {
            float headroom = MathF.Min(from.Ceiling, row[i].Ceiling) - MathF.Max(from.Height, row[i].Height);
            if (
                MathF.Abs(row[i].Height - from.Height) <= settings.StepHeight + StepSlack
                && headroom >= settings.Height
            )
                return i;
        }
        return Floor.None;
    }

    /// <summary>Marks a disc round each edge floor, following the links so that other storeys are left alone.</summary>
    static void MarkMargins(Floor[][] rows, int row)
    {
        for (int i = 0; i < rows[row].Length; i++)
        {
            if (!rows[row][i].IsAtEdge)
                continue;
            for (int away = 0, at = i; away <= MarginReach && at != Floor.None; at = rows[row + away++][at].North)
                MarkAcross(rows[row + away], at, away);
            for (int away = 0, at = i; away <= MarginReach && at != Floor.None; at = rows[row - away++][at].South)
                MarkAcross(rows[row - away], at, away);
        }
    }

    static void MarkAcross(Floor[] row, int middle, int rowsAway)
    {
        int reach = rowsAway < MarginReach ? MarginReach : MarginReach - 1;
        for (int away = 0, at = middle; away <= reach && at != Floor.None; away++, at = row[at].East)
            row[at].IsMargin = true;
        for (int away = 0, at = middle; away <= reach && at != Floor.None; away++, at = row[at].West)
            row[at].IsMargin = true;
    }
}
