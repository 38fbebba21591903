/*
 * Checks ray, line, sphere, capsule and overlap queries against colliders at known places. The
 * tests ask Physics straight after staging, with no step run in between, so queries must already
 * see colliders that were just added, moved or switched off. Two rules run through the expected
 * results: a cast that starts in or on a collider does not hit it, and distances are in metres
 * whatever the length of the direction.
 */
namespace Engine.Tests;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// Every kind reaches exactly 1 m from its centre along z, so one set of expected distances
    /// serves them all.
    /// </summary>
    static Collider Make(string kind, Vector3 at) =>
        kind switch
        {
            "box" => Box(at, Vector3.One * 2f, new(0f, 90f, 0f)),
            "sphere" => Put(at, new SphereCollider { Radius = 1f }),
            "capsule" => Put(at, new CapsuleCollider { Radius = 1f, Height = 4f }),
            _ => Put(at, new MeshCollider { Mesh = MeshOf(new BoxCollider { Size = Vector3.One * 2f }) }),
        };

    /// <summary>
    /// Gives the collider an owner inside a template, then reads its triangles. Corners come in
    /// threes and are not shared between triangles, so the index list is simply 0, 1, 2 and so on.
    /// </summary>
    static Mesh MeshOf(Collider collider)
    {
        List<Vector3> corners = [];
        Template.Build("Dormant", root => root.Add(collider));
        collider.AppendTriangles(corners);
        return new()
        {
            Positions = [.. corners],
            Normals = [],
            Parts =
            [
                [.. Enumerable.Range(0, corners.Count)],
            ],
        };
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void EveryKindIsHitFromOutsideOnly(string kind)
    {
        var target = Make(kind, new(30f, 0f, 10f));
        Vector3 origin = new(30f, 0f, 0f);

        Assert.True(Physics.CastRay(origin, Vector3.Forward * 3f, out var hit));
        // The near side is at z = 10 - 1 = 9. The direction is 3 long, yet the distance is 9 and
        // not 3.
        Assert.Equal((target, 9f), (hit.Collider, MathF.Round(hit.Distance, 3)));
        AssertNear(Vector3.Back, hit.Normal);
        AssertNear(hit.Point, target.ClosestPoint(origin));
        Assert.False(Physics.CastRay(hit.Point, Vector3.Forward, out _));
        Assert.False(Physics.CastRay(target.Bounds.Center, Vector3.Forward, out _));
        // The line ends 0.1 short of the surface.
        Assert.False(Physics.CastLine(origin, origin.WithZ(8.9f), out _));

        Assert.True(Physics.CastSphere(origin, 0.5f, Vector3.Forward, out hit));
        // The sphere's centre stops its radius short of the surface, 9 - 0.5, while the hit point
        // lies on the surface itself.
        Assert.Equal(8.5f, hit.Distance, 0.001f);
        AssertNear(new(30f, 0f, 9f), hit.Point, 0.001f);
        // At z = 9.2 the sphere already overlaps the target, which counts as starting inside.
        Assert.False(Physics.CastSphere(origin.WithZ(9.2f), 1.5f, Vector3.Up, out _));
        // The target's side is at x = 31 and the sphere reaches down only to 31.6 - 0.5 = 31.1, so
        // it slips past.
        Assert.False(Physics.CastSphere(origin.WithX(31.6f), 0.5f, Vector3.Forward, out _));

        // A capsule lying across the way hits with its middle, where neither end would.
        Assert.True(Physics.CastCapsule(origin.WithX(25f), origin.WithX(36f), 0.25f, Vector3.Forward, out hit));
        Assert.Equal(8.75f, hit.Distance, 0.001f);
    }

    [Fact]
    public void TheTrianglesOfARoundColliderFaceOutward()
    {
        Put(Vector3.Zero, new MeshCollider { Mesh = MeshOf(new CapsuleCollider { Axis = CapsuleAxis.Z }) });
        // Mesh triangles are hit from their front only. Were they wound inward, the ray would pass
        // the near cap at z = 1 and meet the far one, 6 m away instead of 4. The tolerance allows
        // for flat facets on a round shape.
        Assert.True(Physics.CastRay(new(0.01f, 0.02f, 5f), Vector3.Back, out var hit));
        Assert.Equal(4f, hit.Distance, 0.02f);
    }

    /// <summary>
    /// Compares Physics.CastRay with the smallest distance found by testing each enabled collider
    /// on its own, where 99 stands for a miss on both sides. Every tenth round adds 150 colliders
    /// and the others 3, so the index faces both bulk and small changes.
    /// </summary>
    [Fact]
    public void TheIndexAgreesWithAskingEveryColliderWhileTheyComeMoveAndGo()
    {
        var rng = new Random(1);
        Vector3 Any(float size) =>
            (new Vector3(rng.NextSingle(), rng.NextSingle(), rng.NextSingle()) * 2f - Vector3.One) * size;
        List<Collider> all = [];
        int hits = 0;
        for (int round = 0; round < 40; round++)
        {
            for (int i = 0; i < (round % 10 == 0 ? 150 : 3); i++)
                all.Add(
                    i % 3 == 0 ? Put(Any(30f), new CapsuleCollider(), Any(180f)) : Box(Any(30f), Any(6f), Any(180f))
                );
            for (int i = 0; i < 8; i++)
            {
                all[rng.Next(all.Count)].Transform.Position += Any(5f);
                // Flips the switch, so colliders leave the index and may come back later.
                all[rng.Next(all.Count)].Enabled ^= true;
            }
            for (int i = 0; i < 50; i++)
            {
                // The first six rays run along the axes, both ways: i = 3 gives element 1 the
                // value 1, which is straight up. Zero components in a direction are an edge case
                // that random rays would hardly reach.
                var ray = new Ray(Any(30f), i < 6 ? Vector3.Zero.WithElement(i / 2, i % 2 * 2 - 1) : Any(1f));
                float expected = all.Where(collider => collider.Enabled)
                    .Min(collider =>
                        Casts.Ray(ray.Origin, ray.Direction, 99f, collider.Measure(), out var gap) ? gap.Distance : 99f
                    );
                Assert.Equal(expected, Physics.CastRay(ray, out var hit, 99f) ? hit.Distance : 99f, 0.001f);
                hits += expected < 99f ? 1 : 0;
            }
        }
        // Of 40 * 50 = 2000 rays, enough must hit and enough must miss, or the comparison would
        // prove little.
        Assert.InRange(hits, 300, 1900);
    }

    [Fact]
    public void MasksTriggersAndOrder()
    {
        // Made from the farthest to the nearest and then reversed, so row[i] is at z = 2 + 2 * i
        // and the order of creation cannot pass for the order of distance.
        var row = Enumerable.Range(0, 6).Select(i => Box(new(0f, 0f, 12f - 2f * i), Vector3.One)).Reverse().ToArray();
        row[0].Owner.Layer = Layers.IgnoreRaycast;
        row[1].IsTrigger = true;
        row[4].Owner.Layer = Layers.Enemy;
        Collider? First(LayerMask? mask, Triggers triggers) =>
            Physics.CastRay(Vector3.Zero, Vector3.Forward, out var hit, 50f, mask, triggers) ? hit.Collider : null;

        Assert.Equal(row[0], First(LayerMask.All, Triggers.Hit));
        // Without a mask the IgnoreRaycast layer is left out, so the trigger behind it comes
        // first.
        Assert.Equal(row[1], First(null, Triggers.Hit));
        Assert.Equal(row[2], First(null, Triggers.Ignore));
        Assert.Equal(row[4], First(LayerMask.Of(Layers.Enemy), Triggers.Hit));
        Assert.Null(First(LayerMask.None, Triggers.Hit));

        var buffer = new Hit[3];
        Assert.Equal(3, Physics.CastRayAll(Vector3.Zero, Vector3.Forward, buffer));
        // Five boxes qualify, but the buffer holds three, and these must be the nearest ones in
        // order.
        Assert.Equal(row[1..4], buffer.Select(hit => hit.Collider));

        List<Collider> found = [];
        Physics.Overlap(new(0f, 0f, 6.2f), 2f, found);
        // Sorted by the gap to the centre at z = 6.2: row[2] contains it, row[3] begins 1.3 away
        // and row[1] ends 1.7 away.
        Assert.Equal([row[2], row[3], row[1]], found);
    }

    [Fact]
    public void ACopiedColliderFollowsItsBoneAndNamesItsBody()
    {
        var template = Template.Build(
            "Figure",
            root =>
            {
                root.Add(new Body { IsKinematic = true });
                new SceneObject("Head", root).Add(new SphereCollider { Radius = 0.25f, Center = Vector3.Up });
            }
        );
        var figure = template.Spawn(new(0f, 0f, 5f), Quaternion.Identity);
        Assert.True(Physics.CastRay(Vector3.Up, Vector3.Forward, out var hit));
        Assert.Equal(("Head", figure), (hit.Owner.Name, hit.BodyOwner));

        // The scale doubles everything below the root: the head goes to y = 2, its sphere's centre
        // to y = 4 and the radius to 0.5, so the ray meets it at 5 - 0.5 = 4.5.
        figure.Transform.LocalScale = new(2f);
        hit.Owner.Transform.LocalPosition = Vector3.Up;
        Assert.False(Physics.CastRay(Vector3.Up, Vector3.Forward, out _));
        Assert.True(Physics.CastRay(Vector3.Up * 4f, Vector3.Forward, out hit));
        Assert.Equal(4.5f, hit.Distance, 0.001f);
    }

    [Fact]
    public void FlatFloorsAreExactlyFlatAcrossSeams()
    {
        TiledFloor(2);
        // The sheet carries on from the last tile at x = 4 to x = 8, so the walk also crosses from
        // boxes to a mesh. One of its triangles has two equal corners and must not spoil the
        // normal.
        Sheet(new(6f, 0f, 0f), 4f, new(0f, 270f, 0f));
        for (float x = -3f; x < 7.5f; x += 0.00137f)
        {
            var above = new Vector3(x, 0.5f, x * 0.2f);
            Assert.True(Physics.CastCapsule(above, above + Vector3.Up, 0.32f, Vector3.Down, out var swept, 0.3f));
            Assert.True(Physics.CastRay(above, Vector3.Down, out var ray));
            // Compared without tolerance: even a slight tilt at a seam fails.
            Assert.Equal((Vector3.Up, Vector3.Up), (swept.Normal, ray.Normal));
        }
    }

    [Fact]
    public void NonsenseMisses()
    {
        Floor();
        Box(Vector3.Up, new(float.NaN));
        Box(Vector3.Up * 50f, Vector3.Zero);
        Put(Vector3.Up, new MeshCollider());
        Vector3 nan = new(float.NaN, -1f, 0f),
            huge = new(float.PositiveInfinity),
            start = new(0f, 2f, 0f);
        (Vector3 Origin, Vector3 Direction, float Length)[] casts =
        [
            (start, Vector3.Zero, 9f),
            (start, nan, 9f),
            (start, -huge, 9f),
            (nan, Vector3.Down, 9f),
            (huge, Vector3.Down, 9f),
            (start, Vector3.Down, 0f),
            (start, Vector3.Down, -9f),
            (start, Vector3.Down, float.NaN),
        ];
        foreach (var (origin, direction, length) in casts)
        {
            Assert.False(Physics.CastRay(origin, direction, out _, length));
            Assert.False(Physics.CastSphere(origin, 0.5f, direction, out _, length));
        }
        Assert.False(Physics.CastSphere(start, float.NaN, Vector3.Down, out _));
        Assert.Equal(0, Physics.Overlap(nan, 5f, []) + Physics.Overlap(start, float.NaN, []));
        // A sound ray still reaches the floor exactly 2 m down, though the NaN box and the
        // collider without a mesh lie in its way.
        Assert.True(Physics.CastRay(start, Vector3.Down, out var hit));
        Assert.Equal(2f, hit.Distance);
    }
}
