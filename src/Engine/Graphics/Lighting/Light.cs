namespace Engine;

/// <summary>A light; spots and directional lights shine along +z. At intensity 1 a white face turned to it is white.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1f;
    public float Range = 10f;

    /// <summary>A spot's whole opening, in degrees, and the part of it that is fully lit.</summary>
    public float OuterAngle = 30f;
    public float InnerAngle = 20f;

    /// <summary>The layers that it lights.</summary>
    public LayerMask Mask = LayerMask.All;

    /// <summary>Of the directional lights that ask for shadows, the brightest gets them.</summary>
    public bool CastsShadows;

    public float ShadowStrength = 1f;
}
