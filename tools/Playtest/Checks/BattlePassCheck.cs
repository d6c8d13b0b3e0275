/*
 * Checks the battle pass tables against each other and against the quest manager's code. Run goes
 * through the season calendar, the reward levels of each season and each quest row, then compares
 * the rows with the counters that the code really reports, and finally tests the introductory
 * quests. The steps share static state: CheckLevels reloads the reward table for each season, and
 * ReportedCounters clears the current season and does not restore it.
 */
namespace Orehold.Playtest;

/// <summary>The calendar of seasons, their reward tracks, and quests that every player can be given and can finish.</summary>
public sealed class BattlePassCheck : Check
{
    /// <summary>Sixty that pay, and a last one to arrive at.</summary>
    private const int LevelCount = 61;

    private static readonly DateTime FirstDay = new(2026, 12, 1);

    protected override void Run()
    {
        CheckCalendar([.. Tables.bpSeasonInfoDict.Values]);
        Tables.bpSeasonInfoDict.Keys.ToList().ForEach(CheckLevels);
        Tables.bpQuestInfoDict.Values.ToList().ForEach(CheckQuest);
        CheckCounters();
        // An introductory quest with a subtype must name one of the minions that its own table row
        // allows.
        foreach (var quest in BattlePassQuestManager.IntroductoryQuests().Where(quest => quest.hasSubType))
        {
            var minions = BattlePassQuestManager.MinionsFor(Tables.bpQuestInfoDict[quest.identifier]);
            Require(minions.Exists(minion => minion.identifier == quest.subType), $"bpFirst5Quest: {quest.key} cannot be done");
        }
    }

    /// <summary>
    /// Calls every reporter, to learn the counters from the code itself. Each comes with whether it names a minion.
    /// </summary>
    private static Dictionary<string, bool> ReportedCounters()
    {
        // A made-up name that shows up as a suffix in the keys, which tells counters for one
        // minion from general ones.
        const string Minion = "minion";
        var quests = BattlePassQuestManager.Instance;
        // A reporter missing from this list makes CheckCounters fail for its quest row, so a new
        // one has to be added here.
        Action[] reporters =
        [
            quests.PlayBattles, quests.UpgradeRANKTimes, quests.UpgradeMinionsTimes, quests.DigSapphireTimes,
            quests.DigCASKTimes, quests.DigCLawAndDigTimes, quests.RefreshTimes, quests.BoostsUseTimes,
            () => quests.OpenSupplyChest(1),
            () => quests.DigGOLDS(1),
            () => quests.CLearWavesWithMinion(Minion),
            () => quests.FinishChapterWithAMergedMinion(Minion),
            () => quests.WinChapterWithAMergedMinion(Minion),
            () => quests.MergeAMinion(Minion),
            () => quests.SummonAMinion(Minion, 1),
            () => quests.DealDamagesWithMinion(Minion, 1),
        ];

        // Reports stay pending while there is no season.
        BattlePassManager.Instance.currentSeason = null;
        Array.ForEach(reporters, report => report());
        // A key "X_minion" becomes "X" with true, and a key "X" stays as it is with false.
        return quests.tempQuests.Keys.ToDictionary(key => key.Replace("_" + Minion, ""), key => key.EndsWith("_" + Minion));
    }

    private void CheckCalendar(List<BPSeasonInfo> seasons)
    {
        Require(seasons[0].StartTimeValue.Date == FirstDay, $"BPSeason: the first season does not start on {FirstDay:d/M/yyyy}");
        Require(seasons[^1].EndTimeValue >= FirstDay.AddYears(3), "BPSeason: the seasons last less than three years");
        // Pairs each season with the one after it, in table order. Equality rules out gaps and
        // overlaps alike, and expects the rows to be in order of time.
        foreach (var (season, next) in seasons.Zip(seasons.Skip(1)))
        {
            Require(
                season.EndTimeValue == next.StartTimeValue,
                $"BPSeason: {next.identifier} does not follow on {season.identifier}");
        }
    }

    private void CheckLevels(string season)
    {
        // Fills BpRewardInfoDict, so it must run before the levels are read.
        Tables.LoadBPReward(season);
        var levels = Tables.BpRewardInfoDict.Keys;
        // Compares the order as well, so a missing, extra or misplaced level fails.
        Require(levels.SequenceEqual(Enumerable.Range(1, LevelCount)), $"{season}: not levels 1 to {LevelCount}");
        foreach (var row in Tables.BpRewardInfoDict.Values)
        {
            List<string>[] tracks = [row.freeReward, row.goldReward, row.diamondReward];
            Require(row.levelUpXP > 0, $"{season} level {row.level}: needs no experience");
            // The count is tested first, so that shorter lists never reach the parser.
            Require(
                tracks.All(tokens => tokens.Count >= 2 && ItemRewardGrid.getRewardDataListFromStringList(tokens).count > 0),
                $"{season} level {row.level}: a track is empty");
        }
    }

    private void CheckQuest(BPQuestInfo row)
    {
        var owner = $"BPQuest {row.Identifier}";
        // Targets and rewards are matched by position, so their counts have to agree and cannot be
        // zero.
        Require(
            row.Rewards.Count > 0 && row.Rewards.Count == row.Requirements.Count, $"{owner}: targets and rewards do not pair up");
        Require(row.Requirements.TrueForAll(target => target > 0), $"{owner}: a target is met from the start");
        Require(!row.NamesMinion || BattlePassQuestManager.MinionsFor(row).Count > 0, $"{owner}: no minion fits at the start");
    }

    /// <summary>
    /// Compares in both directions: each reported counter needs a row, and each row needs a
    /// reported counter.
    /// </summary>
    private void CheckCounters()
    {
        var counters = ReportedCounters();
        foreach (var counter in counters.Keys)
        {
            RequireRow("quest counters", "BPQuest", Tables.bpQuestInfoDict, counter);
        }

        foreach (var row in Tables.bpQuestInfoDict.Values)
        {
            // The two must also agree on whether a minion is named; a general counter does not
            // serve a row that names one.
            Require(
                counters.TryGetValue(row.Identifier, out var namesMinion) && namesMinion == row.NamesMinion,
                $"BPQuest {row.Identifier}: nothing reports its counter");
        }
    }
}
