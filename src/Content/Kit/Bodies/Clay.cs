namespace Content.Kit;

/// <summary>What fields start from.</summary>
public static class Clay
{
    public static Field Orb(Vector3 center, float radius) => new Limb(center, center, radius, radius);

    public static Field Egg(Vector3 center, Vector3 radii) => new Egg(center, radii);

    /// <summary>A rod with round ends, which may taper.</summary>
    public static Field Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        new Limb(from, to, radius, endRadius ?? radius);

    /// <summary>Limbs from point to point, tapering evenly: a finger, a hose.</summary>
    public static Field Chain(float radius, float endRadius, params Vector3[] points)
    {
        return All(
            Enumerable.Range(1, points.Length - 1).Select(i => Limb(points[i - 1], points[i], Radius(i - 1), Radius(i)))
        );

        float Radius(int index) => float.Lerp(radius, endRadius, index / (points.Length - 1f));
    }

    public static Field Block(Vector3 center, Vector3 size, float rounding = 0f) =>
        new Block(center, size / 2f, rounding);

    /// <summary>Everything on the side of a plane that a direction points to.</summary>
    public static Field Beyond(Vector3 point, Vector3 direction)
    {
        var inward = direction.Normalized;
        return Region(at => Vector3.Dot(point - at, inward));
    }

    /// <summary>Everything between two heights.</summary>
    public static Field Band(float low, float high) => Region(at => MathF.Max(low - at.Y, at.Y - high));

    /// <summary>Where a function is negative. It should change by about 1 for each metre.</summary>
    public static Field Region(Func<Vector3, float> distance) => new Formula(distance);

    public static Field All(params IEnumerable<Field> fields) => fields.Aggregate((all, next) => all + next);

    /// <summary>Melted together.</summary>
    public static Field Blend(float blend, params IEnumerable<Field> fields) =>
        fields.Aggregate((all, next) => all.With(next, blend));
}
