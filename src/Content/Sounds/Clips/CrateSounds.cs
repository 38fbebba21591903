/*
 * Makes the sounds of handling, opening and collecting from a crate. Bursts are scaled by a grade
 * from 0 to 2 and reveals by a rank from 0 to 4, and each step up adds layers to those below it.
 * Notes and chords come from Stings, blasts from Explosions and the latch from GunHandling. Where
 * a method uses Room it does so last, so that the reverb covers the layers already on the track.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Opening a supply crate. The rarer the prize, the longer its run of chimes and the more that joins in.</summary>
static class CrateSounds
{
    const string Folder = "Sound/Crates/";

    /// <summary>
    /// The position in this table is the rank that Reveal tests and that sets the level, from -18
    /// for Common to -14 for Mythic. Inserting or reordering rows therefore changes both the
    /// loudness and the instruments of the rows after them.
    /// </summary>
    static readonly (string Rarity, float Seconds, string Run)[] Reveals =
    [
        ("Common", 0.8f, "D5 A5"),
        ("Rare", 1.2f, "D5 F#5 A5"),
        ("Epic", 1.8f, "D5 F#5 A5 C#6 E6"),
        ("Legendary", 2.5f, "A4 D5 F#5 A5 D6 F#6 A6"),
        ("Mythic", 3.2f, "D4 A4 D5 E5 G#5 A5 D6 E6 G#6 A6"),
    ];

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Once(Folder + "Crate_Burst_Field", 1.1f, -13f, take => Burst(take, grade: 0)),
            Once(Folder + "Crate_Burst_Elite", 1.7f, -12f, take => Burst(take, grade: 1)),
            Once(Folder + "Crate_Burst_Legendary", 2.6f, -11f, take => Burst(take, grade: 2)),
            Once(Folder + "Crate_Rattle", 1.05f, -18f, Rattle),
            Once(Folder + "Crate_Riser", 1.4f, -16f, Rise),
            Once(
                Folder + "Crate_Creak",
                0.4f,
                -20f,
                take => take.Layer(0f, 1f, take.Creak(0.38f, Glide(0.38f, 55f, 130f), 520f))
            ),
            Once(Folder + "Crate_Latch", 0.35f, -18f, take => take.Layer(0f, 1f, GunHandling.Rack(take, 800f, 0.05f))),
            .. Takes(Folder + "Card_Place_", 3, 0.25f, -22f, PlaceCard),
            Once(Folder + "Coins_Stack", 0.7f, -20f, take => take.Layer(0.002f, 1f, take.Scatter(0.3f, 7, take.Coin))),
            Once(Folder + "Coins_Handle", 1.1f, -20f, HandleCoins),
            .. Reveals.Select(
                (reveal, rank) =>
                    Once(
                        $"{Folder}Reveal_{reveal.Rarity}",
                        reveal.Seconds,
                        rank - 18f,
                        take => Reveal(take, reveal.Run, rank)
                    )
            ),
            Once(Folder + "Reward_Claim", 1.3f, -17f, Claim),
        ];

    static void Burst(Take take, int grade)
    {
        // The decay grows with the grade: 0.1, 0.18, then 0.26 seconds.
        take.Layer(0f, 1f, Explosions.Boom(take, 0.1f + 0.08f * grade));
        take.Layer(0f, 0.7f, take.Knock(140f, 0.05f));
        take.Layer(0.06f, 0.3f, take.Scatter(0.5f, 8, () => take.Knock(take.Vary(480f, 0.5f))));
        if (grade > 0)
            take.Layer(0.05f, 0.35f, Stings.Arpeggio(take, "D5 A5 D6 A6", step: 0.04f, decay: 0.2f * grade));
        if (grade > 1)
            take.Layer(0f, 0.6f, Stings.Chord(take, Instruments.Brass, "D2 D3 A3 D4", 0.9f));
        take.Track.Room(take.Seconds * 0.8f, 0.25f);
    }

    static void Rattle(Take take)
    {
        // The gap between knocks shrinks from about 0.1 to 0.056 seconds while their gain climbs
        // to about 0.93. The step has to stay positive for the loop to end; it would reach zero at
        // 2 seconds, so a much later limit needs another formula.
        for (float at = 0.005f; at < 0.88f; at += take.Vary(0.1f - 0.05f * at, 0.3f))
        {
            take.Layer(at, 0.45f + 0.55f * at, take.Knock(take.Vary(190f, 0.25f)));
            take.Layer(at + 0.015f, 0.2f + 0.3f * at, take.Clack(take.Vary(1400f, 0.3f)));
        }
    }

    static void Rise(Take take)
    {
        float seconds = take.Seconds;
        // The phase grows with the square of time, so the tremble speeds up from 6 Hz to about 25
        // Hz at 1.4 seconds, and the level swings between 0.5 and 1.5.
        var tremble = new Contour(t => 1f + 0.5f * MathF.Sin(MathF.Tau * (6f + 7f * t) * t));
        // Climbs two octaves, 147 to 587 Hz, while the filter opens with it.
        var climb = take.Ensemble(seconds, Glide(seconds, 147f, 587f), 4, 0.012f).LowPass(Glide(seconds, 600f, 6000f));
        take.Layer(0f, 1f, climb.Shape(tremble * Hold(seconds, seconds, 0.1f)));
        take.Layer(0f, 0.7f, Drums.Riser(take, 0f, seconds));
    }

    static void PlaceCard(Take take)
    {
        // The whoosh peaks at 0.7 of its 0.09 seconds, about 0.063, just as the card slaps down at
        // 0.06.
        take.Layer(0f, 0.5f, take.Whoosh(0.09f, 3200f, peakAt: 0.7f));
        take.Layer(0.06f, 1f, take.Burst(0.009f).BandPass(take.Vary(1700f, 0.25f), 0.7f));
        take.Layer(0.06f, 0.5f, take.Knock(210f, 0.014f));
    }

    static void HandleCoins(Take take)
    {
        take.Layer(0f, 0.3f, take.Rustle(0.6f));
        take.Layer(0.01f, 1f, take.Scatter(0.35f, 14, take.Coin));
        // The second handful starts at 0.28, before the first ends at 0.36, so the coins sound
        // like one motion.
        take.Layer(0.28f, 0.8f, take.Scatter(0.45f, 14, take.Coin));
    }

    static void Reveal(Take take, string run, int rank)
    {
        float held = take.Seconds * 0.4f;
        take.Layer(0f, 0.3f, take.Whoosh(0.3f, 4000f, peakAt: 0.2f));
        take.Layer(0.01f, 1f, Stings.Arpeggio(take, run, step: 0.065f, decay: take.Seconds * 0.16f));
        if (rank >= 2)
            take.Layer(0f, 0.5f, Stings.Chord(take, Instruments.Strings, "D3 A3 F#4", held));
        // The thud is mixed into the brass before the chord is laid down, so the 0.7 scales both
        // and the thud lands at 1.4.
        if (rank >= 3)
            take.Layer(
                0f,
                0.7f,
                Stings.Chord(take, Instruments.Brass, "D3 A3 D4", held).Layer(0f, 2f, take.Thud(55f, 0.15f))
            );
        if (rank >= 4)
            take.Layer(0.1f, 0.7f, Stings.Chord(take, Instruments.Choir, "A4 D5 F#5", held));
        take.Track.Room(take.Seconds * 0.8f, 0.4f);
    }

    static void Claim(Take take)
    {
        take.Layer(0.002f, 0.5f, take.Knock(260f));
        take.Layer(0.002f, 1f, Stings.Arpeggio(take, "A5 D6 F#6 A6", step: 0.06f, decay: 0.18f));
        take.Layer(0.1f, 0.4f, take.Scatter(0.5f, 10, take.Coin));
        take.Track.Room(1f, 0.3f);
    }
}
