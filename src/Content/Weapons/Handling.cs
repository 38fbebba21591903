using fennick;

namespace Content.Weapons;

/// <summary>The traits that guns share, each switching on and setting a group of a record's values.</summary>
static class Handling
{
    /// <summary>High, since the view goes on climbing for one over this many seconds for each round fired.</summary>
    const float RecoilRecovery = 70f;

    const float AimedRecoilShare = 0.6f;

    // Over one magazine: the first rounds climb most, and the later ones wander from side to side.
    static readonly Curve Climb = Curve.Smooth((0f, 0f), (0.06f, 1f), (0.3f, 0.7f), (0.6f, 0.35f), (1f, 0.25f));
    static readonly Curve Wander = Curve.Smooth(
        (0f, 0f),
        (0.15f, 0.3f),
        (0.35f, -0.8f),
        (0.6f, 1f),
        (0.8f, -0.9f),
        (1f, 0.5f)
    );

    static readonly Curve Jolt = Curve.Smooth((0f, 0f), (0.07f, -1f), (0.45f, 0.1f), (0.9f, 0f), (1f, 0f));

    extension(Weapon_SO gun)
    {
        public void Aims(float fieldOfView, float speed, float walkingSpeed)
        {
            gun.allowAim = gun.setMovementSpeedWhileAiming = true;
            (gun.aimingFOV, gun.aimingSpeed, gun.movementSpeedWhileAiming) = (fieldOfView, speed, walkingSpeed);
        }

        /// <summary>By these tangents. The crosshair opens to match.</summary>
        public void Scatters(WeaponTier tier, float hip, float aimed)
        {
            gun.applyBulletSpread = true;
            (gun.spreadAmount, gun.aimSpreadAmount) = (hip * tier.Wildness, aimed * tier.Wildness);
            gun.crosshairResize = 1.5f + 40f * gun.spreadAmount;
        }

        /// <summary>In degrees a second for as long as the trigger is held, which suits only guns that fire quickly.</summary>
        public void Climbs(WeaponTier tier, float rise, float wander)
        {
            gun.applyRecoil = gun.applyDifferentRecoilOnAiming = true;
            (gun.recoilX, gun.recoilY, gun.recoilRelaxSpeed) = (Wander, Climb, RecoilRecovery);
            (gun.xRecoilAmount, gun.yRecoilAmount) = (wander * tier.Wildness, rise * tier.Wildness);
            gun.xRecoilAmountOnAiming = gun.xRecoilAmount * AimedRecoilShare;
            gun.yRecoilAmountOnAiming = gun.yRecoilAmount * AimedRecoilShare;
        }

        /// <summary>Each ray throws the arms back by metres and up by degrees, and may narrow the view by degrees.</summary>
        public void Kicks(float back, float rise, float narrowing = 0f)
        {
            gun.useProceduralShot = true;
            gun.proceduralShotPattern = new()
            {
                playSpeed = 2f,
                translation = new(null, null, Jolt),
                translationDistance = new(0f, 0f, back),
                aimingTranslationMultiplier = 0.5f,
                rotation = new(Jolt, null, null),
                rotationDistance = new(rise, 0f, 0f),
                aimingRotationMultiplier = 0.25f,
            };
            gun.applyFOVEffectOnShooting = narrowing > 0f;
            (gun.FOVValueToSubtract, gun.AimingFOVValueToSubtract) = (narrowing, narrowing / 2f);
        }

        public void WeakensBeyond(float metres)
        {
            gun.applyDamageReductionBasedOnDistance = true;
            (gun.minimumDistanceToApplyDamageReduction, gun.damageReductionMultiplier) = (metres, 1f);
        }

        public void Ejects(string weaponClass) =>
            (gun.showBulletShells, gun.bulletGraphics) = (true, Ballistics.Shell(weaponClass));
    }
}
