/*
 * Builds a stove's fire from code, sized to the stove it stands in. Attach measures the stove's
 * renderers, places a new object just under the top of their joint bounds and calls Build, which
 * adds each layer as a stopped emitter, then the light and the sound, and at last starts the
 * emitters. From then on only the light needs work: OnFrame sets its intensity from noise. The
 * radius found in Attach scales the flames, embers, smoke and halo, while the glow on the ground
 * and the light have fixed sizes.
 */
using static Game.Levels.FxKit;

namespace Game.Levels;

/// <summary>The fire in a barrel stove: flames, embers, smoke, glow, a flickering light and its crackle.</summary>
public sealed class BarrelFire : Component
{
    const float BelowRim = 0.06f;
    const float SmallestRadius = 0.12f;
    const float LightIntensity = 1.6f;
    const float FlickerRate = 9f;

    static readonly Color FireLight = new(1f, 0.55f, 0.22f);

    static readonly Gradient FlameColours = new(
        [
            (0f, new(1f, 0.95f, 0.75f)),
            (0.35f, new(1f, 0.62f, 0.2f)),
            (0.75f, new(0.9f, 0.25f, 0.05f)),
            (1f, new(0.35f, 0.08f, 0.02f)),
        ],
        [(0f, 0f), (0.12f, 1f), (0.6f, 0.8f), (1f, 0f)]
    );

    Light? _light;
    float _seed;

    /// <summary>Lights a fire in the top of a stove, or none if there is nothing of the stove to see.</summary>
    public static BarrelFire? Attach(Entity stove, Entity holder)
    {
        // Particle renderers are left out, since the extent of an effect would distort the size
        // measured for the stove itself.
        var box = stove
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer is not ParticleRenderer)
            .Aggregate(Bounds.Empty, (joined, renderer) => joined.Including(renderer.Bounds));
        if (box.IsEmpty)
            return null;

        var fire = new SceneObject("BarrelFire", holder).Add<BarrelFire>();
        // The position must be set before Build is called, because the ground offset is measured
        // from it.
        fire.Transform.Position = box.Center.WithY(box.Max.Y - BelowRim);
        // The narrower side decides, so that the fire fits an oblong stove: half sizes of 0.3 and
        // 0.4 give 0.75 * 0.3 = 0.225. Below a half size of 0.16 the smallest radius takes over.
        float radius = Math.Max(SmallestRadius, 0.75f * Math.Min(box.HalfSize.X, box.HalfSize.Z));
        // The offset is negative, down to the stove's underside: for a box from 0 to 0.9 in height
        // the fire sits at 0.84 and the offset is -0.84.
        fire.Build(radius, groundOffset: box.Min.Y - fire.Transform.Position.Y);
        return fire;
    }

    /// <summary>
    /// A noise value of 0.5 gives (0.175 + 0.8) * 1.6 = 1.56. The light is null until AddLight has
    /// run, and the frame is then skipped.
    /// </summary>
    protected override void OnFrame() =>
        _light?.Intensity = (Engine.Noise.At(Clock.Time * FlickerRate + _seed, _seed) * 0.35f + 0.8f) * LightIntensity;

    void Build(float radius, float groundOffset)
    {
        // Shifts both noise coordinates, so that stoves lit together do not flicker alike.
        _seed = Rng.Shared.Value() * 100f;
        AddFlames(radius);
        AddEmbers(radius);
        AddSmoke(radius);
        AddHalo(radius);
        AddGroundGlow(groundOffset);
        AddLight();
        AddCrackle();
        // FxKit.System hands its emitters over stopped, so nothing burns until this loop; a new
        // layer has to be added above it.
        foreach (var emitter in this.GetAllInChildren<Emitter>())
            emitter.Play();
    }

    void AddFlames(float radius)
    {
        var flames = FxKit.System(Transform, "Flames", "FX_FireFlame", 40, Vector3.Zero);
        flames.Lifetime = Range(0.5f, 0.85f);
        flames.Speed = Range(0.45f, 0.85f);
        flames.Size = Range(2.2f * radius, 3.2f * radius);
        flames.Roll = Range(-0.2f, 0.2f);
        flames.Gravity = -0.12f;
        flames.Rate = 30f;
        flames.ColorOverLife = FlameColours;
        // Pairs of time and value: a flame is born at 0.6 of its size, is full at 30% of its life
        // and shrinks to 0.35.
        flames.SizeOverLife = FxKit.Curve([0f, 0.6f, 0.3f, 1f, 1f, 0.35f]);
        UpCone(flames, 6f, 0.8f * radius);
        Sheet(flames, 4, 4, animate: true);
        FxKit.Noise(flames, 0.25f, 1.2f, 1f);
        // FxKit.System adds a renderer even when the material is missing, and only disables it, so
        // the lookup cannot give null here.
        flames.Get<ParticleRenderer>()!.Facing = ParticleFacing.Upright;
    }

    void AddEmbers(float radius)
    {
        var embers = FxKit.System(Transform, "Embers", "FX_Ember", 30, Vector3.Zero);
        embers.Lifetime = Range(1.2f, 2.4f);
        embers.Speed = Range(1f, 2.2f);
        embers.Size = Range(0.025f, 0.05f);
        embers.Color = Colours(new(1f, 0.8f, 0.4f), new(1f, 0.5f, 0.15f));
        embers.Gravity = -0.05f;
        embers.Rate = 7f;
        embers.ColorOverLife = Fade(0.05f, 0.5f, 1f);
        UpCone(embers, 20f, 0.7f * radius);
        FxKit.Noise(embers, 0.8f, 1.6f, 0.6f);
        var streaks = embers.Get<ParticleRenderer>()!;
        (streaks.Facing, streaks.StretchSeconds, streaks.StretchLength) = (ParticleFacing.Stretched, 0.03f, 1.5f);
    }

    void AddSmoke(float radius)
    {
        var smoke = FxKit.System(Transform, "Smoke", "FX_Smoke", 24, new(0f, 0.55f, 0f));
        smoke.Lifetime = Range(3.5f, 5f);
        smoke.Speed = Range(0.5f, 0.8f);
        smoke.Size = Range(0.5f, 0.8f);
        smoke.Roll = Range(0f, 6.28f);
        smoke.Spin = Range(-0.4f, 0.4f);
        smoke.Color = Colours(new(0.3f, 0.29f, 0.28f, 0.32f), new(0.4f, 0.38f, 0.36f, 0.24f));
        smoke.Rate = 6f;
        smoke.ColorOverLife = Fade(0.15f, 0.4f, 0.6f);
        // A puff of size 0.5 starts at 0.35 and has swollen to 1.6 when it fades out.
        smoke.SizeOverLife = FxKit.Curve([0f, 0.7f, 1f, 3.2f]);
        smoke.Force = new(0.25f, 0f, 0.08f);
        UpCone(smoke, 10f, 0.6f * radius);
        Sheet(smoke, 2, 2, animate: false);
    }

    void AddHalo(float radius)
    {
        var halo = FxKit.System(Transform, "Halo", "FX_FireGlow", 6, new(0f, 0.25f, 0f));
        halo.Lifetime = Range(0.3f, 0.45f);
        halo.Size = Range(7f * radius, 9f * radius);
        halo.Color = Colours(new(1f, 0.55f, 0.2f, 0.28f), new(1f, 0.45f, 0.15f, 0.18f));
        halo.Rate = 10f;
        halo.ColorOverLife = Fade(0.3f, 0.3f, 1f);
    }

    void AddGroundGlow(float groundOffset)
    {
        // Lies 0.04 above the stove's underside, clear of the floor that it would otherwise
        // coincide with.
        var glow = FxKit.System(Transform, "GroundGlow", "FX_FireGlow", 4, new(0f, groundOffset + 0.04f, 0f));
        glow.Lifetime = Range(0.4f, 0.6f);
        glow.Size = Range(4.2f, 5f);
        glow.Color = Colours(new(1f, 0.5f, 0.18f, 0.16f), new(1f, 0.42f, 0.12f, 0.11f));
        glow.Rate = 7f;
        glow.ColorOverLife = Fade(0.3f, 0.3f, 1f);
        glow.Get<ParticleRenderer>()!.Facing = ParticleFacing.Flat;
    }

    void AddLight()
    {
        _light = new SceneObject("FireLight", this).Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = FireLight,
                Range = 7.5f,
                Intensity = LightIntensity,
            }
        );
        _light.Transform.LocalPosition = new(0f, 0.5f, 0f);
    }

    void AddCrackle()
    {
        // Without the clip the fire still burns, only silently.
        if (Assets.Load<SoundClip>("Sound/Ambience/Fire_Crackle") is not { } clip)
            return;
        var crackle = new SoundSource
        {
            Clip = clip,
            Loop = true,
            SpatialBlend = 1f,
            RollOff = RollOff.Linear,
            NearDistance = 1.2f,
            FarDistance = 13f,
            Volume = 0.6f,
            Pitch = Rng.Shared.Range(0.9f, 1.1f),
        };
        // From a random moment, so that neighbouring stoves do not crackle in step.
        Owner.Add(crackle).Play(startAt: Rng.Shared.Range(0f, 0.9f * clip.Seconds));
    }
}
