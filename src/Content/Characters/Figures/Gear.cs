/*
 * Adds military equipment to a dressed body, each piece taking the field so far and returning the
 * one with the piece on it. Hard objects are solids joined with +, partly sunk into the body so
 * that no gap shows; straps, guards and gloves use Clad, which raises the surface already there
 * and so follows its shape. Call these after the clothes they lie over, and pass depths and girths
 * that match the clothed body. Pieces on a bone use that bone's space, the others heights from the
 * ground.
 */
using Content.Kit;
using static Content.Characters.Coats;
using static Content.Characters.Wardrobe;
using static Content.Kit.Clay;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>What soldiers strap on over their clothes. A depth is how far the body's surface is from its middle there.</summary>
static class Gear
{
    /// <summary>
    /// Shared by the pouch fasteners and by the straps of the holster, knee pads, bracers and
    /// gloves.
    /// </summary>
    static readonly Coat Strapping = Canvas(0x232426);

    /// <summary>With a flap and a fastener on its +z side.</summary>
    public static Field Pouch(Coat coat, float width, float height, float depth) =>
        Block(Vector3.Zero, new(width, height, depth), depth * 0.28f)
            .Of(coat)
            .Clad(Band(height * 0.12f, 1f), 0.004f, coat)
            .Clad(Patch(0f, height * 0.08f, 0.016f, height * 0.4f), 0.003f, Strapping);

    extension(Field body)
    {
        public Field ChestPouches(Coat coat, float depth, float height = 1.18f)
        {
            // Makes three pouches: one in the middle and a mirrored pair. The middle one is
            // centred 16 mm beyond the surface but is 22.5 mm deep each way, so its back sinks 6.5
            // mm in. The side ones turn 18 degrees and sit 11 mm further back, as the chest curves
            // away.
            var pouch = Pouch(coat, 0.062f, 0.12f, 0.045f);
            return body
                + pouch.Moved(0f, height, depth + 0.016f)
                + pouch.Turned(yaw: 18f).Moved(0.074f, height, depth + 0.005f).Paired();
        }

        // The yaw of 85 degrees points the flap outward from the thigh, and the blend makes the
        // pocket look sewn on.
        public Field ThighPockets(Coat coat) =>
            body.With(
                Pouch(coat, 0.1f, 0.13f, 0.04f)
                    .Turned(yaw: 85f)
                    .Moved(0.074f, -0.24f, 0.008f)
                    .On(RightUpperLeg)
                    .Paired(),
                0.008f
            );

        public Field BeltPouches(Coat coat, float girth = 1f)
        {
            // Girth moves the pouches outward without enlarging them: at 1.2 the front pair sits
            // at x = 0.162 instead of 0.135.
            var pouch = Pouch(coat, 0.07f, 0.085f, 0.05f);
            return body
                + (
                    pouch.Turned(yaw: 55f).Moved(0.135f * girth, 1.005f, 0.075f * girth)
                    + pouch.Turned(yaw: 150f).Moved(0.095f * girth, 1.015f, -0.115f * girth)
                ).Paired();
        }

        /// <summary>A pistol on the right thigh.</summary>
        public Field Holster(float girth = 1f)
        {
            // Written in the thigh's space and never mirrored, so only the right leg carries it.
            var holster = Block(new(0.092f * girth, -0.23f, 0.005f), new(0.04f, 0.17f, 0.065f), 0.012f)
                .Of(Armour(0x26272A));
            var grip = Block(Vector3.Zero, new(0.028f, 0.034f, 0.1f), 0.009f)
                .Turned(15f)
                .Moved(0.094f * girth, -0.125f, -0.02f)
                .Of(Rubber());
            // A Band is a level slab without sides. The ball cuts it down to this thigh, or the
            // straps would go round the other leg too.
            var straps = (Band(-0.215f, -0.19f) + Band(-0.29f, -0.265f)).Within(
                Orb(new(0.01f, -0.24f, 0f), 0.115f * girth)
            );
            return body.Clad(straps.On(RightUpperLeg), 0.004f, Strapping) + (holster + grip).On(RightUpperLeg);
        }

        public Field KneePads(Coat shell, float girth = 1f)
        {
            // The pad is placed from the lower leg bone, but its straps lie at fixed heights from
            // the ground, just below and above the knee. Being level bands they circle both legs
            // without mirroring.
            var pad = Block(new(0f, -0.005f, 0.05f * girth), new Vector3(0.095f, 0.125f, 0.07f) * girth, 0.03f * girth)
                .Of(shell);
            return body.Clad(Band(0.455f, 0.48f) + Band(0.53f, 0.555f), 0.003f, Strapping)
                + pad.On(RightLowerLeg).Paired();
        }

        // The egg only marks where the trouser surface rises by 12 mm; it is not a solid itself.
        public Field ShinGuards(Coat shell) =>
            body.Clad(Egg(new(0f, -0.2f, 0.06f), new(0.066f, 0.15f, 0.085f)).On(RightLowerLeg).Paired(), 0.012f, shell);

        // The block spans z from -0.005 to 0.165, so the back of the thigh stays bare.
        public Field ThighPlates(Coat shell) =>
            body.Clad(
                Block(new(0.05f, -0.225f, 0.08f), new(0.17f, 0.2f, 0.17f), 0.04f).On(RightUpperLeg).Paired(),
                0.012f,
                shell
            );

        // Straps come second and lie inside the shell's range, so they rise from the shell and not
        // from the sleeve.
        public Field Bracers(Coat shell) =>
            body.Clad(Arms(0.34f, 0.49f), 0.01f, shell)
                .Clad(Arms(0.365f, 0.38f) + Arms(0.45f, 0.465f), 0.002f, Strapping);

        /// <summary>Two overlapping plates on each shoulder.</summary>
        public Field Pauldrons(Coat shell, Coat rim, float size)
        {
            // The lower plate starts 75 mm further down and is smaller, so its top tucks under the
            // upper one.
            return body + (Plate(0.04f, 1f) + Plate(0.115f, 0.86f)).On(RightUpperArm).Paired();

            // The egg is cut off half a size below its centre, leaving a rim 0.22 of the size
            // high: with size 0.1 and down 0.04 it runs from -0.068 to -0.09. The last cut removes
            // the side toward the neck.
            Field Plate(float down, float scale) =>
                Egg(new(0.018f, -down, 0f), new Vector3(0.9f, 1.2f, 1f) * size * scale)
                    .Of(shell)
                    .Clad(Band(-1f, -down - size * 0.28f), 0.003f, rim)
                    .Within(Band(-down - size * 0.5f, 1f), 0.006f)
                    .Within(Beyond(Vector3.Left * 0.02f, Vector3.Right), 0.006f);
        }

        // Begins 10 mm above the end of LongSleeves, so no skin shows at the wrist. The hard plate
        // lies on the back of the hand, which faces +x.
        public Field Gloved(Coat glove) =>
            body.Clad(Arms(0.495f, 0.85f), 0.001f, glove)
                .Clad(Arms(0.5f, 0.535f), 0.004f, Strapping)
                .Clad(
                    Block(new(0.025f, -0.078f, 0f), new(0.03f, 0.03f, 0.07f), 0.01f).On(RightHand).Paired(),
                    0.004f,
                    Armour(0x38393C)
                );

        /// <summary>A slab of armour on the chest and another on the back.</summary>
        public Field Plated(Coat coat, float depth, float width = 0.25f)
        {
            // Slanting cuts take off the upper corners: a plate 0.25 wide narrows to about 0.16 at
            // the top. The large egg then rounds the front, so the edges fall back round the ribs.
            var plate = Block(Vector3.Zero, new(width, 0.3f, 0.07f), 0.022f)
                .Cut(Beyond(new(width / 2f, 0.07f, 0f), new(1f, 0.55f, 0f)).Paired(), 0.01f)
                .Within(Egg(new(0f, 0f, -0.2f), new(0.33f, 0.9f, 0.235f)), 0.008f);
            // The back plate is the same shape turned about. Outer faces stand about 11 mm beyond
            // the given depth in front and 7 mm behind.
            return body
                + (
                    plate.Turned(-5f).Moved(0f, 1.275f, depth - 0.024f)
                    + plate.Turned(yaw: 180f).Moved(0f, 1.29f, 0.028f - depth)
                ).Of(coat);
        }

        public Field Rucksack(Coat coat, Vector3 size, float depth)
        {
            // Built facing +z, with a front pocket and a mirrored pair at the sides. Only the main
            // bag is rippled.
            var sack =
                Pouch(coat, size.X, size.Y, size.Z).Rippled(0.004f, 0.06f)
                + Pouch(coat, size.X * 0.62f, size.Y * 0.4f, 0.06f).Moved(0f, size.Y * -0.22f, size.Z / 2f + 0.01f)
                + Pouch(coat, size.Z * 0.6f, size.Y * 0.45f, 0.055f)
                    .Turned(yaw: 90f)
                    .Moved(size.X / 2f + 0.015f, size.Y * -0.15f, 0f)
                    .Paired();
            // The half turn sends the pockets to the rear. The top stays at 1.48 m for any size: a
            // bag 0.4 high is centred at 1.28. A tenth of its thickness sinks into the back.
            return body + sack.Turned(yaw: 180f).Moved(0f, 1.48f - size.Y / 2f, -depth - size.Z * 0.4f);
        }

        /// <summary>Behind the left shoulder, with a stub aerial.</summary>
        public Field Radio(float depth) =>
            body
            + Block(new(-0.085f, 1.35f, -depth - 0.025f), new(0.075f, 0.16f, 0.06f), 0.012f).Of(Armour(0x2E322C))
            + Limb(new(-0.1f, 1.42f, -depth - 0.03f), new(-0.13f, 1.5f, -depth - 0.04f), 0.012f, 0.008f).Of(Rubber());

        public Field Scarf(Coat coat)
        {
            // Two flattened rings, the upper one narrower, wrap the neck; the loose end is joined
            // before rippling so that the same waves run through it all.
            var turns = Egg(new(0f, 1.525f, 0f), new(0.098f, 0.04f, 0.1f))
                .With(Egg(new(0f, 1.565f, 0f), new(0.08f, 0.03f, 0.088f)), 0.006f);
            return body
                + turns
                    .With(Limb(new(0f, 1.49f, 0.075f), new(0.01f, 1.42f, 0.125f), 0.045f, 0.016f), 0.015f)
                    .Rippled(0.004f, 0.03f)
                    .Of(coat);
        }

        /// <summary>A belt of cartridges from one shoulder to the other hip.</summary>
        public Field Bandolier()
        {
            // Across points over the belt's width and along down its length, at right angles in
            // the x-y plane. Normalizing keeps the widths below in metres.
            var across = Vector3.Normalize(new(0.78f, -0.62f, 0f));
            var along = new Vector3(-across.Y, across.X, 0f);
            var (brass, trunk) = (Metal(0xC09A48), Band(1.04f, 1.53f).Within(Core));
            // Leather goes on first and the brass over it. Along the belt, each 26 mm step holds a
            // 20 mm cartridge and a 6 mm gap.
            return body.Clad(Strip(0.034f), 0.006f, Leather(0x3A2A1E))
                .Clad(
                    Strip(0.026f)
                        .Within(Region(at => MathF.Abs(Maths.Wrap(Vector3.Dot(at, along), 0.026f) - 0.013f) - 0.01f)),
                    0.009f,
                    brass
                );

            // Half is measured to either side of a line through the chest at 1.3 m; trunk keeps
            // the strip off the arms, neck and legs.
            Field Strip(float half) =>
                Region(at => MathF.Abs(Vector3.Dot(at - Vector3.Up * 1.3f, across)) - half).Within(trunk);
        }
    }
}
