using Content.Characters;
using fennick;
using Game.Enemies;
using Game.Levels;

namespace Content.Zombies;

/// <summary>Zombies that are ready to fight: a model with its body, health and brain. The origin is at the feet.</summary>
public static class ZombieTemplates
{
    /// <summary>How one of the infected fights. Speeds are in metres a second: up to 2 is a walk, and from 2.8 a run.</summary>
    sealed record Breed(ZombieLook Look, string Name, float Health, float Speed);

    const float Height = 1.8f;
    const float RunningSpeed = 2.8f;
    const float UsualSight = 25f;

    /// <summary>Farther than any arena is wide: a wave ends only when all of it has come to the player.</summary>
    const float HunterSight = 200f;

    const float BruteHealth = 4000f;

    /// <summary>It slows down as it grows, and must still press the player.</summary>
    const float BruteSpeed = 3.4f;

    /// <summary>Its arms are nearly twice as long.</summary>
    const float BruteReach = 2.6f;

    // csharpier-ignore
    static readonly Breed[] Breeds =
    [
        new(ZombieLook.Clerk,     "Infected",         Health: 100f, Speed: 1.7f),
        new(ZombieLook.Nurse,     "Infected",         Health:  90f, Speed: 1.9f),
        new(ZombieLook.Labourer,  "Infected",         Health: 130f, Speed: 1.5f),
        new(ZombieLook.Constable, "Infected",         Health: 120f, Speed: 1.7f),
        new(ZombieLook.Youth,     "Runner",           Health:  80f, Speed: 3.8f),
        new(ZombieLook.Commuter,  "Infected",         Health: 100f, Speed: 1.8f),
        new(ZombieLook.Soldier,   "Infected Soldier", Health: 140f, Speed: 3.3f),
    ];

    /// <summary>Makes the models on workers, for a loading scene to wait on.</summary>
    public static Task Warm() => ZombieModels.Warm();

    /// <summary>The template for any number: the looks come round in turn.</summary>
    public static SceneObject Of(int look)
    {
        var breed = Breeds[Math.Abs(look % Breeds.Length)];
        return Assets.Shared($"Zombies/{breed.Look}", () => Build(breed, UsualSight));
    }

    /// <summary>The number of a look that runs, or of one that walks: those come round in turn.</summary>
    public static int Look(int turn, bool runs)
    {
        var suited = Array.FindAll(Breeds, breed => breed.Speed >= RunningSpeed == runs);
        return Array.IndexOf(Breeds, suited[turn % suited.Length]);
    }

    /// <summary>The templates for survival, which know where the player is from anywhere.</summary>
    public static SceneObject[] Hunters() =>
        Assets.Shared("Zombies/Hunters", () => Array.ConvertAll(Breeds, breed => Build(breed, HunterSight)));

    public static SceneObject Place(
        Entity? parent,
        Vector3 at,
        float yaw,
        int look,
        ZombieKind? hint = null,
        float sightRange = UsualSight
    ) =>
        Of(look)
            .Spawn(
                at,
                Quaternion.FromAngles(0f, yaw, 0f),
                parent,
                zombie =>
                {
                    zombie.Get<EnemyAI>()!.sightRange = sightRange;
                    if (hint is { } kind)
                        zombie.Add(new VariantHint { kind = kind });
                }
            );

    /// <summary>It needs 3.8 m of headroom, and should stand 28 m or more from the start.</summary>
    public static SceneObject PlaceBoss(Entity? parent, Vector3 at, float yaw) =>
        Assets.Shared("Zombies/Brute", BuildBrute).Spawn(at, Quaternion.FromAngles(0f, yaw, 0f), parent);

    internal static void Register() => Assets.Register(ZombieMotionLibrary.Path, MotionLibrary);

    static SceneObject Build(Breed breed, float sightRange) =>
        Template.Build(
            $"Zombie_{breed.Look}",
            root =>
            {
                ZombieModels.Show(breed.Look, root).Add<KindCostume>();
                root.Tag = "Enemy";
                root.SetLayerOfTree(Layers.Enemy);
                root.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.3f,
                        Height = Height,
                        Center = Vector3.Up * (Height / 2f),
                    }
                );
                root.Add(
                    new NavAgent
                    {
                        Speed = breed.Speed,
                        Acceleration = 9f,
                        TurnSpeed = 300f,
                        Radius = 0.36f,
                        Height = Height,
                        StoppingDistance = 1.2f,
                    }
                );
                root.Add(
                    new EnemyHealth
                    {
                        _name = breed.Name,
                        maxHealth = breed.Health,
                        showKillFeed = true,
                        showDamagePopUps = true,
                    }
                );
                root.Add(new EnemyAI { kind = EnemyAI.EnemyKind.Melee, sightRange = sightRange });
                root.Add<EnemyAnimatorBridge>();
                root.Add<EnemyDeathPresenter>();
                root.Add<EnemyVariety>();

                // After the variety, whose size it measures, and ahead of a boss's growth, so that it grows too.
                root.Add<ZombieHitboxes>();
                root.Add<EnemyKillReporter>();
            }
        );

    static SceneObject BuildBrute()
    {
        var brute = Build(new(ZombieLook.Soldier, "The Brute", BruteHealth, BruteSpeed), sightRange: 30f);
        brute.Name = "Zombie_Brute";
        brute.Get<EnemyAI>()!.meleeAttackRange = BruteReach;
        brute.Get<EnemyVariety>()!.scaleRange = Vector2.One;
        brute.Get<EnemyDeathPresenter>()!.sinkDepth = 2f;
        brute.Get<NavAgent>()!.Radius = 0.65f;
        brute.Add<BossZombie>();
        var skin = brute.GetInChildren<SkinnedRenderer>()!;
        skin.ColorOverride = new(0.85f, 0.62f, 0.56f);
        KindCostume.Attach(skin, Growths.Brute);
        return brute;
    }

    static ZombieMotionLibrary MotionLibrary() =>
        new()
        {
            entries =
            [
                new()
                {
                    controller = ZombieMotion.Controller,
                    walk = ZombieMotion.Walks[0],
                    idle = ZombieMotion.Idles[0],
                    attack = ZombieMotion.Attacks[0],
                    die = ZombieMotion.Deaths[0],
                },
            ],

            // Without the controller's own, so that every swap shows.
            walks = [.. ZombieMotion.Walks.Skip(1)],
            idles = [.. ZombieMotion.Idles.Skip(1)],
            attacks = [.. ZombieMotion.Attacks.Skip(1)],
            deaths = [.. ZombieMotion.Deaths.Skip(1)],
        };
}
