using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Content by path: each asset is made by its registered function on first use, and kept. Plain data (meshes, pixels,
/// clips, samples) may be loaded from any thread; templates from the main thread only.
/// </summary>
public static class Assets
{
    sealed record Entry(Type Type, Delegate Maker, Lazy<object?> Value);

    static readonly ConcurrentDictionary<string, Entry[]> Entries = [];
    static readonly ConcurrentDictionary<(string, Type), Lazy<object>> Unlisted = [];
    static readonly ConcurrentDictionary<(string, Type), Lazy<object>> Everlasting = [];
    static readonly ConcurrentDictionary<string, bool> MissedPaths = [];

    /// <summary>Every registered path with the type of its asset, in path order.</summary>
    public static IEnumerable<(string Path, Type Type)> Registered =>
        Entries
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .SelectMany(pair => pair.Value.Select(entry => (pair.Key, entry.Type)));

    /// <summary>The paths that were asked for and that nothing is registered under.</summary>
    public static ICollection<string> Missed => MissedPaths.Keys;

    /// <summary>
    /// A path holds one asset of each type; registering it again replaces it.
    /// Any objects that <paramref name="make"/> creates are templates.
    /// </summary>
    public static void Register<T>(string path, Func<T?> make)
        where T : class
    {
        var entry = new Entry(typeof(T), make, new(() => Named(Template.Build(make), path)));
        Entries[path] = [.. EntriesAt(path).Where(other => other.Type != typeof(T)), entry];
    }

    /// <summary>The asset of this type at a path, or null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var entries = EntriesAt(path);
        foreach (var entry in entries)
            if (entry.Type.IsAssignableTo(typeof(T)))
                return (T?)entry.Value.Value;
        if (entries.Length == 0)
            MissedPaths[path] = true;
        return null;
    }

    /// <summary>For content that refers to other content, where a miss is a mistake.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as \"{path}\".");

    /// <summary>Every asset of a type in a folder and below it, in path order.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. PathsOf<T>(folder).Select(Load<T>).OfType<T>()];

    public static IEnumerable<string> PathsOf<T>(string folder) =>
        Registered
            .Where(asset => asset.Type.IsAssignableTo(typeof(T)))
            .Select(asset => asset.Path)
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>The function that was first registered under a path.</summary>
    public static Delegate? MakerOf(string path) => EntriesAt(path).FirstOrDefault()?.Maker;

    /// <summary>Makes plain-data assets on workers, so that loading them later takes no time.</summary>
    public static Task Warm<T>(params IEnumerable<string> paths)
        where T : class => Task.WhenAll(paths.Select(path => Task.Run(() => Load<T>(path))));

    /// <summary>Something that content shares but code never loads by path. It is made once per engine.</summary>
    public static T Shared<T>(string key, Func<T> make)
        where T : class => Once(Unlisted, key, make);

    /// <summary>Costly plain data that nothing changes afterwards. It is made once per process.</summary>
    public static T Generated<T>(string key, Func<T> make)
        where T : class => Once(Everlasting, key, make);

    internal static void Reset()
    {
        Entries.Clear();
        Unlisted.Clear();
        MissedPaths.Clear();
    }

    static Entry[] EntriesAt(string path) => Entries.TryGetValue(path, out var entries) ? entries : [];

    static T Once<T>(ConcurrentDictionary<(string, Type), Lazy<object>> store, string key, Func<T> make)
        where T : class =>
        (T)store.GetOrAdd((key, typeof(T)), new Lazy<object>(() => Named(Template.Build(make), key))).Value;

    static T Named<T>(T made, string path)
    {
        if (made is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return made;
    }
}
