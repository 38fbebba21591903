namespace Platform;

/// <summary>This machine lacks something that the game needs. The message is one sentence for the player.</summary>
public sealed class PlatformException(string message) : Exception(message)
{
    /// <param name="why">What the system said, kept as it stands.</param>
    public static PlatformException NoOpenGl(string why) =>
        new($"The game needs OpenGL 3.3, which this machine does not offer ({why}).");

    /// <param name="why">What the system said, kept as it stands, if it said anything.</param>
    public static PlatformException NoDisplay(string? why = null) =>
        new(
            why is null
                ? "The game needs a display to open its window on, and found none."
                : $"The game needs a display to open its window on, and found none ({why})."
        );
}
