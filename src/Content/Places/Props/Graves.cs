/*
 * Builds a churchyard in metres: headstones, larger tombs and a ruined chapel. The properties are
 * built once and shared, while Chapel is built anew on each call. Lancet and Cross give flat
 * outlines that serve both as solid forms and, for Lancet, as openings cut into walls. Chapel sets
 * its Front at z = 0 and a plain gable at z = 22, joins them with Flank walls and stands Tower
 * against the left side.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>A churchyard.</summary>
static class Graves
{
    const uint Limestone = 0xD4D2C8;
    /// <summary>
    /// Depth of the chapel's walls and of their bulks. The flanks' 5.14 m offset relies on it: half
    /// of 0.7 brings their outer face to 5.49 m, just within the 5.5 m gable.
    /// </summary>
    const float Thickness = 0.7f;

    /// <summary>
    /// The array itself is shared, so callers must not replace its entries. The rounded rectangle
    /// is lowered until its bottom corners are below ground and only the top ones show.
    /// </summary>
    public static Piece[] Stones =>
        field ??= [
            Headstone(Lancet(0.62f, 1.1f), lean: 5f),
            Headstone(Profile.Rectangle(0.7f, 1.3f).At(0f, 0.25f).Rounded(0.3f), lean: -8f),
            Headstone(Cross(1.5f), lean: 3f),
            Headstone(
                new(
                    (-0.36f, 0f),
                    (0.36f, 0f),
                    (0.36f, 0.8f),
                    (0.22f, 0.82f),
                    (0f, 1.02f),
                    (-0.22f, 0.82f),
                    (-0.36f, 0.8f)
                ),
                lean: 12f
            ),
        ];

    /// <summary>
    /// The lid is turned and shifted a little so that it looks disturbed. Its top, at 0.94 m, is
    /// where Chapel stands the cross when it uses this as an altar.
    /// </summary>
    public static Piece Tomb =>
        field ??= Shape
            .Join(
                Block(1.2f, 0.16f, 2.3f, 0.03f),
                Block(0.95f, 0.8f, 2f),
                Block(1.2f, 0.14f, 2.25f, 0.04f).Turned(yaw: 7f).At(0.06f, 0.8f, 0f)
            )
            .Of(Concrete, Limestone)
            .Grimed()
            .Solid();

    public static Piece Obelisk =>
        field ??= [
            Shape
                .Join(
                    Block(1.4f, 0.3f, 1.4f, 0.04f),
                    Block(0.95f, 1.2f, 0.95f, 0.04f),
                    Lathe(4, (0.5f, 1.2f), (0.28f, 4f), (0f, 4.45f))
                )
                .Of(Concrete, Limestone)
                .Grimed(1f),
            Piece.Bulk(1f, 3.6f, 1f),
        ];

    /// <summary>
    /// The body's front is at z = 0.6, and the door, centred on 0.58 and 0.1 m deep, shows 7 cm in
    /// front of it. The columns end at 2.85 m, where the pediment begins.
    /// </summary>
    public static Piece Mausoleum =>
        field ??= [
            Extrude(new((-2f, 0f), (2f, 0f), (2f, 3f), (0f, 4.1f), (-2f, 3f)), 4.6f, 0.04f)
                .At(0f, 0f, 2.9f)
                .Of(Stone)
                .Footed(2f)
                .Solid(),
            Extrude(new((-2.3f, 2.85f), (2.3f, 2.85f), (2.3f, 3.1f), (0f, 4.35f), (-2.3f, 3.1f)), 1f, 0.05f)
                .At(0f, 0f, 0.3f)
                .Of(Concrete, Limestone),
            Lathe(8, (0.3f, 0f), (0.2f, 0.25f), (0.17f, 2.6f), (0.28f, 2.85f))
                .At(1.6f, 0f, 0.15f)
                .Paired()
                .Of(Concrete, Limestone),
            Extrude(Lancet(1.3f, 2.4f), 0.1f, 0f).At(0f, 0f, 0.58f).Of(Rust),
            Extrude(Cross(0.9f), 0.12f, 0f).At(0f, 4.3f, 0.3f).Of(Concrete, Limestone),
        ];

    /// <summary>A roofless nave, 11 by 22 m, entered by the front, by the tower's side or through a breach.</summary>
    public static Piece Chapel()
    {
        Piece pew = (
            Block(2.8f, 0.07f, 0.42f).At(0f, 0.42f, 0f)
            + Block(2.8f, 0.5f, 0.05f).At(0f, 0.45f, -0.22f)
            + Block(0.06f, 0.85f, 0.5f).At(1.4f, 0f, 0f).Paired()
        )
            .Of(Planks)
            .Solid(Layers.Wood);
        // The right wall is two 9 m lengths, over z = 0 to 9 and 13 to 22, and the 4 m between
        // them is the breach. The left wall runs the full 22 m.
        return
        [
            Front(),
            Gable(Lancet(3f, 5.5f).At(0f, 2.4f)).At(0f, 0f, 22f).Solid(),
            Flank(22f, 7f, 6.4f, seed: 2).Turned(yaw: 90f).At(-5.14f, 0f, 11f),
            Flank(9f, 6.6f, 2f, seed: 4).Turned(yaw: -90f).At(5.14f, 0f, 4.5f),
            Flank(9f, 1.4f, 7f, seed: 7).Turned(yaw: -90f).At(5.14f, 0f, 17.5f),
            Tower().At(-7.8f, 0f, 2.2f),
            Shape
                .Join(
                    Bar(new(-5f, 6f, 0f), new(0f, 10.6f, 0f), 0.24f).Paired(),
                    Block(10f, 0.24f, 0.24f).At(0f, 5.9f, 0f)
                )
                .At(0f, 0f, 1.5f)
                .Repeated(2, 0f, 0f, 19f)
                .Of(Planks, 0x605850),
            pew.At(-3f, 0f, 6f).Repeated(3, 0f, 0f, 2.6f),
            pew.Turned(yaw: 20f).At(3f, 0f, 6f),
            pew.Turned(yaw: -12f).At(3f, 0f, 16f),
            Tomb.Turned(yaw: 90f).At(0f, 0f, 20f),
            Extrude(Cross(1.3f), 0.1f, 0f).At(0f, 0.94f, 20.2f).Of(Paint, 0xA08C50),
        ];
    }

    /// <summary>A pointed arch, standing on height 0.</summary>
    public static Profile Lancet(float width, float height)
    {
        // Height where the straight sides end. A width of 1.3 and a height of 2.9 give 1.795, with
        // shoulders at 2.419. The height must be more than 0.85 of the width, or the sides would
        // end below the foot.
        var (half, spring) = (width / 2f, height - width * 0.85f);
        return new(
            (-half, 0f),
            (half, 0f),
            (half, spring),
            (half * 0.72f, spring + width * 0.48f),
            (0f, height),
            (-half * 0.72f, spring + width * 0.48f),
            (-half, spring)
        );
    }

    static Profile Cross(float height)
    {
        (float X, float Y)[] half =
        [
            (0.08f, 0f),
            (0.07f, 0.6f),
            (0.27f, 0.6f),
            (0.27f, 0.75f),
            (0.07f, 0.75f),
            (0.07f, 1f),
        ];
        // The right half runs upward and its mirror image, reversed, runs back down, so the points
        // go round the outline once without crossing. The corners are fractions of the height.
        return new(
            half.Concat(half.Reverse().Select(corner => (X: -corner.X, corner.Y)))
                .Select(corner => new Vector2(corner.X, corner.Y) * height)
        );
    }

    /// <summary>
    /// Only the stone leans, with 0.3 of the angle as roll; the level base block covers its tilted
    /// foot. The bulk is an upright box of one size, whatever the outline.
    /// </summary>
    static Piece Headstone(Profile outline, float lean) =>
        [
            Shape
                .Join(Extrude(outline, 0.14f, 0f).Turned(lean, 0f, lean * 0.3f), Block(0.85f, 0.14f, 0.34f))
                .Of(Concrete, Limestone)
                .Footed(0.8f),
            Block(0.8f, 0.12f, 1.7f).Tapered(Vector3.Up, 0.7f).At(0f, 0f, -1.05f).Of(Gravel, 0xA09888),
            Piece.Bulk(0.65f, 0.9f, 0.2f),
        ];

    /// <summary>
    /// The outline goes 0.3 m below ground so that the front doorway, which starts at -0.1 m, still
    /// lies inside it. The result is not solid: Chapel makes the far gable solid, and Front adds
    /// bulks.
    /// </summary>
    static Shape Gable(params Profile[] openings) =>
        Extrude(new((-5.5f, -0.3f), (5.5f, -0.3f), (5.5f, 6.5f), (0f, 12f), (-5.5f, 6.5f)), Thickness, 0f, openings)
            .Of(Stone)
            .Footed(5f, 0.75f);

    /// <summary>
    /// The bulks cover 1.4 to 5.5 m on each side, leaving clear exactly the 2.8 m width of the
    /// doorway.
    /// </summary>
    static Piece Front() =>
        [
            Gable(Lancet(2.8f, 4.4f).At(0f, -0.1f), Profile.Circle(1.4f).At(0f, 7.4f)),
            Shape
                .Join(
                    Ring(1.45f, 0.14f, 12, 4).Turned(pitch: 90f),
                    Box(0.1f, 2.8f, 0.12f, 0f).Around(Vector3.Forward, 3)
                )
                .At(0f, 7.4f, -0.3f)
                .Of(Concrete, Limestone),
            Extrude(Cross(1.6f), 0.2f, 0f).At(0f, 11.8f, 0f).Of(Concrete, Limestone),
            Piece.Bulk(4.1f, 7f, Thickness).At(3.45f, 0f, 0f).AndOpposite(),
        ];

    static Piece Flank(float length, float fromHeight, float toHeight, int seed)
    {
        // Bays are at least 4.3 m wide: 22 m gives five of 4.4 m and 9 m gives two of 4.5 m. A
        // length under 4.3 m gives none, and the division below then has no finite result.
        int bays = (int)(length / 4.3f);
        float bay = length / bays;
        Profile[] windows =
        [
            .. Enumerable
                .Range(0, bays)
                .Select(i => Lancet(1.3f, 2.9f).At((i + 0.5f) * bay - length / 2f, 1.4f + i * 0.01f)),
        ];
        var buttress = Side(new((0f, 0f), (-1.3f, 0f), (-1.3f, 1.4f), (-0.8f, 2f), (-0.8f, 2.8f), (0f, 3.8f)), 0.6f, 0f)
            .Of(Stone)
            .Footed(3f);
        // Buttresses stand on the lines between bays, so there is one fewer than there are
        // windows. The bulk is 0.7 of the lower end but at least 1.6 m high: 4.48 m for the long
        // wall, 1.6 m for both short ones. It has no openings, so the windows are not ways
        // through.
        return
        [
            Ruins.Broken(length, fromHeight, toHeight, seed, Thickness, windows).Of(Stone).Footed(3f, 0.7f),
            buttress.Solid().At(bay - length / 2f, 0f, 0f).Repeated(bays - 1, bay, 0f, 0f),
            Piece.Bulk(length, MathF.Max(MathF.Min(fromHeight, toHeight) * 0.7f, 1.6f), Thickness),
        ];
    }

    static Piece Tower()
    {
        // Not a hole but a dark form 4.7 m long through the 4.6 m tower, so it shows 5 cm proud on
        // two opposite faces. The copy turned by 90 degrees serves the other two.
        var belfry = Extrude(Lancet(1.2f, 2.8f), 4.7f, 0f).At(0f, 11.4f, 0f);
        return
        [
            Block(4.6f, 15.5f, 4.6f).Of(Stone).Footed(8f, 0.75f).Solid(),
            Block(4.9f, 0.25f, 4.9f).At(0f, 5.4f, 0f).Repeated(3, 0f, 5f, 0f).Of(Concrete, 0xA8A69C),
            (belfry + belfry.Turned(yaw: 90f)).Of(Plain, 0x0C0C0E),
            Post(3.1f, 8f, 4, 0.05f).At(0f, 15.6f, 0f).Of(Slates),
        ];
    }
}
