namespace fennick;

/// <summary>
/// A kind of attachment, which any number of weapons may model. Each change is a fraction of the weapon record's value,
/// so several attachments add up and removing one undoes it exactly.
/// </summary>
public sealed class AttachmentIdentifier_SO : Item_SO
{
    public AttachmentType attachmentType;

    /// <summary>Added to the reload's time, so a positive value lengthens it.</summary>
    public float reloadSpeedIncrease;

    public float aimSpeedIncrease;
    public float spreadDecrease;

    /// <summary>Taken from the time between shots, so a positive value fires faster.</summary>
    public float fireRateDecrease;

    public float damageIncrease;
    public float weightAdded;
    public float cameraShakeMultiplier;
    public float penetrationIncrease;
}
