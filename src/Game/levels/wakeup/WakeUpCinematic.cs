using fennick;
using Game.Core;
using Game.Enemies;
using Game.Mobile;

namespace Game.Levels;

/// <summary>
/// Opens every mission with the hero coming to: on the floor and to a zombie's scream the first time, with a blink after that.
/// </summary>
public sealed partial class WakeUpCinematic : Component
{
    public const string SeenKey = "game.wakeup.";
    public const float FullLength = 5.4f;
    public const float ShortLength = 1.1f;
    public const float ScreamAt = 4f;

    const float SpareShieldSeconds = 1.5f;
    const float PartingShieldSeconds = 1.2f;
    const float FadeOutSeconds = 1.2f;

    /// <summary>A scene in which the full version plays, whatever the switches and the preferences say.</summary>
    public static string? ForceFullScene;

    static WakeUpCinematic? _active;

    readonly List<EnemyAI> _held = [];
    bool _full;
    bool _ended;
    float _t;
    Camera? _main;
    SoundSource? _heart;
    SoundSource? _breath;

    /// <summary>From the load until the player has the view back.</summary>
    public static bool Playing => _active.Exists();

    float Length => _full ? FullLength : ShortLength;

    public static void ResetStatics()
    {
        Scene.Loaded -= OnLoaded;
        (_active, ForceFullScene, LastScare) = (null, null, "none");
    }

    public static void Install() => Scene.Follow(OnLoaded);

    public void Skip() => End();

    protected override void OnFirstFrame() => Run(SetUp());

    /// <summary>The pause menu shows over it, and it waits behind the menu where it was.</summary>
    protected override void OnFrame()
    {
        if (_ended || !_main.Exists() || PauseMenu.isPaused)
            return;
        _t += GameClock.UnscaledDeltaTime;
        HideHud();
        _skipHint.Alpha = 0.7f * Maths.InverseLerp(1f, 1.5f, _t);
        if (_full)
            Full(_main);
        else
            Short();
        if (_t >= Length)
            End();
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (!scene.Name.StartsWith("Level_", StringComparison.Ordinal))
            return;
        bool forced = ForceFullScene == scene.Name;
        if (!forced && Runtime.Host.Arguments.Any(argument => argument is "-touchselftest" or "-screenshottour"))
            return;

        string key = SeenKey + scene.Name;
        bool full = forced || Preferences.GetInt(key) == 0;
        Preferences.SetInt(key, 1);
        _active = new SceneObject("[WakeUpCinematic]").Add(new WakeUpCinematic { _full = full });
        _active.BuildOverlay();
    }

    IEnumerator<Wait> SetUp()
    {
        yield return Wait.NextFrame;
        // Once it has been skipped, nothing would give back what is taken here.
        if (_ended)
            yield break;
        _main = Camera.Main;
        if (_main is null || Scene.Find<PlayerStats>() is null)
        {
            End();
            yield break;
        }

        (_eyePos, _eyeRot) = (_main.Transform.Position, _main.Transform.Rotation);
        EnemyAI.PlayerShieldUntil = Hostiles.Time + Length + SpareShieldSeconds;
        MobileControls.SetFlowBlocked(true);
        HoldZombies();
        _heart = this.Loop("Audio/SFX_Heartbeat_Loop", _full ? 0.9f : 0.6f);
        if (!_full)
            yield break;
        _breath = this.Loop("Audio/SFX_Breathing_Loop", 0.55f);
        BuildCamera(_main);
    }

    void Full(Camera main)
    {
        SetLids(FullLids.At(_t));
        _haze.Alpha = 0.75f * Maths.InverseLerp(3.2f, 1.2f, _t);
        if (!_scarePlaced)
            _eyePos = main.Transform.Position;
        MoveCamera();
        StageScare();
    }

    void Short()
    {
        SetLids(ShortLids.At(_t));
        _haze.Alpha = 0.5f * Maths.InverseLerp(ShortLength, 0f, _t);
    }

    /// <summary>Those that something else already holds are left for that to release.</summary>
    void HoldZombies()
    {
        _held.AddRange(Scene.All<EnemyAI>().Where(zombie => zombie.CombatEnabled));
        foreach (var zombie in _held)
            zombie.SetCombatEnabled(false);
    }

    void ReleaseZombies()
    {
        foreach (var zombie in _held)
            zombie.OrNull()?.SetCombatEnabled(true);
        _held.Clear();
    }

    void End()
    {
        if (_ended)
            return;
        _ended = true;
        RestoreCameras();
        RestoreHud();
        UnleashScare();
        ReleaseZombies();
        EnemyAI.PlayerShieldUntil = Hostiles.Time + PartingShieldSeconds;
        if (_main.Exists())
            MobileControls.SetFlowBlocked(false);
        Run(FadeOut());
    }

    IEnumerator<Wait> FadeOut()
    {
        if (_active == this)
            _active = null;
        _canvas.Owner.Destroy();
        for (float t = 0f; t < FadeOutSeconds; t += GameClock.UnscaledDeltaTime)
        {
            _heart?.Volume *= 0.97f;
            _breath?.Volume *= 0.95f;
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }
}
