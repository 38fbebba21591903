/*
 * Registers the look sensitivities and inversions for mouse and controller. Their types leave
 * Apply empty, so a change is stored and announced but has no effect until other code reads the
 * value.
 */
namespace fennick.Settings;

public sealed class ControlSettings : SettingsCategory
{
    /// <summary>
    /// FloatSetting clamps to these limits on loading too: a stored mouse sensitivity of 50 becomes
    /// 20.
    /// </summary>
    public static readonly (float Min, float Max) MouseRange = (0.1f, 20f);
    public static readonly (float Min, float Max) ControllerRange = (1f, 100f);

    public ControlSettings()
    {
        // The key finds the player's stored choice, so renaming it would bring back the default.
        MouseSensitivityX = RegisterSetting(new FloatSetting("playerSensX", 4f) { Range = MouseRange });
        MouseSensitivityY = RegisterSetting(new FloatSetting("playerSensY", 4f) { Range = MouseRange });
        ControllerSensitivityX = RegisterSetting(
            new FloatSetting("playerControllerSensX", 35f) { Range = ControllerRange }
        );
        ControllerSensitivityY = RegisterSetting(
            new FloatSetting("playerControllerSensY", 35f) { Range = ControllerRange }
        );
        InvertY = RegisterSetting(new BoolSetting("invertY", false));
        InvertYController = RegisterSetting(new BoolSetting("invertYController", false));
    }

    public override string CategoryName => "Controls";
    public FloatSetting MouseSensitivityX { get; }
    public FloatSetting MouseSensitivityY { get; }
    public FloatSetting ControllerSensitivityX { get; }
    public FloatSetting ControllerSensitivityY { get; }
    public BoolSetting InvertY { get; }
    public BoolSetting InvertYController { get; }
}
