/*
 * Turns a reward's tokens into the matching popup or unlock. UpgradeMenu calls Grant when a rank's
 * third or seventh upgrade is bought, and asks IsGiven whether the track should show a tag at all.
 */
namespace Orehold.Game.Meta;

/// <summary>Hands out the rewards of the rank table, whose tokens name a kind and then its details.</summary>
public static class RankReward
{
    private static SaveDataManager Save => SaveDataManager.Instance;

    /// <summary>
    /// False for a null or empty list and for a blank first token, which is how a rank without a
    /// reward looks.
    /// </summary>
    public static bool IsGiven(List<string> tokens) => tokens is [{ Length: > 0 }, ..];

    public static void Grant(List<string> tokens)
    {
        switch (tokens)
        {
            case ["gold" or "gem" or "generalFragment", ..]:
                PopupMenu.ShowGetReward("", [ItemRewardGrid.getRewardDataListFromStringList(tokens)]);
                break;
            case ["booster", var booster, var count]:
                PopupMenu.ShowGetReward("", [new(ItemRewardPopupType.booster, int.Parse(count), booster)]);
                break;
            // The boost is handed to the ledger as an action before the popup opens, and the popup
            // receives the resulting grant.
            case [("goldBoost" or "fragmentBoost") and var boost, var amount]:
                var grant = RewardLedger.Instance.Owe(() => Save.AddCurrentValueDict(boost, int.Parse(amount)));
                PopupMenu.ShowUnlockFeature(boost, grant);
                break;
            case ["unlockSkill", var skill]:
                Unlock(skill);
                break;
            // Also catches a known kind with the wrong number of details, such as "booster"
            // without a count. An empty list or blank kind matches no case and passes silently.
            case [{ Length: > 0 } kind, ..]:
                Log.Error("type error in checkReward " + kind);
                break;
        }
    }

    private static void Unlock(string skill)
    {
        Save.data.unlockedSkill.Add(skill);
        if (CSVLoader.Instance.skillInfoDict.ContainsKey(skill))
        {
            PopupMenu.ShowUnlockCard(skill);
        }
        else
        {
            Log.Error(skill + " is not in skillInfoDict");
        }
    }
}
