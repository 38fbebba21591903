/*
 * Lays out a square arena by building one quarter and repeating it at four turns about the centre.
 * LayOut sets the bounds, entrance, haunts and views, paves the crossing, calls Quarter at yaws of
 * 0, 90, 180 and 270, then adds the pieces that belong to one place only. Quarter works in its own
 * turned frame through Offset, so a change there shows on four sides, while a change to a single
 * piece in LayOut shows once.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>
/// A crossroads held against all comers. Four ruins make four loops round a sandbagged middle, and hide the corners from
/// which the waves come.
/// </summary>
static class Arena
{
    /// <summary>
    /// Distance from the centre to each edge of the playable square. The outer buildings and walls
    /// are set from it and move with it; the haunts and views are plain numbers and do not.
    /// </summary>
    const float Half = 32f;

    public static SitePlan Plan => new(nameof(Arena), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-Half, -Half, Half, Half);
        site.Entrances = [(0f, -4f)];
        // Survival makes a spawn point of each, so each needs walkable ground within 6 m.
        site.Haunts =
        [
            (-28f, -27f),
            (28f, -27f),
            (-28f, 27f),
            (28f, 27f),
            (-17f, 29f),
            (17f, -29f),
            (29f, 16f),
            (-29f, -16f),
        ];
        site.Views = [(0f, -6f, 15f), (6f, 29f, 190f), (-27f, 5f, 100f), (29f, -28f, -25f)];
        site.Surface(Outdoors.Asphalt, -9f, -60f, 9f, 60f);
        site.Surface(Outdoors.Asphalt, -60f, -7f, -9f, 7f);
        site.Surface(Outdoors.Asphalt, 9f, -7f, 60f, 7f);
        Facade[] facades = [RedBrick, Cream, SootyBrick, Ochre];
        foreach (var (i, facade) in facades.Index())
            Quarter(site, new(0f, 0f, i * 90f), facade, seed: 30 + i * 4);
        site.Put(Bus, (2f, 20f, 35f));
        site.Put(ArmyTruck, (-19f, 1f, 70f));
        site.Put(PoliceCar, (18f, -2f, 120f));
        site.Put(BurntCar, (-3f, -19f, 20f), (26f, 4f, 60f), (-5f, 27f, 100f));
        site.Put(Camp.BodyBags, (-7.4f, 2f, 80f));
        site.Put(Litter.Luggage, (2.4f, 1.4f, 30f), (-22f, 5.5f), (5f, 25f, 110f));
        site.Put(Floodlamp, (7f, 6f, 45f), (-7f, -6f, -135f));
        site.Put(Signs.Stencil("NOBODY IS COMING", 7f, 1.2f, 0xD8D4C8).At(0f, 2.2f, 0f), (0f, Half + 0.2f));
        site.Put(Fitting.HealthStation, (-27f, 3f), (3f, 28f), (28f, -4f), (-4f, -28f));
        site.Surround();
        site.Overgrow(200);
        site.Neglect();
    }

    /// <summary>
    /// Seeds are 30, 34, 38 and 42, so seed % 3 runs 0, 1, 2, 0: it picks the tree and makes the
    /// shell's third argument 2, 3, 4, 2.
    /// </summary>
    static void Quarter(Site site, Spot middle, Facade facade, int seed)
    {
        site.Line(middle.Offset(0f, 14f), middle.Offset(0f, Half), gap: 3f);
        // Stripes 0.6 m wide at steps of 1.2 m leave gaps as wide as themselves.
        for (float x = -6f; x <= 6f; x += 1.2f)
            site.Line(middle.Offset(x, 9.5f), middle.Offset(x, 11.8f), width: 0.6f);
        site.Put(Litter.Blood, middle.Offset(1.5f, 5f));
        site.Put(Cone, middle.Offset(-3.4f, 8.2f), middle.Offset(-4.5f, 7.4f));
        site.Put(Ruins.Shell(12f, 12f, 2 + seed % 3, seed, facade), middle.Offset(17f, 11f));
        site.Put(Tenement(facade, 24f, 10f, "wwwwwww wwwwwww wwwwwww srdwwds"), middle.Offset(20.5f, Half));
        site.Put(Terrace(4, seed, roofless: seed % 4), middle.Offset(-20.5f, Half + 0.6f));
        site.Run(BlastWall, Length, middle.Offset(-9.5f, Half + 0.4f), middle.Offset(8.5f, Half + 0.4f));
        site.Put(Sandbags, middle.Offset(4.5f, 4.5f, 45f));
        site.Put(StreetLamp, middle.Offset(9.6f, 10f, 90f));
        site.Put(Ruins.Heaps[2], middle.Offset(10f, 18f));
        site.Put(Plants.Trees[seed % 3], middle.Offset(25f, 9f));
        site.Put(Dumpster, middle.Offset(15f, 10f));
        site.Put(Fitting.Stove, middle.Offset(-7f, 12f), middle.Offset(25f, 25f));
        site.Put(Fitting.Barrel, middle.Offset(6f, 15f), middle.Offset(-6f, 24f));
    }
}
