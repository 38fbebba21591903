/*
 * Lays out a graveyard round a chapel that stands at the origin, with gravel paths leading up to
 * it. LayOut sets the entrances and views, puts down the chapel and its rubble, and only then
 * calls Burials, because the headstones are scattered by chance and must avoid what is already
 * there. Boundary follows with the railings and the buildings beyond them. Fittings come after the
 * stones, so their places are not among those the stones were tested against.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>A roofless chapel among its graves. The path leads from the gate through the nave, and a breach lets one out again.</summary>
static class Churchyard
{
    public static SitePlan Plan => new(nameof(Churchyard), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-25f, -40f, 25f, 36f);
        site.GroundLayer = Layers.Grass;
        site.Entrances = [(0f, -34f), (0f, 31f, 120f), (-18f, -22f, 50f)];
        site.Haunts =
        [
            (0f, -29f),
            (0f, -10f),
            (0f, 12f),
            (15f, 8f),
            (-15f, 12f),
            (14f, 27f),
            (-10f, 28f),
            (15f, -14f),
            (-16f, -8f),
        ];
        site.Views = [(1f, -24f, -6f), (20f, 28f, -135f), (-17f, -14f, 40f), (0f, 2.5f, 5f)];
        // The surfaces meet edge to edge: the path ends at z = -5, the cross path covers -5 to -2,
        // a short piece leads on to 0, and there the flagstones of the nave begin.
        site.Surface(Outdoors.Gravel, -1.6f, -44f, 1.6f, -5f);
        site.Surface(Outdoors.Gravel, -22f, -5f, 22f, -2f);
        site.Surface(Outdoors.Gravel, -1.6f, -2f, 1.6f, 0f);
        site.Surface(Outdoors.Flagstones, -5.2f, 0f, 5.2f, 22f);
        site.Put(Graves.Chapel(), (0f, 0f));
        site.Put(Ruins.Heaps[2], (7f, 14.5f), (3f, 9f), (-3f, 17f));
        Burials(site);
        Boundary(site);
        site.PutOnVisit(1, Camp.BodyBags, (10f, 25f), (9f, -7f), (-9f, -7f));
        site.PutOnVisit(2, Sandbags, (0f, -1.5f), (-4f, -12f, 40f), (9f, 11f, 90f));
        site.Put(
            Fitting.Stove,
            (2.6f, -27f),
            (-2.8f, -7f),
            (2.2f, 18.5f),
            (12f, 12f),
            (-14f, 20f),
            (8f, 29f),
            (-14f, -6.5f),
            (16f, -6.5f)
        );
        site.Put(Fitting.Barrel, (3f, -7f), (13f, 5f), (-8f, 26f));
        site.Put(Fitting.Crate, (-3.8f, 2f), (21f, -1f, 30f), (-21f, 24f));
        site.Put(Fitting.Health, (-2.5f, 19.5f), (21f, 31f));
        site.Surround();
        site.Overgrow(420);
        site.Neglect(0.5f);
    }

    /// <summary>
    /// The large monuments, trees and benches go in before the rows, so that IsClear can keep
    /// headstones off them. A new one belongs above the calls to Rows.
    /// </summary>
    static void Burials(Site site)
    {
        site.Put(Graves.Mausoleum, (19f, 17f, 90f), (-19f, 4f, -90f), (-16f, -32f, 180f));
        site.Put(Graves.Obelisk, (6f, -17f), (-12f, 17f), (18f, -28f));
        site.Put(Graves.Tomb, (-5f, -20f, 4f), (11f, 2f, 90f), (-10.5f, 9f), (11f, 20f), (5f, -31f));
        site.Put(Plants.Trees[2], (-7f, -14f), (21f, 4f, 70f), (-20f, 30f));
        site.Put(Plants.Trees[0], (10f, -24f), (-21f, -12f), (5f, 33f), (28f, -20f), (-29f, 14f));
        site.Put(Bench, (-2.6f, -25f, -90f), (7f, -1.2f));
        // A plot is x, z, width and depth: this one covers x 4 to 23 and z -36 to -8, which gives
        // 7 rows of 8 places, or 56 tries.
        Rows(site, new(4f, -36f, 19f, 28f));
        Rows(site, new(-22f, -28f, 19f, 20f));
        Rows(site, new(10f, 1f, 13f, 32f));
        Rows(site, new(-22f, 9f, 14f, 24f));
    }

    /// <summary>Headstones with room to walk between, clear of everything else and of where people stand.</summary>
    static void Rows(Site site, Rect plot)
    {
        for (float z = plot.Y; z < plot.Max.Y; z += 4f)
        for (float x = plot.X; x < plot.Max.X; x += 2.4f)
        {
            var spot = new Spot(x + site.Rng.Signed() * 0.2f, z + site.Rng.Signed() * 0.3f, site.Rng.Signed() * 7f);
            var stone = site.Rng.Pick(Graves.Stones);
            // Reads the spots that LayOut has set, so Entrances and Views must be assigned before
            // Burials runs.
            bool isInTheWay = site.Entrances.Concat(site.Views).Any(other => other.DistanceTo(spot) < 4f);
            // The chance is drawn first, at each place in the grid, and IsClear is asked only if
            // the other two tests pass. A place that is blocked has thus used the same draws in
            // this loop as one that gets a stone.
            if (site.Rng.Chance(0.75f) && !isInTheWay && site.IsClear(spot, 0.9f))
                site.Put(stone, spot);
        }
    }

    static void Boundary(Site site)
    {
        // Ends on the corner it began with, which closes the ring along the edges given to
        // Enclose.
        site.Run(Railings, Length, (-25f, -40f), (-25f, 36f), (25f, 36f), (25f, -40f), (-25f, -40f));
        site.Put(
            Signs.Standing("ST BRIDE'S|ALL SERVICES CANCELLED", 2.2f, 1f, 0x282C40, 0xD0B868, 1f),
            (3.4f, -29f, 20f)
        );
        site.Put(Terrace(8, seed: 11, roofless: 5), (0f, -49f, 180f));
        site.Put(Terrace(6, seed: 12, roofless: 1), (-34f, -10f, -90f));
        site.Put(Ruins.Shell(16f, 10f, 3, seed: 8), (33f, 6f, 90f));
        site.Put(Gabled(SootyBrick, 14f, 9f, "wwww wdww"), (-6f, 43f));
        site.Put(Ambulance, (4f, -43.5f, 100f));
        site.Scatter(Plants.Bushes, 24, new(-25f, 32f, 50f, 4f));
        site.Scatter(Plants.Bushes, 16, new(22f, -40f, 3f, 76f));
    }
}
