/*
 * Lays the ground and its light, and holds the two helpers, Shape and Tiled, from which the course
 * is built as well. FurnishLight sets up sky, fog, sun and grading on one object, then the ground,
 * then a row of sample materials with a block, a column and a fire. Shape makes a drawn object
 * without a collider, so whatever must be solid gets one from its caller.
 */
namespace Workshop;

public static partial class ProvingGround
{
    /// <summary>
    /// The side of the square ground in metres, centred on the origin. The fence and the paving are
    /// derived from it, but the lanes and placeables have fixed positions that must stay within 60
    /// m of the middle.
    /// </summary>
    const float YardSize = 120f;

    /// <summary>The sky, the sun, the ground, and a row of things that show each way of drawing.</summary>
    static void FurnishLight()
    {
        var lighting = new Lighting
        {
            Fog = true,
            FogColor = new(0.66f, 0.7f, 0.75f),
            FogDensity = 0.012f,
            Sky = new(Shader.SkyProcedural),
        };
        var sky = new SceneObject("Sun") { Transform = { Angles = new(38f, 55f, 0f) } };
        sky.Add(new SceneLighting { Lighting = lighting });
        sky.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = new(1f, 0.94f, 0.84f),
                Intensity = 1.2f,
                CastsShadows = true,
            }
        );
        sky.Add(
            new GradingVolume
            {
                Profile = new() { Contrast = 12f, Vignette = 0.3f },
            }
        );

        // One repeat every 2 m, whatever the size of the yard.
        var paving = Tiled(new(0.55f, 0.54f, 0.52f), YardSize / 2f);
        // Centred half its thickness down, so that its top is y = 0, the level on which everything
        // else is placed.
        var ground = Shape("Ground", Primitives.Cube, paving, new(0f, -0.5f, 0f), new(YardSize, 1f, YardSize));
        ground.Layer = Layers.Ground;
        ground.Add<BoxCollider>();
        Material[] finishes =
        [
            new() { Color = new(0.7f, 0.15f, 0.1f), Gloss = 0.1f },
            new() { Color = new(0.1f, 0.3f, 0.7f), Gloss = 0.8f },
            new()
            {
                Color = new(0.9f, 0.9f, 0.92f),
                Metallic = 1f,
                Gloss = 0.85f,
            },
            new()
            {
                Color = new(1f, 0.77f, 0.34f),
                Metallic = 1f,
                Gloss = 0.55f,
            },
            new()
            {
                Color = Color.Black,
                EmissionColor = new(0.4f, 2f, 1.4f),
                Glows = true,
            },
            Tiled(new(0.6f, 0.35f, 0.25f), 6f),
        ];
        // Spheres 1 m wide at steps of 1.3 m, from x = -4 to x = 2.5 for the six finishes; a
        // longer list grows to the right.
        foreach (var (i, finish) in finishes.Index())
            Shape("Sample", Primitives.Sphere, finish, new(-4f + i * 1.3f, 0.5f, 7f), Vector3.One);
        Shape("Block", Primitives.Cube, Tiled(new(0.6f, 0.35f, 0.25f), 4f), new(-5f, 1.5f, 11f), new(3f));
        Shape("Column", Primitives.Cylinder, Tiled(Color.White, 6f), new(1f, 2.5f, 13f), new(1f, 2.5f, 1f));
        LightFire(new(-3.2f, 0.3f, 4.8f));
    }

    /// <summary>
    /// The size becomes the object's scale, so a child added to it would be stretched too.
    /// </summary>
    static SceneObject Shape(string name, Mesh mesh, Material material, Vector3 center, Vector3 size) =>
        new SceneObject(name) { Transform = { Position = center, LocalScale = size } }
            .Add(new MeshRenderer { Mesh = mesh, Material = material })
            .Owner;

    /// <summary>Square tiles with bevelled edges.</summary>
    static Material Tiled(Color color, float repeats)
    {
        // The texture names are the same for every call, so what differs between calls belongs in
        // the colour and the scale, not in the painting.
        return new Material
        {
            Color = color,
            TextureScale = new(repeats),
            MainTexture = Assets.Generated("Workshop/Tile", () => Texture.Paint(128, 128, Shade)),
            NormalMap = Assets.Generated(
                "Workshop/TileNormals",
                () => Texture.Paint(128, 128, (u, v) => new(Lean(u), Lean(v), 1f))
            ),
        };

        // A normal map stores a lean of zero as 0.5. The outer 4% on each side leans outwards, 0.2
        // being -0.6 and 0.8 being +0.6, which makes the bevel.
        static float Lean(float t) =>
            t < 0.04f ? 0.2f
            : t > 0.96f ? 0.8f
            : 0.5f;

        static Color Shade(float u, float v) => Color.White.Shaded(0.85f + 0.15f * Noise.At(u * 24f, v * 24f));
    }

    static void LightFire(Vector3 place)
    {
        // A round, soft spot: the argument is 1 in the middle, 0 at half the width, and about
        // -0.41 in the corners, so Smooth is handed negative values too.
        var puff = Texture.Paint(
            32,
            32,
            (u, v) => Color.White.WithAlpha(Maths.Smooth(1f - 2f * new Vector2(u - 0.5f, v - 0.5f).Length()))
        );
        var fire = new SceneObject("Fire") { Transform = { Position = place } };
        fire.Add(
            new Light
            {
                Color = new(1f, 0.55f, 0.22f),
                Intensity = 3f,
                Range = 6f,
            }
        );
        fire.Add(new ParticleRenderer { Material = new(Shader.Additive) { MainTexture = puff } });
        // The cone is turned by -90 degrees to point upwards. At 60 a second and a mean life of
        // 0.8 s, about 48 particles are alive at once.
        fire.Add(
            new Emitter
            {
                Prewarm = true,
                Rate = 60f,
                Shape = EmitterShape.Cone(6f, 0.25f) with { Angles = new(-90f, 0f, 0f) },
                Lifetime = new(0.6f, 1f),
                Speed = new(0.8f, 1.4f),
                Size = new(0.4f, 0.6f),
                Turbulence = new(0.5f, 1.5f, 1f),
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.3f)),
                ColorOverLife = new(
                    (0f, new(1f, 0.7f, 0.3f, 0.7f)),
                    (0.4f, new(1f, 0.4f, 0.08f, 0.7f)),
                    (1f, new(0.5f, 0.1f, 0f, 0f))
                ),
            }
        );
    }
}
