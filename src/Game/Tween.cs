namespace Game;

/// <summary>Short animations on the unscaled clock, for routines.</summary>
static class Tween
{
    /// <summary>Calls a step at once and then on every frame with the seconds gone by, until the time is up or it is cut short.</summary>
    public static IEnumerator<Wait> Steps(float seconds, Action<float>? step = null, Func<bool>? cutShort = null)
    {
        for (float t = 0f; t < seconds && cutShort?.Invoke() != true; t += GameClock.UnscaledDeltaTime)
        {
            step?.Invoke(t);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The same, to be waited for.</summary>
    public static Wait Over(float seconds, Action<float>? step = null, Func<bool>? cutShort = null) =>
        Wait.For(Steps(seconds, step, cutShort));
}
