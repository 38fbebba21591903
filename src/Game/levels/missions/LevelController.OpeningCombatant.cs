using fennick;
using Game.Enemies;

namespace Game.Levels;

public sealed partial class LevelController
{
    /// <summary>A zombie, or a turret that stands alone, that the opening holds back.</summary>
    sealed class OpeningCombatant
    {
        readonly EnemyAI? _enemy;
        readonly Turret? _turret;
        readonly EnemyHealth? _health;

        public OpeningCombatant(EnemyAI enemy) => (_enemy, _health) = (enemy, enemy.Get<EnemyHealth>());

        public OpeningCombatant(Turret turret) =>
            (_turret, _health) = (turret, turret.GetInParents<EnemyHealth>() ?? turret.GetInChildren<EnemyHealth>());

        /// <summary>Zombies are released before turrets.</summary>
        public int Priority => _enemy is null ? 1 : 0;

        public Vector3 Position => (_enemy?.Transform ?? _turret!.Transform).Position;

        /// <summary>False for one that is dead or gone.</summary>
        public bool TrySetCombatEnabled(bool value)
        {
            if (_health.Exists() && _health.IsDead)
                return false;
            if (_enemy.Exists())
                _enemy.SetCombatEnabled(value);
            else if (_turret.Exists())
                _turret.Enabled = value;
            else
                return false;
            return true;
        }
    }
}
