namespace Engine;

/// <summary>Anything that cameras draw in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each part of what it draws. A part without one is not drawn.</summary>
    public Material?[] Materials = [];

    public ShadowCasting Shadows;

    /// <summary>These replace the materials' values on this renderer alone.</summary>
    public Color? ColorOverride;
    public float? MetallicOverride;
    public float? GlossOverride;

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The box around it in the world, as it stands now, whether or not it is active.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a camera saw it in the last frame to be finished.</summary>
    public bool WasDrawn => DrawnInFrame == Visibility.Frame;

    /// <summary>A box that holds <see cref="Bounds"/> and is quick to find, for culling.</summary>
    public virtual Bounds RoughBounds => Bounds;

    internal int DrawnInFrame { get; set; } = -1;
}
