namespace Game.Weapons;

/// <summary>The save's lists of what each weapon class carries, whose entries read "SMG:x4".</summary>
static class ClassEntries
{
    const char Separator = ':';

    /// <summary>Whether an entry is that class's, and the id that it names.</summary>
    public static bool TryRead(ReadOnlySpan<char> entry, string weaponClass, out ReadOnlySpan<char> id)
    {
        int cut = weaponClass.Length;
        bool matches = entry.Length > cut && entry[cut] == Separator && entry.StartsWith(weaponClass);
        id = matches ? entry[(cut + 1)..] : default;
        return matches;
    }

    /// <summary>Removes every entry of a class and, given an id, adds one for it.</summary>
    public static void Replace(List<string> entries, string weaponClass, string? id)
    {
        entries.RemoveAll(entry => TryRead(entry, weaponClass, out _));
        if (id is not null)
            entries.Add(weaponClass + Separator + id);
    }
}
