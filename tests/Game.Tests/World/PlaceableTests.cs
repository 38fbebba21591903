/*
 * Drives a simulated player through the placeable objects of a proving ground and checks what each
 * does to the player, to the scene or to itself. Approach puts the player in front of an object
 * and aims at it; Take and WalkThrough build on it, while ShootUntil relies on the caller having
 * aimed already. Objects are found by name through The<T>, and results are read from shared state
 * such as Stats, Coins and the live scene. Several tests first change a field, such as healAmount
 * or speed, so that the expected numbers come out exact.
 */
using Content.Placeables;
using fennick;
using Workshop;

namespace Game.Tests;

public class PlaceableTests : ProvingGroundTest
{
    static int Coins => CoinManager.Instance!.coins;
    /// <summary>
    /// Evaluated at each use, so after an exchange it gives the identification of the weapon now in
    /// hand, not the one held before.
    /// </summary>
    static WeaponIdentification Held => Player.WeaponReference.Id!;

    /// <summary>Stands on a thing's near side and looks at it.</summary>
    void Approach(Entity thing, float distance = 2f, float height = 0.4f)
    {
        StandAt(thing.Transform.Position.Flat - Vector3.Forward * distance);
        LookAt(thing.Transform.Position + Vector3.Up * height);
        Driver.Wait(0.5f);
    }

    /// <summary>
    /// Needs 1.6 s in all: 0.5 s to settle, 0.1 s of pressing Use and 1 s for the effect to arrive.
    /// Tests with delays depend on this length.
    /// </summary>
    void Take(Entity thing)
    {
        Approach(thing);
        HoldFor(0.1f, Use);
        Driver.Wait(1f);
    }

    void WalkThrough(Entity thing)
    {
        // Read before walking, because the thing may be destroyed on touch while the walk still
        // has to end 1.5 units beyond its centre.
        float z = thing.Transform.Position.Z;
        Approach(thing, height: 1.6f);
        Hold(Forward);
        Await(() => Position.Z > z + 1.5f);
        HoldFor(0f, Forward);
    }

    /// <summary>
    /// Fires wherever the player is already looking, so call Approach first. The zero-length hold
    /// at the end lets go of the buttons that Hold left pressed.
    /// </summary>
    void ShootUntil(Func<bool> done)
    {
        Hold(Aim, Fire);
        Await(done);
        HoldFor(0f, Aim, Fire);
    }

    [Fact]
    public void Tokens_AreTakenByWalkingIntoThem_AndActOnce()
    {
        // At 20 frames a second each step covers 0.05 s of walking, and a token must still be
        // noticed and act only once.
        Driver.FrameTime = 1f / 20f;
        foreach (string name in new[] { "Coin", "ExperienceOrb", "DamageBoost", "HealingBoost" })
            WalkThrough(The<Trigger>(name));
        // Leaves room for one payment of 10 to 19 coins; the same coin paid twice would give at
        // least 20 and fail.
        Assert.InRange(Coins, 10, 19);
        Assert.Equal(2, ExperienceManager.Instance!.GetPlayerLevel());
        Assert.Equal(
            (1.25f, 1.5f),
            (Player.PlayerMultipliers.DamageMultiplier.Value, Player.PlayerMultipliers.HealMultiplier.Value)
        );
    }

    [Fact]
    public void HealthPacks_WaitForTheHurt_AndAStationComesBack()
    {
        var (pack, station) = (The<Healthpack>("HealthPack"), The<Healthpack>("HealthStation"));
        // The player is still unhurt here, so the pack must stay. It is used up only on the second
        // visit, after the hazard has taken some health.
        WalkThrough(pack);
        Assert.True(pack.Exists());
        WalkThrough(The<HurtTrigger>("Hazard"));
        Assert.InRange(Stats.Health, 50f, 90f);
        WalkThrough(pack);
        Assert.True(Stats.Health == 100f && !pack.Exists());

        // With healAmount at zero the sum is exact: 100 - 90 = 10, and one use of the station adds
        // 50 to make 60. The second walk finds it recharging and must add nothing.
        Stats.healAmount = 0f;
        Stats.Damage(90f, false);
        WalkThrough(station);
        WalkThrough(station);
        Assert.Equal(60f, Stats.Health);
        Await(() => !station.Timer!.Owner.Active, 10f);
    }

    [Fact]
    public void AStationsRecharge_AndATimedBonus_WaitBehindThePauseMenu()
    {
        var station = The<Healthpack>("HealthStation");
        Stats.healAmount = 0f;
        Stats.Damage(90f, false);
        WalkThrough(station);
        var bonus = Player.PlayerMultipliers;
        // Adds 1 to a multiplier of 1, so the value reads 2 while the bonus lasts and 1 once its 9
        // s are over.
        bonus.AddTemporaryModifier(bonus.DamageMultiplier, new StatModifier(1f, StatModifierType.Additive, this), 9f);
        Driver.Wait(2f);
        float filled = station.Timer!.Fill;

        Driver.Tap(Escape);
        // Longer than both the recharge and the bonus, so either would have run out if it counted
        // time behind the menu.
        Driver.Wait(30f);
        Assert.Equal((filled, 2f), (station.Timer.Fill, bonus.DamageMultiplier.Value));
        Driver.Tap(Escape);
        // A full recharge takes 10 s, so 10 * (1 - filled) is left: at a fill of 0.25 that is 7.5
        // s. The station must still be recharging after 7.3 s and be done within the next 0.4 s.
        Assert.False(Driver.WaitFor(() => !station.Timer.Owner.Active, 10f * (1f - filled) - 0.2f));
        Assert.Equal(1f, bonus.DamageMultiplier.Value);
        Await(() => !station.Timer.Owner.Active, 0.4f);
    }

    [Fact]
    public void ADoor_BarsTheWay_UntilItIsOpened_AndKeepsItsTiltAndItsPrompt()
    {
        var door = The<DoorInteractable>("Doorway");
        Approach(door.Transform.Root, height: 1.6f);
        HoldFor(1f, Forward);
        Assert.True(Position.Z < door.Transform.Position.Z && Driver.Shows("OPEN"));
        Take(door.Transform.Root);
        // The door stands open by now, so locking and unlocking must bring back the prompt for an
        // open door, not the one for a closed door.
        door.Lock();
        door.UnLock();
        Assert.Equal("CLOSE", door.interactText);
        WalkThrough(door.Transform.Root);

        // The tilt is set before the door wakes, so it belongs to the pose the door starts from;
        // opening must keep the 20 degrees about X.
        var tilted = Placeable
            .Door.Spawn(beforeWake: made => made.Transform.Children[0].LocalAngles = new(20f, 0f, 0f))
            .GetInChildren<DoorInteractable>()!;
        Driver.Frames();
        tilted.Interact(Movement.Transform);
        Driver.Wait(2f);
        Assert.Equal(20f, tilted.doorPivot.LocalAngles.X, 0.1f);
    }

    [Fact]
    public void ALootbox_ChargesOnce_AndOnlyForLoot()
    {
        var box = The<Lootbox>("Lootbox");
        int powerUps = Scene.Live<PowerUp>().Count();
        // Without coins the box shows its price of 10 and stays shut.
        Take(box);
        Assert.True(box.Exists() && Driver.Shows("[10]"));

        CoinManager.Instance!.AddCoins(30);
        var loot = box.loot;
        // An empty box must not charge, although the player can now pay.
        box.loot = [];
        Take(box);
        (box.loot, box.delayToReceiveLoot) = (loot, 2f);
        // The second use comes 1.6 s after the first, inside the 2 s delay, and must not charge
        // again. The loot has arrived by the end of that Take, which leaves 30 - 10 = 20 coins and
        // one more power-up.
        Take(box);
        Take(box);
        Assert.Equal((20, powerUps + 1), (Coins, Scene.Live<PowerUp>().Count()));
    }

    [Fact]
    public void ACrate_BreaksIntoItsLoot_AndABarrelHurtsWhoeverIsNear()
    {
        var (crate, barrel) = (The<Crate>("SupplyBox"), The<ExplosiveBarrel>("ExplosiveBarrel"));
        int packs = Scene.Live<Healthpack>().Count();
        Approach(crate, 4f);
        ShootUntil(() => !crate.Exists());
        Assert.Equal(packs + 1, Scene.Live<Healthpack>().Count());

        Approach(barrel, 4f);
        ShootUntil(() => !barrel.Exists());
        // From 4 units away the blast costs about 55 of the player's 100 health.
        Assert.Equal(45f, Stats.Health, 1f);
    }

    [Theory]
    [InlineData("TrainingTarget", 1.2f)]
    [InlineData("MovingTarget", 1.5f)]
    public void ATarget_Falls_AndComesBackWithItsBarsRight(string name, float height)
    {
        // The cast gives null for a target of another type, and the speed is then left alone; a
        // circling target is stopped so that it stays in the line of fire.
        var target = The<EnemyHealth>(name);
        (target as CircularTargetEnemy)?.speed = 0f;
        // Supplies a shield bar so that the return can be checked on both bars: health full at 1,
        // shield empty at 0.
        target.shieldBar = Canvas.Overlay("Shield").AddPicture("Bar", Color.Cyan);
        Approach(target, 4f, height);
        ShootUntil(() => target.IsDead);
        Await(() => !target.IsDead);
        Driver.Wait(0.5f);
        Assert.Equal((100f, 1f, 0f), (target.health, target.healthBar!.Fill, target.shieldBar.Fill));
    }

    [Fact]
    public void APad_ThrowsThePlayer_AndAZoneIsCapturedByStandingInIt()
    {
        StandAt(The<JumpPad>("JumpPad").Transform.Position);
        Await(() => Position.Y > 3f, 1f);

        var zone = The<PointCapture>("CaptureZone");
        StandAt(zone.Transform.Position);
        Driver.Wait(1f);
        Assert.True(Driver.Shows("CAPTURING"));
        Await(() => !zone.Exists(), 2f);
        Assert.False(Driver.Shows("CAPTURING"));
    }

    [Fact]
    public void Turrets_ShootTheirOwnKindOfTarget()
    {
        var target = The<EnemyHealth>("TurretTarget");
        Await(() => target.IsDead, 10f);

        var hostile = The<Turret>("HostileTurret");
        // Nothing has hurt the player up to here, so the loss below comes after stepping up to the
        // hostile turret.
        Assert.Equal(100f, Stats.Health);
        Approach(hostile, 8f);
        Await(() => Stats.Health < 90f);
    }

    /// <summary>A truce spares the player; the player's own gun still fights for them.</summary>
    [Fact]
    public void AtATruce_OnlyTheTurretOnThePlayersSideFires()
    {
        Hostiles.CallTruce();
        var target = The<EnemyHealth>("TurretTarget");
        Await(() => target.IsDead, 10f);

        // The same approach brings health below 90 when no truce is called; here 3 s must cost
        // nothing.
        Approach(The<Turret>("HostileTurret"), 8f);
        Driver.Wait(3f);
        Assert.Equal(100f, Stats.Health);
    }

    [Fact]
    public void ATurretsRound_FliesForAsLongAsItIsToldTo()
    {
        var turret = The<Turret>("Turret");
        (turret.projectileSpeed, turret.projectileDuration) = (0.5f, 5f);
        Driver.Wait(1f);
        // The round with the lowest Z is the one least far on its way. At 0.5 units a second it
        // covers 2 units in the next 4 s, and the range adds a little for the flight before it was
        // picked.
        var round = Scene.Live<TurretProjectile>().MinBy(shot => shot.Transform.Position.Z)!;
        Driver.Wait(4f);
        Assert.InRange(round.Transform.Position.Z - turret.firePoint.Position.Z, 1.9f, 2.3f);
    }

    [Fact]
    public void EveryTrialWeapon_IsTaken_AndFired_WithoutAFault()
    {
        foreach (var weapon in TrialWeapons.All)
        {
            Take(The<WeaponPickeable>(weapon._name));
            Assert.Same(weapon, Held.weapon);
            HoldFor(0.5f, Fire);
        }
    }

    [Fact]
    public void AnExchangedWeapon_KeepsItsAttachments()
    {
        Take(The<WeaponPickeable>("Modular"));
        Assert.Equal("Iron Sights", Fitted(AttachmentType.Scope));
        Take(The<AttachmentPickeable>("Suppressor Pickup"));

        // Not a weapon that is carried already, so no duplicate.
        Movement.Owner.Get<InteractManager>()!.duplicateWeaponAddsBullets = true;
        var rack = The<WeaponPickeable>("Burster");
        Take(rack);
        Assert.Same(TrialWeapons.Burst, Held.weapon);
        int reserve = Held.totalBullets;
        // With the add-on manager gone, the bullets must still reach the reserve.
        AddonManager.instance!.DestroyComponent();
        Take(The<BulletsPickeable>("Ammunition"));
        Assert.Equal(reserve + 60, Held.totalBullets);

        // The exchange left the modular weapon on this same rack, so a second Take gets it back,
        // suppressor included.
        Take(rack);
        Assert.Same(TrialWeapons.Modular, Held.weapon);
        Assert.Equal("Suppressor", Fitted(AttachmentType.Barrel));

        static string? Fitted(AttachmentType type) =>
            Held.attachmentStateManager.GetCurrent(type)?.attachmentIdentifier?._name;
    }

    [Fact]
    public void ADroppedWeapon_CanBeTakenAgain()
    {
        // Spends some rounds first, so that the comparison at the end shows the pickup kept the
        // magazine as it was dropped.
        HoldFor(0.3f, Fire);
        var (weapon, rounds) = (Held.weapon, Held.bulletsLeftInMagazine);
        Driver.Wait(0.3f);
        Driver.Press("<Keyboard>/g");
        Driver.Wait(1.5f);
        Assert.Null(Player.WeaponReference.Weapon);
        // Single throws unless exactly one pickup is marked as dropped, which also rules out a
        // weapon dropped twice.
        Take(Scene.Live<WeaponPickeable>().Single(pickup => pickup.dropped));
        Assert.Equal((weapon, rounds), (Held.weapon, Held.bulletsLeftInMagazine));
    }
}
