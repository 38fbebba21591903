namespace Engine;

/// <summary>How a quad is filled. The interface's shader knows these by number.</summary>
public enum Ink
{
    Plain,

    /// <summary>Plain, with smooth edges where its texture coordinates reach -1 and 1.</summary>
    Feathered,
    Picture,

    /// <summary>A picture's alpha alone.</summary>
    Silhouette,
    Glyph,

    /// <summary>A swollen glyph, hollow where the glyph itself will be.</summary>
    GlyphOutline,
}
