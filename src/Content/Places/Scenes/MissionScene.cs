using Content.Zombies;
using Game.Enemies;
using Game.Levels;
using Game.UI;

namespace Content.Places;

/// <summary>A mission's site, with its zombies waiting in groups along the way from the entrance.</summary>
static class MissionScene
{
    /// <summary>Haunts nearer to the entrance than this stay empty, so that nobody wakes up surrounded.</summary>
    const float BreathingSpace = 21f;

    /// <summary>Metres that the player may walk from the entrance before far sight wakes anyone.</summary>
    const float HeadStart = 8f;

    const float UsualGroup = 2.5f;

    /// <summary>Further sight wakes several groups at once, which is most of what makes late missions hard.</summary>
    static readonly Curve Sight = Curve.Linear((1f, 24f), (10f, 25f), (20f, 28f), (29f, 33f), (30f, 64f));

    static readonly Curve RunnerShare = Curve.Linear((1f, 0f), (10f, 0.25f), (20f, 0.35f), (29f, 0.55f), (30f, 0.75f));

    public static IEnumerable<Task> Assemble(Mission mission) =>
        Stage.Assemble(mission.Id, mission.Plan, (site, map) => Populate(mission, site, map), mission.Visit);

    static void Populate(Mission mission, Site site, NavMap map)
    {
        Stage.PlacePlayer(site);
        PlaceZombies(mission, site, map);
        var rules = new SceneObject("Mission");
        rules.Add(new LevelController { definition = Campaign.Levels[mission.Number - 1] });
        rules.Add<LevelResultUI>();
    }

    static void PlaceZombies(Mission mission, Site site, NavMap map)
    {
        var (horde, rng) = (new SceneObject("Zombies"), Rng.For(mission.Id));
        Spot[] outward =
        [
            .. site
                .Haunts.Where(haunt => haunt.DistanceTo(site.Entrance) > BreathingSpace)
                .OrderBy(site.Entrance.DistanceTo),
        ];
        int groups = Math.Min(Maths.CeilToInt(mission.Zombies / UsualGroup), outward.Length);
        float runners = RunnerShare.At(mission.Number);
        for (int i = 0; i < mission.Zombies; i++)
        {
            // Dealt from the far end, so that the groups grow as the way goes on and the special kinds are met late.
            var haunt = outward[groups - 1 - i % groups];
            var spot = Round(haunt, place: i / groups, rng).Facing(site.Entrance);
            ZombieKind? special = i < mission.Specials.Length ? mission.Specials[i] : null;
            bool runs = special is null && (int)((i + 1) * runners) > (int)(i * runners);
            int look = ZombieTemplates.Look(i + mission.Number, runs);
            ZombieTemplates.Place(
                horde,
                Stage.Footing(map, spot),
                spot.Yaw + rng.Signed() * 70f,
                look,
                special,
                SightAt(spot, mission, site)
            );
        }
        if (mission.HasBrute)
            ZombieTemplates.PlaceBoss(horde, Stage.Footing(map, outward[^1]), outward[^1].Facing(site.Entrance).Yaw);
    }

    /// <summary>An entrance may lie in a corner, where several groups arriving at once would leave no way out.</summary>
    static float SightAt(Spot spot, Mission mission, Site site) =>
        Math.Clamp(spot.DistanceTo(site.Entrance) - HeadStart, Sight.At(1f), Sight.At(mission.Number));

    /// <summary>A loose spiral, in which nobody stands in anybody else.</summary>
    static Spot Round(Spot haunt, int place, Rng rng)
    {
        const float GoldenAngle = 137.5f;
        return (haunt with { Yaw = place * GoldenAngle + haunt.X * 20f }).Offset(
            rng.Signed() * 0.3f,
            1.4f * MathF.Sqrt(place + 1f)
        );
    }
}
