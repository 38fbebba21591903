/*
 * Lays out a traffic jam beneath a viaduct with one span down. LayOut sets the bounds, then calls
 * Highway, Overhead and Verges in turn on the same Site before adding fittings and the finishing
 * passes. Highway walks Lanes and has Queue turn each string into a line of vehicles. Queue draws
 * from site.Rng as it goes, so adding a car or reordering the calls shifts the draws that come
 * after it.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>The jam on the last road out, under a viaduct that has dropped a span onto it.</summary>
static class Flyover
{
    /// <summary>Each lane from south to north, a letter to 6 m: c is a car, x a wreck, v a van and . a gap.</summary>
    static readonly (float X, string Traffic)[] Lanes =
    [
        (-9.5f, ".c.cvcc.c.ccc.."),
        (-4.5f, ".c..cc.x..cc.v."),
        (4.5f, "..c.cx...cx.c.c"),
        (9.5f, "v...cc...ccx.c."),
    ];

    public static SitePlan Plan => new(nameof(Flyover), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-21f, -48f, 21f, 48f);
        site.Entrances = [(-1.8f, -42f), (1.8f, 42f, 180f), (-16f, -32f, 20f)];
        site.Haunts =
        [
            (2f, -35f),
            (-7f, -19f),
            (15f, -16f),
            (-15f, -6f),
            (-6f, 6f),
            (16f, 15f),
            (-7f, 22f),
            (3f, 34f),
            (-15f, 33f),
        ];
        site.Views = [(-1.5f, -17f, 14f), (-2f, 32f, 170f), (-17f, -18f, 46f), (-14f, 4f, 95f)];
        Highway(site);
        Overhead(site);
        Verges(site);
        site.PutOnVisit(1, Hoarding, (-7f, 14f), (-4f, 14.3f, 10f), (15f, -8f), (18f, -8.4f));
        site.PutOnVisit(2, TankTrap, (-15f, -14f), (-17f, -12f), (0f, -24f), (2f, 24f), (15f, 22f));
        site.Put(Fitting.Stove, (1.6f, -36f), (-13f, -2f), (14f, -20f), (-2f, 18f), (14f, 30f));
        site.Put(Fitting.Barrel, (-7f, -16f), (14f, -13f), (-13f, -8f), (-7f, 9f), (14f, 18f), (1.5f, 31f));
        site.Put(Fitting.Crate, (-19f, -22f), (-19f, 12f, 20f), (18f, 36f));
        site.Put(Fitting.Health, (-18f, 3f), (18f, 26f));
        site.Surround();
        site.Overgrow(260);
        site.Neglect();
    }

    static void Highway(Site site)
    {
        site.Surface(Outdoors.Asphalt, -12.5f, -100f, 12.5f, 100f);
        // One pass lays each half: side mirrors x for the painted lines and z for the blocks and
        // end walls. The broken line at 7 falls midway between the lanes at 4.5 and 9.5.
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Line((side * 7f, -70f), (side * 7f, 70f), gap: 4f);
            site.Line((side * 12f, -60f), (side * 12f, 60f));
            site.Line((side * 1f, -60f), (side * 1f, 60f), 0xC0A040);
            site.Run(RoadBlock, Length, (0f, side * 39f), (0f, side * 48f));
            // With the run above, this leaves the central line open from z -22 to 22, and again
            // between 31 and 39 at either end, so it can be crossed there.
            site.Run(RoadBlock, Length, (0f, side * 22f), (0f, side * 31f));
            site.Run(BlastWall, Length, (-21f, side * 48.4f), (21f, side * 48.4f));
        }
        foreach (var (x, traffic) in Lanes)
            Queue(site, x, traffic);
        site.Put(Viaduct.SignGantry(26.5f), (0f, -20f), (0f, 38f, 180f));
        site.Put(Litter.Luggage, (-7f, -30f), (7f, -14f, 70f), (-2f, 12f), (7f, 28f, 200f));
    }

    static void Queue(Site site, float x, string traffic)
    {
        Piece[] cars = [RedCar, BlueCar, WhiteCar, GreenCar, Taxi];
        // Letters are numbered before gaps are filtered out, so a gap places nothing but still
        // takes up its 6 m. Filtering first would close the queue up.
        foreach (var (i, letter) in traffic.Index().Where(place => place.Item != '.'))
        {
            // A letter other than v or x becomes a car picked at random, so a mistyped letter
            // gives a car and not an error.
            var vehicle = letter switch
            {
                'v' => Van,
                'x' => BurntCar,
                _ => site.Rng.Pick(cars),
            };
            // Whole-number halving of the fifteen letters gives 7, which centres the queue: index
            // 0 stands at z -42, 7 at 0 and 14 at 42. The van at index 4 of the first lane lands
            // at -18. The random terms nudge each vehicle sideways and turn it a little, but leave
            // its z exact.
            site.Put(vehicle, (x + site.Rng.Signed() * 0.4f, (i - traffic.Length / 2) * 6f, site.Rng.Signed() * 12f));
        }
    }

    static void Overhead(Site site)
    {
        // The roll of the fallen span in degrees. Over 18 m it lifts one end about 5.9 m above the
        // other.
        const float Fall = 19f;
        var deck = Viaduct.Deck.At(0f, Viaduct.RoadHeight, 0f);
        // Spans are centred 18 m apart. The one missing at x 9 leaves the gap from 0 to 18, which
        // the torn ends, fallen deck and rubble below are placed to suit.
        site.Put(deck, (-45f, 0f), (-27f, 0f), (-9f, 0f), (27f, 0f), (45f, 0f));
        // Piers stand at the joints between spans, except the two beside the gap, which are set
        // back 0.8 m from its edges.
        site.Put(Viaduct.Pier, (-54f, 0f), (-36f, 0f), (-18f, 0f), (-0.8f, 0f), (18.8f, 0f), (36f, 0f), (54f, 0f));
        site.Put(Viaduct.Tear().At(0f, Viaduct.RoadHeight, 0f), (0f, 0f), (18f, 0f, 180f));

        // Its high end leans on the pier a storey below the road, so the way up ends there.
        site.Put(Viaduct.Deck.Turned(pitch: 3f, roll: Fall).At(0f, 2.5f, 0f), (9.3f, 0f));
        site.Put(Piece.Bulk(10f, 1.6f, 9f), (13f, 0f));
        site.Put(Ruins.Heaps[0], (3f, -6.5f), (5f, 7f, 90f), (13f, 6.5f), (12f, -6.5f));
        // The lorry hangs near the torn edge at x 0. Its height follows RoadHeight, as the lamps'
        // does, whereas the fallen deck's 2.5 is a literal that would need changing by hand.
        site.Put(
            Lorry(0xA0A098, "CITY REMOVALS").Look.Turned(pitch: 14f).At(0f, Viaduct.RoadHeight + 0.1f, 0f),
            (-1.5f, -2f, 85f)
        );
        site.Put(StreetLamp.Look.At(0f, Viaduct.RoadHeight, 0f), (-12f, 5f), (-32f, 5f), (26f, 5f));
    }

    static void Verges(Site site)
    {
        // This wall and the hoarding opposite stand just outside the bounds at x 21 and -21.
        site.Run(BlastWall, Length, (21.4f, 48f), (21.4f, -48f));
        site.Run(Hoarding, Length, (-21.1f, -48f), (-21.1f, 48f));
        site.Put(
            Tenement(Precast, 26f, 12f, "iiiiiii iiiiiii iiiiiii iiiiiii iiiiiii iimiimi", "iii iii iii iii iii ..."),
            (-27f, 26f, -90f)
        );
        site.Put(Ruins.Shell(20f, 12f, 5, seed: 23, Precast), (28f, 24f, 90f));
        site.Put(
            Tenement(SootyBrick, 24f, 12f, "wwwwwww wwwwwww wwwwwww wwdwdww", "www www www www"),
            (27f, -26f, 90f)
        );
        site.Put(Signs.Standing("TOMORROW|IS IN SAFE HANDS", 10f, 4f, 0x8C5C40, clearance: 4f), (-24f, -18f, -50f));
        site.Put(Bus, (-17f, 20f, 8f));
        site.Put(UpturnedCar, (16f, -28f, 50f));
        site.Put(StreetLamp, (13.2f, -34f, 90f), (-13.2f, -12f, -90f), (13.2f, 14f, 90f), (-13.2f, 28f, -90f));
        // The area is a corner and a size, unlike the two corners Enclose takes: x 18 to 21 and z
        // -48 to 48, the strip inside the east wall.
        site.Scatter(Plants.Bushes, 20, new(18f, -48f, 3f, 96f));
    }
}
