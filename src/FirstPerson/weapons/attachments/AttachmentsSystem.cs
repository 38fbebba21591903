namespace fennick;

/// <summary>Fits attachments: those a new weapon comes with, those picked up, and those chosen while inspecting.</summary>
public sealed class AttachmentsSystem : WeaponSystem
{
    public AttachmentsSystem(WeaponContext context)
        : base(context)
    {
        UIEvents.onAttachmentUIElementClickedNewAttachment += AssignNewAttachment;
        events.OnAssignAttachmentsToWeapon.Add(AssignAttachmentsToWeapon);
        context.Dependencies.InteractEvents.Events.OnAttachmentPickedUp.Add(AssignNewAttachment);
    }

    public void AssignNewAttachment(AttachmentIdentifier_SO? attachmentIdentifier_SO) =>
        AssignNewAttachmentToWeapon(attachmentIdentifier_SO, weaponReference.CurrentWeaponIndex);

    public void AssignNewAttachment(Attachment? attachment) =>
        AssignAttachmentToWeapon(attachment, weaponReference.CurrentWeaponIndex);

    /// <summary>Fits the slot's own model of that attachment, whichever weapon this one is part of.</summary>
    public void AssignAttachmentToWeapon(Attachment? attachment, int inventoryIndex) =>
        AssignNewAttachmentToWeapon(attachment.OrNull()?.RequireIdentifier(), inventoryIndex);

    /// <summary>Does nothing when the slot's weapon does not take it, or already wears it.</summary>
    public void AssignNewAttachmentToWeapon(AttachmentIdentifier_SO? attachmentIdentifier_SO, int inventoryIndex)
    {
        if (attachmentIdentifier_SO is null || InSlot(inventoryIndex) is not { } target)
            return;
        var (_, fitted, _) = FennickUtilities.CompatibleAttachment(target, attachmentIdentifier_SO);
        var type = attachmentIdentifier_SO.attachmentType;
        if (fitted is null || fitted == target.AttachmentState.GetCurrent(type))
            return;
        MakeRoom(target.AttachmentState, type);
        fitted.Attach(target);
        settings.userEvents.OnAttachAttachment.Raise();
    }

    public void ToggleFlashLight() =>
        InSlot(weaponReference.CurrentWeaponIndex)
            ?.AttachmentState.GetCurrent(AttachmentType.Flashlight)
            ?.AttachmentAction();

    WeaponIdentification? InSlot(int index) => weaponReference.Inventory.ElementAtOrDefault(index).OrNull();

    /// <summary>A default is only hidden, and its changes stay under the newcomer's.</summary>
    void MakeRoom(AttachmentStateManager worn, AttachmentType type)
    {
        worn.DeactivateCurrent(type);
        if (worn.GetState(type) == AttachmentState.Custom)
            context.Transform.Get<InteractManager>()?.DropAttachment(worn.GetCurrent(type), false);
    }

    void AssignAttachmentsToWeapon(
        WeaponIdentification weaponPicked,
        int inventoryIndex,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachmentsToAssign
    )
    {
        if (attachmentsToAssign is not { Count: > 0 })
            attachmentsToAssign = weaponPicked.AttachmentState.GetDefaultIdentifiers();
        foreach (var identifier in attachmentsToAssign)
            AssignNewAttachmentToWeapon(identifier, inventoryIndex);
    }
}
