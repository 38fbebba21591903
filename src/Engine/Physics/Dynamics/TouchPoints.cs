using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds where a body touches the world.</summary>
static class TouchPoints
{
    /// <summary>Surfaces closer than this, in metres, are touching.</summary>
    public const float Margin = 0.01f;

    /// <summary>A point no higher than this above a surface, in metres, lies in it.</summary>
    const float Flush = 0.002f;

    static readonly List<Collider> Candidates = [];
    static readonly List<TouchPoint> Found = [];

    /// <summary>Good until the next call.</summary>
    public static Span<TouchPoint> Of(Body body)
    {
        ColliderIndex.Refresh();
        Found.Clear();
        foreach (var own in body.Solids)
        {
            var bounds = own.Shape.Bounds.Grown(Margin);
            ColliderIndex.Overlap(bounds, Candidates);
            foreach (var other in Candidates)
                if (!other.IsTrigger && Physics.CanMeet(own, other))
                    Add(own, other, bounds);
        }
        for (int i = Found.Count - 1; i >= 0; i--)
            if (IsHidden(i, body.RotationFrozen))
                Found.RemoveAt(i);
        if (body.RotationFrozen && Found.Exists(static touch => touch.Gap.Normal.Y >= Constraint.Walkable))
            WallOffLowCeilings();
        return CollectionsMarshal.AsSpan(Found);
    }

    // A floor and a ceiling that closes on it act as a wall. Left to settle that between them, they would take so
    // many passes that a walker could work its way into the floor.
    static void WallOffLowCeilings()
    {
        const float LeastTilt = 0.03f;
        for (int i = Found.Count - 1; i >= 0; i--)
        {
            var (distance, normal, point) = Found[i].Gap;
            float tilt = normal.Flat.Length();
            if (normal.Y < 0f && tilt > LeastTilt)
            {
                Found.Add(Found[i]);
                Found[i] = Found[i] with { Gap = new(distance / tilt, normal.Flat / tilt, point) };
            }
        }
    }

    static void Add(Collider own, Collider other, in Bounds bounds)
    {
        Span<Gap> points = stackalloc Gap[Footprint.MostPoints];
        foreach (ref readonly var piece in other.PiecesNear(bounds))
        foreach (var gap in points[..Footprint.Find(own.Shape, piece, Margin, points)])
            Found.Add(new(own, other, piece, gap));
    }

    static bool IsHidden(int index, bool walker)
    {
        var touch = Found[index];
        for (int i = 0; i < Found.Count; i++)
            if (i != index && Found[i].Own == touch.Own && Hides(Found[i], touch, walker))
                return true;
        return false;
    }

    static bool Hides(in TouchPoint cover, in TouchPoint touch, bool walker)
    {
        if (cover.Other.Body is not null || cover.Other.Shape.Kind == ShapeKind.Round)
            return false;
        var (normal, offset) = (cover.Gap.Normal, touch.Gap.Point - cover.Gap.Point);
        float height = Vector3.Dot(offset, normal);

        // A walker cannot rock, and would only be braked twice by a second point on the same plane.
        if (Vector3.Dot(touch.Gap.Normal, normal) > 0.9999f)
            return walker && height <= 0f;

        // An edge that rises no higher than the surface being stood on is a seam, and must not trip the body.
        // A box may meet a real wall at its very foot, so for a box the whole piece must lie that low.
        if (touch.Own.Shape.Kind != ShapeKind.Round)
            height = Vector3.Dot(touch.Piece.Center - cover.Gap.Point, normal) + touch.Piece.Reach(normal);
        return height < Flush && Vector3.Dot(-offset, touch.Gap.Normal) > height;
    }
}
