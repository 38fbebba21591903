/*
 * Sets the button's scale each frame from the one it had on waking, multiplied by a slow sine and
 * by a dip that follows the pointer. Both run on unscaled time, so the game's time scale does not
 * affect them.
 */
using Game.Core;

namespace Game.UI;

/// <summary>Makes a button breathe, and dip while it is pressed.</summary>
public sealed class PulseOnIdle : Component, IPressHandler
{
    const float PressedScale = 0.93f;

    /// <summary>Whole presses a second.</summary>
    const float PressRate = 10f;

    public float amplitude = 0.035f;

    /// <summary>In radians a real second.</summary>
    public float speed = 2.2f;

    Vector3 _base;
    float _press;
    bool _held;

    public void OnPointerDown(UiPointer pointer) => _held = true;

    public void OnPointerUp(UiPointer pointer) => _held = false;

    protected override void OnWake() => _base = Transform.LocalScale;

    protected override void OnFrame()
    {
        _press = Maths.Approach(_press, _held ? 1f : 0f, PressRate * GameClock.UnscaledDeltaTime);
        float breath = 0.5f + 0.5f * MathF.Sin(speed * GameClock.UnscaledTime);
        // With the default amplitude the scale swings between 1 and 1.035 times _base; fully
        // pressed, between 0.93 and about 0.963.
        Transform.LocalScale = _base * (1f + amplitude * breath) * Maths.Lerp(1f, PressedScale, _press);
    }

    protected override void OnDisabled() => (Transform.LocalScale, _held, _press) = (_base, false, 0f);
}
