/*
 * Builds the main menu in code and switches between its pages. Initialize applies the stored
 * preferences, builds every page, then subscribes to wallet, shop and daily changes and shows
 * home; a failure on the way is rolled back. Once that is done, OnFrame refits the layout when the
 * screen changes and respawns the hero when the selection differs from the one on show. SetPage
 * uses _pages and _activePage to decide which page is left, which is shown and which are switched
 * off.
 */
using fennick.Settings;
using Game.Core;

namespace Game.UI.Premium;

/// <summary>
/// The themed main menu, built once in code over the stage. This file starts it and turns its pages; each page has a file
/// of its own. Its texts are English, and are translated as they are shown.
/// </summary>
public sealed partial class PremiumMenuUI : Component
{
    const string VolumeKey = "vol";

    PremiumUIConfig _config = null!;
    Canvas? _canvas;
    SceneObject? _activePage;
    readonly List<SceneObject> _pages = [];
    bool _initialized;
    bool _initializing;

    public static void ResetRuntimeStatics() => _entryDismissedThisSession = false;

    /// <summary>Builds and starts the menu. If that fails, nothing of it is left behind.</summary>
    public bool Initialize(PremiumUIConfig? config)
    {
        // A repeated call returns true once the menu runs. It returns false while the first call
        // is still building, or for a null config before any success.
        if (_initialized || _initializing || config is null)
            return _initialized;
        (_initializing, _config) = (true, config);
        try
        {
            ApplyPreferences();
            BuildEverything();
            Open();
            return true;
        }
        catch (Exception fault)
        {
            Log.Error("[PremiumMenuUI] Initialization failed; reverting to legacy menu.", this);
            Log.Fault(fault, this);
            RollbackInitialization();
            return false;
        }
        finally
        {
            _initializing = false;
        }
    }

    protected override void OnFrame()
    {
        if (!_initialized)
            return;
        if (_safeAreaPending || _lastScreen != (Screen.Size, Screen.Display.SafeArea))
            FitToScreen();
        ShowSaveNotice();
        if (_entryPanel.Active)
            KeepEntryLegalTrue();
        // The operators page shows whoever is being looked at.
        if (_activePage != _armoryPage && GetEffectiveSelectedHeroId() != _heroId)
            SpawnSelectedHero();
    }

    protected override void OnDestroyed()
    {
        _showcasePreview.OrNull()?.ReturnToIdle();
        Unsubscribe();
    }

    static void ApplyPreferences()
    {
        Clock.TimeScale = 1f;
        (Screen.PointerLocked, Screen.Display.PointerVisible) = (false, true);
        // With nothing stored the volume is full; a stored 1.4 would be brought down to 1.
        Sound.Volume = Maths.Clamp01(Preferences.GetFloat(VolumeKey, 1f));
        Quality.Level = Preferences.GetInt(GraphicsSettings.QualityKey, Quality.Level);
    }

    void BuildEverything()
    {
        // CreatePage hangs each page from _safeArea, and the last two builders need _canvas, so
        // both must exist before the rest is built.
        BuildShell();
        BuildHome();
        BuildCampaignPage();
        BuildPreBattlePage();
        BuildArmoryPage();
        BuildSettingsPage();
        BuildArsenalPage();
        BuildCratesPage();
        BuildDailyPage();
        BuildEntryPanel(_canvas!);
        BuildSaveNotice(_canvas!);
        FitToScreen();
    }

    void Open()
    {
        Economy.Changed += UpdateWallet;
        ShopTransactionService.TransactionCompleted += HandleShopTransaction;
        DailyService.Changed += RefreshDaily;
        UpdateWallet();
        ShowHome();
        SignIn(failureText: GuestProfile);
        MenuShowcasePresentation.Apply();
        // Set near the end because OnFrame does nothing until this is true. The same assignment
        // makes the canvas visible.
        _initialized = _canvas!.Owner.Active = true;
        ShowSaveNotice();
    }

    void Unsubscribe()
    {
        // Removing a handler that was never added does nothing, so a rollback may call this even
        // if Open was not reached.
        Economy.Changed -= UpdateWallet;
        ShopTransactionService.TransactionCompleted -= HandleShopTransaction;
        DailyService.Changed -= RefreshDaily;
    }

    void RollbackInitialization()
    {
        Unsubscribe();
        StopRoutines();
        RemoveHero();
        _canvas?.Owner.DestroyNow();
        _pages.Clear();
        (_canvas, _activePage, _initialized) = (null, null, false);
        MenuShowcasePresentation.SetShowcaseVisible(true);
    }

    void SetPage(SceneObject active)
    {
        if (active != _armoryPage)
            ResetDancePreview(closeDrawer: true);
        // The page being left stays active here, because Switch still needs it. Going from home to
        // arsenal to crates, the last step switches home off at once and hands arsenal to the
        // transition.
        foreach (var page in _pages)
            if (page != active && page != _activePage)
                page.Active = false;
        PageTransition.Switch(this, _activePage, active);
        _activePage = active;
        RefreshHeroVisibility();
    }

    void ShowHome()
    {
        SetPage(_homePage);
        OnHomeShown();
        _previewedCharacter = null;
        SpawnSelectedHero();
    }

    static void LoadScene(string? scene)
    {
        // A null or blank name is ignored, so launching with no level chosen does nothing.
        if (!string.IsNullOrWhiteSpace(scene))
            SceneFader.Load(scene);
    }
}
