namespace Engine;

/// <summary>The shape of a character. Its measures are in ems from the pen's place on the baseline, with y up.</summary>
sealed class Glyph(Typeface face, ushort id, float advance, Rect ink)
{
    public Typeface Face => face;
    public ushort Id => id;
    public float Advance => advance;
    public Rect Ink => ink;
    public bool IsBlank => ink.Width <= 0f;

    /// <summary>Made when it is first drawn: laying text out needs no picture.</summary>
    public GlyphImage Image => field ??= GlyphPage.Add(this);
}
