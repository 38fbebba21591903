/*
 * Keeps one audio object alive across scenes, with one channel for interface sounds and two
 * looping channels for music. EnsureExists finds or creates the object, and OnWake claims
 * Instance, loads the profile and builds the channels. The first frame and each later Scene.Loaded
 * then pass the scene to RouteMusicForScene, which chooses the track.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Core;

namespace Game.Audio;

/// <summary>Plays the music and the interface's sounds, for the whole run. A headless run has none.</summary>
public sealed partial class GameAudioDirector : Component
{
    public const string ProfileResourcePath = "GameAudioProfile";

    const string RuntimeObjectName = "[GameAudioDirector]";
    const string UIChannelName = "UI Channel";
    const string MusicChannelAName = "Music Channel A";
    const string MusicChannelBName = "Music Channel B";

    /// <summary>Loaded from <see cref="ProfileResourcePath"/> when left empty.</summary>
    public GameAudioProfile? profile;

    SoundSource? _uiSource;
    float _nextHoverTime;

    public static GameAudioDirector? Instance
    {
        get => field.OrNull();
        private set;
    }

    public GameAudioProfile? Profile => profile;

    public static void Bootstrap() => EnsureExists();

    public static void ResetRuntimeStatics() => Instance = null;

    /// <summary>
    /// Gives null in a headless run unless a director has already woken there, so callers must
    /// allow for null.
    /// </summary>
    public static GameAudioDirector? EnsureExists()
    {
        if (Instance is not null || Runtime.Host.IsHeadless)
            return Instance;
        // The search includes inactive objects, so a director that has not woken yet is used
        // instead of adding a second one.
        return Scene.Find<GameAudioDirector>(includeInactive: true)
            ?? new SceneObject(RuntimeObjectName).Add<GameAudioDirector>();
    }

    public static bool TryGetInstance([NotNullWhen(true)] out GameAudioDirector? director) =>
        (director = EnsureExists()) is not null;

    public void PlayUIClip(SoundClip? clip, float volumeScale = 1f)
    {
        if (IsLive)
            _uiSource?.PlayOnce(clip, Maths.Clamp01(volumeScale));
    }

    public void PlayUIClick() => PlayUIClip(profile?.UIClick);

    public void PlayUIHover()
    {
        // Unscaled time keeps the cooldown running while the game's time is stopped. With a
        // cooldown of 0.06, a hover at 10.00 silences others until 10.06.
        if (profile is null || GameClock.UnscaledTime < _nextHoverTime)
            return;
        _nextHoverTime = GameClock.UnscaledTime + profile.HoverCooldownSeconds;
        PlayUIClip(profile.UIHover);
    }

    public void SetUIVolume(float value) => _uiSource?.Volume = Maths.Clamp01(value);

    protected override void OnWake()
    {
        // The first director to wake stays; a later one removes its own object before it builds
        // any channels.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        if (Runtime.Host.IsHeadless)
        {
            // Returning here leaves the interface channel null and the music channels empty, which
            // the playing methods treat as nothing to do.
            Enabled = false;
            return;
        }
        Owner.KeepAcrossScenes();
        // A profile that was already assigned wins. If none can be loaded either, volumes fall
        // back to 1.
        profile ??= Assets.Load<GameAudioProfile>(ProfileResourcePath);
        // Interface sounds are still heard while the listener is paused, whereas music pauses with
        // it.
        _uiSource = EnsureChannel(UIChannelName, loop: false, ignoreListenerPause: true);
        _musicChannels =
        [
            EnsureChannel(MusicChannelAName, loop: true, ignoreListenerPause: false),
            EnsureChannel(MusicChannelBName, loop: true, ignoreListenerPause: false),
        ];
        ApplyChannelVolumes();
    }

    protected override void OnEnabled() => Scene.Loaded += RouteMusicForScene;

    /// <summary>
    /// Handles the scene that is already current, whose Loaded event may have passed before
    /// OnEnabled subscribed.
    /// </summary>
    protected override void OnFirstFrame() => RouteMusicForScene(Scene.Current);

    protected override void OnDisabled() => Scene.Loaded -= RouteMusicForScene;

    SoundSource EnsureChannel(string channelName, bool loop, bool ignoreListenerPause)
    {
        // A child that already bears the name is reused, so a prepared channel is not doubled.
        var holder = Transform.Find(channelName)?.Owner ?? new SceneObject(channelName, this);
        var channel = holder.GetOrAdd<SoundSource>();
        (channel.PlayWhenEnabled, channel.SpatialBlend) = (false, 0f);
        (channel.Loop, channel.IgnoresPause) = (loop, ignoreListenerPause);
        return channel;
    }

    void ApplyChannelVolumes()
    {
        SetUIVolume(profile?.UIVolume ?? 1f);
        _musicChannelVolume = BaseMusicVolume;
        // Music starts silent, and the cross-fade raises the incoming channel to
        // _musicChannelVolume.
        foreach (var channel in _musicChannels)
            channel.Volume = 0f;
    }
}
