using System.Globalization;

namespace Orehold.Game.Data;

/// <summary>Local moments as the save file writes them: ISO 8601 with the offset from UTC.</summary>
public static class DateText
{
    public static string Now => Clock.LocalNow.ToString("o");

    public static string Of(DateTime local) => new DateTimeOffset(local.Ticks, Clock.Zone.GetUtcOffset(local)).ToString("o");

    /// <summary>The moment on today's local clock; null when the text is no date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? TimeZoneInfo.ConvertTime(moment, Clock.Zone).DateTime
            : null;
}
