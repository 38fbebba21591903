/*
 * Draws the magazine and reserve counts at the foot of the HUD, and a pulsing reload cue near the
 * crosshair. The labels are built once, and Show then runs every frame with whatever weapon
 * controller the HUD has found. Show hides the counts for a missing or melee weapon and passes the
 * cue's state to FlashCue.
 */
using fennick;
using Game.Core;
using static Game.UI.HudStyle;

namespace Game.UI;

/// <summary>Rounds in the magazine and in reserve, and the cue to reload.</summary>
sealed class AmmoGauge
{
    const float LowShare = 0.25f;

    readonly SceneObject group;
    readonly Readout magazine;
    readonly Readout reserve;
    readonly Label reloadCue;

    public AmmoGauge(UiRect area)
    {
        group = area.AddRect("Ammo").At(Anchor.Bottom, 0f, 122f, 360f, 62f).Owner;
        group.AddPlate("Plate", Color.Black.WithAlpha(0.35f)).At(Anchor.Center, 0f, 0f, 230f, 56f);
        magazine = new(
            group
                .AddHudText("0", 56f, TextAlign.MidlineRight)
                .At(Anchor.Center, -4f, 0f, 160f, 70f)
                .Pivoted(Anchor.Right)
        );
        var spare = group.AddHudText("/ 0", 30f, TextAlign.MidlineLeft, Color.White.WithAlpha(0.7f), bold: false);
        reserve = new(spare.At(Anchor.Center, 4f, -6f, 160f, 50f).Pivoted(Anchor.Left), "/ ");
        reloadCue = area.AddHudText("RELOAD", 30f, TextAlign.Center, HealthLow.WithAlpha(0f))
            .At(Anchor.Center, 0f, -120f, 300f, 44f);
    }

    public void Show(WeaponController? weapons)
    {
        if (weapons?.Id.OrNull() is not { } held || weapons.Weapon is not { shootStyle: not ShootStyle.Melee } weapon)
        {
            group.Active = false;
            // The cue hangs from the area, not from the group just hidden, so it has to be faded
            // out separately.
            FlashCue(false);
            return;
        }
        int rounds = held.bulletsLeftInMagazine;
        group.Active = true;
        magazine.Show(rounds);
        reserve.Show(held.totalBullets);
        // A magazine of 30 gives 7.5, rounded up, so 8 rounds are amber and 9 are white.
        magazine.Label.Color =
            rounds <= 0 ? HealthLow
            : rounds <= Maths.CeilToInt(Math.Max(weapon.magazineSize, 1) * LowShare) ? Amber
            : Color.White;
        FlashCue(rounds <= 0 && !weapons.IsReloading);
    }

    void FlashCue(bool needed)
    {
        // The target swings between 0.2 and 1.
        float wanted = needed ? 0.6f + 0.4f * MathF.Sin(8f * GameClock.UnscaledTime) : 0f;
        reloadCue.Alpha = Maths.Approach(reloadCue.Alpha, wanted, 6f * GameClock.UnscaledDeltaTime);
    }
}
