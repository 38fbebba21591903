namespace Engine;

/// <summary>
/// An object's place in the tree and in the world. Scales multiply axis by axis down the tree and never shear, so a
/// world pose is always a position, a rotation and a scale.
/// </summary>
public sealed partial class Transform : Entity
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 position;
    Quaternion rotation;
    Vector3 scale;
    bool stale = true;
    int version;
    ITransformWatcher[] watchers = [];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    /// <summary>Pitch, yaw and roll relative to the parent, read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    /// <summary>
    /// When off, the parent's scale moves this transform but does not resize it: a crouching body lowers its view
    /// without squashing it.
    /// </summary>
    public bool InheritsScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = true;

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    /// <summary>The scale in the world.</summary>
    public Vector3 Scale
    {
        get => Fresh().scale;
        set => LocalScale = Parent is null || !InheritsScale ? value : Unscale(value, Parent.Scale);
    }

    /// <summary>Pitch, yaw and roll in the world, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that whatever is derived from it can be kept.</summary>
    public int Version => Fresh().version;

    /// <summary>A pose that is not finite is refused: it would spread to everything that looks at this object.</summary>
    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        if (!float.IsFinite(Vector4.Sum((position + scale).AsVector4() + rotation.AsVector4())))
            return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkStale();
    }

    public void SetLocal(Vector3 position, Quaternion rotation) => SetLocal(position, rotation, localScale);

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about its own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(pitch, yaw, roll));

    /// <summary>Swings round a world axis through a pivot, turning as it goes.</summary>
    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        Place(pivot + turn * (Position - pivot), Quaternion.Normalize(turn * Rotation));
    }

    /// <summary>Turns to face a world point, unless it is standing on it.</summary>
    public void Face(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction);
    }

    public Vector3 PointToWorld(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 PointToLocal(Vector3 world) => Unscale(DirectionToLocal(world - Position), scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void Watch(ITransformWatcher watcher) => watchers = [.. watchers, watcher];

    public void Unwatch(ITransformWatcher watcher) => watchers = Array.FindAll(watchers, other => other != watcher);

    // An axis that was flattened to nothing cannot be undone, and is left as it is.
    static Vector3 Unscale(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0f ? 1f : by.X, by.Y == 0f ? 1f : by.Y, by.Z == 0f ? 1f : by.Z);

    // Everything below a stale transform is stale already, which is what keeps repeated writes cheap.
    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (var watcher in watchers)
            watcher.OnMoved();
        foreach (var child in ChildList)
            child.MarkStale();
    }

    Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        (position, rotation, scale) = (localPosition, localRotation, localScale);
        if (Parent is { } parent)
        {
            position = parent.PointToWorld(localPosition);
            rotation = parent.rotation * localRotation;
            scale = InheritsScale ? parent.scale * localScale : localScale;
        }
        stale = false;
        version++;
    }
}
