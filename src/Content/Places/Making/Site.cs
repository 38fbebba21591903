using Content.Kit;

namespace Content.Places;

/// <summary>
/// The plan of a place, written down by a worker: what stands where, where a mission may begin and where its zombies
/// wait. <see cref="Scenery"/> turns it into objects.
/// </summary>
/// <param name="visit">0 in the first chapter, 1 and 2 on the returns.</param>
public sealed partial class Site(string name, int visit)
{
    /// <summary>A piece, and how it is moved to its place.</summary>
    public readonly record struct Placing(Piece Piece, Matrix4x4 Placement);

    readonly List<(Rect Area, float Height)> floors = [];

    public string Name => name;
    public int Visit => visit;

    /// <summary>The same on every visit, so that a site is recognised.</summary>
    public Rng Rng { get; } = Rng.For(name);

    /// <summary>Where one can be, in x and z. Unseen walls stand on its edges, behind whatever closes it to the eye.</summary>
    public Rect Area { get; private set; }

    /// <summary>What the bare ground sounds like.</summary>
    public int GroundLayer { get; set; } = Layers.Mud;

    public List<Placing> Placings { get; } = [];
    public List<Obstacle> Obstacles { get; } = [];
    public List<Shape> Terrain { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<(Fitting Kind, Vector3 Position, Quaternion Rotation)> Fittings { get; } = [];

    /// <summary>One for each visit.</summary>
    public Spot[] Entrances { get; set; } = [];

    /// <summary>Open ground where a group of zombies may stand, each within earshot of the next.</summary>
    public Spot[] Haunts { get; set; } = [];

    /// <summary>Views that are worth a picture. The first three are those of the three visits' briefings.</summary>
    public Spot[] Views { get; set; } = [];

    public Spot Entrance => Entrances[visit];

    public void Enclose(float west, float south, float east, float north)
    {
        const float Height = 30f;
        const float Thickness = 2f;
        Area = Rect.Between(new(west, south), new(east, north));
        var (middle, size) = (Area.Center, Area.Size + new Vector2(2f * Thickness));
        var alongX = Piece.Bulk(size.X, Height, Thickness, Layers.IgnoreRaycast);
        var alongZ = Piece.Bulk(Thickness, Height, size.Y, Layers.IgnoreRaycast);
        Put(alongX, (middle.X, south - Thickness / 2f), (middle.X, north + Thickness / 2f));
        Put(alongZ, (west - Thickness / 2f, middle.Y), (east + Thickness / 2f, middle.Y));
    }

    /// <summary>Stands a piece on the ground or the paving at each spot.</summary>
    public void Put(Piece piece, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
            Put(piece, Standing(spot), spot.Rotation);
    }

    /// <summary>The same, on one of the returns only: a blockade, a later camp.</summary>
    public void PutOnVisit(int only, Piece piece, params ReadOnlySpan<Spot> spots) =>
        Put(piece, visit == only ? spots : []);

    public void Put(Fitting kind, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
            Fittings.Add((kind, Standing(spot), spot.Rotation));
    }

    /// <summary>A piece's look may be scaled; its obstacles and lamps stay as they are.</summary>
    public void Put(Piece piece, Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var placement =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        if (piece.Look.Faces.Length > 0)
            Placings.Add(new(piece, placement));
        if (piece.Terrain.Faces.Length > 0)
            Terrain.Add(piece.Terrain.Placed(placement));
        Obstacles.AddRange(piece.Obstacles.Select(obstacle => obstacle.Moved(rotation, position)));
        Lamps.AddRange(piece.Lamps.Select(lamp => lamp with { Position = rotation * lamp.Position + position }));
    }

    /// <summary>
    /// Sets lengths of a fence or a wall end to end through the corners. Each runs along x, and shows its front to the
    /// right of the way.
    /// </summary>
    public void Run(Piece piece, float length, params ReadOnlySpan<Spot> corners)
    {
        for (int leg = 1; leg < corners.Length; leg++)
        {
            var start = corners[leg - 1].Facing(corners[leg]);
            float distance = start.DistanceTo(corners[leg]);
            int count = Math.Max(Maths.CeilToInt(distance / length - 0.1f), 1);
            for (int i = 0; i < count; i++)
            {
                var spot = start.Offset(0f, (i + 0.5f) * distance / count, turn: -90f);
                Put(piece, Standing(spot), spot.Rotation, new(distance / count / length, 1f, 1f));
            }
        }
    }

    /// <summary>The point of the ground, or of the highest paving, at a spot.</summary>
    public Vector3 Standing(Spot spot)
    {
        float height = 0f;
        foreach (var floor in floors)
            if (floor.Area.Contains(new(spot.X, spot.Z)))
                height = MathF.Max(height, floor.Height);
        return spot.At(height);
    }

    public bool IsClear(Spot spot, float margin)
    {
        var knee = Standing(spot) + Vector3.Up * (0.25f + margin);
        return !Obstacles.Exists(obstacle => obstacle.Contains(knee, margin));
    }
}
