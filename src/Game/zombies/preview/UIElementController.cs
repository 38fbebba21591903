/// <summary>A preview's panel: the slider sets the lights, H hides and shows the hints, and Escape quits.</summary>
public sealed class UIElementController : Component
{
    public SceneObject? hints;
    public Slider? slider;
    public Light[] lights = [];

    /// <summary>The lights' intensity with the slider at 0.</summary>
    public float lightCurrentValue;

    bool toggle = true;

    protected override void OnFirstFrame()
    {
        if (lights is [.., var last])
            slider?.Value = last.Intensity;
        slider?.Changed.Add(SetLights);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.H))
        {
            toggle = !toggle;
            hints?.Active = toggle;
        }
        if (Keyboard.WasPressed(Key.Escape))
            Runtime.RequestQuit();
    }

    void SetLights(float value)
    {
        foreach (var light in lights)
            light.Intensity = lightCurrentValue + value;
    }
}
