namespace fennick;

/// <summary>A larger or smaller magazine. Rounds that no longer fit are lost.</summary>
public sealed class Magazine : Attachment
{
    public int magazineCapacityAdded;

    public override void Attach(WeaponIdentification Id)
    {
        Resize(Id, Id.magazineSize + magazineCapacityAdded);
        base.Attach(Id);
    }

    public override void Dettach(WeaponIdentification Id)
    {
        Resize(Id, Id.weapon.magazineSize);
        base.Dettach(Id);
    }

    static void Resize(WeaponIdentification id, int size) =>
        (id.magazineSize, id.bulletsLeftInMagazine) = (size, Math.Min(id.bulletsLeftInMagazine, size));
}
