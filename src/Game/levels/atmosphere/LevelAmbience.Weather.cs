/*
 * Turns the name of a mood into emitters around the camera. BuildWeather picks the effects; each
 * is made by Effect, which hangs a stopped emitter under the shared weather object, and is then
 * given its colours, spawn box and drift. The weather object must therefore exist before
 * BuildWeather runs, and StartWeather must follow it to thin the emitters out and start them.
 * Spawn boxes are offsets from the camera, but particles live in the world, so the camera moves
 * through those already released.
 */
namespace Game.Levels;

// What falls, drifts and glows in each mood.
public sealed partial class LevelAmbience
{
    /// <summary>
    /// The names are matched exactly, case included. Rates and caps given here are those of full
    /// density; StartWeather scales them down afterwards.
    /// </summary>
    void BuildWeather(string mood)
    {
        switch (mood)
        {
            case "Dawn":
                Motes(new(1f, 0.78f, 0.7f, 0.45f), new(1f, 0.9f, 0.75f, 0.35f), rate: 18f);
                break;
            case "Dusk":
                Motes(new(1f, 0.82f, 0.55f, 0.45f), new(1f, 0.7f, 0.4f, 0.3f), rate: 18f);
                break;
            case "Moonlight":
                Motes(new(0.7f, 0.8f, 1f, 0.3f), new(0.85f, 0.9f, 1f, 0.45f), rate: 14f);
                Fireflies();
                break;
            case "Toxic":
                Motes(new(0.55f, 0.75f, 0.45f, 0.3f), new(0.65f, 0.8f, 0.5f, 0.2f), rate: 12f);
                Spores(max: 180, rate: 20f);
                break;
            case "AcidRain":
                Rain(new(0.62f, 0.85f, 0.45f, 0.55f), new(0.72f, 0.9f, 0.5f, 0.4f));
                Spores(max: 120, rate: 12f);
                break;
            case "Storm":
                Rain(new(0.75f, 0.8f, 0.92f, 0.6f), new(0.82f, 0.86f, 0.96f, 0.45f));
                // Runs on this component beside the rain; OnDestroyed restores the light if the
                // component goes in the middle of a flash.
                Run(Lightning());
                break;
            case "Frost":
                Snow();
                break;
            case "Sandstorm":
                Sand();
                Motes(new(0.85f, 0.65f, 0.4f, 0.5f), new(0.75f, 0.55f, 0.35f, 0.4f), rate: 26f);
                break;
            case "Inferno":
                Glowing(
                    "Embers",
                    max: 300,
                    new(new(1f, 0.5f, 0.15f, 0.95f), new(1f, 0.25f, 0.05f, 0.8f)),
                    rate: 40f,
                    drift: (new(-0.2f, 0.4f, -0.2f), new(0.2f, 1.1f, 0.2f)),
                    size: new(0.03f, 0.07f)
                );
                Ash();
                break;
            case "BloodMoon":
                Glowing(
                    "Embers",
                    max: 200,
                    new(new(1f, 0.45f, 0.15f, 0.9f), new(1f, 0.2f, 0.08f, 0.7f)),
                    rate: 24f,
                    drift: (new(-0.1f, 0.2f, -0.1f), new(0.1f, 0.6f, 0.1f)),
                    size: new(0.03f, 0.06f)
                );
                break;
            case "Smog":
                Ash();
                break;
            // Takes "Overcast", which Build falls back on, and any name without a case of its own,
            // so an unknown mood still gets dust.
            default:
                Motes(new(0.85f, 0.84f, 0.8f, 0.3f), new(0.95f, 0.95f, 0.9f, 0.5f), rate: 16f);
                break;
        }
    }

    void Motes(Color a, Color b, float rate)
    {
        // The rate is raised by half: 16 becomes 24 a second, which at a mean life of 8 seconds is
        // about 192 motes, just under the cap.
        var motes = Effect("Motes", "FX_Mote", max: 200, 1.5f * rate, lifetime: new(6f, 10f), size: new(0.05f, 0.1f));
        motes.Color = FxKit.Colours(a, b);
        motes.ColorOverLife = FxKit.Fade(0.2f, 0.25f, 1f);
        FxKit.Box(motes, new(14f, 5f, 14f), new(0f, 0.8f, 0f));
        FxKit.ScreenSize(motes, 0.002f, 0.012f);
        FxKit.Drift(motes, new(-0.05f, 0.02f, -0.05f), new(0.05f, 0.06f, 0.05f));
        FxKit.Noise(motes, 0.12f, 0.25f, 0.1f);
    }

    /// <summary>
    /// Shares the look of the embers through Glowing; only the colours, the slower rise and the
    /// sizes differ.
    /// </summary>
    void Spores(int max, float rate) =>
        Glowing(
            "Spores",
            max,
            new(new(0.45f, 1f, 0.35f, 0.7f), new(0.7f, 1f, 0.4f, 0.45f)),
            rate,
            drift: (new(-0.05f, 0.05f, -0.05f), new(0.05f, 0.2f, 0.05f)),
            size: new(0.04f, 0.09f)
        );

    void Glowing(string name, int max, ColorSpread colours, float rate, (Vector3 Min, Vector3 Max) drift, Spread size)
    {
        // Cap, rate and size are all raised above what the caller passes. The Inferno's 300, 40
        // and 0.03 to 0.07 become 360, 60 and 0.045 to 0.105; tune the callers with that in mind.
        var sparks = Effect(
            name,
            "FX_Ember",
            max + 60,
            1.5f * rate,
            lifetime: new(4f, 7f),
            size: new(1.5f * size.Min, 1.5f * size.Max)
        );
        sparks.Color = colours;
        sparks.ColorOverLife = FxKit.Fade(0.15f, 0.3f, 1f);
        FxKit.Box(sparks, new(14f, 5f, 14f), new(0f, 0.5f, 0f));
        FxKit.ScreenSize(sparks, 0.002f, 0.012f);
        FxKit.Drift(sparks, drift.Min, drift.Max);
        FxKit.Noise(sparks, 0.4f, 0.45f, 0.3f);
    }

    void Fireflies()
    {
        var flies = Effect("Fireflies", "FX_Ember", max: 28, rate: 3f, lifetime: new(4f, 7f), size: new(0.05f, 0.08f));
        flies.Color = FxKit.Colours(new(0.8f, 1f, 0.5f, 0.9f), new(1f, 0.95f, 0.55f, 0.8f));
        // Two pulses in one life: from nothing to full size at 20%, down to a quarter at 45%, full
        // again at 70% and gone at the end.
        flies.SizeOverLife = FxKit.Curve([0f, 0f, 0.2f, 1f, 0.45f, 0.25f, 0.7f, 1f, 1f, 0f]);
        FxKit.Box(flies, new(20f, 2.5f, 20f), new(0f, -0.6f, 0f));
        FxKit.Noise(flies, 0.5f, 0.6f, 0.4f);
    }

    void Ash()
    {
        var ash = Effect("Ash", "FX_Mote", max: 500, rate: 70f, lifetime: new(6f, 8f), size: new(0.07f, 0.14f));
        ash.Color = FxKit.Colours(new(0.25f, 0.23f, 0.21f, 0.85f), new(0.4f, 0.37f, 0.33f, 0.7f));
        ash.ColorOverLife = FxKit.Fade(0.1f, 0.2f, 1f);
        FxKit.Box(ash, new(14f, 8f, 14f), new(0f, 2f, 0f));
        FxKit.ScreenSize(ash, 0.0025f, 0.014f);
        FxKit.Drift(ash, new(0.1f, -0.7f, -0.1f), new(0.35f, -0.3f, 0.1f));
        FxKit.Noise(ash, 0.35f, 0.35f, 0.2f);
    }

    void Rain(Color a, Color b)
    {
        // With a life of one second, 540 drops are in the air at once, which leaves room under the
        // cap of 620. Raising the rate or the life means raising the cap too.
        var rain = Effect("Rain", "FX_Rain", max: 620, rate: 540f, lifetime: 1f, size: new(0.028f, 0.036f));
        rain.Color = FxKit.Colours(a, b);
        // Drops start about 11 above the camera and fall 16 to 18 in their one second, so they
        // vanish 5 to 7 below it.
        FxKit.Box(rain, new(24f, 0.5f, 24f), new(0f, 11f, 0f));
        FxKit.Drift(rain, new(1.2f, -18f, 0.2f), new(1.8f, -16f, 0.4f));
        Streak(rain, seconds: 0.045f, length: 1.2f, widestOnScreen: 0.005f);
        // The sound starts at once, does not wait for StartWeather and is not lowered with the
        // density.
        this.Loop("Sound/Ambience/Rain_Loop", 0.28f);
    }

    void Snow()
    {
        var snow = Effect("Snow", "FX_Mote", max: 700, rate: 90f, lifetime: new(6f, 8f), size: new(0.05f, 0.1f));
        snow.Color = FxKit.Colours(new(1f, 1f, 1f, 0.9f), new(0.9f, 0.94f, 1f, 0.75f));
        snow.ColorOverLife = FxKit.Fade(0.05f, 0.15f, 1f);
        FxKit.Box(snow, new(16f, 1f, 16f), new(0f, 6f, 0f));
        FxKit.ScreenSize(snow, 0.0025f, 0.014f);
        FxKit.Drift(snow, new(0.2f, -1.4f, -0.2f), new(0.6f, -0.8f, 0.2f));
        FxKit.Noise(snow, 0.45f, 0.4f, 0.3f);
    }

    void Sand()
    {
        var sand = Effect("Sand", "FX_Rain", max: 420, rate: 260f, lifetime: 1.4f, size: new(0.03f, 0.05f));
        sand.Color = FxKit.Colours(new(0.9f, 0.7f, 0.45f, 0.45f), new(0.8f, 0.6f, 0.38f, 0.35f));
        // The box stands upwind, 8 to 12 to the side of the camera. At 10 to 14 a second for 1.4
        // seconds the grains travel 14 to 19.6, and so blow right past the view.
        FxKit.Box(sand, new(4f, 6f, 24f), new(-10f, 1.5f, 0f));
        FxKit.Drift(sand, new(10f, -0.6f, -1f), new(14f, 0.4f, 1f));
        Streak(sand, seconds: 0.05f, length: 1f, widestOnScreen: 0.006f);
    }

    /// <summary>
    /// Leaves the emitter stopped, so that callers can finish setting it up before StartWeather
    /// plays it.
    /// </summary>
    Emitter Effect(string name, string material, int max, float rate, Spread lifetime, Spread size)
    {
        var emitter = FxKit.System(_weather, name, material, max, Vector3.Zero);
        (emitter.Rate, emitter.Lifetime, emitter.Size) = (rate, lifetime, size);
        return emitter;
    }

    /// <summary>
    /// Draws particles as streaks along their flight, for rain and sand.
    /// </summary>
    static void Streak(Emitter emitter, float seconds, float length, float widestOnScreen)
    {
        var renderer = emitter.Get<ParticleRenderer>()!;
        (renderer.Facing, renderer.StretchSeconds, renderer.StretchLength) = (
            ParticleFacing.Stretched,
            seconds,
            length
        );
        // Sets only the upper bound, unlike FxKit.ScreenSize, which replaces both; it keeps a drop
        // close to the camera from becoming a broad bar.
        renderer.ScreenSize.Max = widestOnScreen;
    }
}
