/*
 * Runs the defeat ending: its panel, the two ways to buy a revive, and the return to the fight.
 * ShowDefeat opens the panel, and OnFrame then refreshes the offers about once a second. The
 * buttons go through ReviveOffer, which is given Revive to bring the player back and whose Granted
 * event leads to ReturnToFight. Say and the refresh share _nextRewardedRefresh, which protects a
 * message on the status line.
 */
using fennick;
using Game.Ads;
using Game.Core;
using Game.Mobile;
using Game.Player;

namespace Game.UI;

public sealed partial class LevelResultUI
{
    /// <summary>
    /// The two revive buttons stand side by side; without an advert, the gem button moves to the
    /// middle.
    /// </summary>
    static readonly Vector2 AdvertPlace = new(-155f, -70f);
    static readonly Vector2 GemsPlace = new(155f, -70f);

    ResultPanel _defeatPanel = null!;
    ReviveOffer _offer = null!;
    Button _rewardedButton = null!;
    Button _reviveGemButton = null!;

    /// <summary>Until then the status line keeps its message.</summary>
    float _nextRewardedRefresh;

    void BuildDefeatPanel(Canvas canvas)
    {
        _defeatPanel = new(this, canvas, "DefeatPanel", "COMBAT REPORT", "MISSION FAILED", ResultPanel.Red);
        // Its top edge at 129 from the card's centre, under the divider (132 to 136): at 90 the box reached 155, and
        // the first line of an Arabic or Hindi summary, whose lines are set further apart, met the divider.
        _defeatPanel.Summary.At(Anchor.Center, 0f, 64f, 900f, 130f).Text =
            "YOU WERE OVERRUN\nREVIVE WHERE YOU FELL, OR TRY AGAIN";
        _defeatPanel.Status.Rect.Offset = new(0f, -150f);
        _rewardedButton = _defeatPanel.AddButton(
            "RewardedButton",
            "REVIVE  (AD)",
            AdvertPlace,
            ResultPanel.Gold,
            ReviveWithAd
        );
        // Hidden until RefreshRewardedState has found that there is an advert to offer.
        _rewardedButton.Owner.Active = false;
        _reviveGemButton = _defeatPanel.AddButton(
            "ReviveGemsButton",
            "REVIVE  30 GEMS",
            GemsPlace,
            new(0.72f, 0.5f, 1f),
            ReviveWithGems
        );
        _offer = new ReviveOffer(this, Revive);
        _offer.Granted += ReturnToFight;
    }

    void ShowDefeat()
    {
        GameAudio.Defeat();
        ShowPanel(_defeatPanel);
        RefreshRewardedState();
    }

    void RefreshRevivesNowAndThen()
    {
        if (GameClock.UnscaledTime < _nextRewardedRefresh)
            return;
        _nextRewardedRefresh = GameClock.UnscaledTime + 1f;
        RefreshRewardedState();
    }

    void RefreshRewardedState()
    {
        // An advert that is running keeps its button in place, though disabled, so the layout does
        // not jump while it plays.
        bool offersAdvert = _offer.HasAdvert || _offer.AdInProgress;
        _rewardedButton.Owner.Active = offersAdvert;
        _rewardedButton.Interactable = AdService.IsRewardedReady && !_offer.AdInProgress;
        _rewardedButton.Label!.Text = AdService.IsUsingSimulation ? "REVIVE  (TEST AD)" : "REVIVE  (AD)";
        _reviveGemButton.Interactable = !_offer.AdInProgress;
        _reviveGemButton.Label!.Text = $"REVIVE  {_offer.ReviveGemCost} GEMS";
        _reviveGemButton.Rect.Offset = offersAdvert ? GemsPlace : GemsPlace.WithX(0f);
        if (_offer.AdInProgress || GameClock.UnscaledTime < _nextRewardedRefresh)
            return;
        _defeatPanel.Status.Text = offersAdvert
            ? $"REVIVE HERE - ONE FREE VIDEO, OR {_offer.ReviveGemCost} GEMS  (YOU HAVE {Numbers.Grouped(Economy.Gems)})"
            : $"REVIVE HERE FOR {_offer.ReviveGemCost} GEMS  (YOU HAVE {Numbers.Grouped(Economy.Gems)})";
    }

    void ReviveWithAd()
    {
        // The offer may have changed since the button was last drawn, so it is checked again and
        // the panel is brought up to date.
        if (!_offer.IsOpen || !_offer.HasAdvert)
        {
            RefreshRewardedState();
            return;
        }
        // Disabled before the advert is asked for, so that a second press cannot ask again.
        _rewardedButton.Interactable = false;
        _defeatPanel.Status.Text = AdService.IsUsingSimulation
            ? "OPENING DEVELOPMENT TEST PROVIDER..."
            : "OPENING REWARDED VIDEO...";
        _offer.ShowAdvert(onUnfinished: () =>
        {
            // Say goes first: it moves the deadline ahead, so the refresh after it updates the
            // buttons but leaves this message standing.
            Say("VIDEO NOT FINISHED - NO REVIVE", seconds: 2.5f);
            RefreshRewardedState();
        });
    }

    void ReviveWithGems()
    {
        // A closed offer is ignored and a payment that succeeds needs nothing more here, so only a
        // refused payment goes on to the error.
        if (!_offer.IsOpen || _offer.TryPay())
            return;
        GameAudio.Error();
        Say(
            $"NOT ENOUGH GEMS ({Numbers.Grouped(Economy.Gems)} / {Numbers.Grouped(_offer.ReviveGemCost)}) - GET GEMS IN THE STORE",
            seconds: 3f
        );
    }

    void Say(string status, float seconds) =>
        (_defeatPanel.Status.Text, _nextRewardedRefresh) = (status, GameClock.UnscaledTime + seconds);

    /// <summary>
    /// True only if both the level and the player come back. A missing or destroyed controller
    /// counts as a refusal, and the player is then left alone.
    /// </summary>
    bool Revive()
    {
        if (_controller.OrNull()?.Revive() != true)
            return false;
        if (PlayerRevive.Revive(Scene.Find<PlayerStats>()))
            return true;
        Log.Warning("[LevelResultUI] revive failed: player not dead");
        return false;
    }

    void ReturnToFight()
    {
        // Clearing _resultVisible stops OnLateFrame from freeing the pointer again, and lets
        // ShowPanel open for a later ending, as it ignores calls while a result is visible.
        _defeatPanel.Root.Active = _resultVisible = false;
        ShowHud(true);
        Fight.Resume();
        (Sound.Paused, UiInput.Selected) = (false, null);
        // Lifts the block that ShowPanel put on the touch controls.
        MobileControls.SetFlowBlocked(false);
        GameAudio.Revive();
        Log.Info($"[LevelResultUI] revived ({_offer.Revives} this attempt, ad used={_offer.AdReviveUsed})");
    }
}
