namespace fennick;

/// <summary>Plays steps at a pace that follows the speed, in the sound of whatever is underfoot.</summary>
public sealed class FootstepsBehaviour : MovementBehaviour
{
    /// <summary>At this speed, and the slowest setting, there is one step a second.</summary>
    const float ReferenceSpeed = 15f;

    const float SurfaceReach = 2.5f;

    readonly SoundSource audioSource;
    float stepTimer;

    public FootstepsBehaviour(MovementContext context)
        : base(context)
    {
        // The first source is the weapons', which must not get a step's pitch.
        var sources = context.Transform.GetAll<SoundSource>();
        var first = sources.FirstOrDefault();
        audioSource =
            sources.ElementAtOrDefault(1)
            ?? context.Transform.Owner.Add(
                new SoundSource { SpatialBlend = first?.SpatialBlend ?? 0f, Group = first?.Group }
            );
        Listen(playerEvents.OnWallRunStart, ResetFootsteps);
    }

    float Interval => 1f - playerSettings.footstepSpeed;

    /// <summary>When it says no, the next step is put a whole interval away.</summary>
    public bool CanExecute()
    {
        bool walking =
            playerMovement is ({ Grounded: true } or { IsWallRunning: true }) and { IsIdle: false, IsSliding: false };
        if (!walking)
            stepTimer = Interval;
        return walking;
    }

    public void FootSteps()
    {
        if (!CanExecute() || (stepTimer -= Clock.Delta * playerMovement.CurrentSpeed / ReferenceSpeed) > 0f)
            return;
        stepTimer = Interval;
        audioSource.Pitch = Rng.Shared.Range(0.7f, 1.3f);
        var toSurface = playerMovement.IsWallRunning ? orientation.Right * (context.WallLeft ? -1f : 1f) : Vector3.Down;
        if (Probe(toSurface, SurfaceReach, context.WhatIsGround, out var surface))
            PlayFootstepSound(surface.Owner.Layer);
    }

    public void ResetFootsteps() => stepTimer = 0f;

    void PlayFootstepSound(int layer)
    {
        if (FennickUtilities.GetSoundsForLayer(playerSettings.footstepSounds, layer) is { Length: > 0 } clips)
            audioSource.PlayOnce(Rng.Shared.Pick(clips), playerSettings.footstepVolume);
    }
}
