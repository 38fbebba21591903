namespace Engine;

/// <summary>Moves a body without letting it through anything. Its velocity is left to the next step's constraints.</summary>
static class Travel
{
    /// <summary>A body is swept this much thinner, in metres, so that what it rests on and its seams do not catch it.</summary>
    const float Skin = 0.004f;

    /// <summary>A tumbling body may lie this deep in its support, in metres, which lets it settle.</summary>
    const float Sink = 0.001f;

    // How far a body is pushed out in one step, in metres.
    const float SoftPush = 0.08f;
    const float FirmPush = 0.5f;

    const int MostSlides = 4;
    const int PushPasses = 16;

    static readonly List<Collider> Candidates = [];

    /// <summary>Goes as far as it can, and spends the rest of the move along whatever it meets.</summary>
    public static void Slide(Body body, Vector3 move, bool firmOnly = false)
    {
        var (travelled, lastNormal) = (Vector3.Zero, Vector3.Zero);
        for (int slide = 0; slide < MostSlides && move.Length() is var length and > 1e-6f; slide++)
        {
            var direction = move / length;
            if (FirstObstacle(body, travelled, direction, length, firmOnly) is not { } hit)
            {
                travelled += move;
                break;
            }
            travelled += direction * hit.Distance;
            move = (direction * (length - hit.Distance)).OnPlane(hit.Normal);

            // Between two surfaces the only way on is along their crease.
            if (Vector3.Dot(move, lastNormal) < 0f)
                move = move.Along(Vector3.Cross(hit.Normal, lastNormal));
            lastNormal = hit.Normal;
        }
        body.Transform.Position += travelled;
    }

    /// <summary>Lifts a body out of what it overlaps. Walls and floors have the last word, so no crowd can force it through.</summary>
    public static void PushOut(Body body)
    {
        var touches = TouchPoints.Of(body);
        var push = Satisfy(body, touches, Vector3.Zero, firm: false).Limited(SoftPush);
        push = Satisfy(body, touches, push, firm: true).Limited(FirmPush);
        if (push != Vector3.Zero)
            Slide(body, push, firmOnly: true);
    }

    static Vector3 Satisfy(Body body, ReadOnlySpan<TouchPoint> touches, Vector3 push, bool firm)
    {
        float allowed = body.RotationFrozen ? 0f : Sink;
        for (int pass = 0; pass < PushPasses; pass++)
            foreach (ref readonly var touch in touches)
            {
                if (IsFirm(touch.Other) != firm)
                    continue;
                float depth = (-touch.Gap.Distance - allowed) * ShareOfPush(body, touch.Other.Body);
                float missing = depth - Vector3.Dot(push, touch.Gap.Normal);
                if (missing > Vectors.Tiny)
                    push += touch.Gap.Normal * missing;
            }
        return push;
    }

    static float ShareOfPush(Body body, Body? other) =>
        other is not { IsKinematic: false } ? 1f
        : body.RotationFrozen != other.RotationFrozen ? (body.RotationFrozen ? 0f : 1f)
        : other.Mass / (body.Mass + other.Mass);

    // Scenery, as against creatures, loose things and whatever is on the move.
    static bool IsFirm(Collider collider) =>
        collider.Shape.Kind != ShapeKind.Round
        && collider.Body is not { IsKinematic: false }
        && !(collider.ChangedAt >= Simulation.Steps - 1);

    static Gap? FirstObstacle(Body body, Vector3 travelled, Vector3 direction, float limit, bool firmOnly)
    {
        ColliderIndex.Refresh();
        Gap? first = null;
        foreach (var own in body.Solids)
        {
            var core = own.Shape.Core.Moved(travelled);
            var bounds = core.BoundsAlong(direction * limit);
            ColliderIndex.Overlap(bounds, Candidates);
            foreach (var other in Candidates)
            {
                if (other.IsTrigger || firmOnly && !IsFirm(other) || !Physics.CanMeet(own, other))
                    continue;
                foreach (ref readonly var piece in other.PiecesNear(bounds))
                    if (Casts.Sweep(Thinned(core, piece), direction, limit, piece, out var hit))
                        (first, limit) = (hit, hit.Distance);
            }
        }
        return first;
    }

    // Thin enough to start clear of a piece that it already overlaps, which can then still stop it going deeper.
    static Shape Thinned(in Shape core, in Shape piece)
    {
        const float Clearance = 2e-4f;
        float thinning = MathF.Max(MathF.Min(Skin, core.Radius * 0.5f), Clearance - Gaps.Between(core, piece).Distance);
        return core with { Radius = MathF.Max(core.Radius - thinning, 0f) };
    }
}
