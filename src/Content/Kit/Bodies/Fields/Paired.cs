/*
 * Answers for either side by mirroring the point to positive x.
 */
namespace Content.Kit;

sealed class Paired(Field half) : Field
{
    public override float At(Vector3 point) => half.At(Folded(point));

    public override Touch Feel(Vector3 point) => half.Feel(Folded(point));

    /// <summary>
    /// Folding never moves points further apart, so the folded sphere still covers everything asked
    /// about.
    /// </summary>
    public override Field Near(Vector3 center, float radius, out float distance) =>
        half.Near(Folded(center), radius, out distance) is var near && near == half ? this : new Paired(near);

    static Vector3 Folded(Vector3 point) => point.WithX(MathF.Abs(point.X));
}
