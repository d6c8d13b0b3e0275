/*
 * Tests the battle pass page as a player uses it: claiming quests and rewards, where the lists
 * scroll on opening, and how the page follows new days and seasons. PageVisit holds the host and
 * reopens the page through visit.Open, which also clears popups out of the way. The constructor
 * swaps the season's quests for three known ones, which the tests then finish by playing or by
 * setting their values. Results are read both from the managers and from the cells and bars on
 * screen, so the two must agree.
 */
namespace Orehold.Tests.Game;

public sealed class PassScreenTests : IDisposable
{
    private const int BatchSize = 2;

    /// <summary>
    /// The limit of 20 leaves room for the starting quests and several later batches, so it does
    /// not cut the counts checked below.
    /// </summary>
    private readonly PageVisit visit = new(
        home => home.BattlePassTab, $"SeasonQuestLaterDay,{BatchSize},,,,,,", "SeasonQuestLimit,20,,,,,,");

    public PassScreenTests()
    {
        // Targets of 99999 keep these quests unfinished until a test completes them on purpose.
        Quests.ClearSeasonQuests();
        (string, string)[] counters = [("PlayBattles", ""), ("DigGOLDS", ""), ("CLearWavesWithMinion", "NormalWarrior")];
        foreach (var (counter, minion) in counters)
        {
            Quests.AddQuest(
                new() { identifier = counter, subType = minion, targetValue = 99999, type = BattlePassQuestType.Season });
        }
    }

    private static BattlePassMenu Menu => GameHost.Find<BattlePassMenu>();

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    private static Button RewardTab => Menu.tabGroup.tabs[BattlePassMenu.RewardTab].button!;

    /// <summary>
    /// Read from the cells in the order shown, so it covers the page's sorting as well as its
    /// content.
    /// </summary>
    private static IEnumerable<BattlePassQuest> ShownSeasonQuests =>
        Menu.seasonParent.FindAll<BattlePassQuestCell>().Select(cell => cell.quest);

    private static HPBar ExperienceBar => Menu.currentRewardCell.Get<HPBar>("xpProgress");

    /// <summary>
    /// Adds the cost of the levels already passed, so a level-up does not hide experience. At level
    /// 1 the sum is empty.
    /// </summary>
    private static int TotalXP => Enumerable.Range(1, Pass.currentLevel - 1).Sum(Pass.XPRequiredToLevel) + Pass.currentXP;

    private GameHost Host => visit.Host;

    public void Dispose() => visit.Dispose();

    [Fact]
    public void ARunFinishesAQuestWhoseExperienceOpensAReward()
    {
        // One battle finishes this quest, and its reward is exactly the cost of the next level.
        var battles = SeasonQuest("PlayBattles");
        (battles.targetValue, battles.reward) = (1, Pass.XPRequiredToNextLevel());
        Tables.BpRewardInfoDict[1].diamondReward = ["gem", "7"];
        // The quest is not finished yet, so pressing its cell must pay nothing.
        visit.Press(CellOf(battles));
        Host.Run(1);
        Assert.Equal(0, TotalXP);

        var run = RunFixture.Start(Host);
        run.PlayUntil(RunPhase.Aiming, wave: 3);
        // The wave quest stays at 0 while the run goes on; its waves show up after the run has
        // ended.
        Assert.Equal(0, SeasonQuest("CLearWavesWithMinion").currentValue);
        run.PlayUntil(RunPhase.Result);
        run.GoHome();
        visit.Open();
        Assert.Equal(RunFixture.Waves, SeasonQuest("CLearWavesWithMinion").currentValue);
        Assert.True(SeasonQuest("DigGOLDS").currentValue > 0 && PageVisit.HasDot(HomeDriver.Menu.BattlePassTab));

        visit.Press(CellOf(battles));
        Host.Run(2);
        Assert.Equal(("2", $"0/{Pass.XPRequiredToNextLevel()}"), (ExperienceBar.levelText!.Text, ExperienceBar.xpText!.Text));

        var gems = Wallet.GetDiamond();
        Host.Click(RewardTab);
        visit.Press(RewardCell(level: 1, track: 2));
        visit.ClosePopups();
        // The claim must survive a restart, so the same reward pressed again below only gives a
        // toast.
        Host.Restart();
        visit.Open();
        Host.Click(RewardTab);

        visit.Press(RewardCell(level: 1, track: 2));
        Assert.Equal(Kit.Term("BPToastItemAlreadyClaimed"), Toast);
        visit.Press(RewardCell(level: 2, track: 0));
        Assert.Equal(Kit.Term("BPToastItemNotReachLevel"), Toast);
        Assert.Equal(["ClaimBPQuestXP", "ClaimBPReward"], Host.Log.DesignEvents.Where(text => text.StartsWith("ClaimBP")));
        Assert.Equal((gems + 7, 2, 2), (Wallet.GetDiamond(), Pass.currentLevel, Quests.allSeasonQuests.Count));
        Assert.Equal(RunFixture.Waves, SeasonQuest("CLearWavesWithMinion").currentValue);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("opens the rewards")]
    [InlineData("leaves the page")]
    public void HurriedClaimsPayEachPressedQuestOnce(string player)
    {
        // Different rewards let the total show what was paid: the first two make 3, while paying
        // the first twice would make 4.
        var dailies = Quests.allDailyQuests;
        (dailies[0].reward, dailies[1].reward, dailies[2].reward) = (1, 2, 4);
        Quests.FinishAllQuests();
        Host.Step();

        Host.Click(CellOf(dailies[0]));
        Host.Click(CellOf(dailies[0]));
        Host.Run(0.15f);
        Host.Click(CellOf(dailies[1]));
        if (player != "stays")
        {
            Host.Click(player == "leaves the page" ? HomeDriver.Menu.BattleTab : RewardTab);
        }

        Host.Run(2);

        Assert.Equal(1 + 2, TotalXP);
        Assert.Equal([dailies[2]], Quests.allDailyQuests);
        // A player who left the page finds the bar as it was, at 0, though the experience has been
        // credited.
        Assert.StartsWith(Menu.IsActive ? "3/" : "0/", ExperienceBar.xpText!.Text);
    }

    [Fact]
    public void ThePageOpensOnWhatCanBeClaimed()
    {
        Assert.True(Menu.questView.Active);

        // Reaching the top level opens the rewards; the loop then collects from the lowest level
        // up until one is left, for the page to scroll to.
        Pass.AddLevel(Pass.totalLevelCount);
        while (Pass.claimableReward.Count > 1)
        {
            var level = Pass.smallestRewardLevel();
            Pass.CollectItem(level, Enumerable.Range(0, 3).First(track => Pass.IsItemCollectable(level, track)));
        }

        visit.Open();
        Assert.True(HeadlessHost.CanReach(Menu.findFirstFinishedReward()!));
        Host.Run(3);
        Assert.Equal(Kit.Term("bpMaxLevel"), ExperienceBar.xpText!.Text);

        var waves = SeasonQuest("CLearWavesWithMinion");
        // One quest is now finished, one begun and one untouched, and the page must list them in
        // that order.
        waves.AddValue(waves.targetValue);
        SeasonQuest("DigGOLDS").AddValue(1);
        visit.Open();
        Assert.True(HeadlessHost.CanReach(Menu.findFirstFinishedQuest()!));
        Assert.Equal(["CLearWavesWithMinion", "DigGOLDS", "PlayBattles"], ShownSeasonQuests.Select(quest => quest.identifier));
    }

    [Fact]
    public void TheQuestListScrollsToTheCellBeforeTheFirstClaimableOneButNotForTheFirstOfAList()
    {
        // Four more quests make the list longer than its view, as there would be no scrolling to
        // check otherwise.
        foreach (var counter in new[] { "UpgradeRANKTimes", "UpgradeMinionsTimes", "DigSapphireTimes", "RefreshTimes" })
        {
            Quests.AddQuest(new() { identifier = counter, targetValue = 99999, type = BattlePassQuestType.Season });
        }

        var waves = SeasonQuest("CLearWavesWithMinion");
        waves.AddValue(waves.targetValue);
        visit.Open();
        var list = Menu.questView.Require<ScrollView>();
        Assert.True(list.MaxOffset > 0);
        // The finished quest is sorted to the top, so no scrolling is needed.
        Assert.Equal(0, list.Offset);

        Quests.FinishQuest(waves);
        var cells = Menu.seasonParent.FindAll<BattlePassQuestCell>();
        cells[4].quest.AddValue(cells[4].quest.targetValue);
        // Called directly because reopening the page would sort the finished cell to the top
        // again.
        Menu.scrollToFirstFinishedQuest();
        var scrolled = list.Offset;
        // Scrolling to the fourth cell, the one before the claimable fifth, gives the expected
        // offset. The earlier offset is kept first because this call moves the list.
        list.ScrollTo(cells[3].Node);

        Assert.True(scrolled > 0);
        Assert.Equal(list.Offset, scrolled);
    }

    [Fact]
    public void ThreeDaysAwayBringThreeBatchesAndNewDailyQuests()
    {
        Quests.FinishAllQuests();
        Save.SaveData();
        Host.Clock.Advance(TimeSpan.FromDays(3));
        Host.Crash();
        visit.Open();

        // The three finished quests stay and three days bring two each, 9 in all.
        Assert.Equal(3 + (3 * BatchSize), ShownSeasonQuests.Count());
        // The old daily quests were finished, so cells that cannot be collected show that new ones
        // took their place.
        Assert.Equal([false, false, false], Menu.dailyParent.FindAll<BattlePassQuestCell>().Select(cell => cell.canCollect()));
    }

    [Fact]
    public void TheOpenPageFollowsANewSeasonAndTheEndOfTheLast()
    {
        Pass.AddLevel(20);
        Host.Run(2);

        // Days drops the part of a day left over, so one more is added to get past the season's
        // end.
        visit.PassDays((Pass.currentSeasonInfo!.EndTimeValue - Clock.Now).Days + 1);

        Assert.Equal((Kit.Term("Season2_title"), "1"), (Menu.passHeader.Get<Label>("title").Text, ExperienceBar.levelText!.Text));
        Assert.Equal(Quests.allSeasonQuests.ToHashSet(), [.. ShownSeasonQuests]);
        // The rewards left unclaimed from the twenty levels must not light the dot in the new
        // season.
        Assert.False(PageVisit.HasDot(HomeDriver.Menu.BattlePassTab));

        Quests.FinishAllQuests();
        // Far beyond the last season, where even finished quests must leave no dot.
        visit.PassDays(9999);

        Assert.Equal((false, true), (Menu.hasSeason.Active, Menu.noSeason.Active));
        Assert.False(PageVisit.HasDot(HomeDriver.Menu.BattlePassTab));
    }

    private static BattlePassQuest SeasonQuest(string identifier) =>
        Quests.allSeasonQuests.Single(quest => quest.identifier == identifier);

    private static BattlePassQuestCell CellOf(BattlePassQuest quest) =>
        Menu.questView.FindAll<BattlePassQuestCell>().Single(cell => cell.quest == quest);

    /// <summary>
    /// The cell's index is the reward track, counted from 0, while levels count from 1.
    /// </summary>
    private static BPRewardItemCell RewardCell(int level, int track) =>
        Menu.rewardView.FindAll<BPRewardItemCell>().Single(cell => (cell.level, cell.index) == (level, track));
}
