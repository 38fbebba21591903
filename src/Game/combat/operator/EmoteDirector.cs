using fennick;
using Game.Core;
using Game.Mobile;
using Game.Save;

namespace Game.Player;

/// <summary>
/// Cuts away to the selected operator dancing where the player stands. An ordinary emote ends with its dance, a wound
/// or a tap; the victory dance lasts until the scene is left. It runs on the unscaled clock, through any slow motion.
/// </summary>
public sealed partial class EmoteDirector : Component
{
    // In seconds.
    const float ShortestEmote = 3f;
    const float LongestEmote = 7f;
    const float EmoteWithoutClip = 4f;

    /// <summary>Losing more health than this in a frame ends an emote.</summary>
    const float Scratch = 0.01f;

    static EmoteDirector? _active;

    SceneObject _dancer = null!;
    PlayerStats _stats = null!;
    Animator? _animator;
    float _endsAt;
    float _lastHealth;
    bool _victory;

    public static bool Playing => _active.Exists();

    public static void ResetStatics() => _active = null;

    /// <summary>False if the player is in no state to dance, or there is no operator to show.</summary>
    public static bool Play() => Begin(victory: false);

    /// <summary>Starts the victory dance, or turns a running emote into it.</summary>
    public static bool PlayVictory() => Begin(victory: true);

    public static void Stop() => _active.OrNull()?.Owner.Destroy();

    /// <summary>Ends an ordinary emote, as a tap on its screen does, and says whether there was one. The victory dance stays.</summary>
    public static bool Return()
    {
        if (_active.OrNull() is not { _victory: false } director)
            return false;
        director.Owner.Destroy();
        return true;
    }

    /// <summary>The selected operator, performing the selected dance; null when there is no model.</summary>
    public static SceneObject? SpawnDancer(Vector3 feet, Quaternion rotation)
    {
        if (OperatorModel.Template is not { } template)
            return null;
        var dancer = OperatorModel.Stand(template, "Dancer");
        dancer.Transform.Place(feet, rotation);
        if (dancer.GetInChildren<Animator>() is not { Controller: { } controller } animator)
            return dancer;

        foreach (var slot in controller.Clips)
            if (!slot.Name.Contains("idle", StringComparison.OrdinalIgnoreCase))
                animator.Override(slot, DanceClip());
        animator.UnscaledTime = true;
        animator.SetTrigger("Dance");
        return dancer;
    }

    protected override void OnFrame()
    {
        if (!_stats.Exists() || !_victory && IsOver())
            Owner.Destroy();
        _lastHealth = _stats.Health;
    }

    protected override void OnDestroyed()
    {
        if (_active == this)
            _active = null;
        RestoreCameras();

        // After a victory the result screen takes over.
        if (!_victory)
            RestoreInterface();
    }

    static bool Begin(bool victory)
    {
        if (_active.Exists())
        {
            if (victory)
                _active.BecomeVictory();
            return true;
        }
        if (Scene.Find<PlayerStats>() is not { } stats || !victory && !MayDance(stats))
            return false;

        var director = new SceneObject("[EmoteDirector]").Add<EmoteDirector>();
        if (director.Setup(stats, victory))
            _active = director;
        else
            director.Owner.DestroyNow();
        return Playing;
    }

    static bool MayDance(PlayerStats stats) =>
        !stats.IsDead
        && !PauseMenu.isPaused
        && Clock.TimeScale > 0f
        && stats.Get<PlayerMovement>() is not { Grounded: false };

    /// <summary>A selected dance that has no clip gives none, rather than the first.</summary>
    static MotionClip? DanceClip() =>
        GameCatalog.Instance is { } catalog
            ? (catalog.FindDance(SaveSystem.Data.selectedDance) ?? catalog.dances.FirstOrDefault())?.clip
            : null;

    bool Setup(PlayerStats stats, bool victory)
    {
        (_stats, _victory, _lastHealth) = (stats, victory, stats.Health);
        var feet = OperatorModel.FeetOf(stats);
        feet = OperatorModel.FloorUnder(feet, reach: 3f) ?? feet;
        var ahead = (Camera.Main?.Transform ?? stats.Transform).Forward.Flat;
        var facing = Quaternion.Facing(ahead.LengthSquared() < 0.01f ? Vector3.Forward : ahead);
        if (SpawnDancer(feet, facing) is not { } dancer)
            return false;

        (_dancer, _animator) = (dancer, dancer.GetInChildren<Animator>());
        dancer.Transform.SetParent(this);
        SetUpCamera(feet, facing.Angles.Y);
        HideInterface();
        if (!victory)
            BuildOverlay();
        _endsAt =
            GameClock.UnscaledTime + Maths.Clamp(DanceClip()?.Seconds ?? EmoteWithoutClip, ShortestEmote, LongestEmote);
        MobileHaptics.Light();
        return true;
    }

    void BecomeVictory()
    {
        _victory = true;
        _overlay?.Destroy();
    }

    bool IsOver() => _stats.Health < _lastHealth - Scratch || _stats.IsDead || GameClock.UnscaledTime >= _endsAt;
}
