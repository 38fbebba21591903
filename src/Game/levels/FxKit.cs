namespace Game.Levels;

/// <summary>What the game's particle effects, which are all built in code, have in common.</summary>
public static class FxKit
{
    /// <summary>A looping emitter on a new child, still stopped, whose particles start at rest and stay in the world.</summary>
    /// <param name="material">The name of a material under "FX/".</param>
    public static Emitter System(
        Entity? parent,
        string name,
        string material,
        int maxParticles,
        Vector3 localPosition = default
    )
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.LocalPosition = localPosition;
        var emitter = holder.Add(
            new Emitter
            {
                MaxParticles = maxParticles,
                InWorld = true,
                Speed = 0f,
            }
        );
        emitter.Stop();
        emitter.Clear();

        var look = Assets.Load<Material>("FX/" + material);
        if (look is null)
            Log.Warning("[FxKit] missing material FX/" + material);
        holder.Add(
            new ParticleRenderer
            {
                Material = look,
                Shadows = ShadowCasting.Off,
                Enabled = look is not null,
            }
        );
        return emitter;
    }

    public static Spread Range(float min, float max) => new(min, max);

    public static ColorSpread Colours(Color a, Color b) => new(a, b);

    /// <summary>Over a particle's life: fades in, sinks to <paramref name="hold"/>, and fades out.</summary>
    public static Gradient Fade(float fadeIn, float fadeOut, float hold) =>
        Gradient.Fade((0f, 0f), (fadeIn, 1f), (1f - fadeOut, hold), (1f, 0f));

    /// <summary>From time, value, time, value and so on.</summary>
    public static Curve Curve(params float[] timeValue) =>
        new([.. timeValue.Chunk(2).Where(pair => pair.Length == 2).Select(pair => new Curve.Key(pair[0], pair[1]))]);

    public static void Box(Emitter ps, Vector3 size, Vector3 offset = default) =>
        ps.Shape = EmitterShape.Box(size) with { Offset = offset };

    public static void UpCone(Emitter ps, float angle, float radius) =>
        ps.Shape = EmitterShape.Cone(angle, radius) with { Angles = new(-90f, 0f, 0f) };

    /// <summary>The least and the most of the screen that a particle may cover.</summary>
    public static void ScreenSize(Emitter ps, float min, float max) =>
        ps.Get<ParticleRenderer>()?.ScreenSize = (min, max);

    public static void Noise(Emitter ps, float strength, float frequency, float scroll) =>
        ps.Turbulence = new(strength, frequency, scroll);

    /// <summary>A steady velocity along the world's axes, each drawn between its ends.</summary>
    public static void Drift(Emitter ps, Vector3 min, Vector3 max) => ps.Drift = (min, max);

    public static void Sheet(Emitter ps, int tilesX, int tilesY, bool animate) =>
        (ps.Sheet, ps.AnimateSheet) = ((tilesX, tilesY), animate);
}
