/*
 * Models the masks, goggles and helmets of the operators as solids joined, cut and coated in code.
 * Coordinates are local to the skull, with y up and the face towards +z, and OperatorLooks moves
 * the finished piece onto the body. A typical piece is shaped first, given a base coat by Of, and
 * then given details by Clad, which raises or sinks the surface inside a region and coats it; a
 * later Clad covers an earlier one, so their order matters. Parts off the middle are written for
 * positive x and mirrored by Paired.
 */
using Content.Kit;
using static Content.Characters.Coats;
using static Content.Kit.Clay;

namespace Content.Characters;

/// <summary>What operators wear against the air, measured from <see cref="Skeleton.Skull"/>.</summary>
static class Masks
{
    static readonly Coat Gunmetal = Armour(0x2C2E32);

    /// <summary>A head under knitted cloth.</summary>
    public static Field Balaclava(Coat cloth) =>
        Egg(new(0f, 0.025f, -0.01f), new(0.077f, 0.088f, 0.1f))
            .With(Egg(new(0f, -0.04f, 0.025f), new(0.063f, 0.072f, 0.068f)), 0.02f)
            .With(Limb(new(0.045f, -0.07f, 0f), new(0f, -0.1f, 0.068f), 0.017f).Paired(), 0.02f)
            .With(Limb(new(0f, 0f, 0.082f), new(0f, -0.034f, 0.097f), 0.008f, 0.011f), 0.022f)
            .Of(cloth);

    /// <summary>Tied over the nose, and hanging to a point.</summary>
    public static Field Bandana(Coat cloth) =>
        Egg(new(0f, -0.055f, 0.008f), new(0.083f, 0.09f, 0.102f))
            .With(Limb(new(0f, -0.035f, 0.092f), new(0f, -0.135f, 0.092f), 0.024f, 0.008f), 0.03f)
            .Displaced(at => 0.002f * MathF.Sin((at.Y - MathF.Abs(at.X) * 0.6f) * 190f))
            .Within(Beyond(new(0f, -0.021f, 0.1f), new(0f, -1f, 0.08f)), 0.006f)
            .Of(cloth);

    /// <summary>
    /// The tall egg gives nearly upright sides, and the block keeps only a strip of it, from y
    /// -0.027 to 0.033. The lens region has an orb taken out for the nose, so the frame's coat runs
    /// on round the bridge, and the last cut then opens a notch there.
    /// </summary>
    public static Field Goggles(Coat lens, Coat frame) =>
        Egg(new(0f, 0.003f, 0.012f), new(0.088f, 0.2f, 0.1f))
            .Within(Block(new(0f, 0.003f, 0.09f), new(0.2f, 0.06f, 0.13f), 0.022f), 0.005f)
            .Of(frame)
            .Clad(
                Block(new(0f, 0.004f, 0.1f), new(0.146f, 0.042f, 0.2f), 0.016f).Cut(Orb(new(0f, -0.03f, 0.11f), 0.03f)),
                -0.003f,
                lens
            )
            .Cut(Limb(new(0f, -0.022f, 0.11f), new(0f, -0.05f, 0.11f), 0.012f, 0.022f), 0.005f);

    /// <summary>
    /// One lens is made at the origin so that it turns about its own centre, and only then moved
    /// before the eye. The inner block is 0.01 smaller each way, which leaves a rubber rim 0.005
    /// wide. The temple is added after the move because its ends are already in skull coordinates.
    /// </summary>
    public static Field Sunglasses(Coat lens) =>
        Block(Vector3.Zero, new(0.056f, 0.038f, 0.02f), 0.0095f)
            .Of(Rubber())
            .Clad(Block(Vector3.Zero, new(0.046f, 0.028f, 0.1f), 0.01f), -0.001f, lens)
            .Turned(yaw: 20f, roll: 5f)
            .Moved(0.033f, 0.002f, 0.081f)
            .With(Limb(new(0.062f, 0.01f, 0.068f), new(0.076f, 0.008f, 0f), 0.005f).Of(Rubber()), 0.004f)
            .Paired();

    /// <summary>Over the nose and mouth, with a filter on each cheek.</summary>
    public static Field Respirator(Coat shell, float filterRadius)
    {
        var cup = Egg(new(0f, -0.062f, 0.07f), new(0.052f, 0.055f, 0.052f)).Of(shell);
        // Joined with a plain + below, so the valve and the filters keep a crisp edge against the
        // cup and their own coats.
        var valve = Canister(0.023f, 0.03f, Gunmetal).Turned(24f).Moved(0f, -0.076f, 0.115f);
        return cup
            + valve
            + Canister(filterRadius, 0.036f, Metal(0x6A6E70)).Turned(20f, 55f).Moved(0.057f, -0.078f, 0.078f).Paired();
    }

    /// <summary>
    /// The lens takes 0.021 of the can's 0.027 radius and is sunk 0.004, leaving a raised metal rim
    /// 0.006 wide.
    /// </summary>
    public static Field Eyepieces(Coat lens) =>
        Can(0.027f, 0.03f)
            .Of(Metal(0x8A7A58))
            .Clad(Limb(Vector3.Zero, Vector3.Forward, 0.021f), -0.004f, lens)
            .Turned(yaw: 20f)
            .Moved(0.034f, 0.002f, 0.08f)
            .Paired();

    public static Field Skull(Coat bone, Coat eyes)
    {
        var hollow = Rubber(0x0B0B0C);
        // Marks the gaps, not the teeth. Every 0.011 along x, points within 0.0012 of the middle
        // come out negative, which is inside: x = 0.0055 gives -0.0012, a gap, and x = 0.011 wraps
        // to 0 and gives 0.0043, a tooth. The band adds the line between the upper and lower rows.
        var teeth = Region(at => MathF.Abs(Maths.Wrap(at.X, 0.011f) - 0.0055f) - 0.0012f) + Band(-0.0765f, -0.0735f);
        // The eyes are clad after the sockets, so they lie on the sunken floor; the other way
        // round, the hollow would cover them.
        return Egg(new(0f, 0.015f, 0.04f), new(0.07f, 0.072f, 0.062f))
            .With(Egg(new(0f, -0.066f, 0.056f), new(0.043f, 0.056f, 0.052f)), 0.012f)
            .With(Limb(new(0.048f, -0.026f, 0.072f), new(0.062f, -0.018f, 0.04f), 0.015f), 0.008f)
            .With(Limb(new(0.006f, 0.012f, 0.097f), new(0.05f, 0.026f, 0.078f), 0.009f), 0.008f)
            .With(Limb(new(0f, 0f, 0.094f), new(0f, -0.035f, 0.1f), 0.008f, 0.015f), 0.008f)
            .Of(bone)
            .Clad(teeth.Within(Block(new(0f, -0.075f, 0.1f), new(0.07f, 0.04f, 0.1f))), -0.002f, hollow)
            .Clad(
                Egg(Vector3.Zero, new(0.023f, 0.016f, 0.05f)).Turned(roll: 14f).Moved(0.032f, -0.002f, 0.09f),
                -0.006f,
                hollow
            )
            .Clad(Egg(new(0.031f, -0.001f, 0.09f), new(0.008f, 0.004f, 0.04f)), 0f, eyes)
            .Clad(Limb(new(0f, -0.022f, 0.112f), new(0.005f, -0.041f, 0.112f), 0.005f, 0.009f), -0.003f, hollow)
            .Paired();
    }

    /// <summary>Cut high over a headset, with rails and a mount.</summary>
    public static Field AssaultHelmet(Coat shell)
    {
        // Rails and mount are clad before the cut, so they are trimmed with the shell. The cut
        // reaches up to y 0.032 and back to z -0.05, which opens the face and ears, while the band
        // ends the back of the helmet at -0.025.
        var dome = Egg(new(0f, 0.036f, -0.008f), new(0.097f, 0.1f, 0.12f))
            .Of(shell)
            .Clad(Block(new(0.1f, 0.042f, -0.015f), new(0.08f, 0.022f, 0.13f), 0.006f), 0.006f, Gunmetal)
            .Clad(Block(new(0f, 0.072f, 0.11f), new(0.044f, 0.046f, 0.1f), 0.01f), 0.008f, Gunmetal)
            .Clad(Block(new(0.04f, 0.14f, -0.01f), new(0.04f, 0.1f, 0.08f), 0.008f), 0.002f, Canvas(0x3A3C3E))
            .Cut(Block(new(0f, -0.068f, 0.08f), new(0.3f, 0.2f, 0.26f), 0.04f), 0.004f)
            .Within(Band(-0.025f, 1f), 0.005f);
        // Joined only after the dome has been cut, since the cup sits in the space that the cut
        // clears.
        var earCup = Block(new(0.082f, -0.012f, -0.004f), new(0.04f, 0.074f, 0.06f), 0.019f).Of(Gunmetal);
        return (dome + earCup).Paired();
    }

    /// <summary>Four tubes on an arm from the helmet's mount.</summary>
    public static Field NightSights(Coat lens)
    {
        // The can is centred on the origin, so half its length, 0.035, is the front face where the
        // lens begins.
        var tube = Can(0.0165f, 0.07f)
            .Of(Gunmetal)
            .Clad(Limb(Vector3.Forward * 0.035f, Vector3.Forward, 0.012f), -0.002f, lens);
        // The arm starts at y 0.075, z 0.105, inside the mount block of AssaultHelmet; if the
        // mount moves, this point has to follow.
        var arm =
            Chain(0.013f, 0.013f, new(0f, 0.075f, 0.105f), new(0f, 0.06f, 0.14f), new(0f, 0.025f, 0.13f))
            + Block(new(0f, 0.022f, 0.118f), new(0.11f, 0.018f, 0.03f), 0.006f);
        return (tube.Moved(0.021f, 0f, 0.12f) + tube.Turned(yaw: 24f).Moved(0.058f, 0f, 0.107f)).Paired()
            + arm.Of(Gunmetal);
    }

    /// <summary>Closed all round, with a window and a grille.</summary>
    public static Field VisorHelmet(Coat shell, Coat visor, float windowHeight)
    {
        // The centre drops by half the height, so the top edge stays at 0.035 and a taller window
        // grows downwards: 0.09 reaches to -0.055, 0.06 to -0.025. The corner radius is capped at
        // half the height, as a larger one would not fit.
        var window = Block(
            new(0f, 0.035f - windowHeight / 2f, 0.12f),
            new(0.168f, windowHeight, 0.2f),
            MathF.Min(0.028f, windowHeight / 2f)
        );
        // Slots 0.006 wide, one every 0.014 along x, kept to a small block before the mouth.
        var grille = Region(at => MathF.Abs(Maths.Wrap(at.X, 0.014f) - 0.007f) - 0.003f)
            .Within(Block(new(0f, -0.098f, 0.12f), new(0.07f, 0.028f, 0.1f)));
        // The frame is the window grown by 0.01 and raised; the window is clad after it and sunk,
        // so the frame shows only as a border.
        return Egg(new(0f, 0.022f, 0f), new(0.103f, 0.115f, 0.124f))
            .With(Egg(new(0f, -0.065f, 0.03f), new(0.084f, 0.068f, 0.102f)), 0.025f)
            .Of(shell)
            .Clad(Block(new(0f, 0.1f, -0.04f), new(0.06f, 0.2f, 0.26f), 0.02f), 0.006f, shell)
            .Clad(
                Band(-0.2f, -0.112f) + Block(new(0.1f, -0.07f, 0f), new(0.07f, 0.05f, 0.13f), 0.012f).Paired(),
                0.003f,
                Gunmetal
            )
            .Clad(window.Grown(0.01f), 0.005f, Gunmetal)
            .Clad(window, -0.005f, visor)
            .Clad(grille, -0.003f, Rubber(0x0B0B0C))
            .With(Canister(0.028f, 0.024f, Gunmetal).Turned(yaw: 90f).Moved(0.1f, -0.005f, -0.008f).Paired());
    }

    public static Field WarHelm(Coat shell, Coat trim, Coat eyes)
    {
        // Kept as a shape of its own because it serves twice: shifted up 0.018 and grown it
        // becomes the raised brow, and in place it is sunk for the eye.
        var slit = Block(Vector3.Zero, new(0.066f, 0.012f, 0.2f), 0.005f)
            .Turned(roll: 13f)
            .Moved(0.037f, 0.003f, 0.12f);
        var breaths = Region(at => MathF.Abs(Maths.Wrap(at.X, 0.016f) - 0.008f) - 0.003f)
            .Within(Block(new(0f, -0.075f, 0.12f), new(0.096f, 0.055f, 0.14f)));
        var horn = Chain(
            0.027f,
            0.004f,
            Paths.Through(
                4,
                new(0.075f, 0.055f, 0.01f),
                new(0.135f, 0.07f, 0.015f),
                new(0.158f, 0.115f, 0.04f),
                new(0.135f, 0.16f, 0.08f)
            )
        );
        // Turned 45 degrees, the square block points an edge forward as a keel. Half its diagonal
        // is 0.099, so before rounding it reaches z 0.137, and the orb trims its far corners.
        return Egg(new(0f, 0.025f, -0.004f), new(0.098f, 0.11f, 0.12f))
            .With(
                Block(Vector3.Zero, new(0.14f, 0.15f, 0.14f), 0.02f)
                    .Turned(yaw: 45f)
                    .Moved(0f, -0.05f, 0.038f)
                    .Within(Orb(new(0f, -0.01f, 0.02f), 0.145f), 0.01f),
                0.015f
            )
            .Of(shell)
            .Clad(
                slit.Moved(0f, 0.018f, 0f).Grown(0.003f) + Block(new(0f, 0.14f, 0f), new(0.024f, 0.25f, 0.4f)),
                0.007f,
                trim
            )
            .Clad(slit, -0.003f, eyes)
            .Clad(breaths, -0.004f, Rubber(0x0B0B0C))
            .With(horn.Of(trim), 0.004f)
            .Paired();
    }

    /// <summary>A cylinder along z with softened rims.</summary>
    public static Field Can(float radius, float length) =>
        Limb(Vector3.Back, Vector3.Forward, radius).Within(Block(Vector3.Zero, new(1f, 1f, length)), 0.005f);

    /// <summary>
    /// The ribbed disc covers 0.72 of the radius: for 0.02 that is 0.0144, leaving a rim of 0.0056
    /// in the shell's coat.
    /// </summary>
    static Field Canister(float radius, float length, Coat shell) =>
        Can(radius, length)
            .Of(shell)
            .Clad(Limb(Vector3.Zero, Vector3.Forward, radius * 0.72f), -0.002f, Ribbed(Color.FromHex(0x1C1D1F), 160f));
}
