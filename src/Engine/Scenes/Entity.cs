namespace Engine;

/// <summary>Anything that lives in a scene: an object, its transform or one of its components.</summary>
public abstract class Entity
{
    /// <summary>The object that this is part of; an object owns itself.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>Ask <see cref="Existence.Exists"/> instead, which also answers for null.</summary>
    public bool IsDestroyed { get; internal set; }

    public override string ToString() => $"{GetType().Name} of \"{Owner?.Name}\"";
}
