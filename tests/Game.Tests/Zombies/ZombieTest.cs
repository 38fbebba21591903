/*
 * Gives zombie tests a yard to fight in and short ways to place, hurt and measure zombies.
 * EnterYard must run first: it loads the scene in which Player and Shoot find their objects, and
 * sets the health from which DamageTaken counts. Log messages gather in Logged from then on.
 */
using Content.Zombies;
using fennick;
using Game.Enemies;
using Workshop;

namespace Game.Tests;

/// <summary>Fights in a bare yard. The player stands at the origin facing +z, with health to spare.</summary>
public abstract class ZombieTest(RunOptions options) : GameTest(options)
{
    const float PlentyOfHealth = 1000f;

    protected ZombieTest()
        : this(new RunOptions { FirstScene = ProvingGround.Empty }) { }

    protected List<string> Logged { get; } = [];
    protected static PlayerStats Player => Scene.Find<PlayerStats>()!;
    protected static float DamageTaken => PlentyOfHealth - Player.health;

    protected void EnterYard(Action<SceneObject>? furnish = null, string name = "Yard")
    {
        // Removing the handler first keeps a second EnterYard from noting each message twice;
        // removing one that is not there does nothing.
        Log.Written -= Note;
        Log.Written += Note;
        Scene.Register(ZombieYard.Recipe(name, furnish ?? (_ => { })));
        Driver.LoadScene(name);
        // The player's health is filled on the first frame, so values set any earlier would be
        // overwritten.
        Driver.Frames(2);
        (Player.maxHealth, Player.health, Player.shield) = (PlentyOfHealth, PlentyOfHealth, 0f);
    }

    /// <summary>A zombie of 100 health that faces -z.</summary>
    protected static EnemyAI Zombie(float x, float z, Entity? parent = null, ZombieKind? hint = null) =>
        ZombieTemplates.Place(parent, new(x, 0f, z), yaw: 180f, look: 0, hint).Get<EnemyAI>()!;

    /// <summary>One that neither walks nor attacks.</summary>
    protected static EnemyAI Idler(float x, float z)
    {
        var zombie = Zombie(x, z);
        zombie.SetCombatEnabled(false);
        return zombie;
    }

    protected ZombieVariant Mutate(EnemyAI zombie, ZombieKind kind)
    {
        // The frames after the change let it take effect before the test looks at the zombie.
        var variant = ZombieVariant.Apply(zombie, kind);
        Driver.Frames(4);
        return variant;
    }

    protected static EnemyHealth HealthOf(Entity zombie) => zombie.Get<EnemyHealth>()!;

    protected static float SpeedOf(Entity zombie) => zombie.Get<NavAgent>()!.Speed;

    protected static void Kill(Entity zombie) => HealthOf(zombie).Damage(1e6f, false);

    /// <summary>Reports a bullet from the player's eye to a point, as a weapon does.</summary>
    protected static void Shoot(Vector3 at, float damage)
    {
        // Takes the first thing on the weapon's hit layers along the line, which may stand in
        // front of the point, and fails the test if there is none. Raising the event reaches its
        // listeners without firing a weapon.
        var weapons = Scene.Find<WeaponController>()!;
        var eye = weapons.MainCamera.Transform.Position;
        Assert.True(Physics.CastRay(eye, at - eye, out var hit, 100f, weapons.settings.hitLayer));
        weapons.Events.OnHit.Raise(hit.Owner.Layer, damage, hit, true);
    }

    protected static Vector3 SkullOf(Entity zombie) =>
        zombie.Transform.FindBelow("Hitbox_Head")!.Get<Collider>()!.Bounds.Center;

    protected static Vector3 BellyOf(Entity zombie) => zombie.Transform.Position + Vector3.Up;

    void Note(LogEntry entry) => Logged.Add(entry.Message);
}
