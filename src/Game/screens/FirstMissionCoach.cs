/*
 * Teaches the controls in the first level by watching what the player does. OnLoaded adds the
 * coach to that level unless the tutorial is already done, and the first frame builds the banner
 * and calls Next for the opening step. Each frame, Watch compares a fresh snapshot with the one
 * taken as the step began, and moves on when the step is done or its time is up. When no step is
 * left, or the player skips, Finish records it and OnFrame turns to fading the banner away. Timing
 * uses the unscaled clock, so slow motion doesn't stretch it.
 */
using fennick;
using Game.Core;
using Game.Levels;
using Game.Mobile;
using Game.Save;
using Game.Weapons;

namespace Game.UI;

/// <summary>Walks a new player through the controls in the first mission, one banner at a time.</summary>
public sealed partial class FirstMissionCoach : Component
{
    /// <summary>
    /// A stored 1 keeps the coach out of later loads of the level.
    /// </summary>
    public const string DoneKey = "game.tutorial.firstMissionDone";

    const string Level = "Level_01";
    const string SecondSlot = "Slot1";

    /// <summary>Unscaled seconds.</summary>
    const float StepTimeout = 14f;
    const float FarewellHold = 2.2f;
    const float FarewellFade = 0.6f;

    const float MetresToWalk = 2.5f;
    const float DegreesToTurn = 30f;

    /// <summary>What the steps watch, as it stands at one moment.</summary>
    readonly record struct Doings(Vector2 Place, float Yaw, int Shots, bool IsAiming, int Grenades, Weapon_SO? Weapon);

    /// <param name="Circled">The name of the control that it is about.</param>
    /// <param name="IsDone">Given how things stood as the step began, and how they stand now.</param>
    sealed record Step(string Text, string? Circled, Func<Doings, Doings, bool> IsDone, Func<bool>? IsAvailable = null);

    /// <summary>
    /// The order is the order of teaching. A step's IsAvailable is asked only when its turn comes,
    /// and one that answers false is passed over: with no grenades left, for example, the count
    /// could never fall. Most tests measure change from the step's start, so earlier shots don't
    /// count, but aiming counts even if it began before the step. The turn is measured as an angle
    /// difference, so going from 350 to 25 degrees is 35, not 325.
    /// </summary>
    static readonly Step[] Steps =
    [
        new(
            "MOVE  -  drag anywhere on the left side",
            "MoveStick_BG",
            (start, now) => Vector2.Distance(start.Place, now.Place) > MetresToWalk
        ),
        new(
            "LOOK  -  drag on the right side of the screen",
            null,
            (start, now) => MathF.Abs(Maths.AngleDelta(start.Yaw, now.Yaw)) > DegreesToTurn
        ),
        new(
            "FIRE  -  hold FIRE (auto-fire also shoots when the crosshair is on a zombie)",
            "Btn_FIRE",
            (start, now) => now.Shots > start.Shots
        ),
        new("AIM  -  tap AIM for the sights, tap again to lower", "Btn_AIM", (_, now) => now.IsAiming),
        new(
            "GRENADE  -  tap to throw a frag",
            "Btn_GRENADE",
            (start, now) => now.Grenades < start.Grenades,
            () => GrenadeSystem.Count > 0
        ),
        new(
            "SWAP  -  tap a weapon slot",
            SecondSlot,
            (start, now) => now.Weapon is not null && now.Weapon != start.Weapon,
            () => Wording is not null || Scene.FindNamed(SecondSlot) is not null
        ),
    ];

    /// <summary>
    /// Is -1 before the first step, then an index into Steps, and Steps.Length once finished. That
    /// last value must not be used as an index, which is why its readers check _doneAt first.
    /// </summary>
    int _step = -1;
    float _stepStarted;
    float? _doneAt;
    /// <summary>
    /// Stays null until the player and weapons have both been found, so a step isn't measured from
    /// a half-loaded scene.
    /// </summary>
    Doings? _start;
    PlayerMovement? _move;
    WeaponController? _weapons;

    /// <summary>Where there is no touch layer: the texts of the six steps, by number, in place of the touch wording.</summary>
    public static Func<int, string>? Wording { get; set; }

    public static void ResetStatics()
    {
        Scene.Loaded -= OnLoaded;
        Wording = null;
    }

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>Shows the text of the current step again, as after a change of <see cref="Wording"/>.</summary>
    public void Reword()
    {
        // Falls back to the touch text when there is no Wording or it returns null for this step.
        if (_step >= 0 && _doneAt is null)
            _text.Text = Wording?.Invoke(_step) ?? Steps[_step].Text;
    }

    /// <summary>Ends the tutorial for good.</summary>
    public void Finish()
    {
        Preferences.SetInt(DoneKey, 1);
        Preferences.Flush();
        // A second call, such as another tap on SKIP during the farewell, must not restart the
        // fade.
        if (_doneAt is not null)
            return;
        (_doneAt, _step) = (GameClock.UnscaledTime, Steps.Length);
        (_text.Text, _counter.Text, _ring.Enabled) = ("CLEAR THE AREA  -  GOOD LUCK", "GO", false);
    }

    protected override void OnFirstFrame()
    {
        // Next writes to the labels that Build makes, so the order matters.
        Build();
        Next();
    }

    protected override void OnFrame()
    {
        // The banner would lie across the victory title and behind the result card.
        _coachCanvas.Enabled =
            !PauseMenu.isPaused && !WakeUpCinematic.Playing && Scene.Find<LevelController>() is not { Finished: true };
        if (WakeUpCinematic.Playing)
            return;
        if (_doneAt is { } doneAt)
            FadeAway(GameClock.UnscaledTime - doneAt);
        else
            Watch(Steps[_step]);
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (
            scene.Name != Level
            || Preferences.GetInt(DoneKey) == 1
            || Runtime.Host.Arguments.Contains("-touchselftest")
        )
            return;
        // A save in which the level is already completed counts as taught. Storing that here lets
        // later loads stop at the check above.
        if (SaveSystem.Data.GetOrCreateLevel(Level).completed)
            Preferences.SetInt(DoneKey, 1);
        else
            new SceneObject("[FirstMissionCoach]").Add<FirstMissionCoach>();
    }

    void Watch(Step step)
    {
        var doings = Observe();
        // The first snapshot becomes the baseline and is compared with itself in the same frame,
        // so a step that needs change can't pass at once.
        _start ??= doings;
        // The timeout stands apart from the snapshot, so a step still ends after 14 seconds when
        // there is nothing to observe.
        if (doings is { } now && step.IsDone(_start!.Value, now) || GameClock.UnscaledTime - _stepStarted > StepTimeout)
            Next();
        // Next may just have finished the tutorial, leaving _step past the end of Steps.
        if (_doneAt is null)
            PlaceRing(Steps[_step].Circled);
    }

    Doings? Observe()
    {
        // OrNull drops a reference to a destroyed object, so a replaced player is searched for
        // again.
        _move = _move.OrNull() ?? Scene.Find<PlayerMovement>();
        _weapons = _weapons.OrNull() ?? Scene.Find<WeaponController>();
        if (_move is null || _weapons is null)
            return null;
        float yaw = Camera.Main?.Transform.Angles.Y ?? 0f;
        return new(
            _move.Transform.Position.XZ,
            yaw,
            CombatFeel.ShotsFired,
            _weapons.IsAiming,
            GrenadeSystem.Count,
            _weapons.Weapon
        );
    }

    void Next()
    {
        // The buzz marks leaving a step, so the opening one comes without it.
        if (_step >= 0)
            MobileHaptics.Light();
        // After the last step the search starts at Steps.Length, which FindIndex allows, and it
        // returns -1. A step with no IsAvailable counts as available.
        _step = Array.FindIndex(Steps, _step + 1, step => step.IsAvailable?.Invoke() ?? true);
        if (_step < 0)
        {
            Finish();
            return;
        }
        (_target, _nextSearch, _start, _stepStarted) = (null, 0f, null, GameClock.UnscaledTime);
        // Counts places in the full list, so a skipped step leaves a gap: without grenades, 4/6 is
        // followed by 6/6.
        _counter.Text = $"{_step + 1}/{Steps.Length}";
        Reword();
    }

    void FadeAway(float sinceDone)
    {
        // Fades from 2.2 to 2.8 seconds after the finish: at 2.5 the alpha is 0.5. Past 2.8 the
        // coach removes itself.
        _group.Alpha = 1f - (sinceDone - FarewellHold) / FarewellFade;
        if (sinceDone > FarewellHold + FarewellFade)
            Owner.Destroy();
    }
}
