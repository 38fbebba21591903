/*
 * Changes scenes behind a black canvas that is built on first use and kept across scenes. Load
 * turns away blank and unknown names, gets the fader from Ensure and runs Change on it. Change
 * fades to black, follows the background load with Follow while the card shows a tip and a bar,
 * and then fades back in. The _busy flag is held from the start of Change to its end, and a
 * request made meanwhile is dropped, not queued.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The one way to change scenes: a fade to black, a loading card, and a fade into the new scene.</summary>
public sealed class SceneFader : Component
{
    /// <summary>Seconds.</summary>
    const float FadeOut = 0.28f;
    const float FadeIn = 0.45f;
    /// <summary>
    /// Seconds that a card stays up at the least, even if the scene is loaded sooner.
    /// </summary>
    const float ShortestCard = 1.1f;

    /// <summary>Whole bars a second.</summary>
    const float BarSpeed = 2.5f;

    static readonly string[] Tips =
    [
        "PUSH THE STICK PAST THE TOP TO LOCK SPRINT. TAP THE STICK TO STOP.",
        "HEADSHOTS DEAL CRITICAL DAMAGE - AIM FOR THE HEAD.",
        "TAP AIM TO LOOK DOWN THE SIGHTS. RIFLES CAN SWITCH TO 2X AND 4X SCOPES.",
        "GRENADES: 2 FREE EVERY MISSION. BUY MORE IN THE ARSENAL.",
        "TAP A WEAPON SLOT AT THE BOTTOM TO SWITCH WEAPONS INSTANTLY.",
        "UPGRADE WEAPONS TO MK2, MK3 AND APEX IN THE ARSENAL.",
        "THE LEFT FIRE BUTTON LETS YOU SHOOT WHILE YOUR RIGHT THUMB AIMS.",
        "LOW ON HEALTH? LISTEN FOR YOUR HEARTBEAT AND BREAK AWAY.",
    ];

    static SceneFader? _instance;

    UiGroup _group = null!;
    bool _busy;
    SceneObject _card = null!;
    Label _title = null!;
    Label _tip = null!;
    UiRect _barFill = null!;

    public static bool IsTransitioning => _instance.Exists() && _instance._busy;

    /// <summary>Ignored while another change is under way.</summary>
    public static void Load(string? scene)
    {
        if (string.IsNullOrWhiteSpace(scene))
            return;
        if (!Scene.IsKnown(scene))
        {
            Log.Error($"[SceneFader] Scene not in Build Settings: {scene}");
            return;
        }
        // The pattern fails while a change is running, so two routines never drive the same card
        // and alpha.
        if (Ensure() is { _busy: false } fader)
            fader.Run(fader.Change(scene));
    }

    static SceneFader Ensure()
    {
        // Tests for a live object and not just a reference, so a destroyed fader is replaced by a
        // new one.
        if (_instance.Exists())
            return _instance;
        var canvas = Canvas.Overlay("[SceneFader]", sortOrder: 31000);
        canvas.TakesPointer = false;
        canvas.Owner.KeepAcrossScenes();
        canvas.AddPicture("Black", Color.Black).Stretch();
        _instance = canvas.Owner.Add<SceneFader>();
        _instance.BuildCard();
        // The group sits on the canvas's own object, so one alpha fades the black picture and the
        // card together.
        _instance._group = canvas.Owner.Add(new UiGroup { Alpha = 0f, TakesPointer = false });
        return _instance;
    }

    /// <summary>Empty for a scene that gets no card.</summary>
    static string Title(string scene)
    {
        // The mission number is whatever follows the prefix: "Level_3" gives "MISSION 3". A scene
        // without a case of its own shows its name in capitals.
        return scene switch
        {
            "MainMenu" => "",
            "Survival" => Subtitled("SURVIVAL", "HOLD OUT AS LONG AS YOU CAN"),
            _ when scene.StartsWith("Level_") => Subtitled(
                $"MISSION {scene["Level_".Length..]}",
                "CLEAR THE INFECTED SECTOR"
            ),
            _ => scene.ToUpperInvariant(),
        };

        static string Subtitled(string title, string subtitle) =>
            $"{title}\n<size=28><color=#FFA81F>{subtitle}</color></size>";
    }

    void BuildCard()
    {
        _card = this.AddRect("LoadingCard").Stretch().Owner;
        _card.Active = false;
        _title = _card
            .AddLabel("Text", "", 64f, bold: true)
            .At(new(0.5f, 0.56f), 0f, 0f, 1400f, 90f)
            .Pivoted(Anchor.Center);
        _tip = _card
            .AddLabel("Text", "", 26f, new(0.75f, 0.85f, 0.9f))
            .At(new(0.5f, 0.2f), 0f, 0f, 1300f, 80f)
            .Pivoted(Anchor.Center);
        _tip.Wrap = true;
        var bar = _card
            .AddPicture("Bar", Color.White.WithAlpha(0.12f))
            .At(new(0.5f, 0.42f), 0f, 0f, 620f, 8f)
            .Pivoted(Anchor.Center);
        _barFill = bar.AddFill("Fill", new(1f, 0.66f, 0.12f)).Rect;
    }

    IEnumerator<Wait> Change(string scene)
    {
        // The pointer is caught for as long as the fader is busy, so the screens beneath cannot be
        // pressed during a change.
        _busy = _group.TakesPointer = true;
        _title.Text = Title(scene);
        // An empty title, as for the main menu, leaves plain black and also lifts the minimum wait
        // below.
        _card.Active = _title.Text != "";
        _tip.Text = $"TIP:  {Rng.Shared.Pick(Tips)}";
        _barFill.ShowShare(0f);
        yield return Wait.For(Fade(0f, 1f, FadeOut));

        // Time is restored only once the screen is black, so a paused game is not seen to move
        // again. The fade before this works while paused because Tween uses the unscaled clock.
        Clock.TimeScale = 1f;
        // With no load to follow, the routine still goes on to fade in and release the pointer and
        // the flag.
        if (Scene.LoadInBackground(scene) is { } load)
            yield return Wait.For(Follow(load, _card.Active ? ShortestCard : 0f));
        _barFill.ShowShare(1f);
        // Gives the full bar a frame of its own before the fade begins.
        yield return Wait.NextFrame;

        yield return Wait.For(Fade(1f, 0f, FadeIn));
        _busy = _group.TakesPointer = false;
    }

    IEnumerator<Wait> Follow(SceneLoad load, float minimum)
    {
        float shown = 0f;
        // Runs until the load is done and the minimum has passed, whichever comes later.
        for (float time = 0f; !load.IsDone || time < minimum; time += GameClock.UnscaledDeltaTime)
        {
            float loaded = load.IsDone ? 1f : Maths.Clamp01(load.Progress / SceneLoad.Ready);
            // The slower of loading and time leads the bar: 0.55 seconds into a 1.1 second card it
            // aims at no more than half, even if the scene is ready. Without a minimum the time
            // share is 1, which avoids dividing by zero.
            float target = MathF.Min(loaded, minimum > 0f ? time / minimum : 1f);
            // The bar's speed is capped, so a sudden jump in progress from 0 to 1 is spread over
            // about 0.4 seconds.
            _barFill.ShowShare(shown = Maths.Approach(shown, target, BarSpeed * GameClock.UnscaledDeltaTime));
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Fade(float from, float to, float duration) =>
        Tween.Over(duration, share => _group.Alpha = Maths.SmoothLerp(from, to, share));
}
