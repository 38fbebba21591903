/*
 * Plays the victory ending as a timed sequence. ShowVictory fills in the report at once, while the
 * panel is still hidden, and starts VictorySequence: slow motion, then a showcase with a title if
 * one can play, then the panel and its stars. The clock is changed on the way, so EndSlowMotion
 * also runs when the component is destroyed midway.
 */
using fennick;
using Game.Core;
using Game.Levels;
using Game.Mobile;
using Game.Weapons;

namespace Game.UI;

public sealed partial class LevelResultUI
{
    /// <summary>
    /// Scales the physics step as well as the clock, so the number of physics steps in a real
    /// second stays the same as at full speed.
    /// </summary>
    const float VictoryTimeScale = 0.25f;

    /// <summary>Unscaled seconds.</summary>
    const float VictorySlowMotion = 0.9f;
    const float VictoryBars = 0.7f;
    const float VictoryTitle = 2.8f;

    ResultPanel _victoryPanel = null!;
    /// <summary>
    /// True while the clock is slowed by this sequence, so that EndSlowMotion leaves a time scale
    /// set by others alone.
    /// </summary>
    bool _slowed;

    void ShowVictory(int score)
    {
        var mission = _controller!;
        _victoryPanel.Summary.Text =
            $"<size=60><b>{Numbers.Grouped(score)}</b></size>\n"
            + $"<size=28><color=#9FB3C2>KILLS</color> {mission.Kills}      "
            + $"<color=#9FB3C2>HEADSHOTS</color> {CombatFeel.Headshots}      "
            + $"<color=#9FB3C2>ACCURACY</color> {Maths.RoundToInt(CombatFeel.Accuracy * 100f)}%</size>\n"
            + $"<size=30><color=#FFC940>MISSION REWARD  +{Numbers.Grouped(mission.CoinsEarned)} COINS</color></size>";
        _victoryPanel.Status.Text = mission.ProgressSaved
            ? "PROGRESS SAVED - REPLAY OR RETURN TO BASE"
            : "PROGRESS COULD NOT BE SAVED";
        Run(VictorySequence());
    }

    IEnumerator<Wait> VictorySequence()
    {
        CinematicBars.Play(null, null, Color.White, slowMo: -1f, VictoryBars);
        (_slowed, Clock.TimeScale, Clock.PhysicsStep) = (
            true,
            VictoryTimeScale,
            HitStop.BaseFixedStep * VictoryTimeScale
        );
        // Waits in real time: 0.9 second here is only 0.225 second of the slowed game.
        yield return Wait.For(GameClock.WaitUnscaled(VictorySlowMotion));
        // Has to come before ShowPanel, which stops the clock; afterwards it would set the time
        // scale back to 1 behind the panel.
        EndSlowMotion();

        if (VictoryShowcase.Play())
        {
            // ShowPanel blocks the controls and hides the HUD too, but only after the title, so
            // both are done here for the showcase.
            MobileControls.SetFlowBlocked(true);
            _playerHudRoot.OrNull()?.Active = false;
            GameAudio.Victory();
            yield return Wait.For(ShowMissionComplete());
        }
        ShowPanel(_victoryPanel);
        // With no stars recorded by the controller, they are worked out from the player's state
        // now.
        int earned =
            _controller!.LastStars > 0 ? _controller.LastStars : MissionStars.Compute(Scene.Find<PlayerStats>());
        yield return Wait.For(PopStars(AddStars(), earned));
    }

    void EndSlowMotion()
    {
        if (_slowed)
            (_slowed, Clock.TimeScale, Clock.PhysicsStep) = (false, 1f, HitStop.BaseFixedStep);
    }

    IEnumerator<Wait> ShowMissionComplete()
    {
        var canvas = UIFactory.CreateCanvas(this, "MissionCompleteTitle", 260);
        var group = canvas.Owner.Add(new UiGroup { Alpha = 0f });
        var title = UIFactory.CreateText(
            canvas,
            "MISSION COMPLETE",
            92,
            TextAlign.Center,
            new(0.5f, 0.78f),
            default,
            new(1600f, 140f)
        );
        (title.Bold, title.Color) = (true, new(1f, 0.78f, 0.24f));
        title.Outlined(Color.Black.WithAlpha(0.7f), 3f);
        yield return Wait.For(
            Tween.Over(
                VictoryTitle,
                share =>
                {
                    float time = share * VictoryTitle;
                    // Fades in over 0.35 second and out over the last 0.4: at 2.6 seconds, 0.2 /
                    // 0.4 leaves half.
                    group.Alpha = Maths.Clamp01(time / 0.35f) * Maths.Clamp01((VictoryTitle - time) / 0.4f);
                    // Shrinks from 1.12 to 1 in the first half second.
                    title.Transform.LocalScale = new(1.12f - 0.12f * Maths.Clamp01(2f * time));
                }
            )
        );
        canvas.Owner.Destroy();
    }

    Picture[] AddStars()
    {
        // Lowers the summary to make room: its top edge is now at -30 + 85 = 55, level with the
        // foot of the side stars at 88 - 33.
        _victoryPanel.Summary.At(Anchor.Center, 0f, -30f, 900f, 170f);
        return [Star(0, y: 88f, size: 66f), Star(1, y: 98f, size: 84f), Star(2, y: 88f, size: 66f)];

        Picture Star(int index, float y, float size) =>
            _victoryPanel
                .Card.AddPlate($"Star{index}", new(0.2f, 0.24f, 0.29f), HudSprites.Star)
                .At(Anchor.Center, (index - 1) * 88f, y, size, size);
    }

    static IEnumerator<Wait> PopStars(Picture[] stars, int earned)
    {
        // The clock is stopped behind the panel, so the pauses have to use unscaled time.
        yield return Wait.For(GameClock.WaitUnscaled(0.35f));
        // Zero lights none, and a number above three lights just the three there are.
        foreach (var star in stars.Take(earned))
        {
            star.Color = new(1f, 0.76f, 0.2f);
            // The sine is 0 at both ends and 1 halfway, so a star swells to 1.35 and returns to
            // its own size.
            yield return Wait.For(
                Tween.Over(0.22f, share => star.Transform.LocalScale = new(1f + 0.35f * float.SinPi(share)))
            );
            MobileHaptics.Light();
            yield return Wait.For(GameClock.WaitUnscaled(0.12f));
        }
    }
}
