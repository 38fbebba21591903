/*
 * Gives typed access to preferences that are stored as plain numbers under string keys. Floats
 * pass through a Ranged, which holds a key with its default and limits and clamps on reading as
 * well as on writing; booleans are stored as 0 or 1. Opacity alone also runs a one-time migration
 * before each access. Setters only write to the store, so a caller that needs the value on disk
 * must use Save or a flushing RestoreDefaults.
 */
namespace Game.UI;

/// <summary>
/// The touch and camera preferences. Nothing is kept in memory: reads and writes go to the preference store, and
/// reach the disk with its next flush.
/// </summary>
public static class MobileControlPreferences
{
    // These three are shared with the first-person settings for the gamepad.
    public const string SensitivityXKey = "playerControllerSensX";
    public const string SensitivityYKey = "playerControllerSensY";
    public const string InvertYKey = "invertYController";

    public const string OpacityKey = "game.mobileControls.opacity";
    public const string ScaleKey = "game.mobileControls.scale";
    public const string LeftHandedKey = "game.mobileControls.leftHanded";
    public const string AutoFireKey = "game.mobileControls.autoFire";
    public const string GyroKey = "game.mobileControls.gyro";
    public const string ThirdPersonKey = "game.camera.thirdPerson";
    public const string AimSensitivityKey = "game.mobileControls.aimSensitivity";
    public const string ForceDesktopKey = "game.mobileControls.forceDesktop";
    public const string PreferencesVersionKey = "game.mobileControls.preferencesVersion";

    /// <summary>
    /// EnsureMigrated accepts any stored version above zero, so raising this number alone does not
    /// run the migration again.
    /// </summary>
    public const int CurrentPreferencesVersion = 1;
    public const float DefaultSensitivityX = 35f;
    public const float DefaultSensitivityY = 35f;
    public const bool DefaultInvertY = false;
    public const float MinSensitivity = 1f;
    public const float MaxSensitivity = 100f;
    public const float DefaultOpacity = 1f;
    public const float MinOpacity = 0.55f;
    public const float MaxOpacity = 1f;
    public const float DefaultScale = 1f;
    public const float MinScale = 0.75f;
    public const float MaxScale = 1.5f;
    public const bool DefaultLeftHanded = false;
    public const bool DefaultAutoFire = true;

    // The values of GyroMode.
    public const int GyroOff = 0;
    public const int GyroWhenAiming = 1;
    public const int GyroAlways = 2;

    static readonly Ranged LookX = new(SensitivityXKey, DefaultSensitivityX, MinSensitivity, MaxSensitivity);
    static readonly Ranged LookY = new(SensitivityYKey, DefaultSensitivityY, MinSensitivity, MaxSensitivity);
    static readonly Ranged Alpha = new(OpacityKey, DefaultOpacity, MinOpacity, MaxOpacity);
    static readonly Ranged Size = new(ScaleKey, DefaultScale, MinScale, MaxScale);
    /// <summary>
    /// These limits have no named constants, which is why RestoreDefaults takes the default from
    /// here.
    /// </summary>
    static readonly Ranged Aim = new(AimSensitivityKey, 1f, 0.5f, 1.5f);

    /// <summary>Touch look takes this one for both axes.</summary>
    public static float SensitivityX
    {
        get => LookX.ReadClampedFloat();
        set => LookX.Write(value);
    }

    public static float SensitivityY
    {
        get => LookY.ReadClampedFloat();
        set => LookY.Write(value);
    }

    public static bool InvertY
    {
        get => ReadBool(InvertYKey, DefaultInvertY);
        set => WriteBool(InvertYKey, value);
    }

    public static float Opacity
    {
        get
        {
            // The first read may therefore write and flush; later reads find the version set and
            // go straight to the value.
            EnsureMigrated(saveImmediately: true);
            return Alpha.ReadClampedFloat();
        }
        set
        {
            // No flush here: the version and the new value wait together for the next one.
            EnsureMigrated(saveImmediately: false);
            Alpha.Write(value);
        }
    }

    public static float Scale
    {
        get => Size.ReadClampedFloat();
        set => Size.Write(value);
    }

    public static bool LeftHanded
    {
        get => ReadBool(LeftHandedKey, DefaultLeftHanded);
        set => WriteBool(LeftHandedKey, value);
    }

    public static bool AutoFire
    {
        get => ReadBool(AutoFireKey, DefaultAutoFire);
        set => WriteBool(AutoFireKey, value);
    }

    public static int GyroMode
    {
        // A stored number outside the modes is pulled to the nearest, so 5 reads as GyroAlways and
        // -1 as GyroOff.
        get => Math.Clamp(Preferences.GetInt(GyroKey), GyroOff, GyroAlways);
        set => Preferences.SetInt(GyroKey, Math.Clamp(value, GyroOff, GyroAlways));
    }

    /// <summary>Multiplies the look speed through a scope.</summary>
    public static float AimSensitivity
    {
        get => Aim.ReadClampedFloat();
        set => Aim.Write(value);
    }

    public static bool ThirdPerson
    {
        get => ReadBool(ThirdPersonKey, false);
        set => WriteBool(ThirdPersonKey, value);
    }

    /// <summary>
    /// Goes through the properties, so each argument is clamped before it is stored, and flushes
    /// once after all six.
    /// </summary>
    public static void Save(
        float sensitivityX,
        float sensitivityY,
        bool invertY,
        float opacity,
        float scale,
        bool leftHanded
    )
    {
        (SensitivityX, SensitivityY, InvertY) = (sensitivityX, sensitivityY, invertY);
        (Opacity, Scale, LeftHanded) = (opacity, scale, leftHanded);
        Preferences.Flush();
    }

    /// <summary>
    /// Writes back the six values as they read, which brings stored ones into range. Its real use
    /// is the flush, which also takes along earlier writes to the other preferences.
    /// </summary>
    public static void Save() => Save(SensitivityX, SensitivityY, InvertY, Opacity, Scale, LeftHanded);

    /// <summary>Leaves the choice of view as it is.</summary>
    public static void RestoreDefaults(bool saveImmediately)
    {
        (SensitivityX, SensitivityY, InvertY) = (DefaultSensitivityX, DefaultSensitivityY, DefaultInvertY);
        (Opacity, Scale, LeftHanded) = (DefaultOpacity, DefaultScale, DefaultLeftHanded);
        (AutoFire, AimSensitivity, GyroMode) = (DefaultAutoFire, Aim.Default, GyroOff);
        if (saveImmediately)
            Preferences.Flush();
    }

    /// <summary>Raises an opacity from before the lower limit existed. True if this call did the migration.</summary>
    public static bool EnsureMigrated(bool saveImmediately)
    {
        if (Preferences.GetInt(PreferencesVersionKey) > 0)
            return false;
        // Must use Alpha and not the Opacity property, whose getter would call this method again
        // before the version is set and never end. A stored 0.3 becomes 0.55; with nothing stored,
        // nothing is written and the default goes on applying.
        if (Preferences.Has(OpacityKey))
            Alpha.Write(Alpha.ReadClampedFloat());
        // Set even when there was no opacity to raise, so that the check is not repeated.
        Preferences.SetInt(PreferencesVersionKey, CurrentPreferencesVersion);
        if (saveImmediately)
            Preferences.Flush();
        return true;
    }

    /// <summary>
    /// Any number but 0 counts as true. A missing key gives the default, so auto fire reads as on
    /// until it is switched off.
    /// </summary>
    static bool ReadBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    static void WriteBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Min must not exceed Max, or Math.Clamp throws.
    /// </summary>
    readonly record struct Ranged(string Key, float Default, float Min, float Max)
    {
        /// <summary>
        /// Clamped here too, because the store may hold a value that did not come through Write.
        /// Reading does not correct the stored one.
        /// </summary>
        public float ReadClampedFloat() => ClampFinite(Preferences.GetFloat(Key, Default));

        public void Write(float value) => Preferences.SetFloat(Key, ClampFinite(value));

        /// <summary>
        /// The finite test comes first because Math.Clamp lets NaN through. Infinity also gives the
        /// default and not the limit: for the scale, NaN and infinity give 1, while 2 gives 1.5 and
        /// 0.2 gives 0.75.
        /// </summary>
        float ClampFinite(float value) => Math.Clamp(float.IsFinite(value) ? value : Default, Min, Max);
    }
}
