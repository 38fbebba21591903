/*
 * Makes the ground textures for each mood and lays the wide plain that sites stand on. Register
 * must run before Lay, because Lay asks for the material under PlainPath. Each entry in Kinds
 * pairs a mood with a function that starts from Soil and adds layers from Turf, Baked or Pooled,
 * and Register hands that function to Surface.Tile. Plain builds the mesh that Lay shows, with a
 * box collider under it.
 */
using Content.Kit;
using static Content.Kit.Tiling;

namespace Content.Places;

/// <summary>The bare earth under every site. The atmosphere gives it the surface that suits the mood.</summary>
public static class Grounds
{
    const string Folder = "Env/Mat_Ground_";
    const float Extent = 400f;
    const float TileSize = 3f;

    /// <summary>
    /// The mood is the end of the asset path, so renaming one changes its key. The first entry is
    /// the one PlainPath uses, so order matters. For BloodMoon the pools go on after the cracks and
    /// so cover them.
    /// </summary>
    static readonly (string Mood, Func<float, float, Texel> TexelAt)[] Kinds =
    [
        ("Overcast", (u, v) => Turf(Soil(u, v, 0xA09482), u, v, 0xA09E7A)),
        ("Dusk", (u, v) => Baked(Soil(u, v, 0xB8AC98), u, v)),
        ("Moonlight", (u, v) => Turf(Soil(u, v, 0x9C9488), u, v, 0x8E9E80)),
        ("Toxic", (u, v) => Pooled(Soil(u, v, 0x9C9682), u, v, 0x66763E)),
        ("BloodMoon", (u, v) => Pooled(Baked(Soil(u, v, 0x928A86), u, v), u, v, 0x54494A)),
    ];

    public static void Register()
    {
        // The loop variables are new on each turn, so each callback keeps its own mood and
        // function.
        foreach (var (mood, texelAt) in Kinds)
            Assets.Register(
                Folder + mood,
                () => Assets.Generated(Folder + mood, () => Surface.Tile(384, TileSize, texelAt)).ToMaterial()
            );
        Assets.Register("Env/Mat_Crate_Planks", () => Finishes.Planks.Variant("Mat_Crate_Planks").Material);
    }

    /// <summary>What is laid until a mood repaints it.</summary>
    public static string PlainPath => Folder + Kinds[0].Mood;

    /// <summary>A plain that runs on into the fog.</summary>
    public static void Lay(SceneObject parent, Vector2 center, int layer)
    {
        // The plan centre's Y becomes the world's z, as the ground lies flat at height 0.
        var ground = new SceneObject("Ground", parent) { Layer = layer };
        ground.Transform.Position = new(center.X, 0f, center.Y);
        // Scale and tint are set on the copy, not on the registered material. The scale, 400 / 3,
        // makes each repeat 3 m wide.
        var material = Assets.Require<Material>(PlainPath).Copy();
        (material.TextureScale, material.Color) = (new(Extent / TileSize), new(0.8f, 0.8f, 0.72f));
        ground.Add(
            new MeshRenderer
            {
                Mesh = Model.Named("Plain", Plain).Mesh,
                Material = material,
                Shadows = ShadowCasting.Off,
            }
        );
        // Centred 1 m down and 2 m thick, the box has its top at height 0, level with the mesh.
        ground.Add(new BoxCollider { Center = Vector3.Down, Size = new(Extent, 2f, Extent) });
    }

    /// <summary>Its points crowd toward the middle, where their patches of shade hide that the surface repeats.</summary>
    static Shape Plain()
    {
        // Texture coordinates come from the finished position, not from u and v, so crowding the
        // points does not squeeze the texture.
        return Solids
            .Sheet(36, 36, (u, v) => new(Spread(u), 0f, Spread(v)))
            .Mottled(0.45f, 5f)
            .Mapped(point => point.Position.XZ / Extent + new Vector2(0.5f));

        // The ends still land on -200 and 200, as 0.3 * 0.5 + 11.2 * 0.5^5 is 0.5. A step of 1/36
        // covers about 3.3 m at the middle and 38 m at the edge.
        static float Spread(float t) => Extent * (0.3f * (t - 0.5f) + 11.2f * MathF.Pow(t - 0.5f, 5f));
    }

    static Texel Soil(float u, float v, uint color)
    {
        // Cells with an Id under 0.12 become pebbles, and the same Id sets their shade, from 0.7
        // up to 1.18. Elsewhere the weight is 0 and bare earth shows.
        var (clods, pebble) = (Clouds(u, v, 14, 4), Cells(u, v, 38));
        var earth = Color.FromHex(color);
        return new Texel(earth.Shaded(0.62f + 0.6f * clods), clods * 0.025f, 0.08f).Under(
            new(earth.Shaded(0.7f + 4f * pebble.Id), 0.024f, 0.2f),
            pebble.Id < 0.12f ? Mask(pebble.Edge, 0.12f, 0.24f) : 0f
        );
    }

    static Texel Turf(Texel soil, float u, float v, uint color)
    {
        // Two patterns slanted opposite ways are merged by taking the greater, so the blades
        // cross. Slanting by a whole v keeps the tile seamless, since one full step in v shifts u
        // by one full period.
        float blades = MathF.Max(Blotches(u + v, v, 150, 40), Blotches(u - v, v, 150, 40, 3));
        var grass = new Texel(Color.FromHex(color).Shaded(0.5f + 0.65f * blades), 0.012f + blades * 0.008f, 0.06f);
        // Adding the blades to the mask breaks up the edges of the grass patches.
        return soil.Under(grass, Mask(Clouds(u, v, 5, 4, 7) + 0.2f * blades, 0.54f, 0.68f));
    }

    static Texel Baked(Texel soil, float u, float v)
    {
        // A full crack darkens the soil to 0.55 of its shade and sinks it by 0.01.
        float crack = Cracks(u, v, 11, 0.04f, 5);
        return soil.Shaded(1f - 0.45f * crack).Raised(-0.01f * crack);
    }

    /// <summary>
    /// The factor of 0.8 lets a fifth of the soil show through even where a pool is fullest.
    /// </summary>
    static Texel Pooled(Texel soil, float u, float v, uint color) =>
        soil.Under(new(Color.FromHex(color), 0.006f, 0.5f), 0.8f * Mask(Clouds(u, v, 5, 4, 9), 0.52f, 0.64f));
}
