namespace Engine;

/// <summary>What a <see cref="Routine"/> yields. Even a wait that is already over ends no sooner than next frame.</summary>
public readonly struct Wait
{
    /// <summary>Forgives the rounding of summed frame times, so that half a second is 30 frames and not 31.</summary>
    const double Slack = 1e-5;

    readonly double gameDeadline;
    readonly double realDeadline;

    Wait(double gameDeadline = 0, double realDeadline = 0, object? subject = null) =>
        (this.gameDeadline, this.realDeadline, Subject) = (gameDeadline - Slack, realDeadline - Slack, subject);

    public static Wait NextFrame => default;

    /// <summary>A condition, another routine, or steps to run as part of this one.</summary>
    internal object? Subject { get; }

    internal bool IsOver =>
        Subject switch
        {
            Func<bool> condition => condition(),
            Routine other => !other.IsRunning,
            _ => Clock.PreciseTime >= gameDeadline && Clock.PreciseUnscaledTime >= realDeadline,
        };

    /// <summary>In game time, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(gameDeadline: Clock.PreciseTime + seconds);

    /// <summary>On the unscaled clock, which runs on at time scale 0.</summary>
    public static Wait RealSeconds(float seconds) => new(realDeadline: Clock.PreciseUnscaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine? other) => new(subject: other);

    /// <summary>Runs these steps as part of the routine, starting at once and going on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);
}
