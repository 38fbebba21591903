/*
 * Rings a site with distant towers and offers a separate chimney. Surround steps round the
 * compass, finds where each bearing leaves the site's rectangle and puts a Tower beyond that
 * point. It draws from the site's own random stream, so whatever draws from that stream earlier
 * changes the result.
 */
using static Content.Kit.Finishes;
using static Content.Kit.Solids;
using static Content.Places.Forms;
using static Content.Places.Outdoors;

namespace Content.Places;

/// <summary>The dead city beyond a site, which is seen only as shapes in the fog.</summary>
public static class Skyline
{
    /// <summary>Two rings of towers. Where an <paramref name="openBearing"/> is given, that side is left to the sea.</summary>
    public static void Surround(this Site site, float distance = 34f, float? openBearing = null)
    {
        const int Towers = 40;
        var rng = site.Rng;
        for (int i = 0; i < Towers; i++)
        {
            float bearing = (i + rng.Value() * 0.6f) * 360f / Towers;
            if (openBearing is { } open && MathF.Abs(Maths.AngleDelta(bearing, open)) < 65f)
                continue;
            var outward = (Quaternion.FromAngles(0f, bearing, 0f) * Vector3.Forward).XZ;
            // Distances along the bearing to the two pairs of sides; the smaller is where it
            // leaves the area. For 60 by 40 and a direction of (0.6, 0.8) they are 50 and 25, so
            // 25 counts. The floor of 0.01 prevents division by zero.
            var toEdge = site.Area.Size / 2f / Vector2.Max(Vector2.Abs(outward), new(0.01f));
            var place =
                site.Area.Center
                + outward * (MathF.Min(toEdge.X, toEdge.Y) + distance + i % 2 * 24f + rng.Value() * 8f);
            // Odd towers stand 24 farther out and get extra height, so they can show above the
            // nearer ring.
            float height = rng.Range(11f, 24f) + i % 2 * rng.Range(2f, 18f);
            site.Put(Tower(rng.Range(13f, 21f), height, i), (place.X, place.Y, rng.Range(0, 4) * 90f + 8f));
        }
    }

    /// <summary>A works chimney.</summary>
    public static Piece Stack(float height) =>
        Lathe(10, (2f, 0f), (1.2f, height - 1.5f), (1.5f, height - 1.2f), (1.3f, height), (0f, height))
            .Of(Brick, 0xA09C9C);

    static Piece Tower(float width, float height, int seed)
    {
        if (seed % 3 == 0)
            return Ruins.Broken(width, height, height * 0.6f, seed, 12f).Of(Storeys, 0xA8A49C);
        return
        [
            Block(width, height, 13f).Of(Storeys, seed % 3 == 1 ? 0xB8B0A4u : 0x98867Cu),
            Block(width * 0.35f, 3f, 6f).At(width * 0.15f, height, 0f).Of(Storeys, 0x70706C),
            Post(0.15f, 8f, 3).At(-width * 0.3f, height, 0f).Of(Storeys, 0x404040),
        ];
    }
}
