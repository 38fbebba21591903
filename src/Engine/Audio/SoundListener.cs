namespace Engine;

/// <summary>The ears. Without a live one, the main camera listens.</summary>
public sealed class SoundListener : Component;
