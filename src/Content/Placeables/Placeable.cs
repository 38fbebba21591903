using Content.Kit;
using Content.Sounds;
using fennick;

namespace Content.Placeables;

/// <summary>Templates of the things that a level can hold and the player can use. Each has its origin on the ground.</summary>
public static partial class Placeable
{
    /// <summary>Ten rounds of the plain rifle; a zombie takes five.</summary>
    const float SentryHealth = 200f;

    /// <summary>What hides a target from a turret. Not the ground: a turret looks at its target's feet.</summary>
    static readonly LayerMask Walls = LayerMask.Of(Layers.Default, Layers.Wood, Layers.Metal, Layers.Object);

    public static SceneObject Barrel =>
        Once(
            "ExplosiveBarrel",
            root =>
            {
                Solid(root, PlaceableModels.Barrel, Layers.Metal);
                root.Add(
                    new ExplosiveBarrel
                    {
                        maxHealth = 30f,
                        explosionRadius = 6f,
                        explosionForce = 12f,
                        damage = 220f,
                        explosionVFX = Assets.Load<SceneObject>("FX/Weapons/Explosion"),
                        destroyedObject = Debris("BarrelShards", PlaceableModels.Shard, 5),
                    }
                );
            }
        );

    /// <summary>A crate with a health pack in it.</summary>
    public static SceneObject Crate =>
        Once(
            "SupplyBox",
            root =>
            {
                Solid(root, PlaceableModels.Crate, Layers.Wood);
                root.Add(
                    new Crate
                    {
                        maxHealth = 40f,
                        destroyedSFX = Sfx.CrateBreak,
                        destroyedObject = Debris("Splinters", PlaceableModels.Plank, 8),
                        lootInside = HealthPack,
                    }
                );
            }
        );

    /// <summary>A leaf 1.3 m wide and 2.2 m high, centred on the origin; the way through runs along z.</summary>
    public static SceneObject Door =>
        Once(
            "Doorway",
            root =>
            {
                // The door's own right axis must point through the doorway, and its collider swings with the leaf.
                var hinge = new SceneObject("Hinge", root) { Transform = { LocalPosition = new(-0.65f, 0f, 0f) } };
                var leaf = new SceneObject("Door", hinge) { Transform = { LocalAngles = new(0f, 90f, 0f) } };
                Solid(leaf, PlaceableModels.Door, Layers.Metal);
                leaf.Add(new Body { IsKinematic = true });
                leaf.Add(
                    new DoorInteractable
                    {
                        doorPivot = hinge.Transform,
                        openedDoorRotation = 100f,
                        speed = 6f,
                        openInteractionText = "OPEN",
                        closeInteractionText = "CLOSE",
                        lockedInteractionText = "LOCKED",
                        openDoorSFX = Sfx.DoorOpen,
                        closeDoorSFX = Sfx.DoorClose,
                        lockedDoorSFX = Sfx.DoorLocked,
                    }
                );
                root.Add<ForcedDoor>();
            }
        );

    /// <summary>A sentry gun that is on the player's side.</summary>
    public static SceneObject Turret => Sentry("Turret", fennick.Turret.TargetType.Enemies, damage: 12f);

    /// <summary>A sentry gun that guards a site against the player, who can shoot it out.</summary>
    public static SceneObject HostileTurret =>
        Sentry("HostileTurret", fennick.Turret.TargetType.Player, damage: 4f, health: SentryHealth);

    public static void Register()
    {
        (string Name, Func<SceneObject> Make)[] all =
        [
            (nameof(Barrel), () => Barrel),
            (nameof(Crate), () => Crate),
            (nameof(Door), () => Door),
            (nameof(Turret), () => Turret),
            (nameof(Ladder), () => Ladder(3f)),
            (nameof(HealthPack), () => HealthPack),
            (nameof(Coin), () => Coin),
            (nameof(Lootbox), () => Lootbox),
            (nameof(JumpPad), () => JumpPad),
            (nameof(TrainingTarget), () => TrainingTarget),
            (nameof(CaptureZone), () => CaptureZone),
        ];
        foreach (var (name, make) in all)
            Assets.Register($"Placeables/{name}", make);
        Assets.Register("PointCaptureUI", CaptureBar);
    }

    /// <summary>Stands against a wall that lies behind it along +z, and is climbed facing +z.</summary>
    public static SceneObject Ladder(float height) =>
        Once(
            $"Ladder {height}",
            root =>
            {
                PlaceableModels.Ladder(height).Show("Model", root);
                root.Layer = Layers.Ladder;
                root.Add(new BoxCollider { Center = new(0f, height / 2f, 0f), Size = new(0.7f, height, 0.1f) });
            }
        );

    static SceneObject Once(string name, Action<SceneObject> furnish) =>
        Assets.Shared($"Placeable/{name}", () => Template.Build(name, furnish));

    /// <summary>Shows a model, and blocks the way with the box around it.</summary>
    static void Solid(SceneObject root, Model model, int layer)
    {
        model.Show("Model", root);
        root.Layer = layer;
        root.Add(new BoxCollider { Center = model.Mesh.Bounds.Center, Size = model.Mesh.Bounds.Size });
    }

    /// <summary>Loose pieces that tumble out of a heap, and are gone a few seconds later.</summary>
    static SceneObject Debris(string name, Model piece, int count) =>
        Once(
            name,
            root =>
            {
                var rng = Rng.For(name);
                root.Add(new DestroyMe { timeToDestroy = 5f });
                for (int i = 0; i < count; i++)
                {
                    var part = new SceneObject("Piece", root);
                    part.Transform.SetLocal(rng.InSphere() * 0.35f + Vector3.Up * 0.8f, rng.Rotation());
                    Solid(part, piece, Layers.Effects);
                    part.Add(new Body { Mass = 0.5f });
                }
            }
        );

    /// <summary>It sees from its origin and fires level, so the gun is a child of the stand, at chest height.</summary>
    static SceneObject Sentry(string name, Turret.TargetType target, float damage, float health = 0f) =>
        Once(
            name,
            root =>
            {
                Solid(root, PlaceableModels.TurretStand, Layers.Metal);
                var mount = new SceneObject("Mount", root) { Transform = { LocalPosition = new(0f, 1.2f, 0f) } };
                if (health > 0f)
                    Breakable(mount, health);
                var head = new SceneObject("Head", mount);
                PlaceableModels.TurretGun.Show("Gun", head);
                var recoil = new MotionClip(
                    0.15f,
                    false,
                    new Track("Gun") { Positions = [new(0f, 0f, -0.07f), Vector3.Zero] }
                );
                mount.Add(
                    new Turret
                    {
                        targetType = target,
                        turretHead = head.Transform,
                        firePoint = new SceneObject("FirePoint", head)
                        {
                            Transform = { LocalPosition = new(0f, 0f, 0.85f) },
                        }.Transform,
                        animator = head.Add(
                            new Animator
                            {
                                Controller = new(
                                    new MotionLayer(
                                        [new("Rest"), new("Fire", recoil)],
                                        new Transition("Fire", "Fire", Fade: 0f)
                                    )
                                ),
                            }
                        ),
                        detectionRadius = 14f,
                        requireLineOfSight = true,
                        obstacleLayers = Walls,
                        projectilePrefab = SentryRound,
                        projectileSpeed = 30f,
                        projectileDamage = damage,
                        projectileDuration = 1.5f,
                        muzzleFlash = SentryFlash,
                        fireRate = 0.45f,
                        projectilePoolSize = 4,
                    }
                );
            }
        );

    /// <summary>
    /// Rounds that strike the gun wear it down, and a spent one goes up and leaves its stand. It counts toward no kill
    /// target, since it reports no kill. Its own sight starts inside its box, which a cast does not see.
    /// </summary>
    static void Breakable(SceneObject mount, float health)
    {
        mount.Layer = Layers.Metal;
        mount.Add(new BoxCollider { Size = new(0.6f, 0.45f, 0.6f) });
        mount.Add(
            new EnemyHealth
            {
                maxHealth = health,
                destroyOnDie = true,
                deathEffect = Assets.Load<SceneObject>("FX/Weapons/Explosion"),
            }
        );
    }

    static SceneObject SentryRound =>
        Once(
            "SentryRound",
            root =>
            {
                root.Layer = Layers.IgnoreRaycast;
                root.Add(new SphereCollider { Radius = 0.08f, IsTrigger = true });
                root.Add<TurretProjectile>();
                root.Add(
                    new Trail
                    {
                        Lifetime = 0.06f,
                        StartWidth = 0.06f,
                        EndWidth = 0.01f,
                        Material = Glow(new(2f, 1.3f, 0.5f)),
                    }
                );
            }
        );

    static SceneObject SentryFlash =>
        Once(
            "SentryFlash",
            root =>
            {
                root.Add(
                    new Emitter
                    {
                        Loop = false,
                        Duration = 0.6f,
                        Rate = 0f,
                        Burst = 5,
                        Lifetime = 0.07f,
                        Speed = new(0f, 6f),
                        Size = new(0.2f, 0.4f),
                    }
                );
                root.Add(new ParticleRenderer { Material = Glow(new(1.6f, 1.1f, 0.5f)) });
                root.Add(
                    new SoundSource
                    {
                        Clip = Sfx.TurretShot,
                        PlayWhenEnabled = true,
                        SpatialBlend = 1f,
                        NearDistance = 4f,
                        Volume = 0.7f,
                    }
                );
            }
        );

    static Material Glow(Color color) =>
        new(Shader.Additive)
        {
            Color = color,
            MainTexture = Assets.Generated(
                "Placeable/Glow",
                () =>
                    Texture.Paint(
                        32,
                        32,
                        (u, v) =>
                            Color.White.WithAlpha(Maths.Smooth(1f - 2f * new Vector2(u - 0.5f, v - 0.5f).Length()))
                    )
            ),
        };
}
