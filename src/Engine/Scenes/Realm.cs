namespace Engine;

/// <summary>Where an object lives. Only in the running scene do components wake and show up in searches.</summary>
enum Realm
{
    Running,
    Template,

    /// <summary>In a scene that is still being assembled.</summary>
    Staged,
}
