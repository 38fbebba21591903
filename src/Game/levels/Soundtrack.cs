namespace Game.Levels;

/// <summary>Sounds that come from nowhere in particular, each on a source of its own. A missing clip is silent.</summary>
static class Soundtrack
{
    public const string Scare = "Sound/UI/Scare";
    public const string ScareVoice = "Audio/ZV_Biter_Attack_Vox_01";

    const float TailSeconds = 0.2f;

    public static SoundSource? Loop(this Component host, string path, float volume) =>
        Start(host, path, new() { Volume = volume, Loop = true });

    /// <summary>Plays a clip once, and then takes its source away again.</summary>
    public static void Play(this Component host, string path, float volume, float pitch = 1f)
    {
        if (Start(host, path, new() { Volume = volume, Pitch = pitch }) is { Clip: { } clip } source)
            host.Run(RemoveAfter(source, clip.Seconds / pitch + TailSeconds));
    }

    /// <summary>The sting and the snarl of a zombie that is suddenly very close.</summary>
    public static void PlayScare(this Component host)
    {
        host.Play(Scare, 1f);
        host.Play(ScareVoice, 0.9f);
    }

    static SoundSource? Start(Component host, string path, SoundSource source)
    {
        source.Clip = Assets.Load<SoundClip>(path);
        if (source.Clip is null)
            return null;
        host.Owner.Add(source).Play();
        return source;
    }

    static IEnumerator<Wait> RemoveAfter(SoundSource source, float seconds)
    {
        yield return Wait.Seconds(seconds);
        source.DestroyComponent();
    }
}
