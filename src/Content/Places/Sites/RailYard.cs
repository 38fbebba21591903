/*
 * Lays out a goods yard of parallel sidings. LayOut sets the bounds and lays gravel, then calls
 * Siding for each entry in Sidings to lay track and stand wagons on it, and Lineside for the
 * buildings and fences, before fittings and the finishing passes. The yard is closed in partly by
 * its own contents: the full row at x 23 stands along the east side, and buildings along the west.
 * Changes to Sidings can therefore open the edge as well as alter the routes inside.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;

namespace Content.Places;

/// <summary>Wagons in rows, with gaps that are never opposite each other, under the eye of a signal box.</summary>
static class RailYard
{
    /// <summary>
    /// Metres from one wagon's centre to the next. Seven places take up 79.8 m, or 39.9 either side
    /// of the middle.
    /// </summary>
    const float WagonSpacing = 11.4f;

    /// <summary>Each siding from south to north: b and g are vans, t a tank, c coal, s the shunter and . a gap.</summary>
    static readonly (float X, string Wagons)[] Sidings =
    [
        (-16f, "gb.tt.c"),
        (-8f, ".c.bg.."),
        (0f, "..s..b."),
        (8f, "t.cc.g."),
        (23f, "bgbcgbb"),
    ];

    public static SitePlan Plan => new(nameof(RailYard), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-24f, -42f, 22f, 42f);
        site.GroundLayer = Layers.Ground;
        site.Entrances = [(0f, -36f), (-3f, 36f, 180f), (16f, -30f, -20f)];
        site.Haunts =
        [
            (-3f, -30f),
            (-6f, -11f),
            (4f, -2f),
            (14f, -10f),
            (-12f, 6f),
            (4f, 12f),
            (15f, 22f),
            (-11f, 24f),
            (2f, 34f),
        ];
        site.Views = [(3f, -25f, -4f), (-5f, 37f, 160f), (18f, -16f, -18f), (-12f, -14f, 12f)];
        site.Surface(Outdoors.Gravel, -20f, -80f, 11f, 80f);
        // This narrow bed carries the siding at x 23, and the wider one above carries the other
        // four. The ground between them is left for the signal box and cabin.
        site.Surface(Outdoors.Gravel, 20f, -80f, 26f, 80f);
        foreach (var (x, wagons) in Sidings)
            Siding(site, x, wagons);
        Lineside(site);
        site.PutOnVisit(1, Railway.GreyBoxcar, (-6f, 22f, 35f));
        site.PutOnVisit(2, Ruins.Heaps[1], (4f, -14f), (-12f, 16f));
        site.Put(Fitting.Stove, (3.5f, -29f), (-4f, -4f), (12f, 8f), (-11.5f, 20f), (5f, 31f));
        site.Put(Fitting.Barrel, (-4.5f, -13f), (5f, 1f), (13f, -12f), (-12.5f, 9f), (13f, 24f), (-2f, 32f));
        site.Put(Fitting.Crate, (19f, -22f), (19.3f, -20.8f, 20f), (-21f, -8f), (12f, 30f));
        site.Put(Fitting.Health, (18f, 12f), (-21.5f, 22f));
        site.Surround();
        site.Overgrow(240);
        site.Scatter(Plants.Weeds, 400);
        site.Neglect(0.6f);
    }

    static void Siding(Site site, float x, string wagons)
    {
        // The track runs to z -66 and 66, well past the bounds, whatever the number of wagons.
        site.LayTrack((x, -66f), (x, 66f));
        // Seven letters halve to 3 in whole numbers, so index 0 stands at z -34.2, 3 at 0 and 6 at
        // 34.2. Gaps are put as Piece.Nothing and still count as a place. A letter not listed is
        // treated the same way, so a typing slip shows as a missing wagon.
        foreach (var (i, letter) in wagons.Index())
            site.Put(
                letter switch
                {
                    'b' => Railway.Boxcar,
                    'g' => Railway.GreyBoxcar,
                    't' => Railway.TankWagon,
                    'c' => Railway.CoalWagon,
                    's' => Railway.Shunter.Turned(yaw: 180f),
                    _ => Piece.Nothing,
                },
                (x, (i - wagons.Length / 2) * WagonSpacing)
            );
    }

    static void Lineside(Site site)
    {
        site.Put(Railway.SignalBox(), (14f, 3f, 65f));
        site.Put(Railway.Signal, (-4f, -20f), (11f, -18f), (-12f, 28f, 180f), (4f, 26f, 180f));
        site.Put(Railway.BufferStop, (0f, 40f), (-8f, 40f), (8f, 40f), (0f, -40.5f, 180f), (-8f, -40.5f, 180f));
        // The two fence runs turn the eastern corners and stop at z 39 and -39. The row of wagons
        // at x 23 reaches just past both, and so closes the rest of that side.
        site.Run(Fence, Length, (-24f, 42f), (22f, 42f), (22f, 39f));
        site.Run(Fence, Length, (22f, -39f), (22f, -42f), (-24f, -42f));
        // At 44 m wide and centred on z -20, this covers -42 to 2. The 40 m warehouse below
        // carries on from 2 to 42, so together they make the western edge.
        site.Put(
            Tenement(SootyBrick with { StoreyHeight = 4.2f }, 44f, 14f, "iiiiiiiii rmirrimri"),
            (-24f, -20f, -90f)
        );
        site.Put(Signs.Stencil("GREAT NORTHERN GOODS DEPOT", 22f, 1f, 0xD8D4C4).At(0f, 8.6f, 0f), (-24f, -14f, -90f));
        site.Put(Warehouse(40f, 16f, 0x887868, "iiiiiii rrmrrmr"), (-24f, 22f, -90f));
        // The gantry stands beyond the northern bound, stretched in height alone.
        site.Put(Works.Gantry(14).Look.Scaled(1f, 1.7f, 1f), (3f, 48f));
        site.Put(Works.Tank(3f, 9f, 0x6C7478), (31f, 14f, 90f));
        site.Put(Skyline.Stack(28f), (-42f, 8f));
        site.StringPoles((20f, -50f), (20f, -25f), (20f, -2f), (20f, 25f), (20f, 50f));
        site.Put(Cabin(0xA09070), (16f, 35f, 20f));
        site.Put(Pallets, (-22f, -14f), (-22.4f, -12.4f, 10f), (13f, -25f), (-22f, 12f));
        site.Put(Drums, (18.5f, 8f), (-22f, 30f), (12f, 17f));
        site.Put(Ruins.Heaps[2], (17f, -6f), (-21f, 2f));
    }
}
