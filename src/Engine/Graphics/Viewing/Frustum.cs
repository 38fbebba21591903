using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The space that a projection takes in.</summary>
public readonly struct Frustum
{
    readonly InlineArray6<Vector4> planes;
    readonly Vector3 eye;

    /// <param name="eyeToClip">A projection of world space measured from <paramref name="eye"/>.</param>
    public Frustum(in Matrix4x4 eyeToClip, Vector3 eye)
    {
        this.eye = eye;
        var axes = Matrix4x4.Transpose(eyeToClip);
        for (int axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (axes.W + axes[axis], axes.W - axes[axis]);
    }

    /// <summary>May say yes for a box just off a corner.</summary>
    public bool Touches(in Bounds box)
    {
        if (box.IsEmpty)
            return false;
        var center = new Vector4(box.Center - eye, 1f);
        var half = box.HalfSize.AsVector4();
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0f)
                return false;
        return true;
    }
}
