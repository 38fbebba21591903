/*
 * Turns strips, each one row deep, into patches that run north for as long as both walls carry on.
 * Build starts a stack at each strip that does not continue the one to its south, StackFrom
 * extends it northward, and ToPatch makes its walls and heights in parallel. Portals come last,
 * since they need the finished walls of the patches on both sides.
 */
namespace Engine;

/// <summary>The fifth stage of a bake: stacks the strips between two straight walls into a patch, and joins the patches.</summary>
static class PatchBuilder
{
    public static Patch[] Build(List<Strip> strips, Floor[][] rows, NavGrid grid)
    {
        var stacks = strips.Where(strip => !CarriesOn(strip)).Select(StackFrom).ToArray();
        var patches = new Patch[stacks.Length];
        Parallel.For(0, stacks.Length, i => patches[i] = ToPatch(stacks[i], rows, grid));

        // The ends of a stack are enough: a strip inside one has a single neighbour on either
        // side, both in the same stack.
        Dictionary<Strip, Patch> patchOf = [];
        foreach (var (stack, patch) in stacks.Zip(patches))
            patchOf[stack[0]] = patchOf[stack[^1]] = patch;
        foreach (var (stack, patch) in stacks.Zip(patches))
        {
            patch.SouthPortals = [.. stack[0].South.Select(south => Between(patchOf[south], patch, patchOf[south]))];
            patch.NorthPortals = [.. stack[^1].North.Select(north => Between(patch, patchOf[north], patchOf[north]))];
        }
        return patches;
    }

    /// <summary>
    /// A fork or a merge starts new patches even between straight walls, so portals are needed only
    /// at a patch's south and north ends.
    /// </summary>
    static bool CarriesOn(Strip strip) =>
        strip is { WestWall.CarriesOn: true, EastWall.CarriesOn: true, South: [{ North.Count: 1 }] };

    static List<Strip> StackFrom(Strip first)
    {
        List<Strip> stack = [first];
        while (stack[^1].North is [var next] && CarriesOn(next))
            stack.Add(next);
        return stack;
    }

    static Patch ToPatch(List<Strip> stack, Floor[][] rows, NavGrid grid)
    {
        var (first, last) = (stack[0], stack[^1]);
        var (south, north) = (grid.Z(first.Row), grid.Z(last.Row + 1));
        return new(
            new Wall(new(grid.X(first.WestWall.AtSouth), south), new(grid.X(last.WestWall.AtNorth), north)),
            new Wall(new(grid.X(first.EastWall.AtSouth), south), new(grid.X(last.EastWall.AtNorth), north)),
            new Relief(grid, first.Row, [.. stack.Select(strip => Survey(strip, rows))]),
            first.Island
        );
    }

    /// <summary>
    /// The overlap of two ends on their shared line: 2 to 6 against 4 to 9 gives a portal from 4 to
    /// 6.
    /// </summary>
    static Portal Between(Patch south, Patch north, Patch leadsTo) =>
        new(
            MathF.Max(south.West.North.X, north.West.South.X),
            MathF.Min(south.East.North.X, north.East.South.X),
            leadsTo
        );

    /// <summary>Reads a strip's heights, out into the margin as far as its walls stray.</summary>
    static Relief.Row Survey(Strip strip, Floor[][] rows)
    {
        var floors = rows[strip.Row];
        float west = MathF.Min(strip.WestWall.AtSouth, strip.WestWall.AtNorth);
        float east = MathF.Max(strip.EastWall.AtSouth, strip.EastWall.AtNorth);
        int at = strip.FirstFloor;
        while (floors[at].Column > west && floors[at].West != Floor.None)
            at = floors[at].West;

        int start = floors[at].Column;
        List<Vector2> heights = new((int)east - start + 1);
        for (; at != Floor.None && floors[at].Column < east; at = floors[at].East)
        {
            var floor = floors[at];
            // Averaging with the neighbour lets two rows agree on the edge they share: heights of
            // 0.8, 1 and 1.2 give 0.9 and 1.1. Without a neighbour, the floor's own height holds
            // to the edge.
            float south = floor.South == Floor.None ? floor.Height : rows[strip.Row - 1][floor.South].Height;
            float north = floor.North == Floor.None ? floor.Height : rows[strip.Row + 1][floor.North].Height;
            heights.Add(new Vector2(south + floor.Height, north + floor.Height) * 0.5f);
        }
        // One entry serves the whole row if its columns match; it can still slope northward, as
        // each entry holds both edges.
        bool isLevel = heights.TrueForAll(height => height == heights[0]);
        return new(start, isLevel ? [heights[0]] : [.. heights]);
    }
}
