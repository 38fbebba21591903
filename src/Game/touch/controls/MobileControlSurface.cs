/*
 * Gives press feedback in two ways: Show changes the colour at once, while OnFrame eases the scale
 * towards its goal. _pressed carries the state from the pointer calls to the frames. Configure
 * supplies both targets, and either may be null, which leaves out that half of the effect.
 */
namespace Game.Mobile;

/// <summary>Shows that a control is pressed: one graphic changes colour, and one rectangle shrinks.</summary>
public sealed class MobileControlSurface : Component, IPressHandler
{
    const string Nameless = "Unknown";
    const float PressedScale = 0.84f;
    const float ShrinkRate = 18f;

    Graphic? _visualTarget;
    Transform? _animationTarget;
    Vector3 _idleScale = Vector3.One;
    Color _idleColor;
    Color _pressedColor;
    string _controlName = Nameless;
    bool _pressed;

    public void Configure(
        string? controlName,
        Graphic? visualTarget,
        Color idleColor,
        Color pressedColor,
        UiRect? animationTarget
    )
    {
        _controlName = string.IsNullOrWhiteSpace(controlName) ? Nameless : controlName;
        (_visualTarget, _idleColor, _pressedColor) = (visualTarget, idleColor, pressedColor);
        _animationTarget = animationTarget?.Transform;
        // Call this while the rectangle is at rest, because both goals derive from the scale read
        // here: an idle scale of 1 shrinks towards 0.84 and returns to 1.
        _idleScale = _animationTarget?.LocalScale ?? _idleScale;
        Show(pressed: false);
    }

    public void OnPointerDown(UiPointer pointer) => Show(pressed: true);

    public void OnPointerUp(UiPointer pointer) => Show(pressed: false);

    public override string ToString() => $"touch control {_controlName}";

    protected override void OnFrame() =>
        _animationTarget?.LocalScale = Vector3.Blend(
            _animationTarget.LocalScale,
            _pressed ? _idleScale * PressedScale : _idleScale,
            TouchStyle.Ease(ShrinkRate)
        );

    protected override void OnDisabled()
    {
        Show(pressed: false);
        // Set in one step, since no frame runs while disabled to ease it back.
        _animationTarget?.LocalScale = _idleScale;
    }

    void Show(bool pressed)
    {
        _pressed = pressed;
        _visualTarget?.Color = pressed ? _pressedColor : _idleColor;
    }
}
