namespace Engine;

/// <summary>A field that copies take over although it is not public. On a property: <c>[field: Authored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
