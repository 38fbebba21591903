/*
 * Colours flesh, bone, skin and filth by position, and opens wounds in a body. Skin makes a
 * mottled base and hands it to Haggard on the head or Ribbed below it. Filth works on a finished
 * texel, dirtying it by height, by chance patches and by nearness to the mouth and hands. Torn,
 * Bitten and Gutted lay a rim of old blood and then sink the opening inside it, so they belong
 * after the clothes they go through.
 */
using Content.Kit;
using static Content.Kit.Clay;
using static Content.Kit.Tiling;

namespace Content.Characters;

/// <summary>What the infection does to skin and clothes.</summary>
static class Rot
{
    static readonly Color Bruise = Color.FromHex(0x5C4652);
    static readonly Color Vein = Color.FromHex(0x3B3F4A);
    static readonly Color Socket = Color.FromHex(0x2A161A);
    static readonly Color Mud = Color.FromHex(0x3F3628);
    static readonly Texel Blood = new(Color.FromHex(0x470A08), 0f, 0.42f);
    static readonly Color OldBlood = Color.FromHex(0x33150F);
    static readonly Vector3 RightFingertips = Skeleton.PointOn(HumanBone.RightFingers, -0.045f, -0.07f, 0f);

    public static readonly Coat Flesh = at =>
    {
        float fibre = Grain.Fractal(at * new Vector3(170f, 70f, 170f), 2);
        return new(Color.Blend(Color.FromHex(0x2C0606), Color.FromHex(0x7E1E18), fibre), 0.003f * fibre, 0.45f);
    };

    public static readonly Coat Bone = at =>
        new(Color.Blend(Color.FromHex(0x8E7548), Color.FromHex(0xDDD2B0), Grain.At(at * 130f) + 0.2f), 0f, 0.5f);

    public static Coat Skin(uint tone) =>
        at =>
        {
            var (blotch, pores) = (Grain.Fractal(at * 24f), Grain.At(at * 260f));
            // Veins follow the crests of the ridges and fade out as blotch rises to 0.55, giving
            // way to the bruises, which begin at 0.48.
            float veins = Mask(Grain.Ridges(at * new Vector3(55f, 30f, 55f)), 0.9f, 1f) * Mask(blotch, 0.55f, 0.35f);
            var skin = new Texel(
                Color.FromHex(tone).Shaded(0.9f + 0.14f * pores),
                0.0004f * pores + 0.0015f * blotch,
                0.3f + 0.15f * pores
            )
                .Stained(Bruise, 0.7f * Mask(blotch, 0.48f, 0.75f))
                .Stained(Vein, 0.5f * veins)
                .Under(Blood with { Color = OldBlood }, Mask(blotch + 0.1f * pores, 0.8f, 0.85f));
            return at.Y > 1.55f ? Haggard(skin, at - Skeleton.Skull) : Ribbed(skin, at);
        };

    /// <summary>Mud from below, and blood from the mouth, on the hands and wherever it splashed.</summary>
    public static Weathering Filth(float seed) =>
        (texel, at) =>
        {
            if (texel.Glow > 0f)
                return texel;
            // Moving the sample point gives each seed its own pattern, while the tests of height
            // and reach below keep to the true position.
            var shifted = at + new Vector3(seed);
            var (patches, runs) = (Grain.Fractal(shifted * 9f), Grain.Fractal(shifted * new Vector3(75f, 9f, 75f), 2));
            float mud = Mask(0.65f * patches + 0.35f * runs + Maths.InverseLerp(0.7f, 0f, at.Y) * 0.2f, 0.3f, 0.85f);
            // A bib down the front from the chin, fading sideways twice as fast above 1.53. At X
            // 0.05 and Y 1.4 it is 1 - 0.325 - 0.265 = 0.41.
            float bib =
                at.Z > 0.02f && at.Y < 1.583f
                    ? 1f - MathF.Abs(at.X) * (at.Y > 1.53f ? 13f : 6.5f) - (1.612f - at.Y) * 1.25f
                    : 0f;
            // Folding X lets one stored point serve both hands. The value falls from 1 at the
            // fingertips to 0 at 0.2 m.
            float hands = 1f - Vector3.Distance(at.WithX(MathF.Abs(at.X)), RightFingertips) * 5f;
            // The strongest source wins, so overlapping ones don't add up, and the runs then
            // streak the result. At 0.5 there is only old blood; fresh blood starts at 0.66, well
            // inside that stain.
            float gore = MathF.Max(MathF.Max(bib, hands), (0.47f - patches) * 3.4f) + (runs - 0.5f) * 1.1f;
            return texel
                .Stained(Mud, mud * (at.Y > 1.55f ? 0.3f : 0.8f))
                .Stained(OldBlood, 0.6f * Mask(gore, 0.38f, 0.68f))
                .Under(Blood.Raised(texel.Height).Shaded(0.6f + 0.8f * patches), 0.9f * Mask(gore, 0.66f, 0.76f));
        };

    extension(Field body)
    {
        /// <summary>Clothes ripped open to the skin.</summary>
        public Field Torn(Coat skin, Vector3 center, Vector3 radii)
        {
            var hole = Egg(center, radii).Frayed(0.032f);
            return body.Clad(hole.Grown(0.005f), 0.001f, _ => new(OldBlood))
                .Clad(hole, -0.008f, at => skin(at).Shaded(0.78f));
        }

        /// <summary>A bite out of the flesh.</summary>
        public Field Bitten(Vector3 center, float radius)
        {
            // The grain's scale and its depth both follow the radius, so large and small bites are
            // equally ragged.
            var bite = Orb(center, radius).Displaced(at => (Grain.Fractal(at * (1.6f / radius), 2) - 0.5f) * radius);
            return body.Clad(bite.Grown(radius * 0.22f), 0.001f, _ => new(OldBlood, 0f, 0.4f))
                .Clad(bite, -0.005f, Flesh);
        }

        /// <summary>A wound down to the ribs.</summary>
        public Field Gutted(Vector3 center, Vector3 radii)
        {
            var hole = Egg(center, radii).Frayed(0.016f);
            // Negative is inside, which makes a rib 12 mm thick in every 32 mm: a slanted height
            // of 0.016 gives -0.006, bone, and 0 gives 0.01, a gap. Ribbed has the same slant and
            // nearly the same spacing, 2π / 196 = 0.032, so change them together.
            var ribs = Region(at => MathF.Abs(Maths.Wrap(at.Y + MathF.Abs(at.X) * 0.35f, 0.032f) - 0.016f) - 0.006f);
            return body.Clad(hole.Grown(0.01f), 0.001f, _ => new(OldBlood))
                .Clad(hole, -0.014f, Flesh)
                .Clad(ribs.Within(hole.Grown(-0.008f)), 0.006f, Bone);
        }
    }

    static Texel Haggard(Texel skin, Vector3 at)
    {
        at = at.WithX(MathF.Abs(at.X));
        float socket = Mask(
            ((at - new Vector3(0.031f, -0.004f, 0.072f)) * new Vector3(0.9f, 1f, 0.7f)).Length(),
            0.034f,
            0.012f
        );
        float hollow = Mask(Vector3.Distance(at, new(0.05f, -0.058f, 0.045f)), 0.034f, 0.005f);
        float lips = Mask(
            ((at - new Vector3(0f, -0.08f, 0.078f)) * new Vector3(0.9f, 1f, 0.6f)).Length(),
            0.041f,
            0.027f
        );
        float brow = Mask(at.Z, 0.04f, 0.07f) * Mask(MathF.Abs(at.Y - 0.048f), 0.025f, 0.005f);
        // Creases 2π / 560 = 11 mm apart that climb towards the temples: at X 0.05 they lie 3 *
        // 0.0025 = 7.5 mm higher than in the middle.
        float furrow = brow * Mask(MathF.Sin((at.Y - at.X * at.X * 3f + 0.006f * Grain.At(at * 60f)) * 560f), 0.3f, 1f);
        return skin.Stained(Socket, 0.92f * socket)
            .Stained(Bruise.Shaded(0.7f), 0.55f * hollow)
            .Stained(OldBlood, 0.85f * lips)
            .Shaded(1f - 0.2f * furrow)
            .Raised(-0.0007f * furrow);
    }

    static Texel Ribbed(Texel skin, Vector3 at)
    {
        float ribcage =
            Mask(MathF.Abs(at.Y - 1.29f), 0.15f, 0.08f) * Mask(MathF.Abs(MathF.Abs(at.X) - 0.1f), 0.09f, 0.05f);
        float gap = ribcage * (0.5f + 0.5f * MathF.Sin((at.Y + MathF.Abs(at.X) * 0.35f) * 196f));
        return skin.Shaded(1f - 0.25f * gap).Raised(-0.004f * gap);
    }
}
