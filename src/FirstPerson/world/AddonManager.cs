namespace fennick;

/// <summary>Says which optional add-ons are present. None is; a scene without a manager means the same.</summary>
public sealed class AddonManager : Component
{
    public bool isInventoryAddonAvailable;
    public bool isSaveLoadAddonAvailable;

    public static AddonManager? instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() =>
        (instance, isInventoryAddonAvailable, isSaveLoadAddonAvailable) = (this, false, false);
}
