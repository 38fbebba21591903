/*
 * Lays out a hospital car park turned into wards, as a series of calls on the Site it is given.
 * Plan pairs a name with the LayOut callback, and nothing is placed until that callback runs.
 * LayOut sets bounds, entrances, haunts and ground, then passes the same Site to Wards for the
 * middle and to Perimeter for the edge, and ends with fittings and the finishing passes. The class
 * keeps no state, so the methods are tied by their coordinates alone: a piece moved in one may
 * have a partner in another.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>Wards under canvas in a hospital's car park, lit by the last generators. Every ward can be run through.</summary>
static class FieldHospital
{
    /// <summary>
    /// Each read builds a new plan. Since nameof supplies its name, renaming the class renames the
    /// plan.
    /// </summary>
    public static SitePlan Plan => new(nameof(FieldHospital), LayOut);

    static void LayOut(Site site)
    {
        // The corners run west, south, east, north. The north edge, z 36, is also the line on
        // which Perimeter puts the hospital's front.
        site.Enclose(-25f, -40f, 25f, 36f);
        site.Entrances = [(0f, -34f), (-17f, 30f, 120f), (20f, -30f, -40f)];
        site.Haunts =
        [
            (0f, -29f),
            (0f, -11f),
            (-12f, -9f),
            (12f, 3f),
            (0f, 8f),
            (-19f, 10f),
            (-7f, 24f),
            (12f, 25f),
            (20f, -12f),
        ];
        site.Views = [(1f, -24f, -5f), (-1f, 22f, 175f), (15f, -27f, -42f), (-4f, -9f, -85f)];
        site.Surface(Outdoors.Asphalt, -25f, -52f, 25f, 32f);
        site.Pavement(-25f, 32f, 25f, 36f);
        // This draws seventeen bay lines in each of two rows: x climbs by 2.8 from -22.5 to 22.3,
        // and the next step, 25.1, would leave the site.
        for (float x = -22.5f; x < 24f; x += 2.8f)
        {
            site.Line((x, -31f), (x, -26f));
            site.Line((x, 24f), (x, 29f));
        }
        Wards(site);
        Perimeter(site);
        site.PutOnVisit(1, BurntCar, (0f, 17f, 70f), (-1f, -3f, 110f));
        site.PutOnVisit(2, Gabions, (-1f, -18f), (2f, 14f), (20f, -4f, 20f));
        site.Put(Fitting.Stove, (-3.5f, -30f), (21f, 9f), (-21f, -4f), (5f, 29f));
        site.Put(Fitting.Barrel, (2.8f, -8f), (-2.8f, 11f), (-19f, 14f), (15f, 24f));
        site.Put(Fitting.Crate, (5f, -19f), (6.1f, -19.2f, 20f), (-20f, -18f), (22f, 20f));
        // The first two share the spots of the south-west and north-east Camp.Ward pieces, so they
        // must move with them.
        site.Put(Fitting.Health, (-11f, -9f), (11f, 3f), (0f, 33.5f));
        site.Surround();
        site.Overgrow(80);
        site.Neglect();
    }

    static void Wards(Site site)
    {
        // Wards stand 11 m either side of the centre at z -9 and 3, and the barracks carry on the
        // same 12 m step at z 15.
        site.Put(Camp.Ward, (-11f, -9f, 90f), (11f, -9f, 90f), (-11f, 3f, 90f), (11f, 3f, 90f));
        site.Put(Camp.Barracks, (-11f, 15f, 90f), (11f, 15f, 90f));
        site.Put(Floodlamp, (-4f, -16f, -50f), (4f, 9f, 40f), (-17f, 22f, -120f), (18f, -17f, 60f), (14f, 30f, 30f));
        site.Put(Ambulance, (6.5f, -23f, -35f), (-9f, -21f, 115f), (-3f, 28f, 80f));
        site.Put(ArmyTruck, (21f, 26f, 5f), (-21f, -27f, 10f));
        site.Put(Camp.BodyBags, (-9f, -15f), (10f, -15f), (10f, 21f), (-22f, 3f, 90f), (22.5f, -3f, 90f));
        site.Put(Camp.Cot, (-2.4f, -4f, 25f), (3f, 20f, -60f), (18.5f, 1f, 10f));
        site.Put(Camp.Supplies, (-4.6f, -3f), (4.4f, -3f, 80f), (-18f, -14f), (18f, 13f));
        site.Put(Signs.Standing("TRIAGE|BITTEN REPORT HERE", 2.6f, 1.1f, 0xD8D4C8, 0xA82820, 1.1f), (3.6f, -16f, 15f));
        site.Put(Camp.Festoon(9.6f), (0f, -5.2f), (0f, 11.4f));
        site.Put(Camp.Cot, (-4.4f, 8.2f, 84f), (-4.3f, 9.6f, 97f), (4.2f, 18.2f, 8f));
        site.Put(Camp.BodyBags, (-3.9f, 19.4f, 90f));
        site.Put(Litter.Bags, (4.3f, 12.6f), (-4.4f, -12.6f), (4.4f, 0.4f));
        site.Put(Litter.Luggage, (-1.6f, -20f, 40f), (1.6f, 16.5f, 200f));
        site.Line((-0.9f, -31f), (-0.9f, 31f), 0xB03028, width: 0.2f);
        // This line stops at z 3, level with the second pair of wards, while the one beside it
        // runs on to 31.
        site.Line((-0.5f, -31f), (-0.5f, 3f), 0xC0A040, width: 0.2f);
        site.Put(Trestle, (-2.2f, -26f, 10f), (12f, -27f, -20f));
        site.Put(Litter.Blood, (0f, -14f), (1f, 2f), (-2f, 21f));
    }

    static void Perimeter(Site site)
    {
        site.Put(
            Tenement(
                Precast with
                {
                    StoreyHeight = 3.6f,
                },
                52f,
                14f,
                "iiiiiiiiiiiii iiiiiiiiiiiii iiiiiiiiiiiii iiiiiiiiiiiii iimiisssiimii"
            ),
            (0f, 36f)
        );
        site.Put(Forms.Block(14f, 0.9f, 4f, 0.06f).At(0f, 3.3f, 0f).Of(Kit.Finishes.Concrete), (0f, 34f));
        // The board sits on the front face of the block above: z 34 less half its 4 m depth is 32,
        // and 3.3 plus half of 0.9 is 3.75.
        site.Put(Signs.Board("ST JUDE'S HOSPITAL  EMERGENCY", 12f, 0.75f, 0xA82820).At(0f, 3.75f, 0f), (0f, 32f));
        // The fence covers three sides. The 52 m building closes the fourth, with a metre to spare
        // at each end.
        site.Run(Fence, Length, (25f, 36f), (25f, -40f), (-25f, -40f), (-25f, 36f));
        site.Put(Nest, (-6f, -36f), (7f, -36f));
        site.Put(Camp.Watchtower, (-28f, -20f, -90f));
        site.Put(Tenement(SootyBrick, 26f, 10f, "wwwwwwww wwwwwwww wwwwwwww wwdwwdww"), (33f, 8f, 90f));
        site.Put(Terrace(7, seed: 31, roofless: 3), (-34f, 8f, -90f));
        site.Put(Ruins.Shell(18f, 10f, 4, seed: 17, Cream), (6f, -53f, 180f));
        site.Put(Bus, (-6f, -44f, 80f));
        site.Put(Plants.Trees[0], (28f, -24f), (-28f, 30f), (28f, 29f));
    }
}
