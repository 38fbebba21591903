namespace fennick;

/// <summary>One slot of the weapon bar.</summary>
public sealed class WeaponsInventoryUISlot : Component
{
    const float SelectedScale = 1.2f;
    const float UnselectedAlpha = 0.2f;

    public Picture image = null!;
    public Sprite? nullWeaponIndicator;
    public Label? numKeyText;

    Weapon_SO? weapon;
    Vector3? initScale;

    public void Initialize(int index) => numKeyText?.Text = $"{index + 1}";

    public void Select() => Emphasise(SelectedScale, 1f);

    public void Deselect() => Emphasise(1f, UnselectedAlpha);

    public void SetWeapon(Weapon_SO? newWeapon)
    {
        weapon = newWeapon;
        GetImage();
    }

    public void GetImage() => image.Sprite = weapon is null ? nullWeaponIndicator : weapon.icon;

    // The plain size is noted once: taken again from a selected slot, it would grow each time.
    void Emphasise(float scale, float alpha)
    {
        Transform.LocalScale = (initScale ??= Transform.LocalScale) * scale;
        Owner.Get<UiGroup>()?.Alpha = alpha;
    }
}
