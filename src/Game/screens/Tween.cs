using Game.Core;

namespace Game.UI;

/// <summary>Short animations on the unscaled clock, for routines.</summary>
static class Tween
{
    /// <summary>Shows a share that runs from 0, at once, to 1 after so many seconds.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        yield return During(seconds, time => show(time / seconds));
        show(1f);
    }

    /// <summary>Calls a step at once and then on every frame with the seconds gone by, until the time is up or it is cut short.</summary>
    public static IEnumerator<Wait> Steps(float seconds, Action<float>? step = null, Func<bool>? cutShort = null)
    {
        for (float time = 0f; time < seconds && cutShort?.Invoke() != true; time += GameClock.UnscaledDeltaTime)
        {
            step?.Invoke(time);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The same as <see cref="Steps"/>, to be waited for.</summary>
    public static Wait During(float seconds, Action<float>? step = null, Func<bool>? cutShort = null) =>
        Wait.For(Steps(seconds, step, cutShort));
}
