/*
 * Builds the template that puts a playable character into a scene, together with its managers,
 * camera, weapons, HUD and pause menu. Place spawns a copy and sets its position, heading and any
 * changes by the caller before it wakes. Furnish assembles the template, and its order matters:
 * the input manager goes into PlayerDependencies, AddView fills in the camera that the weapons and
 * HUD need, and the pause menu needs a part of the HUD. One PlayerMovementSettings object is
 * passed along and completed on the way.
 */
using Content.Placeables;
using Content.Sounds;
using Content.Weapons;
using fennick;
using fennick.Settings;
using Game.Weapons;

namespace Content.Player;

/// <summary>The player, with the HUD, the pause menu and the managers that every playable scene needs.</summary>
public static class PlayerTemplate
{
    public const float EyeHeight = 1.6f;

    /// <summary>The origin rides this far above the soles, so that a ray down from it never starts inside the floor.</summary>
    const float Clearance = 0.1f;

    /// <summary>
    /// Reached by key, with Furnish as the builder, so that every Place spawns from the same shared
    /// template.
    /// </summary>
    static SceneObject Rig => Assets.Shared("Player/Rig", () => Template.Build("Play", Furnish));

    /// <summary>Puts it all into the scene, and gives the player's own object.</summary>
    /// <param name="adjust">Changes the player before it wakes.</param>
    public static SceneObject Place(Vector3 feet, float yaw, Action<SceneObject>? adjust = null) =>
        Rig.Spawn(beforeWake: rig =>
            {
                // Feet at height 0 put the origin at 0.1. The yaw goes to the camera rig and not
                // to the body. The caller's changes come last and can therefore override both.
                var movement = rig.GetInChildren<PlayerMovement>()!;
                movement.Transform.Position = feet + Vector3.Up * Clearance;
                movement.playerSettings.playerCam!.Angles = new(0f, yaw, 0f);
                adjust?.Invoke(movement.Owner);
            })
            .GetInChildren<PlayerMovement>()!
            .Owner;

    static void Furnish(SceneObject rig)
    {
        // Comes first because PlayerDependencies is given the InputManager when it is created.
        var input = AddManagers(rig);
        var player = new SceneObject("Player", rig) { Tag = "Player", Layer = Layers.Player };
        // The centre is at 1 - 0.1 = 0.9, so a capsule 2 high reaches from -0.1 to 1.9 around the
        // origin. Its underside is then exactly at the feet position that Place was given.
        player.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.4f,
                Center = new(0f, 1f - Clearance, 0f),
            }
        );
        // With its rotation frozen, the body cannot be tipped over by collisions; turning is left
        // to the camera rig.
        player.Add(new Body { Mass = 1f, RotationFrozen = true });
        var dependencies = player.Add(new PlayerDependencies { inputManager = input });
        var movement = player.Add(new PlayerMovement { playerSettings = Movement() });
        player.Add<PlayerStates>();
        player.Add(Vitals());
        player.Add<PlayerControl>();
        player.Add<PlayerMultipliers>();
        player.Add(Interaction());
        player.Add<LoadoutApplier>();

        // The first is the weapons', the second the footsteps'.
        player.Add<SoundSource>();
        player.Add<SoundSource>();

        // Has to follow Interaction, whose InteractManager it fetches from the player, and precede
        // the weapons and the HUD, which use the camera.
        var camera = AddView(dependencies, movement.playerSettings);
        // The last argument is the camera's parent, the CameraContainer object.
        WeaponRig.Fit(player, camera, camera.Transform.Parent!.Owner);
        var hud = Hud.Add(dependencies, movement.playerSettings);
        // Find depends on the HUD naming that child ShownInPlay; the ! hides a null if it does
        // not.
        hud.pauseMenu = PauseScreen.Add(rig, dependencies, hud.Transform.Find(Hud.ShownInPlay)!.Owner);
    }

    static InputManager AddManagers(SceneObject rig)
    {
        WeaponRig.AddPool(rig);
        var managers = new SceneObject("Managers", rig);
        managers.Add<DeviceDetection>();
        managers.Add(new GameSettingsManager { masterMixer = SoundGroup.Master });
        managers.Add<CoinManager>();
        managers.Add<ExperienceManager>();
        managers.Add<AddonManager>();

        // Created without a parent, so it is no part of the rig: a shared pattern for sounds
        // placed in the world, with a near distance of 6 and a far one of 90.
        var placed = Assets.Shared(
            "Player/Source3D",
            () => new SceneObject("Source3D").Add(new SoundSource { NearDistance = 6f, FarDistance = 90f })
        );
        // The SoundSource is added first and SoundManager then joins it on the same object,
        // separate from the other managers.
        new SceneObject("SoundManager", rig).Add<SoundSource>().Owner.Add(new SoundManager { source3D = placed });
        return managers.Add<InputManager>();
    }

    /// <summary>Each thing that moves the view overwrites a transform, so each has its own, one inside the other.</summary>
    static Camera AddView(PlayerDependencies player, PlayerMovementSettings settings)
    {
        // The player's origin is already Clearance above the soles, so the local height is 1.6 -
        // 0.1 = 1.5. The rig does not inherit scale, which keeps the view undistorted if the
        // player's object is scaled.
        var look = new SceneObject("CameraRig", player)
        {
            Transform = { LocalPosition = Vector3.Up * (EyeHeight - Clearance), InheritsScale = false },
        };
        var sway = new SceneObject("CameraEffects", look);
        var shake = new SceneObject("CameraShake", sway);
        var jump = new SceneObject("JumpMotion", shake);
        var lean = new SceneObject("CrouchTilt", jump);
        var animated = new SceneObject("CameraAnimations", lean);
        var eye = new SceneObject("Main Camera", new SceneObject("CameraContainer", animated)) { Tag = Camera.MainTag };

        // The outermost link of the chain, so turning it carries all the effects inside along.
        // Place sets the yaw on it, and the compass follows it.
        settings.playerCam = look.Transform;
        settings.cameraFOVManager = player.cameraFOVManager = eye.Add<CameraFOVManager>();
        // Sits on the player but moves two different links, sway and shake, so that neither effect
        // overwrites the other.
        player.cameraEffects = player.Owner.Add(
            new CameraEffects
            {
                playerCamera = sway.Transform,
                camShakeTarget = shake.Transform,
                tiltSpeed = 6f,
                tiltAmount = 1f,
                headBobCrouchMultiplier = 0.5f,
                breathingAmplitude = 0.08f,
                landShakeIntensity = 0.12f,
                landShakeDuration = 0.25f,
            }
        );
        jump.Add(
            new JumpMotion
            {
                playerDependencies = player,
                jumpMotion = Hud.Kick(-1f),
                groundedMotion = Hud.Kick(1f),
                rotationAmount = 1.5f,
                evaluationSpeed = 3f,
            }
        );
        lean.Add(new CrouchTilt { playerDependencies = player, tiltSpeed = 8f });
        // Relies on Furnish having added the InteractManager already; otherwise Get finds none.
        animated.Add(new CameraAnimations { interactManager = player.Get<InteractManager>()! });
        eye.Add<SoundListener>();
        // Leaves out the Weapons layer, so this camera draws everything but what is on it.
        return eye.Add(
            new Camera
            {
                Near = 0.1f,
                Far = 400f,
                Graded = true,
                Mask = LayerMask.All.Without(Layers.Weapons),
            }
        );
    }

    /// <summary>
    /// Gives a new object on each call, still without playerCam, cameraFOVManager and
    /// staminaSlider: AddView sets the first two and Hud.Add the third. Each name in Sfx.Surfaces
    /// yields one footstep entry, with defaultStep beside them for the rest. The grapple impact
    /// takes the first "Metal" hit, so that set must not be empty.
    /// </summary>
    static PlayerMovementSettings Movement() =>
        new()
        {
            walkSpeed = 5f,
            runSpeed = 9f,
            crouchSpeed = 2.5f,
            whatIsGround = LayerSets.Solid,
            groundCheckDistance = 0.2f,
            canRunSideways = true,

            normalFOV = 60f,
            runningFOV = 67f,
            fadeFOVAmount = 6f,

            allowJump = true,
            maxJumps = 1,
            jumpForce = 10f,
            canCoyote = true,
            coyoteJumpTime = 0.15f,
            canJumpWhileCrouching = true,

            allowCrouch = true,
            crouchTransitionSpeed = 5f,
            roofCheckDistance = 2f,
            allowSliding = true,
            allowMoveWhileSliding = true,
            applyFrictionForceOnSliding = true,
            slideFrictionForceAmount = 0.1f,
            slidingCameraTiltAmount = 4f,
            cameraTiltTransitionSpeed = 8f,

            footstepVolume = 0.5f,
            footstepSpeed = 0.85f,
            footstepSounds = new()
            {
                defaultStep = Sfx.Steps("Ground"),
                surfaceSounds =
                [
                    .. Sfx.Surfaces.Select(surface => new PlayerMovementSettings.FootstepSoundEntry
                    {
                        layerName = surface,
                        sounds = Sfx.Steps(surface),
                    }),
                ],
            },
            sounds = new()
            {
                jumpSFX = Sfx.Jump,
                landSFX = Sfx.Land,
                startCrouchSFX = Sfx.Crouch,
                stopCrouchSFX = Sfx.Stand,
                slideSFX = Sfx.Slide,
                dashSFX = Sfx.Dash,
                startGrappleSFX = Sfx.MeleeSwing,
                grappleImpactSFX = Sfx.Hits("Metal")[0],
            },
        };

    /// <summary>Five seconds out of harm's way, and then six health a second.</summary>
    static PlayerStats Vitals() =>
        new()
        {
            maxHealth = 100f,
            freezePlayerOnDeath = true,
            takesFallDamage = true,
            minimumHeightDifferenceToApplyDamage = 5f,
            fallDamageMultiplier = 4f,
            enableAutoHeal = true,
            healRate = 0.5f,
            healAmount = 3f,
            restartAutoHealAfterBeingDamaged = true,
            restartAutoHealTime = 5f,
        };

    /// <summary>
    /// The mask holds the solid layers as well as Interactable, so walls count in detection too.
    /// Both generic pickups are components taken from the shared placeables, and the ! hides a null
    /// if a placeable lacks its component.
    /// </summary>
    static InteractManager Interaction() =>
        new()
        {
            mask = LayerSets.Solid.With(Layers.Interactable),
            detectInteractionDistance = 3f,
            droppingDistance = 1.2f,
            canInspect = true,
            weaponGenericPickeable = Placeable.WeaponPickup.Get<WeaponPickeable>()!,
            attachmentGenericPickeable = Placeable.AttachmentPickup.Get<AttachmentPickeable>()!,
        };
}
