namespace fennick;

/// <summary>The player turns the weapon over, and may change its attachments meanwhile.</summary>
public sealed class WeaponInspectState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    const float ShortestSeconds = 1f;

    readonly InteractManager interact = currentContext.InteractManager;
    float timer;

    /// <summary>Inspect was pressed again before the shortest look was over, and the look ends when it is.</summary>
    bool endAsked;

    public override void EnterState()
    {
        (timer, endAsked) = (0f, false);
        _ctx.WeaponAnimator.InitializeInspection();
        interact.ToggleInspectionState(true);
        if (interact.RealtimeAttachmentCustomization)
            interact.Events.OnStartRealtimeInspection.Raise(interact.DisplayCurrentAttachmentsOnly);
        inputManager.OnInspect += AskToEnd;
        inputManager.OnMelee += SwitchToMelee;
    }

    public override void UpdateState()
    {
        if (interact.RealtimeAttachmentCustomization)
            playerControl.LoseControl();
        timer += Clock.Delta;
        controller.aimBehaviour.Exit();
        CheckSwitchState();
        if (IsCurrent && playerControl.IsControllable)
            TakeWeaponInput();
    }

    public override void ExitState()
    {
        interact.ToggleInspectionState(false);
        _ctx.WeaponAnimator.DisableInspection();
        playerControl.CheckIfCanGrantControl();
        UIEvents.onEnableAttachmentUI?.Invoke(null);
        interact.Events.OnStopInspect.Raise();
        inputManager.OnInspect -= AskToEnd;
        inputManager.OnMelee -= SwitchToMelee;
    }

    public override void CheckSwitchState()
    {
        // With the attachment panel open, the fire button is the pointer's.
        bool fires = inputManager.Shooting && !interact.RealtimeAttachmentCustomization;
        if (endAsked || fires || movement.CurrentSpeed == movement.RunSpeed)
            SwitchToDefault();
    }

    /// <summary>
    /// A slot, the wheel or a reload asked for while the weapon is looked over ends the look and is done at once, as it
    /// would be at the ready: the keys are read in this frame only, so waiting would lose them.
    /// </summary>
    void TakeWeaponInput()
    {
        int slot = controller.CurrentWeaponIndex;
        controller.weaponInventoryBehaviour.HandleInventory();
        if (controller.CurrentWeaponIndex != slot)
            SwitchState(_factory.Default());
        else if (inputManager.Reloading && controller.Weapon is { infiniteBullets: false } && MustReload)
            SwitchState(_factory.Reload());
    }

    void SwitchToDefault()
    {
        if (timer >= ShortestSeconds)
            SwitchState(_factory.Default());
    }

    void AskToEnd()
    {
        endAsked = true;
        SwitchToDefault();
    }
}
