/*
 * Makes materials as functions from a point on the body to a Texel, so patterns need no texture
 * layout and run on across neighbouring parts. Colour and relief usually come from the same noise,
 * which keeps light and dark in step with the bumps. Cloth, Denim, Checked and Camouflage work out
 * a colour and pass it to Folded, which adds the creases; the stiffer materials build their Texel
 * themselves. Folded relies on heights and arm angles of the modelling pose.
 */
using Content.Kit;
using static Content.Kit.Tiling;

namespace Content.Characters;

/// <summary>What clothes and gear are made of. Colours are 0xRRGGBB.</summary>
static class Coats
{
    public static Coat Cloth(uint color) => Cloth(Color.FromHex(color));

    public static Coat Cloth(Color color) => at => Folded(color, at);

    /// <summary>
    /// The weave is shaded into the colour first, then Folded shades the result again. Low y
    /// factors stretch both grains down the leg.
    /// </summary>
    public static Coat Denim(uint color) =>
        at =>
            Folded(
                Color
                    .FromHex(color)
                    .Shaded(
                        0.8f
                            + 0.35f * Grain.At(at * new Vector3(14f, 4f, 14f))
                            + 0.15f * Grain.At(at * new Vector3(260f, 40f, 260f))
                    ),
                at
            );

    public static Coat Checked(uint color, uint stripe) =>
        at =>
        {
            // Each set of bars counts for half, so a single bar gives half the stripe colour and a
            // crossing gives all of it. Some Z is mixed into X so that upright bars also appear on
            // the sides of the body, where X hardly changes.
            var bars =
                (
                    Mask(Maths.Bounce((at.X + at.Z * 0.4f) * 36f, 1f), 0.45f, 0.6f)
                    + Mask(Maths.Bounce(at.Y * 36f, 1f), 0.45f, 0.6f)
                ) / 2f;
            return Folded(Color.Blend(Color.FromHex(color), Color.FromHex(stripe), bars), at);
        };

    public static Coat Camouflage(Color color, float contrast = 1f) =>
        at =>
        {
            // Different scales, and the shift by 9, keep the two sets of blotches from lining up.
            var (dark, pale) = (
                Grain.Fractal(at * new Vector3(16f, 26f, 16f), 2),
                Grain.Fractal(at * 19f + new Vector3(9f), 2)
            );
            // The narrow range from 0.54 to 0.56 gives blotches crisp edges. Dark ones go on
            // afterwards and so darken pale ones too. A contrast of 0 leaves plain cloth.
            var blotched = Color.Blend(
                color,
                color * new Color(1.25f, 1.14f, 0.98f),
                Mask(pale, 0.54f, 0.56f) * contrast
            );
            return Folded(blotched.Shaded(1f - 0.4f * contrast * Mask(dark, 0.57f, 0.59f)), at);
        };

    /// <summary>Stiff nylon, too thick to fold.</summary>
    public static Coat Canvas(uint color) =>
        at =>
            new(
                Color.FromHex(color).Shaded(0.8f + 0.25f * Grain.At(at * 22f) + 0.12f * Grain.At(at * 240f)),
                0.002f * Grain.At(at * 45f),
                0.15f
            );

    /// <summary>Canvas with rows of straps sewn across it.</summary>
    public static Coat Webbing(uint color)
    {
        // Made once and captured, then sampled at each point below the straps.
        var canvas = Canvas(color);
        return at =>
        {
            // Rows repeat every 2 / 46 m, about 43 mm, and narrow gaps every 40 mm break them up
            // like stitching.
            float strap =
                Mask(Maths.Bounce(at.Y * 46f, 1f), 0.35f, 0.55f) * Mask(Maths.Bounce(at.X * 50f, 1f), 0f, 0.2f);
            return canvas(at).Shaded(0.75f + 0.35f * strap).Raised(0.002f * strap);
        };
    }

    /// <summary>Padded or knitted in level ribs, so many to the metre.</summary>
    public static Coat Ribbed(Color color, float ribs) =>
        at =>
        {
            // The sine's absolute value has one hump per rib, and the root broadens the crests and
            // narrows the grooves. Relief shrinks as ribs get finer: 75 to the metre stand 1.6 mm
            // high. The count must not be zero, as the relief is divided by it.
            float rib = MathF.Sqrt(MathF.Abs(MathF.Sin(at.Y * ribs * MathF.PI)));
            return new(color.Shaded(0.65f + 0.25f * rib + 0.15f * Grain.At(at * 30f)), rib * 0.12f / ribs, 0.15f);
        };

    public static Coat Leather(uint color) =>
        at =>
        {
            // One noise value drives all three properties, so worn spots are paler and raised
            // together.
            float scuff = Grain.Fractal(at * 50f, 2);
            return new(Color.FromHex(color).Shaded(0.7f + 0.6f * scuff), 0.0012f * scuff, 0.55f - 0.35f * scuff);
        };

    public static Coat Armour(uint color) => Armour(Color.FromHex(color));

    /// <summary>Hard and painted, with chips down to the metal.</summary>
    public static Coat Armour(Color color) =>
        at =>
        {
            var paint = new Texel(color.Shaded(0.82f + 0.28f * Grain.Fractal(at * 18f, 2)), 0f, 0.5f, 0.1f);
            // Only noise above 0.7 chips the paint, fully from 0.75. The larger y factor makes
            // chips wider than they are tall.
            float chip = Mask(Grain.Fractal(at * new Vector3(60f, 130f, 60f)), 0.7f, 0.75f);
            return paint.Under(new(Color.Blend(color, Color.Grey, 0.7f), -0.0004f, 0.5f, 0.6f), chip);
        };

    public static Coat Metal(uint color) =>
        at => new(Color.FromHex(color).Shaded(0.8f + 0.3f * Grain.At(at * 70f)), 0f, 0.6f, 0.8f);

    public static Coat Rubber(uint color = 0x1E1F21) =>
        at => new(Color.FromHex(color).Shaded(0.85f + 0.3f * Grain.At(at * 60f)), 0f, 0.35f);

    public static Coat Lens(uint color, float glow = 0f) =>
        _ => new(Color.FromHex(color), 0f, 0.85f, 0.45f) { Glow = glow };

    public static Coat Hair(uint color) =>
        at =>
        {
            // Noise that changes fast in x and z but slowly in y gives strands running down the
            // head.
            float strand =
                Grain.At(at * new Vector3(330f, 14f, 330f)) * 0.5f + Grain.At(at * new Vector3(90f, 8f, 90f)) * 0.5f;
            return new(Color.FromHex(color).Shaded(0.45f + 0.95f * strand), 0.004f * strand, 0.3f);
        };

    /// <summary>Hanging in long folds, and bunched where the body bends.</summary>
    static Texel Folded(Color color, Vector3 at)
    {
        // Arms stand out about 40 degrees from the body, along (0.64, -0.77). Points beyond 0.2 m
        // to the side and above 0.95 m count as arm and are turned into its own axes; the sign
        // makes both arms mirror each other.
        float aside = MathF.Abs(at.X);
        bool onArm = aside > 0.2f && at.Y > 0.95f;
        // Along the limb, whichever it is, and across it.
        var (along, across) = onArm
            ? (at.Y * 0.77f - aside * 0.64f, at.X * 0.77f + at.Y * 0.64f * MathF.Sign(at.X))
            : (at.Y, at.X);
        // For trunk and legs the places are the knee, ankle, top of the thigh and waist. At 0.5 m
        // the sum is 1.22, later capped at 0.85; at 0.35 m no place is in reach and 0.22 remains.
        float bunched = onArm
            ? 0.35f + Close(along, 0.7f, 0.1f)
            : 0.22f
                + Close(along, 0.5f, 0.11f)
                + Close(along, 0.2f, 0.13f)
                + 0.7f * Close(along, 0.86f, 0.09f)
                + 0.8f * Close(along, 1.1f, 0.12f);
        float slant = Grain.At(at * 7f) * 0.12f;
        // Crumple varies quickly along the limb, giving creases round it; drape varies quickly
        // across, giving folds down it.
        float crumple = Grain.At(new Vector3(across * 11f, (along + slant) * 48f, at.Z * 11f));
        float drape = Grain.At(new Vector3((across + slant * 0.5f) * 34f, along * 5f, at.Z * 34f));
        float fold = float.Lerp(drape, crumple, MathF.Min(bunched, 0.85f));
        // A fold of 0.5 leaves the surface where it is; 0 sinks it 8 mm and 1 lifts it 8 mm.
        return new(color.Shaded(0.62f + 0.5f * fold + 0.08f * Grain.At(at * 150f)), 0.016f * (fold - 0.5f), 0.1f);

        // Gives 1 at the place itself, falling to 0 at the reach.
        static float Close(float value, float place, float reach) => Mask(MathF.Abs(value - place), reach, 0f);
    }
}
