/*
 * Sends a mesh's placement to a program as matrices whose translation is relative to the eye. A
 * rigid mesh gets one matrix, a skinned one three rows per bone, so the program must be the
 * variant that IsSkinned calls for, and already in use.
 */
namespace Platform;

/// <summary>Tells a program where a mesh stands, or each of its bones, measured from the eye.</summary>
static class Placement
{
    public static bool IsSkinned(Renderer renderer, Mesh? mesh) =>
        mesh?.Skin is not null && renderer is SkinnedRenderer { Bones.Length: > 0 };

    /// <summary>A mirrored object's triangles run the other way round.</summary>
    public static bool IsMirrored(Renderer renderer) => renderer.Transform.Scale is var s && s.X * s.Y * s.Z < 0f;

    public static void Set(ShaderProgram program, Renderer renderer, Mesh mesh, Vector3 eye)
    {
        if (!IsSkinned(renderer, mesh))
        {
            program.Set("objectToEye", FromEye(renderer.Transform, eye));
            return;
        }
        var (bones, bindPoses) = (((SkinnedRenderer)renderer).Bones, mesh.Skin!.BindPoses);
        // Bones past Skin.MaxBones are left out, which also bounds the stack space.
        Span<Vector4> rows = stackalloc Vector4[3 * Math.Min(bones.Length, Skin.MaxBones)];
        for (int bone = 0; bone < rows.Length / 3; bone++)
        {
            // System.Numerics keeps translation in the fourth row. Transposing moves it into each
            // row's W, and the last row, always (0, 0, 0, 1) here, need not be sent.
            var matrix = Matrix4x4.Transpose(bindPoses[bone] * FromEye(bones[bone], eye));
            (rows[3 * bone], rows[3 * bone + 1], rows[3 * bone + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }
        program.Set("boneRows", rows);
    }

    /// <summary>
    /// Taking the eye away here keeps the numbers small, so precision holds far from the world's
    /// origin.
    /// </summary>
    static Matrix4x4 FromEye(Transform transform, Vector3 eye) =>
        transform.Matrix with
        {
            Translation = transform.Position - eye,
        };
}
