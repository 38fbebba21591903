/*
 * Builds the backdrop and the top bar around the pages and keeps their figures current. BuildShell
 * creates the labels and the fill that UpdateWallet, TickWallet and RefreshLevelChip write to, so
 * it has to run before them. A changed balance starts a routine that counts the chips towards the
 * totals, one step a frame. FitToScreen applies the safe areas and records the screen they were
 * fitted to.
 */
using Game.Core;
using Game.Mobile;
using Game.Save;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// What surrounds the pages: the backdrop, and the top bar with the profile and the wallet.
public sealed partial class PremiumMenuUI
{
    const int SortOrder = 100;
    const float TopBarHeight = 106f;
    const float LevelChipWidth = 104f;

    /// <summary>A changed balance covers this part of the rest of its way in a frame.</summary>
    const int CountUpDivisor = 12;

    UiRect _safeArea = null!,
        _xpFill = null!;
    Picture _atmosphere = null!;
    Label _statusText = null!,
        _walletText = null!,
        _coinChipText = null!,
        _gemChipText = null!,
        _levelText = null!;
    /// <summary>
    /// Negative means not shown yet. As it also differs from a balance of zero, the ticker writes
    /// each chip at least once.
    /// </summary>
    int _shownCoins = -1;
    int _shownGems = -1;
    Routine? _tickerRoutine;
    (Vector2 Size, Rect SafeArea) _lastScreen;
    bool _safeAreaPending;

    void BuildShell()
    {
        _canvas = CreateCanvas(this, out _safeArea, SortOrder);
        _canvas.Owner.Active = false;
        _atmosphere = CreateRawImage(
            _canvas,
            _config.Atmosphere,
            Color.White.WithAlpha(0.1f),
            "Atmosphere",
            stretch: true
        );
        CreatePanel(_canvas, _config.Background.WithAlpha(0.16f), "CinematicVeil", stretch: true);
        // Later siblings are drawn on top, so the safe area, created with the canvas, is moved
        // above the backdrop and the veil.
        _safeArea.Transform.MoveToLast();

        var bar = CreateCard(_safeArea, "TopBar", _config.Surface.WithAlpha(0.92f)).TopBand(0f, 0f, TopBarHeight);
        CreateRawImage(bar, _config.BrandIcon, Color.White, "BrandMark").At(Anchor.Left, 24f, 0f, 72f, 72f);
        Heading(bar, "BrandTitle", "VESKARRA", 28f, _config.TextPrimary, TextAlign.MidlineLeft)
            .At(Anchor.Left, 112f, 12f, 360f, 46f);
        _statusText = Line(bar, "ConnectionStatus", GuestProfile, 17f, _config.AccentSecondary, TextAlign.MidlineLeft)
            .At(Anchor.Left, 114f, -25f, 420f, 30f);
        _walletText = Heading(bar, "Wallet", "", 24f, _config.TextPrimary, TextAlign.MidlineRight)
            .At(Anchor.Right, -28f, 0f, 520f, 56f);
        // UpdateWallet still fills this line, but it starts hidden, and the chips show the same
        // balances.
        _walletText.Owner.Active = false;
        BuildTopBarChips(bar);
        BuildSettingsButton(bar);
    }

    void BuildTopBarChips(Entity header)
    {
        // Wide enough for Arabic "مستوى 31" with room on each side.
        var chip = CreatePanel(header, _config.Accent.WithAlpha(0.95f), "LevelChip")
            .At(Anchor.Left, 396f, 12f, LevelChipWidth, 34f);
        _levelText = Heading(chip, "LevelText", "LV 1", 19f, _config.Background).Stretch();
        _xpFill = CreateFill(
            Track(header, "XpTrack", 0.15f).At(Anchor.Left, 396f, -14f, LevelChipWidth, 6f),
            "XpFill",
            _config.Accent
        );
        _coinChipText = WalletChip(header, MobileControlIcons.Icon.Coin, CoinGold, -340f, "CoinChip");
        _gemChipText = WalletChip(header, MobileControlIcons.Icon.Gem, GemBlue, -104f, "GemChip");
    }

    Label WalletChip(Entity header, MobileControlIcons.Icon icon, Color tint, float x, string name)
    {
        var plate = CreatePanel(header, _config.Background.WithAlpha(0.75f), name).At(Anchor.Right, x, 0f, 224f, 56f);
        CreateAtlasIcon(plate, icon, tint, "Icon").At(Anchor.Left, 8f, 0f, 44f, 44f);
        return Heading(plate, "Value", "0", 26f, _config.TextPrimary, TextAlign.MidlineRight).Stretch(54f, 0f, 18f, 0f);
    }

    void BuildSettingsButton(Entity header)
    {
        var button = CreateButton(header, "SettingsButton", "", Raised.Faded(0.96f), ShowSettings)
            .At(Anchor.Right, -584f, 0f, 64f, 64f);
        var gear = Assets.Load<Sprite>("UI/GearSettingsIcon");
        // Without the sprite the icon is created but left inactive, so the button is blank and
        // still opens the settings.
        CreatePanel(button, _config.TextPrimary, "SettingsIcon")
            .Showing(gear, keepAspect: true)
            .Stretch(12f)
            .Owner.Active = gear is not null;
        if (gear is null)
            Log.Error("[PremiumMenuUI] Settings icon Sprite is missing from Resources/UI.");
    }

    void FitToScreen()
    {
        // The single & makes both calls run; with && a false from the first would leave the entry
        // area unfitted. The fit stays pending if either returns false.
        _safeAreaPending = !(ApplySafeArea(_safeArea) & ApplySafeArea(_entrySafeArea));
        _atmosphere.CropTo(Screen.Size);
        _lastScreen = (Screen.Size, Screen.Display.SafeArea);
    }

    void UpdateWallet()
    {
        _walletText.Text = $"COINS  {Numbers.Grouped(Economy.Coins)}        GEMS  {Numbers.Grouped(Economy.Gems)}";
        // A running ticker reads the balances afresh on each frame and so picks up this change by
        // itself. A second one would move the figures twice in a frame.
        if (_tickerRoutine is not { IsRunning: true })
            _tickerRoutine = Run(TickWallet());
    }

    IEnumerator<Wait> TickWallet()
    {
        while (_shownCoins != Economy.Coins || _shownGems != Economy.Gems)
        {
            (_shownCoins, _shownGems) = (Step(_shownCoins, Economy.Coins), Step(_shownGems, Economy.Gems));
            (_coinChipText.Text, _gemChipText.Text) = (
                $"{Numbers.Grouped(_shownCoins)}",
                $"{Numbers.Grouped(_shownGems)}"
            );
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Nothing has been shown while it is negative, and the first figure is exact.</summary>
    static int Step(int shown, int target)
    {
        // Taken as a long, since the difference of two ints can overflow. From 100 to 220 the gap
        // is 120 and the step 10, giving 110; the next step is 110 / 12 = 9, giving 119. Gaps
        // under 24 close by one a frame, so the target is always reached and never passed, and a
        // gap of zero has sign zero and stays put.
        long gap = (long)target - shown;
        return shown < 0 ? target : (int)(shown + Math.Sign(gap) * Math.Max(1, Math.Abs(gap) / CountUpDivisor));
    }

    void RefreshLevelChip()
    {
        var data = SaveSystem.Data;
        // In floats, which a lifetime of kills cannot overflow.
        float xp = Math.Max(0f, 10f * data.totalKills + 200f * data.totalLevelsCompleted + 50f * data.survivalBestWave);
        // Passing n levels takes 100 * n * n points. With 30 kills and one completed level xp is
        // 500, the root of 5 is about 2.24 and passed is 2, so the chip reads LV 3. The bar then
        // runs from 400 to 900 and stands at 0.2.
        int passed = Maths.FloorToInt(MathF.Sqrt(xp / 100f));
        _levelText.Text = "LV " + (passed + 1);
        _xpFill.FillTo(Maths.InverseLerp(Threshold(passed), Threshold(passed + 1), xp));

        static float Threshold(int levels) => 100f * levels * levels;
    }
}
