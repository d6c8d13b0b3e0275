namespace Orehold.Game.Meta;

/// <summary>The quests of the battle pass, and the counters that advance them.</summary>
public sealed partial class BattlePassQuestManager : Singleton<BattlePassQuestManager>
{
    /// <summary>Lists, since a daily and a season quest can count the same thing.</summary>
    public readonly Dictionary<string, List<BattlePassQuest>> quests = [];

    public static int SeasonQuestLimit => Tables.GetValueOrDefaultMiscellaneousInt("SeasonQuestLimit");

    public List<BattlePassQuest> allDailyQuests => [.. Held.Where(quest => quest.type == BattlePassQuestType.Daily)];

    public List<BattlePassQuest> allSeasonQuests => [.. Held.Where(quest => quest.type == BattlePassQuestType.Season)];

    public List<BattlePassQuest> allSeasonVIPQuests => allSeasonQuests.FindAll(quest => quest.needPass);

    public bool hasMaxSeasonQuestCount => allSeasonQuests.Count >= SeasonQuestLimit;

    /// <summary>Daily quests outlast a season, but until the next one there is no list to claim them from.</summary>
    public bool hasAnyQuestClaimable => Pass.isCurrentPassStart && Held.Any(quest => quest.IsFinished);

    private static CSVLoader Tables => CSVLoader.Instance;

    private static SaveDataManager Save => SaveDataManager.Instance;

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private IEnumerable<BattlePassQuest> Held => quests.Values.SelectMany(list => list);

    public void AddQuest(BattlePassQuest quest)
    {
        quests.TryAdd(quest.key, []);
        quests[quest.key].Add(quest);
        StoreAndRedraw();
    }

    /// <summary>Takes a claimed quest off the list. The caller pays its experience.</summary>
    public void FinishQuest(BattlePassQuest quest)
    {
        Drop(held => held == quest);
        AnalyticsManager.Instance.ClaimBPQuestXP();
        StoreAndRedraw();
    }

    public void ClearSeasonQuests()
    {
        Log.Info("Clear Season Quest");
        Drop(quest => quest.type == BattlePassQuestType.Season);
        StoreAndRedraw();
    }

    /// <summary>Applies what has been reported. Outside a season it stays pending.</summary>
    public void UpdateQuestsProgress()
    {
        if (!Pass.isCurrentPassStart)
        {
            return;
        }

        foreach (var (key, value) in tempQuests)
        {
            quests.GetValueOrDefault(key)?.ForEach(quest => quest.AddValue(value));
        }

        tempQuests.Clear();
        StoreAndRedraw();
    }

    /// <summary>For the cheat panel.</summary>
    public void FinishAllQuests() => Complete(Held);

    /// <summary>For the cheat panel: completes the quests of one counter.</summary>
    public void FinishOneQuests() => Complete(quests.Count > 0 ? quests.Values.ToList().RandomItem() : []);

    /// <summary>In memory only: it is called far too often to write the file.</summary>
    public void save() => Save.data.battlePassQuest = Pass.isBPStarted ? [.. Held] : null;

    private void Complete(IEnumerable<BattlePassQuest> chosen)
    {
        foreach (var quest in chosen)
        {
            quest.currentValue = quest.targetValue;
        }

        StoreAndRedraw();
    }

    private void Drop(Predicate<BattlePassQuest> match)
    {
        foreach (var (key, list) in quests)
        {
            list.RemoveAll(match);
            if (list.Count == 0)
            {
                quests.Remove(key);
            }
        }
    }

    private void StoreAndRedraw()
    {
        save();
        BattlePassMenu.UpdateMenuStatic();
        EventPool.Trigger(EventPoolNames.RedDotChange);
    }
}
