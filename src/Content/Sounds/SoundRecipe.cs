namespace Content.Sounds;

/// <summary>How one clip is made, and what is known of it beforehand.</summary>
public sealed record SoundRecipe(string Path, float Seconds, int Channels, bool Loops, Func<float[]> Synthesize)
{
    const float MusicDecibels = -12f;

    /// <param name="decibels">How loud its loudest tenth of a second is made.</param>
    internal static SoundRecipe Once(string path, float seconds, float decibels, Action<Take> perform) =>
        Mono(path, seconds, decibels, loops: false, perform);

    internal static SoundRecipe Loop(string path, float seconds, float decibels, Action<Take> perform) =>
        Mono(path, seconds, decibels, loops: true, perform);

    /// <summary>Several performances of one sound, numbered from 1. Each path seeds its own differences.</summary>
    internal static IEnumerable<SoundRecipe> Takes(
        string stem,
        int count,
        float seconds,
        float decibels,
        Action<Take> perform
    ) => Enumerable.Range(1, count).Select(number => Once(stem + number, seconds, decibels, perform));

    internal static SoundRecipe Music(string path, float tempo, int bars, float hallSeconds, Action<Song> compose) =>
        new(
            path,
            Song.Length(tempo, bars),
            Channels: 2,
            Loops: true,
            () =>
            {
                var song = new Song(Rng.For(path), tempo, bars);
                compose(song);
                return song.Master(hallSeconds, MusicDecibels);
            }
        );

    static SoundRecipe Mono(string path, float seconds, float decibels, bool loops, Action<Take> perform) =>
        new(
            path,
            seconds,
            Channels: 1,
            loops,
            () =>
            {
                var take = new Take(Rng.For(path), seconds, loops);
                perform(take);
                return take.Master(decibels);
            }
        );
}
