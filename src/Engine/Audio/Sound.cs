/*
 * Keeps the list of playing voices and moves them on. Start adds a voice, Update advances the
 * voices and then drops those that are over, and StopAll only stops them, so an ended voice can
 * stay listed until the next Update. PlayAt wraps a clip in a scene object of its own, which a
 * routine destroys once its source no longer plays.
 */
namespace Engine;

/// <summary>Everything that is playing.</summary>
public static class Sound
{
    static readonly List<Voice> Voices = [];

    /// <summary>The listener's volume, 0 to 1, on top of every group's.</summary>
    public static float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    public static bool Paused { get; set; }

    /// <summary>Null when the host has no way to play sound.</summary>
    internal static Mixer? Mixer => Runtime.Host.Mixer;

    /// <summary>Plays a clip at a place in the world, on a source that goes when it has ended.</summary>
    public static SoundSource? PlayAt(SoundClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null)
            return null;
        var holder = new SceneObject(clip.Name) { Transform = { Position = position } };
        var source = holder.Add(
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                SpatialBlend = 1f,
                PlayWhenEnabled = true,
            }
        );
        source.Run(RemoveWhenSilent(source));
        return source;
    }

    internal static void Reset()
    {
        Voices.Clear();
        (Volume, Paused, SoundGroup.Master.Decibels) = (1f, false, 0f);
    }

    internal static Voice Start(Voice voice)
    {
        voice.Source.VoiceCount++;
        Voices.Add(voice);
        return voice;
    }

    internal static IReadOnlyList<SoundClip> ClipsOf(SoundSource source) =>
        [.. Voices.Where(voice => voice.Source == source && !voice.IsOver).Select(voice => voice.Clip)];

    internal static void StopAll(SoundSource source)
    {
        // Ends early once the source no longer plays, which spares a walk through the remaining
        // voices.
        for (int i = 0; i < Voices.Count && source.IsPlaying; i++)
            if (Voices[i].Source == source)
                Voices[i].Stop();
    }

    internal static void Update()
    {
        var ears = Camera.Main?.Transform;
        // A live listener takes the place of the main camera, and the last one listed wins; with
        // neither, ears is null.
        foreach (var listener in Scene.Live<SoundListener>())
            ears = listener.Transform;
        // Advance must not lead to Start, since adding to the list during this loop makes it
        // throw.
        foreach (var voice in Voices)
            voice.Advance(Clock.UnscaledDelta, ears);
        Voices.RemoveAll(static voice => voice.IsOver);
    }

    static IEnumerator<Wait> RemoveWhenSilent(SoundSource source)
    {
        while (source.IsPlaying)
            yield return Wait.NextFrame;
        source.Owner.Destroy();
    }
}
