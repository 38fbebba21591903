/*
 * Turns shots into a speed at which the view rotates. Each hitscan shot moves a progress value
 * along the record's recoil curves, and Tick eases the two public offsets toward the curves'
 * values there, or back to zero.
 */
namespace fennick;

/// <summary>Moves along the weapon's recoil curves as the magazine empties, and says how fast that turns the view.</summary>
public sealed class RecoilSystem : WeaponSystem
{
    /// <summary>Per second, when the weapon in hand has no recoil to give.</summary>
    const float IdleRelaxSpeed = 3f;

    /// <summary>From 0 to 1 over one magazine.</summary>
    float evaluationProgress;

    bool shotTriggered;

    public RecoilSystem(WeaponContext context)
        : base(context) => events.OnShootHitscanProjectile.Add(ProgressRecoil);

    /// <summary>In degrees per second.</summary>
    public float recoilPitchOffset { get; private set; }

    /// <summary>In degrees per second.</summary>
    public float recoilYawOffset { get; private set; }

    public void ProgressRecoil()
    {
        if (weapon is not { applyRecoil: true } record)
            return;
        shotTriggered = true;
        evaluationProgress += 1f / record.magazineSize;
    }

    public void Tick()
    {
        if (weapon is not { applyRecoil: true } record || id is not { bulletsLeftInMagazine: > 0 })
        {
            Settle(IdleRelaxSpeed);
            return;
        }
        // A Press weapon counts as firing only on a tick that follows a shot, since holding its
        // button proves nothing; other methods follow the held input.
        bool trigger = record.shootMethod == ShootingMethod.Press ? shotTriggered : inputManager.Shooting;
        bool interrupted = weaponBehaviour.IsReloading || !context.Dependencies.PlayerControl.IsControllable;
        shotTriggered = false;
        // A reload or loss of control settles at once, but a released trigger first walks the
        // progress back to 0.
        if (interrupted || !trigger && evaluationProgress <= 0f)
        {
            Settle(record.recoilRelaxSpeed);
            return;
        }
        if (!trigger)
        {
            // With a relax speed of 3 and a magazine of 30, progress falls by 0.1 per second, so
            // half a magazine takes five seconds to recover.
            float recovery = Clock.Delta * record.recoilRelaxSpeed / Math.Max(1, record.magazineSize);
            evaluationProgress = Maths.Approach(evaluationProgress, 0f, recovery);
        }
        FollowCurves(record);
    }

    void FollowCurves(Weapon_SO record)
    {
        var (yaw, pitch) =
            record.applyDifferentRecoilOnAiming && weaponBehaviour.IsAiming
                ? (record.xRecoilAmountOnAiming, record.yRecoilAmountOnAiming)
                : (record.xRecoilAmount, record.yRecoilAmount);
        MoveOffsets(
            -record.recoilY.At(evaluationProgress) * pitch,
            -record.recoilX.At(evaluationProgress) * yaw,
            record.recoilRelaxSpeed
        );
    }

    void Settle(float speed)
    {
        // The view eases back while the progress drops at once, so the next shot starts from the
        // beginning of the curves.
        MoveOffsets(0f, 0f, speed);
        evaluationProgress = 0f;
    }

    void MoveOffsets(float pitch, float yaw, float speed)
    {
        recoilPitchOffset = Maths.Lerp(recoilPitchOffset, pitch, speed * Clock.Delta);
        recoilYawOffset = Maths.Lerp(recoilYawOffset, yaw, speed * Clock.Delta);
    }
}
