/*
 * Runs the menu stage's recurring lightning and the drop that lands a model on its spot. Install
 * follows scene loads, and OnLoaded puts one component into the menu scene unless a live one is
 * already there. From then on OnFrame breathes the light shafts and starts Strike whenever
 * _nextStrike comes due. Deploy is the static way in for a landing: it runs Drop on the live
 * instance, and does nothing while there is none or the model is gone.
 */
using Game.Core;

namespace Game.UI.Premium;

/// <summary>The life of the menu's stage: its storm, and the landing of each operator who is shown on it.</summary>
public sealed partial class MenuCinematics : Component
{
    const string MenuScene = "MainMenu";
    const float AfterglowSeconds = 0.3f;
    const float DropSeconds = 0.26f;
    const float DropHeight = 0.55f;
    const float FlashSeconds = 0.45f;
    const float SquashSeconds = 0.2f;
    const int DustPuffs = 46;

    /// <summary>
    /// Played in order, 0.4 seconds in all. The afterglow starts from the last intensity, so the
    /// final entry must be a lit one.
    /// </summary>
    static readonly (float Intensity, float Hold)[] Pulses =
    [
        (1.9f, 0.06f),
        (0f, 0.07f),
        (1.2f, 0.1f),
        (0f, 0.05f),
        (0.6f, 0.12f),
    ];

    static MenuCinematics? _instance;

    SoundSource _audio = null!;
    float _nextStrike;

    public static void ResetStatics()
    {
        Scene.Loaded -= OnLoaded;
        _instance = null;
    }

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>Drops a model onto the spot where it stands.</summary>
    public static void Deploy(SceneObject? hero)
    {
        if (_instance.Exists() && hero.Exists())
            _instance.Run(_instance.Drop(hero.Transform));
    }

    protected override void OnWake()
    {
        _audio = Owner.Add<SoundSource>();
        BuildStage();
        _nextStrike = GameClock.UnscaledTime + Rng.Shared.Range(4f, 7f);
    }

    protected override void OnFrame()
    {
        float now = GameClock.UnscaledTime;
        // The two sine waves keep the alpha between 0.07 and 0.19, and their unrelated speeds hide
        // the repeat.
        _rayMat?.Color = ShaftColour.WithAlpha(0.13f + 0.04f * MathF.Sin(0.7f * now) + 0.02f * MathF.Sin(2.3f * now));
        if (now < _nextStrike)
            return;
        // The shortest gap, 7 seconds, outlasts the longest strike, about 2.1 seconds with its
        // thunder delay, so two strikes don't fight over the light.
        _nextStrike = now + Rng.Shared.Range(7f, 13f);
        Run(Strike());
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (scene.Name == MenuScene && !_instance.Exists())
            _instance = new SceneObject("[MenuCinematics]").Add<MenuCinematics>();
    }

    IEnumerator<Wait> Strike()
    {
        foreach (var (intensity, hold) in Pulses)
        {
            _lightning.Intensity = intensity;
            yield return Wait.For(GameClock.WaitUnscaled(hold));
        }
        yield return Tween.During(
            AfterglowSeconds,
            t => _lightning.Intensity = Pulses[^1].Intensity * (1f - t / AfterglowSeconds)
        );
        _lightning.Intensity = 0f;
        yield return Wait.For(GameClock.WaitUnscaled(Rng.Shared.Range(0.5f, 1.4f)));
        _audio.PlayOnce(Assets.Load<SoundClip>("Sound/Ambience/Thunder"), 0.28f);
    }

    IEnumerator<Wait> Drop(Transform hero)
    {
        // Wherever the model stands now is taken as its landing spot, so it must be in place
        // before Deploy is called.
        var (rest, scale) = (hero.Position, hero.LocalScale);
        yield return Tween.During(DropSeconds, t => Fall(t / DropSeconds), Gone);
        if (Gone())
            yield break;

        Fall(1f);
        _dust.Transform.Position = rest + 0.05f * Vector3.Up;
        _dust.Emit(DustPuffs);
        GameAudio.Crate("Crate_Burst_Field", 0.5f);
        MenuCameraDrift.Shake(0.045f, 0.35f);

        yield return Tween.During(FlashSeconds, Settle, Gone);
        Settle(FlashSeconds);

        bool Gone() => !hero.Exists();
        // The square makes the fall gather speed: halfway through the time it is still 0.41 of the
        // 0.55 up.
        void Fall(float share) => hero.Position = rest + DropHeight * (1f - share * share) * Vector3.Up;
        void Settle(float t)
        {
            _deployFlash.Intensity = 3.2f * (1f - t / FlashSeconds);
            // The squash swells to 3.5% at 0.1 seconds and is back to nothing at 0.2, while the
            // flash goes on fading until 0.45.
            float squash = t < SquashSeconds ? 0.035f * MathF.Sin(MathF.PI * t / SquashSeconds) : 0f;
            hero.LocalScale = scale * new Vector3(1f + squash, 1f - squash, 1f + squash);
        }
    }
}
