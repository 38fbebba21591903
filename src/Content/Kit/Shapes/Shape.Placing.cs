namespace Content.Kit;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => WithPoints(point => point with { Position = point.Position + offset });

    /// <summary>About the origin. Positive pitch tips +z down, positive yaw turns it right, positive roll lifts +x.</summary>
    public Shape Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Turned(Quaternion.FromAngles(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifted or lowered until its lowest point is at height 0.</summary>
    public Shape Grounded() => At(0f, -Bounds.Min.Y, 0f);

    public Shape Placed(Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var placed = WithPoints(point =>
            point with
            {
                Position = Vector3.Transform(point.Position, placement),
                Normal = Vector3.TransformNormal(point.Normal, forNormals).Normalized,
            }
        );
        return placement.GetDeterminant() < 0f ? placed.WithFaces(face => face.Reversed) : placed;
    }

    /// <summary>Left and right swapped.</summary>
    public Shape Mirrored() => Scaled(-1f, 1f, 1f);

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Together with its mirror image across z = 0.</summary>
    public Shape PairedEndways() => this + Scaled(1f, 1f, -1f);

    public Shape Repeated(int count, float x, float y, float z) => Each(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) => Each(count, i => Turned(Quaternion.About(axis, 360f * i / count)));

    public Shape InsideOut() =>
        WithPoints(point => point with { Normal = -point.Normal }).WithFaces(face => face.Reversed);

    public Shape TwoSided() => this + InsideOut();
}
