/*
 * Dresses a body by marking regions of its surface and raising them a few millimetres in a given
 * material, or by joining solids such as shoes, collars and hoods. Each garment takes the field so
 * far and returns the dressed one, so the order of calls is the order of layers: trousers and top
 * before the belt, a shirt before its buttons and pockets. Regions are shared between garments,
 * and Core keeps those for the trunk off the arms. Sleeve lengths are measured from the shoulder.
 */
using Content.Kit;
using static Content.Characters.Coats;
using static Content.Kit.Clay;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>Clothes, each put on over what a body already wears. Heights are metres from the ground.</summary>
static class Wardrobe
{
    /// <summary>
    /// Ends in the middle of the upper arm.
    /// </summary>
    public const float ShortSleeves = 0.17f;
    /// <summary>
    /// Ends just below the elbow, which lies near 0.29.
    /// </summary>
    public const float RolledSleeves = 0.35f;
    /// <summary>
    /// Ends at the wrist, where the hand takes over.
    /// </summary>
    public const float LongSleeves = 0.505f;

    /// <summary>The body without its arms.</summary>
    public static readonly Field Core = Region(at => MathF.Abs(at.X) - Maths.Lerp(0.3f, 0.165f, (at.Y - 1.05f) / 0.3f));

    /// <summary>
    /// All space ahead of the body's middle, to limit a region to the chest side.
    /// </summary>
    public static readonly Field Front = Beyond(Vector3.Zero, Vector3.Forward);

    /// <summary>Both arms, between two distances from the shoulder.</summary>
    public static Field Arms(float from, float to) =>
        Block(Vector3.Down * ((from + to) / 2f), new(0.2f, to - from, 0.24f)).On(RightUpperArm).Paired();

    /// <summary>A rectangle on the front of the body.</summary>
    public static Field Patch(float x, float y, float width, float height) =>
        Block(new(x, y, 0.17f), new(width, height, 0.3f), MathF.Min(width, height) * 0.15f);

    /// <summary>
    /// Noise of 0.5 leaves the edge in place, and 0 or 1 moves it by the whole depth one way or the
    /// other. The low y factor stretches the noise downward, so a hem ends in hanging tatters.
    /// </summary>
    public static Field Frayed(this Field region, float depth = 0.025f) =>
        region.Displaced(at => (Grain.Fractal(at * new Vector3(48f, 16f, 48f), 2) - 0.5f) * 2f * depth);

    extension(Field body)
    {
        /// <param name="neckline">How far down the chest it opens.</param>
        public Field Top(
            Coat coat,
            float sleeves,
            float hem = 1f,
            float neckline = 1.45f,
            float fraying = 0f,
            float thickness = 0.007f
        )
        {
            // A funnel widening upward frees the neck, and a narrowing groove runs from it down
            // the front to the neckline.
            var opening =
                Limb(new(0f, 1.585f, -0.008f), new(0f, 1.9f, 0f), 0.08f, 0.22f)
                + Limb(new(0f, 1.55f, 0.055f), new(0f, neckline, 0.11f), 0.06f, 0.02f);
            // Sleeves begin 0.1 above the shoulder so that they overlap the trunk part and leave
            // no gap at the seam.
            var cut = Band(hem, 1.58f).Within(Core) + Arms(-0.1f, sleeves);
            // Fraying comes before the neck is cut, so hem and cuffs are torn but the neckline
            // stays smooth.
            return body.Clad((fraying > 0f ? cut.Frayed(fraying) : cut).Cut(opening), thickness, coat);
        }

        public Field Trousers(Coat coat, float hem = 0.11f, float fraying = 0f)
        {
            // Only the hem shows the fraying: the band's upper edge is far above, and the waist is
            // cut straight at 1.03 afterwards. That is 30 mm above a Top's usual hem, so no skin
            // shows between them.
            var cut = fraying > 0f ? Band(hem, 2f).Frayed(fraying) : Band(hem, 2f);
            // A thick limb along the outer leg, cut to a slab 6 mm thick, leaves a thin line down
            // the side. The patch is the fly.
            var seams =
                Limb(new(0.17f, 1f, 0f), new(0.235f, 0.1f, 0f), 0.1f)
                    .Within(Block(Vector3.Up, new(2f, 2f, 0.006f)))
                    .Paired() + Patch(0.008f, 0.93f, 0.006f, 0.14f);
            // Seams are pressed in by 1.5 mm and start above the deepest tear, so they never mark
            // bare skin: a hem of 0.11 with fraying of 0.05 starts them at 0.16.
            return body.Clad(cut.Within(Band(0f, 1.03f)).Within(Core), 0.005f, coat)
                .Clad(seams.Within(Band(hem + fraying, 1.02f)), -0.0015f, Darker(coat));
        }

        // By default it covers 0.997 to 1.033 m, hiding both the trousers' waist and a Top's usual
        // hem.
        public Field Belt(Coat coat, float height = 1.015f, float width = 0.036f) =>
            body.Clad(Band(height - width / 2f, height + width / 2f).Within(Core), 0.006f, coat)
                .Clad(Patch(0f, height, 0.05f, width), 0.003f, Metal(0x9A9488));

        /// <summary>A shoe, or a boot if it is high.</summary>
        public Field Shod(Coat upper, float height = 0.1f, uint sole = 0x1B1A19, float size = 1f)
        {
            // In the foot's space, with the sole at -0.078. A height of 0.25 takes the shaft up to
            // 0.16 and trims it flat at 0.18; above 0.15 the shaft also widens to go round the
            // leg. The sole is clad before the last cut, which flattens its underside. Each 0.1 of
            // size adds 6 mm all round.
            var foot = Blend(
                    0.03f,
                    Limb(new(0f, -0.045f, -0.028f), new(0.004f, -0.058f, 0.1f), 0.038f, 0.038f),
                    Egg(new(0.004f, -0.055f, 0.115f), new(0.047f, 0.033f, 0.075f)),
                    Limb(new(0f, -0.01f, 0.012f), new(0f, -0.045f, 0.08f), 0.036f, 0.026f)
                )
                .With(
                    Limb(
                        new(0f, -0.03f, -0.008f),
                        new(-0.1f * (height - 0.09f), height - 0.09f, -0.006f),
                        0.04f,
                        height > 0.15f ? 0.056f : 0.036f
                    ),
                    0.015f
                )
                .Grown((size - 1f) * 0.06f)
                .Of(upper)
                .Clad(
                    Block(new(0f, 0.05f, 0.07f), new(0.034f, 0.17f, 0.09f)),
                    0.002f,
                    Ribbed(Color.FromHex(sole).Shaded(1.6f), 75f)
                )
                .Clad(Band(-0.2f, -0.058f), 0.005f, Rubber(sole))
                .Within(Band(-0.078f, height - 0.07f), 0.006f);
            return body + foot.On(RightFoot).Paired();
        }

        public Field Collar(Coat coat)
        {
            // The slanting cut leaves the collar higher at the nape than at the throat, where the
            // second cut opens it.
            var stand = Limb(new(0f, 1.5f, -0.01f), new(0f, 1.57f, -0.016f), 0.082f, 0.064f)
                .Within(Beyond(new(0f, 1.562f, -0.01f), new(0f, -1f, -0.5f)), 0.004f)
                .Cut(Limb(new(0f, 1.55f, 0.062f), new(0f, 1.46f, 0.08f), 0.04f, 0.014f));
            var tip = Block(Vector3.Zero, new(0.04f, 0.06f, 0.012f), 0.005f)
                .Turned(-38f, 25f, 28f)
                .Moved(0.045f, 1.485f, 0.07f);
            return body + stand.With(tip.Paired(), 0.006f).Of(coat);
        }

        /// <summary>A strip of buttons down the chest.</summary>
        public Field Buttoned(Coat coat, float hem, uint buttons)
        {
            // Buttons are 12 mm across and repeat every 85 mm. The row ignores depth, so it must
            // be kept within the strip or it would mark the back too. The hem must lie below 1.43.
            var row = Region(at => new Vector2(at.X, Maths.Wrap(at.Y, 0.085f) - 0.04f).Length() - 0.006f);
            var strip = Patch(0f, (hem + 1.43f) / 2f, 0.03f, 1.43f - hem);
            return body.Clad(strip, 0.003f, coat).Clad(row.Within(strip), 0.002f, Rubber(buttons));
        }

        // The darker patch is 3 mm larger and slightly sunk, so a shadow line stays visible round
        // the pocket laid over it.
        public Field Pocket(Field patch, Coat coat, float thickness = 0.004f) =>
            body.Clad(patch.Grown(0.003f), -0.001f, Darker(coat)).Clad(patch, thickness, coat);

        /// <summary>Sleeveless, with straps over the shoulders.</summary>
        public Field Vest(Coat coat, float hem, float thickness) => body.Clad(VestCut(hem), thickness, coat);

        public Field Hooded(Coat coat, float size = 1f)
        {
            // The lower egg spreads the hood over the shoulders, and the limb adds a ridge along
            // the crown. The face is cut out after Of so that the hollow keeps the darker lining.
            var hood = Egg(new(0f, 0.018f, -0.008f), new(0.104f, 0.128f, 0.13f))
                .With(Egg(new(0f, -0.13f, -0.035f), new(0.112f, 0.07f, 0.105f)), 0.05f)
                .With(Limb(new(0f, 0.11f, 0.07f), new(0f, 0.05f, -0.125f), 0.022f), 0.03f)
                .Rippled(0.004f, 0.045f)
                .Of(coat)
                .Cut(Egg(new(0f, -0.035f, 0.095f), new(0.081f, 0.125f, 0.125f)).Of(Darker(coat)), 0.008f);
            return body + hood.Placed(Skeleton.Skull, Quaternion.Identity, size);
        }
    }

    /// <summary>
    /// Armholes reach in to 0.12 from the middle and the neck opening out to 0.08; the straps are
    /// what is left between them.
    /// </summary>
    public static Field VestCut(float hem) =>
        Band(hem, 1.56f)
            .Within(Core)
            .Cut(Egg(new(0.215f, 1.41f, 0f), new(0.095f, 0.2f, 0.26f)).Paired())
            .Cut(Limb(new(0f, 1.55f, -0.02f), new(0f, 1.5f, 0.12f), 0.08f));

    /// <summary>
    /// Samples the same coat at the same point, so the pattern runs on unbroken into seams and
    /// linings.
    /// </summary>
    static Coat Darker(Coat coat) => at => coat(at).Shaded(0.6f);
}
