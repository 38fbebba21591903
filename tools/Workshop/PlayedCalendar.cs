namespace Workshop;

/// <summary>A calendar that starts at a chosen moment, in UTC, and moves only as frames are played.</summary>
sealed class PlayedCalendar(DateTime start) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(start.Ticks, TimeSpan.Zero).AddSeconds(Clock.UnscaledTime);
}
