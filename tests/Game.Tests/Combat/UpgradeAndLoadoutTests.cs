/*
 * Covers upgrade prices and gains, purchases that must either be saved or leave nothing changed,
 * and the choice of weapons a player is issued. Most tests first put levels into Save with
 * SetLevels, then call WeaponUpgrades, whose members are imported statically. Apply turns a weapon
 * record and the saved levels into the weapon actually used, leaving the record as it was.
 */
using Content.Weapons;
using fennick;
using Game.Save;
using Game.Weapons;
using static Game.Weapons.WeaponUpgrades;

namespace Game.Tests;

public class UpgradeAndLoadoutTests : CombatTest
{
    /// <summary>
    /// Replaces the whole list, so every other class is left without an entry and counts as level
    /// 0.
    /// </summary>
    static void SetLevels(string weaponClass, int level) =>
        Save.weaponUpgrades = [
            new()
            {
                weaponClass = weaponClass,
                damage = level,
                fireRate = level,
                reload = level,
                magazine = level,
            },
        ];

    [Theory]
    [InlineData("Katana", 1, 13000)]
    [InlineData("SMG", 1, 15500)]
    [InlineData("Revolver", 1, 20500)]
    [InlineData("", 4, 150000)]
    [InlineData("Rifle", -2, 10000)]
    [InlineData("Rifle", 7, 0)]
    public void TheNextLevelsPriceIsRoundedToFiveHundredWhateverTheSaveSays(string weaponClass, int level, int price)
    {
        // Levels outside the range must not break the price: -2 still costs 10,000, and 7 costs 0
        // because nothing is left to buy. An unknown class gets a price as well.
        SetLevels(weaponClass, level);
        Assert.Equal(price, NextCost(weaponClass, Stat.Reload));
    }

    [Fact]
    public void AnEmptyEntryAmongTheLevelsIsPassedOver()
    {
        SetLevels("Rifle", 3);
        // The null comes first, so any search for a class meets it before a real entry. Both
        // reading a level and adding the missing Pistol entry have to step over it.
        Save.weaponUpgrades.Insert(0, null!);
        Save.coins = 5000;

        Assert.Equal((3, 0), (Level("Rifle", Stat.Damage), Level("Pistol", Stat.Damage)));
        Assert.True(TryUpgrade("Pistol", Stat.Damage, out _));
        Assert.Equal(1, Level("Pistol", Stat.Damage));
    }

    [Fact]
    public void AnUpgradedWeaponIsACachedCopyWithItsClasssGains()
    {
        var rifle = new Weapon_SO
        {
            Name = "Rifle_MK2",
            damagePerBullet = 10f,
            fireRate = 0.1f,
            reloadTime = 2.6f,
            magazineSize = 30,
        };
        SetLevels("Rifle", 0);
        // With nothing upgraded no copy is made; the record itself comes back.
        Assert.Same(rifle, Apply(rifle, rifle.Name));

        SetLevels("Rifle", 5);
        var better = Apply(rifle, rifle.Name);
        // Level 5 gives 10 * 1.4 = 14 damage, 0.1 / 1.25 = 0.08 between shots, 2.6 / 1.3 = 2 to
        // reload and 30 * 1.5 = 45 rounds.
        Assert.Equal(
            "Rifle_MK2 14.00 0.080 2.00 45",
            $"{better.Name} {better.damagePerBullet:F2} {better.fireRate:F3} {better.reloadTime:F2} {better.magazineSize}"
        );
        Assert.Same(better, Apply(rifle, rifle.Name));
        Assert.Equal(30, rifle.magazineSize);
        // Level 7 shows the same +50% that level 5 gives above, so the bonus stops growing at the
        // top level.
        Assert.Equal(
            ["25% FASTER", "+50%", "-"],
            [Bonus(Stat.FireRate, 5), Bonus(Stat.Magazine, 7), Bonus(Stat.Damage, 0)]
        );
    }

    [Fact]
    public void AFasterKatanaSwingsFasterAndGrowsNoMagazine()
    {
        SetLevels("Katana", 5);
        var (plain, better) = (Arsenal.Record("Katana"), Apply(Arsenal.Record("Katana"), "Katana"));
        // For the katana the fire rate gain goes to attackRate, divided by 1.25 at level 5, and
        // its magazine level changes nothing.
        Assert.Equal((plain.attackRate / 1.25f, plain.magazineSize), (better.attackRate, better.magazineSize));
    }

    [Fact]
    public void APurchaseIsRefusedOrSavedWhole()
    {
        SetLevels("Rifle", 2);
        (Save.coins, Save.ownedScopes) = (9000, []);
        // Each call is a real attempt to buy, so the order of the calls below decides what is left
        // to spend.
        string Upgrade() => $"{TryUpgrade("Rifle", Stat.Damage, out string message)} {message}";
        string Buy() => $"{ScopeCatalog.TryBuy(ScopeCatalog.Find("holo"), out string message)} {message}";

        Assert.Equal("False NOT ENOUGH COINS - NEED 50,000", Upgrade());
        Assert.Equal("False NOT ENOUGH COINS - NEED 10,000", Buy());

        Save.coins = 61000;
        // A directory under the temporary file's name makes the save fail. Both purchases must
        // then put back the coins, the level and the ownership, and each reports one error.
        string obstacle = Directory.CreateDirectory(DataFolder.PathOf(SaveSystem.FileName + ".tmp")!).FullName;
        Assert.All([Upgrade(), Buy()], outcome => Assert.StartsWith("False COULD NOT SAVE", outcome));
        Assert.Equal((61000, 2, false), (Save.coins, Level("Rifle", Stat.Damage), ScopeCatalog.Owns("holo")));
        Assert.Equal(2, Driver.TakeErrors().Count);

        Directory.Delete(obstacle);
        Assert.Equal("True RIFLE DAMAGE LEVEL 3", Upgrade());
        Assert.Equal("True HOLOGRAPHIC BOUGHT", Buy());
        Assert.Equal("False HOLOGRAPHIC ALREADY OWNED", Buy());
        Driver.Restart();
        // 61,000 less 50,000 and 10,000 leaves 1,000, and all of it has to survive the restart.
        Assert.Equal((1000, 3, true), (Save.coins, Level("Rifle", Stat.Damage), ScopeCatalog.Owns("holo")));
    }

    [Theory]
    [InlineData("SMG", "SMG Rifle Shotgun Pistol")]
    [InlineData("Gone SMG SMG Katana_APEX", "SMG Katana_APEX")]
    [InlineData("A B C D", "Rifle Shotgun Pistol Katana")]
    public void TheLoadoutIsToppedUpAndIssuedWithoutWhatIsUnknownOrRepeated(string equipped, string issued)
    {
        // A short list is filled up to four. Four names with unknown or repeated ones are only
        // thinned, here to two, and the default four are issued if none remains.
        Deploy(equipped.Split(' '));
        Assert.Equal(issued.Split(' '), Hub.Inventory.Select(slot => slot!.weapon.Name));
        // The weapon in hand does more damage than its plain record, so the record isn't handed
        // out unchanged.
        Assert.True(Hub.Weapon!.damagePerBullet > Arsenal.Record(Hub.Weapon.Name).damagePerBullet);
    }
}
