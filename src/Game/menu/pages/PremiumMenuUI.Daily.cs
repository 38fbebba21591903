/*
 * Builds the daily page and keeps it in step with DailyService, which holds the state of the login
 * rewards. ShowDaily refreshes the service, then the page, and then turns to it. A press on a
 * calendar tile goes to ClaimLogin; if the service grants the reward, RewardFeedback redraws
 * everything and runs a short toast. RefreshDaily also writes the badge on the home page, so
 * BuildHome must have run before it.
 */
using Game.Core;
using Game.Mobile;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The page of recurring rewards, with its login calendar. The services grant and save; the page only shows and asks.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Both the toast's length and the end from which PoseToast counts its fade back.
    /// </summary>
    const float ToastSeconds = 2.6f;

    static readonly Color RewardGold = new(1f, 0.8f, 0.3f);
    static readonly Color StarGold = new(1f, 0.76f, 0.2f);

    /// <summary>
    /// One for each day in the order of DailyService.Login; RefreshLoginCalendar takes a tile's
    /// position here as its day.
    /// </summary>
    readonly List<(Picture Tile, Outline Edge, Label State)> _loginTiles = [];
    SceneObject _dailyPage = null!;
    Label _dailyToast = null!;
    Routine? _toastRoutine;

    void BuildDailyPage()
    {
        _dailyPage = CreatePage("DailyPage");
        CreateSectionHeading(_dailyPage, "DAILY", "LOG IN EVERY DAY  ·  FINISH TASKS  ·  OPEN STAR CHESTS");
        BuildLoginCalendar();
        BuildTaskCard();
        BuildStarChestCard();
        _dailyToast = Heading(_dailyPage, "DailyToast", "", 24f, RewardGold).At(Anchor.Bottom, 0f, 44f, 1000f, 40f);
        CreateBackButton(_dailyPage, "DailyBack", 210f);
    }

    void BuildLoginCalendar()
    {
        foreach (var (day, (coins, gems, crates)) in DailyService.Login.Index())
        {
            // Days count from 0, and day 3 is in the middle: seven tiles run from -570 to 570,
            // with 14 between tiles 176 wide.
            var tile = CreateTile(_dailyPage, "LoginDay" + (day + 1), 0.95f, () => ClaimLogin(day))
                .At(Anchor.Top, (day - 3) * 190f, -222f, 176f, 150f);
            Heading(tile, "Day", "DAY " + (day + 1), 18f, _config.TextSecondary).TopBand(-8f, 0f, 26f);
            AddLoginPicture(tile, gems, crates);
            // A tile names one reward, a crate before gems and gems before coins, even if the day
            // gives several.
            string amount =
                crates > 0 ? "FREE CRATE"
                : gems > 0 ? $"{gems} GEMS"
                : $"{Numbers.Grouped(coins)}";
            Heading(tile, "Amount", amount, 19f, _config.TextPrimary).BottomBand(26f, 0f, 26f);
            var state = Heading(tile, "State", "", 13f, _config.Accent).BottomBand(6f, 0f, 20f);
            _loginTiles.Add((tile.Get<Picture>()!, tile.Get<Outline>()!, state));
        }
    }

    static void AddLoginPicture(Button tile, int gems, int crates)
    {
        var (icon, tint) = gems > 0 ? (MobileControlIcons.Icon.Gem, GemBlue) : (MobileControlIcons.Icon.Coin, CoinGold);
        // If the crate texture does not load, a crate day shows the gem or coin icon instead.
        if (crates > 0 && Assets.Load<Texture>("UI/Crate") is { } crate)
            CreateRawImage(tile, crate, Color.White, "Crate").At(Anchor.Center, 0f, 4f, 76f, 76f);
        else
            CreateAtlasIcon(tile, icon, tint, "Icon").At(Anchor.Center, 0f, 6f, 54f, 54f);
    }

    void ShowDaily()
    {
        // Must come first, as the page is drawn from what the service then reports.
        DailyService.Refresh();
        RefreshDaily();
        SetPage(_dailyPage);
    }

    void RefreshDaily()
    {
        RefreshLoginCalendar();
        RefreshTasks();
        RefreshStarChest();
        RefreshDailyBadge();
    }

    void RefreshDailyBadge()
    {
        int ready = DailyService.ClaimableCount;
        ShowBadge(_dailyBadge, ready + " READY", shown: ready > 0);
    }

    void RefreshLoginCalendar()
    {
        var (next, open) = (DailyService.LoginDay, DailyService.CanClaimLogin);
        // The day count wraps as soon as the last day is claimed, but the week stays full until tomorrow.
        int claimedDays = next == 0 && !open ? _loginTiles.Count : next;
        // With next at 3 and a claim open, days 0 to 2 read CLAIMED and day 3 TAP TO CLAIM; with
        // no claim open, day 3 reads TOMORROW. Claimed is tested first, so that day 0 of a full
        // week does not read TOMORROW.
        foreach (var (day, (tile, edge, state)) in _loginTiles.Index())
        {
            var (today, claimed) = (open && day == next, day < claimedDays);
            tile.Color = today
                ? _config.RaisedSurface.WithAlpha(1f)
                : _config.Surface.WithAlpha(claimed ? 0.55f : 0.95f);
            edge.Set(today ? StarGold : _config.Outline, today ? 3f : 1f);
            state.Text =
                claimed ? "CLAIMED"
                : today ? "TAP TO CLAIM"
                : day == next ? "TOMORROW"
                : "";
            state.Color = today ? RewardGold : _config.TextSecondary;
            tile.SetPulsing(today);
        }
    }

    void ClaimLogin(int day)
    {
        // All tiles can be pressed, so the day is checked first; a press on another day gets the
        // error sound and does not reach the service.
        if (day == DailyService.LoginDay && DailyService.TryClaimLogin(out var label))
            RewardFeedback("DAY " + (day + 1) + "  ·  +" + label);
        else
            GameAudio.Error();
    }

    void RewardFeedback(string text)
    {
        GameAudio.RewardClaim();
        MobileHaptics.Light();
        RefreshDaily();
        // An older toast still running would pose the same label and, at its end, wipe the new
        // text.
        _toastRoutine?.Stop();
        _toastRoutine = Run(Toast(text));
    }

    IEnumerator<Wait> Toast(string text)
    {
        _dailyToast.Text = text;
        yield return Tween.During(ToastSeconds, PoseToast);
        _dailyToast.Text = "";
    }

    void PoseToast(float t)
    {
        // Here t is in seconds: the text fades in over 0.15 and out over the last 0.5, from 2.1 to
        // 2.6. The scale falls from 1.15 to 1 in the first 0.25.
        _dailyToast.Alpha = Maths.Clamp01(t / 0.15f) * Maths.Clamp01((ToastSeconds - t) * 2f);
        _dailyToast.Transform.LocalScale = new(1f + 0.15f * Maths.Clamp01(1f - 4f * t));
    }
}
