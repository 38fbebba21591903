using fennick;
using Game.Levels;

namespace Game.Core;

/// <summary>What the game offers: the campaign, and the weapons, operators and dances with their prices.</summary>
public sealed class GameCatalog : DataAsset
{
    public const string ResourcePath = "GameCatalog";

    public abstract class Entry
    {
        /// <summary>What the save record keeps.</summary>
        public string id = "";

        public string displayName = "";
        public Currency currency;

        /// <summary>An entry of 0 or less is never sold.</summary>
        public int price;
    }

    public sealed class WeaponEntry : Entry
    {
        public Weapon_SO? weapon;
        public bool ownedByDefault;
    }

    public sealed class CharacterEntry : Entry
    {
        public bool ownedByDefault;
        public bool crateOnly;

        /// <summary>Where <see cref="showcasePrefab"/> is loaded from when it is first shown, since models are costly.</summary>
        public string? modelPath;

        /// <summary>The model of the menus, the third-person body and the dance.</summary>
        public SceneObject? showcasePrefab
        {
            get => field ??= modelPath is null ? null : Assets.Load<SceneObject>(modelPath);
            set;
        }
    }

    public sealed class DanceEntry : Entry
    {
        /// <summary>Where <see cref="clip"/> is loaded from when it is first played.</summary>
        public string? clipPath;

        public MotionClip? clip
        {
            get => field ??= clipPath is null ? null : Assets.Load<MotionClip>(clipPath);
            set;
        }
    }

    /// <summary>In order: each unlocks the next.</summary>
    public LevelDefinition[] campaignLevels = [];

    public string survivalSceneName = "Survival";
    public WeaponEntry[] weapons = [];
    public CharacterEntry[] characters = [];
    public DanceEntry[] dances = [];

    public static GameCatalog? Instance => Assets.Load<GameCatalog>(ResourcePath);

    public WeaponEntry? FindWeapon(string? id) => Find(weapons, id);

    public CharacterEntry? FindCharacter(string? id) => Find(characters, id);

    public DanceEntry? FindDance(string? id) => Find(dances, id);

    static T? Find<T>(T?[] entries, string? id)
        where T : Entry
    {
        foreach (var entry in entries)
            if (entry is not null && entry.id == id)
                return entry;
        return null;
    }
}
