/*
 * Makes bullet hits on the world and on the infected, along with the headshot and kill cues. Most
 * start with a sharp transient and a low thud, then follow with debris or wetness a few
 * milliseconds later. Flesh and Plate take a pitch so that one method can serve several materials.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Bullets striking the world and the infected.</summary>
static class Impacts
{
    /// <summary>
    /// Shared by the world surfaces; hits on the infected and the two cues set louder levels of
    /// their own.
    /// </summary>
    const float Decibels = -20f;

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            .. Takes("Sound/Impacts/Ground_", 3, 0.5f, Decibels, Masonry),
            .. Takes("Sound/Impacts/Grass_", 3, 0.4f, Decibels, Turf),
            .. Takes("Sound/Impacts/Mud_", 3, 0.4f, Decibels, take => Flesh(take, 550f)),
            .. Takes("Sound/Impacts/Wood_", 3, 0.4f, Decibels, Plank),
            .. Takes("Sound/Impacts/Metal_", 3, 0.7f, Decibels, take => Plate(take, 1250f)),
            .. Takes("Sound/Zombies/Metal_Hit_", 3, 0.7f, -17f, take => Plate(take, 780f)),
            .. Takes("Audio/ZV_Flesh_Impact_0", 4, 0.35f, -15f, take => Flesh(take, 1300f)),
            Once("Audio/SFX_Headshot", 0.6f, -13f, Headshot),
            Once("Audio/Kill_SFX", 0.5f, -15f, Kill),
        ];

    static void Masonry(Take take)
    {
        take.Layer(0f, 1f, take.Burst(0.012f).BandPass(take.Vary(2200f, 0.3f), 0.6f));
        take.Layer(0f, 0.5f, take.Thud(190f, 0.014f));
        take.Layer(0.02f, 0.4f, take.Crunch(0.06f, 3600f, 600f));
    }

    static void Turf(Take take)
    {
        take.Layer(0f, 0.45f, take.Thud(115f, 0.016f));
        take.Layer(0f, 0.8f, take.Crunch(0.045f, 2400f, 2400f));
    }

    static void Plank(Take take)
    {
        take.Layer(0f, 1f, take.Knock(take.Vary(360f, 0.25f), 0.028f));
        take.Layer(0.004f, 0.7f, take.Crunch(0.03f, 2300f, 900f));
    }

    static void Plate(Take take, float hertz)
    {
        // Noise through so narrow a band is heard as a whistle, and the fall from about 4600 to
        // 1700 Hz makes it a ricochet.
        var ricochet = take.Hiss(0.5f).BandPass(Glide(0.5f, take.Vary(4600f, 0.2f), 1700f), 35f);
        take.Layer(0f, 1f, take.Clack(take.Vary(hertz, 0.2f), 0.09f));
        take.Layer(0f, 0.35f, take.Thud(170f, 0.015f));
        take.Layer(0.02f, 0.2f, ricochet.Shape(Strike(0.02f, 0.11f)));
    }

    static void Flesh(Take take, float hertz)
    {
        // The slap and the thud both follow the pitch: 1300 gives 2080 and 156 Hz, while mud at
        // 550 gives 880 and 66.
        take.Layer(0f, 0.7f, take.Burst(0.007f).BandPass(hertz * 1.6f, 0.7f));
        take.Layer(0f, 0.5f, take.Thud(hertz * 0.12f, 0.015f));
        take.Layer(0.008f, 0.8f, take.Squelch(0.04f, take.Vary(hertz, 0.2f)));
    }

    static void Headshot(Take take)
    {
        // Starts from an ordinary wet hit, then adds the crack of bone, a short ring and a later
        // squelch, so it stays recognisable as flesh.
        Flesh(take, 950f);
        take.Layer(0f, 1f, take.Crunch(0.022f, 2600f).Saturate(4f));
        take.Layer(0.01f, 0.3f, take.Ring(2640f, 0.09f, 1f, 1.5f, 2.02f));
        take.Layer(0.07f, 0.3f, take.Squelch(0.06f, 1700f));
    }

    static void Kill(Take take)
    {
        take.Layer(0f, 0.6f, take.Thud(75f, 0.04f));
        take.Layer(0f, 0.8f, take.Clack(1500f, 0.02f));
        // The second click is one and a half times the pitch of the first, a rising fifth, 0.06
        // seconds later.
        take.Layer(0.06f, 0.6f, take.Clack(2250f, 0.045f));
    }
}
