using System.Globalization;

namespace Orehold.Game.Data;

/// <summary>Local moments as the save file writes them: ISO 8601 with the offset from UTC.</summary>
public static class DateText
{
    public static string Now => Clock.LocalNow.ToString("o");

    public static string Of(DateTime local) => new DateTimeOffset(local.Ticks, Clock.Zone.GetUtcOffset(local)).ToString("o");

    /// <summary>A calendar date, as ISO 8601 writes it.</summary>
    public static string OfDay(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The date that a text names, as its own clock read it; earlier builds wrote a day as its midnight with an offset.</summary>
    public static DateOnly? DayOf(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? DateOnly.FromDateTime(moment.DateTime)
            : null;

    /// <summary>The moment on today's local clock; null when the text is no date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? TimeZoneInfo.ConvertTime(moment, Clock.Zone).DateTime
            : null;
}
