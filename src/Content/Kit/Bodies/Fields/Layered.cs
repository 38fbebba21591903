/*
 * Raises the inner surface by a thickness inside a region, or sinks it if negative, and shows the
 * layer's own coat there. Near drops the layer, or the region's test, once the sphere lies wholly
 * on one side of the edge.
 */
namespace Content.Kit;

sealed class Layered(Field inner, Field region, float thickness, Coat coat) : Field
{
    static readonly Field Everywhere = new Formula(_ => -1f);

    /// <summary>The width over which the layer's edge rises to its full thickness.</summary>
    readonly float hem = 0.002f + 0.5f * MathF.Abs(thickness);

    public override float At(Vector3 point) => inner.At(point) - Rise(region.At(point));

    public override Touch Feel(Vector3 point)
    {
        float outside = region.At(point);
        return outside < 0f ? new(inner.At(point) - Rise(outside), coat, point) : inner.Feel(point);
    }

    public override Field Near(Vector3 center, float radius, out float distance)
    {
        var (near, part) = (inner.Near(center, radius, out distance), region.Near(center, radius, out float outside));
        distance -= Rise(outside);
        // The whole sphere is deeper than the hem, so the region need not be measured again.
        if (outside < -hem - radius * Steepness)
            part = Everywhere;
        return outside > radius * Steepness ? near
            : near == inner && part == region ? this
            : new Layered(near, part, thickness, coat);
    }

    /// <summary>
    /// A thickness of 0.01 gives a hem of 0.007, so the rise completes 7 mm inside the edge.
    /// </summary>
    float Rise(float outside) => thickness * Maths.Smooth(-outside / hem);
}
