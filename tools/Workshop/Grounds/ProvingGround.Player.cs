/*
 * Places the player at the origin, facing along the lanes, and switches on its optional abilities.
 * FurnishPlayer hands PlayerTemplate.Place a callback, and the Allow and Use methods in it all
 * write to the one PlayerMovementSettings object that the player already holds. Those that need a
 * component as well, for the grapple, the speed lines and the graviton, also take the object to
 * hang it on.
 */
using Content;
using Content.Player;
using fennick;
using static fennick.PlayerMovementSettings;

namespace Workshop;

public static partial class ProvingGround
{
    /// <summary>The shipped player, with every ability and every economy that the shipped one leaves off.</summary>
    static void FurnishPlayer() =>
        PlayerTemplate.Place(
            Vector3.Zero,
            yaw: 0f,
            player =>
            {
                var movement = player.Get<PlayerMovement>()!.playerSettings;
                AllowDash(movement);
                AllowWalls(movement);
                AllowGrapple(movement, player);
                UseStamina(movement);
                UseSpeedLines(movement, player.GetInChildren<CameraFOVManager>()!);
                CarryGraviton(player);

                var hands = player.Get<InteractManager>()!;
                hands.canDrop = hands.realtimeAttachmentCustomization = true;
                hands.displayCurrentAttachmentsOnly = hands.dropAttachmentOnDettachUI = true;

                // The coin and experience managers are searched for from the player's parent, so
                // the player must have one by the time this runs.
                var rig = player.Transform.Parent!;
                rig.GetInChildren<CoinManager>()!.useCoins = true;
                var experience = rig.GetInChildren<ExperienceManager>()!;
                (experience.useExperience, experience.experienceRequirements) = (true, [100, 250, 500]);

                // The search includes inactive objects, because this one is to be switched on only
                // by the death; the handler keeps the reference and looks nothing up later.
                var death = player.GetInChildren<DeathRestart>(includeInactive: true)!;
                player.Get<PlayerStats>()!.userEvents.OnDeath.Bind(() => death.Owner.Active = true);
            }
        );

    static void AllowDash(PlayerMovementSettings movement)
    {
        (movement.canDash, movement.dashMethod, movement.dashCooldown) = (true, DashMethod.InputBased, 2f);
        (movement.dashForce, movement.dashDuration, movement.fovToAddOnDash) = (240f, 0.2f, 8f);
    }

    /// <summary>
    /// Any solid layer counts as a wall to run on. The course's Block sets no layer, so its running
    /// wall depends on LayerSets.Solid taking in the layer that new objects get.
    /// </summary>
    static void AllowWalls(PlayerMovementSettings movement)
    {
        (movement.canWallRun, movement.whatIsWallRunWall, movement.wallMinimumHeight) = (true, LayerSets.Solid, 0.3f);
        (movement.maxWallRunSpeed, movement.wallrunningFOV, movement.wallrunCameraTiltAmount) = (11f, 72f, 10f);
        (movement.normalWallJumpForce, movement.upwardsWallJumpForce, movement.stopWallRunningImpulse) = (
            18f,
            450f,
            2f
        );
        (movement.canWallBounce, movement.wallBounceForce, movement.wallBounceUpwardsForce) = (true, 9f, 10f);
        // Both ways of leaving the ground by a wall give the jumps back, so wall moves can be
        // chained without landing.
        movement.resetJumpsOnWallrun = movement.resetJumpsOnWallBounce = true;
    }

    static void AllowGrapple(PlayerMovementSettings movement, SceneObject player)
    {
        (movement.allowGrapple, movement.grapplingHookMethod) = (true, GrapplingHookMethod.Combined);
        (movement.combinedGrapplePullForce, movement.cameraInfluence) = (90f, 6f);
        player.Add(
            new Line
            {
                StartWidth = 0.03f,
                EndWidth = 0.03f,
                Material = new(Shader.Unlit) { Color = new(0.1f, 0.09f, 0.08f) },
            }
        );
    }

    /// <summary>
    /// A full 6 pays for six dashes at 1 each, or twenty jumps at 0.3, if nothing regenerates in
    /// between.
    /// </summary>
    static void UseStamina(PlayerMovementSettings movement)
    {
        (movement.usesStamina, movement.staminaSliderFadesOutIfFull) = (true, true);
        (movement.maxStamina, movement.minStaminaRequiredToRun, movement.staminaRegenMultiplier) = (6f, 2f, 1.5f);
        (movement.staminaLossOnJump, movement.staminaLossOnSlide, movement.staminaLossOnDash) = (0.3f, 0.5f, 1f);
    }

    static void UseSpeedLines(PlayerMovementSettings movement, Entity eye)
    {
        // A child of the eye, so that it turns with the view: 6 m ahead, and turned round so that
        // the streaks fly back towards the player.
        var streaks = new SceneObject("SpeedLines", eye)
        {
            Transform = { LocalPosition = new(0f, 0f, 6f), LocalAngles = new(0f, 180f, 0f) },
        };
        streaks.Add(
            new ParticleRenderer
            {
                Facing = ParticleFacing.Stretched,
                StretchLength = 60f,
                Material = new(Shader.Additive) { Color = Color.White.WithAlpha(0.2f) },
            }
        );
        // At a speed of 20 for 0.3 s a streak covers 6 m, just the distance back to the eye, so a
        // change to one of these numbers calls for a change to the others. It does not play by
        // itself; the movement settings receive it to start it.
        movement.speedLines = streaks.Add(
            new Emitter
            {
                PlayWhenEnabled = false,
                Shape = EmitterShape.Cone(20f, 3f),
                Lifetime = 0.3f,
                Speed = 20f,
                Size = 0.012f,
            }
        );
        (movement.useSpeedLines, movement.minSpeedToUseSpeedLines) = (true, 10f);
    }
}
