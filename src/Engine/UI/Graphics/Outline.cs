namespace Engine;

/// <summary>A border outside the graphic on its object, following a sprite's or a text's shape. Several may be stacked.</summary>
public sealed class Outline : Component
{
    public Color Color = Color.Black.WithAlpha(0.5f);

    /// <summary>In canvas units.</summary>
    public float Thickness = 1f;
}
