/*
 * Tests the battle pass rules on the managers alone, without opening its page: levels and rewards,
 * quest batches, season dates and the countdown text. The constructor unlocks the pass and starts
 * it, so each test begins in Season1 at level 1 with three season quests and three daily ones.
 * Options holds the small tables that the expected numbers come from. Time away is played by
 * ComeBackAfter, which saves, moves the clock and relaunches, so the managers meet the new date at
 * start-up.
 */
namespace Orehold.Tests.Game;

public sealed class PassRulesTests : IDisposable
{
    /// <summary>
    /// Dates are written day first. Season1 and Season2 adjoin, while a gap before Season3 leaves
    /// days on which no season runs.
    /// </summary>
    private const string Seasons =
        "identifier,StartTime,EndTime\nSeason1,1/1/2027,31/1/2027\nSeason2,1/2/2027,28/2/2027\nSeason3,10/3/2027,20/3/2027\n";

    private readonly ManagersHost host = new(Options());

    public PassRulesTests()
    {
        Saved.lastFinishedChapter = 4;
        Quests.StartBP();
    }

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    /// <summary>A season of January 2027, and a newcomer's fixed first batch.</summary>
    public static HeadlessOptions Options() => new HeadlessOptions()
        .WithTable("BPSeason", Seasons)
        .WithTable("BPSeasons/Season1", "level,levelUpXP,freeReward,goldReward,diamondReward\n"
            + string.Concat(Enumerable.Range(1, 12).Select(level => $"{level},100,gold|1,gold|2,gem|3\n")))
        .WithTuning(
            "bpUnlockChapter,4", "SeasonQuestLimit,12", "SeasonQuestFirstDay,4", "SeasonQuestLaterDay,2", "SeasonQuestVIPLimit,2",
            "bpFirst5Quest,,,,,,PlayBattles|1|SummonAMinion|0|NormalArcher|DigGOLDS|0");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ExperienceClimbsLevelsAndOpensTheRewardsBehindThem()
    {
        // At 100 per level, 1050 climbs ten levels to 11 with 50 left over, and the ten levels
        // passed open 3 rewards each, 30 in all. Level 11 itself stays closed until it is passed
        // too.
        Pass.AddXP(1050);

        Assert.Equal((11, 50, 30), (Pass.currentLevel, Pass.currentXP, Pass.claimableReward.Count));
        Assert.Equal("BPToastItemNotReachLevel", Pass.CantClaimItemReason(11, 0));
        Assert.Equal(
            ["BPLevelUp:Season1:5:5", "BPLevelUp:Season1:10:5"],
            host.Log.DesignEvents.Where(text => text.StartsWith("BPLevelUp")));

        for (var track = 0; track < BattlePassManager.TrackCount; track++)
        {
            Pass.CollectItem(1, track);
        }

        Assert.Equal("BPToastItemAlreadyClaimed", Pass.CantClaimItemReason(1, 2));
        Assert.Equal(2, Pass.smallestRewardLevel());

        // The first 300 makes 350: 100 of it reaches level 12, the last, and 250 remains. Further
        // experience and levels then change nothing.
        Pass.AddXP(300);
        Pass.AddXP(300);
        Pass.AddLevel(1);

        Assert.Equal((12, 250, 11), (Pass.currentLevel, Pass.currentXP, Pass.currentLevelReward.level));
    }

    [Fact]
    public void ANewcomerGetsTheFixedBatchAndADailySetOnce()
    {
        // The constructor has already started the pass, so this second start must add no quests.
        Quests.StartBP();

        Assert.Equal(
            ["PlayBattles", "SummonAMinion_NormalArcher", "DigGOLDS"], Quests.allSeasonQuests.Select(quest => quest.key));
        var rows = Tables.bpQuestInfoDict;
        // Just one of the three daily quests pays 100 above its table row. Sorting makes the check
        // independent of which one it is.
        Assert.Equal(
            [0, 0, 100], Quests.allDailyQuests.Select(quest => quest.reward - rows[quest.identifier].Rewards[0]).Order());
    }

    [Fact]
    public void ReportsCountForTheirOwnKeyWithinTheTarget()
    {
        var summons = Quests.quests["SummonAMinion_NormalArcher"][0];

        Quests.SummonAMinion("NormalWarrior", 1);
        Quests.SummonAMinion("NormalArcher", -5);
        Assert.Equal(0, summons.currentValue);

        Quests.SummonAMinion("NormalArcher", 999);
        Assert.Equal(summons.targetValue, summons.currentValue);
    }

    [Fact]
    public void DamageTargetsGrowWithTheAttackUpgrade()
    {
        GameManager.Instance.buffManager.AddBuff("attack", 25);
        var row = new BPQuestInfo { Identifier = "DealDamagesWithMinion", Requirements = [1000], Rewards = [100] };

        // The attack buff of 25 raises the target by a quarter: 1000 becomes 1250.
        Assert.Equal(
            1250, BattlePassQuestManager.pickQuest(row, 0, BattlePassQuestType.Daily, false, "NormalArcher").targetValue);
    }

    [Fact]
    public void WithoutTheirTuningRowsTheFixedBatchIsEmptyAndASlotWithoutARangeGetsNoQuest()
    {
        Quests.ClearSeasonQuests();
        // Seven keys: the fixed batch, and the ranges of slots 0 to 2 for both the first day and
        // later days.
        string[] keys = ["bpFirst5Quest", .. from day in new[] { "First", "Later" } from i in "012" select $"SeaonQuest{day}DayXP_{i}"];
        Array.ForEach(keys, key => Tables.miscellaneousInfoDict.Remove(key));

        Quests.AddSeasonQuest(isFirstTime: true);
        Assert.Empty(Quests.allSeasonQuests);

        // With the tutorial finished the batches are no longer fixed. The first day has four
        // slots, of which only the fourth still has a range, and the later day's two slots have
        // none, so one quest results.
        Saved.tutorial["bpFinishTutorial"] = true;
        Quests.AddSeasonQuest(isFirstTime: true);
        Quests.AddSeasonQuest(isFirstTime: false);
        Assert.Single(Quests.allSeasonQuests);
    }

    /// <summary>
    /// Three quests plus two a day, up to 12: 1 day gives 5, 3 days give 9, and 9 days would give
    /// 21 but stop at 12. Pass quests grow by one a day up to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(3, 9, 2)]
    [InlineData(9, 12, 2)]
    public void EachDayAwayAddsABatchUpToTheLimits(int days, int seasonQuests, int passQuests)
    {
        Quests.FinishAllQuests();

        ComeBackAfter(days);

        Assert.Equal((seasonQuests, passQuests), (Quests.allSeasonQuests.Count, Quests.allSeasonVIPQuests.Count));
        Assert.Equal(3, Quests.allSeasonQuests.Count(quest => quest.IsFinished));
        Assert.Equal([0, 0, 0], Quests.allDailyQuests.Select(quest => quest.currentValue));
    }

    [Fact]
    public void ASeasonFirstSeenAtStartUpBeginsAfreshWithOneBatch()
    {
        // Without this the new season would open with the fixed batch of three instead of the
        // regular four.
        Saved.tutorial["bpFinishTutorial"] = true;
        Pass.AddXP(250);
        Pass.CollectItem(1, 0);
        Quests.FinishAllQuests();

        ComeBackAfter(30);

        Assert.Equal(("Season2", 1, 0), (Pass.currentSeason, Pass.currentLevel, Pass.currentXP));
        Assert.Equal((4, 3), (Quests.allSeasonQuests.Count, Quests.allDailyQuests.Count));
        Assert.False(Pass.hasRewardClaimable || Pass.IsItemClaimed(1, 0) || Quests.hasAnyQuestClaimable);

        // Thirty days away brought a single batch of four, as the season was new; one more day
        // adds the usual two.
        ComeBackAfter(1);

        Assert.Equal(6, Quests.allSeasonQuests.Count);
    }

    [Theory]
    [InlineData(21, true, "Ends in 12h")]
    [InlineData(55, false, "Starts in 3d 12h")]
    [InlineData(99, false, "Wait for new seasons")]
    public void TheCalendarDecidesWhetherThePassRuns(int days, bool isStarted, string state)
    {
        ComeBackAfter(days);

        Assert.Equal((isStarted, isStarted, state), (Pass.isBPStarted, Quests.allSeasonQuests.Count > 0, Pass.seasonState()));
    }

    /// <summary>
    /// Zero units are skipped, so 2 days and 7 minutes shows no hours, and a negative span shows as
    /// zero seconds.
    /// </summary>
    [Theory]
    [InlineData("61.07:05:06", "61d 7h", "61天7小时")]
    [InlineData("04:05:06", "4h 5m", "4小时5分")]
    [InlineData("2.00:07:09", "2d 7m", "2天7分")]
    [InlineData("00:00:09", "9s", "9秒")]
    [InlineData("-01:02:03", "0s", "0秒")]
    public void ASpanShowsItsTwoLargestUnits(string span, string english, string chinese)
    {
        Assert.Equal(english, BattlePassManager.FormatTimeSpanShort(TimeSpan.Parse(span)));
        Terms.Language = "zh";
        Assert.Equal(chinese, BattlePassManager.FormatTimeSpanShort(TimeSpan.Parse(span)));
    }

    private void ComeBackAfter(int days)
    {
        // Saved before the clock moves, so the relaunch loads the state of the day the player
        // left.
        Save.SaveData();
        host.Clock.Advance(TimeSpan.FromDays(days));
        host.Relaunch();
    }
}
