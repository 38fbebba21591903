/*
 * Plays through the weapon slots with simulated keys, the wheel and direct calls: drawing,
 * reloading, aiming, dropping, duplicate ammo and melee, alone and interrupting one another. Each
 * test arms the player, acts, and lets simulated time pass where an effect comes later than its
 * input, then compares rounds, indices and flags on the hub. The last test mixes these actions at
 * random for ten simulated minutes, with the nested class as its hands, and balances the rounds
 * that are left against the shots it counted.
 */
using Content.Weapons;
using fennick;
using Workshop;

namespace Game.Tests;

public class InventoryTests : WeaponTest
{
    /// <summary>
    /// Four magazines of 30 rounds make a reserve of 120, the number that the duplicate test counts
    /// from.
    /// </summary>
    static Weapon_SO Limited(string like = "Rifle") =>
        Gun(gun => (gun.limitedMagazines, gun.totalMagazines) = (true, 4), like);

    float Weight => Hub.Get<PlayerMultipliers>()!.WeightMultiplier.Value;

    [Fact]
    public void A_weapon_takes_its_values_from_the_record_that_it_was_issued_with()
    {
        var upgraded = Gun(gun => (gun.damagePerBullet, gun.magazineSize) = (77f, 45));
        Arm(Gun(), upgraded);

        PressSlot(1);

        Assert.Same(upgraded, Hub.Weapon);
        Assert.Equal((77f, 45, 45), (Held.damage, Held.magazineSize, Held.bulletsLeftInMagazine));
    }

    /// <summary>
    /// A limited reload moves the smaller of the free space and the reserve: 10 loaded with 100
    /// spare takes 20 and leaves 80, while 10 with 15 spare takes all 15 and ends at 25. The
    /// unlimited row fills up to 30 and leaves its reserve of 5 untouched.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 100, 30, 80)]
    [InlineData(true, 10, 15, 25, 0)]
    [InlineData(true, 20, 25, 30, 15)]
    [InlineData(false, 10, 5, 30, 5)]
    public void A_reload_moves_what_fits(bool limited, int loaded, int reserve, int loadedAfter, int reserveAfter)
    {
        Arm(limited ? Limited() : Gun());
        (Held.bulletsLeftInMagazine, Held.totalBullets) = (loaded, reserve);

        Driver.Press(Reload);
        Driver.Wait(0.9f);
        // Nothing has moved after 0.9 s and everything has after 1.2 s, so the rounds change place
        // in one step at the end of the reload.
        Assert.Equal(loaded, Held.bulletsLeftInMagazine);
        Driver.Wait(0.3f);
        Assert.Equal((loadedAfter, reserveAfter), (Held.bulletsLeftInMagazine, Held.totalBullets));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(0, true)]
    public void Firing_cancels_a_reload_unless_the_magazine_is_empty(int loaded, bool goesOn)
    {
        Arm(Gun());
        Held.bulletsLeftInMagazine = loaded;
        Driver.Press(Reload);
        Driver.Wait(0.3f);

        Driver.Press(Fire);

        Assert.Equal(goesOn, Hub.IsReloading);
    }

    [Fact]
    public void A_tapped_slot_stops_the_reload_and_the_aim()
    {
        // The first gun may aim while it reloads, so both are under way when the slot is tapped.
        // The second cannot aim, so the aim key, still held, must not keep the view zoomed in.
        Arm(Gun(gun => gun.allowAimingIfReloading = true), Gun(gun => gun.allowAim = false));
        var (first, second) = (Held, Hub.Inventory[1]!);
        var hip = first.aimPoint.LocalPosition;
        first.bulletsLeftInMagazine = second.bulletsLeftInMagazine = 3;
        Driver.Hold(Aim);
        Driver.Wait(0.5f);
        Driver.Press(Reload);

        TapSlot(1);
        Assert.False(Hub.IsAiming || Hub.IsReloading);
        Driver.Wait(2f);
        // Two seconds are longer than a reload, so 3 and 3 show that it neither finished on the
        // old weapon nor passed to the new one.
        Assert.Equal((3, 3), (first.bulletsLeftInMagazine, second.bulletsLeftInMagazine));
        Assert.True(Hub.MainCamera.FieldOfView > 59f);

        // The aim key is let go before going back, or the first gun would be aimed again and its
        // aim point could not be compared with the hip position.
        Driver.Release(Aim);
        TapSlot(0);
        Driver.Wait(1f);
        Assert.True(Vector3.Distance(hip, first.aimPoint.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void The_wheel_steps_up_without_wrapping_and_an_empty_slot_puts_the_weapon_away_slowly()
    {
        Arm(Gun(), Gun());
        int Scroll(float notches)
        {
            Driver.Desk.Mouse.Scroll.Queue(new Vector2(0f, notches));
            Driver.Frames(2);
            return Hub.CurrentWeaponIndex;
        }

        // The calls run from left to right: down from slot 0 stays at 0, then up to 1, then up to
        // 2, which is empty because two guns were armed. The later step up from 2 stays there
        // instead of wrapping to 0.
        Assert.Equal([0, 1, 2], [Scroll(-1f), Scroll(1f), Scroll(1f)]);
        Assert.Equal("holster", Held.Animator!.StateName);
        Driver.Wait(1f);
        Assert.Equal(2, Scroll(1f));
        Assert.Equal((null, null, 1f), (Hub.Id, Hub.Weapon, Weight));
    }

    [Fact]
    public void A_weapon_that_is_chosen_again_while_being_put_away_comes_back()
    {
        Arm(Gun());
        // Slot 1 is empty, so this starts to put the only gun away; the tap on slot 0 then has to
        // reverse that. One round spent, 30 to 29, shows that the gun can really be used again.
        PressSlot(1);
        TapSlot(0);
        Driver.Wait(1f);

        Driver.Press(Fire);

        Assert.Equal(29, Held.bulletsLeftInMagazine);
    }

    [Fact]
    public void Switching_with_the_trigger_held_still_takes_the_whole_draw()
    {
        Arm(Gun(), Gun());
        Held.bulletsLeftInMagazine = 0;
        Driver.Hold(Fire);
        Driver.Wait(0.3f);

        PressSlot(1);
        // The trigger stays down through the switch. The new gun still has its 30 rounds after 0.4
        // s and has fired by 0.6 s, so a held trigger does not shorten the draw.
        Driver.Wait(0.4f);
        Assert.Equal(30, Held.bulletsLeftInMagazine);
        Driver.Wait(0.2f);
        Assert.NotEqual(30, Held.bulletsLeftInMagazine);
    }

    [Fact]
    public void Releasing_another_slot_leaves_the_hand_alone_and_a_drop_takes_the_weight_with_it()
    {
        Arm(Gun(gun => gun.weightMultiplier = 0.5f), Gun());
        Driver.Hold(Aim);
        Driver.Frames(2);

        Hub.ReleaseWeapon(1);
        Assert.Equal((true, true, 0.5f), (Hub.Weapon is not null, Hub.IsAiming, Weight));

        Driver.Press(Drop);
        Assert.Equal((null, false, 1f), (Hub.Id, Hub.IsAiming, Weight));
    }

    [Fact]
    public void Releasing_an_empty_slot_is_told_as_any_release_is_but_a_slot_that_does_not_exist_is_not()
    {
        Arm(Gun());
        TapSlot(1);
        Driver.Wait(DrawTime);
        // Listening starts after the switch to the empty slot, so the list holds what the three
        // releases below raise and nothing from the switch. The change of the slot is told before
        // the release, and slot 3 lies outside the inventory and adds nothing.
        var told = new List<string>();
        Hub.Events.OnWeaponInventoryChanged.Add((slot, weapon) => told.Add($"slot {slot} {weapon?.Name ?? "empty"}"));
        Hub.Events.OnReleaseWeapon.Add(() => told.Add("released"));

        Hub.ReleaseCurrentWeapon();
        Hub.ReleaseWeapon(2);
        Hub.ReleaseWeapon(3);

        Assert.Equal(["slot 1 empty", "released", "slot 2 empty", "released"], told);
        Assert.NotNull(Hub.Inventory[0]);
    }

    [Fact]
    public void Only_a_weapon_that_is_carried_counts_as_a_duplicate()
    {
        Arm(Limited(), Limited("SMG"), Gun(like: "Pistol"));

        // The shotgun is refused because it is not carried, the pistol although it is carried,
        // since its magazines are not limited. The SMG accepts, and its reserve goes from 120 to
        // 130.
        Assert.False(Hub.AddDuplicateWeaponAmmo(Arsenal.Record("Shotgun"), 10));
        Assert.False(Hub.AddDuplicateWeaponAmmo(Arsenal.Record("Pistol"), 10));
        Assert.True(Hub.AddDuplicateWeaponAmmo(Arsenal.Record("SMG"), 10));
        Assert.Equal([120, 130, 30], Hub.Inventory.Select(slot => slot!.totalBullets));
    }

    [Fact]
    public void A_quick_melee_hurts_once_and_one_cut_short_can_be_followed_by_another()
    {
        Arm(Gun(), Gun());
        var target = Ahead(1.2f);
        Driver.Press(Melee);
        Assert.False(Held.Owner.Active);

        // The switch comes while the melee is still running, and the melee object has to be off at
        // once. Two presses must give two hits of 55 in all, so the interrupted one may neither
        // hit twice nor block the next.
        TapSlot(1);
        Assert.False(Hub.settings.meleeObject!.Active);
        Driver.Wait(1f);
        Driver.Press(Melee);
        Driver.Wait(1f);

        Assert.Equal([55f, 55f], target.Hits.Select(hit => hit.Damage));
        Assert.True(Held.Owner.Active);
    }

    [Fact]
    public void Slots_out_of_range_and_missing_parts_of_the_rig_do_no_harm()
    {
        // Four guns are offered to three slots, and the rig loses its melee object and its
        // procedural shot. The one round missing from slot 0 at the end shows that the hub still
        // draws and fires after all the calls that lead nowhere.
        Arm(
            hub =>
            {
                hub.settings.meleeObject = null;
                hub.GetInChildren<ProceduralShot>()!.DestroyComponentNow();
            },
            Gun(),
            Gun(),
            Gun(),
            Gun()
        );
        Hub.InstantiateWeapon(Gun(), -1);
        Hub.ReleaseWeapon(3);
        PressSlot(3);
        TapSlot(7);
        Driver.Wait(1f);
        TapSlot(0);
        Driver.Wait(1f);
        Driver.Press(Melee);
        Driver.Wait(1f);
        Driver.Press(Fire);

        Assert.Equal([29, 30, 30], Hub.Inventory.Select(slot => slot!.bulletsLeftInMagazine));
    }

    [Fact]
    public void A_weapon_first_drawn_while_crouching_tilts_and_finds_its_rest_again()
    {
        Arm(Gun(), Gun());
        // The second gun has not been drawn yet, so its model is inactive and the search has to
        // include inactive objects. The rest position is moved off zero before the first draw; a
        // model that returned to the origin would then fail the last check.
        var model = Hub.Inventory[1]!.GetInChildren<WeaponSpecificEffects>(includeInactive: true)!.Transform;
        var rest = model.LocalPosition = new Vector3(0.1f, 0f, 0f);
        Driver.Hold(Crouch);
        Driver.Wait(0.5f);

        PressSlot(1);
        Driver.Wait(1f);
        Assert.True(Quaternion.Angle(model.LocalRotation, Quaternion.Identity) > 3f);

        Driver.Release(Crouch);
        Driver.Wait(2f);
        Assert.True(Vector3.Distance(rest, model.LocalPosition) < 1e-3f);
    }

    [Fact]
    public void Ten_minutes_of_random_handling_lock_nothing_and_keep_every_round()
    {
        // Works on a copy, so the changes below do not reach the trial record that other tests
        // use. Spread, recoil and penetration are off because rounds are counted by their hits,
        // and each one must meet the wall exactly once.
        var burst = TrialWeapons.Burst.ShallowCopy<Weapon_SO>();
        burst.allowCancelReload = burst.applyBulletSpread = burst.applyRecoil = false;
        burst.penetrationAmount = 0f;
        Weapon_SO[] weapons = [Limited(), burst, Limited("RocketLauncher")];
        (weapons[2].shootDelay, weapons[2].fireRate, weapons[2].explosionOnHit) = (0.2f, 0.4f, false);
        foreach (var weapon in weapons)
            (weapon.totalMagazines, weapon.magazineSize) = (100, 21);

        // A burst is finished even from an empty magazine, which would spoil the count.
        burst.magazineSize = 3000;
        Arm(weapons);
        // The sum binds tighter than the ??, so an empty slot makes the whole expression null and
        // counts as 0.
        int Rounds() => Hub.Inventory.Sum(slot => slot?.bulletsLeftInMagazine + slot?.totalBullets ?? 0);
        int start = Rounds(),
            fired = 0;
        new SceneObject("Wall").Add(new BoxCollider { Size = new(100f, 100f, 1f), Center = Vector3.Forward * 30f });
        Hub.Events.OnHit.Add((_, _, _, isShot) => fired += isShot ? 1 : 0);
        HashSet<Bullet> rockets = [];
        // Rockets are counted when they are first seen in the scene. Add returns true for a new
        // member alone, so one that flies through many polls counts once.
        Hub.Every(0f, 0f, () => fired += Scene.All<Bullet>().Count(rockets.Add));
        var hands = new RandomHands(this);

        while (Clock.Time < 600f)
            hands.Fumble();
        hands.Rest();

        // The lower bound rejects a run that hardly fired, in which the balance below would prove
        // little; the upper one says that no more rounds can be fired than were carried.
        Assert.InRange(fired, 300, start);
        Assert.Equal(start - fired, Rounds());
        Assert.True(Hub.IsMeleeAvailable);
        for (int slot = 0; slot < weapons.Length; slot++)
        {
            int before = fired;
            PressSlot(slot);
            Driver.Wait(3f);
            Driver.Press(Fire);
            Driver.Wait(0.5f);
            // Each slot must still be able to fire after the random run; the count is read before
            // the press, so earlier shots cannot satisfy this.
            Assert.True(fired > before, $"Slot {slot} is locked in {State}");
        }
    }

    /// <summary>Works every control at random, and picks up again whatever it drops.</summary>
    sealed class RandomHands(InventoryTests test)
    {
        /// <summary>
        /// Fire stands here three times among twelve entries, so it is picked more often than any
        /// other control.
        /// </summary>
        static readonly string[] Controls =
        [
            Fire,
            Fire,
            Fire,
            Aim,
            Reload,
            Melee,
            Drop,
            Crouch,
            "<Keyboard>/1",
            "<Keyboard>/2",
            "<Keyboard>/3",
            "<Keyboard>/i",
        ];

        /// <summary>
        /// A fixed seed, so that a failing run can be repeated.
        /// </summary>
        readonly Rng rng = new(6);

        public void Fumble()
        {
            // The chances are tried in turn, so later ones share what is left: about 3% tap, 5%
            // pick up, 37% hold and 55% release. Releases outweigh holds, which keeps the controls
            // from all ending up pressed, and a held control stays down into the following calls.
            if (rng.Chance(0.03f))
                test.TapSlot(rng.Range(0, 3));
            else if (rng.Chance(0.05f))
                PickUp();
            else if (rng.Chance(0.4f))
                test.Driver.Hold(rng.Pick(Controls));
            else
                test.Driver.Release(rng.Pick(Controls));
            test.Driver.Frames(rng.Range(1, 12));
        }

        public void Rest()
        {
            // The order matters: with the controls released and time to settle, nothing more is
            // dropped or fired, and weapons on the ground then go back to the inventory. Rounds in
            // a weapon left lying there would be missing from the final sum.
            Array.ForEach(Controls, test.Driver.Release);
            test.Driver.Wait(3f);
            PickUp();
            test.Driver.Wait(3f);
        }

        void PickUp()
        {
            foreach (var pickup in Scene.All<WeaponPickeable>())
                pickup.Interact(test.Hub.Transform);
        }
    }
}
