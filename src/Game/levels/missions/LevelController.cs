using fennick;
using Game.Core;
using Game.Google;
using Game.Save;

namespace Game.Levels;

/// <summary>Runs one attempt at a campaign mission: counts kills to the target, pays for them, and ends in a win or a loss.</summary>
public sealed partial class LevelController : Component
{
    public const int CoinsPerKill = 120;
    public const int CoinsWinBonus = 1500;

    /// <summary>Without one, the scene's name is the id and the scoring is the default.</summary>
    public LevelDefinition? definition;

    /// <summary>0 or less: every zombie that is in the scene at the start.</summary>
    public int targetKills;

    /// <summary>Kills and target, at the start and after every counted kill.</summary>
    public Signal<int, int> onKillCountChanged = new();

    /// <summary>With the score, once everything about the win is settled.</summary>
    public Signal<int> onLevelWon = new();

    public Signal onLevelLost = new();

    PlayerStats? _player;
    bool _lost;
    bool _winIsDue;
    int _killsWhileDown;
    int _revivedOnFrame;

    public int Kills { get; private set; }

    /// <summary>Won, or lost and not revived.</summary>
    public bool Finished { get; private set; }

    public int LastStars { get; private set; }

    /// <summary>What the win added to the mission's best.</summary>
    public int StarsGained { get; private set; }

    public int CoinsEarned { get; private set; }

    /// <summary>Whether the win reached the save file.</summary>
    public bool ProgressSaved { get; private set; }

    public int TargetKills => targetKills;
    public string CurrentLevelId => LevelId;

    string LevelId => definition?.levelId ?? Scene.Current.Name;

    /// <summary>Takes a lost attempt up again. The caller revives the player afterwards.</summary>
    public bool Revive()
    {
        if (!_lost)
            return false;
        (_lost, Finished) = (false, false);
        _revivedOnFrame = Clock.Frame;
        if (!IsInOpeningGrace)
            StartReinforcing();
        return true;
    }

    protected override void OnFirstFrame()
    {
        if (targetKills <= 0)
            targetKills = Scene.All<EnemyKillReporter>().Count();
        if (CarryOver.TakeCampaign(LevelId) is > 0 and var carried)
            Kills = Math.Min(carried, targetKills - 1);

        _player = Scene.Find<PlayerStats>();
        if (_player is null)
            Log.Warning("[LevelController] No PlayerStats found in scene.");
        else
            _player.AddOnDieListener(Lose);

        SetUpOpening();
        GameEvents.EnemyKilled += OnEnemyKilled;
        GameEvents.RaiseLevelStarted(LevelId);
        onKillCountChanged.Raise(Kills, targetKills);
    }

    protected override void OnFrame()
    {
        // No zombie comes back, so one that fell while the player was down must still count, or the target is out of reach.
        while (_killsWhileDown > 0 && IsBackOnFeet)
        {
            _killsWhileDown--;
            CountKill();
        }
    }

    /// <summary>The last kill is reported from inside its hit, which the statistics behind the stars have yet to count.</summary>
    protected override void OnLateFrame()
    {
        if (_winIsDue)
            Win();
    }

    protected override void OnDestroyed()
    {
        GameEvents.EnemyKilled -= OnEnemyKilled;
        _player.OrNull()?.RemoveOnDieListener(Lose);
        AbandonOpening();
    }

    bool IsBackOnFeet => !Finished && Clock.Frame > _revivedOnFrame && _player is { IsDead: false };

    void OnEnemyKilled()
    {
        if (_lost)
            _killsWhileDown++;
        else if (!Finished)
            CountKill();
    }

    void CountKill()
    {
        Kills++;
        Counts.Add(ref SaveSystem.Data.totalKills);
        Pay(CoinsPerKill);
        onKillCountChanged.Raise(Kills, targetKills);
        if (SaveSystem.Data.totalKills == 1)
            PlayGamesService.UnlockAchievement(GameIds.AchFirstBlood);

        if (Kills < targetKills)
            OweReinforcement();
        else
            DeclareWin();
    }

    /// <summary>The fight ends with the last kill: nothing hostile attacks or hurts from here on.</summary>
    void DeclareWin()
    {
        Finished = _winIsDue = true;
        Hostiles.CallTruce();
    }

    void Win()
    {
        _winIsDue = false;
        int score =
            (definition?.completionBonus ?? LevelDefinition.DefaultCompletionBonus)
            + (definition?.scorePerKill ?? LevelDefinition.DefaultScorePerKill) * Kills;
        RecordCompletion(score);
        LastStars = MissionStars.Compute(_player);
        StarsGained = MissionStars.Record(LevelId, LastStars);
        DailyService.ReportWin(LastStars);
        Pay(CoinsWinBonus);
        ProgressSaved = SaveSystem.Save();

        PlayGamesService.SubmitScore(GameIds.LeaderboardCampaignScore, score);
        PlayGamesService.SubmitScore(GameIds.LeaderboardTotalKills, SaveSystem.Data.totalKills);
        GameEvents.RaiseLevelCompleted(LevelId, score);
        onLevelWon.Raise(score);
    }

    void RecordCompletion(int score)
    {
        var record = SaveSystem.Data.GetOrCreateLevel(LevelId);
        if (!record.completed)
            Counts.Add(ref SaveSystem.Data.totalLevelsCompleted);
        record.completed = true;
        record.bestScore = Math.Max(record.bestScore, score);
    }

    void Lose()
    {
        if (Finished)
            return;
        (Finished, _lost) = (true, true);
        SaveSystem.Save();
        GameEvents.RaiseLevelFailed(LevelId);
        onLevelLost.Raise();
    }

    void Pay(int baseCoins)
    {
        float factor = 1f + MonetizationConfig.Instance.coinBonusPercent / 100f;
        int coins = Maths.RoundToInt(baseCoins * factor);
        CoinsEarned += coins;
        Economy.Award(Currency.Coins, coins);
    }
}
