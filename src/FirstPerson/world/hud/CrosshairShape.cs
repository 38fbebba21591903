namespace fennick;

/// <summary>Which parts of the crosshair are drawn: the held weapon's choice, or the default.</summary>
public sealed class CrosshairShape : Component
{
    public CrosshairParts? defaultCrosshairParts;

    public CrosshairParts? DefaultCrosshairParts => defaultCrosshairParts;
    public CrosshairParts? CurrentCrosshairParts { get; private set; }

    public void SetCrosshair(CrosshairParts? parts) => CurrentCrosshairParts = parts ?? defaultCrosshairParts;

    public void ResetCrosshairToDefault() => SetCrosshair(null);

    protected override void OnWake() => ResetCrosshairToDefault();
}
