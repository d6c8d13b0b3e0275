namespace Orehold.Game.Meta;

// When quests are handed out: a daily set, and a batch of season quests for each day.
public sealed partial class BattlePassQuestManager
{
    public const int DailyQuestCount = 3;

    private const int TunedRangeCount = 3;

    private static readonly int[] AnyXP = [0, 10000];

    /// <summary>Its counter is 0 until the player joins the season, and from then on that date's day of the year.</summary>
    private static string StartedKey => Pass.currentSeason + "_started";

    /// <summary>Hand-picked, so that the tutorial soon has a finished quest to show.</summary>
    public static IEnumerable<BattlePassQuest> IntroductoryQuests()
    {
        var tokens = new Queue<string>(Tables.GetValueOrDefaultMiscellaneousStringList("bpFirst5Quest", null) ?? []);
        while (tokens.Count > 0)
        {
            var row = Tables.bpQuestInfoDict[tokens.Dequeue()];
            var index = int.Parse(tokens.Dequeue());
            var minion = row.NamesMinion ? tokens.Dequeue() : "";
            yield return pickQuest(row, index, BattlePassQuestType.Season, needPass: false, minion);
        }
    }

    public void StartBP()
    {
        if (Pass.isBPStarted)
        {
            InitQuests();
        }
    }

    public void InitQuests()
    {
        if (Save.GetCurrentValueBPSeasonDict(StartedKey) != 0)
        {
            return;
        }

        AddSeasonQuest(isFirstTime: true);
        UpdateDailyQuest();

        // Not the daily clock's last check: at start-up that is still the day on which the game was closed.
        Save.SetCurrentValueBPSeasonDict(StartedKey, TimerManager.Today.DayOfYear);
    }

    public void NewDayUpdate(int days)
    {
        Log.Info($"NewDayUpdate {days}");

        // Someone who joined the season today is owed nothing for the days before.
        if (days <= 0 || !Pass.isBPStarted || Save.GetCurrentValueBPSeasonDict(StartedKey) == TimerManager.Today.DayOfYear)
        {
            return;
        }

        Log.Info($"Will Add Season Quest {days}");
        for (var day = 0; day < days; day++)
        {
            AddSeasonQuest(isFirstTime: false);
        }

        UpdateDailyQuest();
        EventPool.Trigger(EventPoolNames.UpdateQuests);
    }

    public void UpdateDailyQuest()
    {
        Log.Info("UpdateDailyQuest");
        Drop(quest => quest.type == BattlePassQuestType.Daily);
        for (var slot = 1; slot <= DailyQuestCount; slot++)
        {
            AddDrawn(BattlePassQuestType.Daily, needPass: slot == DailyQuestCount, AnyXP);
        }

        StoreAndRedraw();
    }

    public void AddSeasonQuest(bool isFirstTime)
    {
        Log.Info($"Add Season Quest isFirstTime:{isFirstTime}");
        if (hasMaxSeasonQuestCount)
        {
            return;
        }

        if (isFirstTime && !TutorialManager.hasFinishedTutorial(TutorialType.bpFinishTutorial))
        {
            IntroductoryQuests().ToList().ForEach(AddQuest);
            return;
        }

        var batch = isFirstTime ? "FirstDay" : "LaterDay";
        var count = Tables.GetValueOrDefaultMiscellaneousInt("SeasonQuest" + batch);
        var ranges = ShuffledRanges(batch, count);
        var endsWithPassQuest = allSeasonVIPQuests.Count < Tables.GetValueOrDefaultMiscellaneousInt("SeasonQuestVIPLimit");
        for (var i = 0; i < count && !hasMaxSeasonQuestCount; i++)
        {
            // A slot whose range the table lacks has no quest that could lie in it.
            if (ranges[i] is { } range)
            {
                AddDrawn(BattlePassQuestType.Season, needPass: endsWithPassQuest && i == count - 1, range);
            }
        }
    }

    private static List<IReadOnlyList<int>?> ShuffledRanges(string batch, int count)
    {
        List<IReadOnlyList<int>?> ranges =
        [
            .. Enumerable.Range(0, TunedRangeCount)
                .Select(index => Tables.GetValueOrDefaultMiscellaneousIntList($"SeaonQuest{batch}XP_{index}", null)),
            .. Enumerable.Repeat(AnyXP, Math.Max(0, count - TunedRangeCount)),
        ];
        ranges.Shuffle();
        return ranges;
    }

    private void AddDrawn(BattlePassQuestType type, bool needPass, IReadOnlyList<int> xpRange)
    {
        if (pickQuest(type, needPass, xpRange) is { } quest)
        {
            AddQuest(quest);
        }
    }
}
