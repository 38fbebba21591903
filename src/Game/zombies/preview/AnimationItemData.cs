namespace Hollowkin;

/// <summary>A clip to preview, and the weapon that is held in it, if any.</summary>
public sealed class AnimationItemData : DataAsset
{
    public MotionClip? animationClip;
    public SceneObject? weaponPrefab;

    /// <summary>The weapon's angles in the hand, in degrees.</summary>
    public Vector3 rotationvalues;
}
