/*
 * Moves an icon along a sine wave until the player touches, clicks or lets 3.5 seconds pass, then
 * fades it and switches its owner off. Configure starts the clock and records the resting place;
 * until then OnFrame does nothing.
 */
using Game.Core;

namespace Game.Mobile;

/// <summary>An icon that sways on the look surface to show where to drag, and fades at the first touch.</summary>
public sealed class MobileLookHint : Component
{
    const float StartAlpha = 0.68f;
    const float Patience = 3.5f;
    const float SwayRate = 3.2f;
    const float SwayReach = 18f;
    const float SwayGrowth = 0.04f;
    const float FadePerSecond = 1.8f;

    Picture? icon;
    Vector2 _origin;
    float _bornAt;
    bool _dismissed;

    public void Configure(Picture hintIcon)
    {
        (icon, _origin, _bornAt) = (hintIcon, hintIcon.Rect.Offset, GameClock.UnscaledTime);
        icon.Alpha = StartAlpha;
    }

    protected override void OnFrame()
    {
        if (icon is null)
            return;
        float age = GameClock.UnscaledTime - _bornAt;
        // Once true it stays true, so lifting the finger does not bring the icon back.
        _dismissed =
            _dismissed
            || age >= Patience
            || Touchscreen.Current?.Fingers.Count > 0
            || Mouse.Current?.LeftButton.WasPressed == true;
        if (_dismissed)
        {
            icon.Alpha = TouchStyle.Fade(icon.Alpha, 0f, FadePerSecond);
            Owner.Active = icon.Alpha > 0.001f;
            return;
        }
        float sway = MathF.Sin(SwayRate * age);
        // At the sine's peak the icon sits 18 units right of _origin at 1.04 times its size, and
        // at its lowest 18 units left at 0.96.
        icon.Rect.Offset = _origin + Vector2.Right * SwayReach * sway;
        icon.Transform.LocalScale = new(1f + SwayGrowth * sway);
    }
}
