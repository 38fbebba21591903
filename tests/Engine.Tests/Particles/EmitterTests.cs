/*
 * Runs emitters in a scene and checks their particle counts, positions and playing state after set
 * stretches of time. Each test places an emitter through Add, lets frames run and then reads
 * Particles, where the oldest particle comes first. The expected numbers follow from rate,
 * lifetime and plain motion under gravity.
 */
namespace Engine.Tests;

public class EmitterTests : EngineTest
{
    [Fact]
    public void AStream_HoldsRateTimesLifetime_StaysInTheWorld_AndMakesNoGarbage()
    {
        var emitter = Add(
            new()
            {
                Rate = 30f,
                Lifetime = 2f,
                Speed = 0f,
                InWorld = true,
                Prewarm = true,
            }
        );
        RunFrames(2);
        // Prewarm fills the stream at the start: 30 a second, each living 2 s, makes about 60.
        Assert.InRange(emitter.Particles.Length, 58, 61);

        emitter.Transform.Position = new(50f, 0f, 0f);
        Assert.Equal(0, BytesAllocatedBy(() => RunSeconds(1f)));
        // One second is half a lifetime, so the oldest particle still lies where the emitter was
        // and the newest where it is now.
        Assert.Equal((0f, 50f), (emitter.Particles[0].Position.X, emitter.Particles[^1].Position.X));
    }

    [Fact]
    public void EmittingByHand_SimulatesAndIsDrawn_ThoughItNeverPlayed()
    {
        new SceneObject("camera") { Transform = { Position = new(0f, 0f, -20f) } }.Add<Camera>();
        var upward = EmitterShape.Cone(0f, 0f) with { Angles = new(-90f, 0f, 0f) };
        var emitter = Add(
            new()
            {
                PlayWhenEnabled = false,
                Shape = upward,
                Speed = 9.81f,
                Gravity = 1f,
                MaxParticles = 3,
            }
        );
        var renderer = emitter.Owner.Add<ParticleRenderer>();
        emitter.Emit(5);
        RunSeconds(1f);

        Assert.Equal((3, false, true), (emitter.Particles.Length, emitter.IsPlaying, renderer.WasDrawn));
        // After 1 s the height is 9.81 * 1 - 9.81 / 2 = 4.9.
        AssertNear(new(0f, 4.9f, 0f), emitter.Particles[0].Position, 0.1f);
    }

    [Fact]
    public void ABurst_PlaysOnce_AndPlayingTheParentRestartsIt()
    {
        var parent = Add(
            new()
            {
                Rate = 0f,
                Loop = false,
                Duration = 0.1f,
            }
        );
        var child = Add(
            new()
            {
                Rate = 0f,
                Loop = false,
                Duration = 0.1f,
                Burst = 4,
                Lifetime = 0.5f,
            },
            parent
        );
        RunSeconds(0.3f);
        Assert.Equal((4, true), (child.Particles.Length, child.IsPlaying));
        RunSeconds(0.3f);
        Assert.False(child.IsPlaying);

        parent.Play();
        // Set after Play but before the frame, the new count still holds, because the burst comes
        // out in the frame.
        child.Burst = 7;
        RunFrames();
        Assert.Equal(7, child.Particles.Length);
    }

    static Emitter Add(Emitter emitter, Entity? parent = null) => new SceneObject("effect", parent).Add(emitter);
}
