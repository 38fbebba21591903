/*
 * Shapes the right glove and its sleeve from solid fields, then carves them into meshes for Arm to
 * skin, and to mirror for the left side. Hand carves what Sculpted joins together and weights each
 * point by its position, reusing the palm, cuff and finger fields as the bones' regions. Sleeve
 * carves a separate tube that follows the forearm bone alone. Lengths are in metres from the
 * wrist, with the knuckles toward +z and the sleeve toward -z. The fingers are shaped in
 * Fingers.Open, which must stay the pose that Arm binds its bones in.
 */
using Content.Kit;
using static Content.Kit.Clay;

namespace Content.Weapons;

/// <summary>The right glove and its sleeve, with the fingers open. Both are pale: the operator's colours tint them.</summary>
static class Glove
{
    const float SleeveLength = 0.62f;

    static readonly Color Leather = new(0.26f, 0.26f, 0.27f);
    static readonly Color Drab = new(0.5f, 0.54f, 0.44f);

    /// <summary>
    /// The first egg fills out the heel on the little finger's side, and the second narrows the
    /// hand into the wrist.
    /// </summary>
    static readonly Field Palm = Blend(
        0.014f,
        Block(new(0f, -0.003f, 0.056f), new(0.074f, 0.027f, 0.078f), 0.013f),
        Egg(new(0.02f, -0.012f, 0.04f), new(0.019f, 0.015f, 0.038f)),
        Egg(new(0f, -0.002f, 0.006f), new(0.031f, 0.023f, 0.03f))
    );

    static readonly Field Cuff = Block(new(0f, -0.002f, -0.035f), new(0.06f, 0.048f, 0.085f), 0.022f);

    /// <summary>Weighted to the bones of an <see cref="Arm"/>.</summary>
    public static Shape WithSleeve => Assets.Generated("Weapons/Glove", () => Hand() + Sleeve());

    static Shape Hand()
    {
        // A bone's place in this list is its number, so the order must follow Arm.BoneNames:
        // forearm, hand, then three for each digit. The leading number is the parent, with -1 for
        // none. The cuff's region is shifted 1 cm toward the elbow, which leaves more of the wrist
        // to the hand.
        var weights = new BoneWeights(0.004f, [new(-1, Cuff.Moved(0f, 0f, -0.01f)), new(0, Palm), .. FingerBones()]);
        var piece = new Sculpture.Piece(
            Bounds.Around(new(-0.015f, -0.015f, 0.055f), new(0.19f, 0.12f, 0.29f)),
            0.003f,
            1700
        );
        var glove = new Sculpture("Glove", Sculpted(), 512) { ShadeReach = 0.015f }.Carve(piece)[0];
        return Tinted(glove, "Skin1_Glove", Leather)
            .WithPoints(point => point with { Influence = weights.At(point.Position) });
    }

    /// <summary>
    /// A digit's first bone hangs from the hand and the others from the bone before. The index
    /// finger is entry 1 with bones 5 to 7, so its second bone gets parent 1 + 1 * 3 + 1 = 5.
    /// </summary>
    static IEnumerable<BoneWeights.Bone> FingerBones() =>
        from entry in Digit.All.Index()
        from bone in Enumerable.Range(0, Digit.Bones)
        let parent = bone == 0 ? Arm.HandBone : Arm.HandBone + entry.Index * Digit.Bones + bone
        select new BoneWeights.Bone(parent, Flesh(entry.Item, bone));

    static Field Flesh(Digit digit, int bone)
    {
        var joints = digit.Joints(Fingers.Open);
        // Other bones start at the radius where the one before ended, so no step shows at a joint.
        float root = digit == Digit.Thumb && bone == 0 ? 0.019f : Radius(bone);
        return Limb(joints[bone].Position, joints[bone + 1].Position, root, Radius(bone + 1));

        // Tapers from 1.04 of the digit's radius to 0.86 at the tip: for the index finger, 10.8 mm
        // down to 8.9 mm.
        float Radius(int joint) => digit.Radius * (1.04f - 0.06f * joint);
    }

    static Field Sculpted()
    {
        // Knit goes on after all the joining, so that it covers the whole hand, and the patches
        // are clad over it.
        var hand = Palm.With(Cuff, 0.008f).With(Whole(Digit.Thumb), 0.014f);
        var fingers = Digit.All[1..];
        var knuckles = All(fingers.Select(finger => Orb(finger.Root + new Vector3(0f, 0.012f, -0.004f), 0.0115f)));
        return hand.With(All(fingers.Select(Whole)), 0.006f)
            .Of(Knit)
            .Clad(Block(new(0f, -0.036f, 0.05f), new(0.1f, 0.05f, 0.085f), 0.02f), 0.0008f, Suede)
            .Clad(All(Digit.All.SelectMany(Pads)), 0.0013f, Suede)
            .Clad(Block(new(0f, 0.02f, 0.048f), new(0.052f, 0.026f, 0.04f), 0.011f), 0.0016f, Ribbed)
            .Clad(knuckles, 0.003f, Shell)
            .Clad(Block(new(0f, 0f, -0.008f), new(0.1f, 0.1f, 0.02f)), 0.0022f, Suede);

        static Field Whole(Digit digit) => All(Enumerable.Range(0, Digit.Bones).Select(bone => Flesh(digit, bone)));
    }

    /// <summary>A patch on the back of each of the first two bones, and a cap on the tip.</summary>
    static IEnumerable<Field> Pads(Digit digit)
    {
        var joints = digit.Joints(Fingers.Open);
        var back = digit == Digit.Thumb ? new Vector3(-0.008f, 0.009f, 0f) : new Vector3(0f, 0.01f, 0f);
        // Set out in the bone's own space, where z runs along it, then placed with the joint.
        for (int bone = 0; bone < Digit.Bones - 1; bone++)
            yield return Block(
                    back.WithZ(digit.Lengths[bone] * 0.56f),
                    new(0.014f, 0.014f, digit.Lengths[bone] * 0.5f),
                    0.005f
                )
                .Placed(joints[bone].Position, joints[bone].Rotation);
        yield return Orb(joints[^1].Position, 0.014f);
    }

    static Texel Knit(Vector3 at) =>
        new(
            0.86f + 0.14f * Grain.Fractal(at * 90f),
            Grain.At(at * 700f) * 2e-4f + Grain.Ridges(at * new Vector3(40f, 40f, 150f)) * 5e-4f,
            0.6f
        );

    static Texel Suede(Vector3 at) => new(0.62f + 0.2f * Grain.Fractal(at * 160f), Grain.At(at * 400f) * 1.5e-4f, 1f);

    /// <summary>
    /// The ridges repeat every π / 320 m, about 9.8 mm.
    /// </summary>
    static Texel Ribbed(Vector3 at) => Suede(at).Raised(MathF.Abs(MathF.Sin(at.Z * 320f)) * 9e-4f);

    static Texel Shell(Vector3 at) => new(0.5f + 0.15f * Grain.At(at * 250f), 0f, 1f);

    static Shape Sleeve()
    {
        var forearm = Limb(new(0f, -0.002f, -0.07f), new(0f, 0f, -0.26f), 0.036f, 0.051f);
        // The upper limb's axis stops at 0.06 - 0.62 = -0.56, and its end radius of 0.056 carries
        // it to about -0.616. The cuff band joins after the folds and cloth are applied, so it
        // stays smooth and keeps its darker shade.
        var sleeve = forearm
            .With(Limb(new(0f, 0f, -0.26f), new(0f, 0f, 0.06f - SleeveLength), 0.051f, 0.056f))
            .Displaced(Folds)
            .Of(Ripstop)
            .With(
                Block(new(0f, -0.002f, -0.048f), new(0.071f, 0.061f, 0.09f), 0.029f)
                    .Within(Block(new(0f, 0f, -0.05f), new(0.2f, 0.2f, 0.036f)), 0.004f)
                    .Of(at => Ripstop(at).Shaded(0.7f)),
                0.004f
            );
        var bounds = Bounds.Around(new(0f, 0f, -SleeveLength / 2f - 0.01f), new(0.15f, 0.15f, SleeveLength + 0.02f));
        var carved = new Sculpture("Sleeve", sleeve, 512) { ShadeReach = 0.02f }.Carve(
            new Sculpture.Piece(bounds, 0.006f, 700)
        )[0];
        return Tinted(carved, "Skin2_Sleeve", Drab).On(Arm.ForearmBone);
    }

    /// <summary>Cloth bunches across the arm, askew, and most where the cuff stops it.</summary>
    static float Folds(Vector3 at) =>
        (Grain.Ridges(new(at.X * 16f, at.Y * 16f, at.Z * 38f + at.X * 22f)) - 0.6f)
        * Maths.Lerp(0.008f, 0.004f, -at.Z / 0.3f);

    static Texel Ripstop(Vector3 at)
    {
        float blots =
            Tiling.Mask(Grain.Fractal(at * 34f), 0.5f, 0.53f)
            + Tiling.Mask(Grain.Fractal(at * 27f + Vector3.One), 0.56f, 0.59f);
        float seam = Tiling.Mask(MathF.Abs(at.X + 0.012f), 0.003f, 0.001f);
        return new(
            0.64f - 0.14f * blots - 0.14f * seam + 0.08f * Grain.At(at * 500f),
            Grain.At(at * 450f) * 3e-4f - seam * 6e-4f,
            0.2f
        );
    }

    static Shape Tinted(Shape shape, string name, Color color)
    {
        // The first face's finish serves for all, so the shape needs at least one face, and one
        // with a finish.
        var finish = shape.Faces[0].Finish!.Variant(name, material => (material.Color, material.Gloss) = (color, 0.3f));
        return shape.WithFaces(face => face with { Finish = finish });
    }
}
