namespace Engine;

/// <summary>All that decides where the letters of a text go. Spacings are in hundredths of the size.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    public bool Bold { get; init; }
    public TextAlign Align { get; init; }
    public bool Wrap { get; init; }

    /// <summary>Leaves out the lines after the first that fall below the box.</summary>
    public bool Truncate { get; init; }

    /// <summary>When set, the size is the largest in this range at which the text fits its box.</summary>
    public (float Min, float Max)? BestFit { get; init; }

    public float LetterSpacing { get; init; }
    public float LineSpacing { get; init; }
}
