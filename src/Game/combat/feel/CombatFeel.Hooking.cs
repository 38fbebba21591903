/*
 * Attaches the component to the player's weapon events and readies enemies and weapons for its own
 * effects. OnFrame runs Hook, PrepareEnemies and PatchInventoryWeapons at each scan, so all three
 * must bear being repeated. Hook stops early while its player is live, and the weapon patch
 * remembers what it has done. Both muting methods point the Enemy rows at the blank effect, which
 * OnWake must have made.
 */
using fennick;
using Game.Enemies;

namespace Game.Weapons;

// Finding the player and the enemies, and muting the weapons' own marks on flesh so that blood can take their place.
public sealed partial class CombatFeel
{
    const string EnemyRow = "Enemy";

    /// <summary>
    /// Cleared at each scene change, so weapons are patched again in the next scene.
    /// </summary>
    readonly HashSet<Weapon_SO> _patchedWeapons = [];
    PlayerDependencies? _player;
    WeaponController? _weapons;

    /// <summary>An effect that shows nothing. An empty row would fall back to the default sparks.</summary>
    SceneObject _blank = null!;

    void Hook()
    {
        if (_player is { IsLive: true })
            return;
        _player = Scene.Find<PlayerDependencies>();
        if (_player?.WeaponEvents is null)
        {
            // The player is there but its events are not. Forgetting it lets the next scan try
            // again.
            _player = null;
            return;
        }

        _weapons = _player.Get<WeaponController>();
        // Removing first keeps each handler in the list once, even if the same events are hooked
        // again; twice would count every hit double.
        _player.WeaponEvents.Events.OnHit.Remove(OnHit);
        _player.WeaponEvents.Events.OnHit.Add(OnHit);
        _weapons?.settings.userEvents.OnShoot.Remove(OnShoot);
        _weapons?.settings.userEvents.OnShoot.Add(OnShoot);
        Log.Info(
            $"[CombatFeel] hooked player={_player.Owner.Name} weapons={_weapons is not null} "
                + $"mats={_dropletMat is not null}/{_tracerMat is not null}/{_decalMat is not null}"
        );
        if (_weapons is not null)
            MuteImpacts(_weapons.settings.impactEffects);
    }

    void MuteImpacts(WeaponControllerSettings.ImpactEffects effects)
    {
        // Unlike MuteBulletHoles, this adds no row when none is found, and only warns.
        var rows = effects.impacts.FindAll(row => row.layerName == EnemyRow);
        if (rows.Count == 0)
            Log.Warning("[CombatFeel] no Enemy impact entry to replace");
        foreach (var row in rows)
            row.impact = _blank;
    }

    static void PrepareEnemies()
    {
        foreach (var enemy in Scene.All<EnemyHealth>())
        {
            // Repeated at every scan, so enemies that spawn later are covered within about half a
            // second.
            enemy.showDamagePopUps = false;
            if (enemy.Get<EnemyAI>() is not null)
                enemy.GetOrAdd<ZombieHitboxes>();
        }
    }

    void PatchInventoryWeapons()
    {
        // Missing weapons, an empty slot or an absent inventory are passed over. HashSet.Add is
        // false for a weapon already seen, so its table is patched once in a scene.
        foreach (var slot in _weapons.OrNull()?.Inventory ?? [])
            if (slot.OrNull()?.weapon is { } weapon && _patchedWeapons.Add(weapon))
                MuteBulletHoles(weapon.bulletHoleImpact.bulletHoleImpact);
    }

    void MuteBulletHoles(List<BulletHoleImpactEntry> table)
    {
        // A table without an Enemy row gets one, so that the loop below has something to mute.
        if (!table.Exists(row => row.layerName == EnemyRow))
            table.Add(new() { layerName = EnemyRow });
        foreach (var row in table.Where(row => row.layerName == EnemyRow))
            row.bulletHoleImpact = _blank;
    }
}
