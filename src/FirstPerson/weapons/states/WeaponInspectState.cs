namespace fennick;

/// <summary>The player turns the weapon over, and may change its attachments meanwhile.</summary>
public sealed class WeaponInspectState(WeaponStates currentContext, WeaponStateFactory factory)
    : WeaponBaseState(currentContext, factory)
{
    const float ShortestSeconds = 1f;

    readonly InteractManager interact = currentContext.InteractManager;
    float timer;

    public override void EnterState()
    {
        timer = 0f;
        _ctx.WeaponAnimator.InitializeInspection();
        interact.ToggleInspectionState(true);
        if (interact.RealtimeAttachmentCustomization)
            interact.Events.OnStartRealtimeInspection.Raise(interact.DisplayCurrentAttachmentsOnly);
        inputManager.OnInspect += SwitchToDefault;
    }

    public override void UpdateState()
    {
        if (interact.RealtimeAttachmentCustomization)
            playerControl.LoseControl();
        timer += Clock.Delta;
        controller.aimBehaviour.Exit();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        interact.ToggleInspectionState(false);
        _ctx.WeaponAnimator.DisableInspection();
        playerControl.CheckIfCanGrantControl();
        UIEvents.onEnableAttachmentUI?.Invoke(null);
        interact.Events.OnStopInspect.Raise();
        inputManager.OnInspect -= SwitchToDefault;
    }

    public override void CheckSwitchState()
    {
        // With the attachment panel open, the fire button is the pointer's.
        bool fires = inputManager.Shooting && !interact.RealtimeAttachmentCustomization;
        if (fires || movement.CurrentSpeed == movement.RunSpeed)
            SwitchToDefault();
    }

    void SwitchToDefault()
    {
        if (timer >= ShortestSeconds)
            SwitchState(_factory.Default());
    }
}
