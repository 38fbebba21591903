/*
 * Builds a parked helicopter from a lofted hull, rotor and skids, windows and a dark doorway, each
 * group with its own finish. Nothing is kept between calls: each call builds a new piece.
 */
using Content.Kit;
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;

namespace Content.Places;

public static partial class Vehicles
{
    /// <summary>It never left its pad, and its blades droop.</summary>
    public static Piece Helicopter()
    {
        Shape hull =
        [
            Loft(
                Rib(3.3f, 0.5f, 0.4f, 1.05f),
                Rib(2.8f, 1.6f, 1.1f, 1.1f),
                Rib(1.7f, 2.2f, 1.9f, 1.45f),
                Rib(-1.6f, 2.2f, 1.9f, 1.45f),
                Rib(-3f, 0.9f, 0.9f, 1.9f),
                Rib(-8f, 0.35f, 0.4f, 2.2f)
            ),
            Block(1.2f, 0.6f, 3f, 0.22f).At(0f, 2.3f, -0.6f),
            Side(new((-7.4f, 2.1f), (-8.1f, 2.1f), (-9f, 3.8f), (-8.6f, 3.8f)), 0.14f),
            Block(2.4f, 0.07f, 0.55f).At(0f, 2.1f, -6f),
        ];
        // The droop grows with the square of the distance: 0.2 halfway along and 0.8 at the tip,
        // 6.4 out. A sheet has one face, so it is doubled to be seen from below too.
        var blade = Sheet(1, 4, (u, v) => new((u - 0.5f) * 0.45f, -0.8f * v * v, v * 6.4f)).TwoSided();
        Shape gear =
        [
            (blade.Around(Vector3.Up, 4).Turned(yaw: 25f) + Post(0.14f, 0.6f).At(0f, -0.5f, 0f)).At(0f, 3.4f, 0f),
            Box(0.03f, 2.2f, 0.2f, 0f).Turned(pitch: 30f).At(0.2f, 3.5f, -8.7f),
            Tube([new(1.25f, 0.06f, -1.6f), new(1.25f, 0.06f, 1.9f), new(1.25f, 0.3f, 2.4f)], 0.05f).Paired(),
            Bar(new(1.25f, 0.06f, 1.1f), new(0.8f, 0.7f, 1.1f), 0.07f).Paired().PairedEndways(),
        ];
        Shape windows =
        [
            Bar(new(0.4f, 1.66f, 2.78f), new(0.46f, 2.36f, 1.78f), 0.66f, 0.06f).Paired(),
            Block(2.22f, 0.55f, 0.7f).At(0f, 1.35f, 1.15f),
        ];
        // The solid block spans z -2.8 to 3, which leaves the tail boom without one.
        return
        [
            hull.Of(Outdoors.Plating, Olive),
            gear.Of(Paint, Trim),
            windows.Of(Glass, Window),
            Block(2.22f, 1f, 1.6f).At(0f, 0.95f, -0.4f).Of(Paint, 0x101010),
            Piece.Bulk(2.3f, 2.5f, 5.8f, Layers.Metal).At(0f, 0f, 0.1f),
        ];

        // Inside this method the name hides the Rib struct that the cars use. Equal rounding steps
        // give each section the same number of corners for the loft.
        static (float, Profile) Rib(float z, float width, float height, float y) =>
            (z, Profile.Rectangle(width, height).Rounded(width * 0.22f, 2).At(0f, y));
    }
}
