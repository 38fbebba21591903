namespace Engine;

/// <summary>A rectangle of a texture, in pixels from its bottom left, for the interface.</summary>
public sealed class Sprite(Texture texture, Rect region) : Asset
{
    public Sprite(Texture texture)
        : this(texture, new Rect(Vector2.Zero, texture.Size)) { }

    public Texture Texture => texture;
    public Rect Region => region;

    /// <summary>The width in pixels of the frame that keeps its size when the sprite is drawn sliced.</summary>
    public float Border { get; init; }

    public Rect UV => new(region.Min / texture.Size, region.Size / texture.Size);
}
