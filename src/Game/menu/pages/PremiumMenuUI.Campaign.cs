/*
 * Turns the catalogue's campaign levels into a map of mission buttons joined by lines, and decides
 * which missions may be played. BuildCampaignPage makes the page and passes its card to
 * BuildMapNodes, which places a button for each level through NodePosition and links it to the one
 * before. Text, colour and lock are read from the save while the map is built; ShowCampaign just
 * turns to the finished page, so the build has to come first. The home page uses the same rules
 * through NextMission, IsCleared and ThreatLabel.
 */
using Game.Core;
using Game.Levels;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The map of missions. TacticalCampaignMapPresenter finds its card, nodes and connectors by name, and restyles them.
public sealed partial class PremiumMenuUI
{
    const int NodesPerRow = 4;

    /// <summary>
    /// From centre to centre. A node is 310 by 116, so 60 stays free between neighbours for the
    /// connector, and 44 between full rows.
    /// </summary>
    static readonly Vector2 NodeSpacing = new(370f, 160f);

    SceneObject _campaignPage = null!;

    /// <summary>
    /// Empty when there is no catalogue or no list. Single entries may still be null, so callers
    /// test them.
    /// </summary>
    static LevelDefinition?[] Levels => GameCatalog.Instance?.campaignLevels ?? [];

    static bool IsCleared(string levelId) => SaveSystem.Data.GetOrCreateLevel(levelId).completed;

    static Texture? PictureOf(LevelDefinition level) => Assets.Load<Texture>("UI/Missions/" + level.sceneName);

    static bool IsUnlocked(LevelDefinition? level, int index)
    {
        if (level is null || index == 0)
            return level is not null;
        // Without an id of its own, a level waits for the one before it in the list: index 3 needs
        // Levels[2]. If that entry is null there is no id to check, and the level stays locked.
        string? required = string.IsNullOrWhiteSpace(level.requiresLevelId)
            ? Levels.ElementAtOrDefault(index - 1)?.levelId
            : level.requiresLevelId;
        return !string.IsNullOrWhiteSpace(required) && IsCleared(required);
    }

    /// <summary>The first that is open and not yet won; failing that, the last.</summary>
    static (LevelDefinition? Level, int Index) NextMission()
    {
        // IsUnlocked is false for a null entry, so it has to be tested before the id is read.
        foreach (var (index, level) in Levels.Index())
            if (IsUnlocked(level, index) && !IsCleared(level!.levelId))
                return (level, index);
        // An empty list gives null and -1, so callers must test the level before they use the
        // index.
        return (Levels.LastOrDefault(), Levels.Length - 1);
    }

    static string ThreatLabel(int index) =>
        index switch
        {
            < 2 => "LOW",
            < 4 => "MODERATE",
            < 6 => "HIGH",
            < 8 => "EXTREME",
            _ => "NIGHTMARE",
        };

    static void LoadSurvival() =>
        LoadScene(GameCatalog.Instance is { } catalog ? catalog.survivalSceneName : "Survival");

    /// <summary>Rows run to the right and to the left by turns, and each is centred.</summary>
    static Vector2 NodePosition(int node, int count)
    {
        // With 10 nodes there are 3 rows. Node 5 is in row 1, column 1, which turns into column 2
        // of 4: x is 0.5 * 370 = 185, y is 0 + 12. Node 9 is in the last row of 2: x is 185, y is
        // -160 - 12 = -172.
        var (row, column) = Math.DivRem(node, NodesPerRow);
        int rows = (count + NodesPerRow - 1) / NodesPerRow;
        int inRow = Math.Min(NodesPerRow, count - NodesPerRow * row);
        // Counted from the row's own length, so that a short row is mirrored within itself and
        // stays centred.
        if (row % 2 == 1)
            column = inRow - column - 1;
        return NodeSpacing * new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row)
            + new Vector2(0f, column % 2 == 0 ? 12f : -12f);
    }

    void ShowCampaign() => SetPage(_campaignPage);

    void BuildCampaignPage()
    {
        _campaignPage = CreatePage("PlayPage");
        CreateSectionHeading(_campaignPage, "TACTICAL MAP", "CHOOSE THE NEXT COMBAT SECTOR");
        BuildMapNodes(
            CreateCard(_campaignPage, "CampaignMap", _config.Surface.WithAlpha(0.93f))
                .At(Anchor.Center, 0f, -55f, 1500f, 640f)
        );
        CreateButton(_campaignPage, "BackButton", "BACK", Plain, ShowHome, 24f)
            .At(Anchor.BottomLeft, 40f, 30f, 320f, 64f);
        CreateButton(_campaignPage, "SurvivalButton", "SURVIVAL", Secondary, LoadSurvival)
            .At(Anchor.BottomRight, -32f, 30f, 300f, 64f);
    }

    void BuildMapNodes(Picture map)
    {
        // Null entries are dropped, but the rest keep their catalogue index. Place closes the gap
        // on the map, while index still decides lock and threat.
        var levels = Levels.Index().Where(entry => entry.Item is not null).ToList();
        Button? previous = null;
        foreach (var (place, (index, level)) in levels.Index())
        {
            var node = CreateMapNode(map, level!, index)
                .At(Anchor.Center, NodePosition(place, levels.Count), new(310f, 116f));
            if (previous is not null)
                CreateMapConnector(
                    map,
                    previous.Rect.Offset,
                    node.Rect.Offset,
                    active: previous.Interactable && node.Interactable
                );
            previous = node;
        }
    }

    Button CreateMapNode(Picture map, LevelDefinition level, int index)
    {
        bool unlocked = IsUnlocked(level, index);
        // A win is tested before the lock, so a cleared level reads CLEARED; whether it can be
        // pressed depends on unlocked alone.
        var (status, fill) =
            IsCleared(level.levelId) ? ("CLEARED", _config.Positive.WithAlpha(0.78f))
            : unlocked ? (ThreatLabel(index), _config.RaisedSurface.WithAlpha(0.98f))
            : ("LOCKED", _config.Disabled.WithAlpha(0.55f));
        var paint = new Paint(fill, unlocked ? _config.TextPrimary : _config.TextSecondary);
        var node = CreateButton(
            map,
            "LevelNode_" + level.levelId,
            level.displayName + "\n" + status,
            paint,
            () => OpenPreBattle(level, index),
            21f
        );
        node.Interactable = unlocked;
        return node;
    }

    void CreateMapConnector(Entity parent, Vector2 from, Vector2 to, bool active)
    {
        var color = active ? _config.AccentSecondary.WithAlpha(0.58f) : _config.Disabled.WithAlpha(0.26f);
        // Both nodes exist by now, so the line is moved to the front of the child order to be
        // drawn beneath them.
        CreatePanel(parent, color, "RouteConnector").Between(from, to, 6f).Transform.MoveToFirst();
    }
}
