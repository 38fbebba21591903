using Silk.NET.OpenGL;

namespace Platform;

/// <summary>The card's copies of the pages of glyphs, which every scene shares. Only the rows that grew are sent again.</summary>
sealed unsafe class GpuGlyphs(GL gl)
{
    const uint Side = GlyphPage.Side;

    readonly Dictionary<GlyphPage, (uint Handle, int GlyphCount, int SettledRows)> copies = [];

    public void Bind(GlyphPage page, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!copies.TryGetValue(page, out var copy))
            copy.Handle = Create(page);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.GlyphCount == page.GlyphCount)
            return;

        uint rows = (uint)(page.UsedRows - copy.SettledRows);
        fixed (byte* distances = &page.Distances[copy.SettledRows * Side])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                copy.SettledRows,
                Side,
                rows,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                distances
            );
        copies[page] = (copy.Handle, page.GlyphCount, page.SettledRows);
    }

    // Filled whole, so that what lies beside the last glyph is not left to chance.
    uint Create(GlyphPage page)
    {
        uint handle = GpuTextures.Create(gl, repeats: false, mipmaps: false);
        fixed (byte* distances = page.Distances)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.R8,
                Side,
                Side,
                0,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                distances
            );
        return handle;
    }
}
