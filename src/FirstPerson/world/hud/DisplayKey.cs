namespace fennick;

/// <summary>Makes its label name the use key of whichever device the player is holding.</summary>
public sealed class DisplayKey : Component
{
    public void Repaint(DeviceDetection.InputMode inputMode)
    {
        string currentDeviceGroup = inputMode == DeviceDetection.InputMode.Controller ? "Gamepad" : "Keyboard";
        Owner.Get<Label>()?.Text = InputManager.inputActions.GameControls.Interacting.DisplayString(currentDeviceGroup);
    }

    // The device or the key may have changed while the label was hidden.
    protected override void OnEnabled()
    {
        Refresh();
        DeviceDetection.Instance?.OnInputModeChanged += Repaint;
        InputManager.rebindComplete += Refresh;
    }

    protected override void OnDisabled()
    {
        DeviceDetection.Instance?.OnInputModeChanged -= Repaint;
        InputManager.rebindComplete -= Refresh;
    }

    void Refresh()
    {
        if (DeviceDetection.Instance is { } detector)
            Repaint(detector.mode);
    }
}
