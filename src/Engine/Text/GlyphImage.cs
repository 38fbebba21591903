namespace Engine;

/// <summary>Where a glyph's distance field is kept, and the rectangle in ems that it covers.</summary>
sealed record GlyphImage(GlyphPage Page, Rect UV, Rect Quad);
