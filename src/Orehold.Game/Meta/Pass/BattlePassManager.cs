namespace Orehold.Game.Meta;

/// <summary>The battle pass: which season is on, how far the player has climbed in it, and what is left to claim.</summary>
public sealed partial class BattlePassManager : Singleton<BattlePassManager>
{
    /// <summary>May lie ahead. Chosen once a game day, so a season never ends under the player's hands.</summary>
    public string? currentSeason;

    public BPSeasonInfo? currentSeasonInfo => currentSeason is null ? null : Tables.bpSeasonInfoDict[currentSeason];

    public bool isCurrentPassStart => currentSeasonInfo is { } season && Clock.Now >= season.StartTimeValue;

    /// <summary>The season has begun, and the player has come far enough to take part.</summary>
    public bool isBPStarted =>
        isCurrentPassStart
        && ChapterManager.Instance.LastFinishedChapter >= Tables.GetValueOrDefaultMiscellaneousInt("bpUnlockChapter");

    private static CSVLoader Tables => CSVLoader.Instance;

    private static SaveDataManager Save => SaveDataManager.Instance;

    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    public static string? GetCurrentOrUpcomingBattlePass() =>
        Tables.bpSeasonInfoDict.Values.FirstOrDefault(season => season.EndTimeValue > Clock.Now)?.identifier;

    /// <summary>The two largest units of the span that are not zero.</summary>
    public static string FormatTimeSpanShort(TimeSpan span)
    {
        (int Count, string Unit)[] parts = [(span.Days, "day"), (span.Hours, "h"), (span.Minutes, "m"), (span.Seconds, "s")];
        var shown = parts.Where(part => part.Count > 0).Take(2).Select(Write).ToList();
        return shown.Count switch
        {
            0 => Write((0, "s")),
            1 => shown[0],
            _ => Kit.Term("timeSpanTwoUnits", shown[0], shown[1]),
        };

        static string Write((int Count, string Unit) part) => Kit.Term("timeUnit_" + part.Unit, part.Count);
    }

    public void Init()
    {
        currentSeason = GetCurrentOrUpcomingBattlePass();
        Save.data.battlePassQuest?.ForEach(Quests.AddQuest);
        UpdateAll();
        EventPool.OptIn<int>(EventPoolNames.UpdateDay, UpdateDay);
    }

    public void UpdateAll()
    {
        currentSeason = GetCurrentOrUpcomingBattlePass();
        if (currentSeason is not null)
        {
            Tables.LoadBPReward(currentSeason);
        }

        if (currentSeason != Save.data.BPCurrentSeasonKey)
        {
            Save.data.BPCurrentSeasonKey = currentSeason;
            clearPassData();
            Quests.ClearSeasonQuests();
        }

        CalcualteAllRewardClaimable();
        Quests.StartBP();
    }

    public void UpdateDay(int days)
    {
        UpdateAll();
        Quests.NewDayUpdate(days);
    }

    /// <summary>The countdown to the start of the season, or to its end.</summary>
    public string seasonState() => currentSeasonInfo switch
    {
        null => LocalizationService.GetLocalizedString("bpWaitForSeason"),
        var season when isCurrentPassStart => Countdown("bpFinishRemainText", season.EndTimeValue),
        var season => Countdown("bpStartRemainText", season.StartTimeValue),
    };

    public void clearPassData()
    {
        Save.ClearCurrentValueBPSeasonDict();
        ResetXP();
    }

    private static string Countdown(string term, DateTime moment) => Kit.Term(term, FormatTimeSpanShort(moment - Clock.Now));
}
