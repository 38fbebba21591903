namespace Engine;

/// <summary>Three unit axes at right angles: a rotation in the form that is quickest to apply both ways.</summary>
readonly struct Basis
{
    public readonly Vector3 X;
    public readonly Vector3 Y;
    public readonly Vector3 Z;
    readonly Vector3 inverseX;
    readonly Vector3 inverseY;
    readonly Vector3 inverseZ;

    public Basis(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        (X, Y, Z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
        (inverseX, inverseY, inverseZ) = (new(X.X, Y.X, Z.X), new(X.Y, Y.Y, Z.Y), new(X.Z, Y.Z, Z.Z));
    }

    public Vector3 this[int axis] =>
        axis switch
        {
            0 => X,
            1 => Y,
            _ => Z,
        };

    public Vector3 ToWorld(Vector3 local) => X * local.X + Y * local.Y + Z * local.Z;

    public Vector3 ToLocal(Vector3 world) => inverseX * world.X + inverseY * world.Y + inverseZ * world.Z;

    /// <summary>Which component of a vector is the largest: 0, 1 or 2.</summary>
    public static int Largest(Vector3 v) =>
        v.Y >= v.X && v.Y >= v.Z ? 1
        : v.X >= v.Z ? 0
        : 2;
}
