/*
 * Turns a press into a weapon switch one frame later. OnPointerDown queues the routine, which
 * calls TryCycle, and that checks the player's state only then, before it searches the slots.
 */
using fennick;

namespace Game.Mobile;

/// <summary>Switches to the next slot that holds a weapon.</summary>
public sealed class MobileWeaponCycleButton : Component, IPressHandler
{
    bool _pressed;
    bool _cycleQueued;

    /// <summary>True if a switch was started.</summary>
    public bool TryCycle()
    {
        if (MobileControls.FindLocalPlayer() is not { } weapons || !IsFreeToSwitch(weapons))
            return false;
        int slots = weapons.Inventory.Length;
        // Starts at 1 and stops short of the full circle, so the current slot is not tried. With 4
        // slots and index 3 the order is 0, 1, 2. With one slot or none the loop does not run,
        // which also keeps Clamp from getting an upper bound below 0.
        for (int step = 1; step < slots; step++)
        {
            int slot = (Math.Clamp(weapons.CurrentWeaponIndex, 0, slots - 1) + step) % slots;
            if (weapons.WeaponIn(slot) is null)
                continue;
            weapons.SwitchTo(slot);
            return true;
        }
        return false;
    }

    public void OnPointerDown(UiPointer pointer)
    {
        if (_pressed || _cycleQueued)
            return;
        // Two locks: _pressed lasts until the finger lifts, _cycleQueued until the routine has
        // run. A quick second tap therefore cannot queue a second switch.
        _pressed = _cycleQueued = true;
        Run(CycleNextFrame());
    }

    public void OnPointerUp(UiPointer pointer) => _pressed = false;

    protected override void OnDisabled()
    {
        // The stopped routine can no longer clear _cycleQueued, and a flag left set would block
        // each later press.
        _pressed = _cycleQueued = false;
        StopRoutines();
    }

    /// <summary>Waits for the input manager, so that a reload pressed together with it wins.</summary>
    IEnumerator<Wait> CycleNextFrame()
    {
        yield return Wait.NextFrame;
        _cycleQueued = false;
        TryCycle();
    }

    static bool IsFreeToSwitch(WeaponController weapons) =>
        weapons
            is {
                IsReloading: false,
                IsShooting: false,
                Id: not null,
                Weapon: not null,
                weaponContext: { CanShoot: true, InputManager.Reloading: false }
            }
        && !InputManager.inputActions.GameControls.Reloading.IsHeld;
}
