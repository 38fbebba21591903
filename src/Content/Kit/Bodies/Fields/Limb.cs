/*
 * Finds the closest point on a segment and subtracts the radius there, blended evenly between the
 * ends.
 */
namespace Content.Kit;

sealed class Limb(Vector3 start, Vector3 end, float startRadius, float endRadius) : Field
{
    readonly Vector3 run = end - start;
    /// <summary>
    /// The floor avoids dividing by zero when both ends coincide, as in an orb.
    /// </summary>
    readonly Vector3 toShare = (end - start) / MathF.Max(Vector3.DistanceSquared(start, end), 1e-12f);
    readonly Vector3 origin = start;

    public override float At(Vector3 point)
    {
        point -= origin;
        float share = float.ClampNative(Vector3.Dot(point, toShare), 0f, 1f);
        return (point - run * share).Length() - (startRadius + (endRadius - startRadius) * share);
    }
}
