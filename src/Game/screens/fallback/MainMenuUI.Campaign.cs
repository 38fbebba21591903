/*
 * Builds the campaign page of the plain menu: a scrolling list with two columns of missions and
 * the survival button beneath them. BuildPlayPage walks the catalog's levels in order, works out
 * from the save which are open, and has AddLevelButton place each one. The buttons start their
 * scenes through SceneFader.
 */
using Game.Core;
using Game.Levels;
using Game.Save;
using static Game.UI.UIFactory;

namespace Game.UI;

public sealed partial class MainMenuUI
{
    /// <summary>Down from the top of the page.</summary>
    const float FirstRow = 230f;

    const float RowPitch = 88f;

    static bool IsCompleted(LevelDefinition? level) =>
        level is not null && SaveSystem.Data.GetOrCreateLevel(level.levelId).completed;

    /// <summary>
    /// The first mission is open, and each later one needs the entry just before it completed. A
    /// null entry counts as not completed, so the mission after it stays locked.
    /// </summary>
    static bool IsUnlocked(IReadOnlyList<LevelDefinition?> levels, int index) =>
        index == 0 || IsCompleted(levels[index - 1]);

    static void AddLevelButton(UiRect list, LevelDefinition level, int index, bool unlocked)
    {
        string mark =
            IsCompleted(level) ? "  ✓"
            : unlocked ? ""
            : "  🔒";
        // Even indices go left and odd ones right, two to a row: index 5 lands on the right, 2 *
        // 88 = 176 down.
        var place = new Vector2(index % 2 == 0 ? -300f : 300f, -RowPitch * (index / 2));
        CreateButton(
            list,
            level.displayName + mark,
            Anchor.Top,
            place,
            new(560f, 72f),
            () => SceneFader.Load(level.sceneName),
            unlocked
        );
    }

    void BuildPlayPage()
    {
        _playPage = AddPage("PlayPage", "CAMPAIGN");
        // It scrolls, as only fourteen missions fit above the back button.
        var view = _playPage
            .AddScroller(Color.Clear)
            .At(Anchor.Bottom, Anchor.Top, Anchor.Top, new(0f, -FirstRow), new(1200f, -FirstRow - 134f));
        IReadOnlyList<LevelDefinition?> levels = GameCatalog.Instance?.campaignLevels ?? [];
        // A null entry gets no button but keeps its index, so its place in the grid stays empty.
        for (int i = 0; i < levels.Count; i++)
            if (levels[i] is { } level)
                AddLevelButton(view.Content!, level, i, IsUnlocked(levels, i));

        // Rounds up to whole rows: five missions take three, so survival starts at 3 * 88 + 20 =
        // 284.
        float down = RowPitch * ((levels.Count + 1) / 2) + 20f;
        string? survival = GameCatalog.Instance is { } catalog ? catalog.survivalSceneName : "Survival";
        CreateButton(
            view.Content!,
            "☠  SURVIVAL",
            Anchor.Top,
            new(0f, -down),
            new(560f, 80f),
            () => SceneFader.Load(survival)
        );
        // The content ends at the bottom of the survival button, which is 80 high, so scrolling
        // can reach it.
        view.Content!.Size = new(1200f, down + 80f);
        AddBackButton(_playPage);
    }
}
