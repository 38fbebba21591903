/*
 * Builds the meshes and finishes of barrels, crates, doors, turrets, pickups, targets and the like
 * out of simple solids, measured in metres. A model hands Model.Named a name and a function that
 * joins primitives with lists or +, gives them finishes with Of and returns the sum. Wear and
 * grime are applied to a group before it is added to the rest, so they touch that group alone.
 * Placeable.Solid sizes a box collider from the mesh bounds, so a part that sticks out further
 * here also enlarges what blocks the player. Warm reads the materials of four models on a worker
 * and discards the values.
 */
using Content.Kit;
using static Content.Kit.Solids;

namespace Content.Placeables;

/// <summary>What the placeables look like.</summary>
static class PlaceableModels
{
    const uint DangerRed = 0xB02418;
    /// <summary>
    /// Shared by the turret gun, the ammo tin, the chest and its lid, so a change repaints them
    /// all.
    /// </summary>
    const uint Olive = 0x4C5638;
    const uint Gunmetal = 0x3A3E44;

    static readonly Finish Flammable = Finish.Pictured(
        "Flammable",
        () =>
            Texture
                .Draw(
                    128,
                    128,
                    canvas =>
                    {
                        // The diamond reaches from 2 to 126 of 128 pixels and leaves the corners
                        // unpainted. The flame has to be drawn after it, or the yellow would cover
                        // it.
                        canvas.Path("M64 2L126 64L64 126L2 64Z", Color.FromHex(0xF2C230));
                        canvas.Path(
                            "M64 24C70 44 88 52 84 76C82 90 72 96 64 96C52 96 42 88 44 72C45 62 52 58 53 48C58 52 59 56 59 60C64 50 66 38 64 24Z",
                            Color.Black
                        );
                    }
                )
                .Weathered(),
        isDecal: true
    );

    public static Model Barrel =>
        Model.Named(
            "Placeables/Barrel",
            () =>
            {
                // The hoops sit at heights 0.015, 0.305, 0.595 and 0.885, the outer two just
                // inside the ends of the 0.9 drum.
                Shape drum =
                [
                    Cylinder(0.3f, 0.9f, sides: 16).Grounded(),
                    Ring(0.3f, 0.014f).At(0f, 0.015f, 0f).Repeated(4, 0f, 0.29f, 0f),
                    Cylinder(0.035f, 0.02f, sides: 8).At(0.18f, 0.91f, 0f).Of(Finishes.Rust),
                ];
                // Cut into small cells first, because a panel without points between its edges
                // could not follow the curve. The bend radius of 0.303 keeps it 3 mm off the drum.
                // It spans heights 0.32 to 0.58, which fits between the two middle hoops.
                var label = Panel(0.26f, 0.26f)
                    .Divided(0.06f)
                    .Bent(Vector3.Right, Vector3.Forward, 0.303f)
                    .At(0f, 0.45f, -0.303f)
                    .Around(Vector3.Up, 3);
                return drum.Of(Finishes.Paint, DangerRed).Divided(0.3f).Worn().Grimed(0.3f) + label.Of(Flammable);
            }
        );

    /// <summary>
    /// The plate is divided before it is roughened, so that there are points within its faces to
    /// push about.
    /// </summary>
    public static Model Shard =>
        Model.Named(
            "Placeables/Shard",
            () => Box(0.3f, 0.02f, 0.35f).Divided(0.12f).Roughened(0.04f, 0.2f).Of(Finishes.Rust)
        );

    public static Model Crate =>
        Model.Named(
            "Placeables/Crate",
            () =>
            {
                // One face of the frame, turned round to all four. The rails fill heights 0 to 0.1
                // and 0.7 to 0.8, and the uprights exactly the 0.6 between them. The frame's outer
                // side is at 0.41 against 0.38 for the boards, so it stands 3 cm proud.
                Shape side =
                [
                    Box(0.8f, 0.1f, 0.04f).At(0f, 0.05f, 0.39f).Repeated(2, 0f, 0.7f, 0f),
                    Box(0.1f, 0.6f, 0.04f).At(0.35f, 0.4f, 0.39f).Paired(),
                    Beam(new(-0.3f, 0.1f, 0.385f), new(0.3f, 0.7f, 0.385f), 0.03f, 0.09f),
                ];
                // A cross 6 mm thick. Centred on 0.783 it rests on the boards' top at 0.78 and
                // stays below the frame's rim at 0.8.
                Shape mark = [Box(0.34f, 0.006f, 0.11f, 0f), Box(0.11f, 0.006f, 0.34f, 0f)];
                var boards = Box(0.76f, 0.78f, 0.76f).Grounded() + side.Around(Vector3.Up, 4);
                return (
                    boards.Of(Finishes.Planks, 0xE0C8A0) + mark.At(0f, 0.783f, 0f).Of(Finishes.Paint, 0x3FA060)
                ).Occluded(0.12f, onGround: true);
            }
        );

    public static Model Plank =>
        Model.Named("Placeables/Plank", () => Box(0.12f, 0.03f, 0.7f).Of(Finishes.Planks, 0xE0C8A0));

    /// <summary>From its hinge along +z.</summary>
    public static Model Door =>
        Model.Named(
            "Placeables/Door",
            () =>
            {
                // The leaf starts at z = 0 and ends at 1.3, since the origin is the axis it swings
                // on; Placeable.Door turns it a quarter and sets the hinge 0.65 to the side to
                // centre it. The raised panels are 0.07 thick against 0.05, so they show on both
                // faces.
                Shape leaf =
                [
                    Box(0.05f, 2.2f, 1.3f).At(0f, 1.1f, 0.65f),
                    Box(0.07f, 0.75f, 0.95f).At(0f, 0.58f, 0.65f).Repeated(2, 0f, 1.02f, 0f),
                ];
                // Paired gives the other face its handle. At height 1.08 it lies in the gap
                // between the panels, which runs from 0.955 to 1.225.
                var handle = Tube(
                        [new(0.03f, 1.08f, 1.18f), new(0.08f, 1.08f, 1.18f), new(0.08f, 1.08f, 1.02f)],
                        0.012f
                    )
                    .Paired();
                return leaf.Of(Finishes.Paint, 0x4A6058).Divided(0.4f).Worn().Grimed() + handle.Of(Finishes.Steel);
            }
        );

    public static Model TurretStand =>
        Model.Named(
            "Placeables/TurretStand",
            () =>
            {
                // The beam ends at 0.02, inside the foot plate, which is 0.03 thick and rests on
                // the ground.
                Shape leg =
                [
                    Beam(new(0f, 0.8f, 0.05f), new(0f, 0.02f, 0.5f), 0.06f, 0.06f),
                    Box(0.16f, 0.03f, 0.18f).At(0f, 0.015f, 0.5f),
                ];
                // The top plate ends at 1.075. Placeable.Sentry mounts the gun at 1.2 and its main
                // body reaches 0.11 below its origin, to 1.09, so it turns just clear of the
                // plate.
                Shape stand =
                [
                    leg.Around(Vector3.Up, 3),
                    Cylinder(0.06f, 0.6f).At(0f, 0.75f, 0f),
                    Cylinder(0.15f, 0.07f).At(0f, 1.04f, 0f),
                ];
                return stand.Of(Finishes.Paint, Gunmetal).Worn().Grimed(0.3f);
            }
        );

    public static Model TurretGun =>
        Model.Named(
            "Placeables/TurretGun",
            () =>
            {
                Shape body =
                [
                    Box(0.24f, 0.22f, 0.55f, 0.025f).At(0f, 0f, -0.05f),
                    Box(0.18f, 0.24f, 0.3f).At(0.22f, -0.04f, -0.08f),
                    Box(0.26f, 0.36f, 0.025f).Turned(yaw: 20f).At(0.2f, 0.02f, 0.22f).Paired(),
                    Box(0.1f, 0.08f, 0.16f).At(0f, 0.15f, 0.1f),
                ];
                // Five barrels, 72 degrees apart round the z axis, held by a clamp whose radius of
                // 0.058 covers their outer edge at 0.049. They end at z = 0.82, and the fire point
                // in Placeable.Sentry is at 0.85; move both together.
                Shape barrels =
                [
                    Rod(new(0.035f, 0f, 0.2f), new(0.035f, 0f, 0.82f), 0.014f).Around(Vector3.Forward, 5),
                    Rod(new(0f, 0f, 0.7f), new(0f, 0f, 0.74f), 0.058f, 10),
                ];
                // Centred on the front face of the sight box, at z = 0.18, so half of the ball
                // shows.
                var eye = Ball(0.028f, 8).At(0f, 0.15f, 0.18f).Of(Finish.Glowing("SentryEye", new(2f, 0.25f, 0.1f)));
                return body.Of(Finishes.Paint, Olive).Worn() + barrels.Of(Finishes.Steel, 0x707070) + eye;
            }
        );

    public static Model HealthPack =>
        Model.Named(
            "Placeables/HealthPack",
            () =>
            {
                // The bars are 0.136 deep and the case 0.13, so the cross stands out 3 mm at the
                // front and at the back.
                Shape cross = [Box(0.17f, 0.056f, 0.136f, 0f), Box(0.056f, 0.17f, 0.136f, 0f)];
                // Both ends start at 0.13, just under the case's top at 0.135, so no gap shows.
                var handle = Tube(
                    [new(-0.07f, 0.13f, 0f), new(-0.06f, 0.18f, 0f), new(0.06f, 0.18f, 0f), new(0.07f, 0.13f, 0f)],
                    0.012f
                );
                Shape fittings = [handle, Box(0.03f, 0.03f, 0.14f).At(0.13f, 0.125f, 0f).Paired()];
                return Box(0.38f, 0.27f, 0.13f, 0.025f).Of(Finishes.Plain, 0xE8E8E0)
                    + fittings.Of(Finishes.Plain, 0x303030)
                    + cross.Of(Finish.Glowing("FirstAid", new(0.15f, 1.2f, 0.45f)));
            }
        );

    /// <summary>
    /// Cylinders are made lying flat; the turn stands the coin on its edge with its faces along z.
    /// The six-sided middle is thicker than the disc, 0.04 against 0.025, and so shows as a raised
    /// stamp.
    /// </summary>
    public static Model Coin =>
        Model.Named(
            "Placeables/Coin",
            () =>
                (Cylinder(0.15f, 0.025f, 20) + Ring(0.145f, 0.02f, 20) + Cylinder(0.07f, 0.04f, 6))
                    .Turned(90f)
                    .Of(Finishes.Steel, 0xFFC840)
        );

    public static Model AmmoTin =>
        Model.Named(
            "Placeables/AmmoTin",
            () =>
                (Box(0.32f, 0.2f, 0.15f) + Box(0.34f, 0.035f, 0.17f).At(0f, 0.1f, 0f)).Of(Finishes.Paint, Olive).Worn()
                + Box(0.2f, 0.04f, 0.154f, 0f).Of(Finishes.Paint, 0xE0B830)
        );

    /// <summary>
    /// The lid is a model of its own so that it can swing. Hinged at the top of the back edge,
    /// height 0.5 and z = 0.3, it overhangs the chest by 1 cm on each side.
    /// </summary>
    public static Model Chest =>
        Model.Named(
            "Placeables/Chest",
            () =>
                Box(1f, 0.5f, 0.6f, 0.03f).Grounded().Of(Finishes.Paint, Olive).Worn()
                + Box(0.06f, 0.5f, 0.63f).At(0.33f, 0.25f, 0f).Paired().Of(Finishes.Steel, 0x606060)
        );

    /// <summary>From its hinge along -z.</summary>
    public static Model ChestLid =>
        Model.Named(
            "Placeables/ChestLid",
            () =>
                Box(1.02f, 0.12f, 0.62f, 0.03f).At(0f, 0.06f, -0.3f).Of(Finishes.Paint, Olive).Worn()
                + Box(0.12f, 0.14f, 0.03f).At(0f, 0.02f, -0.62f).Of(Finishes.Steel, 0xFFC840)
        );

    public static Model Silhouette =>
        Model.Named(
            "Placeables/Silhouette",
            () =>
            {
                // The head's lower edge, at 1.47, dips into the body, which ends at 1.475.
                Shape figure =
                [
                    Box(0.5f, 0.75f, 0.03f, 0.012f).At(0f, 1.1f, 0f),
                    Cylinder(0.13f, 0.03f, 16).Turned(90f).At(0f, 1.6f, 0f),
                ];
                // The rings are shifted toward -z, which puts their front faces at -0.025 to
                // -0.035, ahead of the plate's at -0.015. That side is the one to shoot at.
                return figure.Of(Finishes.Paint, 0xD8D4C8)
                    + Rings(0.17f).At(0f, 1.2f, -0.01f)
                    + Box(0.06f, 0.75f, 0.04f).Grounded().Of(Finishes.Rust);
            }
        );

    public static Model BullsEye => Model.Named("Placeables/BullsEye", () => Rings(0.45f).At(0f, 1.5f, 0f));

    /// <summary>Those that most sites have.</summary>
    public static Task Warm() =>
        Task.Run(() => (Barrel.Materials, Crate.Materials, Door.Materials, HealthPack.Materials));

    public static Model Ladder(float height) =>
        Model.Named(
            $"Placeables/Ladder {height}",
            () =>
            {
                // The rails run 0.8 past the height asked for, while the collider in
                // Placeable.Ladder stops at that height.
                var rails = Rod(new(0.28f, 0f, 0f), new(0.28f, height + 0.8f, 0f), 0.025f, 6).Paired();
                // Rungs are 0.3 apart, the first at 0.3, and the cast drops any remainder: a
                // height of 2 gives 6 rungs, the last at 1.8. Below 0.3 there are none.
                var rungs = Rod(new(-0.28f, 0.3f, 0f), new(0.28f, 0.3f, 0f), 0.017f, 6)
                    .Repeated((int)(height / 0.3f), 0f, 0.3f, 0f);
                return (rails + rungs).Of(Finishes.Paint, 0xD0A020).Mottled();
            }
        );

    /// <summary>
    /// The colour is part of both names, so that vials of different colours do not share a model or
    /// a finish. The caps, at -0.14 and 0.14, overlap the ends of the glass by 5 mm.
    /// </summary>
    public static Model Vial(uint glow) =>
        Model.Named(
            $"Placeables/Vial {glow:X}",
            () =>
                Cylinder(0.07f, 0.24f).Of(Finish.Glowing($"Vial {glow:X}", Color.FromHex(glow).Shaded(1.4f)))
                + Cylinder(0.085f, 0.05f).At(0f, -0.14f, 0f).Repeated(2, 0f, 0.28f, 0f).Of(Finishes.Steel)
        );

    /// <summary>
    /// The glowing ring is centred on the disc's top at 0.05, so its upper half shows.
    /// </summary>
    public static Model Pad(uint glow, float radius) =>
        Model.Named(
            $"Placeables/Pad {glow:X}",
            () =>
                Cylinder(radius, 0.05f, 24).Grounded().Of(Finishes.Paint, Gunmetal)
                + Ring(radius * 0.85f, 0.03f, 24)
                    .At(0f, 0.05f, 0f)
                    .Of(Finish.Glowing($"Pad {glow:X}", Color.FromHex(glow).Shaded(1.3f)))
        );

    /// <summary>
    /// Three discs on one centre, each smaller but 1 cm thicker than the last, so that each stands
    /// 5 mm out of the one around it and no two faces coincide. A radius of 0.45 gives discs of
    /// 0.45, 0.2925 and 0.135, coloured red, pale and red. The turn makes them face along z.
    /// </summary>
    static Shape Rings(float radius) =>
        Shape
            .Each(
                3,
                ring =>
                    Cylinder(radius * (1f - 0.35f * ring), 0.03f + 0.01f * ring, 20)
                        .Of(Finishes.Paint, ring == 1 ? 0xE8E4D8 : DangerRed)
            )
            .Turned(90f);
}
