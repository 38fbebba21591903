using fennick;
using Game.Levels;

namespace Workshop;

/// <summary>Presses, points, clicks and touches at random, and notices when the game leaves nothing that could be done.</summary>
public sealed class Monkey(GameDriver driver, int seed)
{
    /// <summary>Longer than any cinematic or fade.</summary>
    const float DeadEndSeconds = 45f;

    const int Fingers = 3;

    readonly Rng rng = new(seed);
    readonly List<Control> held = [];
    readonly DeadEndJudge judge = new(DeadEndSeconds);

    public HashSet<string> ScenesVisited { get; } = [];

    /// <summary>The player can fight or has a widget to use, or the intro is running by itself.</summary>
    static bool HasWayOn =>
        IntroDirector.Playing
        || Clock.TimeScale > 0f && Scene.Find<PlayerControl>() is { IsControllable: true }
        || !Screen.PointerLocked && Scene.Live<Widget>().Any(widget => widget.IsInReach);

    /// <exception cref="WorkshopException">It met a dead end.</exception>
    public void Play(float seconds)
    {
        judge.Start(Clock.UnscaledTime);
        for (float end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end; )
        {
            Act();
            driver.Frames(rng.Range(1, 15));
            ScenesVisited.Add(Scene.Current.Name);
            if (judge.IsDeadEnd(Clock.UnscaledTime, HasWayOn))
                throw new WorkshopException(
                    $"A dead end in \"{Scene.Current.Name}\": {string.Join(" | ", driver.Texts())}"
                );
        }
    }

    public void LetGo()
    {
        held.ForEach(control => driver.Desk.SetButton(control, down: false));
        held.Clear();
    }

    void Act()
    {
        switch (rng.Value())
        {
            case < 0.2f:
                Press(driver.Desk.Keyboard);
                break;
            case < 0.27f:
                Press(driver.Gamepad);
                break;
            case < 0.35f:
                Press(driver.Desk.Mouse);
                break;
            case < 0.6f:
                LetGo();
                break;
            case < 0.7f:
                driver.Look(rng.Signed() * 400f, rng.Signed() * 80f);
                break;
            case < 0.85f:
                driver.ClickAt(Somewhere());
                break;
            case < 0.9f:
                driver.Desk.Touchscreen.QueueTouch(rng.Range(0, Fingers), Somewhere());
                break;
            case < 0.997f:
                driver.Desk.Touchscreen.QueueLift(rng.Range(0, Fingers));
                break;
            default:
                Fight(rng.Range(5f, 60f));
                break;
        }
    }

    /// <summary>Left to itself the monkey would never see a mission end in victory. The bot's play is not time stuck.</summary>
    void Fight(float seconds)
    {
        float start = Clock.UnscaledTime;
        driver.Fight(seconds);
        judge.Excuse(Clock.UnscaledTime - start);
    }

    void Press(Device device)
    {
        var control = rng.Pick([.. device.Controls.Where(control => control.Kind == ControlKind.Button)]);
        driver.Desk.SetButton(control, down: true);
        held.Add(control);
    }

    /// <summary>Mostly on a widget, since most of a screen is not one.</summary>
    Vector2 Somewhere() =>
        rng.Chance(0.8f) && Scene.Live<Widget>().Where(widget => widget.IsInReach).ToList() is { Count: > 0 } widgets
            ? rng.Pick(widgets).Rect.ScreenArea.Center
            : Screen.Size * new Vector2(rng.Value(), rng.Value());
}
