/*
 * Carries one weapon's record, round counts and attachments between the world and the player's
 * hands. Prepare fills them from the weapon's defaults, while Drop and DropOverrideParameters fill
 * them from values handed over at run time. Interact gives them to the player and either destroys
 * this object or, after an exchange, leaves it standing for the weapon given up.
 */
namespace fennick;

/// <summary>A weapon on the ground, with its rounds and attachments. With no slot free, it changes places with the one in hand.</summary>
public sealed class WeaponPickeable : Pickeable
{
    const int DuplicateBullets = 10;

    [SaveField]
    public Weapon_SO? weapon;

    [SaveField]
    public int currentBullets;

    [SaveField]
    public int totalBullets;

    /// <summary>
    /// Holds a key for each AttachmentType, with null where nothing is fitted.
    /// </summary>
    Dictionary<AttachmentType, AttachmentIdentifier_SO?> currentAttachments = Tabulate(_ => null);

    public override void Interact(Transform player)
    {
        // Leaves before the base call, so OnPickUp is not raised for a pickup without a weapon.
        if (weapon is null)
        {
            FennickUtilities.LogError("<b><color=yellow>Weapon_SO</color></b> not found! Skipping Interaction.", this);
            return;
        }
        base.Interact(player);
        var taker = player.Get<PlayerDependencies>()!;
        var hands = taker.WeaponBehaviour;
        List<AttachmentIdentifier_SO?> attachments = [.. currentAttachments.Values];
        // The first success ends the test: a weapon taken as ammo is not added as well, and the
        // exchange below runs only when both attempts fail.
        if (
            taker.InteractManager.DuplicateWeaponAddsBullets && hands.AddDuplicateWeaponAmmo(weapon, DuplicateBullets)
            || hands.TryToAddWeapons(weapon, currentBullets, totalBullets, attachments)
        )
        {
            Owner.Destroy();
            return;
        }

        // Noted before the exchange, which destroys the weapon that is given up.
        SetPickeableAttachments(taker.WeaponReference.Id);
        var givenUp = hands.SwapWeapons(weapon, currentBullets, totalBullets, attachments);
        (weapon, currentBullets, totalBullets) = givenUp;
        // Show clears the old model only when the new weapon has one, so without this call the
        // model of the weapon just taken could stay behind.
        DestroyGraphics();
        GetVisuals();
    }

    public override void Prepare()
    {
        // This clears pickeable, so DropOverrideParameters has to come after it for its true to
        // last.
        base.Prepare();
        // A dropped weapon keeps the rounds and attachments it has instead of being filled up
        // again.
        if (dropped || weapon is null)
            return;
        GetVisuals();
        var defaults = weapon.weaponObject?.defaultAttachments.DefaultAttachments;
        currentAttachments = Tabulate(type => defaults?.GetValueOrDefault(type)?.attachmentIdentifier);
        // With a magazineSize of 30 and a default magazine that adds 10, this gives 40, and 3
        // magazines then make a total of 120.
        currentBullets =
            weapon.magazineSize
            + ((defaults?.GetValueOrDefault(AttachmentType.Magazine) as Magazine)?.magazineCapacityAdded ?? 0);
        totalBullets = weapon.totalMagazines * currentBullets;
    }

    public override void Drop(PlayerDependencies playerDependencies, PlayerOrientation orientation)
    {
        base.Drop(playerDependencies, orientation);
        var hands = playerDependencies.WeaponReference;
        // Falls back on the current inventory slot when there is no Id; if that is empty too, the
        // fields stay as they were.
        if ((hands.Id ?? hands.Inventory[hands.CurrentWeaponIndex]) is { } held)
            (weapon, currentBullets, totalBullets) = (held.weapon, held.bulletsLeftInMagazine, held.totalBullets);
        GetVisuals();
    }

    public void SetPickeableAttachments(WeaponIdentification? wId) =>
        currentAttachments = Tabulate(type => wId?.attachmentStateManager.GetCurrent(type)?.attachmentIdentifier);

    public void DropOverrideParameters(
        Weapon_SO weapon,
        int currentBullets,
        int totalBullets,
        IReadOnlyDictionary<AttachmentType, AttachmentIdentifier_SO?> tempAttachments
    )
    {
        (this.weapon, pickeable, this.currentBullets, this.totalBullets) = (weapon, true, currentBullets, totalBullets);
        // Types missing from the given dictionary become null entries.
        currentAttachments = Tabulate(tempAttachments.GetValueOrDefault);
        GetVisuals();
    }

    public AttachmentIdentifier_SO? GetAttachmentByType(AttachmentType type) =>
        currentAttachments.GetValueOrDefault(type);

    public void GetVisuals()
    {
        if (weapon is null)
            return;
        interactText = weapon._name;
        Show(weapon);
    }

    static Dictionary<AttachmentType, AttachmentIdentifier_SO?> Tabulate(
        Func<AttachmentType, AttachmentIdentifier_SO?> fitted
    ) => Enum.GetValues<AttachmentType>().ToDictionary(type => type, fitted);
}
