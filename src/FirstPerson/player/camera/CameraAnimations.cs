namespace fennick;

/// <summary>Lets the view move with a bone of the held weapon, so that a reload can sway the head.</summary>
public sealed class CameraAnimations : Component
{
    public InteractManager interactManager = null!;
    public float rotationResetSpeed = 2f;

    Transform? target;
    Quaternion referenceRotation = Quaternion.Identity;

    /// <summary>Only the bone's turning from now on is followed. With none, the view eases back.</summary>
    public void SetTarget(Transform? target) =>
        (this.target, referenceRotation) = (target, target?.LocalRotation ?? Quaternion.Identity);

    public void ResetTarget(Pickeable pickeable) => SetTarget(null);

    protected override void OnEnabled() => interactManager.userEvents.onDrop.Add(ResetTarget);

    protected override void OnDisabled() => interactManager.userEvents.onDrop.Remove(ResetTarget);

    protected override void OnFrame() =>
        Transform.LocalRotation = target.Exists()
            ? referenceRotation.Inverted * target.LocalRotation
            : Quaternion.Blend(Transform.LocalRotation, Quaternion.Identity, Clock.Delta * rotationResetSpeed);
}
