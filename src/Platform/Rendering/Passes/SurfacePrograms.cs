/*
 * Picks and compiles variants of the surface shader by feature flags. Needed works out the flags
 * from a material and the quality settings, and the indexer compiles a combination on first use
 * and keeps it.
 */
namespace Platform;

/// <summary>The variants of surface.glsl. A software rasteriser pays for every branch, so each feature is compiled in or out.</summary>
sealed class SurfacePrograms(Gpu gpu)
{
    [Flags]
    public enum Features
    {
        None = 0,
        Skinned = 1,
        Lit = 2,
        Mapped = 4,
        Cutout = 8,
        Shadowed = 16,
    }

    readonly Dictionary<Features, ShaderProgram> programs = [];

    public ShaderProgram this[Features features] =>
        programs.TryGetValue(features, out var known) ? known : programs[features] = Compile(features);

    public static Features Needed(Material material, bool skinned)
    {
        var features = (skinned ? Features.Skinned : 0) | (material.Cutoff > 0f ? Features.Cutout : 0);
        // Other shaders take no lighting, maps or shadows, whatever the quality.
        if (material.Shader != Shader.Standard)
            return features;
        // Either map is enough.
        bool mapped = Quality.Current.SurfaceMaps && (material.NormalMap ?? material.MetalGlossMap) is not null;
        return features
            | Features.Lit
            | (mapped ? Features.Mapped : 0)
            | (Quality.Current.ShadowMapSize > 0 ? Features.Shadowed : 0);
    }

    /// <summary>
    /// The flags' names are the shader's defines, so renaming one means changing the shader:
    /// Skinned | Lit prints as "Skinned, Lit" and becomes SKINNED and LIT.
    /// </summary>
    ShaderProgram Compile(Features features) =>
        new(gpu.GL, "surface", features.ToString().ToUpperInvariant().Split(", "));
}
