/*
 * Holds a fixed set of shaders, since the private constructor lets no other code make one. A
 * shader has no drawing code here, only a name to find it by, the queue that a new Material starts
 * with, and the property names behind Material.Has.
 */
namespace Engine;

/// <summary>A way of drawing, with the names of the <see cref="Material"/> properties that it reads.</summary>
public sealed class Shader : IShared
{
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;
    /// <summary>
    /// A material whose shader has exactly this queue starts out two-sided.
    /// </summary>
    public const int TransparentQueue = 3000;

    static readonly string[] Plain = ["_Color", "_MainTex"];

    public static readonly Shader Standard = new(
        "Standard",
        OpaqueQueue,
        [.. Plain, "_BumpMap", "_Metallic", "_Glossiness", "_EmissionMap", "_EmissionColor"]
    );

    public static readonly Shader Unlit = new("Unlit", OpaqueQueue, Plain);

    /// <summary>Unlit, laid over what is behind by its alpha.</summary>
    public static readonly Shader Blended = new("Blended", TransparentQueue, Plain);

    /// <summary>Unlit, added to what is behind.</summary>
    public static readonly Shader Additive = new("Additive", TransparentQueue, Plain);

    public static readonly Shader SkyPanoramic = new("Sky/Panoramic", 0, ["_MainTex", "_Rotation", "_Exposure"]);

    public static readonly Shader SkyProcedural = new(
        "Sky/Procedural",
        0,
        ["_SkyTint", "_GroundColor", "_AtmosphereThickness", "_Exposure", "_SunSize"]
    );

    /// <summary>
    /// Stands below the shaders because static fields are set from the top down; one declared after
    /// it would be null here, and Named would fail on reaching it.
    /// </summary>
    static readonly Shader[] All = [Standard, Unlit, Blended, Additive, SkyPanoramic, SkyProcedural];

    Shader(string name, int queue, string[] properties) => (Name, Queue, Properties) = (name, queue, properties);

    public string Name { get; }
    public int Queue { get; }
    public IReadOnlyList<string> Properties { get; }

    public static Shader? Named(string name) => Array.Find(All, shader => shader.Name == name);
}
