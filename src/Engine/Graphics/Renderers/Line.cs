using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A rope or a tracer. With fewer than two points it is hidden.</summary>
public sealed class Line : RibbonRenderer
{
    public readonly List<Vector3> Points = [];

    protected override ReadOnlySpan<Vector3> Spine => CollectionsMarshal.AsSpan(Points);
}
