namespace Engine;

enum ShapeKind
{
    /// <summary>Everything within a radius of a segment: a capsule, a sphere or a bare point.</summary>
    Round,
    Box,
    Triangle,
}
