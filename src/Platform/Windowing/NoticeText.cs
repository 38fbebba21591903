namespace Platform;

/// <summary>What a notice of the game's own says, shaped already for the game's text to draw.</summary>
/// <param name="Sentence">In the order in which it is read; the notice breaks it into lines.</param>
/// <param name="Button">In the order in which its letters are drawn.</param>
/// <param name="Font">That of the language's script, as the game's labels take it.</param>
public sealed record NoticeText(string Sentence, string Button, Font Font)
{
    /// <summary>Lines keep to the right, and the button to the left, where a reader of the script begins and ends.</summary>
    public bool RightToLeft { get; init; }

    /// <summary>One line of the sentence, as it was broken, in the order in which its letters are drawn.</summary>
    public Func<string, string> DrawingOrder { get; init; } = line => line;
}
