namespace Engine;

/// <summary>Something that every copy of a template refers to rather than duplicates: an asset, or a value that never changes.</summary>
public interface IShared;
