/*
 * Builds the daily page's card for star chests, shows progress to the next one and claims it.
 * RefreshStarChest reads everything from MissionStars and has two outcomes, all chests opened or a
 * next chest to work towards. The button leads to ClaimStarChest, which announces the reward and
 * makes the star jump. The button's state is set by OfferClaim, shared with the task rows.
 */
using Game.Levels;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The daily page's card of chests that mission stars unlock.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Both the length of the tween and the divisor of its sine, so the swell stays one half wave
    /// if this changes.
    /// </summary>
    const float PunchSeconds = 0.35f;

    Label _starCount = null!,
        _chestNext = null!;
    UiRect _starFill = null!;
    Picture _chestStar = null!;
    Button _chestButton = null!;

    /// <summary>
    /// Swells along half a sine wave: scale 1 at the start, 1.35 at 0.175 seconds and 1 again at
    /// 0.35.
    /// </summary>
    static IEnumerator<Wait> Punch(Transform rt)
    {
        yield return Tween.During(
            PunchSeconds,
            t => rt.LocalScale = new(1f + 0.35f * MathF.Sin(MathF.PI * t / PunchSeconds))
        );
        // Sets the resting size exactly, whatever moment the last step of the tween was given.
        rt.LocalScale = Vector3.One;
    }

    void BuildStarChestCard()
    {
        var card = CreateCard(_dailyPage, "StarChestCard", _config.Surface.WithAlpha(0.95f))
            .At(Anchor.Top, 445f, -396f, 500f, 430f);
        Heading(card, "ChestTitle", "STAR CHESTS", 26f, _config.TextPrimary).TopBand(-16f, 40f, 38f);
        CreateGlow(card, "StarGlow", new(1f, 0.72f, 0.2f, 0.25f)).CentredOn(Anchor.Top, 0f, -128f, 210f, 210f);
        _chestStar = CreatePanel(card, StarGold, "Star")
            .Showing(HudSprites.Star)
            .CentredOn(Anchor.Top, 0f, -128f, 120f, 120f);
        _starCount = Heading(card, "StarCount", "", 24f, _config.TextPrimary).TopBand(-200f, 40f, 34f);
        _starFill = CreateFill(Track(card, "StarTrack").At(Anchor.Top, 0f, -244f, 400f, 12f), "StarFill", StarGold);
        _chestNext = Paragraph(card, "ChestNext", "", 17f, _config.TextSecondary, TextAlign.Center)
            .TopBand(-266f, 40f, 56f);
        _chestButton = CreateButton(card, "OpenChest", "OPEN CHEST", Bright(CrateGold), ClaimStarChest, 22f)
            .At(Anchor.Bottom, 0f, 22f, 320f, 62f);
    }

    void RefreshStarChest()
    {
        _starCount.Text = $"{MissionStars.Total} / {MissionStars.Max} STARS";
        // Handled first, because once all are claimed there is no next chest whose threshold or
        // label could be asked for.
        if (MissionStars.AllChestsClaimed)
        {
            _starFill.FillTo(1f);
            _chestNext.Text = "EVERY STAR CHEST OPENED";
            OfferClaim(_chestButton, "ALL OPENED", CrateGold, ready: false);
            return;
        }

        // The number of claimed chests doubles as the zero-based index of the next, hence the + 1
        // where it is shown.
        var (next, at, ready) = (MissionStars.ChestsClaimed, MissionStars.NextChestAt, MissionStars.ChestsClaimable);
        // Measures only the stretch since the previous threshold: with 10 stars per chest, the
        // next at 30 and 24 held, the bar shows 0.4.
        _starFill.FillTo(Maths.InverseLerp(at - MissionStars.PerChest, at, MissionStars.Total));
        _chestNext.Text =
            (ready > 0 ? "READY:  " : $"CHEST {next + 1} AT {at} STARS:  ") + MissionStars.ChestLabel(next);
        // The count appears only from two waiting chests upwards, and with none the button is
        // disabled.
        OfferClaim(_chestButton, ready < 2 ? "OPEN CHEST" : $"OPEN CHEST  ({ready})", CrateGold, ready > 0);
    }

    void ClaimStarChest()
    {
        if (!MissionStars.TryClaimChest(out var label))
        {
            GameAudio.Error();
            return;
        }
        RewardFeedback("STAR CHEST  ·  +" + label);
        Run(Punch(_chestStar.Transform));
    }
}
