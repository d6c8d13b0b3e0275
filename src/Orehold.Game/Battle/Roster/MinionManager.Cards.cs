namespace Orehold.Game.Battle;

// Questions about the collection. They are static because the home screen asks them, where there is no roster.
public sealed partial class MinionManager
{
    public static int MaxLevel() => CSVLoader.Instance.cardUpgradeInfoDict.Count;

    public static (int fragment, int gold) upgradeCostToLevel(string identifier, int level)
    {
        var rarity = CSVLoader.Instance.minionInfoDict[identifier].rarity;
        var costs = CSVLoader.Instance.cardUpgradeInfoDict[level];
        return (costs.GetFragment(rarity), costs.GetGold(rarity));
    }

    public static bool CanUpgradeAny() => Rows.Any(row => !row.isGenerated && row.isUnlocked && row.canUpgrade);

    /// <summary>A random unlocked minion. While none of the rarity is unlocked, one of the best rarity below it.</summary>
    public static string findMinionWithRarity(int rarity)
    {
        var candidates = CSVLoader.Instance.findMinionsWithRarity(rarity);
        return candidates.Count == 0 && rarity > 0 ? findMinionWithRarity(rarity - 1) : candidates.RandomItem().identifier;
    }
}
