namespace Engine;

/// <summary>A way of playing: the group that its bindings are in, and the devices that it takes.</summary>
public sealed record ControlScheme(string Name, string Group, IReadOnlyList<string> Devices);
