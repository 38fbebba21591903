namespace Engine;

/// <summary>
/// What of one control waits for the next frame: the value that would let go of it in the frame that it went down, then
/// at most one more tap. Whatever else arrives for it in that frame merges into that tap, so that taps faster than the
/// frames leave no backlog.
/// </summary>
readonly record struct HeldOver(Vector2 LetGo, Vector2? Press = null, Vector2? Last = null)
{
    /// <summary>The latest of them, as an axis reads it.</summary>
    public Vector2 Latest => Last ?? Press ?? LetGo;

    /// <summary>The first value that presses again opens the tap; the rest only say where it ends.</summary>
    public HeldOver Then(Vector2 value, bool presses) =>
        Press is null && presses ? this with { Press = value, Last = null } : this with { Last = value };
}
