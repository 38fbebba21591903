namespace Engine;

/// <summary>The height of the ground across a <see cref="Patch"/>, which may hold kerbs, stairs and ramps.</summary>
sealed class Relief(NavGrid grid, int firstRow, Relief.Row[] rows)
{
    /// <param name="Heights">For each column from the start, at the row's south and north lines. One entry serves a level row.</param>
    public readonly record struct Row(int Start, Vector2[] Heights);

    public int FirstRow => firstRow;
    public int LastRow => firstRow + rows.Length - 1;

    public (float Lowest, float Highest) Range()
    {
        var (lowest, highest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var row in rows)
        foreach (var height in row.Heights)
            (lowest, highest) = (Vector2.Min(lowest, height), Vector2.Max(highest, height));
        return (MathF.Min(lowest.X, lowest.Y), MathF.Max(highest.X, highest.Y));
    }

    public float HeightAt(Vector2 point)
    {
        float along = grid.Row(point.Y) - firstRow;
        int row = Maths.Clamp((int)along, 0, rows.Length - 1);
        var (start, heights) = rows[row];
        float across = Maths.Clamp(grid.Column(point.X) - 0.5f - start, 0f, heights.Length - 1);
        int column = (int)across;
        var ends = Vector2.Blend(heights[column], heights[Math.Min(column + 1, heights.Length - 1)], across - column);
        return Maths.Lerp(ends.X, ends.Y, along - row);
    }
}
