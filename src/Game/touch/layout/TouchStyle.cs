using Game.Core;

namespace Game.Mobile;

/// <summary>How the touch controls look and move. All of it runs on real time, so slow motion does not slow them.</summary>
static class TouchStyle
{
    const float RevealPerSecond = 6f;

    public static readonly Color Amber = new(1f, 0.66f, 0.12f);

    /// <summary>The share of the way to go in this frame, for an easing of so much a second.</summary>
    public static float Ease(float rate) => 1f - MathF.Exp(-rate * GameClock.UnscaledDeltaTime);

    public static float Fade(float alpha, float target, float perSecond) =>
        Maths.Approach(alpha, target, perSecond * GameClock.UnscaledDeltaTime);

    /// <summary>Fades a button in or out. Until it is half there, touches reach what lies beneath it.</summary>
    public static void Reveal(UiGroup button, bool wanted)
    {
        button.Alpha = Fade(button.Alpha, wanted ? 1f : 0f, RevealPerSecond);
        button.Interactable = button.TakesPointer = button.Alpha > 0.5f;
    }
}
