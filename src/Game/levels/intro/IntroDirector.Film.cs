/*
 * Plays the film as nested routines: Full waits for each shot in turn and then for the title card.
 * The shots pause through Wait, which ends early once _skipToTitle is set, so a press makes the
 * running shot fall through its remaining steps while Full passes over the others. Fades and
 * credits run alongside in routines of their own. The drone and its swell are kept in fields
 * because Title has to silence them after Ruins has ended.
 */
using Game.Core;
using Game.Localization;
using Game.UI;

namespace Game.Levels;

// The shots before the title card. A press ends whichever is running and drops the rest.
public sealed partial class IntroDirector
{
    const float SecondsPerLetter = 0.024f;
    const float CursorFlipsPerSecond = 8f;
    const float DayCardSeconds = 2.1f;

    static readonly string[] BroadcastLines =
    [
        "EMERGENCY BROADCAST SYSTEM",
        "ALL CITIZENS MUST EVACUATE THE CITY IMMEDIATELY.",
        "DO NOT APPROACH THE INFECTED.",
        "THIS IS NOT A TEST.",
    ];

    SoundSource? _static;
    SoundSource? _drone;
    Routine? _droneSwell;
    int _creditsBegun;

    IEnumerator<Wait> Full()
    {
        SetLetterbox(1f);
        // Creating the four iterators runs none of their code; a shot begins only when waited for,
        // so a dropped one plays no sound and starts no crowd.
        foreach (var shot in new[] { Broadcast(), DayCard(), Ruins(), Pounce() })
            if (!_skipToTitle)
                yield return Engine.Wait.For(shot);
        yield return Engine.Wait.For(Title());
    }

    IEnumerator<Wait> Broadcast()
    {
        _static = this.Loop("Sound/Intro/Intro_Static", 0f);
        Run(Fade(_static, 0.55f, 0.8f));
        yield return Wait(0.4f);

        this.Play("Sound/Intro/Intro_EAS", 0.6f);
        string shown = "";
        for (int i = 0; i < BroadcastLines.Length && !_skipToTitle; i++)
        {
            string line = Loc.T(BroadcastLines[i]);
            // One letter less, as the first shows at once: a line of 19 letters takes 18 × 0.024 =
            // 0.432 seconds.
            yield return Wait((line.Length - 1) * SecondsPerLetter, t => Type(shown, line, t));
            // Writes the whole line whatever the typing reached, which also removes the cursor.
            _broadcast.Text = shown += line + "\n\n";
            yield return Wait(i == 0 ? 0.5f : 0.35f);
        }

        yield return Wait(0.8f);
        yield return Wait(0.4f, t => _broadcast.Alpha = 1f - t / 0.4f);
        _broadcast.Text = "";
        _static?.Stop();
    }

    /// <summary>
    /// At 0.05 seconds two full steps have passed, so three letters show. The cursor is on for an
    /// eighth of a second and off for the next.
    /// </summary>
    void Type(string shown, string line, float seconds)
    {
        int letters = Math.Min(line.Length, Maths.FloorToInt(seconds / SecondsPerLetter) + 1);
        bool cursor = Maths.FloorToInt(GameClock.UnscaledTime * CursorFlipsPerSecond) % 2 == 0;
        _broadcast.Text = shown + line[..letters] + (cursor ? "_" : "");
    }

    IEnumerator<Wait> DayCard()
    {
        Stage = "day";
        this.Play("Sound/Intro/Intro_Whoosh", 0.7f);
        (_day.Text, _daySub.Text) = ("DAY 47", "SOMEWHERE NEAR GROUND ZERO");
        yield return Wait(DayCardSeconds, FlickerDayCard);
        (_day.Text, _daySub.Text) = ("", "");
    }

    /// <summary>
    /// Rises over the first quarter second and falls over the last 0.35. Each step has an 8% chance
    /// of dimming to 35%.
    /// </summary>
    void FlickerDayCard(float t)
    {
        float flicker = Rng.Shared.Chance(0.08f) ? 0.35f : 1f;
        _day.Alpha = flicker * Maths.Clamp01(4f * t) * Maths.Clamp01((DayCardSeconds - t) / 0.35f);
        _daySub.Alpha = 0.8f * _day.Alpha;
    }

    IEnumerator<Wait> Ruins()
    {
        Stage = "ruins";
        StartCrowd();
        _rolling = true;
        _drone = this.Loop("Sound/Intro/Intro_Drone", 0f);
        _droneSwell = Run(Fade(_drone, 0.7f, 2f));
        yield return Wait(1.4f, t => _black.Alpha = 1f - t / 1.4f);
        _black.Alpha = 0f;

        Run(Credit("ORVANTE  PRESENTS", delay: 1f, hold: 2.2f));
        Run(Credit("A ZOMBIE SURVIVAL SHOOTER", delay: 3.8f, hold: 2.2f));
        // The second credit lasts from 3.8 to 7 seconds, so it is still up when this wait ends and
        // the lunge begins.
        yield return Wait(6.4f);
    }

    /// <summary>Half a second in and half a second out. The credits share one label, which the latest takes over.</summary>
    IEnumerator<Wait> Credit(string text, float delay, float hold)
    {
        yield return Tween.During(delay, cutShort: FilmIsOver);
        if (FilmIsOver())
            yield break;

        // The first credit would end at 4.2 seconds but the second starts at 3.8. The raised count
        // tells the first to stop and to leave the new text alone.
        int turn = ++_creditsBegun;
        float seconds = hold + 1f;
        _credit.Text = text;
        yield return Tween.During(seconds, Show, () => FilmIsOver() || Replaced());
        if (!Replaced())
            _credit.Text = "";

        void Show(float t) => _credit.Alpha = Maths.Clamp01(2f * t) * Maths.Clamp01(2f * (seconds - t));
        bool Replaced() => _creditsBegun != turn;
    }

    /// <summary>
    /// Both flags are needed, because Title clears _skipToTitle in the same step that sets
    /// _inTitle.
    /// </summary>
    bool FilmIsOver() => _skipToTitle || _inTitle;

    IEnumerator<Wait> Pounce()
    {
        Stage = "lunge";
        Lunge();
        yield return Wait(0.55f);
    }
}
