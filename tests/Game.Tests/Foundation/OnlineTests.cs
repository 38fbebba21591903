/*
 * Tests adverts, sign-in and analytics, partly with the clients a desktop run gets and partly with
 * ScriptedClients in their place. A ScriptedClients object installs itself when constructed, so it
 * must exist before the service under test is initialized. The advert and analytics helpers then
 * reset static state and initialize again, and the tests compare the callbacks in answers or the
 * calls the client noted.
 */
using Game.Ads;
using Game.Core;
using Game.Google;

namespace Game.Tests;

public sealed class OnlineTests : GameTest
{
    /// <summary>
    /// Breaks the contract in two ways: it answers twice with opposite results, then throws. The
    /// caller must still receive just the first answer, and the exception must end up in the error
    /// log.
    /// </summary>
    sealed class UnrulyProvider : AdService.IRewardedAdProvider, AdService.IRewardedAdReadiness
    {
        public bool IsReady => true;
        public bool IsSimulation => false;

        public void ShowRewarded(Action<bool> onFinished)
        {
            onFinished(true);
            onFinished(false);
            throw new TimeoutException();
        }
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and holds one
    /// test's callbacks in order.
    /// </summary>
    readonly List<bool> answers = [];

    [Fact]
    public void OnADesktopATestCardRewardsAndTheNextIsReady()
    {
        // With game time stopped the card has to count real time: it is still up at 2.4 seconds
        // and gone, with its reward paid, by 2.6.
        Clock.TimeScale = 0f;
        AdService.ShowRewarded(answers.Add);
        Driver.Wait(2.4f);
        Assert.True(Driver.Shows("TEST REWARDED AD") && answers.Count == 0 && !AdService.IsRewardedReady);
        Driver.Wait(0.2f);
        Assert.Equal([true], answers);
        Assert.True(!Driver.Shows("TEST REWARDED AD") && AdService.IsRewardedReady);
    }

    [Theory]
    [InlineData("app", "live/1", false)]
    [InlineData(" ", "live/1", true)]
    [InlineData("app", MonetizationConfig.TestPublisherPrefix + "other", true)]
    public void OnADesktopOnlyTheTestUnitLoads(string appId, string unitId, bool test)
    {
        // The values are set before the restart so that initialization sees them. A blank app id
        // or a unit with the test prefix falls back to test adverts even though useTestAds is
        // false; the complete live pair leaves nothing ready on a desktop.
        var config = MonetizationConfig.Instance;
        (config.useTestAds, config.admobAppId, config.rewardedAdUnitId) = (false, appId, unitId);
        RestartAdverts();
        Assert.Equal((test, test), (AdMobProvider.UsingTestAds, AdService.IsRewardedReady));
    }

    [Fact]
    public void OnADesktopThePlayerIsAGuestAndAnalyticsStayInTheLog()
    {
        PlayGamesService.Initialize(answers.Add);
        GameEvents.RaiseWaveCleared(3, 900);
        Assert.Equal([false], answers);
        Assert.Contains("survival_wave_cleared wave=3 score=900", File.ReadAllText(DataFolder.PathOf("log.txt")!));
    }

    [Fact]
    public void OnlyAWatchedAdvertRewardsAndAFailedLoadIsFinal()
    {
        var client = new ScriptedClients();
        RestartAdverts();

        // The four requests end differently: reward then close gives true, close alone gives
        // false, a failed showing gives false, and the last finds no advert and gives false at
        // once.
        AdService.ShowRewarded(answers.Add);
        client.LastAd!.Reward!();
        client.LastAd.Close();
        AdService.ShowRewarded(answers.Add);
        client.LastAd.Close();
        AdService.ShowRewarded(answers.Add);
        // The error must be set before Fail, because the load that follows the failure then yields
        // no advert. That is the fourth load, and the refused request afterwards does not start a
        // fifth.
        client.LoadError = "no network";
        client.LastAd.Fail();
        AdService.ShowRewarded(answers.Add);

        Assert.Equal([true, false, false, false], answers);
        Assert.Equal((4, false), (client.Calls.Count, AdService.IsRewardedReady));
    }

    [Fact]
    public void ACallerGetsOneAnswerWhateverTheProviderDoes()
    {
        AdService.Provider = new UnrulyProvider();
        AdService.ShowRewarded(answers.Add);
        // TakeErrors yields the logged exception by type name, which shows that it was caught
        // instead of reaching the caller.
        Assert.Equal(["[AdService] Rewarded provider failed: TimeoutException"], Driver.TakeErrors());

        // A release build does not simulate.
        AdService.Provider = new AdService.SimulatedProvider();
        AdService.ShowRewarded(answers.Add);
        Assert.Equal([true, false], answers);
    }

    [Theory]
    [InlineData(null, "user of code")]
    [InlineData("Disabled", null)]
    public void TheAccountIsLinkedOnceWhenTheAppServicesAreReady(string? problem, string? user)
    {
        var client = RestartAnalytics();
        PlayGamesService.Initialize();
        PlayGamesService.Initialize();
        // Sign-in has already finished here, but linking waits for the dependency check. Answering
        // null lets it proceed to "user of code"; answering "Disabled" leaves UserId null.
        Assert.Equal(("Ada", null), (PlayGamesService.PlayerName, FirebasePlayGamesAuth.UserId));
        client.AnswerCheck!(problem);
        Assert.Equal(user, FirebasePlayGamesAuth.UserId);
        // Two Initialize calls request server access once, and a failed check does not cause
        // another request.
        Assert.Equal(["access"], client.Calls);
    }

    [Fact]
    public void ReportsNeedASignInAndARealId()
    {
        var client = new ScriptedClients();
        // A score sent before sign-in is dropped, not queued: "board 1" does not appear in the
        // calls after Initialize. The next two reports are dropped because of their ids, and an
        // unlocked achievement is reported as 100 percent.
        PlayGamesService.SubmitScore("board", 1);
        PlayGamesService.Initialize();
        PlayGamesService.SubmitScore(GameIds.LeaderboardTotalKills, 2);
        PlayGamesService.UnlockAchievement("");
        PlayGamesService.SubmitScore("board", 3);
        PlayGamesService.UnlockAchievement("medal");
        Assert.Equal(["access", "board 3", "medal 100"], client.Calls);
    }

    [Fact]
    public void GameEventsBecomeAnalyticsEvents()
    {
        var client = RestartAnalytics();
        // Null means the dependencies have no problem, so the events raised next reach LogEvent.
        // Success is sent as 1 or 0, and a failed level carries no score.
        client.AnswerCheck!(null);
        GameEvents.RaiseLevelStarted("");
        GameEvents.RaiseLevelCompleted("Level_03", 1250);
        GameEvents.RaiseLevelFailed("Level_04");
        Assert.Equal(
            [
                "level_start",
                "level_end(level_name, Level_03)(success, 1)(score, 1250)",
                "level_end(level_name, Level_04)(success, 0)",
            ],
            client.Calls
        );
    }

    static void RestartAdverts()
    {
        AdMobProvider.ResetStatics();
        AdMobProvider.Initialize();
    }

    /// <summary>
    /// Init hands its callback to the client installed just before it, so the returned client
    /// already holds AnswerCheck. Nothing is answered yet; each test decides when and how.
    /// </summary>
    static ScriptedClients RestartAnalytics()
    {
        var client = new ScriptedClients();
        GameEvents.ResetStatics();
        FirebaseBootstrap.ResetStatics();
        FirebaseBootstrap.Init();
        return client;
    }
}
