/*
 * Restyles the campaign map after the menu scene loads. Install hooks scene loading; the handler
 * adds a presenter whose routine looks for the CampaignMap picture once a frame until it appears
 * or the tries run out. Polish then lays a backdrop, removes the plain connectors and moves the
 * existing node buttons into chapters, with tabs if there is more than one. The buttons are moved
 * and restyled rather than replaced, which is why they still do what they did before.
 */
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

/// <summary>Redraws the campaign page's plain map as numbered sectors along a route, ten to a chapter. What they do stays the same.</summary>
public sealed partial class TacticalCampaignMapPresenter : Component
{
    const string MenuSceneName = "MainMenu";
    /// <summary>
    /// Marks the buttons that are sectors. What follows the prefix in a node's name is the key with
    /// which StyleNode looks up its stars.
    /// </summary>
    const string NodePrefix = "LevelNode_";
    /// <summary>
    /// One try a frame, so about four seconds at 60 frames a second.
    /// </summary>
    const int FindTimeoutFrames = 240;
    /// <summary>
    /// Route must hold at least this many points, since RoutePosition indexes it by the remainder
    /// of a division by this number.
    /// </summary>
    const int ChapterSize = 10;

    static readonly Color Grid = new(0.2f, 0.66f, 0.72f, 0.18f);
    static readonly Color Cyan = new(0.14f, 0.78f, 0.83f, 0.82f);
    static readonly Color Amber = new(1f, 0.69f, 0.18f, 0.95f);
    static readonly Color Green = new(0.27f, 0.8f, 0.53f, 0.88f);
    static readonly Color Locked = new(0.46f, 0.53f, 0.6f, 0.74f);
    static readonly Color PrimaryText = new(0.95f, 0.97f, 0.99f);
    static readonly Color SecondaryText = new(0.72f, 0.8f, 0.85f);

    /// <summary>
    /// A chapter beyond these still gets its tab, with the number alone.
    /// </summary>
    static readonly string[] ChapterNames = ["RUINS", "WASTELAND", "NIGHTMARE"];

    public static void ResetRuntime() => Scene.Loaded -= HandleSceneLoaded;

    public static void Install() => Scene.Follow(HandleSceneLoaded);

    protected override void OnFirstFrame() => Run(Start());

    static void HandleSceneLoaded(SceneRecipe scene)
    {
        if (scene.Name == MenuSceneName)
            new SceneObject("TacticalCampaignMapPresenter").Add<TacticalCampaignMapPresenter>();
    }

    static IEnumerator<Wait> Start()
    {
        for (int tries = 0; tries < FindTimeoutFrames; tries++)
        {
            if (FindCampaignMap() is { } map)
            {
                Polish(map);
                yield break;
            }
            yield return Wait.NextFrame;
        }
        Log.Warning("[TacticalCampaignMap] CampaignMap was not generated before the presentation timeout.");
    }

    /// <summary>
    /// Inactive objects are searched too, because the map belongs to a page that is switched off
    /// while another is shown.
    /// </summary>
    static Picture? FindCampaignMap() =>
        Scene.All<Picture>(includeInactive: true).FirstOrDefault(picture => picture.Owner.Name == "CampaignMap");

    static void Polish(Picture map)
    {
        // The backdrop doubles as the mark of a finished map. A second pass would otherwise wrap
        // the nodes in new chapters and read captions that have already been replaced by numbers.
        if (map.Transform.Find("TacticalBackdrop") is not null)
            return;
        map.Color = new(0.025f, 0.075f, 0.095f, 0.94f);
        BuildBackdrop(map);
        // Copied to a list first, because destroying a child changes the collection being walked.
        foreach (var connector in map.Transform.Children.Where(child => child.Owner.Name == "RouteConnector").ToList())
            connector.Owner.DestroyNow();

        // They stand in the catalogue's order, which their names need not sort into.
        var nodes = map.GetAllInChildren<Button>(includeInactive: true)
            .FindAll(node => node.Owner.Name.StartsWith(NodePrefix, StringComparison.Ordinal));
        // Must be found before BuildChapters: StyleNode replaces each label with the sector's
        // number, after which Caption.Of could no longer see that a node is cleared.
        int firstOpen = nodes.FindIndex(node => node.Interactable && !Caption.Of(node).Cleared);
        var chapters = BuildChapters(map, nodes);
        // Opens on the chapter of the first sector that is playable and not cleared: index 13
        // gives 13 / 10 = 1, the second chapter. With no such sector the index is -1 and the last
        // chapter is chosen.
        if (chapters.Count > 1)
            BuildChapterTabs(map, chapters, selected: firstOpen < 0 ? chapters.Count - 1 : firstOpen / ChapterSize);
        Log.Info($"[TacticalCampaignMap] presentation installed nodes={nodes.Count}.");
    }

    static void BuildBackdrop(Picture map)
    {
        var backdrop = map.AddRect("TacticalBackdrop").Stretch();
        backdrop.Transform.MoveToFirst();
        if (Assets.Load<Texture>("UI/CampaignMapArt") is { } art)
            CreateRawImage(backdrop, art, Color.White.WithAlpha(0.95f), "MapArt", stretch: true);
        // Nine upright lines from -600 to 600, then five level ones from -220 to 220, measured
        // from the centre.
        for (int column = -4; column <= 4; column++)
            CreatePanel(backdrop, Grid, "GridV").At(Anchor.Center, 150f * column, 0f, 2f, 520f);
        for (int row = -2; row <= 2; row++)
            CreatePanel(backdrop, Grid, "GridH").At(Anchor.Center, 0f, 110f * row, 1320f, 2f);

        // Clear of the first sector's stars, which reach 256 up and -552 across, and between two grid lines.
        MakeZoneLabel(backdrop, "NORTH RIDGE", -375f, 246f);
        MakeZoneLabel(backdrop, "OLD CITY", 32f, 246f);
        MakeZoneLabel(backdrop, "BLACK SITE", 470f, -246f);
        MakeZoneLabel(backdrop, "N   ↑", 635f, 246f, Cyan);
    }

    static void MakeZoneLabel(Entity parent, string text, float x, float y, Color? colour = null) =>
        CreateText(parent, text, 16f, colour ?? Cyan.WithAlpha(0.7f), TextAlign.Center, "MapZoneLabel")
            .Bolded()
            .At(Anchor.Center, x, y, 240f, 28f)
            .LetterSpacing = 5f;

    static List<SceneObject> BuildChapters(Picture map, List<Button> nodes)
    {
        // Rounds up: 23 nodes give 32 / 10 = 3 chapters, and 20 give 29 / 10 = 2. An empty list
        // still gets one chapter.
        int count = Math.Max(1, (nodes.Count + ChapterSize - 1) / ChapterSize);
        var chapters = Enumerable
            .Range(1, count)
            .Select(number => map.AddRect("Chapter_" + number).Stretch().Owner)
            .ToList();
        foreach (var (index, node) in nodes.Index())
        {
            var chapter = chapters[index / ChapterSize];
            // The first sector of a chapter has no route leading to it, so index 10 is not joined
            // to index 9 on the chapter before. A route counts as open only if the sectors at both
            // its ends can be clicked.
            if (index % ChapterSize > 0)
                CreateRoute(
                    chapter,
                    RoutePosition(index - 1),
                    RoutePosition(index),
                    open: nodes[index - 1].Interactable && node.Interactable
                );
            // Moved under the chapter before StyleNode places it, so that its position is measured
            // from the chapter's centre. Switching the chapter off then hides node, routes,
            // caption and stars together.
            node.Transform.SetParent(chapter, keepWorldPose: false);
            StyleNode(chapter, node, index, RoutePosition(index));
        }
        return chapters;
    }

    static void BuildChapterTabs(Picture map, List<SceneObject> chapters, int selected)
    {
        List<(Picture Plate, Label Label)> tabs = [];
        foreach (int index in Enumerable.Range(0, chapters.Count))
        {
            var plate = CreatePanel(map, Amber, "ChapterTab_" + (index + 1), blocksRaycasts: true);
            // Centres the row whatever the count: two tabs stand at -165 and 165, three at -330, 0
            // and 330.
            plate.At(Anchor.Center, (index - (chapters.Count - 1) / 2f) * 330f, 352f, 310f, 52f);
            var clicked = plate.Owner.Add<Button>().Clicked;
            // Each turn of a foreach has its own index, so every handler keeps the number of its
            // own tab.
            clicked.Add(() => Select(index));
            clicked.Add(GameAudio.Click);
            string title = $"CHAPTER {index + 1}   {ChapterNames.ElementAtOrDefault(index)}";
            tabs.Add((plate, CreateText(plate, title, 19f, PrimaryText, TextAlign.Center, "Label").Bolded().Stretch()));
        }
        // Runs after the loop, when all tabs exist. Until this call no chapter has been switched
        // off, and they would lie on top of one another.
        Select(selected);

        void Select(int chosen)
        {
            foreach (var (index, (plate, label)) in tabs.Index())
            {
                chapters[index].Active = index == chosen;
                (plate.Color, label.Color) =
                    index == chosen
                        ? (Amber, new Color(0.02f, 0.04f, 0.06f))
                        : (new Color(0.03f, 0.09f, 0.12f, 0.95f), PrimaryText);
            }
        }
    }
}
