/*
 * Lays out a water works on either side of a central road. LayOut sets the bounds, road and slabs,
 * then Plant places the tanks, pipes, gantry and pump house, and Yard the fence, store and
 * clutter, before fittings and the finishing passes. Several fittings in LayOut belong to
 * structures built in the helpers and are matched to them by coordinates alone, so a structure
 * cannot be moved without its fittings.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>Settling basins and tanks either side of a service road, with a gantry across the middle to shoot from.</summary>
static class TreatmentWorks
{
    public static SitePlan Plan => new(nameof(TreatmentWorks), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-26f, -40f, 26f, 40f);
        site.Entrances = [(0f, -34f), (2f, 33f, 180f), (-21f, -3f, 90f)];
        site.Haunts =
        [
            (0f, -29f),
            (0f, -10f),
            (15f, -6f),
            (-14f, -4f),
            (0f, 10f),
            (13f, 22f),
            (-9f, 22f),
            (0f, 31f),
            (17f, -30f),
        ];
        site.Views = [(-2f, -22f, 8f), (1f, 26f, 170f), (-22f, -7f, 70f), (8f, -8f, 10f)];
        // The road stops at z 38, where the pump house stands, but runs 20 m past the southern
        // bound. The slabs below meet its edges at x -3.5 and 3.5.
        site.Surface(Outdoors.Asphalt, -3.5f, -60f, 3.5f, 38f);
        site.Surface(Outdoors.Hardstanding, -24f, -8f, -3.5f, 6f, 0x989A90);
        site.Surface(Outdoors.Hardstanding, 3.5f, -8f, 24f, 6f, 0x989A90);
        site.Line((-3.1f, -40f), (-3.1f, 36f), 0xC0A040);
        site.Line((3.1f, -40f), (3.1f, 36f), 0xC0A040);
        Plant(site);
        Yard(site);
        site.PutOnVisit(1, Ruins.Heaps[1], (-1f, 17f));
        site.PutOnVisit(2, RoadBlock, (-1.8f, -14f), (1.6f, 15f, 15f), (-12f, -6f, 90f));
        // The ladder shares z 2 with the gantry in Plant, and must move with it.
        site.Put(Fitting.Ladder, (9f, 2f, -90f));
        site.Put(Fitting.Stove, (-4.6f, -29f), (5f, -9f), (-6f, 24f), (19f, 24f));
        site.Put(Fitting.Barrel, (2.6f, -12f), (-12f, -1f), (13f, -3f), (-2.6f, 12f), (10f, 24f), (4.4f, 31f));
        site.Put(Fitting.Crate, (9f, -33f), (10.1f, -33.2f, 25f), (-22f, 24f));
        // Spot and heading match the store placed in Yard. The first health fitting is 3 m farther
        // in along the same heading.
        site.Put(Fitting.Door, (-14f, -33f, -90f));
        site.Put(Fitting.Health, (-17f, -33f), (22f, 27f));
        site.Surround();
        site.Overgrow(260);
        site.Neglect(0.8f);
    }

    static void Plant(Site site)
    {
        site.Put(Works.Basin(7f), (-13f, -18f, 30f), (13f, -18f, 160f));
        site.Put(Works.Tank(5f, 10f, 0xA8B0A4), (-15f, 13f, -30f));
        site.Put(Works.Tank(3.6f, 13f, 0x7C9498), (10f, 13f, 20f), (19.5f, 13f, 40f));
        // Both of these tanks stand outside the fence, as a backdrop.
        site.Put(Works.Tank(7f, 14f, 0xA09888), (36f, -8f, 90f), (-37f, 20f, -90f));
        site.Put(Works.Gantry(6), (0f, 2f));
        site.Put(Works.PipeBridge(11f), (0f, -24.5f), (0f, 19f));
        site.Put(Works.LowMain(9f), (17f, 3f), (-15f, 26f), (23.5f, -18f, 90f));
        // The sign hangs about a metre south of the gantry's centre line, facing the main
        // entrance, and has to follow if the gantry moves.
        site.Put(Signs.Board("DANGER  TOXIC SLUDGE", 4.6f, 0.7f, 0xC0A030, 0x181818).At(0f, 4.6f, 0f), (0f, 0.92f));
        site.Put(Tenement(RedBrick with { StoreyHeight = 4.5f }, 30f, 12f, "iiiiiii iimrmii", "ii ii"), (0f, 38f));
        site.Put(Signs.Board("CITY WATER  PUMP HOUSE 2", 11f, 1f, 0x284868).At(0f, 4.9f, 0f), (0f, 37.8f));
        site.Put(Skyline.Stack(32f), (20f, 47f));
    }

    static void Yard(Site site)
    {
        // The fence is left open along the north between x -15 and 15, exactly the width of the 30
        // m pump house that fills it.
        site.Run(Fence, Length, (15f, 40f), (26f, 40f), (26f, -40f), (-26f, -40f), (-26f, 40f), (-15f, 40f));
        site.Put(Works.Store("CHLORINE"), (-14f, -33f, -90f));
        site.Put(Cabin(0x90A098), (16f, -36f, 180f));
        site.Put(Warehouse(16f, 22f, 0x7C887C), (-31f, -16f, -90f));
        site.Put(Van, (2.2f, -17f, 8f), (-9f, 33f, 75f));
        // The tanker lies across the road 3 m outside the southern fence.
        site.Put(Tanker, (-3f, -43f, 80f));
        site.Put(Drums, (5f, -30f), (-5.4f, -7f), (21f, -5f), (-22f, 3.5f), (8f, 35f), (6f, 21f));
        site.Put(Pallets, (7f, -31f), (-20f, 33f, 20f), (16f, 31f));
        site.Put(Skip, (19f, 34f, 60f));
        site.Put(StreetLamp, (4.2f, -21f, 90f), (-4.2f, 8f, -90f), (4.2f, 28f, 90f));
        site.Put(Plants.Trees[1], (-23f, -29f), (29f, 26f));
        // The area is corner and size: x 23 to 29 and z -40 to 40, so bushes fall on both sides of
        // the eastern fence.
        site.Scatter(Plants.Bushes, 24, new(23f, -40f, 6f, 80f));
    }
}
