/*
 * Makes a field of a bare function, uncoated and never simplified.
 */
namespace Content.Kit;

sealed class Formula(Func<Vector3, float> distance) : Field
{
    public override float At(Vector3 point) => distance(point);
}
