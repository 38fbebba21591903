namespace Engine;

/// <summary>How present a component must be for a search to find it.</summary>
enum Presence
{
    Live,
    OnActiveObject,
    Anywhere,
}
