using Content.Player;
using Content.Zombies;
using fennick;
using Game.Enemies;
using Workshop;

namespace Game.Tests;

/// <summary>An open field with the player in its middle, facing +z, for the tests of what is played on one.</summary>
static class Meadow
{
    public static PlayerStats Player => Scene.Find<PlayerStats>()!;

    /// <summary>The living, nearest to the middle first.</summary>
    public static List<EnemyAI> Zombies =>
        [.. Scene.All<EnemyAI>().Where(zombie => !zombie.IsDead).OrderBy(zombie => zombie.Transform.Position.Length())];

    /// <summary>Loads it under a scene's name, with blind zombies in a row ahead, and plays its first frame.</summary>
    public static void LoadMeadow(this GameDriver driver, string name, int zombies, Action<SceneObject>? furnish = null)
    {
        Scene.Register(new SceneRecipe(name, "Tests/" + name, Assemble));
        driver.LoadScene(name);

        IEnumerable<Task> Assemble()
        {
            var site = new SceneObject("Meadow");
            site.Add(new BoxCollider { Center = new(0f, -0.5f, 0f), Size = new(100f, 1f, 100f) });
            PlayerTemplate.Place(Vector3.Zero, yaw: 0f);
            for (int i = 0; i < zombies; i++)
                ZombieTemplates.Place(site, new(i, 0f, 12f + 3f * i), 180f, look: 0, sightRange: 0f);
            furnish?.Invoke(site);
            yield return site.Add<NavSurface>().BakeFrom(site);
        }
    }

    public static void Kill(this Entity victim) => victim.Get<IDamageable>()!.Damage(100_000f, isHeadshot: false);
}
