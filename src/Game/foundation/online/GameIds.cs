namespace Game.Core;

/// <summary>The ids of the leaderboards and achievements. Nothing is reported to one that is still the placeholder.</summary>
public static class GameIds
{
    public const string LeaderboardCampaignScore = Placeholder;
    public const string LeaderboardTotalKills = Placeholder;
    public const string LeaderboardSurvivalWave = Placeholder;
    public const string AchFirstBlood = Placeholder;
    public const string AchSurvivor10 = Placeholder;

    const string Placeholder = "REPLACE_WITH_PLAY_CONSOLE_ID";
}
