/*
 * Spawns pickups in front of the player for a dropped weapon or a detached attachment. HandleDrop
 * answers the drop input, which OnFirstFrame subscribes when canDrop is set, while clicks on
 * fitted attachment icons reach the handler that OnEnabled chose. Either attachment handler ends
 * in DeactivateCurrentAttachment, which detaches the fitted one and can bring back the default of
 * its type.
 */
namespace fennick;

// Putting things back into the world: the held weapon, and attachments taken off while inspecting.
public sealed partial class InteractManager
{
    public bool canDrop;
    public WeaponPickeable weaponGenericPickeable = null!;
    public AttachmentPickeable attachmentGenericPickeable = null!;
    public float droppingDistance;

    /// <summary>How far to the side a weapon is dropped. Despite its name it never varies.</summary>
    public float randomDropOffset = 0.2f;

    public bool realtimeAttachmentCustomization;
    public bool displayCurrentAttachmentsOnly;
    public bool dropAttachmentOnDettachUI;

    public bool CanDrop => canDrop;
    public float DroppingDistance => droppingDistance;
    public bool RealtimeAttachmentCustomization => realtimeAttachmentCustomization;
    public bool DisplayCurrentAttachmentsOnly => displayCurrentAttachmentsOnly;

    PlayerOrientation orientation => playerDependencies.PlayerMovementState.Orientation;
    Vector3 DropPoint => orientation.Position + orientation.Forward * droppingDistance;

    public void DropAttachment(Attachment? atc, bool enableDefault)
    {
        if (atc is null)
            return;
        if (dropAttachmentOnDettachUI)
            InstantiateAttachmentPickeable(atc.attachmentIdentifier);
        DeactivateCurrentAttachment(atc, enableDefault);
        // A list that shows only fitted attachments is stale after a removal, so it is asked to
        // rebuild.
        if (displayCurrentAttachmentsOnly)
            Events.OnInspectionUIRefreshRequested.Raise(true);
    }

    protected override void OnEnabled()
    {
        // The flags are read here, so changing them later has no effect on clicks until the
        // component is enabled again.
        if (realtimeAttachmentCustomization)
            UIEvents.onAttachmentUIElementClicked += dropAttachmentOnDettachUI
                ? DropAttachment
                : DeactivateCurrentAttachment;
    }

    protected override void OnDisabled()
    {
        // Both are removed because the flag may have changed since enabling; removing a handler
        // that was not added does nothing.
        UIEvents.onAttachmentUIElementClicked -= DropAttachment;
        UIEvents.onAttachmentUIElementClicked -= DeactivateCurrentAttachment;
    }

    void HandleDrop()
    {
        var hands = playerDependencies.WeaponBehaviour;
        // Nothing is dropped from empty hands, nor during a reload unless the weapon has
        // allowCancelReload.
        if (
            weaponReferences is not { Weapon: { } weapon, Id: { } held }
            || hands.IsReloading && !weapon.allowCancelReload
        )
            return;
        if (!hands.IsMeleeAvailable || Inspecting || !playerDependencies.PlayerControl.IsControllable)
            return;

        // The pickup is filled first: the event destroys the weapon that it is filled from.
        var pickup = weaponGenericPickeable.Spawn(DropPoint + Transform.Right * randomDropOffset, orientation.Rotation);
        pickup.Drop(playerDependencies, orientation);
        pickup.SetPickeableAttachments(held);
        Events.OnDrop.Raise();
        userEvents.onDrop.Raise(pickup);
    }

    void InstantiateAttachmentPickeable(AttachmentIdentifier_SO? atcIdentifier)
    {
        if (atcIdentifier is null)
        {
            FennickUtilities.LogError(
                "Attachment Pickeable couldnt be instantiated, Attachment Identifier is null. Ensure all attachments in your weapon have an attachment identifier assigned."
            );
            return;
        }
        var pickup = attachmentGenericPickeable.Spawn(DropPoint, orientation.Rotation);
        // The identifier must be set before Drop, which reads it to build the visuals and the
        // prompt.
        pickup.attachmentIdentifier = atcIdentifier;
        pickup.Drop(playerDependencies, orientation);
    }

    void DeactivateCurrentAttachment(Attachment? atc, bool enableDefault)
    {
        // Stops when no weapon is held or the attachment has no type, as there is then no slot to
        // clear.
        if (weaponReferences.Id is not { } held || atc?.attachmentIdentifier?.attachmentType is not { } type)
            return;
        var fitted = held.attachmentStateManager;
        if (!fitted.HasCurrent(type))
            return;
        atc.Dettach(held);
        // The old attachment is switched off while it is still the current one; after SetCurrent
        // the call would apply to the fallback.
        fitted.DeactivateCurrent(type);
        var fallback = enableDefault ? fitted.GetDefault(type) : null;
        // Without a fallback this stores null, which leaves the slot of that type empty.
        fitted.SetCurrent(type, fallback);
        fallback?.Owner.Active = true;
    }
}
