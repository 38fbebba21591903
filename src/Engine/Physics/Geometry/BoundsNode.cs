using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>Eight bounds side by side, each leading to a node (0 and up) or to an item (its complement).</summary>
struct BoundsNode
{
    public const int Lanes = 8;

    /// <summary>Keeps rounding from hiding a flat or barely touched item, in metres.</summary>
    public const float Padding = 1e-3f;

    public LinkRow Links;

    // Lowest x, highest x, lowest y, and so on.
    SideRow sides;

    public static BoundsNode Empty()
    {
        var node = new BoundsNode();
        for (int lane = 0; lane < Lanes; lane++)
            node.Set(lane, Bounds.Empty, 0);
        return node;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector256<float> Side(int index) => Vector256.LoadUnsafe(in sides[0], (nuint)(index * Lanes));

    public void Set(int lane, in Bounds bounds, int link)
    {
        var (min, max) = bounds.Grown(Padding);
        (sides[lane], sides[Lanes + lane]) = (min.X, max.X);
        (sides[2 * Lanes + lane], sides[3 * Lanes + lane]) = (min.Y, max.Y);
        (sides[4 * Lanes + lane], sides[5 * Lanes + lane]) = (min.Z, max.Z);
        Links[lane] = link;
    }

    public void CopyLane(int lane, in BoundsNode source, int sourceLane)
    {
        for (int side = 0; side < 6; side++)
            sides[side * Lanes + lane] = source.sides[side * Lanes + sourceLane];
        Links[lane] = source.Links[sourceLane];
    }

    /// <summary>A bit for each lane that overlaps the bounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly uint Overlaps(in Bounds bounds) =>
        (
            Within(0, bounds.Min.X, bounds.Max.X)
            & Within(2, bounds.Min.Y, bounds.Max.Y)
            & Within(4, bounds.Min.Z, bounds.Max.Z)
        ).ExtractMostSignificantBits();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    readonly Vector256<float> Within(int side, float min, float max) =>
        Vector256.LessThan(Side(side), Vector256.Create(max))
        & Vector256.GreaterThan(Side(side + 1), Vector256.Create(min));

    [InlineArray(Lanes)]
    public struct LinkRow
    {
        int first;
    }

    [InlineArray(6 * Lanes)]
    struct SideRow
    {
        float first;
    }
}
