/*
 * Opens the default playback device as stereo floats at the clips' sample rate and keeps it fed
 * from a Mixer. TryOpen gives SDL a handle to the mixer as a bare pointer; SDL passes it back to
 * Feed, which recovers the mixer, mixes whole blocks and queues them on the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Platform;

/// <summary>Plays a mixer through the sound card, which asks for each block from a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>About 12 ms. Two blocks are in flight at most.</summary>
    const int BlockSamples = 512;

    GCHandle<Mixer> handle;
    SDL_AudioStream* stream;

    /// <summary>
    /// Property initialisers run before this body, so the mixer already exists.
    /// </summary>
    AudioOutput() => handle = new(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no sound card.</summary>
    public static AudioOutput? TryOpen()
    {
        // The device reads this hint as it opens, so it has to be set first.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BlockSamples.ToString());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var output = new AudioOutput();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = SoundClip.SampleRate,
        };
        nint mixer = GCHandle<Mixer>.ToIntPtr(output.handle);
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed uses the handle for as long as the
        // stream lives.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var block = stackalloc Vector2[BlockSamples];
        // Rounds up to whole blocks. At 8 bytes a stereo frame, a request for 4800 bytes is 600
        // frames, so two blocks are queued and the surplus 424 frames wait in the stream.
        for (int left = bytesWanted / sizeof(Vector2); left > 0; left -= BlockSamples)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(Vector2));
        }
    }
}
