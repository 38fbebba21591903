namespace Game.Save;

/// <summary>
/// All of a player's progress. The fields, with these names and in this order, are the format of save.json.
/// An empty string stands for none, and loading lets no null in.
/// </summary>
public sealed class SaveData
{
    public int version = 1;
    public List<LevelRecord> levels = [];
    public int survivalBestWave;
    public int survivalBestScore;
    public int totalKills;
    public int totalLevelsCompleted;
    public int coins;
    public int gems;
    public List<string> ownedWeapons = [];

    /// <summary>The loadout, in slot order.</summary>
    public List<string> equippedWeapons = [];

    /// <summary>The stock carried between missions; a negative one counts as 0.</summary>
    public int grenades;

    public List<WeaponUpgradeRecord> weaponUpgrades = [];
    public List<string> ownedSkins = [];

    /// <summary>Entries such as "Pistol:Pistol_arctic", one for each class that wears a skin.</summary>
    public List<string> equippedSkins = [];

    public int cratesOpened;

    /// <summary>The Elite crate's pity counter.</summary>
    public int cratesSinceSkin;

    public int cratesSinceSkinField;
    public int cratesSinceSkinLegendary;
    public int freeCrates;
    public List<string> ownedScopes = [];

    /// <summary>Entries such as "SMG:x4", one for each class.</summary>
    public List<string> equippedScopes = [];

    /// <summary>The day of the login calendar to claim next, from 0.</summary>
    public int loginDay;

    public string loginClaimKey = "";
    public string dailyKey = "";
    public List<TaskRecord> dailyTasks = [];
    public string weeklyKey = "";
    public List<TaskRecord> weeklyTasks = [];
    public int starChestsClaimed;
    public List<string> ownedCharacters = [];
    public string selectedCharacter = "";
    public List<string> ownedDances = [];
    public string selectedDance = "";

    public LevelRecord GetOrCreateLevel(string levelId)
    {
        var level = levels.Find(known => known.levelId == levelId);
        if (level is null)
            levels.Add(level = new LevelRecord { levelId = levelId });
        return level;
    }

    /// <summary>Takes back all that a purchase or a choice can change. Levels and tasks, which screens hold on to, stay.</summary>
    internal void RestoreHoldings(SaveData earlier)
    {
        (coins, gems, grenades) = (earlier.coins, earlier.gems, earlier.grenades);
        (ownedWeapons, equippedWeapons) = (earlier.ownedWeapons, earlier.equippedWeapons);
        weaponUpgrades = earlier.weaponUpgrades;
        (ownedSkins, equippedSkins) = (earlier.ownedSkins, earlier.equippedSkins);
        (ownedScopes, equippedScopes) = (earlier.ownedScopes, earlier.equippedScopes);
        (ownedCharacters, selectedCharacter) = (earlier.ownedCharacters, earlier.selectedCharacter);
        (ownedDances, selectedDance) = (earlier.ownedDances, earlier.selectedDance);
        (cratesOpened, freeCrates) = (earlier.cratesOpened, earlier.freeCrates);
        cratesSinceSkin = earlier.cratesSinceSkin;
        cratesSinceSkinField = earlier.cratesSinceSkinField;
        cratesSinceSkinLegendary = earlier.cratesSinceSkinLegendary;
    }
}
