/*
 * Lays out a dock whose lanes run along z between stacks of containers, with water along its
 * eastern side. LayOut sets the bounds, spots and ground, Stacks builds the lanes and closes the
 * west, north and south, and Waterfront adds the ship, the crane and the goods on the quay. The
 * eastern side hangs on the constant Quay, which the bounds, painted line, barrier, water and
 * freighter share; the mooring posts and the crane have plain coordinates.
 */
using static Content.Places.Barriers;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>Lanes between stacked containers, which open onto the quay under a crane.</summary>
static class ContainerDocks
{
    /// <summary>
    /// The x at which land ends and water starts. The playable area stops 0.4 m short of it, at
    /// 23.6, and the road blocks stand on it.
    /// </summary>
    const float Quay = 24f;

    public static SitePlan Plan => new(nameof(ContainerDocks), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-24f, -42f, Quay - 0.4f, 42f);
        site.Entrances = [(15f, -36f, -5f), (-5f, 37f, 170f), (-19f, -36f, 20f)];
        // Four of these stand in the lane at x = -4, along the dashed line painted below.
        site.Haunts =
        [
            (-4f, -32f),
            (15f, -13f),
            (-4f, -12f),
            (-19f, -3f),
            (14f, 6f),
            (-4f, 8f),
            (-18f, 20f),
            (12f, 26f),
            (-4f, 30f),
        ];
        site.Views = [(18f, -36f, -6f), (10f, 36f, 168f), (-4f, -31f, 4f), (-3f, 0f, 70f)];
        site.Surface(Outdoors.Hardstanding, -34f, -60f, Quay, 60f, 0xA4A49C);
        site.Line((-4f, -42f), (-4f, 42f), 0xC0A040, gap: 2f);
        site.Line((Quay - 2.6f, -42f), (Quay - 2.6f, 42f), 0xC0A040, width: 0.25f);
        Stacks(site);
        Waterfront(site);
        site.PutOnVisit(1, Harbour.Containers[2], (14f, 16f, 70f));
        site.PutOnVisit(2, Harbour.Containers[4], (15f, -20f, 110f), (-17f, 31f, 60f));
        site.Put(Fitting.Stove, (11f, -30f), (-6.6f, -18f), (9f, 0f), (-21f, 12f), (-1.5f, 27f));
        site.Put(Fitting.Barrel, (17f, -11f), (-2f, -10f), (12f, 8f), (-6f, 11f), (-20f, 23f), (10f, 28f));
        site.Put(Fitting.Crate, (9f, -24f), (9.2f, -22.8f, 15f), (-22f, -14f), (19f, 32f), (20.2f, 32.3f, 30f));
        site.Put(Fitting.Health, (-22f, 1f), (20f, 20f));
        // A bearing of 90 points along +x, towards the water.
        site.Surround(openBearing: 90f);
        site.Neglect(0.8f);
    }

    static void Stacks(Site site)
    {
        site.Stack("231", (-14.5f, -26f));
        site.Stack("322", (-14.5f, -9f));
        site.Stack("123", (-14.5f, 9f));
        site.Stack("21", (-12f, 26f));
        site.Stack("132", (0.5f, -27f));
        site.Stack("221", (0.5f, -10f));
        site.Stack("312", (0.5f, 19f));
        // Seven stacks, from z = -37.2 to 37.2 in steps of 12.4, form the western wall beyond the
        // edge at x = -24.
        for (float z = -37.2f; z < 42f; z += 12.4f)
            site.Stack("34", (-27.9f, z));
        // Four pairs, at x = -19, -6.6, 5.8 and 18.2, lie crosswise just outside z = -42 and 42
        // and close both ends.
        for (float x = -18f; x < Quay; x += 12.4f)
        {
            site.Stack("23", (x - 1f, -43.3f, 90f));
            site.Stack("32", (x - 1f, 43.3f, -90f));
        }
    }

    static void Waterfront(Site site)
    {
        // The sheet is 200 m wide and centred 100 m past the quay, so its near edge falls exactly
        // on x = 24.
        site.Put(Forms.Flat(200f, 300f).At(0f, 0.05f, 0f).Of(Outdoors.Water), (Quay + 100f, 0f));
        site.Put(Harbour.Freighter(), (Quay + 13f, 4f));
        site.Put(Harbour.Crane(), (10.5f, 3f));
        // A second crane, 16 m beyond the northern edge, for which only the Look is put.
        site.Put(Harbour.Crane().Look, (10.5f, 58f));
        site.Run(RoadBlock, Length, (Quay, 42f), (Quay, -42f));
        site.Put(Harbour.MooringPost, (22.6f, -34f), (22.6f, -18f), (22.6f, 16f), (22.6f, 32f));
        site.Put(Tractor, (13f, -23f, 20f), (-19f, 35f, 100f));
        site.Put(Lorry(0x4C7C5C, "QUAYSIDE HAULAGE"), (16f, 22f, 170f));
        site.Put(Floodlamp, (8.5f, -16f, -90f), (-22f, 27f, -90f), (-7f, 0f, -60f));
        site.Put(Pallets, (20f, -26f), (20.3f, -24.5f, 15f), (-21f, -22f), (8f, 33f));
        site.Put(Drums, (19f, -6f), (-22f, 7f), (7.6f, 14f));
        site.Put(Tyres, (21f, 11f), (-7f, -35f));
    }
}
