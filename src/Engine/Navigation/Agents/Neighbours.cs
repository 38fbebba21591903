/*
 * Sweeps the walkers in order of x to pair up those near each other; Find fills one list per index
 * into its span, and Of reads them by that index until the next Find.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Who is near whom in the crowd this frame.</summary>
sealed class Neighbours
{
    /// <summary>In metres, between two bodies.</summary>
    public const float Range = 1.2f;

    readonly List<List<int>> lists = [];
    readonly List<(float X, int Walker)> westToEast = [];

    public ReadOnlySpan<int> Of(int walker) => CollectionsMarshal.AsSpan(lists[walker]);

    public void Find(ReadOnlySpan<Walker> walkers)
    {
        float widest = 0f;
        westToEast.Clear();
        for (int i = 0; i < walkers.Length; i++)
        {
            if (i == lists.Count)
                lists.Add(new(32));
            lists[i].Clear();
            westToEast.Add((walkers[i].Place.Point.X, i));
            widest = MathF.Max(widest, walkers[i].Radius);
        }
        westToEast.Sort();

        var order = CollectionsMarshal.AsSpan(westToEast);
        for (int i = 0; i < order.Length; i++)
        {
            // The other radius is not known yet, so the widest stands in: with a radius of 0.4 and
            // a widest of 0.5, the sweep stops 2.1 m further east, and the sorting rules out the
            // rest.
            float limit = order[i].X + walkers[order[i].Walker].Radius + widest + Range;
            for (int j = i + 1; j < order.Length && order[j].X <= limit; j++)
                PairIfNear(walkers, order[i].Walker, order[j].Walker);
        }
    }

    void PairIfNear(ReadOnlySpan<Walker> walkers, int first, int second)
    {
        ref readonly var a = ref walkers[first];
        ref readonly var b = ref walkers[second];
        float reach = a.Radius + b.Radius + Range;
        if (Vector2.DistanceSquared(a.Place.Point, b.Place.Point) > reach * reach || !a.SharesStoreyWith(b))
            return;
        // The sweep meets a pair only once, so both sides are recorded here.
        lists[first].Add(second);
        lists[second].Add(first);
    }
}
