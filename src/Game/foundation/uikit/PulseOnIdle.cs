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

    Vector3 baseScale;
    float press;
    bool held;

    public void OnPointerDown(UiPointer pointer) => held = true;

    public void OnPointerUp(UiPointer pointer) => held = false;

    protected override void OnWake() => baseScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        press = Maths.Approach(press, held ? 1f : 0f, PressRate * GameClock.UnscaledDeltaTime);
        float breath = 0.5f + 0.5f * MathF.Sin(speed * GameClock.UnscaledTime);
        Transform.LocalScale = baseScale * (1f + amplitude * breath) * Maths.Lerp(1f, PressedScale, press);
    }

    protected override void OnDisabled() => (Transform.LocalScale, held, press) = (baseScale, false, 0f);
}
