/*
 * Fires each kind of weapon at dummies and walls and checks damage, timing and the rounds spent. A
 * test arms the player with a record adjusted to isolate one rule, holds or presses the trigger
 * for a measured time, and reads the hits of the target and the magazine of the held weapon.
 * Expected counts depend on how long the trigger is down, so the waits and the fire rates in a
 * test have to be changed together.
 */
using Content.Weapons;
using fennick;
using Workshop;

namespace Game.Tests;

public class ShootingTests : WeaponTest
{
    [Fact]
    public void Every_weapon_of_the_catalogue_hurts_a_target_and_each_tier_more_than_the_last()
    {
        Arm();
        var target = Ahead(2.5f);
        var dealt = new Dictionary<string, float>();
        foreach (string id in Arsenal.Ids)
        {
            Hub.InstantiateWeapon(Arsenal.Record(id), 0);
            target.Hits.Clear();
            Driver.Wait(DrawTime);
            Driver.Press(Fire);
            Driver.Wait(0.5f);

            // Tiers share the part of the id before the underscore. The first of a kind is
            // compared with the default of 0, so it has to do some damage, and each later one must
            // beat the one before; the ids must therefore come in rising order of tier.
            string kind = id.Split('_')[0];
            Assert.Equal(id, Hub.Weapon!.Name);
            Assert.True(target.Total > dealt.GetValueOrDefault(kind), $"{id} dealt {target.Total}");
            dealt[kind] = target.Total;
        }
    }

    [Fact]
    public void An_automatic_keeps_its_rate_and_reloads_by_itself_when_empty()
    {
        Arm(Gun(gun => gun.magazineSize = 10));
        var target = Ahead(10f);

        HoldFor(0.5f, Fire);
        Assert.Equal((5, 5), (target.Hits.Count, Held.bulletsLeftInMagazine));

        // Another second at the same rate would give ten more shots, but five rounds are left, so
        // the hits stop at 10 and the reload starts without a key.
        HoldFor(1f, Fire);
        Assert.Equal((10, true), (target.Hits.Count, Hub.IsReloading));
        Driver.Wait(1.2f);
        Assert.Equal((10, false), (Held.bulletsLeftInMagazine, Hub.IsReloading));
    }

    /// <summary>
    /// The base damage is 10 and a critical part doubles it. The reduction starts at 10 m, so 8 m
    /// is not affected, while 20 m leaves a quarter, 2.5, and not just the half that the multiplier
    /// of 0.5 suggests.
    /// </summary>
    [Theory]
    [InlineData(null, 8f, 10f, false)]
    [InlineData("BodyShot", 8f, 10f, false)]
    [InlineData("Critical", 8f, 20f, true)]
    [InlineData(null, 20f, 2.5f, false)]
    public void Damage_follows_the_part_struck_and_the_distance(string? part, float metres, float damage, bool headshot)
    {
        Arm(
            Gun(gun =>
                (
                    gun.applyDamageReductionBasedOnDistance,
                    gun.minimumDistanceToApplyDamageReduction,
                    gun.damageReductionMultiplier
                ) = (true, 10f, 0.5f)
            )
        );
        var target = Ahead(metres, part);

        Driver.Press(Fire);

        var hit = Assert.Single(target.Hits);
        Assert.Equal(damage, hit.Damage, 0.01f);
        Assert.Equal(headshot, hit.Headshot);
    }

    [Fact]
    public void A_ray_goes_through_one_thing_only()
    {
        Arm(Gun(gun => (gun.penetrationAmount, gun.penetrationDamageReduction) = (3f, 0.4f)));
        Dummy[] line = [Ahead(5f), Ahead(6f), Ahead(7f)];

        Driver.Press(Fire);

        // The factor of 0.4 is the share that remains, so the second target takes 4 and not 6. The
        // third is just 2 m behind the first, within the penetration of 3, and still takes
        // nothing.
        Assert.Equal([10f, 4f, 0f], line.Select(target => target.Total));
    }

    [Fact]
    public void A_volley_costs_one_round_and_leaves_a_pellet_a_frame()
    {
        Arm(Gun(gun => (gun.bulletsPerFire, gun.fireRate) = (8, 1f)));
        List<int> frames = [];
        Hub.settings.userEvents.OnShoot.Add(() => frames.Add(Clock.Frame));

        HoldFor(0.5f, Fire);

        // The shoot event is raised for each pellet, and the eight must fall in eight successive
        // frames. The fire rate of 1 keeps a second volley out of the half second, so one round is
        // gone.
        Assert.Equal(Enumerable.Range(frames[0], 8), frames);
        Assert.Equal(29, Held.bulletsLeftInMagazine);
    }

    [Fact]
    public void A_burst_that_outlasts_a_switch_is_paid_by_the_weapon_that_fired_it()
    {
        Arm(TrialWeapons.Burst, Gun());
        // The burster is kept in a variable because the held weapon is another one after the tap.
        // All three hits still land, and the new gun keeps its 30 rounds.
        var (burster, target) = (Held, Ahead(5f));

        Driver.Press(Fire);
        TapSlot(1);
        Driver.Wait(0.5f);

        Assert.Equal((3, 18, 30), (target.Hits.Count, burster.bulletsLeftInMagazine, Held.bulletsLeftInMagazine));
    }

    [Fact]
    public void A_weapon_that_fires_once_a_press_misses_no_tap_however_short()
    {
        Arm(Gun(gun => gun.shootMethod = ShootingMethod.Press));
        HoldFor(1f, Fire);
        Assert.Equal(29, Held.bulletsLeftInMagazine);

        for (int tap = 0; tap < 3; tap++)
        {
            // The trigger is down for a single frame, the shortest press there can be; three such
            // taps must take the count from 29 to 26.
            HoldFor(Driver.FrameTime, Fire);
            Driver.Wait(0.2f);
        }
        Assert.Equal(26, Held.bulletsLeftInMagazine);
    }

    /// <summary>
    /// At the same charging speed 0.4 s is too short for either method. In 1.2 s HoldAndRelease
    /// fires once, while HoldUntilReady has time to fill and fire twice.
    /// </summary>
    [Theory]
    [InlineData(ShootingMethod.HoldAndRelease, 0.4f, 0)]
    [InlineData(ShootingMethod.HoldAndRelease, 1.2f, 1)]
    [InlineData(ShootingMethod.HoldUntilReady, 0.4f, 0)]
    [InlineData(ShootingMethod.HoldUntilReady, 1.2f, 2)]
    public void Charged_weapons_fire_only_when_full(ShootingMethod method, float seconds, int shots)
    {
        Arm(Gun(gun => (gun.shootMethod, gun.holdProgressSpeed) = (method, 190f)));
        HoldFor(seconds, Fire);
        Assert.Equal(30 - shots, Held.bulletsLeftInMagazine);
    }

    [Fact]
    public void A_charge_does_not_fire_the_next_weapon()
    {
        Arm(TrialWeapons.Charged, Gun());
        Driver.Hold(Fire);
        Driver.Wait(1f);

        // The trigger is still held when the slot changes, so neither the charge nor the held key
        // may cost the next gun a round.
        TapSlot(1);

        Assert.Equal(30, Held.bulletsLeftInMagazine);
    }

    [Fact]
    public void An_overheated_weapon_is_silent_until_it_has_cooled_and_spends_no_rounds()
    {
        Arm(TrialWeapons.Overheating);
        var target = Ahead(3f);
        Driver.Hold(Fire);
        Assert.True(Driver.WaitFor(() => !Hub.weaponContext.CanShoot, 5f));
        int shots = target.Hits.Count;

        // Fire stays held throughout. The gun is silent for 1.5 s and shoots again by 1.9 s, which
        // shows that it recovers without a new press.
        Driver.Wait(1.5f);
        Assert.Equal(shots, target.Hits.Count);
        Driver.Wait(0.4f);
        Assert.True(target.Hits.Count > shots);
        Assert.Equal(15, Held.bulletsLeftInMagazine);
    }

    [Fact]
    public void A_custom_weapon_raises_its_first_binding_at_its_rate()
    {
        var target = Ahead(5f);
        // Both entries name the same weapon, and the first one must win. The second deals 100, so
        // a single call to it would be plain in the total of 4.
        WeaponControllerSettings.CustomShotMethods[] table =
        [
            new() { weapon = TrialWeapons.Custom },
            new() { weapon = TrialWeapons.Custom },
        ];
        table[0].OnShoot.Add(() => target.Damage(1f, false));
        table[1].OnShoot.Add(() => target.Damage(100f, false));
        Arm(hub => hub.settings.customPrimaryShot = table, TrialWeapons.Custom);

        HoldFor(1f, Fire);

        Assert.Equal(4f, target.Total);
    }

    [Fact]
    public void A_rocket_that_meets_two_walls_at_once_explodes_once_and_spares_the_player()
    {
        Arm(
            Gun(
                gun => (gun.damagePerBullet, gun.explosionRadius, gun.fireRate) = (100f, 10f, 1f),
                like: "RocketLauncher"
            )
        );
        // The two walls fill the same space, so the rocket touches both at once. Their near face
        // is at 6, which puts the bystander about 5 m from the blast, half the radius of 10, and
        // so gives about half of the 100 damage.
        for (int i = 0; i < 2; i++)
            new SceneObject("Wall").Add(new BoxCollider { Size = new(4f, 6f, 1f), Center = new(0f, 3f, 6.5f) });
        var bystander = Dummy.At(new(5f, 1.6f, 6f));
        float health = Hub.Get<PlayerStats>()!.Health;

        Driver.Press(Fire);
        Driver.Wait(1f);

        Assert.InRange(Assert.Single(bystander.Hits).Damage, 45f, 55f);
        Assert.Equal(health, Hub.Get<PlayerStats>()!.Health);
        Assert.Null(Scene.Find<Bullet>());
    }

    [Fact]
    public void A_projectile_with_gravity_falls_short_and_none_leaves_a_dropped_weapon()
    {
        Arm(TrialWeapons.Lobber, TrialWeapons.Lobber);
        Driver.Press(Fire);
        Assert.True(Driver.WaitFor(() => Scene.Find<Bullet>() is not null, 1f));
        var rocket = Scene.Find<Bullet>()!;
        Assert.True(Driver.WaitFor(() => !rocket.Exists(), 1f));
        Assert.InRange(rocket.Transform.Position.Z, 6f, 11f);

        PressSlot(1);
        Driver.Wait(DrawTime);
        Driver.Press(Fire);
        // The projectile appears some time after the press, so the weapon is released while its
        // shot is still pending, and that shot must not come out.
        Hub.ReleaseCurrentWeapon();
        Assert.False(Driver.WaitFor(() => Scene.Find<Bullet>() is not null, 1f));
    }

    [Fact]
    public void A_blade_lands_after_its_delay_on_one_target_with_no_bonus_for_the_head()
    {
        Arm(Gun(blade => (blade.damagePerHit, blade.hitDelay, blade.attackRate) = (50f, 0.3f, 0.5f), like: "Katana"));
        var (near, far) = (Ahead(1.5f, "Critical"), Ahead(2.5f));

        Driver.Hold(Fire);
        Driver.Wait(0.25f);
        Assert.Empty(near.Hits);
        Driver.Wait(0.8f);
        // The first blow lands at 0.3 s. The next needs the rate of 0.5 and the delay again, 0.3 +
        // 0.5 + 0.3 = 1.1 s, so there is one hit at 1.05 s and two at 1.2 s. The critical part
        // does not double the 50.
        Assert.Equal([(50f, false)], near.Hits);
        Driver.Wait(0.15f);
        Assert.Equal((100f, 0f), (near.Total, far.Total));
    }

    [Fact]
    public void Recoil_lifts_the_view_and_stops_soon_after_the_trigger()
    {
        Arm(Arsenal.Record("Rifle"));
        var view = Hub.MainCamera.Transform;

        HoldFor(1.5f, Fire);
        Driver.Wait(0.5f);

        // The height of the unit forward vector is the sine of the pitch. The view keeps the
        // climb, while the recoil offset itself has gone back to 0.
        Assert.InRange(MathF.Asin(view.Forward.Y) * Maths.ToDegrees, 3f, 10f);
        Assert.Equal(0f, Hub.RecoilPitchOffset, 0.01f);
    }

    [Fact]
    public void Aiming_centres_the_sights_tightens_the_spread_and_announces_itself_once()
    {
        Arm(Gun(gun => gun.applyBulletSpread = true));
        int starts = 0,
            stops = 0;
        Hub.Events.OnAimStart.Add(_ => starts++);
        Hub.Events.OnAimStop.Add(() => stops++);

        Driver.Hold(Aim);
        Driver.Wait(1f);
        // In the camera's own space X and Y measure the distance from the line of sight, so near 0
        // means that the sights are centred, here to within 3 mm.
        var sights = Hub.MainCamera.Transform.PointToLocal(Held.aimPoint.Position);
        Assert.True(sights.XY.Length() < 0.003f, $"The sights are at {sights}");
        Assert.Equal(Held.baseAimSpread, Hub.Events.RequestSpread());

        Driver.Release(Aim);
        Driver.Wait(1f);
        Assert.Equal((1, 1, Held.baseSpread), (starts, stops, Hub.Events.RequestSpread()));
    }
}
