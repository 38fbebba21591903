namespace Engine;

/// <summary>The last stage of a bake: finds the corners that paths bend round, and which of them see each other.</summary>
static class CornerFinder
{
    public static Corner[] Find(Patch[] patches)
    {
        List<Corner> corners = [];
        foreach (var south in patches)
        foreach (var portal in south.NorthPortals)
        {
            AddIfJutting(corners, south, portal.West, south.West, portal.LeadsTo.West, Vector2.Left);
            AddIfJutting(corners, south, portal.East, south.East, portal.LeadsTo.East, Vector2.Right);
        }
        foreach (var group in corners.GroupBy(corner => corner.Place.Patch))
            group.Key.Corners = [.. group];
        Parallel.ForEach(corners, Connect);
        return [.. corners];
    }

    /// <summary>Looks at one end of a portal, where the walls of the patches on either side of it may meet at an angle.</summary>
    static void AddIfJutting(
        List<Corner> corners,
        Patch south,
        float x,
        Wall southWall,
        Wall northWall,
        Vector2 outward
    )
    {
        // Where a patch reaches past the end of the portal, the boundary runs along the line between the two.
        var back = southWall.North.X == x ? -southWall.Direction : outward;
        var onward = northWall.South.X == x ? northWall.Direction : outward;
        const float Straight = 1e-4f;
        if (Vector2.Cross(back, onward) * outward.X <= Straight)
            return;

        // The sum of the walls' normals points clear of both, even when they are almost in line.
        var clear = new Vector2(back.Y - onward.Y, onward.X - back.X).Normalized * outward.X;
        var tip = new Vector2(x, south.North);
        corners.Add(new(corners.Count, south.PlaceNearest(tip).Moved(clear * Corner.Clearance), back, onward));
    }

    static void Connect(Corner corner)
    {
        List<Corner> seen = [];
        Sight.CollectCorners(corner.Place, seen);
        corner.Links =
        [
            .. seen.Where(other => other != corner && corner.IsPassedFrom(other.Place.Point))
                .Select(other => (other.Index, Vector3.Distance(corner.Position, other.Position))),
        ];
    }
}
