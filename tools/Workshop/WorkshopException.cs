namespace Workshop;

/// <summary>A command or a script line could not do what it was told. The message says why, and needs no stack trace.</summary>
public sealed class WorkshopException(string message) : Exception(message);
