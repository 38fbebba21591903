namespace Engine;

/// <summary>The light that comes from everywhere: sky, ambience and fog. It may be changed on every frame.</summary>
public sealed class Lighting
{
    public Color AmbientSky = new(0.5f, 0.53f, 0.58f);
    public Color AmbientHorizon = new(0.38f, 0.39f, 0.41f);
    public Color AmbientGround = new(0.22f, 0.21f, 0.2f);

    public bool Fog;
    public Color FogColor = Color.Grey;

    /// <summary>What is left of a thing at distance d is exp(-(density d)²).</summary>
    public float FogDensity = 0.01f;

    /// <summary>A material with one of the sky shaders.</summary>
    public Material? Sky;

    /// <summary>Every scene starts with the defaults, or with those of its <see cref="SceneLighting"/>.</summary>
    public static Lighting Current { get; set; } = new();

    /// <summary>The brightest directional light that reaches the default layer.</summary>
    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in Scene.Live<Light>())
                if (light.Kind == LightKind.Directional && light.Mask.Contains(Layers.Default))
                    sun = sun is null || light.Intensity > sun.Intensity ? light : sun;
            return sun;
        }
    }
}
