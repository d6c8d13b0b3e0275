namespace Orehold.Game.Data;

// The ranges of the counters, by key. A counter that play only marks, or that nothing reads, is left as it is.
public static partial class SavedDataLimits
{
    private static readonly string[] Boosters = ["Sapphire", "Refresh", "Book"];

    private static (int, int)? PermanentRange(string key) => key switch
    {
        "level" => (1, LargestPlayerLevel()),
        "exp" or "winningStreak" or "losingStreak" => Amount,
        "goldBoost" or "fragmentBoost" => (0, RankBoostTotal(key)),
        _ when Boosters.Contains(key) => Amount,
        _ when key.EndsWith("_level", StringComparison.Ordinal) => (1, MinionManager.MaxLevel()),
        _ when key.EndsWith("_XP", StringComparison.Ordinal) => Amount,
        _ when key.StartsWith("MineGlobal_", StringComparison.Ordinal) => Amount,
        _ when SeasonTableOfLevel(key) is { } table => (1, CsvUtil.LoadObjects<BPRewardInfo>(table).Count),
        _ => null,
    };

    private static (int, int)? DailyRange(string key) => key switch
    {
        "dailyFreeChest" or "dailyAdsChest" => Amount,
        "itemWithAds" => (-1, ShopMenu.AdvertPackChoices - 1),
        _ when key.StartsWith("BagDropCount", StringComparison.Ordinal) => Amount,
        _ => null,
    };

    /// <summary>A season's start is kept as a day of the year.</summary>
    private static (int, int)? SeasonRange(string key) => key.EndsWith("_started", StringComparison.Ordinal) ? (0, 366) : null;

    /// <summary>The reward table of the season whose level the key holds, which has a row for each level.</summary>
    private static string? SeasonTableOfLevel(string key)
    {
        const string LevelSuffix = "_Level";
        if (!key.EndsWith(LevelSuffix, StringComparison.Ordinal))
        {
            return null;
        }

        var season = key[..^LevelSuffix.Length];
        var table = "BPSeasons/" + season;
        return Tables.bpSeasonInfoDict.ContainsKey(season) && CsvUtil.Exists(table) ? table : null;
    }

    /// <summary>The level whose threshold is the largest amount: beyond it the experience needed would not fit.</summary>
    private static int LargestPlayerLevel()
    {
        var start = Tables.GetRequiredInt("playerUpgradeExpBase");
        var step = Tables.GetRequiredInt("playerUpgradeExpScale");
        return step > 0 ? (LargestAmount - start) / step : LargestAmount;
    }

    /// <summary>What all the ranks give of the boost together.</summary>
    private static int RankBoostTotal(string boost) =>
        Tables.rankInfoList.SelectMany(rank => new[] { rank.reward1, rank.reward2 })
            .Sum(reward => reward is [var kind, var amount] && kind == boost && int.TryParse(amount, out var given) ? given : 0);
}
