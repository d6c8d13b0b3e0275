namespace Orehold.Engine.Timing;

/// <summary>The calendar and the time of day.</summary>
public static class Clock
{
    /// <summary>The local time with its offset from UTC.</summary>
    public static DateTimeOffset LocalNow => Host.Current.Options.Clock.GetLocalNow();

    /// <summary>What the wall clock shows.</summary>
    public static DateTime Now => LocalNow.DateTime;

    public static DateTime UtcNow => Host.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Host.Current.Options.Clock.LocalTimeZone;
}
