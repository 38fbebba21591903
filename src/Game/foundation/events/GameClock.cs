namespace Game.Core;

/// <summary>
/// Real time, for what keeps moving while the game is slowed or frozen. While <see cref="Clock.CaptureStep"/> is set,
/// it advances by exactly that step a frame.
/// </summary>
public static class GameClock
{
    public static float UnscaledDeltaTime => Clock.UnscaledDelta;
    public static float UnscaledTime => Clock.UnscaledTime;

    /// <summary>For <c>yield return Wait.For(...)</c>. A wait of 0 or less does not cost a frame.</summary>
    public static IEnumerator<Wait> WaitUnscaled(float seconds)
    {
        if (seconds > 0f)
            yield return Wait.RealSeconds(seconds);
    }
}
