using System.Runtime.CompilerServices;
using Content.Kit;

namespace Content.Places;

/// <summary>
/// A shape together with what stops and lights the things round it. Any shape is a piece that nothing bumps into;
/// list pieces to join them. A piece stands on height 0, and one that has a front shows it to -z.
/// </summary>
[CollectionBuilder(typeof(Piece), nameof(Join))]
public sealed class Piece(Shape look)
{
    public static readonly Piece Nothing = new(Shape.Empty);

    public Shape Look => look;
    public Obstacle[] Obstacles { get; init; } = [];

    /// <summary>Uneven ground, which is walked on triangle by triangle.</summary>
    public Shape Terrain { get; init; } = Shape.Empty;

    public Lamp[] Lamps { get; init; } = [];

    /// <summary>Made on first use, so that a piece that stands in many places is finished once.</summary>
    public Model Model => field ??= look.ToModel();

    public static implicit operator Piece(Shape look) => new(look);

    public static Piece Join(params ReadOnlySpan<Piece> pieces)
    {
        Piece[] all = [.. pieces];
        return new([.. all.Select(piece => piece.Look)])
        {
            Obstacles = [.. all.SelectMany(piece => piece.Obstacles)],
            Terrain = [.. all.Select(piece => piece.Terrain)],
            Lamps = [.. all.SelectMany(piece => piece.Lamps)],
        };
    }

    public static Piece Each(int count, Func<int, Piece> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>An obstacle with nothing to see, standing on height 0.</summary>
    public static Piece Bulk(float width, float height, float depth, int layer = Layers.Default) =>
        new(Shape.Empty)
        {
            Obstacles = [new(Vector3.Up * height / 2f, new(width, height, depth), Quaternion.Identity, layer)],
        };

    public static Piece Light(Vector3 at, uint color, float range, float intensity) =>
        new(Shape.Empty) { Lamps = [new(at, Color.FromHex(color), range, intensity)] };

    /// <summary>What lets a list of pieces be written as one.</summary>
    public IEnumerator<Piece> GetEnumerator()
    {
        yield return this;
    }

    public Piece At(float x, float y, float z) => Moved(Quaternion.Identity, new(x, y, z));

    public Piece Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Moved(Quaternion.FromAngles(pitch, yaw, roll), default);

    public Piece Repeated(int count, float x, float y, float z) => Each(count, i => At(x * i, y * i, z * i));

    /// <summary>Together with a copy turned half way round.</summary>
    public Piece AndOpposite() => [this, Turned(yaw: 180f)];

    public Piece Moved(Quaternion turn, Vector3 offset)
    {
        var placement = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(offset);
        return new(look.Placed(placement))
        {
            Obstacles = Array.ConvertAll(Obstacles, obstacle => obstacle.Moved(turn, offset)),
            Terrain = Terrain.Placed(placement),
            Lamps = Array.ConvertAll(Lamps, lamp => lamp with { Position = turn * lamp.Position + offset }),
        };
    }
}
