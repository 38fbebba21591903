/*
 * Builds each kind of particle as a child object that holds a renderer and an emitter. Smoke,
 * Sparks, Debris and Flare get theirs from Burst and then set what sets them apart. The extensions
 * on Emitter change the emitter they are given and return it, so that calls can be chained after
 * any of these. Lasts differs: it puts an emitter without a burst on the holder itself, only to
 * time the whole effect.
 */
namespace Content.Effects;

/// <summary>The kinds of particle that effects are put together from. Each is one burst, for the caller to tune.</summary>
static class Sprays
{
    static readonly Spread AnyRoll = new(0f, MathF.Tau);
    /// <summary>
    /// Only the last stop names an alpha, 0, so a spark fades out as it reddens.
    /// </summary>
    static readonly Gradient Cooling = new(
        (0f, new(1f, 0.95f, 0.75f)),
        (0.5f, new(1f, 0.6f, 0.2f)),
        (1f, new(0.8f, 0.2f, 0.05f, 0f))
    );

    extension(SceneObject holder)
    {
        /// <summary>Billows that the air soon stops, and that swell as they thin.</summary>
        public Emitter Smoke(int count, Color color, Spread size, Spread speed, Spread life, string material = "Dust")
        {
            // The speed limit set below is 15% of the slowest start: a speed of 0.6 to 2.2 gives
            // 0.09, so every billow is braked from birth.
            var smoke = holder.Burst(material, count, size, speed, life);
            (smoke.Color, smoke.Sheet, smoke.Spin) = (new(color, color.Shaded(0.75f)), (2, 2), new(-0.6f, 0.6f));
            (smoke.SpeedLimit, smoke.SpeedDamping) = (speed.Min * 0.15f, 0.2f);
            // These factors multiply the start size: a billow is born at 35% of it and ends at
            // 120%.
            smoke.SizeOverLife = Curve.Linear((0f, 0.35f), (0.2f, 0.75f), (1f, 1.2f));
            smoke.ColorOverLife = Gradient.Fade((0f, 0.7f), (0.1f, 1f), (0.4f, 0.6f), (1f, 0f));
            return smoke;
        }

        public Emitter Sparks(int count, float size, Spread speed, Spread life)
        {
            var sparks = holder.Burst("Ember", count, new(size * 0.6f, size), speed, life);
            (sparks.Gravity, sparks.ColorOverLife) = (0.7f, Cooling);
            return sparks.Stretched(length: 1.5f, seconds: 0.02f);
        }

        /// <summary>Solid bits that tumble and fall.</summary>
        public Emitter Debris(int count, Color color, Spread size, Spread speed, Spread life)
        {
            var debris = holder.Burst("Chip", count, size, speed, life);
            (debris.Color, debris.Sheet) = (new(color, color.Shaded(0.5f)), (2, 2));
            (debris.Gravity, debris.Spin) = (1.2f, new(-14f, 14f));
            // Opaque for the first 80% of its life, so that the chip is seen to fall before it
            // fades.
            debris.ColorOverLife = Gradient.Fade((0.8f, 1f), (1f, 0f));
            return debris;
        }

        /// <summary>One patch of light that fades where it is.</summary>
        public Emitter Flare(string material, Color color, float size, float seconds)
        {
            var flare = holder.Burst(material, 1, new(size * 0.8f, size * 1.15f), 0f, seconds);
            (flare.Color, flare.ColorOverLife) = (color, Gradient.Fade((0.3f, 1f), (1f, 0f)));
            // The name is compared exactly: any material but "Flash" is drawn whole, not as one of
            // four tiles.
            flare.Sheet = material == "Flash" ? (2, 2) : (1, 1);
            flare.Get<ParticleRenderer>()!.ScreenSize = (0f, 1.5f);
            return flare;
        }

        public Emitter Burst(string material, int count, Spread size, Spread speed, Spread life)
        {
            var part = new SceneObject(material, holder);
            part.Add(new ParticleRenderer { Material = EffectMaterials.Named(material), Shadows = ShadowCasting.Off });
            // MaxParticles follows the count, so a caller who raises Burst later must raise both.
            return part.Add(
                new Emitter
                {
                    Loop = false,
                    Duration = 0.1f,
                    Rate = 0f,
                    Burst = count,
                    MaxParticles = count,
                    InWorld = true,
                    Size = size,
                    Speed = speed,
                    Lifetime = life,
                    Roll = AnyRoll,
                }
            );
        }

        /// <summary>The pool takes an effect back when the emitter on its root has run for its duration.</summary>
        public void Lasts(float seconds) =>
            holder.Add(
                new Emitter
                {
                    Loop = false,
                    Rate = 0f,
                    Duration = seconds,
                }
            );
    }

    extension(Emitter emitter)
    {
        /// <summary>Along +z, within so many degrees.</summary>
        public Emitter Fanned(float degrees, float radius = 0.01f) => emitter.From(EmitterShape.Cone(degrees, radius));

        public Emitter From(EmitterShape shape)
        {
            emitter.Shape = shape;
            return emitter;
        }

        public Emitter Stretched(float length, float seconds = 0f)
        {
            // The renderer is found only on emitters that come from Burst; the one that Lasts adds
            // gets none here.
            var drawn = emitter.Get<ParticleRenderer>()!;
            (drawn.Facing, drawn.StretchLength, drawn.StretchSeconds) = (ParticleFacing.Stretched, length, seconds);
            return emitter;
        }

        /// <summary>A steady stream in place of the burst.</summary>
        public Emitter Streaming(float rate)
        {
            (emitter.Loop, emitter.Rate, emitter.Burst) = (true, rate, 0);
            // MaxParticles still holds the count given to Burst, so choose that count with the
            // stream's rate and lifetime in mind.
            return emitter;
        }
    }
}
