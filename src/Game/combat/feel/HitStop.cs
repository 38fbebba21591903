using fennick;
using Game.Core;

namespace Game.Weapons;

/// <summary>All but freezes the game for a moment on a headshot kill.</summary>
public sealed class HitStop : Component
{
    const float Scale = 0.12f;

    // In unscaled seconds; the cooldown runs from the start of a stop.
    const float Hold = 0.06f;
    const float Cooldown = 1.5f;

    static HitStop? _instance;

    float _next;
    bool _stopped;

    /// <summary>The normal physics step. Whatever slows time scales the step from this, and puts this back.</summary>
    public static float BaseFixedStep { get; private set; } = Clock.DefaultPhysicsStep;

    public static void Install()
    {
        if (_instance.Exists())
            return;
        BaseFixedStep = Clock.PhysicsStep;
        _instance = KeptService.Start<HitStop>();
        CombatFeel.HeadshotKills -= OnHeadshots;
        CombatFeel.HeadshotKills += OnHeadshots;
    }

    public static void OnHeadshots(int count)
    {
        if (!_instance.Exists() || _instance._stopped || GameClock.UnscaledTime < _instance._next)
            return;

        // It never overrides another's slow motion or stopped clock.
        if (PauseMenu.isPaused || !Maths.Nearly(Clock.TimeScale, 1f))
            return;
        _instance._next = GameClock.UnscaledTime + Cooldown;
        _instance.Run(_instance.Stop());
    }

    IEnumerator<Wait> Stop()
    {
        _stopped = true;
        (Clock.TimeScale, Clock.PhysicsStep) = (Scale, BaseFixedStep * Scale);
        for (float held = 0f; held < Hold; held += GameClock.UnscaledDeltaTime)
            yield return Wait.NextFrame;

        // A panel or a cut-in may have taken the clock meanwhile. Each value is put back only if it is still ours.
        bool scaleIsOurs = Maths.Nearly(Clock.TimeScale, Scale);
        if (scaleIsOurs || Maths.Nearly(Clock.PhysicsStep, BaseFixedStep * Scale))
            Clock.PhysicsStep = BaseFixedStep;
        if (scaleIsOurs)
            Clock.TimeScale = 1f;
        _stopped = false;
    }
}
