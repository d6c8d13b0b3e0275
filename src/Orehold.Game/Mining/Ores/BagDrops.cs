namespace Orehold.Game.Mining;

/// <summary>Decides what is in a bag.</summary>
public static class BagDrops
{
    /// <summary>Draws among the rewards that have not reached their daily limit, and counts the draw against it.</summary>
    public static BagDropData Roll()
    {
        var open = CSVLoader.Instance.bagDropRateInfoDict.Values
            .Where(row => row.timePerDay <= 0 || DropsToday(row) < row.timePerDay)
            .ToList();
        var reward = open[Utils.GetRandomIndex(open.ConvertAll(row => (float)row.chance))];
        SaveDataManager.Instance.SetCurrentValuePerDayDict(CounterOf(reward), DropsToday(reward) + 1);
        var subType = reward.subType.Count > 0 ? reward.subType.RandomItem()! : "";
        return new BagDropData(reward, Dice.Range(reward.count[0], reward.count[1] + 1), subType);
    }

    private static string CounterOf(BagDropRateInfo row) => "BagDropCount" + row.identifier;

    private static int DropsToday(BagDropRateInfo row) => SaveDataManager.Instance.GetCurrentValuePerDayDict(CounterOf(row), 0);
}
