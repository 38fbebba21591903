/*
 * Describes a box by its lowest and highest corners, with its faces counted as inside. Boxes never
 * change: growing, merging or transforming one returns another. Of starts from Empty and includes
 * one point after another, so no points give Empty.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for growing a box with <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>
    /// X alone settles it for Empty, which is inverted on every axis until the first point becomes
    /// both its corners.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => (Max - Min) * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(in Bounds other) =>
        new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>Larger by <paramref name="margin"/> on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Boxes that only touch overlap: 0 to 1 meets 1 to 2.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// A point already inside comes back unchanged.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.MinNative(Vector3.MaxNative(point, Min), Max);

    /// <summary>The box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The extreme corners of Empty would overflow in the arithmetic below.
        if (IsEmpty)
            return this;
        var center = Vector3.Transform(Center, m);
        var half = HalfSize;
        // Absolute values add up each axis's furthest reach, whichever way it turns: half sizes 2,
        // 1, 1 after a quarter turn about Z become 1, 2, 1. At other angles the result can be
        // larger than the turned box.
        var reach = (Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z).AsVector3();
        return new(center - reach, center + reach);
    }
}
