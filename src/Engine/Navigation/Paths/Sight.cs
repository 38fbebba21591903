namespace Engine;

/// <summary>Straight lines along the walkable ground, followed from portal to portal.</summary>
static class Sight
{
    /// <summary>In metres: a line that grazes a wall by no more than this is clear.</summary>
    const float Graze = 1e-3f;

    public static bool IsClear(NavPlace from, NavPlace to) =>
        Follow(from, to.Point - from.Point, out var end) >= 1f && end == to.Patch;

    /// <summary>The share of a straight move that can be made before it meets the boundary.</summary>
    public static float FreeShare(NavPlace from, Vector2 offset) => Follow(from, offset, out _);

    /// <summary>Lists the corners that a shortest path from a place could make for.</summary>
    public static void CollectCorners(NavPlace eye, List<Corner> seen)
    {
        seen.Clear();
        foreach (var corner in eye.Patch.Corners)
            if (corner.IsPassedFrom(eye.Point))
                seen.Add(corner);
        LookBeyond(eye.Patch, eye.Point, northward: true, float.MinValue, float.MaxValue, seen);
        LookBeyond(eye.Patch, eye.Point, northward: false, float.MinValue, float.MaxValue, seen);
    }

    /// <summary>Narrows a fan of sight lines through each portal. Its edges are slopes: x for each metre of z.</summary>
    static void LookBeyond(Patch patch, Vector2 eye, bool northward, float west, float east, List<Corner> seen)
    {
        float perDepth = 1f / MathF.Abs((northward ? patch.North : patch.South) - eye.Y);
        foreach (var portal in northward ? patch.NorthPortals : patch.SouthPortals)
        {
            float nextWest = float.MaxNative(west, (portal.West - eye.X) * perDepth);
            float nextEast = float.MinNative(east, (portal.East - eye.X) * perDepth);
            if (nextWest >= nextEast)
                continue;
            foreach (var corner in portal.LeadsTo.Corners)
            {
                var offset = corner.Place.Point - eye;
                float slope = offset.X / MathF.Abs(offset.Y);
                if (slope >= nextWest && slope <= nextEast && corner.IsPassedFrom(eye))
                    seen.Add(corner);
            }
            LookBeyond(portal.LeadsTo, eye, northward, nextWest, nextEast, seen);
        }
    }

    static float Follow(NavPlace from, Vector2 offset, out Patch patch)
    {
        var (start, end) = (from.Point, from.Point + offset);
        bool northward = offset.Y > 0f;
        for (patch = from.Patch; ; )
        {
            float line = northward ? patch.North : patch.South;
            bool endsHere = northward ? end.Y <= line : end.Y >= line;
            float share = endsHere ? 1f : (line - start.Y) / offset.Y;
            var exit = start + offset * share;
            if (!endsHere && Through(northward ? patch.NorthPortals : patch.SouthPortals, exit.X) is { } next)
                patch = next;
            else if (patch.West.Offset(exit) < -Graze)
                return share * Crossing(patch.West, start, exit);
            else
                return patch.East.Offset(exit) > Graze ? share * Crossing(patch.East, start, exit) : share;
        }
    }

    static Patch? Through(Portal[] portals, float x)
    {
        foreach (var portal in portals)
            if (x >= portal.West - Graze && x <= portal.East + Graze)
                return portal.LeadsTo;
        return null;
    }

    static float Crossing(in Wall wall, Vector2 start, Vector2 end) =>
        Maths.InverseLerp(wall.Offset(start), wall.Offset(end), 0f) is var share and < 1f ? share : 0f;
}
