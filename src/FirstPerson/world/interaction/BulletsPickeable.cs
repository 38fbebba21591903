/*
 * Adds its bullets to the held weapon's reserve, announces the change and destroys itself.
 * IsForbiddenInteraction decides which weapons may take them, while Interact needs a bullet type
 * and a held weapon.
 */
namespace fennick;

/// <summary>Ammunition on the ground, for a weapon of its kind whose reserve can run out.</summary>
public sealed class BulletsPickeable : Pickeable
{
    [SaveField]
    public int amountOfBullets;

    public BulletTypeIdentifier_SO? bulletTypeIdentifier;

    public int AmountOfBullets => amountOfBullets;

    public override void Interact(Transform player)
    {
        if (bulletTypeIdentifier is null)
        {
            FennickUtilities.LogError("<b><color=yellow>Bullet_SO</color></b> not found! Skipping Interaction.", this);
            return;
        }
        if (player.Get<IWeaponReferenceProvider>() is not { Weapon: not null, Id: { } held })
            return;
        alreadyInteracted = true;
        base.Interact(player);
        // The reserve grows before the event, so listeners read the new total: 30 held and 12 here
        // make 42.
        held.totalBullets += amountOfBullets;
        player.Get<IWeaponEventsProvider>()?.Events.OnAmmoChanged.Raise(false);
        Owner.Destroy();
    }

    /// <summary>
    /// Without HasInventory, this forbids empty hands, a weapon without limitedMagazines, and a
    /// weapon of another bullet type.
    /// </summary>
    public override bool IsForbiddenInteraction(IWeaponReferenceProvider weaponController) =>
        !HasInventory
        && !(
            weaponController.Weapon is { limitedMagazines: true } weapon
            && FennickUtilities.MatchesBulletType(bulletTypeIdentifier, weapon.bulletTypeIdentifier)
        );

    public override void Prepare()
    {
        base.Prepare();
        if (bulletTypeIdentifier is null)
            FennickUtilities.LogError("<b><color=yellow>Bullet_SO</color></b> not found!", this);
        else
            Show(bulletTypeIdentifier);
    }

    /// <summary>
    /// Call it before Prepare, which shows whatever type is set at that moment.
    /// </summary>
    public void SetBullets(BulletTypeIdentifier_SO bulletsSO, int amountOfBullets) =>
        (bulletTypeIdentifier, this.amountOfBullets) = (bulletsSO, amountOfBullets);
}
