/*
 * Checks how missions earn stars and how stars open chests. Stars are kept per mission in the save
 * data, and the total over the missions decides which chests can be claimed.
 */
using Game.Core;
using Game.Levels;
using Game.Save;

namespace Game.Tests;

public class MissionStarsTests : GameTest
{
    static void Earn(int stars)
    {
        // Record returns the stars it really added, which can be fewer than asked, so the rest
        // goes to further missions until none is left.
        for (int mission = 0; stars > 0; mission++)
            stars -= MissionStars.Record($"M{mission}", stars);
    }

    [Theory]
    [InlineData(0.6f, 0.3f, 3)]
    [InlineData(1f, 0.29f, 2)]
    [InlineData(0.599f, 1f, 2)]
    [InlineData(0.35f, 0f, 2)]
    [InlineData(0.349f, 1f, 1)]
    public void HealthAndAccuracyGiveTheRating(float health, float accuracy, int stars) =>
        Assert.Equal(stars, MissionStars.Compute(health, accuracy));

    [Fact]
    public void OnlyAnImprovementAddsStars()
    {
        // The best so far is 2, then 3, so the gains are 2, 1 and 0.
        Assert.Equal([2, 1, 0], ((int[])[2, 3, 1]).Select(stars => MissionStars.Record("M", stars)));
        Assert.Equal(3, MissionStars.Of("M"));
    }

    [Fact]
    public void OldAndDamagedRecordsCountWithinBounds()
    {
        SaveSystem.Data.GetOrCreateLevel("BeforeStars").completed = true;
        SaveSystem.Data.GetOrCreateLevel("TooMany").stars = 5;
        SaveSystem.Data.GetOrCreateLevel("Negative").stars = -2;
        // A completed mission without stars counts 1, the 5 is cut to 3 and the -2 counts 0, which
        // makes 4.
        Assert.Equal(4, MissionStars.Total);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void ChestsAreClaimedInOrderAndStayClaimed(int savedCount)
    {
        // A negative count must behave like 0 and still start at the first chest.
        SaveSystem.Data.starChestsClaimed = savedCount;
        Earn(44);
        var (coins, gems) = (Economy.Coins, Economy.Gems);

        Assert.True(MissionStars.TryClaimChest(out string? label));
        Assert.Equal(("10,000 COINS", 1, 30), (label, MissionStars.ChestsClaimable, MissionStars.NextChestAt));
        Assert.True(MissionStars.TryClaimChest(out _));

        Driver.Restart();
        // 44 stars open just two chests, and the restart must not open them again.
        Assert.False(MissionStars.TryClaimChest(out _));
        Assert.Equal((coins + 10000, gems + 40), (Economy.Coins, Economy.Gems));
    }
}
