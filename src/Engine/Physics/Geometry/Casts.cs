namespace Engine;

/// <summary>
/// Where a ray or a moving round shape first meets one shape. Directions have length 1, and whatever a cast starts
/// in or on is missed. The answer's <see cref="Gap.Distance"/> is the distance travelled.
/// </summary>
static class Casts
{
    /// <summary>Within this of a surface, in metres, a ray starts on it. It covers the rounding of an earlier hit.</summary>
    const float OnSurface = 2e-4f;

    /// <summary>A sweep has arrived when the gap is down to this, in metres.</summary>
    const float Arrived = 1e-4f;
    const int MostAdvances = 32;

    public static bool Ray(Vector3 origin, Vector3 direction, float limit, in Shape target, out Gap hit) =>
        target.Kind switch
        {
            ShapeKind.Box => RayToBox(origin, direction, limit, target, out hit),
            ShapeKind.Round => RayToRound(origin, direction, limit, target, out hit),
            _ => RayToTriangle(origin, direction, limit, target, out hit),
        };

    public static bool Sweep(in Shape round, Vector3 direction, float limit, in Shape target, out Gap hit)
    {
        hit = Gaps.Between(round, target);
        if (hit.Distance <= 0f)
            return false;

        // The whole target lies behind the plane at its nearest point, so it is always safe to advance to that plane.
        float travelled = 0f;
        for (int advance = 0; advance < MostAdvances; advance++)
        {
            float approach = -Vector3.Dot(direction, hit.Normal);
            if (approach < 1e-5f)
                return false;
            travelled += MathF.Max(hit.Distance, 0f) / approach;
            if (travelled > limit)
                return false;
            hit = Gaps.Between(round.Moved(direction * travelled), target);
            if (hit.Distance < Arrived)
                break;
        }
        hit = hit with { Distance = travelled };
        return true;
    }

    static bool RayToBox(Vector3 origin, Vector3 direction, float limit, in Shape box, out Gap hit)
    {
        hit = default;
        var (start, heading) = (box.Axes.ToLocal(origin - box.Center), box.Axes.ToLocal(direction));
        var inverse = BoundsProbe.Inverse(heading);
        var (middle, spread) = (-start * inverse, box.Half * Vector3.Abs(inverse));
        var (entries, exits) = (middle - spread, middle + spread);
        float entry = float.MaxNative(entries.X, float.MaxNative(entries.Y, entries.Z));
        float exit = float.MinNative(exits.X, float.MinNative(exits.Y, exits.Z));
        if (entry > exit || entry < 0f || entry > limit)
            return false;
        if (Vector3.LessThanOrEqualAll(Vector3.Abs(start), box.Half + new Vector3(OnSurface)))
            return false;
        int axis = Basis.Largest(entries);
        hit = new(entry, box.Axes[axis] * float.CopySign(1f, -heading[axis]), origin + direction * entry);
        return true;
    }

    static bool RayToRound(Vector3 origin, Vector3 direction, float limit, in Shape round, out Gap hit)
    {
        hit = default;
        if (Vector3.Distance(origin, Nearest.OnSegment(origin, round.A, round.B)) <= round.Radius + OnSurface)
            return false;
        float entry = MathF.Min(
            Entry(origin - round.A, direction, round.Radius),
            Entry(origin - round.B, direction, round.Radius)
        );
        if (round.A != round.B)
        {
            var axis = round.B - round.A;
            float side = Entry((origin - round.A).OnPlane(axis), direction.OnPlane(axis), round.Radius);
            float along = Vector3.Dot(origin + direction * side - round.A, axis);
            if (side < entry && along >= 0f && along <= axis.LengthSquared())
                entry = side;
        }
        if (entry > limit)
            return false;
        var point = origin + direction * entry;
        hit = new(entry, (point - Nearest.OnSegment(point, round.A, round.B)).Normalized, point);
        return true;
    }

    // When a point that moves at a velocity first comes within a radius of the origin; infinity if it never does.
    static float Entry(Vector3 start, Vector3 velocity, float radius)
    {
        float speedSquared = velocity.LengthSquared();
        float closest = -Vector3.Dot(start, velocity) / speedSquared;
        float inside = radius * radius - (start + velocity * closest).LengthSquared();
        float entry = closest - MathF.Sqrt(inside / speedSquared);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }

    // Only the front is hit, so a ray from inside a closed mesh misses it.
    static bool RayToTriangle(Vector3 origin, Vector3 direction, float limit, in Shape triangle, out Gap hit)
    {
        var normal = triangle.Normal;
        var (height, approach) = (Vector3.Dot(origin - triangle.A, normal), -Vector3.Dot(direction, normal));
        float distance = height / approach;
        hit = new(distance, normal, origin + direction * distance);
        return height > OnSurface
            && approach > 0f
            && distance <= limit
            && Nearest.IsOver(hit.Point, triangle, normal, Arrived);
    }
}
