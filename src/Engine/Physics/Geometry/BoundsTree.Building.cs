/*
 * Builds the eight-way part of the tree from scratch, top down. BuildNode has Divide cut its items
 * into at most eight runs, gives each run a lane, and calls itself for runs of more than one item.
 * Split reorders items in place, so a group is just a start and a count within the span its node
 * was given. The nodes, slots and counts filled here are what Place, Remove and the searches then
 * work on.
 */
namespace Engine;

sealed partial class BoundsTree
{
    const int Bins = 16;

    /// <summary>Starts again with these items, whose order it changes.</summary>
    public void Build(Span<(int Item, Bounds Bounds)> items)
    {
        slots.AsSpan().Fill(Absent);
        // With no nodes taken, the next BuildNode claims index 0, where searches start. Empty
        // input still leaves a cleared root there.
        treeNodes = looseItems = 0;
        BuildNode(items);
    }

    int BuildNode(Span<(int Item, Bounds Bounds)> items)
    {
        // Taken before any child is built, so a parent's index is lower than its children's and
        // indices grow by one, as ClearNode's resizing expects.
        int index = treeNodes++;
        ClearNode(index);
        Span<Group> groups = stackalloc Group[Lanes];
        groups = groups[..Divide(items, groups)];
        for (int lane = 0; lane < groups.Length; lane++)
        {
            var (start, count, bounds) = groups[lane];
            if (count == 1)
                SlotOf(items[start].Item) = index * Lanes + lane;
            // The child comes first because building it may replace the nodes array; only
            // afterwards is it safe to index it for this lane.
            int link = count == 1 ? ~items[start].Item : BuildNode(items.Slice(start, count));
            nodes[index].Set(lane, bounds, link);
        }
        return index;
    }

    // Splits the group that a ray is likeliest to meet, until there is one for each lane or none can be split.
    static int Divide(Span<(int Item, Bounds Bounds)> items, Span<Group> groups)
    {
        if (items.IsEmpty)
            return 0;
        groups[0] = Group.Of(items, 0, items.Length);
        for (int made = 1; made < Lanes; made++)
        {
            int widest = Absent;
            for (int i = 0; i < made; i++)
                if (groups[i].Count > 1 && (widest == Absent || Area(groups[i].Bounds) > Area(groups[widest].Bounds)))
                    widest = i;
            if (widest == Absent)
                return made;
            var (start, count, bounds) = groups[widest];
            // Only this group's own slice is reordered, so the ranges of the other groups stay
            // valid.
            int cut = Split(items.Slice(start, count), bounds);
            (groups[widest], groups[made]) = (Group.Of(items, start, cut), Group.Of(items, start + cut, count - cut));
        }
        return Lanes;
    }

    // Sorts the items into two runs and says how long the first is.
    static int Split(Span<(int Item, Bounds Bounds)> items, in Bounds whole)
    {
        var centers = Bounds.Empty;
        int largest = 0;
        for (int i = 0; i < items.Length; i++)
        {
            centers = centers.Including(items[i].Bounds.Center);
            if (Area(items[i].Bounds) > Area(items[largest].Bounds))
                largest = i;
        }

        // The ground would swell every group that it fell into, so it goes by itself.
        if (IsGiant(items, largest, whole))
        {
            (items[0], items[largest]) = (items[largest], items[0]);
            return 1;
        }

        int axis = Basis.Largest(centers.Size);
        float plane = CheapestPlane(items, axis, centers.Min[axis], centers.Size[axis]);
        int cut = 0;
        for (int i = 0; i < items.Length; i++)
            if (items[i].Bounds.Center[axis] < plane)
            {
                (items[cut], items[i]) = (items[i], items[cut]);
                cut++;
            }
        // When all centers coincide, none lies below the plane and the run is halved by count:
        // five items become two and three. Callers pass at least two, so neither part is empty.
        return cut == 0 || cut == items.Length ? items.Length / 2 : cut;
    }

    // Nearly as large as the whole group, and one of only a few that are.
    static bool IsGiant(Span<(int Item, Bounds Bounds)> items, int candidate, in Bounds whole)
    {
        float threshold = Area(whole) * 0.4f;
        if (Area(items[candidate].Bounds) < threshold)
            return false;
        int giants = 0;
        foreach (var (_, bounds) in items)
            giants += Area(bounds) >= threshold ? 1 : 0;
        return giants < Lanes;
    }

    // A side costs its surface, which is its chance of being met, times the items in it.
    static float CheapestPlane(Span<(int Item, Bounds Bounds)> items, int axis, float from, float length)
    {
        Span<Bounds> bins = stackalloc Bounds[Bins];
        Span<int> counts = stackalloc int[Bins];
        bins.Fill(Bounds.Empty);
        foreach (var (_, bounds) in items)
        {
            // With from 0 and length 8, a center at 3 falls in bin 6. One at the far end gives 16
            // and is clamped to 15.
            int bin = Maths.Clamp((int)((bounds.Center[axis] - from) / length * Bins), 0, Bins - 1);
            bins[bin] = bins[bin].Including(bounds);
            counts[bin]++;
        }

        Span<float> costs = stackalloc float[Bins];
        var (below, above, countBelow, countAbove) = (Bounds.Empty, Bounds.Empty, 0, 0);
        for (int cut = 1; cut < Bins; cut++)
        {
            (below, countBelow) = (below.Including(bins[cut - 1]), countBelow + counts[cut - 1]);
            (above, countAbove) = (above.Including(bins[^cut]), countAbove + counts[^cut]);
            // Cut 3 gets its lower side here on pass 3 and its upper side below on pass 13, so
            // costs are complete only after the loop.
            costs[cut] += Area(below) * countBelow;
            costs[^cut] += Area(above) * countAbove;
        }
        int cheapest = 1;
        for (int cut = 2; cut < Bins; cut++)
            if (costs[cut] < costs[cheapest])
                cheapest = cut;
        return from + length * cheapest / Bins;
    }

    /// <summary>
    /// Half the surface, enough for comparing: a size of 1, 2, 3 gives 2 + 6 + 3 = 11.
    /// </summary>
    static float Area(in Bounds bounds) =>
        bounds.IsEmpty ? 0f : Vector3.Dot(bounds.Size, new Vector3(bounds.Size.Y, bounds.Size.Z, bounds.Size.X));

    readonly record struct Group(int Start, int Count, Bounds Bounds)
    {
        public static Group Of(Span<(int Item, Bounds Bounds)> items, int start, int count)
        {
            var bounds = Bounds.Empty;
            foreach (var item in items.Slice(start, count))
                bounds = bounds.Including(item.Bounds);
            return new(start, count, bounds);
        }
    }
}
