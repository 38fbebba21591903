using Content.Kit;
using static Content.Places.Forms;
using static Content.Places.Joinery;

namespace Content.Places;

/// <summary>
/// A wall with recessed openings, written as it looks: a word to a storey from the top down and a letter to a bay, as in
/// "www wdw". w is a window, d a door, s a shop window, r a shutter, i a works window, m a steel door, v a vent and . plain wall.
/// </summary>
public sealed record Facade(Finish Finish, uint Tint, float StoreyHeight = 3f)
{
    sealed record Opening(float Width, float Bottom, float Top, float Depth, params Kind[] Fillings);

    const uint Dressing = 0xB0ACA2;

    static readonly Dictionary<char, Opening> Openings = new()
    {
        ['w'] = new(
            1.15f,
            0.85f,
            2.4f,
            0.18f,
            Kind.Sash,
            Kind.Curtained,
            Kind.Smashed,
            Kind.Smashed,
            Kind.Boarded,
            Kind.Burnt
        ),
        ['d'] = new(1.1f, 0.15f, 2.5f, 0.3f, Kind.Door, Kind.MarkedDoor),
        ['s'] = new(3.2f, 0.55f, 2.45f, 0.22f, Kind.ShopWindow),
        ['r'] = new(3.4f, 0.02f, 2.6f, 0.16f, Kind.Shutter),
        ['i'] = new(2.4f, 1.05f, 2.6f, 0.16f, Kind.Panes),
        ['m'] = new(1.1f, 0.02f, 2.15f, 0.2f, Kind.SteelDoor),
        ['v'] = new(1.5f, 1.5f, 2.1f, 0.25f, Kind.Louvre),
    };

    public float HeightOf(string storeys) => storeys.Split(' ').Length * StoreyHeight;

    /// <summary>Centred on x = 0, in the plane z = 0.</summary>
    public Shape Build(float width, string storeys, Rng rng)
    {
        string[] rows = [.. storeys.Split(' ').Reverse()];
        return Shape.Each(
            rows.Length,
            storey =>
            {
                float bayWidth = width / rows[storey].Length;
                var row = Shape.Each(
                    rows[storey].Length,
                    bay => Bay(rows[storey][bay], bayWidth, rng).At((bay + 0.5f) * bayWidth - width / 2f, 0f, 0f)
                );
                return storey == 0 ? row.Footed(StoreyHeight, 0.68f) : row.At(0f, storey * StoreyHeight, 0f);
            }
        );
    }

    /// <summary>Four walls: the front at z = 0, the flanks as given, and a plain back.</summary>
    public Shape Enclose(float width, float depth, string front, string? flanks, Rng rng)
    {
        string plain = string.Join(' ', front.Split(' ').Select(_ => '.'));
        return
        [
            Build(width, front, rng),
            Build(depth, flanks ?? plain, rng).Turned(yaw: 90f).At(-width / 2f, 0f, depth / 2f),
            Build(depth, flanks ?? plain, rng).Turned(yaw: -90f).At(width / 2f, 0f, depth / 2f),
            Build(width, plain, rng).Turned(yaw: 180f).At(0f, 0f, depth),
        ];
    }

    Shape Bay(char letter, float width, Rng rng)
    {
        float edge = width / 2f;
        if (!Openings.TryGetValue(letter, out var opening))
            return Upright(-edge, 0f, edge, StoreyHeight).Of(Finish, Tint);

        // Taller storeys have taller openings, except for doors.
        float stretch = letter is 'd' or 'm' ? 1f : StoreyHeight / 3f;
        var (half, bottom, top) = (MathF.Min(opening.Width, width - 0.5f) / 2f, opening.Bottom, opening.Top * stretch);
        var filling = rng.Pick(opening.Fillings);
        Shape wall =
        [
            Upright(-edge, 0f, -half, StoreyHeight),
            Upright(half, 0f, edge, StoreyHeight),
            Upright(-half, 0f, half, bottom),
            Upright(-half, top, half, StoreyHeight),
            Reveal(half, bottom, top, opening.Depth).Painted(0xA8A8A8),
        ];
        return
        [
            wall.Of(Finish, Tint),
            Upright(-half, bottom, half, top, opening.Depth).Showing(filling),
            Ledge(half, bottom - 0.1f, 0.1f, letter == 'd' ? 0.35f : 0.08f),
            Ledge(half, top, 0.2f, 0.025f),
            filling == Kind.Burnt ? Litter.Soot(2.4f, 2.6f).At(0f, top - 1.5f, -0.03f) : Shape.Empty,
        ];
    }

    static Shape Reveal(float half, float bottom, float top, float depth) =>
        Quad(new(-half, bottom, 0f), new(-half, top, 0f), new(-half, top, depth), new(-half, bottom, depth)).Paired()
        + Quad(new(-half, top, depth), new(-half, top, 0f), new(half, top, 0f), new(half, top, depth))
        + Flat(half * 2f, depth).At(0f, bottom, depth / 2f);

    /// <summary>A sill, a step or a lintel.</summary>
    static Shape Ledge(float half, float bottom, float height, float projection) =>
        Block(half * 2f + 0.24f, height, projection)
            .At(0f, bottom, -projection / 2f)
            .Without((_, normal) => normal.Z > 0.5f || projection < 0.05f && normal.Z > -0.5f)
            .Of(Finishes.Concrete, Dressing);
}
