using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>A ray, or a box moving along one, laid out for testing eight bounds at a time.</summary>
readonly struct BoundsProbe
{
    // For each axis: the side of a box that is met first, and where the probe's leading and trailing faces start.
    readonly int nearX;
    readonly int nearY;
    readonly int nearZ;
    readonly Vector3 leading;
    readonly Vector3 trailing;
    readonly Vector3 inverse;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BoundsProbe(Vector3 origin, Vector3 direction, Vector3 halfSize)
    {
        inverse = Inverse(direction);
        var ahead = Vector3.CopySign(halfSize, inverse);
        (leading, trailing) = (origin + ahead, origin - ahead);
        int backward = (int)inverse.AsVector128Unsafe().ExtractMostSignificantBits();
        (nearX, nearY, nearZ) = (backward & 1, 2 + (backward >> 1 & 1), 4 + (backward >> 2 & 1));
    }

    /// <summary>One over each component, kept finite so that no product with it is NaN.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    /// <summary>A bit for each of the node's bounds that is entered within the limit, and the distances to them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Enters(in BoundsNode node, float limit, out Vector256<float> entries)
    {
        entries = Vector256.MaxNative(
            Vector256.MaxNative(To(node.Side(nearX), leading.X, inverse.X), To(node.Side(nearY), leading.Y, inverse.Y)),
            Vector256.MaxNative(To(node.Side(nearZ), leading.Z, inverse.Z), Vector256<float>.Zero)
        );
        var exits = Vector256.MinNative(
            Vector256.MinNative(
                To(node.Side(nearX ^ 1), trailing.X, inverse.X),
                To(node.Side(nearY ^ 1), trailing.Y, inverse.Y)
            ),
            Vector256.MinNative(To(node.Side(nearZ ^ 1), trailing.Z, inverse.Z), Vector256.Create(limit))
        );
        return Vector256.LessThanOrEqual(entries, exits).ExtractMostSignificantBits();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> To(Vector256<float> planes, float start, float inverse) =>
        (planes - Vector256.Create(start)) * inverse;
}
