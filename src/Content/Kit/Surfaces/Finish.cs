namespace Content.Kit;

/// <summary>
/// What a shape is made of: the recipe for a material, which is made on first use. Shapes name a finish rather than a
/// material so that they can outlive an engine, whose materials the game changes.
/// </summary>
/// <param name="name">The material's name, which must be no other finish's.</param>
/// <param name="tileSize">The metres that its pictures cover before they repeat.</param>
public sealed class Finish(string name, Func<Material> make, float tileSize = 1f) : IShared
{
    public string Name => name;
    public float TileSize => tileSize;
    public Material Material => Assets.Shared($"Finishes/{name}", make);

    /// <summary>A tiling surface of so many pixels and metres across.</summary>
    public static Finish Tiled(string name, int size, float metres, Func<float, float, Texel> texelAt) =>
        new(name, () => Assets.Generated(name, () => Surface.Tile(size, metres, texelAt)).ToMaterial(), metres);

    /// <summary>One picture, for a <see cref="Solids.Panel"/>. Where it is clear, the panel has holes.</summary>
    public static Finish Pictured(string name, Func<Texture> draw, bool isDecal = false) =>
        new(
            name,
            () =>
                new()
                {
                    MainTexture = Assets.Generated(name, draw),
                    Cutoff = 0.5f,
                    Queue = Shader.CutoutQueue,
                    IsDecal = isDecal,
                }
        );

    /// <summary>A lamp or a screen. Channels above 1 make it brighter than white.</summary>
    public static Finish Glowing(string name, Color light) =>
        new(name, () => new() { Glows = true, EmissionColor = light });

    /// <summary>The same pictures in a material of another name, changed as given.</summary>
    public Finish Variant(string variantName, Action<Material>? change = null) =>
        new(
            variantName,
            () =>
            {
                var material = make();
                change?.Invoke(material);
                return material;
            },
            tileSize
        );
}
