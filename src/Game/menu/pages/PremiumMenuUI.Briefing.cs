/*
 * Prepares the briefing page that stands between choosing a mission and starting it. OpenPreBattle
 * remembers the level in _selectedLevel, fills the texts and backdrop from the level and the save
 * data, and then turns to the page. The start button reads _selectedLevel again to load its scene.
 * The texts are written only on opening, so a later change to the save data shows when the page is
 * next opened.
 */
using Game.Levels;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The last page before a mission: what awaits, how it went before, and what the player will carry.
public sealed partial class PremiumMenuUI
{
    /// <summary>From each side of its card, so that text read from the right keeps the margin that text read from the left has.</summary>
    const float BriefingInset = 68f;

    /// <inheritdoc cref="BriefingInset"/>
    const float LoadoutInset = 64f;

    /// <summary>
    /// Shown for a level whose description is null or blank.
    /// </summary>
    const string UsualBriefing =
        "Enter the quarantine sector, eliminate the infected presence, and secure the extraction zone.";

    SceneObject _preBattlePage = null!;
    Label _preBattleTitle = null!,
        _preBattleBriefing = null!,
        _preBattleDetails = null!,
        _loadoutSummary = null!;
    Picture _missionBackdrop = null!;
    /// <summary>
    /// Null until a briefing is first opened. LaunchSelectedLevel then passes a null scene name,
    /// which LoadScene ignores.
    /// </summary>
    LevelDefinition? _selectedLevel;

    static string BuildLoadoutSummary()
    {
        var equipped = SaveSystem.Data.equippedWeapons;
        // Weapons are numbered from 1 in the order in which they are saved. An id that the
        // catalogue does not know is listed as the bare id, so the slot is still visible.
        return equipped.Count == 0
            ? "STARTER LOADOUT\n\nEquip weapons in the Arsenal; they are issued when the mission begins."
            : string.Join("\n\n", equipped.Select((id, slot) => $"{slot + 1}.  {FindWeapon(id)?.displayName ?? id}"));
    }

    static string Details(LevelDefinition level, int index)
    {
        var record = SaveSystem.Data.GetOrCreateLevel(level.levelId);
        // The number of stars earned is also the index of the next condition: with 1 star, item 1
        // is the second condition. A negative count is treated as 0, and a count past the end
        // gives null, which drops the NEXT part.
        string? nextStar = MissionStars.Conditions.ElementAtOrDefault(Math.Max(0, record.stars));
        return $"THREAT     {ThreatLabel(index)}"
            + $"\n\nKILL SCORE     {Numbers.Grouped(level.scorePerKill)}"
            + $"\nCLEAR BONUS     {Numbers.Grouped(level.completionBonus)}"
            + $" COINS\n\nBEST SCORE     {Numbers.Grouped(record.bestScore)}"
            + $"\nSTATUS     {(record.completed ? "CLEARED" : "NOT CLEARED")}"
            + $"\nSTARS     {record.stars} / 3"
            + (nextStar is null ? "" : "   ·   NEXT: " + nextStar);
    }

    void BuildPreBattlePage()
    {
        var page = _preBattlePage = CreatePage("PreBattlePage");
        // Made before the shade and the cards so that it lies behind them. It has no texture until
        // OpenPreBattle supplies one.
        _missionBackdrop = CreateRawImage(page, null, new(0.55f, 0.55f, 0.55f), "MissionBackdrop", stretch: true);
        CreatePanel(page, new(0.01f, 0.02f, 0.035f, 0.55f), "MissionBackdropShade", stretch: true);
        CreateSectionHeading(page, "DEPLOYMENT", "TACTICAL BRIEFING");
        BuildBriefingCard(
            CreateCard(page, "BriefingCard", _config.Surface.WithAlpha(0.95f)).At(Anchor.Left, 70f, -55f, 760f, 640f)
        );
        BuildLoadoutCard(
            CreateCard(page, "LoadoutCard", _config.RaisedSurface.WithAlpha(0.97f))
                .At(Anchor.Right, -70f, -55f, 570f, 640f)
        );
        CreateButton(page, "BackToMapButton", "BACK TO MAP", Plain, ShowCampaign)
            .At(Anchor.BottomLeft, 32f, 30f, 290f, 64f);
    }

    void BuildBriefingCard(Picture card)
    {
        // The band takes the margins of both sides as one sum, hence the doubling: 2 × 68 = 136
        // leaves 624 of the card's 760 for text.
        _preBattleTitle = Heading(card, "OperationTitle", "OPERATION", 46f, _config.TextPrimary, TextAlign.TopLeft)
            .TopBand(-36f, 2f * BriefingInset, 70f);
        _preBattleBriefing = Paragraph(card, "OperationBriefing", "", 25f, _config.TextSecondary)
            .TopBand(-126f, 2f * BriefingInset, 170f);
        _preBattleDetails = Paragraph(card, "OperationDetails", "", 23f, _config.TextPrimary)
            .TopBand(-328f, 2f * BriefingInset, 250f);
    }

    void BuildLoadoutCard(Picture card)
    {
        const string Note = "Your equipped weapons are issued when the mission starts.";

        Heading(card, "LoadoutTitle", "ACTIVE LOADOUT", 24f, _config.AccentSecondary, TextAlign.TopLeft)
            .TopBand(-34f, 2f * LoadoutInset, 38f);
        _loadoutSummary = Paragraph(card, "LoadoutSummary", "", 25f, _config.TextPrimary)
            .TopBand(-100f, 2f * LoadoutInset, 285f);
        // Starts 150 above the bottom edge, which clears the start button: that reaches from 32 to
        // 32 + 94 = 126.
        Paragraph(card, "LoadoutNote", Note, 19f, _config.TextSecondary, TextAlign.BottomLeft)
            .BottomBand(150f, 2f * LoadoutInset, 90f);
        CreateButton(card, "StartMissionButton", "START MISSION", Primary, LaunchSelectedLevel, 30f)
            .BottomBand(32f, 64f, 94f);
    }

    void OpenNextMission()
    {
        // Matches only when there is a level. Otherwise the player is taken to the campaign map to
        // choose one.
        if (NextMission() is ({ } level, int index))
            OpenPreBattle(level, index);
        else
            ShowCampaign();
    }

    void OpenPreBattle(LevelDefinition level, int index)
    {
        _selectedLevel = level;
        _preBattleTitle.Text = level.displayName.ToUpperInvariant();
        _missionBackdrop.Texture = PictureOf(level);
        // Without a picture the image is switched off rather than left on with no texture. This is
        // set on every opening, so a level that has a picture turns it on again.
        _missionBackdrop.Enabled = _missionBackdrop.Texture is not null;
        _preBattleBriefing.Text = string.IsNullOrWhiteSpace(level.description) ? UsualBriefing : level.description;
        _preBattleDetails.Text = Details(level, index);
        _loadoutSummary.Text = BuildLoadoutSummary();
        // Turned to only after every field is filled, so the transition does not show the previous
        // mission's briefing.
        SetPage(_preBattlePage);
    }

    void LaunchSelectedLevel() => LoadScene(_selectedLevel?.sceneName);
}
