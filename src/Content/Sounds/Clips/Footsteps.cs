/*
 * Makes four footstep variants for each ground. Step holds what the grounds have in common, a low
 * thud and a rustle of cloth, and takes the contact sound as a function from the Grounds table. A
 * new ground needs a row there and a method that returns its contact.
 */
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>A step is a heel and then, more softly, a toe; the ground decides what each of them sounds like.</summary>
static class Footsteps
{
    static readonly (string Surface, Func<Synth, Wave> Contact)[] Grounds =
    [
        ("Ground", Pavement),
        ("Grass", Grass),
        ("Mud", Mud),
        ("Wood", Boards),
        ("Metal", Grating),
    ];

    public static IEnumerable<SoundRecipe> Recipes =>
        Grounds.SelectMany(ground =>
            Takes($"Sound/Steps/{ground.Surface}_", 4, 0.45f, -22f, take => Step(take, ground.Contact))
        );

    /// <summary>
    /// BodySounds also uses this for jumping, landing and dashing, so a change here is heard there
    /// too.
    /// </summary>
    public static Wave Pavement(Synth synth) =>
        synth
            .Crunch(0.028f, synth.Vary(2900f, 0.2f))
            .Saturate(1f)
            .Layer(0f, 1.2f, synth.Burst(0.012f, 0.002f).BandPass(synth.Vary(750f, 0.2f), 0.8f));

    static Wave Grass(Synth synth) =>
        synth.Crunch(0.05f, synth.Vary(4300f, 0.2f), 2700f).Fade(0.02f, 0f).Layer(0f, 0.15f, synth.Rustle(0.2f));

    static Wave Mud(Synth synth) => synth.Squelch(0.05f, synth.Vary(750f, 0.25f));

    static Wave Boards(Synth synth) => synth.Knock(synth.Vary(185f), 0.034f);

    static Wave Grating(Synth synth) => synth.Clack(synth.Vary(430f), 0.06f).Layer(0.02f, 0.6f, synth.Clack(1700f));

    static void Step(Take take, Func<Synth, Wave> contact)
    {
        take.Layer(0.002f, 0.35f, take.Thud(85f, 0.016f));
        take.Layer(0.002f, 1f, contact(take));
        // The contact is made a second time rather than replayed, so the toe differs from the
        // heel; it comes about 0.075 seconds in, at about half the gain.
        take.Layer(take.Vary(0.075f, 0.25f), take.Vary(0.5f, 0.3f), contact(take));
        take.Layer(0.03f, 0.06f, take.Rustle(0.25f));
    }
}
