/*
 * Shapes headgear as separate fields, with y up and +z toward the face. Nothing here places a hat,
 * so whoever uses one must move it to the skull. Of paints all that has been joined so far, which
 * is why bands, peaks and badges with their own material come after it.
 */
using Content.Kit;
using static Content.Characters.Coats;
using static Content.Kit.Clay;

namespace Content.Characters;

/// <summary>Measured from <see cref="Skeleton.Skull"/>.</summary>
static class Hats
{
    /// <summary>
    /// The flat cut at 0.037 trims the underside of the brim, which would otherwise reach down to
    /// 0.031.
    /// </summary>
    public static Field HardHat(Coat shell) =>
        Egg(new(0f, 0.045f, -0.006f), new(0.09f, 0.098f, 0.11f))
            .With(Egg(new(0f, 0.05f, -0.006f), new(0.02f, 0.103f, 0.113f)), 0.004f)
            .With(Egg(new(0f, 0.043f, 0.014f), new(0.106f, 0.012f, 0.148f)), 0.008f)
            .Within(Band(0.037f, 1f), 0.003f)
            .Of(shell);

    /// <summary>
    /// The chequered band changes sign at 0.063, the middle of its height, so the lower row is
    /// shifted against the upper. The sine gives 40 squares round the head in each row.
    /// </summary>
    public static Field PeakedCap(Coat cloth) =>
        Limb(new(0f, 0.03f, -0.006f), new(0f, 0.06f, -0.004f), 0.092f)
            .Within(Band(0.043f, 0.1f))
            .With(Egg(Vector3.Zero, new(0.112f, 0.026f, 0.124f)).Turned(-10f).Moved(0f, 0.112f, 0.002f), 0.02f)
            .Of(cloth)
            .Clad(
                Band(0.05f, 0.076f),
                0.002f,
                at => new(MathF.Sin(MathF.Atan2(at.X, at.Z) * 20f) * (at.Y - 0.063f) > 0f ? 0.75f : 0.1f)
            )
            .With(
                Egg(Vector3.Zero, new(0.076f, 0.008f, 0.066f)).Turned(18f).Moved(0f, 0.043f, 0.078f).Of(Lens(0x101114))
            )
            .With(Egg(new(0f, 0.098f, 0.104f), new(0.015f, 0.018f, 0.012f)).Of(Metal(0xC9C4B0)));

    /// <summary>Low at the back and over the ears.</summary>
    public static Field CombatHelmet(Coat shell) =>
        Egg(new(0f, 0.035f, -0.008f), new(0.101f, 0.108f, 0.122f))
            .Of(shell)
            .Clad(Band(0.045f, 0.066f), 0.003f, Canvas(0x2A2B26))
            .Cut(Block(new(0f, -0.065f, 0.14f), new(0.3f, 0.2f, 0.22f), 0.035f), 0.005f)
            .Within(Band(-0.022f, 1f), 0.006f);

    /// <summary>
    /// A wider, lower egg is cut out of the brim from below, leaving a thin, drooping sheet.
    /// </summary>
    public static Field BushHat(Coat cloth) =>
        Block(new(0f, 0.085f, -0.005f), new(0.175f, 0.1f, 0.205f), 0.045f)
            .Within(Egg(new(0f, 0.06f, -0.005f), new(0.095f, 0.14f, 0.112f)), 0.01f)
            .With(
                Egg(new(0f, 0.025f, 0f), new(0.165f, 0.034f, 0.182f))
                    .Cut(Egg(new(0f, 0.002f, 0f), new(0.2f, 0.038f, 0.22f)))
                    .Rippled(0.003f, 0.06f),
                0.01f
            )
            .Of(cloth)
            .Clad(Band(0.066f, 0.086f), 0.003f, Leather(0x3A3024));
}
