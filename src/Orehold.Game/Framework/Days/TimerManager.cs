namespace Orehold.Game.Framework;

/// <summary>Notices each new game day, clears the per-day counters and announces it.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    /// <summary>Game days that began up to this local moment have been announced.</summary>
    public DateTime lastCheckedDate = Clock.Now;

    /// <summary>How long after midnight a game day begins.</summary>
    private static int RefreshMinutes => CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("RefreshTimeTest", 0);

    private int DaysSinceLastCheck => DayNumber(Clock.Now) - DayNumber(lastCheckedDate);

    /// <summary>The date of the game day that is under way; it begins at the refresh moment.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(Clock.Now.AddMinutes(-RefreshMinutes));

    /// <summary>The key of today's game day: its date alone, so that a new time zone on the same date is the same day.</summary>
    public static string GetDateBasedOnRefreshTime() => DateText.OfDay(Today);

    /// <summary>The time until the next game day, as hours, minutes and seconds.</summary>
    public static string GetTimeLeftToMidnight() => GetTimeLeftToRefreshTime(RefreshMinutes);

    public static string GetTimeLeftToRefreshTime(int minutes)
    {
        var left = Clock.Now.Date.AddDays(1).AddMinutes(minutes) - Clock.Now;
        return Host.State<Countdown>().Text(Math.Max(0, (int)left.TotalSeconds));
    }

    /// <summary>Catches up on the days that passed while the game was closed.</summary>
    public void Init() => Check(DaysSinceLastCheck);

    /// <summary>Before the input, so that a press in the frame of a new day claims that day's gifts.</summary>
    protected override void OnEarlyUpdate()
    {
        if (DaysSinceLastCheck > 0)
        {
            Check(newDays: 1);
        }
        else if (Clock.Now < lastCheckedDate)
        {
            // The clock was set back, perhaps after running years ahead: waiting for it to come round again would hold
            // the daily content still until then.
            Check(newDays: 0);
        }
    }

    private static int DayNumber(DateTime moment) =>
        (int)((moment.Ticks - (RefreshMinutes * TimeSpan.TicksPerMinute)) / TimeSpan.TicksPerDay);

    private void Check(int newDays)
    {
        var save = SaveDataManager.Instance;
        lastCheckedDate = Clock.Now;
        save.data.lastCheckedDate = DateText.Of(lastCheckedDate);
        if (newDays > 0)
        {
            save.data.currentValuePerDayDict.Clear();
            EventPool.Trigger(EventPoolNames.UpdateDay, newDays);
        }

        // Saved last: a file with the new date but yesterday's counters would cost the player a day after a crash.
        save.SaveData();
    }

    /// <summary>Screens ask for the countdown in every frame, and it changes once a second.</summary>
    private sealed class Countdown
    {
        private int shownSeconds = -1;
        private string text = "";

        public string Text(int seconds)
        {
            if (seconds != shownSeconds)
            {
                (shownSeconds, text) = (seconds, TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss"));
            }

            return text;
        }
    }
}
