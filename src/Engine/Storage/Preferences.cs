using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Small settings by key, in preferences.json. A write can be read at once and reaches the disk at the next flush;
/// quitting flushes. A key that is absent or holds another kind of value reads as the fallback. A file that cannot be
/// read is moved aside before anything is written in its place.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    /// <summary>Each value is a string or a double.</summary>
    static readonly Dictionary<string, object> Values = [];
    static bool changed;

    /// <summary>A file that could not be read still lies where the next flush would write.</summary>
    static bool unreadableInPlace;

    /// <summary>How deep the calls of <see cref="FlushOnce"/> go that are under way; while any is, a flush waits.</summary>
    static int putOff;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value)
    {
        // By way of its shortest text, so that 0.1f is stored as 0.1 and not as 0.10000000149.
        if (float.IsFinite(value))
            Set(key, double.Parse(value.ToString()));
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= Values.Remove(key);

    /// <summary>
    /// Runs changes that flush as they go, and writes them to the disk once, as they end, however they end, so that
    /// what they did is kept: the disk never holds half of them, and the frame pays for one write.
    /// </summary>
    public static void FlushOnce(Action changes)
    {
        putOff++;
        try
        {
            changes();
        }
        finally
        {
            if (--putOff == 0)
                Flush();
        }
    }

    /// <summary>
    /// Says whether the disk now holds every write; a failure is logged. Inside <see cref="FlushOnce"/> it writes
    /// nothing, and says so.
    /// </summary>
    public static bool Flush()
    {
        if (!changed || DataFolder.PathOf(FileName) is not { } path)
            return true;
        if (putOff > 0)
            return false;
        var document = new JsonObject();
        foreach (var (key, value) in Values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            document[key] = value is double number ? number : (string)value;
        try
        {
            if (unreadableInPlace && !KeepAside(path))
                throw new IOException($"The unreadable {FileName} could not be moved aside.");
            DataFolder.Replace(path, document.ToJsonString(new() { WriteIndented = true }));
            changed = false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"[Preferences] Could not write {FileName}: {failure.Message}");
        }
        return !changed;
    }

    internal static void Open()
    {
        Values.Clear();
        (changed, unreadableInPlace) = (false, false);
        // Path.Exists, not File.Exists: a folder in the file's place is unreadable too, and must be moved aside.
        if (DataFolder.PathOf(FileName) is not { } path || !Path.Exists(path))
            return;
        try
        {
            using var document = JsonDocument.Parse(DataFolder.Read(path));
            foreach (var member in document.RootElement.EnumerateObject())
                Read(member);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || DataFolder.IsDiskFailure(failure))
        {
            Values.Clear();
            Log.Warning($"[Preferences] {FileName} cannot be read, so the defaults apply.");
            if (!KeepAside(path))
                Log.Warning($"[Preferences] {FileName} could not be moved aside, and nothing will be written over it.");
        }
    }

    /// <summary>Until it succeeds, nothing is written over the file.</summary>
    static bool KeepAside(string path)
    {
        string? aside = DataFolder.MoveAside(path);
        if (aside is not null)
            Log.Warning($"[Preferences] The unreadable {FileName} was kept as {aside}.");
        unreadableInPlace = aside is null && Path.Exists(path);
        return !unreadableInPlace;
    }

    static void Read(JsonProperty member)
    {
        if (member.Value.ValueKind == JsonValueKind.String)
            Values[member.Name] = member.Value.GetString()!;
        else if (
            member.Value.ValueKind == JsonValueKind.Number
            && member.Value.GetDouble() is var number
            && double.IsFinite(number)
        )
            Values[member.Name] = number;
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
