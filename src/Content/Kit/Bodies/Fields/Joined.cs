/*
 * Signs choose the operation: 1 and 1 join, -1 and 1 cut, -1 and -1 intersect. Feel also decides
 * whose coat shows, and Near drops a side that cannot matter within the sphere.
 */
namespace Content.Kit;

/// <summary>
/// The smooth minimum of two fields. Turning the first, and so the result, inside out makes it a cut;
/// turning both makes it what they share.
/// </summary>
sealed class Joined(Field first, Field second, float blend, float firstSign, float secondSign) : Field
{
    /// <summary>
    /// Where both distances are equal the overlap is the whole blend, so a blend of 0.1 adds 0.1 *
    /// 0.1 * 2.5 = 0.025, a quarter of it.
    /// </summary>
    readonly float fillet = blend > 0f ? 0.25f / blend : 0f;

    public override float At(Vector3 point) => Join(first.At(point), second.At(point));

    public override Touch Feel(Vector3 point)
    {
        var (a, b) = (first.Feel(point), second.Feel(point));
        // A cut by a bare field keeps the first field's coat in the hollow.
        bool secondShows = b.Distance * secondSign < a.Distance * firstSign && (firstSign > 0f || b.Coat is not null);
        return (secondShows ? b : a) with { Distance = Join(a.Distance, b.Distance) };
    }

    public override Field Near(Vector3 center, float radius, out float distance)
    {
        var (a, b) = (first.Near(center, radius, out float toA), second.Near(center, radius, out float toB));
        distance = Join(toA, toB);
        float lead = toB * secondSign - toA * firstSign;
        // Both distances may drift by radius * Steepness in opposite ways, hence the 2.
        float decisive = blend + 2f * radius * Steepness;
        // The second cannot stand alone when the first is turned, as a cut needs it inside out.
        return lead > decisive ? a
            : lead < -decisive && firstSign > 0f ? b
            : a == first && b == second ? this
            : new Joined(a, b, blend, firstSign, secondSign);
    }

    float Join(float a, float b)
    {
        (a, b) = (a * firstSign, b * secondSign);
        float overlap = float.MaxNative(blend - MathF.Abs(a - b), 0f);
        return (float.MinNative(a, b) - overlap * overlap * fillet) * firstSign;
    }
}
