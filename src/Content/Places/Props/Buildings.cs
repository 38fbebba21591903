/*
 * Assembles houses, shops, flats, sheds and huts. A Facade builds the walls from strings that
 * describe each storey, and its HeightOf tells where the walls end, which is where roofs, chimneys
 * and parapets are set. One or more Piece.Bulk boxes then make the building an obstacle, so none
 * can be entered. Chance comes from an Rng seeded by the arguments or by a fixed number, so that
 * the same call gives the same building. Helpers that take an Rng go on drawing from their
 * caller's, which makes the order of calls part of the result.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>Whole buildings. Each has its front along z = 0 and runs back along +z.</summary>
public static class Buildings
{
    /// <summary>
    /// Also the spacing of a terrace, which is centred on x = 0: four houses stand at -8.25, -2.75,
    /// 2.75 and 8.25.
    /// </summary>
    public const float HouseWidth = 5.5f;

    public static readonly Facade RedBrick = new(Brick, 0xFFFFFF);
    public static readonly Facade SootyBrick = new(Brick, 0xA8A8B0);
    public static readonly Facade Cream = new(Plaster, 0xD0C4A8);
    public static readonly Facade Whitewash = new(Plaster, 0xCCCCC4);
    public static readonly Facade Sage = new(Plaster, 0x9AA898);
    public static readonly Facade Ochre = new(Plaster, 0xC09C74);
    public static readonly Facade Precast = new(Concrete, 0xBCBAB4);

    /// <summary>
    /// Red brick is listed three times to make it the commonest. This has to stay below the facades
    /// it names, since static fields are set in the order they are written and it would otherwise
    /// collect unset ones.
    /// </summary>
    static readonly Facade[] HouseFronts = [RedBrick, Cream, RedBrick, SootyBrick, Whitewash, RedBrick, Sage];

    /// <summary>A row of two-storey houses, of which one may have lost its roof.</summary>
    public static Piece Terrace(int houses, int seed, int roofless = -1)
    {
        // All the houses share this Rng, so one more draw in a house alters the houses after it. A
        // roofless house does so too, as its rafters take 24 draws that a whole roof does not. The
        // default of -1 matches no house.
        var rng = new Rng(seed);
        return Piece.Each(
            houses,
            i =>
                House(rng.Pick(HouseFronts), i % 2 == 0, i == roofless, rng)
                    .At((i - (houses - 1) / 2f) * HouseWidth, 0f, 0f)
        );
    }

    /// <summary>Flat-roofed, with a parapet: flats, offices, a works.</summary>
    public static Piece Tenement(Facade facade, float width, float depth, string front, string? flanks = null)
    {
        // Depth and flanks are not in the seed: two blocks with the same front, width and tint
        // draw the same chances even if they differ in those.
        var (rng, height) = (Rng.For(front + width + facade.Tint), facade.HeightOf(front));
        var band = Block(width + 0.16f, 0.18f, depth + 0.16f).At(0f, 0f, depth / 2f).Of(Concrete, 0xA8A49C);
        // The roof is stacked on the height of the walls: the parapet ends at +0.7 and the slab
        // over it at +0.92. The hut and the aerial start at +0.9, slightly sunk so that no gap
        // shows, and that is also where the box ends, so neither of them is an obstacle.
        return
        [
            facade.Enclose(width, depth, front, flanks, rng),
            band.At(0f, facade.StoreyHeight - 0.1f, 0f),
            Block(width, 0.7f, depth).At(0f, height, depth / 2f).Of(facade.Finish, facade.Tint),
            Block(width + 0.5f, 0.22f, depth + 0.5f).At(0f, height + 0.7f, depth / 2f).Of(Concrete, 0x8C8A84),
            Block(2.4f, 1.9f, 2.2f).At(rng.Signed() * width / 4f, height + 0.9f, depth / 3f).Of(Corrugated, 0x70726E),
            Aerial().At(rng.Signed() * width / 2.5f, height + 0.9f, 1f),
            Drainpipe(height).At(width / 2f - 0.2f, 0f, 0f),
            Piece.Bulk(width, height + 0.9f, depth).At(0f, 0f, depth / 2f),
        ];
    }

    /// <summary>A shop with rooms above, and its name over the window.</summary>
    public static Piece Shop(Facade facade, float width, string front, string name, uint color) =>
        [
            Gabled(facade with { StoreyHeight = 3.4f }, width, 9f, front),
            Signs.Board(name, width - 1.2f, 0.72f, color).At(0f, 3.42f, -0.14f),
            Block(width - 0.9f, 0.1f, 0.36f).At(0f, 3.82f, -0.18f).Of(Paint, 0x3A3C3C),
        ];

    /// <summary>Under a slate roof whose ridge runs along the front.</summary>
    public static Piece Gabled(Facade facade, float width, float depth, string front, string? flanks = null)
    {
        // The ridge is a third of the depth above the eaves, about 3 for a shop 9 deep. The
        // chimney starts 0.5 below it to be rooted in the slates, while the box stops 1 above the
        // eaves and leaves the upper roof without an obstacle.
        float height = facade.HeightOf(front);
        return
        [
            facade.Enclose(width, depth, front, flanks, Rng.For(front + width + facade.Tint)),
            Gables(width, depth, depth * 0.33f).Of(facade.Finish, facade.Tint).At(0f, height, 0f),
            Roof(width + 0.3f, depth, depth * 0.33f, Slates, 0xFFFFFF).At(0f, height, 0f),
            Chimney().At(width / 2f - 0.4f, height + depth * 0.33f - 0.5f, depth / 2f),
            Drainpipe(height).At(0.2f - width / 2f, 0f, 0f),
            Piece.Bulk(width, height + 1f, depth).At(0f, 0f, depth / 2f),
        ];
    }

    /// <summary>A tall shed of ribbed steel, with its gable end to the front.</summary>
    public static Piece Warehouse(
        float width,
        float depth,
        uint color,
        string front = "iii rmr",
        string flanks = "iiii .v.m"
    )
    {
        var facade = new Facade(Corrugated, color, 4f);
        float height = facade.HeightOf(front);
        // Width and depth change places here, because Roof and Gables run their ridge along x and
        // a warehouse has it running from front to back.
        Shape top =
        [
            Gables(depth, width, width * 0.18f).Of(Corrugated, color),
            Roof(depth + 0.8f, width, width * 0.18f, Corrugated, 0x707274),
        ];
        // The order of moves on the top matters: it is centred on z, then turned about the origin,
        // then pushed back by half the depth. For 12 by 30, its z of 0 to 12 becomes -6 to 6,
        // which the turn lays across the front. Turned before it was centred, it would land beside
        // the walls.
        return
        [
            facade.Enclose(width, depth, front, flanks, Rng.For(front)),
            top.At(0f, height, -width / 2f).Turned(yaw: 90f).At(0f, 0f, depth / 2f),
            Block(0.4f, height, 0.4f)
                .At(width / 2f - 0.1f, 0f, 0.1f)
                .Repeated(2, 0f, 0f, depth - 0.2f)
                .Paired()
                .Of(Paint, 0x54585A),
            Piece.Bulk(width, height, depth, Layers.Metal).At(0f, 0f, depth / 2f),
        ];
    }

    /// <summary>A site hut on skids.</summary>
    public static Piece Cabin(uint color) =>
        [
            new Facade(Corrugated, color, 2.7f).Enclose(7f, 2.8f, "wmw", "w", new Rng(3)),
            Block(7.2f, 0.14f, 3f, 0.03f).At(0f, 2.7f, 1.4f).Of(Paint, 0x5C5E5C),
            Block(0.14f, 2.7f, 0.14f).At(3.46f, 0f, 0.04f).Repeated(2, 0f, 0f, 2.72f).Paired().Of(Paint, 0x3E4448),
            Piece.Bulk(7f, 2.8f, 2.8f, Layers.Metal).At(0f, 0f, 1.4f),
        ];

    /// <summary>Two slopes from eaves at height 0 along z = 0 and z = depth, with gutters.</summary>
    public static Shape Roof(float width, float depth, float rise, Finish finish, uint tint)
    {
        const float Overhang = 0.35f;
        // Only the front slope is built, about z = 0, so that PairedEndways can mirror it to the
        // back before the whole is moved into place. The overhang carries on the slope below the
        // eaves: with a rise of 3 and a depth of 8.5 it falls by 0.25, to -0.15.
        var eave = new Vector3(width / 2f, 0.1f - Overhang * rise * 2f / depth, -depth / 2f - Overhang);
        var ridge = new Vector3(width / 2f, rise + 0.1f, 0f);
        // The texture is laid out in plan, where a slope looks shorter than it is. A rise of 0.33
        // of the depth makes it 1.2 times as long, hence the factor.
        var slope = Quad(eave.WithX(-eave.X), ridge.WithX(-ridge.X), ridge, eave)
            .Mapped(point => new Vector2(point.Position.X, point.Position.Z * 1.2f) / finish.TileSize)
            .TwoSided()
            .Of(finish, tint);
        Shape trim = [Bar(eave, eave.WithX(-eave.X), 0.13f), Bar(eave, ridge, 0.06f, 0.18f).Paired()];
        return (slope + trim.Of(Paint, 0x34363A)).PairedEndways().At(0f, 0f, depth / 2f);
    }

    /// <summary>
    /// A prism with a triangular end, centred on x. Gabled and Warehouse fill the whole width with
    /// it, but House asks for a wall 0.3 thick and pairs it, which leaves the loft open for bare
    /// rafters to be seen.
    /// </summary>
    static Shape Gables(float width, float depth, float rise) =>
        Side(new((0f, 0f), (depth / 2f, rise), (depth, 0f)), width, 0f);

    static Piece House(Facade facade, bool doorOnLeft, bool isRoofless, Rng rng)
    {
        const float Depth = 8.5f;
        const float Rise = 3f;
        // The two fronts mirror each other, and the bay window below goes to the side away from
        // the door, at x = 1.375 or -1.375.
        string front = doorOnLeft ? "ww dw" : "ww wd";
        float eaves = facade.HeightOf(front);
        // The elements are evaluated from top to bottom, and so are their draws: the facade, the
        // rafters if there are any, the aerial, then the bay window. Moving one of these lines
        // changes this house and those after it.
        return
        [
            facade.Enclose(HouseWidth, Depth, front, null, rng),
            Gables(0.3f, Depth, Rise + 0.25f).At(HouseWidth / 2f - 0.15f, eaves, 0f).Paired().Of(Brick, 0xC8C4C0),
            (isRoofless ? Rafters(Depth, Rise, rng) : Roof(HouseWidth, Depth, Rise, Slates, 0xFFFFFF)).At(
                0f,
                eaves,
                0f
            ),
            isRoofless ? Litter.Soot(6f, 5f).At(0f, 1.6f, -0.04f) : Shape.Empty,
            Chimney().At(HouseWidth / 2f - 0.3f, eaves + Rise - 0.5f, Depth / 2f),
            rng.Chance(0.4f)
                ? Aerial().At(HouseWidth / 2f - 0.3f, eaves + Rise + 0.6f, Depth / 2f + 0.7f)
                : Shape.Empty,
            Drainpipe(eaves).At(HouseWidth / 2f - 0.12f, 0f, 0f),
            rng.Chance(0.55f) ? BayWindow(facade, rng).At(HouseWidth / (doorOnLeft ? 4f : -4f), 0f, 0f) : Piece.Nothing,
            Piece.Bulk(HouseWidth, eaves + 1f, Depth).At(0f, 0f, Depth / 2f),
        ];
    }

    /// <summary>
    /// Stands out 0.6 in front of the house, whose own box begins at z = 0, so it needs a box of
    /// its own. Its roof is centred on the wall, and the back half is hidden inside the house.
    /// </summary>
    static Piece BayWindow(Facade facade, Rng rng) =>
        [
            (facade with { StoreyHeight = 2.8f }).Enclose(2.1f, 0.6f, "w", null, rng).At(0f, 0f, -0.6f),
            Block(2.4f, 0.35f, 1.5f).Tapered(Vector3.Up, 0.7f).At(0f, 2.8f, 0f).Of(Slates),
            Piece.Bulk(2.1f, 2.8f, 0.6f).At(0f, 0f, -0.3f),
        ];

    static Shape Rafters(float depth, float rise, Rng rng) =>
        Shape
            .Each(
                12,
                i =>
                {
                    // Two rafters share each x, one from the front eaves and one from the back:
                    // number 5 starts at x = -0.4 and z = depth.
                    var foot = new Vector3(i / 2 * 0.8f - 2f, 0f, i % 2 * depth);
                    var ridge = new Vector3(foot.X + rng.Signed() * 0.2f, rise, depth / 2f);
                    // Lengths are drawn up to 1.4 and cut off at 1, so roughly a third of the
                    // rafters still reach the ridge and the rest end broken in the air.
                    return Bar(foot, Vector3.Lerp(foot, ridge, MathF.Min(rng.Range(0.3f, 1.4f), 1f)), 0.09f, 0.16f);
                }
            )
            .Of(Planks, 0x484440);

    /// <summary>
    /// The origin is at the foot of the stack. Callers sink it 0.5 below the ridge, so about 1 of
    /// its brickwork shows above the roof.
    /// </summary>
    static Shape Chimney() =>
        [
            Block(0.6f, 1.5f, 1.3f).Of(Brick, 0xB8B0AC),
            Block(0.74f, 0.12f, 1.44f).At(0f, 1.4f, 0f).Of(Concrete, 0x807C78),
            Post(0.13f, 0.5f, 5, 0.1f).At(0f, 1.5f, -0.35f).Repeated(2, 0f, 0f, 0.7f).Of(Concrete, 0xA87458),
        ];

    static Shape Aerial() =>
        (
            Post(0.025f, 2.2f, 3)
            + Bar(new(-0.6f, 2.1f, 0f), new(0.6f, 2.1f, 0f), 0.03f)
            + Block(0.025f, 0.5f, 0.025f).At(-0.45f, 1.85f, 0f).Repeated(3, 0.4f, 0f, 0f)
        ).Of(Paint, 0x303030);

    /// <summary>
    /// Set 0.08 in front of the wall, which lies at z = 0. Callers pass the height of the walls, so
    /// that it ends at the roof.
    /// </summary>
    static Shape Drainpipe(float height) => Post(0.05f, height, 5).At(0f, 0f, -0.08f).Of(Paint, 0x34363A);
}
