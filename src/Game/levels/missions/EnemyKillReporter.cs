using fennick;
using Game.Core;

namespace Game.Levels;

/// <summary>Makes a zombie's death count: the only way a kill reaches missions, waves and daily tasks.</summary>
public sealed class EnemyKillReporter : Component
{
    bool _reported;

    /// <summary>Raised once, after everyone who listens to <see cref="GameEvents.EnemyKilled"/> has heard.</summary>
    public event Action<EnemyKillReporter>? Died;

    protected override void OnWake() => this.GetOrAdd<EnemyHealth>().events.OnDeath.Add(Report);

    void Report()
    {
        if (_reported)
            return;
        _reported = true;
        GameEvents.RaiseEnemyKilled();
        Died?.Invoke(this);
    }
}
