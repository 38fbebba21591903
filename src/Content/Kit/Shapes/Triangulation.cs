namespace Content.Kit;

/// <summary>Fills an outline with triangles by clipping its ears.</summary>
static class Triangulation
{
    /// <summary>The outline runs anticlockwise and its holes clockwise.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Fill(Vector2[] outline, IEnumerable<Vector2[]> holes)
    {
        var ring = outline.ToList();
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(corner => corner.X)))
            Bridge(ring, hole);
        for (int i = 0, misses = 0; ring.Count >= 3; i %= Math.Max(ring.Count, 1))
        {
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
            // An outline that crosses itself runs out of ears: clip it anyway, so that it shows.
            if (IsEar(ring, a, b, c) || misses > ring.Count)
            {
                yield return (a, b, c);
                ring.RemoveAt(i);
                misses = 0;
            }
            else
                (i, misses) = (i + 1, misses + 1);
        }
    }

    static bool IsEar(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c) =>
        Side(a, b, c) > 0f
        && !ring.Exists(p =>
            p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f
        );

    /// <summary>Makes a hole part of the ring, by a slit from its rightmost corner to the nearest corner in sight.</summary>
    static void Bridge(List<Vector2> ring, Vector2[] hole)
    {
        int start = Array.IndexOf(hole, hole.MaxBy(corner => corner.X));
        var from = hole[start];
        int end = Enumerable
            .Range(0, ring.Count)
            .OrderBy(i => Vector2.DistanceSquared(ring[i], from))
            .FirstOrDefault(i => ring[i].X >= from.X && OpensToward(ring, i, from) && !Crosses(ring, from, ring[i]));
        ring.InsertRange(end + 1, [.. hole[start..], .. hole[..start], from, ring[end]]);
    }

    static bool OpensToward(List<Vector2> ring, int i, Vector2 point)
    {
        var (before, corner, after) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
        var (first, second) = (Side(before, corner, point) > 0f, Side(corner, after, point) > 0f);
        return Side(before, corner, after) > 0f ? first && second : first || second;
    }

    static bool Crosses(List<Vector2> ring, Vector2 from, Vector2 to) =>
        ring.Zip([.. ring.Skip(1), ring[0]])
            .Any(edge =>
                Side(from, to, edge.First) * Side(from, to, edge.Second) < 0f
                && Side(edge.First, edge.Second, from) * Side(edge.First, edge.Second, to) < 0f
            );

    static float Side(Vector2 from, Vector2 to, Vector2 point) => Profile.Cross(to - from, point - from);
}
