namespace fennick;

/// <summary>A swing: it is seen and heard at once, lands after its hit delay, and then rests for the attack rate.</summary>
public sealed class MeleeShootStyle(PlayerDependencies playerDependencies, LayerMask hitLayer)
    : PacedShootStyle(playerDependencies)
{
    bool isSwinging;

    float HitDelay =>
        id.CurrentShotIndex < weapon.hitDelays.Length ? weapon.hitDelays[id.CurrentShotIndex] : weapon.hitDelay;

    public override void Shoot(float spread, float damageMultiplier, float shakeMultiplier)
    {
        if (canShoot && !isSwinging)
            playerDependencies.Run(HandleMeleeShotCoroutine(damageMultiplier));
    }

    IEnumerator<Wait> HandleMeleeShotCoroutine(float damageMultiplier)
    {
        isSwinging = true;
        id.PlayShotAnimation();
        id.PlayFireSound();
        yield return Wait.Seconds(HitDelay);

        isSwinging = false;
        MeleeStrike.Land(playerDependencies, id, weapon.attackRange, weapon.damagePerHit * damageMultiplier, hitLayer);
        AllowShootAfterDelay(weapon.attackRate);
        ReportShot();
    }
}
