/*
 * Checks the geometry kit: solids must be closed with outward normals, finishes must fill only
 * bare faces, and occlusion must darken corners alone. Closed pairs each solid with the volume it
 * should enclose, and its keys supply the theory's cases, so a new entry is tested without further
 * code.
 */
using Content.Kit;
using static Content.Kit.Solids;

namespace Game.Tests;

public class ShapeTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square without one 1 by 1 corner.
    /// </summary>
    static readonly Profile Ell = new((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));
    static readonly Profile Window = Profile.Rectangle(1f, 1f);

    /// <summary>
    /// Volumes come from the dimensions: the holed slab is 6 * 2 less three unit windows, 9, and
    /// the tapered box has ends of 4 and 1, giving 3 / 3 * (4 + 1 + 2) = 7. Rounded edges and
    /// facets cost a little, which the 2% tolerance allows for.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Closed = new()
    {
        ["box"] = (Box(1f, 2f, 3f), 6f),
        ["mirrored"] = (Box(1f, 2f, 3f, 0f).At(2f, 0f, 0f).Paired(), 12f),
        ["concave"] = (Side(Ell.Rounded(0.05f), 1f), 3f),
        ["holed"] = (Extrude(Profile.Rectangle(6f, 2f), 1f, 0.02f, Window.At(-2f, 0f), Window, Window.At(2f, 0f)), 9f),
        ["plan"] = (Plan(Ell, 2f), 6f),
        ["cylinder"] = (Cylinder(1f, 2f, 48), MathF.Tau),
        ["ball"] = (Ball(1f, 48), 4.19f),
        ["ring"] = (Ring(2f, 0.5f, 48, 32), 9.87f),
        ["tube"] = (Tube(Paths.Through(4, Vector3.Zero, Vector3.Up, Vector3.Up * 2f), 1f, 48), MathF.Tau),
        ["loft"] = (Loft((0f, Window), (3f, Window.At(1f, 0f))), 3f),
        ["bent"] = (Box(0.2f, 0.2f, 3f).Divided(0.1f).Bent(Vector3.Forward, Vector3.Up, 2f), 0.118f),
        ["tapered"] = (Box(2f, 3f, 2f, 0f).Tapered(Vector3.Up, 0.5f), 7f),
    };

    public static TheoryData<string> Names => [.. Closed.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var (shape, volume) = Closed[name];
        // Off the origin, so that a missing triangle changes the sum.
        shape = shape.At(3f, 4f, 5f);
        // Adds up the signed pyramids between the origin and each face. AreaOf is taken as twice
        // the area, hence a division by 6 where 3 would do for the true area. Faces turned inward
        // subtract, so a wrong winding shows up as well.
        float enclosed = shape.Faces.Sum(face => Vector3.Dot(shape.CenterOf(face), shape.AreaOf(face))) / 6f;
        Assert.InRange(enclosed, volume * 0.98f, volume * 1.02f);
        Assert.All(
            shape.Faces,
            face => Assert.True(Vector3.Dot(shape.NormalOf(face), shape.Points[face.A].Normal) > 0.3f)
        );
    }

    [Fact]
    public void A_finish_goes_to_what_has_none_and_tiles_at_its_own_scale()
    {
        // The first box already has a finish and must keep it untinted; only the second may take
        // the concrete and its red.
        Shape shape = [Box(1f, 1f, 1f).Of(Finishes.Rust), Box(8f, 8f, 8f, 0f)];
        var model = shape.Of(Finishes.Concrete, 0xFF0000).ToModel();
        Assert.Equal([Finishes.Rust, Finishes.Concrete], model.Finishes);
        Assert.All(model.Mesh.Parts[0], vertex => Assert.Equal(Color.White.Pack(), model.Mesh.Colors[vertex]));
        Assert.All(model.Mesh.Parts[1], vertex => Assert.Equal(Color.Red.Pack(), model.Mesh.Colors[vertex]));
        // The corners of the large box lie 4 from its middle and their coordinates are 1, so one
        // concrete tile spans 4 units.
        Assert.All(model.Mesh.Parts[1], vertex => Assert.Equal(Vector2.One, Vector2.Abs(model.Mesh.UVs[vertex])));
    }

    [Fact]
    public void Occlusion_darkens_a_corner_and_leaves_open_slopes_alone()
    {
        var occlusion = new Occlusion(Side(Ell, 4f) + Ball(1f, 24).At(9f, 0f, 0f), reach: 0.5f);
        var slant = Vector3.Normalize(Vector3.One);
        // This point lies on the lower step, 0.08 from the riser and well within the reach of 0.5.
        // The next one is on the open top, and the last is on the ball, whose own curve must not
        // count as cover.
        Assert.InRange(occlusion.At(new(0f, 1f, 1.08f), Vector3.Up), 0.2f, 0.7f);
        Assert.Equal(0f, occlusion.At(new(0f, 2f, 0.5f), Vector3.Up));
        Assert.Equal(0f, occlusion.At(new Vector3(9f, 0f, 0f) + slant, slant));
    }
}
