/*
 * Checks the arithmetic of health, shield, death and stat modifiers on the player's own
 * components. Most cases set exact starting values, apply one change and compare the numbers,
 * while the last two also depend on the order of calls and on time passing.
 */
using fennick;

namespace Game.Tests;

public class VitalsTests : ProvingGroundTest
{
    [Theory]
    [InlineData(15f, 100f, 5f)]
    [InlineData(30f, 90f, 0f)]
    [InlineData(-30f, 90f, 0f)]
    public void TheShield_TakesDamageFirst(float damage, float health, float shield)
    {
        // Health 100 of 100 and shield 20 of 50. Damage of 30 empties the shield and takes the
        // other 10 from health; -30 does the same, so the sign is ignored.
        Stats.OverrideHealth(100f, 100f, 20f, 50f);
        Stats.Damage(damage, false);
        Assert.Equal((health, shield), (Stats.Health, Stats.Shield));
    }

    [Theory]
    [InlineData(0f, 40f)]
    [InlineData(0.5f, 50f)]
    public void Healing_SpillsIntoTheShield(float bonus, float shield)
    {
        Stats.OverrideHealth(90f, 100f, 0f, 50f);
        Player.PlayerMultipliers.HealMultiplier.AddModifier(new(bonus, StatModifierType.Additive, this));
        // Ten points fill the health and 40 go to the shield. With the bonus 75 are healed, and
        // the 65 left over stop at the shield's limit of 50.
        Stats.Heal(50f);
        Assert.Equal((100f, shield), (Stats.Health, Stats.Shield));
    }

    [Fact]
    public void Death_IsToldOnce_AndKeepsControlAwayUntilItIsGranted()
    {
        int deaths = 0;
        Stats.AddOnDieListener(() => deaths++);
        Stats.Damage(100f, false);
        Stats.Damage(100f, false);
        // Asking for control while dead must be refused.
        Player.PlayerControl.CheckIfCanGrantControl();
        Assert.Equal((1, false), (deaths, Player.PlayerControl.IsControllable));

        Stats.Respawn(Position);
        Player.PlayerControl.CheckIfCanGrantControl();
        Driver.Press(Jump);
        Await(() => Velocity.Y > 5f, 0.1f);
    }

    [Fact]
    public void Modifiers_AddThenMultiply_AndOneFromTheSameSourceOnlyBuysTime()
    {
        var (multipliers, stat) = (Player.PlayerMultipliers, Player.PlayerMultipliers.DamageMultiplier);
        stat.BaseValue = 2f;
        stat.AddModifier(new(1f, StatModifierType.Additive, "for good"));
        stat.AddModifier(new(0.25f, StatModifierType.Multiplicative, "for good"));
        multipliers.AddTemporaryModifier(stat, new(0.5f, StatModifierType.Multiplicative, this), 1f);
        multipliers.AddTemporaryModifier(stat, new(9f, StatModifierType.Multiplicative, this), 2f);
        Driver.Wait(1.9f);
        // Multiplicative bonuses are summed before they apply: (2 + 1) * (1 + 0.25 + 0.5) = 5.25.
        // The 9 from the same source is not used, but its 2 seconds are, since the first modifier
        // alone would have ended after 1.
        Assert.Equal(5.25f, stat.Value);
        Driver.Wait(0.2f);
        Assert.Equal(3.75f, stat.Value);
    }
}
