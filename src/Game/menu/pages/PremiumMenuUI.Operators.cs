/*
 * Runs the page where the player looks through the characters, previews one, and selects or buys
 * it. BuildArmoryPage creates the widgets, and ShowArmory opens the page on the selected hero.
 * Roster buttons and arrows lead to PreviewCharacter, which sets _previewedCharacter; the action
 * button and the next arrow press start from that field. ExecuteOperatorAction commits a selection
 * or a purchase and then redraws. The roster labels have their own refresh, because
 * HandleShopTransaction needs it as well.
 */
using Game.Core;
using Game.Mobile;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// Looking through the operators, and choosing or buying one.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Rows 56 high start every 68, from 104 down, so the eighth ends at 104 + 7 * 68 + 56 = 636,
    /// just inside the card's 640. One more row would not fit.
    /// </summary>
    const int RosterPlaces = 8;

    /// <summary>
    /// Keyed by character id and filled by BuildRoster; characters beyond the roster places have no
    /// label here.
    /// </summary>
    readonly Dictionary<string, Label> _operatorRosterLabels = [];
    SceneObject _armoryPage = null!,
        _operatorRoster = null!;
    Picture _operatorPortrait = null!;
    Label _operatorName = null!,
        _operatorState = null!;
    Button _operatorAction = null!;
    /// <summary>
    /// Null until the first preview. It is only what the page shows; the saved choice is
    /// selectedCharacter.
    /// </summary>
    GameCatalog.CharacterEntry? _previewedCharacter;

    /// <summary>
    /// Empty when there is no catalogue. Single entries may be null, so code that walks the array
    /// has to skip them.
    /// </summary>
    static GameCatalog.CharacterEntry?[] Characters => GameCatalog.Instance?.characters ?? [];

    static bool IsOwned(GameCatalog.CharacterEntry entry) =>
        entry.ownedByDefault || SaveSystem.Data.ownedCharacters.Contains(entry.id);

    static bool IsActive(GameCatalog.CharacterEntry entry) => SaveSystem.Data.selectedCharacter == entry.id;

    /// <summary>
    /// Gives the general operator icon when the id is blank or no sprite is found for it, so a
    /// character without a picture still fills its frame.
    /// </summary>
    static Sprite? LoadOperatorPortrait(string? characterId) =>
        (string.IsNullOrWhiteSpace(characterId) ? null : Assets.Load<Sprite>("UI/Operators/" + characterId))
        ?? MobileControlIcons.Get(MobileControlIcons.Icon.Operator);

    static string RosterLabel(GameCatalog.CharacterEntry entry)
    {
        // The first match wins: the active operator reads SELECTED although it is owned too, and a
        // crate-only one that is not owned shows no price.
        string state =
            IsActive(entry) ? "SELECTED"
            : IsOwned(entry) ? "OWNED"
            : entry.crateOnly ? "CRATE ONLY"
            : PriceLabel(entry.currency, entry.price);
        return entry.displayName + "\n" + state;
    }

    static string HumanizePurchaseFailure(ShopPurchaseStatus status) =>
        status switch
        {
            ShopPurchaseStatus.AlreadyOwned => "This operator is already owned.",
            ShopPurchaseStatus.InsufficientFunds => "Not enough currency. No balance was deducted.",
            ShopPurchaseStatus.SaveFailed => "The purchase could not be saved and was rolled back.",
            _ => "The purchase could not be completed. No entitlement was granted.",
        };

    /// <summary>Gives the portrait itself, inside its round frame.</summary>
    Picture CreateOperatorPortrait(
        Entity parent,
        string characterId,
        string name,
        Vector2 anchor,
        Vector2 position,
        float size
    )
    {
        var frame = CreatePanel(parent, _config.AccentSecondary, name + "Frame")
            .Showing(MobileControlIcons.Plate)
            .At(anchor, position, new(size));
        // Cuts the portrait to the shape of the plate. The inset of 3 below leaves a thin rim of
        // the frame's colour around it.
        frame.MasksChildren = true;
        return CreateIcon(frame, name, LoadOperatorPortrait(characterId)).Stretch(3f);
    }

    Paint ListPaint(bool owned) => owned ? Raised.Faded(0.98f) : Plain.Faded(0.86f);

    void BuildArmoryPage()
    {
        // The field is set before BuildRoster runs, since that method parents its card to
        // _armoryPage.
        var page = _armoryPage = CreatePage("ArmoryPage");
        HeroTurnDrag.Create(page, HeroTransform, new(0f, -40f), new(440f, 620f));
        CreateSectionHeading(page, "OPERATOR", "CHOOSE CHARACTER AND DANCE STYLE");
        BuildRoster();
        CreateButton(page, "OperatorPrevious", "<", Plain.Faded(0.94f), () => StepCharacter(-1), 44f)
            .At(Anchor.Center, -350f, -20f, 88f, 120f);
        CreateButton(page, "OperatorNext", ">", Plain.Faded(0.94f), () => StepCharacter(1), 44f)
            .At(Anchor.Center, 350f, -20f, 88f, 120f);
        BuildOperatorInfo(
            CreateCard(page, "OperatorInfo", _config.RaisedSurface.WithAlpha(0.95f))
                .At(Anchor.Right, -32f, -44f, 480f, 640f)
        );
        BuildDanceDrawer();
        CreateBackButton(page, "BackButton", 210f);
    }

    void BuildRoster()
    {
        var card = _operatorRoster = CreateCard(_armoryPage, "OperatorRoster", _config.Surface.WithAlpha(0.92f))
            .At(Anchor.Left, 32f, -44f, 440f, 640f)
            .Owner;
        CreateAtlasIcon(card, MobileControlIcons.Icon.Operator, _config.AccentSecondary, "OperatorWardrobeIcon")
            .At(Anchor.TopLeft, 24f, -18f, 54f, 54f);
        Heading(card, "RosterTitle", "OPERATOR WARDROBE", 22f, _config.AccentSecondary, TextAlign.TopLeft)
            .TopBand(-28f, 114f, 34f, x: 88f);
        // The index counts null entries too, so a null leaves its row blank and the later rows
        // keep their places.
        foreach (var (place, entry) in Characters.Take(RosterPlaces).Index())
        {
            if (entry is null)
                continue;
            var button = CreateButton(
                card,
                "Operator_" + entry.id,
                RosterLabel(entry),
                ListPaint(IsOwned(entry)),
                () => PreviewCharacter(entry),
                19f
            );
            AddOperatorPortrait(button.At(Anchor.Top, 0f, -104f - 68f * place, 350f, 56f), entry.id);
            _operatorRosterLabels[entry.id] = button.Label!;
        }
    }

    void AddOperatorPortrait(Button button, string characterId)
    {
        CreateOperatorPortrait(button, characterId, "OperatorItemPortrait", Anchor.Left, new(8f, 0f), 48f);
        IndentLabel(button, 68f, 5f);
    }

    void BuildOperatorInfo(Picture card)
    {
        const string Invitation = "Swipe with arrows, choose a character, then continue to the tactical map.";

        // The bands are centred: a shift of 30 would double the inset on the left and take it all from the right,
        // where a long line, as Spanish "Vista previa. Desbloquea este operador…", then ran to the card's edge.
        Heading(card, "OperatorCategory", "LOADOUT PREP", 18f, _config.AccentSecondary, TextAlign.TopLeft)
            .TopBand(-30f, 60f, 30f);
        _operatorPortrait = CreateOperatorPortrait(
            card,
            GetEffectiveSelectedHeroId(),
            "SelectedOperatorPortrait",
            Anchor.TopLeft,
            new(30f, -72f),
            84f
        );
        // The inset of 162 gives 81 on each side, and the shift of 51 turns that into 132 on the
        // left and 30 on the right. That clears the portrait, which ends at 30 + 84 = 114.
        _operatorName = Paragraph(card, "OperatorName", "SELECT AN OPERATOR", 36f, _config.TextPrimary)
            .Bolded()
            .TopBand(-76f, 162f, 82f, x: 51f);
        _operatorState = Paragraph(card, "OperatorState", Invitation, 21f, _config.TextSecondary)
            .TopBand(-174f, 60f, 138f);
        _operatorAction = CreateButton(card, "OperatorAction", "SELECT", Primary, ExecuteOperatorAction)
            .TopBand(-342f, 60f, 76f);
        // Nothing is previewed yet, so the button stays dead until PreviewCharacter decides what
        // it may do.
        _operatorAction.Interactable = false;
        var dances = CreateButton(card, "DancesButton", "DANCE PREVIEW", Plain, ToggleDanceDrawer, 21f)
            .TopBand(-434f, 60f, 68f);
        AddButtonIcon(
            dances,
            MobileControlIcons.Icon.Dance,
            _config.AccentSecondary,
            "DancePreviewIcon",
            50f,
            18f,
            76f
        );
        CreateButton(card, "ContinueToMapButton", "CONTINUE TO MAP", Secondary, ShowCampaign, 25f)
            .BottomBand(28f, 60f, 82f);
    }

    void ShowArmory()
    {
        SetPage(_armoryPage);
        RefreshOperatorRosterLabels();
        // PreviewCharacter ignores null, so without a selected hero the info card keeps what it
        // last showed.
        PreviewCharacter(SelectedHero);
    }

    void RefreshOperatorRosterLabels()
    {
        // Walks the whole catalogue, so characters beyond the roster, which have no label, are
        // passed over by the lookup.
        foreach (var entry in Characters)
            if (entry is not null && _operatorRosterLabels.TryGetValue(entry.id, out var label))
                label.Text = RosterLabel(entry);
    }

    void PreviewCharacter(GameCatalog.CharacterEntry? entry)
    {
        if (entry is null)
            return;
        _previewedCharacter = entry;
        SpawnHero(entry);
        _operatorPortrait.Sprite = LoadOperatorPortrait(entry.id);
        _operatorName.Text = entry.displayName.ToUpperInvariant();

        // Both the text and the button follow from this pair. The button is live for an owned
        // operator that is not active, or for one with a price. Ownership is tested before
        // crateOnly, so a crate-only operator that was won can still be selected.
        var (owned, active) = (IsOwned(entry), IsActive(entry));
        _operatorState.Text =
            !owned ? "Previewing this operator. Unlock it to play as them."
            : active ? "This operator is active: they lead your profile and your victory showcase."
            : "You own this operator. Select it to lead your squad.";
        (_operatorAction.Label!.Text, _operatorAction.Interactable) =
            active ? ("SELECTED", false)
            : owned ? ("SELECT OPERATOR", true)
            : entry.crateOnly ? ("FOUND ONLY IN CRATES", false)
            : ("UNLOCK - " + PriceLabel(entry.currency, entry.price), true);
    }

    /// <summary>Through the whole catalogue, also beyond the roster, and round again.</summary>
    void StepCharacter(int direction)
    {
        var all = Characters.OfType<GameCatalog.CharacterEntry>().ToList();
        if (all.Count == 0)
            return;
        string current = _previewedCharacter?.id ?? GetEffectiveSelectedHeroId();
        // An id that is not in the list gives -1, which is raised to 0, so the step then counts
        // from the first entry.
        int index = Math.Max(0, all.FindIndex(entry => entry.id == current));
        // In C# the remainder keeps the sign, so the count is added first. With 5 characters, back
        // from 0 gives (0 - 1 + 5) % 5 = 4, and on from 4 gives 10 % 5 = 0.
        PreviewCharacter(all[(index + direction + all.Count) % all.Count]);
    }

    void ExecuteOperatorAction()
    {
        if (_previewedCharacter is not { } entry)
            return;
        // Buying does not select: after a purchase the redrawn preview offers SELECT OPERATOR as
        // the next press. On failure the preview is not redrawn, because PreviewCharacter would
        // overwrite the reason in _operatorState.
        if ((IsOwned(entry) ? SelectOperator(entry) : BuyOperator(entry)) is { } failure)
            _operatorState.Text = failure;
        else
            PreviewCharacter(entry);
        RefreshOperatorRosterLabels();
    }

    /// <summary>Null when it worked, and otherwise why not.</summary>
    static string? SelectOperator(GameCatalog.CharacterEntry entry) =>
        SaveSystem.TryCommit(() => SaveSystem.Data.selectedCharacter = entry.id)
            ? null
            : "The selection could not be saved and was rolled back.";

    /// <inheritdoc cref="SelectOperator"/>
    static string? BuyOperator(GameCatalog.CharacterEntry entry) =>
        ShopTransactionService.TryPurchaseCharacter(entry) is { Succeeded: false } result
            ? HumanizePurchaseFailure(result.Status)
            : null;

    /// <summary>Hears of every attempt to buy, on whichever page.</summary>
    void HandleShopTransaction(ShopPurchaseResult result)
    {
        // Runs for failed attempts as well. The status line gets only the general outcome; for
        // operators, ExecuteOperatorAction puts the reason in _operatorState.
        UpdateWallet();
        RefreshOperatorRosterLabels();
        RefreshDanceLabels();
        _statusText.Text = result.Succeeded ? "PURCHASE SAVED LOCALLY" : "PURCHASE NOT COMPLETED";
    }
}
