/*
 * Sculpts one dressed corpse for each look. Corpse makes the bare body and head in the look's
 * skin, and the chain after it adds hair or a hat, clothes and gear, and lastly the wounds. Order
 * is the main rule: each layer goes over what is already there, so a vest must follow its shirt,
 * and a wound made before the clothes would be covered by them. Positions are metres from the feet
 * with the front at +Z, except for parts that end in OnSkull, which are set out from the skull.
 */
using Content.Kit;
using static Content.Characters.Coats;
using static Content.Characters.Wardrobe;
using static Content.Kit.Clay;

namespace Content.Characters;

/// <summary>Who they were on the day that they turned.</summary>
static class ZombieLooks
{
    /// <summary>
    /// Corpse hands this to Anatomy.Body, so it sets the fingers of every look.
    /// </summary>
    const float FingerRadius = 0.008f;

    public static Field Clerk()
    {
        var (skin, shirt) = (Rot.Skin(0xA3A892), Cloth(0xCFCDC2));
        // A knot and a blade. The blade's half-width grows downwards from 0.012, and near the
        // bottom Y - 1.11 becomes the smaller limit and draws it to a point: at 1.25 it is 0.026,
        // at 1.13 only 0.02. The first term shifts the blade towards +X as it descends, by 0.016
        // at 1.25.
        var tie =
            Limb(new(0f, 1.47f, 0.088f), new(0f, 1.45f, 0.095f), 0.022f)
            + Region(at =>
                    MathF.Abs(at.X + (at.Y - 1.45f) * 0.08f) - MathF.Min(0.012f + (1.45f - at.Y) * 0.07f, at.Y - 1.11f)
                )
                .Within(Patch(0f, 1.27f, 0.12f, 0.38f));
        // The tie goes on between shirt and collar, so that the collar lies over its knot. Torn is
        // given the same skin coat as the body, so the bared patches match the rest.
        return Corpse(Physique.Gaunt, new(), skin, sleeveSlack: 0.2f)
            .Balding(0x4A443C)
            .Trousers(Cloth(0x474A52))
            .Belt(Leather(0x2A2018))
            .Top(shirt, RolledSleeves, hem: 1.02f, fraying: 0.035f)
            .Buttoned(shirt, 1.05f, 0x8C887C)
            .Pocket(Patch(-0.08f, 1.33f, 0.07f, 0.08f), shirt)
            .Clad(tie, 0.007f, Checked(0x23345C, 0x161C30))
            .Collar(shirt)
            .Shod(Leather(0x2B211A))
            .Gutted(new(0.115f, 1.24f, 0.06f), new(0.06f, 0.085f, 0.08f))
            .Torn(skin, new(-0.14f, 0.5f, 0.05f), new(0.05f, 0.08f, 0.06f))
            .Torn(skin, new(-0.06f, 1.3f, -0.11f), new(0.06f, 0.1f, 0.06f))
            .Bitten(new(-0.045f, 1.745f, 0.06f), 0.02f);
    }

    public static Field Nurse()
    {
        var (skin, scrubs) = (Rot.Skin(0xB4B2A4), Cloth(0x5C9492));
        // Two crossed bars, laid later over a white badge with the same centre; move all three
        // together.
        var cross = Patch(0.075f, 1.385f, 0.036f, 0.012f) + Patch(0.075f, 1.385f, 0.012f, 0.036f);
        // Modelled about its own centre so that it can be tilted there, before being moved up and
        // carried to the skull.
        var cap = Block(Vector3.Zero, new(0.125f, 0.06f, 0.06f), 0.014f)
            .Of(Canvas(0xDAD8CE))
            .Clad(Patch(0f, 0.008f, 0.032f, 0.01f) + Patch(0f, 0.008f, 0.01f, 0.032f), 0.0005f, Canvas(0xB01818));
        return Corpse(Physique.Woman, new(Breadth: 0.93f, Brow: 0.75f), skin)
            .WithBun(0x4B3320)
            .With(cap.Turned(-22f, 0f, 7f).Moved(-0.008f, 0.115f, 0.02f).OnSkull())
            .Trousers(scrubs, hem: 0.17f, fraying: 0.04f)
            .Top(scrubs, ShortSleeves, hem: 0.93f, neckline: 1.39f, fraying: 0.012f)
            .Pocket(Patch(0.08f, 1.02f, 0.085f, 0.09f).Paired(), scrubs)
            .Clad(Patch(0.075f, 1.385f, 0.05f, 0.05f), 0.002f, Canvas(0xDAD8CE))
            .Clad(cross, 0.0005f, Canvas(0xB01818))
            .Shod(Leather(0xB8B6AC), sole: 0x77746C)
            .Torn(skin, new(-0.11f, 1.15f, 0.05f), new(0.05f, 0.06f, 0.07f))
            .Torn(skin, new(0.13f, 0.66f, 0.07f), new(0.045f, 0.1f, 0.06f))
            .Bitten(new(-0.05f, 1.54f, 0.01f), 0.03f)
            .Bitten(Skeleton.PointOn(HumanBone.RightLowerArm, 0.025f, -0.1f, 0.015f), 0.03f);
    }

    public static Field Labourer()
    {
        var skin = Rot.Skin(0x9A9C80);
        // Two hoops and a pair of upright straps, drawn larger than needed because Within(vest)
        // trims them to the cloth.
        var stripes =
            Band(1.1f, 1.135f) + Band(1.19f, 1.225f) + Block(new(0.095f, 1.4f, 0f), new(0.032f, 0.38f, 1f)).Paired();
        // Opened down the middle. The stripes are trimmed by this cut shape, so they break at the
        // opening too.
        var vest = VestCut(1f).Cut(Patch(0f, 1.25f, 0.05f, 0.6f));
        return Corpse(Physique.Stout, new(Breadth: 1.08f, Brow: 1.2f), skin)
            .Cropped(0x2E2720)
            .With(Hats.HardHat(Armour(0xD6A81E)).Turned(-9f, 0f, -6f).OnSkull())
            .Trousers(Denim(0x465A74), hem: 0.16f)
            .Top(Checked(0x77705E, 0x33363A), 0.22f, hem: 0.98f, fraying: 0.03f)
            .Clad(vest, 0.007f, Cloth(0xD2641F))
            .Clad(stripes.Within(vest), 0.001f, Leather(0xC4C6BE))
            .Shod(Leather(0x6E5230), height: 0.19f)
            .Torn(skin, new(0.13f, 0.52f, 0.06f), new(0.05f, 0.06f, 0.06f))
            .Bitten(new(-0.03f, 1.1f, 0.15f), 0.05f)
            .Bitten(new(0.05f, 1.625f, 0.06f), 0.02f)
            .Bitten(Skeleton.PointOn(HumanBone.LeftLowerArm, -0.025f, -0.08f, 0.02f), 0.035f);
    }

    public static Field Constable()
    {
        var (skin, shirt, vest) = (Rot.Skin(0x7F7A6A), Cloth(0x8AA2BE), Canvas(0x232A3A));
        // The chequered band changes colour with the sign of a product: the sine flips every π /
        // 150 = 21 mm across, and Y - 1.29 flips at mid-height, giving two staggered rows 20 mm
        // high. Moving the band means moving 1.29 with it. The thigh is torn first and then bitten
        // at nearly the same point, so the bite lands in bared skin.
        return Corpse(Physique.Lean, new(Brow: 1.1f), skin)
            .Cropped(0x1C1A18)
            .With(Hats.PeakedCap(Canvas(0x232A3A)).Turned(-7f, 6f, 4f).OnSkull())
            .Trousers(Cloth(0x282E3E))
            .Top(shirt, ShortSleeves, fraying: 0.01f)
            .Collar(shirt)
            .Vest(vest, 1.07f, 0.014f)
            .Pocket(Patch(0.07f, 1.17f, 0.09f, 0.1f).Paired(), vest, 0.01f)
            .Clad(
                Band(1.27f, 1.31f).Within(VestCut(1f)),
                0.001f,
                at =>
                    new(
                        MathF.Sin(at.X * 150f) * (at.Y - 1.29f) > 0f ? Color.FromHex(0xC8CCD0) : Color.FromHex(0x24408A)
                    )
            )
            .Clad(Egg(new(-0.075f, 1.37f, 0.12f), new(0.02f, 0.026f, 0.1f)), 0.003f, Metal(0xD0B868))
            .With(Block(new(0.085f, 1.385f, 0.122f), new(0.04f, 0.075f, 0.035f), 0.008f).Of(Rubber()))
            .Belt(Leather(0x17171A), width: 0.05f)
            .With(Block(new(0.17f, 0.95f, 0f), new(0.045f, 0.16f, 0.07f), 0.015f).Of(Leather(0x17171A)))
            .Shod(Leather(0x17171A))
            .Torn(skin, new(-0.15f, 0.7f, 0.06f), new(0.05f, 0.09f, 0.06f))
            .Bitten(new(-0.15f, 0.7f, 0.07f), 0.035f)
            .Bitten(new(0.048f, 1.56f, 0.015f), 0.028f);
    }

    public static Field Youth()
    {
        var (skin, hoodie) = (Rot.Skin(0xA6AEA0), Cloth(0x7C3A36));
        // The thick limb only marks out a stretch of the chest; the narrow patch trims it to a
        // thin cord, and pairing makes the second.
        var cords = Limb(new(0.03f, 1.48f, 0.09f), new(0.036f, 1.32f, 0.125f), 0.05f)
            .Within(Patch(0.033f, 1.39f, 0.008f, 0.15f))
            .Paired();
        // Waistband and cuffs are pressed 4 mm into the hoodie's 13 mm cloth, which makes them
        // look gathered. The band starts at 0.94, the same height as the hem, so the two must
        // change together.
        return Corpse(Physique.Gaunt, new(Breadth: 0.96f, HasNose: false), skin, sleeveSlack: 1f)
            .Cropped(0x241E18)
            .Trousers(Denim(0x3C4452), hem: 0.1f)
            .Top(hoodie, LongSleeves - 0.02f, hem: 0.94f, neckline: 1.5f, thickness: 0.013f)
            .Clad(Band(0.94f, 0.985f).Within(Core) + Arms(0.445f, 0.485f), -0.004f, Canvas(0x5E2C2A))
            .Pocket(Patch(0f, 1.08f, 0.19f, 0.12f), hoodie, 0.007f)
            .Clad(cords, 0.003f, Canvas(0xC6C0B0))
            .Hooded(Canvas(0x743632))
            .Shod(Canvas(0x34383E), sole: 0xB0ACA0)
            .Torn(skin, new(0.135f, 0.5f, 0.06f), new(0.05f, 0.05f, 0.06f))
            .Torn(skin, new(-0.125f, 0.56f, 0.06f), new(0.05f, 0.035f, 0.06f))
            .Torn(skin, Skeleton.PointOn(HumanBone.LeftUpperArm, -0.04f, -0.12f, 0.02f), new(0.06f))
            .Gutted(new(-0.11f, 1.27f, -0.08f), new(0.06f, 0.08f, 0.07f));
    }

    public static Field Soldier()
    {
        var (skin, fatigues) = (Rot.Skin(0x969E8C), Camouflage(Color.FromHex(0x6A6E4C)));
        // The tear and the bite share a point on the upper arm, and the bite's radius of 0.032
        // fits within the tear's 0.07, leaving skin around it. PointOn ties both to the bone, so
        // they follow the arm if the skeleton's pose is altered.
        return Corpse(Physique.Lean, new(Breadth: 1.04f, Brow: 1.15f, HasNose: false), skin, sleeveSlack: 0.8f)
            .With(Hats.CombatHelmet(Canvas(0x565A40)).Turned(-6f, 0f, 5f).OnSkull())
            .Trousers(fatigues, hem: 0.2f)
            .Top(fatigues, LongSleeves - 0.06f, hem: 0.95f, fraying: 0.025f)
            .Collar(fatigues)
            .Vest(Webbing(0x75684A), 1.07f, 0.018f)
            .ChestPouches(Canvas(0x75684A), depth: 0.125f)
            .ThighPockets(fatigues)
            .Shod(Leather(0x40352A), height: 0.22f)
            .Torn(skin, Skeleton.PointOn(HumanBone.RightUpperArm, 0.02f, -0.2f, 0.03f), new(0.07f))
            .Bitten(Skeleton.PointOn(HumanBone.RightUpperArm, 0.02f, -0.2f, 0.035f), 0.032f)
            .Bitten(new(-0.048f, 1.635f, 0.06f), 0.022f);
    }

    public static Field Commuter()
    {
        var (skin, cardigan) = (Rot.Skin(0xB0B0A8), Cloth(0x97803F));
        // The cardigan covers trunk and arms, less a block that opens the front. The inner Cut
        // takes the rear of that block away below the neck, so the back stays whole. It is frayed
        // before the opening is cut, which leaves the front edges straight. Lank follows the
        // clothes because its hair hangs down over them.
        return Corpse(Physique.Woman, new(Breadth: 0.92f, Brow: 0.75f), skin, trouserSlack: 0.1f)
            .Trousers(Denim(0x33363F), hem: 0.3f, fraying: 0.07f)
            .Top(Cloth(0xBDB6B0), 0f, hem: 1.06f, neckline: 1.4f, fraying: 0.035f, thickness: 0.003f)
            .Clad(
                (Band(0.95f, 1.52f).Within(Core) + Arms(-0.08f, 0.42f))
                    .Frayed(0.03f)
                    .Cut(
                        Block(new(0f, 1.3f, 0.13f), new(0.13f, 0.9f, 0.36f), 0.05f)
                            .Cut(Block(new(0f, 1.1f, -0.1f), new(1f, 0.75f, 0.2f)))
                    ),
                0.008f,
                cardigan
            )
            .Lank(0x2A2420)
            .Shod(Leather(0x4A2A22))
            .Torn(skin, Skeleton.PointOn(HumanBone.RightUpperArm, 0.03f, -0.03f, 0.01f), new(0.08f))
            .Bitten(Skeleton.PointOn(HumanBone.RightUpperArm, 0.035f, -0.03f, 0.025f), 0.03f)
            .Bitten(new(-0.17f, 0.24f, 0.01f), 0.03f);
    }

    /// <summary>
    /// The Rng is keyed by the head's record text, which lists its three values, so the same head
    /// gets the same teeth on each build, and changing even Brow deals new ones. Of(skin) comes
    /// last to coat what the head left bare; eyes, mouth and teeth keep their own coats.
    /// </summary>
    static Field Corpse(Physique build, DeadHead head, Coat skin, float sleeveSlack = 0f, float trouserSlack = 1f) =>
        Anatomy
            .Body(build, sleeveSlack, trouserSlack, FingerRadius)
            .With(head.Sculpt(Rng.For($"{head}")).OnSkull(), 0.008f)
            .Of(skin);
}
