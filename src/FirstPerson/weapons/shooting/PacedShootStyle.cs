namespace fennick;

/// <summary>What the four styles share: the weapon that was in hand when the style was made, and a pause between shots.</summary>
public abstract class PacedShootStyle(PlayerDependencies playerDependencies) : IShootStyle
{
    /// <summary>Forgives the rounding of game time, so that a pause of six frames is not seven. In seconds.</summary>
    const float Slack = 0.001f;

    protected readonly PlayerDependencies playerDependencies = playerDependencies;
    protected readonly Weapon_SO weapon = playerDependencies.WeaponReference.Weapon!;
    protected readonly WeaponIdentification id = playerDependencies.WeaponReference.Id!;
    protected readonly Camera mainCamera = playerDependencies.WeaponReference.MainCamera;
    protected readonly WeaponControllerEvents events = playerDependencies.WeaponEvents.Events;

    float readyAt;

    public event Action? onShoot;

    protected bool canShoot => Clock.Time >= readyAt - Slack;

    public abstract void Shoot(float spread, float damageMultiplier, float shakeMultiplier);

    /// <summary>Replaces every listener of <see cref="onShoot"/>.</summary>
    public void SetOnShootEvent(Action? callback) => onShoot = callback;

    protected void AllowShootAfterDelay(float delay) => readyAt = Clock.Time + delay;

    protected void ReportShot() => onShoot?.Invoke();
}
