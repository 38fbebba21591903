/*
 * Loads the combat clips, builds the sources, and turns game events into sounds. Install starts
 * the one instance, and OnWake prepares everything before it subscribes. From then on OnFrame
 * scans twice a second for zombies and a missing player, and updates groans and loops every frame.
 * Hits and kills arrive as events between those frames, and a scene change drops all that belonged
 * to the old scene.
 */
using fennick;
using Game.Core;

namespace Game.Weapons;

/// <summary>The sound of a fight beyond the weapons' own: zombies' voices, stings, and the player's heart and breath.</summary>
public sealed partial class CombatAudio : Component
{
    const string Folder = "Audio";
    const float ScanInterval = 0.5f;

    static CombatAudio? _instance;

    SoundSource _ui = null!;
    SoundClip? _headshot;
    SoundClip? _killConfirm;
    SoundClip? _deathRing;
    float _scan;

    /// <summary>
    /// A destroyed instance reads as null here, so Install can start a new one.
    /// </summary>
    public static CombatAudio? Instance => _instance.OrNull();

    /// <summary>
    /// A living instance is kept, so repeated calls do not start a second.
    /// </summary>
    public static void Install() => _instance = Instance ?? KeptService.Start<CombatAudio>();

    public static void ResetStatics() => _instance = null;

    protected override void OnWake()
    {
        var clips = Assets.LoadAll<SoundClip>(Folder);
        // The first clip whose name contains the key, or null.
        SoundClip? Single(string key) => clips.Find(clip => clip.Name.Contains(key));

        LoadVoices(clips);
        (_headshot, _killConfirm, _deathRing) = (Single("SFX_Headshot"), Single("Kill_SFX"), Single("SFX_Death_Ring"));
        _ui = new SceneObject("UI", this).Add(new SoundSource { Volume = 0.9f });
        _heartSource = AddLoop("Heartbeat", Single("SFX_Heartbeat_Loop"));
        _breathSource = AddLoop("Breathing", Single("SFX_Breathing_Loop"));
        _windSource = AddLoop("Wind", Single("Wind_Loop"));

        // The handlers use the sources made above, so subscribing comes last.
        UIEvents.onEnemyHit += OnEnemyHit;
        GameEvents.EnemyKilled += OnEnemyKilled;
        Scene.Loaded += OnSceneChanged;
    }

    protected override void OnDestroyed()
    {
        // These events outlive the component, and would go on calling it after its end if it
        // stayed subscribed.
        UIEvents.onEnemyHit -= OnEnemyHit;
        GameEvents.EnemyKilled -= OnEnemyKilled;
        Scene.Loaded -= OnSceneChanged;
    }

    protected override void OnFrame()
    {
        if (KeptService.IsDue(ref _scan, ScanInterval))
        {
            RegisterZombies();
            // The player may appear later than the scene, so the search repeats until one is
            // found.
            if (!_player.Exists())
                FindPlayer();
        }
        Groan();
        FollowPlayer();
    }

    void OnEnemyHit(bool headshot, bool damagePopUp, Vector3 position, float damage)
    {
        // The headshot sting does not depend on a zombie being found near the hit.
        if (headshot)
            _ui.PlayOnce(_headshot, 0.55f);
        if (VoiceNear(position) is { } voice)
            CryOut(voice);
    }

    void OnEnemyKilled() => _ui.PlayOnce(_killConfirm, 0.35f);

    void OnSceneChanged(SceneRecipe scene)
    {
        _voices.Clear();
        ForgetPlayer();
    }
}
