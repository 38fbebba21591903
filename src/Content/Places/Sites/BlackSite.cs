/*
 * Lays out a walled compound that is entered from the south and crossed northwards, through a gap
 * in the gabions, to a bunker at the far end. LayOut sets the bounds, spots and ground, then calls
 * Markings, Gate and Compound, and adds what depends on the visit and the fittings. Several
 * fittings sit on pieces that Compound puts down: the turrets on the nests and the door on the
 * armoury. Such pairs are tied only by equal coordinates and must be moved together.
 */
using static Content.Places.Barriers;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>Where it began: a walled compound, a gate covered by turrets, and the open ground before the bunker.</summary>
static class BlackSite
{
    public static SitePlan Plan => new(nameof(BlackSite), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-25f, -46f, 25f, 42f);
        site.Entrances = [(0f, -40f), (-19f, -39f, 35f), (19f, -39f, -35f)];
        site.Haunts =
        [
            (0f, -18f),
            (-15f, -17f),
            (15f, -16f),
            (-8f, 0f),
            (9f, 3f),
            (-17f, 20f),
            (17f, 21f),
            (0f, 16f),
            (0f, 31f),
        ];
        site.Views = [(-1f, 9f, -12f), (-15f, 11f, 35f), (7f, 19f, -28f), (1f, -33f, -3f)];
        site.Surface(Outdoors.Asphalt, -4f, -70f, 4f, 10f);
        site.Surface(Outdoors.Hardstanding, -20f, 10f, 20f, 40f, 0xA8A8A4);
        site.Line((0f, -46f), (0f, 8f), 0xC0A040, gap: 3f);
        Markings(site);
        Gate(site);
        Compound(site);
        site.PutOnVisit(1, Ruins.Heaps[1], (2f, -8f), (-12f, 31f));
        site.PutOnVisit(2, BurntCar, (-2f, -16f, 60f), (7f, 20f, 120f), (-3f, 13f, 20f));
        site.Put(Fitting.Turret, (-7f, 9f, 180f));
        // Compound builds the nest at (8, 34) on each visit, but it is manned only when Visit is
        // 2. Turrets are spawned before the ground is baked, so this one also changes the walkable
        // ground on that visit.
        if (site.Visit == 2)
            site.Put(Fitting.Turret, (8f, 34f, 180f));
        site.Put(Fitting.Stove, (-3f, -35f), (6.6f, -28.6f), (-12f, -8f), (12f, 8f), (-15f, 30f), (15f, 30f));
        site.Put(Fitting.Barrel, (-3f, -16f), (13f, -14f), (-6f, 2f), (7f, 5f), (-4f, 20f), (5f, 27f), (-15.5f, 17f));
        site.Put(Fitting.Crate, (8f, -31f), (9.1f, -31.3f, 20f), (-22f, 12f), (22f, 30f));
        // Has the position and yaw of the armoury in Compound. Doors are spawned after the bake,
        // so this one does not cut the walkable ground at the doorway.
        site.Put(Fitting.Door, (18f, 12f, 90f));
        site.Put(Fitting.Health, (21f, 12f), (-21f, 33f), (-9f, -22f));
        site.Surround(distance: 40f);
        site.Overgrow(260);
        site.Neglect(0.7f);
    }

    /// <summary>The landing circle, and the hatching that kept the blast door clear.</summary>
    static void Markings(Site site)
    {
        const uint Yellow = 0xD8B848;
        const int Arcs = 20;
        // Twenty chords of 18 degrees each, about 1.94 m long at a radius of 6.2 m. The last one
        // ends at arc 20, which is 360 degrees and so the starting point, and closes the ring.
        for (int i = 0; i < Arcs; i++)
            site.Line(OnCircle(i), OnCircle(i + 1), Yellow, width: 0.35f);
        // Gives seven slanted strokes, from x = -5 to x = 2.8; the next would start at 4.1 and is
        // past the limit.
        for (float x = -5f; x < 4f; x += 1.3f)
            site.Line((x, 32f), (x + 2.5f, 36f), Yellow, width: 0.4f);
        site.Line((-1.4f, 10f), (-1.4f, 30f), gap: 1.2f, width: 0.2f);
        site.Line((4f, 10f), (4f, 30f), gap: 1.2f, width: 0.2f);

        // Turns a spot at the centre by the arc's angle and steps 6.2 m forward. The helicopter in
        // Compound stands on the same centre.
        static Spot OnCircle(int arc) => new Spot(-10.5f, 19f, arc * 360f / Arcs).Offset(0f, 6.2f);
    }

    static void Gate(Site site)
    {
        // The two runs stop at x = -4 and x = 4, which leaves an opening as wide as the asphalt.
        site.Run(Gabions, Length, (-19f, -26f), (-4f, -26f));
        site.Run(Gabions, Length, (4f, -26f), (19f, -26f));
        site.Put(
            Signs.Board("RESTRICTED AREA|DEADLY FORCE AUTHORISED", 3.6f, 1.2f, 0xD0CCC0, 0xA02018).At(0f, 1.35f, 0f),
            (6.4f, -26.75f)
        );
        site.Put(TankTrap, (-7f, -33f), (-10f, -31f, 40f), (6f, -35f, 20f), (12f, -32f), (-13f, -35f, 70f));
        site.Put(Trestle, (-2.6f, -28f, 25f));
        site.Put(Floodlamp, (-5.5f, -23.5f, -140f), (6f, 11f, 150f), (-18f, 26f, -90f));
        site.Put(ArmyTruck, (2f, -47.8f, 85f), (11f, -19f, 70f), (-20f, 18f, 170f));
    }

    static void Compound(Site site)
    {
        // The two runs ring the compound 0.4 m outside its edges and leave two gaps. The southern
        // one, from x = -3 to 6, has the truck from Gate parked behind it; the northern one, from
        // -17 to 17, has the bunker in it.
        site.Run(BlastWall, Length, (17f, 42.4f), (25.4f, 42.4f), (25.4f, -46.4f), (6f, -46.4f));
        site.Run(BlastWall, Length, (-3f, -46.4f), (-25.4f, -46.4f), (-25.4f, 42.4f), (-17f, 42.4f));
        site.Put(Camp.Bunker(), (0f, 40f));
        site.Put(Helicopter(), (-10.5f, 19f, 140f));
        site.Put(Camp.Watchtower, (-22f, -22f, -120f), (22f, -22f, 120f), (-22f, 38f, -45f), (22f, 38f, 45f));
        site.Put(Camp.Hut, (-11f, -12f, -90f), (-11f, -1f, -90f), (11f, -4f, 90f));
        site.Put(Works.Store("ARMOURY"), (18f, 12f, 90f));
        site.Put(Nest, (-7f, 9f), (8f, 34f));
        site.Put(RoadBlock, (-5f, 27f, 20f), (10f, 24f, -25f), (2f, 6f, 8f), (-2f, -10f, -6f));
        site.Put(Harbour.Containers[3], (14f, 30f, 10f));
        site.Put(Camp.Supplies, (7f, -10f), (-6.5f, -6f, 80f), (-11f, 35f), (22f, 4f));
        site.Put(Camp.BodyBags, (-9f, 30f, 80f), (14f, 4f));
        site.Put(Drums, (-22f, -6.5f), (16f, 17f));
    }
}
