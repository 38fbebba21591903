/*
 * Appends three corners per triangle to a list, without clearing it. Append picks the box or round
 * path; both build quads, which AppendQuad splits in two, dropping any half without area.
 */
namespace Engine;

/// <summary>Turns boxes and round shapes into triangles, clockwise seen from outside.</summary>
static class Tessellation
{
    const int Sides = 12;

    /// <summary>From one pole to the other; the middle two are the ends of a capsule's straight part.</summary>
    static readonly float[] Latitudes = [-90f, -45f, 0f, 0f, 45f, 90f];

    public static void Append(in Shape shape, List<Vector3> corners)
    {
        if (shape.Kind == ShapeKind.Box)
            AppendBox(shape, corners);
        else
            AppendRound(shape, corners);
    }

    static void AppendBox(in Shape box, List<Vector3> corners)
    {
        Span<Vector3> face = stackalloc Vector3[4];
        for (int side = 0; side < 6; side++)
        {
            // Even sides look along an axis and odd ones against it; the face buffer is refilled
            // each time.
            box.Face(side % 2 == 0 ? box.Axes[side / 2] : -box.Axes[side / 2], face, out _);
            AppendQuad(face[0], face[1], face[2], face[3], corners);
        }
    }

    static void AppendRound(in Shape round, List<Vector3> corners)
    {
        // Five bands join six rings. The middle band is a capsule's straight part, and vanishes
        // for a sphere, whose ends coincide.
        for (int ring = 0; ring + 1 < Latitudes.Length; ring++)
        for (int side = 0; side < Sides; side++)
            AppendQuad(
                OnRound(round, ring, side),
                OnRound(round, ring, side + 1),
                OnRound(round, ring + 1, side + 1),
                OnRound(round, ring + 1, side),
                corners
            );
    }

    static Vector3 OnRound(in Shape round, int ring, int side)
    {
        // The remainder makes side 12 the same as side 0, so the seam closes exactly.
        var outward = Quaternion.FromAngles(-Latitudes[ring], side % Sides * 360f / Sides, 0f) * Vector3.Forward;
        var tilt = Quaternion.Between(Vector3.Up, round.B - round.A);
        return (ring < Latitudes.Length / 2 ? round.A : round.B) + tilt * outward * round.Radius;
    }

    static void AppendQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, List<Vector3> corners)
    {
        // At a pole two corners coincide, which leaves one triangle of the quad.
        if (Vector3.Cross(b - a, c - a).Length() > Vectors.Tiny)
            corners.AddRange(a, b, c);
        if (Vector3.Cross(c - a, d - a).Length() > Vectors.Tiny)
            corners.AddRange(a, c, d);
    }
}
