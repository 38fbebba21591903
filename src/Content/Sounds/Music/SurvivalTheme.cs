/*
 * Scores a 48-bar loop at 156 beats a minute, about 74 seconds long. The recipe holds Compose and
 * runs it only when the samples are made; three passes then write drums, riffs and sustained
 * voices into the one Song. They share the section starts and the eight-bar chord tables, so bars
 * and chords must change together.
 */
namespace Content.Sounds;

/// <summary>Relentless, in C minor: a machine beat that never stops, under harmony that climbs by semitones.</summary>
static class SurvivalTheme
{
    /// <summary>
    /// Section starts, in bars from 0. Beat takes a count of bars second, so passing Siege there
    /// means 24 bars.
    /// </summary>
    const int Grind = 0;
    const int Swarm = 8;
    const int Alarm = 16;
    const int Siege = 24;
    const int Climb = 32;
    const int Overrun = 40;
    const int Bars = 48;

    static readonly int[][] Circling = Notes.Progression(
        "C3 Eb3 G3 | C3 Eb3 G3 | C3 Eb3 Ab3 | C3 Eb3 G3 | C3 Eb3 G3 | C3 Eb3 F#3 | Db3 F3 Ab3 | B2 D3 G3"
    );

    static readonly int[][] Falling = Notes.Progression(
        "C3 Eb3 G3 | C3 Eb3 G3 | Ab2 C3 Eb3 | Ab2 C3 Eb3 | F3 Ab3 C4 | Db3 F3 Ab3 | G2 C3 D3 | G2 B2 D3"
    );

    static readonly int[][] Rising = Notes.Progression(
        "C3 Eb3 G3 | Db3 F3 Ab3 | D3 F3 Ab3 | Eb3 G3 Bb3 | E3 G3 C4 | F3 Ab3 C4 | F#3 A3 C4 | G3 B3 D4"
    );

    /// <summary>
    /// One chord per bar, in section order, so bar 32 gets Rising[0]. Static fields initialise from
    /// top to bottom, so this must stay below its three tables.
    /// </summary>
    static readonly int[][] Whole = [.. Circling, .. Circling, .. Falling, .. Circling, .. Rising, .. Falling];

    public static SoundRecipe Recipe { get; } =
        SoundRecipe.Music("Sound/Music/Music_Survival", tempo: 156f, Bars, hallSeconds: 1.8f, Compose);

    static void Compose(Song song)
    {
        // Notes draw on the song's one random generator in turn, so reordering these passes
        // changes the variations in the notes.
        WriteMachine(song);
        WriteRiffs(song);
        WriteVoices(song);
    }

    static void WriteMachine(Song song)
    {
        var kick = song.Seat(Drums.Kick, 0f, reverb: 0.03f);
        kick.Beat(Grind, Siege, "X...X...X...X...X...X...X...X.x.");
        kick.Beat(Siege, 8, "X.....x...x.....");
        kick.Beat(Climb, 16, "X...X...X...X.xx");

        var snare = song.Seat(Drums.Snare, -5f, reverb: 0.35f);
        snare.Beat(Swarm, 16, "....X.......X.......X....o..X.ox");
        snare.Beat(Siege, 8, "........X.......");
        snare.Beat(Climb, 6, "....X..o");
        snare.Beat(Climb + 6, 2, "x.o.x.o.x.x.x.x.xoxoxoxoxxxxXXXX");
        snare.Beat(Overrun, 8, "....X..o.o..X.ox");

        var hat = song.Seat(Drums.HiHat, -19f, pan: -0.35f, reverb: 0.1f);
        hat.Beat(Grind, 8, "..X.");
        hat.Beat(Swarm, Bars - Swarm, "ooXo");
        song.Seat(Drums.Anvil, -15f, pan: 0.5f, reverb: 0.5f).Beat(Grind, Climb, "......x.....X......o..x.....X.o.");
        song.Seat(Drums.BigDrum, -6f, pan: -0.3f, reverb: 0.5f).Beat(Siege, 8, "X..x..x...x.x.oo", "C2");
        song.Seat(Drums.Crash, -15f, pan: 0.4f).Accents(Grind, Swarm, Alarm, Siege, Climb, Overrun, Overrun + 4);

        var riser = song.Seat(Drums.Riser, -15f, reverb: 0.6f);
        // Eight beats make two bars, so the riser's written length ends where Alarm begins.
        riser.Melody(Alarm - 2, "C2:8");
        riser.Melody(Overrun - 4, "C2:16");
    }

    static void WriteRiffs(Song song)
    {
        // On these triads 3 wraps to the root an octave up. The rests leave each beat to the kick
        // of the opening.
        song.Seat(Instruments.Bass, -6f, reverb: 0f, octave: -1).Figure(Grind, Whole, ".000.000.000.030");

        var pulse = song.Seat(Instruments.Pulse, -13f, pan: 0.3f, reverb: 0.4f, octave: 1);
        pulse.Figure(Grind, Circling, "0..2..3..2..0.1.");
        pulse.Figure(Swarm, Circling, "0230230230234232");
        pulse.Figure(Climb, [.. Rising, .. Falling], "0123123423453454");

        foreach (float side in (float[])[-0.8f, 0.8f])
        {
            // Each side has its own seat and so its own takes, which keeps left and right from
            // being identical.
            var guitar = song.Seat(Instruments.Guitar, -13f, side, reverb: 0.1f, octave: -1);
            guitar.Figure(Swarm + 4, [.. Circling[4..], .. Falling], "0.000.000.0.0---");
            guitar.Figure(Climb, Rising, "0-------0.0.0.00");
            guitar.Figure(Overrun, Falling, "0---0000.0.00-00");
        }
    }

    static void WriteVoices(Song song)
    {
        // Bar lines are skipped when read, so only the lengths, 32 beats in all, keep this aligned
        // with Falling.
        const string wail = "G4:3 C5 | Eb5:2 D5 C5 | Eb5:3 C5 | Ab4:4 | C5:3 F5 | F5:2 Eb5 Db5 | D5:4 | B4:2 G4:2";
        var siren = song.Seat(Instruments.Siren, -9f, pan: -0.1f, reverb: 0.5f);
        siren.Melody(Alarm, wail);
        siren.Melody(Overrun, wail);

        song.Seat(Instruments.Strings, -17f, reverb: 0.6f).Chords(Grind, Whole[..Siege]);
        song.Seat(Instruments.Choir, -13f, reverb: 0.8f, octave: 1).Chords(Siege, Whole[Siege..]);
        // Each C4 spans two bars, which puts Db4 on bar 30 and G3 on bar 31, where the chords
        // contain them.
        song.Seat(Instruments.Bell, -10f, pan: -0.4f, reverb: 0.8f).Melody(Siege, "C4:8 | C4:8 | C4:8 | Db4:4 G3:4");
        song.Seat(Instruments.Brass, -9f, pan: 0.2f, reverb: 0.5f).Figure(Climb, Rising, "0-----0-----3---");
    }
}
