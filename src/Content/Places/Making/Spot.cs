namespace Content.Places;

/// <summary>A place on a site's plan, written <c>(x, z)</c> or <c>(x, z, yaw)</c>. North is +z.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0f)
{
    public Quaternion Rotation => Quaternion.FromAngles(0f, Yaw, 0f);

    public static implicit operator Spot((float X, float Z) place) => new(place.X, place.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) place) => new(place.X, place.Z, place.Yaw);

    public Vector3 At(float height) => new(X, height, Z);

    public float DistanceTo(Spot other) => Vector3.Distance(At(0f), other.At(0f));

    /// <summary>Measured in its own right and forward.</summary>
    public Spot Offset(float right, float forward, float turn = 0f)
    {
        var point = At(0f) + Rotation * new Vector3(right, 0f, forward);
        return new(point.X, point.Z, Yaw + turn);
    }

    public Spot Facing(Spot other) => this with { Yaw = MathF.Atan2(other.X - X, other.Z - Z) * Maths.ToDegrees };
}
