using System.Collections.Immutable;

namespace Engine;

/// <summary>What a surface looks like. Changes show in the next frame, on everything that shares it.</summary>
public sealed class Material(Shader shader) : Asset
{
    /// <summary>The keyword without which the emission is not drawn.</summary>
    public const string EmissionKeyword = "_EMISSION";

    public Material()
        : this(Shader.Standard) { }

    public Shader Shader => shader;

    /// <summary>Lower draws earlier. Past <see cref="Shader.CutoutQueue"/> it is see-through, and drawn back to front.</summary>
    public int Queue { get; set; } = shader.Queue;

    public ImmutableHashSet<string> Keywords { get; set; } = [];

    /// <summary>Multiplies the main texture and the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Red leans toward +u and green toward +v.</summary>
    public Texture? NormalMap { get; set; }

    public float Metallic { get; set; }
    public float Gloss { get; set; } = 0.3f;

    /// <summary>Red multiplies <see cref="Metallic"/> and green <see cref="Gloss"/>.</summary>
    public Texture? MetalGlossMap { get; set; }

    public Color EmissionColor { get; set; } = Color.Black;
    public Texture? EmissionMap { get; set; }

    /// <summary>When above 0, pixels with less alpha than this are holes.</summary>
    public float Cutoff { get; set; }

    public bool TwoSided { get; set; } = shader.Queue == Shader.TransparentQueue;

    /// <summary>It lies on another surface, and always shows in front of it.</summary>
    public bool IsDecal { get; set; }

    /// <summary>
    /// When above 0, an unlit surface thins away over so many metres down to height 0, so that the ground cuts no edge in it.
    /// </summary>
    public float GroundFade { get; set; }

    /// <summary>A sky's brightness.</summary>
    public float Exposure { get; set; } = 1f;

    /// <summary>A panorama's turn about the vertical, in degrees.</summary>
    public float Rotation { get; set; }

    public Color SkyTint { get; set; } = Color.Grey;
    public Color GroundColor { get; set; } = new(0.37f, 0.35f, 0.34f);
    public float AtmosphereThickness { get; set; } = 1f;
    public float SunSize { get; set; } = 0.04f;

    public bool IsTransparent => Queue > Shader.CutoutQueue;

    public bool Glows
    {
        get => Keywords.Contains(EmissionKeyword);
        set => Keywords = value ? Keywords.Add(EmissionKeyword) : Keywords.Remove(EmissionKeyword);
    }

    public bool Has(string property) => shader.Properties.Contains(property);

    public Material Copy() => (Material)MemberwiseClone();
}
