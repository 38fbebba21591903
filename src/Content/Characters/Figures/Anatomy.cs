/*
 * Models the unclothed body as one solid field, with the trunk in body space and the limbs in the
 * space of their bones. Body hangs the right leg, arm and hand on the trunk, each with its own
 * blend radius, and mirrors the sum once at the end. So parts are written for the right side (+x)
 * or the middle only, and +z is the front. In bone space a limb runs down -y from its joint.
 */
using Content.Kit;
using static Content.Kit.Clay;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>The bare body from the neck to the ankles, in the modelling pose.</summary>
static class Anatomy
{
    /// <summary>A slack, from 0 to 1, is how loosely the sleeves or trouser legs to come will hang round the limb.</summary>
    public static Field Body(Physique build, float sleeveSlack, float trouserSlack, float fingerRadius) =>
        Trunk(build)
            .With(Leg(build.Limbs, trouserSlack).On(RightUpperLeg), 0.03f)
            .With(Arm(build.Limbs, sleeveSlack).On(RightUpperArm), 0.022f)
            .With(Hand(fingerRadius).On(RightHand), 0.014f)
            .Paired();

    /// <summary>Its right half.</summary>
    static Field Trunk(Physique build)
    {
        // Girths scale widths and depths, while nearly all heights stay fixed, because bones and
        // clothes are placed by height.
        var (chest, waist, hips) = (build.Chest, build.Waist, build.Hips);
        // The belly moves forward as it widens: a waist of 1 sets it 6 mm ahead, and 1.3 sets it
        // 24 mm ahead.
        var trunk = Blend(
            0.04f,
            Egg(new(0f, 1.31f, 0f), new(0.146f * chest, 0.19f, 0.104f * chest)),
            Block(new(0f, 1.395f, -0.008f), new(0.31f * chest, 0.18f, 0.15f * chest), 0.062f),
            Block(new(0f, 1.13f, 0.06f * (waist - 0.9f)), new(0.262f * waist, 0.3f, 0.184f * waist), 0.088f * waist),
            Egg(new(0f, 0.975f, -0.005f), new(0.142f * hips, 0.11f, 0.092f * hips))
        );
        // One half, starting at x = 0, is enough, since Body mirrors it.
        if (build.HasBust)
            trunk = trunk.With(Limb(new(0f, 1.325f, 0.068f), new(0.055f, 1.325f, 0.07f), 0.044f, 0.05f), 0.035f);
        // In order: the seat, the slope from neck to shoulder, the neck, and the thin cord at the
        // side of the throat.
        return trunk
            .With(Egg(new(0.068f, 0.935f, -0.04f), new Vector3(0.075f, 0.09f, 0.07f) * hips), 0.02f)
            .With(Limb(new(0.015f, 1.51f, -0.036f), new(0.155f, 1.45f, -0.012f), 0.036f * chest, 0.036f), 0.02f)
            .With(Limb(new(0f, 1.47f, -0.018f), new(0f, 1.63f, -0.006f), 0.054f * chest, 0.046f * chest), 0.015f)
            .With(Limb(new(0.012f, 1.475f, 0.042f), new(0.044f, 1.635f, -0.003f), 0.008f, 0.012f), 0.01f);
    }

    /// <summary>
    /// The elbow lies near -0.29 and the wrist near -0.5. Slack widens only the lower ends of the
    /// two long pieces, so a sleeve clad on them hangs looser there.
    /// </summary>
    static Field Arm(float girth, float slack) =>
        Blend(
            0.015f,
            Egg(new(-0.004f, -0.045f, 0f), new(0.048f * girth, 0.09f, 0.055f * girth)),
            Limb(new(0f, -0.03f, 0f), new(0f, -0.285f, -0.004f), 0.04f * girth, (0.031f + 0.008f * slack) * girth),
            Egg(new(0f, -0.17f, 0.006f), new(0.037f * girth, 0.09f, 0.045f * girth)),
            Egg(new(0.002f, -0.365f, 0.002f), new(0.033f * girth, 0.09f, 0.039f * girth)),
            Limb(new(0f, -0.3f, -0.006f), new(0f, -0.5f, 0f), 0.03f * girth, (0.022f + 0.01f * slack) * girth),
            Limb(new(0f, -0.5f, 0f), new(0f, -0.555f, 0f), 0.021f * girth, 0.02f * girth)
        );

    static Field Leg(float girth, float slack)
    {
        // Legs take half the change in girth: limbs of 1.42 give arms 42% thicker but thighs only
        // 21%.
        float thigh = 0.5f + 0.5f * girth;
        return Blend(
            0.02f,
            Limb(new(0f, -0.06f, 0.004f), new(0f, -0.41f, 0.004f), 0.078f * thigh, (0.046f + 0.012f * slack) * thigh),
            Egg(new(0.006f, -0.21f, 0.016f), new(0.066f * thigh, 0.17f, 0.072f * thigh)),
            Orb(new(0f, -0.425f, 0.03f), 0.03f),
            Egg(new(0f, -0.565f, -0.018f), new(0.047f * thigh, 0.12f, 0.052f * thigh)),
            Limb(
                new(0f, -0.45f, 0f),
                new(0f, -0.74f, -0.002f),
                (0.04f + 0.014f * slack) * thigh,
                (0.03f + 0.02f * slack) * thigh
            ),
            Limb(new(0f, -0.74f, -0.005f), new(0f, -0.86f, -0.005f), 0.031f)
        );
    }

    /// <summary>A right hand, half closed, hanging from its wrist with the palm toward -x.</summary>
    static Field Hand(float radius)
    {
        (float Z, float Length, float Bend)[] fingers =
        [
            (0.03f, 0.094f, 16f),
            (0.01f, 0.102f, 22f),
            (-0.01f, 0.096f, 26f),
            (-0.029f, 0.078f, 30f),
        ];
        // The palm's thickness follows the finger radius, so thicker fingers get a thicker hand.
        var palm = Block(new(0f, -0.05f, 0f), new(radius * 2.3f, 0.085f, 0.066f), radius * 1.1f);
        var thumb = Chain(
            radius * 1.8f,
            radius * 0.9f,
            new(-0.006f, -0.022f, 0.018f),
            new(-0.02f, -0.052f, 0.046f),
            new(-0.03f, -0.078f, 0.06f),
            new(-0.043f, -0.098f, 0.062f)
        );
        // The fingers are joined to each other first, without a blend radius, and only then melted
        // into the palm, so they stay apart.
        return palm.With(All(fingers.Select(Finger)), 0.006f).With(thumb, 0.01f);

        Field Finger((float Z, float Length, float Bend) finger)
        {
            // Knuckles lie on an arc that is lowest near Z = 0.008: the finger at 0.01 starts at
            // -0.0896, the one at -0.029 at -0.0826.
            var knuckle = new Vector3(0.002f, -0.09f + MathF.Abs(finger.Z - 0.008f) * 0.2f, finger.Z);
            var middle = knuckle + Bone(0.45f, 0.5f);
            var last = middle + Bone(0.3f, 1.9f);
            // Tendons draw together toward the wrist, at 0.35 of the knuckle's Z.
            var tendon = Limb(new(0.005f, -0.015f, finger.Z * 0.35f), knuckle, radius * 0.8f, radius * 1.2f);
            return Chain(radius * 1.05f, radius * 0.75f, knuckle, middle, last, last + Bone(0.25f, 3f))
                + Orb(middle, radius * 1.08f)
                + tendon;

            // Each bend is measured from straight down, not from the bone before, so the factors
            // 0.5, 1.9 and 3 must grow for the finger to curl. A Bend of 16 gives 8, 30.4 and 48
            // degrees. The shares 0.45, 0.3 and 0.25 add up to the whole length.
            Vector3 Bone(float share, float bends) =>
                Quaternion.FromAngles(finger.Z * -330f, 0f, -finger.Bend * bends)
                * Vector3.Down
                * (finger.Length * share);
        }
    }
}
