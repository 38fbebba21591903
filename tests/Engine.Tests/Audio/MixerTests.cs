/*
 * Checks the sound that sources produce by reading the mixer's output as numbers, with no sound
 * card. The constructor starts the engine again with a host that holds the mixer, and Listen
 * alternates a frame with a block of mixing to collect stereo samples. The last test uses a host
 * without a mixer, where only the clock moves playback on.
 */
namespace Engine.Tests;

public class MixerTests : EngineTest
{
    /// <summary>
    /// Half a second of a constant level, so any change in the output comes from the mixing.
    /// </summary>
    static readonly SoundClip Hum = new([.. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 2)]);

    readonly Mixer mixer = new();

    public MixerTests() => Runtime.Start(new Host { Mixer = mixer });

    [Fact]
    public void AOneShot_KeepsThePitchItStartedWith_WhateverTheTimeScale()
    {
        Clock.TimeScale = 0f;
        var source = Source(new() { Pitch = 2f, Volume = 0.5f });
        source.PlayOnce(Hum, 0.8f);
        source.Pitch = 0.1f;

        var heard = Listen(0.5f);

        Assert.Equal(0.2f, heard[100].X, 1e-4f);
        // At pitch 2 the clip lasts a quarter of a second. Had the later pitch of 0.1 applied, it
        // would fill all that was heard.
        Assert.InRange(heard.Count(sample => sample.X > 0.01f), 11000, 11050);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundOnTheLeft_IsLouderOnTheLeft_AndFadesWithDistance()
    {
        // Turned to face along X, the listener has the source, which lies along Z, on its left.
        new SceneObject("ears").Add<SoundListener>().Transform.Angles = new(0f, 90f, 0f);
        var source = Source(
            new()
            {
                Clip = Hum,
                Loop = true,
                SpatialBlend = 1f,
                RollOff = RollOff.Linear,
                FarDistance = 9f,
            }
        );
        source.Transform.Position = new(0f, 0f, 5f);
        source.Play();

        var near = Listen(0.7f)[^1];
        source.Transform.Position = new(0f, 0f, 10f);

        Assert.True(near.X > 2f * near.Y && near.Y > 0f, $"{near}");
        // At 10 the source is beyond its far distance of 9: silent, but still playing.
        Assert.Equal(Vector2.Zero, Listen(0.1f)[^1]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ACrowdOfVoices_NeverClips_AndStoppingDoesNotClick()
    {
        var source = Source(new());
        for (int i = 0; i < 3 * Mixer.VoiceLimit; i++)
            source.PlayOnce(Hum);
        // The voices add up to far more than 1, so the mix must be held just under full level.
        Assert.InRange(Listen(0.1f).Max(sample => sample.X), 0.9f, 1f);

        source.Owner.Active = false;
        var fade = Listen(0.1f);
        Assert.True(fade[0].X > 0.9f && fade[^1].X == 0f);
        // Falling from above 0.9 to 0 in steps below 0.01 takes at least 90 samples, where a cut
        // would be a single jump.
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.True(MathF.Abs(pair.First.X - pair.Second.X) < 0.01f));
    }

    [Fact]
    public void WithoutASoundCard_DelaysAndClipTimesStillPass_AndNothingIsSynthesised()
    {
        Runtime.Start(new Host());
        bool synthesised = false;
        var source = Source(new() { Clip = new(0.5f, 1, Synthesise) });
        source.Play(delay: 0.5f);
        // After the delay, 0.4 of the clip's 0.5 seconds have passed. The paused second adds
        // nothing, and the last 0.2 seconds take it past its end.
        RunSeconds(0.9f);
        Sound.Paused = true;
        RunSeconds(1f);
        Assert.True(source.IsPlaying);
        Sound.Paused = false;
        RunSeconds(0.2f);
        Assert.False(source.IsPlaying || synthesised);

        float[] Synthesise()
        {
            synthesised = true;
            return [];
        }
    }

    static SoundSource Source(SoundSource source) => new SceneObject("source").Add(source);

    List<Vector2> Listen(float seconds)
    {
        var heard = new List<Vector2>();
        var block = new Vector2[SoundClip.SampleRate / 60];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            // The frame comes first, so that the block already reflects what the test has just
            // changed.
            RunFrames();
            mixer.Mix(block);
            heard.AddRange(block);
        }
        return heard;
    }
}
