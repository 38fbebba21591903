/*
 * Plays the title card, after the film or alone, and hands over to the menu. Title first sets
 * _inTitle and clears _skipToTitle, so that later presses set _skipToMenu instead. Only the hold
 * heeds that flag; the entrance and the fade-out run in full. The film is marked as seen after the
 * hold, so quitting earlier does not mark it.
 */
using Game.Mobile;
using Game.UI;

namespace Game.Levels;

// The title card, with which every start of the game ends.
public sealed partial class IntroDirector
{
    /// <summary>How far into its sound the impact lands.</summary>
    const float ImpactAt = 0.78f;

    const float SlamSeconds = 0.3f;
    const float UnderlineSeconds = 0.45f;
    const float TitleHoldSeconds = 2.2f;

    static readonly Color Blush = new(1f, 0.82f, 0.82f);

    IEnumerator<Wait> TitleOnly()
    {
        SetLetterbox(1f);
        yield return Wait(0.25f);
        yield return Engine.Wait.For(Title());
    }

    IEnumerator<Wait> Title()
    {
        (_inTitle, _skipToTitle, Stage) = (true, false, "title");
        _black.Alpha = 1f;
        // Stopped first, or the swell and the fade would both set the drone's volume.
        _droneSwell?.Stop();
        Run(Fade(_drone, 0f, 0.3f));
        this.Play("Sound/Intro/Intro_Hit", 1f);
        yield return WaitUnskippable(ImpactAt);

        MobileHaptics.PlayerHurt();
        _title.Text = "VESKARRA";
        yield return WaitUnskippable(SlamSeconds, t => Slam(t / SlamSeconds));
        // The last timed step may fall short of the end, so this settles scale, offset and flash.
        Slam(1f);

        yield return WaitUnskippable(UnderlineSeconds, t => DrawUnderline(Maths.Smooth(t / UnderlineSeconds)));
        DrawUnderline(1f);

        _subtitle.Text = "SURVIVE  ·  FIGHT  ·  ESCAPE";
        yield return WaitUnskippable(0.5f, t => _subtitle.Alpha = 2f * t);

        _skipHint.Text = "TAP TO CONTINUE";
        // A press during the entrance is remembered and ends this hold at once.
        yield return Tween.During(TitleHoldSeconds, Pulse, () => _skipToMenu);
        MarkSeen();

        yield return WaitUnskippable(0.5f, t => _title.Alpha = _subtitle.Alpha = _underline.Alpha = 1f - 2f * t);
        HandOver();
    }

    /// <summary>
    /// Halfway through, the scale is 1.1125, the jitter at most 5 and the flash's alpha 0.175.
    /// </summary>
    void Slam(float progress)
    {
        float left = 1f - progress;
        _title.Transform.LocalScale = new(1f + 0.45f * left * left);
        _title.Alpha = Maths.Clamp01(3f * progress);
        _title.Rect.Offset = Rng.Shared.InCircle() * (10f * left);
        _flash.Color = new(0.8f, 0.05f, 0.05f, 0.35f * left);
    }

    void Pulse(float t) => _title.Color = Color.Blend(Color.White, Blush, 0.5f + 0.5f * MathF.Sin(3f * t));
}
