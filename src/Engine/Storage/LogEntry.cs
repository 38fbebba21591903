namespace Engine;

/// <summary>
/// One line of the log. The context is the object that the line is about: it travels beside the message and never
/// inside it, so that the message reads the same whatever it was said of.
/// </summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null)
{
    /// <summary>
    /// The message with its context in a column of its own, after a tab at the end of the first line (a fault's stack
    /// follows on later lines), as log.txt and the workshop show it.
    /// </summary>
    public override string ToString()
    {
        if (Context is null)
            return Message;
        int end = Message.IndexOf('\n');
        if (end < 0)
            end = Message.Length;
        else if (end > 0 && Message[end - 1] == '\r')
            end--;
        return Message.Insert(end, "\t" + Context);
    }
}
