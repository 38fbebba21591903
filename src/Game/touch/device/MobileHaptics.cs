using fennick;
using Game.Core;

namespace Game.Mobile;

/// <summary>The one place that vibrates the phone. A gamepad's rumble is the vibrator; without one, every pulse does nothing.</summary>
public static class MobileHaptics
{
    const string PreferenceKey = "haptics";

    // Lengths in milliseconds; amplitudes from 1 to 255.
    const int LightMs = 10;
    const int LightAmplitude = 60;
    const int HitMs = 18;
    const int HitAmplitude = 90;
    const int KillMs = 45;
    const int KillAmplitude = 170;
    const int HurtMs = 120;
    const int HurtAmplitude = 255;

    static bool _enabled;
    static bool _initialised;

    public static bool Enabled
    {
        get => _enabled && Vibrator is not null && Preferences.GetInt(PreferenceKey, 1) == 1;
        set
        {
            Preferences.SetInt(PreferenceKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    /// <summary>Looked for each time, because gamepads come and go.</summary>
    static Action<float, float>? Vibrator => Devices.LastUsed<Gamepad>(realOnly: true)?.Rumble;

    public static void Install()
    {
        if (!_initialised)
            (_initialised, _enabled) = (true, Runtime.Host.IsPhone);
        Unsubscribe();
        UIEvents.onEnemyHit += HandleEnemyHit;
        GameEvents.EnemyKilled += HandleEnemyKilled;
    }

    public static void ResetStatics()
    {
        _enabled = _initialised = false;
        Unsubscribe();
    }

    /// <summary>Confirms a tap.</summary>
    public static void Light() => Pulse(LightMs, LightAmplitude);

    /// <summary>The heavy jolt.</summary>
    public static void PlayerHurt() => Pulse(HurtMs, HurtAmplitude);

    static void Unsubscribe()
    {
        UIEvents.onEnemyHit -= HandleEnemyHit;
        GameEvents.EnemyKilled -= HandleEnemyKilled;
    }

    static void HandleEnemyHit(bool headshot, bool damagePopUp, Vector3 position, float damage) =>
        Pulse(headshot ? KillMs : HitMs, headshot ? KillAmplitude : HitAmplitude);

    static void HandleEnemyKilled() => Pulse(KillMs, KillAmplitude);

    static void Pulse(long milliseconds, int amplitude)
    {
        if (!Enabled)
            return;
        try
        {
            Vibrator!(Math.Clamp(amplitude, 1, byte.MaxValue) / (float)byte.MaxValue, milliseconds / 1000f);
        }
        catch (Exception)
        {
            // A vibrator that fails is not worth a message, nor a second try.
            _enabled = false;
        }
    }
}
