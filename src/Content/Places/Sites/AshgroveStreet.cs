/*
 * Lays out a street that runs along z, with the road centred on x = 0 and a ruined plot opening to
 * the east. LayOut sets the bounds and the spots for people and views, then has one method each
 * for the road, the houses, the plot, the vehicles and the northern barrier, and adds fittings
 * last. The methods share nothing but the site and their plain coordinates, so lines that must
 * meet, such as kerbs, walls and house fronts, agree only because their numbers do. Change one and
 * look for its neighbours in the other methods.
 */
using static Content.Places.Barriers;
using static Content.Places.Buildings;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>
/// Two terraces with a bus slewed across the road between them. A bombed plot on the east side leads round the bus, and
/// the street ends at an army checkpoint.
/// </summary>
static class AshgroveStreet
{
    public static SitePlan Plan => new(nameof(AshgroveStreet), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-9.5f, -44f, 24f, 46f);
        // A spot is x, z and yaw in degrees, with yaw 0 looking along +z, so (1, 39, 180) stands
        // at the north end and faces back down the street.
        site.Entrances = [(0f, -36f), (1f, 39f, 180f), (20f, -6f, -60f)];
        site.Haunts = [(-1f, -30f), (1f, -11f), (15f, 3f), (-1f, 12f), (16f, 15f), (1f, 26f), (-2f, 37f), (-6f, -20f)];
        site.Views = [(2f, -19f, -8f), (-2f, 33f, 172f), (21f, -5f, -52f), (-6f, 14f, 25f)];
        Road(site);
        Houses(site);
        BombedPlot(site);
        Traffic(site);
        Checkpoint(site);
        site.PutOnVisit(1, Ruins.Heaps[1], (-4f, 20f), (5f, -16f));
        site.PutOnVisit(2, Hoarding, (-6.5f, -8f), (-3.6f, -8.4f, 10f), (6f, 22f), (3.2f, 22.4f, 12f));
        // Fittings are spawned by Stage, not built into the scenery. Stoves, barrels and crates go
        // in before the ground is baked and cut into where zombies can walk; health packs come
        // after and do not. One set in a narrow gap can therefore close a route.
        site.Put(Fitting.Stove, (3.2f, -29f), (-5.6f, -4f), (14f, 9f), (3f, 33f));
        site.Put(Fitting.Barrel, (3.6f, -8f), (-3.5f, 15f), (4.2f, 28f));
        site.Put(Fitting.Crate, (-6f, -25f, 20f), (11f, -4f), (12f, -4.4f, 30f), (-5f, 40f));
        site.Put(Fitting.Health, (21f, 10f), (6.5f, 41f));
        site.Surround();
        site.Overgrow(130);
        site.Neglect();
    }

    static void Road(Site site)
    {
        // Road and pavements run from z = -66 to 72, well past the playable -44 to 46, so the
        // street goes on beyond the barriers. The pavements start at x = -4.5 and 4.5, just where
        // the asphalt stops.
        site.Surface(Outdoors.Asphalt, -4.5f, -66f, 4.5f, 72f);
        site.Pavement(-7.5f, -66f, -4.5f, 72f);
        site.Pavement(4.5f, -66f, 7.5f, 72f);
        site.Line((0f, -60f), (0f, 70f), gap: 3f);
        site.Line((4.1f, -44f), (4.1f, 44f), 0xC0A040, width: 0.09f);
        site.Line((-4.1f, -44f), (-4.1f, 44f), 0xC0A040, width: 0.09f);
        site.Put(StreetLamp, (5f, -32f, 90f), (5f, -10f, 90f), (5f, 14f, 90f), (5f, 36f, 90f));
        site.StringPoles((-5f, -46f), (-5f, -23f), (-5f, 0f), (-5f, 23f), (-5f, 47f));
        site.Put(Signs.Standing("ASHGROVE STREET", 1.9f, 0.36f, 0xD0CEC4, 0x181818, 0.9f), (6.8f, -26f, 50f));
        site.Put(BusShelter, (-6.6f, -13f, -90f));
        site.Put(PostBox, (5.3f, -20f, 90f));
    }

    static void Houses(Site site)
    {
        site.Put(Terrace(7, seed: 1, roofless: 4), (-9.5f, -28f, -90f));
        // The shop fills the break between the two western terraces: 9 m wide and centred on z =
        // -4.2, it reaches from -8.7 to 0.3. Its front stands 1.9 m nearer the road than theirs.
        site.Put(Shop(Cream, 9f, "www sds", "PATEL'S GROCERY", 0x2C5038), (-7.6f, -4.2f, -90f));
        site.Put(Terrace(9, seed: 2, roofless: 2), (-9.5f, 25.1f, -90f));
        site.Put(Terrace(7, seed: 3), (9.5f, -29.3f, 90f));
        site.Put(Terrace(5, seed: 4, roofless: 0), (9.5f, 35.8f, 90f));
        // Garden walls stand at 7.7 m from the middle of the road, 0.2 m behind the pavement. The
        // 3 m between this run and the next, from z = -36 to -33, is a way into the gardens.
        site.Run(GardenWall, Length, (-7.7f, -42f), (-7.7f, -36f));
        site.Run(GardenWall, Length, (-7.7f, -33f), (-7.7f, -27f));
        site.Run(GardenWall, Length, (-7.7f, 9f), (-7.7f, 15f));
        site.Run(GardenWall, Length, (7.7f, -37f), (7.7f, -31f));
        site.Run(GardenWall, Length, (7.7f, -23f), (7.7f, -17f));
        site.Run(GardenWall, Length, (7.7f, 27f), (7.7f, 33f));
        site.Put(Bin, (6.9f, -30f, 80f), (6.8f, -15f, 100f), (-6.9f, -34f, -70f), (-7f, 18f), (7f, 25f));
        site.Put(Litter.Bags, (6.4f, -14f), (-6.8f, -22f), (-6.6f, 19f, 40f));
        site.Put(Plants.Bushes[0], (-8.5f, -39f), (8.5f, -34f), (8.5f, -20f), (-8.5f, 12f));
        site.Put(Plants.Trees[0], (6.4f, -38f), (-6.4f, 29f, 90f));
        // The rubble and the shell behind it stand across the southern end, past the edge at z =
        // -44, as the blast wall does in the north.
        site.Put(Ruins.Collapse, (0f, -48f));
        site.Put(Ruins.Shell(14f, 9f, 4, seed: 3), (3f, -53f, 180f));
    }

    static void BombedPlot(Site site)
    {
        // The floors of two houses are left, and the path between them.
        site.Surface(Outdoors.Flagstones, 9.9f, -2f, 17.5f, 6.8f, 0xB8907C);
        site.Surface(Outdoors.Hardstanding, 9.9f, 11f, 18f, 21.5f, 0x989088);
        // The cobbles lead from the back of the pavement to the eastern edge at x = 24, passing
        // close to the third entrance at (20, -6).
        site.Surface(Outdoors.Cobbles, 7.7f, -5.6f, 24f, -3.8f);
        // Three sides of a box, 0.2 m outside the eastern edge; the west stays open so that the
        // plot can be entered from the street.
        site.Run(BrickWall, Length, (18f, -10.2f), (24.2f, -10.2f), (24.2f, 22.2f), (18f, 22.2f));
        site.Put(Tenement(SootyBrick, 24f, 10f, "wwwwwww wwwwwww wwwwwww wwwdwww", "ww ww ww ww"), (29f, 6f, 90f));
        site.Put(Ruins.Wall(8f, 6.5f, 1.2f, seed: 2), (9.7f, 18f, 90f));
        site.Put(Ruins.Wall(6f, 1f, 4.6f, seed: 6, Cream), (9.7f, 1f, 90f));
        site.Put(Ruins.Wall(6f, 3.6f, 1f, seed: 9), (18f, 7f));
        site.Put(Ruins.Heaps[0], (21f, 18f), (12f, 20f, 70f));
        site.Put(Ruins.Heaps[2], (10.5f, 5.5f), (19f, 8.5f), (8.5f, 13f));
        site.Put(Litter.Scorch, (14f, 1f), (15f, 17f));
        site.Put(
            Litter.Bricks(seed: 5, count: 26, radius: 1.7f),
            (16.5f, -1.5f),
            (12f, 2f, 90f),
            (19f, 4.5f, 200f),
            (14f, 13f)
        );
        site.Put(Litter.Luggage, (17.8f, 0.5f, 120f));
        site.Put(Plants.Bushes[0], (19.6f, 1f), (23f, -1.5f), (23f, 6f), (8.6f, -7.5f));
        site.Put(Skip, (14f, -8f, 80f));
        site.Put(Plants.Trees[1], (21.5f, 2f));
        site.Put(Signs.Stencil("THEY HEAR YOU", 5f, 1.1f, 0xC8C4B8).At(0f, 2f, 0f), (13.6f, 22.03f));
    }

    static void Traffic(Site site)
    {
        site.Put(Bus, (-1.2f, 2.5f, 68f));
        site.Put(RedCar, (3.2f, -24f, 4f), (-3.2f, 22f, 176f));
        site.Put(BlueCar, (-3.1f, -33f, 183f));
        site.Put(WhiteCar, (-2.2f, -15f, 152f));
        site.Put(BurntCar, (1.6f, -2.6f, -25f), (2.8f, 17f, 12f));
        // The scorch marks repeat the positions of the two burnt cars above; move them together.
        site.Put(Litter.Scorch, (1.6f, -2.6f), (2.8f, 17f));
        site.Put(Litter.Luggage, (1f, -19f), (4f, 8f, 60f), (-1f, 30f, 140f));
        site.Put(Litter.Blood, (-0.5f, -27f), (3f, 7f));
    }

    static void Checkpoint(Site site)
    {
        // The wall stands 0.4 m past the edge at z = 46. The board hangs 0.3 m in front of it, and
        // the truck is parked behind.
        site.Run(BlastWall, Length, (-10f, 46.4f), (10f, 46.4f));
        site.Put(Signs.Board("QUARANTINE LINE|NO EXIT", 4.4f, 1.4f, 0xC0A030, 0x181818).At(0f, 2.4f, 0f), (0f, 46.1f));
        site.Put(ArmyTruck, (-3f, 51f, 70f));
        site.Put(PoliceCar, (-2.6f, 43f, 75f));
        site.Put(Nest, (5.8f, 41f));
        site.Put(RoadBlock, (-3f, 32f, 6f), (4f, 35.5f, -8f));
        site.Put(Cone, (0.5f, 31f), (1.5f, 32.5f), (-1f, -8f));
    }
}
