using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>
/// Finds numbered items by their bounds. Those given to <see cref="Build"/> stand in an eight-way tree. Those that
/// arrive or move later lie loose in a row of nodes behind it, where a move costs six stores and a search tests eight
/// at a time: for a few hundred movers that is cheaper than keeping a tree in shape.
/// </summary>
sealed partial class BoundsTree
{
    const int Lanes = BoundsNode.Lanes;
    const int Absent = -1;

    BoundsNode[] nodes = [BoundsNode.Empty()];
    int treeNodes = 1;
    int looseItems;

    // By item: its node times eight, plus its lane.
    int[] slots = [];

    int FirstLooseSlot => treeNodes * Lanes;
    int NodeCount => treeNodes + (looseItems + Lanes - 1) / Lanes;

    /// <summary>Adds an item, or moves it.</summary>
    public void Place(int item, in Bounds bounds)
    {
        if (SlotOf(item) < FirstLooseSlot)
        {
            Remove(item);
            if (looseItems % Lanes == 0)
                ClearNode(NodeCount);
            slots[item] = FirstLooseSlot + looseItems++;
        }
        nodes[slots[item] / Lanes].Set(slots[item] % Lanes, bounds, ~item);
    }

    public void Remove(int item)
    {
        int slot = SlotOf(item);
        if (slot == Absent)
            return;
        if (slot >= FirstLooseSlot)
        {
            int last = FirstLooseSlot + --looseItems;
            nodes[slot / Lanes].CopyLane(slot % Lanes, nodes[last / Lanes], last % Lanes);
            slots[~nodes[slot / Lanes].Links[slot % Lanes]] = slot;
            slot = last;
        }
        nodes[slot / Lanes].Set(slot % Lanes, Bounds.Empty, 0);
        slots[item] = Absent;
    }

    /// <summary>Replaces the list's content with the items whose bounds overlap these.</summary>
    public void Overlap(in Bounds bounds, List<int> found)
    {
        found.Clear();
        Overlap(0, bounds, found);
        for (int node = treeNodes, end = NodeCount; node < end; node++)
            if (nodes[node].Overlaps(bounds) != 0)
                Overlap(node, bounds, found);
    }

    /// <summary>Shows the visitor the items along a cast, roughly the nearest first.</summary>
    public void Cast<T>(in BoundsProbe probe, float limit, ref T visitor)
        where T : struct, ICastVisitor, allows ref struct
    {
        limit = Cast(0, probe, limit, ref visitor);
        for (int node = treeNodes, end = NodeCount; node < end; node++)
            if (probe.Enters(nodes[node], limit, out _) != 0)
                limit = Cast(node, probe, limit, ref visitor);
    }

    void Overlap(int index, in Bounds bounds, List<int> found)
    {
        ref readonly var node = ref nodes[index];
        for (uint lanes = node.Overlaps(bounds); lanes != 0; lanes &= lanes - 1)
        {
            int link = node.Links[BitOperations.TrailingZeroCount(lanes)];
            if (link < 0)
                found.Add(~link);
            else
                Overlap(link, bounds, found);
        }
    }

    [SkipLocalsInit]
    float Cast<T>(int index, in BoundsProbe probe, float limit, ref T visitor)
        where T : struct, ICastVisitor, allows ref struct
    {
        ref readonly var node = ref nodes[index];
        uint lanes = probe.Enters(node, limit, out var entries);
        while (lanes != 0)
        {
            int lane = NearestLane(lanes, entries);
            int link = node.Links[lane];
            limit = link < 0 ? visitor.Visit(~link, limit) : Cast(link, probe, limit, ref visitor);
            lanes &=
                ~(1u << lane)
                & Vector256.LessThanOrEqual(entries, Vector256.Create(limit)).ExtractMostSignificantBits();
        }
        return limit;
    }

    // Distances are not negative, so their bits sort as they do; the lane's number rides in the lowest three.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int NearestLane(uint lanes, Vector256<float> entries)
    {
        var bits = Vector256.Create(1u, 2, 4, 8, 16, 32, 64, 128);
        var passed = Vector256.Equals(Vector256.Create(lanes) & bits, Vector256<uint>.Zero);
        var keys = entries.AsUInt32() & Vector256.Create(0x7FFFFFF8u) | Vector256<uint>.Indices | passed;
        var least = Vector128.Min(keys.GetLower(), keys.GetUpper());
        least = Vector128.Min(least, Vector128.Shuffle(least, Vector128.Create(2u, 3, 0, 1)));
        least = Vector128.Min(least, Vector128.Shuffle(least, Vector128.Create(1u, 0, 3, 2)));
        return (int)(least.ToScalar() % Lanes);
    }

    ref int SlotOf(int item)
    {
        if (item >= slots.Length)
        {
            int known = slots.Length;
            Array.Resize(ref slots, item * 2 + Lanes);
            slots.AsSpan(known).Fill(Absent);
        }
        return ref slots[item];
    }

    void ClearNode(int index)
    {
        if (index == nodes.Length)
            Array.Resize(ref nodes, index * 2);
        nodes[index] = BoundsNode.Empty();
    }
}
