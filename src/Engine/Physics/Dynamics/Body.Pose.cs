namespace Engine;

// During a physics step the transform holds the true pose; between steps it may show one a little behind.
public sealed partial class Body
{
    (Vector3 Position, Quaternion Rotation) pose;
    (Vector3 Position, Quaternion Rotation) previous;

    // What the transform read after physics last wrote to it. Anything else there was put by the game.
    (Vector3 Position, Quaternion Rotation) shown;

    /// <summary>Where physics has it, which is up to a step ahead of an interpolated transform. A write teleports it.</summary>
    public Vector3 Position
    {
        get => IsLive && Transform.Position == shown.Position ? pose.Position : Transform.Position;
        set
        {
            Transform.Position = value;
            Teleport();
        }
    }

    /// <summary>Puts the true pose back in the transform.</summary>
    internal void BeginStep()
    {
        AdoptWrites();
        Show(pose.Position, pose.Rotation);
        previous = pose;
    }

    internal void EndStep() => pose = shown = (Transform.Position, Transform.Rotation);

    internal void Interpolate(float fraction)
    {
        AdoptWrites();
        if (Interpolated && Solids.Count > 0 && previous != pose)
            Show(
                Vector3.Lerp(previous.Position, pose.Position, fraction),
                Quaternion.Lerp(previous.Rotation, pose.Rotation, fraction)
            );
    }

    void Teleport()
    {
        pose = previous = shown = (Transform.Position, Transform.Rotation);
        Wake();
    }

    void AdoptWrites()
    {
        if (Transform.Position != shown.Position)
            Teleport();
        else if (Transform.Rotation != shown.Rotation)
            pose.Rotation = previous.Rotation = shown.Rotation = Transform.Rotation;
    }

    void Show(Vector3 position, Quaternion rotation)
    {
        if (position != shown.Position)
            Transform.Position = position;
        if (rotation != shown.Rotation && !RotationFrozen)
            Transform.Rotation = rotation;
        shown = (Transform.Position, Transform.Rotation);
    }
}
