/*
 * AddTo hangs a child object with a point light and this component on an effect; enabling restarts
 * the age, and each late frame sets the light from it.
 */
namespace Content.Effects;

/// <summary>Lets the light beside it flare whenever it is switched on, and die away.</summary>
sealed class LightFlash : Component
{
    public float peak;
    public float seconds;

    float age;

    public static void AddTo(SceneObject effect, Vector3 at, Color color, float peak, float range, float seconds)
    {
        var lamp = new SceneObject("Light", effect) { Transform = { LocalPosition = at } };
        lamp.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = color,
                Range = range,
            }
        );
        lamp.Add(new LightFlash { peak = peak, seconds = seconds });
    }

    protected override void OnEnabled()
    {
        age = 0f;
        Shine();
    }

    protected override void OnLateFrame()
    {
        Shine();
        age += Clock.Delta;
    }

    void Shine()
    {
        var light = this.Get<Light>()!;
        // Squaring left makes the fade quickest at the start: halfway through seconds, a peak of 2
        // gives 0.5.
        float left = Maths.Clamp01(1f - age / seconds);
        (light.Intensity, light.Enabled) = (peak * left * left, left > 0f);
    }
}
