namespace Engine;

/// <summary>Hears that a transform's world pose has gone stale. It hears again only after the pose has been read.</summary>
public interface ITransformWatcher
{
    /// <summary>Called in the middle of a change: take a note, and read the pose later.</summary>
    void OnMoved();
}
