using Content.Kit;

namespace Content.Places;

/// <summary>A site's plan, welded on a worker into a few meshes, and then stood in a scene.</summary>
public sealed class Scenery
{
    /// <summary>Anything smaller than this, corner to corner, is clutter: it casts no shadow and is not drawn from afar.</summary>
    const float ClutterSize = 2.4f;

    const float ClutterDistance = 52f;

    /// <summary>The atmosphere takes any mesh that is wide and no taller than this for the ground, and repaints it.</summary>
    const float GroundThickness = 3f;

    static readonly Mesh Unseen = new()
    {
        Positions = [],
        Normals = [],
        Parts = [],
    };

    readonly StaticBatch structures = new(chunkSize: 32f);
    readonly StaticBatch clutter = new(chunkSize: 24f);
    readonly Mesh terrain;

    Scenery(Site site)
    {
        Site = site;
        var models = site
            .Placings.Select(placing => placing.Piece)
            .Distinct()
            .AsParallel()
            .Select(piece => piece.Model);
        models.SelectMany(model => model.Finishes).Distinct().ForAll(finish => _ = finish.Material);
        foreach (var (piece, placement) in site.Placings)
            piece.Model.AddTo(piece.Model.Mesh.Bounds.Size.Length() < ClutterSize ? clutter : structures, placement);
        foreach (var obstacle in site.Obstacles.Where(CastsShade))
            Shade(obstacle).ToModel().AddTo(structures, Matrix4x4.Identity);
        terrain = Shape.Join([.. site.Terrain]).ToModel().Mesh;
    }

    public Site Site { get; }

    /// <summary>Lays a site out and welds it, on a worker.</summary>
    public static Task<Scenery> Make(SitePlan plan, int visit = 0) =>
        Task.Run(() =>
        {
            var everyday = Task.Run(Outdoors.WarmEverydayFinishes);
            var site = new Site(plan.Name, visit);
            plan.LayOut(site);
            var scenery = new Scenery(site);
            everyday.Wait();
            return scenery;
        });

    /// <summary>Makes the meshes, colliders and lamps under one object.</summary>
    public SceneObject Show()
    {
        var root = new SceneObject(Site.Name);
        Grounds.Lay(root, Site.Area.Center, Site.GroundLayer);
        ShowBatch(structures, new SceneObject("Structures", root));
        foreach (var renderer in ShowBatch(clutter, new SceneObject("Clutter", root)))
            (renderer.Shadows, renderer.FarMesh, renderer.FarDistance) = (ShadowCasting.Off, Unseen, ClutterDistance);
        AddColliders(new SceneObject("Obstacles", root));
        foreach (var lamp in Site.Lamps)
            new SceneObject("Lamp", root) { Transform = { Position = lamp.Position } }.Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Color = lamp.Color,
                    Range = lamp.Range,
                    Intensity = lamp.Intensity,
                }
            );
        return root;
    }

    void AddColliders(SceneObject parent)
    {
        foreach (var (center, size, rotation, layer) in Site.Obstacles)
        {
            var box = new SceneObject("Obstacle", parent) { Layer = layer };
            box.Transform.Place(center, rotation);
            box.Add(new BoxCollider { Size = size });
        }
        if (terrain.TriangleCount > 0)
            new SceneObject("Terrain", parent) { Layer = Layers.Ground }.Add(new MeshCollider { Mesh = terrain });
    }

    static List<MeshRenderer> ShowBatch(StaticBatch batch, SceneObject parent)
    {
        var renderers = batch.Show(parent);
        foreach (var renderer in renderers)
            if (renderer.Mesh!.Bounds.Size is { X: > 12f, Z: > 12f, Y: <= GroundThickness })
                renderer.Mesh = Deepened(renderer.Mesh);
        return renderers;
    }

    /// <summary>With one more point, which no triangle uses, too far down for the mesh to be taken for the ground.</summary>
    static Mesh Deepened(Mesh mesh) =>
        new()
        {
            Positions = [.. mesh.Positions, mesh.Bounds.Min + Vector3.Down * (GroundThickness + 0.1f)],
            Normals = [.. mesh.Normals, default],
            UVs = [.. mesh.UVs, default],
            Colors = [.. mesh.Colors, default],
            Parts = mesh.Parts,
        };

    static bool CastsShade(Obstacle obstacle) =>
        obstacle.Layer != Layers.IgnoreRaycast && Site.StandsOnGround(obstacle);

    /// <summary>The soft darkness round the foot of a thing, without which it seems to hover under a dull sky.</summary>
    Shape Shade(Obstacle obstacle)
    {
        float reach = Maths.Clamp(0.25f * MathF.Min(obstacle.Size.Y, obstacle.Size.XZ.Length()) + 0.25f, 0f, 1.5f);
        var inner = obstacle.Size.Flat / 2f * new Vector3(0.94f, 0f, 0.97f);
        Vector3[] corners = [new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f)];
        Point[] points =
        [
            .. corners.Select(corner => Dark(corner * inner, 0.62f)),
            .. corners.Select(corner => Dark(corner * (inner + new Vector3(reach)), 0f)),
        ];
        var rim = Enumerable
            .Range(0, 4)
            .SelectMany(i => (Face[])[new(i, i + 4, (i + 1) % 4 + 4), new(i, (i + 1) % 4 + 4, (i + 1) % 4)]);
        var foot = Site.Standing(new(obstacle.Center.X, obstacle.Center.Z));
        return new Shape(points, [new(0, 1, 2), new(0, 2, 3), .. rim])
            .Turned(yaw: obstacle.Rotation.Angles.Y)
            .At(foot.WithY(MathF.Max(foot.Y, 0.02f) + 0.004f))
            .Of(Outdoors.Shade);

        static Point Dark(Vector3 at, float alpha) => new(at, Vector3.Up) { Color = Color.Black.WithAlpha(alpha) };
    }
}
