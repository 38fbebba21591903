/*
 * Models the growths and armour of the special zombies as shapes fixed to bones. Of and Brute
 * choose a builder, and Skinned hands it to Assets.Generated, which gets the finished model under
 * the zombie's name. The builders put pieces together from Swelling, Spurs and plain solids, place
 * each in its bone's space with At, and name the bone with On; Both does this for a left and right
 * pair. Random shapes draw from an Rng with a fixed seed, so a builder gives the same result each
 * time it runs.
 */
using Content.Characters;
using Content.Kit;
using Game.Enemies;
using static Content.Kit.Solids;
using static Content.Kit.Tiling;
using static Engine.HumanBone;

namespace Content.Zombies;

/// <summary>What the special zombies wear or have grown. Each piece is modelled in the space of the bone that carries it.</summary>
static class Growths
{
    const uint Flesh = 0xEADFCB;
    const uint Sinew = 0x9C7468;
    const uint Bone = 0xD8CDB0;

    /// <summary>Lumpy, wet and veined.</summary>
    static readonly Finish Tissue = Finish.Tiled(
        "Tissue",
        256,
        metres: 0.45f,
        (u, v) =>
        {
            // Used four times below, so that the warp, the brightness and the width of the veins
            // change together.
            float blotch = Clouds(u, v, 6);
            // The clouds push the cells out of shape, and Wrap brings the result back into the
            // tile: 0.95 pushed by 0.1 is read at 0.05. The second push swaps u and v and has
            // another scale, so that the two differ.
            var lump = Cells(Maths.Wrap(u + 0.12f * blotch, 1f), Maths.Wrap(v + 0.12f * Clouds(v, u, 7), 1f), 8);
            var vein = new Texel(new Color(0.36f, 0.2f, 0.2f), Gloss: 0.6f);
            // Grey, so that the colour given with the finish sets the hue. The height grows from a
            // cell's border to its middle, which makes the lumps.
            var skin = new Texel(
                0.45f + 0.4f * blotch + 0.2f * Clouds(u, v, 32),
                height: 0.012f * lump.Edge + 0.004f * Clouds(u, v, 24),
                gloss: 0.45f
            );
            // The skin covers the vein more the farther it is from a cell's border. A blotch
            // raises the upper limit from 0.04 towards 0.24, so the veins are wider there. The
            // lower limit is below zero, so some skin lies over them even at the border.
            return vein.Under(skin, Mask(lump.Edge, -0.06f, 0.04f + 0.2f * blotch));
        }
    );

    /// <summary>
    /// One identity for each bone, since the pieces are already measured from the bone that carries
    /// them.
    /// </summary>
    static readonly Matrix4x4[] InBoneSpace = Array.ConvertAll(Skeleton.Bones, _ => Matrix4x4.Identity);

    public static Model Brute => Skinned("Brute", Hulk);

    /// <summary>
    /// A kind without a case of its own gets the mane. The kind's name is also the asset's, so two
    /// kinds with the same growth would still be filed apart.
    /// </summary>
    public static Model Of(ZombieKind kind) =>
        Skinned(
            $"{kind}",
            kind switch
            {
                ZombieKind.Spitter => Glands,
                ZombieKind.Bloater => Belly,
                ZombieKind.Armored => Plates,
                _ => Mane,
            }
        );

    /// <summary>
    /// The builder is passed on uncalled, so the shape is made only when Assets.Generated asks for
    /// it.
    /// </summary>
    static Model Skinned(string name, Func<Shape> make) =>
        Assets.Generated($"Zombies/Growths/{name}", () => make().ToModel(InBoneSpace));

    /// <summary>
    /// One sac at the throat and two behind the chest, as z points forwards. Scaled comes before At
    /// throughout, because the other way round it would stretch the offset as well.
    /// </summary>
    static Shape Glands() =>
        [
            Swelling(0.085f, boils: 5, seed: 1).Scaled(1.15f, 0.95f, 1f).At(0f, -0.005f, 0.095f).On((int)Neck),
            Swelling(0.12f, boils: 9, seed: 2).At(0.12f, 0.24f, -0.12f).On((int)Chest),
            Swelling(0.095f, boils: 7, seed: 3).At(-0.14f, 0.22f, -0.11f).On((int)Chest),
        ];

    static Shape Belly() =>
        [
            Swelling(0.23f, boils: 22, seed: 4).Scaled(0.98f, 1.1f, 0.95f).At(0f, 0.06f, 0.07f).On((int)Spine),
            Swelling(0.15f, boils: 10, seed: 5).Scaled(1.25f, 1f, 0.9f).At(0f, 0.13f, -0.09f).On((int)Chest),
            Swelling(0.075f, boils: 0, seed: 6).Scaled(1.3f, 0.8f, 1.1f).At(0f, 0.02f, 0.035f).On((int)Neck),
        ];

    /// <summary>Everything but the head, which is where it must be shot.</summary>
    static Shape Plates()
    {
        var pauldron =
            Ball(0.105f, 10).Scaled(1.1f, 0.75f, 1.05f).At(0f, 0.01f, 0f)
            + Cylinder(0.085f, 0.09f, 10).At(0f, -0.09f, 0f);
        Shape armour =
        [
            Box(0.36f, 0.27f, 0.29f, bevel: 0.05f).Tapered(Vector3.Down, 0.85f).At(0f, 0.07f, 0.005f).On((int)Chest),
            Box(0.26f, 0.03f, 0.02f).At(0f, 0.03f, 0.15f).Repeated(3, 0f, 0.055f, 0f).On((int)Chest),
            Box(0.32f, 0.07f, 0.26f, bevel: 0.03f).Repeated(2, 0f, 0.075f, 0f).At(0f, 0.01f, 0.01f).On((int)Spine),
            Both(pauldron, LeftUpperArm, RightUpperArm),
            Both(Cylinder(0.058f, 0.19f, 8).At(0f, -0.13f, 0f), LeftLowerArm, RightLowerArm),
            Both(Box(0.15f, 0.26f, 0.07f, bevel: 0.025f).At(0f, -0.2f, 0.07f), LeftUpperLeg, RightUpperLeg),
            Both(Box(0.115f, 0.32f, 0.06f, bevel: 0.022f).At(0f, -0.14f, 0.055f), LeftLowerLeg, RightLowerLeg),
        ];
        // Painted once the set is joined, so that one finish covers every plate.
        return armour.Of(Finishes.Paint, 0xFFFFFF).Mottled(0.3f, 0.08f);
    }

    /// <summary>A shock of wild white hair.</summary>
    static Shape Mane()
    {
        // The strands share one sequence of numbers, so an extra draw in one changes all that
        // follow.
        var rng = new Rng(7);
        var skull = new Vector3(0f, 0.08f, -0.005f);
        return Shape
            .Each(
                110,
                _ =>
                {
                    // Mostly up and back, which keeps the hair off the face.
                    var way = new Vector3(rng.Signed(), rng.Range(-0.1f, 1f), rng.Range(-0.9f, 0.1f)).Normalized;
                    float length = rng.Range(0.19f, 0.32f);
                    // It grows with the strand: one of 0.3 sinks by 0.09 to 0.33.
                    var droop = new Vector3(0f, -rng.Range(0.3f, 1.1f) * length, -0.02f);
                    // The middle point takes only a third of the droop, so the strand leaves the
                    // skull nearly straight and bends towards its tip. Length is counted from the
                    // skull's centre, and the root is already 0.07 out.
                    return Tube(
                        [
                            skull + way * 0.07f,
                            skull + way * (0.65f * length) + droop / 3f,
                            skull + way * length + droop,
                        ],
                        t => 0.001f + 0.011f * (1f - t),
                        sides: 3
                    );
                }
            )
            .Of(Finishes.Plain, 0xF2F0EC)
            .On((int)Head);
    }

    /// <summary>Humped shoulders and clubbed forearms, with spurs of bone.</summary>
    static Shape Hulk()
    {
        // At moves only the swelling here, and the spurs start from the bone's origin. On the
        // chest below, the brackets make it move both.
        var shoulder =
            Swelling(0.115f, boils: 0, seed: 8, Sinew).Scaled(1f, 1.15f, 1f).At(0f, -0.03f, 0f)
            + Spurs(4, 0.2f, seed: 9);
        return
        [
            (Swelling(0.19f, boils: 0, seed: 10, Sinew).Scaled(1.2f, 0.95f, 0.8f) + Spurs(9, 0.36f, seed: 11))
                .At(0f, 0.16f, -0.09f)
                .On((int)Chest),
            Both(shoulder, LeftUpperArm, RightUpperArm),
            Both(
                Swelling(0.08f, boils: 0, seed: 12, Sinew).Scaled(1f, 1.9f, 1f).At(0f, -0.12f, 0f),
                LeftLowerArm,
                RightLowerArm
            ),
        ];
    }

    static Shape Spurs(int count, float length, int seed)
    {
        var rng = new Rng(seed);
        return Shape
            .Each(
                count,
                _ =>
                {
                    // Up and backwards, at 0.8 to 1.1 of the length asked for.
                    var way =
                        new Vector3(rng.Signed(), rng.Range(0.6f, 1f), rng.Range(-0.7f, 0f)).Normalized
                        * length
                        * rng.Range(0.8f, 1.1f);
                    // Starts at 0.3 of the way out, which hides the root in the swelling: about
                    // 0.11 for the chest's 0.36, where the swelling is 0.15 deep at its thinnest.
                    // The lift at the end curves the tip upwards.
                    return Tube(
                        [way * 0.3f, way * 0.7f, way + Vector3.Up * 0.03f],
                        t => 0.002f + 0.03f * (1f - t),
                        sides: 5
                    );
                }
            )
            .Of(Finishes.Plain, Bone);
    }

    /// <summary>
    /// The roughness and the boils are shares of the radius, so that large and small swellings look
    /// alike. A boil is centred at 0.94 of the radius and is 0.1 to 0.22 of it in size, so it
    /// stands out by 0.04 to 0.16. With no boils, only the mass is left.
    /// </summary>
    static Shape Swelling(float radius, int boils, int seed, uint colour = Flesh)
    {
        var rng = new Rng(seed);
        var mass = Ball(radius, 16)
            .Roughened(0.22f * radius, 0.6f * radius, seed)
            .Smoothed(80f)
            .Of(Tissue, colour)
            .Mottled(0.4f, 0.45f * radius);
        return mass
            + Shape
                .Each(
                    boils,
                    _ => Ball(radius * rng.Range(0.1f, 0.22f), 6).Smoothed(80f).At(rng.OnSphere() * radius * 0.94f)
                )
                .Of(Tissue, 0xFFF4A8);
    }

    /// <summary>
    /// The shape is modelled for the right side and mirrored for the left, yet the left bone is the
    /// first of the two.
    /// </summary>
    static Shape Both(Shape right, HumanBone leftBone, HumanBone rightBone) =>
        right.Mirrored().On((int)leftBone) + right.On((int)rightBone);
}
