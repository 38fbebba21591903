/*
 * Moves the held weapon's aim point toward the sight line while aiming, and back to its resting
 * pose otherwise. The states call Tick or Exit, which share weaponBehaviour.IsAiming and raise the
 * start and stop events only when it flips. Each step blends from the current pose, so an aim
 * broken off midway returns from where it is. Switching or putting away a weapon skips the easing
 * through ForceAimReset.
 */
namespace fennick;

/// <summary>Eases the weapon onto the line of sight and back. The states call one of its two steps on every frame.</summary>
public sealed class AimBehaviour : WeaponSystem
{
    /// <summary>
    /// Taken from the weapon when an aim starts and used by Exit for turning back; zero until the
    /// first aim.
    /// </summary>
    float aimingOutSpeed;

    public AimBehaviour(WeaponContext context)
        : base(context)
    {
        events.OnSwitchingWeapon.Add(ForceAimReset);
        context.OnPuttingAway.Add(ForceAimReset);
    }

    public float CamShakeMultiplier { get; private set; } = 1f;

    /// <summary>One frame of aiming.</summary>
    public void Tick()
    {
        if (weapon is not { } record || id is not { } held)
            return;
        if (!weaponBehaviour.IsAiming)
        {
            settings.userEvents.OnStartAim.Raise();
            aimingOutSpeed = held.aimSpeed;
            events.OnAimStart.Raise(aimingOutSpeed);
        }
        weaponBehaviour.IsAiming = true;
        CamShakeMultiplier = record.camShakeAimMultiplier;
        if (!record.ignoreAimPoint)
        {
            var point = held.aimPoint;
            // An aimSpeed of 8 in a frame of 0.02 s gives a step of 0.16.
            float step = held.aimSpeed * Clock.Delta;
            // The target is a world position worked out anew each frame, so the weapon keeps to
            // the sight line while the camera moves.
            point.Position = Vector3.Blend(point.Position, SightPosition(record, held), step);
            point.LocalRotation = Quaternion.Blend(
                point.LocalRotation,
                Quaternion.FromAngles(held.aimingRotation),
                step
            );
        }
        events.OnAiming.Raise();
        settings.userEvents.OnAiming.Raise();
    }

    /// <summary>One frame of not aiming.</summary>
    public void Exit()
    {
        if (weaponBehaviour.IsAiming)
        {
            weaponBehaviour.IsAiming = false;
            settings.userEvents.OnStopAim.Raise();
            events.OnAimStop.Raise();
        }
        CamShakeMultiplier = 1f;
        if (weapon is not { } record || id is not { } held)
            return;

        float turn = aimingOutSpeed * Clock.Delta;
        if (!record.ignoreAimPoint)
        {
            var point = held.aimPoint;
            point.SetLocal(
                Vector3.Blend(point.LocalPosition, held.originalAimPointPos, held.aimSpeed * Clock.Delta),
                Quaternion.Blend(point.LocalRotation, Quaternion.FromAngles(held.originalAimPointRot), turn)
            );
        }
        // The holder is turned back even when ignoreAimPoint leaves the aim point alone.
        var holder = context.WeaponHolder;
        holder.LocalRotation = Quaternion.Blend(holder.LocalRotation, Quaternion.Identity, turn);
    }

    /// <summary>Back to the hip at once, without the events of a stop.</summary>
    public void ForceAimReset()
    {
        // With the flag cleared, the next Exit raises no stop, and the next Tick counts as the
        // start of a new aim.
        weaponBehaviour.IsAiming = false;
        id?.RestoreAimPoint();
        context.WeaponHolder.LocalRotation = Quaternion.Identity;
    }

    Vector3 SightPosition(Weapon_SO record, WeaponIdentification held)
    {
        var view = mainCamera.Transform;
        var scope = held.AttachmentState.GetCurrent(AttachmentType.Scope) as Scope;
        // Without a scope the offset is zero, which is the camera's own position. The point is
        // then pushed beyond the near plane, since nothing closer is drawn: a near plane of 0.1
        // and an aimDistance of 0.3 put it 0.4 ahead.
        return view.PointToWorld(scope?.aimingOffset ?? Vector3.Zero)
            + view.Forward * (mainCamera.Near + record.aimDistance);
    }
}
