/*
 * Adds one ambience object to each playable scene as it loads. Install subscribes OnLoaded, which
 * clears the statics and, in a playable scene, calls Build: it settles the mood, lights the
 * stoves, creates the weather object, fills it and starts it, in that order. Afterwards
 * OnLateFrame only moves the weather object to the camera.
 */
namespace Game.Levels;

/// <summary>Lights a playable scene's stoves, and keeps the weather of its mood around the camera.</summary>
public sealed partial class LevelAmbience : Component
{
    const string StovePrefix = "PH_barrel_stove";
    const int FewestParticles = 8;

    Transform _weather = null!;

    /// <summary>Null in a scene without ambience.</summary>
    public static string? Mood { get; private set; }

    /// <summary>
    /// Counts the stoves lit in the current scene, without those that had nothing to show.
    /// </summary>
    public static int Fires { get; private set; }

    public static bool NoAmbience => Runtime.Host.Arguments.Contains("-noambience");

    /// <summary>The share of the weather that the graphics quality can afford.</summary>
    static float Density =>
        Quality.Level switch
        {
            0 => 0.35f,
            1 => 0.6f,
            _ => 1f,
        };

    public static void ResetStatics()
    {
        Scene.Loaded -= OnLoaded;
        (Mood, Fires) = (null, 0);
    }

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>Only the emitters follow: what they have let go stays where it is in the world.</summary>
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && _weather.Exists())
            _weather.Position = camera.Transform.Position;
    }

    /// <summary>
    /// A scene left during a flash would otherwise keep the brightened lighting and sky.
    /// </summary>
    protected override void OnDestroyed() => EndFlash();

    static void OnLoaded(SceneRecipe scene)
    {
        (Mood, Fires) = (null, 0);
        bool playable =
            scene.Name.StartsWith("Level_", StringComparison.Ordinal)
            || scene.Name is "Survival" or "Training" or "Intro";
        if (playable && !NoAmbience)
            new SceneObject("[LevelAmbience]").Add<LevelAmbience>().Build(scene.Name);
    }

    void Build(string scene)
    {
        Mood = LevelAtmosphere.MoodOf(scene) ?? "Overcast";
        LightStoves();
        _weather = new SceneObject("Weather", this).Transform;
        BuildWeather(Mood);
        StartWeather(Density);
        Log.Info($"[LevelAmbience] {scene}: mood={Mood} fires={Fires} density={Density:F2}");
    }

    void LightStoves()
    {
        // Listed in full first, because attaching a fire adds objects to the tree being walked.
        var stoves = Scene
            .Roots.SelectMany(root => root.Transform.Tree())
            .Where(node =>
                node.Owner.ActiveInHierarchy && node.Owner.Name.StartsWith(StovePrefix, StringComparison.Ordinal)
            )
            .ToList();
        foreach (var stove in stoves)
            if (BarrelFire.Attach(stove, this) is not null)
                Fires++;
    }

    /// <summary>
    /// Multiplies in place, so it may run only once per build. At a density of 0.35 the 28
    /// fireflies become 10. Stove fires are not under the weather object and keep their full rate.
    /// </summary>
    void StartWeather(float density)
    {
        foreach (var emitter in _weather.GetAllInChildren<Emitter>())
        {
            emitter.Rate *= density;
            emitter.MaxParticles = Math.Max(FewestParticles, Maths.RoundToInt(density * emitter.MaxParticles));
            emitter.Play();
        }
    }
}
