/*
 * Lays out an army range as one long lane running north from a firing area at the origin. Plan
 * wraps LayOut in a SitePlan, and LayOut does all the work in a single pass over the Site it is
 * given. HalfWidth and Butts tie the walls, bounds, gravel and sign together, but the haunts,
 * towers and other dressing are literal spots that stay put when either constant changes.
 */
using static Content.Places.Barriers;
using static Content.Places.Fixtures;
using static Content.Places.Vehicles;

namespace Content.Places;

/// <summary>An army range: a long clear lane between earth-filled walls, with nothing overhead.</summary>
static class FiringRange
{
    const float HalfWidth = 9f;
    const float Butts = 54f;

    public static SitePlan Plan => new(nameof(FiringRange), LayOut);

    static void LayOut(Site site)
    {
        site.Enclose(-14f, -12f, 14f, Butts + 2f);
        site.Entrances = [(0f, 0f)];
        // Two staggered rows, with 1.2 m between neighbours across the lane, stand 6 and 7 m short
        // of the end wall.
        site.Haunts = [(-3f, 47f), (-1.8f, 48f), (-0.6f, 47f), (0.6f, 48f), (1.8f, 47f), (3f, 48f)];
        site.Views = [(0f, 0f), (2f, 20f, 190f), (-6f, 34f, 15f), (6f, 3f, -110f)];
        site.Surface(Outdoors.Hardstanding, -14f, -12f, 14f, 3f, 0xB8B6B0);
        site.Surface(Outdoors.Gravel, -5f, 3f, 5f, Butts);
        site.Line((-HalfWidth, 2.4f), (HalfWidth, 2.4f), 0xC0A040, width: 0.3f);
        // Marks fall at z 10, 20, 30, 40 and 50. The next, 60, fails the test against Butts, so
        // none lands behind the wall.
        for (float z = 10f; z < Butts; z += 10f)
        {
            site.Line((-5f, z), (5f, z));
            site.Put(Cone, (-5.4f, z), (5.4f, z));
        }
        site.Run(Gabions, Length, (-14f, 3.7f), (-HalfWidth, 3.7f), (-HalfWidth, Butts));
        site.Run(Gabions, Length, (HalfWidth, Butts), (HalfWidth, 3.7f), (14f, 3.7f));
        // The end wall reaches 3 m past the gabions on either side, which keeps the corners
        // closed.
        site.Run(BlastWall, Length, (-12f, Butts), (12f, Butts));
        site.Run(Fence, Length, (14f, 3f), (14f, -12f), (-14f, -12f), (-14f, 3f));
        site.Put(Signs.Board("LIVE FIRE RANGE", 9f, 1.4f, 0xA82820).At(0f, 5f, 0f), (0f, Butts + 0.3f));
        site.Put(
            Signs.Standing("CHECK YOUR TARGET|AIM FOR THE HEAD", 2.4f, 1f, 0xD0CCC0, 0x181818, 1.1f),
            (6.3f, 8f, 25f)
        );
        site.Put(Sandbags, (-5.6f, 3f), (5.6f, 3f), (-6.6f, 24f, 15f), (6.6f, 36f, -15f));
        site.Put(Camp.Supplies, (-7f, -1f, 80f), (8f, -2f), (-11f, -9f));
        site.Put(Camp.Watchtower, (13f, 22f, 90f), (-13f, 44f, -90f));
        site.Put(Camp.Barracks, (-18f, 16f), (18f, 38f));
        site.Put(Camp.Hut, (0f, -12.2f, 180f));
        site.Put(ArmyTruck, (10.5f, -7f, 10f));
        site.Put(Tyres, (-6.8f, 14f), (7f, 18f), (-7f, 40f));
        site.Put(Drums, (7f, 28f), (-12f, 0f));
        site.Put(Plants.Trees[0], (-14f, 28f), (16f, 10f), (6f, 60f));
        site.Surround(distance: 46f);
        site.Overgrow(220);
        site.Neglect(0.25f);
    }
}
