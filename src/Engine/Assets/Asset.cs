namespace Engine;

/// <summary>Something that scenes share and copies refer to: a mesh, a material, a clip, a designer's record.</summary>
public abstract class Asset : IShared
{
    /// <summary>When left empty, loading by path fills in the path's last part.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
