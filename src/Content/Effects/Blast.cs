/*
 * Builds explosions and the trail of a rocket from particle emitters, a light and sound. Silent
 * and Sounding share Furnish for all that is seen; Sounding adds the noise and a timer that
 * removes the object. RocketTrail stands apart and streams its particles for as long as it exists.
 */
using fennick;

namespace Content.Effects;

/// <summary>Explosions, and the rocket's way to one.</summary>
static class Blast
{
    /// <summary>
    /// Counted for the whole object, so any sound or smoke still going after 5 seconds is cut off
    /// with it.
    /// </summary>
    const float Seconds = 5f;

    static readonly Color Orange = new(1f, 0.58f, 0.22f);
    /// <summary>
    /// Emitters throw along +z; this quarter turn about x points them at the sky.
    /// </summary>
    static readonly Vector3 Upward = new(-90f, 0f, 0f);

    static readonly Gradient Burning = new(
        (0f, new(1f, 0.85f, 0.5f)),
        (0.18f, new(0.85f, 0.45f, 0.13f)),
        (0.45f, new(0.45f, 0.14f, 0.04f, 0.9f)),
        (0.7f, new(0.09f, 0.06f, 0.05f, 0.6f)),
        (1f, new(0.06f, 0.06f, 0.06f, 0f))
    );

    /// <summary>Only what is seen, for a caller that sounds it and clears it up.</summary>
    public static SceneObject Silent() => Template.Build("Explosion", Furnish);

    public static SceneObject Sounding(SoundClip boom) =>
        Template.Build(
            "Explosion",
            blast =>
            {
                Furnish(blast);
                SoundTakes.AddTo(blast, [boom], volume: 1f, reach: 120f);
                blast.Add(new DestroyMe { timeToDestroy = Seconds });
            }
        );

    /// <summary>To be a child of a rocket that flies along +z.</summary>
    public static SceneObject RocketTrail() =>
        Template.Build(
            "RocketTrail",
            trail =>
            {
                // The half turn about y sends particles out behind the rocket, starting 0.3 behind
                // its origin.
                var backward = EmitterShape.Cone(8f, 0.02f) with
                {
                    Angles = new(0f, 180f, 0f),
                    Offset = Vector3.Back * 0.3f,
                };
                trail
                    .Smoke(90, new(0.6f, 0.58f, 0.55f, 0.25f), new(0.4f, 0.65f), new(1f, 2f), new(0.6f, 0.9f))
                    .From(backward)
                    .Streaming(90f);
                trail.Sparks(30, 0.03f, new(2f, 6f), new(0.15f, 0.4f)).From(backward).Streaming(60f);
                // Kept out of world space, the flame moves along with the rocket instead of being
                // left behind. At 50 a second, each lasting 0.05, about 2.5 are alive at once, so
                // the cap of 4 leaves room.
                var flame = trail.Flare("Flash", Color.White, 0.6f, 0.05f).From(backward).Streaming(50f);
                (flame.InWorld, flame.MaxParticles) = (false, 4);
                trail.Add(
                    new Light
                    {
                        Kind = LightKind.Point,
                        Color = Orange,
                        Intensity = 2.5f,
                        Range = 7f,
                    }
                );
            }
        );

    /// <summary>
    /// Expects an object whose own up is the world's up, since each shape is turned or raised
    /// relative to it.
    /// </summary>
    static void Furnish(SceneObject blast)
    {
        var cone = EmitterShape.Cone(75f, 0.3f) with { Angles = Upward };
        var ring = EmitterShape.Disc(0.5f) with { Angles = Upward, Offset = Vector3.Up * 0.3f };
        var column = EmitterShape.Cone(35f, 0.6f) with { Angles = Upward, Offset = Vector3.Up * 0.4f };
        var ball = EmitterShape.Sphere(0.5f) with { Offset = Vector3.Up * 0.7f };

        blast.Smoke(12, new(0.4f, 0.37f, 0.33f, 0.45f), new(1.8f, 2.8f), new(12f, 22f), new(1f, 1.8f)).From(ring);
        blast
            .Smoke(10, new(0.17f, 0.16f, 0.15f, 0.8f), new(2.6f, 4f), new(4f, 13f), new(2f, 3.6f))
            .From(column)
            .Gravity = -0.12f;
        // White, so that Burning alone sets the colour over each puff's life. The negative gravity
        // makes the fire rise, five times as strongly as the dark column's -0.12.
        var fire = blast.Smoke(18, Color.White, new(1.6f, 3f), new(3f, 17f), new(0.3f, 1.15f), "Fireball").From(ball);
        (fire.ColorOverLife, fire.Gravity) = (Burning, -0.6f);
        blast.Debris(26, new(0.2f, 0.18f, 0.16f), new(0.06f, 0.2f), new(6f, 14f), new(0.9f, 1.7f)).From(cone);
        blast.Sparks(50, 0.07f, new(8f, 22f), new(0.4f, 1.2f)).From(cone);
        blast.Flare("FireGlow", new(1f, 0.8f, 0.5f), 10f, 0.16f).From(ball);
        LightFlash.AddTo(blast, Vector3.Up * 1.2f, Orange, peak: 12f, range: 20f, seconds: 0.55f);
    }
}
