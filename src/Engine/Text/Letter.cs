namespace Engine;

/// <summary>A character of a text, with what its tags say about it and, once laid out, its place.</summary>
struct Letter
{
    public int CodePoint;

    /// <summary>The index just after it in the source text.</summary>
    public int SourceEnd;

    public bool Bold;
    public Color? Color;

    /// <summary>Its size is <see cref="FixedSize"/> plus this many times the size of the whole text.</summary>
    public float RelativeSize;

    public float FixedSize;
    public Glyph? Glyph;

    /// <summary>Letter spacing never parts it from the letter before: see <see cref="LetterJoins"/>.</summary>
    public bool Joined;

    /// <summary>On the baseline, from the bottom left of the box.</summary>
    public Vector2 Pen;

    public readonly bool IsSpace => CodePoint is ' ' or '\t' or '\n' or '\u200B' or '\u3000';

    /// <summary>Chinese has no spaces: a line may end between any two of its characters.</summary>
    public readonly bool IsIdeograph => CodePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    public readonly bool MayStartLine =>
        !IsSpace && (CodePoint > char.MaxValue || !"，。、！？：；）」』》,.!?:;)".Contains((char)CodePoint));

    public readonly float SizeAt(float textSize) => FixedSize + RelativeSize * textSize;
}
