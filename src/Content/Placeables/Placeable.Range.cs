/*
 * Builds the things to shoot at and the pads and zones to step on. Both targets take a solid model
 * on the enemy layer and pass through GiveHealth, which gives them the same health and a floating
 * bar. Pads and zones have a flat model with a trigger from Volume over it, and a component that
 * acts on whoever enters. In each case the parts that a component relies on are made before the
 * component itself is added.
 */
using Content.Player;
using Content.Sounds;
using fennick;

namespace Content.Placeables;

// Targets, pads and zones.
public static partial class Placeable
{
    /// <summary>A steel figure that faces -z, and falls flat when it is shot down.</summary>
    public static SceneObject TrainingTarget =>
        Once(
            "TrainingTarget",
            root =>
            {
                root.Add(new CompassElement { addOnStart = true });
                // The compass mark stays on the root, while the collider, animator and health
                // share this child, which is the one tagged as an enemy.
                var target = new SceneObject("Target", root) { Tag = "Enemy" };
                Solid(target, PlaceableModels.Silhouette, Layers.Enemy);
                // Each clip begins at the pitch where the one before it ends. A hit goes from 0 to
                // 10 and back to 0, so it can pass to Rest with no fade. Dying ends at 88 with no
                // following state, which leaves the figure lying down, and reviving starts from
                // 88.
                MotionState[] states =
                [
                    new("Rest"),
                    new("Target_Hit", Tip(0.2f, 0f, 10f, 0f)) { Then = "Rest", ThenFade = 0f },
                    new("Target_Die", Tip(0.35f, 0f, 35f, 88f)),
                    new("Target_Revive", Tip(0.5f, 88f, 20f, 0f)),
                ];
                target.Add(new Animator { Controller = new(new MotionLayer(states)) });
                GiveHealth(target, new TrainingTarget { timeToRevive = 3f }, barHeight: 2f);

                // Turns only the child named "Model", so the health bar, which hangs on the
                // target, stays upright while the figure falls.
                static MotionClip Tip(float seconds, params float[] pitches) =>
                    new(
                        seconds,
                        false,
                        new Track("Model")
                        {
                            Rotations = [.. pitches.Select(pitch => Quaternion.FromAngles(pitch, 0f, 0f))],
                        }
                    );
            }
        );

    /// <summary>A bull's-eye that slides from side to side.</summary>
    public static SceneObject MovingTarget =>
        Once(
            "MovingTarget",
            root =>
            {
                // There is no inner target here: the root carries tag, collider and health, so the
                // bar travels with it.
                root.Tag = "Enemy";
                Solid(root, PlaceableModels.BullsEye, Layers.Enemy);
                GiveHealth(
                    root,
                    new CircularTargetEnemy
                    {
                        movementDirection = Vector3.Right,
                        directionDuration = 2f,
                        speed = 1.5f,
                        timeToRevive = 3f,
                    },
                    barHeight: 2.1f
                );
            }
        );

    public static SceneObject JumpPad =>
        Once(
            "JumpPad",
            root =>
            {
                PlaceableModels.Pad(0xFFB02E, 0.8f).Show("Model", root);
                Volume(root, new(1.2f, 0.3f, 1.2f));
                // Added ahead of the JumpPad, so that the object has a source for its sound by the
                // time the pad joins it.
                root.Add<SoundSource>();
                root.Add(
                    new JumpPad
                    {
                        verticalForceMagnitude = 18f,
                        horizontalForceMagnitude = 5f,
                        jumpSound = Sfx.JumpPad,
                    }
                );
            }
        );

    public static SceneObject Hazard =>
        Once(
            "Hazard",
            root =>
            {
                PlaceableModels.Pad(0xFF3020, 1f).Show("Model", root);
                // Half a metre tall, so it takes in the feet and shins of someone standing on the
                // pad.
                Volume(root, new(1.6f, 0.5f, 1.6f));
                root.Add(new HurtTrigger { damage = 10f });
            }
        );

    /// <summary>With a sign over it that tells the distance.</summary>
    public static SceneObject CaptureZone =>
        Once(
            "CaptureZone",
            root =>
            {
                PlaceableModels.Pad(0x24C8D3, 1.6f).Show("Model", root);
                Volume(root, new(2.8f, 2f, 2.8f));
                // Progress is lost at half the speed at which it is gained, 20 against 40, so
                // stepping out briefly does not cost all of it.
                root.Add(
                    new PointCapture
                    {
                        captureSpeed = 40f,
                        loseProgressIfNotCapturing = true,
                        losingProgressCaptureSpeed = 20f,
                    }
                );
                // Made first because CheckPointView needs the label to write into. At 2.2 it
                // floats just above the trigger, which is 2 tall.
                var distance = Sign(
                    root,
                    new Label
                    {
                        FontSize = 60f,
                        Bold = true,
                        Color = Palette.Cyan,
                        Align = TextAlign.Center,
                    },
                    new(300f, 80f),
                    height: 2.2f
                );
                root.Add(new CheckPointView { text = distance, updatePeriod = 0.25f });
            }
        );

    /// <summary>
    /// Fills in the settings common to all targets and then adds the component, so it joins the
    /// object complete. The caller passes it in with only its own fields set; a name or maximum
    /// health given there would be overwritten.
    /// </summary>
    static void GiveHealth(SceneObject target, EnemyHealth health, float barHeight)
    {
        (health._name, health.maxHealth, health.showKillFeed, health.showDamagePopUps) = ("TARGET", 100f, true, true);
        health.dieSFX = Sfx.Hits("Metal")[0];
        health.healthBar = Sign(target, new Picture { Color = Palette.Red }, new(120f, 10f), barHeight);
        // The container is the bar graphic's own object, not the whole sign, so hiding it leaves
        // the swivel and canvas in place.
        health.enemyStatusContainer = health.healthBar.Owner;
        target.Add(health);
    }

    /// <summary>
    /// Each call builds a new canvas and returns its root object, so whoever holds that has the
    /// whole display.
    /// </summary>
    static SceneObject CaptureBar()
    {
        var canvas = Canvas.Overlay("PointCaptureUI", sortOrder: 110);
        var bar = canvas.AddGauge("Progress", Palette.Cyan, max: 100f).At(Anchor.Top, 0, -200, 420, 14);
        // The title is a child of the bar, so its offset counts from the bar and the two move
        // together.
        bar.AddLabel("Title", "CAPTURING", 26, Palette.Text, bold: true).At(Anchor.Top, 0, 40, 420, 34);
        return canvas.Owner;
    }
}
