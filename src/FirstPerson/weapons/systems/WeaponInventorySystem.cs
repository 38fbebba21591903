namespace fennick;

/// <summary>The player's slots: filling and emptying them, and choosing one by wheel, button or number.</summary>
public sealed partial class WeaponInventorySystem : WeaponSystem
{
    const int NumberKeys = 9;

    public WeaponInventorySystem(WeaponContext context)
        : base(context)
    {
        weaponReference.Inventory = new WeaponIdentification[settings.inventorySize];
        context.Dependencies.InteractEvents.Events.OnAttachmentPickedUp.Add(_ =>
            UnHolster(Selected?.Owner, playAnim: true)
        );
    }

    WeaponIdentification?[] Slots => weaponReference.Inventory;
    int CurrentIndex => weaponReference.CurrentWeaponIndex;
    WeaponIdentification? Selected => At(CurrentIndex);

    /// <summary>Weapons for which there is no slot are left out.</summary>
    public void GetInitialWeapons()
    {
        for (int i = 0; i < settings.initialWeapons.Length; i++)
            InstantiateWeapon(settings.initialWeapons[i], i);
    }

    /// <summary>
    /// Makes a weapon in a slot, in place of what was there, and draws it if that slot is selected. Left out, the rounds
    /// are a full magazine and the record's reserve. A slot that does not exist is ignored.
    /// </summary>
    public void InstantiateWeapon(
        Weapon_SO? newWeapon,
        int inventoryIndex,
        int? bulletsLeftInMagazine = null,
        int? totalBullets = null,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachmentsToAssign = null
    )
    {
        if (newWeapon?.weaponObject is not { } template)
        {
            FennickUtilities.LogError(
                "<b><color=yellow>The weapon to create is missing!</color></b> "
                    + "Please assign the proper <b><color=cyan>Weapon_SO</color></b>."
            );
            return;
        }
        if (!IsSlot(inventoryIndex))
            return;

        var made = template.Spawn(context.WeaponHolder, copy => copy.Adopt(newWeapon));
        At(inventoryIndex)?.Owner.Destroy();
        Slots[inventoryIndex] = made;
        bool selected = inventoryIndex == CurrentIndex;
        if (selected)
            weaponReference.Weapon = newWeapon;
        else
            made.Owner.Active = false;

        made.bulletsLeftInMagazine = bulletsLeftInMagazine ?? newWeapon.magazineSize;
        made.totalBullets =
            totalBullets ?? newWeapon.magazineSize * (newWeapon.limitedMagazines ? newWeapon.totalMagazines : 1);
        events.OnWeaponInventoryChanged.Raise(inventoryIndex, newWeapon);
        events.OnAssignAttachmentsToWeapon.Raise(made, inventoryIndex, attachmentsToAssign);
        if (selected)
            SelectWeapon();
    }

    public void ReleaseCurrentWeapon() => ReleaseWeapon(CurrentIndex);

    /// <summary>
    /// Empties a slot. An empty one is released too, and told as any release is; a slot that does not exist is ignored.
    /// </summary>
    public void ReleaseWeapon(int index)
    {
        bool selected = index == CurrentIndex;
        if (selected && weaponBehaviour.IsAiming)
        {
            weaponBehaviour.IsAiming = false;
            events.OnAimStop.Raise();
        }
        if (!IsSlot(index))
            return;
        At(index)?.Owner.Destroy();
        Slots[index] = null;
        if (selected)
            weaponReference.Weapon = null;
        events.OnWeaponInventoryChanged.Raise(index, null);
        events.OnReleaseWeapon.Raise();
    }

    /// <inheritdoc cref="IWeaponBehaviourProvider.SwapWeapons"/>
    public (Weapon_SO? Weapon, int CurrentBullets, int TotalBullets) SwapWeapons(
        Weapon_SO newWeapon,
        int newWeaponBullets,
        int newWeaponTotalBullets,
        IReadOnlyList<AttachmentIdentifier_SO?>? newWeaponAttachmentKeys
    )
    {
        var old = Selected;
        ReleaseCurrentWeapon();
        InstantiateWeapon(newWeapon, CurrentIndex, newWeaponBullets, newWeaponTotalBullets, newWeaponAttachmentKeys);
        return (old?.weapon, old?.bulletsLeftInMagazine ?? 0, old?.totalBullets ?? 0);
    }

    /// <inheritdoc cref="IWeaponBehaviourProvider.TryToAddWeapons"/>
    public bool TryToAddWeapons(
        Weapon_SO weapon,
        int currentBullets,
        int totalBullets,
        IReadOnlyList<AttachmentIdentifier_SO?>? attachmentKeys
    )
    {
        var (full, firstFreeSlot) = CheckIfInventoryIsFull();
        if (!full)
            InstantiateWeapon(weapon, firstFreeSlot, currentBullets, totalBullets, attachmentKeys);
        return !full;
    }

    public (bool Full, int FirstFreeSlot) CheckIfInventoryIsFull() =>
        Array.FindIndex(Slots, slot => !slot.Exists()) is var free and >= 0 ? (false, free) : (true, 0);

    /// <inheritdoc cref="IWeaponBehaviourProvider.AddDuplicateWeaponAmmo"/>
    public bool AddDuplicateWeaponAmmo(Weapon_SO duplicate, int ammo)
    {
        var carried = Array.Find(Slots, slot => slot.Exists() && slot.weapon.IsSameWeaponAs(duplicate));
        if (carried is not { weapon.limitedMagazines: true })
            return false;
        carried.totalBullets += ammo;
        events.OnAmmoChanged.Raise(settings.autoReload);
        return true;
    }

    /// <summary>One frame of switching by input, for the states that allow it.</summary>
    public void HandleInventory()
    {
        if (inputManager.Reloading || isHolstering)
            return;
        if (settings.allowMouseWheelWeaponSwitch)
            MouseWheelWeaponSwitch();
        if (settings.allowNumberKeyWeaponSwitch)
            NumKeyWeaponSwitch();
    }

    bool IsSlot(int index) => (uint)index < Slots.Length;

    WeaponIdentification? At(int index) => IsSlot(index) ? Slots[index].OrNull() : null;

    /// <summary>Up is toward the higher slot, and there is no way round the ends.</summary>
    void MouseWheelWeaponSwitch()
    {
        int step =
            inputManager.Scrolling > 0f || inputManager.Previousweapon ? 1
            : inputManager.Scrolling < 0f || inputManager.Nextweapon ? -1
            : 0;
        if (step != 0 && IsSlot(CurrentIndex + step))
            ChangeWeaponIndex(CurrentIndex + step);
    }

    void NumKeyWeaponSwitch()
    {
        for (int slot = 0; slot < Math.Min(NumberKeys, Slots.Length); slot++)
        {
            if (slot == CurrentIndex || !Keyboard.WasPressedInPlay(Key.Digit1 + slot))
                continue;
            ChangeWeaponIndex(slot);
            return;
        }
    }

    void ChangeWeaponIndex(int newIndex)
    {
        if (isHolstering)
            return;
        events.OnSwitchingWeapon.Raise();
        weaponReference.CurrentWeaponIndex = newIndex;
        SelectWeapon();
    }
}
