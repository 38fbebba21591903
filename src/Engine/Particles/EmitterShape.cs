namespace Engine;

/// <summary>Where particles start and which way they leave. The default is a point that emits along +z.</summary>
public readonly record struct EmitterShape
{
    enum Form
    {
        Point,
        Box,
        Sphere,
        Cone,
        Disc,
    }

    Form Kind { get; init; }
    Vector3 Size { get; init; }
    float Radius { get; init; }
    float Angle { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Turns the shape within its object: pitch -90 makes a cone emit upward and lays a disc flat.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>From anywhere inside, along +z.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Kind = Form.Box, Size = size };

    /// <summary>From anywhere inside, outward.</summary>
    public static EmitterShape Sphere(float radius) => new() { Kind = Form.Sphere, Radius = radius };

    /// <summary>From its base, along +z, leaning out by up to <paramref name="angle"/> degrees at the rim.</summary>
    public static EmitterShape Cone(float angle, float radius) =>
        new()
        {
            Kind = Form.Cone,
            Angle = angle,
            Radius = radius,
        };

    /// <summary>From a disc in the xy plane, outward.</summary>
    public static EmitterShape Disc(float radius) => new() { Kind = Form.Disc, Radius = radius };

    internal (Vector3 Position, Vector3 Direction) Draw(Rng rng)
    {
        var (position, direction) = Kind switch
        {
            Form.Box => (Size * 0.5f * new Vector3(rng.Signed(), rng.Signed(), rng.Signed()), Vector3.Forward),
            Form.Sphere => Outward(rng.InSphere()),
            Form.Disc => Outward(rng.InCircle().WithZ(0f)),
            Form.Cone => Leaning(rng.InCircle()),
            _ => (Vector3.Zero, Vector3.Forward),
        };
        var turn = Angles == Vector3.Zero ? Quaternion.Identity : Quaternion.FromAngles(Angles);
        return (Offset + turn * position, turn * direction);
    }

    (Vector3, Vector3) Outward(Vector3 spot) => (spot * Radius, spot.Normalized);

    (Vector3, Vector3) Leaning(Vector2 spot)
    {
        var (sine, cosine) = MathF.SinCos(Angle * Maths.ToRadians * spot.Length());
        return ((spot * Radius).WithZ(0f), (spot.Normalized * sine).WithZ(cosine));
    }
}
