/*
 * Builds and runs the overlay in which the player previews, buys and fits a sight for the selected
 * class. BuildScopePanel makes one card for each entry of ScopeCatalog.All, and the index into
 * that array ties together the cards, _scopePreview and PreviewedScope. Opening the panel, picking
 * a card and pressing the action button each change the preview or the catalog, then call
 * RefreshScopes, which rereads what is shown. GridCell, CreateDoneButton and Announce serve the
 * skin panel as well.
 */
using Game.Core;
using Game.Weapons;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The arsenal's panel for buying a sight and fitting it to the selected class.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// With four to a row, GridCell puts card 5 in column 1 of row 1: x is 586 + 176 = 762, and
    /// with this panel's row height of 196, y is -116 - 196 = -312.
    /// </summary>
    const int CardsPerRow = 4;

    /// <summary>
    /// Runs parallel to ScopeCatalog.All: RefreshScopes takes the scope for a card by the card's
    /// position here.
    /// </summary>
    readonly List<ScopeCard> _scopeCards = [];
    SceneObject _scopePanel = null!;
    Label _scopeTitle = null!,
        _scopeStatus = null!;
    Button _scopeAction = null!;
    /// <summary>
    /// An index into ScopeCatalog.All, which OpenScopes and PickScope keep in range.
    /// </summary>
    int _scopePreview;

    sealed record ScopeCard(Picture reticle, Label name, Label zoom, Label state, Outline edge);

    /// <summary>Of the selected class; 0 when it takes no sight.</summary>
    int MaxZoom => ScopeCatalog.MaxZoomFor(SelectedClass);

    ScopeDef PreviewedScope => ScopeCatalog.All[_scopePreview];

    static string PriceLabel(ScopeDef scope) => PriceLabel(scope.currency, scope.price);

    /// <summary>Where a card of the scope or skin panel stands.</summary>
    static Vector2 GridCell(int index, float rowHeight) =>
        new(586f + 176f * (index % CardsPerRow), -116f - rowHeight * (index / CardsPerRow));

    /// <summary>
    /// Asks only whether the class can mount the sight; owning it is a separate question, so
    /// callers test both.
    /// </summary>
    bool Fits(ScopeDef scope) => ScopeCatalog.Allowed(scope, SelectedClass);

    bool IsFitted(ScopeDef scope) => ScopeCatalog.Equipped(SelectedClass) == scope;

    void BuildScopePanel()
    {
        const string Hint =
            "BUY A SCOPE ONCE, FIT IT TO ANY WEAPON THAT CAN MOUNT IT  ·  SWITCH IN BATTLE WITH THE SCOPE BUTTON";

        _scopePanel = CreateOverlay(_arsenalPage, "ScopePanel", Color.Black.WithAlpha(0.8f));
        var card = CreateSheet(_scopePanel, "ScopeCard", 1320f, 660f).Outlined(_config.AccentSecondary, 3f);
        _scopeTitle = Heading(card, "ScopeTitle", "", 38f, _config.TextPrimary, TextAlign.Left).TopBand(-26f, 70f, 50f);
        Line(card, "ScopeHint", Hint, 16f, _config.TextSecondary, TextAlign.Left).TopBand(-76f, 70f, 26f);
        BuildLens(card);
        for (int index = 0; index < ScopeCatalog.All.Length; index++)
            _scopeCards.Add(BuildScopeCard(card, index));
        _scopeStatus = Line(card, "ScopeStatus", "", 18f, _config.TextSecondary, TextAlign.Left)
            .At(Anchor.BottomLeft, 586f, 96f, 700f, 30f);
        _scopeAction = CreateButton(card, "ScopeAction", "EQUIP", Primary, ScopeAction, 22f)
            .At(Anchor.BottomRight, -250f, 22f, 320f, 60f);
        CreateDoneButton(card, "ScopeClose", CloseScopes);
        // Eases the lens towards the previewed zoom; RefreshLens sets only the target, and the
        // ticker moves the shown zoom there.
        _scopePanel.Add(new ScopePanelTicker(this));
    }

    ScopeCard BuildScopeCard(Picture sheet, int index)
    {
        // The handler captures this call's own parameter. Written straight into the loop of
        // BuildScopePanel, the handlers would share one loop variable and all see its final value.
        var card = CreateTile(sheet, "Scope" + index, 0.95f, () => PickScope(index))
            .At(Anchor.TopLeft, GridCell(index, 196f), new(166f, 184f));
        var glass = CreatePanel(card, new(0.56f, 0.62f, 0.64f), "Glass").At(Anchor.Top, 0f, -10f, 104f, 104f);
        // The inset is taken off each side: a red dot's 0.38 leaves the middle 0.24 of the 104
        // wide glass, about 25 units.
        float inset = ReticleSizes(ScopeCatalog.All[index]).CardInset;
        var reticle = CreateIcon(glass, "Reticle")
            .At(new(inset), new(1f - inset), Anchor.Center, Vector2.Zero, Vector2.Zero);
        CreatePanel(glass, _config.Background.WithAlpha(1f), "Ring", stretch: true).Showing(ScopeSystem.LensMask);
        return new(
            reticle,
            Heading(card, "Name", "", 15f, _config.TextPrimary).TopBand(-118f, 8f, 22f),
            Heading(card, "Zoom", "", 12f, _config.TextSecondary).TopBand(-140f, 8f, 18f),
            Heading(card, "State", "", 13f, _config.TextSecondary).BottomBand(6f, 8f, 20f),
            AddEdge(card)
        );
    }

    void CreateDoneButton(Picture sheet, string name, Action close) =>
        CreateButton(sheet, name, "DONE", Plain, close, 22f).At(Anchor.BottomRight, -30f, 22f, 200f, 60f);

    /// <summary>A reticle is costly to draw, so they are drawn one to a frame before anyone asks.</summary>
    IEnumerator<Wait> PrewarmScopeReticles()
    {
        foreach (var scope in ScopeCatalog.All)
        {
            // Waiting before each reticle, the first included, keeps two from being drawn in the
            // same frame.
            yield return Wait.NextFrame;
            ScopeReticles.For(scope.reticle);
        }
        // Cards leave out a reticle that is not yet built, so a panel opened during the warm-up
        // needs this to show the rest.
        RefreshScopes();
    }

    void OpenScopes()
    {
        // A class that takes no sight has nothing to choose, so the panel stays shut.
        if (MaxZoom <= 0)
            return;
        // Must come before RefreshScopes, which does nothing while the panel is inactive.
        _scopePanel.Raise();
        _scopeStatus.Text = "";
        // FindIndex gives -1 when no sight is fitted, and Math.Max turns that into the first card.
        _scopePreview = Math.Max(0, Array.FindIndex(ScopeCatalog.All, IsFitted));
        // Starts the lens at the sight's own zoom; otherwise it would glide there from whatever
        // was previewed last.
        _scopeZoomShown = PreviewedScope.zoom;
        GameAudio.Click();
        RefreshScopes();
    }

    void CloseScopes()
    {
        // Buying and fitting redraw only this panel, so the arsenal page is refreshed on the way
        // out.
        _scopePanel.Active = false;
        RefreshArsenal();
    }

    void RefreshScopes()
    {
        // The warm-up calls this whether or not the panel is open; a closed one is refreshed by
        // OpenScopes.
        if (!_scopePanel.Active)
            return;
        _scopeTitle.Text =
            SelectedClassDisplay
            + " OPTICS"
            + $"   <size=60%><color=#9aa6b0>MOUNTS UP TO {MaxZoom}X  ·  {Numbers.Grouped(Economy.Coins)} COINS  ·  {Numbers.Grouped(Economy.Gems)} GEMS</color></size>";
        foreach (var (index, card) in _scopeCards.Index())
            RefreshScopeCard(card, ScopeCatalog.All[index]);

        var scope = PreviewedScope;
        RefreshLens(scope);
        // The order of the cases matters: a class limited to 4X that previews an 8X sight reads
        // MAX 4X even if the sight is owned. ScopeAction tests in the same order, so label and
        // deed must be changed together.
        var (label, paint) =
            !Fits(scope) ? ($"{SelectedClassDisplay} MAX {MaxZoom}X", Plain)
            : IsFitted(scope) ? ("FITTED", Plain)
            : ScopeCatalog.Owns(scope.id) ? ("FIT TO " + SelectedClassDisplay, Secondary)
            : ("BUY  " + PriceLabel(scope), Primary);
        SetButtonLabel(_scopeAction, label);
        Repaint(_scopeAction, paint);
    }

    void RefreshScopeCard(ScopeCard card, ScopeDef scope)
    {
        // For would draw a missing reticle on the spot, and doing so for a whole grid would stall
        // the frame. IsBuilt avoids that; only the previewed sight is drawn on demand, by
        // RefreshLens.
        card.reticle.ShowIfAny(ScopeReticles.IsBuilt(scope.reticle) ? ScopeReticles.For(scope.reticle) : null);
        card.reticle.Alpha = Fits(scope) ? 1f : 0.35f;
        card.name.Text = scope.name;
        card.zoom.Text =
            scope.zoom > 1 ? $"{scope.zoom}X  ·  {(scope.fullMask ? "FULL SCOPE" : "OPEN SCOPE")}" : "1X  ·  SIGHT";
        (card.state.Text, card.state.Color) =
            !Fits(scope) ? ($"MAX {MaxZoom}X", _config.TextSecondary)
            : IsFitted(scope) ? ("FITTED", _config.AccentSecondary)
            : !ScopeCatalog.Owns(scope.id) ? (PriceLabel(scope), _config.Accent)
            : (scope.price <= 0 ? "STANDARD  ·  FIT" : "FIT", _config.TextPrimary);
        (card.edge.Color, card.edge.Thickness) =
            IsFitted(scope) ? (_config.AccentSecondary, 4f)
            : scope == PreviewedScope ? (Color.White, 4f)
            : (_config.Outline, 1f);
    }

    /// <summary>Fits a sight that can be fitted as it is, and only previews any other. Beyond the cards, the nearest is picked.</summary>
    void PickScope(int index)
    {
        // Needs at least one scope in the catalog, since Math.Clamp throws when its upper bound
        // falls below its lower.
        _scopePreview = Math.Clamp(index, 0, ScopeCatalog.All.Length - 1);
        var scope = PreviewedScope;
        // Null means that the sight fits, is owned and is not yet fitted, the one case in which a
        // tap on the card changes anything.
        string? remark =
            !Fits(scope) ? $"PREVIEW  ·  THE {SelectedClassDisplay} MOUNTS UP TO {MaxZoom}X"
            : !ScopeCatalog.Owns(scope.id) ? "PREVIEW  ·  " + scope.name + " COSTS " + PriceLabel(scope)
            : IsFitted(scope) ? scope.name + " IS FITTED"
            : null;
        // FitScope writes the status and plays a sound through Announce, so the click belongs to
        // the other branch only.
        if (remark is null)
            FitScope(scope);
        else
        {
            _scopeStatus.Text = remark;
            GameAudio.Click();
        }
        RefreshScopes();
    }

    /// <summary>
    /// Does what the button's label offers for the previewed sight. One that is already fitted
    /// falls through all the cases and is only redrawn.
    /// </summary>
    void ScopeAction()
    {
        var scope = PreviewedScope;
        if (!Fits(scope))
            GameAudio.Error();
        else if (!ScopeCatalog.Owns(scope.id))
            BuyScope(scope);
        else if (!IsFitted(scope))
            FitScope(scope);
        RefreshScopes();
    }

    void FitScope(ScopeDef scope) =>
        Announce(
            _scopeStatus,
            ScopeCatalog.Equip(SelectedClass, scope.id),
            scope.name + " FITTED TO THE " + SelectedClassDisplay,
            NotSaved
        );

    void BuyScope(ScopeDef scope)
    {
        bool bought = ScopeCatalog.TryBuy(scope, out string refusal);
        // Equip is tried only after a purchase. If it then fails, the sight stays bought, and the
        // message says so instead of giving a refusal.
        bool fitted = bought && ScopeCatalog.Equip(SelectedClass, scope.id);
        Announce(
            _scopeStatus,
            fitted,
            scope.name + " BOUGHT AND FITTED",
            bought ? "BOUGHT, BUT THE FITTING COULD NOT BE SAVED" : refusal
        );
    }

    /// <summary>Says how an action went, in words and with a sound.</summary>
    static void Announce(Label status, bool succeeded, string success, string failure)
    {
        status.Text = succeeded ? success : failure;
        if (succeeded)
            GameAudio.Upgrade();
        else
            GameAudio.Error();
    }
}
