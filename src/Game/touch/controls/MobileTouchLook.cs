using fennick;
using fennick.Settings;
using Game.UI;
using Game.Weapons;

namespace Game.Mobile;

/// <summary>Turns the view by a fixed angle for each millimetre that a finger drags, by moving a mouse.</summary>
public sealed class MobileTouchLook : Component, IPressHandler, IDragHandler
{
    /// <summary>For each density-independent pixel, at the default sensitivity.</summary>
    const float DegreesPerDpAtDefault = 0.55f;

    const float ReferenceDpi = 160f;
    const float FallbackDpi = 320f;
    const float DefaultMouseSensitivity = 4f;
    const float Tiny = 0.0001f;
    const float SmallestSquaredStep = 1e-10f;

    static Mouse? _virtualMouse;

    readonly TouchHold touch = new();
    Vector2 _lastPosition;

    /// <summary>Turns the view right and up by so many degrees, whatever the mouse's sensitivity.</summary>
    public static void QueueLookDegrees(Vector2 degrees)
    {
        if (degrees.LengthSquared() < SmallestSquaredStep)
            return;

        // The camera multiplies the mouse's movement by exactly this.
        var degreesPerPixel = MouseSensitivity() * Math.Max(Clock.PhysicsStep, Tiny);
        EnsureMouse().Delta.Queue(degrees / Vector2.Max(degreesPerPixel, new(Tiny)));
    }

    /// <summary>The real mouse if there is one, since the camera reads only one.</summary>
    public static Mouse EnsureMouse()
    {
        if (_virtualMouse is null || !Devices.All.Contains(_virtualMouse))
            _virtualMouse = Mouse.Current ?? Devices.Add(new Mouse { IsVirtual = true, Name = "GravmoorTouchLook" });
        return _virtualMouse;
    }

    public void OnPointerDown(UiPointer pointer)
    {
        if (touch.Take(pointer))
            _lastPosition = pointer.Position;
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!touch.IsHeldBy(pointer))
            return;
        Send(pointer.Position - _lastPosition);
        _lastPosition = pointer.Position;
    }

    public void OnPointerUp(UiPointer pointer) => touch.Drop(pointer);

    protected override void OnEnabled() => EnsureMouse();

    protected override void OnDisabled() => touch.Drop();

    protected override void OnFocusChanged()
    {
        if (!Runtime.HasFocus)
            touch.Drop();
    }

    static void Send(Vector2 pixels)
    {
        float dpi = Screen.Display.Dpi > 0f ? Screen.Display.Dpi : FallbackDpi;
        float gain =
            MobileControlPreferences.SensitivityX
            / MobileControlPreferences.DefaultSensitivityX
            * ScopeSystem.LookScale;
        var degrees = pixels * (ReferenceDpi / dpi) * DegreesPerDpAtDefault * gain;
        QueueLookDegrees(MobileControlPreferences.InvertY ? degrees with { Y = -degrees.Y } : degrees);
    }

    static Vector2 MouseSensitivity()
    {
        if (GameSettingsManager.Instance?.Controls is { } controls)
            return new(controls.MouseSensitivityX.Value, controls.MouseSensitivityY.Value);
        return Scene.Find<PlayerMovement>()?.playerSettings is { } settings
            ? new(settings.sensitivityX, settings.sensitivityY)
            : new(DefaultMouseSensitivity);
    }
}
