/*
 * Renders simple quads in an empty scene and names the colours found at chosen pixels. The
 * constructor sets up a camera at the origin looking along +Z with a 90 degree view onto 64 by 64
 * pixels, so at distance 2 one unit is 16 pixels and X = 1 lands on column 48. Tests place quads
 * through Quad, change materials, layers or lights, then call Seen or take a photograph
 * themselves.
 */
using Workshop;

namespace Game.Tests;

/// <summary>Reads pixels back for what would otherwise break without a word.</summary>
public class RendererTests : GameTest
{
    readonly Camera camera;

    public RendererTests()
        : base(new RunOptions { FirstScene = ProvingGround.Empty, Size = (64, 64) }) =>
        camera = new SceneObject("camera").Add(new Camera { FieldOfView = 90f, Clear = CameraClear.Solid });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void RightIsRight_UpIsUp_AndATexturesFirstRowIsItsBottom(int quality)
    {
        Quality.Level = quality;
        var quarters = Texture.Paint(
            16,
            16,
            (u, v) =>
                v < 0.5f ? Color.Red
                : u < 0.5f ? Color.Green
                : Color.Blue
        );
        Quad(new(1f, 1f, 2f), Color.White).Material!.MainTexture = quarters;

        // The quad covers pixels 40 to 56 both ways. Red in its lower half shows that v = 0 is the
        // bottom, and green left of blue that u runs to the right.
        Assert.Equal("red green blue black", Seen((48, 43), (43, 53), (53, 53), (16, 16)));
    }

    [Fact]
    public void AFace_ShowsFromItsFrontOnly_EvenInAMirror()
    {
        Quad(new(-1f, 0f, 2f), Color.Red).Transform.Angles = new(0f, 180f, 0f);
        // A negative scale reverses the winding of the triangles, so culling has to allow for it
        // or this front face would vanish.
        Quad(new(1f, 0f, 2f), Color.Green).Transform.LocalScale = new(-1f, 1f, 1f);

        Assert.Equal("black green", Seen((16, 32), (48, 32)));
    }

    [Fact]
    public void AStackedCamera_DrawsItsOwnLayerOverNearerThings_AndLeavesTheRest()
    {
        camera.Mask = LayerMask.Of(Layers.Default);
        camera.Owner.Add(
            new Camera
            {
                FieldOfView = 90f,
                DrawOrder = 1f,
                Clear = CameraClear.DepthOnly,
                Mask = LayerMask.Of(Layers.Weapons),
            }
        );
        // At distance 0.5 the view is one unit wide, so this quad fills it. The blue one at
        // distance 3 covers about 11 pixels in the middle.
        Quad(new(0f, 0f, 0.5f), Color.Red);
        Quad(new(0f, 0f, 3f), Color.Blue).Owner.Layer = Layers.Weapons;

        Assert.Equal("blue red", Seen((32, 32), (8, 8)));
    }

    [Fact]
    public void TheSun_LightsItsLayersOnly_AndAHiddenCasterStillShades()
    {
        // With no ambient light, a surface the sun misses is pure black.
        Lighting.Current = new()
        {
            AmbientSky = Color.Black,
            AmbientHorizon = Color.Black,
            AmbientGround = Color.Black,
        };
        new SceneObject("sun").Add(
            new Light
            {
                Kind = LightKind.Directional,
                CastsShadows = true,
                Mask = LayerMask.Of(Layers.Default),
            }
        );
        var lit = new Material { Color = Color.Red };
        Quad(new(-1f, 1f, 2f), Color.Red).Material = lit;
        Quad(new(1f, 1f, 2f), Color.Red).Material = lit;
        // Has the same X and Y as the quad at Z = 2, so the unturned sun throws its shadow
        // straight onto that quad.
        Quad(new(1f, 1f, -3f), Color.Red).Shadows = ShadowCasting.Only;
        var unreached = Quad(new(-1f, -1f, 2f), Color.Red);
        (unreached.Material, unreached.Owner.Layer) = (lit, Layers.Water);

        Assert.Equal("red black black", Seen((16, 48), (48, 48), (16, 16)));
    }

    [Fact]
    public void ASkinnedMesh_GoesWhereItsBoneGoes()
    {
        var bone = new SceneObject("bone") { Transform = { Position = new(1f, -1f, 2f) } };
        var quad = Primitives.Quad;
        // Ties all the vertices wholly to bone 0 with an identity bind pose, so the bone's
        // position alone decides where the quad appears: (1, -1) at distance 2 is pixel (48, 16).
        var skin = new Skin([Matrix4x4.Identity], [.. quad.Positions.Select(_ => Skin.Influence.Rigid(0))]);
        var mesh = new Mesh
        {
            Positions = quad.Positions,
            Normals = quad.Normals,
            Parts = quad.Parts,
            Skin = skin,
        };
        new SceneObject("figure").Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Bones = [bone.Transform],
                Material = new(Shader.Unlit) { Color = Color.Green },
            }
        );

        Assert.Equal("green black", Seen((48, 16), (32, 32)));
    }

    [Fact]
    public void ARenderTexture_KeepsItsAlpha_AndTheScenesResourcesGoWithIt()
    {
        (camera.Target, camera.Background) = (new RenderTexture(32, 32, samples: 4), Color.Clear);
        Quad(new(0f, 0f, 2f), Color.Red);
        Driver.Frames();
        var picture = Darkroom.With(renderer => renderer.Photograph(camera.Target));
        // The quad covers pixels 12 to 20 of the 32, so the centre is opaque and the corner keeps
        // the background's zero alpha.
        Assert.Equal((1f, 0f), (picture[16, 16].A, picture[2, 2].A));
        // Shows that there was something to release, without which the zero below would prove
        // nothing.
        Assert.NotEqual(0, Darkroom.With(renderer => renderer.ResourceCount));

        Driver.LoadScene(ProvingGround.Empty);
        // The count is read after another picture has been taken in the new scene.
        Darkroom.Photograph();
        Assert.Equal(0, Darkroom.With(renderer => renderer.ResourceCount));
    }

    [Fact]
    public void ClothThatItsMapDulls_StaysCloth_AtTheLowestQuality()
    {
        var dull = Texture.Paint(4, 4, (_, _) => Color.Black);
        Quad(new(0f, 0f, 2f), Color.White).Material = new()
        {
            Color = Color.Red,
            Metallic = 1f,
            Gloss = 1f,
            MetalGlossMap = dull,
        };
        camera.Owner.Add(new Light { Kind = LightKind.Directional });
        Assert.Equal(RedAt(quality: 2), RedAt(quality: 0), 0.03f);

        float RedAt(int quality)
        {
            Quality.Level = quality;
            Driver.Frames();
            return Darkroom.Photograph()[36, 36].R;
        }
    }

    /// <summary>
    /// Unlit by default, so the colour reads back unchanged by lights, and with a material of its
    /// own, so changing one quad leaves the others alone.
    /// </summary>
    static MeshRenderer Quad(Vector3 position, Color color) =>
        new SceneObject("quad") { Transform = { Position = position } }.Add(
            new MeshRenderer
            {
                Mesh = Primitives.Quad,
                Material = new(Shader.Unlit) { Color = color },
            }
        );

    string Seen(params (int X, int Y)[] pixels)
    {
        Driver.Frames();
        var picture = Darkroom.Photograph();
        // Colours that are not clearly one of the four come back as hex, so a failed comparison
        // shows what was really drawn. A dark grey of 0.2, for example, is not taken for black.
        return string.Join(
            ' ',
            pixels.Select(pixel =>
                picture[pixel.X, pixel.Y] switch
                {
                    { R: > 0.6f, G: < 0.3f, B: < 0.3f } => "red",
                    { R: < 0.3f, G: > 0.6f, B: < 0.3f } => "green",
                    { R: < 0.3f, G: < 0.3f, B: > 0.6f } => "blue",
                    { R: < 0.1f, G: < 0.1f, B: < 0.1f } => "black",
                    var other => other.ToHex(),
                }
            )
        );
    }
}
