/*
 * Turns a function of u and v into the textures of a material. Tile samples every texel first,
 * then derives each normal from the neighbouring heights and hands both to Set, which packs them
 * into the pictures that ToMaterial wires up.
 */
namespace Content.Kit;

/// <summary>The pictures that together make a material.</summary>
public sealed class Surface(int size)
{
    public Texture Colors { get; } = new(size, size);
    public Texture Normals { get; } = new(size, size);
    public Texture MetalGloss { get; } = new(size, size);
    public Texture? Glow { get; init; }

    /// <summary>A square that tiles, <paramref name="metres"/> across, from a function of u and v.</summary>
    public static Surface Tile(int size, float metres, Func<float, float, Texel> texelAt)
    {
        // Normals read neighbours from other rows, so this whole array must be filled before the
        // second loop starts; Parallel.For returns only when its rows are done.
        var texels = new Texel[size * size];
        Parallel.For(
            0,
            size,
            y =>
            {
                for (int x = 0; x < size; x++)
                    texels[y * size + x] = texelAt((x + 0.5f) / size, (y + 0.5f) / size);
            }
        );
        var surface = new Surface(size);
        Parallel.For(
            0,
            size,
            y =>
            {
                for (int x = 0; x < size; x++)
                {
                    // The drop is measured across two pixels, hence the 2 in z. At 256 pixels over
                    // 0.2 m that is 1.56 mm, so an equal drop in height leans the normal by 45
                    // degrees.
                    var fall = new Vector2(Height(x - 1, y) - Height(x + 1, y), Height(x, y - 1) - Height(x, y + 1));
                    surface.Set(y * size + x, texels[y * size + x], Vector3.Normalize(fall.WithZ(2f * metres / size)));
                }
            }
        );
        return surface;

        // Wraps by one tile, so x = -1 reads the last column and normals match across the seam.
        float Height(int x, int y) => texels[(y + size) % size * size + (x + size) % size].Height;
    }

    /// <summary>The normal's x leans toward +u, its y toward +v.</summary>
    public void Set(int pixel, in Texel texel, Vector3 normal)
    {
        Colors.Pixels[pixel] = texel.Color.Pack();
        // Moves each part from -1..1 to 0..1, as a picture has no negatives; flat becomes (0.5,
        // 0.5, 1).
        Normals.Pixels[pixel] = Color.FromVector(new Vector4(normal, 1f) * 0.5f + new Vector4(0.5f)).Pack();
        MetalGloss.Pixels[pixel] = new Color(texel.Metal, texel.Gloss, 0f).Pack();
        // Skipped when there is no Glow picture, as in Tile, which leaves it unset.
        Glow?.Pixels[pixel] = texel.Color.Shaded(texel.Glow).Pack();
    }

    public Material ToMaterial() =>
        new()
        {
            MainTexture = Colors,
            NormalMap = Normals,
            MetalGlossMap = MetalGloss,
            Metallic = 1f,
            Gloss = 1f,
            Glows = Glow is not null,
            EmissionMap = Glow,
            EmissionColor = Glow is null ? Color.Black : Color.White,
        };
}
