using fennick;
using Game.Save;
using Game.Weapons;

namespace Game.Core;

public static partial class DailyService
{
    /// <summary>Listens to the game from now on.</summary>
    public static void Install()
    {
        GameEvents.EnemyKilled -= OnKill;
        GameEvents.EnemyKilled += OnKill;
        GameEvents.WaveCleared -= OnWave;
        GameEvents.WaveCleared += OnWave;
        CombatFeel.HeadshotKills -= OnHeadshots;
        CombatFeel.HeadshotKills += OnHeadshots;
    }

    /// <summary>Adds to every open task of a kind. The progress reaches the file with anybody's next save.</summary>
    /// <param name="param">The weapon class, for <see cref="TaskKind.WeaponKills"/>.</param>
    public static void Report(TaskKind kind, int amount, string? param = null)
    {
        if (amount > 0)
            Advance(kind, param, task => (long)task.progress + amount);
    }

    public static void ReportWin(int stars)
    {
        Report(TaskKind.Wins, 1);
        if (stars > 2)
            Report(TaskKind.ThreeStarWins, 1);
    }

    static void ReportBest(TaskKind kind, int value) => Advance(kind, null, _ => value);

    static void Advance(TaskKind kind, string? param, Func<TaskRecord, long> reached)
    {
        bool advanced = false;
        foreach (var task in CurrentTasks())
        {
            if (task.kind != kind || task.claimed || kind == TaskKind.WeaponKills && task.param != param)
                continue;
            int progress = (int)Math.Min(task.target, reached(task));
            if (progress > task.progress)
                (task.progress, advanced) = (progress, true);
        }
        if (advanced)
            Changed?.Invoke();
    }

    /// <summary>Any kill counts for the weapon in hand, a grenade's too.</summary>
    static void OnKill()
    {
        Report(TaskKind.Kills, 1);
        if (Scene.Find<WeaponController>()?.Weapon is { } held)
            Report(TaskKind.WeaponKills, 1, WeaponUpgrades.ClassOf(held.Name.Replace("(Clone)", "")));
    }

    static void OnHeadshots(int count) => Report(TaskKind.Headshots, count);

    static void OnWave(int wave, int score) => ReportBest(TaskKind.SurvivalWave, wave);
}
