/*
 * Builds wrecked buildings and rubble out of ragged outlines and lumpy mounds. Broken cuts a wall
 * with a jagged top; Wall gives it windows, a facade and solid blocks, and Shell stands four of
 * those walls round floor stumps and a heap. Heap shapes a mound from one surface function and
 * strews fragments over the same surface. Randomness comes from the seed passed in, so the order
 * of the random draws is part of each shape.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

public static class Ruins
{
    /// <summary>
    /// Window rows, floor stumps and the height of a shell are all spaced by this, so they stay
    /// level with one another.
    /// </summary>
    const float Storey = 3f;

    public static Piece[] Heaps => field ??= [Heap(2.6f, 1.1f, 1), Heap(4f, 1.7f, 2), Heap(1.6f, 0.55f, 3)];

    /// <summary>A fallen building across a road: too steep to climb.</summary>
    public static Piece Collapse =>
        field ??= [Heap(6.5f, 4.2f, 4), Heap(4.5f, 2.8f, 5).At(5.5f, 0f, 0.5f), Heap(4.5f, 3.2f, 6).At(-5.5f, 0f, 0f)];

    /// <summary>
    /// A wall along x, broken off along a ragged line from one height to another. Of its openings, those that the
    /// break has reached are gone.
    /// </summary>
    public static Shape Broken(
        float length,
        float leftHeight,
        float rightHeight,
        int seed,
        float thickness,
        params Profile[] openings
    )
    {
        // At least two steps are needed, because the height below divides by steps - 1. A length
        // of 6 gives 10 steps, each 0.6 wide.
        var (rng, steps) = (new Rng(seed), Math.Max((int)(length / 0.55f), 2));
        List<Vector2> top = [];
        for (int step = 0; step < steps; step++)
        {
            var (x, width) = (length * ((float)step / steps - 0.5f), length / steps);
            // The sine is zero at the left end and greatest halfway along, so the grain bites
            // deepest into the middle of the wall.
            float bite = 1f - 0.45f * Grain.At(new(x * 0.35f, seed * 3.7f, 0f)) * MathF.Sin(MathF.PI * step / steps);
            float height = Maths.Lerp(leftHeight, rightHeight, step / (steps - 1f)) * bite + rng.Signed() * 0.16f;
            // Each step adds two points. From the second step on, the first point is set in by
            // 0.08, so the rise from the step before slants instead of standing upright.
            top.AddRange(
                new Vector2(x + (step == 0 ? 0f : 0.08f), height),
                new(x + width, height + rng.Signed() * 0.07f)
            );
        }
        // The outline runs from the bottom left corner along the broken top to the bottom right.
        // Openings are sifted only now, when the top is complete.
        return Extrude(
            new([new(-length / 2f, 0f), .. top, new(length / 2f, 0f)]),
            thickness,
            0f,
            [.. openings.Where(IsWhole)]
        );

        // A corner at x 1, y 2.45 needs every top point from x 0.3 to 1.7 to lie above 2.65. One
        // corner that fails drops the whole opening.
        bool IsWhole(Profile opening) =>
            opening.Corners.All(corner =>
                top.All(edge => MathF.Abs(edge.X - corner.X) > 0.7f || edge.Y > corner.Y + 0.2f)
            );
    }

    /// <summary>What is left of a house wall, with empty windows. It stops shots only as far up as it is whole.</summary>
    public static Piece Wall(float length, float leftHeight, float rightHeight, int seed, Facade? facade = null)
    {
        const float Thickness = 0.4f;
        // A length of 8 gives 3 bays, centred near x -2.67, 0 and 2.67. Below 2.6 there are none,
        // and the wall has no windows.
        int bays = (int)(length / 2.6f);
        // Five rows are offered whatever the height, and Broken drops those its edge has reached.
        // The 0.01 shifts keep windows of one row or column from lining up exactly.
        var windows =
            from storey in Enumerable.Range(0, 5)
            from bay in Enumerable.Range(0, bays)
            select Profile
                .Rectangle(1.15f, 1.5f)
                .At(length * ((bay + 0.5f) / bays - 0.5f) + storey * 0.01f, storey * Storey + 1.7f + bay * 0.01f);
        facade ??= Buildings.RedBrick;
        // Three solid blocks follow the slope at three quarters of its height. Heights of 6.6 and
        // 3.63 give blocks of 4.95, 3.84 and 2.72, which have no gaps at the windows.
        return
        [
            Broken(length, leftHeight, rightHeight, seed, Thickness, [.. windows])
                .Of(facade.Finish, facade.Tint)
                .Footed(2f, 0.7f)
                .Mottled(0.4f, 2f),
            Piece.Each(
                3,
                third =>
                    Piece
                        .Bulk(length / 3f, 0.75f * Maths.Lerp(leftHeight, rightHeight, third / 2f), Thickness)
                        .At((third - 1) * length / 3f, 0f, 0f)
            ),
        ];
    }

    /// <summary>A gutted building: three ragged walls, the stumps of its floors, and the rest of it in a heap.</summary>
    public static Piece Shell(float width, float depth, int storeys, int seed, Facade? facade = null)
    {
        float height = storeys * Storey + 0.6f;
        // The end heights pair up between neighbouring walls: the full height, 0.55 and 0.8 of it
        // each occur in two of them. A floor stump is a Broken wall laid flat, so its height
        // becomes its reach: with width 10, 4.5 on the first floor and 2.25 on the second. Only
        // the look of the heap is taken, and a block 2.2 high fills the inside instead.
        return
        [
            Wall(width, height, height * 0.55f, seed, facade).At(0f, 0f, 0.2f),
            Wall(depth, height * 0.8f, height, seed + 1, facade)
                .Turned(yaw: 90f)
                .At(0.19f - width / 2f, 0f, depth / 2f + 0.01f),
            Wall(depth, height * 0.55f, 1.6f, seed + 2, facade)
                .Turned(yaw: -90f)
                .At(width / 2f - 0.19f, 0f, depth / 2f + 0.01f),
            Wall(width, 2.5f, height * 0.8f, seed + 3, facade).Turned(yaw: 180f).At(0f, 0f, depth - 0.2f),
            Shape.Each(
                storeys - 1,
                floor =>
                    Broken(depth - 0.8f, width * 0.45f / (floor + 1), 1.4f, seed + floor, 0.22f)
                        .Turned(90f, 90f)
                        .At(0.3f - width / 2f, (floor + 1) * Storey, depth / 2f)
                        .Of(Concrete, 0x8C8884)
            ),
            Heap(MathF.Min(width, depth) / 2f, 2.2f, seed).Look.At(0f, 0f, depth / 2f),
            Piece.Bulk(width - 0.4f, 2.2f, depth - 0.4f).At(0f, 0f, depth / 2f),
        ];
    }

    /// <summary>Rubble that can be walked over, where it is not too steep.</summary>
    public static Piece Heap(float radius, float height, int seed)
    {
        var rng = new Rng(seed);
        // SurfaceAt draws nothing from rng, so the fragments strewn later land on this very
        // surface. Only the mound is made walkable, not the fragments.
        var mound = Sheet(14, 4, (u, v) => SurfaceAt(u, v)).Of(Rubble).Footed(height * 0.5f, 0.75f);
        return
        [
            mound.Walkable(),
            Shape.Each(
                (int)(radius * 7f),
                _ =>
                    Fragment()
                        .Turned(rng.Signed() * 30f, rng.Range(0f, 360f), rng.Signed() * 25f)
                        .At(SurfaceAt(rng.Value(), rng.Value() * 0.9f))
            ),
        ];

        Vector3 SurfaceAt(float round, float inward)
        {
            var (sine, cosine) = MathF.SinCos(round * MathF.Tau);
            // Inward runs from 0 at the rim to 1 at the centre, where every bearing meets in one
            // point.
            var at = new Vector3(cosine, 0f, sine) * radius * (1f - inward);
            // Dividing by the radius gives small and large heaps equally many lumps, so the radius
            // must not be zero.
            float lumps = Grain.At(at * 2.2f / radius + new Vector3(seed * 5.3f));
            // At the rim the sine is zero and the surface lies 0.04 below ground, which hides the
            // edge of the sheet.
            return (at * (0.8f + 0.4f * lumps)).WithY(
                height * MathF.Sin(inward * MathF.PI / 2f) * (0.65f + 0.5f * lumps) - 0.04f
            );
        }

        // One draw picks the kind, and the ranges inside a lump draw more. This runs before the
        // turn and place of the fragment are drawn.
        Shape Fragment() =>
            rng.Value() switch
            {
                < 0.45f => Litter.Lump(rng.Range(0.12f, 0.16f + radius * 0.07f), rng.Range(0, 99)),
                < 0.7f => Block(radius * 0.2f, 0.24f, radius * 0.14f).Of(Brick),
                < 0.85f => Block(radius * 0.3f, 0.14f, radius * 0.22f).Of(Concrete, 0x9C9A94),
                _ => Block(0.09f, 0.14f, radius * 0.55f).Turned(pitch: -25f).Of(Planks, 0x908880),
            };
    }
}
