/*
 * Turns the camera a little each frame toward one enemy collider. HandleAimAssist keeps the
 * current target while KeepsLock allows it, otherwise has AimAssistHit look for another and
 * restarts the timer; TurnToward then blends the camera's rotation. Target and timer carry over
 * between calls, and each call takes one frame off the timer, so it should run once a frame. A
 * true result means the rotation was written, and that a caller with angles of its own must read
 * them back.
 */
namespace fennick;

/// <summary>Eases the view toward the enemy nearest its centre, the harder the nearer that is in angle and in distance.</summary>
sealed class AimAssist(MovementContext context) : MovementBehaviour(context)
{
    const float UnarmedReach = 40f;

    /// <summary>In choosing a target, a metre further away counts as this many degrees further off.</summary>
    const float DegreesPerMetre = 0.05f;

    const float WeakestPull = 0.01f;

    static readonly LayerMask Enemies = LayerMask.Named("Enemy");

    readonly List<Collider> nearby = [];
    Transform? currentAimAssistTarget;
    float targetLockTimer;

    float ActivationAngle => playerSettings.aimAssistActivationAngle;

    /// <summary>Says whether it turned the camera.</summary>
    public bool HandleAimAssist(Transform camera)
    {
        if (!playerSettings.applyAimAssist || playerSettings.assistOnlyWithWeapons && weaponReference.Weapon is null)
            return false;
        // Without a target KeepsLock fails, so the first frame of the next aim searches at once.
        if (playerSettings.assistOnlyWhenAiming && !context.Dependencies.WeaponBehaviour.IsAiming)
            currentAimAssistTarget = null;
        else if (KeepsLock(camera))
            targetLockTimer -= Clock.Delta;
        else
            (currentAimAssistTarget, targetLockTimer) = (AimAssistHit(camera), playerSettings.targetLockDuration);
        return currentAimAssistTarget is { } target && TurnToward(camera, target);
    }

    static float AngleOff(Transform camera, Vector3 point) => Vector3.Angle(camera.Forward, point - camera.Position);

    /// <summary>
    /// Existence is tested first, because the target may have been destroyed since the last frame.
    /// </summary>
    bool KeepsLock(Transform camera) =>
        currentAimAssistTarget.Exists()
        && targetLockTimer > 0f
        && Vector3.Distance(currentAimAssistTarget.Position, rb.Position) <= playerSettings.maximumDistanceToAssistAim
        && AngleOff(camera, GetTargetAimPoint(currentAimAssistTarget)) <= 2f * ActivationAngle;

    bool TurnToward(Transform camera, Transform target)
    {
        var aimPoint = GetTargetAimPoint(target);
        float angle = AngleOff(camera, aimPoint);
        if (angle > ActivationAngle)
        {
            // Forgetting the target makes the next call search again instead of waiting for the
            // timer.
            currentAimAssistTarget = null;
            return false;
        }
        float farness = Vector3.Distance(target.Position, rb.Position) / playerSettings.maximumDistanceToAssistAim;
        float falloff = playerSettings.aimAssistFalloffCurve is { Keys.Count: > 0 } curve
            ? curve.At(farness)
            : 1f - Maths.Clamp01(farness);
        // Both factors fade to 0 at their limits. At 5 of 10 degrees and 10 of 20 metres, without
        // a curve, the strength is 0.5 * 0.5 = 0.25.
        float strength = (1f - Maths.Clamp01(angle / ActivationAngle)) * falloff;
        if (strength <= WeakestPull)
            return false;
        var onTarget = Quaternion.Facing(aimPoint - camera.Position);
        camera.Rotation = Quaternion.BlendAround(
            camera.Rotation,
            onTarget,
            strength * Clock.Delta * playerSettings.aimAssistSpeed
        );
        return true;
    }

    Transform? AimAssistHit(Transform camera)
    {
        Physics.Overlap(camera.Position, weaponReference.Weapon?.bulletRange ?? UnarmedReach, nearby, Enemies);
        (Transform? Target, float Score) best = (null, float.MaxValue);
        foreach (var enemy in nearby)
        {
            var aimPoint = GetTargetAimPoint(enemy.Transform);
            float angle = AngleOff(camera, aimPoint);
            // At 3 degrees and 20 metres the score is 4, which beats 2 degrees at 60 metres with
            // 5.
            float score = angle + DegreesPerMetre * Vector3.Distance(camera.Position, aimPoint);
            // The line cast comes last, so it is spent only on an enemy that would become the
            // best.
            if (angle <= ActivationAngle && score < best.Score && IsInSight(camera, aimPoint))
                best = (enemy.Transform, score);
        }
        return best.Target;
    }

    /// <summary>
    /// Without a main camera only the line cast decides. Enemies are taken out of the ground mask,
    /// or a target's own collider could block the line to it.
    /// </summary>
    bool IsInSight(Transform camera, Vector3 point) =>
        Camera.Main?.WorldToViewport(point) is null or { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: >= 0f }
        && !Physics.CastLine(camera.Position, point, out _, playerSettings.whatIsGround & ~Enemies);

    /// <summary>
    /// A multiplier of 0 aims at the centre of the bounds and 1 at their top.
    /// </summary>
    Vector3 GetTargetAimPoint(Transform target) =>
        target.Get<Collider>()?.Bounds is { } bounds
            ? bounds.Center + Vector3.Up * (bounds.HalfSize.Y * playerSettings.aimAssistHeightMultiplier)
            : target.Position + Vector3.Up * playerSettings.aimAssistDefaultHeightOffset;
}
