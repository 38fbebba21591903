/*
 * Builds the home page and fills in what changes on it: the next mission, the badges and the
 * career line. BuildHome creates the parts with empty texts, and OnHomeShown later calls
 * RefreshHomeCards to fill the card and badges, then starts the entrance and the tickers. The
 * build must therefore come before any refresh. Mission data comes from the campaign map's
 * helpers, so that card and map follow the same rules for what is open and won.
 */
using Game.Core;
using Game.Levels;
using Game.Mobile;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The first page: the sections on the left, the ways to play on the right, and the operator between them.
public sealed partial class PremiumMenuUI
{
    /// <summary>Fewer crates than this to a certain skin, and the badge says so.</summary>
    const int SkinSoonCrates = 3;

    /// <summary>
    /// Used for the card and again to crop its picture, so the two keep the same proportions.
    /// </summary>
    static readonly Vector2 NextCardSize = new(440f, 236f);

    SceneObject _homePage = null!;
    Picture _nextArt = null!;
    Label _nextEyebrow = null!,
        _nextTitle = null!,
        _nextMeta = null!;
    Label _cratesBadge = null!,
        _dailyBadge = null!,
        _homeStats = null!;

    /// <summary>
    /// The label's parent is the coloured panel made by Badge. Switching that off hides panel and
    /// text together, so pass a label that came from Badge.
    /// </summary>
    static void ShowBadge(Label badge, string text, bool shown) =>
        (badge.Text, badge.Transform.Parent!.Owner.Active) = (text, shown);

    void BuildHome()
    {
        _homePage = CreatePage("HomePage");
        HeroTurnDrag.Create(_homePage, HeroTransform, new(-60f, -30f), new(760f, 640f));
        _homeEntrance.Clear();
        BuildSectionTiles();
        _homeStats = Paragraph(_homePage, "CareerStats", "", 20f, _config.TextSecondary, TextAlign.BottomLeft)
            .At(Anchor.BottomLeft, 36f, 34f, 460f, 90f);
        SlideIn(_homeStats, FromBelow);
        BuildNextMissionCard();
        BuildPlayButtons();
        // Reads the first tip straight away, so Tips must not be empty.
        _tipText = Line(_homePage, "Tip", Tips[0], 17f, _config.TextSecondary).At(Anchor.Bottom, -40f, 26f, 760f, 30f);
    }

    /// <summary>
    /// Tiles are 104 tall and step by 118, which gives -30, -148 and -266. DAILY stands at -502,
    /// and the place at -384 is not filled here.
    /// </summary>
    void BuildSectionTiles()
    {
        SectionTile(
            "ARSENAL",
            "WEAPONS  ·  UPGRADES  ·  SKINS",
            -30f,
            _config.Accent,
            MobileControlIcons.Get(MobileControlIcons.Icon.Fire),
            ShowArsenal
        );
        SectionTile(
            "OPERATORS",
            "CHARACTERS  ·  DANCES",
            -148f,
            _config.AccentSecondary,
            MobileControlIcons.Get(MobileControlIcons.Icon.Operator),
            ShowArmory
        );
        var crates = SectionTile(
            "CRATES",
            "SKINS  ·  RARE OPERATORS",
            -266f,
            CrateGold,
            MobileControlIcons.Get(MobileControlIcons.Icon.Trophy),
            ShowCrates
        );
        _cratesBadge = Badge(crates, 84f, Bright(CrateGold));
        var daily = SectionTile(
            "DAILY",
            "LOGIN  ·  TASKS  ·  STAR CHESTS",
            -502f,
            new(1f, 0.45f, 0.3f),
            HudSprites.Star,
            ShowDaily
        );
        _dailyBadge = Badge(daily, 96f, new(new(0.9f, 0.22f, 0.2f), Color.White));
    }

    Button SectionTile(string title, string subtitle, float y, Color color, Sprite? icon, Action action)
    {
        var tile = CreateTile(_homePage, "HomeTile_" + title, 0.9f, action).At(Anchor.TopLeft, 32f, y, 390f, 104f);
        CreateFill(tile, "Stripe", color).Size = new(7f, 0f);
        CreateIcon(tile, "Icon", icon).At(Anchor.Left, 26f, 0f, 58f, 58f).Color = color;
        Heading(tile, "Label", title, 28f, _config.TextPrimary, TextAlign.MidlineLeft)
            .At(Anchor.Left, Anchor.Right, Anchor.Left, new(102f, 13f), new(-110f, 36f));
        Line(tile, "Sub", subtitle, 14f, _config.TextSecondary, TextAlign.MidlineLeft)
            .At(Anchor.Left, Anchor.Right, Anchor.Left, new(102f, -20f), new(-110f, 24f));
        SlideIn(tile, FromLeft);
        return tile;
    }

    /// <summary>
    /// Straddles the tile's top edge, a little low: the tiles stand 14 apart, and so it clears the one above. It is as
    /// tall as the letters that reach lowest, Arabic's, need.
    /// </summary>
    static Label Badge(Button tile, float width, Paint paint)
    {
        var badge = CreatePanel(tile, paint.Fill, "Badge")
            .At(Anchor.TopRight, -10f, -8f, width, 30f)
            .Pivoted(Anchor.Right);
        return Heading(badge, "BadgeText", "", 16f, paint.Ink).Stretch();
    }

    void BuildNextMissionCard()
    {
        var card = CreateTile(_homePage, "NextMission", 0.95f, OpenNextMission)
            .At(Anchor.BottomRight, new(-32f, 246f), NextCardSize);
        card.Owner.Add<UiClip>();
        AddEdge(card).Set(_config.Accent, 2f);
        _nextArt = CreateRawImage(card, null, Color.White, "Art", stretch: true);
        // Made after the picture and before the texts, so it darkens the one and not the others.
        // It covers the lower half, 118 of 236, and all three lines lie within it.
        CreatePanel(card, new(0.01f, 0.02f, 0.04f, 0.78f), "Shade").BottomBand(0f, 0f, 118f);
        _nextEyebrow = Heading(card, "Eyebrow", "", 15f, _config.Accent, TextAlign.MidlineLeft)
            .BottomBand(84f, 36f, 24f);
        _nextTitle = Heading(card, "Title", "", 25f, _config.TextPrimary, TextAlign.MidlineLeft)
            .BottomBand(44f, 36f, 36f);
        _nextMeta = Line(card, "Meta", "", 15f, _config.TextSecondary, TextAlign.MidlineLeft).BottomBand(14f, 36f, 26f);
        SlideIn(card, FromRight);
    }

    void BuildPlayButtons()
    {
        var training = CreateButton(
            _homePage,
            "HomeTraining",
            "TRAINING",
            Plain.Faded(0.92f),
            () => LoadScene(TrainingRange.SceneName),
            24f
        );
        AddButtonIcon(training, MobileControlIcons.Icon.Target, _config.Accent, "TrainingIcon", 32f, 14f, 60f);
        // Two buttons of 215 with 10 between them make 440, the width of PLAY below and of the
        // mission card above. A change to one width means moving the others.
        SlideIn(training.At(Anchor.BottomRight, -257f, 150f, 215f, 80f), FromRight);

        var survival = CreateButton(_homePage, "HomeSurvival", "SURVIVAL", Secondary, LoadSurvival, 24f);
        SlideIn(survival.At(Anchor.BottomRight, -32f, 150f, 215f, 80f), FromRight);

        var play = CreateButton(_homePage, "StartButton", "PLAY", Primary, ShowCampaign, 50f);
        play.SetPulsing(true);
        play.Owner.Add<UiClip>();
        // The strip is 240 tall on a button of 110, so that it still spans the full height when
        // slanted. The clip added above cuts off what sticks out, and hides the strip while it
        // waits beside the button.
        _playShine = CreatePanel(play, Color.White.WithAlpha(0.32f), "Shine")
            .Rect.At(Anchor.Center, -ShineReach, 0f, 46f, 240f);
        _playShine.Transform.LocalAngles = new(0f, 0f, -22f);
        SlideIn(play.At(Anchor.BottomRight, -32f, 30f, 440f, 110f), FromRight);
    }

    void OnHomeShown()
    {
        RefreshHomeCards();
        // An entrance still under way is stopped first, or two would move the same parts at once.
        _entrance?.Stop();
        _entrance = Run(HomeEntrance());
        // True both when the tickers were never started and when they have ended, so a return to
        // the page does not start a second set.
        if (_tickers is not { IsRunning: true })
            _tickers = Run(HomeTickers());
    }

    void RefreshHomeCards()
    {
        // With no campaign level to show, the card is left as it is.
        if (NextMission() is ({ } level, int index))
            ShowNextMission(level, index);
        bool free = CrateService.FreeCrates > 0;
        // Below 3 means that the skin is certain within 2 crates or fewer.
        bool soon = CrateService.UntilGuaranteed < SkinSoonCrates;
        ShowBadge(
            _cratesBadge,
            free ? "FREE"
                : soon ? "SKIN SOON"
                : "OPEN",
            shown: free || soon || Economy.Gems >= CrateService.PriceOne
        );
        RefreshDailyBadge();
        RefreshLevelChip();
    }

    void ShowNextMission(LevelDefinition level, int index)
    {
        // REPLAY can appear just when NextMission found nothing open and unwon and fell back to
        // the last level. The index counts from 0, so 1 is added.
        _nextEyebrow.Text =
            (IsCleared(level.levelId) ? "REPLAY  ·  " : "NEXT MISSION  ·  ") + $"{index + 1} / {Levels.Length}";
        _nextTitle.Text = level.displayName.ToUpperInvariant();
        _nextMeta.Text = "THREAT  " + ThreatLabel(index) + "   ·   TAP FOR BRIEFING";
        _nextArt.Texture = PictureOf(level);
        // White leaves the picture's colours as they are; without a picture the same area becomes
        // a plain raised surface.
        _nextArt.Color = _nextArt.Texture is null ? _config.RaisedSurface.WithAlpha(1f) : Color.White;
        _nextArt.CropTo(NextCardSize);
    }

    /// <summary>Counts the campaign's missions that were won: the save may hold records of levels that it lacks.</summary>
    void RefreshHomeStats()
    {
        var data = SaveSystem.Data;
        // The entry is tested for null before its id is read, as the list may have gaps.
        int won = Levels.Count(level => level is not null && IsCleared(level.levelId));
        _homeStats.Text =
            "<color=#FFA81F><b>CAREER</b></color>\n"
            + $"MISSIONS {won}/{Levels.Length}   ·   KILLS {Numbers.Grouped(data.totalKills)}\n"
            + $"SURVIVAL BEST  WAVE {data.survivalBestWave}";
    }
}
