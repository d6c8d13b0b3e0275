namespace Orehold.Playtest;

/// <summary>
/// Finds a game day that does not begin when the clock passes its refresh moment, one that begins when the clock passed
/// none, and a once-a-day gift that is had twice in a day. The clock is the player's to move: moving it back grants nothing,
/// and moving it on past a refresh moment begins a day.
/// </summary>
internal sealed class DayWatcher(Tally seen) : Watcher
{
    /// <summary>The frames that a scene's loading may take from the daily check.</summary>
    private const float Grace = 0.5f;

    private DateTime checkedAt;
    private double? overdueSince;
    private int announced;
    private DailyGoods before = DailyGoods.Now();
    private DateOnly? lastLogin;

    public override void OnLaunched()
    {
        // Start-up counts the days since the saved check and takes now as the last check.
        (checkedAt, overdueSince, announced, before) = (Clock.Now, null, 0, DailyGoods.Now());
        lastLogin = GameDays.DayNamedBy(Saved.lastDailyLoginDate);
        EventPool.OptIn<int>(EventPoolNames.UpdateDay, _ => announced++);
    }

    public override void AfterFrame()
    {
        var (now, isNewDay) = (Clock.Now, announced > 0);
        JudgeTheClock(now);
        var after = DailyGoods.Now();
        JudgeTheLogin(after, GameDays.DayOf(now));
        foreach (var fault in after.LimitsBrokenSince(before, isNewDay))
        {
            throw new FindingException($"A once-a-day limit was broken on {GameDays.DayOf(now):yyyy-MM-dd}: {fault}.");
        }

        (before, announced) = (after, 0);
    }

    private void JudgeTheClock(DateTime now)
    {
        if (announced > 1)
        {
            throw new FindingException($"One new day was announced {announced} times at {now:yyyy-MM-dd HH:mm:ss}.");
        }

        if (announced == 1)
        {
            if (GameDays.DayStart(now) <= checkedAt)
            {
                throw new FindingException(
                    $"A new day began at {now:yyyy-MM-dd HH:mm:ss}, and the clock had passed no refresh moment since {checkedAt:yyyy-MM-dd HH:mm:ss}.");
            }

            seen.Add("new days");
            (checkedAt, overdueSince) = (now, null);
        }
        else if (now < checkedAt)
        {
            seen.Add("clocks set back");
            (checkedAt, overdueSince) = (now, null);
        }
        else if (GameDays.DayStart(now) > checkedAt && (overdueSince ??= Time.RealElapsed) < Time.RealElapsed - Grace)
        {
            throw new FindingException(
                $"No new day began when the clock passed {GameDays.DayStart(now):yyyy-MM-dd HH:mm}: the daily content stands still.");
        }
    }

    private void JudgeTheLogin(DailyGoods after, DateOnly today)
    {
        if (after.LoginIndex == before.LoginIndex)
        {
            return;
        }

        if (after.LoginIndex != before.LoginIndex + 1)
        {
            throw new FindingException($"The daily gifts claimed went from {before.LoginIndex} to {after.LoginIndex} at once.");
        }

        if (GameDays.DayNamedBy(after.LoginDate) != today)
        {
            throw new FindingException($"A daily gift claimed on {today:yyyy-MM-dd} was dated '{after.LoginDate}'.");
        }

        if (lastLogin == today)
        {
            throw new FindingException($"The daily gift was claimed twice on {today:yyyy-MM-dd}.");
        }

        lastLogin = today;
        seen.Add("daily gifts");
    }
}
