namespace Game.Save;

/// <summary>Owns the one save record. Callers change it in place, and it reaches the disk only when they ask.</summary>
public static class SaveSystem
{
    public const string FileName = "save.json";

    const string FirstLevel = "Level_01";

    static SaveData? cached;

    /// <summary>A file that could not be read still lies where the next save would overwrite it.</summary>
    static bool unreadableInPlace;

    /// <summary>Where the save that could not be read at this run's load now lies, until the player is told.</summary>
    static string? untoldDamage;

    public static SaveData Data => cached ??= Load();

    /// <summary>Says whether the record is now safe on the disk. When it is not, the file is as it was.</summary>
    public static bool Save()
    {
        var data = Data;
        if (DataFolder.PathOf(FileName) is not { } path)
            return true;
        try
        {
            if (unreadableInPlace && !KeepAside(path))
                throw new IOException($"The unreadable {FileName} could not be moved aside.");
            DataFolder.Replace(path, Json.Write(data, indented: true));
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("[SaveSystem] Save failed: " + failure.Message);
            return false;
        }
    }

    /// <summary>Changes what the player owns or has chosen and saves it in one write, or else changes nothing.</summary>
    public static bool TryCommit(Action change)
    {
        var before = Json.Read<SaveData>(Json.Write(Data));
        bool saved = false;
        try
        {
            change();
            return saved = Save();
        }
        finally
        {
            if (!saved)
                Data.RestoreHoldings(before);
        }
    }

    /// <summary>Throws all progress away for a new game.</summary>
    public static void Reset()
    {
        cached = NewGame();
        Save();
    }

    public static void ResetStatics() => (cached, unreadableInPlace, untoldDamage) = (null, false, null);

    /// <summary>
    /// Once a run, for the first screen that can tell the player: the name of the file that holds a save that could not
    /// be read, which a new game replaced. Null when there is nothing to tell.
    /// </summary>
    public static string? TakeDamageNotice()
    {
        _ = Data; // Loading is what finds the damage.
        string? file = Path.GetFileName(untoldDamage);
        untoldDamage = null;
        return file;
    }

    static SaveData Load()
    {
        if (DataFolder.PathOf(FileName) is not { } path || !File.Exists(path))
            return NewGame();
        try
        {
            return Json.Read<SaveData>(File.ReadAllText(path));
        }
        catch (Exception failure)
        {
            Log.Error("[SaveSystem] Load failed, starting fresh: " + failure.Message);
            untoldDamage = path;
            KeepAside(path);
            return NewGame();
        }
    }

    static bool KeepAside(string path)
    {
        string? aside = DataFolder.MoveAside(path);
        if (aside is not null)
        {
            Log.Warning($"[SaveSystem] The unreadable save was kept as {aside}");
            if (untoldDamage is not null)
                untoldDamage = aside;
        }
        unreadableInPlace = aside is null && File.Exists(path);
        return !unreadableInPlace;
    }

    static SaveData NewGame()
    {
        var data = new SaveData();
        data.GetOrCreateLevel(FirstLevel).unlocked = true;
        StartingProfile.ApplyTo(data);
        return data;
    }
}
