namespace Desktop;

/// <summary>
/// Writes what the executable tells whoever started it from a terminal. A stream that cannot take it is passed over,
/// whatever the reason: closed before the game started, full, or a terminal that has hung up. What the game would have
/// done besides, it still does.
/// </summary>
static class Terminal
{
    /// <summary>Whether the line was written.</summary>
    public static bool TryWriteLine(TextWriter stream, string line)
    {
        try
        {
            stream.WriteLine(line);
            return true;
        }
        // A stream closed before the game started has no descriptor of its own: a pipe that the runtime makes as it
        // starts takes the lowest free number, and a write to that pipe's read end fails as a bad descriptor, which
        // the runtime tells as access denied.
        catch (Exception cannot) when (cannot is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
