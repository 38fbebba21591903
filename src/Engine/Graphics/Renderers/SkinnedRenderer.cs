using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Draws a mesh that bends with its bones.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    static readonly ConditionalWeakTable<Mesh, Bounds[]> BoneBoxes = [];

    /// <summary>In the order of the skin's bind poses.</summary>
    public Transform[] Bones = [];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh?.Skin is null)
                return PlacedBounds;
            var boxes = BoneBoxes.GetValue(Mesh, static mesh => mesh.Skin!.BoneBounds(mesh.Positions));
            var bounds = Bounds.Empty;
            for (int bone = 0; bone < Bones.Length; bone++)
                bounds = bounds.Including(boxes[bone].Transformed(Bones[bone].Matrix));
            return bounds;
        }
    }

    /// <summary>Wide enough for any pose, lying down included, without looking at a single bone.</summary>
    public override Bounds RoughBounds => PlacedBounds.Grown(PlacedBounds.HalfSize.Length() * 1.2f);
}
