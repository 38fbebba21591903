/*
 * Converts between world x and z and fractional cell counts from the origin, over the ground where
 * the solids' bounds and any set area overlap.
 */
namespace Engine;

/// <summary>The square columns that a bake divides the world into: rows run along x and are stacked along z.</summary>
readonly record struct NavGrid(Vector2 Origin, float Cell, int Columns, int Rows)
{
    public const int CellsPerRadius = 3;

    /// <summary>About 550 m for the usual walker.</summary>
    const int MaxCellsAcross = 4096;

    public static NavGrid Covering(Solid[] solids, NavSettings settings)
    {
        var bounds = solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds));
        var area = settings.Area ?? bounds;
        float cell = settings.Radius / CellsPerRadius;
        var origin = Vector2.Max(bounds.Min.XZ, area.Min.XZ);
        var cells = (Vector2.Min(bounds.Max.XZ, area.Max.XZ) - origin) / cell;
        // Negated so that NaN counts as empty too; without any overlap, the grid has no rows or
        // columns.
        if (!(cells.X > 0f && cells.Y > 0f))
            return new(Vector2.Zero, cell, 0, 0);
        if (MathF.Max(cells.X, cells.Y) > MaxCellsAcross)
            throw new ArgumentException($"{cells * cell} m is too much ground to bake: set an area.");
        // Rounding up keeps a part cell at the east and north edges: 10.2 cells make 11 columns.
        return new(origin, cell, Maths.CeilToInt(cells.X), Maths.CeilToInt(cells.Y));
    }

    public float X(float column) => Origin.X + column * Cell;

    public float Z(float row) => Origin.Y + row * Cell;

    public float Column(float x) => (x - Origin.X) / Cell;

    public float Row(float z) => (z - Origin.Y) / Cell;

    /// <summary>
    /// Clamps before it truncates, so a point off the grid lands in a border column: of 10 columns,
    /// 12.3 gives 9.
    /// </summary>
    public int NearestColumn(float x) => (int)Maths.Clamp(Column(x), 0f, Columns - 1);

    public int NearestRow(float z) => (int)Maths.Clamp(Row(z), 0f, Rows - 1);
}
