/*
 * Takes a height off the inner field's distance, so a positive height pushes the surface outwards.
 * The touch keeps the inner coat and measuring point.
 */
namespace Content.Kit;

sealed class Displaced(Field inner, Func<Vector3, float> height) : Field
{
    public override float At(Vector3 point) => inner.At(point) - height(point);

    public override Touch Feel(Vector3 point)
    {
        var touch = inner.Feel(point);
        return touch with { Distance = touch.Distance - height(point) };
    }

    public override Field Near(Vector3 center, float radius, out float distance)
    {
        var near = inner.Near(center, radius, out distance);
        // Keeps the reported distance equal to At(center).
        distance -= height(center);
        return near == inner ? this : new Displaced(near, height);
    }
}
