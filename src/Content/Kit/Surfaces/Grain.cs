using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>Smooth noise through space, with features about one unit across.</summary>
public static class Grain
{
    const int Period = 32;

    /// <summary>Small enough to stay in the processor's cache, which makes it faster than hashing.</summary>
    static readonly byte[] Lattice =
    [
        .. Enumerable.Range(0, Period * Period * Period).Select(i => (byte)Noise.Hash(i, 1)),
    ];

    /// <summary>From 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector3 point)
    {
        const int Last = Period - 1;
        // Slanted, so that the lattice does not line up with things that are built square.
        point += new Vector3(point.Y, point.Z, point.X) * new Vector3(0.31f, -0.27f, 0.23f);
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - cell;
        t *= t * (new Vector3(3f) - 2f * t);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        var (x0, y0, z0) = (x & Last, (y & Last) * Period, (z & Last) * Period * Period);
        var (x1, y1, z1) = (x + 1 & Last, (y + 1 & Last) * Period, (z + 1 & Last) * Period * Period);
        var lattice = Lattice;
        var near = new Vector4(
            lattice[x0 + y0 + z0],
            lattice[x1 + y0 + z0],
            lattice[x0 + y1 + z0],
            lattice[x1 + y1 + z0]
        );
        var far = new Vector4(
            lattice[x0 + y0 + z1],
            lattice[x1 + y0 + z1],
            lattice[x0 + y1 + z1],
            lattice[x1 + y1 + z1]
        );
        var square = near + (far - near) * t.Z;
        var (low, high) = (square.X + (square.Y - square.X) * t.X, square.Z + (square.W - square.Z) * t.X);
        return (low + (high - low) * t.Y) / 255f;
    }

    /// <summary>From 0 to 1, with finer and fainter detail for each octave.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(Vector3 point, int octaves = 3)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (int octave = 0; octave < octaves; octave++, weight *= 0.55f, point = point * 2.3f + new Vector3(5.7f))
            (sum, total) = (sum + At(point) * weight, total + weight);
        return sum / total;
    }

    /// <summary>1 along winding lines, falling to 0 between them: veins, folds.</summary>
    public static float Ridges(Vector3 point) => 1f - MathF.Abs(At(point) * 2f - 1f);

    /// <summary>A direction that drifts from place to place, each part from -1 to 1.</summary>
    public static Vector3 Push(Vector3 point) =>
        new Vector3(At(point), At(point + new Vector3(11.3f)), At(point - new Vector3(7.7f))) * 2f - Vector3.One;
}
