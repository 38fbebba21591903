/*
 * Assembles industrial props from sizes given by the caller, and keeps nothing between calls.
 * Tank, PipeBridge and LowMain all draw their pipework through Pipe, Gantry gets its steps from
 * Stairs, and Tank and Basin fill their circles with Round. What is seen and the plain bulks on a
 * layer are mostly separate entries in the same list, so a change to one size usually needs its
 * partner changed too.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>Tanks, pipes and steelwork.</summary>
static class Works
{
    /// <summary>
    /// Height of the walkway's top surface: the floor is 0.2 thick and starts that much lower. The
    /// rails and the stairs are set from the same figure.
    /// </summary>
    public const float GantryHeight = 4f;

    /// <summary>
    /// Shared by the basin's bridge, the pipe bridge's legs, the gantry and the sides of the
    /// stairs, so a change repaints them together.
    /// </summary>
    const uint Steelwork = 0x66706E;

    /// <summary>A riveted storage tank.</summary>
    public static Piece Tank(float radius, float height, uint color) =>
        [
            Lathe(20, (radius, 0f), (radius, height), (radius - 0.2f, height + 0.1f), (0f, height + radius * 0.25f))
                .Of(Plating, color)
                .Footed(height, 0.6f),
            Lathe(20, (radius, -0.08f), (radius + 0.07f, 0f), (radius, 0.08f))
                .At(0f, 0.3f, 0f)
                .Repeated(4, 0f, (height - 0.4f) / 3f, 0f)
                .Of(Rust),
            Fixtures.Rungs(height - 1.5f).At(0f, 2.5f, -radius),
            Pipe(
                0.2f,
                0x8A8E88,
                new(radius + 0.35f, 0f, 0f),
                new(radius + 0.35f, height + 0.7f, 0f),
                new(1f, height + 0.7f, 0f)
            ),
            Round(radius, height, Layers.Metal),
        ];

    /// <summary>An open basin, brim full, with the bridge that once swept it.</summary>
    public static Piece Basin(float radius) =>
        [
            Lathe(
                    24,
                    (radius, 0f),
                    (radius, 1.05f),
                    (radius - 0.06f, 1.12f),
                    (radius - 0.4f, 1.12f),
                    (radius - 0.4f, 0.8f)
                )
                .Of(Concrete, 0xB4B6A8)
                .Grimed(0.9f),
            Lathe(24, (radius - 0.3f, 0.92f), (0f, 0.92f)).Of(Sludge),
            Post(0.7f, 2.2f, 8).Of(Paint, 0x4A6A70),
            Block(radius, 0.2f, 0.9f).At(radius / 2f, 1.3f, 0f).Of(Paint, Steelwork),
            Barriers
                .Handrail.Look.Scaled(radius / Barriers.Length, 1f, 1f)
                .At(radius / 2f, 1.5f, 0.42f)
                .PairedEndways(),
            Round(radius, 0.95f, Layers.Mud),
            Round(radius, 4f, Layers.IgnoreRaycast),
            Piece.Light(new(0f, 2.8f, 0f), 0x9CE050, radius * 2.2f, 1.2f),
        ];

    /// <summary>Straight lengths between the points, with a flange at each.</summary>
    public static Shape Pipe(float radius, uint color, params Vector3[] points) =>
        Shape
            .Each(
                points.Length - 1,
                i =>
                {
                    // Each length joins a point to the next, so n points give n - 1 lengths, and
                    // neighbouring points must differ for the length to have a direction.
                    var (from, to) = (points[i], points[i + 1]);
                    // The collar starts halfway along and runs 0.12 toward the far point. On a
                    // riser from 0 to 6 it covers 3 to 3.12.
                    var collar = Vector3.Lerp(from, to, 0.5f);
                    // The ball is a little wider than the pipe and covers the corner where the
                    // next length begins. Only the far end gets one, so the very first point stays
                    // bare; callers start there at ground level.
                    return
                    [
                        Rod(from, to, radius),
                        Rod(collar, collar + (to - from).Normalized * 0.12f, radius * 1.3f),
                        Ball(radius * 1.12f, 8).At(to),
                    ];
                }
            )
            .Of(Plating, color);

    /// <summary>Mains that climb out of the ground, cross overhead along x and go down again.</summary>
    public static Piece PipeBridge(float span)
    {
        float end = span / 2f;
        // Built at the +x end only and mirrored in the return. The posts reach 3.5 and run 0.1
        // into the crossbeam, whose top is at 3.6. The bulk takes in both the posts and the
        // falling pipes.
        Piece leg =
        [
            Block(0.2f, 3.5f, 0.2f).At(end - 1.2f, 0f, 0.9f).PairedEndways().Of(Paint, Steelwork),
            Block(0.2f, 0.2f, 2f).At(end - 1.2f, 3.4f, 0f).Of(Paint, Steelwork),
            Piece.Bulk(1.7f, 3.5f, 2f, Layers.Metal).At(end - 0.5f, 0f, 0f),
        ];
        return [Main(0.36f, 0x4A7488, -0.45f), Main(0.24f, 0xA89040, 0.45f), leg.AndOpposite()];

        // Adding the radius to the height puts the underside of either main at 3.6, on the
        // crossbeam: the centres are at 3.96 and 3.84.
        Shape Main(float radius, uint color, float z) =>
            Pipe(
                radius,
                color,
                new(-end, 0f, z),
                new(-end, 3.6f + radius, z),
                new(end, 3.6f + radius, z),
                new(end, 0f, z)
            );
    }

    /// <summary>A waist-high main along x, on plinths, with a valve.</summary>
    public static Piece LowMain(float length) =>
        [
            Pipe(
                0.4f,
                0x5E7A66,
                new(-length / 2f, 0f, 0f),
                new(-length / 2f, 0.8f, 0f),
                new(length / 2f, 0.8f, 0f),
                new(length / 2f, 0f, 0f)
            ),
            Block(0.4f, 0.55f, 0.9f).At(length / 4f, 0f, 0f).Paired().Of(Concrete),
            Shape
                .Join(
                    Post(0.06f, 0.5f).At(0f, -0.5f, 0f),
                    Ring(0.3f, 0.03f, 10, 4),
                    Box(0.6f, 0.03f, 0.03f, 0f).Around(Vector3.Up, 3)
                )
                .At(1f, 1.6f, 0f)
                .Of(Paint, 0xB03428),
            Piece.Bulk(length + 0.8f, 1.2f, 0.8f, Layers.Metal),
        ];

    /// <summary>A railed walkway along x, with stairs at its -x end and room for a ladder at the other.</summary>
    public static Piece Gantry(int lengths)
    {
        const float Width = 2f;
        // The walkway is a whole number of handrails long, so no rail has to be cut or stretched.
        float length = lengths * Barriers.Length;
        // Starts half a rail in from the -x end, so that the row is centred. With three rails the
        // centres fall at minus one rail length, zero and plus one.
        var rail = Barriers
            .Handrail.At((Barriers.Length - length) / 2f, GantryHeight, Width / 2f)
            .Repeated(lengths, Barriers.Length, 0f, 0f);
        // Stops at the underside of the floor. The three placed along each side stand 0.2 in from
        // both ends and in the middle.
        var leg = Block(0.18f, GantryHeight - 0.2f, 0.18f).Of(Paint, Steelwork).Solid(Layers.Metal);
        // Rails go along the sides only, which leaves both ends open for climbing. Stairs climbs
        // toward +z, so the quarter turn makes it climb toward +x and the move brings its top step
        // to the walkway's -x edge.
        return
        [
            Block(length, 0.2f, Width).At(0f, GantryHeight - 0.2f, 0f).Of(Corrugated, 0x787C78).Solid(Layers.Metal),
            Lattice(
                    new(-length / 2f, GantryHeight - 0.9f, Width / 2f),
                    new(length / 2f, GantryHeight - 0.9f, Width / 2f),
                    Vector3.Up * 0.7f,
                    lengths * 3,
                    0.07f
                )
                .PairedEndways()
                .Of(Paint, Steelwork),
            Block(length, 0.1f, 0.1f).At(0f, GantryHeight - 0.95f, Width / 2f).PairedEndways().Of(Paint, Steelwork),
            rail.AndOpposite(),
            leg.At(0.2f - length / 2f, 0f, 0.95f).Repeated(3, length / 2f - 0.2f, 0f, 0f).AndOpposite(),
            Stairs(GantryHeight, Width).Turned(yaw: 90f).At(-length / 2f, 0f, 0f),
        ];
    }

    /// <summary>Climbing toward +z, with its top step at z = 0. It is walked as a ramp.</summary>
    public static Piece Stairs(float height, float width)
    {
        const float Slope = 32f;
        // A target and not the exact rise, because the number of steps is rounded down. A height
        // of 4 gives 18 steps of about 0.222.
        const float Rise = 0.22f;
        // Ground covered at the fixed slope: a height of 4 needs about 6.4.
        float run = height / MathF.Tan(Slope * Maths.ToRadians);
        // Both points lie on the +x edge, and pairing supplies the other side. The height must be
        // at least one Rise, since the step spacing is divided by the number of steps.
        var (foot, head, steps) = (
            new Vector3(width / 2f, 0f, -run),
            new Vector3(width / 2f, height, 0f),
            (int)(height / Rise)
        );
        float length = Vector3.Distance(foot, head);
        // Laid flat and centred, with its top at height 0. Pitching it and then moving it to the
        // middle of the climb puts that top on the line from foot to head, so the turn has to come
        // before the move. The side bulks stop half a metre short at each end.
        Piece ramp =
        [
            Piece.Bulk(width, 0.2f, length, Layers.Metal).At(0f, -0.2f, 0f),
            Piece.Bulk(0.06f, 1f, length - 1f, Layers.IgnoreRaycast).At(width / 2f, 0f, 0f).AndOpposite(),
        ];
        // Treads are laid from the top down, the highest ending 0.02 below the landing. The four
        // rail posts stand at thirds of the climb, the first at the foot and the last at the head.
        return
        [
            Block(width, 0.05f, 0.32f)
                .At(0f, height - 0.07f, -0.14f)
                .Repeated(steps, 0f, -height / steps, -run / steps)
                .Of(Paint, 0x787C78),
            Bar(foot, head, 0.06f, 0.26f).Paired().Of(Paint, Steelwork),
            (
                Bar(foot + Vector3.Up, head + Vector3.Up, 0.05f)
                + Block(0.05f, 1f, 0.05f).At(foot).Repeated(4, 0f, height / 3f, run / 3f)
            )
                .Paired()
                .Of(Paint, 0xB09838),
            ramp.Turned(pitch: -Slope).At(0f, height / 2f, -run / 2f),
        ];
    }

    /// <summary>A store room that can be entered, by a doorway in the middle of its front.</summary>
    public static Piece Store(string name)
    {
        const float Doorway = 1.3f;
        const float Height = 2.9f;
        const float Size = 4.4f;
        // What is left of the front on each side of the door: (4.4 - 1.3) / 2 = 1.55. Centred at
        // 1.425, a jamb runs from the door's edge at 0.65 to the corner at 2.2.
        const float Jamb = (Size - Doorway) / 2f;
        // The front wall is centred on z = 0 and the back on z = Size. The side walls are shorter
        // by one wall thickness to fit between them, and are mirrored about the origin before they
        // move back by half the room; mirroring after that move would put one of them outside.
        return
        [
            Wall(Jamb, Height).At((Doorway + Jamb) / 2f, 0f, 0f).AndOpposite(),
            Wall(Doorway, Height - 2.25f).At(0f, 2.25f, 0f),
            Wall(Size, Height).At(0f, 0f, Size),
            Wall(Size - 0.26f, Height)
                .Turned(yaw: 90f)
                .At(Size / 2f - 0.13f, 0f, 0f)
                .AndOpposite()
                .At(0f, 0f, Size / 2f),
            Block(Size + 0.5f, 0.2f, Size + 0.8f, 0.04f).At(0f, Height, Size / 2f).Of(Concrete, 0x98968E).Solid(),
            Signs.Board(name, 1.3f, 0.36f, 0x284868).At(0f, 2.55f, -0.14f),
            Box(0.3f, 0.06f, 0.12f, 0f).At(0f, Height - 0.05f, Size / 2f).Of(Bulb),
            Piece.Light(new(0f, Height - 0.7f, Size / 2f), 0xFFD8A0, 4.5f, 1.6f),
        ];

        // Footed gets the room's Height and not the piece's own, so the short wall over the door
        // is treated on the same scale as the full ones.
        static Piece Wall(float length, float height) =>
            Block(length, height, 0.26f).Of(Brick).Footed(Height, 0.75f).Solid();
    }

    /// <summary>Boxes laid across a circle, which fill it but for a hand's breadth.</summary>
    public static Piece Round(float radius, float height, int layer) =>
        Piece.Each(6, i => Piece.Bulk(radius * 1.96f, height, radius * 0.53f, layer).Turned(yaw: i * 30f));
}
