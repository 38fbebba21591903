using fennick;
using Game.Core;

namespace Game.UI;

/// <summary>Dresses each scene's pause menu in the game's style, going by the names in its template.</summary>
public sealed class PauseMenuSkin : Component
{
    static readonly string[] PcOnlyRows =
    [
        "SettingsButton @ Resolution",
        "SettingsButton @ FullScreen",
        "SettingsButton @ VSync",
    ];

    /// <summary>
    /// How far the title's box stands above the logo's place beyond its share of the logo's height: its line then ends 19.6
    /// above the rule, which leaves the vowel signs that Devanagari hangs below the line a sixth of an em clear of it.
    /// </summary>
    const float TitleLift = 44f;

    /// <summary>Whether this scene's pause menu has been dressed.</summary>
    public static bool Applied { get; private set; }

    public static int PcRowsHidden { get; private set; }

    public static void ResetStatics() => (Applied, PcRowsHidden) = (false, 0);

    public static void Install() => Scene.Follow(OnLoaded);

    public static void Dress(Transform root, string scene)
    {
        var rows = (root.Parent ?? root).Tree().Where(node => PcOnlyRows.Contains(node.Owner.Name)).ToList();
        rows.ForEach(row => row.Owner.Active = false);
        PcRowsHidden = rows.Count;
        if (root.Find("PauseMenuContainer/Main") is not { } main)
            return;
        main.Find("ButtonsContainer/DesktopButton")?.Owner.Active = false;
        if (root.Find("PauseMenuContainer/Background")?.Get<Picture>() is { } background)
            background.Color = new(0.01f, 0.015f, 0.025f, MathF.Max(background.Alpha, 0.86f));
        if (main.Find("Logo") is { } logo)
            ReplaceLogo(main, logo.Rect, MissionName(scene));
        Applied = true;
    }

    protected override void OnFirstFrame() => Run(DressNextFrame());

    static void OnLoaded(SceneRecipe scene)
    {
        Applied = false;
        new SceneObject("[PauseMenuSkin]").Add<PauseMenuSkin>();
    }

    static void ReplaceLogo(Transform main, UiRect logo, string mission)
    {
        logo.Owner.Active = false;
        var title = main.AddLabel("PausedTitle", "PAUSED", 88f, align: TextAlign.Left, bold: true);
        var rule = main.AddPlate("PausedRule", new(0.8f, 0.08f, 0.08f));
        var name = main.AddLabel("PausedMission", mission, 22f, new(1f, 0.72f, 0.18f), TextAlign.Left);
        (title.LetterSpacing, name.LetterSpacing) = (22f, 8f);
        Place(title, 0.22f * logo.Size.Y + TitleLift, logo.Size);
        Place(rule, 6f, new(MathF.Min(logo.Size.X, 420f), 6f));
        Place(name, -20f, new(MathF.Max(logo.Size.X, 900f), 40f));

        void Place(Graphic part, float above, Vector2 size) =>
            part.At(logo.AnchorMin, logo.AnchorMax, logo.Pivot, logo.Offset + Vector2.Up * above, size);
    }

    static string MissionName(string scene) =>
        scene switch
        {
            "Training" => "TRAINING GROUND",
            "Survival" => "SURVIVAL",
            _ => GameCatalog
                .Instance?.campaignLevels?.FirstOrDefault(level => level?.sceneName == scene)
                ?.displayName.ToUpperInvariant()
                ?? "",
        };

    IEnumerator<Wait> DressNextFrame()
    {
        yield return Wait.NextFrame;
        if (Scene.Find<PauseMenu>(includeInactive: true) is { } menu)
            Dress(menu.Transform, Scene.Current.Name);
        Owner.Destroy();
    }
}
