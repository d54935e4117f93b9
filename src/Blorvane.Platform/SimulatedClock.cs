namespace Blorvane.Platform;

/// <summary>A clock that moves only when told to, in a time zone equal to UTC unless another is given.</summary>
public sealed class SimulatedClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    DateTimeOffset now = ToUtc(localStart, zone ?? TimeZoneInfo.Utc);
    long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan time)
    {
        now += time;
        elapsedTicks += time.Ticks;
    }

    /// <summary>Sets the wall clock, as a player might; no time elapses.</summary>
    public void Set(DateTime localTime) => now = ToUtc(localTime, LocalTimeZone);

    static DateTimeOffset ToUtc(DateTime local, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone);
}
