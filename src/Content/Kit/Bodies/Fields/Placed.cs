/*
 * Carries points into the inner field's space and scales the distances on the way back. The scale
 * must match the one within the matrix.
 */
namespace Content.Kit;

sealed class Placed(Field inner, Matrix4x4 toInner, float scale) : Field
{
    public static Placed Of(Field inner, Matrix4x4 placement, float scale)
    {
        Matrix4x4.Invert(placement, out var toInner);
        return new(inner, toInner, scale);
    }

    public override float At(Vector3 point) => inner.At(Vector3.Transform(point, toInner)) * scale;

    public override Touch Feel(Vector3 point)
    {
        var touch = inner.Feel(Vector3.Transform(point, toInner));
        return touch with { Distance = touch.Distance * scale };
    }

    public override Field Near(Vector3 center, float radius, out float distance)
    {
        // At a scale of 2, a sphere of 1 m covers only 0.5 m of the inner field, and the distance
        // found there doubles.
        var near = inner.Near(Vector3.Transform(center, toInner), radius / scale, out distance);
        distance *= scale;
        return near == inner ? this : new Placed(near, toInner, scale);
    }
}
