namespace Content.Sounds;

/// <summary>Note names, such as "C4", "F#3" and "Bb2", as semitones on which 69 is the A of 440 hertz.</summary>
static class Notes
{
    const string Letters = "C.D.EF.G.A.B";

    public static int Semitone(string name)
    {
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return 12 * (name[^1] - '0' + 1) + Letters.IndexOf(name[0]) + accidental;
    }

    public static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - 69) / 12f);

    public static float Hertz(string name) => Hertz(Semitone(name));

    public static int[] Chord(string names) => [.. Words(names).Select(Semitone)];

    /// <summary>Chords with a bar line between each and the next.</summary>
    public static int[][] Progression(string bars) => [.. bars.Split('|').Select(Chord)];

    /// <summary>Bar lines are only there for the reader.</summary>
    public static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
