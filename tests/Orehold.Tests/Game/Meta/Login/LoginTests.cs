/*
 * Tests the nine-day login calendar: when a gift is due, what it pays, and how it takes turns with
 * the level-up popup. WithGiftDue brings up a veteran's home screen with small reward tables and
 * no last login date, and the tests then claim by button or directly through the manager and move
 * the clock to reach later days.
 */
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

public sealed class LoginTests
{
    private static DailyLoginMenu Calendar => GameHost.Find<DailyLoginMenu>();

    private static BattleMenu Page => GameHost.Find<BattleMenu>();

    [Fact]
    public void EachDayPaysOnceUntilTheNinth()
    {
        using var host = WithGiftDue(chaptersWon: 3);
        host.Tap(Calendar.collectRewardButton);
        host.Dismiss();
        // Claims past the button: the gold stays at 100, so the once-a-day rule holds in the
        // manager too.
        LoginRewardManager.Instance.ClaimReward();
        Assert.Equal(100, Wallet.GetGold());
        host.Crash();
        host.Step();
        Assert.Equal((1, 100, false), (Saved.currentDailyLoginIndex, Wallet.GetGold(), Calendar.IsActive));

        host.Tap(Page.dailyRewardButton);
        Assert.False(Calendar.collectRewardButton.Node.Active);
        Assert.Single(Calendar.grid.Children, day => day.Require<ReferenceCollector>().Get("claimed")!.Active);
        host.Tap(Calendar.closeButton!);

        // The index counts from zero, so 8 is the ninth day. It pays 900, which makes 1000 with
        // the first day's 100.
        Saved.currentDailyLoginIndex = 8;
        host.Clock.Advance(TimeSpan.FromDays(3));
        host.Step();
        Assert.True(Page.dailyRewardAlert.Active);
        host.Tap(Page.dailyRewardButton);
        host.Tap(Calendar.collectRewardButton);
        Assert.Equal((1000, false), (Wallet.GetGold(), Page.dailyRewardButton.Node.Active));

        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Revisit();
        LoginRewardManager.Instance.ClaimReward();
        Assert.Equal((1000, false), (Wallet.GetGold(), Calendar.IsActive));
    }

    [Fact]
    public void NothingIsDueBeforeTheCalendarsChapter()
    {
        // The calendar is tuned to start at chapter 4, which takes three wins; two are one short.
        using var host = WithGiftDue(chaptersWon: 2);
        LoginRewardManager.Instance.ClaimReward();
        Assert.Equal((0, false, false), (Wallet.GetGold(), Calendar.IsActive, Page.dailyRewardButton.Node.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelUpFollowsTheCalendarWithOrWithoutAClaim(bool claims)
    {
        using var host = WithGiftDue(chaptersWon: 3);
        PlayerManager.Instance.AddExpToUpgrade();
        host.Revisit();
        host.Tap(claims ? Calendar.collectRewardButton : Calendar.closeButton!);
        if (claims)
        {
            // The level-up waits while the reward popup is open, so the level is still 1 here.
            Assert.Equal(1, PlayerManager.Instance.level);
            host.Dismiss();
        }

        Assert.IsType<LevelupPopupContent>(PopupMenu.Current.content);
        host.Dismiss();
        host.Run(2);
        Assert.Equal("Lv 2", Shell.playerInfoView.level.Text);
    }

    private static GameHost WithGiftDue(int chaptersWon)
    {
        // Day n pays n times 100 gold, so a total shows which days were paid.
        var days = Enumerable.Range(1, 9).Select(day => $"start,{day},gold|{day * 100}");
        var options = RunFixture.Options()
            .WithTuning("dailyLoginStartChapter,4,,,,,,")
            .WithTable("dailyLogin", ["identifier,day,reward", .. days]);
        // The date is cleared before Veteran reopens the home screen, so the calendar finds a gift
        // due on arrival.
        var host = Veteran(chaptersWon, () => Saved.lastDailyLoginDate = null, options);
        host.Run(0.6f);
        return host;
    }
}
