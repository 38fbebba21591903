/*
 * Plays the opening of a crate whose rewards are already settled and passed in. Reveal leads:
 * PresentCrate clears the last opening, ShakeCrate and Burst build up to the deal, DealCards shows
 * the rewards, and PlayFanfare answers the best of them. CloseReveal then hides the overlay.
 * _crateBusy is set from the start of Reveal until the fanfare, and BuildCrateReveal must have
 * made the widgets before.
 */
using Game.Core;
using Game.Mobile;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The opening of crates: a shake, a burst, and the rewards dealt one by one.
public sealed partial class PremiumMenuUI
{
    const float CreakSeconds = 0.35f;
    const float BurstSeconds = 0.4f;
    const float PopSeconds = 0.18f;
    const float GlowAlpha = 0.45f;

    /// <summary>From this rank (an epic skin), the glow gives the reward's colour away.</summary>
    const int TelltaleRank = 3;

    /// <summary>From this rank (a legendary skin), there is a riser before it and a pulse after.</summary>
    const int JackpotRank = 4;

    /// <summary>
    /// Overshoots on purpose: a card grows from 0.2 to 1.1 in 70% of the pop, about 0.126 s, and
    /// then settles at 1.
    /// </summary>
    static readonly Curve PopScale = Curve.Linear((0f, 0.2f), (0.7f, 1.1f), (1f, 1f));

    SceneObject _crateReveal = null!,
        _revealContinue = null!;
    Picture _revealGlow = null!,
        _revealCrate = null!,
        _revealFlash = null!;
    Label _revealPlate = null!;
    UiRect _revealCards = null!;

    /// <summary>
    /// Puts the rewards in order for choosing the best, the glow and the riser. The 1 added to the
    /// rarity keeps a skin of rarity 0 above coins.
    /// </summary>
    static int RewardRank(CrateReward r) =>
        r.kind switch
        {
            CrateRewardKind.Operator => 5,
            CrateRewardKind.Skin => (int)r.skin!.rarity + 1,
            _ => 0,
        };

    static void PlayFanfare(CrateReward best)
    {
        // The clip name holds the name of the rarity's enum member, so renaming a member changes
        // which clip is asked for.
        var (clip, volume) = best.kind switch
        {
            CrateRewardKind.Skin => ("Reveal_" + best.skin!.rarity, 1f),
            CrateRewardKind.Operator => ("Reveal_Legendary", 1f),
            _ => ("Coins_Handle", 0.8f),
        };
        GameAudio.Crate(clip, volume);
        if (RewardRank(best) >= JackpotRank)
            MobileHaptics.PlayerHurt();
    }

    void BuildCrateReveal()
    {
        // It reaches up over the top bar, so that nothing at all can be pressed until it is closed.
        _crateReveal = CreateOverlay(_cratesPage, "CrateReveal", new(0.01f, 0.015f, 0.03f, 0.95f))
            .Stretch(0f, 0f, 0f, -TopBarHeight);
        _revealGlow = CreateGlow(_crateReveal, "RevealGlow", new(1f, 0.7f, 0.2f, 0f))
            .At(Anchor.Center, 0f, 0f, 900f, 800f);
        _revealCrate = CreateIcon(_crateReveal, "RevealCrate").At(Anchor.Center, 0f, 0f, 440f, 440f);
        _revealPlate = AddPlateWord(_revealCrate, 440f);
        _revealCards = _crateReveal.AddRect("Cards").Stretch();
        _revealFlash = CreatePanel(_crateReveal, Color.White.WithAlpha(0f), "Flash", stretch: true);
        _revealContinue = CreateButton(_crateReveal, "RevealContinue", "CONTINUE", Primary, CloseReveal, 26f)
            .At(Anchor.Bottom, 0f, 36f, 320f, 70f)
            .Owner;
    }

    IEnumerator<Wait> Reveal(CrateTier tier, IReadOnlyList<CrateReward> rewards)
    {
        // Needs at least one reward. When two share the highest rank, the first of them counts as
        // the best.
        var (def, best) = (CrateService.Def(tier), rewards.MaxBy(RewardRank)!);
        var glow = RewardRank(best) >= TelltaleRank ? RewardColour(best) : def.colour;
        _crateBusy = true;
        PresentCrate(def);

        GameAudio.Crate("Crate_Rattle", 0.9f);
        // A legendary crate gets the riser whatever it holds, so there the sound does not announce
        // a jackpot.
        if (tier == CrateTier.Legendary || RewardRank(best) >= JackpotRank)
            GameAudio.Crate("Crate_Riser", 0.7f);
        float seconds = tier == CrateTier.Legendary ? 1.4f : 1f;
        yield return Tween.During(seconds, t => ShakeCrate(t, t / seconds, glow));
        yield return Wait.For(Burst(def, glow));
        yield return Wait.For(DealCards(rewards));

        PlayFanfare(best);
        // Hidden since PresentCrate, the button comes back only after the last card, so the deal
        // cannot be closed midway.
        _revealContinue.Raise();
        _crateBusy = false;
        RefreshCrates();
    }

    void PresentCrate(CrateDef def)
    {
        _crateReveal.Raise();
        _revealContinue.Active = false;
        // Walks a copy, because destroying a child changes the collection. The glows behind the
        // cards are children here too and go with them.
        foreach (var card in _revealCards.Transform.Children.ToList())
            card.Owner.DestroyNow();
        _revealShowcase = null;
        _revealCrate.Sprite = CrateSprite(def.art);
        _revealPlate.Say(PlateWord(def.tier), PlateInk(def));
        _revealCrate.Owner.Active = true;
    }

    void ShakeCrate(float t, float progress, Color glow)
    {
        // Pose and colours come from t and progress alone, so the first step also undoes what the
        // last opening left. Halfway, the swing is 2 + 5.5 = 7.5 and the scale 1.05.
        _revealCrate.Transform.LocalAngles = new(0f, 0f, MathF.Sin(48f * t) * (2f + 11f * progress));
        _revealCrate.Transform.LocalScale = new(1f + 0.1f * progress);
        _revealCrate.Color = Color.Blend(Color.White, glow, 0.5f * progress);
        _revealGlow.Color = glow.WithAlpha(GlowAlpha * progress);
        // True on the first frame after each multiple of 0.35 s, in the second half only: a shake
        // of 1 s creaks once, at about 0.7 s.
        if (progress > 0.5f && t % CreakSeconds < GameClock.UnscaledDeltaTime)
            GameAudio.Crate("Crate_Creak", 0.5f);
    }

    IEnumerator<Wait> Burst(CrateDef def, Color glow)
    {
        GameAudio.Crate("Crate_Latch", 1f);
        GameAudio.Crate(def.burst, 1f);
        MobileHaptics.PlayerHurt();
        _revealCrate.Owner.Active = false;
        yield return Tween.During(BurstSeconds, t => Shine(1f - t / BurstSeconds));
        // The tween may end just short of its time; this takes away the last trace of the flash.
        Shine(0f);

        void Shine(float strength) =>
            (_revealFlash.Color, _revealGlow.Color) = (glow.WithAlpha(strength), glow.WithAlpha(GlowAlpha * strength));
    }

    /// <summary>One large card, or two rows of five.</summary>
    IEnumerator<Wait> DealCards(IReadOnlyList<CrateReward> rewards)
    {
        bool single = rewards.Count == 1;
        bool coinsHeard = false;
        foreach (var (i, reward) in rewards.Index())
        {
            // Of ten cards, index 7 has 7 % 5 - 2 = 0 and stands in the middle of the lower row.
            // An eleventh would land on the sixth.
            var card = single
                ? BuildRewardCard(reward, new(0f, 30f), new(560f, 600f), large: true)
                : BuildRewardCard(reward, new((i % 5 - 2) * 320f, i < 5 ? 190f : -170f), new(300f, 330f), large: false);
            GameAudio.Crate("Card_Place_" + (i % 3 + 1), 0.8f);
            if (reward.kind == CrateRewardKind.Coins && !coinsHeard)
            {
                coinsHeard = true;
                GameAudio.Crate("Coins_Stack", 0.6f);
            }
            yield return Tween.During(PopSeconds, t => card.LocalScale = new(PopScale.At(t / PopSeconds)));
            card.LocalScale = Vector3.One;
            yield return Wait.For(GameClock.WaitUnscaled(single ? 0.1f : 0.07f));
        }
    }

    void CloseReveal()
    {
        _crateReveal.Active = false;
        // The cards stay under the hidden overlay until the next PresentCrate, but the turntable
        // is removed on closing.
        _revealShowcase.OrNull()?.Owner.Destroy();
        _revealShowcase = null;
        RefreshCrates();
    }
}
