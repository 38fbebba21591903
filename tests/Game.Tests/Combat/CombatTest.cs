using Content.Player;
using Content.Zombies;
using fennick;
using Game.Enemies;
using Game.Save;

namespace Game.Tests;

/// <summary>A flat yard with the player at its origin, looking along z, and zombies that stand where they are put.</summary>
public abstract class CombatTest : GameTest
{
    const string Yard = "CombatYard";

    protected CombatTest() => Scene.Register(new SceneRecipe(Yard, "Tests/" + Yard, Build));

    protected static PlayerStats Player => Scene.Find<PlayerStats>()!;
    protected static WeaponController Hub => Scene.Find<WeaponController>()!;
    protected static SaveData Save => SaveSystem.Data;

    protected static void Wall(Vector3 centre, Vector3 size, Entity? parent = null) =>
        new SceneObject("Wall", parent) { Transform = { Position = centre } }.Add(new BoxCollider { Size = size });

    protected static EnemyHealth Zombie(float x, float z, float health = 1000f)
    {
        var zombie = ZombieTemplates.Place(null, new(x, 0f, z), 180f, look: 0);
        zombie.Get<EnemyAI>()!.SetCombatEnabled(false);
        var vitals = zombie.Get<EnemyHealth>()!;
        vitals.maxHealth = vitals.health = health;
        return vitals;
    }

    /// <summary>Loads the yard, and waits until the weapon is drawn and every service has found the player.</summary>
    protected void Deploy(params string[] loadout)
    {
        if (loadout.Length > 0)
            Save.equippedWeapons = [.. loadout];
        Driver.LoadScene(Yard);
        Driver.Wait(1f);
    }

    static IEnumerable<Task> Build()
    {
        var site = new SceneObject("Site");
        Wall(new(0f, -0.5f, 0f), new(60f, 1f, 60f), site);
        yield return site.Add<NavSurface>().BakeFrom(site);
        PlayerTemplate.Place(Vector3.Zero, yaw: 0f);
    }
}
