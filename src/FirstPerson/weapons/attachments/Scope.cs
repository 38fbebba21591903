namespace fennick;

/// <summary>A sight, which moves the aim pose onto its own line.</summary>
public sealed class Scope : Attachment
{
    /// <summary>In the camera's axes.</summary>
    public Vector3 aimingOffset;

    public Vector3 aimingRotation;

    public override void Attach(WeaponIdentification Id)
    {
        (Id.aimingOffset, Id.aimingRotation) = (aimingOffset, aimingRotation);
        base.Attach(Id);
    }

    public override void Dettach(WeaponIdentification Id)
    {
        (Id.aimingOffset, Id.aimingRotation) = (Vector3.Zero, Id.weapon.aimingRotation);
        base.Dettach(Id);
    }
}
