namespace Engine;

/// <summary>
/// A piece of walkable ground: seen from above, a trapezium with walls to the west and east, and with portals in its
/// south and north sides, which run along x. Points are (x, z).
/// </summary>
sealed class Patch
{
    /// <summary>Places keep this far inside, so that no sight line starts on a wall or runs along a portal.</summary>
    const float Inset = 2e-3f;

    public readonly Wall West;
    public readonly Wall East;

    public Patch(Wall west, Wall east, Relief relief, int island)
    {
        (West, East, Relief, Island) = (west, east, relief, island);
        var (lowest, highest) = relief.Range();
        Bounds = new(
            new(MathF.Min(west.South.X, west.North.X), lowest, South),
            new(MathF.Max(east.South.X, east.North.X), highest, North)
        );
    }

    public float South => West.South.Y;
    public float North => West.North.Y;
    public Relief Relief { get; }
    public Bounds Bounds { get; }

    /// <summary>Patches with the same number can be walked between.</summary>
    public int Island { get; }

    public Portal[] SouthPortals { get; set; } = [];
    public Portal[] NorthPortals { get; set; } = [];
    public Corner[] Corners { get; set; } = [];

    public bool Contains(Vector2 point) =>
        point.Y >= South && point.Y <= North && West.Offset(point) >= 0f && East.Offset(point) <= 0f;

    public NavPlace PlaceNearest(Vector2 point)
    {
        var closest = ClosestPoint(point);
        float z = Maths.Clamp(closest.Y, South + Inset, North - Inset);
        return new(this, new(Maths.Clamp(closest.X, West.XAt(z) + Inset, East.XAt(z) - Inset), z));
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
            return point;
        float z = Maths.Clamp(point.Y, South, North);
        var closest = new Vector2(Maths.Clamp(point.X, West.XAt(z), East.XAt(z)), z);
        foreach (var onWall in (ReadOnlySpan<Vector2>)[West.ClosestPoint(point), East.ClosestPoint(point)])
            if (Vector2.DistanceSquared(point, onWall) < Vector2.DistanceSquared(point, closest))
                closest = onWall;
        return closest;
    }
}
