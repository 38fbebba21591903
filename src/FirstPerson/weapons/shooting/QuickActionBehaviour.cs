/*
 * Runs a melee blow in two halves that MeleeState calls. Its EnterState calls
 * SecondaryMeleeAttack, which shows the melee model and starts the delayed strike; its ExitState
 * calls FinishMelee, which hides the model and starts the cooldown. IsMeleeAvailable is false from
 * the first call until the cooldown ends, and CanExecute reads it to refuse another blow
 * meanwhile.
 */
namespace fennick;

/// <summary>The quick melee: a blow with a model of its own, whatever is in hand. <see cref="MeleeState"/> times it.</summary>
public sealed class QuickActionBehaviour : WeaponSystem
{
    Routine? meleeCoroutine;
    Routine? reEnableMeleeCoroutine;

    public QuickActionBehaviour(WeaponContext context)
        : base(context) => weaponBehaviour.IsMeleeAvailable = true;

    PlayerDependencies Player => context.Dependencies;

    public bool CanExecute() =>
        Player.PlayerControl.IsControllable
        && settings.canMelee
        && weaponBehaviour.IsMeleeAvailable
        && !Player.PlayerMovementState.IsClimbing;

    public void SecondaryMeleeAttack()
    {
        weaponBehaviour.IsMeleeAvailable = false;
        settings.meleeObject?.Active = true;
        meleeCoroutine?.Stop();
        meleeCoroutine = context.CoroutineRunner.Run(MeleeRoutine());
        events.OnSecondaryAttack.Raise(settings.meleeHeadBone);
        context.AudioSource.PlayOnce(settings.meleeAudioClip);
    }

    public void FinishMelee()
    {
        settings.meleeObject?.Active = false;
        // A cooldown still running would make melee available too early, so it is stopped and the
        // wait starts afresh.
        reEnableMeleeCoroutine?.Stop();
        reEnableMeleeCoroutine = context.CoroutineRunner.Run(ReEnableMeleeRoutine());
    }

    IEnumerator<Wait> MeleeRoutine()
    {
        yield return Wait.Seconds(settings.meleeDelay);
        settings.userEvents.OnSecondaryMelee.Raise();
        // Read after the delay, so a multiplier that changes during the wind-up counts.
        float damage = settings.meleeAttackDamage * Player.PlayerMultipliers.DamageMultiplier.Value;
        MeleeStrike.Land(Player, id, settings.meleeRange, damage, settings.hitLayer);
        events.OnShootShake.Raise(settings.meleeCamShakeAmount * ShakeMultiplier);
    }

    IEnumerator<Wait> ReEnableMeleeRoutine()
    {
        yield return Wait.Seconds(settings.reEnableMeleeAfterAction);
        weaponBehaviour.IsMeleeAvailable = true;
    }
}
