/*
 * Runs the dance drawer, where a dance is first previewed and then selected or bought with one
 * shared button. ToggleDanceDrawer swaps the drawer with the operator roster, and PreviewDance
 * sets _previewedDance, on which the action button depends. ExecuteDanceAction passes that dance
 * to SelectDance or BuyDance and then redraws the labels from the save. ResetDancePreview undoes
 * the preview, and BuildDanceDrawer ends with it to set the first state.
 */
using Game.Core;
using Game.Mobile;
using Game.Save;

namespace Game.UI.Premium;

// The drawer that takes the roster's place, for watching, choosing and buying a dance.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Rows are 50 apart from -124, so the seventh ends at -470. The action button begins at about
    /// -492, and an eighth row would run into it.
    /// </summary>
    const int DrawerPlaces = 7;
    const string ChooseADance = "Choose a dance to preview.";

    /// <summary>
    /// By dance id, and just for the entries that got a button; dances past the drawer's places
    /// have none, hence the lookup in RefreshDanceLabels.
    /// </summary>
    readonly Dictionary<string, Label> _danceLabels = [];
    SceneObject _danceDrawer = null!;
    Label _danceStatus = null!;
    Button _danceAction = null!;
    GameCatalog.DanceEntry? _previewedDance;

    static GameCatalog.DanceEntry?[] Dances => GameCatalog.Instance?.dances ?? [];

    /// <summary>
    /// A price of zero or less makes a dance owned without any record in the save.
    /// </summary>
    static bool IsOwned(GameCatalog.DanceEntry entry) =>
        entry.price <= 0 || SaveSystem.Data.ownedDances.Contains(entry.id);

    static bool IsSelectedDance(GameCatalog.DanceEntry entry) => SaveSystem.Data.selectedDance == entry.id;

    /// <summary>Without the ending of the file after which a dance may have been named.</summary>
    static string DanceDisplayName(GameCatalog.DanceEntry entry)
    {
        const string FileEnding = ".fbx";
        string name = string.IsNullOrWhiteSpace(entry.displayName) ? entry.id : entry.displayName;
        // Letter case does not matter, and spaces before the ending go too: "Wave .FBX" becomes
        // "Wave".
        return name.EndsWith(FileEnding, StringComparison.OrdinalIgnoreCase)
            ? name[..^FileEnding.Length].TrimEnd()
            : name;
    }

    static string DanceLabel(GameCatalog.DanceEntry entry) =>
        DanceDisplayName(entry)
        + "\n"
        + (
            IsSelectedDance(entry) ? "SELECTED"
            : IsOwned(entry) ? "OWNED"
            : PriceLabel(entry.currency, entry.price)
        );

    static string SelectDance(GameCatalog.DanceEntry entry) =>
        SaveSystem.TryCommit(() => SaveSystem.Data.selectedDance = entry.id)
            ? DanceDisplayName(entry) + " selected."
            : "The dance selection could not be saved and was rolled back.";

    static string BuyDance(GameCatalog.DanceEntry entry)
    {
        var result = ShopTransactionService.TryPurchaseDance(entry);
        return result.Succeeded
            ? DanceDisplayName(entry) + " purchased and selected."
            : HumanizePurchaseFailure(result.Status);
    }

    void BuildDanceDrawer()
    {
        var card = _danceDrawer = CreateCard(_armoryPage, "DanceDrawer", _config.Surface.WithAlpha(0.96f))
            .At(Anchor.Left, 32f, -44f, 440f, 640f)
            .Owner;
        CreateAtlasIcon(card, MobileControlIcons.Icon.Dance, _config.AccentSecondary, "DanceDrawerIcon")
            .At(Anchor.TopLeft, 22f, -18f, 46f, 46f);
        Heading(card, "DanceTitle", "DANCE PREVIEW", 22f, _config.AccentSecondary, TextAlign.TopLeft)
            .TopBand(-28f, 102f, 34f, x: 78f);
        BuildDanceEntries(card);
        _danceStatus = Paragraph(card, "DanceStatus", ChooseADance, 17f, _config.TextSecondary)
            .TopBand(-68f, 48f, 44f, x: 24f);
        _danceAction = CreateButton(card, "DanceAction", "", Primary, ExecuteDanceAction, 18f)
            .BottomBand(90f, 48f, 58f);
        CreateButton(card, "CloseDancesButton", "CLOSE", Raised, ToggleDanceDrawer).BottomBand(22f, 48f, 52f);
        // Has to be last: it writes to the status line and the action button, and the roster must
        // exist as well, since it is switched on here.
        ResetDancePreview(closeDrawer: true);
    }

    void BuildDanceEntries(Entity parent)
    {
        foreach (var (place, entry) in Dances.Take(DrawerPlaces).Index())
        {
            // The place is still counted, so a null entry leaves a gap in the list.
            if (entry is null)
                continue;
            var button = CreateButton(
                parent,
                "Dance_" + entry.id,
                DanceLabel(entry),
                ListPaint(IsOwned(entry)),
                () => PreviewDance(entry),
                15f
            );
            button.At(Anchor.Top, 0f, -124f - 50f * place, 315f, 46f);
            AddButtonIcon(
                button,
                MobileControlIcons.Icon.Dance,
                _config.AccentSecondary,
                "DanceItemIcon",
                32f,
                10f,
                48f
            );
            _danceLabels[entry.id] = button.Label!;
        }
    }

    void ToggleDanceDrawer()
    {
        if (_danceDrawer.Active)
        {
            ResetDancePreview(closeDrawer: true);
            return;
        }
        // The two fill the same space, so the roster goes off as the drawer comes up;
        // ResetDancePreview does the reverse.
        _operatorRoster.Active = false;
        _danceDrawer.Raise();
        // Falls back to the first dance if the saved one is not in the catalogue. With no dance at
        // all, the drawer opens without a preview.
        if ((GameCatalog.Instance?.FindDance(SaveSystem.Data.selectedDance) ?? Dances.FirstOrDefault()) is { } dance)
            PreviewDance(dance);
    }

    void PreviewDance(GameCatalog.DanceEntry entry)
    {
        // Set even if the clip cannot play, so the dance can still be selected or bought without a
        // working preview.
        _previewedDance = entry;
        bool playing = entry.clip is { } clip && _showcasePreview.Exists() && _showcasePreview.Play(clip);
        string state =
            !playing ? " preview is unavailable."
            : IsSelectedDance(entry) ? " preview playing. This dance is selected."
            : IsOwned(entry) ? " preview playing. Select it explicitly below."
            : " preview playing. Unlock it explicitly below.";
        _danceStatus.Text = DanceDisplayName(entry) + state;
        RefreshDanceLabels();
    }

    void ResetDancePreview(bool closeDrawer)
    {
        _showcasePreview.OrNull()?.ReturnToIdle();
        _previewedDance = null;
        // With closeDrawer false, the preview is dropped but drawer and roster stay as they are.
        if (closeDrawer)
            (_danceDrawer.Active, _operatorRoster.Active) = (false, true);
        _danceStatus.Text = ChooseADance;
        RefreshDanceAction();
    }

    void RefreshDanceLabels()
    {
        // Goes through all of them, because a new choice also changes the label of the dance that
        // was selected before.
        foreach (var entry in Dances)
            if (entry is not null && _danceLabels.TryGetValue(entry.id, out var label))
                label.Text = DanceLabel(entry);
        RefreshDanceAction();
    }

    /// <summary>
    /// Off when there is nothing to do: no dance previewed, or the previewed one already selected.
    /// Ownership then decides between selecting and buying.
    /// </summary>
    void RefreshDanceAction() =>
        (_danceAction.Label!.Text, _danceAction.Interactable) =
            _previewedDance is not { } dance ? ("PREVIEW A DANCE", false)
            : IsSelectedDance(dance) ? ("SELECTED", false)
            : IsOwned(dance) ? ("SELECT DANCE", true)
            : ("BUY - " + PriceLabel(dance.currency, dance.price), true);

    void ExecuteDanceAction()
    {
        if (_previewedDance is not { } dance || IsSelectedDance(dance))
            return;
        _danceStatus.Text = IsOwned(dance) ? SelectDance(dance) : BuyDance(dance);
        // Runs after a failure too, since it reads the save again and so shows what really holds.
        RefreshDanceLabels();
    }
}
