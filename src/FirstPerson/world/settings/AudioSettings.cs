/*
 * Groups the sound settings: a master volume that starts at 1 and acts on the given sound group.
 */
namespace fennick.Settings;

public sealed class AudioSettings : SettingsCategory
{
    public AudioSettings(SoundGroup? masterMixer) =>
        MasterVolume = RegisterSetting(
            new AudioVolumeSetting("masterVolume", 1f, masterMixer, SoundGroup.VolumeParameter)
        );

    public override string CategoryName => "Audio";
    public AudioVolumeSetting MasterVolume { get; }
}
