/*
 * Merges three sources into one trigger state for the virtual gamepad: a touch on this button, the
 * auto-fire scan, and SecondaryHeld, which MobileSecondaryFire sets. Each event changes its own
 * source and then calls Push, which compares the merged state with _sent. OnFrame also runs the
 * scan, at most once every 0.05 seconds while auto-fire is on.
 */
using fennick;
using Game.Core;
using Game.UI;

namespace Game.Mobile;

/// <summary>Holds the trigger while FIRE is pressed, or the left-hand button is, or auto-fire has a target.</summary>
public sealed class MobileFireControl : OnScreenControl, IPressHandler
{
    // In metres, for a weapon that states no reach of its own.
    const float MeleeReach = 2.6f;
    const float DefaultReach = 100f;

    const float ScanInterval = 0.05f;

    readonly TouchHold touch = new();
    bool _autoHeld;
    bool _sent;
    float _scanTimer;
    WeaponController? _weapons;

    public static bool SecondaryHeld { get; internal set; }

    public void OnPointerDown(UiPointer pointer)
    {
        touch.Take(pointer);
        Push();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        touch.Drop(pointer);
        Push();
    }

    protected override void OnFrame()
    {
        // Clearing the flag matters here: the last scan may have found an enemy, and no later scan
        // would let the trigger go.
        if (!MobileControlPreferences.AutoFire)
            _autoHeld = false;
        else if ((_scanTimer -= GameClock.UnscaledDeltaTime) <= 0f)
            (_scanTimer, _autoHeld) = (ScanInterval, MobileControlsRuntime.PlayIsRunning && ScanForEnemy());
        // Needed on each frame, because SecondaryHeld is a plain flag and setting it sends nothing
        // by itself.
        Push();
    }

    protected override void OnFocusChanged()
    {
        if (Runtime.HasFocus)
            return;
        LetGo();
        Push();
    }

    protected override void OnDisabled()
    {
        LetGo();
        // The base class releases the control, so _sent has to agree, or the next press would look
        // like no change and would not be sent.
        _sent = false;
        base.OnDisabled();
    }

    void LetGo()
    {
        touch.Drop();
        _autoHeld = false;
    }

    /// <summary>Sends changes only, so that sources which overlap make one press and one release.</summary>
    void Push()
    {
        bool held = touch.IsHeld || _autoHeld || SecondaryHeld;
        if (held != _sent)
            Send(_sent = held);
    }

    bool ScanForEnemy()
    {
        if (_weapons is not { IsLive: true })
            _weapons = Scene.Find<WeaponController>();
        if (
            _weapons is not { Weapon: { } weapon, IsReloading: false }
            || (_weapons.MainCamera.OrNull() ?? Camera.Main)?.Transform is not { } eye
        )
            return false;
        return Physics.CastRay(
                eye.Position,
                eye.Forward,
                out var hit,
                ReachOf(weapon),
                _weapons.settings.hitLayer,
                Triggers.Ignore
            ) && hit.Collider.GetInParents<EnemyHealth>() is { IsDead: false };
    }

    static float ReachOf(Weapon_SO weapon)
    {
        // A bulletRange of 45 gives 45 and one of 0 gives 100; a melee weapon with an attackRange
        // of 0 gets 2.6.
        var (own, usual) =
            weapon.shootStyle == ShootStyle.Melee
                ? (weapon.attackRange, MeleeReach)
                : (weapon.bulletRange, DefaultReach);
        return own > 0f ? own : usual;
    }
}
