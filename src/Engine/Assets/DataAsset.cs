namespace Engine;

/// <summary>A designer's record. It compares by identity, and a change to it lasts for the rest of the run.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>A record with the same name and values, which shares this one's lists and inner records.</summary>
    public T ShallowCopy<T>()
        where T : DataAsset => (T)MemberwiseClone();
}
