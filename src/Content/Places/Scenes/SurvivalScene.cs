/*
 * Runs the shared stage assembly on the arena's plan, then stands the player at the entrance and
 * adds a wave spawner fed by the site's haunts.
 */
using Content.Zombies;
using Game.UI;
using Game.Waves;

namespace Content.Places;

static class SurvivalScene
{
    public const string Name = "Survival";

    public static IEnumerable<Task> Assemble() => Stage.Assemble(Name, Arena.Plan, Populate);

    static void Populate(Site site, NavMap map)
    {
        Stage.PlacePlayer(site);
        var rules = new SceneObject("Waves");
        rules.Add(
            new WaveSpawner
            {
                enemyPrefabs = ZombieTemplates.Hunters(),
                spawnPoints = [.. site.Haunts.Select(SpawnPoint)],
            }
        );
        rules.Add<SurvivalUI>();

        // Stands within 6 m of its haunt and faces the entrance; Footing throws if no walkable
        // ground is that near.
        Transform SpawnPoint(Spot haunt)
        {
            var point = new SceneObject("SpawnPoint", rules).Transform;
            point.Place(Stage.Footing(map, haunt), haunt.Facing(site.Entrance).Rotation);
            return point;
        }
    }
}
