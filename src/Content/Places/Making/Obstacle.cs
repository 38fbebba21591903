namespace Content.Places;

/// <summary>A box that will become a collider. Its layer says what it sounds like underfoot and under fire.</summary>
public readonly record struct Obstacle(Vector3 Center, Vector3 Size, Quaternion Rotation, int Layer)
{
    public Bounds Bounds =>
        Bounds
            .Around(default, Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    public Obstacle Moved(Quaternion turn, Vector3 offset) =>
        this with
        {
            Center = turn * Center + offset,
            Rotation = turn * Rotation,
        };

    public bool Contains(Vector3 point, float margin = 0f) =>
        Bounds.Around(default, Size).Grown(margin).Contains(Rotation.Inverted * (point - Center));
}
