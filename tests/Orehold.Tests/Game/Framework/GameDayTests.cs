/*
 * Checks when the game day turns, both at start-up and while the game runs, and what the turn
 * clears. The tests move the host's clock, then step or relaunch the host. `Listen` collects the
 * numbers sent with the day event in `announced`, which outlives a relaunch and so shows a day
 * that is announced twice.
 */
namespace Orehold.Tests.Game;

// The clock starts at noon, and a game day begins at four in the morning.
public sealed class GameDayTests : IDisposable
{
    private readonly ManagersHost host = new(new HeadlessOptions().WithTuning("RefreshTimeTest,240"));
    private readonly List<int> announced = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// From noon, 15 hours lead to 03:00, still the same game day; 16 lead to 04:00 and one new
    /// day, and 72 to three. A clock set back announces nothing.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(16, 1)]
    [InlineData(72, 3)]
    [InlineData(-30)]
    public void DaysMissedWhileClosedAreAnnouncedOnce(int hoursAway, params int[] expected)
    {
        host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(hoursAway));

        // The listener is handed over to be added before the managers start, or it could miss what
        // they announce at start-up. The second relaunch must add nothing.
        host.Relaunch(Listen);
        host.Step(2);
        host.Relaunch(Listen);

        Assert.Equal(expected, announced);
    }

    [Fact]
    public void TheDayTurnsWhileTheGameRunsAndACrashDoesNotUndoIt()
    {
        Listen();
        Save.SetCurrentValuePerDayDict("chests", 1);
        // Noon plus 15 hours is 03:00 on the 11th, so an hour is left and the date is still the
        // 10th.
        host.Clock.Advance(TimeSpan.FromHours(15));
        Assert.Equal("01:00:00", TimerManager.GetTimeLeftToMidnight());
        Assert.Equal("2027-01-10", TimerManager.GetDateBasedOnRefreshTime());
        host.Step();
        Assert.Empty(announced);

        // Two days pass in one go, yet the running game announces a single turn of 1.
        host.Clock.Advance(TimeSpan.FromDays(2));
        host.Step(2);
        host.Relaunch(Listen);

        Assert.Equal([1], announced);
        Assert.False(Save.HasCurrentValuePerDayDict("chests"));
    }

    [Fact]
    public void AClockSetRightAfterRunningAheadGrantsNothingAndTurnsTheNextDay()
    {
        Listen();
        var rightTime = host.Clock.GetUtcNow();
        host.Clock.AdjustTime(rightTime.AddYears(5));
        host.Step();
        Save.SetCurrentValuePerDayDict("chests", 1);
        // Going back five years is no new day, so the value stored under the wrong date is kept
        // until the next real turn.
        host.Clock.AdjustTime(rightTime);
        host.Step();
        Assert.Equal([1], announced);
        Assert.True(Save.HasCurrentValuePerDayDict("chests"));

        host.Clock.Advance(TimeSpan.FromHours(16));
        host.Step();

        Assert.Equal([1, 1], announced);
        Assert.False(Save.HasCurrentValuePerDayDict("chests"));
    }

    /// <summary>
    /// The stored day counts as written: midnight of the 10th at +05:30 is still the 9th in UTC,
    /// but the gift of the 10th is taken.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("2027-01-09", true)]
    [InlineData("2027-01-10", false)]
    [InlineData("2027-01-10T00:00:00.0000000+00:00", false)]
    [InlineData("2027-01-10T00:00:00.0000000+05:30", false)]
    public void TheLastGiftsDayIsItsDateInAnyTimeZone(string? claimedOn, bool isDue)
    {
        Saved.lastDailyLoginDate = claimedOn;
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(1), null, null));

        Assert.Equal(isDue, LoginRewardManager.Instance.hasNewReward);
    }

    private void Listen() => EventPool.OptIn<int>(EventPoolNames.UpdateDay, announced.Add);
}
