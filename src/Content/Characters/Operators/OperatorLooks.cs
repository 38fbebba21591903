/*
 * Dresses each operator by adding layers to one solid body. A look takes the suit's colour and
 * starts from Suited, which covers a physique with balaclava, trousers, top, belt, gloves and
 * boots; it then chains on head pieces from Masks and Hats, and gear from Wardrobe. Each step
 * works on the body as the steps before left it, so clothes come before plates and plates before
 * the patches and pouches upon them. Body coordinates are metres above the sole, facing +z; head
 * pieces are built about the skull and placed by OnSkull. OperatorModels hands these methods to
 * its operators as their Sculpt.
 */
using Content.Kit;
using static Content.Characters.Coats;
using static Content.Characters.Wardrobe;
using static Content.Kit.Clay;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>The squad, each dressed round the colour of a suit.</summary>
static class OperatorLooks
{
    const float FingerRadius = 0.0102f;
    /// <summary>
    /// Shared by Vanguard's goggles, chest patch and armband, so that the three match.
    /// </summary>
    const uint Amber = 0xFFA81F;

    static readonly Coat BlackKit = Canvas(0x2A2C30);
    static readonly Coat BlackPlate = Armour(0x303338);

    /// <summary>
    /// The head pieces are joined first and placed by a single OnSkull, which keeps them aligned
    /// with one another. The pouches are given 0.162 against the plate's 0.145, so they sit in
    /// front of it, and the patch is clad after Plated so that it colours the plate and not the
    /// vest beneath.
    /// </summary>
    public static Field Vanguard(Color suit)
    {
        var (cloth, kit) = (Camouflage(suit, 0.45f), Canvas(0x50565C));
        return Suited(Physique.Fit, cloth)
            .With(
                (
                    Masks.AssaultHelmet(Armour(suit))
                    + Masks.Goggles(Lens(Amber, 0.25f), Rubber())
                    + Masks.Respirator(Armour(0x50565C), 0.02f)
                ).OnSkull()
            )
            .Collar(cloth)
            .Vest(kit, 1.1f, 0.014f)
            .Plated(Webbing(0x50565C), 0.145f)
            .ChestPouches(Canvas(0x6A7076), 0.162f)
            .Clad(Patch(0f, 1.385f, 0.08f, 0.035f), 0.003f, Canvas(Amber))
            .BeltPouches(kit, 1.05f)
            .ThighPockets(cloth)
            .KneePads(BlackPlate)
            .Radio(0.145f)
            .Armband(Amber);
    }

    /// <summary>
    /// A Band takes in whatever lies between two heights. The frayed one is left open, so the cloth
    /// wraps all it meets from 1.36 to 1.52; the webbing is held to Core to keep it off the arms.
    /// Cowl and hood share one shade so that they read as a single garment.
    /// </summary>
    public static Field Wraith(Color suit) =>
        Suited(Physique.Lean, Cloth(suit))
            .With(Masks.Skull(Armour(0xCFCABA), Lens(0x40E0F0, 1f)).OnSkull())
            .Clad(Band(1.36f, 1.52f).Frayed(0.02f), 0.012f, Cloth(suit.Shaded(0.85f)))
            .Hooded(Cloth(suit.Shaded(0.85f)), size: 1.07f)
            .Clad(
                Band(1.1f, 1.27f).Within(Core) + Block(new(0.085f, 1.3f, 0f), new(0.04f, 0.14f, 1f)).Paired(),
                0.01f,
                Webbing(0x24262A)
            )
            .ChestPouches(BlackKit, 0.115f)
            .Bracers(BlackPlate)
            .Holster()
            .ShinGuards(BlackPlate)
            .Rucksack(BlackKit, new(0.17f, 0.3f, 0.08f), 0.115f);

    public static Field Ranger(Color suit)
    {
        var (cloth, kit) = (Camouflage(suit), Canvas(0x7A6A4A));
        // One coat for the neck scarf and the bandana. The bandana is joined after the scarf with
        // a blend of 0.01, so that the two flow together as one cloth.
        var scarf = Checked(0xB0A482, 0x4A4636);
        // A can lies along z, so the yaw of 90 lays it across the back. Its straps, below, are
        // centred on the same height and depth and have to move with it. They are clad on the roll
        // before it joins the body, since their blocks would otherwise mark the back as well.
        var bedroll = Masks.Can(0.06f, 0.4f).Turned(yaw: 90f).Moved(0f, 0.99f, -0.2f).Of(Canvas(0x4C5440));
        return Suited(Physique.Fit, cloth, boots: 0x6A5638, mask: 0x9A7458)
            .With((Hats.BushHat(cloth) + Masks.Sunglasses(Lens(0x30281A))).OnSkull())
            .Vest(Webbing(0x7A6A4A), 1.1f, 0.016f)
            .Scarf(scarf)
            .With(Masks.Bandana(scarf).OnSkull(), 0.01f)
            .ChestPouches(kit, 0.135f)
            .BeltPouches(kit, 1.05f)
            .ThighPockets(cloth)
            .Rucksack(Canvas(0x5E6648), new(0.3f, 0.44f, 0.19f), 0.125f)
            .With(
                bedroll.Clad(
                    Block(new(0.11f, 0.99f, -0.2f), new(0.025f, 0.2f, 0.2f)).Paired(),
                    0.003f,
                    Leather(0x3A3024)
                )
            );
    }

    public static Field Bulwark(Color suit)
    {
        // The suit's colour shaded by 1.25, so the armour stays in the same hue yet stands out
        // from the cloth.
        var plate = Armour(suit.Shaded(1.25f));
        return Suited(Physique.Fit, Cloth(suit))
            .With(Masks.VisorHelmet(plate, Lens(0x2FA8C8, 0.3f), 0.09f).OnSkull())
            .Vest(Ribbed(Color.FromHex(0x2C2F36), 24f), 1.06f, 0.016f)
            .With(Egg(new(0f, 1.535f, -0.01f), new(0.09f, 0.05f, 0.092f)).Of(Ribbed(Color.FromHex(0x2C2F36), 50f)))
            .Plated(plate, 0.148f, 0.28f)
            .Clad(Patch(0f, 1.35f, 0.17f, 0.03f), 0.001f, Armour(0xD0D4D8))
            .ChestPouches(BlackKit, 0.16f, height: 1.2f)
            .Pauldrons(plate, BlackPlate, 0.082f)
            .Bracers(plate)
            .ThighPlates(plate)
            .KneePads(plate, 1.08f)
            .ShinGuards(plate)
            .BeltPouches(BlackKit, 1.05f);
    }

    public static Field Juggernaut(Color suit)
    {
        var (padding, plate) = (Ribbed(suit, 15f), Armour(suit.Shaded(0.8f)));
        // A collar that widens from 0.14 to 0.152. The plane leans, so the rim is at 1.59 in line
        // with the body and lower in front: 0.1 forward it is 1.59 - 0.035 = 1.555. The last limb
        // hollows it to a radius of 0.118, leaving room for the neck and helmet.
        var gorget = Limb(new(0f, 1.47f, -0.005f), new(0f, 1.6f, -0.015f), 0.14f, 0.152f)
            .Within(Beyond(new(0f, 1.59f, 0f), new(0f, -1f, -0.35f)), 0.012f)
            .Cut(Limb(new(0f, 1.6f, 0.005f), new(0f, 1.8f, 0f), 0.118f), 0.012f);
        // Stripes of 0.025 in turn, bent to a peak at the middle by the absolute x. At y 1.19 and
        // x 0 the sum wraps to 0.04 and takes the dark colour; at x 0.02 it is 1.21, wraps to 0.01
        // and takes the yellow.
        Coat chevrons = at => Armour(Maths.Wrap(at.Y + MathF.Abs(at.X), 0.05f) < 0.025f ? 0xD8A020u : 0x202022u)(at);
        // The helmet goes on by Placed instead of OnSkull because it is also enlarged by 1.08.
        return Suited(Physique.Huge, padding)
            .With(
                Masks
                    .VisorHelmet(plate, Lens(0xE08A20, 0.35f), 0.06f)
                    .Placed(Skeleton.Skull, Quaternion.Identity, 1.08f)
            )
            .Vest(Canvas(0x4A4846), 1.05f, 0.022f)
            .With(gorget.Of(Canvas(0x4A4846)), 0.01f)
            .Plated(plate, 0.18f, 0.33f)
            .Clad(Patch(0f, 1.19f, 0.26f, 0.06f), 0.001f, chevrons)
            .With(Block(new(0f, 0.96f, 0.1f), new(0.17f, 0.2f, 0.1f), 0.03f).Of(Webbing(0x4A4846)))
            .Pauldrons(plate, BlackPlate, 0.108f)
            .Bracers(plate)
            .ThighPlates(plate)
            .KneePads(BlackPlate, 1.25f)
            .ShinGuards(plate)
            .Rucksack(Armour(0x3E4042), new(0.26f, 0.3f, 0.12f), 0.18f);
    }

    public static Field Nightjar(Color suit)
    {
        // Written about the skull, from the back of the head down and thinning from 0.026 to
        // 0.011. It is joined after the scarf, so the hair hangs outside the cloth.
        var tail = Chain(
                0.026f,
                0.011f,
                new(0f, -0.02f, -0.1f),
                new(0f, -0.03f, -0.15f),
                new(0f, -0.08f, -0.17f),
                new(0f, -0.125f, -0.172f)
            )
            .Of(Hair(0x8A4A22));
        // The copied physique trims limbs and chest, and the gear is scaled with it: belt pouches
        // at 0.97 and knee pads at 0.92, where Vanguard has 1.05 and the default.
        return Suited(Physique.Woman with { Limbs = 0.98f, Chest = 0.94f }, Camouflage(suit.Shaded(1.15f), 0.5f))
            .With(
                (
                    Masks.AssaultHelmet(BlackPlate)
                    + Masks.NightSights(Lens(0x70FF80, 1f))
                    + Masks.Respirator(Armour(suit), 0.016f)
                ).OnSkull()
            )
            .Vest(Webbing(0x2A2C30), 1.14f, 0.012f)
            .Scarf(Cloth(suit.Shaded(1.3f)))
            .With(tail.OnSkull())
            .ChestPouches(Canvas(0x3C424C), 0.105f, height: 1.2f)
            .Holster()
            .BeltPouches(BlackKit, 0.97f)
            .KneePads(BlackPlate, 0.92f)
            .Radio(0.11f)
            .Armband(0x58C868);
    }

    public static Field Cinder(Color suit)
    {
        // One cylinder of a pair, mirrored only when it is joined to the body. The metal bands are
        // clad before the neck is added, and so belong to the cylinder alone.
        var tank =
            Limb(new(0.075f, 1.12f, -0.195f), new(0.075f, 1.46f, -0.195f), 0.07f)
                .Of(Armour(0xC89A28))
                .Clad(Band(1.17f, 1.2f) + Band(1.38f, 1.41f), 0.004f, Metal(0x5A5C5E))
            + Limb(new(0.075f, 1.5f, -0.195f), new(0.075f, 1.545f, -0.195f), 0.018f).Of(Metal(0xA09070));
        // Runs round one side only, so it is left out of the pairing. Its first point lies inside
        // the tank and its last inside the metal can on the chest, which hides both ends; if
        // either part moves, the matching point must follow.
        var hose = Chain(
            0.016f,
            0.016f,
            Paths.Through(
                3,
                new(0.1f, 1.09f, -0.19f),
                new(0.18f, 1.08f, -0.08f),
                new(0.17f, 1.13f, 0.07f),
                new(0.06f, 1.23f, 0.135f)
            )
        );
        // The strap blocks are 1 deep, so they mark chest and back alike. They would reach up to
        // 1.58, and the band stops them at 1.55. The cross strap is held to Core so that it does
        // not ring the arms.
        var harness =
            Block(new(0.09f, 1.35f, 0f), new(0.05f, 0.46f, 1f)).Paired().Within(Band(1.04f, 1.55f))
            + Band(1.25f, 1.285f).Within(Core);
        return Suited(Physique.Fit, Cloth(suit), mask: 0x202022)
            .Clad(Band(0.3f, 0.34f) + Arms(0.4f, 0.44f) + Arms(0.16f, 0.2f), 0.001f, Leather(0xC8C4A8))
            .Clad(harness, 0.007f, BlackKit)
            .With((Masks.Respirator(Rubber(), 0.031f) + Masks.Eyepieces(Lens(0xFF7A20, 0.55f))).OnSkull())
            .With(
                Hats.HardHat(Armour(suit))
                    .With(Egg(new(0f, 0.03f, -0.07f), new(0.115f, 0.014f, 0.105f)).Turned(-14f).Of(Armour(suit)), 0.01f)
                    .OnSkull()
            )
            .Scarf(Cloth(0x2A2A2C))
            .With(
                tank.Paired()
                    + hose.Of(Rubber())
                    + Masks.Can(0.036f, 0.04f).Moved(0.04f, 1.25f, 0.135f).Of(Metal(0xA09070))
            )
            .ThighPockets(Cloth(suit))
            .KneePads(BlackPlate);
    }

    public static Field Warlord(Color suit)
    {
        var (plate, gold) = (Armour(suit.Shaded(1.15f)), Metal(0xC89C48));
        // Three spikes fanned out along z. The middle one ends at x 0.175; the outer two start at
        // z 0.05 either way and end at x 0.15, z 0.085. They are in the upper arm's own space, so
        // they are put on that bone before being paired.
        var spikes = All(
            ((float[])[-0.05f, 0f, 0.05f]).Select(z =>
                Limb(new(0.085f, 0f, z), new(0.175f - MathF.Abs(z) * 0.5f, 0.03f, z * 1.7f), 0.02f, 0.005f)
            )
        );
        var fur = Egg(new(0f, 1.515f, -0.035f), new(0.18f, 0.065f, 0.135f)).Rippled(0.009f, 0.022f).Of(Hair(0x5A4A3C));
        // The vest panel is clad twice: in gold, then in plate after shrinking by 0.012, which
        // leaves a gold border of that width. In the other order the gold would cover the plate.
        return Suited(Physique.Huge with { Waist = 1.15f }, Cloth(suit))
            .With(Masks.WarHelm(plate, gold, Lens(0xFF2A18, 1f)).OnSkull())
            .Vest(Ribbed(suit, 20f), 1.05f, 0.018f)
            .Clad(VestCut(1.235f), 0.006f, gold)
            .Clad(VestCut(1.235f).Grown(-0.012f), 0.006f, plate)
            .Bandolier()
            .With(fur)
            .Clad(Band(0.955f, 1f).Within(Core), 0.01f, Cloth(0x7A1C18))
            .Pauldrons(plate, gold, 0.108f)
            .With(spikes.Of(gold).On(RightUpperArm).Paired())
            .Bracers(plate)
            .ThighPlates(plate)
            .KneePads(gold, 1.12f)
            .ShinGuards(plate);
    }

    /// <summary>Covered from crown to sole, before any gear.</summary>
    static Field Suited(Physique build, Coat suit, uint boots = 0x232325, uint mask = 0x26282B) =>
        Anatomy
            .Body(build, sleeveSlack: 1f, trouserSlack: 1f, FingerRadius)
            .With(Masks.Balaclava(Canvas(mask)).OnSkull(), 0.012f)
            .Of(Canvas(mask))
            .Trousers(suit, hem: 0.2f)
            .Top(suit, LongSleeves, neckline: 1.5f)
            .Belt(BlackKit, width: 0.05f)
            .Gloved(Leather(0x2A2A2C))
            .Shod(Leather(boots), height: 0.23f, size: 1.08f);

    /// <summary>
    /// The block is wider than the arm so that it wraps it fully, and is set 0.15 down from the
    /// start of the bone. Clad takes the surface as it is, so the band follows the sleeve.
    /// </summary>
    static Field Armband(this Field body, uint color) =>
        body.Clad(Block(Vector3.Down * 0.15f, new(0.17f, 0.045f, 0.2f)).On(LeftUpperArm), 0.003f, Canvas(color));
}
