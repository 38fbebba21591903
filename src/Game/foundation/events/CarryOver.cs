namespace Game.Core;

/// <summary>Hands a mission's kills, or a survival run's wave and score, across a scene load. Each is taken once.</summary>
public static class CarryOver
{
    static (string LevelId, int Kills)? campaign;
    static (bool IsWaiting, int Wave, int Score) survival;

    public static void SetCampaign(string levelId, int kills) => campaign = (levelId, kills);

    public static int TakeCampaign(string levelId)
    {
        if (campaign is not { } stored || stored.LevelId != levelId)
            return 0;
        campaign = null;
        return stored.Kills;
    }

    public static void SetSurvival(int wave, int score) => survival = (true, wave, score);

    public static bool TakeSurvival(out int wave, out int score)
    {
        (bool wasWaiting, wave, score) = survival;
        survival.IsWaiting = false;
        return wasWaiting;
    }

    public static void ResetStatics() => (campaign, survival) = (null, default);
}
