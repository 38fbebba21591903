namespace fennick;

/// <summary>Marks the state that a save of the world would have to keep.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveFieldAttribute : Attribute;
