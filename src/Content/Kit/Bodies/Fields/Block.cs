/*
 * Measures the box shrunk by its rounding and then swells it back, so corners round off while the
 * faces stay put.
 */
namespace Content.Kit;

sealed class Block(Vector3 center, Vector3 half, float rounding) : Field
{
    public override float At(Vector3 point)
    {
        var beyond = Vector3.Abs(point - center) - half + new Vector3(rounding);
        float deepest = float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z));
        return Vector3.MaxNative(beyond, Vector3.Zero).Length() + float.MinNative(deepest, 0f) - rounding;
    }
}
