/*
 * Starts a look at the weapon with a simulated key and checks the ways out of it: the same key
 * again, a slot key, the wheel, melee and reload. Each test arms the player first, then presses,
 * waits part of the look and interrupts it. The state object and the flag of the interact manager
 * are read separately, because both have to leave the look.
 */
using fennick;

namespace Game.Tests;

/// <summary>Looking the weapon over, and what the player does to stop looking.</summary>
public class InspectTests : WeaponTest
{
    const string Inspect = "<Keyboard>/i";

    bool Looking => Hub.Get<InteractManager>()!.Inspecting;

    /// <summary>
    /// Checks the state straight after the press, so a look that is refused fails here and not in a
    /// later assertion.
    /// </summary>
    void LookAtTheWeapon(float seconds)
    {
        Driver.Press(Inspect);
        Assert.IsType<WeaponInspectState>(State);
        Driver.Wait(seconds);
    }

    [Fact]
    public void A_slot_key_after_each_press_of_inspect_is_taken_every_time()
    {
        Arm(Gun(), Gun());
        int changes = 0;
        for (int round = 0; round < 6; round++)
        {
            int before = Hub.CurrentWeaponIndex;
            Driver.Press(Inspect);
            Driver.Wait(1.2f);
            PressSlot(1 - before);
            Driver.Wait(DrawTime + 0.2f);
            // With 1 - before the target swaps between slots 0 and 1, so six keys that are taken
            // count to 6 and one that is ignored leaves 5.
            changes += Hub.CurrentWeaponIndex != before ? 1 : 0;
        }

        Assert.Equal(6, changes);
        Assert.False(Looking);
    }

    [Fact]
    public void Inspect_pressed_again_too_soon_ends_the_look_when_the_shortest_look_is_over()
    {
        Arm(Gun());
        LookAtTheWeapon(0.4f);

        Driver.Press(Inspect);
        Assert.IsType<WeaponInspectState>(State);
        // The second press comes 0.4 s into the look and does not cut it at once; about 1 s after
        // the start the look is over.
        Driver.Wait(0.6f);

        Assert.IsType<WeaponDefaultState>(State);
        Assert.False(Looking);
        LookAtTheWeapon(0.1f);
        Assert.True(Looking);
    }

    [Theory]
    [InlineData("key", 1)]
    [InlineData("wheel", 1)]
    [InlineData("empty slot", 2)]
    public void A_slot_chosen_while_looking_ends_the_look_and_changes_the_weapon(string how, int slot)
    {
        Arm(Gun(), Gun());
        var first = Held;
        LookAtTheWeapon(0.3f);

        if (how == "wheel")
        {
            Driver.Desk.Mouse.Scroll.Queue(new Vector2(0f, 1f));
            Driver.Frames(2);
        }
        else
            PressSlot(slot);

        Assert.Equal(slot, Hub.CurrentWeaponIndex);
        Assert.False(Looking);
        Driver.Wait(1.5f);
        // For the row with slot 2 both sides are null, as two guns fill slots 0 and 1.
        Assert.Same(Hub.Inventory[slot], Hub.Id);
        Assert.IsNotType<WeaponInspectState>(State);

        // The weapon that was looked at comes back at the ready, not turned over.
        PressSlot(0);
        Driver.Wait(1.5f);
        Assert.Same(first, Hub.Id);
        Assert.NotEqual("inspect", first.Animator!.StateName);
    }

    [Fact]
    public void Melee_and_reload_asked_for_while_looking_are_done()
    {
        Arm(Gun());
        LookAtTheWeapon(0.3f);
        Driver.Press(Melee);
        Assert.IsType<MeleeState>(State);
        Assert.False(Looking);
        Driver.Wait(2f);

        Held.bulletsLeftInMagazine = 10;
        LookAtTheWeapon(0.3f);
        Driver.Press(Reload);
        Assert.True(Hub.IsReloading);
        Assert.False(Looking);
        Driver.Wait(1.5f);
        Assert.Equal(30, Held.bulletsLeftInMagazine);
    }
}
