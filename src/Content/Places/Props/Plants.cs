/*
 * Grows weeds, bushes and bare trees from one picture of four plants. Weeds and bushes are upright
 * cards crossed at the foot, made by Tuft from Card; trees are tubes that Bough splits again and
 * again, ending in cards of twigs. DrawLeaves paints the four cells, using Sprig for the branching
 * ones. Both Bough and Sprig call themselves with one fewer fork and hand on a single generator,
 * so one extra draw changes everything grown after it.
 */
using Content.Kit;
using SkiaSharp;
using static Content.Kit.Solids;
using static Content.Places.Forms;

namespace Content.Places;

public static class Plants
{
    /// <summary>
    /// These four numbers are cells of a two-by-two picture, counted from the top left along each
    /// row. DrawLeaves paints by fixed pixel positions, so the two must be changed together.
    /// </summary>
    const int Grass = 0;
    const int Thistle = 1;
    const int Twigs = 2;
    const int Scrub = 3;

    /// <summary>
    /// Must stay above Weeds and Bushes, whose pieces take this finish while the static fields are
    /// being filled.
    /// </summary>
    static readonly Finish Leaves = Finish.Pictured("Leaves", () => Texture.Draw(512, 512, DrawLeaves));

    public static readonly Piece[] Weeds =
    [
        Tuft(Grass, 0.8f, 0.45f, 0xFFFFFF),
        Tuft(Grass, 1f, 0.6f, 0xE8D0A8),
        Tuft(Grass, 0.6f, 0.3f, 0xC8E0B0),
        Tuft(Thistle, 0.8f, 0.9f, 0xFFFFFF),
    ];

    /// <summary>
    /// Four cards stand 45 degrees apart and three stand 60 apart, since a two-sided card repeats
    /// after half a turn.
    /// </summary>
    public static readonly Piece[] Bushes =
    [
        Tuft(Scrub, 2.4f, 1.7f, 0xFFFFFF, 4),
        Tuft(Scrub, 1.8f, 1.3f, 0xD8B890, 3),
    ];

    /// <summary>Dead, and from 7 to 10 m tall.</summary>
    public static Piece[] Trees => field ??= [Tree(1, 3.2f), Tree(5, 2.6f), Tree(8, 3.8f)];

    /// <summary>Crossed pictures, lit as the ground is, so that they do not flicker between light and dark.</summary>
    static Shape Tuft(int picture, float width, float height, uint tint, int blades = 2) =>
        Shape
            .Each(blades, i => Card(picture, width, height).Turned(yaw: i * 180f / blades))
            .Painted(tint)
            .Footed(height, 0.6f);

    static Shape Card(int picture, float width, float height) =>
        Upright(-width / 2f, 0f, width / 2f, height)
            .Showing(picture, 2, 2)
            .Of(Leaves)
            .TwoSided()
            .WithPoints(point => point with { Normal = Vector3.Up });

    /// <summary>
    /// The trunk starts 0.1 below ground to hide its foot. Two levels of forks give 1 + 3 + 9 = 13
    /// boughs, but the Bulk covers the trunk alone.
    /// </summary>
    static Piece Tree(int seed, float trunk) =>
        [
            Bough(new Rng(seed), Vector3.Down * 0.1f, Vector3.Up, trunk, trunk * 0.085f, forks: 2).Of(Outdoors.Bark),
            Piece.Bulk(trunk * 0.15f, trunk, trunk * 0.15f, Layers.Wood),
        ];

    /// <summary>
    /// Heading must have length 1, or the bough's real length is no longer the one asked for.
    /// </summary>
    static Shape Bough(Rng rng, Vector3 root, Vector3 heading, float length, float radius, int forks)
    {
        var tip = root + heading * length;
        var knee = Vector3.Lerp(root, tip, 0.5f) + rng.OnSphere() * length * 0.08f;
        // Thins from 1.15 to 0.6 of radius. A child gets half the radius and so starts at 0.575,
        // just slim enough to come out of its parent's tip.
        var wood = Tube([root, knee, tip], along => radius * (1.15f - 0.55f * MathF.Sqrt(along)), 3 + 2 * forks);
        if (forks == 0)
        {
            var spray = Card(Twigs, length * 1.6f, length * 1.7f);
            return [wood, (spray + spray.Turned(yaw: 90f)).Turned(Quaternion.Between(Vector3.Up, heading)).At(knee)];
        }
        float twist = rng.Range(0f, 360f);
        return wood
            + Shape.Each(
                3,
                fork =>
                {
                    var outward = Quaternion.About(heading, twist + fork * 120f) * heading.AnyPerpendicular();
                    // Normalized keeps the unit heading that the next call relies on; the small
                    // upward share bends the tree towards the sky.
                    var onward = (heading + outward * rng.Range(0.45f, 0.95f) + Vector3.Up * 0.15f).Normalized;
                    // The forks leave at 0.95, 0.7 and 0.45 of the way from knee to tip, so they
                    // do not spring from one point.
                    var from = Vector3.Lerp(knee, tip, 0.95f - 0.25f * fork);
                    return Bough(rng, from, onward, length * rng.Range(0.62f, 0.85f), radius * 0.5f, forks - 1);
                }
            );
    }

    static void DrawLeaves(SKCanvas canvas)
    {
        var rng = Rng.For("Leaves");
        for (int blade = 0; blade < 70; blade++)
        {
            // With the draw between -1 and 1, the tip stays between x = 6 and 250, inside the
            // 256-pixel cell.
            var (foot, lean, top) = (128f + rng.Signed() * 60f, rng.Signed() * 62f, rng.Range(10f, 170f));
            var color = Color.Blend(Color.FromHex(0x48502F), Color.FromHex(0x7A744C), rng.Value());
            canvas.Path(
                $"M{foot - 4:0} 256 Q{foot:0} {top + 50:0} {foot + lean:0} {top:0} Q{foot + 5:0} {top + 60:0} {foot + 4:0} 256",
                color
            );
        }
        for (int stem = 0; stem < 5; stem++)
            Sprig(
                canvas,
                rng,
                new(384f + rng.Signed() * 26f, 256f),
                rng.Signed() * 0.25f,
                78f,
                3,
                0x5A5838,
                leaf: 4.5f
            );
        // Each level is at most 0.8 of the one before, so six levels reach at most 66 * 3.69,
        // about 243 pixels, and stay below the cell's top.
        Sprig(canvas, rng, new(128f, 512f), 0f, 66f, 5, 0x3E372F, leaf: 0f);
        for (int stem = -3; stem <= 3; stem++)
            Sprig(canvas, rng, new(384f + stem * 7f, 512f), stem * 0.13f, 58f, 4, 0x4E5636, leaf: 4.5f);
    }

    static void Sprig(
        SKCanvas canvas,
        Rng rng,
        Vector2 root,
        float lean,
        float length,
        int forks,
        uint color,
        float leaf
    )
    {
        // The canvas counts y downwards, hence the minus: a lean of 0 grows straight up.
        var tip = root + new Vector2(MathF.Sin(lean), -MathF.Cos(lean)) * length;
        var shade = Color.FromHex(color).Shaded(rng.Range(0.7f, 1.25f));
        canvas.Path($"M{root.X:0} {root.Y:0} L{tip.X:0} {tip.Y:0}", shade, 2.2f + forks * 0.6f);
        if (forks < 3)
            canvas.Disc(tip.X, tip.Y, leaf, shade);
        // The test on forks ends the recursion. Children get the plain colour and not the shade,
        // so darkening does not build up from level to level.
        for (int side = -1; side <= 1 && forks > 0; side += 2)
            Sprig(
                canvas,
                rng,
                tip,
                lean + side * rng.Range(0.1f, 0.55f),
                length * rng.Range(0.6f, 0.8f),
                forks - 1,
                color,
                leaf
            );
    }
}
