namespace fennick;

/// <summary>A part of a weapon's model that can be fitted and removed, and changes its values while it is on.</summary>
public abstract class Attachment : Component
{
    public AttachmentIdentifier_SO? attachmentIdentifier;

    // A default attachment keeps its changes while another hides it, and must not add them again when it comes back.
    bool changesApplied;

    public virtual void Attach(WeaponIdentification Id)
    {
        Owner.Active = true;
        if (RequireIdentifier() is not { } identifier)
            return;
        SetChangesApplied(Id, identifier, true);
        Id.attachmentStateManager.SetCurrent(identifier.attachmentType, this);
    }

    public virtual void Dettach(WeaponIdentification Id)
    {
        Owner.Active = false;
        if (RequireIdentifier() is not { } identifier)
            return;
        SetChangesApplied(Id, identifier, false);
        Id.attachmentStateManager.RemoveCurrent(identifier.attachmentType);
    }

    /// <summary>What its own button does.</summary>
    public virtual void AttachmentAction() { }

    /// <summary>Logs an error when there is none.</summary>
    internal AttachmentIdentifier_SO? RequireIdentifier()
    {
        if (attachmentIdentifier is null)
            Log.Error($"<color=red>[FENNICK]</color> Attachment Identifier not configured in {Owner.Name}");
        return attachmentIdentifier;
    }

    void SetChangesApplied(WeaponIdentification id, AttachmentIdentifier_SO changes, bool applied)
    {
        if (changesApplied == applied)
            return;
        changesApplied = applied;
        float sign = applied ? 1f : -1f;
        var record = id.weapon;
        id.damage += sign * changes.damageIncrease * record.damagePerBullet;
        id.fireRate -= sign * changes.fireRateDecrease * record.fireRate;
        id.baseSpread -= sign * changes.spreadDecrease * record.spreadAmount;
        id.baseAimSpread -= sign * changes.spreadDecrease * record.aimSpreadAmount;
        id.aimSpeed += sign * changes.aimSpeedIncrease * record.aimingSpeed;
        id.reloadTime += sign * changes.reloadSpeedIncrease * record.reloadTime;
        id.emptyReloadTime += sign * changes.reloadSpeedIncrease * record.emptyReloadTime;
        id.weightMultiplier += sign * changes.weightAdded * record.weightMultiplier;
        id.camShakeAmount += sign * changes.cameraShakeMultiplier * record.camShakeAmount;
        id.penetrationAmount += sign * changes.penetrationIncrease * record.penetrationAmount;
    }
}
