/*
 * Builds the things a player collects, as scene objects put together in code. Token makes the
 * hovering kind, taken through a trigger volume, and Loose makes the kind with a physics body that
 * is taken with the use key; each property adds only its own component and numbers. The lootbox is
 * assembled by hand and draws its loot from the tokens. Volume and Sign are shared with the other
 * placeables. Clips find their targets by child name, so the names given to children here must
 * match the names in the clips.
 */
using Content.Kit;
using Content.Player;
using Content.Sounds;
using fennick;

namespace Content.Placeables;

// What is walked into, and what is picked up with the use key.
public static partial class Placeable
{
    /// <summary>
    /// Shared by Token, which places the model, and Twirl, which moves it, so that both agree on
    /// the resting height.
    /// </summary>
    const float HoverHeight = 0.55f;

    /// <summary>
    /// As t goes from 0 to 1 the model makes one full turn and two full bobs, so the end matches
    /// the start and the loop has no jump. The pose holds the whole local position, not an offset,
    /// which is why HoverHeight is added in: the model moves between 0.49 and 0.61. "Model" is the
    /// child that Token creates.
    /// </summary>
    static readonly MotionClip Twirl = MotionClip.Record(
        "Twirl",
        3f,
        loops: true,
        ["Model"],
        t =>
            [
                new Pose(
                    Vector3.Up * (HoverHeight + 0.06f * MathF.Sin(2f * MathF.Tau * t)),
                    Quaternion.FromAngles(0f, 360f * t, 0f)
                ),
            ]
    );

    /// <summary>
    /// Sets no reappearing, unlike HealthStation, which shares its model and its 50 points of
    /// healing.
    /// </summary>
    public static SceneObject HealthPack =>
        Token("HealthPack", PlaceableModels.HealthPack, root => root.Add(new ChimingHealthpack { healAmount = 50f }));

    /// <summary>One that comes back, with a ring that fills meanwhile.</summary>
    public static SceneObject HealthStation =>
        Token(
            "HealthStation",
            PlaceableModels.HealthPack,
            root =>
                root.Add(
                    new ChimingHealthpack
                    {
                        healAmount = 50f,
                        reappears = true,
                        reappearTime = 10f,
                        Timer = Sign(root, new Picture { Color = Palette.Green }, new(80f, 10f)),
                    }
                )
        );

    /// <summary>
    /// The model is an argument to Token, so Vial runs each time this property is read, before Once
    /// is reached.
    /// </summary>
    public static SceneObject DamageBoost =>
        Token(
            "DamageBoost",
            PlaceableModels.Vial(0xFF4020),
            root => root.Add(new DamageMultiplier { damageMultiplierAddition = 0.25f })
        );

    public static SceneObject HealingBoost =>
        Token(
            "HealingBoost",
            PlaceableModels.Vial(0x40FF80),
            root => root.Add(new HealMultiplierPowerUp { healMultiplierAddition = 0.5f })
        );

    public static SceneObject Coin =>
        Token(
            "Coin",
            PlaceableModels.Coin,
            root =>
                root.Add(
                    new Coin
                    {
                        minCoins = 10,
                        maxCoins = 20,
                        collectCoinSFX = Sfx.CoinPickup,
                    }
                )
        );

    public static SceneObject ExperienceOrb =>
        Token(
            "ExperienceOrb",
            PlaceableModels.Vial(0x30D0FF),
            root =>
                root.Add(
                    new Experience
                    {
                        minXp = 100f,
                        maxXp = 140f,
                        pickUpSFX = Sfx.ExperiencePickup,
                    }
                )
        );

    /// <summary>Set its weapon before it wakes.</summary>
    public static SceneObject WeaponPickup => Loose("WeaponPickup", () => new WeaponPickeable());

    /// <summary>Set its attachment before it wakes.</summary>
    public static SceneObject AttachmentPickup => Loose("AttachmentPickup", () => new AttachmentPickeable());

    /// <summary>For any weapon of no particular ammunition whose reserve can run out.</summary>
    public static SceneObject Ammunition =>
        Loose(
            "Ammunition",
            () =>
                new BulletsPickeable
                {
                    interactText = "AMMUNITION",
                    amountOfBullets = 60,
                    bulletTypeIdentifier = new()
                    {
                        _name = "Ammunition",
                        bulletType = BulletTypeIdentifier_SO.BulletType.Universal,
                        pickUpGraphics = PlaceableModels.AmmoTin.Show("AmmoTin"),
                    },
                }
        );

    /// <summary>
    /// The lid is a child of its own, so that the clip can turn it while the chest and its collider
    /// stay still. The clip player and the sound source go on before the Lootbox component, so both
    /// are already on the object when it is added.
    /// </summary>
    public static SceneObject Lootbox =>
        Once(
            "Lootbox",
            root =>
            {
                Solid(root, PlaceableModels.Chest, Layers.Interactable);
                // The offset puts the lid's origin at the top edge on the +z side, and the clip's
                // rotations turn it about that point like a hinge.
                PlaceableModels.ChestLid.Show("Lid", root, new(0f, 0.5f, 0.3f));
                root.Add(
                    new ClipPlayer
                    {
                        Clip = new(
                            0.5f,
                            false,
                            new Track("Lid")
                            {
                                Rotations =
                                [
                                    Quaternion.Identity,
                                    Quaternion.FromAngles(80f, 0f, 0f),
                                    Quaternion.FromAngles(105f, 0f, 0f),
                                ],
                            }
                        ),
                    }
                );
                root.Add(
                    new SoundSource
                    {
                        Clip = Sfx.LootboxOpen,
                        SpatialBlend = 1f,
                        NearDistance = 3f,
                    }
                );
                // Reading the three properties here means that building a lootbox also asks for
                // those tokens. The loot delay of 0.3 is shorter than the lid's 0.5 second clip.
                root.Add(
                    new Lootbox
                    {
                        interactText = "OPEN",
                        price = 10,
                        loot = [HealthPack, DamageBoost, HealingBoost],
                        delayToReceiveLoot = 0.3f,
                        spawnDistance = 1.4f,
                        minSpawnAngle = -20f,
                        maxSpawnAngle = 20f,
                    }
                );
            }
        );

    /// <summary>A small thing that hovers and turns, and is taken by walking into it.</summary>
    static SceneObject Token(string name, Model model, Action<SceneObject> addEffect) =>
        Once(
            name,
            root =>
            {
                // The child must be called "Model", or Twirl has nothing to move. Only this child
                // hovers; the root and its trigger stay on the ground.
                model.Show("Model", root, Vector3.Up * HoverHeight);
                root.Add(new ClipPlayer { Clip = Twirl, PlayWhenEnabled = true });
                Volume(root, new(1f, 1.2f, 1f));
                // Comes last, so the effect joins an object that already has its model, clip and
                // trigger, and may hang a Sign on the root as HealthStation does.
                addEffect(root);
            }
        );

    /// <summary>A trigger standing on the ground. Shots pass through it.</summary>
    static void Volume(SceneObject root, Vector3 size)
    {
        // Replaces whatever layer the root had, so a caller that wants another must set it after
        // this call.
        root.Layer = Layers.IgnoreRaycast;
        // Raising the centre by half the height puts the bottom at the root's own level: a height
        // of 1.2 gives a centre of 0.6 and a box from 0 to 1.2.
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Center = Vector3.Up * (size.Y / 2f),
            }
        );
    }

    /// <summary>
    /// Takes a function and not a finished component, so that each object built gets a Pickeable of
    /// its own. The caller fills in what is particular to its kind; the body, the motion, the sign
    /// and the sound are set here for all of them.
    /// </summary>
    static SceneObject Loose(string name, Func<Pickeable> make) =>
        Once(
            name,
            root =>
            {
                (root.Layer, root.Tag) = (Layers.Interactable, "Weapons");
                // A 0.7 cube raised by half its height, so that it rests with its bottom at the
                // root's origin.
                root.Add(new BoxCollider { Size = new(0.7f), Center = new(0f, 0.35f, 0f) });
                // The body may fall and slide but not tip over, which keeps the sign above it
                // upright.
                root.Add(new Body { RotationFrozen = true, Damping = 2f });
                var pickup = root.Add(make());
                (pickup.rotates, pickup.rotationSpeed, pickup.translates, pickup.translationSpeed) = (
                    true,
                    60f,
                    true,
                    3f
                );
                // An empty holder set apart from the root, so that what is shown can turn and bob
                // without moving the collider.
                pickup.graphics = new SceneObject("Graphics", root)
                {
                    Transform = { LocalPosition = new(0f, 0.45f, 0f) },
                }.Transform;
                pickup.image = Sign(root, new Picture { KeepAspect = true, Color = Palette.Amber }, new(70f, 36f));
                pickup.events.OnPickUp.Bind(PlayPickupSound);
            }
        );

    /// <summary>
    /// Stays silent when the scene has no SoundManager.
    /// </summary>
    static void PlayPickupSound() => SoundManager.Instance?.PlaySound(Sfx.WeaponPickup, 0f, 0f, false);

    /// <summary>A piece of interface that floats over a thing and turns to the player.</summary>
    static T Sign<T>(SceneObject root, T graphic, Vector2 size, float height = 1f)
        where T : Graphic
    {
        // LookAt turns the swivel, so the canvas hangs beneath it as a child, where its own half
        // turn is kept.
        var swivel = new SceneObject("Sign", root)
        {
            Transform = { LocalPosition = Vector3.Up * height },
        }.Add<LookAt>();
        var canvas = Canvas.World("Face", swivel, size, 0.006f);
        canvas.Transform.LocalAngles = new(0f, 180f, 0f);
        // Hands back the graphic and not the sign, because callers store it to change its fill,
        // picture or text later.
        return canvas.AddChild("Graphic", graphic).Stretch();
    }
}
