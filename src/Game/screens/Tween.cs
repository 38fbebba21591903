using Game.Core;

namespace Game.UI;

static class Tween
{
    /// <summary>Shows a share that runs from 0, at once, to 1 after so many unscaled seconds.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        for (float time = 0f; time < seconds; time += GameClock.UnscaledDeltaTime)
        {
            show(time / seconds);
            yield return Wait.NextFrame;
        }
        show(1f);
    }
}
