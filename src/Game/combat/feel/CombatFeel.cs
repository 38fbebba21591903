using fennick;
using Game.Core;
using Game.Enemies;

namespace Game.Weapons;

/// <summary>
/// Listens to the player's weapons: keeps the scene's hit statistics, and answers shots and hits with tracers, blood
/// and flinches. The weapons know nothing of it, so it looks for the player and for new enemies twice a second.
/// </summary>
public sealed partial class CombatFeel : Component
{
    const float ScanInterval = 0.5f;
    const float NeverHit = -10f;
    const int LoggedHits = 3;
    const float DecalChance = 0.55f;

    /// <summary>The damage that makes a zombie flinch as far as it can.</summary>
    const float FullFlinchDamage = 90f;

    /// <summary>In metres, for a weapon that names none.</summary>
    const float DefaultRange = 100f;

    /// <summary>How far the tracer of a shot that hits nothing flies, at most.</summary>
    const float MissRange = 60f;

    static CombatFeel? _instance;

    float _scan;
    int _frameKills;
    int _frameHeadHits;
    int _hitLogs;

    /// <summary>Raised late in a frame, with the number of headshot kills in it.</summary>
    public static event Action<int>? HeadshotKills;

    /// <summary>In this scene. Each pellet of a shell is a shot, as each can be a hit.</summary>
    public static int ShotsFired { get; private set; }

    /// <summary>Damaging hits in this scene.</summary>
    public static int EnemyHits { get; private set; }

    /// <summary>Headshot kills in this scene.</summary>
    public static int Headshots { get; private set; }

    /// <summary>From 0 to 1, though a penetrating shot may hit twice.</summary>
    public static float Accuracy => ShotsFired <= 0 ? 0f : Maths.Clamp01((float)EnemyHits / ShotsFired);

    public static float LastHitDamage { get; private set; }
    public static bool LastHitHead { get; private set; }

    /// <summary>In game time. The last hit is remembered across scenes.</summary>
    public static float LastHitTime { get; private set; } = NeverHit;

    Camera? View => _weapons.OrNull()?.MainCamera.OrNull() ?? Camera.Main;

    public static void Install()
    {
        if (!_instance.Exists())
            _instance = KeptService.Start<CombatFeel>();
    }

    public static void ResetStatics()
    {
        (_instance, HeadshotKills) = (null, null);
        ShotsFired = EnemyHits = Headshots = 0;
        (LastHitDamage, LastHitHead, LastHitTime) = (0f, false, NeverHit);
    }

    protected override void OnWake()
    {
        _dropletMat = Assets.Load<Material>("FX/FX_BloodDroplet");
        _mistMat = Assets.Load<Material>("FX/FX_BloodMist");
        _tracerMat = Assets.Load<Material>("FX/FX_Tracer");
        _decalMat = Assets.Load<Material>("FX/FX_BloodDecal");
        _blank = new SceneObject("BlankImpact", this) { Active = false };
        Scene.Loaded += OnSceneLoaded;
        GameEvents.EnemyKilled += () => _frameKills++;
    }

    protected override void OnFrame()
    {
        if (KeptService.IsDue(ref _scan, ScanInterval))
        {
            Hook();
            PrepareEnemies();
            PatchInventoryWeapons();
        }
        AnimateDecals();
        AnimateTracers();
    }

    /// <summary>A kill does not say what caused it, so a frame has as many headshot kills as it has both kills and head hits.</summary>
    protected override void OnLateFrame()
    {
        int kills = Math.Min(_frameKills, _frameHeadHits);
        _frameKills = _frameHeadHits = 0;
        if (kills == 0)
            return;
        Headshots += kills;
        HeadshotKills?.Invoke(kills);
    }

    void OnSceneLoaded(SceneRecipe scene)
    {
        (_player, _weapons) = (null, null);
        _patchedWeapons.Clear();
        ShotsFired = EnemyHits = Headshots = 0;
        HideDecals();
        HideTracers();
    }

    void OnShoot()
    {
        if (_weapons.OrNull()?.Weapon is not { } weapon)
            return;
        ShotsFired++;
        if (weapon.shootStyle == ShootStyle.Melee || View is not { } camera)
            return;

        var (eye, ahead) = (camera.Transform.Position, camera.Transform.Forward);
        float range = weapon.bulletRange > 0 ? weapon.bulletRange : DefaultRange;
        var end = Physics.CastRay(eye, ahead, out var hit, range, _weapons!.settings.hitLayer, Triggers.Ignore)
            ? hit.Point
            : eye + ahead * MathF.Min(range, MissRange);
        SpawnTracer(MuzzleWorldPoint(camera), end);
    }

    /// <param name="damageTarget">False for melee, which deals its damage itself and is not counted.</param>
    void OnHit(int layer, float damage, Hit hit, bool damageTarget)
    {
        LogFirstHits(layer, hit.Collider?.Owner);
        if (hit.Collider?.GetInParents<EnemyHealth>() is not { } enemy)
            return;

        bool headshot = hit.Owner.Tag == "Critical";
        if (damageTarget)
            CountHit(damage, headshot);

        // A sentry gun is an enemy too, but it is steel: its own sparks are its impact.
        if (layer != Layers.Enemy)
            return;
        var bulletDir = View is { } camera ? (hit.Point - camera.Transform.Position).Normalized : -hit.Normal;
        SpawnBlood(hit.Point, hit.Normal, bulletDir, headshot);
        if (headshot || Rng.Shared.Chance(DecalChance))
            SpawnDecal(hit.Point, bulletDir);
        enemy.Get<ZombieHitboxes>()?.Flinch(bulletDir, headshot, damage / FullFlinchDamage);
    }

    void CountHit(float damage, bool headshot)
    {
        EnemyHits++;
        if (headshot)
            _frameHeadHits++;
        (LastHitDamage, LastHitHead, LastHitTime) = (damage, headshot, Clock.Time);
    }

    void LogFirstHits(int layer, SceneObject? struck)
    {
        if (_hitLogs == LoggedHits)
            return;
        _hitLogs++;
        Log.Info($"[CombatFeel] OnHit layer={layer} collider={struck?.Name ?? "null"} tag={struck?.Tag ?? "-"}");
    }
}
