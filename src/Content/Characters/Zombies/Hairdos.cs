/*
 * Gives a sculpted body its hair. Cropped, Balding and WithBun clad the body over the shared Scalp
 * region at different thicknesses, while Lank models a separate mass and adds it whole. Shapes are
 * laid out relative to the skull, and OnSkull then carries them to the body, so cuts and ripples
 * written in skull coordinates must come before it.
 */
using Content.Kit;
using static Content.Kit.Clay;

namespace Content.Characters;

static class Hairdos
{
    /// <summary>Above a line from the forehead down to the nape, and clear of the ears.</summary>
    static readonly Field Scalp = Beyond(new(0f, 0.068f, 0.075f), new(0f, 1f, -0.75f))
        .Within(Orb(Vector3.Zero, 0.15f))
        .Within(Band(-0.065f, 1f))
        .Cut(Orb(new(0.075f, -0.015f, -0.008f), 0.03f).Paired())
        .Displaced(at => (Grain.At(at * new Vector3(130f, 25f, 130f)) - 0.5f) * 0.016f);

    extension(Field body)
    {
        public Field Cropped(uint color) => body.Clad(Scalp.OnSkull(), 0.006f, Coats.Hair(color));

        // The ball cut from the crown leaves hair at the sides and back.
        public Field Balding(uint color) =>
            body.Clad(
                Scalp.Cut(Orb(new(0f, 0.11f, 0.04f), 0.088f).Rippled(0.014f, 0.014f)).OnSkull(),
                0.004f,
                Coats.Hair(color)
            );

        public Field WithBun(uint color)
        {
            var bun = Orb(new(0f, 0.035f, -0.125f), 0.036f).Rippled(0.004f, 0.015f);
            return body.Clad(Scalp.OnSkull(), 0.009f, Coats.Hair(color))
                .With(bun.Of(Coats.Hair(color)).OnSkull(), 0.006f);
        }

        /// <summary>Hanging in rats' tails to the jaw.</summary>
        public Field Lank(uint color)
        {
            // The third egg clears the face, and the band trims the ends at an uneven height
            // around 0.125 below the skull's origin.
            var hair = Egg(new(0f, 0.03f, -0.012f), new(0.086f, 0.096f, 0.108f))
                .With(Egg(new(0f, -0.05f, -0.02f), new(0.094f, 0.115f, 0.092f)), 0.02f)
                .Cut(Egg(new(0f, -0.05f, 0.1f), new(0.078f, 0.126f, 0.11f)), 0.004f)
                .Displaced(at => (Grain.At(at * new Vector3(70f, 6f, 70f)) - 0.5f) * 0.009f)
                .Within(Band(-0.125f, 1f).Displaced(at => (Grain.At(at.Flat * 70f) - 0.5f) * 0.05f));
            return body + hair.Of(Coats.Hair(color)).OnSkull();
        }
    }
}
