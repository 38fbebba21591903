/*
 * Ties a float setting to a slider and its text label, flushing a drag once the slider settles.
 */
namespace fennick.Settings.UI;

public sealed class SliderSettingUI : SettingUIController<float>
{
    public Slider? slider;
    public Label? valueText;
    public string format = "F1";

    protected override Signal<float>? WidgetChanged => slider?.Changed;

    protected override Signal<float>? WidgetSettled => slider?.Settled;

    protected override void Show(float value)
    {
        // Nearly equal values are skipped, so rounding cannot start an echo.
        if (slider is not null && !Maths.Nearly(slider.Value, value))
            slider.Value = value;
        valueText?.Text = Numbers.Formatted(value, format);
    }
}
