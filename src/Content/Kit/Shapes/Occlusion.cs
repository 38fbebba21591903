/*
 * Samples a shape's triangles into a grid of solid cells, then estimates how enclosed a point is
 * by walking rays out from it through that grid. The constructor sets the cell size and fills the
 * grid through Mark; afterwards At only reads it. At turns one fixed set of directions to face
 * along the normal and averages what Blocked returns for each.
 */
using System.Collections;

namespace Content.Kit;

/// <summary>How much of the sky a shape hides from a point, found by stepping through a coarse grid of its surface.</summary>
public sealed class Occlusion
{
    const int Rays = 14;
    const int Steps = 8;
    const int MostCellsAcross = 256;

    /// <summary>A spiral over the half of the sky about +z, denser toward its top.</summary>
    static readonly Vector3[] Directions =
    [
        .. Enumerable
            .Range(0, Rays)
            .Select(ray =>
            {
                const float GoldenAngle = 2.39996f;
                var (sine, cosine) = MathF.SinCos(ray * GoldenAngle);
                // Even steps in the squared sine crowd the rays toward the normal, so At needs no
                // weights. The last ray still has z of about 0.36.
                float spread = 0.9f * (ray + 0.5f) / Rays;
                return (new Vector2(cosine, sine) * MathF.Sqrt(spread)).WithZ(MathF.Sqrt(1f - spread));
            }),
    ];

    readonly Bounds bounds;
    readonly BitArray solid;
    readonly int columns;
    readonly int rows;
    readonly float cell;
    readonly float reach;
    readonly bool onGround;

    public Occlusion(Shape shape, float reach, bool onGround = false)
    {
        (this.reach, this.onGround, bounds) = (reach, onGround, shape.Bounds);
        // No stride of a ray is longer than a cell, and a large shape gets coarser cells instead
        // of a huge grid.
        cell = MathF.Max(reach / Steps, bounds.Size.Length() / MostCellsAcross);
        bounds = bounds.Grown(cell);
        // The added one rounds up: 5.4 cells need 6 columns.
        var cells = bounds.Size / cell + Vector3.One;
        (columns, rows) = ((int)cells.X, (int)cells.Y);
        solid = new BitArray(columns * rows * (int)cells.Z);
        foreach (var face in shape.Faces)
            Mark(shape.Points[face.A].Position, shape.Points[face.B].Position, shape.Points[face.C].Position);
    }

    /// <summary>From 0, in the open, to 1.</summary>
    public float At(Vector3 position, Vector3 normal)
    {
        var across = normal.AnyPerpendicular();
        var along = Vector3.Cross(normal, across);
        // Clear of the cells of the point's own surface, which reach further from a slanting one.
        var start = position + normal * (cell * Vector3.Sum(Vector3.Abs(normal)) * 0.8f);
        float hidden = 0f;
        foreach (var direction in Directions)
            hidden += Blocked(
                start,
                (across * direction.X + along * direction.Y + normal * direction.Z) * (reach / Steps)
            );
        return hidden / Rays;
    }

    /// <summary>
    /// Nearer hits hide more: the first step gives 1, the fifth 1 - 16/64 = 0.75, the last about
    /// 0.23. The bounds test must precede the lookup.
    /// </summary>
    float Blocked(Vector3 point, Vector3 stride)
    {
        for (int step = 0; step < Steps; step++)
        {
            point += stride;
            if (onGround && point.Y < 0f || bounds.Contains(point) && solid[IndexOf(point)])
                return 1f - (float)(step * step) / (Steps * Steps);
        }
        return 0f;
    }

    void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        int lines = Samples(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)));
        for (int line = 0; line <= lines; line++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)line / lines), Vector3.Lerp(a, c, (float)line / lines));
            for (int i = 0, count = Samples(Vector3.Distance(from, to)); i <= count; i++)
                solid[IndexOf(Vector3.Lerp(from, to, (float)i / count))] = true;
        }
    }

    /// <summary>
    /// At least 1, as Mark divides by it. A length of two cells gives 3 gaps of 0.67 cells.
    /// </summary>
    int Samples(float length) => 1 + (int)(length * 1.3f / cell);

    int IndexOf(Vector3 point)
    {
        var at = (point - bounds.Min) / cell;
        return (int)at.X + columns * ((int)at.Y + rows * (int)at.Z);
    }
}
