namespace Game.Weapons;

/// <summary>The save record keeps what each weapon class has fitted as a list of entries such as "SMG:x4".</summary>
static class ClassChoices
{
    /// <summary>The id in an entry, or null when the entry is another class's.</summary>
    public static string? IdIn(string entry, string? weaponClass) =>
        entry.AsSpan().StartsWith(weaponClass) && entry.AsSpan(weaponClass.AsSpan().Length) is [':', .. var id]
            ? id.ToString()
            : null;

    /// <summary>Null leaves the class without a choice.</summary>
    public static void Choose(List<string> entries, string weaponClass, string? id)
    {
        entries.RemoveAll(entry => IdIn(entry, weaponClass) is not null);
        if (id is not null)
            entries.Add($"{weaponClass}:{id}");
    }
}
