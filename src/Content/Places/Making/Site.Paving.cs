/*
 * Lays a site's hard surfaces and paints lines on them. Surface and Pavement both end in Lay,
 * which puts down the visible tiles, records the area in floors and adds an obstacle to walk on.
 * Standing reads floors, so pieces and painted lines rise to a surface only if they are put down
 * after it.
 */
using Content.Kit;
using static Content.Places.Forms;

namespace Content.Places;

public sealed partial class Site
{
    /// <summary>Low enough to be walked over without a ramp.</summary>
    const float KerbHeight = 0.13f;

    /// <summary>
    /// Must stay above 0, because Overgrow takes a height of exactly 0 for bare ground.
    /// </summary>
    const float RoadHeight = 0.02f;

    /// <summary>A hard surface, level with the ground. Lay surfaces before what stands on them, and side by side.</summary>
    public void Surface(Finish finish, float west, float south, float east, float north, uint tint = 0xFFFFFF) =>
        Lay(finish, Rect.Between(new(west, south), new(east, north)), RoadHeight, tint);

    /// <summary>Flagstones inside a kerb.</summary>
    public void Pavement(float west, float south, float east, float north, Finish? finish = null)
    {
        const float KerbLength = 3f;
        Piece kerb = Solids
            .Side(
                new((-0.1f, 0f), (-0.09f, 0.11f), (-0.05f, 0.14f), (0.12f, 0.14f), (0.12f, 0f)),
                KerbLength - 0.03f,
                0f
            )
            .Of(Finishes.Concrete, 0xB4B2AC)
            .Footed(KerbHeight, 0.5f);
        const float Clear = 0.01f;
        // The corners go round by east, north, west and south. Run turns each front to the right
        // of the way, so the rounded edge of the kerb faces outwards on all four sides.
        var (w, s, e, n) = (west - Clear, south - Clear, east + Clear, north + Clear);
        Run(kerb, KerbLength, (w, s), (e, s), (e, n), (w, n), (w, s));
        Lay(finish ?? Outdoors.Flagstones, Rect.Between(new(west, south), new(east, north)), KerbHeight, 0xFFFFFF);
    }

    /// <summary>A painted line, in dashes when a gap is given.</summary>
    public void Line(Spot from, Spot to, uint color = 0xD8D6CC, float gap = 0f, float width = 0.13f)
    {
        const float Dash = 2.4f;
        var (start, distance) = (from.Facing(to), from.DistanceTo(to));
        for (float done = 0f; done < distance; done += Dash + gap)
        {
            // The last dash is cut to fit: over a distance of 6 with a gap of 1.6, dashes start at
            // 0 and 4, and the second is 2 long. Without a gap they join into one line.
            float length = MathF.Min(Dash, distance - done);
            var middle = start.Offset(0f, done + length / 2f);
            var paint = Flat(width, length).Turned(middle.Rotation).At(Standing(middle));
            Put(paint.Of(Outdoors.RoadPaint, color), Vector3.Zero, Quaternion.Identity);
        }
    }

    /// <summary>In tiles that are mottled by their place in the world, which hides where the finish repeats.</summary>
    void Lay(Finish finish, Rect area, float height, uint tint)
    {
        const float TileSize = 12f;
        // Tiles shrink to fill the area exactly: 30 by 10 gives 3 columns and 1 row of 10 by 10,
        // each a grid of 3 by 3 cells.
        var (columns, rows) = (Maths.CeilToInt(area.Width / TileSize), Maths.CeilToInt(area.Height / TileSize));
        var size = area.Size / new Vector2(columns, rows);
        var tile = Grid(Maths.CeilToInt(size.X / 4f), Maths.CeilToInt(size.Y / 4f)).Scaled(size.X, 1f, size.Y);
        for (int i = 0; i < columns * rows; i++)
        {
            var corner = area.Min + size * new Vector2(i % columns, i / columns);
            // The tile is moved before it is mottled, and then put without any further movement.
            // Moved by Put instead, all tiles would be mottled alike.
            var laid = tile.At(corner.X, height, corner.Y).Of(finish, tint).Mottled(0.35f, 5f);
            Put(laid, Vector3.Zero, Quaternion.Identity);
        }
        floors.Add((area, height));
        // The slab is 1 thick, and its top is level with the height that Standing reports.
        var center = new Vector3(area.Center.X, height - 0.5f, area.Center.Y);
        Obstacles.Add(new(center, new(area.Width, 1f, area.Height), Quaternion.Identity, Layers.Ground));
    }

    /// <summary>
    /// Runs from 0 to 1 in x and z with a corner at the origin, so Lay can scale it and move it by
    /// its corner.
    /// </summary>
    static Shape Grid(int columns, int rows) => Solids.Sheet(columns, rows, (u, v) => new(u, 0f, v));
}
