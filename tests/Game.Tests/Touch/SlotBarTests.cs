using fennick;
using Game.Mobile;

namespace Game.Tests;

public class SlotBarTests : GameTest
{
    static Weapon_SO Record(string name) => new() { Name = name };

    static string[] Labels =>
        [
            .. Scene
                .Live<Label>()
                .Where(label => label.Owner.Name == "Label")
                .Select(label => label.Text.Split('\n')[^1]),
        ];

    [Fact]
    public void WithNoWeaponInHand_EverySlotStillSaysWhatItHolds()
    {
        // Never woken, so nothing but the slots and the index is in play.
        var kit = new SceneObject("Kit") { Active = false };
        var hub = kit.Add<WeaponController>();
        var slots = new SceneObject("Slots", kit);
        WeaponIdentification Carried(string name) => slots.Add(new WeaponIdentification { weapon = Record(name) });
        (hub.Inventory, hub.CurrentWeaponIndex) = ([Carried("Pistol"), null], -1);
        WeaponSwitchHud.Attach(Canvas.Overlay("Touch"), hub);

        Driver.Frames();
        Assert.Equal(["PISTOL", "EMPTY"], Labels);

        hub.Inventory = [.. hub.Inventory, Carried("Sawn_Off")];
        Driver.Frames();
        Assert.Equal(["PISTOL", "EMPTY", "SAWN OFF"], Labels);
    }
}
