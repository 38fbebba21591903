namespace Engine;

/// <summary>
/// How a scene is made. <paramref name="Assemble"/> runs on the main thread while the old scene still plays, and what
/// it makes stays dormant until the new scene takes over, so it must not touch anything that is running.
/// It yields to give the frame back: a worker's task to wait for, or <see cref="Breather"/>.
/// </summary>
public sealed record SceneRecipe(string Name, string Path, Func<IEnumerable<Task>> Assemble)
{
    /// <summary>For a scene that is quick to make.</summary>
    public SceneRecipe(string name, string path, Action assemble)
        : this(name, path, () => InOneSlice(assemble)) { }

    /// <summary>Marks a place where assembly may stop for this frame.</summary>
    public static Task Breather => Task.CompletedTask;

    static IEnumerable<Task> InOneSlice(Action assemble)
    {
        assemble();
        yield break;
    }
}
