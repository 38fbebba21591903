using fennick;
using Game.Core;
using Game.Weapons;

namespace Game.UI;

/// <summary>A short letterboxed cut-in, with a title and slow motion if they are asked for. It runs on the unscaled clock.</summary>
public sealed class CinematicBars : Component
{
    const float PictureRatio = 2.39f;
    const float CanvasHeight = 1080f;
    const float ThinnestBar = 70f;

    /// <summary>Seconds.</summary>
    const float BarsIn = 0.25f;
    const float TitleIn = 0.3f;
    const float Out = 0.35f;

    static CinematicBars? _active;

    UiRect _top = null!;
    UiRect _bottom = null!;
    Label _eyebrow = null!;
    Label _title = null!;
    Picture _rule = null!;

    /// <summary>The time scale that this cut-in set, until it lets go of it.</summary>
    float? _slowedTo;

    /// <summary>Replaces any cut-in that is running.</summary>
    /// <param name="slowMo">The time scale until the hold ends; below 0 leaves it alone.</param>
    /// <param name="hold">Seconds.</param>
    public static void Play(string? eyebrow, string? title, Color accent, float slowMo, float hold)
    {
        // Gone at once, so that it gives time back before the next one takes it.
        _active.OrNull()?.Owner.DestroyNow();
        Log.Info($"[CinematicBars] {eyebrow} {title} slowMo={slowMo:F2} hold={hold:F1}s");
        _active = new SceneObject("[CinematicBars]").Add<CinematicBars>();
        _active.Build(accent);
        _active.Run(_active.Show(eyebrow, title, slowMo, hold));
    }

    protected override void OnDestroyed() => RestoreTime();

    static float Ease(float share) => 1f - MathF.Pow(1f - Maths.Clamp01(share), 3f);

    void Build(Color accent)
    {
        var canvas = this.AddOverlay("CinematicCanvas", 320);
        (_top, _bottom) = (canvas.AddLetterbox("Top", Anchor.Top), canvas.AddLetterbox("Bottom", Anchor.Bottom));
        _eyebrow = canvas.AddLabel("Eyebrow", "", 30f, accent).At(Anchor.Center, 0f, 96f, 1800f, 42f);
        _title = canvas.AddLabel("Title", "", 110f, bold: true).At(Anchor.Center, 0f, 20f, 1800f, 154f);
        (_eyebrow.LetterSpacing, _title.LetterSpacing) = (24f, 12f);
        _rule = canvas.AddPlate("Rule", new(0.82f, 0.08f, 0.08f)).At(Anchor.Center, 0f, -48f, 760f, 7f);
        _rule.Transform.LocalScale = new(0f, 1f, 1f);
    }

    IEnumerator<Wait> Show(string? eyebrow, string? title, float slowMo, float hold)
    {
        float width = Screen.Width * CanvasHeight / Math.Max(Screen.Height, 1);
        float height = MathF.Max(ThinnestBar, (CanvasHeight - width / PictureRatio) / 2f);
        if (slowMo >= 0f && !PauseMenu.isPaused && Clock.TimeScale > 0f)
            (_slowedTo, Clock.TimeScale, Clock.PhysicsStep) = (slowMo, slowMo, HitStop.BaseFixedStep * slowMo);

        yield return Wait.For(Tween.Over(BarsIn, share => SetBars(height * Ease(share))));
        if (!string.IsNullOrEmpty(title))
        {
            (_eyebrow.Text, _title.Text) = (eyebrow ?? "", title);
            yield return Wait.For(Tween.Over(TitleIn, BringInTitle));
        }
        if (hold > 0f)
            yield return Wait.For(GameClock.WaitUnscaled(hold));
        RestoreTime();

        yield return Wait.For(
            Tween.Over(
                Out,
                share =>
                {
                    SetBars(height * Ease(1f - share));
                    _title.Alpha = _eyebrow.Alpha = _rule.Alpha = 1f - share;
                }
            )
        );
        Owner.Destroy();
    }

    void SetBars(float height) => _top.Size = _bottom.Size = new(0f, height);

    void BringInTitle(float share)
    {
        _title.Transform.LocalScale = new(1.5f - 0.5f * Ease(share));
        (_title.Alpha, _eyebrow.Alpha) = (Maths.Clamp01(2.5f * share), Maths.Clamp01(2f * share));
        _rule.Transform.LocalScale = new(Ease(share), 1f, 1f);
    }

    /// <summary>A time scale that someone else has set since, such as a result panel's 0, is theirs to keep.</summary>
    void RestoreTime()
    {
        if (_slowedTo is not { } own)
            return;
        _slowedTo = null;
        Clock.PhysicsStep = HitStop.BaseFixedStep;
        if (Clock.TimeScale == own)
            Clock.TimeScale = 1f;
    }
}
