/*
 * Clamps the numbers of a SavedData in place, drops upgrades that name no attribute, and logs what
 * it changed. Apply starts the work: single fields go straight to Within, while dictionaries go
 * through Bound, which asks a function for the range of each key. Several limits are computed from
 * the loaded tables at the time of the call, so the tables must be filled first; with empty ones
 * the fallbacks apply and maxWave, for example, would drop to 0.
 */
namespace Orehold.Game.Data;

/// <summary>
/// Brings a saved game that was edited by hand into the ranges that play itself writes, so that no value from the
/// file reaches code that trusts its range.
/// </summary>
public static partial class SavedDataLimits
{
    /// <summary>Far beyond what play earns, and low enough that adding any reward to it stays a 32-bit number.</summary>
    public const int LargestAmount = 1_000_000_000;

    private static readonly (int Lowest, int Highest) Amount = (0, LargestAmount);

    private static CSVLoader Tables => CSVLoader.Instance;

    public static void Apply(SavedData data)
    {
        data.lastFinishedChapter = Within(nameof(data.lastFinishedChapter), data.lastFinishedChapter, (0, Chapters));
        data.maxWave = Within(nameof(data.maxWave), data.maxWave, (0, HighestWave));
        data.eloScore = Within(nameof(data.eloScore), data.eloScore, ScoreRange);
        data.currentRankLevel = Within(nameof(data.currentRankLevel), data.currentRankLevel, (1, HighestRank));
        data.rankPoint = Within(nameof(data.rankPoint), data.rankPoint, (0, MostRankPoints));
        data.currentDailyLoginIndex = Within(nameof(data.currentDailyLoginIndex), data.currentDailyLoginIndex, (0, LoginDays));
        KeepAttributes(data.upgradePoints);
        // The list of quests may be null, whereas the other collections here are used without a
        // check.
        data.battlePassQuest?.ForEach(Bound);
        Bound(nameof(data.resource), data.resource, _ => Amount);
        Bound(nameof(data.waveCollectRewards), data.waveCollectRewards, _ => (0, 1));
        Bound(nameof(data.currentValueDict), data.currentValueDict, PermanentRange);
        Bound(nameof(data.currentValuePerDayDict), data.currentValuePerDayDict, DailyRange);
        Bound(nameof(data.currentValueBPSeason), data.currentValueBPSeason, SeasonRange);
    }

    private static int Within(string name, int value, (int Lowest, int Highest) range)
    {
        // Math.Clamp throws when the lowest exceeds the highest, which a table without rows can
        // cause. A range of (1, 0) is therefore taken as (1, 1), and a value of 5 becomes 1.
        var kept = Math.Clamp(value, range.Lowest, Math.Max(range.Lowest, range.Highest));
        if (kept != value)
        {
            Log.Warning($"The saved game held {value} as {name}, which play never writes; it now holds {kept}.");
        }

        return kept;
    }

    private static void Bound(string name, Dictionary<string, int> counters, Func<string, (int, int)?> rangeOf)
    {
        // The loop runs over a copy, so writing to the dictionary cannot disturb it. A key whose
        // range is null keeps its value.
        foreach (var (key, value) in counters.ToList())
        {
            if (rangeOf(key) is { } range)
            {
                counters[key] = Within($"{name} {LogText.Quote(key)}", value, range);
            }
        }
    }

    private static void Bound(BattlePassQuest quest)
    {
        var name = $"the quest {LogText.Quote(quest.identifier)}";
        // The target is settled first because it limits the progress: a target of 0 with a
        // progress of 5 becomes 1 and 1.
        quest.targetValue = Within(name + " target", quest.targetValue, (1, LargestAmount));
        quest.currentValue = Within(name + " progress", quest.currentValue, (0, quest.targetValue));
        quest.reward = Within(name + " reward", quest.reward, Amount);
        // This limit fits only while the enum numbers its values from 0 without gaps.
        var lastType = Enum.GetValues<BattlePassQuestType>().Length - 1;
        quest.type = (BattlePassQuestType)Within(name + " type", (int)quest.type, (0, lastType));
    }

    private static void KeepAttributes(List<int> upgrades)
    {
        // A bad entry is removed, not clamped, since clamping would turn it into an upgrade of
        // another attribute.
        var dropped = upgrades.RemoveAll(attribute => attribute is < 0 or >= RankInfo.AttributeCount);
        if (dropped > 0)
        {
            Log.Warning($"The saved game held {dropped} upgrades of attributes that play never writes; they are dropped.");
        }
    }

    private static int Chapters => ChapterManager.Instance.maxChapter;

    private static int HighestWave =>
        Tables.FirstWaveVariants.Select(row => row.wave)
            .Concat(Tables.speedModeEncounterInfoDict.Values.Select(row => row.wave))
            .DefaultIfEmpty(0)
            .Max();

    private static (int, int) ScoreRange =>
        Tables.eloRankInfoDict.Values is { Count: > 0 } bands
            ? (bands.Min(band => band.scoreMin), bands.Max(band => band.scoreMax))
            : (0, 0);

    private static int HighestRank => Tables.rankInfoDict.Keys.DefaultIfEmpty(1).Max();

    /// <summary>
    /// The largest threshold of all the ranks, not that of the player's current rank.
    /// </summary>
    private static int MostRankPoints => Tables.rankInfoList.Select(rank => rank.pointToUpgrade).DefaultIfEmpty(0).Max();

    private static int LoginDays => LoginRewardManager.DayCount;
}
