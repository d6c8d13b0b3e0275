/*
 * Keeps level and experience in the save under keys that begin with the season, so each season has
 * its own pair. AddXP is the way in: it banks the points, then pays for levels one at a time
 * through DecreaseXP and AddLevel. AddLevel refreshes the claimable rewards and announces the new
 * level.
 */
namespace Orehold.Game.Meta;

// Levels and experience.
public sealed partial class BattlePassManager
{
    public string currentSeasonLevelKey => currentSeason + "_Level";

    public string currentSeasonXPKey => currentSeason + "_XP";

    public int currentLevel => Save.GetCurrentValueDict(currentSeasonLevelKey, 1);

    /// <summary>Starts from zero with each level.</summary>
    public int currentXP => Save.GetCurrentValueDict(currentSeasonXPKey);

    public int totalLevelCount => Tables.BpRewardInfoDict.Count;

    /// <summary>
    /// Levels must be numbered from 1 without gaps, since this looks for the next row while
    /// AddLevel caps at the row count.
    /// </summary>
    public bool atMaxLevel => !Tables.BpRewardInfoDict.ContainsKey(currentLevel + 1);

    public bool canLevelUp => !atMaxLevel && currentXP >= XPRequiredToNextLevel();

    /// <summary>What finishing the current level pays. The last level cannot be finished, so it shows the one before.</summary>
    public BPRewardInfo currentLevelReward => Tables.BpRewardInfoDict[atMaxLevel ? currentLevel - 1 : currentLevel];

    public int XPRequiredToNextLevel() => XPRequiredToLevel(currentLevel);

    public int XPRequiredToLevel(int level)
    {
        if (Tables.BpRewardInfoDict.TryGetValue(level, out var row))
        {
            return row.levelUpXP;
        }

        Log.Error($"bpReward.csv {level} 不存在");
        return 0;
    }

    public void AddXP(int value)
    {
        if (atMaxLevel)
        {
            return;
        }

        Save.AddCurrentValueDict(currentSeasonXPKey, value);
        // If levels 2 and 3 cost 100 and 150, 280 points at level 2 lead to level 4 with 30 left.
        while (canLevelUp)
        {
            // Pay first: the cost is looked up by current level, which AddLevel changes.
            DecreaseXP(XPRequiredToNextLevel());
            AddLevel(1);
        }
    }

    public void DecreaseXP(int value) => Save.AddCurrentValueDict(currentSeasonXPKey, -value);

    public void AddLevel(int value)
    {
        if (atMaxLevel)
        {
            return;
        }

        Save.SetCurrentValueDict(currentSeasonLevelKey, Math.Min(currentLevel + value, totalLevelCount));
        // Must follow the saved level, because a reward counts as reached only below currentLevel.
        CalcualteAllRewardClaimable();
        EventPool.Trigger(EventPoolNames.BPLevelUp);
        AnalyticsManager.Instance.BPLevelUp(currentSeason ?? "", currentLevel);
    }

    public void ResetXP()
    {
        if (currentSeason is not null)
        {
            Save.SetCurrentValueDict(currentSeasonLevelKey, 1);
            Save.SetCurrentValueDict(currentSeasonXPKey, 0);
        }

        CalcualteAllRewardClaimable();
    }
}
