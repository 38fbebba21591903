/*
 * Checks the crates' odds, their guarantee of a skin, their refusals and the sheet that states the
 * odds to the player. The tests set up a save from JSON, open crates through CrateService, and
 * compare the rewards with the counters, with Data and with what OnDisk holds. The bulk test reads
 * its expected rarity shares from the crate's own definition, while the odds sheet is compared
 * with literal text.
 */
using Game.Core;
using Game.Weapons;

namespace Game.Tests;

public sealed class CrateTests : ProgressTest
{
    [Theory]
    [InlineData(CrateTier.Field, 15, 0.08, 0, SkinRarity.Common)]
    [InlineData(CrateTier.Elite, 10, 0.10, 0.015, SkinRarity.Common)]
    [InlineData(CrateTier.Legendary, 5, 0.35, 0.04, SkinRarity.Epic)]
    public void OddsAndPityHoldOverManyRolls(CrateTier tier, int pity, double skins, double operators, SkinRarity floor)
    {
        const int Count = 30_000;
        var def = CrateService.Def(tier);
        StartOver("{}");
        Economy.Award(def.currency, def.priceTen);
        Assert.True(CrateService.TryOpen(tier, Count, out var rewards, out _));

        // Counts the crates since the last skin, operators and coins included. With a pity of 10,
        // nine misses bring it to 9, and the tenth crate must be the guaranteed one.
        int dry = 0;
        foreach (var reward in rewards)
        {
            Assert.Equal(dry == pity - 1, reward.guaranteed);
            dry = reward.kind == CrateRewardKind.Skin ? 0 : dry + 1;
        }
        Assert.All(rewards.Where(reward => reward.guaranteed), reward => Assert.True(reward.skin!.rarity >= floor));
        // The sum over the tiers equals this tier's own count, which shows that opening one kind
        // leaves the counters of the others at zero.
        Assert.Equal(
            (dry, dry),
            (CrateService.SinceSkin(tier), Enum.GetValues<CrateTier>().Sum(CrateService.SinceSkin))
        );

        // Guaranteed crates are left out, as they would lift the share of skins above the stated
        // chance.
        var byChance = rewards.FindAll(reward => !reward.guaranteed);
        AssertShare(skins, byChance, reward => reward.kind == CrateRewardKind.Skin);
        AssertShare(operators, byChance, reward => reward.kind == CrateRewardKind.Operator);
        var skinsByChance = byChance.FindAll(reward => reward.skin is not null);
        foreach (var row in def.rarities)
            AssertShare(row.weight / 100.0, skinsByChance, reward => reward.skin!.rarity == row.rarity);

        Assert.Equal(rewards.Count(reward => reward is { skin: not null, duplicate: false }), Data.ownedSkins.Count);
        // Summed as long because Sum over int throws on overflow; the balance is expected to stop
        // at int.MaxValue.
        Assert.Equal(Math.Min(int.MaxValue, rewards.Sum(reward => (long)reward.coins)), OnDisk.coins);
        Assert.All(rewards.Where(reward => reward.duplicate), reward => Assert.True(reward.coins >= 4000));
    }

    [Fact]
    public void ARefusalSaysWhatIsReallyWrong()
    {
        StartOver("""{"gems": 539}""");
        Assert.False(CrateService.TryOpen(10, out _, out string? error));
        Assert.Equal("NOT ENOUGH GEMS - 540 NEEDED, YOU HAVE 539", error);

        // With the save refused, the opening must fail as a whole: the message names the save and
        // no reward is handed out.
        RefuseWrites();
        Assert.False(CrateService.TryOpen(1, out var rewards, out error));
        Assert.Equal((Economy.SaveFailedMessage, 0), (error, rewards.Count));
        ExpectErrors("[SaveSystem] Save failed");
    }

    [Fact]
    public void AFreeCrateIsAnEliteOne()
    {
        // Nine crates without a skin leave one until the guarantee, so this free crate is certain
        // to give a skin. Afterwards the count stands at 10 again, which shows that free crates
        // share the Elite counter.
        StartOver("""{"freeCrates": 1, "cratesSinceSkin": 9}""");
        Assert.Equal(1, CrateService.UntilGuaranteed);
        Assert.True(CrateService.TryOpenFree(out var rewards, out _));
        Assert.Equal(rewards.Single().skin!.id, OnDisk.ownedSkins.Single());
        Assert.False(CrateService.TryOpenFree(out _, out string? error));
        Assert.Equal(("NO FREE CRATES", 10), (error, CrateService.UntilGuaranteed));
    }

    [Fact]
    public void TheOddsSheetStatesTheTables()
    {
        // The skin lines are shares of the whole, such as 45% of 10% for 4.5%, while the guarantee
        // quotes shares among skins. Coins take the rest: 100 less 10 and 1.5 is 88.5.
        Assert.Equal(
            """
            <b>ELITE SUPPLY CRATE</b>
            <b>WEAPON SKIN  10%</b>
               COMMON  4.5%
               RARE  3%
               EPIC  1.8%
               LEGENDARY  0.7%
            <b>RARE OPERATOR  1.5%</b>
               JUGGERNAUT  1%
               WARLORD  0.5%
            <b>COINS  88.5%</b>
               2,000  35%
               5,000  25%
               10,000  15%
               25,000  9%
               50,000  3.5%
               100,000  1%

            The 10th crate of this kind in a row without a skin always gives a skin (COMMON 45%, RARE 30%, EPIC 18%, LEGENDARY 7%).
            Duplicates become coins: COMMON 5,000, RARE 12,000, EPIC 30,000, LEGENDARY 80,000, operator 100,000.
            """,
            CrateService.OddsText()
        );
        // The guarantee here starts at EPIC, so the shares of the rarities from there up are
        // scaled to make 100% together.
        Assert.Contains("(EPIC 57.14%, LEGENDARY 31.43%, MYTHIC 11.43%)", CrateService.OddsText(CrateTier.Legendary));
        Assert.DoesNotContain("RARE OPERATOR", CrateService.OddsText(CrateTier.Field));
    }

    /// <summary>Within four standard deviations.</summary>
    static void AssertShare(double expected, List<CrateReward> rewards, Func<CrateReward, bool> counts)
    {
        // For a share of 0.10 over 10,000 rewards the deviation is 0.003 and the tolerance 0.012.
        // An expected share of 0 has no tolerance, so a single operator from a Field crate fails.
        double tolerance = 4 * Math.Sqrt(expected * (1 - expected) / rewards.Count);
        Assert.InRange((double)rewards.Count(counts) / rewards.Count, expected - tolerance, expected + tolerance);
    }
}
