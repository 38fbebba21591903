/*
 * Leaves distances alone and puts its coat only on touches that come back bare, so coats nearer
 * the core win.
 */
namespace Content.Kit;

sealed class Coated(Field inner, Coat coat) : Field
{
    public override float At(Vector3 point) => inner.At(point);

    public override Touch Feel(Vector3 point) =>
        inner.Feel(point) is var touch && touch.Coat is null ? new(touch.Distance, coat, point) : touch;

    /// <summary>
    /// Hands back itself when nothing got simpler, so an outer field's reference check also sees no
    /// change.
    /// </summary>
    public override Field Near(Vector3 center, float radius, out float distance) =>
        inner.Near(center, radius, out distance) is var near && near == inner ? this : new Coated(near, coat);
}
