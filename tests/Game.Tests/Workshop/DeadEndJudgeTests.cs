/*
 * Checks DeadEndJudge with made-up clock times: it calls a dead end once the time without a way on
 * passes the limit, leaving out excused seconds.
 */
using Workshop;

namespace Game.Tests;

public sealed class DeadEndJudgeTests
{
    const float Limit = 45f;
    const float Start = 100f;

    /// <summary>
    /// Only the time around the bot's play counts: 30 + 14 = 44 stays under 45, while 30 + 16 = 46
    /// passes it.
    /// </summary>
    [Theory]
    [InlineData(1f, 58f, 0.1f, false)]
    [InlineData(30f, 5f, 14f, false)]
    [InlineData(30f, 60f, 16f, true)]
    public void TheBotsPlay_IsNotTimeStuck_ButTheTimeStuckBeforeAndAfterItAddsUp(
        float stuckBefore,
        float botSeconds,
        float stuckAfter,
        bool deadEnd
    )
    {
        var judge = new DeadEndJudge(Limit);
        judge.Start(Start);

        Assert.False(judge.IsDeadEnd(Start + stuckBefore, wayOn: false));
        judge.Excuse(botSeconds);
        Assert.Equal(deadEnd, judge.IsDeadEnd(Start + stuckBefore + botSeconds + stuckAfter, wayOn: false));
    }

    [Fact]
    public void AWayOn_StartsTheTimeStuckAgain()
    {
        var judge = new DeadEndJudge(Limit);
        judge.Start(Start);

        Assert.False(judge.IsDeadEnd(Start + 40f, wayOn: false));
        Assert.False(judge.IsDeadEnd(Start + 41f, wayOn: true));
        // Counted from the way on at 41: 85 gives 44 seconds, and 87 gives 46.
        Assert.False(judge.IsDeadEnd(Start + 85f, wayOn: false));
        Assert.True(judge.IsDeadEnd(Start + 87f, wayOn: false));
    }
}
