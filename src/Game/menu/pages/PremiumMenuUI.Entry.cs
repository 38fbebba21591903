using Game.Google;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The panel that covers the menu the first time it opens in a run, and signing in.
public sealed partial class PremiumMenuUI
{
    const string GuestProfile = "GUEST PROFILE";
    const string SavedHere = "Your progress is saved on this device. Sign in to use your Google Play Games profile.";
    const string NotSavedHere =
        "Your progress is not being saved on this device. Sign in to use your Google Play Games profile.";

    static bool _entryDismissedThisSession;

    SceneObject _entryPanel = null!;
    UiRect _entrySafeArea = null!;
    Label _entryLegal = null!,
        _entryStatus = null!;

    static string SignedInLabel() =>
        string.IsNullOrEmpty(PlayGamesService.PlayerName) ? "GOOGLE PLAY CONNECTED" : PlayGamesService.PlayerName;

    void BuildEntryPanel(Canvas canvas)
    {
        _entryPanel = CreateOverlay(canvas, "EntryPanel", _config.Background);
        var root = _entrySafeArea = _entryPanel.AddRect("EntrySafeArea");
        CreateRawImage(root, _config.BrandIcon, Color.White, "EntryBrandMark").At(Anchor.Center, 0f, 170f, 260f, 260f);
        Heading(root, "EntryTitle", "VESKARRA", 56f, _config.TextPrimary).At(Anchor.Center, 0f, -2f, 800f, 82f);
        Heading(root, "EntrySubtitle", "SURVIVE THE VESKARRA", 20f, _config.AccentSecondary)
            .At(Anchor.Center, 0f, -60f, 700f, 34f);
        CreateButton(root, "GuestButton", "PLAY AS GUEST", Primary, DismissEntry, 28f)
            .At(Anchor.Center, 0f, -150f, 520f, 82f);
        CreateButton(root, "GooglePlayButton", "CONTINUE WITH GOOGLE PLAY", Raised, SignInFromEntry, 23f)
            .At(Anchor.Center, 0f, -246f, 520f, 72f);

        // Below the button that was pressed, where its answer is looked for: the top bar behind the panel is hidden.
        _entryStatus = Heading(root, "EntryStatus", "", 19f, _config.AccentSecondary)
            .At(Anchor.Center, 0f, -318f, 520f, 32f);
        _entryLegal = Paragraph(root, "EntryLegal", "", 17f, _config.TextSecondary, TextAlign.Center)
            .At(Anchor.Bottom, 0f, 36f, 820f, 62f);
        _entryPanel.Active = !_entryDismissedThisSession;
        if (_entryPanel.Active)
            SaveSystem.CanSave(); // A run that has saved nothing yet finds out now, before the panel claims anything.
        KeepEntryLegalTrue();
    }

    /// <summary>A save may fail, or work again, while the panel is up.</summary>
    void KeepEntryLegalTrue() => _entryLegal.Text = SaveSystem.Trouble is null ? SavedHere : NotSavedHere;

    void DismissEntry()
    {
        _entryDismissedThisSession = true;
        _entryPanel.Active = false;
        MenuCameraDrift.PushIn(distance: 1.6f, seconds: 2.4f);
    }

    void SignInFromEntry()
    {
        if (PlayGamesService.IsSignedIn)
        {
            DismissEntry();
            return;
        }
        ShowStatus("CONNECTING TO GOOGLE PLAY...", onEntryPanel: true);
        SignIn(failureText: "GOOGLE PLAY UNAVAILABLE", onEntryPanel: true);
    }

    /// <param name="onEntryPanel">For the panel's own button, whose answer the panel shows as well as the top bar.</param>
    void SignIn(string failureText, bool onEntryPanel = false) =>
        PlayGamesService.Initialize(signedIn =>
        {
            ShowStatus(signedIn ? SignedInLabel() : failureText, onEntryPanel);
            if (signedIn)
                DismissEntry();
        });

    void ShowStatus(string text, bool onEntryPanel)
    {
        _statusText.Text = text;
        if (onEntryPanel)
            _entryStatus.Text = text;
    }
}
