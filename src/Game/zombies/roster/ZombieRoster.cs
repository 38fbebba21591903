using Game.Core;
using Game.Levels;
using Game.Waves;

namespace Game.Enemies;

/// <summary>
/// Decides which zombies of a fight become special kinds, and announces each kind the first time that it is ever met.
/// Its choices are seeded by the scene's name, so a level is the same on every play.
/// </summary>
public sealed partial class ZombieRoster : Component
{
    public const string SeenKey = "game.threat.";

    const string LevelPrefix = "Level_";
    const float ScanInterval = 0.5f;
    const float NoticeRange = 24f;

    /// <summary>The first row whose wave has come and whose bound the roll is under decides.</summary>
    static readonly (ZombieKind Kind, int FromWave, double Under)[] SurvivalOdds =
    [
        (ZombieKind.Screamer, 9, 0.05),
        (ZombieKind.Bloater, 7, 0.13),
        (ZombieKind.Armored, 5, 0.23),
        (ZombieKind.Spitter, 3, 0.35),
    ];

    readonly HashSet<EnemyAI> _processed = [];
    readonly HashSet<ZombieKind> _noticed = [];
    WaveSpawner? _waves;
    SubtractiveRandom _rng = null!;
    Transform? _player;
    float _scan;

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>The kind that a roll from 0 to 1 gives in a wave, if any.</summary>
    public static ZombieKind? SurvivalKind(int wave, double roll)
    {
        foreach (var odds in SurvivalOdds)
            if (wave >= odds.FromWave && roll < odds.Under)
                return odds.Kind;
        return null;
    }

    protected override void OnFirstFrame() => Run(Muster(Scene.Current.Name));

    protected override void OnFrame()
    {
        if ((_scan -= Clock.Delta) > 0f)
            return;
        _scan = ScanInterval;
        if (_waves.Exists())
            RollNewcomers(_waves.Wave);

        // The cinematic hides every canvas: a notice shown under it would be spent unseen.
        _player = _player.OrNull() ?? PlayerHarm.FindPlayer();
        if (_player is not null && !WakeUpCinematic.Playing)
            ScanForThreats(_player.Position);
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (scene.Name.StartsWith(LevelPrefix, StringComparison.Ordinal) || scene.Name == "Survival")
            new SceneObject("[ZombieRoster]").Add<ZombieRoster>();
    }

    IEnumerator<Wait> Muster(string scene)
    {
        _rng = new(DailyService.StableHash(scene));
        yield return Wait.NextFrame;
        _waves = Scene.Find<WaveSpawner>();
        if (_waves is null && int.TryParse(scene.Replace(LevelPrefix, ""), out int mission))
            AssignCampaign(scene, mission);
    }

    void RollNewcomers(int wave)
    {
        // Survival is endless, so the sunken are forgotten.
        _processed.RemoveWhere(static brain => brain.IsDestroyed);
        foreach (var brain in Scene.All<EnemyAI>())
            if (_processed.Add(brain) && !IsBoss(brain) && SurvivalKind(wave, _rng.NextDouble()) is { } kind)
                ZombieVariant.Apply(brain, kind);
    }

    void ScanForThreats(Vector3 player)
    {
        for (int i = 0; i < ZombieVariant.Active.Count; i++)
        {
            var variant = ZombieVariant.Active[i];
            if (
                Vector3.DistanceSquared(variant.Transform.Position, player) <= NoticeRange * NoticeRange
                && _noticed.Add(variant.kind)
            )
                AnnounceOnce(variant.kind);
        }
    }

    static void AnnounceOnce(ZombieKind kind)
    {
        if (Preferences.GetInt(SeenKey + kind) == 1)
            return;
        Preferences.SetInt(SeenKey + kind, 1);
        ThreatNotice.Show(kind);
    }

    static bool IsBoss(EnemyAI brain) => brain.Get<BossZombie>() is not null;
}
