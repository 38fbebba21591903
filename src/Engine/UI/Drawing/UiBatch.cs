namespace Engine;

/// <summary>A run of quads that one draw call can draw. Plain fills, one texture and one page of glyphs can share a run.</summary>
public record struct UiBatch(int FirstQuad, Rect? Clip, UiMask? Mask)
{
    public int QuadCount { get; internal set; }
    public Texture? Texture { get; internal set; }
    public GlyphPage? Glyphs { get; internal set; }
}
