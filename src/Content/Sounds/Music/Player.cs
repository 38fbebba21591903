using System.Globalization;

namespace Content.Sounds;

/// <summary>One instrument's seat in a song. Every way of writing for it starts at a bar, counted from 0.</summary>
sealed class Player(Song song, Instrument instrument, float gain, float pan, float reverb, int octave)
{
    const float Sixteenth = 0.25f;

    /// <summary>Each note is synthesised this many times at most, and the takes are used in turn.</summary>
    const int Takes = 2;

    readonly Dictionary<(int Semitone, float Beats, int Take), Wave> recorded = [];
    int played;

    /// <summary>Notes with their lengths in beats, as "D4:1.5 F4 -:2". A bare note is one beat, and "-" is a rest.</summary>
    public void Melody(int bar, string notes)
    {
        float beat = bar * Song.BeatsPerBar;
        foreach (string word in Notes.Words(notes))
        {
            string[] parts = word.Split(':');
            float beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f;
            if (parts[0] != "-")
                Play(beat, Notes.Semitone(parts[0]), beats);
            beat += beats;
        }
    }

    /// <summary>Holds each chord for its bar, with its notes fanned from left to right.</summary>
    public void Chords(int bar, int[][] chords)
    {
        foreach (var (index, chord) in chords.Index())
        foreach (var (voice, semitone) in chord.Index())
        {
            float offset = Maths.Lerp(-0.6f, 0.6f, voice / (chord.Length - 1f));
            Play((bar + index) * Song.BeatsPerBar, semitone, Song.BeatsPerBar, offset: offset);
        }
    }

    /// <summary>
    /// Plays a bar of sixteenths over each chord. A digit picks a note of the chord, counting on into the octaves above;
    /// "-" holds it and "." rests.
    /// </summary>
    public void Figure(int bar, int[][] chords, string steps)
    {
        foreach (var (index, chord) in chords.Index())
            for (int step = 0; step < steps.Length; step++)
            {
                if (!char.IsDigit(steps[step]))
                    continue;
                var (octaves, voice) = Math.DivRem(steps[step] - '0', chord.Length);
                int length = 1 + steps.Skip(step + 1).TakeWhile(sign => sign == '-').Count();
                float beat = (bar + index) * Song.BeatsPerBar + step * Sixteenth;
                Play(beat, chord[voice] + 12 * octaves, length * Sixteenth, step % 2 == 0 ? 1f : 0.75f);
            }
    }

    /// <summary>Repeats a pattern of sixteenths for so many bars: "X" is hard, "x" is medium, "o" is a ghost.</summary>
    public void Beat(int bar, int bars, string steps, string note = "C2")
    {
        for (int step = 0; step * Sixteenth < bars * Song.BeatsPerBar; step++)
        {
            float force = steps[step % steps.Length] switch
            {
                'X' => 1f,
                'x' => 0.6f,
                'o' => 0.3f,
                _ => 0f,
            };
            if (force > 0f)
                Play(bar * Song.BeatsPerBar + step * Sixteenth, Notes.Semitone(note), Sixteenth, force);
        }
    }

    /// <summary>One stroke on the first beat of each of these bars.</summary>
    public void Accents(params int[] bars)
    {
        foreach (int bar in bars)
            Beat(bar, 1, "X...............");
    }

    void Play(float beat, int semitone, float beats, float force = 1f, float offset = 0f)
    {
        var key = (semitone, beats, played++ % Takes);
        if (!recorded.TryGetValue(key, out var note))
        {
            note = instrument(song.Synth, Notes.Hertz(semitone + 12 * octave), beats * song.BeatSeconds);
            recorded[key] = note.Fade(0f, 0.005f).Scale(1f / note.Loudness());
        }
        float place = Maths.Clamp(pan + offset, -1f, 1f);
        song.Add(note, beat * song.BeatSeconds, song.Synth.Vary(gain * force), place, reverb);
    }
}
