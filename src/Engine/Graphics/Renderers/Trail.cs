using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The wake of a moving object; its start is at the object. Switching it off empties it.</summary>
public sealed class Trail : RibbonRenderer
{
    /// <summary>Seconds of game time that each point lasts.</summary>
    public float Lifetime = 0.5f;

    public float PointSpacing = 0.1f;

    // Newest first. The first point rides with the object until it is far enough from the second.
    readonly List<Vector3> points = [];
    readonly List<float> laidAt = [];

    protected override int ExecutionOrder => int.MaxValue;
    protected override ReadOnlySpan<Vector3> Spine => CollectionsMarshal.AsSpan(points);

    public void Clear()
    {
        points.Clear();
        laidAt.Clear();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        if (points.Count > 1 && Vector3.Distance(points[0], points[1]) < PointSpacing)
            Drop(0);
        points.Insert(0, Transform.Position);
        laidAt.Insert(0, Clock.Time);
        while (points.Count > 1 && Clock.Time - laidAt[^1] > Lifetime)
            Drop(points.Count - 1);
    }

    void Drop(int index)
    {
        points.RemoveAt(index);
        laidAt.RemoveAt(index);
    }
}
