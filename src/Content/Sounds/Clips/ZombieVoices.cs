/*
 * Makes the cries of walkers, biters and spitters. Nearly all the work is in Cry, which bends a
 * Throat's voice along a pitch curve, roughens it and fades it; the methods for each mood choose
 * throat, pitch and tune, then lay a second cry, a gurgle or a splash beside it. Cry measures
 * itself by the length of the take, so the seconds given in Recipes also set the pace of the
 * voice.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>
/// The infected. The game plays most of these a third slower and lower, so they are made quick, high and small-mouthed.
/// </summary>
static class ZombieVoices
{
    /// <summary>At arm's length a snarl stays under gunfire, and over the music.</summary>
    const float Decibels = -18f;

    static readonly Throat Moaning = new(Smallness: 1.25f, Roughness: 0.6f, Breath: 0.2f);
    static readonly Throat Snarling = new(Smallness: 1.3f, Roughness: 0.95f, Breath: 0.3f);
    static readonly Throat Shrieking = new(Smallness: 1.3f, Roughness: 0.5f, Breath: 0.2f);
    static readonly Throat Choking = new(Smallness: 1.15f, Roughness: 1f, Breath: 0.4f);

    /// <summary>
    /// Closed vowels begin and end a cry, and the open ones below fill its middle.
    /// </summary>
    static readonly Vowel[] Slack = [Vowel.Oo, Vowel.Oh, Vowel.Er, Vowel.Uh];
    static readonly Vowel[] Gaping = [Vowel.Ah, Vowel.Ae, Vowel.Eh];

    /// <summary>
    /// These numbers have gaps, so they are listed and each gets its own Once, where Takes is given
    /// only a count.
    /// </summary>
    static readonly int[] SpitterPainNumbers = [2, 3, 6];
    static readonly int[] SpitterDeathNumbers = [2, 3];

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            .. Takes("Audio/ZV_Biter_Attack_Vox_0", 3, 1.3f, Decibels + 2f, take => Shriek(take, 330f)),
            .. Takes("Audio/ZV_Walker_Vox_Idle_0", 6, 1.8f, Decibels - 2f, Moan),
            .. Takes("Audio/ZV_Walker_Vox_Attack_0", 4, 0.7f, Decibels, Snarl),
            .. Takes("Audio/ZV_Walker_Vox_Takes_Damage_0", 4, 0.45f, Decibels, take => Yelp(take, 230f)),
            .. Takes("Audio/ZV_Walker_Vox_Death_0", 4, 1.4f, Decibels, take => Die(take, Moaning, 240f)),
            .. Takes("Audio/ZV_Spitter_Vox_Idle_0", 3, 0.9f, Decibels - 2f, Spit),
            .. SpitterPainNumbers.Select(number =>
                Once($"Audio/ZV_Spitter_Vox_Takes_Damage_0{number}", 0.7f, Decibels, take => Yelp(take, 340f))
            ),
            .. SpitterDeathNumbers.Select(number =>
                Once($"Audio/ZV_Spitter_Vox_Death_0{number}", 1.4f, Decibels, take => Die(take, Choking, 290f))
            ),
        ];

    /// <summary>Fills the take with one cry, whose pitch passes through these multiples of <paramref name="hertz"/>.</summary>
    static Wave Cry(Take take, Throat throat, float hertz, params float[] tune)
    {
        // Ends short of the take: with 1.8 s, the cry lasts 1.44 to 1.71 s. Takes of one recipe
        // differ in length this way.
        float seconds = take.Seconds * take.Rng.Range(0.8f, 0.95f);
        // Three factors multiply: the tune over the length of the cry, a base pitch drawn once,
        // and a quick tremble about 1.
        var pitch = Glide(seconds, tune) * take.Vary(hertz, 0.18f) * take.Wander(9f, 0.07f);
        // A copy, so the shared static throat keeps its own size.
        var own = throat with { Smallness = take.Vary(throat.Smallness, 0.08f) };
        Vowel[] mouth = [take.Rng.Pick(Slack), take.Rng.Pick(Gaping), take.Rng.Pick(Gaping), take.Rng.Pick(Slack)];
        // Roughness drives both the flutter and the distortion: 0.5 gives a depth of 0.3 and a
        // drive of 2.5, while 1 gives 0.6 and 4. The fade takes the last 40% of the cry.
        return own.Say(take, seconds, pitch, mouth)
            .Shape(take.Wander(48f, 0.6f * throat.Roughness))
            .Saturate(1f + 3f * throat.Roughness)
            .LowPass(6500f)
            .Fade(0.02f, seconds * 0.4f);
    }

    /// <summary>
    /// Fifty bubbles a second, with the fraction dropped: 0.35 s gives 17. Each bubble draws its
    /// own pitch about 750 Hz.
    /// </summary>
    static Wave Gurgle(Synth synth, float seconds) =>
        synth.Scatter(seconds, (int)(seconds * 50f), () => synth.Bubble(synth.Vary(750f, 0.55f)));

    static void Moan(Take take)
    {
        var cry = Cry(take, Moaning, 135f, 0.75f, take.Vary(1.1f, 0.2f), take.Vary(1f, 0.25f), 0.9f, 0.55f);
        // Cry fades in over only 0.02 s; this slower fade lets the moan creep in.
        take.Layer(0f, 1f, cry.Fade(0.3f, 0f).Shape(take.Wander(4f, 0.45f)));
        take.Layer(0.7f, 0.15f, Gurgle(take, 0.7f));
    }

    static void Snarl(Take take)
    {
        take.Layer(0f, 1f, Cry(take, Snarling, 190f, 0.7f, 1.25f, 1.1f, 0.7f));
        // An octave under the snarl. Each Cry draws its own length, so the two need not end
        // together.
        take.Layer(0f, 0.45f, Cry(take, Choking, 95f, 0.9f, 1.1f, 0.8f));
    }

    static void Shriek(Take take, float hertz)
    {
        take.Layer(0f, 1f, Cry(take, Shrieking, hertz, 0.6f, 1.2f, 1.3f, 1.2f, 1.1f, 0.65f));
        // At 0.45 of the pitch, 330 Hz gets a growl of about 149 Hz beneath it.
        take.Layer(0f, 0.6f, Cry(take, Snarling, hertz * 0.45f, 0.8f, 1.1f, 1f, 0.7f));
        take.Track.Room(0.7f, 0.15f);
    }

    static void Yelp(Take take, float hertz) =>
        take.Layer(0f, 1f, Cry(take, Shrieking with { Roughness = 0.7f }, hertz, 1f, 1.35f, 1f, 0.65f));

    static void Die(Take take, Throat throat, float hertz)
    {
        // The pitch sinks to 0.16 of where it began, so 240 Hz ends near 38 Hz, while the level
        // settles to about a third.
        var cry = Cry(take, throat, hertz, 1f, 1.2f, 0.8f, 0.5f, 0.28f, 0.16f);
        take.Layer(0f, 1f, cry.Shape(Settle(1f, 0.35f, 0.5f)));
        take.Layer(0.55f, 0.25f, Gurgle(take, 0.6f));
    }

    /// <summary>The throat fills, and the glob leaves with the animation, a third of a second in.</summary>
    static void Spit(Take take)
    {
        // Times the whole spit: the voice is held until here and gone by 0.7 s, before even the
        // shortest cry (0.72 s of the 0.9 s take) ends, and squelch and spray start here.
        const float release = 0.35f;
        take.Layer(0f, 0.7f, Cry(take, Choking, 110f, 0.6f, 1.4f, 1f, 0.7f).Shape(Hold(0.15f, release, 0.35f)));
        take.Layer(0.04f, 0.4f, Gurgle(take, release));
        take.Layer(release, 1f, take.Squelch(0.06f, 1600f));
        take.Layer(release, 0.5f, take.Burst(0.07f, 0.01f).BandPass(Settle(5200f, 2600f, 0.1f), 1.5f));
    }
}
