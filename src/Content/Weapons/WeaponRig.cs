using Content.Kit;
using Content.Sounds;
using fennick;

namespace Content.Weapons;

/// <summary>The weapon side of the player: its components, its camera, and the chain of transforms that carries the model.</summary>
public static class WeaponRig
{
    const int Slots = 4;

    /// <summary>The part of the chain that a ladder lowers.</summary>
    const string Lowered = "Lowered";

    static MotionController HolsterMotion => Assets.Shared("HolsterMotion", BuildHolsterMotion);

    /// <summary>Arms a player that has not woken yet. The chain hangs from the container, beside the main camera.</summary>
    public static WeaponController Fit(SceneObject player, Camera view, Entity container)
    {
        // One transform for each mover, since each overwrites its own.
        var holsterMotion = new SceneObject("HolsterMotion", container);
        var bob = new SceneObject("Bob", new SceneObject(Lowered, holsterMotion));
        var kick = new SceneObject("Kick", bob);
        var holder = new SceneObject("WeaponHolder", kick);
        var strike = WeaponArt.Strike.Spawn(bob);
        strike.Active = false;
        holsterMotion.SetLayerOfTree(Layers.Weapons);
        AddWeaponCamera(view);
        AddFillLight(view);

        var dependencies = player.GetOrAdd<PlayerDependencies>();
        dependencies.weaponEffects = player.Add(Bobbing(bob.Transform));
        kick.Add(new ProceduralShot { player = dependencies });
        player.Add<WeaponStates>();
        player.Add(
            new WeaponAnimator
            {
                holsterMotionObject = holsterMotion.Add(new Animator { Controller = HolsterMotion }),
                cameraAnimations = player.GetInChildren<CameraAnimations>(includeInactive: true),
                idleToWalkSpeed = 3f,
                walkToIdleSpeed = 5f,
                walkToRunSpeed = 3f,
                runToWalkSpeed = 4f,
            }
        );
        return player.Add(new WeaponController { settings = Settings(view, holder, strike) });
    }

    /// <summary>Every scene with weapons needs one. It holds what three seconds of automatic fire leave behind.</summary>
    public static PoolManager AddPool(Entity? parent = null) =>
        new SceneObject("PoolManager", parent).Add(
            new PoolManager
            {
                weaponEffectsSize = 12,
                bulletGraphicsSize = 32,
                damagePopUpsSize = 8,
            }
        );

    /// <summary>On the weapon alone: black steel in dark gloves would otherwise be a hole in a night scene.</summary>
    static void AddFillLight(Camera view) =>
        new SceneObject("WeaponLight", view) { Transform = { LocalPosition = new(-0.45f, 0.4f, 0.1f) } }.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new(0.95f, 0.95f, 1f),
                Intensity = 0.55f,
                Range = 4f,
                Mask = LayerMask.Of(Layers.Weapons),
            }
        );

    /// <summary>Drawn over the world, so that the weapon never pokes into a wall.</summary>
    static void AddWeaponCamera(Camera view)
    {
        view.Mask = view.Mask.Without(Layers.Weapons);
        new SceneObject("WeaponCamera", view).Add(
            new Camera
            {
                Clear = CameraClear.DepthOnly,
                Mask = LayerMask.Of(Layers.Weapons),
                DrawOrder = view.DrawOrder + 1f,
                FieldOfView = 70f,
                Near = 0.01f,
                Far = 10f,
            }
        );
    }

    static WeaponControllerSettings Settings(Camera view, SceneObject holder, SceneObject strike) =>
        new()
        {
            // Until the saved loadout replaces them.
            inventorySize = Slots,
            initialWeapons = [.. Arsenal.Ids.Take(Slots).Select(Arsenal.Record)],

            allowMouseWheelWeaponSwitch = true,
            allowNumberKeyWeaponSwitch = true,
            autoReload = true,
            mainCamera = view,
            weaponHolder = holder.Transform,
            hitLayer = LayerSets.Solid.With(Layers.Enemy),
            impactEffects = Ballistics.Impacts(),

            canMelee = true,
            meleeObject = strike,
            meleeAttackDamage = 55f,
            meleeRange = 1.6f,
            meleeDelay = 0.15f,
            reEnableMeleeAfterAction = 0.2f,
            meleeCamShakeAmount = 0.08f,
            meleeAudioClip = Sfx.MeleeSwing,
        };

    /// <summary>Slight, since each weapon's own clips carry its walk and its run.</summary>
    static WeaponEffects Bobbing(Transform bob) =>
        new()
        {
            weaponEffectsTransform = bob,
            translationSpeed = 9f,
            rotationSpeed = 9f,
            bobLimit = new(0.003f, 0.002f, 0f),
            movementLimit = new(0.006f, 0.002f, 0.008f),
            rotationMultiplier = new(0.3f, 0.3f, 0.4f),
            horizontalInclineMultiplier = -1.8f,
            forwardInclineMultiplier = 0.4f,
            aimingMultiplier = 0.1f,
            jumpMotion = Curve.Smooth((0f, 0f), (0.3f, -0.6f), (0.75f, 0.3f), (1f, 0f)),
            groundedMotion = Curve.Smooth((0f, 0f), (0.25f, -1f), (0.7f, 0.2f), (1f, 0f)),
            jumpTranslationSpeed = 16f,
            jumpRotationSpeed = 12f,
            jumpMotionDistance = 0.025f,
            jumpMotionRotationAmount = -2f,
            evaluationSpeed = 2.8f,
        };

    static MotionController BuildHolsterMotion()
    {
        var (down, tipped) = (new Vector3(0f, -0.3f, -0.1f), new Vector3(35f, 0f, 0f));
        var rest = Moves.Clip("Rest", loops: true, new Moves(Lowered) { 0f, 1f });
        var lower = Moves.Clip("Lower", loops: false, new Moves(Lowered) { 0f, { 0.25f, down, tipped } });
        var raise = Moves.Clip(
            "Raise",
            loops: false,
            new Moves(Lowered) { { 0f, down, tipped }, { 0.22f, default, default, Ease.Out } }
        );
        return new(
            new MotionLayer(
                [new("Rest", rest), new("Lower", lower), new("MeleeShowWeapon", raise)],
                new Transition("Lower", "hit")
            )
        );
    }
}
