/*
 * Writes the menu music in three sections: four bars of opening, eight of lament and eight of
 * lift. Recipe hands Compose to SoundRecipe.Music, and Compose calls the writers for harmony,
 * tunes and pulse, which share the section constants and chord progressions. Drone and strings run
 * through all twenty bars, while the other parts enter and leave around them.
 */
namespace Content.Sounds;

/// <summary>Slow, in D minor: a bell over a drone, a piano's lament, and a choir that lifts it and lets it fall.</summary>
static class MenuTheme
{
    /// <summary>
    /// Starting bars, counted from 0. Lift has eight bars, so the piece ends at 20, the count given
    /// to Recipe.
    /// </summary>
    const int Opening = 0;
    const int Lament = 4;
    const int Lift = 12;

    static readonly int[][] OpeningChords = Notes.Progression("D3 A3 E4 | D3 A3 F4 | D3 Bb3 F4 | D3 A3 E4");

    static readonly int[][] LamentChords = Notes.Progression(
        "D3 A3 F4 | Bb2 F3 D4 | G2 G3 Bb3 | A2 E3 C#4 | D3 A3 F4 | F3 A3 C4 | G2 D3 Bb3 | A2 E3 C#4"
    );

    /// <summary>
    /// In the last two bars D4 falls to C#4 over A, a close that leads back to D minor.
    /// </summary>
    static readonly int[][] LiftChords = Notes.Progression(
        "Bb2 F3 D4 | F3 C4 A4 | G3 D4 Bb4 | D3 A3 F4 | Eb3 Bb3 G4 | Bb2 F3 D4 | A2 E3 D4 | A2 E3 C#4"
    );

    public static SoundRecipe Recipe { get; } =
        SoundRecipe.Music("Sound/Music/Music_Menu", tempo: 64f, bars: 20, hallSeconds: 4.5f, Compose);

    static void Compose(Song song)
    {
        WriteHarmony(song);
        WriteTunes(song);
        WritePulse(song);
    }

    static void WriteHarmony(Song song)
    {
        int[][] chords = [.. OpeningChords, .. LamentChords, .. LiftChords];
        song.Seat(Instruments.Drone, -9f, reverb: 0.1f, octave: -1).Figure(Opening, chords, "0---------------");
        song.Seat(Instruments.Strings, -13f, reverb: 0.6f).Chords(Opening, chords);
        // Only six of the eight chords, so the choir is silent for the last two bars.
        song.Seat(Instruments.Choir, -13f, reverb: 0.9f, octave: 1).Chords(Lift, LiftChords[..6]);

        var leftHand = song.Seat(Instruments.Piano, -13f, pan: -0.3f, reverb: 0.6f);
        leftHand.Figure(Lament + 4, LamentChords[4..], "0---1---2---1---");
        // Stops one bar before the end; bar 19 is left to the drone, the strings and the two
        // tunes.
        leftHand.Figure(Lift, LiftChords[..7], "0-1-2-1-3-1-2-1-");
    }

    static void WriteTunes(Song song)
    {
        // Lengths place the notes, not the bar lines: eight beats are two bars, so this fills the
        // four bars of the opening.
        song.Seat(Instruments.Bell, -9f, pan: 0.4f, reverb: 1f).Melody(Opening, "D4:8 | D4:6 A3:2");

        var piano = song.Seat(Instruments.Piano, -4f, pan: 0.15f, reverb: 0.7f);
        piano.Melody(Lament, "A4:1.5 D5:0.5 F5 E5 | D5:3 F4 | G4:1.5 Bb4:0.5 D5 C5 | A4:4");
        piano.Melody(Lament + 4, "A4:1.5 D5:0.5 F5 G5 | A5:3 F5 | G5:1.5 F5:0.5 E5 D5 | E5:2 C#5:2");
        // The piano leaves the tune to the cello for six bars and returns above it for the last
        // two.
        piano.Melody(Lift + 6, "E5 D5 A4:2 | C#5:2 E4:2");

        var cello = song.Seat(Instruments.Cello, -6f, pan: -0.2f, reverb: 0.6f);
        cello.Melody(Lift, "D4:2 F4:2 | A4:3 G4:0.5 A4:0.5 | Bb4:2 A4 G4 | F4:3 D4");
        cello.Melody(Lift + 4, "G4:2 Bb4 G4 | F4:2 D4:2 | E4:4 | A3:4");
    }

    static void WritePulse(Song song)
    {
        var drum = song.Seat(Drums.BigDrum, -5f, reverb: 0.6f);
        // Twelve bars cover opening and lament; the lift then gets a busier pattern for six.
        drum.Beat(Opening, 12, "x.o.............", "A1");
        drum.Beat(Lift, 6, "X.o.....x.....o.", "A1");
        // The 32 steps span two bars with a single stroke on the fourth beat of the first, so it
        // sounds seven times in 14 bars.
        song.Seat(Drums.Anvil, -24f, pan: -0.6f, reverb: 2f).Beat(Lament, 14, "............x...................");
        // Four beats at this tempo are one bar of 3.75 s, so the rise ends as the lift begins.
        song.Seat(Drums.Riser, -24f, reverb: 1f).Melody(Lift - 1, "C2:4");
        song.Seat(Drums.Crash, -22f, pan: 0.3f, reverb: 1f).Accents(Lift, Lift + 4);
    }
}
