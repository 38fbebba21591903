/*
 * Turns a spine of points, supplied by a subclass, into quads that face the camera. WriteQuads
 * carries the previous point's two edge vertices forward, so neighbouring quads share corners and
 * n points give n - 1 quads.
 */
namespace Engine;

/// <summary>A strip through points in the world that always turns its face to the camera. Its texture runs along u.</summary>
public abstract class RibbonRenderer : QuadRenderer
{
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    public override Bounds Bounds => Bounds.Of(Spine).Grown(MathF.Max(StartWidth, EndWidth));

    protected abstract ReadOnlySpan<Vector3> Spine { get; }

    public override void WriteQuads(List<Vertex> quads, Camera camera)
    {
        var spine = Spine;
        (Vertex Left, Vertex Right) last = default;
        // A lone point draws nothing, which also keeps the division below from being 0 / 0.
        for (int i = 0; i < spine.Length && spine.Length > 1; i++)
        {
            float along = i / (spine.Length - 1f);
            // The neighbours on both sides give the heading; at either end the point itself stands
            // in for the missing one.
            var heading = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(heading, camera.Transform.Position - spine[i]).Normalized;
            var half = across * (0.5f * Maths.Lerp(StartWidth, EndWidth, along));
            uint color = Color.Blend(StartColor, EndColor, along).Pack();
            var edge = (
                Left: new Vertex(spine[i] - half, new(along, 0f), color),
                Right: new Vertex(spine[i] + half, new(along, 1f), color)
            );
            if (i > 0)
                quads.AddRange(last.Left, last.Right, edge.Right, edge.Left);
            last = edge;
        }
    }
}
