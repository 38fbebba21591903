/*
 * Serves a mesh either as a shell of world-space triangles or, while IsBoxed, as one box. Refresh
 * fills corners and builds the tree over them, where item i stands for the three corners from i *
 * 3. CastRay and PiecesNear then search that tree, so they need a Refresh after any change;
 * ClosestPoint sees to its own and walks all the triangles.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The triangles of a mesh, for scenery that stays put: every move sorts them afresh. It is a shell with no inside,
/// and rays hit only its front. Carried by a body or used as a trigger, it counts as the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Twice the area, in square metres, below which a triangle has no reliable normal.</summary>
    const float Sliver = 1e-8f;

    /// <summary>
    /// Shared by all mesh colliders, so each query overwrites the pieces handed out by the one
    /// before.
    /// </summary>
    static readonly List<int> Found = [];
    static readonly List<Shape> Pieces = [];

    readonly List<Vector3> corners = [];
    readonly BoundsTree tree = new();

    [field: Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Empty;

    /// <summary>
    /// A change of either part goes through Reshape, which gets the triangles built or dropped at
    /// the next refresh.
    /// </summary>
    bool IsBoxed => IsTrigger || Body is not null;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        if (IsBoxed)
            return base.ClosestPoint(point);
        // The index refreshes only live colliders, so one that is not live measures itself on
        // every call.
        ColliderIndex.Refresh();
        if (!IsLive)
            Refresh();
        // With no triangles this stands, and the point itself comes back.
        var nearest = new Gap(float.PositiveInfinity, default, point);
        for (int i = 0; i < corners.Count / 3; i++)
            if (Gaps.Between(Shape.Sphere(point, 0f), Triangle(i)) is var gap && gap.Distance < nearest.Distance)
                nearest = gap;
        return nearest.Point;
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        if (Mesh is null)
            return;
        var matrix = Transform.Matrix;
        // A mirroring scale such as (-1, 1, 1) turns the winding round; swapping two corners keeps
        // the front outside.
        bool mirrored = matrix.GetDeterminant() < 0f;
        foreach (int[] part in Mesh.Parts)
            for (int i = 0; i + 2 < part.Length; i += 3)
            {
                var a = Vector3.Transform(Mesh.Positions[part[i]], matrix);
                var b = Vector3.Transform(Mesh.Positions[part[i + 1]], matrix);
                var c = Vector3.Transform(Mesh.Positions[part[i + 2]], matrix);
                // The cross product's length is twice the area. NaN fails both comparisons, so
                // broken triangles drop out too, and the numbering can differ from the mesh's own.
                if (Vector3.Cross(b - a, c - a).Length() is > Sliver and < float.PositiveInfinity)
                    corners.AddRange(mirrored ? [a, c, b] : [a, b, c]);
            }
    }

    internal override Shape Measure()
    {
        var local = Mesh is { Bounds.IsEmpty: false } ? Mesh.Bounds : default;
        var half = Vector3.Abs(local.HalfSize * Transform.Scale);
        return Shape.Box(Transform.PointToWorld(local.Center), half, Transform.Rotation);
    }

    internal override Bounds Refresh()
    {
        var bounds = base.Refresh();
        corners.Clear();
        // The tree keeps its old triangles here, which does no harm because its readers check
        // IsBoxed first.
        if (IsBoxed)
            return bounds;
        AppendTriangles(corners);
        var triangles = new (int, Bounds)[corners.Count / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = (i, Triangle(i).Bounds);
        tree.Build(triangles);
        return bounds;
    }

    internal override bool CastRay(Vector3 origin, Vector3 direction, float limit, out Gap hit)
    {
        if (IsBoxed)
            return base.CastRay(origin, direction, limit, out hit);
        var visitor = new TriangleVisitor(this, origin, direction);
        // Passed by reference, so that the hit recorded in the struct is still there afterwards.
        tree.Cast(new BoundsProbe(origin, direction, Vector3.Zero), limit, ref visitor);
        hit = visitor.Nearest.GetValueOrDefault();
        return visitor.Nearest.HasValue;
    }

    internal override ReadOnlySpan<Shape> PiecesNear(in Bounds bounds)
    {
        if (IsBoxed)
            return base.PiecesNear(bounds);
        tree.Overlap(bounds, Found);
        Pieces.Clear();
        foreach (int index in Found)
            Pieces.Add(Triangle(index));
        return CollectionsMarshal.AsSpan(Pieces);
    }

    Shape Triangle(int index) => Shape.Triangle(corners[index * 3], corners[index * 3 + 1], corners[index * 3 + 2]);

    struct TriangleVisitor(MeshCollider mesh, Vector3 origin, Vector3 direction) : ICastVisitor
    {
        public Gap? Nearest { get; private set; }

        /// <summary>
        /// Returning the hit's distance shortens the rest of the cast, so the last hit recorded is
        /// the nearest: after one at 6, a triangle at 8 is out of reach.
        /// </summary>
        public float Visit(int item, float limit)
        {
            if (!Casts.Ray(origin, direction, limit, mesh.Triangle(item), out var hit))
                return limit;
            Nearest = hit;
            return hit.Distance;
        }
    }
}
