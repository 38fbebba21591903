/*
 * Lays out a town square closed in by buildings, with a street leading in from the south. LayOut
 * sets the bounds and tiles the ground with cobbles and pavement, then Frontages builds the four
 * sides and Fair fills the middle, and fittings and finishing passes come last. Half ties the
 * bounds, pavements, side frontages and bunting together, while building widths are literals
 * chosen to fit it. Fair draws from site.Rng to turn its stalls.
 */
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>A cobbled square of shops, with stalls in a ring round a dry fountain and the clock tower at its head.</summary>
static class MarketSquare
{
    /// <summary>
    /// The square's half width, and the line the west, east and south fronts stand on. Changing it
    /// alone would open gaps or overlaps between the buildings, whose widths and centres are fixed
    /// numbers.
    /// </summary>
    const float Half = 25f;

    public static SitePlan Plan => new(nameof(MarketSquare), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-Half, -46f, Half, 29f);
        site.Entrances = [(0f, -40f), (19f, 23f, -135f), (-19f, -19f, 50f)];
        site.Haunts =
        [
            (0f, -34f),
            (0f, -15f),
            (-16f, -6f),
            (16f, -8f),
            (0f, 7f),
            (17f, 14f),
            (-16f, 15f),
            (-6f, 20f),
            (9f, 23f),
        ];
        site.Views = [(2f, -20f, -4f), (18f, 18f, -120f), (-18f, -15f, 42f), (-5f, -7f, 30f)];
        site.Surface(Outdoors.Cobbles, -22f, -22f, 22f, 26f);
        site.Surface(Outdoors.Cobbles, -5f, -56f, 5f, -22f);
        // The five pavements frame the cobbles edge to edge without overlapping. The last two stop
        // at x -5 and 5 to let the street through.
        site.Pavement(-Half, -Half, -22f, 29f);
        site.Pavement(22f, -Half, Half, 29f);
        site.Pavement(-22f, 26f, 22f, 29f);
        site.Pavement(-22f, -Half, -5f, -22f);
        site.Pavement(5f, -Half, 22f, -22f);
        Frontages(site);
        Fair(site);
        site.PutOnVisit(1, Ruins.Heaps[1], (8f, 17f), (-17f, 4f));
        site.PutOnVisit(2, ArmyTruck, (-8f, -16f, 100f), (17f, 4f, 10f));
        site.Put(Fitting.Stove, (-3f, -33f), (5f, -5f), (-18f, 10f), (14f, 20f), (-5f, 22.5f));
        site.Put(Fitting.Barrel, (-3f, -13f), (18f, -5f), (-14f, 13f), (3f, 9f));
        site.Put(Fitting.Crate, (-12f, -10f), (12.6f, 4.5f, 15f), (13.5f, 5.2f), (-8f, 12f, 40f), (3.5f, -29f));
        site.Put(Fitting.Health, (-23.4f, 0f), (23.4f, 20f));
        site.Surround(distance: 26f);
        site.Neglect(1.2f);
    }

    static void Frontages(Site site)
    {
        // Along each side a building's centre is its neighbour's edge plus half its own width.
        // Here 12 m centred on z -19 covers -25 to -13, and the next, 10 m at -8, covers -13 to
        // -3. The west row ends at 29, as the east one does, so a new width means moving the
        // centres after it.
        site.Put(Shop(Cream, 12f, "wwww wwww sds", "THE OLD CROWN", 0x4A1C20), (-Half, -19f, -90f));
        site.Put(Shop(RedBrick, 10f, "www www rd", "HOBBS & SON  BUTCHERS", 0x283C58), (-Half, -8f, -90f));
        site.Put(Ruins.Shell(12f, 10f, 3, seed: 14, Ochre), (-Half, 3f, -90f));
        site.Put(Shop(Sage, 9f, "www www sd", "PHARMACY", 0x2C6848), (-Half, 13.5f, -90f));
        site.Put(Gabled(SootyBrick, 11f, 9f, "www www www wdw"), (-Half, 23.5f, -90f));
        site.Put(Tenement(Whitewash with { StoreyHeight = 3.6f }, 16f, 10f, "wwwww wwwww sdss"), (Half, -17f, 90f));
        site.Put(Shop(Ochre, 10f, "www www sr", "CAFE AURORA", 0x30302C), (Half, -4f, 90f));
        site.Put(Shop(SootyBrick, 11f, "wwww sds", "BOOKS & MAPS", 0x584020), (Half, 6.5f, 90f));
        site.Put(Tenement(RedBrick, 17f, 10f, "wwwww wwwww wwwww srds"), (Half, 20.5f, 90f));
        // Each 22 m front, centred 14 m out, spans 3 to 25 on its side, which leaves 6 m between
        // them for the clock tower.
        site.Put(Gabled(new(Outdoors.Stone, 0xFFF4DC, 4.6f), 22f, 12f, "wwwwww wwdwdw"), (-14f, 29f), (14f, 29f));
        site.Put(Market.ClockTower(), (0f, 27f));
        // This block and its twin are 20 m wide and centred 15 m out, leaving the 10 m street
        // between x -5 and 5.
        site.Put(Tenement(Cream, 20f, 22f, "wwwwww wwwwww ssdrs", "wwwwww wwwwww wdwsrd"), (-15f, -Half, 180f));
        site.Put(
            Tenement(SootyBrick, 20f, 22f, "wwwwww wwwwww wwwwww rdssd", "wwwwww wwwwww wwwwww dswwdr"),
            (15f, -Half, 180f)
        );
        // The bus lies across the street just beyond the southern bound at z -46, and the terrace
        // behind it ends the view.
        site.Put(Bus, (0f, -47.4f, 88f));
        site.Put(Terrace(4, seed: 21), (0f, -56f, 180f));
    }

    static void Fair(Site site)
    {
        const int Stalls = 10;
        site.Put(Market.Fountain(), (0f, 0f));
        // The half step puts the ten stalls at headings 18, 54 and so on to 342, so none stands at
        // 0 or 180 and the way through along the centre line stays open. At 11.5 m out, neighbours
        // are about 7 m apart. The remainder repeats the kinds when there are fewer than ten, but
        // an empty array would throw.
        for (int i = 0; i < Stalls; i++)
            site.Put(
                Market.Stalls[i % Market.Stalls.Length],
                new Spot(0f, 0f, (i + 0.5f) * 360f / Stalls).Offset(0f, 11.5f, site.Rng.Signed() * 8f)
            );
        site.Put(Market.Stalls[1], (-14f, 21f, 10f), (15f, -17f, 170f));
        foreach (float z in (float[])[-13f, 2f, 16f])
            site.Put(Market.Bunting(new(-Half, 6.5f, z), new(Half, 6.5f, z + 5f)), (0f, 0f));
        site.Put(StreetLamp, (-22.5f, -12f, -90f), (22.5f, -10f, 90f), (-22.5f, 17f, -90f), (22.5f, 14f, 90f));
        site.Put(Bench, (-7f, 25f), (7f, 25f), (-5.8f, 0f, 90f), (23.8f, -1f, 90f));
        site.Put(Plants.Trees[1], (-19f, 23f), (19.5f, -1f), (-13f, -19.5f));
        // The bollards cross the mouth of the street, with a wider 4 m opening in the middle.
        site.Put(Bollard, (-4f, -22f), (-2f, -22f), (2f, -22f), (4f, -22f));
        site.Put(Van, (-18.5f, -1f, 12f));
        site.Put(Taxi, (2.8f, -27f, 172f));
        site.Put(BurntCar, (10f, -19f, 60f));
        site.Put(PoliceCar, (9f, 19f, -65f));
        site.Put(Ruins.Heaps[0], (-23.5f, 5f));
        site.Put(PostBox, (-7f, -22.7f, 180f));
        site.Put(Pallets, (14f, 1f), (-13.5f, -4f, 30f));
        site.Put(Litter.Bags, (23.6f, 11f), (-23.8f, -13f), (-4f, -37f), (6f, 13f));
        site.Put(Litter.Luggage, (-3f, -18f), (4f, 17f, 80f));
    }
}
