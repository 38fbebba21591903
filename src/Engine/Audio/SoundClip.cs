namespace Engine;

/// <summary>
/// A sound. Its length is known at once; its samples are made on a worker when something is first going to be heard,
/// so a silent run never pays for them.
/// </summary>
/// <param name="synthesize">Gives the samples, with the channels of each moment side by side.</param>
public sealed class SoundClip(float seconds, int channels, Func<float[]> synthesize) : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesize));

    public SoundClip(float[] mono)
        : this((float)mono.Length / SampleRate, 1, () => mono) => Prepare().Wait();

    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>Null until they have been made.</summary>
    internal float[]? ReadySamples => samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<float[]> Prepare() => samples.Value;
}
