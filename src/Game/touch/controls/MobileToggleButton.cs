namespace Game.Mobile;

/// <summary>A button that latches: one tap holds its control, and the next lets it go.</summary>
public sealed class MobileToggleButton : OnScreenControl, IPressHandler
{
    static readonly Color OnPlate = TouchStyle.Amber.WithAlpha(0.95f);

    Picture? _plate;
    Color _idle;
    bool _on;

    public bool IsOn => _on;

    public void Configure(Picture plate, Color idle) => (_plate, _idle) = (plate, idle);

    public void Set(bool on)
    {
        if (on == _on)
            return;
        Send(_on = on);
        _plate?.Color = on ? OnPlate : _idle;
    }

    public void OnPointerDown(UiPointer pointer)
    {
        Set(!_on);
        MobileHaptics.Light();
    }

    /// <summary>Wins over the press feedback, which gives the plate its idle colour when the finger lifts.</summary>
    protected override void OnLateFrame()
    {
        if (_on)
            _plate?.Color = OnPlate;
    }

    protected override void OnDisabled() => Set(false);
}
