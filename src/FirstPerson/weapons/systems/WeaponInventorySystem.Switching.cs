/*
 * Carries a change of weapon from the request to the finished draw. SelectWeapon stops a change
 * under way, blocks shooting and clears the held record, then keeps the current weapon, draws at
 * once, or starts a coroutine that holsters the old weapon before drawing. During the holster the
 * record is already null while the id still names the old weapon.
 */
namespace fennick;

// Putting one weapon away and drawing the next.
public sealed partial class WeaponInventorySystem
{
    /// <summary>Both the trigger and the state.</summary>
    const string Holster = "holster";

    /// <summary>How long an animator is given to reach the holster state.</summary>
    const int HolsterStartFrames = 5;

    // In seconds.
    const float HolsterTimeWithoutState = 0.5f;
    const float HandlingSoundDelay = 0.1f;

    Routine? switching;
    /// <summary>
    /// While this is true, wheel and number keys are ignored.
    /// </summary>
    bool isHolstering;

    /// <summary>Takes the slot at the hub's current index in hand. It replaces a change that is still under way.</summary>
    public void SelectWeapon()
    {
        var (held, desired) = (id, Selected);
        // Choosing the held weapon again is still a change if it was being holstered, because it
        // then has to be drawn anew.
        bool changes = held != desired || isHolstering;
        if (held is not null && changes)
            context.OnPuttingAway.Raise();
        // Stopping the coroutine skips the line that clears the flag, so it is cleared here;
        // otherwise switching by input would stay blocked.
        switching?.Stop();
        isHolstering = false;

        context.CanShoot = false;
        weaponReference.Weapon = null;
        settings.userEvents.OnInventorySlotChanged.Raise();

        if (held is not null && !changes)
            Keep(held);
        else if (held is null || held == desired)
        {
            // Either the hands are empty or this same weapon's holster was broken off. All slots
            // are hidden first, so only the drawn one ends up showing.
            HideAllBut(null);
            Draw(desired);
        }
        else
            switching = context.CoroutineRunner.Run(
                HolsterThenSwitchCoroutine(held, desired, AnimatesHolster(desired))
            );
    }

    /// <summary>Draws a weapon whose record has already been made the held one.</summary>
    public void UnHolster(SceneObject? weaponObject, bool playAnim)
    {
        if (weapon is not { } record || weaponObject?.Get<WeaponIdentification>() is not { } drawn)
            return;
        context.CanShoot = true;
        weaponObject.Active = true;
        // Set before OnEquipWeapon, so its listeners find the new weapon in hand.
        weaponReference.Id = drawn;
        events.OnEquipWeapon.Raise(drawn);

        drawn.GetInChildren<WeaponSpecificEffects>(includeInactive: true)?.Initialize(context.Dependencies);
        PlayHandlingSound(record.audioSFX.unholster);
        context.firePoint = drawn.FirePoint;
        // This has to follow OnEquipWeapon, whose reload listener shows a display by reload style;
        // a melee weapon turns both off.
        if (record.shootStyle == ShootStyle.Melee)
            events.OnReloadUIChanged.Raise(false, false);
        settings.userEvents.OnUnholster.Raise();
        events.OnUnholster.Raise(settings.autoReload, playAnim);
    }

    static void PlayHandlingSound(SoundClip? clip) =>
        SoundManager.Instance?.PlaySound(clip, HandlingSoundDelay, 0f, true);

    static void SetShown(WeaponIdentification slot, bool shown)
    {
        slot.Owner.Active = shown;
        slot.Animator?.Enabled = shown;
    }

    static IEnumerator<Wait> PlayHolsterAnimation(Animator animator)
    {
        animator.Enabled = true;
        animator.SetTrigger(Holster);
        for (int i = 0; i < HolsterStartFrames && animator.StateName != Holster; i++)
        {
            animator.Evaluate();
            yield return Wait.NextFrame;
        }
        // If the state was not reached within the allowed frames, a fixed half second stands in
        // for its length.
        yield return Wait.Seconds(animator.StateName == Holster ? animator.StateSeconds : HolsterTimeWithoutState);
    }

    /// <summary>
    /// Under OnlyWhenSelectingNull, moving to an empty slot plays the animation and moving to
    /// another weapon does not.
    /// </summary>
    bool AnimatesHolster(WeaponIdentification? desired) =>
        settings.holsterBehaviour switch
        {
            WeaponControllerSettings.HolsterBehaviour.Always => true,
            WeaponControllerSettings.HolsterBehaviour.OnlyWhenSelectingNull => desired is null,
            _ => false,
        };

    void Keep(WeaponIdentification held)
    {
        // Puts back the record that SelectWeapon cleared, without raising the equip or unholster
        // events.
        weaponReference.Weapon = held.weapon;
        held.Animator?.Enabled = true;
        context.CanShoot = true;
    }

    void HideAllBut(WeaponIdentification? shown)
    {
        foreach (var slot in Slots)
            if (slot.Exists() && slot != shown)
                SetShown(slot, false);
    }

    /// <summary>Ends a selection, with a weapon or with empty hands.</summary>
    void Draw(WeaponIdentification? desired)
    {
        if (desired is null)
            events.OnUnselectingWeapon.Raise();
        else
        {
            SetShown(desired, true);
            // UnHolster returns early without a record, so this comes first.
            weaponReference.Weapon = desired.weapon;
            UnHolster(desired.Owner, playAnim: true);
        }
        events.OnSelectWeapon.Raise();
        settings.userEvents.OnSelectWeapon.Raise();
    }

    IEnumerator<Wait> HolsterThenSwitchCoroutine(
        WeaponIdentification held,
        WeaponIdentification? desired,
        bool playAnim
    )
    {
        HideAllBut(held);
        yield return Wait.For(HolsterCoroutine(held, playAnim));
        // The slot is read again after the wait: a weapon released from it meanwhile is not drawn,
        // and the hands stay empty.
        Draw(desired == Selected ? desired : null);
    }

    IEnumerator<Wait> HolsterCoroutine(WeaponIdentification held, bool playAnim)
    {
        isHolstering = true;
        if (playAnim)
        {
            PlayHandlingSound(held.weapon.audioSFX.holster);
            if (held.Animator is { } animator)
                yield return Wait.For(PlayHolsterAnimation(animator));
        }
        SetShown(held, false);
        // Cleared before the event, so listeners such as the weight system find nothing held.
        weaponReference.Id = null;
        events.OnUnselectingWeapon.Raise();
        isHolstering = false;
    }
}
