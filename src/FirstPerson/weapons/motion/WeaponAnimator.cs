/*
 * Feeds the animator of the weapon in hand from the player's state and from weapon events.
 * OnFirstFrame finds the player's components and subscribes; from then on OnFrame eases one speed
 * value toward a target and writes it to the held weapon, while the event handlers set triggers or
 * play states. OnDestroyed takes the same handlers off again, so the two lists must match.
 * Climbing goes through WeaponStates, and a separate holster-motion animator lowers and raises
 * what is held.
 */
namespace fennick;

/// <summary>Tells the animator of the weapon in hand what the player is doing.</summary>
public sealed class WeaponAnimator : Component
{
    const string UNHOLSTER_KEY = "unholster";
    const string SPEED_KEY = "speed";
    const string RELOADING_KEY = "reloading";
    const string EMPTY_RELOADING_KEY = "emptyReloading";
    const string INSPECT_KEY = "inspect";
    const string FINISHEDINSPECT_KEY = "finishedInspect";
    const string LocomotionState = "Locomotion";
    const float CancelFadeSeconds = 0.1f;

    // Of the holster-motion animator.
    const string LowerTrigger = "hit";
    const string RaiseState = "MeleeShowWeapon";

    // Values of "speed".
    const float Idle = 0f;
    const float Walking = 0.5f;
    const float Running = 1f;

    public CameraAnimations? cameraAnimations;

    /// <summary>Lowers and raises everything that the player holds.</summary>
    public Animator? holsterMotionObject;

    // How fast "speed" changes, per second, unless the weapon's record has rates of its own.
    public float idleToWalkSpeed;
    public float walkToIdleSpeed;
    public float walkToRunSpeed;
    public float runToWalkSpeed;

    PlayerDependencies? playerDependencies;
    WeaponStates weaponStates = null!;
    /// <summary>
    /// Carried from frame to frame and from weapon to weapon, so a draw has to bring it back to
    /// idle.
    /// </summary>
    float currentAnimatorSpeed;

    public Animator? HolsterMotionObject => holsterMotionObject;

    protected override int ExecutionOrder => PlayerOrder.WeaponAnimator;

    /// <summary>
    /// Looked up afresh at each use, since the weapon in hand can change. Null before the first
    /// frame.
    /// </summary>
    WeaponIdentification? Held => playerDependencies?.WeaponReference.Id;

    public void StopWalkAndRunMotion()
    {
        // The field and the parameter go to idle together; with the parameter alone, the next
        // OnFrame would carry on from the old speed.
        if (Held?.Animator is { } animator)
            animator.SetFloat(SPEED_KEY, currentAnimatorSpeed = Idle);
    }

    public void TryHideWeapon(bool? hide)
    {
        // Null and false both leave the weapon as it is.
        if (hide == true)
            HideWeapon();
    }

    public void TryShowWeapon(bool? show)
    {
        if (show == true)
            ShowWeapon();
    }

    public void HideWeapon() => weaponStates.ForceChangeState(weaponStates._States.Hidden());

    public void ShowWeapon() => weaponStates.ForceChangeState(weaponStates._States.Default());

    public void SetParentConstraintSource(Transform? transform) => cameraAnimations?.SetTarget(transform);

    public void InitializeInspection() => Trigger(INSPECT_KEY, inPlaceOf: FINISHEDINSPECT_KEY);

    public void DisableInspection() => Trigger(FINISHEDINSPECT_KEY, inPlaceOf: INSPECT_KEY);

    internal void LowerWeapon() => holsterMotionObject?.SetTrigger(LowerTrigger);

    internal void RaiseWeapon()
    {
        // A climb that ends in the frame of its start has not used its trigger up.
        holsterMotionObject?.ResetTrigger(LowerTrigger);
        holsterMotionObject?.Play(RaiseState);
    }

    protected override void OnFirstFrame()
    {
        playerDependencies = Owner.Get<PlayerDependencies>()!;
        weaponStates = Owner.Get<WeaponStates>()!;
        var (moves, weapons) = (playerDependencies.PlayerMovementEvents.Events, playerDependencies.WeaponEvents.Events);
        moves.OnClimbStart.Add(TryHideWeapon);
        moves.OnClimbStop.Add(TryShowWeapon);
        weapons.OnUnholster.Add(OnUnholster);
        weapons.OnSecondaryAttack.Add(SetParentConstraintSource);
        weapons.OnStartReload.Add(StartReload);
        weapons.OnCancelReload.Add(CancelReload);
    }

    protected override void OnFrame()
    {
        if (Held is not { } held)
            return;
        float target = CalculateNormalizedSpeed(playerDependencies!);
        float rate = GetTransitionSpeed(held.weapon.locomotionTransitions, currentAnimatorSpeed, target);
        // From 0 toward 1 at a rate of 2, frames of 0.1 s add 0.2 each, so the run is reached in
        // half a second.
        currentAnimatorSpeed = Maths.Approach(currentAnimatorSpeed, target, rate * Clock.Delta);
        held.Animator?.SetFloat(SPEED_KEY, currentAnimatorSpeed);
    }

    protected override void OnDestroyed()
    {
        // Still null if the component goes before its first frame, when nothing has been
        // subscribed.
        if (playerDependencies is null)
            return;
        var (moves, weapons) = (playerDependencies.PlayerMovementEvents.Events, playerDependencies.WeaponEvents.Events);
        moves.OnClimbStart.Remove(TryHideWeapon);
        moves.OnClimbStop.Remove(TryShowWeapon);
        weapons.OnUnholster.Remove(OnUnholster);
        weapons.OnSecondaryAttack.Remove(SetParentConstraintSource);
        weapons.OnStartReload.Remove(StartReload);
        weapons.OnCancelReload.Remove(CancelReload);
    }

    static float CalculateNormalizedSpeed(PlayerDependencies dependencies)
    {
        var (player, weapons) = (dependencies.PlayerMovementState, dependencies.WeaponBehaviour);
        bool airborne = !player.Grounded && !player.IsWallRunning;
        // These win over any speed: a player who reloads at a full run gets 0.
        if (weapons.IsReloading || weapons.IsAiming || player.IsCrouching || player.IsIdle || airborne)
            return Idle;
        // Has to come before the speed tests, or a fast wall run would play as a run.
        if (player.IsWallRunning)
            return Walking;
        if (player.CurrentSpeed >= player.RunSpeed)
            return Running;
        // An inspection holds back only the walk, as a run has returned by now. Moving at exactly
        // the crouch speed still counts as idle.
        return player.CurrentSpeed > player.CrouchSpeed && !dependencies.InteractManager.Inspecting ? Walking : Idle;
    }

    /// <summary>The target alone picks the rate: from idle to a run is all at the rate from a walk to a run.</summary>
    float GetTransitionSpeed(LocomotionTransitionOverrides own, float current, float target)
    {
        // Going from 1 to 0 uses the walk-to-idle rate all the way, as 0 is below Walking; going
        // from 1 to 0.5 uses run-to-walk. Equal values land in the falling arms, where the rate no
        // longer matters.
        var (weaponRate, usualRate) = (rising: current < target, target) switch
        {
            (true, <= Walking) => (own.idleToWalkSpeed, idleToWalkSpeed),
            (true, _) => (own.walkToRunSpeed, walkToRunSpeed),
            (false, >= Walking) => (own.runToWalkSpeed, runToWalkSpeed),
            (false, _) => (own.walkToIdleSpeed, walkToIdleSpeed),
        };
        // One flag switches all four rates, so a 0 in an overriding record holds the speed still
        // and does not fall back to the usual rate.
        return own.overrideTransitions ? weaponRate : usualRate;
    }

    void Trigger(string trigger, string inPlaceOf)
    {
        Held?.Animator?.SetTrigger(trigger);
        // The opposite trigger may still be waiting, and could otherwise fire later and undo this
        // one.
        Held?.Animator?.ResetTrigger(inPlaceOf);
    }

    void OnUnholster(bool autoReload, bool playAnim)
    {
        if (Held?.Animator is { } animator)
        {
            animator.Restart();
            animator.Evaluate();
            animator.Enabled = true;
            if (playAnim)
                animator.SetTrigger(UNHOLSTER_KEY);
        }
        // Without this the new weapon would begin in the walk or run of the last one.
        StopWalkAndRunMotion();
        // Replaces the target that a secondary attack may have left.
        SetParentConstraintSource(Held?.HeadBone);
    }

    /// <summary>
    /// The magazine is read when the event is raised, so it must not be refilled before then.
    /// Without an animator the argument is not evaluated, so a null Held is not read.
    /// </summary>
    void StartReload() =>
        Held?.Animator?.SetTrigger(Held.bulletsLeftInMagazine == 0 ? EMPTY_RELOADING_KEY : RELOADING_KEY);

    /// <summary>
    /// Plays the state directly, so one call serves both kinds of reload.
    /// </summary>
    void CancelReload() => Held?.Animator?.Play(LocomotionState, fade: CancelFadeSeconds);
}
