using Content.Player;
using Content.Weapons;
using fennick;

namespace Game.Tests;

/// <summary>The real player on a floor, facing along z, with weapons of the test's choosing.</summary>
public abstract class WeaponTest : GameTest
{
    /// <summary>Long enough for any draw.</summary>
    protected const float DrawTime = 0.6f;

    protected WeaponController Hub { get; private set; } = null!;
    protected WeaponIdentification Held => Hub.Id!;
    protected WeaponBaseState State => Hub.Get<WeaponStates>()!.CurrentState;

    /// <summary>What an attachment may change of the weapon in hand, in the order of <see cref="RecordValues"/>.</summary>
    protected float[] LiveValues =>
        [
            Held.damage,
            Held.fireRate,
            Held.baseSpread,
            Held.baseAimSpread,
            Held.aimSpeed,
            Held.reloadTime,
            Held.emptyReloadTime,
            Held.weightMultiplier,
            Held.camShakeAmount,
            Held.penetrationAmount,
            Held.magazineSize,
        ];

    /// <summary>The same values as the weapon's record sets them, before any attachment.</summary>
    protected static float[] RecordValues(Weapon_SO record) =>
        [
            record.damagePerBullet,
            record.fireRate,
            record.spreadAmount,
            record.aimSpreadAmount,
            record.aimingSpeed,
            record.reloadTime,
            record.emptyReloadTime,
            record.weightMultiplier,
            record.camShakeAmount,
            record.penetrationAmount,
            record.magazineSize,
        ];

    /// <summary>A rifle with round numbers that shoots dead straight: 10 damage every 0.1 s, and 30 rounds in 1 s.</summary>
    protected static Weapon_SO Gun(Action<Weapon_SO>? change = null, string like = "Rifle")
    {
        var gun = Arsenal.Record(like).ShallowCopy<Weapon_SO>();
        (gun.damagePerBullet, gun.fireRate, gun.magazineSize) = (10f, 0.1f, 30);
        (gun.reloadTime, gun.emptyReloadTime) = (1f, 1.5f);
        gun.applyBulletSpread = gun.applyRecoil = gun.applyDamageReductionBasedOnDistance = false;
        gun.camShakeAmount = gun.penetrationAmount = 0f;
        change?.Invoke(gun);
        return gun;
    }

    protected static Dummy Ahead(float metres, string? partTag = null) => Dummy.At(Vector3.Forward * metres, partTag);

    protected void Arm(params Weapon_SO[] weapons) => Arm(_ => { }, weapons);

    /// <summary>Three slots, the first weapon drawn and ready.</summary>
    protected void Arm(Action<WeaponController> setUp, params Weapon_SO[] weapons)
    {
        new SceneObject("Floor").Add(new BoxCollider { Size = new(400f, 1f, 400f), Center = Vector3.Down * 0.5f });
        Hub = PlayerTemplate.Place(Vector3.Zero, 0f).Get<WeaponController>()!;
        Hub.Get<InteractManager>()!.canDrop = true;
        setUp(Hub);

        // In place of the saved loadout, which was issued as the player woke.
        (Hub.settings.inventorySize, Hub.settings.initialWeapons) = (3, weapons);
        Driver.Wait(DrawTime);
    }

    protected void PressSlot(int slot) => Driver.Press($"<Keyboard>/{slot + 1}");

    /// <summary>As the touch bar and the training rack do: behind the back of the input.</summary>
    protected void TapSlot(int slot)
    {
        Hub.CurrentWeaponIndex = slot;
        Hub.weaponInventoryBehaviour.SelectWeapon();
    }
}
