using Game.Core;

namespace Game.Audio;

public sealed partial class GameAudioDirector
{
    /// <summary>Where scenes must be filed for their music to be found: a level is this and "Level_03.scene".</summary>
    public const string SceneFolder = "Assets/_Project/Scenes/";

    const string MusicKey = "game.audio.music";
    const string SurvivalMusicPath = "Sound/Music/Music_Survival";
    const float DefaultCrossfade = -1f;
    const float DuckedShare = 0.25f;

    /// <summary>Two, which cross-fade into each other.</summary>
    SoundSource[] _musicChannels = [];

    /// <summary>What the channel that plays settles at.</summary>
    float _musicChannelVolume = 1f;

    Routine? _musicTransition;
    Routine? _duck;

    /// <summary>Music that is off plays on at volume 0, so it comes back without restarting.</summary>
    public static bool MusicEnabled
    {
        get => Preferences.GetInt(MusicKey, 1) != 0;
        set
        {
            Preferences.SetInt(MusicKey, value ? 1 : 0);
            Preferences.Flush();
            Instance?.SetMusicVolume(Instance.BaseMusicVolume);
        }
    }

    public GameMusicContext CurrentMusicContext { get; private set; }

    float BaseMusicVolume => MusicEnabled ? profile?.MusicVolume ?? 1f : 0f;

    public void PlayMenuMusic(float crossfadeSeconds = DefaultCrossfade) =>
        SetMusicContext(GameMusicContext.Menu, crossfadeSeconds);

    public void PlayCombatMusic(float crossfadeSeconds = DefaultCrossfade) =>
        SetMusicContext(GameMusicContext.Combat, crossfadeSeconds);

    public void StopMusic(float crossfadeSeconds = DefaultCrossfade) =>
        SetMusicContext(GameMusicContext.Silent, crossfadeSeconds);

    /// <summary>A track that is already playing goes on from where it is. A negative time is the profile's.</summary>
    public void SetMusicContext(GameMusicContext context, float crossfadeSeconds = DefaultCrossfade)
    {
        CurrentMusicContext = context;
        var clip = context switch
        {
            GameMusicContext.Menu => profile?.MenuMusic,
            GameMusicContext.Combat => profile?.CombatMusic,
            GameMusicContext.Survival => Assets.Load<SoundClip>(SurvivalMusicPath) ?? profile?.CombatMusic,
            _ => null,
        };
        BeginMusicTransition(clip, crossfadeSeconds >= 0f ? crossfadeSeconds : profile?.DefaultCrossfadeSeconds ?? 0f);
    }

    /// <summary>During a cross-fade, the new volume applies when that ends.</summary>
    public void SetMusicVolume(float value)
    {
        _musicChannelVolume = Maths.Clamp01(value);
        if (_musicTransition is { IsRunning: true })
            return;
        foreach (var channel in _musicChannels)
            if (channel.IsPlaying)
                channel.Volume = _musicChannelVolume;
    }

    /// <summary>Lowers the music under a sting, for so many real seconds.</summary>
    public void Duck(float seconds)
    {
        _duck?.Stop();
        _duck = Run(DuckRoutine(seconds));
    }

    /// <summary>A scene that no rule names keeps whatever is playing.</summary>
    void RouteMusicForScene(SceneRecipe scene)
    {
        string path = Path.ChangeExtension(scene.Path.Replace('\\', '/'), null);
        if (scene.Name == "MainMenu")
            SetMusicContext(GameMusicContext.Menu);
        else if (path.EndsWith("/Survival"))
            SetMusicContext(GameMusicContext.Survival);
        else if (path.StartsWith(SceneFolder + "Level_") || path.EndsWith("/Training"))
            SetMusicContext(GameMusicContext.Combat);
    }

    void BeginMusicTransition(SoundClip? clip, float duration)
    {
        if (_musicChannels.Length == 0)
            return;
        _musicTransition?.Stop();
        var incoming = clip is null ? null : FindSourcePlaying(clip) ?? StartSilently(ChooseIncomingSource(), clip);
        _musicTransition = Run(Crossfade(incoming, duration));
    }

    SoundSource? FindSourcePlaying(SoundClip clip) =>
        Array.Find(_musicChannels, channel => channel.IsPlaying && channel.Clip == clip);

    /// <summary>A free channel, or else the one that will be missed less.</summary>
    SoundSource ChooseIncomingSource() =>
        Array.Find(_musicChannels, channel => !channel.IsPlaying) ?? _musicChannels.MinBy(channel => channel.Volume)!;

    static SoundSource StartSilently(SoundSource channel, SoundClip clip)
    {
        (channel.Clip, channel.Volume) = (clip, 0f);
        channel.Play();
        return channel;
    }

    IEnumerator<Wait> Crossfade(SoundSource? incoming, float duration)
    {
        var fades = Array.ConvertAll(
            _musicChannels,
            channel => (channel, from: channel.Volume, to: channel == incoming ? _musicChannelVolume : 0f)
        );
        for (float elapsed = 0f; elapsed < duration; )
        {
            elapsed += GameClock.UnscaledDeltaTime;
            foreach (var (channel, from, to) in fades)
                channel.Volume = Maths.Lerp(from, to, elapsed / duration);
            yield return Wait.NextFrame;
        }
        CompleteTransition(incoming);
    }

    void CompleteTransition(SoundSource? incoming)
    {
        foreach (var channel in _musicChannels.Where(channel => channel != incoming))
        {
            channel.Stop();
            (channel.Clip, channel.Volume) = (null, 0f);
        }
        incoming?.Volume = _musicChannelVolume;
    }

    IEnumerator<Wait> DuckRoutine(float seconds)
    {
        SetMusicVolume(BaseMusicVolume * DuckedShare);
        yield return Wait.RealSeconds(seconds);
        SetMusicVolume(BaseMusicVolume);
    }
}
