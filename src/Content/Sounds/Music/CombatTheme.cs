/*
 * Writes the combat music as five sections of eight bars. Recipe hands Compose to
 * SoundRecipe.Music, and Compose passes the song to three writers, for drums, band and orchestra.
 * Each writer seats its instruments, with level, place and reverb, and then gives them patterns,
 * figures, chords or melodies from a starting bar. The section constants and the three
 * progressions are what keep the writers together, so a change to either reaches all of them.
 */
namespace Content.Sounds;

/// <summary>Driving, in E minor with a flattened second: strings and war drums, then the band, then the horns.</summary>
static class CombatTheme
{
    /// <summary>
    /// These constants count bars from 0. Sections are eight bars long, so the last, from 32, ends
    /// at the 40 bars given to Recipe.
    /// </summary>
    const int Approach = 0;
    const int Riff = 8;
    const int Charge = 16;
    const int Lull = 24;
    const int Climax = 32;

    /// <summary>
    /// One chord to a bar, separated by the bar lines, so eight chords fill a section.
    /// </summary>
    static readonly int[][] Stalking = Notes.Progression(
        "E3 G3 B3 | E3 G3 B3 | F3 A3 C4 | E3 G3 B3 | E3 G3 B3 | G3 B3 D4 | F3 A3 C4 | D3 F3 A3"
    );

    static readonly int[][] Heroic = Notes.Progression(
        "E3 G3 B3 | C3 E3 G3 | G3 B3 D4 | D3 F#3 A3 | E3 G3 B3 | C3 E3 G3 | A2 C3 E3 | B2 D#3 F#3"
    );

    /// <summary>
    /// The last two bars hold E4 over B and then let it fall to D#4, which leads back to E minor at
    /// the climax.
    /// </summary>
    static readonly int[][] Waiting = Notes.Progression(
        "A2 E3 C4 | A2 E3 C4 | E3 G3 B3 | E3 G3 B3 | C3 G3 E4 | C3 G3 E4 | B2 F#3 E4 | B2 F#3 D#4"
    );

    public static SoundRecipe Recipe { get; } =
        SoundRecipe.Music("Sound/Music/Music_Combat", tempo: 138f, bars: 40, hallSeconds: 2.2f, Compose);

    static void Compose(Song song)
    {
        WriteDrums(song);
        WriteBand(song);
        WriteOrchestra(song);
    }

    static void WriteDrums(Song song)
    {
        var kick = song.Seat(Drums.Kick, -1f, reverb: 0.03f);
        var snare = song.Seat(Drums.Snare, -5f, reverb: 0.35f);
        var hat = song.Seat(Drums.HiHat, -20f, pan: 0.35f, reverb: 0.1f);
        foreach (int section in (int[])[Riff, Charge, Climax])
        {
            // Sixteen steps make a bar, so these 32 make a pattern of two bars, played four times
            // in the eight.
            kick.Beat(section, 8, "X..x..x.X.x.....X..x..x.X.....xx");
            snare.Beat(section, 7, "....X.......X..o");
            // The plain beat stops after seven bars to leave the eighth free for this fill.
            snare.Beat(section + 7, 1, "....X...x.xxX.XX");
            hat.Beat(section, 8, section == Riff ? "X.x." : "Xoxo");
        }
        kick.Beat(Approach + 4, 4, "X.......");
        hat.Beat(Approach + 4, 4, "..x.");
        // A roll through bar 31, the last of the lull, straight into the climax.
        snare.Beat(Climax - 1, 1, "ooooooooxxxxxxXX");

        var lowDrum = song.Seat(Drums.BigDrum, -4f, pan: -0.25f, reverb: 0.5f);
        var highDrum = song.Seat(Drums.BigDrum, -9f, pan: 0.4f, reverb: 0.5f);
        // Only the big drums are given a note, since the other drums ignore pitch.
        lowDrum.Beat(Approach, 8, "X..x..x.....x...", "B1");
        highDrum.Beat(Approach, 8, "........x.o...oo........x.oox.xx", "G2");
        lowDrum.Beat(Lull, 8, "X.........o.x...", "B1");
        highDrum.Beat(Climax, 8, "..o...o...oo..xo", "G2");
        song.Seat(Drums.Crash, -15f, pan: -0.4f).Accents(Approach, Riff, Charge, Charge + 4, Lull, Climax, Climax + 4);

        var riser = song.Seat(Drums.Riser, -16f, reverb: 0.6f);
        // Eight beats are two bars, about 3.5 s at this tempo, so the rise ends where the riff
        // begins. Riser ignores the pitch, but a melody needs a note to carry the length.
        riser.Melody(Riff - 2, "C2:8");
        riser.Melody(Climax - 2, "C2:8");
    }

    static void WriteBand(Song song)
    {
        var bass = song.Seat(Instruments.Bass, -7f, reverb: 0f, octave: -2);
        // Three progressions of eight chords carry the bass through bars 0 to 23 without a break.
        bass.Figure(Approach, [.. Stalking, .. Stalking, .. Heroic], "0-00-00-0-0-3-0-");
        bass.Figure(Lull, Waiting, "3-----3-3-------");
        bass.Figure(Climax, Heroic, "0-000-000-003-00");

        // Played twice over, one to each side: the small differences are what make it wide.
        foreach (float side in (float[])[-0.8f, 0.8f])
        {
            var guitar = song.Seat(Instruments.Guitar, -12f, side, reverb: 0.1f, octave: -1);
            guitar.Figure(Riff, Stalking, "0--0--0.000.0---");
            guitar.Figure(Charge, Heroic, "0-----0.0.000.0.");
            guitar.Figure(Climax, Heroic, "0--0--0-00000-00");
        }
    }

    static void WriteOrchestra(Song song)
    {
        // Lengths are in beats, and a note without one lasts a single beat: G4:3 E4 fills a bar of
        // four. The call adds up to 16 beats, which puts the answer at the fifth bar.
        const string call = "E4:1.5 B4:1.5 A4:0.5 G4:0.5 | G4:3 E4 | D4:1.5 G4:1.5 B4 | A4:3 F#4";
        const string answer = "E4:1.5 B4:1.5 D5 | E5:2 D5 C5 | C5:1.5 B4:0.5 A4 C5 | B4:4";

        var violins = song.Seat(Instruments.Spiccato, -11f, pan: -0.35f, reverb: 0.45f, octave: 1);
        violins.Figure(Approach, Stalking, "0.02.01.0.02.010");
        // Starts halfway through the section, so the slice drops the first four chords; without it
        // the violins would play the wrong harmony for the bar.
        violins.Figure(Riff + 4, Stalking[4..], "3.23.23.4.32.321");
        violins.Figure(Lull + 4, Waiting[4..], "0.1.2.1.0.1.2121");
        violins.Figure(Climax, Heroic, "3212321232124323");

        var strings = song.Seat(Instruments.Strings, -16f, reverb: 0.6f);
        strings.Chords(Approach, Stalking);
        // Runs through charge and lull, bars 16 to 31. The choir takes over the chords at the
        // climax.
        strings.Chords(Charge, [.. Heroic, .. Waiting]);
        song.Seat(Instruments.Choir, -15f, reverb: 0.8f, octave: 1).Chords(Climax, Heroic);
        song.Seat(Instruments.Piano, -7f, pan: 0.2f, reverb: 0.8f)
            .Melody(Lull, "E5:3 C5 | A4:4 | B4:3 G4 | E4:4 | G4:2 C5:2 | E5:4 | F#5:4 | D#5:4");

        var horns = song.Seat(Instruments.Brass, -7f, pan: 0.15f, reverb: 0.55f);
        horns.Melody(Charge, $"{call} {answer}");
        horns.Melody(Climax, $"{call} {answer}");
        song.Seat(Instruments.Brass, -10f, pan: -0.2f, reverb: 0.5f, octave: -1).Melody(Climax, $"{call} {answer}");
    }
}
