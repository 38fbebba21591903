namespace Game.Save;

/// <summary>Owns the one save record. Callers change it in place, and it reaches the disk only when they ask.</summary>
public static partial class SaveSystem
{
    public const string FileName = "save.json";

    const string FirstLevel = "Level_01";

    static SaveData? cached;

    /// <summary>A file that could not be read still lies where the next save would overwrite it.</summary>
    static bool unreadableInPlace;

    /// <summary>Whether this run has tried to save yet, so that whether saves work is known.</summary>
    static bool tried;

    public static SaveData Data => cached ??= Load();

    /// <summary>What stopped the last save of this run; null once a save has worked, and before any was tried.</summary>
    public static SaveTrouble? Trouble { get; private set; }

    /// <summary>Says whether the record is now safe on the disk. When it is not, the file is as it was.</summary>
    public static bool Save()
    {
        var data = Data;
        tried = true;
        if (DataFolder.PathOf(FileName) is not { } path)
            return true;
        try
        {
            if (unreadableInPlace && !KeepAside(path))
                throw new IOException($"The unreadable {FileName} could not be moved aside.");
            DataFolder.Replace(path, Json.Write(data, indented: true));
            Trouble = null;
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("[SaveSystem] Save failed: " + failure.Message);
            Trouble = DataFolder.IsFull(failure) ? SaveTrouble.DiskFull : SaveTrouble.FolderRefused;
            return false;
        }
    }

    /// <summary>Whether saves reach the disk, as the last one found; when none has been tried this run, one is.</summary>
    public static bool CanSave()
    {
        if (!tried)
            Save();
        return Trouble is null;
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

    public static void ResetStatics()
    {
        (cached, unreadableInPlace, tried, Trouble) = (null, false, false, null);
        ResetNotices();
    }

    static SaveData Load()
    {
        // Path.Exists, not File.Exists: a folder in the save's place cannot be read either, and must be moved aside.
        if (DataFolder.PathOf(FileName) is not { } path || !Path.Exists(path))
            return NewGame();
        try
        {
            return Json.Read<SaveData>(DataFolder.Read(path));
        }
        catch (Exception failure)
        {
            Log.Error("[SaveSystem] Load failed, starting fresh: " + failure.Message);
            damage = Damage.Untold;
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
            Kept(aside);
        }
        unreadableInPlace = aside is null && Path.Exists(path);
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
