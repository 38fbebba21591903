/*
 * Builds each shape once, as a mesh that callers share. Faces turns one square toward each
 * direction given, for the flat shapes, and Revolve swings a profile about the y axis, for the
 * round ones. Both number their vertices in a fixed order and find the triangles by arithmetic on
 * it, so the two must change together.
 */
namespace Engine;

/// <summary>The plain shapes, each centred on its origin.</summary>
public static class Primitives
{
    const int Sides = 24;

    /// <summary>
    /// Stands above the shapes because static initialisers run from the top down. Quad takes only
    /// the first, so Back must stay there.
    /// </summary>
    static readonly Vector3[] Axes =
    [
        Vector3.Back,
        Vector3.Forward,
        Vector3.Left,
        Vector3.Right,
        Vector3.Up,
        Vector3.Down,
    ];

    /// <summary>One metre square, seen from -z.</summary>
    public static Mesh Quad { get; } = Faces("Quad", Axes[..1], distance: 0f);

    /// <summary>One metre each way.</summary>
    public static Mesh Cube { get; } = Faces("Cube", Axes, distance: 0.5f);

    /// <summary>One metre across.</summary>
    public static Mesh Sphere { get; } =
        Revolve(
            "Sphere",
            [
                .. Enumerable
                    .Range(0, 17)
                    .Select(ring => MathF.SinCos(MathF.PI * ring / 16))
                    .Select(turn => new Vector2(turn.Sin, -turn.Cos))
                    .Select(normal => (normal * 0.5f, normal)),
            ]
        );

    /// <summary>One metre across and two high.</summary>
    public static Mesh Cylinder { get; } =
        Revolve(
            "Cylinder",
            [
                (new(0f, -1f), Vector2.Down),
                (new(0.5f, -1f), Vector2.Down),
                (new(0.5f, -1f), Vector2.Right),
                (new(0.5f, 1f), Vector2.Right),
                (new(0.5f, 1f), Vector2.Up),
                (new(0f, 1f), Vector2.Up),
            ]
        );

    /// <summary>
    /// Each face has four vertices of its own, so the cube's edges stay hard.
    /// </summary>
    static Mesh Faces(string name, Vector3[] normals, float distance)
    {
        Vector2[] corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        // Clockwise from the front; face 2 adds 8 and gives 8, 9, 10, 8, 10, 11.
        int[] triangles = [0, 1, 2, 0, 2, 3];
        return new Mesh
        {
            Name = name,
            Positions =
            [
                .. normals.SelectMany(normal =>
                    corners.Select(corner => Quaternion.Facing(-normal) * (corner - new Vector2(0.5f)).WithZ(-distance))
                ),
            ],
            Normals = [.. normals.SelectMany(normal => corners.Select(_ => normal))],
            UVs = [.. normals.SelectMany(_ => corners)],
            Parts =
            [
                [.. normals.SelectMany((_, face) => triangles.Select(corner => face * 4 + corner))],
            ],
        };
    }

    /// <summary>Turns a profile of (radius, height), listed from the bottom up, about the y axis.</summary>
    static Mesh Revolve(string name, (Vector2 Point, Vector2 Normal)[] profile)
    {
        // A vertex's number is ring * 25 + side. Side 24 lies on side 0 again, but with u = 1 to
        // end the texture.
        var grid = (
            from ring in Enumerable.Range(0, profile.Length)
            from side in Enumerable.Range(0, Sides + 1)
            select (ring, side)
        ).ToArray();
        // Ring 1, side 2 starts at 27 and gives 27, 52, 53, 27, 53, 28. The cylinder lists its rim
        // points twice for a hard edge, which leaves bands of no area between them.
        int[] cell = [0, Sides + 1, Sides + 2, 0, Sides + 2, 1];
        return new Mesh
        {
            Name = name,
            Positions = [.. grid.Select(at => Swing(profile[at.ring].Point, at.side))],
            Normals = [.. grid.Select(at => Swing(profile[at.ring].Normal, at.side))],
            UVs = [.. grid.Select(at => new Vector2((float)at.side / Sides, at.ring / (profile.Length - 1f)))],
            Parts =
            [
                [
                    .. grid.Where(at => at.ring < profile.Length - 1 && at.side < Sides)
                        .SelectMany(at => cell.Select(step => at.ring * (Sides + 1) + at.side + step)),
                ],
            ],
        };

        // The minus sign goes with the order in cell: change one alone and the triangles turn
        // inside out.
        static Vector3 Swing(Vector2 point, int side) =>
            Quaternion.FromAngles(0f, -360f * side / Sides, 0f) * point.WithZ(0f);
    }
}
