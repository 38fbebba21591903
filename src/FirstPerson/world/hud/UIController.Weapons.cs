/*
 * Shows the held weapon and the bar of slots. OnUnholster brings up the icon, refreshes the rounds
 * or heat and sets the crosshair's shape, while DisableWeaponUI hides the icon, the counters and
 * the prompts. UpdateWeaponReloadInfo chooses between UpdateBullets and UpdateHeatRatio by the
 * weapon's reload style. CreateInventoryUI has to run before slots can be filled or selected,
 * since until then weaponsInventoryUISlots is empty.
 */
namespace fennick;

// The held weapon's icon, rounds and heat, the bar of slots, and the shape of the crosshair.
public sealed partial class UIController
{
    /// <summary>Ammunition is low below the magazine's size divided by this.</summary>
    const float LowAmmoDivisor = 3.5f;

    public Label? bulletsUI;
    public Label? magazineUI;
    public Label? reloadUI;
    public Label? lowAmmoUI;

    /// <summary>The heat's fill; its parent is the whole display.</summary>
    public Picture? overheatUI;

    public Picture? currentWeaponDisplay;
    public UiGroup? inventoryContainer;
    public WeaponsInventoryUISlot? inventoryUISlot;

    Routine? inventoryFadeCoroutine;

    public WeaponsInventoryUISlot?[] weaponsInventoryUISlots { get; private set; } = [];

    public void SelectInventoryUISlot()
    {
        // An index past the last slot returns before the loop, so the present selection stays
        // instead of being cleared.
        if (weaponController.CurrentWeaponIndex >= weaponsInventoryUISlots.Length)
            return;
        foreach (var slot in weaponsInventoryUISlots)
            slot?.Deselect();
        weaponsInventoryUISlots.ElementAtOrDefault(weaponController.CurrentWeaponIndex)?.Select();
    }

    public void SetInventoryUISlotWeapon(int selectedIndex, Weapon_SO? newWeapon)
    {
        weaponsInventoryUISlots.ElementAtOrDefault(selectedIndex)?.SetWeapon(newWeapon);
        // Only a change to the slot in use may alter the crosshair. Emptying that slot passes
        // null, which SetCrosshair turns into the default shape.
        if (selectedIndex == weaponController.CurrentWeaponIndex)
            crosshairShape?.SetCrosshair(newWeapon?.crosshairParts);
    }

    void DisableWeaponUI()
    {
        ConfigureReloadUIVisibility(enable: false, useOverheat: false);
        Show(currentWeaponDisplay, false);
        Show(reloadUI, false);
        Show(lowAmmoUI, false);
    }

    void OnUnholster(bool autoReload, bool _)
    {
        if (weaponController.Weapon is not { } weapon)
            return;
        EnableDisplay();
        SetWeaponDisplay(weapon);
        UpdateWeaponReloadInfo(autoReload);
        crosshairShape?.SetCrosshair(weapon.crosshairParts);
    }

    void EnableDisplay() => Show(currentWeaponDisplay, true);

    void SetWeaponDisplay(Weapon_SO weapon) => currentWeaponDisplay?.Sprite = weapon.icon;

    void UpdateWeaponReloadInfo(bool autoReload)
    {
        if (weaponController is not { Weapon: { } weapon, Id: { bulletsLeftInMagazine: var left } id })
            return;
        // A style other than defaultReload shows heat alone. For rounds, infinite bullets silence
        // both prompts; otherwise the second number is the reserve with limited magazines and the
        // magazine's size without. A magazine of 30 gives 30 / 3.5, about 8.6, so the low warning
        // covers 8 down to 1, and at 0 the reload prompt takes over unless reloading is automatic.
        if (weapon.reloadStyle != ReloadingStyle.defaultReload)
            UpdateHeatRatio(id.heatRatio);
        else if (weapon.infiniteBullets)
            UpdateBullets(left, id.totalBullets, false, false);
        else
            UpdateBullets(
                left,
                weapon.limitedMagazines ? id.totalBullets : id.magazineSize,
                activeReloadUI: left == 0 && !autoReload,
                activeLowAmmoUI: left > 0 && left < id.magazineSize / LowAmmoDivisor
            );
    }

    void UpdateBullets(int bullets, int mag, bool activeReloadUI, bool activeLowAmmoUI)
    {
        bulletsUI?.Text = bullets.ToString();
        magazineUI?.Text = mag.ToString();
        Show(reloadUI, activeReloadUI);
        Show(lowAmmoUI, activeLowAmmoUI);
    }

    void UpdateHeatRatio(float heatRatio) => overheatUI?.Fill = heatRatio;

    void ConfigureReloadUIVisibility(bool enable, bool useOverheat)
    {
        Show(bulletsUI, enable);
        Show(magazineUI, enable);
        overheatUI?.Transform.Parent?.Owner.Active = useOverheat;
    }

    void CreateInventoryUI(int inventorySize)
    {
        // The array gets its full size even when there is nothing to draw the slots with; its
        // entries then stay null, which the methods that use them allow for.
        weaponsInventoryUISlots = new WeaponsInventoryUISlot?[inventorySize];
        if (inventoryContainer is null || inventoryUISlot is null)
            return;
        foreach (var old in inventoryContainer.Transform.Children)
            old.Owner.Destroy();
        for (int i = 0; i < inventorySize; i++)
            (weaponsInventoryUISlots[i] = inventoryUISlot.Spawn(inventoryContainer)).Initialize(i);
    }

    void StartFadingInventory()
    {
        if (inventoryContainer is not null)
            Restart(ref inventoryFadeCoroutine, FadeInventory(inventoryContainer));
    }

    static IEnumerator<Wait> FadeInventory(UiGroup bar)
    {
        // Full alpha first, so a new call brings a half-faded bar back; it then takes one second
        // to clear.
        for (bar.Alpha = 1f; bar.Alpha > 0f; )
        {
            bar.Alpha -= Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    void ResetCrosshairToDefault() => crosshairShape?.ResetCrosshairToDefault();
}
