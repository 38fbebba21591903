namespace Engine;

/// <summary>On an overlay, hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : Component;
