/*
 * Builds the head as one clay field, in metres about the skull. Half models the +X side with the
 * help of Jaw and WithNose; Sculpt mirrors it, hollows out the mouth, then sets in a tongue and
 * two rows of teeth. Only Teeth draws from the Rng, so the rest of the shape follows from Breadth,
 * Brow and HasNose. Eyes, mouth, nostrils and teeth carry their own coats, and what is left bare
 * is for the caller to coat.
 */
using Content.Kit;
using static Content.Kit.Clay;
using static Content.Kit.Tiling;

namespace Content.Characters;

/// <summary>A wasted head with its jaw hanging, measured from <see cref="Skeleton.Skull"/>.</summary>
/// <param name="Breadth">Of the cheekbones and jaw.</param>
/// <param name="HasNose">Otherwise it has rotted to the bone.</param>
sealed record DeadHead(float Breadth = 1f, float Brow = 1f, bool HasNose = true)
{
    /// <summary>
    /// Centre of the +X eye, shared by the eyeball, its lids and its coat. The socket cut in Half
    /// and the dark ring in Rot.Haggard have coordinates of their own, so they must be moved to
    /// match.
    /// </summary>
    static readonly Vector3 Eye = new(0.031f, -0.002f, 0.0635f);

    /// <summary>Called a metal so that it reflects nothing: the sky would otherwise shine in the throat.</summary>
    static readonly Coat Dark = _ => new(Color.FromHex(0x240707), Gloss: 0f, Metal: 1f);

    /// <summary>Clouded over, and just bright enough to be found in the dark.</summary>
    static readonly Coat Eyeball = at =>
    {
        // Depth is dropped, so the pupil looks straight ahead along Z. The rim of the iris is
        // darkest at 0.0058, where the mask is full and the shade is 1 - 0.4 = 0.6.
        float fromPupil = (at - Eye).XY.Length();
        var white = Color.Blend(Color.FromHex(0xD9D2A8), Color.FromHex(0x7A1E16), Mask(fromPupil, 0.0065f, 0.0125f));
        var iris = Color.Blend(Color.FromHex(0x4A4630), Color.FromHex(0xF4F0C8), Mask(fromPupil, 0.001f, 0.0024f));
        return new Texel(
            Color
                .Blend(iris, white, Mask(fromPupil, 0.0045f, 0.006f))
                .Shaded(1f - 0.4f * Mask(MathF.Abs(fromPupil - 0.0058f), 0.0012f, 0f)),
            0f,
            0.8f
        )
        {
            // Rot.Filth passes over texels that glow, so this also keeps mud and blood off the
            // eyes.
            Glow = 0.6f,
        };
    };

    /// <summary>Whatever is left without a coat is skin.</summary>
    public Field Sculpt(Rng rng)
    {
        var mouth =
            Egg(new(0f, -0.08f, 0.082f), new(0.0285f, 0.0245f, 0.05f)).Of(Rot.Flesh)
            + Egg(new(0f, -0.076f, 0.045f), new(0.026f, 0.016f, 0.038f)).Of(Dark);
        var tongue = Egg(new(0f, -0.092f, 0.048f), new(0.015f, 0.008f, 0.022f)).Of(Rot.Flesh);
        // Tongue and teeth come after the cut, which would otherwise carve them away, and after
        // the pairing, so the gaps differ from side to side. The upper row draws from the Rng
        // first, so changing its draws alters the lower row too.
        return Half().Paired().Cut(mouth, 0.004f)
            + tongue
            + Teeth(rng, -0.055f, -0.0125f, 0.084f)
            + Teeth(rng, -0.104f, 0.011f, 0.074f);
    }

    Field Half()
    {
        // Order matters: cheek and temple are hollowed before the cheekbone goes on, and the
        // socket is sunk before the brow, so that neither ridge is cut back.
        var skull = Egg(new(0f, 0.028f, -0.012f), new(0.071f, 0.082f, 0.096f))
            .With(Egg(new(0f, 0.04f, 0.035f), new(0.055f, 0.05f, 0.05f)), 0.012f)
            .With(Egg(new(0f, -0.032f, 0.036f), new(0.049f * Breadth, 0.052f, 0.05f)), 0.016f)
            .With(Egg(new(0f, -0.072f, 0.052f), new(0.032f, 0.038f, 0.034f)), 0.01f)
            .With(Jaw(), 0.012f)
            .Cut(Egg(new(0.068f * Breadth, -0.058f, 0.05f), new(0.024f, 0.024f, 0.028f)), 0.014f)
            .Cut(Egg(new(0.088f, 0.022f, 0.042f), new(0.022f, 0.024f, 0.026f)), 0.012f)
            .With(
                Limb(new(0.043f * Breadth, -0.023f, 0.06f), new(0.06f * Breadth, -0.012f, 0.012f), 0.0125f, 0.007f),
                0.008f
            )
            .Cut(Egg(new(0.031f, -0.001f, 0.085f), new(0.02f, 0.0145f, 0.021f)), 0.008f)
            .With(
                Chain(
                    0.0085f * Brow,
                    0.007f,
                    new(0.009f, 0.01f, 0.078f),
                    new(0.034f, 0.018f, 0.073f),
                    new(0.053f, 0.014f, 0.055f)
                ),
                0.008f
            );
        // A shell 1.8 mm thick over the eyeball. The slit is turned at the origin and only then
        // moved, so that it tilts about its own centre.
        var lids = Orb(Eye, 0.0148f)
            .Cut(
                Egg(Vector3.Zero, new(0.0135f, 0.0068f, 0.02f)).Turned(roll: 9f).Moved(Eye.X, Eye.Y, Eye.Z + 0.01f),
                0.001f
            );
        var ear = Egg(Vector3.Zero, new(0.0065f, 0.026f, 0.015f))
            .Cut(Egg(new(0.007f, -0.001f, 0.002f), new(0.005f, 0.016f, 0.008f)), 0.003f);
        return WithNose(skull)
                .With(lids, 0.004f)
                .With(ear.Turned(-12f, -22f, -8f).Moved(0.072f, -0.012f, -0.012f), 0.005f)
            + Orb(Eye, 0.013f).Of(Eyeball);
    }

    /// <summary>
    /// Breadth scales only the two upper points of the chain, so the chin keeps its width: 1.08
    /// moves the first point from 0.053 to 0.057.
    /// </summary>
    Field Jaw() =>
        Chain(
                0.01f,
                0.0135f,
                new(0.053f * Breadth, -0.03f, -0.002f),
                new(0.046f * Breadth, -0.078f, 0.004f),
                new(0.026f, -0.107f, 0.044f),
                new(0.008f, -0.119f, 0.063f)
            )
            .With(Egg(new(0f, -0.085f, 0.025f), new(0.038f, 0.03f, 0.044f)), 0.012f);

    Field WithNose(Field skull) =>
        HasNose
            ? skull
                .With(Limb(new(0f, 0.002f, 0.078f), new(0f, -0.03f, 0.096f), 0.0055f, 0.008f), 0.007f)
                .With(Orb(new(0.0105f, -0.035f, 0.086f), 0.0075f), 0.004f)
                .Cut(Orb(new(0.008f, -0.041f, 0.092f), 0.0042f).Of(Dark), 0.002f)
            : skull
                .With(Limb(new(0f, 0.002f, 0.078f), new(0f, -0.018f, 0.085f), 0.006f, 0.01f), 0.007f)
                .Cut(Limb(new(0.002f, -0.018f, 0.094f), new(0.006f, -0.034f, 0.087f), 0.005f, 0.008f).Of(Dark), 0.002f);

    /// <summary>An uneven row with gaps, rooted at one height and growing up or down from it.</summary>
    static Field Teeth(Rng rng, float root, float length, float front) =>
        All(
                Enumerable
                    .Range(0, 8)
                    .Where(i => i is 3 or 5 || rng.Chance(0.85f))
                    .Select(i =>
                    {
                        // Eight places on an arc, 0.33 radians apart. The outermost, at 1.155
                        // radians, sit 0.0215 to the side and 0.0155 behind the front of the arc.
                        var (sine, cosine) = MathF.SinCos((i - 3.5f) * 0.33f);
                        var gum = new Vector3(
                            sine * 0.0235f,
                            root - MathF.Sign(length) * 0.002f * (cosine - 1f),
                            front + (cosine - 1f) * 0.026f - 0.003f
                        );
                        return Limb(
                            gum,
                            gum
                                + new Vector3(
                                    rng.Signed() * 0.001f,
                                    length * rng.Range(0.75f, 1.1f),
                                    rng.Signed() * 0.001f
                                ),
                            0.0042f,
                            0.0032f
                        );
                    })
                    .ToArray()
            )
            .Of(Rot.Bone);
}
