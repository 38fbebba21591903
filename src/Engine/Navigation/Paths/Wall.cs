namespace Engine;

/// <summary>The west or east side of a <see cref="Patch"/>, seen from above: points are (x, z).</summary>
readonly struct Wall(Vector2 south, Vector2 north)
{
    public Vector2 South => south;
    public Vector2 North => north;

    /// <summary>The unit vector from its south end to its north end.</summary>
    public Vector2 Direction { get; } = Vector2.Normalize(north - south);

    public float XAt(float z) => float.Lerp(south.X, north.X, (z - south.Y) / (north.Y - south.Y));

    /// <summary>How far a point lies east of its line, at right angles.</summary>
    public float Offset(Vector2 point) => Vector2.Cross(point - south, Direction);

    public Vector2 ClosestPoint(Vector2 point) =>
        Vector2.Blend(south, north, Vector2.Dot(point - south, north - south) / Vector2.DistanceSquared(south, north));
}
