/*
 * Makes the shared materials of effects from one table. Register files a factory for each row
 * under a path built from its name, and Named finds the material again by the same rule. A new
 * material therefore needs only a new row, and a name passed to Named must match one exactly.
 */
namespace Content.Effects;

/// <summary>What particles, tracers and stains are drawn with. Nearly all are white, for their users to tint.</summary>
static class EffectMaterials
{
    /// <summary>In metres. Fog and gas lie in puffs far larger than their height above the ground.</summary>
    const float SmokeFade = 0.45f;

    /// <summary>
    /// The pictures are given as functions, so a row costs no painting by itself. Several rows
    /// share a picture and differ in shader or tint, as Dust and Fireball do with Puffs.
    /// </summary>
    static readonly (string Name, Shader Shader, Func<Texture> Picture, Color Tint)[] Table =
    [
        ("Ember", Shader.Additive, EffectPictures.Spark, Bright(1.6f)),
        ("Mote", Shader.Blended, EffectPictures.Dot, Color.White),
        ("Rain", Shader.Blended, EffectPictures.Streak, Color.White),
        ("Smoke", Shader.Blended, EffectPictures.Wisps, Color.White),
        ("Dust", Shader.Blended, EffectPictures.Puffs, Color.White),
        ("FireFlame", Shader.Additive, EffectPictures.Flames, Bright(1.25f)),
        ("FireGlow", Shader.Additive, EffectPictures.Glow, Color.White),
        ("Fireball", Shader.Blended, EffectPictures.Puffs, Bright(2.2f)),
        ("Flash", Shader.Additive, EffectPictures.Stars, Bright(1.8f)),
        ("Jet", Shader.Additive, EffectPictures.Jet, Bright(1.7f)),
        ("Chip", Shader.Blended, EffectPictures.Chips, Color.White),
        ("Tracer", Shader.Additive, EffectPictures.Streak, new(2f, 1.55f, 0.9f)),
        ("BloodDroplet", Shader.Blended, EffectPictures.Drop, Color.White),
        ("BloodMist", Shader.Blended, EffectPictures.Mist, Color.White),
        ("BloodDecal", Shader.Blended, EffectPictures.Splat, Color.White),
    ];

    public static Material Named(string name) => Assets.Require<Material>(PathOf(name));

    public static void Register()
    {
        // Each pass has its own copies of the row's values, so a factory run later still sees its
        // own row. Two settings hang on the name: renaming BloodDecal or Smoke in the table would
        // silently lose the decal flag or the ground fade.
        foreach (var (name, shader, picture, tint) in Table)
            Assets.Register(
                PathOf(name),
                () =>
                    new Material(shader)
                    {
                        MainTexture = Assets.Generated(PathOf(name), picture),
                        Color = tint,
                        IsDecal = name == "BloodDecal",
                        GroundFade = name == "Smoke" ? SmokeFade : 0f,
                    }
            );
    }

    static string PathOf(string name) => "FX/FX_" + name;

    /// <summary>Brighter than white, so that it blooms.</summary>
    static Color Bright(float times) => Color.White.Shaded(times);
}
