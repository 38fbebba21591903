/*
 * Makes the short musical cues of a mission and lends two builders to the other sound classes.
 * Chord stacks held notes of one instrument and Arpeggio spreads chimes out in time; both return a
 * new wave, which the caller lays on its take with a start and a gain. The cues join these with
 * drums, booms and ensembles, and finish by putting a room over the whole track.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Short pieces for the turns of a mission, in D like the menu's theme.</summary>
static class Stings
{
    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Once("Sound/UI/Scare", 2.2f, -10f, Scare),
            Once("Sound/UI/Sting_Victory", 3.2f, -12f, Victory),
            Once("Sound/UI/Sting_Defeat", 3.4f, -12f, Defeat),
            Once("Sound/UI/Revive", 1.2f, -14f, Revive),
        ];

    public static Wave Chord(Synth synth, Instrument instrument, string notes, float seconds)
    {
        const float longestRelease = 1.5f;
        // Leaves space for the ring after the held note. Strings ring 1.2 s, Cello 0.5 s and Brass
        // 0.25 s, so they fit; Piano rings 1.8 s and would need a larger figure.
        var wave = new Wave(seconds + longestRelease);
        foreach (int semitone in Notes.Chord(notes))
            wave.Layer(0f, 1f, instrument(synth, Notes.Hertz(semitone), seconds));
        return wave;
    }

    /// <summary>Chimes, one note each <paramref name="step"/> seconds.</summary>
    public static Wave Arpeggio(Synth synth, string notes, float step, float decay)
    {
        int[] semitones = Notes.Chord(notes);
        // The last note starts one step before step * Length, so its whole decay fits. Three notes
        // 0.07 s apart start at 0, 0.07 and 0.14 s, and the tail is counted from 0.21 s.
        var wave = new Wave(step * semitones.Length + decay * Synth.DecaysToSilence);
        foreach (var (index, semitone) in semitones.Index())
            wave.Layer(index * step, 1f, synth.Chime(Notes.Hertz(semitone), decay));
        return wave;
    }

    static void Scare(Take take)
    {
        take.Layer(0f, 0.9f, Explosions.Boom(take, 0.2f));
        take.Layer(0f, 0.5f, take.Clack(410f, 0.25f));
        foreach (int semitone in Notes.Chord("D5 Eb5 Ab5 A5 D6 Eb6"))
        {
            // A multiplier that climbs from 1 to about 1.05, nearly a semitone. Drawn afresh for
            // each note, it makes the close pairs, such as D5 and Eb5, slide against each other.
            var slide = Glide(2f, 1f, take.Vary(1.05f, 0.08f)) * Wobble(take.Vary(9f, 0.3f), 0.012f);
            var violins = take.Ensemble(2f, slide * Notes.Hertz(semitone), 3, 0.008f).LowPass(6000f);
            take.Layer(0f, 0.4f, violins.Shape(Strike(0.008f, 0.4f)));
        }
        take.Track.Room(1.8f, 0.35f);
    }

    static void Victory(Take take)
    {
        Blow(0f, "Bb2 F3 Bb3 D4", 0.26f);
        Blow(0.36f, "C3 G3 C4 E4", 0.26f);
        Blow(0.72f, "D3 A3 D4 F#4 A4", 1.4f);
        take.Layer(0.72f, 0.4f, Chord(take, Instruments.Strings, "D5 F#5 A5", 1.1f));
        // Crash ignores pitch and length, hence the zeros; BigDrum ignores only the length.
        take.Layer(0.72f, 0.3f, Drums.Crash(take, 0f, 0f));
        take.Track.Room(2f, 0.4f);

        // Brass releases for 0.25 s after its 0.26 s, so a short chord lasts 0.51 s and overlaps
        // the next, 0.36 s later.
        void Blow(float at, string notes, float seconds)
        {
            take.Layer(at, 1f, Chord(take, Instruments.Brass, notes, seconds));
            take.Layer(at, 0.6f, Drums.BigDrum(take, 65f, 0f));
        }
    }

    static void Defeat(Take take)
    {
        take.Layer(0f, 0.8f, Drums.BigDrum(take, 46f, 0f));
        take.Layer(0f, 0.5f, Instruments.Bell(take, Notes.Hertz("D3"), 0f));
        take.Layer(0f, 0.8f, Chord(take, Instruments.Cello, "D3 A3 F4", 0.5f));
        // Chords come 0.6 s apart but last 1 s with the cello's release, so each sounds under the
        // start of the next.
        take.Layer(0.6f, 0.8f, Chord(take, Instruments.Cello, "Eb3 G3 Eb4", 0.5f));
        take.Layer(1.2f, 0.9f, Chord(take, Instruments.Cello, "D2 A2 F3 D4", 1.1f));
        take.Layer(1.2f, 0.8f, Drums.BigDrum(take, 40f, 0f));
        take.Track.Room(2.5f, 0.45f);
    }

    /// <summary>A charge builds, the shock lands, and the heart answers.</summary>
    static void Revive(Take take)
    {
        // Everything hangs on this moment: the charge lasts exactly this long, and the later
        // layers count from it, the second heartbeat 0.26 s behind the first.
        const float shock = 0.36f;
        take.Layer(0f, 0.3f, take.Ensemble(shock, Glide(shock, 300f, 2400f), 2, 0.01f).Shape(Swell(shock, 1f)));
        take.Layer(shock, 0.7f, take.Crunch(0.03f, 3000f).Saturate(5f));
        take.Layer(shock, 1f, take.Thud(55f, 0.06f));
        take.Layer(shock + 0.26f, 0.7f, take.Thud(66f, 0.04f));
        take.Layer(shock, 0.5f, Arpeggio(take, "D5 A5 D6", step: 0.06f, decay: 0.2f));
        take.Track.Room(1f, 0.25f);
    }
}
