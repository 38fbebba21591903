/*
 * Checks a sculpted field in two ways: its simplified form near a point must agree with the full
 * one, and the mesh carved from it must be closed, within budget and coloured correctly. Both
 * tests share one toadstool, which mixes joining, cutting, mirroring and layered colour.
 */
using Content.Kit;
using static Content.Kit.Clay;

namespace Game.Tests;

public class SculptureTests
{
    /// <summary>
    /// A thin stem with a wide cap, notched on both sides. It is blue all over, with a red coat
    /// from height 0.2 upwards.
    /// </summary>
    static readonly Field Toadstool = Limb(Vector3.Zero, Vector3.Up * 0.3f, 0.05f)
        .With(Egg(Vector3.Up * 0.3f, new(0.2f, 0.06f, 0.2f)), 0.03f)
        .Cut(Orb(new(0.18f, 0.3f, 0f), 0.05f).Paired(), 0.01f)
        .Of(_ => new Texel(Color.Blue))
        .Clad(Band(0.2f, 1f), 0.004f, _ => new Texel(Color.Red));

    [Fact]
    public void A_field_simplified_near_a_point_is_the_same_there()
    {
        var rng = new Rng(1);
        for (int i = 0; i < 20_000; i++)
        {
            var center = Vector3.Up * 0.2f + rng.InSphere() * 0.3f;
            // The point stays within 0.02 of the centre, the radius given to Near, since agreement
            // is only expected there. The fixed seed repeats the same points on each run.
            var point = center + rng.InSphere() * 0.02f;
            if (MathF.Abs(Toadstool.At(point)) < 0.02f)
                Assert.Equal(Toadstool.Feel(point), Toadstool.Near(center, 0.02f, out _).Feel(point));
        }
    }

    [Fact]
    public void A_carving_is_closed_keeps_its_budget_and_shows_each_coat_where_it_lies()
    {
        var piece = new Sculpture.Piece(Bounds.Around(Vector3.Up * 0.15f, new(0.5f)), Cell: 0.008f, Triangles: 500);
        var shape = new Sculpture("Toadstool", Toadstool, 256).Carve(piece)[0];
        var picture = shape.Faces[0].Finish!.Material.MainTexture!;

        Assert.InRange(shape.Faces.Length, 490, 500);
        // The area vectors of a closed surface cancel out, so a hole would leave a remainder.
        Assert.InRange(shape.Faces.Select(face => shape.AreaOf(face)).Aggregate(Vector3.Add).Length(), 0f, 1e-5f);
        Assert.All(shape.Points, point => Assert.InRange(Toadstool.At(point.Position), -0.005f, 0.005f));
        // Points within 0.02 of the colour border are skipped, because a texel there may fall on
        // either side.
        Assert.All(
            shape.Points.Where(point => MathF.Abs(point.Position.Y - 0.2f) > 0.02f),
            point =>
                Assert.Equal(
                    point.Position.Y > 0.2f,
                    picture[(int)(point.UV.X * 256), (int)(point.UV.Y * 256)].R > 0.3f
                )
        );
    }
}
