/*
 * Shows a column for each supply crate, with its picture, prices and progress to a guaranteed
 * skin, and passes presses on to CrateService. BuildCratesPage fills _crateColumns once;
 * RefreshCrates then writes the current numbers into them, and CrateIdle sways their pictures
 * while the page is the active one. A press goes through OpenFreeCrate or OpenCrates to Present,
 * which starts the reveal or shows the service's error. _crateBusy holds back both new openings
 * and the sway.
 */
using Game.Core;
using Game.Save;
using Game.Weapons;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// Buying supply crates. The crate service pays, rolls and saves before anything is shown.
public sealed partial class PremiumMenuUI
{
    const int CratesInBulk = 10;
    /// <summary>
    /// Shared by the build and by Bob, so that the picture sways about the place where it was put.
    /// </summary>
    const float CrateArtY = -140f;

    /// <summary>
    /// The crate pictures leave the lower band of the plate on the crate's front bare, below the stars, and the tier's
    /// word is written there in the player's language: its centre and size as shares of the picture, from its bottom
    /// left, and its slant in degrees, as the pictures are photographed.
    /// </summary>
    static readonly Vector2 PlateWordCentre = new(0.597f, 0.315f);

    static readonly Vector2 PlateWordSize = new(0.23f, 0.07f);
    const float PlateWordSlant = 11.5f;

    /// <summary>Of the picture's side: the word stands as tall on the plate as the stars leave room for.</summary>
    const float PlateWordType = 0.052f;

    /// <summary>The stars beside it are in the plate's light, not the page's.</summary>
    const float PlateWordShade = 0.8f;

    /// <summary>
    /// In the order of CrateService.Crates. The columns keep the parts that change after the build;
    /// the rest of a card is not touched again.
    /// </summary>
    readonly List<CrateColumn> _crateColumns = [];
    SceneObject _cratesPage = null!,
        _crateOdds = null!;
    Label _crateOpenedCount = null!,
        _crateStatus = null!,
        _oddsBody = null!;
    /// <summary>
    /// While this is true, a press does not reach the service, so nothing more is paid for, and
    /// CrateIdle leaves the pictures where they are.
    /// </summary>
    bool _crateBusy;
    /// <summary>
    /// Keeps ShowCrates from starting a second loop when the page is opened again before the first
    /// has noticed that it was left.
    /// </summary>
    bool _crateIdleRunning;

    sealed record CrateColumn(
        CrateTier tier,
        Picture glow,
        UiRect art,
        Label pity,
        UiRect pityFill,
        Button one,
        Button ten
    );

    /// <summary>
    /// Takes a sprite if there is one under the path, or else wraps a plain texture in a new
    /// sprite. Null if neither loads.
    /// </summary>
    static Sprite? CrateSprite(string path) =>
        Assets.Load<Sprite>(path) ?? (Assets.Load<Texture>(path) is { } texture ? new(texture) : null);

    static bool HasFree(CrateTier tier) => tier == CrateTier.Elite && CrateService.FreeCrates > 0;

    void BuildCratesPage()
    {
        var page = _cratesPage = CreatePage("CratesPage");
        CreateSectionHeading(page, "SUPPLY CRATES", "THREE CRATES  ·  WEAPON SKINS  ·  RARE OPERATORS  ·  COINS");
        _crateOpenedCount = Line(page, "CrateCount", "", 17f, _config.TextSecondary, TextAlign.Right)
            .At(Anchor.TopRight, -34f, -174f, 700f, 30f);
        // Tier values 0, 1 and 2 give x of -460, 0 and 460. The cards are 440 wide, which leaves
        // 20 between them.
        foreach (var def in CrateService.Crates)
            _crateColumns.Add(BuildCrateColumn(def, x: ((int)def.tier - 1) * 460f));
        _crateStatus = Line(page, "CrateStatus", "", 20f, _config.TextSecondary).At(Anchor.Bottom, 0f, 40f, 900f, 32f);
        CreateBackButton(page, "CratesBack", 210f);
        BuildCrateReveal();
        BuildCrateOdds();
    }

    CrateColumn BuildCrateColumn(CrateDef def, float x)
    {
        var card = CreateCard(_cratesPage, "Crate_" + def.tier, _config.Surface.WithAlpha(0.95f))
            .At(Anchor.Top, x, -214f, 440f, 620f);
        CreatePanel(card, def.colour, "Stripe").TopBand(0f, 0f, 6f);
        var glow = CreateGlow(card, "Glow", def.colour.WithAlpha(0.3f))
            .CentredOn(Anchor.Top, 0f, CrateArtY, 380f, 330f);
        var art = CreateIcon(card, "Art", CrateSprite(def.art)).CentredOn(Anchor.Top, 0f, CrateArtY, 236f, 236f);
        // The 236 is the side of the picture made just above. The two must change together, since
        // the word's type size is worked out from it.
        AddPlateWord(art, 236f).Say(PlateWord(def.tier), PlateInk(def));
        Heading(card, "Name", def.name, 26f, _config.TextPrimary).TopBand(-268f, 30f, 36f);
        Paragraph(card, "Blurb", def.blurb, 16f, _config.TextSecondary, TextAlign.Center).TopBand(-306f, 40f, 52f);
        var pity = Heading(card, "Pity", "", 16f, def.colour).TopBand(-368f, 30f, 26f);
        var pityFill = CreateFill(
            Track(card, "PityTrack").At(Anchor.Top, 0f, -400f, 360f, 10f),
            "PityFill",
            def.colour
        );

        var one = CreateButton(card, "OpenOne", "", Secondary, () => OpenCrateButton(def.tier), 21f)
            .At(Anchor.Bottom, -102f, 70f, 196f, 90f);
        var ten = BuildOpenTen(card, def).At(Anchor.Bottom, 102f, 70f, 196f, 90f);
        CreateButton(card, "Odds", "DROP RATES", Raised, () => ShowCrateOdds(def.tier), 17f)
            .At(Anchor.Bottom, 0f, 16f, 200f, 44f);
        return new(def.tier, glow, art.Rect, pity, pityFill, one, ten);
    }

    /// <summary>Turns and moves with the picture, as it bobs or shakes.</summary>
    static Label AddPlateWord(Picture crate, float side)
    {
        var word = Heading(crate, "PlateWord", "", PlateWordType * side, Color.White);
        // The corners are shares of the picture: 0.482 to 0.712 across and 0.28 to 0.35 up. With
        // no offsets the word keeps its place on the plate at whatever size the picture has.
        word.At(
            PlateWordCentre - PlateWordSize / 2f,
            PlateWordCentre + PlateWordSize / 2f,
            Anchor.Center,
            Vector2.Zero,
            Vector2.Zero
        );
        word.Transform.LocalAngles = new(0f, 0f, PlateWordSlant);
        // A long word may shrink to half size. For a side of 236 that is from about 12.3 down to
        // 6.1.
        word.BestFit = (word.FontSize / 2f, word.FontSize);
        return word;
    }

    static string PlateWord(CrateTier tier) => tier.ToString().ToUpperInvariant();

    static Color PlateInk(CrateDef def) => def.colour.Shaded(PlateWordShade);

    Button BuildOpenTen(Picture card, CrateDef def)
    {
        // Written once: RefreshCrateColumn repaints this button but leaves its label, unlike that
        // of the single opening.
        string label = "OPEN 10\n" + PriceLabel(def.currency, def.priceTen);
        var button = CreateButton(
            card,
            "OpenTen",
            label,
            Bright(def.colour),
            () => OpenCrates(def.tier, CratesInBulk),
            21f
        );
        var tag = CreatePanel(button, new(0.9f, 0.2f, 0.2f), "SaveTag").CentredOn(Anchor.TopRight, -16f, 0f, 76f, 26f);
        Heading(tag, "SaveText", "-10%", 16f, Color.White).Stretch();
        return button;
    }

    void BuildCrateOdds()
    {
        _crateOdds = CreateOverlay(_cratesPage, "CrateOdds", Color.Black.WithAlpha(0.75f));
        var card = CreateSheet(_crateOdds, "OddsCard", 1000f, 700f);
        Heading(card, "OddsTitle", "DROP RATES  (PER CRATE)", 30f, _config.TextPrimary).TopBand(-24f, 40f, 42f);
        _oddsBody = Paragraph(card, "OddsBody", "", 17f, _config.TextSecondary).Stretch(40f, 95f, 40f, 75f);
        CreateButton(card, "OddsClose", "CLOSE", Plain, () => _crateOdds.Active = false)
            .At(Anchor.Bottom, 0f, 22f, 220f, 56f);
    }

    void ShowCrates()
    {
        // Both overlays belong to this page and would otherwise still be up from the last visit.
        _crateReveal.Active = _crateOdds.Active = false;
        RefreshCrates();
        SetPage(_cratesPage);
        // Comes after SetPage, because the loop ends as soon as _activePage is some other page.
        if (!_crateIdleRunning)
            Run(CrateIdle());
    }

    void ShowCrateOdds(CrateTier tier)
    {
        _oddsBody.Text = CrateService.OddsText(tier);
        _crateOdds.Raise();
    }

    void RefreshCrates()
    {
        _crateColumns.ForEach(RefreshCrateColumn);
        var data = SaveSystem.Data;
        _crateOpenedCount.Text =
            $"CRATES OPENED  {Numbers.Grouped(data.cratesOpened)}   ·   SKINS OWNED  {data.ownedSkins.Count} / {WeaponSkins.All.Count}";
    }

    void RefreshCrateColumn(CrateColumn column)
    {
        var def = CrateService.Def(column.tier);
        string skin = def.pityFloor > SkinRarity.Rare ? "EPIC+ SKIN" : "SKIN";
        int left = CrateService.UntilGuaranteedFor(def.tier);
        // At 1 or less the guarantee falls on the very next crate, and the text says so instead of
        // giving a count.
        column.pity.Text = left > 1 ? $"{skin} GUARANTEED WITHIN {left} CRATES" : $"NEXT CRATE: {skin} GUARANTEED";
        // The cast keeps the fraction: 3 crates without a skin against a pity of 10 fill 0.3 of
        // the bar.
        column.pityFill.FillTo((float)CrateService.SinceSkin(def.tier) / def.pity);

        bool free = HasFree(def.tier);
        SetButtonLabel(
            column.one,
            free ? $"OPEN FREE\n{CrateService.FreeCrates} LEFT" : "OPEN 1\n" + PriceLabel(def.currency, def.priceOne)
        );
        Repaint(column.one, free ? Bright(CrateGold) : IfAffordable(1, Secondary));
        Repaint(column.ten, IfAffordable(CratesInBulk, Bright(def.colour)));
        column.one.SetPulsing(free);

        // A price out of reach changes the paint alone. The button can still be pressed, and the
        // service's refusal then tells the player why.
        Paint IfAffordable(int count, Paint paint) =>
            CrateService.CanAfford(def.tier, count) ? paint : Raised.Faded(1f);
    }

    void OpenCrateButton(CrateTier tier)
    {
        // Asked at the press and not when the button was built, as the same button serves free and
        // paid openings.
        if (HasFree(tier))
            OpenFreeCrate();
        else
            OpenCrates(tier, 1);
    }

    void OpenFreeCrate()
    {
        // The service call is the first argument because it fills rewards and error, which the
        // later arguments read. By the time Present runs, the opening has succeeded or failed.
        if (!_crateBusy)
            Present(CrateService.TryOpenFree(out var rewards, out var error), CrateTier.Elite, rewards, error);
    }

    void OpenCrates(CrateTier tier, int count)
    {
        if (!_crateBusy)
            Present(CrateService.TryOpen(tier, count, out var rewards, out var error), tier, rewards, error);
    }

    void Present(bool opened, CrateTier tier, IReadOnlyList<CrateReward> rewards, string? error)
    {
        // A success wipes the message of an earlier failure; a failure without a text leaves the
        // line empty.
        _crateStatus.Text = opened ? "" : error ?? "";
        if (opened)
            Run(Reveal(tier, rewards));
        else
            GameAudio.Error();
    }

    /// <summary>Goes by the page that is wanted: the page itself only appears once the last one has faded.</summary>
    IEnumerator<Wait> CrateIdle()
    {
        // The flag is raised when the loop starts and lowered after it ends, so ShowCrates can
        // start a new one on a later visit.
        for (_crateIdleRunning = true; _activePage == _cratesPage; )
        {
            if (!_crateBusy)
                _crateColumns.ForEach(Bob);
            yield return Wait.NextFrame;
        }
        _crateIdleRunning = false;
    }

    static void Bob(CrateColumn column)
    {
        // Sets the columns 1.7 radians apart, so that they do not sway in step.
        float phase = (int)column.tier * 1.7f;
        // The height runs from -148 to -132 and the tilt 2 degrees either way. The glow runs from
        // 0.12 to 0.32, or 0.2 to 0.4 for Legendary. Unscaled time keeps this moving when game
        // time is slowed or stopped.
        column.art.Offset = new(0f, CrateArtY + 8f * Wave(1.6f));
        column.art.Transform.LocalAngles = new(0f, 0f, 2f * Wave(0.9f));
        column.glow.Alpha = 0.22f + 0.1f * Wave(2.2f) + (column.tier == CrateTier.Legendary ? 0.08f : 0f);

        float Wave(float rate) => MathF.Sin(rate * GameClock.UnscaledTime + phase);
    }
}
