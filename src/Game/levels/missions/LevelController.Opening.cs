using fennick;
using Game.Enemies;

namespace Game.Levels;

// The gentle start of the first mission: everyone is held for a moment, a few are let go, and then one more for each kill.
public sealed partial class LevelController
{
    public const float FirstLevelMinimumGraceSeconds = 2f;

    const string FirstLevelId = "Level_01";

    /// <summary>0 or less switches the opening off.</summary>
    public float firstLevelGraceSeconds = 2f;

    public int firstLevelInitialCombatants = 3;

    /// <summary>Seconds before each later release.</summary>
    public float firstLevelReinforcementDelay = 0.45f;

    List<OpeningCombatant> _openingCombatants = [];
    Routine? _openingRoutine;
    Routine? _reinforcementRoutine;
    int _nextOpeningCombatant;
    int _pendingReinforcements;
    float _openingGraceEndsAt;
    bool _openingSequenceActive;

    // The grace and the releases keep the hostile clock, so that a pause neither spends the grace nor brings a zombie on.
    public bool IsInOpeningGrace => _openingSequenceActive && !Finished && Hostiles.Time < _openingGraceEndsAt;
    public float OpeningGraceRemaining => IsInOpeningGrace ? _openingGraceEndsAt - Hostiles.Time : 0f;

    bool AnyHeld => _nextOpeningCombatant < _openingCombatants.Count;

    void SetUpOpening()
    {
        if (!string.Equals(LevelId, FirstLevelId, StringComparison.OrdinalIgnoreCase) || firstLevelGraceSeconds <= 0f)
            return;
        _openingCombatants = CombatantsAround(_player?.Transform.Position ?? Vector3.Zero);
        if (!AnyHeld)
            return;
        foreach (var combatant in _openingCombatants)
            combatant.TrySetCombatEnabled(false);
        _openingSequenceActive = true;
        _openingGraceEndsAt = Hostiles.Time + Math.Max(firstLevelGraceSeconds, FirstLevelMinimumGraceSeconds);
        _openingRoutine = Run(Open());
    }

    static List<OpeningCombatant> CombatantsAround(Vector3 player)
    {
        var zombies = Scene.All<EnemyAI>().Select(zombie => new OpeningCombatant(zombie));
        var turrets = Scene
            .All<Turret>()
            .Where(turret => turret.GetInParents<EnemyAI>() is null)
            .Select(turret => new OpeningCombatant(turret));
        return
        [
            .. zombies
                .Concat(turrets)
                .OrderBy(combatant => combatant.Priority)
                .ThenBy(combatant => Vector3.DistanceSquared(combatant.Position, player)),
        ];
    }

    IEnumerator<Wait> Open()
    {
        while (IsInOpeningGrace)
            yield return Wait.NextFrame;
        if (Finished)
            yield break;
        Release(firstLevelInitialCombatants);
        StartReinforcing();
    }

    void OweReinforcement()
    {
        if (!AnyHeld)
            return;
        _pendingReinforcements++;
        if (!IsInOpeningGrace)
            StartReinforcing();
    }

    void StartReinforcing()
    {
        if (_reinforcementRoutine is not { IsRunning: true })
            _reinforcementRoutine = Run(Reinforce());
    }

    IEnumerator<Wait> Reinforce()
    {
        while (_pendingReinforcements > 0 && AnyHeld && !Finished)
        {
            yield return Hostiles.Seconds(firstLevelReinforcementDelay);
            if (Finished)
                yield break;
            _pendingReinforcements--;
            Release(1);
        }
    }

    /// <summary>The dead and the vanished are passed over without counting.</summary>
    void Release(int count)
    {
        while (count > 0 && AnyHeld)
            if (_openingCombatants[_nextOpeningCombatant++].TrySetCombatEnabled(true))
                count--;
    }

    void AbandonOpening()
    {
        _openingRoutine?.Stop();
        _reinforcementRoutine?.Stop();
        Release(_openingCombatants.Count);
    }
}
