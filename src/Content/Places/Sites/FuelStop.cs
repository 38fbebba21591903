/*
 * Lays out a petrol station beside a blocked road. LayOut sets bounds, entrances and haunts, then
 * has Road fill the western strip, Station the forecourt and Outskirts the edges, before it adds
 * fittings and the finishing passes. Road and Station meet at x -7, where asphalt gives way to
 * hardstanding. Outskirts leaves the road's width open at both ends of the site and Road stands
 * vehicles across those openings, so the two must be changed together.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>A petrol station beside a trunk road that a jack-knifed tanker has closed. The pumps and the shop each make a loop.</summary>
static class FuelStop
{
    public static SitePlan Plan => new(nameof(FuelStop), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-22f, -40f, 28f, 40f);
        site.Entrances = [(-13f, -33f, 25f), (-13f, 34f, 155f), (22f, -28f, -35f)];
        site.Haunts =
        [
            (-12f, -28f),
            (-9f, -9f),
            (6f, -8f),
            (5f, 10f),
            (-14f, 15f),
            (14f, 25f),
            (-6f, 30f),
            (24f, 9f),
            (14f, -24f),
        ];
        site.Views = [(-13f, -24f, 28f), (-9f, 25f, 150f), (17f, -19f, -42f), (-16f, -13f, 20f)];
        Road(site);
        Station(site);
        Outskirts(site);
        site.PutOnVisit(1, Nest, (-4f, 22f, 150f), (10f, -15f, 30f));
        site.PutOnVisit(2, BurntCar, (12f, -17f, 70f), (-5f, -18f, 100f), (3f, 17f, 80f));
        site.Put(Fitting.Stove, (-6f, -26f), (12.5f, 8.5f), (-18.5f, 12f), (10f, 29f));
        site.Put(Fitting.Barrel, (-7.5f, -4f), (8.5f, 6.5f), (-12f, 12.5f), (16f, 21f), (1f, -7f));
        site.Put(Fitting.Crate, (15f, -10f), (16.1f, -10.3f, 20f), (25f, 20f), (-19f, -20f));
        // The door shares its spot with the Works.Store placed in Station, and the first health
        // fitting lies 3 m farther in. Move one and the other two must follow.
        site.Put(Fitting.Door, (20f, 30f));
        site.Put(Fitting.Health, (20f, 33f), (4f, 0f));
        site.Surround(distance: 44f);
        site.Overgrow(260);
        site.Neglect();
    }

    static void Road(Site site)
    {
        // The road and its lines run well beyond the bounds at z -40 and 40, so they do not stop
        // short at the ends of the site.
        site.Surface(Outdoors.Asphalt, -18f, -90f, -7f, 90f);
        site.Line((-12.6f, -70f), (-12.6f, 70f), 0xC0A040);
        site.Line((-12.3f, -70f), (-12.3f, 70f), 0xC0A040);
        site.Line((-17.6f, -60f), (-17.6f, 60f));
        site.Run(CrashRail, Length, (-19f, -40f), (-19f, -24f));
        site.Run(CrashRail, Length, (-19f, 18f), (-19f, 40f));
        // The poles stand 25 m apart and also carry on past both ends of the site.
        site.StringPoles((-20.5f, -60f), (-20.5f, -35f), (-20.5f, -10f), (-20.5f, 15f), (-20.5f, 40f), (-20.5f, 65f));
        site.Put(Tanker, (-9.5f, 5f, 62f));
        // Tractor and tanker share one spot, and their headings, 168 and 62, differ by 106
        // degrees. That angle makes the jack-knife, so move them as a pair.
        site.Put(Tractor, (-9.5f, 5f, 168f));
        site.Put(Litter.Scorch, (-12f, -1f), (-14f, 22f));
        site.Put(BurntCar, (-15f, 22f, 160f));
        site.Put(GreenCar, (-15.5f, -19f, 8f));
        // Turned nearly square to the road, the bus fills the northern opening just outside the
        // bounds, as the lorry below does the southern one.
        site.Put(Bus, (-12.5f, 41.6f, 95f));
        site.Put(Lorry(0x38587C, "HARLOW DAIRIES"), (-12.5f, -41.6f, 84f));
        site.Put(Cone, (-10f, -12f), (-11.5f, -11f), (-13.5f, -11.5f));
    }

    static void Station(Site site)
    {
        site.Surface(Outdoors.Hardstanding, -7f, -16f, 22f, 20f, 0xA8A6A0);
        site.Put(Forecourt.Canopy(), (4f, 0f));
        site.Put(Forecourt.PriceSign(), (-5.2f, -14f, 10f));
        // The with expression makes a changed copy, so the Whitewash used by other buildings keeps
        // its own storey height.
        site.Put(Tenement(Whitewash with { StoreyHeight = 3.6f }, 15f, 6f, "smss", "v."), (15.5f, 1f, 90f));
        // The board hangs 0.2 m nearer the pumps than the shop's own spot, and above its 3.6 m
        // storey.
        site.Put(Signs.Board("24 HR  SHOP  COFFEE", 8f, 0.8f, 0xB83A2A).At(0f, 3.85f, 0f), (15.3f, 1f, 90f));
        site.Put(Warehouse(11f, 9f, 0x8C9498, "rr", "ii"), (5f, 31f));
        site.Put(Signs.Board("TYRES  EXHAUSTS", 6f, 0.8f, 0x284868).At(0f, 4.3f, 0f), (5f, 30.9f));
        site.Put(Works.Store("STAFF ONLY"), (20f, 30f));
        site.Put(RedCar, (1.6f, -2f, 3f));
        site.Put(Van, (10.9f, 1f, 178f));
        site.Put(BlueCar, (17f, 16f, 80f));
        site.Put(WhiteCar, (7f, -13f, -50f));
        site.Put(Tyres, (11.5f, 30f), (12.4f, 29.4f), (-1.5f, 30f), (14.8f, 9.5f));
        site.Put(Dumpster, (19f, 9.4f, 180f), (19f, -7.4f));
        site.Put(Drums, (-1.8f, 32.5f), (22.4f, 4f));
        site.Put(Litter.Bags, (21f, 10f), (14.6f, -6f));
        site.Put(StreetLamp, (-6.2f, 18f, -90f), (21f, -15f, 120f));
    }

    static void Outskirts(Site site)
    {
        site.Run(Fence, Length, (-18f, -40f), (-22f, -40f), (-22f, 40f), (-18f, 40f));
        // This run and the fence above stop at x -7 and -18, the two edges of the asphalt.
        site.Run(Hoarding, Length, (-7f, 40.1f), (28.1f, 40.1f), (28.1f, -40.1f), (-7f, -40.1f));
        site.Put(
            Signs.Standing("SEE THE COAST|ONLY 90 MILES AWAY", 9f, 3.6f, 0x4C7890, clearance: 3f),
            (12f, -32f, 160f)
        );
        site.Put(Terrace(5, seed: 7, roofless: 1), (34f, -14f, 90f));
        site.Put(Ruins.Shell(14f, 10f, 3, seed: 5, Ochre), (33f, 18f, 90f));
        site.Put(Warehouse(20f, 26f, 0x8C7C68), (-31f, -6f, -90f));
        site.Put(UpturnedCar, (0f, -27f, 40f));
        site.Put(Cabin(0xA8A890), (25f, -19f, 90f));
        site.Put(Plants.Trees[0], (3f, -35f), (-26f, 22f), (25f, 24f));
        site.Put(Plants.Trees[2], (24f, -36f), (-26f, -28f), (-4f, 37f));
        // Areas are given as corner and size: this one covers x -4 to 28 and z -40 to -32.
        site.Scatter(Plants.Bushes, 22, new(-4f, -40f, 32f, 8f));
        // A strip from x -27 to -21, which puts bushes on both sides of the western fence.
        site.Scatter(Plants.Bushes, 30, new(-27f, -40f, 6f, 80f));
    }
}
