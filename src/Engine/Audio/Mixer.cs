using System.Collections.Concurrent;

namespace Engine;

/// <summary>Adds the voices up into stereo. The host calls <see cref="Mix"/>, from any one thread.</summary>
public sealed class Mixer
{
    /// <summary>Only the loudest so many are heard; the rest keep time.</summary>
    public const int VoiceLimit = 48;

    const float Ceiling = 0.95f;

    /// <summary>The share of its reduction that the limiter gives back with each sample: a quarter of a second in all.</summary>
    const float Recovery = 4f / SoundClip.SampleRate;

    readonly ConcurrentQueue<Channel> arriving = [];
    readonly List<Channel> channels = [];
    float limiterGain = 1f;

    /// <summary>Fills the next stretch of sound: left and right for each sample.</summary>
    public void Mix(Span<Vector2> output)
    {
        while (arriving.TryDequeue(out var channel))
            channels.Add(channel);
        float quietestHeard = QuietestHeard();

        output.Clear();
        int room = VoiceLimit;
        foreach (var channel in channels)
            channel.MixInto(output, heard: channel.Loudness >= quietestHeard && room-- > 0);
        channels.RemoveAll(static channel => channel.IsFinished);
        Limit(output);
    }

    internal void Add(Channel channel) => arriving.Enqueue(channel);

    float QuietestHeard()
    {
        if (channels.Count <= VoiceLimit)
            return 0f;
        Span<float> levels = stackalloc float[channels.Count];
        for (int i = 0; i < levels.Length; i++)
            levels[i] = channels[i].Loudness;
        levels.Sort();
        return levels[^VoiceLimit];
    }

    void Limit(Span<Vector2> output)
    {
        foreach (ref var sample in output)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            limiterGain += (1f - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            sample *= limiterGain;
        }
    }
}
