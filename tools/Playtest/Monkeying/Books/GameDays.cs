using System.Globalization;

namespace Orehold.Playtest;

/// <summary>The monkey's own reckoning of game days, which begin at a refresh moment of the wall clock.</summary>
internal static class GameDays
{
    /// <summary>The refresh moment at or before a moment of the wall clock.</summary>
    public static DateTime DayStart(DateTime moment)
    {
        var start = moment.Date.AddMinutes(Tables.GetValueOrDefaultMiscellaneousInt("RefreshTimeTest", 0));
        return start <= moment ? start : start.AddDays(-1);
    }

    public static DateOnly DayOf(DateTime moment) => DateOnly.FromDateTime(DayStart(moment));

    /// <summary>The date that a stored day stands for, read from its first ten letters, whatever follows them.</summary>
    public static DateOnly? DayNamedBy(string? text) =>
        text is { Length: >= 10 } && DateOnly.TryParseExact(text[..10], "yyyy-MM-dd", out var day) ? day : null;

    /// <summary>
    /// Whether a new day began between two last checks that the saved game held. A check also moves when the clock is set
    /// back, and that begins none.
    /// </summary>
    public static bool BeganBetween(SavedData before, SavedData after) =>
        BeganBetween(before.lastCheckedDate, after.lastCheckedDate);

    public static bool BeganBetween(string? lastCheck, string? nextCheck) =>
        lastCheck != nextCheck
        && (WallClockOf(lastCheck) is not { } then || WallClockOf(nextCheck) is not { } now || DayStart(now) > then);

    /// <summary>The time that the clock showed, in whatever zone it was.</summary>
    private static DateTime? WallClockOf(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment.DateTime : null;
}
