/*
 * Lets an attachment be taken when the held weapon has a version of it. The question is asked
 * through IsForbiddenInteraction and again in Interact; both rely on CheckCompatibleAttachment,
 * which stores the weapon's matching Attachment and its index. Interact then hands that Attachment
 * over by an event and destroys the pickup.
 */
namespace fennick;

/// <summary>An attachment on the ground, which can be taken only for a weapon that it fits.</summary>
public sealed class AttachmentPickeable : Pickeable
{
    [SaveField]
    public AttachmentIdentifier_SO? attachmentIdentifier;

    /// <summary>The held weapon's own version of it, and its place in their list, as last checked.</summary>
    public Attachment? Atc { get; private set; }
    public int attachmentID { get; private set; }

    public override void Interact(Transform player)
    {
        if (attachmentIdentifier is null)
        {
            FennickUtilities.LogError(
                "<b><color=yellow>AttachmentIdentifier_SO</color></b> not found! Skipping Interaction.",
                this
            );
            return;
        }
        var taker = player.Get<PlayerDependencies>()!;
        // This check also fills Atc, so it has to come before the event that passes Atc on.
        if (!Fits(taker.WeaponReference))
            return;
        taker.InteractEvents.Events.OnAttachmentPickedUp.Raise(Atc!);
        base.Interact(player);
        Owner.Destroy();
    }

    /// <summary>
    /// With HasInventory the fit is not tested here, so Atc may be out of date until Interact
    /// checks it.
    /// </summary>
    public override bool IsForbiddenInteraction(IWeaponReferenceProvider weaponController) =>
        !HasInventory && !Fits(weaponController);

    public override void Drop(PlayerDependencies playerDependencies, PlayerOrientation orientation)
    {
        base.Drop(playerDependencies, orientation);
        GetVisuals();
    }

    public bool CheckCompatibleAttachment(IWeaponReferenceProvider weaponController)
    {
        var (found, attachment, index) = FennickUtilities.CompatibleAttachment(
            weaponController.Id,
            attachmentIdentifier
        );
        // A miss leaves the previous match in place, so read Atc and attachmentID only after a
        // true result.
        if (found)
            (Atc, attachmentID) = (attachment, index);
        return found;
    }

    public void GetVisuals()
    {
        if (attachmentIdentifier is null)
        {
            Log.Error(
                "Attachment Identifier not set-up! Please assign a proper attachment identifier to your existing attachments, otherwise the system won\uFFFDt work properly."
            );
            return;
        }
        interactText = attachmentIdentifier._name;
        Show(attachmentIdentifier)?.Transform.Place(Transform.Position, Quaternion.Identity);
    }

    protected override void OnFirstFrame()
    {
        // A dropped pickup gets its visuals from Drop instead.
        if (!dropped)
            GetVisuals();
    }

    /// <summary>
    /// Empty hands are ruled out first, so the lookup runs only with a weapon held.
    /// </summary>
    bool Fits(IWeaponReferenceProvider hands) => hands.Weapon is not null && CheckCompatibleAttachment(hands);
}
