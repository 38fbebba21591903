/*
 * Turns the player's health and shield into bars, a number and a red vignette. Show runs every
 * frame: it clamps the health, reports a loss since the previous call through onHurt, then eases
 * the displayed values towards the real one. The vignette belongs to the caller's canvas, and only
 * its alpha is changed here.
 */
using fennick;
using Game.Core;
using Game.Mobile;
using static Game.UI.HudStyle;

namespace Game.UI;

/// <summary>The health bar with its trail and shield strip, and the red edges of the screen when health is low.</summary>
sealed class HealthGauge
{
    /// <summary>
    /// Rate of an exponential approach: after 0.05 second about 63% of the gap is closed, whatever
    /// the frame rate.
    /// </summary>
    const float FillSharpness = 20f;

    /// <summary>Whole bars a second.</summary>
    const float TrailSpeed = 0.45f;

    /// <summary>
    /// In health points, between two calls of Show. Smaller losses move the bar but do not call
    /// onHurt.
    /// </summary>
    const float SmallestHurt = 0.01f;

    /// <summary>Shares of full health.</summary>
    const float RedBelow = 0.2f;
    const float GreenAbove = 0.55f;
    const float VignetteBelow = 0.35f;
    const float FullVignetteBelow = 0.1f;

    readonly Action<PlayerStats> onHurt;
    readonly Picture vignette;
    readonly Picture fill;
    readonly UiRect trail;
    readonly UiRect shieldFill;
    readonly SceneObject shieldRow;
    readonly Readout number;

    float shownHealth;
    float trailHealth;
    float? lastHealth;

    public HealthGauge(UiRect area, Picture vignette, Action<PlayerStats> onHurt)
    {
        (this.vignette, this.onHurt) = (vignette, onHurt);
        var bar = area.AddPlate("HealthBar", Color.Black.WithAlpha(0.45f)).At(Anchor.Bottom, 0f, 14f, 470f, 16f);
        trail = bar.AddFill("Trail", TrailColor).Rect;
        fill = bar.AddFill("Fill", HealthColor);
        number = new(
            bar.AddHudText("100", 22f, TextAlign.MidlineLeft).At(Anchor.Right, 10f, 0f, 70f, 30f).Pivoted(Anchor.Left)
        );
        var icon = bar.AddPlate("HealthIcon", Color.White, MobileControlIcons.Get(MobileControlIcons.Icon.Heal));
        icon.At(Anchor.Left, -8f, 0f, 28f, 28f).Pivoted(Anchor.Right).KeepAspect = true;
        shieldRow = bar.AddRect("ShieldRow")
            .At(Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom, new(0f, 3f), new(0f, 5f))
            .Owner;
        shieldFill = shieldRow
            .AddPlate("ShieldTrack", Color.Black.WithAlpha(0.4f))
            .Stretch()
            .AddFill("Fill", ShieldColor)
            .Rect;
    }

    public void Show(PlayerStats player)
    {
        // At least 1, as the shares below divide by it.
        float full = MathF.Max(player.MaxHealth, 1f);
        float health = Maths.Clamp(player.Health, 0f, full);
        // The first call starts both bars at the current health. Comparing with a null lastHealth
        // is false, so it reports no blow either.
        if (lastHealth is null)
            shownHealth = trailHealth = health;
        if (health < lastHealth - SmallestHurt)
            onHurt(player);
        lastHealth = health;

        shownHealth = Maths.Lerp(shownHealth, health, 1f - MathF.Exp(-FillSharpness * Clock.Delta));
        // A fall from 100 to 40 out of 100 takes the trail 60 / 45, about 1.3 seconds. Healing
        // lifts it at once.
        trailHealth = MathF.Max(health, trailHealth - TrailSpeed * full * Clock.Delta);
        fill.Rect.ShowShare(shownHealth / full);
        trail.ShowShare(trailHealth / full);
        fill.Color = Color.Blend(HealthLow, HealthColor, Maths.InverseLerp(RedBelow, GreenAbove, shownHealth / full));
        // Rounded up, so a player with 0.4 health left reads 1, not 0.
        number.Show(Maths.CeilToInt(health));
        shieldRow.Active = player.MaxShield > 0f;
        shieldFill.ShowShare(Maths.InverseLerp(0f, player.MaxShield, player.Shield));
        // The bounds run downwards: a share of 0.35 gives 0, 0.225 gives 0.5 and 0.1 gives 1.
        PulseVignette(Maths.InverseLerp(VignetteBelow, FullVignetteBelow, health / full));
    }

    void PulseVignette(float danger)
    {
        // Swings between 0.1 and 1, so the vignette's alpha peaks at 0.75.
        float pulse = 0.55f + 0.45f * MathF.Sin(5.5f * GameClock.UnscaledTime);
        vignette.Alpha = Maths.Approach(vignette.Alpha, danger * pulse * 0.75f, 3f * GameClock.UnscaledDeltaTime);
    }
}
