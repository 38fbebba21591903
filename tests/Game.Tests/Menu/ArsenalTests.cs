/*
 * Walks the arsenal page by clicks and checks what each choice does to the save, the labels on
 * screen and the mission that follows. The constructor fills the save before Enter opens the menu,
 * so a test that needs other coins or weapons must change Data before that call. Data is the save
 * in memory and OnDisk what was written, and refused writes must leave the first unchanged.
 */
using fennick;
using Game.Levels;
using Game.UI.Premium;
using Game.Weapons;

namespace Game.Tests;

public class ArsenalTests : MenuTest
{
    /// <summary>
    /// Four weapons fill the loadout, so equipping a fifth is refused until a slot is cleared.
    /// </summary>
    public ArsenalTests() => (Data.equippedWeapons, Data.coins) = (["Pistol", "Rifle", "Shotgun", "Katana"], 7000);

    static string Status => TextOf("ArsenalStatus");

    [Fact]
    public void WhatIsChosenIsCarriedIntoTheNextMission()
    {
        // The skin at index 1 is the card Skin2 clicked below: skin cards count one ahead of the
        // list, while Scope3 is index 3 of its catalog.
        var skin = WeaponSkins.ForClass("Rifle")[1];
        WeaponSkins.Grant(skin.id);
        Enter("HomeTile_ARSENAL", "ClassTab_Rifle", "TierCard3", "EQUIP");
        Assert.StartsWith("LOADOUT FULL", Status);

        Click("LoadoutSlot0", "EQUIP", "BuyGrenades", "SKINS", "Skin2", "DONE", "ScopesButton", "Scope3", "DONE");
        Assert.Equal(["Shotgun", "Katana", "Rifle_APEX"], OnDisk.equippedWeapons);
        // Three grenades cost 6000 of the 7000 coins, which is why 5999 is one too few in the next
        // test.
        Assert.Equal((3, 1000), (OnDisk.grenades, OnDisk.coins));
        Assert.Equal(["Rifle:" + skin.id], OnDisk.equippedSkins);
        Assert.Equal(["Rifle:" + ScopeCatalog.All[3].id], OnDisk.equippedScopes);

        Click("BACK", "NextMission");
        Assert.StartsWith(
            "1.  " + Core.GameCatalog.Instance!.FindWeapon("Shotgun")!.displayName,
            TextOf("LoadoutSummary")
        );
        Click("START MISSION");
        AwaitScene("Level_01");
        // Index 2 is the third weapon saved above, and so the one that key 3 draws below.
        Assert.Equal("Rifle_APEX", Scene.Find<WeaponController>()!.Inventory[2]!.weapon.Name);
        // The three bought, and two more that the mission adds.
        Assert.Equal(5, GrenadeSystem.Count);

        // The mission opens with the hero coming to, and the keys wait for it.
        Assert.True(Driver.WaitFor(() => !WakeUpCinematic.Playing, 10f));
        Driver.Press("<Keyboard>/3");
        Driver.Wait(2f);
        Assert.Equal(ScopeCatalog.All[3], ScopeSystem.Current);
        Assert.True(IsInView("Skin_" + skin.id));
    }

    [Fact]
    public void TheLastWeaponStaysAndGrenadesNeedCoins()
    {
        (Data.equippedWeapons, Data.coins) = (["Pistol"], 5999);
        Enter("HomeTile_ARSENAL", "UNEQUIP", "LoadoutSlot0");
        Assert.Equal("KEEP AT LEAST ONE WEAPON EQUIPPED", Status);
        Click("BuyGrenades");
        Assert.Equal(("NOT ENOUGH COINS", "Pistol", 0), (Status, Data.equippedWeapons.Single(), Data.grenades));
    }

    [Theory]
    [InlineData("ArsenalStatus", "UNEQUIP")]
    [InlineData("ArsenalStatus", "LoadoutSlot1")]
    [InlineData("ArsenalStatus", "BuyGrenades")]
    [InlineData("ScopeStatus", "ScopesButton", "Scope1")]
    [InlineData("SkinStatus", "SKINS", "Skin1")]
    public void AChoiceThatCannotBeSavedIsTakenBackAndSaidSo(string status, params string[] clicks)
    {
        WeaponSkins.Grant(WeaponSkins.ForClass("Pistol")[0].id);
        Enter("HomeTile_ARSENAL");
        // The whole save is compared as text, so a change left behind in any written field shows.
        // Writes are refused only once the page is open, so that the failure falls on the choice
        // itself.
        string before = Json.Write(Data);
        RefuseWrites();
        Click(clicks);

        Assert.NotEmpty(Driver.TakeErrors());
        Assert.StartsWith("COULD NOT SAVE", TextOf(status));
        Assert.Equal(before, Json.Write(Data));
    }

    [Fact]
    public void AnUpgradeIsPaidForAndRaisesTheWeaponsFigures()
    {
        Data.weaponUpgrades.Clear();
        Enter("HomeTile_ARSENAL");
        int damage = int.Parse(TextOf("Value0"));
        // The first purchase takes 5000 of the 7000 coins; the second needs 12,000 and must leave
        // both the 2000 and the level of 1 alone.
        Click("UPGRADE", "Buy_Damage", "Buy_Damage");

        Assert.Equal("NOT ENOUGH COINS - NEED 12,000", TextOf("UpgradeStatus"));
        Assert.Equal((2000, 1), (OnDisk.coins, OnDisk.weaponUpgrades.Single().damage));
        Assert.True(int.Parse(TextOf("Value0")) > damage);
    }

    [Fact]
    public void ALockedSkinOrTooStrongASightIsOnlyPreviewed()
    {
        // Neither the skin nor the scope was granted or fits, so clicking them may change the
        // preview but not what is equipped.
        Enter("HomeTile_ARSENAL", "SKINS", "Skin1", "DONE", "ScopesButton", "Scope6", "ScopeAction");
        Assert.Equal("PISTOL MAX 2X", TextOf("ScopeAction"));
        Assert.Empty(Data.equippedSkins.Concat(Data.equippedScopes));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(7, 6)]
    [InlineData(int.MaxValue, 6)]
    public void APickBeyondTheCardsPreviewsTheNearestOne(int index, int previewed)
    {
        Enter("HomeTile_ARSENAL", "ScopesButton");
        // Called directly, as an index such as -3 or 7 has no card to click.
        Play($"call PremiumMenuUI.PickScope {index}");
        Assert.StartsWith(ScopeCatalog.All[previewed].name, TextOf("PreviewName"));
    }

    [Fact]
    public void TheTurntableFitsItsModelAndRestsWhileItsPageIsClosed()
    {
        // Counts the live cameras that draw into a target instead of the screen: one while the
        // page is open, none after leaving it.
        static int Filming() => Scene.Live<Camera>().Count(camera => camera.Target is not null);
        Enter("HomeTile_ARSENAL", "ClassTab_Rifle");
        var turntable = Scene.FindNamed("ShowcaseModel")!.Transform.Parent!;
        // The box is measured along the world's axes, so a turned model would give another width
        // than 1.
        turntable.LocalRotation = Quaternion.Identity;
        Assert.True(ShowcaseModelNormalizer.TryGetBounds(turntable.Owner, out var box));
        Assert.Equal(1f, box.Size.X, 0.01f);
        Assert.Equal(0f, Vector3.Distance(box.Center, turntable.Position), 0.01f);
        Assert.Equal(1, Filming());

        Click("BACK");
        Assert.Equal(0, Filming());
    }
}
